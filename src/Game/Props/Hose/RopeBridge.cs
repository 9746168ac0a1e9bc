/*
 * Simulates the rope as points that carry their own last place, so speed is never stored.
 * OnStarted lays the points out once; each Update then moves them, pulls them back to length and
 * copies them into the line. All of it works in the rope's local space, and the ends follow their
 * nodes wherever these are moved.
 */
namespace Ribbonbell.Game;

/// <summary>
/// A rope hanging between two pins, such as a garden hose from its tap: a chain of points that falls under its own weight and keeps
/// its length, drawn as a line.
/// </summary>
public sealed class RopeBridge : Component
{
    const int Passes = 50;
    const float Gravity = 1, Still = 0.00001f;

    /// <summary>Children of the rope, whose local places are the two ends.</summary>
    public Node? StartPoint, EndPoint;

    public Line? lineRenderer;

    public readonly List<RopeSegment> ropeSegments = [];

    /// <summary>How far apart neighbouring points rest.</summary>
    public float ropeSegLen = 0.25f;

    public int segmentLength = 15;
    public float lineWidth = 0.15f;

    public struct RopeSegment(Vec2 at)
    {
        public Vec2 posNow = at, posOld = at;
    }

    public void Simulate()
    {
        // Scaled by the step once, since it is added straight to a per-step displacement.
        var fall = new Vec2(0, -Gravity) * World.StepSeconds;
        // Starts at 1 because the first point is only ever placed by its pin.
        for (var i = 1; i < ropeSegments.Count; i++)
        {
            var point = ropeSegments[i];
            var velocity = point.posNow - point.posOld;
            point.posOld = point.posNow;
            point.posNow += velocity + fall;
            // RopeSegment is a struct, so the changed copy must be written back or the move is
            // lost.
            ropeSegments[i] = point;
        }
        // Correcting one link disturbs its neighbours, so repeated passes let the error even out
        // along the rope.
        for (var pass = 0; pass < Passes; pass++) ApplyConstraint();
    }

    public void ApplyConstraint()
    {
        // Pinned anew in each pass, because the last link moves the end point.
        Pin(0, StartPoint!);
        Pin(ropeSegments.Count - 1, EndPoint!);
        for (var i = 0; i < ropeSegments.Count - 1; i++)
        {
            var (a, b) = (ropeSegments[i], ropeSegments[i + 1]);
            var distance = Vec2.Distance(a.posNow, b.posNow);
            var error = Math.Abs(distance - ropeSegLen);
            // Points from b to a when stretched and from a to b when squeezed. At rest length 0.25
            // and distance 0.35, each point moves 0.05 towards the other.
            var direction = distance - ropeSegLen is var stretch && Math.Abs(stretch) < Still ? Vec2.Zero
                : stretch > 0 ? (a.posNow - b.posNow).Normalized : (b.posNow - a.posNow).Normalized;
            var change = direction * error;
            // The first point is pinned, so its neighbour takes the whole correction.
            if (i == 0) b.posNow += change;
            else
            {
                a.posNow -= change / 2;
                b.posNow += change / 2;
            }
            (ropeSegments[i], ropeSegments[i + 1]) = (a, b);
        }
    }

    public void DrawRope()
    {
        var line = lineRenderer!;
        line.Width = lineWidth;
        line.Points.Clear();
        foreach (var point in ropeSegments) line.Points.Add(point.posNow);
    }

    protected override void OnStarted()
    {
        lineRenderer ??= Node.Get<Line>();
        var start = StartPoint!.LocalXY;
        for (var i = 0; i < segmentLength; i++) ropeSegments.Add(new(start + Vec2.Down * ropeSegLen * i));
    }

    protected override void Update()
    {
        Simulate();
        DrawRope();
    }

    void Pin(int index, Node pin)
    {
        var point = ropeSegments[index];
        point.posNow = pin.LocalXY;
        ropeSegments[index] = point;
    }
}
