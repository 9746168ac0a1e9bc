using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Content;

/// <summary>
/// The hair game: whoever is served stands in the mirror over the counter, with five locks on her head, the tool buttons along the
/// counter, the colour panel to the right and the scissors by her side.
/// </summary>
static class HairScene
{
    const string Folder = "salon/hair-game/";
    const int LockOrder = 0, ToolOrder = 5, ButtonOrder = 50, ScissorsOrder = 60;
    const float Pixel = 1 / Art.PixelsPerUnit, ToolScale = 0.5f, ButtonPitch = 1.75f, SwatchPitch = 64;
    const int SwatchColumns = 6, Swatches = 24;

    static readonly Vec2 Pin = (0.52, 0);

    static readonly Vec2 PeopleAt = (0, -2.2), WindowAt = (-6.7, 2.7), PanelAt = (6.9, 0.6), ScissorsAt = (-4.4, -1.4), PosterAt = (6.9, 0.4);
    static readonly string[] Lengths = ["Short", "Middle", "Long"], Curls = ["Straight", "Small", "Big"];

    /// <summary>The tools in the order of their buttons, with the picture that each shows.</summary>
    static readonly (HairStep Step, string Icon)[] Tools =
    [
        (HairStep.ReduceHair, "scissors"), (HairStep.AddHair, "puff"), (HairStep.SmallRoll, "curler-small"),
        (HairStep.BigRoll, "curler-big"), (HairStep.Straight, "straightener"), (HairStep.ChangeColor, "palette"),
    ];

    /// <summary>
    /// How each kind of lock lies, in pixels from the head's pivot with y downwards as its picture has them: where a tool starts at
    /// its root, where its tip is at each length, and how far across the scissors go.
    /// </summary>
    sealed record Kind(string Art, Vec2 Root, float TipX, float[] Tips, float CutFrom, float CutTo, int Order);

    static readonly Kind Back = new("back", (-84, -128), -104, [-30, 40, 150], -142, -64, Puppet.BackHair);
    static readonly Kind Side = new("side", (-72, -128), -90, [-50, 10, 92], -122, -58, LockOrder);
    static readonly Kind Fringe = new("fringe", (0, -170), 0, [-134, -116, -98], -96, 96, LockOrder);

    public static Node Make()
    {
        var people = Point("People", PeopleAt).Scaled(0.75f);
        var mirror = UiImage("Mirror", Folder + "frame", (0, -3.3), takesTouches: false).Scaled(Pixel);
        var buttons = Tools.Select((tool, i) => ToolButton(tool.Step, tool.Icon, (-8.4f + i % 2 * ButtonPitch * 0.95f, -0.3f - i / 2 * ButtonPitch))).ToArray();
        var (panel, scissors, finish) = (ColourPanel(), Scissors(), GoOnButton("Finish").Set(node => node.Active = true));
        var sparkle = Effects.Burst(26, reach: 3, size: 0.8f, "effects/sparkle", "effects/star", "effects/twinkle");
        (sparkle.PlaysWhenEnabled, sparkle.Order) = (false, ScissorsOrder);

        var game = new Hair
        {
            Lifted = Lifted(),
            peopleend = people,
            backpart = [Lock("BackLeft", Back, mirrored: false), Lock("BackRight", Back, mirrored: true)],
            frontpart = [Lock("SideLeft", Side, mirrored: false), Lock("SideRight", Side, mirrored: true), Lock("Fringe", Fringe, mirrored: false)],
            buttons = [.. buttons.Select(button => button.Get<HairBtn>())],
            colorban = panel.Get<HairColorContent>(),
            jiandao = scissors.Get<HairJiandao>(),
            finish = finish.Get<Button>(),
            sparkle = sparkle,
            xiaojuan = Tool("SmallCurler", "curler-small"),
            dajuan = Tool("BigCurler", "curler-big"),
            zhiban = Tool("Straightener", "straightener"),
            mask = mirror.Add(new HairDBMask()),
        };
        // The salon's poster of a hairstyle hangs on the wall behind the colour panel.
        var poster = Picture("Poster", "salon/poster-buns", PosterAt, order: -9).Scaled(1.3f);
        return Scene("HairGame", game, Folder + "backdrop", Clouds(), poster, mirror, people, Group("Sparkle", (0, 2.4)).With(sparkle),
            scissors, panel, finish).With(buttons).With(LockPictures());
    }

    /// <summary>Clouds that go by in the arched window, behind its bars and blind.</summary>
    static Node Clouds()
    {
        const float Width = 3.4f;
        var glass = new Sprite(Folder + "glass") { Order = -9 };
        var pair = Group("Sky", Picture("Clouds", Folder + "clouds", order: -8), Picture("Clouds2", Folder + "clouds", (Width, 0), order: -8))
            .With(new MoveMask { leftpos = -Width, rightpos = Width, speed = 0.004f });
        var panes = Picture("Panes", Folder + "panes", order: -7);
        return Group("Window", WindowAt, Point("Glass", default).With(glass), pair, panes).With(new Mask(glass));
    }

    /// <summary>A lock of one kind, its nine looks over one another, the right one the left one turned over.</summary>
    static Template Lock(string name, Kind kind, bool mirrored) => new(name, () =>
    {
        var side = mirrored ? -1 : 1;
        Vec2 At(float x, float y) => (side * x * Pixel, -y * Pixel);
        var looks = Lengths.Select(length => Curls.Select(curl => Look(kind, length + curl, mirrored)).ToArray()).ToArray();
        var boxes = Lengths.Select(length => Curls.Select(curl => Area(kind, length + curl, side)).ToArray()).ToArray();
        Node[] Cut(float y) =>
        [
            Dot("From", At(kind.CutFrom, y)), Dot("Mid", At((kind.CutFrom + kind.CutTo) / 2, y)), Dot("To", At(kind.CutTo, y)),
        ];
        var (middle, shortened) = (Cut(kind.Tips[HairData.Middle]), Cut(kind.Tips[HairData.Short]));

        var part = new HairPart
        {
            looks = looks,
            boxes = boxes,
            middlepos = middle,
            shortpos = shortened,
            root = At(kind.Root.X, kind.Root.Y),
            tips = [.. kind.Tips.Select(tip => At(kind.TipX, tip))],
        };
        var button = new MyCollButton();
        button.OnTap(part.Tap);
        // A lock is sorted as its pictures are drawn, so that a finger takes the fringe and not the back hair behind it.
        return Group(name, looks.SelectMany(row => row)).With(Group("CutMiddle", middle), Group("CutShort", shortened))
            .With(new BoxCollider(boxes[HairData.Long][HairData.Straight]), button, part).Sorted(kind.Order);
    });

    static readonly (string Name, string Layer)[] Layers = [("miaobian", "Line"), ("dise", "Base"), ("yinying", "Shade"), ("gaoguang", "Shine")];

    /// <summary>
    /// Every look of every lock and the scissors' dots, which the game puts on the model only once it has begun: named here, they are
    /// ready with the rest of the game before it is shown.
    /// </summary>
    static Foreseen LockPictures() => new([
        .. from kind in new[] { Back, Side, Fringe }
           from length in Lengths
           from curl in Curls
           from layer in Layers
           select Art.Load($"{Folder}lock-{kind.Art}#{length + curl}{layer.Layer}"),
        Art.Load(Folder + "dot"),
    ]);

    static Node Look(Kind kind, string look, bool mirrored)
    {
        var node = Group(look, Layers.Select(layer => Picture(layer.Name, $"{Folder}lock-{kind.Art}#{look}{layer.Layer}", order: kind.Order)));
        return (mirrored ? node.Mirrored() : node).Hidden();
    }

    static Box Area(Kind kind, string look, int side)
    {
        var box = Art.Load($"{Folder}lock-{kind.Art}#{look}Base").Bounds;
        return side > 0 ? box : new Box((-box.Max.X, box.Min.Y), (-box.Min.X, box.Max.Y));
    }

    static Node Dot(string name, Vec2 at) => Group(name, at, Picture("Dot", Folder + "dot", order: ToolOrder)).Hidden();

    static Template Tool(string name, string art) => new(name, () =>
        Picture(name, Folder + art, order: ToolOrder).Scaled(ToolScale).With(new Hairtool()));

    static Node ToolButton(HairStep step, string icon, Vec2 at)
    {
        var chosen = UiImage("Chosen", Folder + "button-chosen", takesTouches: false).Hidden();
        var node = UiButton($"{step}Button", Folder + "button", at).Scaled(1.1f * Pixel).Sorted(ButtonOrder)
            .With(chosen, UiImage("Icon", Folder + icon, takesTouches: false).Scaled(0.8f));
        return node.With(new HairBtn { button = node.Get<Button>(), step = step, chosen = chosen });
    }

    /// <summary>A drop for each of the first colours of the palette, and a button to close it.</summary>
    static Node ColourPanel()
    {
        var count = Math.Min(Swatches, Hairstyles.Colours);
        var swatches = Enumerable.Range(0, count).Select(Swatch).ToArray();
        var (ring, close) = (UiImage("Ring", Folder + "ring", takesTouches: false), UiButton("Close", "ui/close", (190, 150)).Scaled(0.6f));
        return UiImage("ColourPanel", Folder + "panel", PanelAt).Scaled(Pixel).Sorted(ButtonOrder)
            .With(swatches).With(ring, close)
            .With(new HairColorContent { colours = [.. swatches.Select(swatch => swatch.Get<Button>())], yesbtn = close.Get<Button>(), ring = ring });
    }

    static Node Swatch(int colour)
    {
        var at = new Vec2((colour % SwatchColumns - (SwatchColumns - 1) / 2f) * SwatchPitch, (1.5f - colour / SwatchColumns) * SwatchPitch - 4);
        var shine = UiImage("Shine", $"{Folder}swatch#Shine", takesTouches: false);
        var drop = UiButton($"Colour{colour}", $"{Folder}swatch#Drop", at).Scaled(0.75f).With(shine);
        HairItem.CreatColor(drop.Get<Image>(), Hairstyles.Base(colour));
        return drop;
    }

    /// <summary>The scissors, whose origin is where the blades meet.</summary>
    static Node Scissors()
    {
        var drawing = Drawing.Load(Folder + "scissors");
        // Each blade turns about the pin, where the two cross.
        Node Blade(string name) => Group(name, Pin, Picture("Look", drawing.Group(name), -Pin, order: ScissorsOrder));
        var (up, down) = (Blade("up"), Blade("down"));
        var bits = new Particles(Folder + "snip")
        {
            Order = ScissorsOrder - 1, PlaysWhenEnabled = false, Burst = 8, Speed = (0.5f, 1.5f), Heading = (200, 340), Gravity = 6,
            Life = (0.6f, 1), Size = (0.8f, 1.2f), Spin = (-200, 200),
        };
        var area = Box.Around((0.6, 0), (1.8, 1.4));
        return Group("Scissors", ScissorsAt, down, up)
            .Scaled(1.2f).With(Group("Bits").With(bits))
            .With(new BoxCollider(area), new HairJiandao { up = up, down = down, hair = bits }).Hidden();
    }
}
