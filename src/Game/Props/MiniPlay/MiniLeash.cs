namespace Ribbonbell.Game;

/// <summary>Keeps a miniature in the doll's house: inside its regions while dragged, and off the room's floor when let go.</summary>
public sealed class MiniLeash
{
    const float ReturnSeconds = 0.2f;

    readonly Goods goods;

    /// <summary>The region it was last held to, or -1.</summary>
    int p0Index = -1;

    Vessel? lastInVessel;
    (Node? Parent, Vec3 Place, int Order) pickedUp;

    public MiniLeash(Goods goods)
    {
        this.goods = goods;

        // Made with its goods, it hears the touch before the lift takes them out of their container.
        goods.MyOnTouchDown += () =>
            (lastInVessel, pickedUp) = (goods.parentVessel, (goods.Node.Parent, goods.Node.LocalPosition, goods.ThisSortingOrder));
    }

    public void Lift()
    {
        if (ScenePlayItem.Instance is not { } area) return;
        goods.Node.SetParent(area.dragInMiniPar ?? area.Node);
        goods.ThisSortingOrder = area.dragInMiniSorting;

        // Standing on a region's very edge, it would otherwise not budge until the finger had brought its feet inside.
        EnterRegionAt(goods.this_Coll2D.Bounds.Center, area);
    }

    public void MoveTo(Vec2 point)
    {
        var area = ScenePlayItem.Instance;
        EnterRegionAt(point, area);
        if (area is null || p0Index < 0) Log.Warning("无法确定须限制在哪个范围里");
        else goods.Node.Position = area.Clamp(point, p0Index).WithZ(0);
    }

    public void PutBack()
    {
        goods.KillTweens();
        goods.Node.LocalScale = goods.startScale;
        if (lastInVessel.Exists())
        {
            lastInVessel.InVessel(goods);
            return;
        }
        if (pickedUp.Parent is null) return;
        goods.Node.SetParent(pickedUp.Parent);
        goods.ThisSortingOrder = pickedUp.Order;
        goods.move_Tween = goods.Node.MoveLocalTo(pickedUp.Place, ReturnSeconds);
    }

    void EnterRegionAt(Vec2 point, ScenePlayItem? area)
    {
        if (area?.miniPlayRange.FindIndex(region => MyHelper.IsInPolygon(point, region)) is >= 0 and var entered) p0Index = entered;
    }
}
