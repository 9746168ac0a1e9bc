namespace Ribbonbell.Game.Cafe;

// The cafe's takings: each meal pays its price and a point of experience, the points raise the cafe's level, and each level
// unlocks a recipe. The coins burst into the counter, the bar grows, and a level gained opens its panel once both are done.
public sealed partial class Floor1
{
    /// <summary>Each payment lets its coins out in handfuls of this many, one handful for each ten coins.</summary>
    public const int BurstCoins = 5, CoinsPerHandful = 10;

    /// <summary>The recipe that each level from the second unlocks.</summary>
    public static readonly IReadOnlyList<makeFood.FoodEnum> Unlocks =
    [
        makeFood.FoodEnum.cupCake, makeFood.FoodEnum.donut, makeFood.FoodEnum.macaron, makeFood.FoodEnum.fruitPie,
        makeFood.FoodEnum.butterCake,
    ];

    /// <summary>The coin burst, lent by the pool under the cafe.</summary>
    public Template coinEffectObj = null!;

    /// <summary>The recipes that the kitchen can make. A guest wishes only for one of these.</summary>
    public IReadOnlyList<makeFood.FoodEnum> kitchenMakes = [makeFood.FoodEnum.iceCream];

    readonly Queue<(Art Reward, Action<bool>? Closed)> rewardsToShow = [];
    Routine? levelUpWait;
    bool levelUpWaiting;

    static MyDataInfo Save => SaveReadInfo.Instance.DataInfo;

    /// <summary>The experience that the next level asks for at a level.</summary>
    public static int GetLevelProgress(int level) => (level * level - level + 2) / 2;

    /// <summary>
    /// The guest has paid for its meal: the price of its recipe, or half of it for another variant than the one it wished for, and a
    /// point of experience. The coins burst out where the guest's coin was and the bar grows; a level gained opens its panel after.
    /// </summary>
    public void UpdateSaveData(Guest guest, bool isRightFood, Vec3 coinAt, out bool levelUp, out int coins)
    {
        var price = foodCoinList[Math.Clamp((int)guest.foodType - 1, 0, foodCoinList.Count - 1)];
        coins = isRightFood ? price : price / 2;
        levelUp = UpdateSaveData(coins, 1);
        levelUpWaiting |= levelUp;
        if (guest.IsVip) GiveReward();
        onPaid?.Invoke(guest, isRightFood, coins, coinAt);
        AddCoinAnim(coinAt, BurstCoins, coins / CoinsPerHandful);
        AddExpAndLevelAnim(levelUp);
    }

    /// <summary>
    /// Adds coins and experience, and raises the level by one when the experience is enough, experience that is kept and still grows
    /// at the last level. Says whether the level rose.
    /// </summary>
    public bool UpdateSaveData(int addCoin, int addExp)
    {
        var save = Save;
        save.exp = Counts.Add(save.exp, addExp, Counts.MostTimes);
        var levelUp = false;
        if (save.level < Counts.LastCafeLevel && save.exp >= GetLevelProgress(save.level))
        {
            var need = GetLevelProgress(save.level);
            levelUp = true;
            save.level++;
            if (save.level < Counts.LastCafeLevel) save.exp -= need;
            UpgradeUnlockFood();
        }
        Coins.Earn(addCoin);
        return levelUp;
    }

    /// <summary>The recipe of the level just reached is unlocked, and is what the next order wishes for.</summary>
    public void UpgradeUnlockFood()
    {
        var save = Save;
        var recipe = save.level - 2 is var at && at >= 0 && at < Unlocks.Count ? Unlocks[at] : makeFood.FoodEnum.none;
        save.justUnlockFoodEnum = recipe;
        if (recipe != makeFood.FoodEnum.none && !save.unlockFoodEnum.Contains(recipe)) save.unlockFoodEnum.Add(recipe);
    }

    /// <summary>The coins burst out at a place and fly into the counter, which counts them up.</summary>
    public void AddCoinAnim(Vec3 at, int count, int repetitions)
    {
        var burst = GameObjectPool.Instance.CreateObject(coinEffectObj, at, Node).Get<CoinBurst>();
        var counter = CafeCounter.Existing;
        burst.Emit(count, repetitions, () => counter is { } shown ? shown.coinIcon.XY : burst.Node.XY);
        counter?.CountCoins(count, repetitions);
    }

    /// <summary>The bar grows after a meal; a level gained opens its panel once the coins are in and the bar is full.</summary>
    public void AddExpAndLevelAnim(bool levelUp)
    {
        CafeCounter.Existing?.AddExpAndLevelAnim(levelUp, Save.level, Save.exp);
        if (levelUpWaiting) WaitToShowLevelUp();
        else ShowNextReward();
    }

    /// <summary>
    /// Shows the reward of a guest of honour on its panel, which offers the way upstairs to where it is kept; <paramref name="closed"/>
    /// hears whether the child went up. A reward of the meal that raised the level waits for the level's panel to close.
    /// </summary>
    public void ShowReward(Art reward, Action<bool>? closed = null)
    {
        rewardsToShow.Enqueue((reward, closed));
        if (!levelUpWaiting && !PanelsShow) ShowNextReward();
    }

    /// <summary>After the level's panel, the rewards that wait, one at a time.</summary>
    public void ShowNextReward()
    {
        if (PanelsShow || levelUpWaiting || !rewardsToShow.TryDequeue(out var next)) return;
        GameUI.Instance.ShowUI(UIPanelEnum.UI_RewardVIPPanel, next.Reward, next.Closed);
    }

    static bool PanelsShow => GameUI.Existing is { } panels
        && (panels.IsShowing(UIPanelEnum.UI_UpgradePanel) || panels.IsShowing(UIPanelEnum.UI_RewardVIPPanel));

    void WaitToShowLevelUp()
    {
        if (levelUpWait is { IsRunning: true }) return;
        var counter = CafeCounter.Existing;
        levelUpWait = When(() => !Node.AllBelow<CoinBurst>().Any(burst => burst.IsPlaying) && counter is not { IsFilling: true }, () =>
        {
            levelUpWaiting = false;
            GameUI.Instance.ShowUI(UIPanelEnum.UI_UpgradePanel);
        });
    }

    /// <summary>A level gained while the cafe was left opens its panel when the child comes back.</summary>
    void LevelUpOnReturn()
    {
        if (levelUpWaiting) WaitToShowLevelUp();
        else ShowNextReward();
    }
}
