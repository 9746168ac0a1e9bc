namespace Ribbonbell.Engine;

/// <summary>How a change is spread over its time. <see cref="Unset"/> runs as <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Unset, Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, OutExpo,
    InBack, OutBack, OutElastic, OutBounce,
}

/// <summary>The curve of each ease.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the change that is made at share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Mirrored(Ease.InQuart, t),
        Ease.OutExpo => 1 - float.Exp2(-10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => Mirrored(Ease.InQuad, t),
    };

    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);
    static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    // A fall that takes one unit of time, then three bounces, each half as long as the one before.
    static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => Arc(t - 1.5f, 0.5f),
        < 2.5f => Arc(t - 2.25f, 0.25f),
        _ => Arc(t - 2.625f, 0.125f),
    };

    static float Arc(float fromPeak, float halfSpan) => 1 + fromPeak * fromPeak - halfSpan * halfSpan;
}
