using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Content;

/// <summary>
/// The manicure: the customer's hand on a towel, her wish in a cloud above it, and for each finger a page with the large finger and
/// nail beside the palettes of polish, shimmer, patterns, stickers and rhinestones.
/// </summary>
static class NailsScene
{
    const string Folder = "salon/nails/";
    const float Pixel = 1 / Art.PixelsPerUnit;

    const float WishScale = 1.15f, HandScale = 1.3f, BigNailScale = 1.4f, WishNailScale = 0.38f, BrushScale = 0.14f;
    const int Columns = 5;
    const float CellPitch = 125, CellScale = 0.9f;

    static readonly Vec2 HandAt = (-2.6, -5.45), WishAt = (0.6, 4.05), DecorAt = (-4.2, -5.45), PanelAt = (4.6, -0.55);

    /// <summary>Where the nail sits on the large finger, in pixels from its foot.</summary>
    static readonly Vec2 BigNailAt = (0, 620);

    /// <summary>The stickers' room on a small nail, and on the large one, in pixels of the nail.</summary>
    static readonly Vec2 WishArea = (96, 132), NailArea = (140, 190);

    /// <summary>Each finger of the hand, in its pixels with y up: where it starts and where its tip is, and how thick it is.</summary>
    static readonly (Vec2 Root, Vec2 Tip, float Radius)[] Fingers =
    [
        ((-150, 200), (-292, 392), 40), ((-110, 280), (-112, 548), 35), ((-37, 300), (-37, 600), 36), ((38, 290), (38, 568), 35),
        ((110, 260), (112, 486), 32),
    ];

    static readonly string[] Patterns = ["Dots", "Stripes", "Hearts", "Stars", "Tips", "Zigzag", "Checks", "Flowers", "Rainbow", "Swirls"];
    static readonly string[] Stickers = ["Heart", "Star", "Flower", "Bow", "Butterfly", "Moon", "Cherry", "Crown", "Smile", "Cloud"];
    static readonly string[] Gems = ["Round", "Pink", "Heart", "Star", "Drop", "Square", "Diamond", "Pearl", "Oval", "Gold"];
    static readonly string[] Tools = ["Polish", "Shimmer", "Pattern", "Sticker", "Gem"];

    const int Polishes = 15, PatternGround = 10;

    public static Node Make()
    {
        Art[] colors = [.. Enumerable.Range(0, Polishes).Select(i => Art.Load($"{Folder}polish#P{i}"))];
        Art[] shimmers = [.. Enumerable.Range(0, Polishes).Select(i => Art.Load($"{Folder}shimmer#G{i}"))];
        Art[] patterns = [.. Patterns.Select(name => Art.Load($"{Folder}patterns#{name}"))];
        Art[] stickers = [.. Stickers.Select(name => Art.Load($"{Folder}stickers#{name}"))];
        Art[] gems = [.. Gems.Select(name => Art.Load($"{Folder}gems#{name}"))];
        Art bare = Folder + "nail", finger = Folder + "finger";

        var item = new Template("NailPicture", () => UiImage("Picture", bare, takesTouches: false));
        var sticker = new Template("Sticker", () => UiImage("Sticker", stickers[0], takesTouches: false).With(new BoxCollider(), new TiezhiItem()));

        var (first, yes) = FirstPage(bare);
        var decor = Enumerable.Range(0, MeiJia.Fingers).Select(i => Decoration(i, bare, finger)).ToArray();
        var second = SecondPage(decor, colors, shimmers, patterns, stickers, gems);

        var game = new MeiJia
        {
            Lifted = Lifted(),
            colors = colors,
            secondColors = shimmers,
            huawen = patterns,
            tiezhi = stickers,
            liangzuan = gems,
            bigFiger = finger,
            bigZhijia = bare,
            skins = [.. Visitors.Members.Select(member => member.Skin)],
            item = item,
            zhuangshi = sticker,
            yes = yes.Get<Button>(),
            first = first.Get<MeiJiaFirst>(),
            second = second.Get<MeiJiaSecond>(),
            arrows = second.FindBelow<MeiJiaBtn>(inactiveToo: true)!,
            palettes = [.. second.Get<MeiJiaSecond>().allrect.Select(page => page.Get<MeiJiaChose>())],
            pages = [.. decor.Select(page => page.Get<MeiJiaTuMo>())],
            nailWidth = NailArea.X * BigNailScale * Pixel * 0.9f,
        };
        foreach (var page in decor)
        {
            var canvas = page.Get<MeiJiaTuMo>().canvas;
            (canvas.choice, canvas.stepindex) = (() => game.Paint(game.stepindex, game.spindex), () => game.stepindex);
        }
        return Scene("NailsGame", game, Folder + "backdrop", first, second, Wish(bare));
    }

    /// <summary>The cloud with the five nails that the customer wishes for.</summary>
    static Node Wish(Art bare)
    {
        var nails = Enumerable.Range(0, MeiJia.Fingers).Select(i => Nail($"Wished{i}", bare, ((i - 2) * 92, 4), WishNailScale, 0, WishArea, wished: true));
        return UiImage("Wish", Folder + "wish-card", WishAt, takesTouches: false).Scaled(Pixel * WishScale).With(nails);
    }

    /// <summary>A small nail: the bare nail, what holds its polish and pattern, and the room for its stickers.</summary>
    static Node Nail(string name, Art bare, Vec2 at, float scale, float angle, Vec2 area, bool wished)
    {
        var (polish, mask) = (Point("Polish", default), Point("mask", default).With(new UiRect(area)));
        return UiImage(name, bare, at, takesTouches: false).Scaled(scale).Turned(angle)
            .With(polish, mask)
            .With(new MeiJiaItem { istarget = wished, child0 = polish, mask = mask });
    }

    /// <summary>The hand, with a nail and a button on each finger, the hint and the Yes button.</summary>
    static (Node Page, Node Yes) FirstPage(Art bare)
    {
        var fingers = Enumerable.Range(0, MeiJia.Fingers).Select(i => UiImage($"Finger{i}", $"{Folder}hand#Finger{i}", takesTouches: false)).ToArray();
        var palm = UiImage("Palm", Folder + "hand#Palm", takesTouches: false);
        var nails = Fingers.Select((f, i) =>
        {
            var along = (f.Tip - f.Root).Normalized;
            return Nail($"Nail{i}", bare, f.Tip - along * (f.Radius * 1.25f), f.Radius / 88, along.Heading - 90, WishArea, wished: false);
        }).ToArray();

        // A finger takes a tap anywhere along it.
        var buttons = Fingers.Select((f, i) =>
        {
            var along = (f.Tip - f.Root).Normalized;
            var length = Vec2.Distance(f.Tip, f.Root) + f.Radius;
            return Point($"Finger{i}", (f.Root + f.Tip + along * f.Radius) / 2).Turned(along.Heading - 90)
                .With(new UiRect((f.Radius * 2.4f, length)), new Image { TakesTouches = true }, new Button());
        }).ToArray();
        var hand = Point("hand", HandAt).Scaled(Pixel * HandScale)
            .With(fingers).With(palm).With(Group("Nails", nails)).With(Group("btnParent", buttons));

        // On the nail that the guiding hand shows first, so that the two hints agree.
        var ringAt = HandAt + (nails[0].LocalXY * HandScale * Pixel);
        var ring = Group("guangquan", ringAt, UiImage("Ring", Folder + "ring", takesTouches: false).Scaled(Pixel));
        var point = Group("tishi", ringAt + new Vec2(0.3f, -0.7f), UiImage("Hand", "ui/hand", takesTouches: false).Scaled(Pixel * 1.2f));
        var yes = GoOnButton("Yes");
        var page = Group("Page", hand, ring, point, yes).Hidden();
        var first = Group("First", page).With(new MeiJiaFirst
        {
            page = page,
            hand = palm.Get<Image>(),
            fingers = [.. fingers.Select(node => node.Get<Image>())],
            allbtn = [.. buttons.Select(node => node.Get<Button>())],
            guangquan = ring,
            tishi = point,
        });
        return (first, yes);
    }

    /// <summary>The decoration page of one finger: the large finger, and on it the nail with its canvas, pattern and decorations.</summary>
    static Node Decoration(int number, Art bare, Art finger)
    {
        var pattern = UiImage("huawen", bare, takesTouches: false).Hidden();
        var brush = Point("Brush", default);
        var canvas = new MeiJiaCustom { BRUSH_SCALE = BrushScale };
        var (stickers, gems) = (Point("zhuangshi", default).With(new UiRect(NailArea)), Point("liangzuan", default).With(new UiRect(NailArea)));
        var nail = UiImage("back", bare, BigNailAt * Pixel, takesTouches: false).Scaled(Pixel * BigNailScale)
            .With(pattern, Point("Canvas", default).With(canvas).With(brush), stickers, gems);
        var big = UiImage("finger", finger, takesTouches: false).Scaled(Pixel);
        return Group($"{number}", DecorAt, big, nail).With(new MeiJiaTuMo
        {
            finger = big.Get<Image>(),
            back = nail.Get<Image>(),
            huawen = pattern.Get<Image>(),
            zhuangshi = stickers,
            liangzuan = gems,
            canvas = canvas,
            brush = brush,
        }).Hidden();
    }

    /// <summary>The decoration pages beside the panel of palettes, its arrows, and the buttons below it.</summary>
    static Node SecondPage(Node[] decor, Art[] colors, Art[] shimmers, Art[] patterns, Art[] stickers, Art[] gems)
    {
        Art remove = Folder + "remove";
        Node[] palettes =
        [
            Palette(0, [.. colors.Select(art => (One(art), 0.45f))]),
            Palette(1, [.. shimmers.Select(art => (One(art), 0.45f))]),

            // A pattern is shown over a polish, for its white to show.
            Palette(2, [(One(remove), 1), .. patterns.Select(art => (new[] { colors[PatternGround], art }, 0.45f))]),
            Palette(3, [(One(remove), 1), .. stickers.Select(art => (One(art), 1.2f))]),
            Palette(4, [(One(remove), 1), .. gems.Select(art => (One(art), 1.4f))]),
        ];
        var (left, right) = (UiButton("left", "ui/previous", (-240, 222)).Scaled(0.8f), UiButton("right", "ui/next", (240, 222)).Scaled(0.8f));
        var panel = UiImage("Scroll", Folder + "panel", PanelAt, takesTouches: false).Scaled(Pixel)
            .With(Group("Pages", palettes), left, right);
        panel.Add(new MeiJiaBtn { left = left.Get<Button>(), right = right.Get<Button>() });

        var (back, clear, save) = (UiButton("back", Folder + "to-hand"), UiButton("clear", Folder + "remover"), UiButton("save", "ui/yes"));
        var buttons = Group("Buttons",
            Group("Back", (2, -4.45), back.Scaled(Pixel)),
            Group("Clear", (4.6, -4.45), clear.Scaled(Pixel)),
            Group("Save", (7.2, -4.45), save.Scaled(Pixel * 1.1f)));
        var page = Group("Page", Group("Decor", decor), panel, buttons).Hidden();
        return Group("Second", page).With(new MeiJiaSecond
        {
            page = page,
            back = back.Get<Button>(),
            save = save.Get<Button>(),
            clear = clear.Get<Button>(),
            pulse = buttons["Save"],
            allrect = palettes,
        });
    }

    /// <summary>The palette of one tool step: its icon, and a grid of buttons, each with its mark and its picture.</summary>
    static Art[] One(Art art) => [art];

    static Node Palette(int step, (Art[] Layers, float Scale)[] entries)
    {
        var buttons = entries.Select((entry, i) =>
        {
            var at = new Vec2((i % Columns - (Columns - 1) / 2f) * CellPitch, 80 - i / Columns * CellPitch);
            return UiButton($"Choice{i}", Folder + "cell", at).Scaled(CellScale)
                .With(UiImage("Chosen", Folder + "cell-chosen", takesTouches: false).Hidden(),
                    Group("Icon", entry.Layers.Select(layer => UiImage("Layer", layer, takesTouches: false))).Scaled(entry.Scale));
        }).ToArray();
        var icon = UiImage("Tool", $"{Folder}tools#{Tools[step]}", (0, 232), takesTouches: false).Scaled(0.62f);
        return Group(Tools[step], icon).With(buttons).With(new MeiJiaChose { buttons = [.. buttons.Select(node => node.Get<Button>())] });
    }
}
