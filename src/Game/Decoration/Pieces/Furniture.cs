namespace Ribbonbell.Game;

/// <summary>
/// A piece of furniture that the decoration editor places: a sofa, a rug, a picture, a chandelier. While the editor is open it shows
/// its outline and can be picked up, moved and dropped on the trash; while it is closed it is scenery.
/// </summary>
public partial class Furniture : TouchItem, ISortingOrder
{
    public const int HeldOrder = 320;

    const float TrashReach = 3, SnapSeconds = 0.2f, ShrinkSeconds = 0.5f, SlideSeconds = 0.2f;

    public furnitureType furnitureType;
    public FurnitureSiteType siteType;

    /// <summary>The footprint where it was last put down.</summary>
    public Box endBounds;

    /// <summary>Its position less the middle of its footprint, measured when it starts.</summary>
    public Vec2 offsetBoundsCenter;

    /// <summary>It has been parked on the trash, so letting go deletes it.</summary>
    public bool isReadyDel;

    public SceneNameType nowSceneType;

    /// <summary>
    /// For a piece that stood in its room when the room was built, where it stood: its path below the room. It never changes, wherever
    /// the piece is moved, since the save finds the piece by it.
    /// </summary>
    public string? standing;

    /// <summary>The drawing order that its picture has where it belongs, on a wall or under a ceiling.</summary>
    public int restOrder;
    public Tween? move_Tween;

    /// <summary>Placing begins: gadgets stand still.</summary>
    public CallBack? onShowBorder;

    /// <summary>Placing is over: gadgets move again.</summary>
    public CallBack? onHideBorder;

    /// <summary>It is about to be destroyed.</summary>
    public CallBack? onDelFurniture;

    FurnitureBorder? border;

    public Furniture() => canMove = true;

    /// <summary>What it takes up on its site: "GroundColl" below it, or the footprint of furniture that stood in the room from the start.</summary>
    public Node? Footprint => Node.Find("GroundColl") ?? Node.Child("Footprint");

    /// <summary>The collider of its footprint, or its own.</summary>
    public Collider groundSpace_Coll2D => field ??= Footprint?.Find<Collider>() ?? this_Coll2D;

    /// <summary>Its footprint where it is now.</summary>
    public Box groundSpaceBounds => Box.Around(Node.XY - offsetBoundsCenter, groundSpace_Coll2D.Bounds.Size);

    public int ThisSortingOrder
    {
        get => Node.Find<SortingGroup>()?.Order ?? Node.Find<Sprite>()?.Order ?? 0;
        set
        {
            if (Node.Find<SortingGroup>() is { } group) group.Order = value;
            else Node.Find<Sprite>()?.Order = value;
        }
    }

    static FurnitureSceneGlobal? Layout => FurnitureGlobal.Instance.furnitureSceneGlobal;

    public void ShowOutline(OutLineMatType look) => border?.Show(look);

    /// <summary>
    /// A piece that a finger carries is not taken by another: one pulled out of the catalogue is held through its item, so no finger
    /// owns the piece itself, and two fingers letting go would each put it down.
    /// </summary>
    public override bool CanTouch() => base.CanTouch() && Layout?.dragedFurnitures.Contains(this) != true;

    public virtual void StartPutFurniture()
    {
        onShowBorder?.Invoke();
        border?.Show(OutLineMatType.white);
        Node.Find<Collider>()?.Enabled = true;
        SetCanDrag(true);
    }

    public virtual void FinishedPutFurniture()
    {
        border?.Hide();
        Node.Find<Collider>()?.Enabled = false;
        SetCanDrag(false);
        onHideBorder?.Invoke();
    }

    /// <summary>It has come out of the catalogue into the room.</summary>
    public virtual void OnFurnitureOutBanshi()
    {
        Node.SetParent(MyGlobal.Instance.ActiveScene_Tf);
        ThisSortingOrder = HeldOrder;
    }

    public virtual void MouseDown()
    {
        Layout?.dragedFurnitures.Add(this);
        FurnitureDel.Current?.ShowDelTool(SlideSeconds);
        ThisSortingOrder = HeldOrder;
        border?.Show(OutLineMatType.yellow);
        FloatFurniture.Instance.RemoveFloatFurniture(this);
        Layout?.Furnitures_InScene[siteType].Remove(this);
        move_Tween?.Kill();
        canMove = true;
        Node.SetParent(MyGlobal.Instance.ActiveScene_Tf);
        offset = Node.XY - startTouchPos_W.XY;
        DragMoveCam?.canMove = true;
    }

    public override void DragMove()
    {
        if (FurnitureDel.Current is { Node.ActiveInTree: true } trash && Near(trash))
        {
            move_Tween?.Kill();
            move_Tween = Node.MoveTo(trash.Node.XY, SnapSeconds);
            DragMoveCam?.canMove = false;
            isReadyDel = true;
            return;
        }
        if (isReadyDel)
        {
            DragMoveCam?.canMove = true;
            isReadyDel = false;
            move_Tween?.Kill();
        }
        base.DragMove();
    }

    public override void SetPosition(Vec3 position) => Node.Position = position with { Z = 0 };

    public virtual void MouseUp()
    {
        Layout?.dragedFurnitures.Remove(this);
        if (isReadyDel)
        {
            SetCanDrag(false);
            Node.ScaleTo(0, ShrinkSeconds).Then(() =>
            {
                Delete();
                FurnitureDel.Current?.HideDelTool(SlideSeconds);
                Layout?.AddStuffCount(-1);
            });
            return;
        }
        FurnitureDel.Current?.HideDelTool(SlideSeconds);
        HitVessel();
    }

    /// <summary>Puts it down by the rule of its site, from the middle of the top of its footprint.</summary>
    public void HitVessel()
    {
        var box = groundSpaceBounds;
        HitVessel(new Vec2(box.Center.X, box.Max.Y));
    }

    /// <summary>The floor's rule, which the other sites replace.</summary>
    public virtual void HitVessel(Vec2 point) => FurnitureHitSth.Instance.DropOnFloor(this, point, FurnitureHitSth.Instance.HitGround);

    /// <summary>Takes it out of the game, sending whoever sat in it back to the tray and what lay on it home.</summary>
    public void Delete()
    {
        if (!this.Exists()) return;
        onDelFurniture?.Invoke();
        ResetFurnitureChara();
        Goods.SendHomeFrom(Node);
        Unlist();
        Node.Destroy();
    }

    protected override void OnCreated() => restOrder = ThisSortingOrder;

    protected override void OnStarted()
    {
        nowSceneType = MyGlobal.Instance.ActiveScene_Enum;
        border = FurnitureBorder.Around(this);
        if (FurnitureGlobal.Instance.isEditingFurniture) StartPutFurniture();
        else FinishedPutFurniture();
        MyOnTouchDown += MouseDown;
        MyOnTouchUp += MouseUp;
        FurnitureGlobal.Instance.onOpenCloseFurnitureBanshi += OnEditor;
        FurnitureGlobal.Instance.onCloseFurnitureBanshiClick += OnEditorClosed;
    }

    protected override void OnDestroyed()
    {
        FurnitureGlobal.Existing?.onOpenCloseFurnitureBanshi -= OnEditor;
        FurnitureGlobal.Existing?.onCloseFurnitureBanshiClick -= OnEditorClosed;
        Unlist();
    }

    /// <summary>
    /// Takes it off the lists of its own room, which need not be the room shown, as a piece may go with its room switched off; a
    /// piece in a finger or floating is listed by the room shown.
    /// </summary>
    void Unlist()
    {
        if ((Node.FindAbove<FurnitureSceneGlobal>() ?? Layout) is not { } layout) return;
        layout.dragedFurnitures.Remove(this);
        layout.Furnitures_InScene[siteType].Remove(this);
    }

    bool Near(FurnitureDel trash) =>
        Math.Abs(trash.Node.X - touchPos_W.X) < TrashReach && Math.Abs(trash.Node.Y - touchPos_W.Y) < TrashReach;

    void OnEditor(bool open)
    {
        if (open && Node.ActiveInTree) StartPutFurniture();
    }

    void OnEditorClosed()
    {
        if (Node.ActiveInTree) FinishedPutFurniture();
    }

    void ResetFurnitureChara()
    {
        foreach (var character in BanShi.Instance.outBanshiChara.ToArray())
            if (character.Node.FindAbove<Furniture>() == this) character.PutInBanShi();
    }
}
