/*
 * Covers what happens when something costs coins: the purchase of a room on the map, the dialog
 * shown when coins are too few, and the confirmation before a purchase. PricedSeaside sets up the
 * map with one priced card. The other tests call GameUI.ShowUI directly, so that a dialog can be
 * met in a chosen room. DontDestory keeps the rooms to go back to, and the tests read it to see
 * where the back button may lead.
 */
namespace Ribbonbell.Tests;

/// <summary>A room that costs coins: bought with enough, and otherwise the way to where coins are earned.</summary>
public sealed class CoinDialogTests
{
    [Fact]
    public void EnoughCoinsBuyTheRoomOnceAndForGood()
    {
        using var game = PricedSeaside(coins: 200);
        game.Tap("Floor5Card");
        // 200 coins less the price of 120 leave 80.
        Assert.Equal((80, true), (game.Save.coin, game.Save.unlockFloorID.Contains((int)SceneNameType.Floor5)));
        Assert.Equal(FloorLockType.unlock, game.Find<SR_FloorItem>("Floor5Card").lockType);
    }

    [Fact]
    public void TooFewCoinsShowTheWayToTheBridalShopWhoseBackButtonLeadsToTheMap()
    {
        using var game = PricedSeaside(coins: 5);
        game.Tap("Floor5Card");
        game.Until(() => game.World.Root.FindBelow<Game_CoinNotEnough>() is not null);
        // The dialog opens over the map; the scene changes only once its button is tapped.
        Assert.Equal(SceneNameType.SelectRoom, MyGlobal.Instance.ActiveScene_Enum);

        game.Tap("CoinNotEnough/panel/confirm_Btn");
        game.UntilIn(SceneNameType.Floor1);
        Assert.Equal(5, game.Save.coin);
        game.Tap("BackButton");
        game.UntilIn(SceneNameType.SelectRoom);
    }

    [Fact]
    public void FromAnOpenEditorTheWayToTheBridalShopClosesItSavingTheRoomAndTheWayBackSkipsThatRoom()
    {
        using var game = Play.InRoom(SceneNameType.SelectRoom);
        game.GoTo(SceneNameType.Floor2);
        game.GoTo(SceneNameType.Floor4);
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinNotEnoughPanel);
        game.Tap("CoinNotEnough/panel/confirm_Btn");
        game.UntilIn(SceneNameType.Floor1);
        Assert.False(FurnitureGlobal.Instance.isEditingFurniture);
        Assert.True(game.Save.furnitureDatas.ContainsKey(SceneNameType.Floor4));
        // The newest room comes first. Floor4, left through the dialog, is not added to the list.
        Assert.Equal([SceneNameType.Floor2, SceneNameType.SelectRoom], DontDestory.Instance.sceneNameLayer);

        game.Tap("BackButton");
        game.UntilIn(SceneNameType.SelectRoom);
    }

    [Fact]
    public void InARoomWithNothingToGoBackToTheWayToTheBridalShopStillOpensIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor4);
        Assert.Empty(DontDestory.Instance.sceneNameLayer);
        GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinNotEnoughPanel);
        game.Tap("CoinNotEnough/panel/confirm_Btn");
        game.UntilIn(SceneNameType.Floor1);
        Assert.Empty(DontDestory.Instance.sceneNameLayer);
    }

    [Fact]
    public void TheConfirmationSpendsOnlyOnYesAndForgetsWhatItWasAskedBefore()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var spent = 0;
        // This callback is refused with the close button and must not run when the next dialog,
        // opened without one, is confirmed.
        GameUI.Instance.ShowUI(UIPanelEnum.UI_ConfirmBuyFurnPanel, (CallBack)(() => spent++));
        game.Tap("ConfirmBuyFurn/panel/close_Btn");
        GameUI.Instance.ShowUI(UIPanelEnum.UI_ConfirmBuyFurnPanel);
        game.Tap("ConfirmBuyFurn/panel/confirm_Btn");
        Assert.Equal(0, spent);

        GameUI.Instance.ShowUI(UIPanelEnum.UI_ConfirmBuyFurnPanel, (CallBack)(() => spent++));
        game.Tap("ConfirmBuyFurn/panel/confirm_Btn");
        Assert.Equal(1, spent);
    }

    /// <summary>
    /// Sets the lock and the price of 120 on the card itself, so it has to run while the map is
    /// open and before the card is tapped.
    /// </summary>
    static Play PricedSeaside(int coins)
    {
        var game = Play.InRoom(SceneNameType.SelectRoom);
        game.Save.coin = coins;
        var card = game.Find<SR_FloorItem>("Floor5Card");
        (card.lockType, card.price) = (FloorLockType.lockByCoin, 120);
        return game;
    }
}
