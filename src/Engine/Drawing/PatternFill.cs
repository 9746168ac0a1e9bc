namespace Ribbonbell.Engine;

/// <summary>
/// A picture repeated across and down over a local box, like paper on a wall or tiles on a floor. It may be shown only inside a
/// circle, which is how a new pattern spreads out from one point.
/// </summary>
public sealed class PatternFill(Art tile, Box area) : Visual
{
    public Art Tile { get; set; } = tile;
    public Box Area { get; set; } = area;

    /// <summary>How much bigger than its picture each repeat is drawn.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>When set, only what lies within this world circle is drawn.</summary>
    public (Vec2 Centre, float Radius)? Within { get; set; }

    public override Box LocalBounds => Area;
    public override IEnumerable<Art> Pictures => [Tile];

    internal override void Draw(Painter painter, Color color)
    {
        var world = Node.ToWorld(Area);
        if (!painter.View.Overlaps(world) || Within is { Radius: <= 0 }) return;
        var depth = painter.Save();
        painter.Clip(world);
        if (Within is var (centre, radius)) painter.ClipCircle(centre, radius);
        painter.Place(Node.Matrix);
        var size = Tile.Bounds.Size * Math.Max(Scale, 0.01f);
        var seen = Node.ToLocal(painter.View);
        var first = new Vec2(
            Area.Min.X + MathF.Floor(Math.Max(0, seen.Min.X - Area.Min.X) / size.X) * size.X,
            Area.Min.Y + MathF.Floor(Math.Max(0, seen.Min.Y - Area.Min.Y) / size.Y) * size.Y);
        var last = new Vec2(Math.Min(Area.Max.X, seen.Max.X), Math.Min(Area.Max.Y, seen.Max.Y));
        for (var y = first.Y; y < last.Y; y += size.Y)
            for (var x = first.X; x < last.X; x += size.X)
                painter.DrawTile(Tile, new Box(new(x, y), new(x + size.X, y + size.Y)), color);
        painter.Restore(depth);
    }
}
