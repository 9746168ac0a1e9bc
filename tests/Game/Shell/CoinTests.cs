using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The player's coins: earned, spent on a room and on a catalogue piece, shown wherever the counter is, and kept.</summary>
public sealed class CoinTests
{
    [Fact]
    public void TheSeasideAndACataloguePieceAreBoughtCoinsEarnedAndTheCounterFollowsEveryChangeOnTheMapInARoomAndInTheEditor()
    {
        using var game = Play.InRoom(SelectRoom);
        var counter = game.World.Root.FindBelow<Furn_CoinDisplay>(inactiveToo: true)!;
        var salons = game.World.Root.FindBelow<CoinLevel>(inactiveToo: true)!;

        // One counter shows the coins: in a room with a salon game, the salon's, unless the editor is open.
        void Shows(int coins)
        {
            var shown = new[] { (counter.Node, counter.coinText), (salons.cointrans, salons.coin) }.Where(it => it.Item1.ActiveInTree).ToList();
            Assert.Equal($"{coins}", Assert.Single(shown).Item2.Text);
            Assert.Equal(coins, Coins.Total);
        }

        game.Save.lock_ByCoin_Dic[furnitureType.furniture_002] = 50;
        Coins.Earn(200);
        Shows(200);
        const int Left = 200 - TownMap.SeasidePrice;
        game.Tap("Floor5Card");
        Shows(Left);
        Assert.False(game.Find("Floor5Card/Lock").Active);

        game.Tap("Floor5Card");
        game.UntilIn(Floor5);
        game.CloseSignIn();
        Shows(Left);
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        var piece = game.CatalogueItem("furniture", "furniture_002").Get<BanshiItem_Furniture>();
        game.Tap(piece.Node);
        game.Tap("ConfirmBuyFurn/panel/confirm_Btn");
        Assert.Equal(LockType_Furniture.unlock, piece.lockType);
        Shows(Left - 50);

        Coins.Earn(15);
        Shows(Left - 35);

        // Each change was saved as it was made, with what it bought, though the run is cut off before the room is left.
        game.Step();
        game.RestartInRoom(SelectRoom, crash: true);
        Assert.Equal((Left - 35, true, false), (game.Save.coin, game.Save.unlockFloorID.Contains((int)Floor5),
            game.Save.lock_ByCoin_Dic.ContainsKey(furnitureType.furniture_002)));
        Shows(Left - 35);
    }

    [Fact]
    public void TooFewCoinsBuyNothingAndEarningsStopAtTheMost()
    {
        using var game = Play.InRoom(Floor7);
        var told = 0;
        MyEvent.Instance.onUpdateCoin += () => told++;
        Coins.Earn(30);
        Assert.False(Coins.Spend(31));
        Assert.Equal((30, 1), (Coins.Total, told));
        Assert.True(Coins.Spend(30));
        Assert.Equal((0, 2), (Coins.Total, told));

        Coins.Earn(Counts.MostTimes);
        Coins.Earn(int.MaxValue);
        Assert.Equal(Counts.MostTimes, Coins.Total);
        Assert.Throws<ArgumentOutOfRangeException>(() => Coins.Earn(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Coins.Spend(-1));
    }
}
