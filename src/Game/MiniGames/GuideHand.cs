namespace Ribbonbell.Game;

/// <summary>A hand that acts out the game's next move, whenever the player has kept still for a moment.</summary>
public sealed class GuideHand(HostedGame game) : Component
{
    const float Patience = 1.5f, FadeSeconds = 0.25f, TapSeconds = 0.9f, DragSeconds = 2;
    const float PressedScale = 0.8f;

    /// <summary>The share of a drag for which the hand rests at each end.</summary>
    const float RestShare = 0.2f;

    float idle;
    Move? move;

    /// <summary>The move that it is acting out, if it can be seen.</summary>
    public Move? Showing => idle > Patience ? move : null;

    protected override void AfterUpdate()
    {
        var next = game.IsWon || World.Input.Touches.Length > 0 ? null : game.NextMove;
        (idle, move) = (next is not null && next == move ? idle + World.StepSeconds : 0, next);

        var time = idle - Patience;
        Node.Opacity = Math.Clamp(time / FadeSeconds, 0, 1);
        if (Showing is not var (what, onto)) return;
        if (onto is null) Tap(Middle(what), time / TapSeconds % 1);
        else Drag(Middle(what), Middle(onto), time / DragSeconds % 1);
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

    void Pose(Vec2 at, float pressed) => (Node.XY, Node.LocalScale) = (at, Vec2.One * float.Lerp(1, PressedScale, pressed));
}
