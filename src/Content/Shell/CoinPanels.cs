/*
 * Registers two coin pop-ups under the paths that GameUI keeps for them. Both come from Panel,
 * which supplies the shade, the board and the two buttons, so they differ only in their pictures
 * and in the UIBase component that rules them.
 */
namespace Ribbonbell.Content;

/// <summary>The two pop-ups about coins, in pictures: too few, with the way to where they are earned; and "spend them?".</summary>
public static class CoinPanels
{
    public static void AddTo(Library library)
    {
        // The rule is created inside the factory, so each pop-up built gets its own.
        library.Add(GameUI.PanelPathDic[UIPanelEnum.UI_CoinNotEnoughPanel], () => Panel("CoinNotEnough", new Game_CoinNotEnough(),
            UiImage("Coin", "ui/coin", at: (-270, 70), takesTouches: false).Scaled(1.6f),
            UiImage("None", "ui/no", at: (-190, -10), takesTouches: false).Scaled(0.6f),
            UiImage("Way", "ui/next", at: (-20, 70), takesTouches: false),
            Picture("Shop", "map/bridal-shop", (250, -60)).InPixels(0.6f)));

        library.Add(GameUI.PanelPathDic[UIPanelEnum.UI_ConfirmBuyFurnPanel], () => Panel("ConfirmBuyFurn", new Game_ConfirmBuyFurn(),
            UiImage("Coin", "ui/coin", at: (-200, 70), takesTouches: false).Scaled(1.6f),
            UiImage("Way", "ui/next", at: (0, 70), takesTouches: false),
            UiImage("Lock", "ui/lock", at: (200, 70), takesTouches: false).Scaled(1.4f)));
    }

    /// <summary>
    /// Both rules get the same child names, panel, close_Btn and confirm_Btn, so renaming one here
    /// affects both pop-ups.
    /// </summary>
    static Node Panel(string name, UIBase rule, params Node[] pictures) => Group(name,
        Panels.Shade(),
        Group("panel", UiImage("Back", "ui/panel"), Group("Pictures", pictures),
            UiButton("close_Btn", "ui/no", at: (-170, -190)).Scaled(1.2f),
            UiButton("confirm_Btn", "ui/yes", at: (170, -190)).Scaled(1.2f))).With(rule);
}
