namespace Ribbonbell.Content;

/// <summary>The tray at the bottom of the screen, with the whole cast in it.</summary>
public static class CharacterTray
{
    const int Order = 410;

    /// <summary>Pixels to one of a character's units while she waits here.</summary>
    const float CharacterPixels = 54;

    const float PanelHeight = 223, Spacing = 0.2f;

    /// <summary>A character let go with her feet below this goes back in. It is lower than the front of any floor.</summary>
    const float CatchHeight = 140;

    public static void AddTo(Library library)
    {
        library.Add(MyGlobal.TrayTemplate, Make);
        library.Add(CharacterPoint.Template, () => Group("CharacterPoint").With(new CharacterPoint()));
        library.Add("FloorClothes", () => Wardrobe.LooseGarment());
    }

    static Node Make()
    {
        List<Node> figures = [.. Cast.Members.Select(Puppet.Character), Puppet.Bunny()];
        foreach (var (i, figure) in figures.Index()) figure.LocalX = (i - (figures.Count - 1) / 2f) * (Puppet.Width + 2 * Spacing);

        // The row is longer than the screen, and starts with its left end in view.
        var width = figures.Count * (Puppet.Width + 2 * Spacing) * CharacterPixels;
        var row = new UiRect(new(0, Puppet.Height));
        var strip = Group("ScrollRange", ((width - Screen.Width) / 2, 14), figures).Scaled(CharacterPixels).With(row, new FitScroll());
        var area = new Box(new(-Screen.Width, -Screen.Height), new(Screen.Width, CatchHeight));

        return Group("BanShi",
            UiButton("Open_Btn", "cast/tray-open", at: (862, -440)).Hidden(),
            Group("Panel", (0, -Screen.Height / 2 - PanelHeight),
                Group("RenWu", UiImage("Shelf", "cast/tray-panel").Depth(1), strip)
                    .With(new UiRect(new(Screen.Width, 2 * PanelHeight)), new ScrollView(row)),
                Group("Ban").With(new BoxCollider(area)),
                UiButton("Close_Btn", "cast/tray-close", at: (876, PanelHeight + 56)))
        ).With(new Canvas(Order), new BanShi { characterSpacingInBanshi = Spacing });
    }
}
