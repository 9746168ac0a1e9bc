namespace Ribbonbell.Game;

/// <summary>Sums for fitting a camera to a screen of another shape. The letterboxed window is always the wide one.</summary>
public static class ScreenShape
{
    public const float Wide = 16f / 9, Tall = 4f / 3;

    /// <summary>The screen's width over its height.</summary>
    public static float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>How many times narrower a screen is than a design, and 1 if it is not narrower.</summary>
    public static float Narrowness(float aspect, float design = Wide) => Math.Max(1, design / aspect);
}

/// <summary>Draws a camera back until the whole design width is in view.</summary>
public sealed class CamMatchWidth : Component
{
    public float width = 1920, height = 1080;
    public bool isExpand;

    protected override void OnCreated()
    {
        if (isExpand) Node.Get<Camera>().HalfHeight *= ScreenShape.Narrowness(ScreenShape.Aspect, width / height);
    }
}

/// <summary>Gives a camera more height the squarer the screen is.</summary>
public sealed class A111 : Component
{
    const float WideSize = 5.4f, TallSize = 7.2f;

    public static float SizeFor(float aspect) =>
        float.Lerp(WideSize, TallSize, Math.Clamp((ScreenShape.Wide - aspect) / (ScreenShape.Wide - ScreenShape.Tall), 0, 1));

    public void Change() => Node.Get<Camera>().HalfHeight = SizeFor(ScreenShape.Aspect);

    protected override void OnStarted() => Change();
}

/// <summary>Has a camera show half of the design width, whatever the screen's shape.</summary>
public sealed class CameraUtil : Component
{
    public float width = 1920, height = 1080;

    protected override void OnCreated() => Node.Get<Camera>().HalfHeight *= width / height / ScreenShape.Aspect / 2;
}
