/*
 * Builds the page hidden, with an empty point for the games, and gives LoadingPromoPage the item
 * template, the dots and a grid of 5 by 2 cells to lay out.
 */
using static Ribbonbell.Content.Panels;

namespace Ribbonbell.Content;

/// <summary>The loading screen's page of other games.</summary>
public static class PromotionPage
{
    public static Node Make()
    {
        // The range runs -1, 0, 1, which puts the hearts at x -56, 0 and 56 and names them Dot1 to
        // Dot3.
        Node[] dots = [.. Enumerable.Range(-1, 3).Select(x => UiImage($"Dot{x + 2}", "ui/heart", at: (x * 56, -232)).Scaled(0.36f))];
        return Group("loadingPage", [
            UiImage("Board", "parents/board", at: (0, 130)),
            Caption("More games", at: (0, 436), size: 54),
            Point("games", (0, 126)),
            .. dots,
        ]).With(new LoadingPromoPage
        {
            tpl = new("item", Item),
            dots = [.. dots.Select(dot => dot.Get<Image>())],
            cell = (236, 240),
            columns = 5,
            rows = 2,
        }).Hidden();
    }

    public static Node Item() => UiButton("item", "ui/card").With(Group("icon").With(new UiRect((156, 156)), new Image()));
}
