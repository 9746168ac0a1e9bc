using Ribbonbell.Game.makeFood;
using FoodEnum = Ribbonbell.Game.makeFood.FoodEnum;

namespace Ribbonbell.Tests;

/// <summary>The donut, played by touches from the menu through the pan to the food handed over.</summary>
public sealed class DonutTests
{
    public static TheoryData<int> Variants => [0, 1, 2, 3, 4, 5];

    static readonly string[][] Toppings =
    [
        ["whiteSprinkles"],
        ["chocoCup", "colorSprinkles"],
        ["pinkCup", "pinkCream", "ballSprinkles"],
        ["greenCup", "blueCream", "heartSprinkles"],
        ["whiteCup", "flowerSprinkles", "strawberry", "cukeSprinkles"],
        ["blueCup", "whiteSprinkles2", "fishTail", "shell"],
    ];

    static string[] StepsOf(int variant) => ["mould", "oilBottle", "fry", "lift", "dish", .. Toppings[variant], "sprinkles", "decorate"];

    /// <summary>What a donut's topping leaves on it: a cup its glaze, the rest what is named as the tool is.</summary>
    static string Part(string tool) => tool.EndsWith("Cup") ? tool.Replace("Cup", "Glaze") : tool;

    public static TheoryData<string> Steps => [.. StepsOf(5).Concat(StepsOf(4)).Distinct()];

    [Theory]
    [MemberData(nameof(Variants))]
    public void EachVariantIsCutFriedLiftedOutToppedAndHandedToTheGuest(int variant)
    {
        var (game, desk) = KitchenTests.InTheKitchen(FoodEnum.donut);
        using var played = game;
        var kitchen = game.UntilOpen<MakeFoodCtrl>();
        var hand = kitchen.Node.GetBelow<GuideHand>();
        game.Tap(KitchenTests.Ready(game, variant));
        var reached = new List<string>();
        foreach (var step in game.GameSteps())
        {
            reached.Add(step);
            game.Until(() => hand.Showing is { } shown && shown == kitchen.NextMove, what: $"the hand at \"{step}\"");
        }

        Assert.Equal(StepsOf(variant), reached);
        game.UntilIn(SceneNameType.Floor1);
        var food = Assert.IsType<Node>(desk.Food);
        Assert.Equal(variant, food.Get<Ribbonbell.Game.Donut>().FoodID);
        Assert.Equal(0.21f, desk.Scale);
        Assert.True(food["donut_dec"] is { Active: true, Opacity: 1 });
        Assert.False(food["dough"].Active);
        Assert.All(Toppings[variant].Select(Part), part =>
            Assert.True(food[part] is { Active: true, Opacity: 1 } shown && shown.Find<Sprite>()?.Enabled != false, part));
        Assert.All(Toppings[variant].Where(tool => tool.Contains("Sprinkles")), tool => Assert.NotEmpty(food[$"{tool}/par"].Children));
        Assert.NotEmpty(food["freeSprinklesPoint/par"].Children);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void LeavingAtAnyStepStopsItsWaitsAndTheNextVisitStartsAtTheMenu(string step)
    {
        var (game, desk) = KitchenTests.InTheKitchen(FoodEnum.donut);
        using var played = game;
        game.Tap(KitchenTests.Ready(game, Toppings[5].Contains(step) ? 5 : 4));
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
}
