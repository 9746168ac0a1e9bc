namespace Ribbonbell.Game;

/// <summary>A box of tissues: each tap pulls one out, until the box is empty and its full look goes.</summary>
public sealed class ChouZhi : Toys_F
{
    public required Template target;

    /// <summary>Puffs at every tissue.</summary>
    public Particles? particle;

    /// <summary>Tissues left after the next one; the box hands out one more than this.</summary>
    public int number = 20;

    /// <summary>Shows while tissues are left; unless it is set, the part named "Sign".</summary>
    public Node? sign;

    public Action<Goods>? onJustCreateSth;
    public CallBack? onCreateSth;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(ClickCreat);
    }

    public void ClickCreat()
    {
        if (number < 0)
        {
            (sign ??= Node.Find("Sign"))?.Active = false;
            return;
        }
        number--;
        particle?.Play();
        this.Dispense(target, startTouchPos_W, goods => onJustCreateSth?.Invoke(goods), () => onCreateSth?.Invoke());
    }
}
