namespace Ribbonbell.Game;

/// <summary>
/// A paint roller pulled out of the floor or wallpaper list. It rides just above the finger; over a surface of its kind it shows its
/// pattern there, and over anything else a sign says no. Let go over the surface, it paints it; let go on the trash, it is gone.
/// </summary>
public sealed class Roller_F : TouchItem
{
    const float TrashSeconds = 0.2f, ParkSeconds = 0.2f, ShrinkSeconds = 0.5f;

    /// <summary>How far above the finger the roller rides.</summary>
    public static readonly Vec2 RideAbove = (0, 1);

    public RollerType hitRollerType;

    /// <summary>The tint it carries, and the pattern.</summary>
    public Color color = SceneRoller.DefColor;
    public furnitureType furnType;

    public bool isReadyDel { get; private set; }

    /// <summary>The catalogue item that made it.</summary>
    public BanShiItem_FloorTile? banshiItem_FloorTile;

    public Node noObj = null!;

    public SceneRoller? hitFloorTile { get; private set; }

    Tween? move_Tween;

    static bool IsEditing => FurnitureGlobal.Instance.isEditingFurniture;

    protected override void OnCreated()
    {
        noObj = Node.Find("no") ?? throw new ContentException("A roller has no sign \"no\".");
        FurnitureGlobal.Instance.onCloseFurnitureBanshiClick += EditorClosed;
    }

    protected override void OnDestroyed() => FurnitureGlobal.Existing?.onCloseFurnitureBanshiClick -= EditorClosed;

    public void MouseDown()
    {
        DragMoveCam?.canMove = true;
        if (IsEditing) FurnitureDel.Current?.ShowDelTool(TrashSeconds);
    }

    public override void DragMove()
    {
        var trash = FurnitureDel.Current;
        if (IsEditing && trash is { Coll2D.IsLive: true } && trash.Coll2D.Contains(touchPos_W))
        {
            move_Tween?.Kill();
            move_Tween = Node.MoveTo(trash.Node.XY, ParkSeconds);
            DragMoveCam?.canMove = false;
            isReadyDel = true;
            Forget();
            return;
        }
        if (isReadyDel)
        {
            isReadyDel = false;
            DragMoveCam?.canMove = true;
            move_Tween?.Kill();
        }
        else HitFloorTile();
        base.DragMove();
    }

    /// <summary>Finds the surface of its kind under the roller, and moves the preview there.</summary>
    public void HitFloorTile()
    {
        var at = Node.XY;
        var under = FurnitureGlobal.Instance.furnitureSceneGlobal?.rollers
            .FirstOrDefault(surface => surface.rollerType == hitRollerType && surface.Node.ActiveInTree && surface.Contains(at));
        if (under != hitFloorTile)
        {
            Forget();
            if (under is not null)
            {
                hitFloorTile = under;
                under.OverHandle(at);
                under.EnterHandle(furnType, color);
            }
        }
        hitFloorTile?.OverHandle(at);
        noObj.Active = hitFloorTile is null;
    }

    public void MouseUp()
    {
        FurnitureDel.Current?.HideDelTool(TrashSeconds);
        if (isReadyDel)
        {
            canTouch = false;
            Node.ScaleTo(0, ShrinkSeconds).Then(() => Node.Destroy());
            return;
        }
        // Closing the editor lets every finger go after the room is saved; a roller let go so is put away, and paints nothing.
        if (IsEditing) hitFloorTile?.MouseDownHandle();
        else Forget();
        hitFloorTile = null;
        Node.Destroy();
    }

    void Forget()
    {
        hitFloorTile?.ExitHandle();
        hitFloorTile = null;
    }

    void EditorClosed()
    {
        banshiItem_FloorTile?.Forget(this);
        Forget();
        Node.Destroy();
    }
}
