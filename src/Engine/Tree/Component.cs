using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ribbonbell.Engine;

/// <summary>One behaviour or capability of a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    static readonly ConcurrentDictionary<Type, (bool Update, bool AfterUpdate)> Overrides = new();

    bool created;
    bool started;

    public Node Node { get; private set; } = null!;
    public World World => Node.World;
    public string Name => Node.Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own flag. Switched off, it gets no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The pictures it may show, for the host to get ready.</summary>
    public virtual IEnumerable<Art> Pictures => [];

    /// <summary>When it is put on its node, which may still be loose.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, inside the call that first makes its node active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, in the step after it first goes live and before its first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void Update() { }
    protected virtual void AfterUpdate() { }
    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if it was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Starts a routine, whose first step runs now. It dies for good when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    /// <summary>Calls back after a while, or now if that is no time at all.</summary>
    public Routine After(float seconds, Action action) => Run(Routine.Do(action, seconds > 0 ? Wait.Seconds(seconds) : Wait.None));

    public Routine AfterSteps(int steps, Action action) => Run(Routine.Do(action, Wait.Steps(steps)));
    public Routine When(Func<bool> condition, Action action) => Run(Routine.Do(action, Wait.Until(condition)));
    public void StopRoutines() => World.Routines.StopAll(this);

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        if (created) Call("activation", static self => self.OnDestroyed());
        if (!Node.IsDestroyed) Node.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttached();
        Refresh();
    }

    internal void Refresh()
    {
        if (!created && !IsDestroyed && Node.ActiveInTree)
        {
            created = true;
            Call("activation", static self => self.OnCreated());
        }

        var live = Enabled && !IsDestroyed && Node.ActiveInTree;
        if (live == IsLive) return;
        IsLive = live;
        if (!live)
        {
            Call("activation", static self => self.OnDisabled());
            return;
        }

        var (updates, afterUpdates) =
            Overrides.GetOrAdd(GetType(), static type => (Has(type, nameof(Update)), Has(type, nameof(AfterUpdate))));
        if (!started) World.Unstarted.Add(this);
        if (updates) World.Updating.Add(this);
        if (afterUpdates) World.AfterUpdating.Add(this);
        Call("activation", static self => self.OnEnabled());
    }

    internal void RunStart()
    {
        if (started || !IsLive) return;
        started = true;
        Call("starts", static self => self.OnStarted());
    }

    internal void RunUpdate()
    {
        if (started) Call("updates", static self => self.Update());
    }

    internal void RunAfterUpdate()
    {
        if (started) Call("updates", static self => self.AfterUpdate());
    }

    void Call(string cause, Action<Component> hook)
    {
        using var span = World.Span(cause, GetType());
        try { hook(this); }
        catch (Exception fault) when (World.Survives(fault, this)) { }
    }

    static bool Has(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}

/// <summary>Tests for references that may be missing or destroyed.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
