namespace Ribbonbell.Game;

/// <summary>The salon's host: opens the room's salon game for a customer who was tapped, and gives the room back afterwards.</summary>
public sealed class MessageManager : GameHost<MessageManager>
{
    const int SalonGames = 5;
    const float ShortWait = 1;

    public Node? backBtn, needHideObj;

    /// <summary>The game that is open, and the one that was opened last.</summary>
    public GameType nowgame = GameType.None, lastgame = GameType.None;

    /// <summary>A customer sits and waits, so a game may be opened by chance.</summary>
    public bool canRandom;

    Node gameparent => Node["allgames"];

    public void ShowLoading()
    {
        Loading.Instance.JustLoading();
        if (MyGlobal.Instance.ActiveScene_Enum is >= SceneNameType.Floor1 and <= SceneNameType.Floor5 and var room)
            ChoseGame(room - SceneNameType.Floor1);
    }

    public void RandomGame()
    {
        if (!canRandom) return;
        Loading.Instance.JustLoading();
        ChoseGame(World.Random.Next(0, SalonGames));
    }

    public void ChoseGame(int gameType)
    {
        nowgame = lastgame = (GameType)gameType;
        GameScreen.Active = true;
        allgame[gameType].Spawn(gameparent);
        ShowRoom(false, needHideObj);
    }

    public void BackScene()
    {
        nowgame = GameType.None;
        HiddenGame();
        ShowRoom(true, needHideObj);
        DoAction(GameType.Guest, GuestEvent.OutGuest);
    }

    public void HiddenGame() => GameScreen.Active = false;
    public void ShowBtn() => backBtn?.Active = true;
    public void HiddenBackBtn() => backBtn?.Active = false;
    public void ShowWin() => win.Play();
    public void WaitAction(CallBack action) => CoroutineUtils.After(ShortWait, action);

    protected override void OnCreated()
    {
        AddAction(GameType.Game, ShowOrHidden.hidden, HiddenGame);
        AddAction(GameType.Game, ShowOrHidden.hidden, HiddenBackBtn);
        AddAction(GameType.Game, ShowOrHidden.showbtn, ShowBtn);
        AddAction(GameType.Game, ShowOrHidden.hiddenbtn, HiddenBackBtn);
        AddAction(GameType.Game, ShowOrHidden.showwin, ShowWin);
        AddAction(GameType.Guest, GuestEvent.ShowLoading, ShowLoading);
        AddAction(GameType.Game, ShowOrHidden.BcakScene, BackScene);
    }
}
