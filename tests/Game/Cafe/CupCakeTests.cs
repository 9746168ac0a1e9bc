/*
 * Plays the cup-cake recipe with simulated touches and checks the steps reached, the state of the
 * baked food and the way back to the menu. StepsOf builds the expected order from Toppings, whose
 * names double as the names of nodes on the finished food. KitchenTests opens the kitchen or goes
 * straight to a chosen variant, and a test then pulls names from GameSteps to bring play to the
 * step it needs. The later tests drive single tools by hand: a second finger at the batter, the
 * oven, and the bag that fills its rings.
 */
using Ribbonbell.Game.makeFood;
using FoodEnum = Ribbonbell.Game.makeFood.FoodEnum;

namespace Ribbonbell.Tests;

/// <summary>The cup-cake, played by touches from the menu through the oven to the food handed over.</summary>
public sealed class CupCakeTests
{
    /// <summary>
    /// The row index is the variant number, and the order within a row counts, because StepsOf puts
    /// the row into a sequence that is compared item by item. A name here has to match both a
    /// kitchen step and a child node of the food.
    /// </summary>
    static readonly string[][] Toppings =
    [
        ["purpleCream", "blueBerry1", "blueBerry2"],
        ["miCream", "nutSprinkles", "chocoCup", "nutBall"],
        ["mi2Cream", "flower"],
        ["whiteCream", "blueBerry3", "redBerry"],
        ["pbCream", "fishTail", "ballSprinkles", "shell"],
        ["redCream", "unicorn", "mulSprinkles"],
    ];

    /// <summary>
    /// Variant 2, for example, gives the batter step, oven, pan, mi2Cream, flower, sprinkles,
    /// decorate.
    /// </summary>
    static string[] StepsOf(int variant) => [CupCakeCtrl.Batter, "oven", "pan", .. Toppings[variant], "sprinkles", "decorate"];

    public static TheoryData<int> Variants => [0, 1, 2, 3, 4, 5];

    /// <summary>Every step of a long variant, and the bag that fills its spots in turn.</summary>
    public static TheoryData<int, string> StepsToLeaveAt()
    {
        // Variant 1 has four toppings, so with the three steps before and two after it gives nine
        // cases; redCream from variant 5 makes ten.
        var steps = new TheoryData<int, string>();
        foreach (var step in StepsOf(1)) steps.Add(1, step);
        steps.Add(5, "redCream");
        return steps;
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void EachVariantIsBakedFromTheMenuWithTheHandShowingEachStepAndHandedToTheGuest(int variant)
    {
        var (game, desk) = KitchenTests.InTheKitchen(FoodEnum.cupCake);
        using var played = game;

        // The whole recipe is played while this line's second argument is worked out, so the desk
        // holds the food only after it.
        Assert.Equal(StepsOf(variant), KitchenTests.MadeWithTheHand(game, variant));
        game.UntilIn(SceneNameType.Floor1);
        var food = Assert.IsType<Node>(desk.Food);
        var cake = food.Get<CupCake>();
        Assert.Equal(variant, cake.FoodID);
        Assert.Equal(0.2f, desk.Scale);
        Assert.True(cake.cakeSR.Node is { ActiveInTree: true, Opacity: 1 } && !cake.cakeBeforeSR.Node.Active);
        // A topping without a Sprite below it passes too, since only a sprite that is found and
        // switched off counts against it.
        Assert.All(Toppings[variant], part => Assert.True(food[part] is { Active: true, Opacity: 1 } shown && shown.Find<Sprite>()?.Enabled != false, part));
        // Parts with several children are filled spot by spot, so each spot has to have reached
        // full scale; parts with one child or none are passed over.
        Assert.All(Toppings[variant].Where(part => food[part].Children.Count > 1), part =>
            Assert.All(food[part].Children, spot => Assert.Equal(Vec2.One, spot.LocalScale)));
        Assert.NotEmpty(food["freeSprinklesPoint/par"].Children);
        Assert.Null(game.World.Root.FindBelow<MakeFoodCtrl>(inactiveToo: true));
    }

    /// <summary>
    /// The next visit makes variant 2, which is neither of the variants left halfway (1 and 5), so
    /// toppings carried over from the abandoned cake would not match StepsOf(2).
    /// </summary>
    [Theory]
    [MemberData(nameof(StepsToLeaveAt))]
    public void LeavingInTheMiddleOfAnyStepGoesBackToTheCafeAndTheNextVisitStartsAtTheMenu(int variant, string step) =>
        KitchenTests.LeftInTheMiddleOf<CupCakeCtrl>(FoodEnum.cupCake, variant, step, next: 2, StepsOf(2));

    [Fact]
    public void WithAFingerRestingOnTheScreenTheBatterTakenUpAtOnceLeavesTheStepsToBeFound()
    {
        var (game, _) = KitchenTests.InTheKitchen(FoodEnum.cupCake);
        using var played = game;
        var kitchen = game.UntilOpen<MakeFoodCtrl>();
        var menu = KitchenTests.Ready(game, 0);
        // This finger goes down before the menu is tapped and is lifted last, so the tap and the
        // press on the batter both happen as second touches.
        var resting = game.PressScreen(new(960, 1040));
        game.Tap(menu);
        var ctrl = game.World.Root.GetBelow<CupCakeCtrl>();
        var batter = ctrl.SnackPan.Node.Subtree().First(node => node.Name == CupCakeCtrl.Batter);
        game.Until(() => batter.ActiveInTree);
        game.Wait(0.6f);

        // The step is read while the batter is still held: taking it up must leave a current step,
        // and that step must be the batter's own.
        var holding = game.Press(batter);
        Assert.Equal(CupCakeCtrl.Batter, kitchen.Steps.Current!.Name);
        holding.Release();
        resting.Release();
    }

    [Fact]
    public void ACakeLetGoAwayFromTheOvenGoesBackToWaitAndTheOvenDoorAnswersTapsWhileItBakes()
    {
        var (game, kitchen) = KitchenTests.Chosen(FoodEnum.cupCake, 0);
        using var played = game;
        // First stops pulling at "oven", which leaves the cake waiting to be carried instead of
        // playing the step through.
        _ = game.GameSteps().First(reached => reached == "oven");
        var ctrl = game.World.Root.GetBelow<CupCakeCtrl>();
        var cake = ctrl.cupCake;
        game.Until(() => kitchen.NextMove is not null);
        var waiting = cake.Node.XY;

        // The drop point is away from the oven. The cake can be touched again once it is back, and
        // only then are its place and its unchanged stage compared.
        game.Drag(cake.Node, onto: new Vec2(0, 3.8f));
        game.Until(() => cake.canTouch);
        Assert.Equal(waiting, cake.Node.XY);
        Assert.Equal(CupCake.Stage.ToOven, cake.stage);

        // Now the offered move is made properly. The tap lands while the oven is baking, and the
        // door it opens must still be open when the cake moves on to the pan stage.
        game.Make(kitchen.NextMove!.Value);
        game.Until(() => ctrl.oven.IsBaking);
        game.Tap(ctrl.oven.Node);
        Assert.True(ctrl.oven.isOpened);
        game.Until(() => cake.stage == CupCake.Stage.ToPan, limitSeconds: 6);
        Assert.True(ctrl.oven.isOpened);
        Assert.Equal("pan", kitchen.Steps.Current!.Name);
    }
    [Fact]
    public void TheRingBagFillsItsRingsInTurnOnlyWhileItIsOverTheCakeAndALiftKeepsWhatWasPiped()
    {
        var (game, kitchen) = KitchenTests.Chosen(FoodEnum.cupCake, 5);
        using var played = game;
        _ = game.GameSteps().First(reached => reached == "redCream");
        game.Until(() => kitchen.NextMove is not null);
        var bag = (CC_SnackScaleMulTar)game.World.Root.GetBelow<CupCakeCtrl>().Tool("redCream");
        var rings = kitchen.Food!["redCream"].Children;

        // One and a half ring durations fill the first ring and about half of the second: the
        // index moves from 0 to 1, the second ring's height lies between 0.2 and 0.8, and the
        // third stays at 0.
        game.Press(bag.Node).Carry(rings[0]).Hold(bag.eachScaleDuration * 1.5f).Release();
        Assert.Equal(1, bag.nowTarIndex);
        Assert.Equal(Vec2.One, rings[0].LocalScale);
        Assert.InRange(rings[1].LocalScale.Y, 0.2f, 0.8f);
        Assert.Equal(0, rings[2].LocalScale.Y);
        var piped = rings[1].LocalScale;

        game.Until(() => kitchen.NextMove is not null);
        // A full second of holding away from the cake must add nothing, so the half-filled ring is
        // compared with the scale noted after the first lift.
        game.Press(bag.Node).Carry(new Vec2(0, 4)).Hold(1).Release();
        Assert.Equal(piped, rings[1].LocalScale);

        game.Until(() => kitchen.NextMove is not null);
        // The offered move finishes the rings from where they stood, and isFin tells that the last
        // one is full.
        game.Make(kitchen.NextMove!.Value);
        game.Until(() => bag.isFin);
        Assert.All(rings, ring => Assert.Equal(Vec2.One, ring.LocalScale));
    }
}
