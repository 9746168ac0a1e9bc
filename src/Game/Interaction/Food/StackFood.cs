namespace Ribbonbell.Game;

/// <summary>A filling for a <see cref="StackFood_StackTarget"/>. It neither combines nor is cut.</summary>
public sealed class StackFood_FoodItem : Food
{
    /// <summary>How it looks in the stack, and the height that it adds.</summary>
    public Art? stackedFoodSpr;

    public float stackedMoveY;

    public override bool ComplateFood() => hitSth._StackFood(this, MyGlobal.Instance.Smoke_Food);
}

/// <summary>
/// A food that collects the pictures of its fillings under its top. Dormant: <see cref="HitSth._StackFood"/> sends it none.
/// </summary>
public sealed class StackFood_StackTarget : Food
{
    const int FillingsOrder = 5;

    public float nextFoodY;
    public Node? stackedFoodPar;

    Stacking stacking = null!;
    float startNextFoodY;

    public int nowStackCount { get; private set; }

    public void ToStack(StackFood_FoodItem item, Template? effect)
    {
        nowStackCount++;
        var filling =
            new Node($"Food{nowStackCount}") { LocalY = nextFoodY }.With(new Sprite(item.stackedFoodSpr) { Order = nowStackCount });
        stackedFoodPar!.With(filling);
        stacking.Grow(item.stackedMoveY, coverAt: nextFoodY);
        nextFoodY += item.stackedMoveY;
        effect?.Show(filling.Position);
        item.RebuildAndInVessel();
    }

    public override void RebuildAndInVessel()
    {
        base.RebuildAndInVessel();
        stackedFoodPar!.DestroyChildren();
        (nextFoodY, nowStackCount) = (startNextFoodY, 0);
        stacking.Reset();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        (stacking, startNextFoodY) = (new(Node["UpFood"], Node.Get<BoxCollider>()), nextFoodY);
        if (stackedFoodPar is null) Node.With(stackedFoodPar = new Node("StackedFoodPar").With(new SortingGroup(FillingsOrder)));
    }
}
