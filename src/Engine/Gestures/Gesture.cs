namespace Ribbonbell.Engine;

/// <summary>A point of a drawn shape, and the number of the stroke that it belongs to.</summary>
public readonly record struct GesturePoint(float X, float Y, int Stroke);

/// <summary>
/// A drawn shape under a name: a template to compare drawings with, or a drawing to be named. It keeps its points as a cloud of a
/// fixed size, the same whatever the shape's size, place, speed or stroke order.
/// </summary>
public sealed class Gesture
{
    /// <summary>Points in every cloud; enough for a child's house or sun.</summary>
    public const int CloudSize = 32;

    public Gesture(IEnumerable<GesturePoint> points, string name = "")
    {
        Name = name;
        Points = [.. points];
        Cloud = Normalised(Points);
    }

    public string Name { get; }
    public IReadOnlyList<GesturePoint> Points { get; }

    /// <summary>Evenly spaced along the strokes, centred on the origin, and scaled to fit a unit square; empty for no lines.</summary>
    internal Vec2[] Cloud { get; }

    static Vec2[] Normalised(IReadOnlyList<GesturePoint> points)
    {
        var strokes = points.GroupBy(point => point.Stroke).Select(stroke => stroke.Select(p => new Vec2(p.X, p.Y)).ToArray()).ToArray();
        var length = strokes.Sum(Length);
        if (points.Count == 0) return [];
        var cloud = length > 0 ? Resampled(strokes, length / (CloudSize - 1)) : [.. Enumerable.Repeat(new Vec2(points[0].X, points[0].Y), CloudSize)];

        var (min, max) = (cloud.Aggregate(Min), cloud.Aggregate(Max));
        var size = Math.Max(max.X - min.X, max.Y - min.Y);
        var centre = cloud.Aggregate(Vec2.Zero, (sum, p) => sum + p) / cloud.Length;
        return [.. cloud.Select(p => size > 0 ? (p - centre) / size : Vec2.Zero)];

        static Vec2 Min(Vec2 a, Vec2 b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        static Vec2 Max(Vec2 a, Vec2 b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    static float Length(Vec2[] stroke)
    {
        var length = 0f;
        for (var i = 1; i < stroke.Length; i++) length += Vec2.Distance(stroke[i - 1], stroke[i]);
        return length;
    }

    /// <summary>Walks along each stroke in turn, dropping a point at every <paramref name="spacing"/>; pen lifts count for nothing.</summary>
    static Vec2[] Resampled(Vec2[][] strokes, float spacing)
    {
        var cloud = new List<Vec2>(CloudSize) { strokes.First(stroke => stroke.Length > 0)[0] };
        var walked = 0f;
        foreach (var stroke in strokes)
            for (var i = 1; i < stroke.Length; i++)
            {
                var (from, to) = (stroke[i - 1], stroke[i]);
                var step = Vec2.Distance(from, to);
                while (step > 0 && walked + step >= spacing && cloud.Count < CloudSize)
                {
                    from = Vec2.Lerp(from, to, (spacing - walked) / step);
                    cloud.Add(from);
                    (step, walked) = (Vec2.Distance(from, to), 0);
                }
                walked += step;
            }

        // Rounding can leave the last point unplaced.
        while (cloud.Count < CloudSize) cloud.Add(strokes.Last(stroke => stroke.Length > 0)[^1]);
        return [.. cloud];
    }
}
