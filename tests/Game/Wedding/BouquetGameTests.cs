/*
 * Plays the bouquet game through touches and checks what they leave behind. Each test opens its
 * own game at a named step with Arcade.At, so no test depends on another, and the step decides how
 * much of the bouquet is already made. Taps, drags and held fingers then drive the pieces, while
 * Wait, Step and Until move the game's time forward. The results are read from the ChaHuaGame's
 * fields or by looking for pieces in the node tree.
 */
namespace Ribbonbell.Tests;

/// <summary>Cutting flowers, adding greenery and tying the ribbon.</summary>
public sealed class BouquetGameTests
{
    [Fact]
    public void ThreeCutsMakeSevenFlowersAndChoosingAgainStartsThemAfresh()
    {
        using var game = Arcade.At("BouquetSpot", "sprig 2");
        var bouquet = game.Find<ChaHuaGame>();
        Assert.Equal(7, bouquet.allflowerObj.Count);
        // The first three flowers share one blossom and the last four share one, so the list is
        // split at index 3: 3 + 4 = 7.
        Assert.Single(bouquet.allflowerObj[..3].DistinctBy(flower => flower.Blossom));
        Assert.Single(bouquet.allflowerObj[3..].DistinctBy(flower => flower.Blossom));
        Assert.False(bouquet.jiandao.Active);

        // Going back to the flowers and choosing one swaps all seven for a single tulip, keeps the
        // sprig and brings the scissors back.
        game.Tap("FlowersTab");
        game.Tap("tulip");

        Assert.Same(bouquet.allflower[2], Assert.Single(bouquet.Node.AllBelow<GameFlowerItem>()).Blossom);
        Assert.Single(bouquet.Node.AllBelow<GameGrassItem>());
        Assert.True(bouquet.jiandao.Active);
    }

    [Fact]
    public void AFlowerThatWasAskedForAgainShakesOnlyUntilItIsCut()
    {
        using var game = Arcade.At("BouquetSpot", "flowers");
        var bouquet = game.Find<ChaHuaGame>();
        // Three taps on the same button must still leave one flower, which Assert.Single then
        // hands over.
        for (var taps = 0; taps < 3; taps++) game.Tap(bouquet.banshi.ButtonAt(0, 0));
        var blossom = Assert.Single(bouquet.allflowerObj).flowerimage.Node;
        game.Until(() => bouquet.line.Active);
        Assert.True(Trembles());

        game.Drag(bouquet.jiandao, onto: bouquet.line);
        // The blossom has to arrive first, or its flight to the place would be taken for
        // trembling.
        game.Until(() => Vec2.Distance(bouquet.allflowertrans[0].XY, blossom.XY) < 0.001f);

        Assert.False(Trembles());

        bool Trembles()
        {
            var before = blossom.XY;
            game.Step(2);
            return blossom.XY != before;
        }
    }

    [Fact]
    public void TheScissorsFallSilentWhenPutDownAndATapTurnsThemRound()
    {
        using var game = Arcade.At("BouquetSpot", "cut 1");
        var bouquet = game.Find<ChaHuaGame>();
        var (scissors, home) = (bouquet.jiandao, bouquet.jiandao.XY);

        // The sound lasts only while the scissors are held, and letting go away from the line
        // sends them exactly home.
        var finger = game.Press(scissors).MoveBy((-2, 1));
        Assert.True(game.IsSounding(SoundType.jiandao));
        finger.Release();
        Assert.False(game.IsSounding(SoundType.jiandao));
        Assert.Equal(home, scissors.XY);

        game.Tap(scissors);
        game.Wait(0.2f);
        // Turned round by the tap, the scissors wait to the right of the line, and the cut carries
        // them across to its left.
        game.Drag(scissors, onto: bouquet.line);
        Assert.True(scissors.X > bouquet.line.X);
        game.Until(() => scissors.X < bouquet.line.X);
        game.Until(() => bouquet.allflowerObj.Count == 2);
    }

    [Fact]
    public void GreeneryComesByATapOrASidewaysPullAndFallsIfItMissesTheSlots()
    {
        using var game = Arcade.At("BouquetSpot", "sprig 1");
        var bouquet = game.Find<ChaHuaGame>();

        // A downward pull scrolls the list instead of taking a sprig, and the second's wait would
        // show one that came late.
        game.Press("fern").MoveBy((0, -1), steps: 5).Hold(0.3f).Release();
        game.Wait(1);
        Assert.Empty(Sprigs());

        game.PullOut("fern").MoveTo(new Vec2(3, -2)).Release();
        Assert.Single(Sprigs());
        // Until gives back the seconds that passed, so a sprig that misses the slots must be gone
        // after about two.
        Assert.Equal(2, game.Until(() => Sprigs().Count == 0), tolerance: 0.1);

        // Six taps fill the six slots, and the panel then moves on to list 2 by itself.
        for (var taps = 0; taps < 6; taps++) game.Tap("ivy");
        game.Wait(1);
        Assert.Equal(2, bouquet.banshi.OpenList);
        // With no slot free, a placed sprig that is dropped outside returns to its own slot
        // instead of falling.
        game.Drag(Sprigs()[0], onto: new Vec2(3, -2));
        Assert.Null(bouquet.FreeSlot);

        game.Tap("GreensTab");
        // A seventh sprig finds no slot, so the count stays at six.
        game.Tap("ivy");
        Assert.Equal(6, Sprigs().Count);
        var finger = game.Press(Sprigs()[0]).Hold(0.3f);
        // A lifted sprig stops counting while it is held, which leaves the bar at 5/6, and letting
        // go fills it and moves the panel on again.
        Assert.Equal(5 / 6f, bouquet.jindu.LocalScale.X, tolerance: 0.001);
        finger.Release();
        Assert.Equal(2, bouquet.banshi.OpenList);

        List<GameGrassItem> Sprigs() => bouquet.Node.AllBelow<GameGrassItem>();
    }

    /// <summary>
    /// The first direction decides: mostly sideways (-1, 0.2) pulls out one sprig, while straight
    /// down (0, -1) scrolls and gives none, even though the finger goes on to the slot.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.2, 1)]
    [InlineData(0, -1, 0)]
    public void AFingerThatRestsOnAButtonMayStillPullUnlessItScrollsFirst(float x, float y, int sprigs)
    {
        using var game = Arcade.At("BouquetSpot", "sprig 1");

        // Thirty steps make each move only about 0.033 long, so the direction has to be told from
        // a slow start after a full second's rest.
        game.Press("fern").Hold(1).MoveBy((x, y), steps: 30).MoveTo("GreenSlot0").Release();

        Assert.Equal(sprigs, game.Find("GreenSlot0").Children.Count);
    }

    [Fact]
    public void ARibbonIsTiedByATapButNotWhenLetGoBesideTheBouquet()
    {
        using var game = Arcade.At("BouquetSpot", "ribbon");
        var bouquet = game.Find<ChaHuaGame>();

        game.PullOut("satin").MoveTo(new Vec2(3, -2)).Release();
        Assert.False(bouquet.finish.Node.Active);

        game.Tap("stripes");
        Assert.Same(bouquet.allsidai[2], bouquet.sidai.Art);
        Assert.True(bouquet.finish.Node.Active);
    }

    [Fact]
    public void APieceIsNeverLeftHangingHoweverSoonTheFingerLifts()
    {
        using var game = Arcade.At("BouquetSpot", "sprig 1");
        // Lifting after 5 to 11 steps tries seven moments around the one when the sprig comes out
        // of its button.
        for (var steps = 5; steps < 12; steps++)
        {
            var finger = game.Press("fern").MoveBy((-0.5, 0), steps: 3);
            game.Step(steps);
            finger.Release();
        }
        // Without at least one sprig pulled out, the wait below would pass without testing
        // anything.
        Assert.NotEmpty(game.World.Root.AllBelow<GameGrassItem>());

        game.Until(() => game.World.Root.AllBelow<GameGrassItem>().Count == 0, limitSeconds: 2.2f);
    }
}
