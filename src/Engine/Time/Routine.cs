namespace Ribbonbell.Engine;

/// <summary>What a routine yields: when to go on.</summary>
public readonly struct Wait
{
    internal int StepCount { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal bool ForEndOfFrame { get; private init; }

    /// <summary>Goes straight on.</summary>
    public static Wait None => default;

    public static Wait NextStep => Steps(1);
    public static Wait EndOfFrame => new() { ForEndOfFrame = true };

    public static Wait Steps(int count) => new() { StepCount = count };

    /// <summary>At least this long, and never less than a step.</summary>
    public static Wait Seconds(float seconds) => Steps(Math.Max(1, (int)MathF.Ceiling(seconds * World.StepsPerSecond - 0.001f)));

    /// <summary>Tested at once, and then every step.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);
}

/// <summary>A timed sequence in progress: an iterator of <see cref="Wait"/>s, hosted by a component.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly int hostSleeps;
    Wait wait;
    long dueFrame;
    bool stopped;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        Host = host;
        this.steps = steps.GetEnumerator();
        hostSleeps = host.Node.Sleeps;
    }

    public bool IsRunning => !stopped && !Host.IsDestroyed && Host.Node.ActiveInTree && Host.Node.Sleeps == hostSleeps;

    internal Component Host { get; }

    /// <summary>The steps of a routine that waits once and then acts.</summary>
    public static IEnumerable<Wait> Do(Action? action, Wait after)
    {
        yield return after;
        action?.Invoke();
    }

    public void Stop() => stopped = true;

    internal void Resume(bool endOfFrame)
    {
        try
        {
            if (!IsRunning || wait.ForEndOfFrame != endOfFrame || !IsDue) return;
            using var span = Host.World.Span("routines", Host.GetType());
            while (IsRunning && steps.MoveNext())
            {
                wait = steps.Current;
                dueFrame = Host.World.Frame + wait.StepCount;
                if (wait.ForEndOfFrame || !IsDue) return;
            }
        }
        catch (Exception fault) when (Host.World.Survives(fault, Host)) { }
        Stop();
    }

    bool IsDue => Host.World.Frame >= dueFrame && (wait.Condition?.Invoke() ?? true);
}

/// <summary>Resumes a world's routines in the order in which they began.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routines.Add(routine);
        routine.Resume(endOfFrame: false);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
            if (routine.Host == host)
                routine.Stop();
    }

    public void Resume(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(endOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
