/*
 * Checks the cafe's rewards in two places: the save, which changes as soon as a meal is paid, and
 * the counter, which catches up while coin bursts play. Some tests serve whole orders through
 * WholeOrderTests, others call Floor1's payment methods directly to reach exact sums and levels.
 * Each opens Floor1 first and then takes the cafe and counter from their static Instance. Pop-ups
 * follow the bursts, so tests that serve wait for a burst to end before they look for a panel.
 */
using Ribbonbell.Game.Cafe;
using Food = Ribbonbell.Game.makeFood.FoodEnum;

namespace Ribbonbell.Tests;

/// <summary>What the cafe pays: prices, experience, levels and their recipes, the coin burst, the counter and its pop-ups.</summary>
public sealed class EconomyTests
{
    [Fact]
    public void TheFirstMealRaisesTheLevelUnlocksTheCupCakeAndItsPanelOpensOnceTheSmallBurstHasEnded()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (cafe, save, counter) = (Floor1.Instance, game.Save, CafeCounter.Instance);
        // With only ice cream in the kitchen, the newly unlocked cup-cake cannot become a wish
        // until the test widens the list further down.
        cafe.kitchenMakes = [Food.iceCream];
        Assert.Equal((1, 0, 0), (save.level, save.exp, save.coin));
        Assert.Equal([Food.iceCream], save.unlockFoodEnum);

        Floor1_UpgradePanel? panel = null;
        game.World.Camera!.Node.X = 150;
        WholeOrderTests.Serve(game);

        // Four coins ask for no handful of ten: one handful still flies, and the burst ends.
        Assert.Equal((2, 0, 4, Food.cupCake), (save.level, save.exp, save.coin, save.justUnlockFoodEnum));
        Assert.Equal([Food.iceCream, Food.cupCake], save.unlockFoodEnum);
        // The save already holds the reward while the burst still plays and the panel is closed;
        // the panel may come only afterwards.
        Assert.Contains(cafe.Node.AllBelow<CoinBurst>(), burst => burst.IsPlaying);
        Assert.False(GameUI.Instance.IsShowing(UIPanelEnum.UI_UpgradePanel));
        game.Until(() => (panel = game.World.Root.FindBelow<Floor1_UpgradePanel>()) is not null, limitSeconds: 5);
        Assert.DoesNotContain(cafe.Node.AllBelow<CoinBurst>(), burst => burst.IsPlaying);
        Assert.Equal(("4", "Level  2", 0f), (counter.coinText.Text, counter.levelText.Text, counter.Fill));
        Assert.Equal(CafePanels.Unlocked[0], panel!.foodSR.Art);

        // The panel keeps its first two seconds, then a tap anywhere closes it.
        game.Tap(panel.closeBtn.Node);
        Assert.True(panel.Node.Active);
        game.Wait(2);
        game.Tap(panel.closeBtn.Node);
        Assert.False(panel.Node.ActiveInTree);

        // The cup-cake waits for a kitchen that makes it, and is the next wish once there is one.
        Assert.Equal(Food.iceCream, cafe.GetGuestWantFoodType());
        cafe.kitchenMakes = [Food.iceCream, Food.cupCake];
        Assert.Equal(Food.cupCake, cafe.GetGuestWantFoodType());
        // Handing out the wish uses up the mark. It outlived the earlier call, when the kitchen
        // could not make a cup-cake, and is cleared once the cup-cake has been chosen.
        Assert.Equal(Food.none, save.justUnlockFoodEnum);

        // After the restart the values are read through game.Save again, not through the variable
        // taken before it, so they show what was kept.
        game.RestartInRoom(SceneNameType.Floor1);
        Assert.Equal((2, 4), (game.Save.level, game.Save.coin));
        Assert.Equal([Food.iceCream, Food.cupCake], game.Save.unlockFoodEnum);
    }

    /// <summary>
    /// An ice cream pays 4 when it is right and 2 when it is not. The save starts without coins, so
    /// the total equals the payment, and one meal's experience is enough for the first rise.
    /// </summary>
    [Theory]
    [InlineData(Food.iceCream, true, 4)]
    [InlineData(Food.iceCream, false, 2)]
    [InlineData(Food.fruitPie, false, 7)]
    [InlineData(Food.butterCake, true, 20)]
    public void AMealPaysItsPriceAndHalfOfItForAnotherLook(Food food, bool right, int paid)
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var cafe = Floor1.Instance;
        var guest = cafe.CreatGuest(cafe.chairs[0]);
        guest.foodType = food;
        cafe.UpdateSaveData(guest, right, guest.Node.Position, out var levelUp, out var coins);
        Assert.Equal((true, paid, paid), (levelUp, coins, Coins.Total));
    }

    [Fact]
    public void TwentyFiveMealsReachTheLastLevelWhoseExperienceGoesOnGrowing()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (cafe, save) = (Floor1.Instance, game.Save);
        var rises = new List<int>();
        // Each round pays no coins and one experience. The levels need 1, 2, 4, 7 and 11, which
        // add up to rises at meals 1, 3, 7, 14 and 25.
        for (var meal = 1; meal <= 26; meal++)
            if (cafe.UpdateSaveData(0, 1))
                rises.Add(meal);

        Assert.Equal([1, 3, 7, 14, 25], rises);
        // Experience starts again from zero at the earlier rises but not at the last: the eleven
        // that reached level 6 stay, and meal 26 makes them twelve.
        Assert.Equal((6, 12), (save.level, save.exp));
        Assert.Equal([Food.iceCream, Food.cupCake, Food.donut, Food.macaron, Food.fruitPie, Food.butterCake], save.unlockFoodEnum);
        Assert.Equal([1, 2, 4, 7, 11], Enumerable.Range(1, 5).Select(Floor1.GetLevelProgress));

        var counter = CafeCounter.Instance;
        // At the last level the counter shows its top-level text and a full bar, although
        // experience is still growing.
        counter.UpdateCoinExp(0, save.level, save.exp);
        counter.AddExpAndLevelAnim(levelUp: false, save.level, save.exp);
        Assert.Equal((CafeCounter.TopLevel, 1f), (counter.levelText.Text, counter.Fill));
    }

    [Fact]
    public void OverlappingCountsEndOnTheCoinsThatThePlayerHasThen()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (cafe, counter) = (Floor1.Instance, CafeCounter.Instance);
        game.World.Camera!.Node.X = 150;
        game.Step();

        // The second burst starts half a second into the first, and the last 3 coins are earned
        // with no burst at all. The counter must end on 20 + 15 + 3 = 38; a count holding on to
        // the total from its own start would stop at 20 or 35.
        cafe.UpdateSaveData(20, 0);
        cafe.AddCoinAnim(default, Floor1.BurstCoins, 2);
        game.Wait(0.5f);
        cafe.UpdateSaveData(15, 0);
        cafe.AddCoinAnim(default, Floor1.BurstCoins, 1);
        game.Wait(1.15f);
        Coins.Earn(3);
        game.Wait(1);

        Assert.Equal("38", counter.coinText.Text);
        Assert.DoesNotContain(cafe.Node.AllBelow<CoinBurst>(), burst => burst.IsPlaying);
    }

    [Fact]
    public void OneCounterShowsTheCoinsInTheBridalShopInTheCafeWingAndInTheKitchen()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        // The other two counters may be inactive at this point, so they are searched for with
        // inactive nodes included.
        var cafe = game.World.Root.FindBelow<CafeCounter>()!;
        var salon = game.World.Root.FindBelow<CoinLevel>(inactiveToo: true)!;
        var editor = game.World.Root.FindBelow<Furn_CoinDisplay>(inactiveToo: true)!;

        // Gives the one counter in view. Assert.Single fails on none as well as on two, so each
        // comparison below also proves that the other two are hidden.
        Node Shown()
        {
            game.Wait(0.1f);
            return Assert.Single(new[] { cafe.shown, salon.cointrans, editor.Node }, counter => counter.ActiveInTree);
        }

        // Moving the camera is enough to change counters: 20 lies in the bridal shop, 150 in the
        // cafe wing.
        game.World.Camera!.Node.X = 20;
        Assert.Equal(salon.cointrans, Shown());
        game.World.Camera!.Node.X = 150;
        Assert.Equal(cafe.shown, Shown());
        game.Tap("FurnitureButton");
        // Both conditions are needed, since the editing flag alone could be set while the
        // furniture bar is still sliding.
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        Assert.Equal(editor.Node, Shown());
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        Assert.Equal(cafe.shown, Shown());
        game.GoTo(SceneNameType.MakeFood);
        Assert.Equal(cafe.shown, Shown());
    }

    [Fact]
    public void TheSeasideIsBoughtWithCoinsEarnedInTheCafe()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var orders = 0;
        while (!Coins.CanAfford(TownMap.SeasidePrice))
        {
            WholeOrderTests.Serve(game);
            orders++;
            // Coins and counter have to come to rest first, because the level panel opens only
            // after the burst; the step that follows gives it a frame to appear.
            game.Until(() => !Floor1.Instance.Node.AllBelow<CoinBurst>().Any(burst => burst.IsPlaying) && !CafeCounter.Instance.IsFilling);
            game.Step();
            if (game.World.Root.FindBelow<Floor1_UpgradePanel>() is { } panel)
            {
                // The panel ignores taps during its first two seconds, so an earlier tap would
                // leave it open over the next order.
                game.Wait(2);
                game.Tap(panel.closeBtn.Node);
            }
            game.Step();
            if (game.World.Root.FindBelow<Floor1_RewardVIPPanrl>() is { } reward) game.Tap(reward.stayBtn.Node);
        }
        // Ice creams pay four coins and a cup-cake more: no more orders than ice creams alone would take.
        Assert.InRange(orders, 1, (TownMap.SeasidePrice + 3) / 4);

        game.GoTo(SceneNameType.SelectRoom);
        // The first tap on the card buys the floor, as the save shows; the second one enters it.
        game.Tap("Floor5Card");
        Assert.Contains((int)SceneNameType.Floor5, game.Save.unlockFloorID);
        game.Tap("Floor5Card");
        game.UntilIn(SceneNameType.Floor5);
    }
}
