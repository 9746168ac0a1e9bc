namespace Ribbonbell.Game;

/// <summary>
/// The sea or a bath: what is dropped in sinks a little way and takes the water's colour below the surface. Light things bob.
/// </summary>
public partial class WaterVessel : Vessel, ICharaVessel_LoadScene
{
    const float LongestDrift = 0.2f, FallShare = 0.4f, SinkSeconds = 0.5f, LineDrop = 0.1f;
    const float SunkShare = 0.6f, BobShare = 0.1f, HighestBob = 0.1f, BobSeconds = 1;

    /// <summary>How far below its landing point anything can sink.</summary>
    public float waterDeep = 0.8f;

    public Color maskColor = Color.White;
    public float blendAlpha = 0.5f;

    /// <summary>A prop has reached the surface, and is about to sink.</summary>
    public Action<Goods>? onInWater;

    public WaterVessel() => putInEase = Ease.Unset;

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        var node = goods.Node;
        goods.hitSth._HitRock(goods, dropPos, this, out var end);
        goods.hitSth.SortingGoods(this, end, goods);

        var drift = Math.Min(Math.Abs(node.LocalX - end.X), LongestDrift);
        var fall = Math.Max(drift, HitSth.FallSeconds(Math.Abs(node.LocalY - end.Y)) * FallShare);
        Log.Debug($"{node.Y - end.Y}");
        goods.StopMoving();
        goods.moveX_Tween = node.MoveLocalXTo(end.X, drift);
        goods.moveY_Tween = node.MoveLocalYTo(end.Y, fall).Eased(Ease.InQuad).Then(() =>
        {
            SetWaterMat(goods, maskColor, blendAlpha, Node.Y + end.Y - LineDrop);
            InWaterGoodsMove(goods, end);
        });
    }

    public virtual void InWaterGoodsMove(Goods goods, Vec3 end)
    {
        onInWater?.Invoke(goods);

        // A flat thing's touch area is taller than its picture, and going by that it would sink out of sight.
        var (node, height) = (goods.Node, Math.Min(goods.this_Coll2D.Bounds.Height, goods.this_SR?.Bounds.Height ?? float.MaxValue));
        var draught = goods is IChara ? waterDeep
            : node.Child("waterPos") is { } line ? line.Y - node.Y
            : Math.Min(waterDeep, SunkShare * height);

        goods.moveY_Tween = node.MoveLocalYTo(end.Y - draught, SinkSeconds);
        if (draught < waterDeep) goods.moveY_Tween.Then(() => goods.moveY_Tween = Bob());

        Tween Bob() => node.MoveLocalYTo(node.LocalY + Math.Min(BobShare * height, HighestBob), BobSeconds)
            .Eased(Ease.InOutSine).Looped(style: Loop.Yoyo);
    }

    public void BackBan(Goods goods) => SetDefMat(goods);
    public void BackScene(Goods goods) => SetWaterMat(goods, maskColor, blendAlpha, goods.Node.Y + waterDeep);
}
