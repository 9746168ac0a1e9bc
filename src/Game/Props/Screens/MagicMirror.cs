namespace Ribbonbell.Game;

/// <summary>A magic mirror that a tap makes show its next face for a few seconds before it clouds over again.</summary>
public class Decorate_magic_03_Mirror : MyCollButton
{
    public const float FadeInSeconds = 0.5f, ShownSeconds = 5, FadeOutSeconds = 1;

    /// <summary>The faces it shows, of which one is visible at a time.</summary>
    public Node[] sprs = [];

    /// <summary>What fades in and out over the glass.</summary>
    public required Node SR;

    Tween? fadeTween;
    Routine? countDownCoro;

    Cycle Faces => field ??= Cycle.Of(sprs);

    protected override void OnStarted()
    {
        base.OnStarted();
        SR.Opacity = 0;
        OnTap(SwitchScreen);
        this.WhenDisabled(Cloud);
    }

    /// <summary>A mirror left with its room is clouded when the room comes back.</summary>
    void Cloud()
    {
        countDownCoro?.Stop();
        fadeTween?.Kill();
        SR.Opacity = 0;
    }

    public void SwitchScreen()
    {
        if (sprs.Length == 0) return;
        Faces.Next();
        countDownCoro?.Stop();
        fadeTween?.Kill();
        fadeTween = SR.FadeTo(1, FadeInSeconds);
        countDownCoro = After(ShownSeconds, () => fadeTween = SR.FadeTo(0, FadeOutSeconds));
    }
}
