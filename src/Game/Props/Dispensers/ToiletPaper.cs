namespace Ribbonbell.Game;

/// <summary>
/// A toilet-roll holder with a sheet hanging out. Taking the sheet brings out the next, until as many are out as it has; each sheet
/// that goes into a bin lets one more come out.
/// </summary>
public class ToiletPaper : Component
{
    const float SlideSeconds = 0.5f;

    /// <summary>A sheet.</summary>
    public required Template toCreate_Obj;

    /// <summary>Where a sheet comes out from, and where it hangs, from the holder.</summary>
    public Vec2 startLocalPos, endLocalPos;

    /// <summary>How many sheets may be out at once.</summary>
    public int maxCount = 10;

    /// <summary>Taking the hanging sheet brings out the next.</summary>
    public bool isDownRebuild = true;

    /// <summary>The sheet that hangs out now, if any does.</summary>
    public Node? createdPaper;

    /// <summary>Told how many more sheets may still come out.</summary>
    public Action<int>? onChangePaperCount;

    /// <summary>The sheets out and not yet binned, the hanging one among them.</summary>
    public int createdCount { get; private set; }

    public int Left => maxCount - createdCount;

    // A sheet that was never taken but went back to the pool hangs no more.
    bool Hanging => createdPaper.Exists() && createdPaper.Active;

    protected override void OnStarted() => CreatePaper(isInit: true);

    public virtual void CreatePaper(bool isInit)
    {
        if (createdCount < maxCount && !Hanging)
        {
            var sheet = GameObjectPool.Instance.CreateObject(toCreate_Obj, (Node.XY + startLocalPos).WithZ(Node.Z), Node);
            createdPaper = sheet;
            createdCount++;
            var goods = sheet.Get<Goods>();
            goods.canRebuild = goods.startInVessel = false;
            goods.move_Tween = sheet.MoveLocalTo(endLocalPos, SlideSeconds);
            sheet.GetOrAdd<ToiletPaperItem>().Init(this, endLocalPos, isDownRebuild);
        }
        onChangePaperCount?.Invoke(Left);
    }

    public virtual void AddPaper()
    {
        createdCount--;
        if (!Hanging) CreatePaper(isInit: false);
        onChangePaperCount?.Invoke(Left);
    }

    /// <summary>The hanging sheet has been taken.</summary>
    internal void Taken(Node sheet)
    {
        if (createdPaper != sheet) return;
        createdPaper = null;
        CreatePaper(isInit: false);
    }
}

/// <summary>On a sheet of toilet paper: it tells its holder when it is taken, and when it is binned.</summary>
public sealed class ToiletPaperItem : Component
{
    public ToiletPaper? toiltePaper;
    public bool isDownRebuild = true;

    bool waitsForFinger, waitsForBin;

    /// <summary>Where it hangs from its holder, which is where it belongs until it is taken.</summary>
    Vec2 hang;

    public Goods thisGoods => field ??= Node.Get<Goods>();

    /// <summary>Each time the holder puts it out.</summary>
    public void Init(ToiletPaper holder, Vec2 hang, bool isDownRebuild)
    {
        (toiltePaper, this.hang, this.isDownRebuild) = (holder, hang, isDownRebuild);
        if (!waitsForFinger && !waitsForBin)
        {
            thisGoods.MyOnTouchDown += OnTouchDown;
            thisGoods.onInTrash += OnInTrash;
        }
        (waitsForFinger, waitsForBin) = (true, true);

        // A sheet that the pool lends again remembered a home in its first life; a new one remembers it as it starts.
        if (thisGoods.isInit) HomeWhereItHangs();
    }

    // Its goods were put on it first and so have started just before, remembering a home partway along the slide out. The sheet
    // itself puts that right, rather than its holder, whose timers die with the room when a game opens over it in the meantime.
    protected override void OnStarted() => HomeWhereItHangs();

    void HomeWhereItHangs() => (thisGoods.startParent, thisGoods.startPosL) = (toiltePaper!.Node, hang.WithZ(thisGoods.startPosL.Z));

    void OnTouchDown()
    {
        if (!waitsForFinger) return;
        waitsForFinger = false;
        if (isDownRebuild) toiltePaper?.Taken(Node);
    }

    void OnInTrash()
    {
        if (!waitsForBin) return;
        (waitsForFinger, waitsForBin) = (false, false);

        // A holder that was thrown away meanwhile takes nothing back.
        if (toiltePaper.Exists()) toiltePaper.AddPaper();
    }
}

/// <summary>
/// Beside the seat of a toilet: while anything sits there, the toilet does not answer a tap. Taking off any one of what sits there
/// lets it answer again.
/// </summary>
public sealed class ToiletChair : Component
{
    /// <summary>The toilet's button; unless it is set, the nearest on the seat or above it.</summary>
    public MyCollButton? myCollButton;

    MyCollButton Button => myCollButton ??= Node.FindAbove<MyCollButton>() ?? throw new ContentException($"{Node.Path} has no toilet.");

    Vessel Seat => field ??= Node.Get<Vessel>();

    protected override void OnStarted()
    {
        Seat.onChildAdded += Sat;
        Seat.onChildRemoved += Left;
    }

    void Sat(Goods goods) => Button.canClick = false;

    void Left(Goods goods) => Button.canClick = true;
}
