namespace Ribbonbell.Content;

/// <summary>The dishes and cut pieces that children make. They have no home: when eaten they go back to the pool.</summary>
public static class Foods
{
    const string InLove = "Effect/InLove";

    static readonly FoodInfo[] Table = FoodCompose.ReadTable();

    public static void AddTo(Library library)
    {
        library.Add(InLove, Hearts);
        foreach (var food in Table)
        {
            library.Add(FoodCompose.WholeTemplate(food), () => Homeless(Food(food.name)));
            if (!MyUtil.IsNull(food.pic2)) library.Add(FoodCompose.CutTemplate(food), () => Homeless(Piece(food, new())));
        }
    }

    public static FoodInfo Named(string name) =>
        Array.Find(Table, food => food.name == name) ?? throw new ContentException($"The food table has no \"{name}\".");

    public static Food RulesOf(string name) => name == "HeartCookie" ? new Food_HeadEffect(World.Current.Templates[InLove]) : new Food();

    /// <summary>Hearts that dance round a head for a while.</summary>
    static Node Hearts()
    {
        const float Seconds = 4;
        var dance = Enumerable.Range(1, 4).Aggregate(new Clip(ClipNames.Idle, 0.8f), (clip, i) =>
            i % 2 == 0 ? clip.Scale($"Heart{i}", 0.8f, 1.3f, 0.8f) : clip.Scale($"Heart{i}", 1.3f, 0.8f, 1.3f));
        return Group("InLove", Animated("Hearts", "food/love-hearts", default, dance).Scaled(1.3f).Sorted(60))
            .With(new Effect { delayTime = Seconds });
    }

    static Node Homeless(Node food) => food.Set<Food>(it => (it.canRebuild, it.startInVessel, it.startScale) = (false, false, Vec2.One));

    /// <summary>The slices that a food is cut into.</summary>
    public static Node Piece(FoodInfo food, Food_Cut rules)
    {
        var art = food.pic2!;
        var piece = Carried($"Cut{food.name}", art, rules).With(new FoodTitle { foodName = food.name, canComplate = true });
        return Drawing.Load(art).HasGroup("Cover")
            ? Bun(piece, art)
            : piece.With(Pile(new Vessel { Mytitle = _MyTitleEnum.cutFood, maxCount = 1, onlyInclude = true, canOverride = false }, art));
    }

    /// <summary>A piece drawn with a top of its own is filled, not piled: slices go into it, whichever of the two was let go.</summary>
    static Node Bun(Node piece, string art)
    {
        var cover = Picture("Cover", $"{art}#Cover", Drawing.Load(art).Pivot("Cover"), order: 1);
        return piece
            .Set<Sprite>(sprite => sprite.Art = $"{art}#Bottom")
            .Set<Food>(bun => bun.hitTitles.Remove(_MyTitleEnum.cutFood))
            .With(Pile(new PileVessel_Ham { foodUpItem = cover, stackMoveY = 0.2f }, $"{art}#Bottom"), cover);
    }

    static Node Pile(Vessel vessel, Art under) => Container("PileVessel", vessel, Box.Around((0, 0.15), (1.24, 0.9)))
        .At((0, under.Bounds.Center.Y))
        .Depth(-0.001f)
        .Sorted();
}
