namespace Ribbonbell.Game;

/// <summary>
/// A salon customer. She loops her present way of standing, walking or sitting between the clips that play once, and a tap while
/// she waits at her seat opens the room's salon game. She keeps out of sight while the decoration editor is open.
/// </summary>
public sealed class GuestCtrl : MyCollButton
{
    public const string Stand = "stand";

    public required ModelRig ani;

    /// <summary>Heard each time a clip that plays once is over, after she has gone back to her loop.</summary>
    public CallBack? doEnd;

    /// <summary>She sits and waits, so a tap opens the game.</summary>
    public bool canclick;

    /// <summary>The clip that she loops between the others.</summary>
    public string nowstate = Stand;

    public void ShowLoading()
    {
        if (!canclick) return;

        // The room is hidden behind the game, and she is to be there still when it comes back; if no game opened, nothing is.
        var (salon, spawner) = (MessageManager.Instance, Node.FindAbove<PeopleCreat>());
        spawner?.needdestory = false;
        salon.DoAction(Channels.Guest, GuestEvent.ShowLoading);
        if (salon.nowgame == GameType.None) spawner?.needdestory = true;
    }

    /// <summary>Plays a clip once, and then goes back to her loop.</summary>
    public void PlayAni(string name) => ani.Play(name);

    public void ChangeDefault(string name)
    {
        nowstate = name;
        PlayAni(name);
    }

    /// <summary>Makes a clip her loop, and loops it now.</summary>
    public void ChangeLoop(string name)
    {
        nowstate = name;
        ChangeLoopAni();
    }

    public void ChangeLoopAni() => ani.Loop(nowstate);

    public void SetClickTrue() => canclick = true;
    public void SetClickFalse() => canclick = false;

    public void ShorOrHidden(bool editing) => Node.Active = !editing;

    /// <summary>Where the first-run hand still leads, it points at her.</summary>
    public void CheckBegin()
    {
        if (SaveReadInfo.Instance.DataInfo.beginnerLead_Furn) BeginnerLead.Existing?.ShowHandAtPos(Node);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ani.Finished += Ended;
        doEnd += ChangeLoopAni;
        OnTap(ShowLoading);
        FurnitureGlobal.Instance.onOpenCloseFurnitureBanshi += ShorOrHidden;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ani.Finished -= Ended;
        doEnd = null;
        FurnitureGlobal.Existing?.onOpenCloseFurnitureBanshi -= ShorOrHidden;
    }

    void Ended(string _) => doEnd?.Invoke();
}

/// <summary>A bell by the salon's seat: a tap rings it and sends the waiting customer away unserved.</summary>
public sealed class Ring : ClickChangeAni
{
    public void SendGuestOut()
    {
        MessageManager.Instance.iswin = false;
        MessageManager.Instance.DoAction(Channels.Guest, GuestEvent.OutGuest);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(SendGuestOut);
    }
}
