/*
 * Food put in here slides to the first child's position, then smoke shows and RebuildAndInVessel
 * sends it home or to the pool.
 */
namespace Ribbonbell.Game;

/// <summary>An animal's mouth, which munches any food it is given.</summary>
public sealed class HorseMouth : Vessel
{
    const float BiteSeconds = 0.2f;

    public HorseMouth() => (Mytitle, pointCount) = (_MyTitleEnum.food, 1);

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        var mouth = Node.Children[0];
        // Stays off during the bite; RebuildReset, called by RebuildAndInVessel, turns dragging on
        // again.
        goods.SetCanDrag(false);
        goods.move_Tween = goods.Node.MoveLocalTo(mouth.LocalPosition, BiteSeconds).Then(() =>
        {
            MyGlobal.Instance.Smoke_Food.Show(mouth.Position);
            goods.RebuildAndInVessel();
        });
    }
}
