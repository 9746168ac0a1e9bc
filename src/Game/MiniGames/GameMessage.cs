namespace Ribbonbell.Game;

/// <summary>Opens the game of a game spot over the room, and closes it again after a win or through the back dialog.</summary>
public sealed class GameMessage : GameHost<GameMessage>
{
    const float OpeningSeconds = 0.5f, CheerSeconds = 1.5f;

    /// <summary>The wish icon of each game, by its number.</summary>
    public Dictionary<int, Art> allgamesp = [];

    /// <summary>The wish to go to the church.</summary>
    public Art? toJiaoTang;

    /// <summary>The model figures for the games that show one.</summary>
    public List<Template> allpeople = [];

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

    Node gameparent => Node["gameparent"];

    /// <summary>Opens a game in a moment, unless another is on its way or open, or the room is being left.</summary>
    /// <param name="guest">The favour that a win raises.</param>
    public void ShowGame(int gameNumber, PeopleImpression? guest = null)
    {
        if (!aaa || targetgame is not null || DontDestory.Instance.IsSwitching) return;
        (aaa, peopleImpression) = (false, guest);
        if (guest is null) peopleindex = World.Random.Next(allpeople.Count);
        else guest.ShowGame();

        BanShi.Existing?.CloseBanShi();

        // It sleeps on the hidden screen while the tray closes, which gives its pictures time to be prepared.
        var game = allgame[gameNumber].Spawn(gameparent);
        After(OpeningSeconds, () => Open(gameNumber, game));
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

    public void ClickYes() => AdSdkInterstitialAds.Instance.ShowAds(Close);
    public void ShowUI() => canvas?.Active = true;

    public void Win()
    {
        allevent.Clear();
        win.Play();
        (backscene.Interactable, tishi.Active, aaa) = (false, false, true);
        SoundType.gfinish.Play();
        After(CheerSeconds, () =>
        {
            win.Stop();
            if (peopleImpression?.targetgame == nowgameindex) peopleImpression.GameWin();
            else peopleImpression?.GameWinHalf();
            ClickYes();
        });
    }

    protected override void OnStarted()
    {
        backscene.Clicked += ShowTishi;
        yes.Clicked += ClickYes;
        no.Clicked += ClickNo;
    }

    void Open(int gameNumber, Node game)
    {
        // The room's own back button still worked while the tray closed.
        if (DontDestory.Instance.IsSwitching)
        {
            game.Destroy();
            Forget();
            return;
        }
        (nowgameindex, targetgame, GameScreen.Active) = (gameNumber, game, true);
        TouchFrame.Instance.ForceUpAllFinger();
        ShowRoom(false, canvas);
        backscene.Node.Active = backscene.Interactable = true;
    }

    void Close()
    {
        if (targetgame is null) return;
        targetgame.Destroy();
        SoundType.gamebackyes.Play();
        allevent.Clear();
        Forget();
        GameScreen.Active = tishi.Active = backscene.Node.Active = false;
        ShowRoom(true, canvas);
    }

    void Forget()
    {
        (aaa, nowgameindex, peopleindex) = (true, GameNumber.None, -1);
        (targetgame, weddingGame, peopleImpression) = (null, null, null);
    }
}
