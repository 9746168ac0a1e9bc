/*
 * Works out rectangles as immutable values, so each change returns a new box. Nothing sorts the
 * corners: if Min exceeds Max on either axis, Contains is false for every point.
 */
namespace Ribbonbell.Engine;

/// <summary>An upright rectangle. Its edges belong to it.</summary>
public readonly record struct Box(Vec2 Min, Vec2 Max)
{
    public Vec2 Center => (Min + Max) / 2;
    public Vec2 Size => Max - Min;
    public Vec2 Extents => Size / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Box Around(Vec2 center, Vec2 size) => new(center - size / 2, center + size / 2);

    public static Box Enclosing(ReadOnlySpan<Vec2> points)
    {
        // No points give a box of no size at the origin, which still contains (0, 0).
        if (points.IsEmpty) return default;
        // Starting from the first point, not from default, keeps the origin out of the result.
        var box = new Box(points[0], points[0]);
        foreach (var point in points) box = box.Union(new Box(point, point));
        return box;
    }

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
    public bool Contains(Box other) => Contains(other.Min) && Contains(other.Max);
    /// <summary>
    /// Touching counts: a box ending at x = 1 overlaps one starting there.
    /// </summary>
    public bool Overlaps(Box other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
    /// <summary>
    /// The margin goes on each side, so a width of 4 grown by 1 becomes 6.
    /// </summary>
    public Box Grown(float margin) => new(Min - Vec2.One * margin, Max + Vec2.One * margin);
    public Box Moved(Vec2 by) => new(Min + by, Max + by);
    public Box AtLeast(Vec2 size) => Around(Center, new(Math.Max(Width, size.X), Math.Max(Height, size.Y)));

    public Box Union(Box other) => new(
        new(Math.Min(Min.X, other.Min.X), Math.Min(Min.Y, other.Min.Y)),
        new(Math.Max(Max.X, other.Max.X), Math.Max(Max.Y, other.Max.Y)));

    /// <summary>
    /// Counter-clockwise from the bottom left.
    /// </summary>
    public Vec2[] Corners() => [Min, new(Max.X, Min.Y), Max, new(Min.X, Max.Y)];
}
