namespace Ribbonbell.Game;

/// <summary>Anything that a finger can own, from a cupcake to a kitchen tool.</summary>
public class TouchItem : Component, ITappable
{
    const float DragDepth = -6;

    public bool canTouch = true;

    /// <summary>It follows the finger, and keeps that finger from panning the room.</summary>
    public bool canMove;

    public bool ignoreUI;

    /// <summary><see cref="SoundType.click1"/> stands for any of the four clicks.</summary>
    public SoundType touchDownSoundType = SoundType.click1;

    /// <summary>From the finger to the item's origin while it is dragged.</summary>
    public Vec2 offset;

    public CallBack? MyOnTouchDown, MyOnTouchDrag, MyOnTouchUp, MyOnTouchClick;

    /// <summary>The finger that holds it, or -1.</summary>
    public int FingerID = -1;

    /// <summary>Its touch-down has been delivered and its touch-up has not.</summary>
    public bool touchOn;

    public bool hitUI;
    public Vec3 startTouchPos_W, touchPos_W;
    public Vec2 touchPos;

    public Collider this_Coll2D => field ??= Node.Get<Collider>();
    public DragMoveCam? DragMoveCam => field ??= Node.Find<DragMoveCam>();

    internal bool FingerHasMoved => (touchPos_W.XY - startTouchPos_W.XY).LengthSquared >= 1e-10f;

    public void OnTap(CallBack act) => MyOnTouchClick += act;
    public void OnPress(CallBack act) => MyOnTouchDown += act;

    public virtual void DragMove()
    {
        SetPosition(touchPos_W + offset.WithZ(0));
        DragMoveCam?.MouseDrag();
    }

    public virtual void SetPosition(Vec3 position) => Node.Position = position with { Z = DragDepth };

    /// <summary>Every step while it is held, after it has moved.</summary>
    public virtual void OnTouchDrag() { }

    public virtual void SetCanDrag(bool canDrag) => canTouch = canDrag;
    public virtual bool CanTouch() => canTouch;
    public virtual bool IsHitUI(Vec2 screenPos) => !ignoreUI && DontDestory.IsPointerHitUI(screenPos.X, screenPos.Y);
}
