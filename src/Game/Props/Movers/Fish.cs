/*
 * Keeps things swimming by an endless routine, Roam in Stroke, which asks its owner for a place
 * and a speed, turns the owner to face the place, glides there, then bobs for a while. FishMove
 * starts it when enabled and breaks it off while a finger holds the fish. Port_FishMove has no
 * touch handling and draws a new speed for each glide. Places come in the parent's local space,
 * since Stroke moves the node by its local position.
 */
namespace Ribbonbell.Game;

/// <summary>A fish that swims about by itself. It can be picked up, and wherever it is let go it swims home.</summary>
public class FishMove : Toys
{
    const float ShrinkSeconds = 0.1f, LeastTurn = 0.01f;

    static readonly (float, float) ShySeconds = (1, 2);

    public required FishMoveRange fishMoveRange;

    /// <summary>Units a second.</summary>
    public float swimSpeed = 2;

    /// <summary>
    /// Holds either the roaming or, after a release, the wait before it, so StopSwim cancels
    /// whichever is pending.
    /// </summary>
    Routine? swimming;
    float lastTouchX;
    bool mouseDown, facesRight = true;

    Stroke stroke => field ??= new(Node, SwimDirection);
    /// <summary>
    /// Facing is the sign of X and holding scales both axes, so a held fish that faces left has
    /// (-dragScale, dragScale).
    /// </summary>
    Vec2 Size => new Vec2(facesRight ? 1 : -1, 1) * (mouseDown ? MyConst.dragScale : 1);

    public void StartSwim()
    {
        StopSwim();
        // A fish enabled while still held stays with the finger; MouseUp starts it later.
        if (!mouseDown) swimming = Run(Swimming());
    }

    public void StopSwim()
    {
        // Stopping the routine prevents the next leg; the tween it started must be ended as well,
        // or it would go on moving the fish.
        swimming?.Stop();
        stroke.Stop();
    }

    public virtual void SwimDirection(bool isRight)
    {
        facesRight = isRight;
        // A running scale tween would overwrite the new facing.
        scaleTween?.Kill();
        Node.LocalScale = Size;
    }

    public override void MouseDown()
    {
        (mouseDown, lastTouchX) = (true, startTouchPos_W.X);
        StopSwim();
        base.MouseDown();
        ScaleTo(Size, ShrinkSeconds);
    }

    public override void DragMove()
    {
        base.DragMove();
        var step = touchPos_W.X - lastTouchX;
        if (Math.Abs(step) > LeastTurn) SwimDirection(isRight: step > 0);
        lastTouchX = touchPos_W.X;
    }

    public override void MouseUp()
    {
        mouseDown = false;
        ScaleTo(Size, ShrinkSeconds);
        ThisSortingOrder = 0;
        DragMoveCam?.canMove = false;
        swimming = After(World.Random.Between(ShySeconds), StartSwim);
    }

    /// <summary>
    /// The parent is read anew for each leg, so a fish that has changed parents still gets a place
    /// in the right space.
    /// </summary>
    protected virtual IEnumerable<Wait> Swimming() => stroke.Roam(() => (fishMoveRange.GetNextPoint_Local(Node.Parent!), swimSpeed));

    protected override void OnEnabled() => StartSwim();
    protected override void OnDisabled() => StopSwim();
}

/// <summary>A far-off fish, bird or balloon that roams by itself and cannot be touched.</summary>
public class Port_FishMove : Component
{
    public required Port_FishMoveRange fishMoveRange;
    public (float Min, float Max) swimSpeed = (1.5f, 2), idleDuration = Stroke.UsualBobSeconds;
    public float idleMoveY = Stroke.UsualBobHeight;

    /// <summary>
    /// Built at first use with the bob values of that moment; later changes to them have no effect.
    /// </summary>
    Stroke stroke => field ??= new(Node, FaceRight) { BobHeight = idleMoveY, BobSeconds = idleDuration };

    protected override void OnEnabled() => Run(stroke.Roam(() => (fishMoveRange.GetNextPoint(), World.Random.Between(swimSpeed))));
    protected override void OnDisabled() => stroke.Stop();

    void FaceRight(bool right) => Node.LocalScale = new(right ? 1 : -1, 1);
}

/// <summary>The way all fish get about: turn to a place, glide there, and tread water for a while.</summary>
sealed class Stroke(Node fish, Action<bool> faceRight)
{
    public const float UsualBobHeight = 0.1f;
    public static readonly (float, float) UsualBobSeconds = (0.7f, 1.2f);

    static readonly (float, float) BobDelay = (0, 0.3f), RestSeconds = (3, 8);

    Tween? motion;

    public float BobHeight { get; init; } = UsualBobHeight;
    public (float, float) BobSeconds { get; init; } = UsualBobSeconds;

    public IEnumerable<Wait> Roam(Func<(Vec3 Place, float Speed)> next)
    {
        var dice = fish.World.Random;
        while (true)
        {
            var (place, speed) = next();
            // Six units at speed 2 take 3 seconds.
            var seconds = Vec2.Distance(fish.LocalXY, place) / speed;
            faceRight(fish.LocalX < place.X);
            // The last bob is still looping and would fight the glide over Y.
            Stop();
            motion = fish.MoveLocalTo(place, seconds).Eased(Ease.InOutSine);
            yield return Wait.For(motion);

            motion = fish.MoveLocalYTo(fish.LocalY + BobHeight, dice.Between(BobSeconds))
                .Delayed(dice.Between(BobDelay)).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo);
            yield return Wait.Seconds(dice.Between(RestSeconds));
        }
    }

    public void Stop() => motion?.Kill();
}
