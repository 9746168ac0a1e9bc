using System.Globalization;
using Step = Ribbonbell.Game.ShowOrHidden;


namespace Ribbonbell.Game;

/// <summary>
/// The salon's counter, of the level of the room's game and of the coins, in the rooms that have a salon game. It stands in for the
/// editor's coin counter there, which comes back while the salon's is away: while the editor is open, or a game is played. In the
/// bridal shop's cafe wing both make way for the cafe's counter.
/// </summary>
public sealed class CoinLevel : Component
{
    const float Swell = 1.5f, SwellSeconds = 0.5f;

    public required Node leveltrans, cointrans;
    public required Label level, coin;

    /// <summary>The editor's coin counter, which shows where this one does not.</summary>
    public Furn_CoinDisplay? editorCoins;

    bool hidden;

    static SceneNameType Room => MyGlobal.Instance.ActiveScene_Enum;

    static bool CafeShows => Cafe.CafeCounter.Existing is { IsShowing: true };

    /// <summary>Hides the counter, or shows it again in a room with a salon game.</summary>
    public void ShowOrHidden(bool hide)
    {
        hidden = hide;
        var shown = !hide && SalonGames.Of(Room) is not GameType.None && !CafeShows;
        leveltrans.Active = cointrans.Active = shown;
        if (SalonGames.Of(Room) is not GameType.None) editorCoins?.Node.Active = !shown && !CafeShows;
        if (shown) UpdateData();
    }

    public void UpdateData()
    {
        var levels = SaveReadInfo.Instance.DataInfo.levels;
        level.Text = $"LV.{levels.GetValueOrDefault((int)MessageManager.Instance.lastgame).ToString(CultureInfo.InvariantCulture)}";
        coin.Text = Coins.Total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A level gained: the counter comes up and its level swells.</summary>
    public void ChangeLevel()
    {
        ShowOrHidden(false);
        Swelling(leveltrans);
    }

    /// <summary>Pays coins into the save, and the coins swell; coins that the bar paid bring back what shows with them.</summary>
    public void ChangeCoin(int coins, bool fromLevelUp)
    {
        ShowOrHidden(false);
        Coins.Earn(coins);
        Swelling(cointrans);
        if (!fromLevelUp && MessageManager.Instance.aboutUI is { } about)
            foreach (var child in about.Children) child.Active = true;
    }

    protected override void OnCreated()
    {
        var salon = MessageManager.Instance;
        salon.dolevel += ChangeLevel;
        salon.docoin += ChangeCoin;
        salon.AddAction(Channels.Game, Step.BcakScene, Returned);
        MyEvent.Instance.onUpdateCoin += UpdateData;
        MyEvent.Instance.LoadSceneDone += Entered;
    }

    // The editor's manager stands in the room, which joins the scene after the counter.
    protected override void OnStarted()
    {
        FurnitureGlobal.Instance.onOpenCloseFurnitureBanshi += ShowOrHidden;
        Cafe.CafeCounter.Existing?.ShownChanged += CafeShownChanged;
        Entered(Room);
    }

    protected override void OnDestroyed()
    {
        if (MessageManager.Existing is { } salon)
        {
            salon.dolevel -= ChangeLevel;
            salon.docoin -= ChangeCoin;
            salon.RemoveAction(Channels.Game, Step.BcakScene, Returned);
        }
        FurnitureGlobal.Existing?.onOpenCloseFurnitureBanshi -= ShowOrHidden;
        Cafe.CafeCounter.Existing?.ShownChanged -= CafeShownChanged;
        MyEvent.Existing?.onUpdateCoin -= UpdateData;
        MyEvent.Existing?.LoadSceneDone -= Entered;
    }

    /// <summary>Each room with a salon game shows the level of its own.</summary>
    void Entered(SceneNameType room)
    {
        var salon = MessageManager.Instance;
        if (SalonGames.Of(room) is not GameType.None and var game) salon.nowgame = salon.lastgame = game;
        ShowOrHidden(false);
    }

    void CafeShownChanged() => ShowOrHidden(hidden);

    /// <summary>The room is back from a salon game, and its counter with it.</summary>
    void Returned() => ShowOrHidden(false);

    void Swelling(Node mark)
    {
        mark.KillTweens();
        mark.LocalScale = Vec2.One;
        new Sequence(mark).Append(mark.ScaleTo(Swell, SwellSeconds).Eased(Ease.Linear)).Append(mark.ScaleTo(1, SwellSeconds).Eased(Ease.Linear))
            .Then(UpdateData);
    }
}
