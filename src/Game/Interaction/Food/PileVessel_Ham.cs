namespace Ribbonbell.Game;

/// <summary>The inside of a cut bun: any number of slices stack up in it, and are carried and eaten as one.</summary>
public sealed class PileVessel_Ham : Vessel
{
    /// <summary>The local height of the next slice, and how much each one adds.</summary>
    public float nextFoodY, stackMoveY = 0.1f;

    /// <summary>A top that is kept above the stack.</summary>
    public Node? foodUpItem;

    Stacking stacking = null!;

    public PileVessel_Ham() => (Mytitle, onlyInclude, canOverride) = (_MyTitleEnum.cutFood, true, false);

    public int nowStackCount { get; private set; }

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        var piece = (Food_Cut)goods;
        StackFood(piece);
        while (piece.pileVessel.GetLastGoods() is { } carried)
        {
            carried.OutVessel(clearWasVessel: true);
            InVessel(carried);
        }
        piece.hitSth.Puff(MyGlobal.Instance.Smoke_Food, piece.FoodTitle);
    }

    public void StackFood(Food_Cut piece)
    {
        SetLoose(piece, false);
        piece.StopMoving();
        piece.ThisSortingOrder = ++nowStackCount;
        piece.Node.LocalPosition = new(0, nextFoodY, 0);
        nextFoodY += stackMoveY;
        stacking.Grow(stackMoveY, coverAt: nextFoodY);
    }

    protected override void OnCreated()
    {
        var startNextFoodY = nextFoodY;
        stacking = new(foodUpItem, Node.Get<BoxCollider>(), Node.FindAbove<Food_Cut>()!.Node.Get<BoxCollider>());
        onChildRemoved += goods =>
        {
            SetLoose((Food_Cut)goods, true);
            if (itemCount > 0) return;
            (nowStackCount, nextFoodY) = (0, startNextFoodY);
            stacking.Reset();
        };
    }

    static void SetLoose(Food_Cut piece, bool loose)
    {
        piece.SetCanDrag(loose);
        piece.pileVessel.SetVesselCanUse(loose);
    }
}

/// <summary>The top and the touch areas of a food that grows taller, and the way back to how they began.</summary>
sealed class Stacking(Node? cover, params BoxCollider[] areas)
{
    readonly float coverStart = cover?.LocalY ?? 0;
    readonly Box[] starts = [.. areas.Select(area => area.Box)];

    public void Grow(float by, float coverAt)
    {
        cover?.LocalY = coverStart + coverAt;
        foreach (var area in areas) area.Box = area.Box with { Max = area.Box.Max + Vec2.Up * by };
    }

    public void Reset()
    {
        cover?.LocalY = coverStart;
        foreach (var (area, start) in areas.Zip(starts)) area.Box = start;
    }
}
