namespace Ribbonbell.Content;

/// <summary>The dishes and cut pieces that children make. They have no home: when eaten they go back to the pool.</summary>
public static class Foods
{
    static readonly FoodInfo[] Table = FoodCompose.ReadTable();

    public static void AddTo(Library library)
    {
        foreach (var food in Table)
        {
            library.Add(FoodCompose.WholeTemplate(food), () => Homeless(Food(food.name)));
            if (!MyUtil.IsNull(food.pic2)) library.Add(FoodCompose.CutTemplate(food), () => Homeless(Piece(food)));
        }
    }

    public static FoodInfo Named(string name) =>
        Array.Find(Table, food => food.name == name) ?? throw new ContentException($"The food table has no \"{name}\".");

    public static Food RulesOf(string name) => new();

    static Node Homeless(Node food) => food.Set<Food>(it => (it.canRebuild, it.startInVessel, it.startScale) = (false, false, Vec2.One));

    static Node Piece(FoodInfo food)
    {
        var art = food.pic2!;
        var piece = Carried($"Cut{food.name}", art, new Food_Cut()).With(new FoodTitle { foodName = food.name, canComplate = true });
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
