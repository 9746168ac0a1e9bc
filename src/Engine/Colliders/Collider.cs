namespace Ribbonbell.Engine;

/// <summary>A shape that points and rays can hit. Nothing here moves or bounces by itself.</summary>
public abstract class Collider : Component
{
    /// <summary>A finger came down on it, of the colliders with listeners the front-most. It keeps that finger until it lifts.</summary>
    public event Action<Touch>? Pressed, Dragged, Released;

    /// <summary>A finger or the hovering mouse came onto it, or went off it. Being switched off under one counts as being left.</summary>
    public event Action<Touch>? Entered, Left;

    /// <summary>The upright world box around it, also while it is switched off.</summary>
    public Box Bounds => Node.ToWorld(LocalBounds);

    public abstract Box LocalBounds { get; }

    internal bool Listens => (Pressed ?? Dragged ?? Released ?? Entered ?? Left) is not null;

    public abstract bool Contains(Vec2 worldPoint);

    /// <summary>How far a ray from outside runs before it meets the outline, if it does.</summary>
    internal abstract float? Meet(Vec2 origin, Vec2 direction);

    /// <summary>The same, also while it is switched off.</summary>
    public float? Cast(Vec2 origin, Vec2 direction) => Meet(origin, direction.Normalized);

    internal void Hold(Touch touch) =>
        (touch.Phase switch { TouchPhase.Began => Pressed, TouchPhase.Ended => Released, _ => Dragged })?.Invoke(touch);
    internal void Cross(Touch touch, bool onto) => (onto ? Entered : Left)?.Invoke(touch);

    protected override void OnEnabled() => World.Physics.Add(this);
    protected override void OnDisabled() => World.Physics.Remove(this);

    private protected bool IsFlattened => Node.WorldScale.X * Node.WorldScale.Y == 0;

    private protected float? MeetPath(ReadOnlySpan<Vec2> points, bool closed, Vec2 origin, Vec2 direction)
    {
        float? nearest = null;
        for (var i = closed ? 0 : 1; i < points.Length; i++)
        {
            var a = Node.ToWorld(points[i == 0 ? ^1 : i - 1]);
            var side = Node.ToWorld(points[i]) - a;
            var slant = Vec2.Cross(direction, side);
            if (slant == 0) continue;
            var (distance, along) = (Vec2.Cross(a - origin, side) / slant, Vec2.Cross(a - origin, direction) / slant);
            if (distance >= 0 && along is >= 0 and <= 1 && !(distance >= nearest)) nearest = distance;
        }
        return nearest;
    }
}

/// <summary>A rectangle.</summary>
public sealed class BoxCollider(Box box) : Collider
{
    public BoxCollider() : this(Box.Around(Vec2.Zero, Vec2.One)) { }

    public Box Box { get; set; } = box;
    public override Box LocalBounds => Box;

    public override bool Contains(Vec2 worldPoint) => !IsFlattened && Box.Contains(Node.ToLocal(worldPoint));

    internal override float? Meet(Vec2 origin, Vec2 direction) =>
        MeetPath([Box.Min, new(Box.Max.X, Box.Min.Y), Box.Max, new(Box.Min.X, Box.Max.Y)], closed: true, origin, direction);
}

/// <summary>A disc.</summary>
public sealed class CircleCollider(float radius, Vec2 center = default) : Collider
{
    public float Radius { get; set; } = radius;
    public Vec2 Center { get; set; } = center;
    public override Box LocalBounds => Box.Around(Center, Vec2.One * (2 * Radius));

    float WorldRadius => Radius * Math.Max(Math.Abs(Node.WorldScale.X), Math.Abs(Node.WorldScale.Y));

    public override bool Contains(Vec2 worldPoint) => !IsFlattened && Vec2.Distance(worldPoint, Node.ToWorld(Center)) <= WorldRadius;

    internal override float? Meet(Vec2 origin, Vec2 direction)
    {
        var toCenter = Node.ToWorld(Center) - origin;
        var (along, aside) = (Vec2.Dot(toCenter, direction), Vec2.Cross(toCenter, direction));
        return along < 0 || Math.Abs(aside) > WorldRadius ? null : along - MathF.Sqrt(WorldRadius * WorldRadius - aside * aside);
    }
}

/// <summary>The inside of a closed outline.</summary>
public sealed class PolygonCollider(params Vec2[] points) : Collider
{
    public Vec2[] Points { get; set; } = points;
    public override Box LocalBounds => Box.Enclosing(Points);

    /// <summary>The even-odd rule. The right and top edges are inside, the left and bottom ones are not.</summary>
    public static bool Encloses(IReadOnlyList<Vec2> outline, Vec2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            if (point.Y > a.Y != point.Y > b.Y && point.X <= a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
        }
        return inside;
    }

    public override bool Contains(Vec2 worldPoint) => !IsFlattened && Encloses(Points, Node.ToLocal(worldPoint));
    internal override float? Meet(Vec2 origin, Vec2 direction) => MeetPath(Points, closed: true, origin, direction);
}

/// <summary>An open line, which only rays can hit.</summary>
public sealed class EdgeCollider(params Vec2[] points) : Collider
{
    public Vec2[] Points { get; set; } = points;
    public override Box LocalBounds => Box.Enclosing(Points);

    public override bool Contains(Vec2 worldPoint) => false;
    internal override float? Meet(Vec2 origin, Vec2 direction) => MeetPath(Points, closed: false, origin, direction);
}
