namespace Ribbonbell.Game;

public enum KuangCheMoveType { line, area }

/// <summary>
/// A cart that the finger pushes along its track: it keeps between the ends of the track, on the line between them or within the
/// box that they span, its wheels turn as it goes, and it rumbles while it is held.
/// </summary>
public class KuangChe : TouchItem
{
    public required Node left_Tf, right_Tf;

    /// <summary>Degrees that the wheels turn for each unit that the finger moves.</summary>
    public float wheelRotate;

    /// <summary>Keeps the depth that the drag gives it, rather than one by its height.</summary>
    public bool freezeZ;

    public KuangCheMoveType moveType;
    public SoundType moveSound = SoundType.none;

    public Node lWheel => field ??= Node["WheelL"];
    public Node rWheel => field ??= Node["WheelR"];

    readonly OwnedSound sourceItem = new();
    Vec2 lastPos;

    public KuangChe() => canMove = true;

    /// <summary>Called at the start of each step that the cart is dragged.</summary>
    public virtual void OnKuangCheMove() { }

    protected override void OnStarted()
    {
        base.OnStarted();
        MyOnTouchDown += () =>
        {
            offset = Node.XY - touchPos_W.XY;
            sourceItem.Loop(moveSound);
            lastPos = touchPos_W;
        };
        MyOnTouchUp += sourceItem.Stop;
        this.WhenDisabled(sourceItem.Stop);
    }

    public override void DragMove()
    {
        base.DragMove();
        OnKuangCheMove();
        var (left, right, finger) = (left_Tf.XY, right_Tf.XY, touchPos_W);
        var at = Node.Position;
        if (at.X > left.X && at.X < right.X) lWheel.LocalAngle -= wheelRotate * (finger.X - lastPos.X);
        var x = Math.Clamp(at.X, left.X, right.X);
        var y = moveType == KuangCheMoveType.line
            ? left.Y + (x - left.X) / (right.X - left.X) * (right.Y - left.Y)
            : Math.Clamp(at.Y, Math.Min(left.Y, right.Y), Math.Max(left.Y, right.Y));
        Node.Position = new(x, y, freezeZ ? at.Z : y);
        lastPos = finger;
        rWheel.Angle = lWheel.Angle;
    }
}
