namespace Ribbonbell.Engine;

/// <summary>Where a ray first meets a collider.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vec2 Point)
{
    public Node Node => Collider.Node;
}

/// <summary>Questions about a world's live colliders.</summary>
public sealed class Physics
{
    readonly List<Collider> colliders = [];

    static readonly Comparison<Collider> FrontFirst = (a, b) => DrawOrder.FrontFirst.Compare(a.Node, b.Node);

    static readonly Comparison<RayHit> NearestFirst = (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : DrawOrder.FrontFirst.Compare(a.Node, b.Node);

    /// <summary>Every collider over a point, front-most drawn first.</summary>
    public List<Collider> At(Vec2 point)
    {
        var hits = new List<Collider>();
        foreach (var collider in colliders)
            if (collider.Contains(point))
                hits.Add(collider);
        StableSort(hits, FrontFirst);
        return hits;
    }

    /// <summary>Every collider along a ray, nearest first; one that it starts inside is at distance 0.</summary>
    public List<RayHit> Ray(Vec2 origin, Vec2 direction, float length = float.PositiveInfinity)
    {
        var hits = new List<RayHit>();
        Ray(origin, direction, hits, length);
        return hits;
    }

    /// <summary>The same, into a list of the caller's, which it empties first: for a question asked every step.</summary>
    public void Ray(Vec2 origin, Vec2 direction, List<RayHit> hits, float length = float.PositiveInfinity)
    {
        direction = direction.Normalized;
        hits.Clear();
        foreach (var collider in colliders)
            if ((collider.Contains(origin) ? 0 : collider.Meet(origin, direction)) is { } distance && distance <= length)
                hits.Add(new(collider, distance, origin + direction * distance));
        StableSort(hits, NearestFirst);
    }

    // Equals keep the order in which they were added, as the sort that they had before did; an insertion sort keeps the few hits of
    // a point without allocating.
    static void StableSort<T>(List<T> items, Comparison<T> compare)
    {
        for (var i = 1; i < items.Count; i++)
        {
            var (item, j) = (items[i], i - 1);
            for (; j >= 0 && compare(items[j], item) > 0; j--) items[j + 1] = items[j];
            items[j + 1] = item;
        }
    }

    internal Collider? ListenerAt(Vec2 point)
    {
        Collider? front = null;
        foreach (var collider in colliders)
            if (collider.Listens && collider.Contains(point)
                && (front is null || DrawOrder.FrontFirst.Compare(collider.Node, front.Node) < 0))
                front = collider;
        return front;
    }

    internal void Add(Collider collider) => colliders.Add(collider);
    internal void Remove(Collider collider) => colliders.Remove(collider);
}
