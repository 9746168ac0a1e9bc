/*
 * Follows what a salon game pays, from the experience it gives to the coins in the save. Shop
 * opens the bridal shop with TapGame, a game of one tap, and Served brings in a customer and plays
 * it. The tests then let time pass and read the panel of a level gained, the bar of coins, the
 * counter and the save. A level gained shows its panel first, and the bar comes once that is
 * tapped; without one, the bar comes straight away. Panel, Bar and Counter search inactive nodes
 * too, as these are hidden for much of the time.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Tests;

/// <summary>What a salon game pays: experience and levels, the panel of a level gained, the bar of coins on offer, and the counter.</summary>
public sealed class RewardRoadTests
{
    /// <summary>
    /// The template's lambda carries both values into each game it makes, so a test can choose the
    /// pay and the result without a class of its own.
    /// </summary>
    internal static GameInfo Salon(int coinbase = 6, bool wins = true) =>
        new("Tap", GameNumber.None, "拍拍", new("TapGame", () => TapGame.Make(coinbase, wins))) { Salon = GameType.MianMo };

    /// <summary>The bridal shop, whose customer opens a small salon game of one tap.</summary>
    internal static Play Shop(GameInfo? game = null, Action<World>? prepare = null) =>
        Play.InRoom(SceneNameType.Floor1, new() { Games = [.. Games.All, game ?? Salon()], Prepare = prepare });

    /// <summary>A customer is served, and her game played to its end.</summary>
    internal static TapGame Served(Play game)
    {
        MessageManager.Instance.DoAction(Channels.Guest, GuestEvent.ShowLoading);
        Assert.Equal(["finish"], game.GameSteps());
        // The game is still the running one just after its last step; it is closed later, on the
        // way to the coin bar.
        return (TapGame)MessageManager.Instance.Running!;
    }

    internal static UpLevelAward Panel(Play game) => game.World.Root.FindBelow<UpLevelAward>(inactiveToo: true)!;
    static AwardGet Bar(Play game) => game.World.Root.FindBelow<AwardGet>(inactiveToo: true)!;
    static CoinLevel Counter(Play game) => game.World.Root.FindBelow<CoinLevel>(inactiveToo: true)!;

    [Fact]
    public void TheFirstGameGainsALevelWhosePanelPaysItsCoinsThenTheBarPaysWhatItPointsAtAndAllIsSaved()
    {
        using var game = Shop();
        var (salon, panel, bar, counter) = (MessageManager.Instance, Panel(game), Bar(game), Counter(game));
        Assert.Equal("LV.0", counter.level.Text);

        var played = Served(game);
        game.Wait(0.6f);
        Assert.True(panel.Node.ActiveInTree && salon.shengji!.ActiveInTree);
        // From level 0 a single game fills the bar, which then starts again from nothing.
        Assert.Equal((1, 0f), (game.Save.levels[(int)GameType.MianMo], game.Save.exps[(int)GameType.MianMo]));
        // No piece is listed for the level, so the level pays its coins, and none is offered before the panel is tapped.
        Assert.False(panel.isf);
        Assert.Equal("50", panel.cointext.Text);
        Assert.False(bar.bar.Active);

        game.Tap(panel.Node);
        game.Wait(0.6f);
        Assert.False(panel.Node.Active);
        Assert.True(bar.bar.ActiveInTree && bar.isstart);
        Assert.True(played.Node.IsDestroyed && MyGlobal.Instance.ActiveScene_Tf!.Active);

        // The level's coins reach the counter while the bar sweeps; its give-up button comes only after a second.
        Assert.False(bar.giveup.Node.Active);
        game.Wait(2);
        // The level has paid 50, and coinadds has moved on to 100, which is what the next level of
        // coins will pay.
        Assert.Equal((50, 100), (game.Save.coin, game.Save.coinadds[(int)GameType.MianMo]));
        Assert.True(bar.giveup.Node.Active);
        Assert.Equal($"X{bar.beishu}", bar.adText.Text);
        Assert.Equal($"{6 * bar.beishu}", bar.number.Text);

        // Read before the tap, because the multiplier changes as long as the bar sweeps.
        var times = bar.beishu;
        game.Tap(bar.ad.Node);
        Assert.False(bar.bar.Active || bar.isstart);
        game.Wait(2.2f);
        // The level's 50 and the offer times the multiplier: at 3, for example, 50 + 18 = 68.
        Assert.Equal(50 + 6 * times, Coins.Total);
        Assert.True(counter.cointrans.ActiveInTree);
        Assert.Equal(($"{Coins.Total}", "LV.1"), (counter.coin.Text, counter.level.Text));

        game.Step();
        // Restarting as after a crash shows that the coins and the level were already saved, with
        // no orderly closing to write them.
        game.RestartInRoom(SceneNameType.Floor1, crash: true);
        Assert.Equal((50 + 6 * times, 1, 100), (game.Save.coin, game.Save.levels[(int)GameType.MianMo], game.Save.coinadds[(int)GameType.MianMo]));
    }

    [Theory]
    [InlineData(6, true, 6)]
    [InlineData(6, false, 3)]
    [InlineData(15, false, 7)]
    public void AGameWithoutALevelGainedOffersItsCoinsHalvedForALossAndGivingUpPaysExactlyThat(int coinbase, bool wins, int offered)
    {
        // The level is set before the room opens. From level 1 a game fills only half the bar, so
        // no level is gained and no panel comes.
        using var game = Shop(Salon(coinbase, wins), world => SaveReadInfo.Instance.DataInfo.levels[(int)GameType.MianMo] = 1);
        var (panel, bar) = (Panel(game), Bar(game));
        game.Save.exps[(int)GameType.MianMo] = 0;
        // Starting from 10 coins shows that the offer is added to what is there.
        Coins.Earn(10);

        Served(game);
        game.Step();
        Assert.False(panel.Node.Active);
        Assert.True(bar.bar.ActiveInTree);
        Assert.Equal(wins, MessageManager.Instance.iswin);
        // The give-up button appears after a second, so the wait is a little longer than that.
        game.Wait(1.1f);
        game.Tap(bar.giveup.Node);
        game.Wait(2.2f);

        // The multiplier has no part in giving up. A loss halves the coins and rounds down: 15
        // gives 7.
        Assert.Equal(10 + offered, Coins.Total);
        // The experience is half a bar for a loss just as for a win; only the coins differ.
        Assert.Equal((1, 0.5f), (game.Save.levels[(int)GameType.MianMo], game.Save.exps[(int)GameType.MianMo]));
    }

    [Fact]
    public void TheMultiplierIsTwoAtTheEndsOfTheSweepAndFiveAtTheBestSpot()
    {
        using var game = Shop();
        var bar = Bar(game);
        Assert.Equal((2, 2), (bar.MultiplierAt(bar.allpoints[0].LocalX), bar.MultiplierAt(bar.allpoints[^1].LocalX)));
        Assert.Equal(5, bar.MultiplierAt(bar.targetx.LocalX));

        var seen = new HashSet<int>();
        bar.Show(4);
        // The text is checked against the multiplier at each of 150 frames, time enough for the
        // sweep to pass every value.
        for (var step = 0; step < 150; step++, game.Step())
        {
            seen.Add(bar.beishu);
            Assert.Equal($"X{bar.beishu}", bar.adText.Text);
        }
        // A set keeps no order of its own, so the values are sorted before they are compared.
        Assert.Equal([2, 3, 4, 5], seen.Order());
    }

    [Fact]
    public void ALevelThatListsAPieceShowsItAndItsFlightPaysNothingWhileTheNextLevelOfCoinsPaysFiftyMore()
    {
        using var game = Shop();
        var (salon, panel) = (MessageManager.Instance, Panel(game));
        // The list has one entry, for the first level only, so later levels fall back to coins.
        salon.levelaward[GameType.MianMo] = [furnitureType.furniture_002];

        Served(game);
        game.Wait(0.6f);
        Assert.True(panel.isf && panel.target.Node.Active && !panel.award.Active);
        game.Tap(panel.Node);
        game.Wait(2.7f);
        // A piece pays no coins and leaves coinadds at 50, so the first level of coins is still to
        // come.
        Assert.Equal((0, 50), (Coins.Total, game.Save.coinadds[(int)GameType.MianMo]));

        // The next level pays the coins of the first.
        Bar(game).isstart = false;
        (game.Save.levels[(int)GameType.MianMo], game.Save.exps[(int)GameType.MianMo]) = (3, 0.99f);
        salon.nowgame = GameType.MianMo;
        // At 0.99 of the bar one more game is enough to gain the level, which the list has no
        // piece for.
        AllNumbers.Instance.AddPercent(GameType.MianMo, out var isup);
        Assert.True(isup && !panel.isf);
        Assert.Equal("50", panel.cointext.Text);
    }

    [Fact]
    public void EachLevelTakesAsManyGamesAsItsStepsSumToInSinglePrecision()
    {
        // In the church no room has seeded the hair game: its first game fills the bar, as it would had its room seeded it.
        using var game = Play.InRoom(SceneNameType.Floor7);
        // The gaps between the counts grow by one (1, 2, 4, 7, 11), but where the summed steps
        // fall just short of a full bar one more game is needed: the ninth level takes 38, not 37.
        // Adding in double precision or counting games instead would change these numbers.
        int[] games = [1, 2, 4, 7, 11, 16, 22, 29, 38, 47, 57, 68, 79, 93, 106, 121];
        var played = new List<int>();
        for (var level = 0; level < games.Length; level++)
        {
            var count = 0;
            bool isup;
            // The count rises after each call, whether or not the level was gained, and the limit
            // of 1000 ends a level that never comes.
            do AllNumbers.Instance.AddPercent(GameType.Hair, out isup);
            while (++count < 1000 && !isup);
            played.Add(count);
            Assert.Equal(level + 1, game.Save.levels[(int)GameType.Hair]);
        }
        Assert.Equal(games, played);
    }

    [Theory]
    [InlineData(SceneNameType.Floor2, true)]
    [InlineData(SceneNameType.Floor5, true)]
    [InlineData(SceneNameType.Floor6, false)]
    [InlineData(SceneNameType.SelectRoom, false)]
    public void TheSalonsCounterShowsTheRoomsLevelInPlaceOfTheEditorsCoinsUntilTheEditorOpens(SceneNameType room, bool salonRoom)
    {
        using var game = Play.InRoom(room);
        var (counter, editors) = (Counter(game), game.World.Root.FindBelow<Furn_CoinDisplay>(inactiveToo: true)!);
        Assert.Equal((salonRoom, !salonRoom), (counter.leveltrans.ActiveInTree, editors.Node.ActiveInTree));
        if (salonRoom) Assert.Equal("LV.0", counter.level.Text);

        // Stands for the furniture editor opening, then closing. The counter must give way to the
        // editor's coins and come back only in a salon room.
        FurnitureGlobal.Instance.onOpenCloseFurnitureBanshi?.Invoke(true);
        Assert.Equal((false, true), (counter.cointrans.ActiveInTree, editors.Node.ActiveInTree));
        FurnitureGlobal.Instance.onOpenCloseFurnitureBanshi?.Invoke(false);
        Assert.Equal((salonRoom, !salonRoom), (counter.cointrans.ActiveInTree, editors.Node.ActiveInTree));
    }

    [Fact]
    public void AGlowWithoutAThingTurnsOnAndAGlowWithOneFliesOffAndIsGoneEvenIfHiddenOnTheWay()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var (empty, shown) = (Rewards.Glow(shown: false), Rewards.Glow(shown: true));
        var end = Group("End", (500, 300));
        var area = Group("Area", empty, shown, end).With(new Canvas(2500));
        // The end is set before the branch joins the world, so the glow already has it when it
        // starts.
        shown.Get<VantuEffect>().endpos = end;
        area.SetParent(game.World.Root);

        game.Wait(0.6f);
        Assert.Equal(1, empty["guang"].LocalScale.X, 3);
        Assert.NotEqual(0, empty["guang"].LocalAngle);
        shown.Active = false;
        // Hiding it halfway drops both pictures to nothing at once, so no glow is left at half
        // size.
        Assert.Equal((0f, 0f), (shown["guang"].LocalScale.X, shown["show"].LocalScale.X));
        game.Wait(2);
        // The flight still comes to its end while the node is hidden; otherwise a glow hidden on
        // the way would stay in the tree.
        Assert.True(shown.IsDestroyed);
        game.Wait(3);
        // With no end to fly to, the other glow simply stays, well after the first is gone.
        Assert.False(empty.IsDestroyed);
    }

    /// <summary>One tap ends the game, won or lost.</summary>
    internal sealed class TapGame : absGameData
    {
        public required Button yes;
        public bool wins = true;
        int coins;

        public override GameType gameType => GameType.MianMo;
        /// <summary>
        /// Set from Make, so each game can offer its own number of coins.
        /// </summary>
        public override int coinbase { get => coins; set => coins = value; }

        public override StepTable Steps => field ??= new([new("finish", () => new(yes.Node), () => IsWon)]);

        public static Node Make(int coinbase, bool wins)
        {
            var yes = GoOnButton("Yes");
            var game = new TapGame { Lifted = Lifted(), yes = yes.Get<Button>(), coinbase = coinbase, wins = wins };
            return Scene("TapGame", game, "wedding/veil/atelier", yes);
        }

        protected override void OnStarted()
        {
            base.OnStarted();
            // There is no earlier step to reveal the button, so it is shown from the start.
            yes.Node.Active = true;
            // The result goes in as a value, so a loss takes the same road to the rewards as a
            // win.
            yes.Clicked += () => Checklevel(wins);
        }
    }
}
