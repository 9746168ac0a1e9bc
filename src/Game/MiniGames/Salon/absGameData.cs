namespace Ribbonbell.Game;

/// <summary>
/// A salon game: it says which of the salon's games it is and what it pays, and it ends either as any hosted game does or, under the
/// salon's host, by going down the reward road: a step of experience, a level gained with its panel, and the bar of coins on offer.
/// </summary>
public abstract class absGameData : HostedGame
{
    /// <summary>How hard the game is to play; each game sets and reads its own.</summary>
    public int myLevel;

    /// <summary>Special items won in this game, kept under its type once it adds them.</summary>
    public readonly List<int> allspecial = [];

    public abstract GameType gameType { get; }

    /// <summary>The coins that the bar offers at the end, before its multiplier.</summary>
    public virtual int coinbase { get; set; }

    public virtual int coinadd => 0;
    public virtual int normalcount => 0;
    public virtual int allthings => 0;

    /// <summary>The salon's host, when it is the one above the game.</summary>
    protected MessageManager? Salon => Host as MessageManager;

    /// <summary>
    /// Reports the end of the game. Under the salon's host its type gains a step of experience; with a level gained the level-up panel
    /// takes over, and otherwise the bar offers its coins, half of them for a game that was lost. Under any other host a won game is a
    /// win and a lost one closes.
    /// </summary>
    public virtual void Checklevel(bool iswin)
    {
        if (IsWon) return;
        if (Salon is not { } salon)
        {
            if (iswin) Win();
            else Close();
            return;
        }
        IsWon = true;
        salon.iswin = iswin;
        AllNumbers.Instance.AddPercent(gameType, out var isup);
        if (!isup) salon.basecoin?.Invoke(iswin ? coinbase : coinbase / 2);
    }

    /// <summary>Adds the special items won here to those saved under the game's type.</summary>
    public virtual void Addspecial()
    {
        var saved = SaveReadInfo.Instance.DataInfo.allspecial;
        if (!saved.TryGetValue((int)gameType, out var items)) saved[(int)gameType] = items = [];
        items.AddRange(allspecial);
    }

    /// <summary>Closes the game, through the host that opened it.</summary>
    public virtual void BackScene() => Close();

    protected virtual void Init() => AddEvent();

    /// <summary>Listens on the salon's bus; a game that adds its own handlers calls this too.</summary>
    protected virtual void AddEvent() => Salon?.AddAction(Channels.Game, ShowOrHidden.hidden, BackScene);

    protected virtual void RemoveEvent() => Salon?.RemoveAction(Channels.Game, ShowOrHidden.hidden, BackScene);

    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RemoveEvent();
    }
}
