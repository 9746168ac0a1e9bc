namespace Ribbonbell.Game;

/// <summary>The floor under a piece of furniture. It holds nothing: what falls here lands just in front, where it can be seen.</summary>
public class OnGroundFurniture_GroundVessel : Vessel
{
    const float InFront = 0.1f;

    public OnGroundFurniture_GroundVessel() => Mytitle = _MyTitleEnum.groundVessel;

    Vessel? Target => Node.Parent?.FindAbove<Vessel>();

    public override void InVessel(Goods goods, Vec3 dropPos) => HowDoInVessel(goods, dropPos);

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        if (Target is { } target) target.InVessel(goods, Foot(dropPos));
        else goods.DropInGroundLine(Foot(dropPos));
    }

    public override Vec3 GetEndPosInVessel(Goods goods, Vec3 dropPos) =>
        Target is { } target ? target.GetEndPosInVessel(goods, Foot(dropPos)) + target.Node.Position - Node.Position : Vec3.Zero;

    protected override void OnStarted() => Node.LocalZ = this_Coll2D.Bounds.Extents.Y;

    Vec3 Foot(Vec3 dropPos) => dropPos with { Y = this_Coll2D.Bounds.Min.Y - InFront };
}
