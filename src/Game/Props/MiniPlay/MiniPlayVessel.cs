namespace Ribbonbell.Game;

/// <summary>A floor or a piece of furniture in the doll's house.</summary>
public class MiniPlayVessel : Vessel
{
    /// <summary>The kinds of container that every miniature goes into.</summary>
    public static IReadOnlyList<_MyTitleEnum> Surfaces { get; } =
        [_MyTitleEnum.ground_mini, _MyTitleEnum.groundVessel_mini, _MyTitleEnum.rock_mini, _MyTitleEnum.chair_mini];

    public MiniPlayVessel() => Mytitle = _MyTitleEnum.rock_mini;
}

/// <summary>A doll's chair, for one.</summary>
public sealed class Chair_mini : MiniPlayVessel
{
    const float SitSeconds = 0.2f;

    /// <summary>How far below the seat a sitter's feet are.</summary>
    public float charaMoveDownY = 0.28f;

    public Chair_mini() => (Mytitle, pointCount, maxCount, onlyInclude, putInEase) = (_MyTitleEnum.chair_mini, 1, 1, true, Ease.Unset);

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        var end = GetEndPosInVessel(goods, dropPos);
        goods.hitSth.SortingGoods(this, end, goods);
        if (goods is Chara_mini or IChara) end = end with { Y = end.Y - charaMoveDownY };

        goods.StopMoving();
        if (putInEase == Ease.OutBounce) goods.hitSth.DropAnim_Nomal(goods, end, null);
        else goods.move_Tween = goods.Node.MoveLocalTo(end.XY, SitSeconds);
    }

    protected override void OnCreated()
    {
        onChildAdded += goods => (goods as IChara)?.SitDown();
        onChildRemoved += goods => (goods as IChara)?.ResetLimbsRotate();
    }
}

/// <summary>A chute in the doll's house, which hands whatever lands on it to another container.</summary>
public sealed class EndToTargetMiniPlayVessel : MiniPlayVessel
{
    public Vessel? targetVessel;

    public EndToTargetMiniPlayVessel() => putInEase = Ease.Unset;

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        var landing = Node.Position + GetEndPosInVessel(goods, dropPos);
        GetOutVessel(goods);
        if (targetVessel.Exists() && targetVessel.CanInVessel(goods)) targetVessel.InVessel(goods, landing);
        else MyGroundLine.Instance.DropDown(goods);
    }
}
