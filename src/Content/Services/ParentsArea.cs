/*
 * Builds the gear with its menu, and registers the two pages about the game and its data. Gear
 * returns a node ready for a scene and hands its buttons and menu to TivuSettingUI, while AddTo
 * stores Contact and Privacy as factories under that class's template names. Page gives both the
 * same shade, sheet, title and home button, and each fills its sheet with three paragraph rows.
 */
using static Ribbonbell.Content.Panels;

namespace Ribbonbell.Content;

/// <summary>The parents' gear on the title screen, and its two pages: what the game is, and what it keeps.</summary>
public static class ParentsArea
{
    /// <summary>
    /// Page text starts at -520 and wraps at 1200, so a line reaches 680 at the furthest.
    /// </summary>
    const float EntrySpacing = 136, TextLeft = -520, TextWidth = 1200;

    static readonly Color Heading = Color.Hex("#f2637f");

    public static void AddTo(Library library)
    {
        library.Add(TivuSettingUI.ContactTemplate, Contact);
        library.Add(TivuSettingUI.PrivacyTemplate, Privacy);
    }

    public static Node Gear()
    {
        var gear = UiButton("Gear", "parents/gear");
        // The order counts twice: the place number sets how far down an entry hangs, and the
        // component below picks its buttons by index. Reordering the entries means changing both.
        Node[] entries = [Entry(1, "Contact", "For parents", "ui/parents"), Entry(2, "Privacy", "Privacy", "parents/shield"),
            Entry(3, "Options", "Ad choices", "parents/sliders")];
        var menu = Group("Menu", entries).Hidden();

        return Group("Parents", at: (862, 446), menu, gear).With(new TivuSettingUI
        {
            btnSetting = gear.Get<Button>(),
            btnContact = entries[0].Get<Button>(),
            btnPrivacy = entries[1].Get<Button>(),
            btnOption = entries[2].Get<Button>(),
            menuObj = menu,
        });
    }

    /// <summary>
    /// Entries hang below the gear by their place: 1 gives -150, 2 gives -286 and 3 gives -422.
    /// Counting from 1 keeps the gear's own spot free.
    /// </summary>
    static Node Entry(int place, string name, string caption, Art icon) =>
        UiButton(name, "parents/entry", at: (0, -14 - place * EntrySpacing))
            .With(Text("Caption", caption, 40, at: (-190, 0)), UiImage("Icon", icon).Scaled(0.9f));

    static Node Contact() => Page("ContactPage", "For parents",
        Paragraph(0, "title/bell", "A town to pretend in",
            "Nothing needs reading. Tap and carry things, dress the friends and grant their wishes: two with full hearts can marry."),
        Paragraph(1, "ui/home", "Stopping and coming back",
            "The game saves by itself. To stop, press Escape or close the window: the hearts and the album will be there next time."),
        FolderParagraph("Where it is kept", "The save and the wedding photos are in this folder. Empty it to start afresh."),
        UiButton("WriteToUs", "parents/letter", at: (560, -440)).With(new LinkButton { link = Settings.Current.ContactLink }),
        UiButton("RateUs", "parents/rate", at: (410, -440)).With(new RateUs()));

    /// <summary>
    /// The first paragraph is chosen as the page is built, by the same setting that LoadingScreen
    /// tests before it makes its promotion page. The wording tells parents what is sent and stored,
    /// so a change in either has to be matched here.
    /// </summary>
    static Node Privacy() => Page("PrivacyPage", "Privacy",
        Paragraph(0, "parents/shield", "What leaves this computer", Settings.Current.PromotionServer == ""
            ? "Nothing. The game opens no network connection, shows no ads, has no accounts and sells nothing."
            : $"Only requests for our list of games, at {Settings.Current.PromotionServer}, and for their icons, which are stored too."),
        Paragraph(1, "ui/camera", "What is stored",
            "How far play has come, how often and on which days, and the wedding photos, which are drawings. No camera is used."),
        FolderParagraph("Where it is stored", "All of it is in this folder. Empty the folder and it is gone."));

    static Node Page(string name, string title, params Node[] contents)
    {
        var home = UiButton("Home", "ui/home", at: WayBack);
        return Group(name, [Shade(), UiImage("Sheet", "parents/page"), Caption(title, at: (0, 432), size: 62), .. contents, home])
            .With(new TivuForParents { btnHome = home.Get<Button>() });
    }

    /// <summary>
    /// Takes the third row, and asks for one line so that the text sits at -6 instead of -26, clear
    /// of the folder label at -86. That label starts blank and shares its node with DataFolderText.
    /// </summary>
    static Node FolderParagraph(string heading, string text) => Paragraph(2, "parents/folder", heading, text, lines: 1)
        .With(Point("Folder", (TextLeft, -86))
            .With(new Label("", 28) { Align = Align.Left, Color = Color.Hex("#5c74b8") }, new DataFolderText()));

    /// <summary>
    /// Rows stand 215 apart, at 230, 15 and -200. Dividing by the icon's height makes art of
    /// different sizes equally tall, and the shift by its centre, at 100 times the scale, puts its
    /// middle at -630 wherever its own origin lies. Art 2 high with its centre 1 up gets a scale of
    /// 0.7 and moves down by 70.
    /// </summary>
    static Node Paragraph(int row, Art icon, string heading, string text, int lines = 2) => Group($"Paragraph{row + 1}",
        at: (0, 230 - row * 215),
        UiImage("Icon", icon, at: new Vec2(-630, 0) - icon.Bounds.Center * (140 / icon.Bounds.Height)).Scaled(1.4f / icon.Bounds.Height),
        Point("Heading", (TextLeft, 52)).With(new Label(heading, 44) { Align = Align.Left, Color = Heading }),
        Point("Text", (TextLeft, 14 - 20 * lines)).With(new Label(text, 32) { Align = Align.Left, Color = Ink, Wrap = TextWidth }));
}
