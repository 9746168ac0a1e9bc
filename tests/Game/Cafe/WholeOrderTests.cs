using Ribbonbell.Game.Cafe;

namespace Ribbonbell.Tests;

/// <summary>An order from the cafe's guest to her plate, through the real kitchen, by touches alone.</summary>
public sealed class WholeOrderTests
{
    [Fact]
    public void AGuestsWishIsMadeInTheKitchenAndSheEatsItAndPays()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var coins = Coins.Total;
        Serve(game);
        Assert.True(Coins.Total > coins);
    }

    /// <summary>A child who follows the hand on the menu picks the very variant that the guest wished for, whichever it is.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void TheHandOnTheMenuPointsAtTheWish(int variant)
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var guest = Ordered(game);
        guest.foodIndex = variant;
        game.Tap(Floor1.Instance.OrderInto(SceneNameType.MakeFood)!);
        game.UntilIn(SceneNameType.MakeFood);
        var kitchen = game.UntilOpen<Game.makeFood.MakeFoodCtrl>();
        var wished = game.Find<Game.makeFood.SeleItem_>($"SeleItem_{variant}");
        game.Until(() => game.Find<Game.makeFood.SeleItem_>("SeleItem_0").IsReady && wished.IsReady);
        Assert.Equal(wished.Node, kitchen.NextMove?.What);
    }

    /// <summary>Waits for a guest to ask and calls the waiter, until she shows what she wishes for.</summary>
    static Guest Ordered(Play game)
    {
        var cafe = Floor1.Instance;
        game.Until(() => cafe.createdGuests.Any(guest => guest.statesType == Guest.StatesEnum.hintOrder), limitSeconds: 90);
        var guest = cafe.createdGuests.First(guest => guest.statesType == Guest.StatesEnum.hintOrder);
        game.Wait(0.5f);
        game.Tap(guest.hintBubble.hintBubble);
        game.Until(() => guest.statesType == Guest.StatesEnum.hintMakeFood, limitSeconds: 30);
        game.Wait(0.5f);
        return guest;
    }

    /// <summary>
    /// Waits for a guest to ask, calls the waiter, makes the very look that she wished for in the kitchen and waits until she has paid.
    /// </summary>
    internal static Guest Serve(Play game)
    {
        var cafe = Floor1.Instance;
        var guest = Ordered(game);
        game.Tap(cafe.OrderInto(SceneNameType.MakeFood)!);
        game.UntilIn(SceneNameType.MakeFood);
        var wished = game.Find<Game.makeFood.SeleItem_>($"SeleItem_{guest.foodIndex}");
        game.Until(() => wished.IsReady);
        game.Tap(wished.Node);
        game.WinGame();
        game.UntilIn(SceneNameType.Floor1);

        game.Until(() => guest.statesType == Guest.StatesEnum.eating, limitSeconds: 10);
        game.Until(() => guest.statesType == Guest.StatesEnum.walkingOut, limitSeconds: 40);
        return guest;
    }
}
