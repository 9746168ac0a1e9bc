namespace Ribbonbell.Content;

/// <summary>The loading screen: a picture that shows a way to play, and the wedding car driving along the bar.</summary>
public static class LoadingScreen
{
    const int Order = 5000;
    const float BarY = -372;

    static readonly Clip Drive = new Clip(ClipNames.Idle, 0.6f)
        .Spin("BackWheel", -360).Spin("FrontWheel", -360).MoveY(Clip.Whole, 0, 0.03f, 0, 0.02f, 0).Turn(Clip.Whole, 0, 1.5f, 0, -1, 0);

    public static void AddTo(Library library)
    {
        library.Add(Loading.Template,
            () => Group("Loading", Group("Canvas").With(new Canvas(Order))).With(new Loading(), new ScreenCover()).Hidden());
        library.Add(Loading.PanelTemplate, Panel);
    }

    static Node Panel()
    {
        // The hint is put in as the screen shows.
        var picture = Point("normal", (0, 130))
            .With(new Image(), new LoadingZi { hint_en = ["loading/hint-wedding", "loading/hint-treat", "loading/hint-dress"] });

        // Without a server to ask, there is never a promotion to show, nor a page to hold ready for one.
        var promotion = Settings.Current.PromotionServer == "" ? null : PromotionPage.Make();

        // What stands still is drawn as one picture, which costs a frame a fraction of its layers.
        return Group("uiLoading", [
            Group("Still", UiImage("Backdrop", "loading/backdrop"), picture).With(new StillGroup()),
            .. promotion is null ? Array.Empty<Node>() : [promotion],
            Mascots(),
            UiImage("Bar", "loading/bar", at: (0, BarY)),
            UiImage("fillImg", "loading/bar-fill", at: (0, BarY)).With(new ClipBox()),
            Animated("progress_hint", "map/wedding-car", at: (0, BarY + 30), Drive).Scaled(85),
        ]).With(new PSLoading { normal = picture, loadingPage = promotion?.Get<LoadingPromoPage>() });
    }

    static Node Mascots()
    {
        Node[] mascots =
        [
            Mascot("flower-shop/teddy", FlowerShopClips.Teddy[1]),
            Mascot("garden/dove", BirdClips.Dove[1]),
            Mascot("garden/bunny", PetClips.Bunny[2]),
        ];
        return Group("Mascots", (790, BarY - 40), mascots).With(new Load_ShowAnim(mascots));

        static Node Mascot(string art, Clip clip) => Lively(art.Split('/')[1], art, default, clip).Scaled(130).Hidden();
    }
}
