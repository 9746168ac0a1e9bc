namespace Ribbonbell.Game;

/// <summary>The rules of dropping. This file says where a prop lands on a container, and how it sorts there.</summary>
public sealed partial class HitSth : MonoSingleton<HitSth>
{
    /// <summary>How far below a chair's outline a seated character's feet are.</summary>
    public const float SeatDrop = 1.1f;

    const float EdgeMargin = 0.01f, OrderPerUnit = 100, BaseOrder = 1000, DepthDivisor = 30;

    /// <summary>How far from the side of what it comes out of a prop lands.</summary>
    const float Apart = 0.1f;

    /// <summary>What lies below a carried prop, asked again every step.</summary>
    readonly List<RayHit> below = [];

    /// <summary>Finds the landing point, in the container's space, and sends the prop there unless the container moves nothing.</summary>
    public void _HitRock(Goods goods, Vec3 dropPos, Vessel vessel, out Vec3 end)
    {
        end = LandingPoint(goods, dropPos, vessel);
        if (vessel.putInEase != Ease.Unset) DropAnim_Nomal(goods, end, vessel);
    }

    public void _HitRock(Goods goods, Vessel vessel, out Vec3 end) => _HitRock(goods, goods.Node.Position, vessel, out end);

    public static Vec3 LandingPoint(Goods goods, Vec2 dropPos, Vessel vessel)
    {
        var outline = vessel.Outline;
        var over = outline.Length < 2 ? dropPos : dropPos with { X = LandingX(goods, dropPos, vessel, outline) };
        var point = outline switch
        {
            [] => vessel.Node.XY,
            [var only] => only,
            [var a, var b] => over with { Y = HeightOnLine(over, a, b) },
            _ => over with { Y = HeightOnPolygon(over, outline, out _) },
        };

        var local = vessel.Node.ToLocal(point);
        if (vessel.Mytitle == _MyTitleEnum.chair && goods is Figure sitter) local += Vec2.Down * sitter.seatDrop;
        return local.WithZ(goods.Node.LocalZ);
    }

    /// <summary>The landing height on an outline of three or more points; true when the point lies above it.</summary>
    public bool GreaterThan2Point(Vec2 p, MyTitle title, out float y)
    {
        y = HeightOnPolygon(p, title.Outline, out var above);
        return above;
    }

    /// <summary>Lower things are drawn in front: by order inside a sorting group, by depth elsewhere.</summary>
    public void SortingGoods<T>(Vessel? vessel, Vec3 end, T stuff) where T : Component, ISortingOrder
    {
        var node = stuff.Node;
        var grouped = vessel?.Node.FindAbove<SortingGroup>() is not null;
        if (grouped) stuff.ThisSortingOrder = (int)(-OrderPerUnit * end.Y) + (int)BaseOrder;

        if (vessel is null) node.Z = node.Y;
        else if (!grouped || vessel.zBaseType == InVesselZBaseType.posY) node.Z = end.Y + vessel.Node.Y;
        else node.LocalZ = vessel.zBaseType switch
        {
            InVesselZBaseType.baseChild0Z => end.Y / DepthDivisor + vessel.Node.Children[0].LocalZ,
            InVesselZBaseType.child0Z => vessel.Node.Children[0].LocalZ,
            _ => end.Y / DepthDivisor,
        };
    }

    /// <summary>
    /// Where a prop that comes out of something, rather than being put on it, is let go: at a height, just clear of that thing's area
    /// on one side, so that it lands beside the thing instead of in front of it, covering it.
    /// </summary>
    public static Vec2 Beside(Box area, Goods goods, bool right, float y)
    {
        var (box, x) = (goods.this_Coll2D.Bounds, goods.Node.X);
        return new(right ? area.Max.X + (x - box.Min.X) + Apart : area.Min.X - (box.Max.X - x) - Apart, y);
    }

    /// <summary>Has a prop that a holder lets go of choose a container at a point.</summary>
    public void LastTfReInVessel(Goods goods, Vec2 p)
    {
        goods.Node.SetParent(MyGlobal.Instance.ActiveScene_Tf);
        goods.ThisSortingOrder = 0;
        goods.TurnUpright();
        goods.HitVessel(p);
    }

    /// <summary>Shows the hover hint of every container of a kind below a dragged prop.</summary>
    public void _HitVessel_OnDrag(Collider collider, _MyTitleEnum title)
    {
        World.Physics.Ray(collider.Node.XY, Vec2.Down, below);
        foreach (var hit in below)
            if (hit.Node.Find<Vessel>() is { } vessel && vessel.Mytitle == title)
                vessel.HitSth_Drag();
    }

    public List<T> FindAllTypes<T>() where T : class => World.Root.AllBelow<T>();

    static float LandingX(Goods goods, Vec2 dropPos, Vessel vessel, Vec2[] outline)
    {
        var (minX, maxX) = (outline.Min(point => point.X), outline.Max(point => point.X));
        if (vessel.getXType == InVesselXType.nearby)
        {
            MyHelper.FindMinMaxX(MyHelper.pintoToPolygonMinDist(dropPos, outline), outline, out var left, out var right);
            if (left <= right) (minX, maxX) = (left, right);
        }

        var half = !vessel.ObjInVessel ? 0
            : goods is IChara && goods.Node.Find<UiRect>() is { } rect ? rect.Size.X / 2
            : goods.this_Coll2D.Bounds.Extents.X / MyConst.dragScale;
        return maxX - minX < 2 * half ? (minX + maxX) / 2 : Math.Min(Math.Max(dropPos.X, minX + EdgeMargin + half), maxX - half);
    }

    static float HeightOnLine(Vec2 p, Vec2 a, Vec2 b)
    {
        if (a.X != b.X) return MyHelper.HeightAt(p.X, a, b);
        Log.Warning("确定Y的俩X太近了");
        return Math.Clamp(p.Y, Math.Min(a.Y, b.Y), Math.Max(a.Y, b.Y));
    }

    // An outline starts with its front edge, left to right: inside it a prop stays where it is, and below it rises to that edge.
    static float HeightOnPolygon(Vec2 p, Vec2[] outline, out bool above)
    {
        MyHelper.IsInPolygon(p, outline, out above, out var ground);
        var edge = MyHelper.HeightOnPath(p.X, outline);
        return above ? ground?.Y ?? edge : Math.Max(p.Y, edge);
    }
}
