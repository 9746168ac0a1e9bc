namespace Ribbonbell.Game;

/// <summary>A basket or box that never runs out: touching it puts a new prop into the finger.</summary>
public class DragToCreateSth : TouchItem
{
    public required Template toCreate_Obj;

    /// <summary>A prop has been made, and is not yet in the finger.</summary>
    public Action<Goods>? onJustCreateSth;

    /// <summary>The new prop is in the finger, or has been dropped.</summary>
    public CallBack? onCreateSth;

    public DragToCreateSth() => canMove = true;

    /// <summary>It keeps the finger from panning the room, but stays where it is.</summary>
    public override void DragMove() { }

    public virtual void ToCreateSth() =>
        this.Dispense(toCreate_Obj, startTouchPos_W, goods => onJustCreateSth?.Invoke(goods), () => onCreateSth?.Invoke());

    protected override void OnStarted() => MyOnTouchDown += ToCreateSth;
}
