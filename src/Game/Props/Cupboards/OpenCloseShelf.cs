namespace Ribbonbell.Game;

/// <summary>A cupboard or box that swaps its closed look for its open one, and that can be locked.</summary>
public class OpenCloseShelf : Openable, ISilencesClicks
{
    /// <summary>False while it is locked.</summary>
    public bool canUse = true;

    public SoundType openShlf_Sound = SoundType.none, closeShlf_Sound = SoundType.none;

    /// <summary>Raised after every tap with its state, which a lock leaves unchanged.</summary>
    public Action<bool>? onOpenCloseShelf;

    public void SetCanUse(bool usable) => canUse = usable;

    public virtual void ChangeState(bool open)
    {
        if (!canUse) return;
        isOpened = open;
        PlayState(openShlf_Sound, closeShlf_Sound);
        ChangeOpenClose(open);
    }

    public virtual void Init(bool open) => ChangeOpenClose(open);

    /// <summary>Changes the look alone.</summary>
    public virtual void ChangeOpenClose(bool open) => ShowLook(open);

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(() =>
        {
            ChangeState(!isOpened);
            onOpenCloseShelf?.Invoke(isOpened);
        });
        Init(isOpened);
    }
}

/// <summary>A cupboard whose contents, under "Stuff", can be reached only while it is open.</summary>
public class OpenCloseShelf_Coll : Openable, ISilencesClicks
{
    public SoundType openShifSound = SoundType.none, closeShifSound = SoundType.none;
    public Action<bool>? onOpenCloseShelf;

    Node stuffPar = null!;

    public virtual void ChangeOpenClose(bool open, bool isInit)
    {
        isOpened = open;
        if (!isInit) PlayState(openShifSound, closeShifSound);
        ShowLook(open);
        foreach (var item in stuffPar.AllBelow<TouchItem>()) item.SetCanDrag(open);
        foreach (var vessel in stuffPar.AllBelow<Vessel>()) vessel.SetVesselCanUse(open);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        stuffPar = Node["Stuff"];

        // What comes home from a bin may find the doors shut.
        foreach (var vessel in stuffPar.AllBelow<Vessel>()) vessel.onChildAdded += ShutIn;
        OnTap(() =>
        {
            ChangeOpenClose(!isOpened, isInit: false);
            onOpenCloseShelf?.Invoke(isOpened);
        });
        ChangeOpenClose(isOpened, isInit: true);
    }

    void ShutIn(Goods goods)
    {
        // A container that has been carried out of the cupboard, such as a garment, is no longer behind its doors.
        if (!isOpened && goods.Node.IsWithin(stuffPar)) goods.SetCanDrag(false);
    }
}
