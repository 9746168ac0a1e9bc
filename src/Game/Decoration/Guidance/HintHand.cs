using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>The pointing hand of the first-run guidance: it tips down onto a spot and up again, and presses there over and over.</summary>
public sealed class HintHand : Component
{
    const float TurnSeconds = 0.3f, Tilt = -20, DownBeforePress = 0.2f, HeldDown = 1, BetweenPresses = 0.8f;

    /// <summary>The hand that tips, and the sparkle of a press.</summary>
    public required Node hand_Tf;
    public required Particles Click_Partic;

    public bool isactive = true;

    Tween? handRotateTween;
    Routine? clickCoro;

    public bool IsClicking => clickCoro is { IsRunning: true };

    public void HandsDown(float delayDown, bool showClickEffect)
    {
        handRotateTween?.Kill();
        hand_Tf.Active = true;
        hand_Tf.LocalAngle = Tilt;
        handRotateTween = hand_Tf.TurnLocalTo(0, TurnSeconds).Eased(Ease.InQuad).Delayed(delayDown).Then(() =>
        {
            if (showClickEffect) Click_Partic.Play();
        });
    }

    public void HandsUp(float delayUp, Action? onUped = null)
    {
        handRotateTween?.Kill();
        hand_Tf.LocalAngle = 0;
        handRotateTween = hand_Tf.TurnLocalTo(Tilt, TurnSeconds).Eased(Ease.OutQuad).Delayed(delayUp).Then(onUped);
    }

    /// <summary>Presses once every 1.8 s until stopped. A loop still running is stopped first, so that only one ever presses.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The hand goes on pressing while the guidance waits for the child, whatever the room does.")]
    public void ClickHint()
    {
        StopClickHint();
        clickCoro = CoroutineUtils.StartCoroutine_z(this, Clicking());
    }

    public void StopClickHint()
    {
        clickCoro?.Stop();
        clickCoro = null;
        handRotateTween?.Kill();
        hand_Tf.LocalAngle = 0;
    }

    IEnumerable<Wait> Clicking()
    {
        while (isactive)
        {
            hand_Tf.Active = true;
            HandsDown(DownBeforePress, showClickEffect: true);
            yield return Wait.Seconds(HeldDown);
            HandsUp(0);
            yield return Wait.Seconds(BetweenPresses);
        }
    }

    protected override void OnEnabled() => isactive = true;

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    void Stop()
    {
        clickCoro?.Stop();
        isactive = false;
    }
}
