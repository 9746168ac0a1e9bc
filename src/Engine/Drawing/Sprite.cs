namespace Ribbonbell.Engine;

/// <summary>Below a world height, a sprite's colours are blended towards <paramref name="Color"/> by <paramref name="Blend"/>.</summary>
/// <param name="Ripple">How far the line strays up and down.</param>
/// <param name="Density">Radians of ripple to a unit of width.</param>
public readonly record struct Waterline(float Y, Color Color, float Blend, float Ripple = 0, float Density = 0);

/// <summary>A picture with its origin on its node.</summary>
public class Sprite(Art? art) : Visual
{
    public Sprite() : this(null) { }

    public Art? Art { get; set; } = art;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>A local box to stretch the picture over.</summary>
    public Box? Stretch { get; set; }

    public Waterline? Waterline { get; set; }

    /// <summary>Two tints that blend from the picture's top to its bottom.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    public override Box LocalBounds => Box.Enclosing([Area.Min * Flip, Area.Max * Flip]);
    public override IEnumerable<Art> Pictures => Art is null ? [] : [Art];

    private protected virtual Box Area => Stretch ?? Art?.Bounds ?? default;

    internal override int Look => HashCode.Combine(Art, FlipX, FlipY, Stretch, Waterline, Gradient, Area);

    Vec2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override void Draw(Painter painter, Color color)
    {
        if (Art is null) return;
        painter.Place(System.Numerics.Matrix3x2.CreateScale(Flip.X, Flip.Y) * Node.Matrix);
        if (Waterline is { } water) painter.DrawWading(Art, Area, Bounds, color, water);
        else if (Gradient is var (top, bottom)) painter.DrawShaded(Art, Area, color * top, color * bottom);
        else painter.Draw(Art, Area, color);
    }
}

/// <summary>A picture repeated sideways from one local x to another: a wall, a floor, a fence.</summary>
public sealed class Tiling(Art art, float left, float right) : Visual
{
    public Art Art { get; set; } = art;

    public override Box LocalBounds => new(Art.Bounds.Min with { X = left }, Art.Bounds.Max with { X = right });
    public override IEnumerable<Art> Pictures => [Art];
    internal override int Look => Art.GetHashCode();

    internal override void Draw(Painter painter, Color color)
    {
        painter.Place(Node.Matrix);
        var tile = Art.Bounds;
        for (var x = left; x < right; x += tile.Width)
        {
            var area = new Box(tile.Min with { X = x }, tile.Max with { X = x + tile.Width });
            if (painter.View.Overlaps(Node.ToWorld(area))) painter.DrawTile(Art, area, color, share: Math.Min(1, (right - x) / tile.Width));
        }
    }
}

/// <summary>A round-ended stroke through local points.</summary>
public sealed class Line(float width) : Visual
{
    public List<Vec2> Points { get; init; } = [];
    public float Width { get; set; } = width;

    public override Box LocalBounds => Box.Enclosing(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Points)).Grown(Width);

    internal override void Draw(Painter painter, Color color)
    {
        painter.Place(Node.Matrix);
        for (var i = 1; i < Points.Count; i++) painter.Stroke(Points[i - 1], Points[i], Width, color);
    }
}
