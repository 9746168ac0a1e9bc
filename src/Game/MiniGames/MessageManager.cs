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

    /// <summary>Which of the model figures the customer who is served looks like, as the spawner numbers them.</summary>
    public int propleindex = -1;

    /// <summary>Where the salon's games show the customer who is served, and the faces that it plays for them: a face, how many
    /// times, and what is done once it is over.</summary>
    public GamePeopleCtrl? peopleCtrl;
    public Action<GamePeopleFace, int, CallBack?>? face;

    /// <summary>The salon game that is running, and the facial mask when it is that one; each sets itself as it begins.</summary>
    public absGameData? absGame;
    public MianMo? mianMo;

    /// <summary>A customer sits and waits, so a game may be opened by chance.</summary>
    public bool canRandom;

    /// <summary>The last salon game was won, so its customer leaves happy.</summary>
    public bool iswin;

    /// <summary>The reward road, whose parts hear these: a level gained, the panel of its award, the bar of coins on offer, the coins
    /// and awards that fly to the counter, and coins paid into the save (with whether a level-up paid them).</summary>
    public CallBack? dolevel, ShowUp;
    public Action<int>? basecoin;
    public Action<int, bool>? docoin;
    public Action<bool, int>? coinFly;
    public Action<bool, Art, int>? awardFly;

    /// <summary>The mark of a level gained, and what shows when the bar pays coins.</summary>
    public Node? shengji, aboutUI;

    /// <summary>The counter of the room's level and of the coins, which is away while a game is played.</summary>
    public CoinLevel? counter;

    /// <summary>The picture of a coin award, and the catalogue pieces that the levels of each game award.</summary>
    public Art? coinaward;
    public Dictionary<GameType, List<furnitureType>> levelaward = [];

    Node? opened;

    /// <summary>The scene of each salon game; where a list names a type twice, as a test's list may, the later one stands.</summary>
    public IReadOnlyDictionary<int, Template> allgame => field ??= games.Where(game => game.Salon != GameType.None)
        .GroupBy(game => (int)game.Salon).ToDictionary(type => type.Key, type => type.Last().Scene);

    public override Template? Model => ModelAt(propleindex);

    public override IEnumerable<Node> WayBack => backBtn is { } back ? [back] : [];

    /// <summary>Opens the room's game behind the loading screen, made in the step after the one that shows the screen.</summary>
    public void ShowLoading()
    {
        var game = SalonGames.Of(MyGlobal.Instance.ActiveScene_Enum);
        Loading.Instance.JustLoading(onStart: game is GameType.None ? null : () => ChoseGame((int)game));
        HideGuidance();
    }

    public void RandomGame()
    {
        if (!canRandom) return;
        var game = World.Random.Next(0, SalonGameCount);
        Loading.Instance.JustLoading(onStart: () => ChoseGame(game));
        HideGuidance();
    }

    public void ChoseGame(int gameType)
    {
        if (!allgame.TryGetValue(gameType, out var scene))
        {
            Log.Warning($"No salon game is listed as {(GameType)gameType}.");
            return;
        }
        counter?.ShowOrHidden(true);
        nowgame = lastgame = (GameType)gameType;

        // A game opened with no customer to serve, by chance or by a test, still shows somebody.
        if (ModelAt(propleindex) is null && allpeople.Count > 0) propleindex = World.Random.Next(allpeople.Count);
        opened = Make(scene);
        ShowScreen(true, needHideObj);

        // Nothing else shows the way out, and a child must be able to leave a game that she does not want to finish.
        ShowBtn();
    }

    public void BackScene()
    {
        nowgame = GameType.None;
        win.Stop();
        Unmake(opened);
        ShowScreen(false, needHideObj);
        HiddenBackBtn();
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
    public void ShowWin()
    {
        win.Play();
        HideGuidance();
    }

    /// <summary>A level was gained: its mark shows, the counter's level throbs and the panel of its award comes up.</summary>
    public void UpLevel(int _)
    {
        shengji?.Active = true;
        dolevel?.Invoke();
        ShowUp?.Invoke();
    }
    [SuppressMessage("ApiDesign", "RS0030", Justification = "A salon game's short wait outlasts the game that asked for it.")]
    public void WaitAction(CallBack action) => CoroutineUtils.After(this, ShortWait, action);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (step, handler) in Handlers) AddAction(Channels.Game, step, handler);
        AddAction(Channels.Guest, GuestEvent.ShowLoading, ShowLoading);
    }

    protected override void OnStarted()
    {
        if (backBtn?.Find<Button>() is { } back) back.Clicked += () =>
        {
            if (Running is { } game) Close(game);
        };
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var (step, handler) in Handlers) RemoveAction(Channels.Game, step, handler);
        RemoveAction(Channels.Guest, GuestEvent.ShowLoading, ShowLoading);
    }

    /// <summary>The first-run hand, where it still leads, would point at the room behind the game.</summary>
    static void HideGuidance()
    {
        if (SaveReadInfo.Instance.DataInfo.beginnerLead_Furn) BeginnerLead.Existing?.HiddenHandAtPos();
    }

    (ShowOrHidden, CallBack)[] Handlers =>
    [
        (ShowOrHidden.hidden, HiddenGame), (ShowOrHidden.hidden, HiddenBackBtn), (ShowOrHidden.showbtn, ShowBtn),
        (ShowOrHidden.hiddenbtn, HiddenBackBtn), (ShowOrHidden.showwin, ShowWin), (ShowOrHidden.BcakScene, BackScene),
    ];
}
