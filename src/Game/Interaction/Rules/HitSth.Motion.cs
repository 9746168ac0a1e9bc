namespace Ribbonbell.Game;

// How props fall, hop and reappear.
public sealed partial class HitSth
{
    /// <summary>The share of a fall's time at which it first touches down.</summary>
    public const float FirstImpact = 0.3f;

    const float SlideSeconds = 0.2f, HopHeight = 0.5f, HopUpSeconds = 0.2f, HopDownSeconds = 0.15f;
    const float SidewaysSpeed = 5, LongestStretchedFall = 0.5f;
    const float AppearHeight = 0.6f, GrowSeconds = 0.5f, SettleSeconds = 0.3f;

    public static float FallSeconds(float height) => 0.5f * MathF.Sqrt(height);

    /// <summary>Moves a prop to a point in its parent's space: a slide, a bouncing fall, or from close by a little hop.</summary>
    public void DropAnim_Nomal(Goods goods, Vec3 end, Vessel? vessel)
    {
        var node = goods.Node;
        goods.StopMoving();
        goods.landingPoint = end.XY;
        if (vessel is { putInEase: not Ease.OutBounce })
        {
            goods.move_Tween = node.MoveLocalTo(end.XY, SlideSeconds).Eased(vessel.putInEase).Then(Landed);
        }
        else if (node.LocalY - end.Y > HopHeight)
        {
            var sideways = Math.Min(Math.Abs(node.LocalX - end.X) / SidewaysSpeed, LongestStretchedFall);
            var seconds = Math.Max(FallSeconds(node.LocalY - end.Y), sideways);
            goods.moveY_Tween = node.MoveLocalYTo(end.Y, seconds).Eased(Ease.OutBounce).Then(Landed);
            goods.moveX_Tween = node.MoveLocalXTo(end.X, FirstImpact * seconds);
            goods.FallDown(FirstImpact * seconds);
        }
        else
        {
            goods.moveY_Tween = new Sequence(node)
                .Append(node.MoveLocalYTo(end.Y + HopHeight, HopUpSeconds).Eased(Ease.InOutSine))
                .Append(node.MoveLocalYTo(end.Y, HopDownSeconds).Eased(Ease.InCubic))
                .Then(Landed);
            goods.moveX_Tween = node.MoveLocalXTo(end.X, HopUpSeconds);
        }

        void Landed() => vessel?.onChildAddedFin?.Invoke(goods);
    }

    /// <summary>Grows a prop back to its size a little above where it is.</summary>
    public void RebuildAnim_JustScale(Goods goods, CallBack? done)
    {
        goods.Node.LocalY += AppearHeight;
        goods.ScaleTo(goods.startScale, GrowSeconds).Then(done);
    }

    /// <summary>Grows a prop back, and then drops it into its place.</summary>
    public void RebuildAnim(Goods goods, CallBack? done) => RebuildAnim_JustScale(goods, () =>
    {
        goods.moveY_Tween?.Kill();
        goods.moveY_Tween = goods.Node.MoveLocalYTo(goods.Node.LocalY - AppearHeight, SettleSeconds).Eased(Ease.OutBounce).Then(done);
    });
}
