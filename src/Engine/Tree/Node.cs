namespace Ribbonbell.Engine;

/// <summary>
/// An object in the world's tree. A new node is loose: it and its components sleep until it is given a parent in the world,
/// so a whole branch can be built and set up first.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool inWorld;

    public World World { get; } = World.Current;
    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether a top-level node outlives <see cref="World.LoadScene"/>.</summary>
    public bool Persistent { get; set; }

    /// <summary>Multiplies the opacity of everything drawn at or below this node.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The node's own flag; see <see cref="ActiveInTree"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>In the world, with its own flag and those of all its ancestors on.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Its place among its siblings.</summary>
    public int Index
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public string Path => Parent is null || Parent == World.Root ? Name : $"{Parent.Path}/{Name}";

    internal static Node NewRoot() => new("") { inWorld = true, ActiveInTree = true };

    /// <summary>Adds children, which keep their local poses.</summary>
    public Node With(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes) node.SetParent(this, keepPose: false);
        return this;
    }

    /// <summary>Adds components.</summary>
    public Node With(params IEnumerable<Component> parts)
    {
        foreach (var part in parts) Add(part);
        return this;
    }

    /// <summary>Adds a component; on an active node it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Becomes the last child of <paramref name="parent"/>, or of the world's root, by default without moving on screen.</summary>
    public void SetParent(Node? parent, bool keepPose = true)
    {
        parent ??= World.Root;
        if (IsDestroyed || parent == Parent) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot go under its own descendant {parent.Path}.");

        var (position, angle, scale) = (Position, Angle, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
        if (keepPose) (Position, Angle, WorldScale) = (position, angle, scale);

        if (parent.inWorld && !inWorld)
        {
            foreach (var node in Subtree()) node.inWorld = true;
            World.Welcome(this);
        }
        RefreshActivity();
    }

    /// <summary>Removes the node and all below it for good, at once. Destroying twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in components.ToArray()) component.Destroy();
        DestroyChildren();

        // Rules may still ask where it was, to put a puff of smoke there.
        var pose = (Position, Angle, WorldScale);
        Parent?.children.Remove(this);
        Parent = null;
        (LocalPosition, LocalAngle, LocalScale) = pose;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    // Every flag is set before any hook runs, so that a hook finds the whole branch in its new state.
    void RefreshActivity()
    {
        if (Parent is null || ActiveInTree == ShouldBeActive) return;
        using var span = World.Span("activation");
        var changed = new List<Component>();
        SpreadActivity(changed);
        foreach (var component in changed) component.Refresh();
    }

    bool ShouldBeActive => active && !IsDestroyed && Parent is { ActiveInTree: true };

    void SpreadActivity(List<Component> changed)
    {
        if (ActiveInTree == ShouldBeActive) return;
        ActiveInTree = !ActiveInTree;
        if (!ActiveInTree) Sleeps++;
        changed.AddRange(components);
        foreach (var child in children) child.SpreadActivity(changed);
    }

    /// <summary>How often it has been deactivated; a routine that sees this change is dead.</summary>
    internal int Sleeps { get; private set; }
}
