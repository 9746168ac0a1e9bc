using Ribbonbell.Game.makeFood;
using FoodEnum = Ribbonbell.Game.makeFood.FoodEnum;

namespace Ribbonbell.Tests;

/// <summary>The fruit pie, played by touches from the menu through the oven and the plate to the food handed over.</summary>
public sealed class FruitPieTests
{
    static string[] StepsOf(int variant) => ["crust", FruitPieCtrl.Choco, "oven", "plate", "serve", .. FruitPieCtrl.snackSteps[variant], "sprinkles", "decorate"];

    public static TheoryData<int> Variants => [0, 1, 2, 3, 4, 5];

    public static TheoryData<string> Steps => [.. StepsOf(5)];

    [Theory]
    [MemberData(nameof(Variants))]
    public void EachVariantIsPressedBakedServedToppedAndHandedToTheGuest(int variant)
    {
        var (game, desk) = KitchenTests.InTheKitchen(FoodEnum.fruitPie);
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
        var pie = food.Get<Pie>();
        Assert.Equal((variant, 0.21f), (pie.FoodID, desk.Scale));
        Assert.Equal(Pie.Layers + 1, pie.Step1_index);
        Assert.True(food["chengpin"] is { Active: true } && food["kaozhi2"] is { Active: true, Opacity: 1 } && !food["naiyou"].Active);
        Assert.All(FruitPieCtrl.snackSteps[variant], part => Assert.True(
            food[part] is { Active: true, Opacity: 1 } shown && shown.Find<Sprite>()?.Enabled != false && (shown.Child("par") is not { } par || par.Children.Count > 0), part));
        Assert.NotEmpty(food["freeSprinklesPoint/par"].Children);
    }

    [Fact]
    public void TapsBeyondTheThirdPressNothingMore()
    {
        var (game, _) = KitchenTests.InTheKitchen(FoodEnum.fruitPie);
        using var played = game;
        game.Tap(KitchenTests.Ready(game, 0));
        var kitchen = game.UntilOpen<MakeFoodCtrl>();
        var pie = game.World.Root.GetBelow<Pie>();
        game.Until(() => pie.CanTap);
        for (var tap = 0; tap < 6; tap++)
        {
            game.Tap(pie.Node);
            game.Until(() => pie.Step1_bool);
        }
        game.Wait(1.5f);

        Assert.Equal(Pie.Layers + 1, pie.Step1_index);
        Assert.Equal([false, false, false, true, true], pie.Step1_1.Select(look => look.Active && look.Opacity > 0.99f));
        Assert.Equal(FruitPieCtrl.Choco, kitchen.Steps.Current!.Name);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void LeavingAtAnyStepStopsItsWaitsAndTheNextVisitStartsAtTheMenu(string step)
    {
        var (game, desk) = KitchenTests.InTheKitchen(FoodEnum.fruitPie);
        using var played = game;
        game.Tap(KitchenTests.Ready(game, 5));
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
