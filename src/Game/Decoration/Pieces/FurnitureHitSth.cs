namespace Ribbonbell.Game;

/// <summary>The rules by which a piece that is let go finds its place: on the floor among the others, in it, or on a wall.</summary>
public sealed class FurnitureHitSth : PlainSingleton<FurnitureHitSth>
{
    const float MoveSeconds = 0.2f, Inset = 0.01f;

    /// <summary>A rug lies under everything that stands.</summary>
    public const int RugOrder = -5;

    static FurnitureSceneGlobal Layout => FurnitureGlobal.Instance.furnitureSceneGlobal
        ?? throw new InvalidOperationException("Furniture is placed only in a room that can be decorated.");

    static Vec2 BottomRight => MyGlobal.Instance.rightDownRange?.XY ?? Vec2.Zero;
    static float LeftX => MyGlobal.Instance.leftRange?.X ?? float.MinValue;

    /// <summary>The entry of the floor and the rug: a piece held above the floor's back floats; else the rule places it.</summary>
    public void DropOnFloor(Furniture piece, Vec2 point, Action<Furniture, IReadOnlyList<Vec2>> rule)
    {
        var layout = Layout;
        if (layout.canOnGround_Tf is { } top && piece.groundSpaceBounds.Min.Y > top.Y) FloatFurniture.Instance.AddFloatFurniture(piece);
        else if (layout.Floor?.Node.Find<Collider>() is { } floor && IsAbove(MyGlobal.Instance.Fit_InScene(piece, point), floor.Bounds))
            rule(piece, layout.FloorOutline());
        else FloatFurniture.Instance.AddFloatFurniture(piece);
    }

    // Straight down from the point lies the floor.
    static bool IsAbove(Vec2 point, Box floor) => floor.Min.X <= point.X && point.X <= floor.Max.X && point.Y >= floor.Min.Y;

    /// <summary>Stands a piece on the floor: inside the floor, clear of the other pieces, or else it floats.</summary>
    public void HitGround(Furniture piece, IReadOnlyList<Vec2> floor)
    {
        var box = piece.groundSpaceBounds;
        var (ex, ey) = (box.Extents.X, box.Extents.Y);
        var top = IntoFloor(new Vec2(box.Center.X, box.Max.Y), floor, ey, ey * 2);
        top = top with { X = WithinSpan(WithinSpan(top.X, top.Y - 2 * ey, ex, floor), top.Y, ex, floor) };

        var wanted = Box.Around(new(top.X, top.Y - ey), box.Size);
        foreach (var move in Room.Instance.try2Place(wanted, FurnitureSiteType.OnGround))
        {
            var at = wanted.Moved(move);
            if (at.Min.Y < BottomRight.Y) continue;
            if (!new[] { new Vec2(at.Min.X, at.Max.Y), new Vec2(at.Max.X, at.Min.Y), at.Min, at.Max }.All(corner => MyHelper.IsInPolygon(corner, floor)))
                continue;
            Place(piece, at, Layout.Floor!.Node, FurnitureSiteType.OnGround);
            return;
        }
        FloatFurniture.Instance.AddFloatFurniture(piece);
    }

    /// <summary>Lays a rug inside the floor; rugs may lie over each other and under anything.</summary>
    public void HitInGround(Furniture piece, IReadOnlyList<Vec2> floor)
    {
        var box = piece.groundSpaceBounds;
        var (ex, ey) = (box.Extents.X, box.Extents.Y);
        var top = IntoFloor(new Vec2(box.Center.X, box.Max.Y), floor, ey, ey * 2);
        top = top with { X = WithinSpan(top.X, top.Y - ey, ex, floor) };
        var at = Box.Around(new(top.X, top.Y - ey), box.Size);
        Vec2[] edges = [new(at.Min.X, at.Center.Y), new(at.Max.X, at.Center.Y), new(at.Center.X, at.Max.Y), new(at.Center.X, at.Min.Y)];
        if (at.Min.Y < BottomRight.Y || !edges.All(edge => MyHelper.IsInPolygon(edge, floor)))
        {
            FloatFurniture.Instance.AddFloatFurniture(piece);
            return;
        }
        Place(piece, at, Layout.Floor!.Node, FurnitureSiteType.InGround);
        piece.ThisSortingOrder = RugOrder;
    }

    /// <summary>Hangs a piece on the first wall that holds the middle of its footprint and is big enough for it.</summary>
    public void HitFrontWall(Furniture piece)
    {
        var box = piece.groundSpaceBounds;
        foreach (var wall in Layout.frontWall_Coll2Ds)
        {
            var area = wall.Bounds;
            if (!area.Contains(box.Center) || area.Width < box.Width || area.Height < box.Height) continue;
            var middle = new Vec2(
                Math.Clamp(box.Center.X, area.Min.X + box.Extents.X, area.Max.X - box.Extents.X),
                Math.Clamp(box.Center.Y, area.Min.Y + box.Extents.Y, area.Max.Y - box.Extents.Y));
            Place(piece, Box.Around(middle, box.Size), wall.Node, FurnitureSiteType.FrontWall);
            return;
        }
        FloatFurniture.Instance.AddFloatFurniture(piece);
    }

    /// <summary>Puts the piece on its site: listed, moved there in a moment with a knock, framed white.</summary>
    static void Place(Furniture piece, Box at, Node site, FurnitureSiteType kind)
    {
        piece.endBounds = at;
        Layout.Furnitures_InScene[kind].Add(piece);
        piece.Node.SetParent(site);
        piece.move_Tween?.Kill();
        var to = at.Center + (piece.Node.XY - piece.groundSpaceBounds.Center);
        piece.move_Tween = piece.Node.MoveTo(to, MoveSeconds).Then(() =>
        {
            SoundType.putFurniture.Play();
            if (kind == FurnitureSiteType.OnGround) Stand(piece);
            else if (kind == FurnitureSiteType.FrontWall) piece.ThisSortingOrder = piece.restOrder;
        });
        piece.ShowOutline(OutLineMatType.white);
        if (kind == FurnitureSiteType.OnGround) piece.Node.Find<Furniture_OnGround>()?.PutOnFloor();
    }

    // What stands is drawn by its height, as every other thing in a room is.
    static void Stand(Furniture piece)
    {
        piece.ThisSortingOrder = 0;
        piece.Node.Z = piece.endBounds.Min.Y;
    }

    /// <summary>Brings the top of a footprint onto the floor and above the room's bottom line.</summary>
    static Vec2 IntoFloor(Vec2 top, IReadOnlyList<Vec2> floor, float ey, float height)
    {
        Vec2 Clamped(Vec2 p) => new(Math.Clamp(p.X, LeftX, BottomRight.X), Math.Max(p.Y, BottomRight.Y + height));
        top = Clamped(top);
        if (!MyHelper.IsInPolygon(top, floor)) top = MyHelper.pintoToPolygonMinDist(top, floor);
        return Clamped(top);
    }

    /// <summary>Keeps a footprint's half-width inside the floor's span at a height.</summary>
    static float WithinSpan(float x, float y, float ex, IReadOnlyList<Vec2> floor)
    {
        MyHelper.FindMinMaxX(new Vec2(x, y), floor, out var min, out var max);
        return min > max ? x : Math.Clamp(x, min + Inset + ex, Math.Max(min + Inset + ex, max - ex - Inset));
    }
}
