/*
 * Builds the cup-cake recipe as a tree of nodes and wires its parts to CupCakeCtrl. The template's
 * delegate makes the cake, the oven with its clock, the pan and the tray, then fetches components
 * from them for the controller. A tool on the tray is tied to its work by name: its tarObjName is
 * the name of a node in the cake's body, so the two lists must change together. Variants are the
 * numbers 0 to 5, and that number picks the looks, the batter and the outline of the top.
 */
namespace Ribbonbell.Content;

// The cup-cake: a liner, the oven, the pan, and every variant's toppings with the tools that put them on.
public static partial class Kitchen
{
    const string Cup = Folder + "cupcake", CupTops = Folder + "cupcake-toppings", CupTools = Folder + "cupcake-tools";
    const int CreamOrder = 5, PieceOrder = 6;

    /// <summary>The cup-cake is drawn at this size within the scales at which the recipe holds it.</summary>
    const float CupSize = 1.4f;

    /// <summary>The six variants' finished looks, which the menu and the guests' wishes show.</summary>
    public static readonly Art[] CupCakeWishes = [.. Enumerable.Range(0, 6).Select(variant => (Art)$"{Folder}wish-cup-{variant}")];

    /// <summary>Each variant's raw batter, as its bag pipes it.</summary>
    static readonly string[] CupBatters = ["#ece2f8", "#c49a84", "#fff0c8", "#fff6de", "#e6f7f2", "#ffdce5"];

    /// <summary>
    /// PerVariant("Back") gives the pictures Back0 to Back5, so a picture's place in the resulting
    /// array is its variant's number.
    /// </summary>
    static IEnumerable<Art> PerVariant(string group) => Enumerable.Range(0, 6).Select(variant => (Art)$"{Cup}#{group}{variant}");

    static readonly Template CupCakeRecipe = new("Kitchen/cupCake", () =>
    {
        var cake = CupCakeFood();
        var (oven, clock) = Oven(at: (-1.6, -0.5), clockAt: (6.2, 2.6));
        var pan = Group("cakePan", (5.4, -4.6), Picture("Look", Folder + "cake-pan", order: StandOrder), Point("cakePoint", (0, 0.46)))
            .With(new BoxCollider(new Box((-1.7, -0.1), (1.7, 1.4)))).Hidden();
        var tray = Group("Tray", (6.4, -3.2), Picture("Look", Folder + "tray", order: TrayOrder)).With(CupCakeTools()).With(new Ice_SnackPan());
        return Group("cupCake", cake, oven, clock, pan, tray).With(new CupCakeCtrl
        {
            cupCake = cake.Get<CupCake>(),
            oven = oven.Get<Macaron_Oven>(),
            cakePanColl2D = pan.Get<Collider>(),
        });
    });

    /// <summary>The liner, with its batter, the cake that rises from it, and every variant's toppings; its origin is the liner's foot.</summary>
    static Node CupCakeFood()
    {
        var batter = Point("cupBatter", default).With(new BoxCollider(new Box((-0.9, 0.7), (0.9, 1.6))))
            .With(Picture("cake_before", $"{Cup}#Batter0", (0, 1.12), order: ScoopOrder));
        // The cake starts hidden at 0.3 of its size, with its origin on the same point (0, 1.12)
        // as the batter's picture, so that growing it makes it swell out of the batter.
        var rising = Group("cakeRise", (0, 1.12), Picture("cake", $"{Cup}#Cake0", order: ScoopOrder)).Scaled(0.3f).Hidden();
        // The toppings of all six variants lie here together, hidden. Names must be unique and
        // match a tool in CupCakeTools: blueBerry1, blueBerry2 and blueBerry3 share a picture but
        // are three targets with places of their own.
        Node[] toppings =
        [
            Swirl("purpleCream", "PurpleSwirl"),
            Put("blueBerry1", "BlueBerry", (-0.2, 3.18)),
            Put("blueBerry2", "BlueBerry", (0.22, 3.06)),
            Swirl("miCream", "HoneySwirl"),
            CupSprinkles("nutSprinkles", top: 3.2f),
            Coat("chocoCup", "ChocoDrip"),
            Put("nutBall", "NutBall", (0, 3.34)),
            Spots("mi2Cream", [.. Enumerable.Repeat("Rosette", 5)], [(-0.52, 1.86), (0.52, 1.86), (-0.24, 2.06), (0.24, 2.06), (0, 2.26)]),
            Put("flower", "Flower", (0, 2.62)),
            Swirl("whiteCream", "WhiteSwirl"),
            Put("blueBerry3", "BlueBerry", (-0.26, 3.04)),
            Put("redBerry", "RedBerry", (0.14, 3.3)),
            Swirl("pbCream", "PinkBlueSwirl"),
            Put("fishTail", "FishTail", (0.4, 3.0), art: Folder + "toppings#FishTail", scale: 0.6f),
            CupSprinkles("ballSprinkles", top: 3.2f),
            Put("shell", "Shell", (-0.3, 3.1)),
            Spots("redCream", ["Ring0", "Ring1", "Ring2"], [(0, 1.96), (0, 2.36), (0, 2.72)]),
            Put("unicorn", "Unicorn", (0, 3.0)),
            CupSprinkles("mulSprinkles", top: 2.9f),
        ];
        // Positions inside the body are written before scaling: a berry at 3.18 ends up about 3.18
        // × 1.4 = 4.45 above the liner's foot.
        var body = Group("Body", Picture("back", $"{Cup}#Back0", order: FoodOrder), batter, rising, Picture("front", $"{Cup}#Front0", order: ToppingOrder))
            .With(toppings).With(FreeSprinkles(CupOutline), FreePlaces(CupOutline)).Scaled(CupSize);
        // This box sits on the unscaled outer node, so it has to be multiplied by CupSize itself:
        // 0.95 becomes 1.33 to each side and 2.3 becomes 3.22 in height.
        return new Node("CupCake") { LocalXY = (0.08, -4.3) }.With(body)
            .With(new BoxCollider(new Box((-0.95 * CupSize, 0), (0.95 * CupSize, 2.3 * CupSize))), new CupCake
            {
                cake_BackSprs = [.. PerVariant("Back")],
                cake_frontSprs = [.. PerVariant("Front")],
                cake_beforeSprs = [.. PerVariant("Batter")],
                cake_Sprs = [.. PerVariant("Cake")],
            });

        static Node Swirl(string name, string art) =>
            Group(name, (0, 1.9), Picture("Swirl", $"{CupTops}#{art}", order: CreamOrder)).With(new BoxCollider(Box.Around((0, 0.6), (1.8, 1.3)))).Hidden();

        // The coat is both hidden and fully transparent, so showing the node is not enough: its
        // opacity has to be raised too before it can be seen.
        static Node Coat(string name, string art) =>
            Picture(name, $"{CupTops}#{art}", (0, 1.9), CreamOrder).With(TouchArea($"{CupTops}#{art}")).Set(coat => coat.Opacity = 0).Hidden();

        // Pictures and places are paired by index, so at needs at least as many entries as arts.
        // For redCream, Ring1 goes to (0, 2.36) and is named spot1.
        static Node Spots(string name, string[] arts, Vec2[] at)
        {
            var spots = arts.Select((art, i) => Picture($"spot{i}", $"{CupTops}#{art}", at[i], CreamOrder));
            return Group(name, spots).With(new BoxCollider(new Box((-1, 1.6), (1, 3.1)))).Hidden();
        }

        // look is ignored when art is given, as for the fish tail from another sheet. The touch
        // area comes from the same picture that is shown, so the two agree.
        static Node Put(string name, string look, Vec2 at, string? art = null, float scale = 1)
        {
            art ??= $"{CupTops}#{look}";
            return Picture(name, art, at, PieceOrder).Scaled(scale).With(TouchArea(art)).Hidden();
        }

        static Node CupSprinkles(string name, float top) => Group(name, Group("par")).With(new BoxCollider(new Box((-0.8, 2.1), (0.8, top)))).Hidden();
    }

    /// <summary>For each variant, the outline of its finished top, which catches sprinkles and holds pieces.</summary>
    static Vec2[] CupOutline(int variant)
    {
        // Variant 2 has a lower top: its peak is at 2.7 and its shoulders at 2.2, against 3.4 and
        // 2.9 for the others. The shoulders hang 0.5 under the peak, so a top below 2.5 would put
        // them under the sides' 2.0 and dent the outline.
        var top = variant == 2 ? 2.7f : 3.4f;
        return [(-0.95, 1.2), (-0.92, 2.0), (-0.6, top - 0.5f), (0, top), (0.6, top - 0.5f), (0.92, 2.0), (0.95, 1.2)];
    }

    /// <summary>The batter bag, and the tools of every variant's toppings, each waiting on the tray for its step.</summary>
    static IEnumerable<Node> CupCakeTools()
    {
        // sprs and colors both hold six entries in the variants' order, so a bag's picture and its
        // batter's colour share an index. The drip starts hidden and does not play on being
        // enabled, so it has to be started separately.
        yield return Tool(CupCakeCtrl.Batter, "cupcake-tools#Batter0", new CC_CreamScale
        {
            tarObjName = "cupBatter",
            sprs = [.. Enumerable.Range(0, 6).Select(variant => (Art)$"{CupTools}#Batter{variant}")],
            colors = [.. CupBatters.Select(Color.Hex)],
        }).With(Point("Drip", default).With(BatterDrip()).Hidden());
        yield return Tool("purpleCream", "cupcake-tools#PurpleBag", new Ice_SnackScale { tarObjName = "purpleCream" });
        yield return Piece("blueBerry1", "cupcake-toppings#BlueBerry");
        yield return Piece("blueBerry2", "cupcake-toppings#BlueBerry");
        yield return Tool("miCream", "cupcake-tools#HoneyBag", new Ice_SnackScale { tarObjName = "miCream" });
        yield return Shaker("nutSprinkles", "Nut", "nutSprinkles");
        yield return Tool("chocoCup", "tools#ChocoCup", new Ice_ChocoCup { tarObjName = "chocoCup" });
        yield return Piece("nutBall", "cupcake-toppings#NutBall");
        yield return Tool("mi2Cream", "cupcake-tools#YellowBag", new CC_SnackScaleMulTar { tarObjName = "mi2Cream", eachScaleDuration = 0.6f });
        yield return Piece("flower", "cupcake-toppings#Flower");
        yield return Tool("whiteCream", "tools#WhiteBag", new Ice_SnackScale { tarObjName = "whiteCream" });
        yield return Piece("blueBerry3", "cupcake-toppings#BlueBerry");
        yield return Piece("redBerry", "cupcake-toppings#RedBerry");
        yield return Tool("pbCream", "cupcake-tools#PinkBlueBag", new Ice_SnackScale { tarObjName = "pbCream" });
        yield return Piece("fishTail", "toppings#FishTail");
        yield return Shaker("ballSprinkles", "Ball", "ballSprinkles");
        yield return Piece("shell", "cupcake-toppings#Shell");
        yield return Tool("redCream", "cupcake-tools#RedBag", new CC_SnackScaleMulTar { tarObjName = "redCream", eachScaleDuration = 0.8f });
        yield return Piece("unicorn", "cupcake-toppings#Unicorn");
        yield return Shaker("mulSprinkles", "Mul", "mulSprinkles");
    }

    /// <summary>The drops that fall from a batter bag's nozzle while it pours.</summary>
    static Particles BatterDrip() => new(Folder + "drop")
    {
        Order = ToolOrder,
        PlaysWhenEnabled = false,
        Rate = 30,
        Speed = (1.5f, 2),
        Heading = (265, 275),
        Gravity = 6,
        Life = (0.25f, 0.3f),
        FadeShare = 0.2f,
    };
}
