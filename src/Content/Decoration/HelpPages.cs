namespace Ribbonbell.Content;

/// <summary>
/// The editor's help, in pictures and arrows that a child who cannot read follows: open the editor, pull a piece out of the
/// list, throw one away, roll paint on a wall, and tap the tick when the room is done.
/// </summary>
public static class HelpPages
{
    /// <summary>Above the buttons and the catalogue, below the pop-ups.</summary>
    const int Order = 450;

    const float ButtonX = 205;

    static readonly Vec2 From = (-210, 0), To = (220, 0), ArrowAt = (0, 40);

    /// <summary>The help button, which waits above the top of the screen until the editor opens.</summary>
    public static Node Button() => UiButton("HelpButton", "furniture-ui/help", at: (ButtonX, FurnitureHintPanel.ButtonHiddenY))
        .Set<UiRect>(rect => rect.Anchor = (0.5, 1)).Hidden();

    /// <summary>The pages and their panel, on a layer of their own over the screen, which the help button opens.</summary>
    public static Node Make(Node button)
    {
        var pages = new List<Node> { Opening(), PullingOut(), ThrowingAway(), Rolling(), Finishing() };
        var mask = Panels.Shade().Named("MaskButton").With(new Button()).Hidden();
        var page = Group("HintImage", pages);
        var (left, right) = (UiButton("lBtn", "ui/previous", at: (-455, -20)), UiButton("rBtn", "ui/next", at: (455, -20)));
        var close = UiButton("CloseButton", "ui/close", at: (400, 255)).Scaled(0.8f);
        var panel = Group("Panel", UiImage("Back", "ui/panel"), page, left, right, close).Hidden();
        return Group("FurnitureHint", mask, panel).With(new Canvas(Order), new FurnitureHintPanel
        {
            hintSprs = pages,
            furnitureHintBtn = button.Get<Button>(),
            maskBtn = mask.Get<Button>(),
            leftBtn = left.Get<Button>(),
            rightBtn = right.Get<Button>(),
            closeBtn = close.Get<Button>(),
            panel = panel,
            hintImg = page,
        });
    }

    /// <summary>A finger taps the furniture button, and the catalogue comes.</summary>
    static Node Opening() => Page("Open",
        Still("Button", "furniture-ui/button", From).Scaled(1.3f),
        Tapping(From + (20, -30)),
        Arrow(),
        Group("Catalogue", To, Still("Panel", "furniture-ui/panel").Scaled(0.36f), CardOf("bridal-shop/sofa", (0, 70), 0.45f),
            CardOf("flower-shop/picture-tulips", (0, -50), 0.45f)));

    /// <summary>A finger pulls a sofa out of the list, and it stands in the room.</summary>
    static Node PullingOut() => Page("PullOut",
        CardOf("bridal-shop/sofa", From),
        Tapping(From + (10, -20)),
        Arrow(),
        Standing("bridal-shop/sofa", To + (0, -70), 0.6f),
        Floor(To));

    /// <summary>A finger takes the sofa to the trash, and it is gone.</summary>
    static Node ThrowingAway() => Page("ThrowAway",
        Standing("bridal-shop/sofa", From + (-20, -60), 0.45f),
        Tapping(From + (20, -40)),
        Arrow(),
        Still("Trash", "furniture-ui/trash", To).Scaled(1.2f));

    /// <summary>A finger pulls a roller out of the list, and the wall takes its pattern.</summary>
    static Node Rolling() => Page("Roll",
        CardOf("patterns/wallpaper_009", From, 0.8f),
        Still("Roller", "patterns/roller", From + (40, 40)),
        Tapping(From + (30, -10)),
        Arrow(),
        Group("Wall", To + (35, 0), Still("Frame", "ui/card").Scaled(1.3f), Tile("Pattern", "patterns/wallpaper_009", (0, 3), (236, 236)),
            Still("Roller", "patterns/roller", (40, 30)).Scaled(1.2f)));

    /// <summary>A finger taps the tick when the room is as the child wants it.</summary>
    static Node Finishing() => Page("Done",
        Standing("bridal-shop/sofa", From + (0, -70), 0.5f),
        Floor(From),
        Arrow(),
        Still("Done", "furniture-ui/done", To).Scaled(1.4f),
        Tapping(To + (20, -30)));

    static Node Page(string name, params Node[] pictures) => Group(name, pictures).Hidden();

    static Node Still(string name, Art art, Vec2 at = default) => UiImage(name, art, at, takesTouches: false);

    static Node Arrow() => Still("Arrow", "furniture-ui/arrow", ArrowAt);

    /// <summary>A hand whose finger comes down on a point.</summary>
    static Node Tapping(Vec2 at) => Still("Hand", "ui/hand", at);

    /// <summary>A picture of the room's kind, standing, in pixels.</summary>
    static Node Standing(Art art, Vec2 at, float scale) => Picture("Piece", art, at).InPixels(scale);

    /// <summary>A strip of floor under something standing.</summary>
    static Node Floor(Vec2 at) => Tile("Floor", "patterns/floorTile_002", at + (0, -110), (320, 60));

    /// <summary>A pattern stretched over a box around a point.</summary>
    static Node Tile(string name, Art art, Vec2 at, Vec2 size) => Still(name, art, at).Set<UiRect>(rect => (rect.Size, rect.Pivot) = (size, (0.5, 0.5)));

    /// <summary>A card of the catalogue, with a picture shrunk to fit it.</summary>
    static Node CardOf(Art art, Vec2 at, float scale = 1)
    {
        const float Side = 150;
        var box = art.Bounds;
        var fit = Side / Math.Max(box.Width, box.Height);
        return Group("Card", at, Still("Back", "ui/card"), Picture("Picture", art, -box.Center * fit).Scaled(fit)).Scaled(scale);
    }
}
