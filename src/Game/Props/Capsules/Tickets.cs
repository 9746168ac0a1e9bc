namespace Ribbonbell.Game;

/// <summary>
/// The slot of the capsule-toy machine. A ticket let go on it pays at once; it slides to the mouth of the slot, then into it out of
/// sight, and is gone. Pulled out before it has gone in, it pays nothing and shows whole again.
/// </summary>
public sealed class TicketVessel : Vessel
{
    const float ToMouthSeconds = 0.5f, InSeconds = 1;

    /// <summary>The mouth of the slot, and where a ticket inside it ends.</summary>
    public required Node startpos, myendpos;

    public required NiuDanM niuDan;

    /// <summary>The shape outside which a ticket that goes in is hidden.</summary>
    public required Sprite mask;

    Goods? swallowed;

    protected override void OnCreated()
    {
        base.OnCreated();
        onChildRemoved += PulledOut;
    }

    /// <summary>A machine that is paid already takes no second ticket.</summary>
    public override bool CanInVessel(Goods goods) => !niuDan.haveticket && base.CanInVessel(goods);

    public override void HowDoInVessel(Goods ticket, Vec3 dropPos)
    {
        niuDan.TakeTicket();
        base.HowDoInVessel(ticket, dropPos);
        ticket.move_Tween?.Kill();
        ticket.move_Tween = ticket.Node.MoveTo(startpos.XY, ToMouthSeconds).Eased(Ease.Linear).Then(() =>
        {
            ticket.Node.Add(new Mask(mask));
            SoundType.niudanticket.Play();
            ticket.move_Tween = ticket.Node.MoveTo(myendpos.XY, InSeconds).Eased(Ease.Linear).Then(() => Swallow(ticket));
        });
    }

    void Swallow(Goods ticket)
    {
        swallowed = ticket;
        GetOutVessel(ticket);
        niuDan.HaveTicket();
        Unmask(ticket);
        ticket.RebuildAndInVessel();
        swallowed = null;
    }

    void PulledOut(Goods ticket)
    {
        Unmask(ticket);
        if (ticket != swallowed) niuDan.GiveTicketBack();
    }

    static void Unmask(Goods ticket) => ticket.Node.Find<Mask>()?.Destroy();
}

/// <summary>
/// A ticket dispenser: a tap makes it print, and when it is done a ticket falls out of its outlet. A finger still
/// on the dispenser then finds the ticket waiting at the outlet.
/// </summary>
public sealed class SkelCreatTicket : MyCollButton
{
    public const string Idle = "huan", Dispensing = "dian";

    public required Template paper;

    /// <summary>Where a ticket comes out.</summary>
    public required Node creatpos;

    public bool cancreate { get; private set; } = true;

    Rig Rig => field ??= Node.GetBelow<Rig>();

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(Click);
        Rig.Finished += OnComplete;
        Rig.Loop(Idle);
    }

    public void Click()
    {
        if (!cancreate) return;
        cancreate = false;
        SoundType.xiaopiao.Play();
        Rig.Play(Dispensing);
    }

    void OnComplete(string clip)
    {
        if (clip == Idle) return;
        cancreate = true;
        Rig.Loop(Idle);
        this.HandOut(paper, creatpos.Position, ready: ticket =>
        {
            if (FingerID < 0) ticket.HitVessel();
        });
    }
}
