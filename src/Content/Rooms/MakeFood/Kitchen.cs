/*
 * Builds the kitchen screen: the room's outer nodes, the menu, the free-decoration panel, and the
 * ice cream recipe with its food and tools. Make returns the room with a template for the kitchen
 * canvas, and its local Canvas function assembles the rabbit, menu, panel and buttons around one
 * MakeFoodCtrl, which receives the same recipe templates as the scene. Recipes are templates whose
 * nodes come from a factory, and their controllers receive the parts through Get calls. Tools and
 * the places they fill are tied by strings: a tool's tarObjName must equal the name of a node on
 * the food.
 */
using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Content;

/// <summary>
/// The cafe's kitchen: a room that is only a screen, on which the kitchen of each visit is built for the guest's order. The menu
/// shows the finished look of each variant, which is also the wish that the guest shows in the cafe.
/// </summary>
public static partial class Kitchen
{
    const string Folder = "kitchen/";
    /// <summary>
    /// The tools' canvas is ordered above the kitchen's own, so a tool held there is drawn over the
    /// menu, panel and food.
    /// </summary>
    const int CanvasOrder = 0, ToolsOrder = 10;
    /// <summary>
    /// One scale of layers for the food and what surrounds it, where a higher number is in front.
    /// Loose pieces use ToppingOrder + 1, which is 5, so they lie over creams at 4 and under
    /// sprinkles at 6. The oven's front takes 7, between the sprinkles and the tray, so renumbering
    /// here must keep that gap.
    /// </summary>
    const int StandOrder = 1, FoodOrder = 2, ScoopOrder = 3, ToppingOrder = 4, SprinkleOrder = 6, TrayOrder = 8, ToolOrder = 9;

    /// <summary>The six variants' finished looks, which the menu and the guests' wishes show.</summary>
    public static readonly Art[] IceCreamWishes = [.. Enumerable.Range(0, 6).Select(variant => (Art)$"{Folder}wish-ice-{variant}")];

    /// <summary>
    /// The position of a flavour is its index in both panSprs and iceSprs, so 3 is mint in the tub
    /// and on the scoop alike. Vanilla stands first and is also the look that the tub, spoon and
    /// scoop are built with.
    /// </summary>
    static readonly string[] Flavours = ["Vanilla", "Chocolate", "Strawberry", "Mint", "Blueberry", "Butter"];
    static readonly string[] FreeShakers = ["Star", "Heart", "Rainbow", "Color"];
    static readonly string[] FreePieces = ["Heart", "Star", "Flower", "Strawberry", "Bow"];

    /// <summary>
    /// How many sprinkle drawings there are for a shaker's look. Shaker counts from zero, so "Mul"
    /// with 4 asks for Mul0 to Mul3. A look without an entry throws when its shaker is built, and a
    /// count of zero would fail as well, since the first look is needed for the sprinkle's
    /// template.
    /// </summary>
    static readonly Dictionary<string, int> SprinkleLooks = new()
    {
        ["Choco"] = 3, ["Color"] = 5, ["RedBean"] = 3, ["Mul"] = 4, ["Ball"] = 3, ["Blue"] = 3, ["Star"] = 3, ["Heart"] = 3, ["Rainbow"] = 4, ["Nut"] = 3,
        ["White"] = 3, ["Flower"] = 3, ["Crumb"] = 3, ["Pearl"] = 3, ["Berry"] = 3, ["Rasp"] = 3, ["Sugar"] = 3,
    };

    /// <summary>The recipes that the kitchen can make, which are all that guests wish for.</summary>
    public static readonly IReadOnlyList<Game.makeFood.FoodEnum> Makes =
    [
        Game.makeFood.FoodEnum.iceCream, Game.makeFood.FoodEnum.cupCake, Game.makeFood.FoodEnum.donut, Game.makeFood.FoodEnum.fruitPie,
        Game.makeFood.FoodEnum.macaron, Game.makeFood.FoodEnum.butterCake,
    ];

    public static Node Make()
    {
        // Scales world units up to the canvas's pixels. The kitchen scene sits in a group scaled
        // by the same factor, so a tool under this one has the same size as the food it is brought
        // to.
        var pass = Group("Pass").Scaled(Art.PixelsPerUnit);
        var tools = Group("Tools", pass).With(new Canvas(ToolsOrder));
        // Listed in the same order as Makes and the menu's lists. A new recipe needs its entry in
        // all three, or guests could wish for something that has no template or no pictures to
        // choose from.
        Template[] recipes = [IceCreamRecipe, CupCakeRecipe, DonutRecipe, FruitPieRecipe, MacaronRecipe, ButterCakeRecipe];
        Template canvas = new("Kitchen/Canvas", Canvas);
        return Group(nameof(SceneNameType.MakeFood), tools).With(new MakeFoodScene
        {
            makeFoodCanvasObj = canvas,
            recipes = recipes,
            tools = pass,
        });

        // Runs as the factory of the canvas template, not while Make runs, and captures the
        // recipes array, so the hub and the scene hold the very same templates.
        Node Canvas()
        {
            var (back, next) = (UiButton("KitchenBack", "ui/back", at: Panels.WayBack), GoOnButton("nextBtn"));
            var rabbit = Animated("Rabbit", Folder + "rabbit", (-7.6, -1.6),
                StockClips.Breathe(Game.makeFood.MakeFoodCtrl.Rest, "Body"),
                Hop("happy", 0.6f, "Body", "Head", "ArmL", "ArmR"),
                StockClips.Wobble("happy_bang", "Head", degrees: 14),
                new Clip("happy_paishou", 0.8f).Turn("ArmL", 0, -40, 0, -40, 0).Turn("ArmR", 0, 40, 0, 40, 0));
            // The idle name has to be that of a clip the rabbit owns; the breathing clip above is
            // created under the same constant.
            rabbit.Get<Rig>().Idle = Game.makeFood.MakeFoodCtrl.Rest;
            var (menu, panel) = (Menu(), DecorationPanel());
            var hub = new Game.makeFood.MakeFoodCtrl
            {
                Lifted = Lifted(),
                tuziUAC = rabbit.Get<Rig>(),
                foodBan = menu.Get<Game.makeFood.FoodBan>(),
                freeDecoBan = panel.Get<FreeDecoBan>(),
                nextBtn = next.Get<Button>(),
                back = back.Get<Button>(),
                stepStarPart = Effect("MyStepStar"),
                putStarEffect = Effect("star1"),
                makerObjs = recipes,
            };
            var scene = Scene("Kitchen", hub, Folder + "kitchen", rabbit, menu, panel, next)
                .With(Foreseen.Of(hub.stepStarPart, hub.putStarEffect));
            // The back button stays outside the scaled group, so its position is in canvas pixels
            // while everything in the scene is placed in world units.
            return Group("MakeFoodCanvas", Group("Pass", scene).Scaled(Art.PixelsPerUnit), back).With(new Canvas(CanvasOrder));
        }
    }

    /// <summary>A hop of the named parts together, leaving the rest, such as the ledge that the rabbit stands behind, where it is.</summary>
    static Clip Hop(string name, float height, params string[] bones) =>
        bones.Aggregate(new Clip(name, 0.7f), (clip, bone) => clip.MoveY(bone, 0, 0, height, 0, 0));

    /// <summary>
    /// Reads the current world's templates, so it can be called only once a world exists. Canvas
    /// calls it while building, which keeps the lookup out of the class's static initialisers.
    /// </summary>
    static Template Effect(string name) => World.Current.Templates["Effect/" + name];

    const float MenuScale = 0.76f;

    static Node Menu()
    {
        // The lists lie over the same cells of the board and start hidden, so showing two at once
        // would stack their pictures.
        Node[] lists =
        [
            List(Game.makeFood.FoodEnum.iceCream, IceCreamWishes), List(Game.makeFood.FoodEnum.cupCake, CupCakeWishes),
            List(Game.makeFood.FoodEnum.donut, DonutWishes), List(Game.makeFood.FoodEnum.fruitPie, PieWishes),
            List(Game.makeFood.FoodEnum.macaron, MacaronWishes), List(Game.makeFood.FoodEnum.butterCake, ButterCakeWishes),
        ];
        return Group("FoodBan", (0.9, 0.1), [Picture("Board", Folder + "menu", (0, -0.4), order: -1).Scaled(0.88f), .. lists])
            .With(new Game.makeFood.FoodBan { seleList = [.. lists.Select(list => list.Get<Game.makeFood.Sele_>())] });

        // Lays six pictures in two rows of three. Variant 4 gets column 4 % 3 - 1 = 0 and the
        // lower row, so its cell is (0, -2.25); variant 5 goes to (3.8, -2.25). A seventh picture
        // would land in the lower row again, on top of variant 3. The centre is multiplied by
        // MenuScale because the picture shrinks about its origin, which shrinks the centre's
        // offset too.
        static Node List(Game.makeFood.FoodEnum recipe, Art[] wishes)
        {
            // Each picture is centred in its cell of the board, as the recipes' pictures stand on different origins.
            var buttons = wishes.Select((art, variant) =>
                Picture($"SeleItem_{variant}", art, new Vec2((variant % 3 - 1) * 3.8f, variant < 3 ? 1.45f : -2.25f) - art.Bounds.Center * MenuScale)
                    .Scaled(MenuScale).With(TouchArea(art.Name), new Game.makeFood.SeleItem_()));
            // The buttons' rules are given no variant, so the number is carried by the button's
            // name and its place in the list. Keep the wishes in variant order.
            return Group($"Sele_{recipe}", buttons).With(new Game.makeFood.Sele_ { foodType = recipe }).Hidden();
        }
    }

    static Node DecorationPanel()
    {
        // Heart and Star occur both as shakers and as pieces; the suffixes keep their cards' names
        // apart.
        var lists = Panel(Folder + "panel",
            ("Sprinkles", null, FreeShakers.Select(name => PullCard($"{name}Shaker", $"{Folder}shakers#{name}", FreeShaker(name)))),
            ("Decorations", null, FreePieces.Select(name => PullCard($"{name}Piece", $"{Folder}pieces#{name}", FreePiece(name)))));
        return lists.Node.With(new FreeDecoBan { lists = lists });
    }

    /// <summary>
    /// The card holds a template rather than a finished tool, so the shared template can supply a
    /// tool for every pull.
    /// </summary>
    static Node PullCard(string name, string art, Template tool) =>
        Card(name, art).With(new BoxCollider(Box.Around(Vec2.Zero, (176, 176))), new MF_DragToCreate { toCreate_Obj = tool }, Foreseen.Of(tool));

    // Made once, so that the pool lends a tool that a visit before gave back for the same kind.
    static readonly Dictionary<string, Template> FreeShakerTemplates = FreeShakers.ToDictionary(name => name, name =>
        new Template($"Kitchen/Free{name}Shaker", () => Shaker(name, new Free_SnackSpill { tarObjName = "freeSprinklesPoint" })));

    /// <summary>
    /// Static initialisers run from top to bottom within a file, so FreePieces must stay declared
    /// above this dictionary, as FreeShakers must above the one before; otherwise the source would
    /// still be null. The heart piece is "Kitchen/FreeHeart" and the heart shaker
    /// "Kitchen/FreeHeartShaker", so the two names don't meet.
    /// </summary>
    static readonly Dictionary<string, Template> FreePieceTemplates = FreePieces.ToDictionary(name => name, name => new Template($"Kitchen/Free{name}", () =>
    {
        var art = $"{Folder}pieces#{name}";
        // Free pieces all aim at the one shared place, unlike the tray's pieces, which aim at a
        // place with their own name. They aren't hidden either, as they are made when wanted.
        return Picture(name, art, order: ToolOrder).Gripped().With(new Free_SnackPut { tarObjName = "freePutPoint" });
    }));

    static Template FreeShaker(string name) => FreeShakerTemplates[name];

    static Template FreePiece(string name) => FreePieceTemplates[name];

    /// <summary>A shaker, whose origin is where its specks come down, a little below its mouth.</summary>
    static Node Shaker(string name, Ice_SnackSpill rules, string folder = Folder)
    {
        var art = $"{folder}shakers#{name}";
        var looks = Enumerable.Range(0, SprinkleLooks[name]).Select(look => (Art)$"{folder}sprinkles#{name}{look}").ToArray();
        // Fills in the caller's rules object, so pass a new one for each shaker. Its target must
        // already be set, because only the looks, the offset and the sprinkle's template are added
        // here.
        rules.sprs = looks;
        rules.bottleOffset = (0.1, 0.1);
        rules.sprinkleObj = Sprinkle(looks[0]);
        // Stays still until started. The headings spread 25 degrees to either side of 270, which
        // is straight down. The specks start 1.3 above the shaker's origin and must live long
        // enough to fall that far, so Life, Speed and Gravity should be changed together.
        var spray = new Particles(looks)
        {
            Order = ToolOrder,
            PlaysWhenEnabled = false,
            Rate = 45,
            Trails = true,
            Area = Box.Around(Vec2.Zero, (1.1, 0.05)),
            Speed = (0.3f, 0.9f),
            Heading = (245, 295),
            Gravity = 4,
            Life = (0.7f, 0.9f),
            FadeShare = 0.05f,
            Spin = (-200, 200),
        };
        // The bottle is a group beside the spray, not its parent, so moving or tilting the bottle
        // leaves the place where the specks fall unchanged.
        var bottle = Group("bottle", Picture("Look", art, (0, 1.3), order: ToolOrder));
        return Group(name, bottle, Point("Spray", (0, 1.3)).With(spray, new PS_TriggerEnter()))
            .Gripped().With(rules);
    }

    static Template Sprinkle(Art look) => new($"Kitchen/Sprinkle/{look.Name}", () => Picture("Sprinkle", look, order: SprinkleOrder));

    /// <summary>The ice cream: the tub, the scoop, the cone or cup with every variant's toppings, and the tray of tools.</summary>
    static readonly Template IceCreamRecipe = new("Kitchen/iceCream", () =>
    {
        // The ice is one layer behind the tub's body, which therefore covers its lower edge.
        var tub = Group("Tub", (-4.6, -2.6), Picture("Ice", Folder + "tub-ice#Vanilla", (0, 0.05), order: FoodOrder),
            Picture("Body", Folder + "tub", order: ScoopOrder)).With(new BoxCollider(Box.Around((0, 0.3), (3, 0.9))));
        var spoon = Group("Spoon", (4.6, -1.2),
            Picture("Look", Folder + "spoon", order: ToolOrder), Picture("ice", Folder + "scoops#Vanilla", (0, 0.35), order: ToolOrder),
            Point("point", (0, -0.1))).Gripped().With(new Ice_Spoon());
        var food = IceCreamFood();
        var tray = Group("Tray", (6.4, -3.2), Picture("Look", Folder + "tray", order: TrayOrder))
            .With(Toppings()).With(new Ice_SnackPan());
        var stand = Picture("bg", Folder + "stand", (0, -3.2), order: StandOrder).Hidden();
        var recipe = Group("iceCream", tub, spoon, food, stand, Point("iceSnackPoint", (0, -1.6)), tray);
        return recipe.With(new IceCreamCtrl
        {
            icePanColl2D = tub.Get<Collider>(),
            spoon = spoon.Get<Ice_Spoon>(),
            iceCream = food.Get<IceCream>(),
            panSprs = [.. Flavours.Select(flavour => (Art)$"{Folder}tub-ice#{flavour}")],
            iceSprs = [.. Flavours.Select(flavour => (Art)$"{Folder}scoops#{flavour}")],
            tongSprs = [.. Enumerable.Range(0, 6).Select(variant => (Art)$"{Folder}containers#Container{variant}")],
        });
    });

    /// <summary>The cone or cup; its origin is its rim, where the scoop sits.</summary>
    static Node IceCreamFood()
    {
        // Only the sprite is switched off, not the node, so the collider remains for the scoop to
        // be dropped on.
        var scoop = Picture("icePoint", Folder + "scoops#Vanilla", (0, 0), order: ScoopOrder)
            .With(new CircleCollider(0.7f, (0, 0.5))).Set<Sprite>(sprite => sprite.Enabled = false);
        // These names are the targets of the tools in Toppings, listed there in the same order.
        // Renaming one means changing the tool's tarObjName too.
        Node[] places =
        [
            Fade("chocoShell", "ChocoShell", (0, 0.5)),
            Fade("chocoDrip", "ChocoDrip", (0, 0.6)),
            Place("cookieBear", "CookieBear", (0.3, 1), -15, 0.8f),
            Sprinkles("chocoSprinkles"),
            Grown("pinkCream", "PinkSwirl", (0, 0.95)),
            Sprinkles("colorSprinkles", top: 1.9f),
            Place("cherry", "Cherry", (0, 2), 0, 0.9f),
            Sprinkles("redBeanSprinkles"),
            Grown("whiteCream", "WhiteSwirl", (0, 0.95)),
            Place("fishTail", "FishTail", (0.36, 0.96), 25, 0.9f),
            Sprinkles("mulSprinkles"),
            Grown("pinkCream2", "PinkSwirl2", (0, 0.95)),
            Place("cookie2", "Cookie2", (-0.4, 1.5), -20, 0.7f),
            Sprinkles("ballSprinkles", top: 1.9f),
            Place("cookie3", "Cookie3", (0.4, 1.65), 0, 0.7f),
            Sprinkles("blueSprinkles", top: 1.9f),
        ];
        var cone = new Node("IceCream") { LocalXY = (0.6, -2.2) }.With(new Sprite(Folder + "containers#Container0") { Order = FoodOrder });
        return cone.With(scoop).With(places).With(FreeSprinkles(Outline), FreePlaces(Outline))
            .With(new BoxCollider(new Box((-0.85, -1.8), (0.85, 1.3))), new IceCream());

        // Starts both hidden and fully transparent, so showing the node is not enough: its opacity
        // has to be raised as well.
        static Node Fade(string name, string art, Vec2 at) =>
            Picture(name, $"{Folder}toppings#{art}", at, ToppingOrder).With(TouchArea($"{Folder}toppings#{art}")).Set<Sprite>(s => s.Node.Opacity = 0).Hidden();

        static Node Place(string name, string art, Vec2 at, float degrees, float scale) =>
            Picture(name, $"{Folder}toppings#{art}", at, ToppingOrder + 1).Turned(degrees).Scaled(scale).With(TouchArea($"{Folder}toppings#{art}")).Hidden();

        // The collider belongs to the group and the picture is a child, so the swirl can be scaled
        // as it grows without shrinking the area that is touched.
        static Node Grown(string name, string art, Vec2 at) =>
            Group(name, at, Picture("Swirl", $"{Folder}toppings#{art}", order: ToppingOrder)).With(new BoxCollider(Box.Around((0, 0.4), (1.3, 0.9)))).Hidden();

        // The area begins at 0.15, just above the rim. The default top of 1.3 covers the scoop,
        // and 1.9 reaches up to where a swirl stands on it. The empty "par" group is a parent for
        // sprinkles.
        static Node Sprinkles(string name, float top = 1.3f) =>
            Group(name, Group("par")).With(new BoxCollider(new Box((-0.75, 0.15), (0.75, top)))).Hidden();
    }

    /// <summary>
    /// Both outlines are measured from the rim and start at 0.1, which leaves the container out.
    /// This one peaks at 1.25, the one with a swirl at 2.1.
    /// </summary>
    static readonly Vec2[] ConeTop = [(-0.8, 0.1), (-0.75, 0.8), (-0.4, 1.25), (0.4, 1.25), (0.75, 0.8), (0.8, 0.1)];
    static readonly Vec2[] WithSwirl = [(-0.8, 0.1), (-0.75, 0.9), (-0.45, 1.7), (0, 2.1), (0.45, 1.7), (0.75, 0.9), (0.8, 0.1)];

    /// <summary>For each variant, the outline of what it shows at the end, which catches sprinkles and holds pieces.</summary>
    static Vec2[] Outline(int variant) => variant is 2 or 3 or 5 ? WithSwirl : ConeTop;

    /// <summary>
    /// Makes switched-off polygons named "0" to "5", one for each variant, next to an enabled
    /// collider that starts with variant 0's shape. For the ice cream, "3" holds the swirl's
    /// outline and "4" the plain one.
    /// </summary>
    static Node[] Outlines(Func<int, Vec2[]> outline) =>
        [.. Enumerable.Range(0, 6).Select(variant => Point($"{variant}", default).With(new PolygonCollider(outline(variant)) { Enabled = false }))];

    /// <summary>Where the free decoration's sprinkles land, in the outline of each variant's finished food.</summary>
    static Node FreeSprinkles(Func<int, Vec2[]> outline) =>
        Group("freeSprinklesPoint", [Group("par"), .. Outlines(outline)]).With(new PolygonCollider(outline(0))).Hidden();

    /// <summary>Where the free decoration's pieces go, in the outline of each variant's finished food.</summary>
    static Node FreePlaces(Func<int, Vec2[]> outline) =>
        Group("freePutPoint", [Point("tar", default).With(new PolygonCollider(outline(0))), .. Outlines(outline)]).Hidden();

    /// <summary>The tools of every variant, each with its own look, all on the tray and each waiting for its step.</summary>
    static IEnumerable<Node> Toppings()
    {
        // The first two tools have names that differ from their targets: chocoCup fills chocoShell
        // and choco fills chocoDrip. The others share their target's name. As an iterator, this
        // makes new tools whenever a recipe's tray is built.
        yield return Tool("chocoCup", "tools#ChocoCup", new Ice_ChocoCup { tarObjName = "chocoShell" });
        yield return Tool("choco", "tools#ChocoBottle", new Ice_Snack_Color { tarObjName = "chocoDrip" });
        yield return Piece("cookieBear", "toppings#CookieBear");
        yield return Shaker("chocoSprinkles", "Choco", "chocoSprinkles");
        yield return Tool("pinkCream", "tools#PinkBag", new Ice_SnackScale { tarObjName = "pinkCream" });
        yield return Shaker("colorSprinkles", "Color", "colorSprinkles");
        yield return Piece("cherry", "toppings#Cherry");
        yield return Shaker("redBeanSprinkles", "RedBean", "redBeanSprinkles");
        yield return Tool("whiteCream", "tools#WhiteBag", new Ice_SnackScale { tarObjName = "whiteCream" });
        yield return Piece("fishTail", "toppings#FishTail");
        yield return Shaker("mulSprinkles", "Mul", "mulSprinkles");
        yield return Tool("pinkCream2", "tools#PinkBag2", new Ice_SnackScale { tarObjName = "pinkCream2" });
        yield return Piece("cookie2", "toppings#Cookie2");
        yield return Shaker("ballSprinkles", "Ball", "ballSprinkles");
        yield return Piece("cookie3", "toppings#Cookie3");
        yield return Shaker("blueSprinkles", "Blue", "blueSprinkles");
    }

    /// <summary>A tool on a tray, waiting for its step; its origin is its tip.</summary>
    static Node Tool(string name, string art, Ice_SnackTopple rules) => Group(name, (0, 0.4),
        Picture("Look", Folder + art, order: ToolOrder)).Gripped().With(rules).Hidden();

    /// <summary>A piece on a tray, which goes onto the part of the food with its own name.</summary>
    static Node Piece(string name, string art) => Group(name, (0, 0.9),
        Picture("Look", Folder + art, order: ToolOrder)).Gripped().With(new Ice_SnackPut { tarObjName = name }).Hidden();

    /// <summary>A shaker on a tray.</summary>
    static Node Shaker(string name, string look, string target) =>
        Shaker(look, new Ice_SnackSpill { tarObjName = target }).Named(name).At((0, -0.3)).Hidden();

}
