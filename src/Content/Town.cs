namespace Ribbonbell.Content;

/// <summary>Everything that the rules ask for by path: scenes, rooms, effects and panels.</summary>
public static class Town
{
    public static Library Templates()
    {
        var library = new Library();
        StartScene.AddTo(library);
        MainScene.AddTo(library);
        TownMap.AddTo(library);
        LoadingScreen.AddTo(library);
        ParentsArea.AddTo(library);
        QuitDialog.AddTo(library);
        Effects.AddTo(library);
        Sprays.AddTo(library);
        Foods.AddTo(library);
        library.Add("SceneObjs/Floor3", Garden.Make);
        library.Add("SceneObjs/Floor4", FlowerShop.Make);
        CharacterTray.AddTo(library);
        library.Add("SceneObjs/Floor1", BridalShop.Make);
        library.Add("SceneObjs/Floor2", Church.Make);
        Seaside.AddTo(library);
        library.Add("SceneObjs/Floor6", Salon.Make);
        library.Add("SceneObjs/Floor7", CakeShop.Make);
        return library;
    }

    /// <summary>Opens the first scene of a new world, and starts the services that last for the whole run.</summary>
    public static void Open(World world, Template? scene = null)
    {
        world.LoadScene(scene ?? world.Templates["Start"]);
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
