namespace Ribbonbell.Game;

/// <summary>
/// A picture in the catalogue from which a piece is pulled: a finger that moves left out of the panel brings the piece with it, and
/// letting go puts the piece down by the rule of its site.
/// </summary>
public partial class BanshiItem_Furniture : TouchItem
{
    /// <summary>How far left of where it came down a finger goes before the piece comes out.</summary>
    const float PullOut = 1;

    const float PressedScale = 0.9f, PressSeconds = 0.1f, BackSeconds = 0.2f, PanelAfter = 0.1f, OutOfSight = -500;

    public furnitureType furnitureType;
    public FurnitureSiteType siteType;
    public string title = "";

    /// <summary>The item gives a piece at all.</summary>
    public bool canDrag = true;

    public bool isDragOut { get; private set; }

    /// <summary>The piece made at the latest press.</summary>
    public Furniture? toy_TC { get; private set; }

    public BanshiItem_Furniture() => canMove = false;

    public void InitBase(FurnData entry)
    {
        (furnitureType, siteType, title) = (entry.furnType, entry.furnSitType, entry.furnTitle);
        MyOnTouchDown += TouchDown;
        MyOnTouchUp += TouchUp;
    }

    public override void OnTouchDrag()
    {
        if (!canDrag || !IsPrepared) return;
        if (isDragOut) ToyTCDrag();
        else if (startTouchPos_W.X - touchPos_W.X > PullOut && IsReady)
        {
            isDragOut = true;
            ToyTCOutBanShi();
        }
    }

    /// <summary>
    /// The panel may go, and its lists with it, under a finger that still presses an item; the finger lets go of it then, so that the
    /// room pans again and nothing made for the press is left behind.
    /// </summary>
    protected override void OnDisabled()
    {
        if (touchOn) TouchFrame.Instance.RemoveTouchItem_Up(this);
    }

    // It is itself a piece of UI, and counts as covered when it has scrolled out of its window.
    public override bool IsHitUI(Vec2 screenPos) => World.Ui.HitsAt(screenPos).FirstOrDefault() != Node;

    void TouchDown()
    {
        Node.ScaleTo(PressedScale, PressSeconds);
        MoveCam.Instance.SetCanUse(false);
        // Once the editor has closed, the panel still slides away under the fingers, and gives nothing that no editor would place.
        if (canDrag && lockType == LockType_Furniture.unlock && FurnitureGlobal.Instance.isEditingFurniture) CreateToyTCInstance();
    }

    /// <summary>What the latest press made is still there to be given.</summary>
    protected virtual bool IsPrepared => toy_TC is { } piece && piece.Exists();

    /// <summary>What was made can follow the finger now.</summary>
    protected virtual bool IsReady => true;

    protected virtual void CreateToyTCInstance()
    {
        if (BanFurn.Instance.Entry(furnitureType) is not { } entry) return;
        toy_TC = World.Templates[BanFurn.TemplateOf(entry)].Spawn(new Vec3(OutOfSight, 0, 0), MyGlobal.Instance.ActiveScene_Tf).Get<Furniture>();
        (toy_TC.furnitureType, toy_TC.siteType) = (furnitureType, siteType);
    }

    protected virtual void ToyTCOutBanShi()
    {
        var piece = toy_TC!;
        piece.OnFurnitureOutBanshi();
        piece.onShowBorder?.Invoke();
        piece.startTouchPos_W = touchPos_W;
        piece.Node.XY = touchPos_W.XY;
        piece.Node.Active = true;
        piece.MouseDown();
        piece.offset = Vec2.Zero;
        After(PanelAfter, () =>
        {
            if (Banshi_Furniture.Instance.banshiPanel_showType == BanshiPanelShowType.show) Banshi_Furniture.Instance.OpenClose_BtnClick();
        });
    }

    protected virtual void ToyTCDrag() => FollowFinger(toy_TC!);

    /// <summary>Moves what was brought out to where the finger is now.</summary>
    protected void FollowFinger(TouchItem given)
    {
        (given.touchPos, given.touchPos_W) = (touchPos, touchPos_W with { Z = given.Node.Z });
        given.DragMove();
        given.OnTouchDrag();
    }

    /// <summary>The piece is put down by the rule of its site, and counts against the room's limit.</summary>
    protected virtual void ToyTCMouseUp()
    {
        // Once given, the piece is the room's: a later press, which may make nothing as the panel slides away, must not take it back.
        var piece = toy_TC!;
        toy_TC = null;
        piece.MouseUp();
        FurnitureGlobal.Instance.furnitureSceneGlobal?.AddStuffCount(1);
        After(PanelAfter, () =>
        {
            if (Banshi_Furniture.Instance.banshiPanel_showType != BanshiPanelShowType.hide) Banshi_Furniture.Instance.OpenClose_BtnClick();
        });
    }

    /// <summary>A press let go without pulling out: what it made is not wanted.</summary>
    protected virtual void ToyTCCollect()
    {
        if (toy_TC is { } piece && piece.Exists()) piece.Node.Destroy();
        toy_TC = null;
    }

    void TouchUp()
    {
        Node.ScaleTo(1, BackSeconds);
        MoveCam.Instance.SetCanUse(true);
        if (lockType != LockType_Furniture.unlock)
        {
            // A finger that scrolled the list over it did not mean it.
            if (Vec2.Distance(startTouchPos_W.XY, touchPos_W.XY) < PullOut) TouchClick();
            return;
        }
        var wasOut = isDragOut;
        isDragOut = false;
        if (!IsPrepared) ToyTCCollect();
        else if (wasOut) ToyTCMouseUp();
        else ToyTCCollect();
    }
}
