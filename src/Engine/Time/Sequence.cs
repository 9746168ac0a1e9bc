namespace Ribbonbell.Engine;

/// <summary>Tweens, pauses and callbacks on one time line, which is itself a tween.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Tween)> items = [];
    float lastAppendedAt;
    float shown;
    int shownLoop;

    public Sequence(Node? owner = null) : base(owner, 0) => Curve = Ease.Linear;

    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Seconds, tween);

    /// <summary>Runs alongside the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Rest(float seconds) => Append(Tweens.After(seconds, null));
    public Sequence Call(Action action) => Append(Tweens.After(0, action));

    public Sequence Insert(float at, Tween tween)
    {
        if (double.IsInfinity(tween.TotalSeconds)) throw new ArgumentException("An endless tween cannot be part of a sequence.");
        tween.InSequence = true;
        items.Insert(items.FindLastIndex(item => item.At <= at) + 1, (at, tween));
        Seconds = Math.Max(Seconds, at + (float)tween.TotalSeconds);
        return this;
    }

    private protected override void Begin() { }

    private protected override void Show(float progress, int loop)
    {
        if (loop > shownLoop && Repeat != Loop.Yoyo)
        {
            MoveTo(Seconds);
            MoveTo(-1);
        }
        shownLoop = loop;
        MoveTo(Curve.At(progress) * Seconds);
    }

    // Going back undoes the later items first, so that the earliest one leaves its start value showing.
    void MoveTo(float time)
    {
        var reached = Math.Max(time, shown);
        for (var i = 0; i < items.Count && IsAlive; i++)
        {
            var (at, tween) = items[time < shown ? items.Count - 1 - i : i];
            if (at <= reached && tween.IsAlive) tween.Seek(time - at);
        }
        shown = time;
    }
}
