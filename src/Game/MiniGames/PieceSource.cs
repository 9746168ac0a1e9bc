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

    /// <summary>A new piece where the finger came down, on the layer of its game for what is carried.</summary>
    protected virtual TouchItem NewPiece() => GameObjectPool.Instance
        .CreateObject(toCreate_Obj, startTouchPos_W, Node.FindAbove<HostedGame>()!.Lifted).Get<TouchItem>();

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
