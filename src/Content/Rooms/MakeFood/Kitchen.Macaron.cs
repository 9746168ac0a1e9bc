namespace Ribbonbell.Content;

// The macaron: two blobs of batter on their paper, the oven, the plate, the box, and the tray with the piping bag and every variant's
// fillings and toppings.
public static partial class Kitchen
{
    const string MacaArt = Folder + "macaron/";
    const int BoxBackOrder = 1, BoxFrontOrder = 3, ShellOrder = 1, BatterOrder = 2, FillingLayerOrder = 2, TopShellOrder = 3, MacaTopOrder = 5;

    /// <summary>The six macarons' finished looks, which the menu and the guests' wishes show.</summary>
    public static readonly Art[] MacaronWishes = [.. Enumerable.Range(0, 6).Select(variant => (Art)$"{MacaArt}wish#{variant}")];

    /// <summary>The shells' colours: one for each variant, and the second colour of the variant made in two.</summary>
    static readonly string[] MacaColours = ["#d4bdf0", "#c4ecec", "#ffe3a3", "#ffb9cb", "#a9def5", "#ffb9cb", "#a9def5"];

    const int TwoColourVariant = 5, SecondColour = 6;

    /// <summary>Where the blobs are piped, the bottom half's and the top half's.</summary>
    static readonly Vec2 BlobAt1 = (-1.2, 0.15), BlobAt2 = (1.2, 0.15);

    /// <summary>Where the macaron is piped, and where its paper lies in it.</summary>
    static readonly Vec2 MacaronAt = (-0.3, -3.1), PaperAt = (0, 0.05);

    static readonly Template MacaronRecipe = new("Kitchen/macaron", () =>
    {
        var macaron = MacaronFood();
        var (oven, clock) = Oven(at: (-1.6, -0.5), clockAt: (6.2, 2.6));
        var plate = Group("cakePan", (5.4, -4.6), Picture("Look", Folder + "cake-pan", order: StandOrder))
            .With(new BoxCollider(new Box((-1.7, -0.1), (1.7, 1.4)))).Hidden();
        var box = Group("MacaronPanel", (0, -3.9), Point("seat", (0, 0.6)),
                Picture("Back", MacaArt + "box#Back", order: BoxBackOrder).Scaled(0.7f), Picture("Front", MacaArt + "box#Front", order: BoxFrontOrder).Scaled(0.7f))
            .With(new BoxCollider(new Box((-1.6, -0.6), (1.6, 1.5)))).Hidden();
        var tray = Group("snackPan", (6.4, -3.2), [Picture("Look", Folder + "tray", order: TrayOrder), MacaronBag(), .. MacaronTools()]).With(new Ice_SnackPan());
        MacaronCtrl.CheckSteps(tray);
        // The rack that the paper rests on, where the macaron is piped; it stays on the bench when the macaron goes to the oven.
        var rack = Picture("Rack", MacaArt + "macaron#Rack", MacaronAt + PaperAt);
        return Group("macaron", rack, box, macaron, oven, clock, plate, tray).With(new MacaronCtrl
        {
            macaron = macaron.Get<Macaron>(),
            oven = oven.Get<Macaron_Oven>(),
            cakePanColl2D = plate.Get<Collider>(),
            box = box.Get<Collider>(),
            snackPan = tray.Get<Ice_SnackPan>(),
        });
    });

    static IEnumerable<Art> MacaLooks(string look, int count) => Enumerable.Range(0, count).Select(colour => (Art)$"{MacaArt}macaron#{look}{colour}");

    /// <summary>The macaron, its origin the foot of the bottom shell once it is filled: the blobs, the shells, and every variant's toppings.</summary>
    static Node MacaronFood()
    {
        Node Blob(string target, string batter, Vec2 at) =>
            Group(target, at, Picture(batter, MacaArt + "macaron#Start0", order: BatterOrder)).With(new BoxCollider(Box.Around((0, 0.2), (2.3, 1))));
        Node Half(string name, int index, string holder, string shell, int order) =>
            Group(name, index == 0 ? BlobAt1 : BlobAt2, Group(holder, Picture(shell, MacaArt + "macaron#Up0", order: order)).Scaled(0.5f).Hidden())
                .With(new BoxCollider(Box.Around((0, 0.4), (2.4, 1.1))), new MacaronItem { MacaronIndex = index, EndMoveV3 = [(-0.85, 0.46), (0.85, 0.46)] });
        var bottom = Half("Macaron_1", 0, "Macaron_down", "Maka1_1_1", ShellOrder);
        var top = Half("Macaron_2", 1, "Macaron_up", "shell", TopShellOrder);
        Node[] toppings =
        [
            .. new[] { ("purpleCream", "Purple"), ("mi1Cream", "Honey"), ("mi2Cream", "Choco"), ("mi3Cream", "Berry"), ("pbCream", "PinkBlue"), ("pbCream1", "BluePink") }
                .Select(cream => Group(cream.Item1, (0, 0.3), Picture("Layer", $"{MacaArt}creams#{cream.Item2}", order: FillingLayerOrder))
                    .With(new BoxCollider(Box.Around((0, 0.2), (2.4, 0.7)))).Hidden()),
            MacaPlace("fishTail", "FishTail", (1.25, 0.6), -60, FillingLayerOrder),
            MacaPlace("blueBerry1", "BlueBerry", (0, 1.75), 0, MacaTopOrder),
            MacaPlace("macaron5_3", "Heart", (0.45, 1.65), 10, MacaTopOrder),
            MacaPlace("unicorn", "Horn", (0, 1.95), 0, MacaTopOrder),
            .. new[] { "ballSprinkles", "ballSprinkles1" }.Select(name =>
                Group(name, (0, 0.5), Group("par")).With(new BoxCollider(new Box((-1.2, 0.5), (1.2, 1.2)))).Hidden()),
            Group("MacaronUp", (0, 0.7), Point("macaUPPos", default)).With(new BoxCollider(Box.Around((0, 0.3), (2.4, 1.2)))),
        ];
        var macaron = new Node("Macaron") { LocalXY = MacaronAt }.With(
            Picture("hezi", MacaArt + "macaron#Paper", PaperAt, order: 0),
            Blob("maca1Tar", "macaron1", BlobAt1), Blob("maca2Tar", "macaron2", BlobAt2), bottom, top);
        return macaron.With(toppings).With(MacaFreeSprinkles(), MacaFreePlaces())
            .With(new BoxCollider(new Box((-1.4, -0.3), (1.4, 1.2))), new Macaron
            {
                bottom = bottom.Get<MacaronItem>(),
                top = top.Get<MacaronItem>(),
                macaron_down = [.. MacaLooks("Down", 6)],
                macaron_up = [.. MacaLooks("Up", MacaColours.Length)],
                macaron_start = [.. MacaLooks("Start", MacaColours.Length)],
            }).Sorted(FoodOrder);
    }

    static Node MacaPlace(string name, string art, Vec2 at, float degrees, int order) =>
        Picture(name, $"{MacaArt}pieces#{art}", at, order: order).Turned(degrees).Scaled(0.8f).With(TouchArea($"{MacaArt}pieces#{art}")).Hidden();

    static readonly Vec2[] MacaOutline = [(-1.2, -0.4), (-1.25, 0.6), (-0.9, 1.4), (0, 1.6), (0.9, 1.4), (1.25, 0.6), (1.2, -0.4)];

    static Node[] MacaOutlines() => [.. Enumerable.Range(0, 6).Select(variant => Point($"{variant}", default).With(new PolygonCollider(MacaOutline) { Enabled = false }))];

    static Node MacaFreeSprinkles() => Group("freeSprinklesPoint", [Group("par"), .. MacaOutlines()]).With(new PolygonCollider(MacaOutline)).Hidden();

    static Node MacaFreePlaces() => Group("freePutPoint", [Point("tar", default).With(new PolygonCollider(MacaOutline)), .. MacaOutlines()]).Hidden();

    /// <summary>The piping bag, its origin the nozzle: a spray of batter, and for two variants a spray of sparkles of their own.</summary>
    static Node MacaronBag()
    {
        Particles Spray(string look) => new(MacaArt + "spray#" + look)
        {
            Order = ToolOrder,
            PlaysWhenEnabled = false,
            Rate = 25,
            Area = Box.Around(Vec2.Zero, (0.1, 0.05)),
            Speed = (0.4f, 0.8f),
            Heading = (250, 290),
            Gravity = 3,
            Life = (0.3f, 0.4f),
            FadeShare = 0.3f,
        };
        var (drops, stars, hearts) = (Point("Drops", default).With(Spray("Drop")).Hidden(), Point("Stars", default).With(Spray("Star")).Hidden(),
            Point("Hearts", default).With(Spray("Heart")).Hidden());
        var art = MacaArt + "bags#Bag0";
        return Group(MacaronCtrl.Bag, (0, 0.4), Picture("Look", art, order: ToolOrder), drops, stars, hearts).Gripped().With(new Maca_SnackScale
        {
            tarObjNames = ["maca1Tar", "maca2Tar"],
            SpecialColor = TwoColourVariant,
            SpecialIndex = SecondColour,
            sprs = [.. Enumerable.Range(0, MacaColours.Length).Select(colour => (Art)$"{MacaArt}bags#Bag{colour}")],
            colors = [.. MacaColours.Select(Color.Hex)],
            partSprite = [null, null, null, stars.Get<Particles>(), null, hearts.Get<Particles>()],
        }).Hidden();
    }

    /// <summary>The tools of every variant's fillings and toppings, each with its own look, all on the tray.</summary>
    static IEnumerable<Node> MacaronTools()
    {
        foreach (var (name, bag) in new[] { ("purpleCream", "PurpleBag"), ("mi1Cream", "HoneyBag"), ("mi2Cream", "ChocoBag"), ("mi3Cream", "BerryBag"), ("pbCream", "PinkBlueBag"), ("pbCream1", "BluePinkBag") })
            yield return Group(name, (0, 0.4), Picture("Look", $"{MacaArt}bags#{bag}", order: ToolOrder))
                .Gripped().With(new Ice_SnackScale { tarObjName = name }).Hidden();
        foreach (var (name, art) in new[] { ("fishTail", "FishTail"), ("blueBerry1", "BlueBerry"), ("macaron5_3", "Heart"), ("unicorn", "Horn") })
            yield return Group(name, (0, 0.9), Picture("Look", $"{MacaArt}pieces#{art}", order: ToolOrder))
                .Gripped().With(new Ice_SnackPut { tarObjName = name }).Hidden();
        yield return Shaker("Ball", new Ice_SnackSpill { tarObjName = "ballSprinkles" }).Named("ballSprinkles").At((0, -0.3)).Hidden();
        yield return Shaker("Pearl", new Ice_SnackSpill { tarObjName = "ballSprinkles1" }, DonutArt).Named("ballSprinkles1").At((0, -0.3)).Hidden();
    }
}
