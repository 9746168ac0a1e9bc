using static Ribbonbell.Content.Build;

namespace Ribbonbell.Tests;

/// <summary>A small room with a spot for every game that has one, and something to carry, in which nobody wishes unasked.</summary>
static class Arcade
{
    public static Play Enter()
    {
        const float Apart = 4.5f;
        // The wedding games first, then those that a salon customer opens too.
        var spots = Games.All.Where(played => played.Spot is not null).OrderBy(played => played.Salon != GameType.None).ToList();
        var game = SmallRoom.With(() =>
            [.. spots.Select((played, i) => GameSpot(played, (Apart * (i - 1), -3.2))), Toy("Teddy", "flower-shop/teddy", at: (-6, -5))]);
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
