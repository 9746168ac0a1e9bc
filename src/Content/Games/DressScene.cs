using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Content;

/// <summary>
/// The dress design: in the workroom, a white cloth on the table with the dotted outline of a dress and the scissors' button beside
/// it; then, on the little stage, whoever is served in that dress, with the pages of colours, sleeves, patterns and ornaments at the
/// side. The dress, its sleeves and its ornaments are drawn round the body's own joints, as the wardrobe's garments are.
/// </summary>
static class DressScene
{
    const string Folder = "salon/dress-game/";
    const float Pixel = 1 / Art.PixelsPerUnit;
    const int ClothOrder = -5, PathOrder = -4, TrailOrder = -3, ScissorsOrder = 60, ButtonOrder = 50;

    /// <summary>How much larger than in a room the model stands on the stage.</summary>
    const float ModelScale = 0.95f;

    /// <summary>How much larger than on the model the dress is drawn on the cloth.</summary>
    const float OnCloth = 4;

    /// <summary>The cards of a page, in pixels of the panel.</summary>
    const float ColumnPitch = 196, RowPitch = 180, FirstRow = 265;

    /// <summary>Where the dress's own origin, the body's middle, lies on the table, and where the model stands.</summary>
    static readonly Vec2 ClothAt = (-2.4, 1.1), PeopleAt = (-2.6, -5), ButtonAt = (6.7, 0.6), SparkleAt = (-2.6, -2.6);

    /// <summary>The outline of the dress, round from the middle of the neck, in pixels from the body's middle with y downwards.</summary>
    static readonly Vec2[] Outline =
    [
        (0, -46), (16, -52), (31, -58), (36, -34), (28, -6), (46, 28), (68, 64), (92, 104), (48, 114), (0, 118),
        (-48, 114), (-92, 104), (-68, 64), (-46, 28), (-28, -6), (-36, -34), (-31, -58), (-16, -52), (0, -46),
    ];

    /// <summary>The colours of the colour page and their shadows.</summary>
    static readonly (string Cloth, string Shadow)[] Colours =
    [
        ("#ffb9cb", "#f58fa9"), ("#ffe3a3", "#f2c15e"), ("#c4ecec", "#8fcfd4"), ("#a9def5", "#7fb3e0"),
        ("#d4bdf0", "#ae93db"), ("#c5e9b8", "#8fcf94"), ("#fffaf2", "#ead8c6"), ("#ffc9ad", "#f3a17f"),
    ];

    static readonly string[] Sleeves = ["puff", "tulle", "lace", "ruffle", "bow", "pearl"];
    static readonly string[] Patterns = ["dots", "hearts", "stars", "flowers", "stripes", "lace"];
    static readonly string[] Ornaments = ["bow", "rose", "necklace", "belt", "heart", "sash"];

    /// <summary>What the model's own clothes show, which the dress takes the place of.</summary>
    static readonly string[] Worn = [nameof(BodyEnum.CBody), nameof(BodyEnum.CLArm), nameof(BodyEnum.CRArm), nameof(BodyEnum.Cape)];

    public static Node Make()
    {
        var (first, trail, button) = (FirstScreen(out var cloth, out var made, out var paths), Trail(), ScissorsButton());
        var scissors = Scissors(paths, trail.Get<Line>());
        first.With(trail, scissors, button);
        var pages = Pages();
        var (people, parts, sparkle) = (Point("People", PeopleAt).Scaled(ModelScale), Point("Parts", PeopleAt).Scaled(ModelScale), Point("Sparkle", SparkleAt));
        var content = Group("Content", pages);
        var second = Group("Second", people, parts, sparkle, content);
        var yes = GoOnButton("Yes");

        var drawing = Drawing.Load(Folder + "dress");
        var game = new FuZhuang
        {
            Lifted = Lifted(),
            allpart = [new("Dress", Dress)],
            Yes = yes.Get<Button>(),
            clothColor = [.. Colours.Select(colour => Color.Hex(colour.Cloth))],
            yinyingColor = [.. Colours.Select(colour => Color.Hex(colour.Shadow))],
            huawen = [.. Patterns.Select(pattern => drawing.Group("Pattern-" + pattern))],
            allpartsparent = parts,
            startrans = sparkle,
            noselect = "wedding/games/card",
            select = "wedding/games/card-chosen",
            baibu = cloth,
            madecloth = made.Get<Sprite>(),
            allmadecloth = [drawing.Group("Made")],
            needclose = [paths, scissors, trail, button],
            zFrist = first.Get<FZFrist>(),
            zSecond = second.Add(new FZSecond { chilid0 = content }),
            BG = new Sprite(),
            bg2 = Folder + "stage",
            peopleparent = people,
            hidesoltname = Worn,
            allXiuZi = [.. Sleeves.Select(SleevePair)],
            allzhuangshi = [.. Ornaments.Select(Ornament)],
            scroll = pages,
            jiandao = scissors.Get<Jiandao>(),
        };
        var scene = Scene("DressGame", game, Folder + "workroom", first, second, yes);
        game.BG = scene["Backdrop"].Get<Sprite>();
        return scene;
    }

    /// <summary>A point of the dress's outline where it lies on the table.</summary>
    static Vec2 OnTable(Vec2 pixel) => ClothAt + new Vec2(pixel.X, -pixel.Y) * (Pixel * OnCloth);

    /// <summary>The white cloth on the table, the dotted outline on it and the cut dress, which waits under it.</summary>
    static Node FirstScreen(out Node cloth, out Node made, out Node paths)
    {
        cloth = Picture("Cloth", Folder + "cloth", ClothAt + new Vec2(0, -1.3f), order: ClothOrder);
        made = Picture("MadeCloth", Folder + "dress#Made", ClothAt, order: ClothOrder + 1).Scaled(OnCloth).Hidden();
        var anchors = Outline.Select((point, i) => Picture($"{Jiandao.AnchorName}{i}", Folder + "dot", OnTable(point), order: PathOrder).Scaled(1.4f));
        var between = Outline.Zip(Outline.Skip(1), (from, to) => (from, to))
            .SelectMany(leg => (float[])[0.25f, 0.5f, 0.75f], (leg, share) => OnTable(Vec2.Lerp(leg.from, leg.to, share)))
            .Select((point, i) => Picture($"Dot{i}", Folder + "dot", point, order: PathOrder).Scaled(0.7f));
        var guide = Point("Guide", default).With(new Line(0.05f) { Points = [.. Outline.Select(OnTable)], Color = Color.Hex("#ffb9cb"), Order = PathOrder });
        paths = Group("Paths", Group("DressPath", [guide, .. anchors, .. between]));
        return Group("First", cloth, made, paths).With(new FZFrist());
    }

    static Node ScissorsButton()
    {
        var icon = UiImage("Icon", Folder + "scissors", (42, -25), takesTouches: false).Turned(-30).Scaled(1.3f);
        return UiButton("jiandaobtn", Folder + "button", ButtonAt).Scaled(1.1f * Pixel).Sorted(ButtonOrder).With(icon);
    }

    /// <summary>The scissors, whose origin is their points, turning about where the blades cross.</summary>
    static Node Scissors(Node paths, Line trail)
    {
        var drawing = Drawing.Load(Folder + "scissors");
        Node Part(string name, float open, int order) =>
            Group(name, drawing.Pivot(name), Picture("Look", drawing.Group(name), order: order)).Turned(open);
        var (left, right, point) = (Part("left", 14, ScissorsOrder), Part("right", -14, ScissorsOrder), Part("point", 0, ScissorsOrder + 1));
        var look = Group("Look", right, left, point).Scaled(1.7f);
        var scissors = Group("Scissors", ClothAt, look).With(new BoxCollider(Box.Around((-0.6, 0), (2, 1.6))));
        return scissors.With(new Jiandao
        {
            child = look, point = point, left = left, right = right,
            linesparent = paths, lineRenderer = trail, tmpoffset = Vec2.Zero,
        });
    }

    static Node Trail() => Point("Trail", default).With(new Line(0.07f) { Color = Color.Hex("#f2637f"), Order = TrailOrder });

    /// <summary>The page of colours, of sleeves, of patterns and of ornaments, on a panel at the side.</summary>
    static Node Pages()
    {
        var dress = Drawing.Load(Folder + "dress");
        Node[] pages =
        [
            Page("Colours", FuZhuangStep.ShowColor, Colours.Select((colour, i) => Card($"Colour{i}", Folder + "swatch")
                .Set(card => card["Icon"].Children[0].Get<Sprite>().Color = Color.Hex(colour.Cloth)))),
            Page("Sleeves", FuZhuangStep.ShowXiuzi, Sleeves.Select(name => Card(name, $"{Folder}sleeves#Icon-{name}"))),
            Page("Patterns", FuZhuangStep.ShowHuawen, Patterns.Select(name => Card(name, $"{Folder}dress#Swatch-{name}"))),
            Page("Ornaments", FuZhuangStep.ShowZhuangShi, Ornaments.Select(name => Card(name, $"{Folder}ornaments#{name}"))),
        ];
        return UiImage("Pages", Folder + "panel", PanelPlace).Scaled(Pixel).Sorted(ButtonOrder).With(pages)
            .With(new FZScroll { allcontent = pages });
    }

    static Node Page(string name, FuZhuangStep step, IEnumerable<Node> cards) =>
        Group(name, cards.Select((card, i) => card.At(((i % 2 - 0.5) * ColumnPitch, FirstRow - i / 2 * RowPitch))))
            .With(new FZcontent { zhuangStep = step });

    /// <summary>The dress: its cloth and its shadows take the chosen colours, its pattern lies over them and its outline over all.</summary>
    static Node Dress()
    {
        var layer = (string group) => Picture(group, $"{Folder}dress#{group}", order: Puppet.Trunk + 1);
        var (cloth, shade, pattern, line) = (layer("Base"), layer("Shade"), layer("Pattern-" + Patterns[0]), layer("Line"));
        var shadeArt = shade.Get<Sprite>().Art!;
        return Group("Dress", cloth, shade, pattern, line).With(new ClothPart
        {
            allcolor = [cloth.Get<Sprite>()],
            allyinying = [shade.Get<Sprite>()],
            huawen = [pattern.Get<Sprite>()],
            allyinyingsp = [shadeArt],
        });
    }

    static Template SleevePair(string name) => new($"Sleeves-{name}", () => Group($"Sleeves-{name}",
        Group("left", Picture("Look", $"{Folder}sleeves#{name}-L", order: Puppet.Arms + 1)),
        Group("right", Picture("Look", $"{Folder}sleeves#{name}-R", order: Puppet.Arms + 1))));

    static Template Ornament(string name) => new($"Ornament-{name}", () =>
        Group($"Ornament-{name}", Picture("Look", $"{Folder}ornaments#{name}-worn", order: Puppet.Trunk + 2)).With(new FZZhuangshi()));
}
