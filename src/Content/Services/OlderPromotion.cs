/*
 * Builds the node trees of two lists of other games and registers each as a library template with
 * its component attached. View makes a single icon card, and both lists repeat it: the strip
 * passes it straight to MoreAppCount, while the columns get it through the adapter that Builder
 * makes. The trees name no games themselves, so each list starts out empty.
 */
using static Ribbonbell.Content.Panels;

namespace Ribbonbell.Content;

/// <summary>The two older lists of other games: columns at the sides of the screen or one scrolling column, and a short strip.</summary>
public static class OlderPromotion
{
    const int Order = 405;
    const float ColumnWidth = 215, ColumnHeight = 1080, SideInset = 130;

    public static void AddTo(Library library)
    {
        library.Add(MoreApp.Template, MoreApps);
        library.Add(MoreAppCount.Template, () =>
        {
            var strip = Group("Strip", at: (0, -420), Group("Content"));
            return Group("MoreAppCount", strip).With(new Canvas(Order), new MoreAppCount { moreAppTf = strip, icon = new("icon", View) });
        });
    }

    /// <summary>One icon on a card, with the badge in its corner.</summary>
    public static Node View() => Group("icon",
        UiImage("Card", "ui/card", takesTouches: false),
        Group("target").With(new UiRect(AppItem.ICON_SIZE), new Image(), new Button())
            .With(Point("moreapp", (70, 70)).With(new UiRect((72, 72)), new Image { TakesTouches = false })));

    static Node MoreApps()
    {
        // The Content node and the ScrollView hold this same rect, so both work on one size. It
        // begins with no height, and the pivot on its top edge means that added height extends
        // downwards.
        var content = new UiRect((ColumnWidth, 0)) { Pivot = (0.5, 1) };
        var window = Group("ChristmasSV",
            Group("Viewport", Group("Content").With(content, Builder())).With(new UiRect((ColumnWidth, ColumnHeight))),
            Text("ad", "AD", 30, at: (0, 560)).With(new UiRect((80, 40))));
        window.With(new UiRect((ColumnWidth, ColumnHeight)) { Anchor = (1, 0.5), Pivot = (1, 0.5) }, new ScrollView(content, true));
        return Group("MoreApp",
            Group("Left", at: (-Screen.Width / 2 + SideInset, 0), Group("l").With(new UiRect((ColumnWidth, ColumnHeight)), Builder())),
            Group("Right", at: (Screen.Width / 2 - SideInset, 0), Group("r").With(new UiRect((ColumnWidth, ColumnHeight)), Builder())),
            window).With(new Canvas(Order), new MoreApp());
    }

    /// <summary>
    /// Makes a new adapter at each call, so the three columns don't share one.
    /// </summary>
    static BaseAdapter Builder() => new() { adaptView = new("icon", View) };
}
