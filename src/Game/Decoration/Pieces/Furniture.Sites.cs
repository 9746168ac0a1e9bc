namespace Ribbonbell.Game;

/// <summary>A piece that stands on the floor, and on which things and friends can be put.</summary>
public class Furniture_OnGround : Furniture
{
    /// <summary>What is let go over it lands through this, while the editor is closed.</summary>
    public Vessel? ground_Vessel => Footprint?.Find<Vessel>();

    public void PutOnFloor() => ground_Vessel?.Enabled = true;

    public override void OnFurnitureOutBanshi()
    {
        base.OnFurnitureOutBanshi();
        ground_Vessel?.Enabled = false;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        offsetBoundsCenter = Node.XY - groundSpace_Coll2D.Bounds.Center;
    }
}

/// <summary>A seat that hangs on long ropes from above: it is placed as any floor piece, and never dragged out of the view.</summary>
public class Furniture_OnGround_RopeChair : Furniture_OnGround
{
    /// <summary>The lowest and the highest it may be held, in the world.</summary>
    public (float Min, float Max) clampY = (-5.4f, 5.4f);

    public override void SetPosition(Vec3 position) => base.SetPosition(position with { Y = Math.Clamp(position.Y, clampY.Min, clampY.Max) });
}

/// <summary>A rug: it lies in the floor, under everything that stands.</summary>
public class Furniture_InGround : Furniture
{
    public override void HitVessel(Vec2 point) => FurnitureHitSth.Instance.DropOnFloor(this, point, FurnitureHitSth.Instance.HitInGround);

    protected override void OnStarted()
    {
        base.OnStarted();
        offsetBoundsCenter = Node.XY - groundSpace_Coll2D.Bounds.Center;
    }
}

/// <summary>A picture, a clock or a shelf that hangs on a wall.</summary>
public class Furniture_FrontWall : Furniture
{
    public override void HitVessel(Vec2 point) => FurnitureHitSth.Instance.HitFrontWall(this);

    protected override void OnStarted()
    {
        base.OnStarted();
        offsetBoundsCenter = Node.XY - groundSpace_Coll2D.Bounds.Center;
    }
}

/// <summary>A chandelier or a garland that hangs from the top of the view, as far down as its cord allows.</summary>
public class Furniture_Ceiling : Furniture
{
    /// <summary>The top of the view.</summary>
    const float Top = 5.4f;

    public override void OnFurnitureOutBanshi() => Node.SetParent(FurnitureGlobal.Instance.furnitureSceneGlobal?.ceiling_Par ?? MyGlobal.Instance.ActiveScene_Tf);

    public override void MouseDown()
    {
        base.MouseDown();
        Node.SetParent(FurnitureGlobal.Instance.furnitureSceneGlobal?.ceiling_Par ?? Node.Parent);
        ThisSortingOrder = restOrder;
        Node.XY = Clamped(Node.XY);
    }

    public override void SetPosition(Vec3 position) => Node.Position = Clamped(position.XY).WithZ(0);

    public override void HitVessel(Vec2 point)
    {
        FurnitureGlobal.Instance.furnitureSceneGlobal?.Furnitures_InScene[FurnitureSiteType.Ceiling].Add(this);
        ShowOutline(OutLineMatType.white);
    }

    // The cord's two marks say how low and how high the piece may hang, and it hangs between the room's ends, as the room puts it
    // back after a restart: held by its edge, it could otherwise be carried past an end, and would come back somewhere else.
    Vec2 Clamped(Vec2 at)
    {
        var (up, down) = (Node.Find("UpPoint")?.LocalY ?? 0, Node.Find("DownPoint")?.LocalY ?? 0);
        var (left, right) = (MyGlobal.Instance.leftRange?.X ?? float.MinValue, MyGlobal.Instance.rightDownRange?.X ?? float.MaxValue);
        return new(Math.Clamp(at.X, left, Math.Max(left, right)), Math.Clamp(at.Y, Top - Math.Max(up, down), Top - Math.Min(up, down)));
    }
}
