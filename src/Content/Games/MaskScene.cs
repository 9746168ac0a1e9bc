/*
 * Builds the node tree of the mask game and wires its rules together; play itself is left to the
 * rule classes such as MianMo and MMThree. WishScreen, BowlScreen and MaskScreen each build one
 * step and return its root with the parts that Make hands to MianMo, so they run before it is
 * created. Make finds some nodes by path, such as "allpoints/left", so those names must match the
 * ones WishScreen gives. The bowl's place and the scale of the customer are shared between steps
 * and have to agree.
 */
using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Content;

/// <summary>
/// The facial mask: the customer stands on the left of a little spa. Bubbles of ingredients float past above her head and at her
/// feet, and she thinks of the one she wishes for; then a table with the bowl slides in, and later the clock and the towel. The
/// mask itself is a canvas on her face, which follows her head.
/// </summary>
static class MaskScene
{
    const string Folder = "salon/mask-game/";
    /// <summary>
    /// The gaps leave room for the offsets added below: the bowl reaches TableOrder + 6 = 6, under
    /// the pieces at 10; a bubble reaches 43, under the clock at 50; the clock reaches 52, under
    /// the tools at 60.
    /// </summary>
    const int TableOrder = 0, PieceOrder = 10, PeopleOrder = 20, MaskOrder = 25, HintOrder = 26, BubbleOrder = 40, ClockOrder = 50,
        ToolOrder = 60;

    /// <summary>How many ingredients there are, and which of them are poured.</summary>
    const int Ingredients = MianMo.Ordinary, Mixtures = 5;

    const float Pixel = 1 / Art.PixelsPerUnit, BubbleScale = 1, Offscreen = 12, PeopleScale = 0.7f;

    /// <summary>
    /// BowlAt is measured within step2 but also places the brush's dip in step3, so moving the bowl
    /// moves both. TowelAt and ClockAt start at x 15, beyond Offscreen.
    /// </summary>
    static readonly Vec2 StandAt = (-6.0, -5.0), ThoughtAt = (-2.6, -0.4), BowlAt = (1.2, -2.7), BrushRestAt = (4.6, -1.6),
        TowelAt = (15, -2.2), ClockAt = (15, 1.6);

    /// <summary>The heights at which bubbles cross: above the customer's head, and along the floor.</summary>
    static readonly float[] Rows = [3.5f, 1.8f, -4.5f];

    /// <summary>The colours that the three liquids pour in: honey, milk and aloe.</summary>
    static readonly Color[] PourColours = [Color.Hex("#ffc94d"), Color.Hex("#fffaf2"), Color.Hex("#9fdc8f")];

    /// <summary>Where each ingredient's layer lies in the bowl, from its middle.</summary>
    static readonly Vec2[] LayerAt =
    [
        (-0.75, 0.2), (0.55, 0.32), (0.05, 0.42), (0, 0.05), (-0.3, 0.3), (0, 0.1),
        (0.8, 0.12), (-0.55, 0.42), (0.3, 0.1), (0, 0.15), (-0.05, 0.22), (0.7, 0.45),
    ];

    /// <summary>The rows across the face that painting and wiping take, in the mask's pixels from the middle of the head.</summary>
    static readonly float[] StrokeRows = [-24, 0, 24, 48, 72];

    /// <summary>
    /// In the mask's pixels, like StrokeRows, so a stroke is 132 pixels long before faceScale is
    /// applied.
    /// </summary>
    const float StrokeHalfWidth = 66;

    public static Node Make()
    {
        var stand = Point("Stand", StandAt).Scaled(PeopleScale).Sorted(PeopleOrder);
        var (step1, qipao, wish, tick) = WishScreen();
        var (step2, bowlStation, spoon) = BowlScreen();
        var (step3, three, brush, towel) = MaskScreen();

        var game = new MianMo
        {
            Lifted = Lifted(),
            allmaterials = [.. Enumerable.Range(0, Ingredients).Select(Ingredient)],
            step1 = step1,
            step2 = step2,
            stand = stand,
            qipao = qipao,
            yes = tick,
            qipaoitem = wish,
            materials = step1["materials"],
            paopao = Bubble(),
            zuo = [.. step1["allpoints/left"].Children],
            you = [.. step1["allpoints/right"].Children],
            right = Folder + "marks#Right",
            wrong = Folder + "marks#Wrong",
            bowl = bowlStation,
            spoon = spoon,
            brush = brush,
            three = three,
            towel = towel,
        };
        return Scene("MaskGame", game, Folder + "backdrop", stand, step1, step2, step3);
    }

    /// <summary>
    /// The number is the ingredient's identity throughout: it also picks the layer picture, the
    /// entry of LayerAt and whether MMmaterial.Liquids holds it. LayerAt therefore needs an entry
    /// for each ingredient.
    /// </summary>
    static Art Ingredient(int ingredient) => $"{Folder}ingredients#I{ingredient}";

    static (Node Screen, Node Thought, Sprite Wish, Node Tick) WishScreen()
    {
        var wish = Picture("0", Ingredient(0), (0.15, 0.2), order: BubbleOrder + 2).Scaled(0.9f);
        var tick = Picture("yes", Folder + "marks#Right", (0.95, -0.55), order: BubbleOrder + 3).Scaled(0.7f);
        var thought = Group("qipao", ThoughtAt, Picture("Cloud", Folder + "thought", order: BubbleOrder + 1), wish, tick);
        // Both sides take their heights from Rows in the same order, so left and right points with
        // the same index face each other; index 2 is the floor row at -4.5 on either side.
        Node Points(string name, float x) => Group(name, Rows.Select((y, i) => Point($"{name}{i}", (x, y))));
        var screen = Group("step1", thought, Group("materials"), Group("allpoints", Points("left", -Offscreen), Points("right", Offscreen)));
        return (screen, thought, wish.Get<Sprite>(), tick);
    }

    /// <summary>A bubble with an ingredient in it, its special mark and the mark that a tap leaves.</summary>
    static Template Bubble() => new("Bubble", () =>
    {
        // The ingredient is one order below the bubble, 39 against 40, so that it shows through
        // the bubble rather than on top of it. Both are made inside the template's function, so
        // that bubbles don't share a sprite.
        var (bubble, ingredient) = (new Sprite(Folder + "bubble") { Order = BubbleOrder }, new Sprite(Ingredient(0)) { Order = BubbleOrder - 1 });
        var special = Picture("sprical", Folder + "marks#Special", (0.55, 0.55), order: BubbleOrder + 1).Hidden();
        var mark = Picture("Mark", Folder + "marks#Right", (0.45, -0.45), order: BubbleOrder + 2).Hidden();
        var button = new MyCollButton();
        var node = Group("Bubble", Point("Look", default).With(bubble), Point("Ingredient", default).Scaled(0.85f).With(ingredient), special, mark)
            .Scaled(BubbleScale).With(TouchArea(Folder + "bubble"), button);
        return node.With(new QipaoItem { myButton = button, image = bubble, target = ingredient, sperical = special, mark = mark.Get<Sprite>() });
    });

    static (Node Screen, MMsecond Bowl, MMShaozi Spoon) BowlScreen()
    {
        var layers = Enumerable.Range(0, Ingredients).Select(i =>
        {
            // Liquids get order 3 and the rest 4, so solid pieces lie on the liquids, and both
            // stay between the bowl's back at 1 and its front at 6.
            var layer = Picture($"1_{i}", $"{Folder}layers#L{i}", LayerAt[i], order: TableOrder + 3 + (MMmaterial.Liquids.Contains(i) ? 0 : 1));
            // The two kinds start out of sight in different ways: a liquid is active at scale zero
            // and has to grow, while a solid has its full size and has to be shown.
            return MMmaterial.Liquids.Contains(i) ? layer.Scaled(0) : layer.Hidden();
        }).ToArray();
        // At order 5 the mixture covers the layers, yet stays behind the front of the bowl.
        var mixture = Picture("jiaoban", $"{Folder}mixtures#M0", (0, 0.18), order: TableOrder + 5).Hidden();
        var bowl = Group("back", BowlAt, Picture("Back", Folder + "bowl#Back", order: TableOrder + 1), Picture("Front", Folder + "bowl#Front", order: TableOrder + 6))
            .With(layers).With(mixture).With(new BoxCollider(Box.Around((0, 0.3), (3.2, 2.2))));
        // Four places above the bowl, going left by 0.75, with the odd ones 0.15 higher: Pour0 is
        // at (2.5, -0.8) and Pour1 at (1.75, -0.65). ToArray matters, as the station and the
        // screen must hold the same nodes; a lazy query would make new ones for each use.
        var pour = Enumerable.Range(0, 4).Select(i => Point($"Pour{i}", BowlAt + new Vec2(1.3f - 0.75f * i, 1.9f + 0.15f * (i % 2)))).ToArray();
        // A ring round the bowl's opening, in the order right, far, left, near. BowlAt is added
        // because the points are siblings of the bowl, not its children.
        var stir = new Vec2[] { (0.7, 0.7), (0, 0.95), (-0.7, 0.7), (0, 0.5) }.Select((at, i) => Point($"Stir{i}", BowlAt + at)).ToArray();

        var spoonRule = new MMShaozi { bowl = bowl, allpoint = stir };
        var spoon = Group("Spoon", (Offscreen, -0.6), Picture("Look", Folder + "spoon", order: PieceOrder + 2))
            .Gripped().With(spoonRule);
        var creatpos = Point("creatpos", (Offscreen, -1.4));
        var station = new MMsecond
        {
            wan = bowl,
            liquid = mixture.Get<Sprite>(),
            creatpos = creatpos,
            meterialobj = Piece(),
            allneed = [.. Enumerable.Range(0, Ingredients).Select(Ingredient)],
            colors = PourColours,
            movetrans = pour,
            liquids = [.. Enumerable.Range(0, Mixtures).Select(i => (Art)$"{Folder}mixtures#M{i}")],
        };
        // The whole step waits 19.2 to the right, and its parts keep their places relative to it,
        // so bringing this one node to x 0 puts them all in place.
        var screen = Group("step2", (19.2, 0), Picture("Table", Folder + "table", (0.5, -3.6), order: TableOrder), bowl, spoon, creatpos,
            Group("Pour", pour), Group("Stir", stir)).With(station);
        return (screen, station, spoonRule);
    }

    /// <summary>An ingredient to put into the bowl, with the drops that a liquid pours.</summary>
    static Template Piece() => new("Ingredient", () =>
    {
        var look = new Sprite(Ingredient(0)) { Order = PieceOrder };
        // The drops don't start by themselves, since a solid ingredient is made from this template
        // too. They head within 15 degrees of straight down, 270.
        var drops = new Particles(Folder + "drop")
        {
            Order = PieceOrder - 1, PlaysWhenEnabled = false, Rate = 40, Speed = (1.5f, 2.5f), Heading = (255, 285), Gravity = 5,
            Life = (0.4f, 0.6f), Size = (0.5f, 0.9f), Area = Box.Around((0, 0), (0.3, 0.1)),
        };
        var collider = new BoxCollider();
        var spout = Group("Spout", (0.2, 0.55)).With(drops);
        var piece = new MMmaterial { spriterender = look, mycollider = collider, myparticle = drops };
        return Group("Ingredient", Point("Look", default).With(look), spout).Scaled(1.2f).With(collider, piece);
    });

    static (Node Screen, MMThree Three, MMshuazi Brush, MMmaojin Towel) MaskScreen()
    {
        // faceScale turns the mask's pixels into scene units at the customer's own scale, so
        // PeopleScale must be in it or the mask won't fit her head. The brush's tip sits Hang
        // above its origin, so its path is lowered by Hang to bring the tip, not the origin, onto
        // each row.
        var (faceScale, hang) = (Models.Size * PeopleScale * Pixel, new Vec2(0, -MMshuazi.Hang));
        Node Path(string name, Vec2 shift) => Group(name, StrokeRows.SelectMany((y, row) =>
        {
            // Direction alternates so that each row starts on the side where the last one ended:
            // row 0 goes from -66 to 66, row 1 from 66 to -66. The rows count downwards while the
            // scene's y goes up, hence the minus before y.
            var (from, to) = (row % 2 == 0 ? -StrokeHalfWidth : StrokeHalfWidth, row % 2 == 0 ? StrokeHalfWidth : -StrokeHalfWidth);
            return new[] { Point($"{name}{row}a", (from * faceScale, -y * faceScale) + shift), Point($"{name}{row}b", (to * faceScale, -y * faceScale) + shift) };
        }));
        var (brushPath, wipePath) = (Path("Brush", hang), Path("Wipe", Vec2.Zero));
        var strokes = Group("Strokes", brushPath, wipePath);

        var canvas = new CustomPaint { BRUSH_SCALE = 0.13f };
        var mask = Group("Mask", (0, -20)).Scaled(faceScale).Sorted(MaskOrder).With(canvas);
        // The ring lies 24 mask pixels below the middle of the head, level with the middle one of
        // StrokeRows.
        var hint = Group("Tishi", Picture("Ring", Folder + "hint", (0, -24 * faceScale), order: HintOrder).Scaled(1.3f));

        var tip = Picture("Tip", $"{Folder}tips#T0", (0, MMshuazi.Hang), order: ToolOrder + 1);
        // The dip is 2.1 above BowlAt, at (1.2, -0.6). It is over the bowl only while step2 stands
        // at x 0, because the bowl belongs to that step.
        var restAndDip = new[] { Point("BrushRest", BrushRestAt), Point("BrushDip", BowlAt + new Vec2(0, 2.1f)) };
        var brushRule = new MMshuazi
        {
            allpoints = restAndDip,
            spriteRenderer = tip.Get<Sprite>(),
            allcolors = [.. Enumerable.Range(0, Mixtures).Select(i => (Art)$"{Folder}tips#T{i}")],
        };
        // Starts off the screen at the height of its resting place, so the way in is level.
        var brush = Group("Brush", (Offscreen, BrushRestAt.Y), Picture("Look", Folder + "brush", order: ToolOrder), tip)
            .Gripped().With(brushRule);

        var towelRule = new MMmaojin();
        var towel = Group("Towel", TowelAt, Picture("Look", Folder + "towel", order: ToolOrder)).Gripped().With(towelRule);

        var clock = Drawing.Load(Folder + "clock");
        // Each hand is wrapped in a node of its own, so it can be turned without the face or the
        // pin.
        Node Hand(string name) => Group(name, Picture("Look", clock.Group(name), order: ClockOrder + 1));
        var (hour, minute) = (Hand("Hour"), Hand("Minute"));
        var face = Group("Clock", ClockAt, Picture("Face", clock.Group("Face"), order: ClockOrder), hour, minute, Picture("Pin", clock.Group("Pin"), order: ClockOrder + 2));

        // The mask pictures run over the same Mixtures numbers as the bowl's mixtures and the
        // brush's tips, so another mixture needs a picture in all three sets.
        var three = new MMThree
        {
            tumo = [canvas],
            colors = [.. Enumerable.Range(0, Mixtures).Select(i => (Art)$"{Folder}masks#Mask{i}")],
            tishi = hint,
            strokes = strokes,
            BrushPath = brushPath.Children,
            WipePath = wipePath.Children,
            Daojishi = face,
            shizhen = hour,
            fenzhen = minute,
        };
        // Unlike step2, this step stands at the origin from the start; its parts wait outside the
        // view one by one, the brush at x 12, the towel and clock at 15 and the mask at y -20.
        var screen = Group("step3", mask, hint, strokes, Group("BrushPoints", restAndDip), brush, towel, face).With(three);
        return (screen, three, brushRule, towelRule);
    }
}
