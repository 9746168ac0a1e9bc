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

    /// <summary>Every collider over a point, front-most drawn first.</summary>
    public List<Collider> At(Vec2 point) =>
        [.. colliders.Where(collider => collider.Contains(point)).OrderBy(collider => collider.Node, DrawOrder.FrontFirst)];

    /// <summary>Every collider along a ray, nearest first; one that it starts inside is at distance 0.</summary>
    public List<RayHit> Ray(Vec2 origin, Vec2 direction, float length = float.PositiveInfinity)
    {
        direction = direction.Normalized;
        var hits = new List<RayHit>();
        foreach (var collider in colliders)
            if ((collider.Contains(origin) ? 0 : collider.Meet(origin, direction)) is { } distance && distance <= length)
                hits.Add(new(collider, distance, origin + direction * distance));
        return [.. hits.OrderBy(hit => hit.Distance).ThenBy(hit => hit.Node, DrawOrder.FrontFirst)];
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
