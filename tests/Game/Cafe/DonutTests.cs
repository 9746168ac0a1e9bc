/*
 * Plays the donut recipe by touch, from cutting the dough to the food on the desk, and checks
 * interruptions at the oil bottle and the mould. Expected toppings are read from
 * DonutCtrl.snackSteps, while the steps around them are spelled out in StepsOf. Cooking plays
 * whole variants and the leaving cases; the last two tests stop GameSteps at one step and then act
 * on the tool named by the kitchen's NextMove.
 */
using Ribbonbell.Game.makeFood;
using FoodEnum = Ribbonbell.Game.makeFood.FoodEnum;

namespace Ribbonbell.Tests;

/// <summary>The donut, played by touches from the menu through the pan to the food handed over.</summary>
public sealed class DonutTests
{
    public static TheoryData<int> Variants => [0, 1, 2, 3, 4, 5];

    /// <summary>
    /// The toppings come from the controller's own table, so a change there changes the expectation
    /// too; the five names before them and the two after are fixed here.
    /// </summary>
    static string[] StepsOf(int variant) => ["mould", "oilBottle", "fry", "lift", "dish", .. DonutCtrl.snackSteps[variant], "sprinkles", "decorate"];

    /// <summary>What a donut's topping leaves on it: a cup its glaze, the rest what is named as the tool is.</summary>
    static string Part(string tool) => tool.EndsWith("Cup") ? tool.Replace("Cup", "Glaze") : tool;

    /// <summary>
    /// Two variants are joined to cover more toppings, and Distinct keeps a step they share from
    /// being run twice.
    /// </summary>
    public static TheoryData<string> Steps => [.. StepsOf(5).Concat(StepsOf(4)).Distinct()];

    [Theory]
    [MemberData(nameof(Variants))]
    public void EachVariantIsCutFriedLiftedOutToppedAndHandedToTheGuest(int variant)
    {
        var (game, desk) = KitchenTests.InTheKitchen(FoodEnum.donut);
        using var played = game;
        var reached = Cooking.MakeWithTheHand(game, variant);

        Assert.Equal(StepsOf(variant), reached);
        var food = Assert.IsType<Node>(desk.Food);
        Assert.Equal(variant, food.Get<Donut>().FoodID);
        Assert.Equal(0.21f, desk.Scale);
        Assert.True(food["donut_dec"] is { Active: true, Opacity: 1 });
        Assert.False(food["dough"].Active);
        // Steps are named after tools but the food holds what the tools leave, so the names go
        // through Part before the nodes are looked up.
        Assert.All(DonutCtrl.snackSteps[variant].Select(Part), part => Assert.True(Cooking.Shows(food[part]), part));
        Assert.NotEmpty(food["freeSprinklesPoint/par"].Children);
    }

    /// <summary>
    /// Only the toppings of variant 5 are searched: a step found there runs with 5, and the rest,
    /// shared steps included, run with 4, whose list holds them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void LeavingAtAnyStepStopsItsWaitsAndTheNextVisitStartsAtTheMenu(string step)
        => Cooking.LeaveAt(FoodEnum.donut, DonutCtrl.snackSteps[5].Contains(step) ? 5 : 4, step);

    [Fact]
    public void OilLetGoOverThePanStopsRisingAndTheBottlePoursOnWhenTakenUpAgain()
    {
        var (game, _) = KitchenTests.InTheKitchen(FoodEnum.donut);
        using var played = game;
        game.Tap(KitchenTests.Ready(game, 0));
        _ = game.GameSteps().First(step => step == "oilBottle");
        var kitchen = game.UntilOpen<MakeFoodCtrl>();
        game.Until(() => kitchen.NextMove is not null);
        // The bottle and the pan are taken from the offered move, which is why the test first
        // waits until there is one.
        var (bottle, pan) = (kitchen.NextMove!.Value.What, kitchen.NextMove!.Value.Onto!);
        var oil = pan["oil"];

        // The oil's scale is read right at the release and again three seconds later. Exact
        // equality shows that the pouring stopped, and the range shows that it had begun without
        // being full.
        game.Press(bottle).Carry(pan).Hold(0.8f).Release();
        var poured = oil.LocalScale.X;
        game.Wait(3);

        Assert.Equal(poured, oil.LocalScale.X);
        Assert.InRange(poured, 0.3f, 0.95f);
        Assert.False(bottle.Get<Do_OilBottle>().isFin);
        Assert.Equal("oilBottle", kitchen.Steps.Current!.Name);
        // Playing on from the half-poured pan has to reach "fry", which shows that the bottle can
        // be taken up again and finished.
        Assert.Contains("fry", game.GameSteps());
    }

    [Fact]
    public void AMouldThatIsCuttingTakesNoFingerAndTheCutGoesOn()
    {
        var (game, _) = KitchenTests.InTheKitchen(FoodEnum.donut);
        using var played = game;
        game.Tap(KitchenTests.Ready(game, 0));
        _ = game.GameSteps().First(step => step == "mould");
        var kitchen = game.UntilOpen<MakeFoodCtrl>();
        game.Until(() => kitchen.NextMove is not null);
        var mould = kitchen.NextMove!.Value.What.Get<Do_CircleMould>();

        // The mould must refuse touches as soon as the move is made. The tap after it falls into
        // the cutting, which still has to end with the mould gone, the cut dough showing and the
        // next step begun.
        game.Make(kitchen.NextMove!.Value);
        Assert.False(mould.canTouch);
        game.Tap(mould.Node);
        game.Until(() => !mould.Node.Active, limitSeconds: 6);

        Assert.True(mould.isFin);
        Assert.True(game.World.Root.GetBelow<Donut>().Node["dough/donut_01"].Active);
        Assert.Equal("oilBottle", kitchen.Steps.Current!.Name);
    }
}
