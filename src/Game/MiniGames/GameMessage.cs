namespace Ribbonbell.Game;

/// <summary>Opens the game of a game spot over the room, and closes it again after a win or through the back dialog.</summary>
public sealed class GameMessage : GameHost<GameMessage, GamePart>
{
    const float CheerSeconds = 1.5f;

    /// <summary>The games that it opens, from the list of games.</summary>
    public IReadOnlyList<GameInfo> games = [];

    /// <summary>The wish to go to the church.</summary>
    public Art? toJiaoTang;

    /// <summary>The room's buttons.</summary>
    public Node? canvas;

    /// <summary>The back dialog.</summary>
    public Node tishi = null!;

    public Button backscene = null!, yes = null!, no = null!;

    public WeddingGameBase? weddingGame;
    public int peopleindex = -1;

    /// <summary>No game is opening or being played.</summary>
    public bool aaa { get; private set; } = true;

    public int nowgameindex { get; private set; } = GameNumber.None;
    public Node? targetgame { get; private set; }

    /// <summary>The favour of the character who was brought to the game, if one was.</summary>
    public PeopleImpression? peopleImpression { get; private set; }

    /// <summary>The games there are, by their numbers.</summary>
    public IReadOnlyDictionary<int, Template> allgame => field ??= games.Where(Numbered).ToDictionary(game => game.Number, game => game.Scene);

    /// <summary>The wish icon of each game that a friend may wish for, by its number.</summary>
    public IReadOnlyDictionary<int, Art> allgamesp => field ??= games.Where(game => Numbered(game) && game.Wish is not null)
        .ToDictionary(game => game.Number, game => game.Wish!);

    /// <summary>The friends' wish bubbles may show any of these while a game is open over the room.</summary>
    public override IEnumerable<Art> Pictures => [.. allgamesp.Values, .. toJiaoTang is { } church ? [church] : Array.Empty<Art>()];

    public override Template? Model => ModelAt(peopleindex);

    public override IEnumerable<Node> WayBack => [backscene.Node, yes.Node];

    public GameInfo? Game(int number) => games.FirstOrDefault(game => Numbered(game) && game.Number == number);

    /// <summary>Opens a game in a moment, unless another is on its way or open, or the room is being left.</summary>
    /// <param name="guest">The favour that a win raises.</param>
    public void ShowGame(int gameNumber, PeopleImpression? guest = null)
    {
        if (!aaa || targetgame is not null || DontDestory.Instance.IsSwitching) return;
        (aaa, peopleImpression) = (false, guest);
        if (guest is null) peopleindex = World.Random.Next(allpeople.Count);
        else guest.ShowGame();

        // A figure that the list lacks shows nobody, rather than somebody who is not there.
        if (ModelAt(peopleindex) is null) peopleindex = allpeople.Count > 0 ? World.Random.Next(allpeople.Count) : -1;

        BanShi.Existing?.CloseBanShi();

        // The game is made behind the loading screen, a step after the tap has drawn it, and woken a step later; the bar waits for its
        // pictures, so that its first frame in view draws them rather than makes them.
        Loading.Instance.JustLoading(onStart: () =>
        {
            var game = Make(allgame[gameNumber]);
            AfterSteps(1, () => Open(gameNumber, game));
        });
    }

    public void ShowTishi()
    {
        SoundType.gamebackshow.Play();
        tishi.Active = true;
    }

    public void ClickNo()
    {
        SoundType.gamebackno.Play();
        tishi.Active = false;
    }

    public void ClickYes() => AdSdkInterstitialAds.Instance.ShowAds(CloseGame);
    public void ShowUI() => canvas?.Active = true;

    public override void Win(HostedGame game)
    {
        if (game.Node == targetgame) Win();
    }

    public override void Close(HostedGame game)
    {
        if (game.Node == targetgame) ClickYes();
    }

    public void Win()
    {
        allevent.Clear();
        win.Play();
        (backscene.Interactable, tishi.Active, aaa) = (false, false, true);
        SoundType.gfinish.Play();
        After(CheerSeconds, () =>
        {
            win.Stop();
            Pay();
            ClickYes();
        });
    }

    protected override void OnStarted()
    {
        backscene.Clicked += ShowTishi;
        yes.Clicked += ClickYes;
        no.Clicked += ClickNo;
    }

    static bool Numbered(GameInfo game) => game.Number != GameNumber.None;

    void Open(int gameNumber, Node game)
    {
        (nowgameindex, targetgame) = (gameNumber, game);
        TouchFrame.Instance.ForceUpAllFinger();
        ShowScreen(true, canvas);
        backscene.Node.Active = backscene.Interactable = true;
    }

    /// <summary>A friend who came with the game is glad of a win, and gladder if it was the game she wished for.</summary>
    void Pay()
    {
        if (peopleImpression?.targetgame == nowgameindex) peopleImpression.GameWin();
        else peopleImpression?.GameWinHalf();
    }

    void CloseGame()
    {
        if (targetgame is null) return;
        Unmake(targetgame);
        SoundType.gamebackyes.Play();
        allevent.Clear();
        Forget();
        tishi.Active = backscene.Node.Active = false;
        ShowScreen(false, canvas);
    }

    void Forget()
    {
        (aaa, nowgameindex, peopleindex) = (true, GameNumber.None, -1);
        (targetgame, weddingGame, peopleImpression) = (null, null, null);
    }
}
