namespace Ribbonbell.Game;

/// <summary>A hook: a tool slides until its grip point, and not its origin, is on it.</summary>
public sealed class CustomRayOriginVessel : Vessel
{
    const float SlideSeconds = 0.2f;

    public CustomRayOriginVessel() => (Mytitle, ObjInVessel, putInEase) = (_MyTitleEnum.hangCooker, false, Ease.Unset);

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        var end = GetEndPosInVessel(goods, dropPos).XY - ((goods as ICustomOrigin)?.OriginPoint.LocalXY ?? Vec2.Zero);
        goods.StopMoving();
        goods.moveX_Tween = goods.Node.MoveLocalXTo(end.X, SlideSeconds);
        goods.moveY_Tween = goods.Node.MoveLocalYTo(end.Y, SlideSeconds);
    }
}
