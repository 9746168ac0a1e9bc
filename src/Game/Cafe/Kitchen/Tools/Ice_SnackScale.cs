namespace Ribbonbell.Game;

/// <summary>
/// A tool that makes a part of the food grow while its tip is held over it, such as a piping bag: the growth goes on only during
/// contact, over any number of lifts, and once it is whole the tool falls away and the next one comes.
/// </summary>
public class Ice_SnackScale : Ice_SnackTopple
{
    const float GrowSeconds = 2, UpOnTray = 0.3f;

    /// <summary>How far it tilts while it is held, in degrees, and how fast.</summary>
    public float dragRotateZ = 20, tiltSeconds = 0.2f;

    public Particles? part;

    protected Tween? rotateTween, tarScaleTween;
    float startLocalEulerAngles;

    /// <summary>How long its work takes in contact.</summary>
    protected virtual float WorkSeconds => GrowSeconds;

    public override Move Work => Move.HoldUntilDone(Node, tarColl2D.Node, WorkSeconds + UpOnTray);

    protected override void Bind()
    {
        base.Bind();
        startLocalEulerAngles = Node.LocalAngle;
        tarColl2D = FindTarget().Get<Collider>();
        part = Node.FindBelow<Particles>(inactiveToo: true);
        tarColl2D.Node.Active = true;
        tarScaleTween?.Kill();
        tarScaleTween = MakeWork(tarColl2D.Node).Pause().Then(WorkDone);
        onTouchDrag -= Feel;
        onTouchDrag += Feel;
    }

    protected virtual Node FindTarget() => FoodPart(tarObjName);

    /// <summary>The paused change that is its work: here the growth of the target's first part, from a flat sliver.</summary>
    protected virtual Tween MakeWork(Node target)
    {
        var grown = target.Children[0];
        var size = grown.LocalScale;
        grown.LocalScale = (0.5, 0);
        return grown.ScaleTo(size, GrowSeconds).Eased(Ease.Linear);
    }

    public override void TouchDown()
    {
        base.TouchDown();
        rotateTween = TiltToPour(rotateTween, dragRotateZ, tiltSeconds, part);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        rotateTween?.Kill();
        if (tarScaleTween is { IsPlaying: true }) tarScaleTween.Pause();
        moveYTween?.Then(() => Node.LocalAngle = startLocalEulerAngles);
        part?.Stop();
    }

    void Feel()
    {
        if (tarScaleTween is not { IsAlive: true } work) return;
        var on = IsOnTarget;
        if (on && work.IsPaused) work.Play();
        else if (!on && work.IsPlaying) work.Pause();
    }

    /// <summary>Its work is whole: the tool falls away and finishes.</summary>
    protected virtual void WorkDone()
    {
        onTouchDrag -= Feel;
        Finish();
    }
}

/// <summary>A tool that colours a part of the food in while it is held over it: the part's picture fades in from how it started.</summary>
public sealed class Ice_Snack_Color : Ice_SnackScale
{
    const float FadeSeconds = 1;

    protected override float WorkSeconds => FadeSeconds;

    protected override Tween MakeWork(Node target) => target.FadeTo(1, FadeSeconds).Eased(Ease.Linear);
}

/// <summary>A cup that pours a coat over the food while it is tipped over it: the coat, found by its path, fades in from nothing.</summary>
public sealed class Ice_ChocoCup : Ice_SnackScale
{
    const float PourSeconds = 2;

    public Ice_ChocoCup() => (dragRotateZ, tiltSeconds) = (45, 0.3f);

    protected override float WorkSeconds => PourSeconds;

    protected override Node FindTarget() => Food[tarObjName];

    protected override Tween MakeWork(Node target)
    {
        target.Opacity = 0;
        return target.FadeTo(1, PourSeconds).Eased(Ease.InQuad);
    }
}
