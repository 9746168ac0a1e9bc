namespace Ribbonbell.Engine;

// Finding nodes and components. "Find" may answer null; "Get" and the indexer are for what content must supply, and name what is missing.
public sealed partial class Node
{
    /// <summary>The descendant that <see cref="Find(string)"/> finds.</summary>
    public Node this[string path] => Find(path) ?? throw new ContentException($"{Path} has no child \"{path}\".");

    /// <summary>A direct child, or a path of them such as "Body/HitBodyPoint".</summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        return null;
    }

    /// <summary>A descendant, active or not: direct children first, then depth first in child order.</summary>
    public Node? Find(string path)
    {
        if (Child(path) is { } direct) return direct;
        foreach (var child in children)
            if (child.Find(path) is { } found)
                return found;
        return null;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new ContentException($"{Path} has no {typeof(T).Name}.");
    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();
    public bool Has<T>() where T : class => Find<T>() is not null;

    /// <summary>The nearest on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first on this node or below it, skipping switched-off branches unless asked.</summary>
    public T? FindBelow<T>(bool inactiveToo = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
            if ((inactiveToo || child.active) && child.FindBelow<T>(inactiveToo) is { } found)
                return found;
        return null;
    }

    public T GetBelow<T>() where T : class =>
        FindBelow<T>(inactiveToo: true) ?? throw new ContentException($"{Path} has no {typeof(T).Name} in it.");

    /// <summary>All on this node and below it in tree order, skipping switched-off branches unless asked.</summary>
    public List<T> AllBelow<T>(bool inactiveToo = false) where T : class
    {
        var found = new List<T>();
        Gather(found, inactiveToo);
        return found;
    }

    /// <summary>This node and all its descendants in tree order, as they are now.</summary>
    public List<Node> Subtree()
    {
        var found = new List<Node>();
        Visit(this);
        return found;

        void Visit(Node node)
        {
            found.Add(node);
            foreach (var child in node.children) Visit(child);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    void Gather<T>(List<T> found, bool inactiveToo) where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (inactiveToo || child.active)
                child.Gather(found, inactiveToo);
    }
}
