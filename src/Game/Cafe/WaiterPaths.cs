namespace Ribbonbell.Game.Cafe;

/// <summary>
/// The places on the cafe's floor where the waiter may walk, and which of them are joined. A walk goes from where he stands to
/// the nearest place, along the shortest way through the joined places to the one nearest the goal, and then to the goal itself.
/// </summary>
public sealed class WaiterPaths
{
    readonly IReadOnlyList<Node> places;
    readonly List<int>[] links;

    /// <param name="joined">Pairs of indexes into <paramref name="places"/>, each a way in both directions.</param>
    public WaiterPaths(IReadOnlyList<Node> places, IEnumerable<(int, int)> joined)
    {
        this.places = places;
        links = [.. places.Select(_ => new List<int>())];
        foreach (var (a, b) in joined)
        {
            links[a].Add(b);
            links[b].Add(a);
        }
    }

    /// <summary>The points to walk through, ending at the goal. With no places, or no way between them, he walks straight there.</summary>
    public List<Vec2> Route(Vec2 from, Vec2 to)
    {
        if (places.Count == 0) return [to];
        var (start, end) = (Nearest(from), Nearest(to));
        var way = Shortest(start, end);
        if (way is null) return [to];

        // A place behind him on the way is skipped, as is the last when the goal lies before it.
        var points = way.Select(i => places[i].XY).ToList();
        if (points.Count > 1 && Vec2.Distance(from, points[1]) <= Vec2.Distance(points[0], points[1])) points.RemoveAt(0);
        if (points.Count > 1 && Vec2.Distance(points[^2], to) <= Vec2.Distance(points[^2], points[^1])) points.RemoveAt(points.Count - 1);
        points.Add(to);
        return points;
    }

    int Nearest(Vec2 point) => Enumerable.Range(0, places.Count).MinBy(i => Vec2.Distance(point, places[i].XY));

    /// <summary>The places from one to the other along the shortest way, or null when none joins them.</summary>
    List<int>? Shortest(int from, int to)
    {
        var distance = places.Select(_ => float.PositiveInfinity).ToArray();
        var previous = places.Select(_ => -1).ToArray();
        var open = new PriorityQueue<int, float>();
        distance[from] = 0;
        open.Enqueue(from, 0);
        while (open.TryDequeue(out var here, out var far))
        {
            if (here == to) break;
            if (far > distance[here]) continue;
            foreach (var next in links[here])
            {
                var through = distance[here] + Vec2.Distance(places[here].XY, places[next].XY);
                if (through >= distance[next]) continue;
                (distance[next], previous[next]) = (through, here);
                open.Enqueue(next, through);
            }
        }
        if (float.IsPositiveInfinity(distance[to])) return null;
        var way = new List<int>();
        for (var at = to; at != -1; at = previous[at]) way.Add(at);
        way.Reverse();
        return way;
    }
}
