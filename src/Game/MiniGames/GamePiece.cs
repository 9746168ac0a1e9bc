namespace Ribbonbell.Game;

/// <summary>A piece that came out of a list. Let go where it has no place, it falls off the screen.</summary>
public abstract class GamePiece : TouchItem
{
    const float ReleaseCheckAfter = 0.05f, FallSeconds = 2, FallTo = -20;

    /// <summary>A tap put it in its place, and no finger carries it there.</summary>
    public bool isclick;

    bool wasHeld;

    protected GamePiece() => canMove = true;

    HostedGame Game => Node.FindAbove<HostedGame>() ?? throw new InvalidOperationException($"{Node.Path} is in no game.");

    public virtual void BeginDrag()
    {
        wasHeld = true;
        Node.KillTweens();
        Node.SetParent(Game.Lifted);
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
