/*
 * Plays with containers that give something up when they are pulled or lifted. The basket test
 * compares the loose goods of the room before and after one pull, while the honey pot test looks
 * at the same pot during and after a carry. Each test opens its own room and closes it at its end.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>Baskets in the gardens that scatter what they hold, and the honey pot that drips while it is carried.</summary>
public sealed class GardenBasketTests
{
    [Theory]
    [InlineData(Floor3, "FlowerBasket", "PickedTulip", 4)]
    [InlineData(Floor3, "AppleCrate", "Apple", 3)]
    public void OneThingComesIntoTheFingerAndTheOthersFallBesideTheBasket(SceneNameType room, string basket, string held, int made)
    {
        using var game = Play.InRoom(room);
        // Goods already lying about are remembered, so that Except leaves only those that this
        // pull made.
        var before = Loose(game);
        var finger = game.Press(basket).MoveBy((1.5, -0.5));
        game.Wait(1);
        Assert.Equal(held, TouchFrame.Instance.pressedTouchItems.Single(item => item is Goods).Node.Name);
        finger.Release();
        game.Wait(1.5f);

        var fallen = Loose(game).Except(before).ToList();
        Assert.Equal(made, fallen.Count);
        var box = game.Find(basket).Get<Collider>().Bounds;
        // The goods named like the held one are left out, since that one was carried away from the
        // basket.
        Assert.All(fallen.Where(goods => goods.Node.Name != held), goods => Assert.InRange(goods.Node.X, box.Min.X - 0.01f, box.Max.X + 0.01f));
        Assert.All(fallen, goods => Assert.False(goods.canRebuild));
    }

    [Fact]
    public void TheHoneyPotTipsAndDripsOnlyWhileItIsCarried()
    {
        using var game = Play.InRoom(Floor4);
        var honey = game.Find<UL_DragRotateFood>("Honey");
        var finger = game.Press(honey).MoveBy((0, 1)).Hold(0.5f);
        // Tilt and drip are read before the release, as letting go ends them.
        Assert.Equal(135, honey.Node.Angle, 1);
        Assert.True(honey.dragShowPart!.IsEmitting);
        finger.Release();
        game.Wait(0.5f);
        Assert.False(honey.dragShowPart.IsEmitting);
    }

    static List<Goods> Loose(Play game) =>
        [.. MyGlobal.Instance.ActiveScene_Tf!.AllBelow<Goods>().Where(goods => goods.Node.ActiveInTree)];
}
