namespace Ribbonbell.Engine;

/// <summary>
/// The root of a piece of UI. It covers the main camera's view and sorts as one; below it, distances are screen pixels from the centre.
/// </summary>
public sealed class Canvas(int order) : SortingGroup(order)
{
    protected override void OnAttached()
    {
        Node.GetOrAdd<UiRect>().Size = Screen.Size;
        Node.LocalScale = Vec2.One / Art.PixelsPerUnit;
    }

    protected override void OnEnabled()
    {
        World.Ui.Add(this);
        FollowCamera();
    }

    protected override void OnDisabled() => World.Ui.Remove(this);

    internal void FollowCamera()
    {
        if (World.Camera is not { } camera) return;
        if (Node.XY != camera.Node.XY) Node.XY = camera.Node.XY;
        if (Node.WorldScale.X != camera.UnitsPerPixel) Node.WorldScale = Vec2.One * camera.UnitsPerPixel;
    }
}

/// <summary>
/// A rectangle of UI around its node. Anchor and pivot are shares of a rectangle: (0, 0) is bottom left, (1, 1) top right.
/// </summary>
public sealed class UiRect(Vec2 size) : Component
{
    public UiRect() : this(Vec2.Zero) { }

    public Vec2 Size { get; set; } = size;

    /// <summary>The point of this rectangle that lies on the node.</summary>
    public Vec2 Pivot { get; set; } = (0.5, 0.5);

    /// <summary>The point of the parent's rectangle that <see cref="Anchored"/> is measured from.</summary>
    public Vec2 Anchor { get; set; } = (0.5, 0.5);

    public Vec2 Anchored { get => Node.LocalXY - AnchorPoint; set => Node.LocalXY = AnchorPoint + value; }
    public Box Box => new(-Size * Pivot, Size * (Vec2.One - Pivot));

    /// <summary>Takes a picture's own size in pixels, and its origin as the pivot.</summary>
    public void FitTo(Art art)
    {
        var box = art.Bounds;
        (Size, Pivot) = (box.Size * Art.PixelsPerUnit, new(-box.Min.X / box.Width, -box.Min.Y / box.Height));
    }

    Vec2 AnchorPoint => Node.Parent?.Find<UiRect>() is { } parent ? parent.Box.Min + parent.Size * Anchor : Vec2.Zero;
}

/// <summary>
/// A picture that fills its node's <see cref="UiRect"/>, and that fingers can hit. With no picture it is an unseen touch area.
/// </summary>
public sealed class Image(Art? art = null) : Sprite(art)
{
    UiRect rect = null!;

    public bool TakesTouches { get; set; } = true;

    private protected override Box Area => rect.Box;

    /// <summary>Gives the rectangle the picture's own size in pixels, and its origin as the pivot.</summary>
    public void FitToArt()
    {
        if (Art is { } art) rect.FitTo(art);
    }

    protected override void OnAttached()
    {
        rect = Node.GetOrAdd<UiRect>();
        if (rect.Size == Vec2.Zero) FitToArt();
    }
}
