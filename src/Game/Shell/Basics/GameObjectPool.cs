namespace Ribbonbell.Game;

/// <summary>
/// Hands out given-back instances of a template again instead of making new ones. Only what was given back is handed out: a pooled
/// thing that is merely hidden stays its user's. A reused instance keeps its state but its pose and parent, and its
/// <see cref="IReused"/> parts are told, so that it starts clean.
/// </summary>
public sealed class GameObjectPool : PersistentSingleton<GameObjectPool>
{
    const float PurgeSeconds = 30;

    readonly Dictionary<Template, List<PoolLease>> cache = [];

    public Node CreateObject(Template go, Vec3 position, Node? parent = null, float angle = 0)
    {
        Node node;
        if (FindFree(go) is { } lease)
        {
            node = lease.Node;
            node.SetParent(parent);
            (node.Position, node.Angle, lease.IsOut) = (position, angle, true);
            node.Active = true;
            foreach (var part in node.AllBelow<IReused>(inactiveToo: true)) part.OnReused();
        }
        else
        {
            node = go.Spawn(position, parent, angle);
            Add(go, node);
        }
        node.Active = true;
        return node;
    }

    /// <summary>Gives an instance back. It stays under its parent until it is reused or purged.</summary>
    public void MyDestory(Node destoryGo)
    {
        destoryGo.Active = false;
        destoryGo.Find<PoolLease>()?.IsOut = false;
    }

    /// <summary>Gives it back after a while, unless it is switched off or gone before then.</summary>
    public void MyDestory(Node tempGo, float delay) => tempGo.GetOrAdd<PoolLease>().After(delay, () => MyDestory(tempGo));

    public void MyDestory_Key(Template key)
    {
        foreach (var lease in cache.GetValueOrDefault(key)?.ToArray() ?? []) MyDestory(lease.Node);
    }

    /// <summary>Lends an instance of a template, to be given back with <see cref="MyDestory(Node)"/>.</summary>
    public void Add(Template key, Node go)
    {
        if (!cache.TryGetValue(key, out var leases)) cache[key] = leases = [];
        leases.Add(go.GetOrAdd<PoolLease>());
    }

    public Node? FindUsable(Template key) => FindFree(key)?.Node;

    protected override void OnStarted() => Run(Purge());

    PoolLease? FindFree(Template key)
    {
        var leases = cache.GetValueOrDefault(key);
        leases?.RemoveAll(static lease => lease.IsDestroyed);
        return leases?.Find(static lease => lease.IsFree);
    }

    IEnumerable<Wait> Purge()
    {
        while (true)
        {
            yield return Wait.Seconds(PurgeSeconds);
            foreach (var lease in cache.Values.SelectMany(leases => leases).Where(lease => lease.IsFree).ToArray()) lease.Node.Destroy();
            foreach (var leases in cache.Values) leases.RemoveAll(static lease => lease.IsDestroyed);
        }
    }
}

/// <summary>What the pool knows of an instance it made: whether it is out with a user, or given back.</summary>
public sealed class PoolLease : Component
{
    public bool IsOut { get; set; } = true;

    /// <summary>Given back and still switched off: free to be handed out again.</summary>
    public bool IsFree => !IsOut && !IsDestroyed && !Node.Active;
}

/// <summary>A part of a pooled thing that must start clean each time the pool hands it out again.</summary>
public interface IReused
{
    void OnReused();
}
