namespace Ribbonbell.Game;

/// <summary>A glowing pad that lifts what is put on it to its first child, and bobs it between there and its child "down".</summary>
public class FloatVessel : Vessel
{
    const float DimAlpha = 0.3f, PulseSeconds = 1, RiseSeconds = 0.5f, BobSeconds = 1;

    public required Sprite mylight;

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        base.HowDoInVessel(goods, dropPos);
        goods.StopMoving();
        goods.move_Tween = Glide(Node.Children[0], RiseSeconds)
            .Then(() => goods.move_Tween = Glide(Node["down"], BobSeconds).Looped(style: Loop.Yoyo));

        Tween Glide(Node mark, float seconds) => goods.Node.MoveLocalTo(mark.LocalXY, seconds).Eased(Ease.Linear);
    }

    protected override void OnStarted() => mylight.FadeTo(DimAlpha, PulseSeconds).Eased(Ease.Linear).Looped(style: Loop.Yoyo);
}

/// <summary>A holder in which whatever has landed floats up and down.</summary>
public class floatVessel : Vessel
{
    public bool isFloat = true;
    public float FloatY = 0.5f;

    /// <summary>Seconds each way.</summary>
    public float floatDuration = 1;

    readonly Dictionary<Goods, float> restHeights = [];

    /// <summary>Sets all that has landed in it floating, or lets it settle.</summary>
    public void FloatObjs(bool isFloat)
    {
        this.isFloat = isFloat;
        foreach (var goods in restHeights.Keys) Float(goods);
    }

    protected override void OnStarted()
    {
        onChildAddedFin += goods =>
        {
            restHeights[goods] = goods.Node.LocalY;
            if (isFloat) Float(goods);
        };
        onChildRemoved += goods => restHeights.Remove(goods);
    }

    void Float(Goods goods)
    {
        var rest = restHeights[goods];
        goods.moveY_Tween?.Kill();
        if (isFloat) goods.Node.LocalY = rest;
        goods.moveY_Tween = goods.Node.MoveLocalYTo(isFloat ? rest + FloatY : rest, floatDuration)
            .Eased(Ease.InOutSine).Looped(isFloat ? Tween.Forever : 1, Loop.Yoyo);
    }
}
