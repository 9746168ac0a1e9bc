/*
 * Works out the landing point and sorting first, then slides the goods until their own origin
 * point is there.
 */
namespace Ribbonbell.Game;

/// <summary>A hook or rail from which a thing hangs by its own loop.</summary>
public class CustomOriginVessel : Vessel
{
    const float HangSeconds = 0.2f;

    public CustomOriginVessel() => (Mytitle, putInEase) = (_MyTitleEnum.hangCooker, Ease.Unset);

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        goods.hitSth._HitRock(goods, dropPos, this, out var end);
        goods.hitSth.SortingGoods(this, end, goods);
        // With end at (2, 3) and the loop at (0, 0.5), the node goes to (2, 2.5).
        var place = end.XY - (goods.Node.Find<ICustomOrigin>()?.OriginPoint.LocalXY ?? Vec2.Zero);
        goods.StopMoving();
        (goods.moveX_Tween, goods.moveY_Tween) =
            (goods.Node.MoveLocalXTo(place.X, HangSeconds), goods.Node.MoveLocalYTo(place.Y, HangSeconds));
    }
}
