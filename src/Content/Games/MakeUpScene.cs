using static Ribbonbell.Content.GameKit;
using static Ribbonbell.Content.MakeUpLooks;

namespace Ribbonbell.Content;

/// <summary>
/// The make-up game: whoever is served walks in to the dressing table and comes up close, her face in the middle of the screen, with
/// the panel of the running part on the right, the tools coming in on the left and the eyeshadow palette below them.
/// </summary>
static class MakeUpScene
{
    const int PartOrder = 10, GuideOrder = 12, ToolOrder = 40, PanelOrder = 50, BubbleOrder = 60;
    const float Pixel = 1 / Art.PixelsPerUnit, FacePixel = OnFace * Pixel, ToolScale = 1.4f;

    /// <summary>Where the face comes up close, and how far above that her eyes are, before she comes up close.</summary>
    static readonly Vec2 FaceAt = (-2, -0.6);
    const float EyesAbove = 0.16f;

    static readonly Vec2 ToolRest = (-7.6, 0.5), ToolFrom = (-11.5, 0.5), PaletteAt = (-7.6, -3.9);

    /// <summary>The pans of the palette, in its pixels, by eyeshadow.</summary>
    static readonly Vec2[] Pans = [(-62, 84), (0, 84), (62, 84), (-62, 24), (0, 24), (62, 24)];

    /// <summary>How far the tool's rub goes across each painted part, and how long one rub takes.</summary>
    static readonly Rubbing[] Rubs = [new(2.4f, 1.6f), new(6.4f, 2), new(5.6f, 2)];

    /// <summary>The brush of each painted canvas, as a share of its picture's longer side: one stroke across covers it.</summary>
    static readonly float[] Brushes = [0.8f, 0.22f, 0.22f];

    static readonly HuaZhuangStep[] Changes = [HuaZhuangStep.ChangeKouHong, HuaZhuangStep.ChangeYanying, HuaZhuangStep.ChangeMeiMao];

    public static Node Make()
    {
        var holder = Point("People", FaceAt);
        var (start, end) = (Point("PeopleStart", (-14, FaceAt.Y)), Point("PeopleEnd", FaceAt));
        var (from, rest) = (Point("ToolFrom", ToolFrom), Point("ToolRest", ToolRest));
        var palette = Group("Palette", PaletteAt, Picture("Look", Folder + "palette", order: PartOrder - 1))
            .With(Pans.Select((pan, i) => Point($"Pan{i}", pan * Pixel)));
        var panels = Enumerable.Range(0, Parts.Length).Select(PanelOf).ToArray();
        var area = Group("Panels", panels);
        var yes = GoOnButton("Yes");
        var bubble = Bubble();
        var builder = Group("Parts").With(Builder());

        var game = new HuaZhuangGame
        {
            Lifted = Lifted(),
            slots = [.. Parts.Select(part => (part.Slot, part.Look))],
            scrollRect = area,
            yes = yes.Get<Button>(),
            kouhong = Of(0), yanying = Of(1), meimao = Of(2),
            creatpos = from, targetpos = rest,
            allyanying = [.. Enumerable.Range(0, Items).Select(i => palette[$"Pan{i}"])],
            peopleparent = holder, peoplestartpos = start, peopleendpos = end, faceAbove = EyesAbove,
            parts = builder.Get<HZPartManager>(),
            panels = [.. panels.Select(panel => panel.Get<HZcontent>())],
        };
        return Scene("MakeUpGame", game, Folder + "backdrop", palette, holder, start, end, from, rest, builder, area, yes, bubble);
    }

    /// <summary>A part's panel: a card for each item, marked when it is chosen.</summary>
    static Node PanelOf(int part)
    {
        var cards = Enumerable.Range(0, Items).Select(item => Card($"{Parts[part].Group}{item}", Icon(part, item))).ToArray();
        const float Across = 196, Down = 210;
        foreach (var (i, card) in cards.Index()) card.At(((i % 2 - 0.5f) * Across, (1 - i / 2) * Down - 10));
        var panel = UiImage($"{Parts[part].Group}Panel", Folder + "panel", PanelPlace).Scaled(Pixel).Sorted(PanelOrder).With(cards);
        return panel.With(new HZcontent
        {
            step = HuaZhuangStep.KouHongStep + part,
            items = [.. cards.Select(card => card.Get<Button>())],
            chose = "wedding/games/card-chosen",
            nochose = "wedding/games/card",
        });
    }

    /// <summary>The picture of an item on its card; lashes are shown on a pair of eyes.</summary>
    static Art[] Icon(int part, int item) => part == HuaZhuangGame.JieMao ? [Folder + "eyes", Item(part, item)] : [Item(part, item)];

    static Node Card(string name, Art[] layers)
    {
        var box = layers[^1].Bounds;
        return GameKit.Card(name, box, layers);
    }

    static HZPartManager Builder() => new()
    {
        kouhongSide = Guide("LipsGuide", Folder + "guides#Lips"),
        yanyingSide = Guide("ShadowGuide", Folder + "guides#Shadow"),
        meimaoSide = new("BrowGuide", () =>
        {
            var look = new Sprite($"{Folder}guides#Brow0") { Order = GuideOrder };
            return Group("BrowGuide", Point("Look", default).Scaled(OnFace).With(look)).With(new HZMeimaoSide
            {
                allside = [.. Enumerable.Range(0, Items).Select(i => (Art)$"{Folder}guides#Brow{i}")],
                render = look,
            });
        }),
        kouhong = Face("LipsPart", HuaZhuangGame.KouHong),
        yanying = Face("ShadowPart", HuaZhuangGame.YanYing),
        meimao = Face("BrowPart", HuaZhuangGame.MeiMao),
        chungao = Lipstick(),
        yanyingshua = Brush(),
        meishua = Pencil(),
        rubbing = Rubs,
    };

    static Template Guide(string name, Art art) => new(name, () =>
        Group(name, Picture("Look", art, order: GuideOrder).Scaled(OnFace)).With(new MoveWithSkel()));

    /// <summary>The part of the face that a canvas paints, at the face's own size, with the point in its middle that a tool rubs.</summary>
    static Template Face(string name, int part) => new(name, () =>
    {
        var middle = Item(part, 0).Bounds.Center * OnFace;
        var canvas = new HZCustom { step = Changes[part], BRUSH_SCALE = Brushes[part] };
        var node = Group(name, Point("Canvas", default).Scaled(FacePixel).With(canvas), Point("Middle", middle));
        if (part != HuaZhuangGame.KouHong) node.With(UiImage("bg", Item(part, 0), takesTouches: false).Scaled(FacePixel));
        return node.Sorted(PartOrder).With(new MoveWithSkel());
    });

    static Template Lipstick() => new("Lipstick", () =>
    {
        var look = new Sprite(Folder + "lipstick#Tube0") { Order = ToolOrder };
        return Tool("Lipstick", look, new HZChunGao
        {
            allsp = [.. Enumerable.Range(0, Items).Select(i => (Art)$"{Folder}lipstick#Tube{i}")],
            spriteRenderer = look,
        });
    });

    static Template Brush() => new("Brush", () =>
    {
        var tip = new Sprite(Folder + "brush#Tip0") { Order = ToolOrder };
        return Tool("Brush", new Sprite(Folder + "brush#Handle") { Order = ToolOrder }, new HZYanying
        {
            allSp = [.. Enumerable.Range(0, Items).Select(i => (Art)$"{Folder}brush#Tip{i}")],
            child0 = tip,
        }, tip);
    });

    static Template Pencil() => new("Pencil", () =>
        Tool("Pencil", new Sprite(Folder + "pencil") { Order = ToolOrder }, new HZMeishua()));

    /// <summary>A tool whose origin is its tip, the first child, which may show a picture of its own, as a brush's bristles do.</summary>
    static Node Tool(string name, Sprite look, HZTool rule, Sprite? tip = null)
    {
        var tipPoint = Point("Tip", default);
        if (tip is not null) tipPoint.Scaled(ToolScale).With(tip);
        return Group(name, tipPoint, Point("Look", default).Scaled(ToolScale).With(look)).Gripped().With(rule);
    }

    /// <summary>The wish bubble, which shows only when something asks for it.</summary>
    static Node Bubble()
    {
        var (back, wish) = (UiImage("Back", Item(0, 0), takesTouches: false), UiImage("Wish", Item(2, 0), takesTouches: false));
        var bubble = UiImage("Bubble", Folder + "bubble-up", (-4.6, 3.2), takesTouches: false).Scaled(Pixel).Sorted(BubbleOrder)
            .With(Group("Layers", back, wish).Scaled(0.4f));
        return bubble.With(new HZQipao
        {
            kouhong = Of(0), yanying = Of(1), meimao = Of(2), jiemao = Of(3), meitong = Of(4),
            meimaoback = Folder + "forehead",
            jiemaoback = Folder + "eyes",
            image = bubble.Get<Image>(),
            child0 = back.Get<Image>(),
            child1 = wish.Get<Image>(),
            rightup = Folder + "bubble-up",
            rightdown = Folder + "bubble-down",
        });
    }
}
