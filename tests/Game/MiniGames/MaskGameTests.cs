/*
 * Plays the facial mask from the tap on a waiting customer to the coins in the save. Served opens
 * the game, and PlayTo makes the game's own moves up to a named step, after which a test takes
 * over by hand. One test follows a whole win through the level panel, the bar and a restart;
 * another leaves at every step. The rest look closely at single steps: the bubbles, the bowl, the
 * mixture and the brush. Several tests overwrite the game's fields between steps, so the order of
 * those lines matters.
 */
namespace Ribbonbell.Tests;

/// <summary>The facial mask, opened by the bridal shop's customer and played by touch, down the reward road into the save.</summary>
public sealed class MaskGameTests
{
    /// <summary>
    /// "finish" is not among the steps GameSteps reports, though PlayTo can wait for it and the
    /// theory on leaving does so.
    /// </summary>
    static readonly string[] AllSteps = ["wish", "bowl", "stir", "mask", "towel"];

    static Play Shop() => Play.InRoom(SceneNameType.Floor1);

    /// <summary>
    /// The customer is read only once havePeople is true, and is returned with the game because her
    /// reaction is checked after the game has closed.
    /// </summary>
    static (GuestCtrl Customer, MianMo Game) Served(Play game)
    {
        var lift = game.Find<PeopleCreat>();
        game.Until(() => lift.havePeople, what: "a customer waits");
        var customer = lift.guestCtrl!;
        game.Tap(customer);
        return (customer, game.UntilOpen<MianMo>());
    }

    /// <summary>Makes the game's own moves until it reaches a step, and stops before that step's move.</summary>
    static void PlayTo(Play game, MianMo mask, string step)
    {
        // The wanted step must be the current one or lie ahead, since the loop ends only on
        // meeting it.
        while (mask.Steps.Current?.Name != step)
        {
            // NextMove is null while the game is busy. The step may also arrive by itself during
            // that time, so the wait ends on either, and the line below checks which, lest a move
            // of the wanted step be made.
            game.Until(() => mask.Steps.Current?.Name == step || mask.NextMove is not null, what: $"a move before \"{step}\"");
            if (mask.Steps.Current?.Name == step) return;
            // Remembering the index lets the move stop as soon as the step changes. If it has not
            // changed, the loop asks for another move of the same step.
            var at = mask.Steps.Index;
            game.Make(mask.NextMove!.Value, done: () => mask.Steps.Index != at);
            game.Step();
        }
    }

    /// <summary>
    /// The panel and the bar are inactive until a reward is due, so the search has to take in
    /// inactive nodes.
    /// </summary>
    static UpLevelAward Panel(Play game) => game.World.Root.FindBelow<UpLevelAward>(inactiveToo: true)!;
    static AwardGet Bar(Play game) => game.World.Root.FindBelow<AwardGet>(inactiveToo: true)!;

    [Fact]
    public void FromAnEmptySaveTheCustomersMaskIsPlayedByTouchesToALevelAndCoinsThatAreSaved()
    {
        using var game = Shop();
        // A game with no entry in the save counts as level 0.
        Assert.Equal(0, game.Save.levels.GetValueOrDefault((int)GameType.MianMo));
        Assert.Equal(0, Coins.Total);
        var (customer, mask) = Served(game);

        // The customer is made as the game opens, standing in it, and the canvas and the hint follow her head.
        var model = MessageManager.Instance.peopleCtrl!.ani!;
        Assert.Same(mask.stand, model.Node.Parent);
        Assert.Equal(AllSteps, game.GameSteps());
        Assert.True(mask.cleared);
        Assert.InRange(mask.needindex.Count, mask.needtimes + 1, 12);
        // Coins grow by one for each ingredient caught: five caught give 6 + 2 + 1 = 9.
        Assert.Equal(6 + (mask.needindex.Count - 3) + 1, mask.coinbase);
        var canvas = mask.three.tumo[0];
        Assert.True(Vec2.Distance(model.Part("tou")!.XY, canvas.Node.XY) < 0.05f);
        Assert.False(canvas.Surface!.Node.Active);

        // The first win gains the first level, whose panel pays the coins of the first level of coins.
        game.Wait(0.6f);
        var (panel, bar) = (Panel(game), Bar(game));
        Assert.True(panel.Node.ActiveInTree);
        Assert.False(panel.isf);
        // One win is exactly enough for the first level, so no experience is left over.
        Assert.Equal((1, 0f), (game.Save.levels[(int)GameType.MianMo], game.Save.exps[(int)GameType.MianMo]));
        game.Tap(panel.Node);
        game.Until(() => customer.ani.Current == PeopleCreat.GladSit, limitSeconds: 1);
        game.Wait(2.6f);
        Assert.True(mask.Node.IsDestroyed && MyGlobal.Instance.ActiveScene_Tf!.Active);
        Assert.Null(MessageManager.Instance.peopleCtrl!.ani);
        // Only the level's coins are in so far; the game's own come from the bar below.
        Assert.Equal((50, 100), (game.Save.coin, game.Save.coinadds[(int)GameType.MianMo]));

        // Then the bar offers the game's coins, multiplied where its pointer stops.
        Assert.True(bar.isstart);
        // The multiplier is read before the tap. With a coinbase of 9 and a multiplier of 2, say,
        // the total becomes 50 + 18 = 68.
        var times = bar.beishu;
        game.Tap(bar.ad.Node);
        game.Wait(2.2f);
        var coins = 50 + mask.coinbase * times;
        Assert.Equal(coins, Coins.Total);

        game.Step();
        // The restart is made as a crash, so what is read back must already have been saved during
        // play.
        game.RestartInRoom(SceneNameType.Floor1, crash: true);
        Assert.Equal((coins, 1), (game.Save.coin, game.Save.levels[(int)GameType.MianMo]));
    }

    [Theory]
    [InlineData("wish")]
    [InlineData("bowl")]
    [InlineData("stir")]
    [InlineData("mask")]
    [InlineData("towel")]
    [InlineData("finish")]
    public void LeavingAtAnyStepGivesBackARoomWhoseNextCustomerIsServedAgain(string step)
    {
        using var game = Shop();
        var (_, mask) = Served(game);
        PlayTo(game, mask, step);
        game.LeaveGame();

        Assert.True(MyGlobal.Instance.ActiveScene_Tf!.Active);
        Assert.Null(MessageManager.Instance.peopleCtrl!.ani);
        Assert.Null(MessageManager.Instance.mianMo);
        // Time is allowed to pass so that a reward panel or bar set off late by the abandoned game
        // would show up.
        game.Wait(1.5f);
        Assert.False(Panel(game).Node.Active || Bar(game).isstart);

        var (_, again) = Served(game);
        PlayTo(game, again, "bowl");
        Assert.Equal(MianMoStep.Step2, again.mianMo);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachMixtureTipsTheBrushAndColoursTheMaskThatIsPaintedAndWipedAway(int mixture)
    {
        using var game = Shop();
        var (_, mask) = Served(game);
        // The special mixture is the one of a game of a high level; the others are drawn, and here chosen as the spoon goes in.
        if (mixture == 4) mask.myLevel = 6;
        PlayTo(game, mask, "stir");
        game.Until(() => mask.NextMove is not null, what: "the spoon at rest");
        // The stirring move is made here and not by PlayTo, so that the mixture can be replaced
        // between the stirring and the dipping of the brush.
        game.Make(mask.NextMove!.Value);
        Assert.Equal(mixture == 4, mask.mmcolorindex == 4);
        Assert.Equal(mask.bowl.liquids[mask.mmcolorindex], mask.bowl.liquid.Art);
        // Set after the bowl's own colour has been checked, and before the brush and the mask take
        // theirs from it.
        mask.mmcolorindex = mixture;

        PlayTo(game, mask, "towel");
        var canvas = mask.three.tumo[0];
        Assert.Equal(($"salon/mask-game/tips#T{mixture}", $"salon/mask-game/masks#Mask{mixture}"),
            (mask.brush.spriteRenderer.Art?.Name, canvas.Picture?.Name));
        // Reaching the towel step means the mask was painted beyond Full and is still showing;
        // wiping must hide it.
        Assert.True(canvas.tianchong > CustomPaint.Full && canvas.Surface!.Node.Active);
        game.Until(() => mask.towel.Ready, what: "the towel has come");
        Assert.True(mask.brush.IsDestroyed && mask.bowl.IsDestroyed);

        PlayTo(game, mask, "finish");
        Assert.False(canvas.Surface!.Node.Active || canvas.panding);
    }

    [Fact]
    public void AWrongTapIsRefusedAndLeavesNoBubbleTappableForASecondAfterWhichARightTapCountsAndTicks()
    {
        using var game = Shop();
        var (_, mask) = Served(game);
        game.Until(() => mask.Bubbles.Any(), what: "the first bubble");
        Assert.Equal(mask.index, mask.Bubbles.First().index);

        game.Until(() => mask.Bubbles.Any(Wrong), what: "a wrong bubble in view");
        // The bubbles are listed before the tap, so that the check covers those present at that
        // moment; some may have gone since, hence the test for Exists.
        var (wrong, seen) = (mask.Bubbles.First(Wrong), mask.Bubbles.ToList());
        game.Tap(wrong);
        Assert.Empty(mask.needindex);
        Assert.Equal("salon/mask-game/marks#Wrong", wrong.mark.Art?.Name);
        Assert.Equal("refuse", MessageManager.Instance.peopleCtrl!.ani!.Current);
        Assert.All(seen.Where(bubble => bubble.Node.Exists()), bubble => Assert.False(bubble.CanTap));

        // Just outlasts the second in which no bubble can be tapped.
        game.Wait(1.1f);
        game.Until(() => mask.NextMove is not null, what: "the wish in view");
        // Kept before the move, since index may go on to the next wish once this one is caught.
        var wished = mask.index;
        game.Make(mask.NextMove!.Value);
        Assert.Equal([wished], mask.needindex);
        Assert.True(mask.yes.Active);
        game.Wait(1.1f);
        Assert.False(mask.yes.Active);

        // Bubbles further than 7 units from the middle are left out, so that the one tapped is in
        // view.
        bool Wrong(QipaoItem bubble) => bubble.index != mask.index && bubble.CanTap && Math.Abs(bubble.Node.LocalX) < 7;
    }

    [Fact]
    public void AnIngredientLetGoAwayFromTheBowlGoesBackAndOneInItBringsTheNextAfterItsPourOrDrop()
    {
        using var game = Shop();
        var (_, mask) = Served(game);
        PlayTo(game, mask, "bowl");
        // A liquid and then a solid, whatever was caught.
        mask.needindex.Clear();
        // Replaces whatever was caught with 5, the milk that is poured, and 0, the cucumber that
        // is dropped, so both ways into the bowl are tried in a known order.
        mask.needindex.AddRange([5, 0]);
        game.Until(() => mask.bowl.Waiting is not null, what: "the first ingredient at rest");
        var milk = mask.bowl.Waiting!;
        var rest = milk.Node.LocalXY;
        game.Drag(milk, onto: mask.Node.XY + new Vec2(0, 3));
        // Checked without a wait: a piece let go outside the bowl is back at its rest at once.
        Assert.Equal(rest, milk.Node.LocalXY);

        var poured = Into(milk);
        game.Until(() => milk.IsDestroyed, what: "the milk is poured");
        // Timed from the moment the bowl took the piece: a pour lasts about 2.5 seconds, a drop
        // about 1.
        Assert.InRange(game.World.Time - poured, 2.4f, 2.6f);
        Assert.Equal(1, mask.bowl.Layer(5)!.LocalScale.X, 2);

        game.Until(() => mask.bowl.Waiting is not null, what: "the cucumber at rest");
        var cucumber = mask.bowl.Waiting!;
        Assert.Equal(0, cucumber.index);
        var dropped = Into(cucumber);
        game.Until(() => cucumber.IsDestroyed, what: "the cucumber is in");
        Assert.InRange(game.World.Time - dropped, 0.9f, 1.1f);
        Assert.True(mask.bowl.Layer(0)!.Active && mask.bowl.AllIn);

        // Carries the ingredient towards the middle of the bowl until the bowl takes it, and answers when that was.
        float Into(MMmaterial piece)
        {
            var finger = game.Press(piece);
            // Each pass covers an eighth of what is left, so 8 units shrink to 7 and then to
            // 6.125. It stops when canMove turns false, which means the bowl has taken the piece,
            // or after 60 passes.
            for (var step = 0; step < 60 && piece.canMove; step++) finger.MoveBy((mask.bowl.wan.XY + new Vec2(0, 0.3f) - piece.Node.XY) / 8, steps: 1);
            // Read before the finger lifts, so that the release adds nothing to the measured time.
            var taken = game.World.Time;
            finger.Release();
            return taken;
        }
    }

    [Fact]
    public void TheBrushPaintsOnlyWhileItIsHeldAndGoesBackToItsRestWhenLetGo()
    {
        using var game = Shop();
        var (_, mask) = Served(game);
        PlayTo(game, mask, "mask");
        game.Until(() => mask.brush.Ready, what: "the brush has its mixture");
        var (canvas, rest) = (mask.three.tumo[0], mask.brush.allpoints[0].XY);

        var finger = game.Press(mask.brush).Carry(mask.three.BrushPath[0]);
        Assert.True(canvas.canuse);
        finger.MoveBy((1, 0), steps: 20).Release();
        Assert.False(canvas.canuse);
        Assert.Equal(rest, mask.brush.Node.XY);
        game.Wait(1);
        var painted = canvas.tianchong;
        // One short stroke must leave some paint but not a finished mask.
        Assert.InRange(painted, 0.01f, 0.6f);

        // This finger goes down 3 units right of and above the resting brush, so it drags nothing
        // and the painted amount must stay exactly the same.
        game.Press(mask.brush.allpoints[0].XY + new Vec2(3, 3)).MoveBy((-1, 0), steps: 20).Release();
        game.Wait(1);
        Assert.Equal(painted, canvas.tianchong);
    }
}
