namespace Ribbonbell.Game;

/// <summary>A list button from which a piece is pulled sideways. Moving along the list scrolls it instead.</summary>
public abstract class PieceSource : TouchItem
{
    const float DecideAfter = 0.2f, LeastPull = 0.1f, LeastScroll = 0.3f;

    public Template toCreate_Obj = null!;

    Routine? pulling;

    protected PieceSource() => canMove = true;

    ScrollView List => Node.FindAbove<ScrollView>()!;
    bool IsPulled => Math.Abs(touchPos_W.X - startTouchPos_W.X) > LeastPull;
    bool IsScrolled => Math.Abs(touchPos_W.Y - startTouchPos_W.Y) > LeastScroll;

    // The button stays in its list; only the piece follows the finger.
    public override void DragMove() { }

    // It is itself a piece of UI, and counts as covered when it has scrolled out of its window or lies behind the dialog.
    public override bool IsHitUI(Vec2 screenPos) => World.Ui.HitsAt(screenPos).FirstOrDefault() != Node;

    protected override void OnStarted()
    {
        MyOnTouchDown += () => pulling = Run(ToCreateSth());
        MyOnTouchUp += () =>
        {
            pulling?.Stop();
            List.Enabled = true;
        };
    }

    /// <summary>A new piece where the finger came down.</summary>
    protected GamePiece NewPiece() => GameObjectPool.Instance
        .CreateObject(toCreate_Obj, startTouchPos_W, WeddingGameBase.Running<WeddingGameBase>().Lifted).Get<GamePiece>();

    protected virtual IEnumerable<Wait> ToCreateSth()
    {
        yield return Wait.Seconds(DecideAfter);

        // A finger that has kept still so far has yet to show what it means.
        yield return Wait.Until(() => IsPulled || IsScrolled);
        if (!IsPulled) yield break;
        var piece = NewPiece();
        List.Enabled = false;

        yield return Wait.NextStep;
        TouchFrame.Instance.AddTouchItem_Down(piece, FingerID);

        // The list must not scroll along with a finger that carries a piece.
        var list = List;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        list.Enabled = false;
        piece.MyOnTouchUp += () => list.Enabled = true;
    }
}

/// <summary>A piece that came out of a list. Let go where it has no place, it falls off the screen.</summary>
public abstract class GamePiece : TouchItem
{
    const float ReleaseCheckAfter = 0.05f, FallSeconds = 2, FallTo = -20;

    /// <summary>A tap put it in its place, and no finger carries it there.</summary>
    public bool isclick;

    bool wasHeld;

    protected GamePiece() => canMove = true;

    public virtual void BeginDrag()
    {
        wasHeld = true;
        Node.KillTweens();
        Node.SetParent(WeddingGameBase.Running<WeddingGameBase>().Lifted);
        Node.Angle = 0;
    }

    public void EndDrag()
    {
        Node.LocalZ = 0;
        if (FindPlace()) return;
        canTouch = false;
        Node.MoveYTo(FallTo, FallSeconds).Then(Node.Destroy);
    }

    /// <summary>Goes to its place, if it was let go over one.</summary>
    protected abstract bool FindPlace();

    protected override void OnStarted()
    {
        MyOnTouchDown += BeginDrag;
        MyOnTouchUp += EndDrag;

        // The finger may have lifted before it could be handed over.
        After(ReleaseCheckAfter, () =>
        {
            if (!isclick && !wasHeld) EndDrag();
        });
    }
}
