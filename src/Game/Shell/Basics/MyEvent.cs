namespace Ribbonbell.Game;

/// <summary>Where objects that do not know each other meet; above all, the four moments of a room switch.</summary>
public sealed class MyEvent : PersistentSingleton<MyEvent>
{
    /// <summary>The loading screen is up: wind down the room being left.</summary>
    public event CallBack? startLoadingScene;

    /// <summary>Just before <see cref="GetMyData"/>, which sends the characters to the tray: note where they are.</summary>
    public event CallBack? BeforeGetMyData;

    /// <summary>The old room is still active: store what is to be kept of it.</summary>
    public event CallBack? GetMyData;

    /// <summary>The new room is active, behind the loading screen: set it up.</summary>
    public event Action<SceneNameType>? LoadSceneDone;

    /// <summary>The new room is about to be seen.</summary>
    public event Action<SceneNameType>? CloseLoading;

    /// <summary>The game is being closed: note what the last save is to keep.</summary>
    public event CallBack? Quitting;

    /// <summary>The number of coins has changed.</summary>
    public CallBack? onUpdateCoin;

    /// <summary>Tells the macaron being made of its special colour and end id.</summary>
    public Action<int, int>? MacaronCOL;

    /// <summary>Answers the back button; the one that registered last wins.</summary>
    public Func<Back_Btn>? GetBackBtn;

    public Back_Btn? _GetBackBtn() => GetBackBtn?.Invoke();
    public void _StartLoadingScene() => World.Tell(startLoadingScene);
    public void _GetMyData() => World.Tell(BeforeGetMyData + GetMyData);
    public void _LoadSceneDone(SceneNameType room) => World.Tell(LoadSceneDone, listener => listener(room));
    public void _CloseLoading(SceneNameType room) => World.Tell(CloseLoading, listener => listener(room));
    public void _Quitting() => World.Tell(Quitting);
}
