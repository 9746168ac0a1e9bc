/*
 * Plays the mole game in Floor1 from start to leaving, by finger and by hammer. Moles come up at
 * times that the tests don't control, so NextMole waits for one that is up and HitUntil taps such
 * moles until a score is reached. Score, pips and moles belong to the visit, while coins go to a
 * total that outlives it. Most checks therefore compare Coins.Total with a value read beforehand.
 */
namespace Ribbonbell.Tests;

/// <summary>Whack-a-mole in the cafe wing, played by touches: moles, taps, the hammer, the coins and leaving.</summary>
public sealed class WhackAMoleTests
{
    const string Station = "MoleGarden/WhackAMole";

    [Fact]
    public void TheButtonStartsAGameWhoseMolesScoreOnceEachTapOrNot()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var moles = game.Find<WhackAMole>(Station);
        game.Tap($"{Station}/MoleButton");
        Assert.True(moles.isPlaying);

        var mole = NextMole(game, moles);
        Assert.True(game.Heard(SoundType.molePop));
        // Single also proves that no other hole is occupied when the first mole comes up.
        Assert.Same(moles.molePoints.Single(hole => hole.Children.Count > 0), mole.Node.Parent);
        game.Tap(mole);
        // The second tap lands on a mole already hit and must add nothing.
        game.Tap(mole);
        Assert.Equal(1, moles.score);
        Assert.Equal("1", moles.scoreText.Text);
        Assert.Single(moles.scorePips, pip => pip.Active);
        Assert.True(game.Heard(SoundType.moleBonk));

        // A hit mole goes down and frees its hole; one that nobody taps goes down by itself.
        game.Until(() => !mole.Node.Active);
        Assert.DoesNotContain(mole, moles.moles);
        // The mole is taken out of its hole and put back under the station's node, which leaves
        // the hole empty for another.
        Assert.Same(moles.Node, mole.Node.Parent);
        var missed = NextMole(game, moles);
        game.Until(() => !missed.Node.Active);
        Assert.Equal(1, moles.score);

        // The button does nothing more while a game runs, and no hole ever holds two moles.
        game.Tap($"{Station}/MoleButton");
        // The highest number seen at once; at least 2 shows that moles overlap, and the number of
        // holes is the limit.
        var most = 0;
        for (var i = 0; i < 30 * World.StepsPerSecond; i++)
        {
            game.Step();
            Assert.All(moles.molePoints, hole => Assert.True(hole.Children.Count <= 1));
            most = Math.Max(most, moles.moles.Count);
        }
        Assert.InRange(most, 2, moles.molePoints.Length);
    }

    [Fact]
    public void EveryTwentyPointsOfAVisitEarnACoinThatIsKeptAfterARestart()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var moles = game.Find<WhackAMole>(Station);
        var before = Coins.Total;
        game.Tap($"{Station}/MoleButton");

        // Stops one point short, to show that the coin comes exactly at the threshold.
        HitUntil(game, moles, WhackAMole.CoinEvery - 1);
        Assert.Equal(before, Coins.Total);
        Assert.Equal(WhackAMole.CoinEvery - 1, moles.scorePips.Count(pip => pip.Active));
        HitUntil(game, moles, WhackAMole.CoinEvery);
        Assert.Equal(before + 1, Coins.Total);
        Assert.True(game.Heard(SoundType.moleCoin));
        Assert.Contains(Game.Cafe.Floor1.Instance.Node.AllBelow<Game.Cafe.CoinBurst>(), burst => burst.IsPlaying);
        // The pips empty a little after the coin is earned, ready to count towards the next.
        game.Wait(1);
        Assert.DoesNotContain(moles.scorePips, pip => pip.Active);

        // The score runs on after a coin instead of starting over, so the second one is due at
        // twice CoinEvery.
        HitUntil(game, moles, 2 * WhackAMole.CoinEvery - 1);
        Assert.Equal(before + 1, Coins.Total);
        HitUntil(game, moles, 2 * WhackAMole.CoinEvery);
        Assert.Equal(before + 2, Coins.Total);

        // A restart reads the saved state again, so the coins must have been stored.
        game.RestartInRoom(SceneNameType.Floor1);
        Assert.Equal(before + 2, Coins.Total);
    }

    [Fact]
    public void LeavingEndsTheGameAndTheNextVisitStartsFromNothing()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var moles = game.Find<WhackAMole>(Station);
        game.Tap($"{Station}/MoleButton");
        HitUntil(game, moles, 3);
        // Waits for two moles at once, so that leaving has more than one hole to clear.
        game.Until(() => moles.moles.Count >= 2, limitSeconds: 30);

        game.GoTo(SceneNameType.SelectRoom);
        Assert.False(moles.isPlaying);
        Assert.Empty(moles.moles);
        Assert.All(moles.molePoints, hole => Assert.Empty(hole.Children));
        Assert.Equal(Vec2.One, moles.heartTf.LocalScale);

        game.GoTo(SceneNameType.Floor1);
        Assert.Equal((0, "0"), (moles.score, moles.scoreText.Text));
        Assert.DoesNotContain(moles.scorePips, pip => pip.Active);
        // Returning must not resume the old game: without a press of the button, no mole appears.
        game.Wait(3);
        Assert.Empty(moles.moles);

        // The threshold starts again too: the first coin of this visit comes at twenty.
        var before = Coins.Total;
        game.Tap($"{Station}/MoleButton");
        HitUntil(game, moles, WhackAMole.CoinEvery);
        Assert.Equal(before + 1, Coins.Total);
    }

    [Fact]
    public void PickingUpTheHammerStartsAGameAndItHitsWithEitherFace()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var moles = game.Find<WhackAMole>(Station);
        var hammer = game.Find<WM_Hammer>($"{Station}/Hammer");
        var home = hammer.Node.XY;
        var finger = game.Press(hammer);
        Assert.True(moles.isPlaying);

        // Each face swings its own way: the left one to 65 degrees, the right one to -65.
        foreach (var (face, angle) in new[] { (hammer.lPoint, 65f), (hammer.rPoint, -65f) })
        {
            var mole = NextMole(game, moles);
            game.Wait(0.3f);
            var score = moles.score;
            // Measured from the face, not from the hammer's own position, so the chosen face lands
            // on the mole's centre.
            finger.MoveBy(mole.coll2D.Bounds.Center - face.XY, steps: 1);
            // Catches the swing near its full angle, before the score is checked 0.07 seconds
            // later. After another 0.3 the hammer is upright and may hit again.
            game.Wait(0.18f);
            Assert.Equal(angle, Angles.Between(0, hammer.Node.LocalAngle), tolerance: 15);
            game.Wait(0.07f);
            Assert.Equal(score + 1, moles.score);
            // The mole must be down after one hit, or the same swing could score again.
            Assert.False(mole.IsUp);
            game.Wait(0.3f);
            Assert.True(hammer.canHit);
            Assert.Equal(0, Angles.Between(0, hammer.Node.LocalAngle), tolerance: 0.5f);
        }

        finger.Release();
        game.Wait(0.5f);
        // Let go, the hammer returns by itself to its exact place under the station.
        Assert.Equal(home, hammer.Node.XY);
        Assert.Same(moles.Node, hammer.Node.Parent);
    }

    [Fact]
    public void AMoleTappedWhileTheHammerSwingsAtItScoresOnce()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var moles = game.Find<WhackAMole>(Station);
        var hammer = game.Find<WM_Hammer>($"{Station}/Hammer");
        var holding = game.Press(hammer);
        var mole = NextMole(game, moles);
        game.Wait(0.3f);

        holding.MoveBy(mole.coll2D.Bounds.Center - hammer.lPoint.XY, steps: 2);
        // False means that the swing is under way, so the tap that follows competes with it for
        // the same mole.
        Assert.False(hammer.canHit);
        // A second finger taps just below the mole's centre while the first still holds the
        // hammer.
        game.PressScreen(game.World.Camera!.WorldToScreen(mole.coll2D.Bounds.Center + new Vec2(0, -0.05f))).Release();
        game.Wait(0.5f);

        Assert.Equal(1, moles.score);
        holding.Release();
    }

    /// <summary>Taps moles as they come up until the score is reached.</summary>
    internal static void HitUntil(Play game, WhackAMole moles, int score)
    {
        while (moles.score < score) game.Tap(NextMole(game, moles));
    }

    static WM_MoleItem NextMole(Play game, WhackAMole moles)
    {
        // The list can also hold moles that are not up, so being in it is not enough. A game must
        // be running, or the ten seconds pass without a mole.
        game.Until(() => moles.moles.Exists(mole => mole.IsUp), limitSeconds: 10);
        return moles.moles.Find(mole => mole.IsUp)!;
    }
}
