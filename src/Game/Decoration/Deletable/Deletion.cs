namespace Ribbonbell.Game;

/// <summary>What all deletable goods do about the trash icon, whichever ordinary goods they extend.</summary>
public sealed class Deletion(Goods goods)
{
    const float SlideSeconds = 0.2f, ParkSeconds = 0.2f, ShrinkSeconds = 0.5f;

    /// <summary>It is about to be destroyed, by itself or with what holds it.</summary>
    public event CallBack? onDel;

    /// <summary>Parked on the trash icon, to be deleted when released.</summary>
    public bool isReadyDel { get; private set; }

    static bool IsEditing => FurnitureGlobal.Instance.isEditingFurniture;

    public void OfferTrash()
    {
        if (IsEditing) FurnitureDel.Current?.ShowDelTool(SlideSeconds);
    }

    /// <summary>A drag step: true when the icon has the goods, which then must not follow the finger.</summary>
    public bool ParkOnTrash()
    {
        var trash = FurnitureDel.Current;
        var parked = trash is { Coll2D.IsLive: true } && IsEditing && trash.Coll2D.Contains(goods.touchPos_W);
        if (!parked && !isReadyDel) return false;

        isReadyDel = parked;
        goods.DragMoveCam?.canMove = !parked;
        goods.move_Tween?.Kill();
        if (parked) goods.move_Tween = goods.Node.MoveTo(trash!.Node.XY, ParkSeconds);
        return parked;
    }

    /// <summary>The release: true when it deletes the goods, which then must not drop.</summary>
    public bool DeleteIfParked()
    {
        if (!isReadyDel)
        {
            FurnitureDel.Current?.HideDelTool(SlideSeconds);
            return false;
        }

        goods.SetCanDrag(false);
        goods.scaleTween?.Kill();
        goods.Node.ScaleTo(0, ShrinkSeconds).Then(Delete);
        return true;
    }

    void Delete()
    {
        foreach (var passenger in goods.Node.AllBelow<IChara>()) passenger.PutInBanShi();
        Goods.SendHomeFrom(goods.Node);
        foreach (var deleted in goods.Node.AllBelow<Goods>()) deleted.Deletion?.onDel?.Invoke();
        goods.Node.Destroy();
        FurnitureDel.Current?.HideDelTool(SlideSeconds);
    }
}
