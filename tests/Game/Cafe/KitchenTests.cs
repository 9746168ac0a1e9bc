/*
 * Plays the cafe's kitchen by touches, from the menu to the food handed over, and checks what is
 * left when a child leaves midway. InTheKitchen opens the cafe, provides a Desk as the one waiting
 * for a recipe, and only then enters the kitchen. A test taps a variant once Ready says it can be
 * tapped, and plays on by enumerating game.GameSteps(), which stops wherever the test stops
 * asking. Desk keeps the finished food and loads the cafe again, so results are read from it.
 * Other recipes' tests share the internal helpers.
 */
using Ribbonbell.Game.makeFood;
using FoodEnum = Ribbonbell.Game.makeFood.FoodEnum;

namespace Ribbonbell.Tests;

/// <summary>The cafe's kitchen, played by touches from the guest's order to the food handed over.</summary>
public sealed class KitchenTests
{
    /// <summary>
    /// The index is the variant, and the order within a row is the order in which the steps are
    /// expected, since StepsOf puts the row unchanged into the middle of its list.
    /// </summary>
    static readonly string[][] Toppings =
    [
        ["chocoCup"],
        ["choco", "cookieBear", "chocoSprinkles"],
        ["pinkCream", "colorSprinkles", "cherry"],
        ["redBeanSprinkles", "whiteCream"],
        ["fishTail", "mulSprinkles"],
        ["pinkCream2", "cookie2", "ballSprinkles", "cookie3", "blueSprinkles"],
    ];

    /// <summary>What each variant's tools leave on the food: the most are named as their tools are.</summary>
    static string[] Parts(int variant) => [.. Toppings[variant].Select(tool => tool switch { "chocoCup" => "chocoShell", "choco" => "chocoDrip", _ => tool })];

    /// <summary>
    /// The toppings stand between two fixed steps before and two after: variant 0 gives scoop,
    /// serve, chocoCup, sprinkles, decorate, and variant 5, with five toppings, gives nine steps.
    /// </summary>
    static string[] StepsOf(int variant) => ["scoop", "serve", .. Toppings[variant], "sprinkles", "decorate"];

    public static TheoryData<int> Variants => [0, 1, 2, 3, 4, 5];

    /// <summary>
    /// Variant 5 has the longest row, so leaving is tried at nine steps, each as a test case of its
    /// own.
    /// </summary>
    public static TheoryData<string> StepsOfTheLongest => [.. StepsOf(5)];

    [Theory]
    [MemberData(nameof(Variants))]
    public void EachVariantIsMadeFromTheMenuWithTheHandShowingEachStepAndHandedToTheGuest(int variant)
    {
        var (game, desk) = InTheKitchen();
        // A deconstruction cannot be declared with using, so the game gets a second name whose
        // only work is to dispose of it when the test ends.
        using var played = game;

        Assert.Equal(StepsOf(variant), MadeWithTheHand(game, variant));
        // Desk stores the food before it starts loading the cafe, so once the cafe is reached the
        // food and its scale are there to read.
        game.UntilIn(SceneNameType.Floor1);
        var food = Assert.IsType<Node>(desk.Food);
        Assert.Equal(variant, food.Get<IceCream>().FoodID);
        Assert.Equal(0.3f, desk.Scale);
        Assert.True(food["icePoint"].Get<Sprite>().Enabled);
        // A part may have no sprite of its own: the null then passes the comparison with false,
        // and being active and opaque is enough. Where there is a sprite, it must be enabled.
        Assert.All(Parts(variant), part => Assert.True(food[part] is { Active: true, Opacity: 1 } shown && shown.Find<Sprite>()?.Enabled != false, part));
        Assert.NotEmpty(food["freeSprinklesPoint/par"].Children);
        Assert.Contains(food["freePutPoint"].Children, piece => piece.Has<Free_SnackPut>());
        // Looking among inactive nodes too means that a kitchen merely switched off would still be
        // found and fail the test.
        Assert.Null(game.World.Root.FindBelow<MakeFoodCtrl>(inactiveToo: true));
    }

    [Theory]
    [MemberData(nameof(StepsOfTheLongest))]
    public void LeavingAtAnyStepGoesBackToTheCafeAndTheNextVisitStartsAtTheMenu(string step)
    {
        var (game, desk) = InTheKitchen();
        using var played = game;
        game.Tap(Ready(game, 5));
        // First stops asking as soon as the step is reached, which leaves the recipe there, begun
        // but not played further.
        _ = game.GameSteps().First(reached => reached == step);

        game.LeaveGame();
        game.UntilIn(SceneNameType.Floor1);
        // Waits that the left kitchen might still have running get three seconds to do harm before
        // the cafe is examined.
        game.Wait(3);
        Assert.Null(game.World.Root.FindBelow<MakeFoodCtrl>(inactiveToo: true));
        Assert.Null(desk.Food);

        game.GoTo(SceneNameType.MakeFood);
        var again = game.UntilOpen<MakeFoodCtrl>();
        Assert.Null(again.nowFoodCtrl);
        Assert.Equal("menu", again.Steps.Current!.Name);
        // A kitchen that survived the first visit would make two here, even if it were inactive.
        Assert.Single(game.World.Root.AllBelow<MakeFoodCtrl>(inactiveToo: true));
    }

    /// <summary>A child who drags the scoop through the tub in a flash fills it as one who drags it slowly, and can serve with it.</summary>
    [Fact]
    public void AQuickDragThroughTheTubFillsTheScoop()
    {
        var (game, kitchen) = Chosen(FoodEnum.iceCream, 0);
        using var played = game;
        var spoon = kitchen.Node.GetBelow<Ice_Spoon>();
        game.Until(() => spoon.IsReady);
        var tub = kitchen.Node.GetBelow<IceCreamCtrl>().icePanColl2D.Bounds;

        var finger = game.Press(spoon);
        // The distance is measured from the spoon's point and not from the finger, so that the
        // point lands 0.3 inside the tub's left edge. The sweep of the width less 0.6 then ends
        // 0.3 short of the right edge: in a tub 3 wide it covers 2.4 in six steps of 0.4.
        finger.MoveBy(new Vec2(tub.Min.X + 0.3f, tub.Center.Y) - spoon.spoonPoint.XY, steps: 3).MoveBy((tub.Width - 0.6f, 0), steps: 6);
        finger.MoveBy((0, 2), steps: 3);
        Assert.True(spoon.IsFull);

        finger.MoveBy(kitchen.Node.GetBelow<IceCream>().Node.XY - spoon.spoonPoint.XY, steps: 5);
        // The finger still holds the scoop while the cone takes the ice cream; letting go earlier
        // would end the drag before isFin is set.
        game.Until(() => spoon.isFin, what: "the scoop is on the cone");
        finger.Release();
    }

    [Fact]
    public void LeavingJustBeforeTheFreeDecorationLeavesNoKitchenBehindAndTheNextVisitHasItsOwn()
    {
        var (game, kitchen) = Chosen(FoodEnum.iceCream, 0);
        using var played = game;
        _ = game.GameSteps().First(reached => reached == "chocoCup");
        // The enumeration of steps ended at chocoCup, so this step's move is made by hand to bring
        // the kitchen on to the sprinkles.
        game.Make(kitchen.NextMove!.Value);
        game.Until(() => kitchen.Steps.Current?.Name == "sprinkles");
        game.Wait(1.5f);
        // Pins the moment of leaving: the free decoration is not open yet. If the timings change,
        // the test fails here instead of quietly trying another moment.
        Assert.False(kitchen.freeDecoBan.Node.Active);

        game.LeaveGame();
        game.UntilIn(SceneNameType.Floor1);
        game.GoTo(SceneNameType.MakeFood);
        var again = game.UntilOpen<MakeFoodCtrl>();
        game.Wait(3);
        Assert.True(kitchen.IsDestroyed);
        Assert.Same(again, game.World.Root.GetBelow<MakeFoodCtrl>());
        // An opening still pending from the left kitchen would show in the new one, as an index
        // other than -1 or as a hidden menu.
        Assert.Equal(-1, again.freeDecoBan.freeDecoIndex);
        Assert.True(again.foodBan.Node.Active);
    }

    [Theory]
    [InlineData(FoodEnum.none)]
    [InlineData(null)]
    public void WithNobodyWaitingTheKitchenCooksNothingAndGoesBackToTheCafe(FoodEnum? waiting)
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        // Null provides no Desk at all, while none provides one that waits for no recipe; both
        // must end in the same way.
        if (waiting is { } recipe) game.World.Provide<IOrderDesk>(new Desk(recipe));
        var made = false;
        // The visit bounces straight back to the cafe, so a look afterwards would come too late.
        // The handler looks at the moment the loading screen closes on the kitchen, and the
        // or-assignment keeps a sighting once made.
        MyEvent.Instance.CloseLoading += room => made |= room == SceneNameType.MakeFood && game.World.Root.FindBelow<MakeFoodCtrl>() is not null;

        DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.MakeFood, inOrOut: true);
        game.Until(() => game.Room == SceneNameType.MakeFood);
        game.UntilIn(SceneNameType.Floor1);

        Assert.False(made);
        Assert.Null(GameHosts.Instance.Made);
    }

    [Fact]
    public void AShakerLentAgainByThePoolPoursOnTheFoodOfTheVisitItIsLentIn()
    {
        var (game, _) = InTheKitchen();
        using var played = game;
        game.Tap(Ready(game, 3));
        var move = Moves(game).First(move => move.Kind == MoveKind.Hold && move.What.Has<MF_DragToCreate>());
        var (kind, first) = (move.What.Get<MF_DragToCreate>().toCreate_Obj, game.UntilOpen<MakeFoodCtrl>().Food!);

        // The pool lets go of what it was given back every half a minute: pour just after it has.
        var marker = GameObjectPool.Instance.CreateObject(new("Marker", () => new Node("Marker")), default);
        // Given back at once, the marker is destroyed when the pool next clears itself, which
        // tells the moment; 31 seconds cover a whole round.
        GameObjectPool.Instance.MyDestory(marker);
        game.Until(() => marker.IsDestroyed, limitSeconds: 31);
        game.Make(move);
        var shaker = game.World.Root.AllBelow<Free_SnackSpill>(inactiveToo: true).Single();
        // The shaker going inactive is the sign that it has been given back and can be lent again.
        game.Until(() => !shaker.Node.Active);
        Assert.True(shaker.tarColl2D.Node.IsWithin(first));

        game.LeaveGame();
        game.UntilIn(SceneNameType.Floor1);
        game.GoTo(SceneNameType.MakeFood);
        game.Tap(Ready(game, 3));
        var second = game.UntilOpen<MakeFoodCtrl>().Food!;
        var lent = GameObjectPool.Instance.CreateObject(kind, second.Position, game.Find<MakeFoodScene>().tools);
        game.Step(2);

        // Proves that the pool lent the old shaker again. With a new one, the checks on its target
        // below would show nothing about reuse.
        Assert.Same(shaker.Node, lent);
        Assert.True(shaker.tarColl2D.Node.IsWithin(second));
        Assert.Same(second, shaker.fmCtrl.FoodItem.Coll2D.Node);
    }

    /// <summary>
    /// Yields the sprinkles step's first move without making it, and nothing if that step never
    /// comes. The steps before it are played by the enumeration itself: for variant 3 these are
    /// scoop, serve and its two toppings.
    /// </summary>
    static IEnumerable<Move> Moves(Play game)
    {
        var kitchen = game.UntilOpen<MakeFoodCtrl>();
        foreach (var step in game.GameSteps())
            if (step == "sprinkles")
            {
                game.Until(() => kitchen.NextMove is not null);
                yield return kitchen.NextMove!.Value;
                yield break;
            }
    }

    /// <summary>Taps a variant on the menu and plays it to the guest, waiting at each step for the hand to show its move; answers the steps.</summary>
    internal static List<string> MadeWithTheHand(Play game, int variant)
    {
        var kitchen = game.UntilOpen<MakeFoodCtrl>();
        var hand = kitchen.Node.GetBelow<GuideHand>();
        game.Tap(Ready(game, variant));
        var reached = new List<string>();
        foreach (var step in game.GameSteps())
        {
            reached.Add(step);
            // The comparison is false while either side is null, so the wait lasts until the hand
            // shows exactly the move that the kitchen expects. It comes before the next step is
            // asked for, while this one is still to be played.
            game.Until(() => hand.Showing is { } shown && shown == kitchen.NextMove, what: $"the hand at \"{step}\"");
        }
        return reached;
    }

    /// <summary>
    /// Leaves a recipe in the middle of a step, with its tool held on its target for a moment if it is held, and finds the cafe
    /// working, nothing of the recipe left, and the next visit starting at the menu and playing another variant's steps.
    /// </summary>
    internal static void LeftInTheMiddleOf<TRecipe>(FoodEnum recipe, int variant, string step, int next, IReadOnlyList<string> nextSteps)
        where TRecipe : Component
    {
        var (game, desk) = InTheKitchen(recipe);
        using var played = game;
        game.Tap(Ready(game, variant));
        var kitchen = game.UntilOpen<MakeFoodCtrl>();
        _ = game.GameSteps().First(reached => reached == step);
        // A step that needs no touch may pass without offering a move, so the step having changed
        // also ends the wait.
        game.Until(() => kitchen.NextMove is not null || kitchen.Steps.Current?.Name != step);
        if (kitchen.NextMove is { Kind: MoveKind.Hold, Onto: { } on } held) game.Press(held.What).Carry(on).Hold(0.6f).Release();
        game.Wait(0.7f);

        game.LeaveGame();
        game.UntilIn(SceneNameType.Floor1);
        // Long enough for the recipe's remaining delays to run out, so that a late effect shows in
        // the checks that follow.
        game.Wait(8);
        Assert.Null(game.World.Root.FindBelow<MakeFoodCtrl>(inactiveToo: true));
        Assert.Null(game.World.Root.FindBelow<TRecipe>(inactiveToo: true));
        Assert.Null(desk.Food);
        Assert.False(game.IsSounding(SoundType.gclock));

        game.GoTo(SceneNameType.MakeFood);
        var again = game.UntilOpen<MakeFoodCtrl>();
        Assert.Equal("menu", again.Steps.Current!.Name);
        game.Tap(Ready(game, next));
        // ToList plays the other variant to its end, so this also proves that the recipe can be
        // finished after having been left.
        Assert.Equal(nextSteps, game.GameSteps().ToList());
    }

    /// <summary>
    /// Taken from the kitchen's own list, so a recipe added there is tested without a change here.
    /// </summary>
    public static TheoryData<FoodEnum> Recipes => [.. Content.Kitchen.Makes];

    /// <summary>The menu's six pictures pop in at the size that the menu gives them, each on the board and clear of the others.</summary>
    [Theory]
    [MemberData(nameof(Recipes))]
    public void TheMenuShowsEachVariantOnTheBoardApartFromTheOthers(FoodEnum recipe)
    {
        var (game, _) = InTheKitchen(recipe);
        using var played = game;

        var shown = Enumerable.Range(0, 6).Select(variant => Ready(game, variant).Get<Sprite>().Bounds).ToArray();
        var board = game.Find("FoodBan")["Board"].Get<Sprite>().Bounds;
        Assert.All(shown, picture => Assert.True(board.Contains(picture), $"{picture} is not on the board {board}"));
        // Each picture is compared only with those after it, which avoids comparing it with itself
        // and covers the six in 5 + 4 + 3 + 2 + 1 = 15 pairs.
        foreach (var (picture, i) in shown.Select((picture, i) => (picture, i)))
            Assert.DoesNotContain(shown.Skip(i + 1), other => other.Overlaps(picture));
    }

    /// <summary>The four shakers of the free decoration stand where the first four of its five pieces do, packed from the top.</summary>
    [Fact]
    public void AShortListOnAPanelIsPackedFromTheTopAsALongerOneIs()
    {
        using var game = Play.FromStart();
        var panel = GameKit.Panel("kitchen/panel", ("Two", null, Cards(2)), ("Four", null, Cards(4)), ("Five", null, Cards(5)));
        var five = Places("Five");
        // Places gives both position and scale, so a shorter list that was spread out or enlarged
        // to fill the panel would differ from the start of the longer one.
        Assert.Equal(five[..4], Places("Four"));
        Assert.Equal(five[..2], Places("Two"));

        static Node[] Cards(int count) => [.. Enumerable.Range(0, count).Select(i => GameKit.Card($"Card{i}", "kitchen/shakers#Star"))];
        (Vec2, Vec2)[] Places(string list) => [.. panel.Node[$"{list}/Cards"].Children.Select(card => (card.LocalXY, card.LocalScale))];
    }

    /// <summary>
    /// The menu's pictures become ready some time after it opens, so the wait comes before any tap
    /// on the node returned.
    /// </summary>
    internal static Node Ready(Play game, int variant)
    {
        var button = game.Find($"SeleItem_{variant}");
        game.Until(() => button.Get<SeleItem_>().IsReady);
        return button;
    }

    /// <summary>In the kitchen for a recipe, with one of its variants chosen from the menu; the caller disposes of the game.</summary>
    internal static (Play Game, MakeFoodCtrl Kitchen) Chosen(FoodEnum recipe, int variant)
    {
        var (game, _) = InTheKitchen(recipe);
        game.Tap(Ready(game, variant));
        return (game, game.UntilOpen<MakeFoodCtrl>());
    }

    internal static (Play, Desk) InTheKitchen(FoodEnum recipe = FoodEnum.iceCream)
    {
        var game = Play.InRoom(SceneNameType.Floor1);
        // The desk must be in place before the kitchen is entered, because a kitchen with nobody
        // waiting goes straight back to the cafe.
        var desk = game.World.Provide<IOrderDesk>(new Desk(recipe));
        game.GoTo(SceneNameType.MakeFood);
        return (game, (Desk)desk);
    }

    /// <summary>A cafe that waits for one recipe, and keeps the food that it is handed.</summary>
    internal sealed class Desk(FoodEnum recipe) : IOrderDesk
    {
        /// <summary>
        /// Stays null until the kitchen hands something over, which is how tests tell that a recipe
        /// was left unfinished.
        /// </summary>
        public Node? Food;
        public float Scale;

        public FoodEnum WaitingFor => recipe;

        public void FinMakeFood(Node food, float scale)
        {
            (Food, Scale) = (food, scale);
            // Moved under the cafe's own node, the food outlives the kitchen, and tests can look
            // at its parts after the kitchen is gone.
            food.SetParent(MyGlobal.Instance.allSceneObj[SceneNameType.Floor1]);
            DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.Floor1, inOrOut: false);
        }
    }
}
