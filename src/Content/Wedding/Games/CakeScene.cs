/*
 * Builds the cake game's scene: three moulds, a bowl of batter, an oven, a clock, and the cake
 * with its panel of decorations. Make creates these nodes and gives GameCake the references and
 * positions it needs to move them. CakeStep3, on the cake node, receives the panel and the
 * decorations for the later decorating, so the panel must exist before Cake is called. Much of the
 * scene starts off screen or out of view. The pictures come from drawings whose part names must
 * match the names looked up here.
 */
using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Content;

/// <summary>The bakery worktop on which the wedding cake is made.</summary>
static class CakeScene
{
    const string Folder = "wedding/cake/";

    /// <summary>The stream of batter runs between the back of a mould and what is already in it.</summary>
    const int PanOrder = 1, StreamOrder = 2, BatterOrder = 3, GlassOrder = 4, FrontOrder = 5;

    /// <summary>
    /// OffScreen is an X, used with either sign for waiting places. Worktop is the height at which
    /// moulds and bowl stand, and Doily the X shared by the middle position, the clock and the
    /// cake.
    /// </summary>
    const float OffScreen = 14, Worktop = -3.7f, Doily = -2.5f;

    static readonly string[] Icings = ["strawberry", "vanilla", "chocolate", "mint", "starry", "rainbow"];
    static readonly string[] Creams = ["drips", "swirls", "cocoa", "ruffles", "swags", "pearls"];
    static readonly string[] Sides = ["roses", "strawberries", "macarons", "bows", "butterflies", "daisies"];
    static readonly string[] Toppers = ["couple", "hearts", "doves", "crown", "rings", "castle"];
    /// <summary>
    /// From bottom to top. The index decides which of order2, order3 and order4 a decoration's part
    /// goes to, so the sequence matters.
    /// </summary>
    static readonly string[] Tiers = ["Tier1", "Tier2", "Tier3"];

    /// <summary>
    /// The common frame for the icing and cream cards, so that a pattern sits on its card as it
    /// does on the tier.
    /// </summary>
    static Box TopTier => Art.Load(Folder + "sponge#Tier3").Bounds;

    public static Node Make()
    {
        // allmianhu keeps this sequence, from the large mould to the small, with one pour fewer
        // each time: 5, 4, 3.
        Node[] moulds = [Mould("large", pours: 5), Mould("middle", pours: 4), Mould("small", pours: 3)];
        var (bowl, oven, clock, panel, yes) = (Bowl(), Oven(), Clock(), Choices(), GoOnButton("Yes"));
        var cake = Cake(panel);
        var game = new GameCake
        {
            Lifted = Lifted(),
            left = (-OffScreen, Worktop),
            right = (OffScreen, Worktop),
            middle = (Doily, Worktop),
            cakemoveend = (Doily - 1.2, Worktop),
            mianhustart = (4.6, -2.2),
            mianhuposition = (-0.3, 0.9),
            allmianhu = [.. moulds.Select(mould => mould.Get<GameCakeMoudle>())],
            mianhu = bowl.Get<CakeMianhu>(),
            kaoxiang = oven,
            heat = oven["Heat"],
            shelf = oven.GetBelow<OpenCloseShelf>(),
            MakeCakeVessel = oven["Holder"].Get<Collider>(),
            clock = clock,
            minute = clock["Minute"],
            hour = clock["Hour"],
            clockmiddle = Doily,
            decorating = cake.Get<CakeStep3>(),
            yes = yes.Get<Button>(),
        };
        return Scene("WeddingCakeGame", game, Folder + "kitchen",
            [Drifting("effects/sparkle"), oven, .. moulds, bowl, clock, cake, panel.Node, yes]);
    }

    static Node Mould(string size, int pours)
    {
        var art = $"{Folder}mould-{size}";
        var (mould, box) = (Drawing.Load(art).Parts.ToNodes().Named($"{size}Mould"), Art.Load(art).Bounds);
        // The pan goes behind the stream and the batter in front of it, so falling batter
        // disappears into what is already there. Batter and Cooked may share an order because they
        // stand for the same filling.
        foreach (var (part, order) in new[] { ("Pan", PanOrder), ("Batter", BatterOrder), ("Cooked", BatterOrder), ("Glass", GlassOrder) })
            mould[part].Get<Sprite>().Order = order;
        // The box keeps the drawing's sides and bottom, but its top is set to 2.6 in the mould's
        // own units, before the scale of 1.3. That leaves room above the rim for the bowl to be
        // held over it.
        return mould.Scaled(1.3f).With(
            new BoxCollider(box with { Max = box.Max with { Y = 2.6f } }),
            new GameCakeMoudle { times = pours, mianhu = mould["Batter"], Cooked = mould["Cooked"], offset = (0, -1.1) });
    }

    static Node Bowl()
    {
        var body = Picture("Body", Folder + "bowl", order: FrontOrder).Scaled(1.15f);
        // Drops leave almost straight down, a little to the left. At speed 3.05 and gravity 12, a
        // life of 0.54 carries them about 1.6 + 1.7 = 3.4 units before they vanish. Speed, gravity
        // and life together set where the stream ends, so change them together.
        var stream = new Particles(Folder + "batter-drop")
        {
            Order = StreamOrder,
            PlaysWhenEnabled = false,
            Rate = 60,
            Speed = (3, 3.1f),
            Heading = (264, 266),
            Gravity = 12,
            Life = (0.53f, 0.55f),
            FadeShare = 0.05f,
        };
        // Body and Stream are siblings, so CakeMianhu can move or tilt the body without carrying
        // the stream along.
        return Group("Bowl", (OffScreen, Worktop), body, Point("Stream", (-2.25, -0.62)).With(stream))
            .With(new BoxCollider(Box.Around(Vec2.Zero, (4.4, 3.6))), new CakeMianhu { body = body, particle = stream });
    }

    static Node Oven()
    {
        var drawing = Drawing.Load(Folder + "oven");
        var oven = drawing.Parts.ToNodes().Named("Oven").At((4, -4)).Sorted();
        oven["Closed"].Sorted(FrontOrder);
        oven.With(Point("Arrival", (0, 2.8)).Sorted(FrontOrder).With(Effects.Burst(22, reach: 4, size: 2.2f, "effects/puff")));
        // The mark is measured in the drawing's coordinates, but the collider in those of Holder,
        // whose origin is its pivot. Subtracting the pivot converts one to the other: with a pivot
        // of (1, 2), a corner at (3, 3) becomes (2, 1).
        oven["Holder"].With(new BoxCollider(drawing.GetMark("Inside").Box.Moved(-drawing.Pivot("Holder"))));
        return oven.With(new BoxCollider(drawing.GetMark("Door").Box), new MyCollButton(),
            new OpenCloseShelf { openShlf_Sound = SoundType.opkaoxiang, closeShlf_Sound = SoundType.clkaoxiang });
    }

    // Mirrored, so that its hands go round clockwise.
    static Node Clock() =>
        Drawing.Load(Folder + "clock").Parts.ToNodes().Named("Clock").At((OffScreen, 0.8)).Scaled(1.3f).Mirrored().Sorted(FrontOrder);

    /// <summary>
    /// The plate waits below and the sponges above, at -5 and 9 from the cake's origin. Each sponge
    /// is paired with an end point at its tier's pivot in the drawing, which is where it belongs on
    /// the finished cake.
    /// </summary>
    static Node Cake(ListPanel panel)
    {
        const float Above = 9, Below = -5;
        var plate = Picture("Plate", Folder + "plate", (0, Below));
        var tiers = Tiers.Select((tier, i) => (
            Picture: Picture($"cake{i + 1}", $"{Folder}sponge#{tier}", (0, Above)).Sorted().Get<Sprite>(),
            End: Point($"cake{i + 1}end", Drawing.Load(Folder + "sponge").Pivot(tier)))).ToArray();

        // biaohua is indexed by icing and then by tier and holds bare art, while the other three
        // lists hold templates. All four follow the arrays that Choices uses for its cards. Creams
        // have order 1, sides 2 and toppers 3, so later decorations cover earlier ones.
        return Group("Cake", (Doily, -2.5), plate, Group("BG").Sorted())
            .With(tiers.SelectMany(tier => new[] { tier.Picture.Node, tier.End }))
            .With(new CakeStep3
            {
                panzi = plate,
                tiers = tiers,
                panel = panel,
                biaohua = [.. Icings.Select(icing => Tiers.Select(tier => Art.Load($"{Folder}icing-{icing}#{tier}")).ToArray())],
                allbiaohua = [.. Creams.Select(cream => RoundTiers($"cream-{cream}", order: 1))],
                allcemian = [.. Sides.Select(side => RoundTiers($"side-{side}", order: 2))],
                alldingbu = [.. Toppers.Select(topper => OnTop($"top-{topper}"))],
            });
    }

    /// <summary>
    /// Makes one picture for each tier, placed at that tier's pivot, and gives each to its own list
    /// so that the tiers can be handled apart. The drawing needs a part and a pivot for all three
    /// tier names.
    /// </summary>
    static Template RoundTiers(string name, int order) => new(name, () =>
    {
        Node[] parts = [.. Tiers.Select(tier => Picture(name, $"{Folder}{name}#{tier}", Drawing.Load(Folder + name).Pivot(tier), order))];
        return Group("Decoration", parts).With(new CakeBiaohua { order2 = [parts[0]], order3 = [parts[1]], order4 = [parts[2]] });
    });

    /// <summary>
    /// A topper is a single picture and goes in order4, the list that holds the top tier's part in
    /// RoundTiers.
    /// </summary>
    static Template OnTop(string name) => new(name, () =>
    {
        var topper = Picture(name, Folder + name, (0, 4.8), order: 3).Scaled(1.1f);
        return Group("Decoration", topper).With(new CakeBiaohua { order4 = [topper] });
    });

    static ListPanel Choices() => Panel(Folder + "panel",
        ("Icings", Folder + "tab-icing", Icings.Select(icing => Card(icing, TopTier, $"{Folder}icing-{icing}#Tier3"))),
        ("Creams", Folder + "tab-cream", Creams.Select(cream =>
            Card(cream, TopTier, Folder + "sponge#Tier3", $"{Folder}cream-{cream}#Tier3"))),
        ("Sides", Folder + "tab-side", Sides.Select(side => Card(side, $"{Folder}side-{side}#Sample"))),
        ("Toppers", Folder + "tab-top", Toppers.Select(topper => Card(topper, $"{Folder}top-{topper}"))));
}
