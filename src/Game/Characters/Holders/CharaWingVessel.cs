/*
 * Puts wings on a back: InWing serves both a prop let go over it and one laid out there, and drops
 * the displaced pair near the wearer's feet.
 */
namespace Ribbonbell.Game;

/// <summary>A character's back, which wears one pair of wings.</summary>
public sealed class CharaWingVessel() : CharaVessel(_MyTitleEnum.characters_Wing)
{
    const int WornOrder = 30;
    const float WornDepth = 0.05f, ShedDistance = 0.5f, ShedHeight = 0.1f;

    public override bool CanInVessel(Goods goods) => IsOpen && Covers(goods, Node);
    public override void PutInVessel(Goods goods) => InWing(goods);

    public void InWing(Goods goods)
    {
        if (PutInSth(goods) is { } old)
        {
            KeepOutOfFullVessel(old);
            old.hitSth.LastTfReInVessel(old, new(HitSth.TowardsMiddle(old.Node.X, ShedDistance), FootY + ShedHeight));
        }
        goods.ThisSortingOrder = WornOrder;
        goods.StopMoving();
        // Negating Point puts that mark on the back's origin: a Point at (0.2, 0.1) moves the
        // wings to (-0.2, -0.1).
        goods.move_Tween = goods.Node.MoveLocalTo((-goods.Node["Point"].LocalXY).WithZ(WornDepth), PutOnSeconds);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AdoptChildren(InWing);
    }
}
