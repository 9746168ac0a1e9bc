using Ribbonbell.Game.makeFood;
using FoodEnum = Ribbonbell.Game.makeFood.FoodEnum;

namespace Ribbonbell.Tests;

/// <summary>What every recipe's tests do: make a variant with the hand showing the way, and leave in the middle of a step.</summary>
static class Cooking
{
    /// <summary>Plays a variant from its button on the menu to the guest's plate, the hand showing each step; answers the steps reached.</summary>
    public static List<string> MakeWithTheHand(Play game, int variant)
    {
        var kitchen = game.UntilOpen<MakeFoodCtrl>();
        var hand = kitchen.Node.GetBelow<GuideHand>();
        game.Tap(KitchenTests.Ready(game, variant));
        var reached = new List<string>();
        foreach (var step in game.GameSteps())
        {
            reached.Add(step);
            game.Until(() => hand.Showing is { } shown && shown == kitchen.NextMove, what: $"the hand at \"{step}\"");
        }
        game.UntilIn(SceneNameType.Floor1);
        return reached;
    }

    /// <summary>
    /// Leaves the kitchen as a step begins, and waits past every wait of the recipe: the cafe has been handed nothing, no kitchen is
    /// left behind, and the next visit starts at the menu.
    /// </summary>
    public static void LeaveAt(FoodEnum recipe, int variant, string step)
    {
        var (game, desk) = KitchenTests.InTheKitchen(recipe);
        using var played = game;
        game.Tap(KitchenTests.Ready(game, variant));
        _ = game.GameSteps().First(reached => reached == step);

        game.LeaveGame();
        game.UntilIn(SceneNameType.Floor1);
        game.Wait(6);
        Assert.Null(game.World.Root.FindBelow<MakeFoodCtrl>(inactiveToo: true));
        Assert.Null(desk.Food);

        game.GoTo(SceneNameType.MakeFood);
        var again = game.UntilOpen<MakeFoodCtrl>();
        Assert.Null(again.nowFoodCtrl);
        Assert.Equal("menu", again.Steps.Current!.Name);
    }

    /// <summary>Whether a part of the food shows: whole, with its picture on, and holding its sprinkles if it takes them.</summary>
    public static bool Shows(Node part) =>
        part is { Active: true, Opacity: 1 } && part.Find<Sprite>()?.Enabled != false && (part.Child("par") is not { } par || par.Children.Count > 0);
}
