namespace Ribbonbell.Game;

/// <summary>
/// A picture of what was won, flying from the middle of the screen into its place on the counter, shrinking as it goes. As it sets out
/// the room comes back; as it arrives the game is put away, and what it carries is paid.
/// </summary>
public abstract class RewardFlight : Component
{
    const float FlySeconds = 2, ResetSeconds = 1;

    /// <summary>The picture that flies, and where it flies to.</summary>
    public required Image icon;
    public required Node end;

    Tween? movetween, scaletween;

    /// <summary>Sends the picture, or the one it has, on its way; <paramref name="arrived"/> pays when it gets there.</summary>
    protected void Fly(Art? picture, Action arrived)
    {
        var (salon, node) = (MessageManager.Instance, icon.Node);
        movetween?.Kill();
        scaletween?.Kill();
        if (picture is not null)
        {
            icon.Art = picture;
            icon.FitToArt();
        }
        (node.Active, node.LocalXY, node.LocalScale) = (true, Vec2.Zero, Vec2.One);
        // The first of two flights has already given the room back.
        if (salon.Running is not null) salon.DoAction(Channels.Game, ShowOrHidden.BcakScene);
        movetween = node.MoveTo(end.XY, FlySeconds).Then(() =>
        {
            salon.DoAction(Channels.Game, ShowOrHidden.hidden);
            arrived();
        });
        scaletween = node.ScaleTo(0, FlySeconds).Then(() =>
        {
            node.Active = false;
            Tweens.After(ResetSeconds, () => node.LocalXY = Vec2.Zero, node);
        });
    }
}

/// <summary>The coins that the bar paid, flying into the counter.</summary>
public sealed class CoinAni : RewardFlight
{
    public void DoFly(bool fromLevelUp, int coins)
    {
        var game = MessageManager.Instance.nowgame;
        Fly(null, () =>
        {
            if (fromLevelUp) PayLevelCoins(game);
            else MessageManager.Instance.docoin?.Invoke(coins, false);
        });
    }

    protected override void OnCreated() => MessageManager.Instance.coinFly += DoFly;
    protected override void OnDestroyed() => MessageManager.Existing?.coinFly -= DoFly;

    /// <summary>The coins of a level gained in a game: what its next level of coins pays, or the coins given; that reward then grows.</summary>
    internal static void PayLevelCoins(GameType game, int? coins = null)
    {
        var record = SaveReadInfo.Instance.DataInfo;
        AllNumbers.Seed(record, (int)game);
        MessageManager.Instance.docoin?.Invoke(coins ?? record.coinadds[(int)game], true);
        record.coinadds[(int)game] = Counts.Add(record.coinadds[(int)game], AllNumbers.FirstCoinReward, int.MaxValue);
    }
}

/// <summary>What a level gained awards, flying into the counter: a catalogue piece, which pays nothing, or its coins.</summary>
public sealed class AwardAni : RewardFlight
{
    public void DoFly(bool isFurniture, Art picture, int coins)
    {
        var game = MessageManager.Instance.nowgame;
        Fly(picture, () =>
        {
            if (!isFurniture) CoinAni.PayLevelCoins(game, coins);
        });
    }

    protected override void OnCreated() => MessageManager.Instance.awardFly += DoFly;
    protected override void OnDestroyed() => MessageManager.Existing?.awardFly -= DoFly;
}
