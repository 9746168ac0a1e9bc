namespace Ribbonbell.Game;

/// <summary>
/// Hands out switched-off instances of a template again instead of making new ones. A reused instance keeps all its state but its pose
/// and parent, so pooled things set themselves up when they are enabled.
/// </summary>
public sealed class GameObjectPool : PersistentSingleton<GameObjectPool>
{
    const float PurgeSeconds = 30;

    readonly Dictionary<string, List<Node>> cache = [];

    public Node CreateObject(Template go, Vec3 position, Node? parent = null, float angle = 0) =>
        CreateObject(go.Name, go, position, parent, angle);

    public Node CreateObject(string key, Template go, Vec3 position, Node? parent = null, float angle = 0)
    {
        if (FindUsable(key) is { } node)
        {
            node.SetParent(parent);
            (node.Position, node.Angle) = (position, angle);
        }
        else
        {
            node = go.Spawn(position, parent, angle);
            Add(key, node);
        }
        node.Active = true;
        return node;
    }

    /// <summary>Gives an instance back. It stays under its parent until it is reused or purged.</summary>
    public void MyDestory(Node destoryGo) => destoryGo.Active = false;

    public void MyDestory(Node tempGo, float delay) => After(delay, () => MyDestory(tempGo));

    public void MyDestory_Key(string key) => cache.GetValueOrDefault(key)?.ToList().ForEach(MyDestory);

    public void Add(string key, Node go)
    {
        if (!cache.TryGetValue(key, out var instances)) cache[key] = instances = [];
        instances.Add(go);
    }

    public Node? FindUsable(string key)
    {
        var instances = cache.GetValueOrDefault(key);
        instances?.RemoveAll(node => node.IsDestroyed);
        return instances?.Find(IsFree);
    }

    protected override void OnStarted() => Run(Purge());

    static bool IsFree(Node node) => !node.Active && !node.Has<Reserved>();

    IEnumerable<Wait> Purge()
    {
        while (true)
        {
            yield return Wait.Seconds(PurgeSeconds);
            foreach (var node in cache.Values.SelectMany(instances => instances).Where(IsFree).ToArray()) node.Destroy();
            foreach (var instances in cache.Values) instances.RemoveAll(node => node.IsDestroyed);
        }
    }
}

/// <summary>Marks a pooled object that is only hidden, not given back: the pool neither reuses nor purges it.</summary>
public sealed class Reserved : Component;
