namespace Ribbonbell.Content;

/// <summary>
/// The first-run guidance: a pointing hand, and covers that keep fingers on what it points at. No save turns it on, so it takes
/// itself away when the game starts.
/// </summary>
public static class Guidance
{
    /// <summary>Over the buttons and the catalogue, under the help pages.</summary>
    const int Order = 440;

    /// <summary>The piece that the hand shows how to pull out and throw away: a rug, which lies anywhere on the floor.</summary>
    public const furnitureType LeadKind = furnitureType.keting_001;

    static readonly Color Cover = Panels.Ink with { A = 0.25f };

    public static Node Make(BanshiTitle_Furniture tabs)
    {
        var sparkle = new Particles("effects/sparkle") { Burst = 8, Rate = 0, Life = (0.3f, 0.5f), Speed = (0.8f, 1.6f), Size = (0.4f, 0.7f) };
        // The hand is drawn over the covers, which come after it.
        var hand = Group("Hand", UiImage("Picture", "ui/hand", takesTouches: false).Set<Image>(picture => picture.Order = 1));
        var click = Group("ClickHint").Scaled(Art.PixelsPerUnit).With(sparkle);
        var holder = Group("HandHolder", click, hand).With(new HintHand { hand_Tf = hand, Click_Partic = sparkle });
        Node Mask(string name, Vec2 at, Vec2 size, Color color) =>
            Point(name, at).With(new UiRect(size), new Image(Art.Blank) { Color = color }).Hidden();
        var (tabsCover, panelCover, pieceOutCover, trashCover) = (
            Mask("TabsMask", (560, -20), (170, 1000), Cover),
            Mask("PanelMask", (715, -20), (500, 1000), Cover),
            Mask("PieceOutMask", (715, -20), (500, 1000), Cover),
            Mask("TrashMask", (-860, -180), (220, 220), Color.Clear));
        return Group("BeginnerLead", holder, tabsCover, panelCover, pieceOutCover, trashCover).With(new Canvas(Order), new BeginnerLead
        {
            hintHand = holder.Get<HintHand>(),
            banshiTitle_Furniture = tabs,
            furnitureLeadMask = tabsCover,
            furnitureLeadMask2 = panelCover,
            furnitureLeadMask3 = pieceOutCover,
            furnitureLeadMaskColl = trashCover,
            leadItemName = LeadKind.ToString(),
            leadTab = Array.FindIndex(Catalogue.Tabs, tab => LeadKind.ToString().StartsWith(tab.Title, StringComparison.Ordinal)),
        });
    }
}
