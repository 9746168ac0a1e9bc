namespace Ribbonbell.Game;

/// <summary>A bag of toys that is carried as one. When it is let go the toys spill out, and the bag is gone.</summary>
public sealed class SomeToys_F : Toys_F
{
    public override void MouseUp()
    {
        base.MouseUp();
        var toys = Node.AllBelow<Goods>().Where(toy => toy != this).ToList();
        OutVessel(clearWasVessel: true);
        foreach (var toy in toys)
        {
            // Their home goes with the bag, so from now on it is where they were spilled.
            toy.OutVessel(clearWasVessel: true);
            toy.Node.SetParent(MyGlobal.Instance.ActiveScene_Tf);
            (toy.startParent, toy.startPosL, toy.reToVesselType) =
                (toy.Node.Parent, toy.Node.LocalPosition, RebuildToVesselEnum.reHitVessel);
            toy.SetCanDrag(true);
        }
        Node.Destroy();
        foreach (var toy in toys) toy.HitVessel();
    }
}
