namespace Ribbonbell.Game;

/// <summary>A recipe's tray of tools, which slides in from the right with the tool of each step and away while a tool is held.</summary>
public sealed class Ice_SnackPan : Component
{
    const float SlideSeconds = 0.5f, BeyondEdge = 3;

    public float hideXW, showXW;

    Tween? moveXTween;

    public bool IsMoving => moveXTween is { IsPlaying: true };

    /// <summary>Where it stands now is where it is shown; hidden, it waits beyond the right edge of the screen.</summary>
    public void Init()
    {
        showXW = Node.LocalX;
        hideXW = makeFood.MakeFoodCtrl.HalfWidth + BeyondEdge;
    }

    /// <summary>Slides in from beyond the edge, or out from its place; tools lying on it travel with it.</summary>
    public void ShowHidePan(bool isShow, CallBack? onMoveFin = null)
    {
        if (isShow) Node.Active = true;
        Node.LocalX = isShow ? hideXW : showXW;
        moveXTween?.Kill();
        moveXTween = Node.MoveLocalXTo(isShow ? showXW : hideXW, SlideSeconds).Eased(Ease.OutBack).Then(() => onMoveFin?.Invoke());
    }
}
