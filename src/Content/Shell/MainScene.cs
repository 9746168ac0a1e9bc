namespace Ribbonbell.Content;

/// <summary>The scene that all rooms live in: the cameras, the darkness, the back button and the pop-ups.</summary>
public static class MainScene
{
    const int ButtonsOrder = 400, PopUpsOrder = 2000, BigHeartOrder = 3000;

    public static void AddTo(Library library) => library.Add("Main", () => Make(SceneNameType.SelectRoom));

    /// <param name="games">The games that the spots open, which a test may add to.</param>
    public static Node Make(SceneNameType startRoom, IReadOnlyList<GameInfo>? games = null)
    {
        var templates = World.Current.Templates;
        var room = templates[MyGlobal.RoomTemplate(startRoom)].Make();
        var reference = new Camera(main: false);
        var (albumButton, album) = Album.Make();
        var (ballCounter, ballFlight) = Balls.Counter();
        var helpButton = HelpPages.Button();
        var buttons = Group("Buttons", BackButton(), ballCounter, CoinCounter(), albumButton, FurniturePanel.Make(), helpButton)
            .With(new Canvas(ButtonsOrder));
        var bigHeart = Group("BigHeart", at: (0, -12), Picture("Lace", "wedding/church/big-heart", order: BigHeartOrder).Scaled(0.16f))
            .Scaled(6);

        return Group("Main",
            Group("Main Camera", bigHeart).With(new Camera { Background = Color.Hex("#ffe9f0") }, new MoveCam()),
            Group("ReferenceCamera").With(reference),
            Group("TouchFrame").With(new TouchFrame()),
            Group("Darkness").With(new MyGlobalLight()),
            buttons,
            CafePanels.Counter(BridalShop.CafeWingFromX),
            ballFlight,
            GameScreen.Host(buttons, games ?? Games.All),
            GameScreen.Salon(buttons, games ?? Games.All),
            Favour.Manager(),
            Hairstyles.Manager(),
            album,
            Guidance.Make(buttons.FindBelow<BanshiTitle_Furniture>(inactiveToo: true)!),
            HelpPages.Make(helpButton),
            Group("GameUI").With(new Canvas(PopUpsOrder), new GameUI()),
            room
        ).With(new MyGlobal
        {
            sceneObj = [room],
            referenceCamera = reference,
            aixin = bigHeart,
            allClothesSpriteAtlas = Wardrobe.Atlas,
            specialStar = templates["Effect/specialStar"],
            hideBackBtnScenes = [SceneNameType.SelectRoom, SceneNameType.MakeFood],
            hideBanshiScenes = [SceneNameType.SelectRoom, SceneNameType.MakeFood],
            unUseDayLightScenes = [SceneNameType.SelectRoom, SceneNameType.MakeFood],
        });
    }

    /// <summary>The coins, on a little plate beside the back button.</summary>
    static Node CoinCounter() => Group("CoinCounter", at: (-640, 468),
        UiImage("Plate", "ui/counter", takesTouches: false).Scaled(0.9f),
        UiImage("Coin", "ui/coin", at: (-84, 0), takesTouches: false).Scaled(0.9f),
        Panels.Text("Number", "0", size: 52, at: (30, 0))).With(new Furn_CoinDisplay());

    // It leads to the map however many doors the player came through: that is the one way out that a child needs to learn.
    static Node BackButton() => UiButton("BackButton", "ui/back", at: Panels.WayBack)
        .Set<UiRect>(rect => rect.Anchor = (0, 1))
        .With(new Back_Btn { backSceneName = SceneNameType.SelectRoom });
}
