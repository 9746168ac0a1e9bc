namespace Ribbonbell.Game;

/// <summary>An earring stand: a pair hangs with one earring on each arm. The second earring is the pair's first child.</summary>
public sealed class ErHuanVessel : Vessel
{
    public required Node leftpos, rightpos;

    /// <summary>Where each pair's second earring was before it was hung up; a new pair arrives before the old one leaves.</summary>
    readonly Dictionary<Goods, Vec3> localingoods = [];

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        Log.Debug("invessels");
        base.HowDoInVessel(goods, dropPos);
        goods.KillTweens();
        goods.Node.LocalScale = goods.startScale;
        goods.Node.XY = leftpos.XY;

        var second = goods.Node.Children[0];
        localingoods[goods] = second.LocalPosition;
        second.XY = rightpos.XY;
    }

    public override void OutGoodsMove(Goods pushedOut)
    {
        Log.Debug(pushedOut.Name);
        pushedOut.KillTweens();
        if (localingoods.Remove(pushedOut, out var place)) pushedOut.Node.Children[0].LocalPosition = place;
        base.OutGoodsMove(pushedOut);
    }
}
