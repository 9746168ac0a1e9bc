namespace Ribbonbell.Engine;

/// <summary>One playing of a clip on a rig's track.</summary>
public sealed class Playback
{
    readonly bool backwards;
    int timesLeft;
    Action? onLoop, onFinish;

    internal Playback(Clip clip, int times, bool backwards) => (Clip, timesLeft, this.backwards) = (clip, times, backwards);

    public Clip Clip { get; }
    public bool IsPlaying { get; internal set; } = true;
    public float Speed { get; set; } = 1;

    /// <summary>How far it is through the present repeat, from 0 to 1.</summary>
    public float Progress { get; set; }

    internal float Place => backwards ? 1 - Progress : Progress;

    /// <summary>Calls back after every repeat, the last one too.</summary>
    public Playback OnLoop(Action action) { onLoop += action; return this; }

    /// <summary>Calls back after the last repeat, unless it is interrupted first.</summary>
    public Playback Then(Action action) { onFinish += action; return this; }

    /// <summary>True when this finishes a repeat.</summary>
    internal bool Advance(float seconds)
    {
        Progress += Clip.Seconds > 0 ? seconds * Speed / Clip.Seconds : 1;
        if (Progress < 0.9999f) return false;
        IsPlaying = timesLeft <= Rig.Forever || --timesLeft > 0;
        Progress = IsPlaying ? Math.Max(0, Progress - 1) % 1 : 1;
        return true;
    }

    internal void RaiseLooped(Action<string>? onRig) => Raise(onLoop, onRig);
    internal void RaiseFinished(Action<string>? onRig) => Raise(onFinish, onRig);

    void Raise(Action? own, Action<string>? onRig)
    {
        own?.Invoke();
        onRig?.Invoke(Clip.Name);
    }
}
