/*
 * Drives a bubble's scale through one endless routine: grow, pulse, shrink, wait, and again.
 * ShowHint starts that routine and HideHint stops it, while isHintting records whether the hint is
 * wanted. Disabling the component stops the routine but keeps that flag, so enabling it starts the
 * cycle afresh, without the first delay.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A speech bubble that pulses for a while, goes away and comes back, until it is hidden.</summary>
public class HintBubble : Component
{
    const float GrowSeconds = 0.4f, PulseSeconds = 1, ShrinkSeconds = 0.3f;

    public required Node hintBubble;

    /// <summary>How long it stays each time, and how long it stays away.</summary>
    public (float Min, float Max) duration = (6, 8), spacing = (2, 3);

    public (float Min, float Max) minMaxScale = (0.9f, 1.1f);
    public Action? onShowHint, onHideHint;

    protected Tween? bubbleScaleTween;

    Routine? bubbleCoro;

    /// <summary>The hint is wanted: it comes back if its room is left and entered again.</summary>
    public bool isHintting { get; private set; }

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "Hiding the bubble does not stop its cycle by itself; only hiding the hint does.")]
    public virtual void ShowHint(float delayHint = 0)
    {
        (isHintting, hintBubble.Active) = (true, true);
        bubbleCoro?.Stop();
        bubbleCoro = CoroutineUtils.StartCoroutine_z(this, HintAnim(delayHint));
    }

    public virtual void HideHint(bool isHideObj, CallBack? onFin = null)
    {
        isHintting = false;
        bubbleCoro?.Stop();
        // When isHideObj is false the node's active state is left as it is, and the hint is only
        // shrunk out of sight.
        Shrink().Then(() => hintBubble.Active &= !isHideObj).Then(onFin);
    }

    protected virtual IEnumerable<Wait> HintAnim(float delayHint)
    {
        if (delayHint > 0) yield return Wait.Seconds(delayHint);
        while (true)
        {
            Scale(minMaxScale.Max, GrowSeconds)
                .Then(() => Scale(minMaxScale.Min, PulseSeconds).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo));
            onShowHint?.Invoke();
            // The waits run alongside the tweens: by default the 6 to 8 seconds include 0.4 of
            // growing, and the 2 to 3 below include 0.3 of shrinking.
            yield return Wait.Seconds(World.Random.Between(duration));
            Shrink().Then(onHideHint);
            yield return Wait.Seconds(World.Random.Between(spacing));
        }
    }

    /// <summary>
    /// At zero scale the bubble stays out of sight through ShowHint's first delay, although its
    /// node is already active.
    /// </summary>
    protected override void OnCreated() => hintBubble.LocalScale = Vec2.Zero;

    protected override void OnEnabled()
    {
        if (isHintting) ShowHint();
    }

    protected override void OnDisabled()
    {
        bubbleCoro?.Stop();
        Shrink();
    }

    Tween Shrink() => Scale(0, ShrinkSeconds).Eased(Ease.InBack);

    Tween Scale(float to, float seconds)
    {
        // The pulse loops without end, so it must be killed before another tween takes over the
        // scale.
        bubbleScaleTween?.Kill();
        return bubbleScaleTween = hintBubble.ScaleTo(to, seconds);
    }
}
