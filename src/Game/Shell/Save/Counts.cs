namespace Ribbonbell.Game;

/// <summary>
/// The counts in the player's progress. None goes below nothing, or beyond what its counter can show and far beyond what play can
/// reach, however it was stored, so none can wrap round. What picks a row of a table stays within the table.
/// </summary>
public static class Counts
{
    /// <summary>Friendship balls held: three digits fill the counter.</summary>
    public const int MostBalls = 999;

    /// <summary>Coins, starts and visits of the map.</summary>
    public const int MostTimes = 1_000_000;

    /// <summary>The cafe's levels: each of the six unlocks a recipe, and the last one has no next.</summary>
    public const int FirstCafeLevel = 1, LastCafeLevel = 6;

    /// <summary>A count with some added, or taken away, kept within its bounds.</summary>
    public static int Add(int count, int more, int most) => (int)Math.Clamp((long)count + more, 0, most);

    public static bool IsRecipe(makeFood.FoodEnum food) => food != makeFood.FoodEnum.none && Enum.IsDefined(food);

    /// <summary>Brings the counts of a record that was read into their bounds.</summary>
    public static MyDataInfo Bounded(MyDataInfo record)
    {
        record.goodnum = Add(record.goodnum, 0, MostBalls);
        record.coin = Add(record.coin, 0, MostTimes);
        record.OpenGameTimes = Add(record.OpenGameTimes, 0, MostTimes);
        record.GetInRoom = Add(record.GetInRoom, 0, MostTimes);
        NotBelowNothing(record.lock_ByCoin_Dic);

        record.level = Math.Clamp(record.level, FirstCafeLevel, LastCafeLevel);
        record.exp = Math.Max(record.exp, 0);
        // Guests wish only for recipes that the kitchen has, and always for one.
        record.unlockFoodEnum.RemoveAll(food => !IsRecipe(food));
        if (record.unlockFoodEnum.Count == 0) record.unlockFoodEnum.Add(makeFood.FoodEnum.iceCream);
        if (!IsRecipe(record.justUnlockFoodEnum)) record.justUnlockFoodEnum = makeFood.FoodEnum.none;
        // The rewards are places in the list of their pictures, which the cafe holds.
        foreach (var rewards in (List<int>?[])[record.getRewardStuffs, record.randomRewardStuffs, record.justRewardStuff])
            rewards?.RemoveAll(reward => reward < 0);

        // The salon's levels and coin rewards have no highest.
        NotBelowNothing(record.levels);
        NotBelowNothing(record.coinadds);
        foreach (var game in record.exps.Keys.ToList())
            if (!(record.exps[game] >= 0)) record.exps[game] = 0;
        return record;
    }

    static void NotBelowNothing<TKey>(Dictionary<TKey, int> counts) where TKey : notnull
    {
        foreach (var key in counts.Keys.ToList()) counts[key] = Math.Max(counts[key], 0);
    }
}
