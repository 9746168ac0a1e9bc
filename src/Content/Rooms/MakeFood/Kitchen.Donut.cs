/*
 * Builds the donut recipe as a tree of nodes, from the dough on its board through the frying pan
 * and skimmer to the toppings. The template's delegate makes the donut and the dish before the
 * skimmer, which looks up points inside them, then fills the tray from DonutToppings and passes
 * the parts to DonutCtrl. The toppings wait hidden on the donut, and a tool reaches its own
 * through a tarObjName equal to that node's name, so renaming one side means renaming the other.
 */
using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Content;

// The donut: the board with its ball of dough and the mould, the stove with its pan, the dish and the skimmer, the towel it is topped
// on, and the tray with the oil bottle and every variant's toppings.
public static partial class Kitchen
{
    const string DonutArt = Folder + "donut/";
    /// <summary>
    /// The pan at 1, the donut at 2 and the bubbles at 4 put the frying donut over the oil and
    /// under the bubbles.
    /// </summary>
    const int TowelOrder = -1, BoardOrder = 1, DishOrder = 3, PanOrder = 1, BubbleOrder = 4, DonutOrder = 2;

    /// <summary>The six donuts' finished looks, which the menu and the guests' wishes show.</summary>
    public static readonly Art[] DonutWishes = [.. Enumerable.Range(0, 6).Select(variant => (Art)$"{DonutArt}wish#{variant}")];

    /// <summary>
    /// One word makes a whole glaze: "choco" gives the tool chocoCup, the picture ChocoCup and the
    /// target chocoGlaze. DonutToppings reads this array while the class is initialised, and static
    /// fields in a file are set in the order they are written, so it must stay above.
    /// </summary>
    static readonly string[] Glazes = ["choco", "pink", "green", "white", "blue"];

    /// <summary>Each topping's tool: a cup of glaze, a bag of cream, a shaker or a piece.</summary>
    static readonly (string Name, Func<Node> Tool)[] DonutToppings =
    [
        .. Glazes.Select(glaze => ($"{glaze}Cup", (Func<Node>)(() => DonutTool($"{glaze}Cup", $"{DonutArt}cups#{Capital(glaze)}Cup", new Ice_ChocoCup { tarObjName = $"{glaze}Glaze" })))),
        ("pinkCream", () => DonutTool("pinkCream", Folder + "tools#PinkBag", new Ice_SnackScale { tarObjName = "pinkCream" })),
        ("blueCream", () => DonutTool("blueCream", DonutArt + "bags#BlueBag", new Ice_SnackScale { tarObjName = "blueCream" })),
        ("whiteSprinkles", () => DonutShaker("whiteSprinkles", "White", DonutArt)),
        ("colorSprinkles", () => DonutShaker("colorSprinkles", "Color", Folder)),
        ("ballSprinkles", () => DonutShaker("ballSprinkles", "Ball", Folder)),
        ("heartSprinkles", () => DonutShaker("heartSprinkles", "Heart", Folder)),
        ("flowerSprinkles", () => DonutShaker("flowerSprinkles", "Flower", DonutArt)),
        ("cukeSprinkles", () => DonutShaker("cukeSprinkles", "Crumb", DonutArt)),
        ("whiteSprinkles2", () => DonutShaker("whiteSprinkles2", "Pearl", DonutArt)),
        ("strawberry", () => DonutPiece("strawberry", "Strawberry")),
        ("fishTail", () => DonutPiece("fishTail", "FishTail")),
        ("shell", () => DonutPiece("shell", "Shell")),
    ];

    /// <summary>
    /// Turns "choco" into "Choco", as the pictures are named; the name must have at least one
    /// letter.
    /// </summary>
    static string Capital(string name) => char.ToUpperInvariant(name[0]) + name[1..];

    /// <summary>
    /// The delegate uses SpoonAim, SprinklesAt and DonutTop, static fields that are written further
    /// down and so are set later; it must not run until the class is initialised.
    /// </summary>
    static readonly Template DonutRecipe = new("Kitchen/donut", () =>
    {
        var board = Group("bg_board", (0.3, -3.3),
            Picture("Flour", DonutArt + "board#Flour", (0, 0.1), order: BoardOrder + 1), Picture("Board", DonutArt + "board#Board", order: BoardOrder));
        var donut = DonutFood();
        var mould = Group("mould", (5.4, -1.3), Picture("Look", DonutArt + "mould"), Point("point", (0, -1.1)))
            .Gripped().With(new Do_CircleMould { tarObjName = "doughTar" }).Sorted(ToolOrder).Hidden();

        // donutPoint comes to (0.3, -1.95) in the recipe: the stove's -3.6, the pan's 0.9 and its
        // own 0.75 are added. Moving the stove or the pan carries the point along.
        var pan = Group("pan", (0, 0.9),
            Picture("Look", DonutArt + "stove#Pan", order: PanOrder),
            Picture("oil", DonutArt + "stove#Oil", (0, 0.16), order: PanOrder).Hidden(),
            Picture("bubble", DonutArt + "stove#Bubble", (0, 0.16), order: BubbleOrder).Hidden(),
            Point("donutPoint", (0, 0.75))).With(new BoxCollider(Box.Around((0, 0.1), (4.2, 1.1))));
        var stove = Group("stove", (0.3, -3.6), Picture("Look", DonutArt + "stove#Stove", order: StandOrder), pan).Hidden();

        var dish = Group("donutPan", (5.2, -3.4), Picture("Look", DonutArt + "dish"),
            Point("donutPoint", Game.Donut.OnDishAt), Point("spoonAim", Game.Donut.OnDishAt + Game.Do_Spoon.Holding))
            .With(new BoxCollider(Box.Around((0, 0.5), (3.8, 1.4))), new Ice_SnackPan()).Sorted(DishOrder);

        // The point undoes SpoonAim: with the skimmer's origin on the donut's spoonAim, at (3.11,
        // -0.1) from the donut's middle, a point at (-3.11, 0.1) falls exactly on that middle.
        var spoon = Group("spoon", (7.9, -1.4), Picture("Look", DonutArt + "skimmer", order: -1), Point("point", -SpoonAim))
            .Gripped().With(new Do_Spoon { hookAim = donut["spoonAim"], dishAim = dish["spoonAim"] }).Sorted(ToolOrder).Hidden();
        var towel = Picture("bg_towel", DonutArt + "towel", (0, -3.9), order: TowelOrder).Hidden();

        var bottle = Group("oilBottle", (0, 0.3), Picture("Look", DonutArt + "bottle#Bottle", order: ToolOrder),
            Point("Drops", (0, -0.1)).With(new Particles(DonutArt + "bottle#Drop")
            {
                Order = ToolOrder,
                PlaysWhenEnabled = false,
                Rate = 30,
                Area = Box.Around(Vec2.Zero, (0.1, 0.05)),
                Speed = (0.5f, 1),
                Heading = (265, 275),
                Gravity = 6,
                Life = (0.3f, 0.4f),
                FadeShare = 0.2f,
            }).Hidden()).Gripped().With(new Do_OilBottle()).Hidden();
        // Calling the delegates here gives the tray new tool nodes on each run of the recipe.
        // CheckSteps is given only the tray, so it has to follow once the tray is filled.
        var tray = Group("snackPan", (6.8, -3.2), [Picture("Look", Folder + "tray", order: TrayOrder), bottle, .. DonutToppings.Select(topping => topping.Tool())])
            .With(new Ice_SnackPan());
        DonutCtrl.CheckSteps(tray);

        var recipe = Group("donut", board, towel, stove, dish, donut, mould, spoon, tray);
        return recipe.With(new DonutCtrl
        {
            donut = donut.Get<Game.Donut>(),
            circleMould = mould.Get<Do_CircleMould>(),
            oilBottle = bottle.Get<Do_OilBottle>(),
            spoon = spoon.Get<Do_Spoon>(),
            stovePanColl2D = pan.Get<Collider>(),
            board = board,
            stove = stove,
            towel = towel,
            snackPan = tray.Get<Ice_SnackPan>(),
            donutPan = dish.Get<Ice_SnackPan>(),
        });
    });

    /// <summary>Where a shaker is held over the donut, so that its sprinkles come down on the ring's far side.</summary>
    static readonly Vec2 SprinklesAt = (0, -0.5);

    /// <summary>Where the skimmer's origin is when its basket is under the donut's middle.</summary>
    static readonly Vec2 SpoonAim = (3.11, -0.1);

    /// <summary>The donut, its origin its middle: the dough in its looks, the plain ring, and every variant's toppings.</summary>
    static Node DonutFood()
    {
        var dough = Group("dough",
            Picture("dough_01", DonutArt + "dough#Ball"),
            Picture("donut_01", DonutArt + "dough#Ring").Hidden(),
            Picture("dough_inside", DonutArt + "dough#Centre").Hidden(),
            Picture("donut_fry", DonutArt + "dough#Fried").Hidden());
        // Glaze is drawn at 1, cream at 2 and pieces at 3, so the pieces end up on top. The
        // sprinkles' box is written from the donut's middle, and Moved(-SprinklesAt) shifts it
        // into the group's own space: heights -0.65 to 0.95 become -0.15 to 1.45, which the
        // group's place at -0.5 brings back.
        Node[] toppings =
        [
            .. Glazes.Select(glaze => Picture($"{glaze}Glaze", $"{DonutArt}glazes#{Capital(glaze)}", (0, 0.05), order: 1)
                .With(TouchArea($"{DonutArt}glazes#{Capital(glaze)}")).Set<Sprite>(sprite => sprite.Node.Opacity = 0).Hidden()),
            Group("pinkCream", (0, 0.23), Picture("Drizzle", DonutArt + "creams#Pink", order: 2)).With(new BoxCollider(Box.Around((0, 0.25), (2.5, 1.2)))).Hidden(),
            Group("blueCream", (0, 0.23), Picture("Drizzle", DonutArt + "creams#Blue", order: 2)).With(new BoxCollider(Box.Around((0, 0.25), (2.5, 1.2)))).Hidden(),
            .. new[] { "whiteSprinkles", "colorSprinkles", "ballSprinkles", "heartSprinkles", "flowerSprinkles", "cukeSprinkles", "whiteSprinkles2" }
                .Select(name => Group(name, SprinklesAt, Group("par")).With(new BoxCollider(new Box((-1.25, -0.65), (1.25, 0.95)).Moved(-SprinklesAt))).Hidden()),
            DonutPlace("strawberry", "Strawberry", (0.6, 0.55), 10),
            DonutPlace("fishTail", "FishTail", (-0.6, 0.58), -20),
            DonutPlace("shell", "Shell", (0.65, 0.4), 15),
        ];
        var ring = new Node("Donut") { LocalXY = (0.3, -2.35) }.With(dough, Picture("donut_dec", DonutArt + "dough#Plain").Hidden(),
            new Node("doughTar").With(new BoxCollider(Box.Around(Vec2.Zero, (2.9, 2.9)))), Point("spoonAim", SpoonAim));
        return ring.With(toppings).With(DonutFreeSprinkles(), DonutFreePlaces())
            .With(new BoxCollider(Box.Around((0, 0.05), (2.9, 2.2))), new Game.Donut()).Sorted(DonutOrder);
    }

    static Node DonutPlace(string name, string art, Vec2 at, float degrees) =>
        Picture(name, $"{DonutArt}pieces#{art}", at, order: 3).Turned(degrees).With(TouchArea($"{DonutArt}pieces#{art}")).Hidden();

    /// <summary>
    /// Eight corners, from the left edge over the far side and back along the near one. The ring's
    /// hole is not cut out, so a point in the middle counts as on the donut.
    /// </summary>
    static readonly Vec2[] DonutTop = [(-1.37, -0.13), (-1.04, 0.72), (0, 1.01), (1.04, 0.72), (1.37, -0.13), (0.98, -0.78), (0, -0.98), (-0.98, -0.78)];

    /// <summary>
    /// One switched-off collider for each variant, named "0" to "5", all of one shape. New nodes
    /// are made on each call, so the sprinkles and the places get their own sets.
    /// </summary>
    static Node[] DonutOutlines() => [.. Enumerable.Range(0, 6).Select(variant => Point($"{variant}", default).With(new PolygonCollider(DonutTop) { Enabled = false }))];

    /// <summary>
    /// The switched-on collider sits on the group itself here, while DonutFreePlaces puts it on the
    /// child "tar"; code that looks for either must keep to that.
    /// </summary>
    static Node DonutFreeSprinkles() => Group("freeSprinklesPoint", [Group("par"), .. DonutOutlines()]).With(new PolygonCollider(DonutTop)).Hidden();

    static Node DonutFreePlaces() => Group("freePutPoint", [Point("tar", default).With(new PolygonCollider(DonutTop)), .. DonutOutlines()]).Hidden();

    static Node DonutTool(string name, string art, Ice_SnackTopple rules) => Group(name, (0, 0.4),
        Picture("Look", art, order: ToolOrder)).Gripped().With(rules).Hidden();

    static Node DonutShaker(string name, string look, string folder) =>
        Shaker(look, new Do_SnackSpillSize { tarObjName = name, randomScale = (0.7f, 1.2f) }, folder).Named(name).At((0, -0.3)).Hidden();

    /// <summary>
    /// One name serves as the tool's own and as its target's, so it has to be that of a DonutPlace
    /// on the donut.
    /// </summary>
    static Node DonutPiece(string name, string art) => Group(name, (0, 0.9),
        Picture("Look", $"{DonutArt}pieces#{art}", order: ToolOrder)).Gripped().With(new Ice_SnackPut { tarObjName = name }).Hidden();
}
