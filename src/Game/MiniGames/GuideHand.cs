namespace Ribbonbell.Game;

/// <summary>A hand that acts out the game's next move, whenever the player has kept still for a moment.</summary>
public sealed class GuideHand(HostedGame game) : Component
{
    const float Patience = 1.5f, FadeSeconds = 0.25f;
    const float PressedScale = 0.8f;

    /// <summary>The share of a drag for which the hand rests at each end.</summary>
    const float RestShare = 0.2f;

    /// <summary>How long one wipe of a rub takes, there and back, slow enough for a child to follow.</summary>
    const float WipeSeconds = 0.6f;

    float idle;
    Move? move;

    /// <summary>The move that it is acting out, if it can be seen.</summary>
    public Move? Showing => idle > Patience ? move : null;

    /// <summary>Whether it is pressed all the way down.</summary>
    public bool IsPressed => Showing is not null && Node.LocalScale.X <= PressedScale + 1e-3f;

    protected override void AfterUpdate()
    {
        var next = game.IsWon || World.Input.Touches.Length > 0 ? null : game.NextMove;
        (idle, move) = (next is not null && next == move ? idle + World.StepSeconds : 0, next);

        var time = idle - Patience;
        Node.Opacity = Math.Clamp(time / FadeSeconds, 0, 1);
        if (Showing is not { } shown) return;
        var phase = time / shown.ShowSeconds % 1;
        if (shown.Kind == MoveKind.Tap) Tap(Middle(shown.What), phase);
        else if (shown.Kind == MoveKind.Drag) Drag(Middle(shown.What), Middle(shown.Onto!), phase);
        else Act(shown, phase * shown.ShowSeconds);
    }

    static Vec2 Middle(Node node) => node.Find<Collider>()?.Bounds.Center ?? node.XY;

    void Tap(Vec2 at, float phase) => Pose(at, pressed: MathF.Sin(phase * MathF.PI));

    void Drag(Vec2 from, Vec2 to, float phase)
    {
        var way = Ease.InOutSine.At((phase - RestShare) / (1 - 2 * RestShare));
        var down = Math.Min(1, Math.Min(phase, 1 - phase) / RestShare);
        Pose(Vec2.Lerp(from, to, way), down);
        Node.Opacity *= Math.Min(1, 2 * down);
    }

    /// <summary>A held move: the hand presses, brings its thing to where the move begins, stays, wipes or draws there, and lifts.</summary>
    void Act(Move shown, float time)
    {
        var from = Middle(shown.What);
        var start = shown.Kind == MoveKind.Trace ? shown.Along(0) : shown.Start is { } onto ? Middle(onto) : from;
        var carry = shown.Start is null ? 0 : Move.CarrySeconds;
        var working = Math.Clamp(time - Move.RestSeconds - carry, 0, shown.Seconds);
        var down = Math.Min(1, Math.Min(time, shown.ShowSeconds - time) / Move.RestSeconds);
        var at = time < Move.RestSeconds + carry
            ? Vec2.Lerp(from, start, Ease.InOutSine.At((time - Move.RestSeconds) / Math.Max(carry, World.StepSeconds)))
            : shown.Kind switch
            {
                MoveKind.Rub => start + new Vec2(shown.Rubbing.Width / 2 * MathF.Sin(working / WipeSeconds * MathF.Tau), 0),
                MoveKind.Trace => shown.Along(working / shown.Seconds),
                _ => start,
            };
        Pose(at, down);
        Node.Opacity *= Math.Min(1, 2 * down);
    }

    void Pose(Vec2 at, float pressed) => (Node.XY, Node.LocalScale) = (at, Vec2.One * float.Lerp(1, PressedScale, pressed));
}
