namespace Ribbonbell.Engine;

/// <summary>How a tween repeats: from the start again, back and forth, or onwards from where it got to.</summary>
public enum Loop { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time, running from the moment it is made. It goes on while its owner is inactive and dies silently with it.
/// See <see cref="Tweens"/> for ways to make one.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    const double Slack = 1e-5;

    readonly long bornFrame;
    Action? onUpdate, onLoop, onComplete;
    double elapsed;
    float delay;
    int loops = 1;
    int loopsReported;
    bool killed, begun, done, backwards, kept;

    private protected Tween(Node? owner, float seconds)
    {
        var world = owner?.World ?? World.Current;
        (Owner, Seconds, bornFrame) = (owner, seconds > 0 ? seconds : 0, world.Frame);
        world.Tweens.Add(this);
    }

    public Node? Owner { get; }

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; private protected set; }

    public bool IsAlive => !killed && Owner is not { IsDestroyed: true };
    public bool IsPlaying => IsAlive && !IsPaused;
    public bool IsPaused { get; private set; }

    internal bool InSequence { get; set; }
    internal double TotalSeconds => loops == Forever ? double.PositiveInfinity : delay + (double)Seconds * loops;

    private protected Ease Curve { get; set; }
    private protected Loop Repeat { get; private set; }

    public Tween Eased(Ease ease) { Curve = ease; return this; }

    /// <summary>Waits first; the start value is read when the wait ends.</summary>
    public Tween Delayed(float seconds) { delay = seconds; return this; }

    public Tween Looped(int times = Forever, Loop style = Loop.Restart) { (loops, Repeat) = (times, style); return this; }
    public Tween OnUpdate(Action action) { onUpdate += action; return this; }
    public Tween OnLoop(Action action) { onLoop += action; return this; }

    /// <summary>Calls back when it has run to its end.</summary>
    public Tween Then(Action? action) { onComplete += action; return this; }

    /// <summary>Stays alive at its end, to be rewound or played again.</summary>
    public Tween Kept() { kept = true; return this; }

    public Tween Pause() { IsPaused = true; return this; }
    public void Play() => (IsPaused, backwards) = (false, false);
    public void PlayBackwards() => (IsPaused, backwards) = (false, true);

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Goes back to the start value and pauses.</summary>
    public void Rewind()
    {
        if (IsAlive) Seek(-1);
        IsPaused = true;
    }

    /// <summary>Stops where it is. No callback runs.</summary>
    public void Kill() => killed = true;

    /// <summary>Jumps to the end, running every callback on the way. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (IsAlive && loops != Forever) Seek(TotalSeconds);
    }

    internal void Advance(long frame)
    {
        if (!IsPlaying || InSequence || (TotalSeconds == 0 && frame == bornFrame)) return;
        Seek(elapsed + (backwards ? -1.0 : 1.0) / World.StepsPerSecond);
        if (backwards && elapsed == 0) IsPaused = true;
    }

    internal void Seek(double time)
    {
        var wasDone = done;
        done = time >= TotalSeconds - Slack;
        elapsed = done ? TotalSeconds : Math.Max(time, 0);
        if (!begun)
        {
            if (time < delay - Slack) return;
            begun = true;
            Begin();
        }
        if (done && wasDone) return;

        var cycles = done ? loops : Seconds > 0 ? Math.Max(elapsed - delay, 0) / Seconds : 0;
        var loop = done ? loops - 1 : (int)cycles;
        var progress = (float)(cycles - loop);
        Show(Repeat == Loop.Yoyo && loop % 2 == 1 ? 1 - progress : progress, loop);
        if (IsAlive) onUpdate?.Invoke();
        for (loopsReported = Math.Min(loopsReported, (int)cycles); loopsReported < (int)cycles && IsAlive; loopsReported++)
            onLoop?.Invoke();
        if (!done || !IsAlive) return;

        if (kept || InSequence) IsPaused = true;
        else Kill();
        onComplete?.Invoke();
    }

    /// <summary>Starts afresh from the present value.</summary>
    private protected void Forget() => (begun, done, elapsed, IsPaused) = (false, false, delay, false);

    private protected abstract void Begin();
    private protected abstract void Show(float progress, int loop);
}

/// <summary>Advances a world's tweens oldest first, so that on one property the later writer wins.</summary>
sealed class Tweener
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);
    public Tween[] Of(Node owner) => [.. tweens.Where(tween => tween.Owner == owner && tween.IsAlive && !tween.InSequence)];

    public void Advance(World world)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try { tweens[i].Advance(world.Frame); }
            catch (Exception fault) when (world.Survives(fault, tweens[i].Owner)) { tweens[i].Kill(); }
        }
        tweens.RemoveAll(static tween => !tween.IsAlive || tween.InSequence);
    }
}
