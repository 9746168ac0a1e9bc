namespace Ribbonbell.Content;

// The butter cake: a mould of coloured layers, the oven, the pan, the stand, the plate and the dish, every variant's decorations
// with the tools that put them on, and each variant's finished cake, which the knife cuts.
public static partial class Kitchen
{
    const string Butter = Folder + "butter-cake", ButterTools = Folder + "butter-tools", ButterStand = Folder + "butter-stand";
    const string ButterKnife = Folder + "butter-knife";

    /// <summary>The cake is drawn at this size within the scales at which the recipe holds it; the knife is held at it too.</summary>
    const float CakeSize = 1.4f;

    /// <summary>The decorating tools are drawn at this size on the tray.</summary>
    const float ToolSize = 1.25f;

    /// <summary>Where the mould's layers stand below the cake's foot, and half the width of the slice that the knife cuts.</summary>
    const float MouldDrop = 0.35f, SliceHalf = 0.63f, TopOfCoat = 1.52f;

    /// <summary>Where the finished cake stands in the cake, so that the knife's path runs down the two sides of the slice.</summary>
    static readonly Vec2 FinishedAt = (-(Cake_Knife.FirstCut.X + SliceHalf), -Cake_Knife.FirstDepth);

    /// <summary>The six variants' slices on their dishes, which the menu and the guests' wishes show.</summary>
    public static readonly Art[] ButterCakeWishes = [.. Enumerable.Range(0, 6).Select(variant => (Art)$"{Folder}wish-butter-{variant}")];

    /// <summary>The sixteen batter colours, and how each looks baked.</summary>
    static readonly string[] Batters =
    [
        "#fff3d1", "#b07a62", "#ffc2d1", "#c4ecdc", "#fff0a0", "#dcc8f4", "#f7a0b8", "#b4e0f7",
        "#ff9fb4", "#f2708a", "#ffd978", "#a6dca0", "#ffb37a", "#fff080", "#b6e88c", "#a6b8f0",
    ];

    static readonly string[] BakedBatters =
    [
        "#f6dca0", "#9a6450", "#f5a6b8", "#a9dcc8", "#f5de7a", "#c9b0ea", "#ec87a2", "#98cdea",
        "#f5889f", "#e05a76", "#f2c25c", "#8cc986", "#f59c5c", "#f2dc5c", "#9cd672", "#8c9fe0",
    ];

    /// <summary>Each variant's coat of cream, and its pearls round the foot.</summary>
    static readonly string[] Coats = ["#fffaf2", "#ffc2d1", "#c4ecdc", "#dcc8f4", "#fffaf2", "#b4e0f7"];

    static readonly string[] Pearls = ["#ffb9cb", "#fffaf2", "#fff0a0", "#f7a0b8", "#f2708a", "#fffaf2"];

    const string WhiteCream = "#fffaf2";

    /// <summary>The mould that each variant fills: four layers or six.</summary>
    static readonly string[] Moulds = ["mould4", "mould4", "mould6", "mould6", "mould6", "mould6"];

    static readonly Template ButterCakeRecipe = new("Kitchen/butterCake", () =>
    {
        var decorations = Enumerable.Range(0, 6).Select(Decorations).ToList();
        var cake = ButterCakeFood(decorations);
        var (oven, clock) = Oven(at: (-1.6, -0.5), clockAt: (6.2, 2.6));
        var pan = Group("cakePan", (5.4, -4.6), Picture("Look", Folder + "cake-pan", order: StandOrder), Point("cakePoint", (0, 0.46)))
            .With(new BoxCollider(new Box((-1.7, -0.1), (1.7, 1.4)))).Hidden();
        var foot = Picture("Dangao3_1_1", $"{ButterStand}#Foot", (0, -1.3), order: StandOrder - 1);
        var stand = Group("ButterCakePanel", (0, -2.4), Group("holder", (0, -1.3), Picture("Turntable", $"{ButterStand}#Turntable", order: StandOrder)), foot)
            .With(new BoxCollider(new Box((-2.4, -1.8), (2.4, 0.9)))).Hidden();
        // The plate and the dish stand in frames of their own, so that where they go as the slice is served falls on the screen.
        var plate = Group("tuopan", (0, -1.8), Picture("Look", $"{ButterStand}#Plate", order: StandOrder))
            .With(new BoxCollider(new Box((-2.6, -0.3), (2.6, 1.3)))).Hidden();
        var dish = Group("Dangao5_2", (3.5, -0.7), Point("point", default), Picture("Look", $"{ButterStand}#Dish", order: StandOrder)).Hidden();
        var tray = Group("Tray", (6.4, -3.2), Picture("Look", Folder + "tray", order: TrayOrder)).With(ButterCakeTools(decorations)).With(new Ice_SnackPan());
        var recipe = Group("butterCake", Group("Serving", (0, -2.3), plate), Group("DishSide", (-6.5, -3.5), dish), stand, cake, oven, clock, pan, tray)
            .With(new ButterCakeCtrl
            {
                butterCakes = cake.Get<ButterCake>(),
                oven = oven.Get<Macaron_Oven>(),
                cakePanColl2D = pan.Get<Collider>(),
                butterCakePanel = stand,
                standFoot = foot,
                tuopan = plate,
                dish = dish,
                tints = new Dictionary<string, Color[]>
                {
                    ["ButterSteo3"] = [.. Coats.Select(Color.Hex)],
                    ["ButterStep3_2"] = [.. Pearls.Select(Color.Hex)],
                    ["ButterStep3_3"] = [.. Coats.Select(_ => Color.Hex(WhiteCream))],
                },
            });
        ButterCakeCtrl.Check(recipe, Moulds);
        return recipe;
    });

    /// <summary>One decoration of a variant: its part of the cake, named as its tool finds it, and the tool on the tray.</summary>
    readonly record struct CakeDecoration(Node Part, string Tool, Func<Node> MakeTool);

    static Node Tinted(this Node node, string colour) => node.Set<Sprite>(sprite => sprite.Color = Color.Hex(colour));

    static Node CakePicture(string name, string look, Vec2 at, int order) => Picture(name, $"{Butter}#{look}", at, order);

    /// <summary>A piece on the cake, hidden until its tool puts it there.</summary>
    static Node CakePiece(string name, string look, Vec2 at, float degrees = 0) =>
        CakePicture(name, look, at, PieceOrder).Turned(degrees).With(TouchArea($"{Butter}#{look}")).Hidden();

    /// <summary>A row of things that a tool brings one after another, hidden until it comes.</summary>
    static Node CakeRow(string name, string look, IEnumerable<Vec2> at, string? colour, int order, Box area) =>
        Group(name, at.Select((spot, i) =>
        {
            var piece = CakePicture($"{name}{i}", look, spot, order);
            return colour is null ? piece : piece.Tinted(colour);
        })).With(new BoxCollider(area)).Hidden();

    static readonly Box TopArea = new((-1.55, 1.2), (1.55, 2.1));

    static IEnumerable<Vec2> Along(float y, params float[] xs) => xs.Select(x => new Vec2(x, y));

    /// <summary>Every variant's decorations, in the order of its steps; the shared first steps come first in each.</summary>
    static List<CakeDecoration> Decorations(int variant)
    {
        var coat = Group("coat",
                CakePicture("dab", "Dab", (0, 1.4), CreamOrder).Tinted(Coats[variant]),
                CakePicture("frosting", "Coat", default, ScoopOrder).Tinted(Coats[variant]))
            .With(new BoxCollider(new Box((-1.55, 0), (1.55, 1.7)))).Hidden();
        var pearls = CakeRow("pearls", "Pearl", Along(0.02f, -1.4f, -1.05f, -0.7f, -0.35f, 0, 0.35f, 0.7f, 1.05f, 1.4f), Pearls[variant], CreamOrder,
            new((-1.6, -0.1), (1.6, 0.45)));
        List<CakeDecoration> steps =
        [
            new(coat, "ButterSteo3", () => CakeTool("ButterSteo3", "Spatula", "SpatulaCream", new Cake_Smear { tarObjName = "coat" })),
            new(pearls, "ButterStep3_2", () => CakeTool("ButterStep3_2", "Bag", "BagCream", new CC_SnackScaleMulTar { tarObjName = "pearls", eachScaleDuration = 0.3f })),
        ];
        var rosettes = (params float[] xs) => new CakeDecoration(CakeRow("rosettes", "Rosette", Along(TopOfCoat - 0.02f, xs), WhiteCream, CreamOrder, TopArea),
            "ButterStep3_3", () => CakeTool("ButterStep3_3", "Bag", "BagCream", new CC_SnackScaleMulTar { tarObjName = "rosettes", eachScaleDuration = 1 }));
        var drip = (string tool, string colour) => new CakeDecoration(
            CakePicture("drip", "Drip", (0, TopOfCoat), ToppingOrder).Tinted(colour).With(TouchArea($"{Butter}#Drip")).Set(drip => drip.Opacity = 0).Hidden(),
            tool, () => CakeTool(tool, "Jug", "JugCream", new Ice_ChocoCup { tarObjName = $"moxing/{variant}/drip" }, colour));
        var faded = (string tool, string name, string look, IEnumerable<Vec2> at) => new CakeDecoration(
            CakeRow(name, look, at, null, PieceOrder, TopArea with { Min = (-1.55, 0.2) }),
            tool, () => CakeTool(tool, "Bowl", $"Bowl{look}", new Cake_AllFade { tarObjName = name }));
        var piece = (string tool, string name, string look, Vec2 at, float degrees) =>
            new CakeDecoration(CakePiece(name, look, at, degrees), tool, () => CakePieceTool(tool, name, look));
        var top = TopOfCoat + 0.3f;
        switch (variant)
        {
            case 0:
                steps.Add(rosettes(-1.05f, -0.35f, 0.35f, 1.05f));
                steps.AddRange(new[] { -1.05f, -0.35f, 0.35f, 1.05f }.Select((x, i) => piece($"setp6_1_{i + 1}", $"berry{i + 1}", "Strawberry", (x, top), 0)));
                break;
            case 1:
                steps.Add(rosettes(-1.05f, -0.35f, 0.35f, 1.05f));
                steps.Add(drip("ButterStep3_4", "#8a5a4c"));
                steps.AddRange(new[] { -1.05f, -0.35f, 0.35f, 1.05f }.Select((x, i) => piece($"setp6_2_{i + 1}", $"cherry{i + 1}", "Cherry", (x, top), 0)));
                break;
            case 2:
                steps.Add(faded("Step3_3_1", "lemons", "Lemon", Along(TopOfCoat - 0.04f, -1.25f, -0.75f, 0.75f, 1.25f)));
                steps.Add(new(Group("swirl", (0, TopOfCoat - 0.02f), CakePicture("Swirl", "Swirl", default, CreamOrder).Tinted(WhiteCream))
                        .With(new BoxCollider(Box.Around((0, 0.4), (1.2, 0.9)))).Hidden(),
                    "setp6_3_1", () => CakeTool("setp6_3_1", "Bag", "BagCream", new Ice_SnackScale { tarObjName = "swirl" }, WhiteCream)));
                steps.Add(piece("setp6_3_2", "lemonTop", "Lemon", (0, TopOfCoat + 0.78f), 0));
                steps.Add(piece("setp6_3_3", "leaf1", "Leaf", (-0.22, TopOfCoat + 0.7f), 10));
                steps.Add(piece("setp6_3_4", "leaf2", "Leaf", (0.24, TopOfCoat + 0.7f), -80));
                steps.Add(piece("setp6_3_5", "blueberry", "Blueberry", (0.5, TopOfCoat - 0.02f), 0));
                break;
            case 3:
                steps.Add(new(CakeRow("topPearls", "Rosette", Along(TopOfCoat - 0.02f, -1.2f, -0.6f, 0, 0.6f, 1.2f), "#f7a0b8", CreamOrder, TopArea),
                    "Step3_4_1", () => CakeTool("Step3_4_1", "Bag", "BagCream", new CC_SnackScaleMulTar { tarObjName = "topPearls", eachScaleDuration = 1 }, "#f7a0b8")));
                steps.Add(drip("setp6_4_1", WhiteCream));
                steps.AddRange(new[] { -0.6f, 0, 0.6f }.Select((x, i) => piece($"setp6_4_{i + 2}", $"flower{i + 1}", "Flower", (x, TopOfCoat + 0.28f), 0)));
                break;
            case 4:
                steps.Add(faded("Step3_5_1", "raspberries", "Raspberry", Along(TopOfCoat - 0.02f, -1.3f, -0.9f, 0.9f, 1.3f)));
                steps.Add(drip("step_6_5_1", "#6e4338"));
                steps.Add(piece("step_6_5_2", "heart", "Heart", (0, TopOfCoat - 0.02f), 0));
                steps.Add(piece("step_6_5_3", "blue1", "Blueberry", (-0.5, TopOfCoat - 0.02f), 0));
                steps.Add(piece("step_6_5_4", "blue2", "Blueberry", (0.5, TopOfCoat - 0.02f), 0));
                break;
            default:
                steps.Add(rosettes(-1.35f, -1.0f, 1.0f, 1.35f));
                steps.Add(faded("Step3_6_1", "stars", "Star", [(-1.05, 0.45), (-0.55, 0.85), (0, 0.45), (0.55, 0.85), (1.05, 0.45)]));
                steps.Add(piece("setp6_6_2", "rainbow", "Rainbow", (0, TopOfCoat - 0.02f), 0));
                steps.Add(piece("setp6_6_3", "cloudLeft", "Cloud", (-0.66, TopOfCoat - 0.04f), 0));
                steps.Add(piece("setp6_6_1", "cloudRight", "Cloud", (0.66, TopOfCoat - 0.04f), 0));
                steps.Add(piece("setp6_6_4", "bigStar", "Star", (0, TopOfCoat + 0.72f), 0));
                break;
        }
        return steps;
    }

    /// <summary>
    /// The mould with its layers, which stays in the oven; each variant's cake as the tools build it up; and each variant's finished
    /// cake, made of the same pictures, which the knife cuts. The origin is the cake's foot.
    /// </summary>
    static Node ButterCakeFood(List<List<CakeDecoration>> decorations)
    {
        var hezi = Group("hezi",
            CakePicture("TinBack", "TinBack", default, StandOrder),
            Group("Step1", Mould("mould4", 4), Mould("mould6", 6)),
            CakePicture("TinFront", "TinFront", default, ToppingOrder)).Scaled(CakeSize);
        var variants = decorations.Select((steps, variant) => (variant, steps)).ToList();
        var moxing = Group("moxing", variants.Select(built =>
            Group($"{built.variant}", [Baked(built.variant), .. built.steps.Select(step => step.Part)]).Hidden())).Scaled(CakeSize);
        var chengpin = Group("chengpin", variants.Select(built => Finished(built.variant, built.steps))).Scaled(CakeSize);
        return new Node("ButterCake") { LocalXY = (0, -3.6) }
            .With(hezi, moxing, chengpin, FreeSprinkles(SliceOutline), FreePlaces(SliceOutline))
            .With(new BoxCollider(new Box((-1.6 * CakeSize, -0.4 * CakeSize), (1.6 * CakeSize, 1.9 * CakeSize))), new ButterCake());

        static Node Mould(string name, int layers) => Point(name, (0, -MouldDrop))
            .With(Enumerable.Range(0, layers).Select(i =>
                CakePicture($"layer{i}", "Band", (0, i == 0 ? MouldDrop : CreamAll.Height(i - 1, layers)), FoodOrder).Depth(i * 0.01f).Hidden()))
            .With(new BoxCollider(new Box((-1.5, 0.3), (1.5, 1.95)))).Hidden();
    }

    /// <summary>The variant's layers baked, with a golden top, where the batter stood.</summary>
    static Node Baked(int variant)
    {
        var layers = ButterCakeCtrl.layerColours[variant];
        return Group("Dangao3_1", (0, -MouldDrop), [
            .. layers.Select((colour, i) => CakePicture($"baked{i}", "Sponge", (0, CreamAll.Height(i, layers.Length)), FoodOrder)
                .Depth(i * 0.01f).Tinted(BakedBatters[colour])),
            CakePicture("crust", "Crust", (0, CreamAll.Height(layers.Length - 1, layers.Length)), FoodOrder).Depth(-0.01f),
        ]).Hidden();
    }

    /// <summary>
    /// The finished cake: the same pictures as the cake built up, with a slice in the middle that can be taken away. Its first child is
    /// the rest of the cake, cut round the slice and showing the inside where the slice was; its second is the slice, which shows its
    /// front while it is part of the cake and its own layers once it is served.
    /// </summary>
    static Node Finished(int variant, List<CakeDecoration> decorations)
    {
        var layers = ButterCakeCtrl.layerColours[variant];
        var pictures = decorations.SelectMany(step => Flat(step.Part)).ToList();
        var body = (-FinishedAt.X, -FinishedAt.Y);
        Node Front(string name, Box within) =>
            Group(name, pictures.Select(picture => picture.Copy())).With(new ClipBox(within));
        Node Inside(string name, Func<int, Color> colour, int order) => Group(name, (0, -MouldDrop),
            layers.Select((tone, i) => CakePicture($"layer{i}", "SliceBand", (0, CreamAll.Height(i, layers.Length)), order).Depth(i * 0.01f)
                .Set<Sprite>(sprite => sprite.Color = colour(tone))));
        var height = 4f;
        var rest = Group("rest", body,
            Inside("inside", tone => Shade(Color.Hex(BakedBatters[tone]), 0.8f), FoodOrder),
            Front("left", new((-2, -1), (-SliceHalf, height))),
            Front("right", new((SliceHalf, -1), (2, height))));
        var slice = Group("slice", body,
                Front("front", new((-SliceHalf, -1), (SliceHalf, height))),
                Inside("inside", tone => Color.Hex(BakedBatters[tone]), FoodOrder),
                Group("top", pictures.Where(picture => picture.Pose.Y > TopOfCoat - 0.1f && Math.Abs(picture.Pose.X) < SliceHalf - 0.2f).Select(picture => picture.Copy()))
                    .With(new ClipBox(new((-SliceHalf - 0.12f, -1), (SliceHalf + 0.12f, height)))))
            .With(new Sprite($"{Butter}#SliceCoat") { Order = ScoopOrder, Enabled = false, Color = Color.Hex(Coats[variant]) });
        return Group($"{variant}", FinishedAt, rest, slice)
            .With(new BoxCollider(new Box((body.Item1 - 1.5f, body.Item2), (body.Item1 + 1.5f, body.Item2 + 1.7f)))).Hidden();
    }

    static Color Shade(Color colour, float share) => colour with { R = colour.R * share, G = colour.G * share, B = colour.B * share };

    /// <summary>A picture of the finished cake: what a part of the cake shows once its tool is done.</summary>
    readonly record struct FlatPicture(Art Art, (float X, float Y) Pose, float Angle, int Order, Color Color)
    {
        public Node Copy() => Point("look", new Vec2(Pose.X, Pose.Y)).Turned(Angle).With(new Sprite(Art) { Order = Order, Color = Color });
    }

    /// <summary>Every picture that a part of the cake shows when it is done, where it shows it; the dab is gone by then.</summary>
    static IEnumerable<FlatPicture> Flat(Node part)
    {
        foreach (var node in part.Subtree().Where(node => node.Name != "dab"))
            if (node.Components.OfType<Sprite>().FirstOrDefault() is { Art: { } art } sprite)
            {
                var at = node == part ? part.LocalXY : part.LocalXY + node.LocalXY;
                yield return new(art, (at.X, at.Y), node.LocalAngle, sprite.Order, sprite.Color);
            }
    }

    /// <summary>Round the slice, which is all of the cake that goes to the guest; the swirl stands taller.</summary>
    static Vec2[] SliceOutline(int variant)
    {
        var (side, top) = (SliceHalf * CakeSize, (variant == 2 ? 2.6f : 2f) * CakeSize);
        return [(-side, 0), (-side, 1.5f * CakeSize), (-side * 0.6f, top), (side * 0.6f, top), (side, 1.5f * CakeSize), (side, 0)];
    }

    /// <summary>A tool on the tray, whose part named "Cream" shows what it puts on; its origin is its tip.</summary>
    static Node CakeTool(string name, string look, string cream, Ice_SnackTopple rules, string? colour = null)
    {
        var creamPart = Picture("Cream", $"{ButterTools}#{cream}", order: ToolOrder);
        if (colour is not null) creamPart.Tinted(colour);
        return Group(name, (0, -0.2), Picture("Look", $"{ButterTools}#{look}", order: ToolOrder), creamPart).Scaled(ToolSize)
            .Gripped().With(rules).Hidden();
    }

    /// <summary>A piece on the tray, larger than on the cake, which goes onto the part of the cake with its name.</summary>
    static Node CakePieceTool(string name, string target, string look) => Group(name, (0, 0.3),
        Picture("Look", $"{Butter}#{look}", order: ToolOrder)).Scaled(2.2f).Gripped().With(new Ice_SnackPut { tarObjName = target }).Hidden();

    /// <summary>The batter bag, the knife, and every variant's decorating tools, each once, waiting on the tray for its step.</summary>
    static IEnumerable<Node> ButterCakeTools(List<List<CakeDecoration>> decorations)
    {
        var colours = Batters.Select(Color.Hex).ToArray();
        yield return Group(ButterCakeCtrl.Batter, (0, -0.2),
                Picture("Look", $"{ButterTools}#BatterBag", order: ToolOrder), Picture("Dangao01_1", $"{ButterTools}#BatterCream", order: ToolOrder),
                Point("Drip", default).With(BatterDrip()).Hidden())
            .Gripped().With(new CreamAll { tarObjNames = Moulds, colors = colours }).Hidden();
        var seen = new HashSet<string>();
        foreach (var step in decorations.SelectMany(steps => steps))
            if (seen.Add(step.Tool)) yield return step.MakeTool();
        yield return Group(ButterCakeCtrl.Knife, (0.2, -0.1),
                Picture("Look", $"{ButterKnife}#Knife", order: ToolOrder), Picture("Second", $"{ButterKnife}#Knife2", order: ToolOrder).Hidden())
            .Scaled(CakeSize).Gripped().With(new Cake_Knife { cutOrder = Kitchen.OvenFrontOrder, droppingOrder = 10 }).Hidden();
    }
}
