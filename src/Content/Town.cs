namespace Ribbonbell.Content;

/// <summary>Everything that the rules ask for by path: scenes, rooms, effects and panels.</summary>
public static class Town
{
    public static Library Templates()
    {
        var library = new Library();
        StartScene.AddTo(library);
        MainScene.AddTo(library);
        LoadingScreen.AddTo(library);
        CharacterTray.AddTo(library);
        ParentsArea.AddTo(library);
        QuitDialog.AddTo(library);
        AdCountdown.AddTo(library);
        OlderPromotion.AddTo(library);
        RewardVideo.AddTo(library);
        AppMap.AddTo(library);
        Effects.AddTo(library);
        Sprays.AddTo(library);
        Foods.AddTo(library);
        Catalogue.AddTo(library);
        CoinPanels.AddTo(library);
        CafePanels.AddTo(library);
        Build.AddGardenStages(library);
        library.Add(Seaside.WishStars, Seaside.MakeWishStars);

        AddRoom(SceneNameType.SelectRoom, TownMap.Make);
        AddRoom(SceneNameType.Floor1, BridalShop.Make);
        AddRoom(SceneNameType.Floor2, Church.Make);
        AddRoom(SceneNameType.Floor3, Garden.Make);
        AddRoom(SceneNameType.Floor4, FlowerShop.Make);
        AddRoom(SceneNameType.Floor5, Seaside.Make);
        AddRoom(SceneNameType.Floor6, Salon.Make);
        AddRoom(SceneNameType.Floor7, CakeShop.Make);
        AddRoom(SceneNameType.MakeFood, Kitchen.Make);
        return library;

        void AddRoom(SceneNameType room, Func<Node> make) => library.Add(MyGlobal.RoomTemplate(room), make);
    }

    /// <summary>Opens the first scene of a new world, and starts the services that last for the whole run.</summary>
    public static void Open(World world, Template? scene = null)
    {
        world.LoadScene(scene ?? world.Templates["Start"]);

        // The loading screen comes the moment it is asked for, so its pictures get ready while the title plays.
        _ = Loading.Instance;
        TivuFMKUtils.Init();
        VantuUser.DoInit();
        _ = QuitTime.Instance;
    }

    /// <summary>Ends a run as closing the window does: with everything saved.</summary>
    public static void Close(World world)
    {
        world.Enter();
        MyEvent.Existing?._Quitting();
        SaveReadInfo.Existing?.CreateJson();
        world.Dispose();
    }
}
