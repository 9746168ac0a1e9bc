namespace Ribbonbell.Engine;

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

    internal Collider? ListenerAt(Vec2 point) =>
        colliders.Where(collider => collider.Listens && collider.Contains(point)).MinBy(collider => collider.Node, DrawOrder.FrontFirst);

    internal void Add(Collider collider) => colliders.Add(collider);
    internal void Remove(Collider collider) => colliders.Remove(collider);
}

/// <summary>Hands fingers straight to the colliders that listen for them.</summary>
sealed class ColliderPointer
{
    readonly Dictionary<int, (Collider? Held, Collider? Over)> fingers = [];

    public void Route(World world)
    {
        foreach (var touch in world.Input.Touches)
        {
            var under = world.Camera is { } camera ? world.Physics.ListenerAt(camera.ScreenToWorld(touch.Position)) : null;
            var (held, wasOver) = touch.Phase == TouchPhase.Began ? (under, null) : fingers.GetValueOrDefault(touch.FingerId);
            var over = touch.Phase == TouchPhase.Ended ? null : under;
            fingers[touch.FingerId] = (held, over);

            if (over != wasOver && wasOver is { IsLive: true }) wasOver.Cross(touch, onto: false);
            if (over != wasOver) over?.Cross(touch, onto: true);

            // A collider that was switched off under the finger still hears the release, so that it can undo its press.
            if (held.Exists() && (held.IsLive || touch.Phase == TouchPhase.Ended)) held.Hold(touch);
        }
    }
}
