/*
 * Bakes the butter cake by touches and checks the order of its steps, the cake and slice that come
 * out, and what stays behind when the child leaves early. KitchenTests opens the kitchen or
 * chooses a variant; a test then plays the recipe through, or pulls GameSteps up to the step it
 * wants and makes that step's moves itself. Before a move it waits until kitchen.NextMove is set,
 * as the step takes no move earlier. The last test plays nothing and runs ButterCakeCtrl.Check on
 * a recipe with one part destroyed.
 */
using Ribbonbell.Game.makeFood;
using FoodEnum = Ribbonbell.Game.makeFood.FoodEnum;

namespace Ribbonbell.Tests;

/// <summary>The butter cake, played by touches from the menu through the batter, the oven and the knife to the slice handed over.</summary>
public sealed class ButterCakeTests
{
    /// <summary>
    /// The row is the variant's number and the order within a row is the order of play. The names
    /// are compared letter by letter with the steps reached, so their spelling must stay the same
    /// as in the recipe.
    /// </summary>
    static readonly string[][] Decorations =
    [
        ["ButterSteo3", "ButterStep3_2", "ButterStep3_3", "plate", "setp6_1_1", "setp6_1_2", "setp6_1_3", "setp6_1_4"],
        ["ButterSteo3", "ButterStep3_2", "ButterStep3_3", "ButterStep3_4", "plate", "setp6_2_1", "setp6_2_2", "setp6_2_3", "setp6_2_4"],
        ["ButterSteo3", "ButterStep3_2", "Step3_3_1", "plate", "setp6_3_1", "setp6_3_2", "setp6_3_3", "setp6_3_4", "setp6_3_5"],
        ["ButterSteo3", "ButterStep3_2", "Step3_4_1", "plate", "setp6_4_1", "setp6_4_2", "setp6_4_3", "setp6_4_4"],
        ["ButterSteo3", "ButterStep3_2", "Step3_5_1", "plate", "step_6_5_1", "step_6_5_2", "step_6_5_3", "step_6_5_4"],
        ["ButterSteo3", "ButterStep3_2", "ButterStep3_3", "Step3_6_1", "plate", "setp6_6_2", "setp6_6_3", "setp6_6_1", "setp6_6_4"],
    ];

    /// <summary>
    /// Four shared steps come before a variant's own row and three after it: variant 0 has 4 + 8 +
    /// 3 = 15 steps, variant 5 has 4 + 9 + 3 = 16.
    /// </summary>
    static string[] StepsOf(int variant) =>
        [ButterCakeCtrl.Batter, "oven", "pan", "stand", .. Decorations[variant], ButterCakeCtrl.Knife, "sprinkles", "decorate"];

    /// <summary>
    /// One number for each row of Decorations; a new row is not tested until its number stands here
    /// too.
    /// </summary>
    public static TheoryData<int> Variants => [0, 1, 2, 3, 4, 5];

    /// <summary>Every step of a long variant, and of the one whose slice keeps its look.</summary>
    public static TheoryData<int, string> StepsToLeaveAt()
    {
        var steps = new TheoryData<int, string>();
        // Variant 5 gives sixteen cases, one for each step to leave at.
        foreach (var step in StepsOf(5)) steps.Add(5, step);
        return steps;
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void EachVariantIsBakedDecoratedAndCutFromTheMenuWithTheHandShowingEachStepAndItsSliceHandedToTheGuest(int variant)
    {
        var (game, desk) = KitchenTests.InTheKitchen(FoodEnum.butterCake);
        using var played = game;

        // The whole list is compared in order, so a step skipped, repeated or moved fails here.
        Assert.Equal(StepsOf(variant), KitchenTests.MadeWithTheHand(game, variant));
        game.UntilIn(SceneNameType.Floor1);
        var food = Assert.IsType<Node>(desk.Food);
        Assert.Equal(variant, food.Get<ButterCake>().FoodID);
        Assert.Equal(0.23f, desk.Scale);
        var slice = food["slice"];
        // Exactly one of two pictures shows: the slice's own sprite, or its "front" child for the
        // variant that keeps its look.
        Assert.Equal(variant != Cake_Knife.KeepsItsLook, slice.Get<Sprite>().Enabled);
        Assert.Equal(variant == Cake_Knife.KeepsItsLook, slice["front"].Active);
        // This child is still on the food but switched off, while the two looked for next must be
        // gone altogether.
        Assert.False(food["moxing"].Active);
        Assert.Null(food.Find("chengpin"));
        Assert.Null(food.Find("hezi"));
        Assert.NotEmpty(food["freeSprinklesPoint/par"].Children);
        // Hidden nodes are searched as well, so a kitchen that is only switched off counts as left
        // behind.
        Assert.Null(game.World.Root.FindBelow<MakeFoodCtrl>(inactiveToo: true));
    }

    [Theory]
    [MemberData(nameof(StepsToLeaveAt))]
    public void LeavingInTheMiddleOfAnyStepGoesBackToTheCafeAndTheNextVisitStartsAtTheMenu(int variant, string step) =>
        KitchenTests.LeftInTheMiddleOf<ButterCakeCtrl>(FoodEnum.butterCake, variant, step, next: 0, StepsOf(0));

    [Theory]
    [InlineData("oven")]
    [InlineData(ButterCakeCtrl.Knife)]
    public void LeavingWhileTheCakeBakesOrIsBeingCutLeavesNothingGoingOn(string step)
    {
        var (game, desk) = KitchenTests.InTheKitchen(FoodEnum.butterCake);
        using var played = game;
        game.Tap(KitchenTests.Ready(game, 1));
        var kitchen = game.UntilOpen<MakeFoodCtrl>();
        // First stops pulling at the wanted step, which leaves that step unplayed for the moves
        // below.
        _ = game.GameSteps().First(reached => reached == step);
        game.Until(() => kitchen.NextMove is not null);
        var ctrl = game.World.Root.GetBelow<ButterCakeCtrl>();
        var knife = (Cake_Knife)ctrl.Tool(ButterCakeCtrl.Knife);
        game.Make(kitchen.NextMove!.Value);
        game.Wait(2);
        // Each case has only one of the two under way: the oven for "oven", the knife for the
        // other.
        Assert.True(ctrl.oven.IsBaking || knife.IsCutting);

        game.LeaveGame();
        game.UntilIn(SceneNameType.Floor1);
        // Eight seconds give a bake or a cut that was still running time to show itself before the
        // checks.
        game.Wait(8);
        Assert.Null(game.World.Root.FindBelow<ButterCakeCtrl>(inactiveToo: true));
        Assert.Null(desk.Food);
        Assert.False(game.IsSounding(SoundType.gclock));
    }

    [Fact]
    public void EachLayerRisesOnlyOverTheMouldInItsOwnColourAndTheBagDropsBackAfterEachWhileTheFingerIsStillDown()
    {
        var (game, kitchen) = KitchenTests.Chosen(FoodEnum.butterCake, 5);
        using var played = game;
        _ = game.GameSteps().First(reached => reached == ButterCakeCtrl.Batter);
        game.Until(() => kitchen.NextMove is not null);
        var ctrl = game.World.Root.GetBelow<ButterCakeCtrl>();
        var bag = (CreamAll)ctrl.Tool(ButterCakeCtrl.Batter);
        var mould = bag.tarColl2D.Node;
        var layers = mould.Children;
        Assert.Equal(6, layers.Count);
        Assert.Equal(bag.colors[8], bag.naiyou.Color);

        // Half a layer over the mould, then held away from it: the layer waits where it stopped.
        var away = game.Press(bag.Node).Carry(mould).Hold(CreamAll.RiseSeconds / 2).Carry(new Vec2(-6, 3)).Hold(1);
        var halfWay = layers[0].LocalY;
        // The layer had half its rising time over the mould. The further second away from it would
        // have pushed it past this range if it rose there too.
        Assert.InRange(halfWay, 0.45f, 0.65f);
        away.Release();
        game.Until(() => kitchen.NextMove is not null);
        Assert.Equal(halfWay, layers[0].LocalY);
        // Only a finished layer moves the bag on, so an interrupted one is resumed at its height
        // and in its colour.
        Assert.Equal(0, bag.next);

        // The rest of it, with the finger kept down: the bag falls away by itself and comes back in the next colour.
        var finger = game.Press(bag.Node).Carry(mould).Hold(CreamAll.RiseSeconds);
        // A full rising time is held though only about half was left; the layer stops at its
        // height and does not overshoot.
        Assert.Equal(CreamAll.Height(0, 6), layers[0].LocalY, 3);
        // Checked before the finger is lifted: the bag itself has let go.
        Assert.False(bag.touchOn);
        finger.Release();
        game.Until(() => kitchen.NextMove is not null);
        Assert.Equal((1, bag.colors[12]), (bag.next, bag.naiyou.Color));
        Assert.Equal(bag.colors[12], layers[1].Get<Sprite>().Color);

        while (!bag.isFin)
        {
            // The wait also ends when the bag is finished. No move may be ready then, so the flag
            // is asked again before NextMove is read.
            game.Until(() => kitchen.NextMove is not null || bag.isFin);
            if (!bag.isFin) game.Make(kitchen.NextMove!.Value);
        }
        // These are places in bag.colors, in the order of the mould's children: the first layer
        // takes colour 8, the second colour 12.
        Assert.Equal([8, 12, 13, 14, 3, 15], layers.Select(layer => Array.IndexOf(bag.colors, layer.Get<Sprite>().Color)));
        Assert.All(layers.Select((layer, i) => (layer, i)), pair => Assert.Equal(CreamAll.Height(pair.i, 6), pair.layer.LocalY, 3));
        game.Until(() => ctrl.oven.Node.Active, limitSeconds: 2);
        Assert.False(bag.Node.Active);
        Assert.Equal(ctrl.SnackPan.hideXW, ctrl.SnackPan.Node.LocalX);
    }

    [Fact]
    public void AKnifeLetGoAwayFromTheCakeGoesBackToTheTrayAndOnceItTouchesTheCakeItCutsAndServesBySelf()
    {
        var (game, kitchen) = KitchenTests.Chosen(FoodEnum.butterCake, 4);
        using var played = game;
        _ = game.GameSteps().First(reached => reached == ButterCakeCtrl.Knife);
        game.Until(() => kitchen.NextMove is not null);
        var knife = (Cake_Knife)game.World.Root.GetBelow<ButterCakeCtrl>().Tool(ButterCakeCtrl.Knife);

        game.Drag(knife.Node, onto: new Vec2(6, 3));
        game.Until(() => kitchen.NextMove is not null);
        Assert.False(knife.IsCutting);
        Assert.True(knife.Node.IsWithin(game.World.Root.GetBelow<ButterCakeCtrl>().SnackPan.Node));

        var finger = game.Press(knife.Node).Carry(knife.tarColl2D.Node);
        // Touching the cake is enough: the cut has begun with the finger still down, so carrying
        // the finger away afterwards changes nothing.
        Assert.True(knife.IsCutting);
        finger.Carry(new Vec2(6, 3)).Release();
        Assert.False(knife.canTouch);

        // Its two cuts run down the two sides of the slice.
        var slice = knife.cake.Children[1].Get<Sprite>().Bounds;
        // The wait needs the knife to stand exactly on the cut's starting place for at least one
        // step.
        game.Until(() => knife.Node.LocalXY == Cake_Knife.FirstCut);
        Assert.InRange(knife.Node.X, slice.Min.X, slice.Min.X + 0.2f);
        game.Until(() => knife.Node.LocalXY == Cake_Knife.SecondCut);
        Assert.InRange(knife.Node.X, slice.Max.X - 0.2f, slice.Max.X);
        game.Until(() => kitchen.freeDecoBan.Node.Active, limitSeconds: 10, what: "the free decoration");
    }

    /// <summary>The recipe as built, with one thing taken away: the check that runs as the game is built names what is wrong.</summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "a tool", "setp6_6_1" },
        { "the batter", ButterCakeCtrl.Batter },
        { "a layer", "mould6/layer5" },
        { "a mould", "mould4" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void ARecipeBuiltWithoutAnyPartThatItsVariantsNeedIsRefused(string what, string path)
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var recipe = Content.Kitchen.Make().Get<MakeFoodScene>().recipes.Single(maker => maker.Name.Contains(nameof(FoodEnum.butterCake))).Make();
        // The whole recipe must pass first, so that the refusal below can only come from the
        // missing part. The list gives each variant's mould: variants 0 and 1 use mould4, 2 to 5
        // use mould6.
        ButterCakeCtrl.Check(recipe, ["mould4", "mould4", "mould6", "mould6", "mould6", "mould6"]);

        // A path is matched by its end, so a case names only as much of it as it needs.
        var part = recipe.Subtree().First(node => node.Path.EndsWith(path, StringComparison.Ordinal));
        part.Destroy();
        var refused = Assert.Throws<ContentException>(() => ButterCakeCtrl.Check(recipe, ["mould4", "mould4", "mould6", "mould6", "mould6", "mould6"]));
        Assert.False(string.IsNullOrEmpty(refused.Message), what);
    }
}
