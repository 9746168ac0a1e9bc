namespace Ribbonbell.Game.Cafe;

/// <summary>
/// A guest's speech bubble. It stays up, pulsing, until it is hidden, and keeps inside the view while the camera pans: a guest
/// beyond an edge has its bubble pinned at that edge, its tail turned outward beyond the right one, and the bubble follows the
/// guest again once the guest is back in view.
/// </summary>
public sealed class Floor1_HintBubble : HintBubble
{
    const float GrowSeconds = 0.4f, PulseSeconds = 1, MirrorBeyond = 1;

    /// <summary>The bubble's width, and the distance from its origin to its left edge.</summary>
    public float width = 2.4f, offsetX = 1.2f;

    /// <summary>How much of the bubble a picture shown in it may fill, around the point where it is shown.</summary>
    public Vec2 room = (1.2, 1.1);

    public required Sprite bubbleSR;

    public Vec3 startPosW;
    public bool isShowing { get; private set; }

    Guest? tarGuest;
    Routine? fitCoro;

    Guest TarGuest => tarGuest ??= Node.Parent?.FindAbove<Guest>() ?? throw new InvalidOperationException($"{this} is over no guest.");

    public override void ShowHint(float delayHint = 0)
    {
        base.ShowHint(delayHint);
        isShowing = true;
        Tappable(true);
        startPosW = TarGuest.hintBubblePoint.Position;
        Fit();
    }

    public override void HideHint(bool isHideObj, CallBack? onFin = null)
    {
        base.HideHint(isHideObj, onFin);
        isShowing = false;
        Tappable(false);
        StopFitting();
    }

    /// <summary>Grows after the delay and then pulses for as long as it is up.</summary>
    protected override IEnumerable<Wait> HintAnim(float delayHint)
    {
        if (delayHint > 0) yield return Wait.Seconds(delayHint);
        bubbleScaleTween?.Kill();
        bubbleScaleTween = hintBubble.ScaleTo(minMaxScale.Max, GrowSeconds).Then(() => bubbleScaleTween =
            hintBubble.ScaleTo(minMaxScale.Min, PulseSeconds).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo));
    }

    /// <summary>Where the bubble stands for a camera at a given x: pinned between the limits, mirrored beyond the right one.</summary>
    public (float X, bool Pinned, bool Mirrored) Place(float cameraX, float halfWidth)
    {
        var (left, right) = (cameraX - halfWidth + offsetX, cameraX + halfWidth - (width - offsetX));
        var x = startPosW.X;
        return (Math.Clamp(x, left, right), x < left || x > right, x > right + MirrorBeyond);
    }

    protected override void OnEnabled()
    {
        if (isShowing) Fit();
    }

    protected override void OnDisabled() => StopFitting();

    protected override void OnDestroyed()
    {
        isShowing = false;
        StopFitting();
    }

    /// <summary>
    /// Centres a picture shown in the bubble on the point where it is shown, shrunk if need be so that none of it pokes out, whatever
    /// its picture's own origin.
    /// </summary>
    public void Frame(Sprite shown)
    {
        if (shown.Art is not { } art) return;
        var box = art.Bounds;
        var scale = Math.Min(1, Math.Min(room.X / box.Width, room.Y / box.Height));
        shown.Node.LocalScale = Vec2.One * scale;
        shown.Node.LocalXY = -box.Center * scale;
    }

    /// <summary>Only a bubble that is up takes a finger.</summary>
    void Tappable(bool up)
    {
        if (hintBubble.Find<MyCollButton>() is { } button) button.canClick = up;
    }

    void Fit()
    {
        StopFitting();
        if (Node.ActiveInTree) fitCoro = Run(Fitting());
    }

    void StopFitting()
    {
        fitCoro?.Stop();
        fitCoro = null;
    }

    IEnumerable<Wait> Fitting()
    {
        while (true)
        {
            yield return Wait.NextStep;
            var camera = SceneProperty.Instance.MainCam;
            var (x, pinned, mirrored) = Place(camera.Node.X, camera.HalfWidth);
            bubbleSR.Node.LocalScale = bubbleSR.Node.LocalScale with { X = MathF.Abs(bubbleSR.Node.LocalScale.X) * (mirrored ? -1 : 1) };
            var parent = pinned ? Floor1.Instance.Node : TarGuest.Node;
            if (Node.Parent != parent) Node.SetParent(parent);
            Node.X = x;
        }
    }
}
