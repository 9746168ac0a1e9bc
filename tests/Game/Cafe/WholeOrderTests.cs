using Ribbonbell.Game.Cafe;

namespace Ribbonbell.Tests;

/// <summary>An order from the cafe's guest to her plate, through the real kitchen, by touches alone.</summary>
public sealed class WholeOrderTests
{
    [Fact]
    public void AGuestsWishIsMadeInTheKitchenAndSheEatsItAndPays()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var cafe = Floor1.Instance;
        game.Until(() => cafe.createdGuests.Count > 0, limitSeconds: 5);
        var guest = cafe.createdGuests[0];

        game.Until(() => guest.statesType == Guest.StatesEnum.hintOrder, limitSeconds: 40);
        game.Wait(0.5f);
        game.Tap(guest.hintBubble.hintBubble);
        game.Until(() => guest.statesType == Guest.StatesEnum.hintMakeFood, limitSeconds: 30);
        var coins = Coins.Total;

        game.Wait(0.5f);
        game.Tap(cafe.OrderInto(SceneNameType.MakeFood)!);
        game.UntilIn(SceneNameType.MakeFood);
        game.WinGame();
        game.UntilIn(SceneNameType.Floor1);

        game.Until(() => guest.statesType == Guest.StatesEnum.eating, limitSeconds: 10);
        game.Until(() => guest.statesType == Guest.StatesEnum.walkingOut, limitSeconds: 40);
        Assert.True(Coins.Total > coins);
    }
}
