namespace Ribbonbell.Engine;

/// <summary>A named way to make a branch of nodes.</summary>
public sealed record Template(string Name, Func<Node> Make)
{
    /// <summary>Makes one under <paramref name="parent"/>, or at the top level, in the local pose it was built with.</summary>
    public Node Spawn(Node? parent = null)
    {
        var node = Make();
        node.SetParent(parent, keepPose: false);
        return node;
    }

    /// <summary>Makes one at a world position and angle, which it has before any of its hooks run.</summary>
    public Node Spawn(Vec3 position, Node? parent = null, float angle = 0)
    {
        var node = Make();
        var active = node.Active;
        node.Active = false;
        node.SetParent(parent, keepPose: false);
        (node.Position, node.Angle, node.Active) = (position, angle, active);
        return node;
    }
}

/// <summary>The templates that rules ask for by path, such as "Effect/star1". Paths ignore case.</summary>
public sealed class Library : IEnumerable<Template>
{
    readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);

    public Template this[string path] => Find(path) ?? throw new ContentException($"There is no template \"{path}\".");

    public Template? Find(string path) => templates.GetValueOrDefault(path);

    /// <summary>Adds or replaces a template.</summary>
    public void Add(string path, Func<Node> make) => templates[path] = new(path, () =>
    {
        using var span = World.Current.Span("making", path);
        return make();
    });

    public void Remove(string path) => templates.Remove(path);

    public IEnumerator<Template> GetEnumerator() => templates.Values.GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A picture, child, clip, sound or template that the game counts on is missing or malformed.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
