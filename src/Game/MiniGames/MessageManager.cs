using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>The salon's host: opens the room's salon game for a customer who was tapped, and gives the room back afterwards.</summary>
public sealed class MessageManager : GameHost<MessageManager, GameType>
{
    const int SalonGameCount = 5;
    const float ShortWait = 1;

    public Node? backBtn, needHideObj;

    /// <summary>The salon games by their <see cref="GameType"/>, from the list of games.</summary>
    public IReadOnlyList<GameInfo> games = [];

    /// <summary>The game that is open, and the one that was opened last.</summary>
    public GameType nowgame = GameType.None, lastgame = GameType.None;

    /// <summary>A customer sits and waits, so a game may be opened by chance.</summary>
    public bool canRandom;

    /// <summary>The last salon game was won, so its customer leaves happy.</summary>
    public bool iswin;

    Node? opened;

    public IReadOnlyDictionary<int, Template> allgame =>
        field ??= games.Where(game => game.Salon != GameType.None).ToDictionary(game => (int)game.Salon, game => game.Scene);

    public void ShowLoading()
    {
        Loading.Instance.JustLoading();
        if (SalonGames.Of(MyGlobal.Instance.ActiveScene_Enum) is not GameType.None and var game) ChoseGame((int)game);
    }

    public void RandomGame()
    {
        if (!canRandom) return;
        Loading.Instance.JustLoading();
        ChoseGame(World.Random.Next(0, SalonGameCount));
    }

    public void ChoseGame(int gameType)
    {
        nowgame = lastgame = (GameType)gameType;
        opened = Make(allgame[gameType]);
        ShowScreen(true, needHideObj);
    }

    public void BackScene()
    {
        nowgame = GameType.None;
        Unmake(opened);
        ShowScreen(false, needHideObj);
        DoAction(Channels.Guest, GuestEvent.OutGuest);
    }

    /// <summary>A win is cheered, and the customer is sent out glad.</summary>
    public override void Win(HostedGame game)
    {
        if (game.Node != opened) return;
        iswin = true;
        DoAction(Channels.Game, ShowOrHidden.showwin);
        WaitAction(() => Close(game));
    }

    public override void Close(HostedGame game)
    {
        if (game.Node == opened) DoAction(Channels.Game, ShowOrHidden.BcakScene);
    }

    public void HiddenGame() => screen.Active = false;
    public void ShowBtn() => backBtn?.Active = true;
    public void HiddenBackBtn() => backBtn?.Active = false;
    public void ShowWin() => win.Play();
    [SuppressMessage("ApiDesign", "RS0030", Justification = "A salon game's short wait outlasts the game that asked for it.")]
    public void WaitAction(CallBack action) => CoroutineUtils.After(this, ShortWait, action);

    protected override void OnCreated()
    {
        foreach (var (step, handler) in Handlers) AddAction(Channels.Game, step, handler);
        AddAction(Channels.Guest, GuestEvent.ShowLoading, ShowLoading);
    }

    protected override void OnDestroyed()
    {
        foreach (var (step, handler) in Handlers) RemoveAction(Channels.Game, step, handler);
        RemoveAction(Channels.Guest, GuestEvent.ShowLoading, ShowLoading);
    }

    (ShowOrHidden, CallBack)[] Handlers =>
    [
        (ShowOrHidden.hidden, HiddenGame), (ShowOrHidden.hidden, HiddenBackBtn), (ShowOrHidden.showbtn, ShowBtn),
        (ShowOrHidden.hiddenbtn, HiddenBackBtn), (ShowOrHidden.showwin, ShowWin), (ShowOrHidden.BcakScene, BackScene),
    ];
}
