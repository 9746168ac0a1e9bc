using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ribbonbell.Engine;

/// <summary>One run of a game: the owner of everything that changes. It needs no window; its host steps it and may draw it.</summary>
public sealed class World : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    [ThreadStatic] static World? current;

    readonly Dictionary<Type, object> services = [];
    readonly ConcurrentQueue<Action> inbox = new();
    readonly ColliderPointer colliderPointer = new();

    public World(int seed = 0)
    {
        current = this;
        Root = Node.NewRoot();
        Random = new(seed);
    }

    /// <summary>The world that this thread last made, entered or stepped.</summary>
    public static World Current => current ?? throw new InvalidOperationException("There is no world on this thread.");

    public Node Root { get; }
    public Dice Random { get; }
    public Input Input { get; } = new();
    public Physics Physics { get; } = new();
    public UiRouter Ui { get; } = new();
    public Mixer Mixer { get; } = new();
    public Library Templates { get; init; } = [];
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>The data folder, which the host provides.</summary>
    public Storage Storage => Service<Storage>() ?? throw new InvalidOperationException("This world has no data folder.");

    /// <summary>Lets faults out of <see cref="Step"/> instead of logging them and playing on.</summary>
    public bool Strict { get; set; }

    /// <summary>The camera that the screen shows.</summary>
    public Camera? Camera { get => field.Exists() ? field : null; set; }

    /// <summary>For measuring: where the frame thread's time goes, or null, which costs nothing.</summary>
    public Trace? Trace { get; set; }

    /// <summary>Charges the time until it is disposed to a cause of the <see cref="Trace"/>, if there is one.</summary>
    /// <param name="of">Whose work it is, such as a component's type.</param>
    public Span Span(string cause, object? of = null) => new(Trace, cause, of);

    public long Frame { get; private set; }
    public float Time => (float)((double)Frame / StepsPerSecond);
    public bool QuitRequested { get; private set; }

    /// <summary>A loose branch has joined the tree: the moment for a host to get its pictures ready.</summary>
    public event Action<Node>? Joined;

    internal List<Component> Unstarted { get; } = [];
    internal Roster Updating { get; } = new();
    internal Roster AfterUpdating { get; } = new();
    internal Scheduler Routines { get; } = new();
    internal List<ScreenCover> Covers { get; } = [];
    internal int OverCovers { get; set; }

    /// <summary>What can be seen: the branch of the latest screen cover that is live, unless something stands over it, or else the whole tree.</summary>
    public Node Shown => Covers is [.., var cover] && OverCovers == 0 ? cover.Node : Root;

    internal Tweener Tweens { get; } = new();

    public void Enter() => current = this;
    public void Quit() => QuitRequested = true;

    /// <summary>Runs an action at the start of the next step. This is the one member that other threads may use.</summary>
    public void Post(Action action) => inbox.Enqueue(action);

    /// <summary>Whether a posted action is waiting for the next step.</summary>
    public bool HasPost => !inbox.IsEmpty;

    /// <summary>This world's one object of a type: a singleton, or something that its host supplies.</summary>
    public T? Service<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>Replaces every top-level node that is not persistent.</summary>
    public Node LoadScene(Template scene)
    {
        foreach (var node in Root.Children.Where(node => !node.Persistent).ToArray()) node.Destroy();
        return scene.Spawn();
    }

    /// <summary>Advances by a sixtieth of a second, calling <paramref name="draw"/> at the moment when the picture is due.</summary>
    public void Step(Action<World>? draw = null)
    {
        Enter();
        Frame++;
        using (Span("posts"))
            for (var waiting = inbox.Count; waiting > 0 && inbox.TryDequeue(out var action); waiting--) TellEach(action, static action => action());
        using (Span("input"))
        {
            Input.Advance();
            try
            {
                Ui.Route(this);
                colliderPointer.Route(this);
            }
            catch (Exception fault) when (Survives(fault, "input")) { }
        }

        using (Span("starts"))
        {
            for (var i = 0; i < Unstarted.Count; i++) Unstarted[i].RunStart();
            Unstarted.Clear();
        }
        using (Span("updates")) Updating.Each(static component => component.RunUpdate());
        using (Span("tweens")) Tweens.Advance(this);
        using (Span("routines")) Routines.Resume(endOfFrame: false);
        using (Span("updates")) AfterUpdating.Each(static component => component.RunAfterUpdate());
        using (Span("mixer"))
        {
            Ui.FollowCamera();
            Mixer.Advance();
        }
        using (Span("draw")) draw?.Invoke(this);
        using (Span("routines")) Routines.Resume(endOfFrame: true);
    }

    /// <summary>Calls each of an event's listeners in turn. A fault in one is logged, and the others are still told.</summary>
    public void Tell<T>(T? listeners, Action<T> call) where T : Delegate
    {
        using var span = Span("events");
        TellEach(listeners, call);
    }

    public void Tell(Action? listeners) => Tell(listeners, static listener => listener());

    /// <summary>Ends the run; nothing that was asked to be stored is lost.</summary>
    public void Dispose()
    {
        Enter();
        foreach (var service in services.Values.OfType<IDisposable>().ToArray()) service.Dispose();
    }

    void TellEach<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            using var span = Span("events", listener.Method);
            try { call(listener); }
            catch (Exception fault) when (Survives(fault, listener.Target as Component ?? (object)listener.Method)) { }
        }
    }

    internal void Welcome(Node branch) => Joined?.Invoke(branch);

    /// <summary>For exception filters: logs the fault, and says whether play goes on.</summary>
    internal bool Survives(Exception fault, object? where)
    {
        if (Strict) return false;
        Logger.LogError(fault, "Fault in {Where}", where);
        return true;
    }
}
