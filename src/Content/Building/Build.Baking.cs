namespace Ribbonbell.Content;

// Baking cakes: a bowl, tins, an oven, creams and toppings; a box that wraps cakes, and a cake of three tiers to decorate.
public static partial class Build
{
    /// <summary>How many creams a baked cake can wear; each piping bag pipes one of them.</summary>
    public const int CakeCreams = 3;

    /// <summary>How far the bowl leans while it pours, as its rules lean it.</summary>
    const float PourAngle = CakeHolder.PourAngle;

    /// <summary>
    /// The mixing bowl. Its groups "Flour", "Egg" and "Batter" show what is in it; "Falling" is the flour that pours from a bag
    /// tipped over it, and batter drips from its right lip while it pours.
    /// </summary>
    public static Node MixingBowl(string name, string art, string flourArt, SoundType pouring)
    {
        var contents = Group("wan",
            Picture("mianfen", $"{art}#Flour", order: 1), Picture("egg", $"{art}#Egg", order: 1), Picture("mianhu", $"{art}#Batter", order: 1));
        var bag = Drawing.Load(flourArt).Whole.Bounds;
        var falling = Picture("Falling", $"{art}#Falling", (0, bag.Max.Y - 0.06f)).Set(it => it.LocalAngle = 40);
        var tipping = Picture("mianfen", flourArt, (-0.6, 1.3), order: 2).With(falling);
        var drops = new Particles("effects/puff")
        {
            Rate = 16,
            Heading = (255, 285),
            Speed = (0.3f, 0.8f),
            Gravity = 7,
            Life = (0.35f, 0.55f),
            Size = (0.14f, 0.26f),
            Colors = [Color.Hex("#ffe3a3"), Color.Hex("#ffd66e")],
            Trails = true,
            Order = 3,
        };
        return Carried(name, art, new Toys()).With(contents, tipping,
            Point("Waterdrops", (0.78, 0.8)).Set(it => it.LocalAngle = -PourAngle)
                .With(Picture("Stream", $"{art}#Stream", order: 3)).With(Point("Drops", (0, -1)).With(drops)),
            Point("WaterColl", (1.13, 0.3)).With(new BoxCollider(Box.Around(Vec2.Zero, (0.7, 1.2)))))
            .With(new CakeHolder { dragSoundType = pouring });
    }

    /// <summary>A tin whose group "Full" is the batter in it, which bakes cake number <paramref name="cake"/>.</summary>
    public static Node CakeMould(string name, string art, int cake) =>
        Carried(name, art, new CakeMoudle { index = cake }).With(new FoodTitle()).With(Picture("full", $"{art}#Full", order: 1));

    /// <summary>
    /// A baked cake of the food table: its groups "Cream0" and on are its creams, and its mark "Top" takes a topping, which may be let
    /// go anywhere over the top of the cake.
    /// </summary>
    public static Node BakedCake(string name)
    {
        var art = Foods.Named(name).pic!;
        var creams = Enumerable.Range(0, CakeCreams).Select(i => Picture($"Cream{i}", $"{art}#Cream{i}", order: 1).Hidden()).ToArray();
        var drawing = Drawing.Load(art);
        var spot = Top(drawing.GetMark("Top"), new Vessel { Mytitle = _MyTitleEnum.cakedecorate, maxCount = 1 })
            .CatchingUpTo(drawing.Whole.Bounds.Max.Y + CatchAbove).Sorted(3);
        return Food(name, rules: new CakeItem { naiyou = creams })
            .Set<CakeItem>(cake => (cake.canRebuild, cake.startInVessel, cake.startScale) = (false, false, Vec2.One))
            .With(creams).With(spot);
    }

    /// <summary>A piping bag of cream number <paramref name="cream"/>.</summary>
    public static Node PipingBag(string name, string art, int cream) =>
        cream is >= 0 and < CakeCreams
            ? Carried(name, art, new Toys()).With(new CakeDecorate { index = cream })
            : throw new ContentException($"{name} pipes cream {cream}, which no cake has.");

    /// <summary>Something to put on a cake, which also goes on shelves and tables like any toy.</summary>
    public static Node Topping(string name, string art)
    {
        var topping = new Toys();
        topping.hitTitles.Add(_MyTitleEnum.cakedecorate);
        return Carried(name, art, topping);
    }

    /// <summary>An oven with groups "Closed", "Opened" and "light", the glow behind its glass; its mark "Shelf" is its inside.</summary>
    public static Node CakeOven(string name, string art, Vec2 at, params Template[] cakes)
    {
        var doors = Doors(art).With(Group("Stuff", Shelves(art, [])));
        doors["light"].Active = true;
        doors["light"].Get<Sprite>().Order = Layer.Front + 1;
        doors.With(
            new OpenCloseShelf_Coll { openShifSound = SoundType.opkaoxiang, closeShifSound = SoundType.clkaoxiang },
            new CakeStove(), Foreseen.Of(cakes));
        return Piece(name, art, at, [], doors);
    }

    /// <summary>
    /// An open box on the floor that wraps the gift cake put into it; its mark "Top" is where it lands. It holds one at a time, for a
    /// second would stand on the same spot and hide the first: the one that was in it comes out over its side.
    /// </summary>
    public static Node GiftBox(string name, string art, Vec2 at, params Node[] holding) =>
        Picture(name, art, at).Sorted().Standing()
            .With(Top(Drawing.Load(art).GetMark("Top"), new GiftVessel { maxCount = 1, howDoWenSetFull = SetFull.aside }, holding));

    /// <summary>A cake to be wrapped, which may start wrapped in <paramref name="wrapped"/>.</summary>
    public static Node GiftCake(string food, Vec2 at = default, Art? wrapped = null) =>
        Food(food, at, new GiftCake { isgift = wrapped is not null, nowsprite = wrapped });

    /// <summary>
    /// The display cake: the picture is its stand, and each group named in <paramref name="tiers"/> a tier, bottom to top. Each tier
    /// above the bottom one is a little smaller.
    /// </summary>
    public static Node DisplayCake(string name, string art, Vec2 at, params string[] tiers)
    {
        const float Shrink = 0.82f;
        if (tiers.Length != 3) throw new ContentException($"{name} has {tiers.Length} tiers, not three.");
        var (stand, height) = (Drawing.Load(art).Whole.Bounds.Max.Y, Art.Load($"{art}#{tiers[0]}").Bounds.Max.Y - 0.08f);
        string[] slotNames = ["one", BigCakeM.MiddleSlot, "three"];
        var (slots, y, scale) = (new Node[3], stand - 0.08f, 1f);
        for (var i = 0; i < 3; i++)
        {
            slots[i] = Point(slotNames[i], (0, y)).Set(slot => slot.LocalScale = Vec2.One * scale);
            y += height * scale;
            scale *= Shrink;
        }
        var cakes = tiers.Select((tier, i) => Tier($"Tier{i + 1}", $"{art}#{tier}")).ToArray();
        foreach (var (slot, cake) in slots.Zip(cakes)) slot.With(cake);
        var rules = new BigCakeM
        {
            one = slots[0], two = slots[1], three = slots[2],
            cake1 = cakes[0].Get<BigCake>(), cake2 = cakes[1].Get<BigCake>(), cake3 = cakes[2].Get<BigCake>(),
        };
        return Picture(name, art, at).Sorted().Standing().With(slots).With(rules);

        static Node Tier(string name, string art)
        {
            var face = Art.Load(art).Bounds;
            var decorations = Container("Decorations", new BigCakeVessel(), face.Grown(-0.04f)).Sorted(1);
            return Picture(name, art, order: -1).With(decorations).With(TouchArea(art), new MyCollButton(), new BigCake());
        }
    }
}
