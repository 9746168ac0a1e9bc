/*
 * Plays the cake game from pouring through baking to decorating. Each test opens its own game at
 * the step it needs, so the earlier steps need not be played. The moulds in allmianhu are followed
 * through their fill level, parent node and cooked opacity, and the decorations through the
 * sprites under the finished cake.
 */
namespace Ribbonbell.Tests;

/// <summary>Pouring, baking and decorating.</summary>
public sealed class CakeGameTests
{
    [Fact]
    public void OneTouchFillsAMouldAndAPourThatMissesCanBeTriedAgain()
    {
        using var game = Arcade.At("CakeSpot", "fill largeMould");
        var cake = game.Find<GameCake>();
        var (mould, place) = (cake.allmianhu[0], cake.mianhuposition);

        // Moving the pouring place away makes the pour miss, and it is put back before the second
        // try.
        cake.mianhuposition = (7, 4);
        game.Tap(cake.mianhu);
        game.Until(() => cake.mianhu.canTouch);
        Assert.Equal(0, mould.mianhu.LocalScale.Y);

        cake.mianhuposition = place;
        game.Tap(cake.mianhu);
        // The time to fill grows with the mould's own number: if times were 2, it would be 0.5 +
        // 0.8 * 2 = 2.1 seconds.
        Assert.Equal(0.5 + 0.8 * mould.times, game.Until(() => mould.IsFilled), tolerance: 0.15);
        Assert.Equal(1, mould.mianhu.LocalScale.Y);
        Assert.False(game.IsSounding(SoundType.gaddmianhu));
    }

    [Fact]
    public void TheOvenTakesAMouldExactlyWhileItsDoorIsOpen()
    {
        using var game = Arcade.At("CakeSpot", "bake largeMould");
        var cake = game.Find<GameCake>();
        var (first, second) = (cake.allmianhu[0], cake.allmianhu[1]);

        // Nobody has opened the door yet, so the mould ends at cakemoveend and not inside.
        game.Drag(first, onto: cake.MakeCakeVessel);
        Assert.Equal(cake.cakemoveend, first.Node.LocalXY);

        // The player opens it, the game shuts it, the player peeps and shuts it again, and the game opens it.
        game.Tap(cake.shelf);
        game.Drag(first, onto: cake.MakeCakeVessel);
        game.Until(() => !cake.shelf.isOpened);
        game.Tap(cake.shelf);
        game.Tap(cake.shelf);
        // The next mould's turn comes only once the first is done, so just the first shows as
        // cooked.
        game.Until(() => cake.Baking == second);
        game.Wait(1);
        Assert.Equal([1, 0, 0], cake.allmianhu.Select(mould => mould.Cooked.Opacity));

        game.Drag(second, onto: cake.MakeCakeVessel);
        Assert.Same(cake.MakeCakeVessel.Node, second.Node.Parent);
    }

    [Fact]
    public void EachChoiceReplacesOnlyTheLastOneFromItsOwnList()
    {
        using var game = Arcade.At("CakeSpot", "Icings");
        var (yes, panel) = (game.Find<GameCake>().yes.Node, game.Find<ListPanel>());
        Assert.False(yes.Active);

        foreach (var (list, tab) in panel.Tabs.Index())
        {
            game.Tap(tab);
            Assert.True(yes.Active);
            // Every button of the list is tapped in turn, so only the choice from the last place
            // may remain.
            for (var place = 0; place < 6; place++) game.Tap(panel.ButtonAt(list, place));
        }
        game.Step();

        // One name is left for each list, compared without the folders before its last slash.
        Assert.Equal(
            ["icing-rainbow#Tier3", "cream-pearls#Tier3", "side-daisies#Tier3", "top-castle"],
            game.Find("cake3").AllBelow<Sprite>().Select(sprite => sprite.Art!.Name.Split('/')[^1]));
    }
}
