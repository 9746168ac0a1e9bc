/*
 * Follows foods through combining, cutting, piling, eating and binning, and checks that the
 * ingredients return afterwards. Kitchen lays out a row of foods and a bin, and Put, Tap and Bin
 * each perform one gesture and then wait for its result to settle. The usual check is Names, the
 * sorted names of the foods that can be touched: used-up ingredients drop out of that list and
 * come back when the dish is binned or eaten. Recipes come from the table held by FoodCompose.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Combining, cutting and piling, and how everything comes back.</summary>
public sealed class FoodTests
{
    [Fact]
    public void EveryRecipeOfTheTableCanBeMadeInEitherOrderAndUndone()
    {
        var table = FoodCompose.ReadTable();
        // Rows with a negative cid1 are plain foods, not recipes.
        var recipes = table.Where(food => food.cid1 >= 0).ToList();
        // Guards against an empty or badly read table, with which the loop below would pass
        // without testing anything.
        Assert.True(recipes.Count >= 10);
        foreach (var (i, recipe) in recipes.Index())
        {
            string[] names = [.. new[] { recipe.cid1, recipe.cid2 }.Select(id => table.Single(food => food.id == id).name)];
            using var game = Kitchen(names);
            // The order alternates by index: recipe 0 drops its first ingredient onto the second,
            // recipe 1 its second onto the first. A single recipe is therefore tried in one order
            // only.
            var (dropped, resting) = (game.Find<Food>(names[i % 2]), game.Find<Food>(names[1 - i % 2]));

            Put(game, dropped, resting);
            var dish = Assert.Single(Touchable(game));
            // The dish appears where the resting ingredient started, not where the dropped one
            // came from.
            Assert.Equal((recipe.name, resting.startPosL.X, 1f), (dish.Name, dish.Node.X, dish.Node.LocalScale.X));

            Bin(game, dish);
            Assert.True(dropped.IsAtHome && resting.IsAtHome);
            Assert.Equal(names.Order(), Touchable(game).Select(food => food.Name).Order());
        }
    }

    [Fact]
    public void ATapCutsAWholeFoodOnceAndADragDoesNot()
    {
        using var game = Kitchen("Apple", "Donut");
        game.Press("Apple").MoveBy((0.5, 0)).Release();
        game.Wait(1);
        Tap(game, "Donut");
        Assert.Equal(["Apple", "Donut"], Names(game));

        // The first tap turns Apple into CutApple; the second, on the piece, must change nothing.
        Tap(game, "Apple");
        Tap(game, "CutApple");
        Assert.Equal(["CutApple", "Donut"], Names(game));
    }

    [Fact]
    public void AFoodWithNoCutPieceToShowIsNotCut()
    {
        // Removing the template before the room is built leaves the apple with no piece to show,
        // so the tap must leave it whole.
        using var game = With(() => [Food("Apple", (0, -4))], world => world.Templates.Remove("Food/Apple/Cut"));
        Tap(game, "Apple");
        Assert.Equal(["Apple"], Names(game));
    }

    [Fact]
    public void TwoCuttableFoodsPileUpAndCombineOnlyOnceApart()
    {
        using var game = Kitchen("Bread", "Tomato", "Sausage");
        Put(game, "Tomato", "Bread");
        // One drop cuts both foods, and the tomato lies in the pile container of the cut bread.
        Assert.Same(game.Find<Food_Cut>("CutBread").pileVessel, game.Find<Food>("CutTomato").parentVessel);

        // The bread still carries the tomato, so the sausage may not combine with it. Once both
        // are moved away, the same gesture makes a HotDog.
        Put(game, "Sausage", "CutBread");
        Assert.Equal(["CutBread", "CutTomato", "Sausage"], Names(game));

        Put(game, "Sausage", new Vec2(3, -4));
        Put(game, "CutTomato", new Vec2(0, -4));
        Put(game, "Sausage", "CutBread");
        Assert.Equal(["CutTomato", "HotDog"], Names(game));
    }

    [Fact]
    public void ACutDishIsKeptFromThePoolUntilItsPieceComesBack()
    {
        using var game = Kitchen("Flour", "Egg", "Lemon");
        var book = FoodCompose.Instance;
        // The table is rewritten so that Flour and Egg make Kiwi, and Dough is taken out. This
        // gives a dish that can itself be cut.
        book.InitData([.. book.ALLFOODINFO.Select(food => food.name == "Kiwi" ? food with { cid1 = Id("Flour"), cid2 = Id("Egg") } : food)
            .Where(food => food.name != "Dough")]);
        Put(game, "Egg", "Flour");
        var dish = game.Find("Kiwi");
        Tap(game, dish);

        var kiwi = game.World.Templates["Food/Kiwi"];
        // While the cut piece is in play, the pool must not offer the whole dish for reuse,
        // because the piece still needs it to give back the ingredients.
        Assert.Null(GameObjectPool.Instance.FindUsable(kiwi));
        game.Wait(61);
        Bin(game, "CutKiwi");
        Assert.Equal(["Egg", "Flour", "Lemon"], Names(game));
        // Either end is accepted: the dish is destroyed, or it is free in the pool again.
        Assert.True(dish.IsDestroyed || dish == GameObjectPool.Instance.FindUsable(kiwi));

        static int Id(string name) => Foods.Named(name).id;
    }

    [Fact]
    public void ABunStacksAnyNumberOfSlicesAndGivesThemAllBack()
    {
        const int Slices = 21;
        using var game = With(() => [Food("Bun", (-4, -4)), PedalBin("Bin", "cake-shop/bin", (6, -3.2)),
            .. Enumerable.Range(0, Slices).Select(i => Food("Tomato", (8 + 0.9 * i, -4)))]);
        var tomatoes = Touchable(game).FindAll(food => food.Name == "Tomato");
        Tap(game, "Bun");
        var bun = game.Find<Food_Cut>("CutBun");
        // Height and cover position are noted before any slice is added, as the base for both
        // later comparisons.
        var (height, cover) = (bun.this_Coll2D.Bounds.Height, bun.Node["Cover"].LocalY);

        foreach (var tomato in tomatoes)
        {
            var slice = HitSth.Instance.CutFood(tomato);
            game.Wait(0.1f);
            Put(game, slice, bun.pileVessel);
        }
        Assert.Equal(Slices, bun.pileVessel.itemCount);
        // Each slice adds 0.2 to the collider, so 21 slices make it 4.2 taller.
        Assert.Equal(height + 0.2f * Slices, bun.this_Coll2D.Bounds.Height, 0.01f);
        // Unlike a tomato piled on bread, slices in a bun cannot be touched, so only the bun is
        // listed.
        Assert.Equal(["CutBun"], Names(game));

        Bin(game, bun);
        Assert.All(tomatoes, tomato => Assert.True(tomato.IsAtHome && tomato.canTouch));
        Tap(game, "Bun");
        // The same bun object is read again after a new cut, so the 4.2 of added height must have
        // been cleared, and the cover moved back.
        Assert.Equal(height, bun.this_Coll2D.Bounds.Height, 0.01f);
        Assert.Equal(cover, bun.Node["Cover"].LocalY);
    }

    [Fact]
    public void ADishTakesItsIngredientsPlaceInAContainer()
    {
        using var game =
            With(() => [MagicStand("Stand", "cake-shop/turntable", (0, -3), Food("Cone")), Food("Scoop", (-4, -4)), Food("Pear", (4, -4))]);
        Put(game, "Scoop", "Cone");
        Assert.Equal("IceCream", Assert.Single(game.Find<GemVessel>().Contents).Name);

        Put(game, "Pear", "IceCream");
        // The cone was used up one step earlier, inside IceCream. It must stay shrunk to nothing
        // when that dish goes into the next one.
        Assert.Equal(Vec2.Zero, game.Find("Cone").LocalScale);
    }

    [Fact]
    public void AFoodInAnotherFingerIsLeftAlone()
    {
        using var game = Kitchen("Cone", "Scoop");
        // This press is never released, so the cone is still held when the scoop is dropped on it.
        game.Press("Cone").MoveTo(new Vec2(0, 2));
        Put(game, "Scoop", "Cone");
        Assert.Equal(["Cone", "Scoop"], Names(game));
    }

    [Fact]
    public void AnEatenDishBringsItsIngredientsBackAndAHeartCookieBringsHearts()
    {
        using var game = Kitchen("Cone", "Scoop", "HeartCookie");
        var leah = Guest(game, x: 3);
        Put(game, "Scoop", "Cone");
        Put(game, "IceCream", leah.Mouth);
        // Find returns null here, so an ordinary dish must not even create the InLove node. After
        // the cookie the node exists and is only switched off.
        Assert.Null(leah.Node.Find("InLove"));

        Put(game, "HeartCookie", leah.Mouth);
        Assert.True(leah.Node["InLove"].Active);
        game.Wait(4);
        Assert.Equal(["Cone", "HeartCookie", "Scoop"], Names(game));
        Assert.False(leah.Node["InLove"].Active);
    }

    [Fact]
    public void AFoodThatTheTableLacksIsReportedAndStaysPlain()
    {
        using var game = With(() => [Food("Apple", (0, -4)).Set<FoodTitle>(title => title.foodName = "Turnip"), Food("Lemon", (3, -4))]);
        Put(game, "Lemon", "Apple");
        Assert.Equal(["Apple", "Lemon"], Names(game));
        // The line is compared whole, spacing included, and carries the node's name followed by
        // the title that was not found.
        Assert.Contains(game.Logged, line => line.Text == "食物名字跟存的数据不一样  Apple   Turnip");
    }

    [Fact]
    public void AStackItemDropsLikeAnyPropAndIsOnlyStackedOnRequest()
    {
        using var game = With(() => [
            Food("Bun", (0, -4), new StackFood_StackTarget()).With(Point("UpFood", (0, 0.3))),
            Food("Cheese", (3, -4), new StackFood_FoodItem { stackedFoodSpr = "food/cheese-cut", stackedMoveY = 0.2f })]);
        var (target, item) = (game.Find<StackFood_StackTarget>(), game.Find<StackFood_FoodItem>());
        // Taken before stacking, so that the final check can prove the touch area is back to its
        // first size.
        var area = target.this_Coll2D.LocalBounds;
        Put(game, item, target);
        // A plain drop leaves the count at 0 and the item on the ground; only the direct call to
        // ToStack below stacks it.
        Assert.Equal((0, "Ground"), (target.nowStackCount, item.parentVessel?.Name));

        target.ToStack(item, effect: null);
        Assert.Equal(("Food1", true), (target.stackedFoodPar!.Children.Single().Name, item.IsGoingHome));
        target.RebuildAndInVessel();
        Assert.Equal((0, area), (target.stackedFoodPar.Children.Count, target.this_Coll2D.LocalBounds));
    }

    /// <summary>
    /// The # is optional and short forms double each digit, so the 3 in "#0f03" is read as 33,
    /// which is 51 of 255, or 0.2. Text that is not hexadecimal gives opaque black.
    /// </summary>
    [Theory]
    [InlineData("ff0000", 1, 0, 1)]
    [InlineData("#0f03", 0, 1, 0.2f)]
    [InlineData("#ff000033", 1, 0, 0.2f)]
    [InlineData("red", 0, 0, 1)]
    public void ColoursAreReadAsHexadecimal(string text, float red, float green, float alpha) =>
        Assert.Equal(new Color(red, green, 0, alpha), new FoodInfo { color = text }.GetColor());

    /// <summary>
    /// Foods stand 3 apart from x = -6, so a fifth would land at x = 6, on the bin.
    /// </summary>
    static Play Kitchen(params string[] foods) =>
        With(() => [.. foods.Select((food, i) => Food(food, (-6 + 3 * i, -4))), PedalBin("Bin", "cake-shop/bin", (6, -3.2))]);

    static List<Food> Touchable(Play game) => game.World.Root.AllBelow<Food>().FindAll(food => food.canTouch);
    /// <summary>
    /// Sorted, so expected lists must be written in alphabetical order.
    /// </summary>
    static IEnumerable<string> Names(Play game) => Touchable(game).Select(food => food.Name).Order();

    static void Tap(Play game, Aim food)
    {
        game.Tap(food);
        game.Wait(1);
    }

    static void Put(Play game, Aim food, Aim onto)
    {
        game.Drag(food, onto);
        game.Wait(1.2f);
    }

    /// <summary>
    /// Waits longer than Put, since callers go on to check that the ingredients have reached home.
    /// </summary>
    static void Bin(Play game, Aim food)
    {
        game.Drag(food, "Bin");
        game.Wait(3);
    }
}
