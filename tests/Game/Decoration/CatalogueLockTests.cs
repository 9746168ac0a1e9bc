/*
 * Writes locks straight into the save and checks how the catalogue's items show them, sell them or
 * give them back. The locks go in before the editor is opened, and each test then waits for the
 * panel to come to rest before it touches an item. Coins are followed through the confirmation to
 * the save, and ads through the parking place of Tanchaung to the celebration of CreatThings.
 */
namespace Ribbonbell.Tests;

/// <summary>
/// Catalogue items that the save locks, which nothing in play does: greyed under a price or an ad sign, bought with coins, and brought
/// back with a celebration after an ad.
/// </summary>
public sealed class CatalogueLockTests
{
    [Fact]
    public void ALockedItemGivesNothingIsBoughtWithEnoughCoinsAndTheNextRoomsOwnItemsAreLockedToo()
    {
        using var game = Play.InRoom(SceneNameType.Floor2);
        (game.Save.coin, game.Save.lock_ByCoin_Dic[furnitureType.furniture_002], game.Save.lock_ByCoin_Dic[furnitureType.furniture_060]) = (100, 40, 30);
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        var card = game.CatalogueItem("furniture", "furniture_002");
        var item = card.Get<BanshiItem_Furniture>();
        Assert.Equal(LockType_Furniture.byCoin, item.lockType);
        Assert.Equal("40", item.badge!.Find("NeedCoin")!.Get<Label>().Text);
        // The red channel stands for the grey: 0.5 while the item is locked, 1 once it is bought.
        Assert.Equal(0.5f, card.Get<Image>().Color.R);

        game.Press(card).MoveBy((-2, 0), steps: 10).Release();
        // The same pull takes a piece out of an unlocked item, so the lock alone keeps toy_TC
        // null.
        Assert.Null(item.toy_TC);
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap(card);
        game.Tap("ConfirmBuyFurn/panel/confirm_Btn");
        // 100 coins less the price of 40 leave 60.
        Assert.Equal((LockType_Furniture.unlock, 60), (item.lockType, game.Save.coin));
        Assert.DoesNotContain(furnitureType.furniture_002, game.Save.lock_ByCoin_Dic.Keys);
        Assert.Equal(1, card.Get<Image>().Color.R);
        Assert.True(game.Heard(SoundType.unlockFurniture));

        game.Tap("FurnitureButton");
        game.GoTo(SceneNameType.Floor3);
        // 10 coins are fewer than the price of 30 set at the start, so the tap leads to
        // Game_CoinNotEnough and takes nothing.
        game.Save.coin = 10;
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        var bench = game.CatalogueItem("furniture", "furniture_060").Get<BanshiItem_Furniture>();
        Assert.Equal(LockType_Furniture.byCoin, bench.lockType);
        game.Tap(bench.Node);
        game.Until(() => game.World.Root.FindBelow<Game_CoinNotEnough>() is not null);
        Assert.Equal((10, LockType_Furniture.byCoin), (game.Save.coin, bench.lockType));
    }

    [Fact]
    public void AfterAnAdTheParkedItemsComeBackUnlockedAndEachCelebrationShowsTheirIconsOnce()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        // Tanchaung.Instance is read below, so its template is spawned and given a step before the
        // lists are opened.
        game.World.Templates[Tanchaung.Template].Spawn();
        game.Step();
        game.Save.lock_ByAds_List.AddRange([furnitureType.furniture_002, furnitureType.food_002]);
        game.Save.lock_Chaye_List.AddRange([furnitureType.furniture_002, furnitureType.food_002]);
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        // The tabs are opened in the order in which the parked items are expected, furniture
        // before food.
        game.Tap("furnitureTab");
        game.Tap("foodTab");
        var parked = Tanchaung.Instance.moveparent;
        Assert.Equal(["furniture_002", "food_002"], parked.Children.Select(item => item.Name));

        Banshi_Furniture.ShowallHidden(true);
        Assert.Empty(parked.Children);
        Assert.Equal(LockType_Furniture.unlock, game.Find("furniture/Cards/furniture_002").Get<BanshiItem_Furniture>().lockType);
        Assert.Equal(LockType_Furniture.unlock, game.Find("food/Cards/food_002/0").Get<BanshiItem_Furniture>().lockType);
        Assert.Empty(game.Save.lock_ByAds_List);

        var celebration = CreatThings.Instance;
        // The list is already empty when ShowallHidden returns, though the icons show only later.
        Assert.Empty(celebration.allunlockbyads);
        game.Wait(0.7f);
        Assert.True(celebration.masks.Active);
        Assert.Equal(2, celebration.area.Node.Children.Count);
        // 3.2 seconds after the call the celebration has closed itself.
        game.Wait(2.5f);
        Assert.False(celebration.masks.Active);

        // The next celebration shows the icons of the list once more, not twice over.
        Banshi_Furniture.ShowallHidden(true);
        game.Wait(0.7f);
        Assert.Equal(2, celebration.area.Node.Children.Count);
    }
}
