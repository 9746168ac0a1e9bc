namespace Ribbonbell.Game;

// What happens when one food is let go on another.
public sealed partial class HitSth
{
    const float MergeSeconds = 0.2f;

    /// <summary>The colliders of the food identities of these kinds that a collider touches.</summary>
    public List<Collider> _HitSthOnDrag(Collider collider, IEnumerable<FoodEnum> kinds) =>
        [.. Touching(collider, kinds).Select(food => food.Node.Get<Collider>())];

    /// <summary>
    /// Makes a dish of a food and one that it touches, or failing that cuts and piles the two. False if neither can be done.
    /// </summary>
    public bool _CompoundFood(FoodTitle food, Template? effect)
    {
        if (food.FoodGoods is not { } dropped) return false;
        var book = FoodCompose.Instance;
        var touched = Touching(dropped.this_Coll2D, DontDestory.Instance.AllFoodTitleDic.Keys)
            // What it carries along, such as a scoop on a cone, is part of it and not something it was let go on.
            .Where(other => other != food && !other.Node.IsWithin(dropped.Node))
            .Where(other => other.FoodGoods is { touchOn: false, IsGoingHome: false })
            .OrderBy(other => other.Node.Z)
            .ToList();

        foreach (var other in touched)
        {
            if (!food.canComplate || !other.canComplate || book.CanComFood(food, other) is not { } recipe) continue;
            if (!book.comFoodObjs.TryGetValue(recipe.id, out var dish)) continue;
            Combine(food, other, dish, effect);
            return true;
        }

        var partner = touched.Select(TopOfPile).FirstOrDefault(other =>
            other != food && other.IsLive && (dropped, other.FoodGoods) is not (Food_Cut, Food_Cut) && book.CanCutFood(food, other));
        if (partner is not null) CutAndPile(food, partner, effect);
        return partner is not null;
    }

    /// <summary>Hides a whole food, and puts its cut piece in its place.</summary>
    public Food_Cut CutFood(Food food)
    {
        var whole = food.FoodTitle;
        var piece = (Food_Cut)Replace(food, FoodCompose.Instance.cutFoodObjs[whole.foodInfo!.id], Vec2.One);
        piece.FoodTitle.foodInfo = whole.foodInfo;
        piece.FoodTitle.foodElem.Add(whole);

        food.Node.Active = false;
        return piece;
    }

    /// <summary>Stacking by pictures is switched off: such an item drops like any other prop.</summary>
    public bool _StackFood(StackFood_FoodItem item, Template? effect) => false;

    public void CreateFoodEffect(Template effect, Vec3 position, Color color)
    {
        var puff = effect.Show(position, MyGlobal.Instance.ActiveScene_Tf);
        var spray = puff.GetBelow<Particles>();
        var plain = spray.Color;
        spray.Color = color;
        puff.Get<Effect>().onCollect += () => spray.Color = plain;
    }

    /// <summary>A puff in the middle of a food, in its own colour.</summary>
    public void Puff(Template? effect, FoodTitle food)
    {
        if (effect is not null) CreateFoodEffect(effect, food.Node.Get<Collider>().Bounds.Center.WithZ(food.Node.Z), food.FoodColor);
    }

    static IEnumerable<FoodTitle> Touching(Collider collider, IEnumerable<FoodEnum> kinds) => kinds
        .SelectMany(kind => DontDestory.Instance.AllFoodTitleDic.GetValueOrDefault(kind) ?? [])
        .Where(food => food.Node.Find<Collider>() is { Enabled: true } area && area.Bounds.Overlaps(collider.Bounds));

    static FoodTitle TopOfPile(FoodTitle food) => food.FoodGoods is Food_Cut ? food.Node.AllBelow<Food_Cut>()[^1].FoodTitle : food;

    void Combine(FoodTitle food, FoodTitle other, Template dish, Template? effect)
    {
        var (dropped, resting) = (food.FoodGoods!, other.FoodGoods!);
        Meet(food, other);
        dropped.SetCanDrag(false);
        resting.SetCanDrag(false);
        dropped.move_Tween = dropped.Node.MoveTo(resting.Node.Position, MergeSeconds);
        Puff(effect, food);
        Puff(effect, other);

        var scale = resting.Node.LocalScale;
        resting.ScaleTo(Vec2.Zero, MergeSeconds);
        dropped.ScaleTo(Vec2.Zero, MergeSeconds).Then(() => Replace(resting, dish, scale).FoodTitle.foodElem.AddRange(food, other));
    }

    void CutAndPile(FoodTitle food, FoodTitle other, Template? effect)
    {
        Meet(food, other);
        var (dropped, resting) = (PieceOf(food), PieceOf(other));
        if (resting.pileVessel.CanInVessel(dropped))
        {
            resting.pileVessel.InVessel(dropped);
            return;
        }

        if (dropped.pileVessel.CanInVessel(resting))
        {
            resting.OutVessel(clearWasVessel: true);
            dropped.pileVessel.InVessel(resting);
        }
        dropped.HitVessel();

        Food_Cut PieceOf(FoodTitle title)
        {
            if (title.FoodGoods is Food_Cut piece) return piece;
            Puff(effect, title);
            return CutFood((Food)title.FoodGoods!);
        }
    }

    static void Meet(FoodTitle food, FoodTitle other)
    {
        Log.Debug($"{food.Name}***{other.Name}");
        SoundType.compoundFood.Play();

        // What is made of a food that is still landing must not be left hanging in the air.
        var resting = other.FoodGoods!;
        resting.scaleTween?.Complete();
        resting.moveY_Tween?.Complete();
        resting.moveX_Tween?.Complete();
        resting.StopMoving();
    }

    /// <summary>
    /// Puts a food from the pool where a used-up one is, and in its container instead of it: left there, the old one would be pushed
    /// out one day, and turn up as a food that nobody can touch.
    /// </summary>
    static Food Replace(Goods old, Template template, Vec2 scale)
    {
        var (parent, place, order, vessel) = (old.Node.Parent, old.Node.LocalPosition, old.ThisSortingOrder, old.parentVessel);
        old.OutVessel(clearWasVessel: true);
        old.SetCanDrag(false);
        old.KillTweens();
        old.Node.LocalScale = Vec2.Zero;

        var made = GameObjectPool.Instance.CreateObject(template, old.Node.Position, parent).Get<Food>();
        (made.Node.LocalPosition, made.Node.LocalScale, made.ThisSortingOrder) = (place, scale, order);
        vessel?.InVessel_Rebuild(made);
        return made;
    }
}
