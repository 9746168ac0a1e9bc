namespace Ribbonbell.Game;

/// <summary>Something that swells and shrinks for ever.</summary>
public sealed class DoScaleSelf : Component
{
    public Vec2 endScale = Vec2.One;

    Tween? tweener;

    protected override void OnStarted() => tweener = Node.ScaleTo(endScale, 1).Eased(Ease.Linear).Looped(style: Loop.Yoyo);
    protected override void OnDestroyed() => tweener?.Kill();
}

/// <summary>A picture that fades out and in for ever, once somebody runs <see cref="Wait"/>.</summary>
public sealed class DoFadeSelf : Component
{
    public float endFade, waitTime;

    Tween? tweener;

    public IEnumerable<Wait> Wait() => DelayToInvoke.DelayToInvokeDo(
        () => tweener = Node.Get<Sprite>().FadeTo(endFade, 1).Eased(Ease.Linear).Looped(style: Loop.Yoyo), waitTime);

    protected override void OnDestroyed() => tweener?.Kill();
}
