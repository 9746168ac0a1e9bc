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

            // Where it hangs is where it belongs until it is taken.
            When(() => goods.isInit, () => (goods.startParent, goods.startPosL) = (Node, endLocalPos.WithZ(goods.startPosL.Z)));
            sheet.GetOrAdd<ToiletPaperItem>().Init(this, isDownRebuild);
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

    public Goods thisGoods => field ??= Node.Get<Goods>();

    /// <summary>Each time the holder puts it out.</summary>
    public void Init(ToiletPaper holder, bool isDownRebuild)
    {
        (toiltePaper, this.isDownRebuild) = (holder, isDownRebuild);
        if (!waitsForFinger && !waitsForBin)
        {
            thisGoods.MyOnTouchDown += OnTouchDown;
            thisGoods.onInTrash += OnInTrash;
        }
        (waitsForFinger, waitsForBin) = (true, true);
    }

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
