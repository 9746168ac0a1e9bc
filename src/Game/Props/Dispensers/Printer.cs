namespace Ribbonbell.Game;

/// <summary>A printer: a tap feeds a sheet slowly through it, and out comes a printed page to carry away.</summary>
public sealed class PrintToy : Toys_F
{
    const float PrintSeconds = 6;

    public required Template paper;

    /// <summary>The sheet that slides through, from <see cref="start"/> to <see cref="end"/>, all three in the printer.</summary>
    public required Node target, start, end;

    public Action<Goods>? onJustCreateSth;
    public CallBack? onCreateSth;

    ValueTween? tweener;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(Click);
    }

    public void Click()
    {
        if (!canTouch) return;
        (canTouch, canMove) = (false, false);
        SoundType.printer.Play();
        // In the printer's own space, since a tap bobs the printer.
        tweener = target.MoveLocalTo(end.LocalXY, PrintSeconds);
        tweener.Eased(Ease.Linear).Then(Printed);
    }

    void Printed()
    {
        (canTouch, canMove) = (true, true);
        this.Dispense(paper, end.Position, goods => onJustCreateSth?.Invoke(goods), () => onCreateSth?.Invoke());
        target.LocalXY = start.LocalXY;
    }
}
