namespace Ribbonbell.Content;

/// <summary>What every wedding game has: a backdrop, a panel of choices, a button to go on, and the guiding hand.</summary>
public static class GameKit
{
    public static readonly Vec2 PanelPlace = (7.05, 0.85);

    const int BackdropOrder = -10, PanelOrder = 50, HandOrder = 700;
    const int Columns = 2, ShortestSpread = 3;
    const float Pixel = 1 / Art.PixelsPerUnit;

    // In pixels.
    const float ColumnPitch = 196, LeastRowPitch = 185, CardSide = 176, IconSide = 150, TabPitch = 150;

    static readonly Vec2 Window = (408, 740), FirstTab = (-306, 290);

    public static Node Scene(string name, HostedGame game, Art backdrop, params Node[] things) =>
        Group(name, Picture("Backdrop", backdrop, order: BackdropOrder))
            .With(game)
            .With(things)
            .With(game.Lifted, Hand(game));

    /// <summary>The layer for what is being carried, in front of everything else in a game.</summary>
    public static Node Lifted() => Group("Lifted").Sorted(MyConst.DragAddSorting);

    /// <summary>The button below the panel. It is hidden until the game shows it, and then throbs.</summary>
    public static Node GoOnButton(string name) => UiButton(name, "ui/yes", PanelPlace with { Y = -4.25f })
        .Scaled(1.25f * Pixel)
        .Sorted(PanelOrder)
        .With(new Rig(null, new Clip(ClipNames.Idle, 1.1f).Scale(Clip.Whole, 1, 1.12f, 1)) { Idle = ClipNames.Idle })
        .Hidden();

    /// <summary>A panel with a list for each set of cards. Lists that have a tab picture get a tab.</summary>
    public static ListPanel Panel(Art frame, params (string Name, string? Tab, IEnumerable<Node> Cards)[] lists)
    {
        var views = lists.Select(list => List(list.Name, [.. list.Cards])).ToArray();
        var tabs = lists.Where(list => list.Tab is not null).Select((list, i) =>
            UiButton($"{list.Name}Tab", "wedding/games/tab", FirstTab + Vec2.Down * (i * TabPitch))
                .With(UiImage("Icon", list.Tab!, takesTouches: false)).Get<Button>()).ToArray();

        return UiImage("banshi", frame, PanelPlace).Scaled(Pixel).Sorted(PanelOrder)
            .With(views.Select(view => view.Node))
            .With(tabs.Select(tab => tab.Node))
            .Add(new ListPanel(views, tabs, Looks("wedding/games/tab"), Looks("wedding/games/card")));

        static Highlight Looks(string art) => new($"{art}-chosen", art);
    }

    public static Node Card(string name, Art art) => Card(name, art.Bounds, art);

    /// <summary>A list button that shows pictures one over the other, shrunk until the given part of them fits.</summary>
    public static Node Card(string name, Box box, params Art[] layers)
    {
        var scale = Math.Min(IconSide / Math.Max(box.Width, box.Height), 1.15f * Art.PixelsPerUnit);
        var icon = Group("Icon", -box.Center * scale, layers.Select(layer => Picture("Layer", layer))).Scaled(scale);
        return UiButton(name, "wedding/games/card").With(icon);
    }

    /// <summary>A list button from which a piece that looks like its picture can be pulled.</summary>
    public static Node PieceCard(string name, string art, PieceSource source, Func<GamePiece> piece, int order)
    {
        source.toCreate_Obj = new(art, () => Picture($"{name}Piece", art, order: order).With(TouchArea(art), piece()));
        return Card(name, art).With(new BoxCollider(Box.Around(Vec2.Zero, Vec2.One * CardSide)), source);
    }

    /// <summary>Things that drift slowly across the whole backdrop.</summary>
    public static Node Drifting(params Art[] pictures) => Group("Drifting").With(new Particles(pictures)
    {
        Order = BackdropOrder + 1,
        Burst = 6,
        Rate = 2,
        Area = Box.Around((0, 2), (19, 7)),
        Life = (3, 5),
        Speed = (0.3f, 0.6f),
        Heading = (235, 285),
        Size = (0.4f, 0.7f),
        Spin = (-50, 50),
    });

    static ScrollView List(string name, Node[] cards)
    {
        // A list that is longer than its window is spaced so that half a row peeps in at the bottom; a short one is packed from the
        // top as a list of three rows is, rather than spread over the window with a gap in the middle.
        var rows = (cards.Length + Columns - 1) / Columns;
        var pitch = rows > 4 ? Window.Y / 4.5f : Math.Max(LeastRowPitch, Window.Y / Math.Max(rows, ShortestSpread));
        foreach (var (i, card) in cards.Index())
            card.At(((i % Columns - 0.5) * ColumnPitch, -(i / Columns + 0.5) * pitch)).Scaled(Math.Min(1, pitch / LeastRowPitch));

        var strip = new UiRect(Window with { Y = rows * pitch }) { Pivot = (0.5, 1) };
        return Group(name, Group("Cards", (0, Window.Y / 2), cards).With(strip))
            .With(new UiRect(Window), new Image(), new ClipBox())
            .Add(new ScrollView(strip, vertical: true));
    }

    static Node Hand(HostedGame game) => Group("GuideHand", Picture("Hand", "ui/hand").Scaled(1.25f).Turned(18))
        .Sorted(HandOrder)
        .Set(hand => hand.Opacity = 0)
        .With(new GuideHand(game));
}
