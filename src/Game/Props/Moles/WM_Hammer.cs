namespace Ribbonbell.Game;

/// <summary>
/// The soft hammer of <see cref="WhackAMole"/>. Picking it up starts a game; carried over a mole that has been up a moment, it
/// swings towards whichever of its two faces is over the mole and hits it as the swing lands. Let go, it floats back to its place.
/// </summary>
public sealed class WM_Hammer : TouchItem
{
    const float SwingDegrees = 65, SwingSeconds = 0.2f, HomeSeconds = 0.2f, SettleSeconds = 0.3f;

    public required WhackAMole controller;

    /// <summary>The faces of its head: the left one lands when it swings one way, the right one the other.</summary>
    public required Node lPoint, rPoint;

    public bool canHit = true;

    Node startParent = null!;
    Vec3 startLocalPos;
    int startOrder;
    SortingGroup sorting = null!;
    Tween? moveTween, swingTween;

    public WM_Hammer() => canMove = true;

    protected override void OnStarted()
    {
        (startParent, startLocalPos) = (Node.Parent!, Node.LocalPosition);
        sorting = Node.GetOrAdd<SortingGroup>();
        startOrder = sorting.Order;
        MyOnTouchDown += TouchDown;
        MyOnTouchUp += TouchUp;

        // Held as the room is left, it is back in its place when the room comes back.
        this.WhenLeavingRoom(() =>
        {
            if (Node.Parent != startParent) PutBack();
        });
    }

    public void TouchDown()
    {
        if (!controller.isPlaying) controller.StartPlayGame();
        moveTween?.Kill();
        offset = Node.XY - touchPos_W.XY;
        Node.SetParent(MyGlobal.Instance.ActiveScene_Tf);
        sorting.Order = MyConst.DragAddSorting;
    }

    public override void OnTouchDrag()
    {
        if (!canHit) return;
        foreach (var mole in controller.moles)
        {
            if (!mole.IsUp || mole.AnimSeconds < SettleSeconds) continue;
            var area = mole.coll2D.Bounds;
            if (area.Contains(lPoint.XY)) Swing(SwingDegrees, mole);
            else if (area.Contains(rPoint.XY)) Swing(-SwingDegrees, mole);
            else continue;
            return;
        }
    }

    public void TouchUp()
    {
        moveTween?.Kill();
        moveTween = Node.MoveTo(startParent.ToWorld(startLocalPos.XY), HomeSeconds).Then(PutBack);
    }

    // A mole that a finger hits in the meantime has scored already, and is not hit again.
    void Swing(float degrees, WM_MoleItem mole)
    {
        canHit = false;
        swingTween?.Kill();
        swingTween = Node.TurnLocalTo(degrees, SwingSeconds).Eased(Ease.InQuad).Looped(2, Loop.Yoyo).Then(() => canHit = true);
        After(SwingSeconds, () =>
        {
            if (controller.moles.Contains(mole)) mole.Whack();
        });
    }

    void PutBack()
    {
        moveTween?.Kill();
        swingTween?.Kill();
        Node.SetParent(startParent, keepPose: false);
        (Node.LocalPosition, Node.LocalAngle, sorting.Order, canHit) = (startLocalPos, 0, startOrder, true);
    }
}
