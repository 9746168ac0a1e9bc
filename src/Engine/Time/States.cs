namespace Ribbonbell.Engine;

/// <summary>
/// The states of somebody who walks, waits and leaves: each state has what is done on entering it, on each update while it lasts,
/// and on leaving it, and one state at a time is the current one. The owner calls <see cref="Update"/> from its own update.
/// </summary>
/// <remarks>
/// Timers, routines and tweens started through the states belong to the state that is current, and die when it is left, so a
/// state's wait never fires in the next one. They are the owner's as well, so they also die as the owner's own do: a timer when
/// the owner's node is switched off, a tween when it is destroyed. Switched off, the owner stays in its state; an owner that must
/// take it up again when woken goes to it again from <c>OnEnabled</c>. What the owner starts by itself is no state's, and
/// outlives every change of state.
/// </remarks>
public sealed class States<TName>(Component owner) where TName : struct, Enum
{
    readonly Dictionary<TName, (Action? Enter, Action? Update, Action? Exit)> states = [];
    readonly List<Routine> routines = [];
    readonly List<Tween> tweens = [];
    TName? leaving;
    int entries;
    float enteredAt;

    /// <summary>The state that play is in, or null before the first <see cref="Go"/>.</summary>
    public TName? Current { get; private set; }

    /// <summary>How long the current state has lasted, in game time.</summary>
    public float Seconds => owner.World.Time - enteredAt;

    public States<TName> Add(TName name, Action? enter = null, Action? update = null, Action? exit = null)
    {
        if (!states.TryAdd(name, (enter, update, exit))) throw new ArgumentException($"{owner} has the state {name} twice.");
        return this;
    }

    /// <summary>
    /// Leaves the current state, ending what it started, and enters the next; going to the current state enters it afresh. A state
    /// may move on from its enter or its update, but not while it is being left.
    /// </summary>
    public void Go(TName next)
    {
        if (!states.TryGetValue(next, out var entered)) throw new ArgumentException($"{owner} has no state {next}.");
        if (leaving is { } left) throw new InvalidOperationException($"{owner} was sent to {next} while it was leaving {left}.");
        if (Current is { } current)
        {
            EndWhatItStarted();
            leaving = current;
            try { states[current].Exit?.Invoke(); }
            finally { leaving = null; }
        }
        (Current, enteredAt) = (next, owner.World.Time);
        entries++;
        entered.Enter?.Invoke();
    }

    public bool Is(TName name) => Current is { } current && EqualityComparer<TName>.Default.Equals(current, name);

    public void Update()
    {
        if (Current is { } current) states[current].Update?.Invoke();
    }

    /// <inheritdoc cref="Component.Run"/>
    public Routine Run(IEnumerable<Wait> steps) => Owned(() => owner.Run(steps));

    /// <inheritdoc cref="Component.After"/>
    public Routine After(float seconds, Action action) => Owned(() => owner.After(seconds, action));

    public Routine AfterSteps(int steps, Action action) => Owned(() => owner.AfterSteps(steps, action));
    public Routine When(Func<bool> condition, Action action) => Owned(() => owner.When(condition, action));

    /// <summary>Lets a tween die with the current state.</summary>
    public T Keep<T>(T tween) where T : Tween
    {
        InAState();
        tweens.RemoveAll(static old => !old.IsAlive);
        tweens.Add(tween);
        return tween;
    }

    Routine Owned(Func<Routine> start)
    {
        InAState();
        routines.RemoveAll(static old => !old.IsRunning);

        // Its first step runs now, and may already move the states on: then it ends with the state that it was started for.
        var entry = entries;
        var routine = start();
        if (entry == entries) routines.Add(routine);
        else routine.Stop();
        return routine;
    }

    void InAState()
    {
        if (leaving is { } left) throw new InvalidOperationException($"{owner} started something as it was leaving {left}, which would end at once.");
        if (Current is null) throw new InvalidOperationException($"{owner} started something for a state before it was in one.");
    }

    void EndWhatItStarted()
    {
        foreach (var routine in routines) routine.Stop();
        foreach (var tween in tweens) tween.Kill();
        routines.Clear();
        tweens.Clear();
    }
}
