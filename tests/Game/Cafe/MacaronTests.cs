/*
 * Plays the macaron recipe through the helpers that the kitchen's tests share, with Cooking making
 * the variants and leaving at each step. The reached steps are compared with StepsOf, and the
 * finished food is read from the desk that KitchenTests provides.
 */
using Ribbonbell.Game.makeFood;
using FoodEnum = Ribbonbell.Game.makeFood.FoodEnum;

namespace Ribbonbell.Tests;

/// <summary>The macaron, played by touches from the menu through the oven, the plate and the box to the food handed over.</summary>
public sealed class MacaronTests
{
    /// <summary>
    /// The toppings come from the controller's own table, so only the order of the fixed steps
    /// around them is pinned here.
    /// </summary>
    static string[] StepsOf(int variant) => [MacaronCtrl.Bag, "oven", "plate", "box", .. MacaronCtrl.snackSteps[variant], "sprinkles", "decorate"];

    public static TheoryData<int> Variants => [0, 1, 2, 3, 4, 5];

    public static TheoryData<string> Steps => [.. StepsOf(4)];

    [Theory]
    [MemberData(nameof(Variants))]
    public void EachVariantIsPipedBakedBoxedToppedAndHandedToTheGuest(int variant)
    {
        var (game, desk) = KitchenTests.InTheKitchen(FoodEnum.macaron);
        using var played = game;
        var reached = Cooking.MakeWithTheHand(game, variant);

        Assert.Equal(StepsOf(variant), reached);
        var food = Assert.IsType<Node>(desk.Food);
        var macaron = food.Get<Macaron>();
        Assert.Equal((variant, 0.2f), (macaron.FoodID, desk.Scale));
        Assert.Equal(macaron.macaron_down[variant], macaron.macaron_downSR.Art);
        Assert.True(macaron.top.Node.IsWithin(food["MacaronUp/macaUPPos"]) && macaron.bottom.Node.Parent == food);
        // The top shell's step is left out because the line before has already checked where both
        // shells hang.
        Assert.All(MacaronCtrl.snackSteps[variant].Where(step => step != MacaronCtrl.TopShell), part => Assert.True(Cooking.Shows(food[part]), part));
        Assert.NotEmpty(food["freeSprinklesPoint/par"].Children);
    }

    [Fact]
    public void InTheTwoColourVariantTheSecondHalfIsPipedAndBakedInTheSecondColour()
    {
        var (game, _) = KitchenTests.InTheKitchen(FoodEnum.macaron);
        using var played = game;
        game.Tap(KitchenTests.Ready(game, 5));
        var macaron = game.World.Root.GetBelow<Macaron>();
        _ = game.GameSteps().First(step => step == "plate");

        // The second colour is the entry after the variant's own: 5 for the first half, 6 for the
        // second. At the plate the lower shell still wears a macaron_up picture; by the hand-over
        // it has its macaron_down one.
        Assert.Equal(macaron.macaron_up[5], macaron.macaron_downSR.Art);
        Assert.Equal(macaron.macaron_up[6], macaron.macaron_upSR.Art);
        Assert.Equal(macaron.macaron_start[6], macaron.macaron2.Art);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void LeavingAtAnyStepStopsItsWaitsAndTheNextVisitStartsAtTheMenu(string step)
        => Cooking.LeaveAt(FoodEnum.macaron, 4, step);
}
