/*
 * Drives the wedding games from outside: asks for one by seating somebody, tapping a spot or
 * calling ShowGame, then wins or leaves it and checks the room and the favour of whoever was
 * brought. The room is inactive while a game covers it, and the host's targetgame is null when no
 * game is wanted. Since a game is made some frames after it is asked for, tests that touch its
 * parts wait with UntilOpen first.
 */
namespace Ribbonbell.Tests;

/// <summary>Opening, winning and leaving the wedding games.</summary>
public sealed class GameMessageTests
{
    /// <summary>
    /// Drawn from Games.All, so a new game with a spot joins both theories that use it, while one
    /// without a spot is left out.
    /// </summary>
    public static TheoryData<string> Spots => [.. Games.All.Where(played => played.Spot is not null).Select(played => played.SpotName)];

    /// <summary>
    /// Favour starts at 40 and a win adds 20, or 40 if it was the game wished for; in the last row
    /// she wishes for the bouquet but plays the veil, which gives 60.
    /// </summary>
    [Theory]
    [InlineData(SceneNameType.Floor7, "CakeSpot", "Cake", 80)]
    [InlineData(SceneNameType.Floor4, "BouquetSpot", "Bouquet", 80)]
    [InlineData(SceneNameType.Floor1, "VeilSpot", "Veil", 80)]
    [InlineData(SceneNameType.Floor1, "VeilSpot", "Bouquet", 60)]
    public void AWinRaisesTheFavourOfWhoeverWasBroughtAndMoreSoIfSheWishedForIt(SceneNameType room, string spot, string wished, float favour)
    {
        var wish = Games.All.Single(played => played.Name == wished).Number;
        using var game = Play.InRoom(room);
        ImpressionM.Instance.begin = false;
        game.LookAt(spot);
        var yoko = game.BringOut("Yoko", onto: spot).impression!;
        yoko.targetgame = wish;
        Assert.False(MyGlobal.Instance.ActiveScene_Tf!.Active);

        game.WinGame();

        Assert.Equal(favour, yoko.now);
        Assert.True(MyGlobal.Instance.ActiveScene_Tf!.Active);
    }

    [Fact]
    public void AGameIsMadeBehindTheLoadingScreenAndNotInTheFrameThatAskedForIt()
    {
        using var game = Arcade.Enter();
        game.Host.ShowGame(Games.Veil.Number);
        Assert.True(Loading.IsShowing);
        Assert.Null(GameHosts.Instance.Made);

        game.Step();
        // After one step the game may be missing or made but inactive; only a game already active
        // would fail here.
        Assert.False(GameHosts.Instance.Made is { Node.ActiveInTree: true });
        game.Step();
        // The game is active by now but still covered, so it offers no move until the loading
        // screen has gone.
        Assert.True(GameHosts.Instance.Made is { Node.ActiveInTree: true, NextMove: null } && Loading.IsShowing);

        var veil = game.UntilOpen<TouShaGame>();
        Assert.NotNull(veil.NextMove);
    }

    [Fact]
    public void OnePushedOffTheSeatAsTheGameOpensIsOnTheFloorAfterIt()
    {
        using var game = Arcade.Enter();
        var mochi = game.BringOut<Character_DB>("Mochi", onto: new Vec2(2, -4.5f));
        var yoko = game.BringOut("Yoko", onto: new Vec2(7, -4.5f));

        // Yoko asks for the game; then Mochi takes her seat, and she takes it back in the moment before the room is hidden.
        game.Drag(yoko, onto: "VeilSpot/Seat");
        game.Drag(mochi, onto: "VeilSpot/Seat");
        game.Drag(yoko, onto: "VeilSpot/Seat");
        game.WinGame();
        game.Wait(2);

        Assert.True(MyGlobal.Instance.ActiveScene_Tf!.Active);
        Assert.False(mochi.Node.IsWithin(game.Find("VeilSpot")));
        // The range catches both ways to go wrong: left hanging at the height of the seat, or
        // fallen through the floor.
        Assert.InRange(mochi.Node.Y, -5.2f, game.Find(MyGroundLine.ColliderName).Y + 0.3f);
    }

    [Fact]
    public void LeavingPaysNothingAndNorDoesAGameOpenedByATap()
    {
        using var game = Arcade.Enter();
        var yoko = game.BringOut("Yoko", onto: "CakeSpot").impression!;
        game.LeaveGame();

        game.Tap("VeilSpot");
        game.WinGame();

        // The tap brought nobody, so the win has no one to pay, and Yoko from the earlier game
        // keeps the 40 she began with.
        Assert.Equal(40, yoko.now);
    }

    [Fact]
    public void AFingerLiftedFromTheTrayDoesNotLetTheRoomBePannedBehindAGame()
    {
        using var game = Arcade.Enter();
        game.OpenTray();
        var onTray = game.PressScreen((960, 100));
        game.Tap("BouquetSpot");
        game.UntilOpen<ChaHuaGame>();
        // The finger has rested on the tray since before the game opened, and lifting it must not
        // give the room its panning back.
        onTray.Release();

        var camera = game.World.Camera!.Node.X;
        game.PressScreen((1000, 1000)).MoveBy((-6, 0)).Release();
        Assert.Equal(camera, game.World.Camera.Node.X);
    }

    [Fact]
    public void AHateBallThatAnOpeningGameDropsOnSomebodyIsUsedUp()
    {
        using var game = SmallRoom.With(() => [Build.VeilSpot((4.5, -3.2)), Balls.Hate("Test", at: (-6, -5))]);
        var (leah, ball) = (SmallRoom.Guest(game), game.Find("HateBallTest"));
        // The finger is never lifted, so it is the opening of the game that makes it let go of the
        // ball, over Leah.
        game.Press(ball).MoveTo(leah);
        game.Tap("VeilSpot");
        game.UntilOpen<TouShaGame>();
        Assert.Equal((20, true), (leah.impression!.now, ball.IsDestroyed));
    }

    [Theory, MemberData(nameof(Spots))]
    public void LeavingAtAnyStepReturnsToAWorkingRoom(string spot)
    {
        using var game = Arcade.Enter();
        var teddy = game.Find("Teddy");
        game.Tap(spot);
        // Plays the game once to its end just to count its steps, so the loop below can leave
        // after each of them.
        var steps = game.GameSteps().Count();
        game.Until(() => game.Host.targetgame is null);

        for (var played = 1; played <= steps; played++)
        {
            game.Tap(spot);
            // GameSteps plays as it is enumerated, so Take stops the game at exactly this step: in
            // the third round, at the third.
            var step = game.GameSteps().Take(played).Last();
            game.LeaveGame();
            game.Wait(3);

            // The goal changes sides each round, -2 and then -6, so the teddy always has to be
            // carried and cannot pass by lying still.
            var goal = new Vec2(played % 2 == 0 ? -6 : -2, -5);
            game.Drag(teddy, onto: goal);
            game.Wait(1);
            Assert.True(Math.Abs(teddy.X - goal.X) < 0.2f, $"After leaving at \"{step}\" nothing can be carried.");
            Assert.True(MoveCam.Instance.canUse && game.Tray.open_Btn.IsLive && game.Find("BackButton").ActiveInTree, step);
            Assert.DoesNotContain([SoundType.gaddmianhu, SoundType.gclock, SoundType.jiandao], game.IsSounding);
        }
    }

    [Theory, MemberData(nameof(Spots))]
    public void DoingWhatTheHandShowsWinsTheGame(string spot)
    {
        using var game = Arcade.Enter();
        game.Tap(spot);
        var (played, hand) = (game.UntilOpen<HostedGame>(), game.Find<GuideHand>());

        // The limit on moves turns a game that gets nowhere into a failed assert instead of an
        // endless loop.
        for (var moves = 0; moves < 80 && !played.IsWon; moves++)
        {
            game.Until(() => played.IsWon || hand.Showing is not null);
            if (played.IsWon) break;
            var shown = hand.Showing!.Value;
            // Taps and drags are made by a finger from what the hand shows, so a wrong place shown
            // would fail; other kinds of move are left to Make.
            if (shown.Kind is not (MoveKind.Tap or MoveKind.Drag))
            {
                game.Make(shown);
                continue;
            }
            var finger = game.Press(shown.What);
            if (shown.Onto is { } onto) finger.MoveToScreen(game.World.Camera!.WorldToScreen(game.Where(onto)), steps: 40);
            finger.Release();
        }

        Assert.True(played.IsWon);
    }

    [Fact]
    public void ASecondCharacterSeatedWhileAGameOpensChangesNothing()
    {
        using var game = Arcade.Enter();
        var yoko = game.BringOut("Yoko", onto: new Vec2(3, -4.8f));
        var dale = game.BringOut("Dale", onto: new Vec2(-3, -4.8f));
        // Two fingers hold the two characters at once, so the order of the releases below decides
        // whose game opens.
        var (first, second) = (game.Press(yoko).Carry("VeilSpot"), game.Press(dale).Carry("CakeSpot"));

        first.Release();
        second.Release();
        game.UntilOpen<TouShaGame>();
        Assert.True(dale.Node.IsWithin(game.Find("CakeSpot")));
        // Dale keeps the seat, but the host still holds Yoko as the one to be paid.
        Assert.Equal(yoko.gameindex, game.Host.peopleindex);
        game.WinGame();

        Assert.Equal((60, 40), (yoko.impression!.now, dale.impression!.now));
    }

    [Fact]
    public void TheBackDialogShieldsTheGameAndGivesWayToAWin()
    {
        using var game = Arcade.Enter();
        var yoko = game.BringOut("Yoko", onto: "CakeSpot").impression!;
        var bowl = game.UntilOpen<GameCake>().mianhu;
        game.Until(() => bowl.canTouch);
        game.Tap(game.Host.backscene);
        // The dialog is up, so this tap must not reach the bowl; that it can still be touched
        // afterwards shows that it did not.
        game.Tap(bowl);
        game.Tap(game.Host.no);
        Assert.True(bowl.canTouch);
        Assert.False(game.Host.tishi.Active);

        game.Tap(game.Host.backscene);
        // The game is won with the dialog open, and neither answering it nor asking to go back
        // again may cost Yoko the 20 she gains.
        game.Host.Win();
        game.Tap(game.Host.yes);
        game.Tap(game.Host.backscene);
        Assert.False(game.Host.tishi.Active);
        game.Wait(2);

        Assert.Equal(60, yoko.now);
        Assert.Single(game.Sounds, nameof(SoundType.gamebackyes));
    }

    [Fact]
    public void NoGameOpensOverARoomThatIsBeingLeftNorForSomebodyWhoWasLeftSittingThere()
    {
        using var game = Arcade.Enter();
        var yoko = game.BringOut("Yoko", onto: "CakeSpot");
        game.LeaveGame();

        game.Tap("BackButton");
        // Asked while the room is already being left, and therefore refused instead of kept for
        // later.
        game.Host.ShowGame(Games.Veil.Number);
        game.UntilIn(SceneNameType.SelectRoom);
        Assert.Null(game.Host.targetgame);

        game.GoTo(SceneNameType.Floor7);
        // Yoko comes back still seated; the wait gives a game time to open for her, which it must
        // not, since only being put on the seat asks for one.
        game.Wait(2);
        Assert.True(yoko.Node.IsWithin(game.Find("CakeSpot")));
        Assert.Null(game.Host.targetgame);
        game.Tap("VeilSpot");
        game.UntilOpen<TouShaGame>();
    }
}
