namespace Ribbonbell.Game;

/// <summary>A funnel or chute, which holds nothing itself: what is let go in it is passed on to another container.</summary>
public class EndToTargetVessel : Vessel
{
    public Vessel? targetVessel;

    /// <summary>What the target does not take looks for another container, instead of falling to the floor.</summary>
    public bool isReInVessel;

    public EndToTargetVessel() => (ObjInVessel, onlyInclude, putInEase) = (false, true, Ease.Unset);

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        var exit = GetEndPosInVessel(goods, dropPos) + Node.Position;
        goods.OutVessel(clearWasVessel: false);
        if (targetVessel.Exists() && targetVessel.CanInVessel(goods)) targetVessel.InVessel(goods, exit);
        else if (isReInVessel) goods.HitVessel(exit);
        else MyGroundLine.Instance.DropDown(goods, exit);
    }
}
