namespace Ribbonbell.Game;

/// <summary>
/// Something to eat, to put together with another food, or to cut with a tap. What is eaten comes back, ingredients and all.
/// </summary>
public class Food : Toys
{
    public bool canClickCut = true;
    public Color startColor = Color.White;

    /// <summary>It is about to be put back as it first was. Listeners are called once and forgotten.</summary>
    public Action<Food>? onFoodRebuild;

    public Food()
    {
        hitTitles.Add(_MyTitleEnum.food);
        hitCharaTitles.Insert(0, _MyTitleEnum.character_Mouth);
    }

    public FoodTitle FoodTitle => field ??= Node.Get<FoodTitle>();

    /// <summary>A food that cannot be picked up cannot be combined with either.</summary>
    public override void SetCanDrag(bool canDrag) => canTouch = FoodTitle.Enabled = canDrag;

    public override void ToHitAllVessel()
    {
        if (!hitSth.HitCharaVessel(this) && !ComplateFood()) HitVessel();
    }

    /// <summary>Combines or piles it with what it was let go on, or else cuts it if this was a tap. False if nothing came of it.</summary>
    public virtual bool ComplateFood()
    {
        if (!FoodTitle.canComplate) return false;
        if (hitSth._CompoundFood(FoodTitle, MyGlobal.Instance.Smoke_Food)) return true;
        return canClickCut && (ignoreUI || !hitUI) && !FingerHasMoved && ClickCutFood();
    }

    public virtual bool ClickCutFood()
    {
        if (!FoodCompose.Instance.CanCutFood(FoodTitle)) return false;
        hitSth.Puff(MyGlobal.Instance.Smoke_Food, FoodTitle);
        hitSth.CutFood(this).HitVessel();
        return true;
    }

    /// <summary>A mouth has just eaten it.</summary>
    public virtual void EatFoodCall(Vessel mouth) { }

    public override void RebuildAndInVessel()
    {
        SendIngredientsHome();
        base.RebuildAndInVessel();
    }

    /// <summary>Sends home what it was made from, and takes it out of its container.</summary>
    protected void SendIngredientsHome()
    {
        foreach (var ingredient in FoodTitle.foodElem)
            if (ingredient is { IsDestroyed: false, FoodGoods: Food food })
                food.RebuildAndInVessel();
        FoodTitle.foodElem.Clear();
        parentVessel?.GetOutVessel(this);
    }

    public override void RebuildReset()
    {
        onFoodRebuild?.Invoke(this);
        onFoodRebuild = null;
        base.RebuildReset();
        Node.Active = true;
        Node.FindBelow<Sprite>()?.Color = startColor;
    }

    protected override void OnStarted()
    {
        if (FoodTitle.canComplate) FoodTitle.foodInfo = LookUpRecord();
        base.OnStarted();
        startColor = Node.FindBelow<Sprite>()?.Color ?? startColor;
    }

    FoodInfo? LookUpRecord()
    {
        if (FoodCompose.Instance.ALLFOODINFO.Where(food => food.name == FoodTitle.foodName).ToList() is [var only]) return only;
        Log.Error($"食物名字跟存的数据不一样  {Name}   {FoodTitle.foodName}");
        return null;
    }
}
