/*
 * Plays the fruit pie by touch through pressing, baking, serving and topping, and checks the food
 * that reaches the desk. Cooking runs the full variants and the leaving cases, with toppings taken
 * from FruitPieCtrl.snackSteps. One further test taps the crust more often than it needs, using
 * the pie's own counters to follow the presses.
 */
using Ribbonbell.Game.makeFood;
using FoodEnum = Ribbonbell.Game.makeFood.FoodEnum;

namespace Ribbonbell.Tests;

/// <summary>The fruit pie, played by touches from the menu through the oven and the plate to the food handed over.</summary>
public sealed class FruitPieTests
{
    static string[] StepsOf(int variant) => ["crust", FruitPieCtrl.Choco, "oven", "plate", "serve", .. FruitPieCtrl.snackSteps[variant], "sprinkles", "decorate"];

    public static TheoryData<int> Variants => [0, 1, 2, 3, 4, 5];

    /// <summary>
    /// Leaving is tried at the steps of variant 5 alone, the same variant that the leaving test
    /// passes on.
    /// </summary>
    public static TheoryData<string> Steps => [.. StepsOf(5)];

    [Theory]
    [MemberData(nameof(Variants))]
    public void EachVariantIsPressedBakedServedToppedAndHandedToTheGuest(int variant)
    {
        var (game, desk) = KitchenTests.InTheKitchen(FoodEnum.fruitPie);
        using var played = game;
        var reached = Cooking.MakeWithTheHand(game, variant);

        Assert.Equal(StepsOf(variant), reached);
        var food = Assert.IsType<Node>(desk.Food);
        var pie = food.Get<Pie>();
        Assert.Equal((variant, 0.21f), (pie.FoodID, desk.Scale));
        // The index ends one past Layers once the crust is pressed; the tapping test below expects
        // the same end value.
        Assert.Equal(Pie.Layers + 1, pie.Step1_index);
        // The finished look must have replaced the earlier one: two nodes are showing and "naiyou"
        // is switched off.
        Assert.True(food["chengpin"] is { Active: true } && food["kaozhi2"] is { Active: true, Opacity: 1 } && !food["naiyou"].Active);
        Assert.All(FruitPieCtrl.snackSteps[variant], part => Assert.True(Cooking.Shows(food[part]), part));
        Assert.NotEmpty(food["freeSprinklesPoint/par"].Children);
    }

    [Fact]
    public void TapsBeyondTheThirdPressNothingMore()
    {
        var (game, kitchen) = KitchenTests.Chosen(FoodEnum.fruitPie, 0);
        using var played = game;
        var pie = game.World.Root.GetBelow<Pie>();
        game.Until(() => pie.CanTap);
        // Six taps are made, each followed by a wait for Step1_bool, so the surplus ones are not
        // merely lost in a running press.
        for (var tap = 0; tap < 6; tap++)
        {
            game.Tap(pie.Node);
            game.Until(() => pie.Step1_bool);
        }
        // The looks need time to settle before their opacity is read. Then only the last two of
        // the five may show, and the kitchen must have moved on to the chocolate step.
        game.Wait(1.5f);

        Assert.Equal(Pie.Layers + 1, pie.Step1_index);
        Assert.Equal([false, false, false, true, true], pie.Step1_1.Select(look => look.Active && look.Opacity > 0.99f));
        Assert.Equal(FruitPieCtrl.Choco, kitchen.Steps.Current!.Name);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void LeavingAtAnyStepStopsItsWaitsAndTheNextVisitStartsAtTheMenu(string step)
        => Cooking.LeaveAt(FoodEnum.fruitPie, 5, step);
}
