namespace Ribbonbell.Game;

/// <summary>
/// The player's coins, which everything that shows, earns or spends them goes through. The total stays within
/// <see cref="Counts.MostTimes"/>, each change is told through <see cref="MyEvent.onUpdateCoin"/>, and the record is saved at
/// the end of the frame of the change, with whatever a purchase recorded in it in the same frame.
/// </summary>
public static class Coins
{
    public static int Total => SaveReadInfo.Instance.DataInfo.coin;

    public static bool CanAfford(int price) => Total >= price;

    /// <exception cref="ArgumentOutOfRangeException">The amount is below nothing: coins are taken only by <see cref="Spend"/>.</exception>
    public static void Earn(int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        Change(Counts.Add(Total, amount, Counts.MostTimes));
    }

    /// <summary>Takes the price if there are coins enough, and says whether it did; with too few, nothing changes.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The price is below nothing.</exception>
    public static bool Spend(int price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        if (!CanAfford(price)) return false;
        Change(Total - price);
        return true;
    }

    static void Change(int total)
    {
        var save = SaveReadInfo.Instance;
        save.DataInfo.coin = total;
        save.SaveAtEndOfFrame();
        MyEvent.Instance.onUpdateCoin?.Invoke();
    }
}
