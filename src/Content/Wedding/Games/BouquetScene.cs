/*
 * Builds the bouquet game's scene: a wrapped bouquet with empty slots on the left, a cutting place
 * on the right, and a panel of flowers, greens and ribbons. Make creates the nodes first, because
 * ChaHuaGame is given references into them, and then puts game and nodes together in one Scene.
 * The slots, scissors and ribbon are prepared in advance, while flowers come from a template that
 * calls Flower. The name arrays feed both the panel's cards and the game's picture lists, which
 * keeps the two in the same order.
 */
using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Content;

/// <summary>The bench in the glasshouse on which the bouquet is tied.</summary>
static class BouquetScene
{
    const string Folder = "wedding/bouquet/";
    /// <summary>
    /// Stems lie between the back and the front of the wrapping, so the front hides their lower
    /// ends while the blossoms stay in view above it.
    /// </summary>
    const int PaperOrder = 1, GreenOrder = 2, StemOrder = 3, WrapOrder = 4, BlossomOrder = 5, RibbonOrder = 6, ToolOrder = 7;

    /// <summary>How far below its blossom a stem is cut.</summary>
    const float CutBelow = 3.85f;

    /// <summary>
    /// Scene positions of the bouquet's and the cutting place's origins. The points inside either
    /// group are relative to these.
    /// </summary>
    static readonly Vec2 Heart = (-3.3, 0.8), Trimming = (5, 2.8);

    static readonly string[] Blossoms = ["rose", "daisy", "tulip", "sunflower", "hydrangea", "peony", "lily", "violet"];
    static readonly string[] Greens = ["fern", "eucalyptus", "berries", "lavender", "ivy", "babys-breath"];
    /// <summary>
    /// The position in this array is the ribbon's number: Choices passes it to the drag and item
    /// components, and allsidai is built in the same order. A new name needs its ribbon drawing
    /// too.
    /// </summary>
    static readonly string[] Ribbons = ["satin", "dots", "stripes", "lace", "stars", "gingham"];

    public static Node Make()
    {
        var knot = Drawing.Load(Folder + "wrap").Pivot("Knot");
        // Six slots on a circle of radius 1.6, then a seventh in the middle. The sequence fills a
        // triangle (0, 120, 240) before the gaps between, so a few flowers already look balanced.
        // Each slot is turned along the line from the knot: one straight above it has heading 90
        // and so turn 0, which makes the stems meet at the knot.
        Node[] flowerSlots = [.. new[] { 0, 120, 240, 60, 300, 180 }.Select(clock => Vec2.Towards(90 + clock) * 1.6f).Append(Vec2.Zero)
            .Select((at, i) => Point($"FlowerSlot{i}", at).Turned((at - knot).Heading - 90))];
        // Pairs run from the middle outwards, left and right by turns. Select also passes the
        // index, which becomes the number in the slot's name.
        Node[] greenSlots = [.. new[] { -18, 18, -54, 54, -90, 90 }.Select(GreenSlot)];
        var ribbon = Point("Ribbon", knot).With(new Sprite { Order = RibbonOrder }).Scaled(1.15f).Hidden();
        var bouquet = Group("Bouquet", Heart,
        [
            Picture("Paper", Folder + "wrap#Back", order: PaperOrder), Picture("Wrap", Folder + "wrap#Front", order: WrapOrder),
            .. greenSlots, .. flowerSlots, ribbon,
        ]);

        var (bench, scissors, progress, panel, finish) = (CuttingPlace(), Scissors(), Progress(), Choices(), GoOnButton("Finish"));
        // The game finds its parts by the names given in the methods below. Between showpos and
        // hidepos only X differs, so the panel slides sideways at one height.
        var game = new ChaHuaGame
        {
            Lifted = Lifted(),
            banshi = panel,
            showpos = PanelPlace,
            hidepos = PanelPlace with { X = 14 },
            ObjPar = bench,
            createpos = bench["createpos"],
            line = bench["line"],
            flower = new("Flower", Flower),
            allflower = [.. Blossoms.Select(blossom => $"{Folder}blossom-{blossom}")],
            jiancai = Folder + "stem-short",
            allflowertrans = flowerSlots,
            jiandao = scissors,
            jiandaostart = bench["CutStart"],
            jiandaoend = bench["CutEnd"],
            grasscoll = [.. greenSlots.Select(slot => slot.Get<Collider>())],
            sidai = ribbon.Get<Sprite>(),
            allsidai = [.. Ribbons.Select(name => $"{Folder}ribbon-{name}")],
            jindupar = progress,
            jindu = progress["Fill"],
            finish = finish.Get<Button>(),
            particle = bench.GetBelow<Particles>(),
        };
        // The collider belongs to the scene's root and is centred at (-3.3, -0.2), one unit below
        // the bouquet's origin.
        return Scene("BouquetGame", game, Folder + "glasshouse",
                Drifting("effects/petal"), Butterfly((-7.9, 1.6), 9), Butterfly((2, 3), 12),
                bouquet, bench, scissors, progress, panel.Node, finish)
            .With(new BoxCollider(Box.Around(Heart + Vec2.Down, (6, 9))));
    }

    /// <summary>
    /// Position and turn use the same angle, so the slot points away from the middle. With -18 the
    /// heading is 72: up and a little to the right, leaning by the same 18 degrees.
    /// </summary>
    static Node GreenSlot(int degrees, int number) =>
        Picture($"GreenSlot{number}", Folder + "green-place", Vec2.Towards(90 + degrees) * 2.8f, GreenOrder)
            .Turned(degrees).With(new BoxCollider(Box.Around(Vec2.Zero, (0.3, 1.2)))).Hidden();

    /// <summary>
    /// The line, the clippings and both ends of the scissors' path share the height -CutBelow,
    /// which is 2.8 - 3.85 = -1.05 in the scene. Change the constant and they move together. The
    /// clippings do not play when enabled, so the burst has to be started at the cut.
    /// </summary>
    static Node CuttingPlace()
    {
        var clippings = Effects.Burst(8, reach: 1.5f, size: 0.8f, "effects/leaf");
        (clippings.PlaysWhenEnabled, clippings.Gravity, clippings.Order) = (false, 9, ToolOrder);
        return Group("ObjPar", Trimming,
            Point("createpos", (0, -10)),
            Picture("line", Folder + "cut-line", (0, -CutBelow), RibbonOrder),
            Point("Clippings", (0, -CutBelow)).With(clippings),
            Point("CutStart", (-2, -CutBelow)),
            Point("CutEnd", (2, -CutBelow)));
    }

    /// <summary>
    /// The origin is at the blossom, and the stem hangs below it. The collider is centred at -3.85
    /// + 0.5 = -3.35, near the cut, so it is the stem that is touched and not the blossom. The
    /// blossom's sprite has no picture until one is set.
    /// </summary>
    static Node Flower()
    {
        var (stem, blossom) = (new Sprite(Folder + "stem-long") { Order = StemOrder }, new Sprite { Order = BlossomOrder });
        return Group("Flower", Group("Stem", Group("Blossom").With(blossom)).With(stem))
            .With(new BoxCollider(Box.Around((0, -CutBelow + 0.5), (0.4, 2.6))), new GameFlowerItem { img = stem, flowerimage = blossom });
    }

    static Node Scissors()
    {
        var scissors = Drawing.Load(Folder + "scissors").Parts.ToNodes().Named("Scissors").At((1.3, -3.8)).Sorted(ToolOrder);
        return scissors.With(TouchArea(Folder + "scissors"), new ChahuaJiandao { left = (7.6, -2.8), one = scissors["one"], two = scissors["two"] })
            .Hidden();
    }

    /// <summary>
    /// Zero width at full height, so the bar starts empty and fills by its X scale.
    /// </summary>
    static Node Progress() => Drawing.Load(Folder + "progress").Parts.ToNodes().Named("Progress").At((1.6, -4.4))
        .Set(bar => bar["Fill"].LocalScale = (0, 1));

    /// <summary>
    /// Each movement track starts and ends at 0, which brings the butterfly back to its place and
    /// level before the clip repeats.
    /// </summary>
    static Node Butterfly(Vec2 at, float seconds) => Animated("Butterfly", Folder + "butterfly", at, new Clip(ClipNames.Idle, seconds)
        .MoveX(Clip.Whole, 0, 0.9f, -0.3f, 0.5f, -0.7f, 0)
        .MoveY(Clip.Whole, 0, 0.7f, -0.5f, 0.4f, 0)
        .Turn(Clip.Whole, 0, -20, 15, -10, 20, 0)
        .ScaleX("Wings", CommonClips.Flaps(20, 0.45f, from: 1)));

    /// <summary>
    /// Flowers are plain cards without a drag component, whereas greens and ribbons are pieces that
    /// carry one, along with a factory for the item. Only the ribbons need their index.
    /// </summary>
    static ListPanel Choices() => Panel(Folder + "panel",
        ("Flowers", Folder + "tab-flower", Blossoms.Select(name => Card(name, $"{Folder}blossom-{name}"))),
        ("Greens", Folder + "tab-green", Greens.Select(name =>
            PieceCard(name, $"{Folder}green-{name}", new DragCreateGrass(), () => new GameGrassItem(), GreenOrder))),
        ("Ribbons", Folder + "tab-ribbon", Ribbons.Select((name, i) =>
            PieceCard(name, $"{Folder}ribbon-{name}", new DragGameSiDai(i), () => new GameSidaiItem(i), RibbonOrder))));
}
