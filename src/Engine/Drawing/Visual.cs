namespace Ribbonbell.Engine;

/// <summary>Something that is drawn: by order, then depth (smaller in front), then place in the tree (later in front).</summary>
public abstract class Visual : Component
{
    public int Order { get; set; }

    /// <summary>Multiplies its colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    public abstract Box LocalBounds { get; }
    public virtual Box Bounds => Node.ToWorld(LocalBounds);

    /// <summary>What it shows besides its place and colour, as far as a <see cref="StillGroup"/> needs to tell a change.</summary>
    internal virtual int Look => 0;

    internal abstract void Draw(Painter painter, Color color);
}

/// <summary>Makes everything drawn at and below its node sort as one thing. Groups nest.</summary>
public class SortingGroup(int order) : Component
{
    public SortingGroup() : this(0) { }

    public int Order { get; set; } = order;
}

/// <summary>
/// A sorting group that holds still while it is shown, such as the backdrop of a loading screen: it is drawn once into one picture at
/// the screen's resolution, which then stands in for all its layers, frame after frame, until a picture, place or colour in it
/// changes. Under a renderer that does not compose, it is an ordinary group. Its own opacity, and that of what is around it, fade
/// the picture as one.
/// </summary>
public sealed class StillGroup(int order) : SortingGroup(order)
{
    public StillGroup() : this(0) { }
}

/// <summary>
/// Cuts off whatever is drawn at and below its node outside a local box, or else outside the node's <see cref="UiRect"/>.
/// </summary>
public sealed class ClipBox(Box? box = null) : Component
{
    public Box? Box { get; set; } = box;
    public Box Bounds => Node.ToWorld(Box ?? Node.Get<UiRect>().Box);
}

/// <summary>
/// Shows what is drawn at and below its node only inside (or only outside) a sprite's shape. That sprite may be switched off.
/// </summary>
public sealed class Mask(Sprite shape, bool outside = false) : Component
{
    public Sprite Shape { get; set; } = shape;
    public bool Outside { get; set; } = outside;
}

/// <summary>Tells when what is drawn at and below its node comes into the main camera's view, and when it leaves.</summary>
public sealed class ViewWatcher : Component
{
    List<Visual> visuals = [];

    public event Action? BecameVisible, BecameHidden;

    public bool IsVisible { get; private set; }

    protected override void OnStarted() => visuals = Node.AllBelow<Visual>(inactiveToo: true);
    protected override void OnDisabled() => Set(false);

    protected override void AfterUpdate()
    {
        var seen = false;
        if (World.Camera is { View: var view })
            foreach (var visual in visuals)
                seen = seen || (visual.IsLive && visual.Bounds.Overlaps(view));
        Set(seen);
    }

    void Set(bool visible)
    {
        if (visible == IsVisible) return;
        IsVisible = visible;
        (visible ? BecameVisible : BecameHidden)?.Invoke();
    }
}
