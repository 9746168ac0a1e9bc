/*
 * Builds the fruit pie recipe as a tree of nodes: the crust in its tin, the chocolate, the baked
 * looks and the toppings. The template's delegate makes the stand, pie, oven, plate and tray, and
 * gives their components to FruitPieCtrl. PieFood lays out the pie's stages and toppings and
 * PieTools the matching tools; they meet by name, a tool's tarObjName being the name of a node on
 * the pie. Heights on the pie are measured from the foot of its tin.
 */
namespace Ribbonbell.Content;

// The fruit pie: the pie in its tin on the stand, the oven, the plate, and the tray with the chocolate jug and every variant's
// toppings.
public static partial class Kitchen
{
    const string PieArt = Folder + "pie/";
    /// <summary>
    /// The numbers follow the layers from the bottom up: paper 0, tin 1, crust 2, sheet 3, filling
    /// 4, baked looks 5 and 6, toppings 7 and pieces 8. The 6 and the 8 are taken through
    /// BakedOrder + 1 and PieTopOrder + 1, so a new layer must not claim them.
    /// </summary>
    const int PaperOrder = 0, TinOrder = 1, CrustOrder = 2, SheetOrder = 3, FillingOrder = 4, BakedOrder = 5, PieTopOrder = 7;

    /// <summary>The six pies' finished looks, which the menu and the guests' wishes show.</summary>
    public static readonly Art[] PieWishes = [.. Enumerable.Range(0, 6).Select(variant => (Art)$"{PieArt}wish#{variant}")];

    /// <summary>The middle of the pie's top, from its origin at the foot of its tin.</summary>
    static readonly Vec2 PieTop = (0, 0.94);

    /// <summary>Where a shaker is held over the pie, so that its sprinkles come down on the top.</summary>
    static readonly Vec2 PieSprinklesAt = (0, 0.1);

    static readonly Template FruitPieRecipe = new("Kitchen/fruitPie", () =>
    {
        var stand = Picture("piePanel", Folder + "stand", (0, -3.5), order: StandOrder).With(new BoxCollider(new Box((-1.8, -0.3), (1.8, 1.4))));
        var pie = PieFood();
        var (oven, clock) = Oven(at: (-1.6, -0.5), clockAt: (6.2, 2.6));
        oven["macaronPoint"].With(Picture("kaozh1", PieArt + "pie#Paper", order: PaperOrder).Hidden());
        var plate = Group("cakePan", (5.4, -4.6), Picture("Look", Folder + "cake-pan", order: StandOrder), Point("cakePoint", (0, 0.46)))
            .With(new BoxCollider(new Box((-1.7, -0.1), (1.7, 1.4)))).Hidden();
        var tray = Group("snackPan", (6.4, -3.2), [Picture("Look", Folder + "tray", order: TrayOrder), .. PieTools()]).With(new Ice_SnackPan());
        // Given only the tray, this has to run after PieTools has filled it.
        FruitPieCtrl.CheckSteps(tray);
        return Group("fruitPie", stand, pie, oven, clock, plate, tray).With(new FruitPieCtrl
        {
            pie = pie.Get<Pie>(),
            oven = oven.Get<Macaron_Oven>(),
            cakePanColl2D = plate.Get<Collider>(),
            piePanel = stand.Get<Collider>(),
            snackPan = tray.Get<Ice_SnackPan>(),
        });
    });

    /// <summary>The pie, its origin the foot of its tin: the crust as it is pressed, the chocolate, its baked looks, and every variant's toppings.</summary>
    static Node PieFood()
    {
        // The sheet is the one stage of the crust that is not hidden; it waits 8 above the pie's
        // origin, which with the pie at -3.45 is 4.55 in the recipe.
        var sheet = Picture("sheet", PieArt + "pie#Sheet", (0, 8), order: SheetOrder);
        // This array is used twice, as the children of "naiyou" and as the pie's Step1_1, so its
        // order counts: 0 is the sheet, 1 to 3 are the crusts and 4 is the done look.
        Node[] crust = [sheet, .. new[] { "Crust1", "Crust2", "Crust3" }.Select(look => Picture(look, $"{PieArt}pie#{look}", order: CrustOrder).Hidden()),
            Picture("Done", PieArt + "pie#Done", order: CrustOrder).Hidden()];
        var raw = Picture("naiyou1", PieArt + "pie#Raw", order: FillingOrder);
        var choco = Group("chocoTar", PieTop, Picture("Choco", PieArt + "pie#Choco", order: FillingOrder).With(raw))
            .With(new BoxCollider(Box.Around(Vec2.Zero, (2.6, 0.8)))).Hidden();
        // The numbers in these names start at 1, though the wishes and outlines count from 0. A
        // topping's kind must suit the tool of the same name: grown layers go with Ice_SnackScale,
        // faded ones with Ice_Snack_Color or Ice_ChocoCup, places with Ice_SnackPut and sprinkles
        // with Ice_SnackSpill.
        Node[] toppings =
        [
            PieGrown("Pie1_1", "StrawCream"), PiePlace("Pie1_2", "Strawberries"),
            PieFaded("Pie2_1", "BlueJam"), PieSprinkles("Pie2_2"),
            PieGrown("Pie3_1", "Custard"), PiePlace("Pie3_2", "Kiwis"), PieSprinkles("Pie3_3"),
            PieFaded("Pie4_1", "CherryJam"), PiePlace("Pie4_2", "Lattice"), PiePlace("Pie4_3", "Cherry", (0, 0.3)),
            PieGrown("Pie5_1", "Custard"), PiePlace("Pie5_2", "Strawberry", (0.4, 0.02)), PieSprinkles("Pie5_3"),
            PiePlace("Pie5_4", "Kiwi", (-0.44, 0.02)), PiePlace("Pie5_5", "Mint", (0.02, 0.16)),
            PieFaded("Pie6_1", "Glaze"), PiePlace("Pie6_2", "Peaches"), PieGrown("Pie6_3", "Cream"), PieSprinkles("Pie6_4"),
            PiePlace("Pie6_5", "Cherry", (0, 0.36)),
        ];
        var pie = new Node("Pie") { LocalXY = (0, -3.45) }.With(
            Picture("moju", PieArt + "pie#Tin", order: TinOrder), Group("naiyou", crust), choco,
            Picture("kaozhi2", PieArt + "pie#Baked", order: BakedOrder).Hidden(), Picture("chengpin", PieArt + "pie#Finished", order: BakedOrder + 1).Hidden());
        return pie.With(toppings).With(PieFreeSprinkles(), PieFreePlaces())
            .With(new BoxCollider(new Box((-1.6, -0.1), (1.6, 1.4))), new MyCollButton(), new Pie { Step1_1 = crust }).Sorted(FoodOrder);
    }

    static Node PieGrown(string name, string art) =>
        Group(name, PieTop, Picture("Layer", $"{PieArt}toppings#{art}", order: PieTopOrder)).With(new BoxCollider(Box.Around(Vec2.Zero, (2.6, 0.8)))).Hidden();

    /// <summary>
    /// The layer is hidden and transparent at once, so its opacity has to be raised as well before
    /// it is seen.
    /// </summary>
    static Node PieFaded(string name, string art) =>
        Picture(name, $"{PieArt}toppings#{art}", PieTop, order: PieTopOrder).With(new BoxCollider(Box.Around(Vec2.Zero, (2.6, 0.8))))
            .Set<Sprite>(sprite => sprite.Node.Opacity = 0).Hidden();

    /// <summary>
    /// by is counted from PieTop: the cherry's (0, 0.3) in Pie4_3 puts it at (0, 1.24) on the pie.
    /// </summary>
    static Node PiePlace(string name, string art, Vec2 by = default) =>
        Picture(name, $"{PieArt}toppings#{art}", PieTop + by, order: PieTopOrder + 1).With(TouchArea($"{PieArt}toppings#{art}")).Hidden();

    /// <summary>
    /// The box is in the group's own space, so the 0.1 of PieSprinklesAt is added: on the pie it
    /// covers heights 0.55 to 1.35.
    /// </summary>
    static Node PieSprinkles(string name) =>
        Group(name, PieSprinklesAt, Group("par")).With(new BoxCollider(new Box((-1.3, 0.45), (1.3, 1.25)))).Hidden();

    static readonly Vec2[] PieOutline = [(-1.5, 0.8), (-1.2, 1.2), (0, 1.45), (1.2, 1.2), (1.5, 0.8), (1.2, 0.6), (0, 0.5), (-1.2, 0.6)];

    /// <summary>
    /// Six switched-off colliders, named "0" to "5" and the same in shape; a new set is made for
    /// each group that asks.
    /// </summary>
    static Node[] PieOutlines() => [.. Enumerable.Range(0, 6).Select(variant => Point($"{variant}", default).With(new PolygonCollider(PieOutline) { Enabled = false }))];

    static Node PieFreeSprinkles() => Group("freeSprinklesPoint", [Group("par"), .. PieOutlines()]).With(new PolygonCollider(PieOutline)).Hidden();

    static Node PieFreePlaces() => Group("freePutPoint", [Point("tar", default).With(new PolygonCollider(PieOutline)), .. PieOutlines()]).Hidden();

    /// <summary>The chocolate jug and the tools of every variant's toppings, each with its own look, all on the tray.</summary>
    static IEnumerable<Node> PieTools()
    {
        yield return PieTool(FruitPieCtrl.Choco, PieArt + "tools#Jug", new PieChoco { tarObjName = "chocoTar" });
        yield return PieTool("Pie1_1", Folder + "tools#PinkBag", new Ice_SnackScale { tarObjName = "Pie1_1" });
        yield return PiePiece("Pie1_2", PieArt + "pieces#Strawberries");
        yield return PieTool("Pie2_1", PieArt + "tools#BlueJar", new Ice_Snack_Color { tarObjName = "Pie2_1" });
        yield return PieShaker("Pie2_2", "Berry", PieArt);
        yield return PieTool("Pie3_1", Folder + "tools#WhiteBag", new Ice_SnackScale { tarObjName = "Pie3_1" });
        yield return PiePiece("Pie3_2", PieArt + "pieces#Kiwis");
        yield return PieShaker("Pie3_3", "Sugar", PieArt);
        yield return PieTool("Pie4_1", PieArt + "tools#CherryJar", new Ice_Snack_Color { tarObjName = "Pie4_1" });
        yield return PiePiece("Pie4_2", PieArt + "pieces#Lattice");
        yield return PiePiece("Pie4_3", PieArt + "toppings#Cherry");
        yield return PieTool("Pie5_1", PieArt + "tools#CreamBag", new Ice_SnackScale { tarObjName = "Pie5_1" });
        yield return PiePiece("Pie5_2", PieArt + "toppings#Strawberry");
        yield return PieShaker("Pie5_3", "Rasp", PieArt);
        yield return PiePiece("Pie5_4", PieArt + "toppings#Kiwi");
        yield return PiePiece("Pie5_5", PieArt + "toppings#Mint");
        yield return PieTool("Pie6_1", PieArt + "tools#GlazeCup", new Ice_ChocoCup { tarObjName = "Pie6_1" });
        yield return PiePiece("Pie6_2", PieArt + "pieces#Peaches");
        yield return PieTool("Pie6_3", PieArt + "tools#SwirlBag", new Ice_SnackScale { tarObjName = "Pie6_3" });
        yield return PieShaker("Pie6_4", "Rainbow", Folder);
        yield return PiePiece("Pie6_5", PieArt + "toppings#Cherry");

        static Node PieTool(string name, string art, Ice_SnackTopple rules) => Group(name, (0, 0.4),
            Picture("Look", art, order: ToolOrder)).Gripped().With(rules).Hidden();

        // name is both the tool's name and its target's, so it must be that of a PiePlace. The
        // picture in hand may differ from the one on the pie: Pie1_2 uses pieces#Strawberries here
        // and toppings#Strawberries there.
        static Node PiePiece(string name, string art) => Group(name, (0, 0.9),
            Picture("Look", art, order: ToolOrder)).Gripped().With(new Ice_SnackPut { tarObjName = name }).Hidden();

        // Named gives the shaker its topping's name, such as Pie2_2, since a look such as Berry
        // does not tell which topping it serves.
        static Node PieShaker(string name, string look, string folder) =>
            Shaker(look, new Ice_SnackSpill { tarObjName = name }, folder).Named(name).At((0, -0.3)).Hidden();
    }
}
