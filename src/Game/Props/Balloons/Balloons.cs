using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A balloon that bursts when the finger that pressed it lifts, wherever that is, and is back three seconds later.</summary>
public class Boom : MyCollButton
{
    internal const string PoppedEvent = "海边点破气球的次数";

    const float BurstSeconds = 0.1f, GoneSeconds = 3;

    /// <summary>The picture of it bursting.</summary>
    public required Art boom;

    bool whole = true;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnMouseUp_ += UpEvent;
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "A popped balloon comes back even when its room is left meanwhile.")]
    void UpEvent()
    {
        if (!whole) return;
        MyAnalytics.LogEvent(PoppedEvent);
        CoroutineUtils.StartCoroutine_z(this, Pop(Node.Get<Sprite>()));
    }

    IEnumerable<Wait> Pop(Sprite sprite)
    {
        var qiqiu = sprite.Art;
        (sprite.Art, whole) = (boom, false);
        yield return Wait.Seconds(BurstSeconds);
        sprite.Art = null;
        yield return Wait.Seconds(GoneSeconds);
        (sprite.Art, whole) = (qiqiu, true);
    }
}

/// <summary>A balloon that a tap pops in a shower of confetti, and that blows itself up again after a while.</summary>
public class BalloonClick : MyCollButton
{
    const float GoneSeconds = 5, GrowSeconds = 0.5f;

    public SoundType[] soundTypes = [];
    public required Template effectObj;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(Pop);
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "A popped balloon comes back even when its room is left meanwhile; it is itself hidden until then.")]
    void Pop()
    {
        soundTypes.PlayAny();
        Node.Active = false;
        effectObj.Show(Node.Position);
        CoroutineUtils.After(this, GoneSeconds, () =>
        {
            (Node.Active, Node.LocalScale) = (true, Vec2.Zero);
            Node.ScaleTo(1, GrowSeconds);
        });
    }
}

/// <summary>A swaying balloon that pops the moment it is touched, and floats back.</summary>
public class QiqiuSkel : MyCollButton
{
    static readonly SoundType[] Bangs = [SoundType.boom1, SoundType.boom2, SoundType.boom3];

    Rig skeleton => field ??= Node.Get<Rig>();

    // It skips the button's own set-up, so no click follows the bang.
    protected override void OnStarted()
    {
        OnPress(Down);
        skeleton.Loop(ClipNames.Swaying);
    }

    void Down()
    {
        if (!canClick) return;
        MyAnalytics.LogEvent(Boom.PoppedEvent);
        canClick = false;
        Bangs.PlayAny();
        skeleton.Play(ClipNames.Popped).Then(() => this.PlayLettingThrough(skeleton, ClipNames.ComingBack)
            .Then(() => skeleton.Loop(ClipNames.Swaying)));
    }
}
