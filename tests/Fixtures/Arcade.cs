using static Ribbonbell.Content.Build;

namespace Ribbonbell.Tests;

/// <summary>A small room with the three game spots and something to carry, in which nobody wishes unasked.</summary>
static class Arcade
{
    public static Play Enter()
    {
        var game = SmallRoom.With(() =>
            [CakeSpot((-4.5, -3.2)), BouquetSpot((0, -3.2)), VeilSpot((4.5, -3.2)), Toy("Teddy", "flower-shop/teddy", at: (-6, -5))]);
        ImpressionM.Instance.begin = false;
        return game;
    }

    /// <summary>Opens a game by a tap and plays it as far as the named step.</summary>
    public static Play At(string spot, string step)
    {
        var game = Enter();
        game.Tap(spot);
        Assert.Contains(step, game.GameSteps().SkipWhile(reached => reached != step).Take(1));
        return game;
    }
}
