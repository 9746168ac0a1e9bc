/*
 * Follows a friend's favour through wishes, hate balls, broken hearts and their mending. Most of
 * it goes through PeopleImpression, where now holds the favour, state says what the friend is
 * doing and targetgame names the wished-for game, while Badge shows these on screen. A met wish
 * adds 40 up to 100, a missed one takes 20, and at 0 the heart breaks and the friend stays in the
 * tray. Friends.With sets up a small room with chosen favours, and restarts after a crash check
 * what was really saved.
 */
using static Ribbonbell.Game.FavourState;
using static Ribbonbell.Game.ImpressionM;

namespace Ribbonbell.Tests;

/// <summary>Wishes, and the hearts that they fill and break.</summary>
public sealed class FavourTests
{
    [Fact]
    public void EveryTwentySecondsOneMoreIdleFriendWishesForAGameThatThereIs()
    {
        // The friends after the first three get 0 or 100 in turn and stay in the tray, so they
        // offer broken and full hearts that must not be chosen.
        using var game = Friends.With(() => [], [.. Cast.Members.Skip(3).Select((who, i) => (who.Name, i % 2 * 100f))]);
        foreach (var (who, x) in Cast.Members.Take(3).Zip(new[] { -5f, 0, 5 })) game.BringOut(who.Name, onto: new Vec2(x, -4));
        ImpressionM.Instance.begin = true;
        // The fourth wait adds nothing, because the three friends in the room all have a wish by
        // then.
        foreach (var expected in new[] { 1, 2, 3, 3 })
        {
            game.Wait(spaceTime);
            Assert.Equal(expected, ImpressionM.Instance.impressions.Count(favour => favour.targetgame != GameNumber.None));
        }
        Assert.All(ImpressionM.Instance.impressions.Take(3), favour =>
        {
            Assert.True(favour.Badge.qipao.Active);
            Assert.Equal(GameMessage.Instance.allgamesp[favour.targetgame], favour.Badge.icon.Art);
        });
    }

    [Fact]
    public void AMissedWishCostsTwentyAndABrokenHeartStaysBroken()
    {
        using var game = Friends.With(() => [], ("Aaron", 20));
        var (leah, aaron) = (game.BringOut("Leah").impression!, game.BringOut("Aaron", onto: new Vec2(4, -4)).impression!);
        leah.ShowNeed();
        aaron.ShowNeed();
        // Leah falls from 40 to 20 and sulks, while Aaron falls from 20 to 0 and goes back to the
        // tray.
        game.Wait(xuqiutime + 0.1f);
        Assert.Equal((20, Sulking, GameNumber.None, false), (leah.now, leah.state, leah.targetgame, leah.Badge.qipao.Active));
        Assert.Equal(CharacterFace.ku1, leah.character.GetNowFace());
        Assert.True(aaron.character.IsInTray);

        // Sulking passes with time, but a broken heart does not.
        game.Wait(losetime);
        Assert.Equal((Idle, Heartbroken), (leah.state, aaron.state));

        game.RestartInRoom(SceneNameType.Floor7, crash: true);
        // The restart builds the friends anew, so both have to be looked up again.
        aaron = game.FavourOf("Aaron");
        // Even putting him straight into the scene must fail while his heart is broken.
        aaron.character.PutInScene(new(0, -4, 0), vessel: null);
        Assert.True(aaron.character.IsInTray && aaron.Badge.broken.Active);
        Assert.Equal(20, game.FavourOf("Leah").now);
    }

    [Fact]
    public void AFriendOutOfSightNeitherWishesNorSulksOverAWishThatNoChildCouldSee()
    {
        using var game = Friends.With(() => []);
        var (leah, aaron) = (game.BringOut("Leah").impression!, game.FavourOf("Aaron"));
        Assert.True(aaron.character.IsInTray);
        Assert.False(aaron.MayWish);
        Assert.True(leah.MayWish);

        // Put away in the tray with a wish, she keeps it and her favour for as long as she is there.
        leah.ShowNeed();
        game.Wait(10);
        leah.character.CheckInBanshi();
        Assert.False(leah.MayWish);
        // This is longer than a whole wish lasts, so a clock that ran on in the tray would have
        // cost her 20.
        game.Wait(xuqiutime + 1);
        Assert.Equal((40, Wishing), (leah.now, leah.state));

        // Back in the room, only the rest of the wait is left.
        game.BringOut("Leah");
        // Ten seconds were used before the tray, so 10 + (xuqiutime - 20) is still ten short of
        // the limit, and the next wait uses those up.
        game.Wait(xuqiutime - 20);
        Assert.Equal(Wishing, leah.state);
        game.Wait(10);
        Assert.Equal((20, Sulking), (leah.now, leah.state));
    }

    [Fact]
    public void AWishRunsOutOnlyWhileNoGameCoversTheRoom()
    {
        using var game = Friends.With(() => []);
        var leah = game.BringOut("Leah").impression!;
        leah.ShowNeed();

        // A game over the room hides her bubble for as long as it is played.
        game.Host.ShowGame(Games.Bouquet.Number);
        game.UntilOpen<HostedGame>();
        // The wish was made just before the game opened, so it would have run out by now if the
        // clock had not stopped.
        game.Wait(xuqiutime + 1);
        Assert.Equal((40, Wishing), (leah.now, leah.state));
        game.LeaveGame();

        // Almost the whole wait is still left after the game, and only now does it run out.
        game.Wait(xuqiutime);
        Assert.Equal((20, Sulking), (leah.now, leah.state));
    }

    [Fact]
    public void AWishThatWasMetNeverRunsOut()
    {
        using var game = Friends.With(() => [], ("Aaron", 100));
        var (leah, aaron) = (game.FavourOf("Leah"), game.FavourOf("Aaron"));
        // A married friend goes on wishing, and her win leaves him at 100 and still married.
        aaron.Marry();
        foreach (var favour in new[] { leah, aaron })
        {
            favour.ShowNeed();
            Assert.NotEqual(GameNumber.None, favour.targetgame);
            favour.GameWin();
        }
        game.Wait(10);
        leah.ShowNeed();
        // By now xuqiutime + 9 seconds have passed since the first wish but one less than the
        // limit since the second, so only a forgotten old clock could end it.
        game.Wait(xuqiutime - 1);
        Assert.Equal((80, Wishing), (leah.now, leah.state));
        Assert.Equal((100, Courtship.Married), (aaron.now, aaron.showGoTo));
    }

    /// <summary>
    /// A win gives up to 40: from 40 the gain is 40 and shows a 4, from 80 only 20 are left and it
    /// shows a 2, and from 100 no number appears.
    /// </summary>
    [Theory]
    [InlineData(40, 4)]
    [InlineData(80, 2)]
    [InlineData(100, null)]
    public void TheRisingNumberShowsWhatWasReallyGained(float before, int? tens)
    {
        using var game = Friends.With(() => [], ("Leah", before));
        var leah = game.FavourOf("Leah");
        leah.GameWin();
        var shown = leah.Badge.shuzi.Active ? leah.Badge.shiwei.Art : null;
        // The pictures in good sit one place after their digit, so a 4 is good[5].
        Assert.Equal(tens is null ? null : ImpressionM.Instance.good[tens.Value + 1], shown);
        // From 60 upwards a win reaches 100, so the badge for a full heart shows as well.
        Assert.Equal(before >= 60, leah.Badge.max.Active);
    }

    [Fact]
    public void TheHeartFloatsClearOfATallHat()
    {
        using var game = Friends.With(() => [Build.HeadWear("top-hat", at: (4, -4))]);
        var (leah, hat) = (game.BringOut("Leah"), game.Find<TouShi>());
        game.Drag(hat, leah.Head.Node["HitTouPoint"]);
        game.Wait(2);
        Assert.True(hat.Node.IsWithin(leah.Node));
        // The crown is the top edge of the highest sprite in the hat, and the heart must float
        // between 0 and 0.3 above it.
        var crown = hat.Node.AllBelow<Sprite>().Max(sprite => sprite.Bounds.Max.Y);
        Assert.InRange(leah.impression!.Badge.jindu.Bounds.Min.Y - crown, 0, 0.3f);
    }

    [Fact]
    public void AHateBallHurtsEverybodyUnderItAndIsUsedUpOnlyThen()
    {
        using var game = Friends.With(() => [Balls.Hate("Here", at: (-5, -4))], ("Leah", 20), ("Aaron", 100));
        var (aaron, leah) = (game.BringOut("Aaron", onto: new Vec2(2, -4.2f)).impression!, game.BringOut("Leah").impression!);
        // Aaron shows the church bubble that belongs to a full heart, so that losing it can be
        // seen.
        aaron.ShowJiaotang(true);
        // This drop hits nobody, so the ball stays in the room although the save already marks it.
        game.Press("HateBallHere").MoveTo(new Vec2(-4, -5.39f)).Release();
        Assert.True(game.Save.ballDect["HateBallHere"]);

        game.Drag("HateBallHere", new Vec2(1, -3));
        // One ball takes 20 from both: Leah goes from 20 to 0, and Aaron from 100 to 80, which
        // ends his church bubble.
        Assert.Equal((0, 80), (leah.now, aaron.now));
        Assert.False(aaron.Badge.qipao.Active);
        // Her broken heart sends her to the tray only after about two seconds.
        Assert.InRange(game.Until(() => leah.character.IsInTray), 1.9f, 2.1f);
        Assert.True(game.Heard(SoundType.usebad));

        game.RestartInRoom(SceneNameType.Floor7, crash: true);
        Assert.Null(game.World.Root.FindBelow<BadBall>());
    }

    [Fact]
    public void ABrokenHeartIsMendedWithABallThatHasToBeFoundFirst()
    {
        using var game = Friends.With(() => [Balls.Friendship("Here", at: (-7.5, 0))], ("Leah", 0));
        var leah = game.FavourOf("Leah");
        // Without a ball the choice mends nothing and leaves the pop-up open, so it has to be
        // closed by hand.
        Ask(game, leah, "ball");
        Assert.Equal(0, leah.now);
        game.Tap("Recovery/Panel/back");

        game.Tap("FriendshipBallHere");
        // The ball is counted only when it arrives, so asking any sooner would still find none.
        game.Until(() => game.Find<Label>("BallCounter").Text == "1");
        Ask(game, leah, "ball");
        Assert.Equal((40, "0"), (leah.now, game.Find<Label>("BallCounter").Text));
        Assert.False(game.BringOut("Leah").IsInTray);

        game.RestartInRoom(SceneNameType.Floor7, crash: true);
        // The ball was used up, and its place in the room stays empty after a crash too.
        Assert.Null(game.World.Root.FindBelow<GoodBall>());
    }

    [Fact]
    public void AFingerThatWasOnHerWhenHerHeartBrokeInTheTrayCannotPullHerOut()
    {
        using var game = Friends.With(() => [], ("Leah", 20));
        var leah = game.FavourOf("Leah");
        game.OpenTray();
        // The finger goes down while her heart is still whole, so the check at the press cannot be
        // the only one.
        var finger = game.PressInTray(leah.character);
        leah.Zengwu();
        game.Wait(3);

        finger.MoveBy((0, 3)).Carry(new Vec2(0, -4)).Release();
        game.Wait(1);
        Assert.True(leah.character.IsInTray);
        Assert.Equal(0, leah.now);
    }

    [Fact]
    public void ACollectedBallFliesInFrontOfTheTrayTheBigHeartAndTheConfetti()
    {
        using var game = Friends.With(() => [Balls.Friendship("Here", at: (-7.5, 0))]);
        game.OpenTray();
        game.Tap("FriendshipBallHere");
        var ball = game.Find("FriendshipBallHere");
        // Half a second on, the ball is still in flight, which is when it could pass behind
        // something.
        game.Wait(0.5f);

        var covers = new[] { game.Tray.open_Btn.Node, game.Tray.Node, MyGlobal.Instance.aixin!["Lace"], game.Find("GameButtons/Win") };
        // FrontFirst sorts what is nearer the player first, so a negative result means the ball is
        // in front of the cover.
        Assert.All(covers, cover => Assert.True(DrawOrder.FrontFirst.Compare(ball, cover) < 0, $"{cover} covers the ball."));
    }

    /// <summary>
    /// The largest int is cut to 999 and one more ball leaves it there, while -5 counts as 0 and
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, "999", "999")]
    [InlineData(-5, "0", "1")]
    public void TheBallsInTheSaveFitTheCounterAndNeverWrapRound(int stored, string shown, string afterOneMore)
    {
        var save = $$"""{ "goodnum": {{stored}}, "impressions": { "Leah": 0 } }""";
        // The save is written before the room is built, so the game reads these numbers as it
        // starts.
        using var game = SmallRoom.With(() => [Balls.Friendship("Here", at: (-7.5, 0))],
            world => world.Storage.WriteNow(SaveReadInfo.Key, System.Text.Encoding.UTF8.GetBytes(save)));
        ImpressionM.Instance.begin = false;
        var counter = game.Find<Label>("BallCounter");
        Assert.Equal(shown, counter.Text);

        game.Tap("FriendshipBallHere");
        game.Until(() => game.World.Root.FindBelow<GoodBall>() is null);
        Assert.Equal(afterOneMore, counter.Text);
        // The file itself must hold the fitted number, not just the label.
        Assert.Equal(int.Parse(afterOneMore), SaveText.Read(File.ReadAllText(Path.Combine(game.Folder, SaveReadInfo.Key))).goodnum);

        var leah = game.FavourOf("Leah");
        Ask(game, leah, "ball");
        Assert.Equal(40, leah.now);
    }

    [Fact]
    public void OneAdMendsOneHeartAndThreeLiftEverybodyToForty()
    {
        using var game = Friends.With(() => [], ("Leah", 0), ("Aaron", 0), ("Yoko", 20), ("Connor", 60));
        // One ad lifts only Leah, from 0 to 40.
        Ask(game, game.FavourOf("Leah"), "ad");
        // The favours are checked before each ad, so nothing may change until the third, which
        // empties the progress again and lifts everybody below 40.
        foreach (var filled in new[] { 1, 2, 0 })
        {
            Assert.Equal([40, 0, 20, 60], Favours());
            Ask(game, game.FavourOf("Aaron"), "three");
            Assert.Equal(filled, game.Find("three/Progress").Children.Count(pip => pip["Full"].Active));
        }
        // Connor has 60 already and keeps it.
        Assert.Equal([40, 40, 40, 60], Favours());

        IEnumerable<float> Favours() => ImpressionM.Instance.impressions.Take(4).Select(favour => favour.now);
    }

    /// <summary>Tries to pull a heart-broken friend out of the tray, and chooses from the pop-up that opens instead.</summary>
    static void Ask(Play game, PeopleImpression favour, string choice)
    {
        game.OpenTray();
        // The friend's heart must be broken, because only then does the pull leave her in the tray
        // and open the pop-up.
        game.PressInTray(favour.character).MoveBy((0, 3)).Release();
        Assert.True(favour.character.IsInTray);
        game.Tap($"Recovery/Panel/{choice}");
    }
}
