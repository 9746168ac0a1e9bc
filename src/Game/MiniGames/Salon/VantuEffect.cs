namespace Ribbonbell.Game;

/// <summary>
/// Presents something newly won: a glow grows and turns behind it, the thing pops up, and then the whole flies to where the
/// celebration collects its things, shrinks and is gone. Without a thing to show, the glow turns until its owner puts it away.
/// </summary>
public sealed class VantuEffect : Component
{
    const float GlowSeconds = 0.5f, TurnPerSecond = 90, PopDelay = 0.2f, PopSeconds = 0.3f, Popped = 2, FlySeconds = 1, ShrinkSeconds = 0.5f;

    /// <summary>The thing shown, whose picture the caller sets; and the glow behind it.</summary>
    public Node? showObj;
    public required Node guang_Tf;

    /// <summary>Where the shown thing flies to; the celebration's collection mark when none is given.</summary>
    public Node? endpos;

    Tween? scaleTween, rotateTween, movetween;
    bool isInit;

    protected override void OnEnabled()
    {
        if (!isInit)
        {
            isInit = true;
            guang_Tf.LocalScale = Vec2.Zero;
            showObj?.LocalScale = Vec2.Zero;
        }
        scaleTween = guang_Tf.ScaleTo(1, GlowSeconds);
        rotateTween?.Kill();
        rotateTween = guang_Tf.TurnBy(-TurnPerSecond, 1).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Incremental);
        if (showObj is not { } shown || movetween is { IsAlive: true }) return;

        var to = (endpos ?? CreatThings.Instance.endpos).XY;
        movetween = new Sequence(Node)
            .Rest(PopDelay).Append(shown.ScaleTo(Popped, PopSeconds))
            .Append(Node.MoveTo(to, FlySeconds).Eased(Ease.Linear))
            .Append(Node.ScaleTo(0, ShrinkSeconds).Eased(Ease.Linear))
            .Then(Node.Destroy);
    }

    protected override void OnDisabled()
    {
        scaleTween?.Kill();
        rotateTween?.Kill();
        guang_Tf.LocalAngle = 0;
        guang_Tf.LocalScale = Vec2.Zero;
        showObj?.LocalScale = Vec2.Zero;
    }
}
