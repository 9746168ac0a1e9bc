namespace Ribbonbell.Content;

// The flower shop's bouquet bench, and the bouquets that it makes.
public static partial class Build
{
    /// <summary>The papers and the ribbons, by number. The bench starts on the first paper and the second ribbon.</summary>
    public static readonly string[] BouquetPapers = ["Pink", "Sky", "Lemon", "Lilac"],
        BouquetRibbons = ["Gold", "Red", "Blue", "Mint"];

    /// <summary>
    /// Where each flower of a bouquet stands, from the tip of the paper cone: the middle one first and in front, then outwards by
    /// turns, so that a row that is partly filled looks even.
    /// </summary>
    static readonly (Vec2 Foot, float Lean, float Depth)[] BouquetFan =
    [
        ((0, 0.42), 0, -0.02f), ((-0.13, 0.36), 16, -0.01f), ((0.13, 0.36), -16, -0.01f), ((-0.24, 0.28), 32, 0),
        ((0.24, 0.28), -32, 0),
    ];

    const string BenchArt = "flower-shop/bouquet-bench", PapersArt = "flower-shop/bouquet-papers",
        RibbonsArt = "flower-shop/bouquet-ribbons";
    const int BackOrder = 1, FrontOrder = 3, RibbonOrder = 4, HolderOrder = 5, SignOrder = 6;

    /// <summary>
    /// Heights on the bench: the cone's tip in its pot, the pot, and the front of the cloth, from which a bouquet drops out onto
    /// the floor.
    /// </summary>
    const float ConeTip = 2.08f, PotFoot = 1.98f, Apron = 0.7f;

    const float DisplayScale = 1.15f, BouquetScale = 0.7f, SwatchesApart = 0.62f, SwatchesFrom = 2.05f, RibbonScale = 0.9f;

    static readonly Vec2 Knot = (0, 0.45), Sign = (0, 3.8);

    /// <summary>
    /// The bouquet bench: papers on its left and ribbons on its right, and in the middle the bouquet being made. Flowers let go on
    /// it fill its row of places; once all of them are filled, a bouquet of those flowers drops out.
    /// </summary>
    public static Node BouquetBench(string name, Vec2 at, int places = 5)
    {
        if (places < 1 || places > BouquetFan.Length)
            throw new ContentException($"{name}: a bouquet holds 1 to {BouquetFan.Length} flowers.");
        var papers = BouquetPapers.Select((paper, i) =>
            Toy(paper + "Paper", $"flower-shop/paper-swatches#{paper}", (-SwatchesFrom - (3 - i) * SwatchesApart, 0))
                .With(new FlowerPaper { index = i }));
        var ribbons = BouquetRibbons.Select((ribbon, i) =>
            Toy(ribbon + "Ribbon", $"flower-shop/ribbon-swatches#{ribbon}", (SwatchesFrom + i * SwatchesApart, 0))
                .Scaled(RibbonScale).With(new Sidai { index = i }));
        return Table(name, BenchArt, at, [.. papers, .. ribbons]).With(BouquetMaker(places));
    }

    /// <summary>The bouquet being made, and what the bench shows of its row.</summary>
    static Node BouquetMaker(int places)
    {
        var (back, front) = (Picture("Back", PaperBack(0), order: BackOrder), Picture("Front", PaperFront(0), order: FrontOrder));
        var ribbon = Picture("Ribbon", Ribbon(1), Knot, RibbonOrder);
        var hint = Animated("Hint", "flower-shop/bouquet-hint", Sign, new Clip(ClipNames.Idle, 1.2f).MoveY("Arrow", 0, 0.14f, 0))
            .Sorted(SignOrder);
        var bar = Drawing.Load("flower-shop/bouquet-progress").Parts.ToNodes().Named("Progress").At(Sign).Sorted(SignOrder).Hidden();
        var row = Group("Row", FlowerPlaces(places)).With(new BoxCollider(new Box((-1.1, -0.1), (1.1, 2.1))),
            new FlowerVessel { maxCount = places, tishi = hint, jindu = bar, jindutiao = bar["Fill"] });
        var bench = new Huashu
        {
            backrenender = back.Get<Sprite>(),
            frontrenender = front.Get<Sprite>(),
            sidai = ribbon.Get<Sprite>(),
            backsp = [.. BouquetPapers.Select((_, i) => PaperBack(i))],
            frontsp = [.. BouquetPapers.Select((_, i) => PaperFront(i))],
            sidaisp = [.. BouquetRibbons.Select((_, i) => Ribbon(i))],
            flower = new("Bouquet", () => Bouquet(places)),
        };
        return Group("Bouquet", (0, Apron),
                Group("Display", (0, ConeTip - Apron), back, row, front, ribbon).Scaled(DisplayScale),
                Picture("Holder", $"{BenchArt}#Holder", (0, PotFoot - Apron), HolderOrder), hint, bar)
            .Sorted(1).With(new BoxCollider(new Box((-1.3, 1.2), (1.3, 3.5))), bench);
    }

    /// <summary>A bouquet from the bench, which shows what the bench gives it.</summary>
    static Node Bouquet(int places)
    {
        var back = Picture(FlowerToy.Back, PaperBack(0), order: BackOrder).With(FlowerPlaces(places)
            .Select(place => place.With(new Sprite { Order = FlowerVessel.FlowerOrder })));
        var bouquet = Group("Bouquet", back, Picture(FlowerToy.Front, PaperFront(0), order: FrontOrder),
            Picture(FlowerToy.Ribbon, Ribbon(1), Knot, RibbonOrder), Point("HandPoint", Knot)).Sorted().Scaled(BouquetScale);
        return Carried(bouquet, new BoxCollider(new Box((-1.1, -0.05), (1.1, 1.85))), new FlowerToy());
    }

    static IEnumerable<Node> FlowerPlaces(int places) =>
        BouquetFan.Take(places).Select((pose, i) => Point($"Place{i + 1}", pose.Foot).Turned(pose.Lean).Depth(pose.Depth));

    static Art PaperBack(int paper) => $"{PapersArt}#{BouquetPapers[paper]}Back";
    static Art PaperFront(int paper) => $"{PapersArt}#{BouquetPapers[paper]}Front";
    static Art Ribbon(int ribbon) => $"{RibbonsArt}#{BouquetRibbons[ribbon]}";
}
