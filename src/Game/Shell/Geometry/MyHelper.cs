namespace Ribbonbell.Game;

/// <summary>Geometry on the closed outlines that floors, table tops and play areas are made of.</summary>
public static class MyHelper
{
    public static bool IsInPolygon(Vec2 checkPoint, IReadOnlyList<Vec2> polygonPoints) =>
        PolygonCollider.Encloses(polygonPoints, checkPoint);

    /// <summary>Looks for the ground below a point.</summary>
    /// <param name="isUp">No edge lies at or above the point: it is over the outline, or beside it.</param>
    /// <param name="hitPoint">The highest crossing below the point, if there is one.</param>
    public static void IsInPolygon(Vec2 checkPoint, IReadOnlyList<Vec2> polygonPoints, out bool isUp, out Vec2? hitPoint)
    {
        (isUp, hitPoint) = (true, null);
        foreach (var (a, b) in Edges(polygonPoints))
        {
            if (checkPoint.X > a.X == checkPoint.X > b.X) continue;
            var height = HeightAt(checkPoint.X, a, b);
            if ((a.Y == b.Y || checkPoint.Y >= height) && !(height <= hitPoint?.Y)) hitPoint = new Vec2(checkPoint.X, height);
            if (checkPoint.Y <= height) isUp = false;
        }
    }

    /// <summary>The point of a segment that is nearest to <paramref name="p"/>.</summary>
    public static Vec2 pointToLineDist_Point(Vec2 p, Vec2 a, Vec2 b) =>
        a == b ? a : Vec2.Lerp(a, b, Math.Clamp(Vec2.Dot(p - a, b - a) / (b - a).LengthSquared, 0, 1));

    /// <summary>An outline's nearest point; on a tie the earlier edge wins, the closing one first.</summary>
    public static Vec2 pintoToPolygonMinDist(Vec2 point, IReadOnlyList<Vec2> points) => points.Count == 0
        ? new(float.MaxValue, float.MaxValue)
        : Edges(points).Select(edge => pointToLineDist_Point(point, edge.To, edge.From)).MinBy(nearest => (nearest - point).LengthSquared);

    /// <summary>Where an outline crosses a height, leftmost and rightmost; with no crossing, minX is above maxX.</summary>
    public static void FindMinMaxX(Vec2 hitPos, IReadOnlyList<Vec2> points, out float minX, out float maxX)
    {
        (minX, maxX) = (float.MaxValue, float.MinValue);
        foreach (var (a, b) in Edges(points))
        {
            if (a.Y == b.Y || hitPos.Y < Math.Min(a.Y, b.Y) || hitPos.Y > Math.Max(a.Y, b.Y)) continue;
            var x = a.X + (hitPos.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            (minX, maxX) = (Math.Min(minX, x), Math.Max(maxX, x));
        }
    }

    /// <summary>The height at <paramref name="x"/> of the line through two points; not finite if they share their x.</summary>
    public static float HeightAt(float x, Vec2 a, Vec2 b) => a.Y + (x - a.X) * (b.Y - a.Y) / (b.X - a.X);

    /// <summary>The height of a left-to-right path at <paramref name="x"/>; beyond its ends, that of the nearer end.</summary>
    public static float HeightOnPath(float x, IReadOnlyList<Vec2> path)
    {
        if (x <= path[0].X) return path[0].Y;
        for (var i = 1; i < path.Count; i++)
            if (x <= path[i].X)
                return HeightAt(x, path[i - 1], path[i]);
        return Math.Abs(x - path[0].X) < Math.Abs(x - path[^1].X) ? path[0].Y : path[^1].Y;
    }

    /// <summary>The same, for a path of nodes that may be moving.</summary>
    public static float HeightOnPath(float x, IReadOnlyList<Node> path)
    {
        if (x <= path[0].X) return path[0].Y;
        for (var i = 1; i < path.Count; i++)
        {
            var (a, b) = (path[i - 1], path[i]);
            if (x <= b.X) return float.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X));
        }
        return path[^1].Y;
    }

    static IEnumerable<(Vec2 From, Vec2 To)> Edges(IReadOnlyList<Vec2> points) =>
        points.Select((point, i) => (points[i == 0 ? ^1 : i - 1], point));
}
