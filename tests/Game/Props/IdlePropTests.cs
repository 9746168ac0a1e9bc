/*
 * Watches props that act on a timer, on coming into view, or on being touched or sat upon, and
 * checks that leaving the room neither stops nor repeats what they do. Most tests open a full room
 * and measure with Until, which fails past its limit and otherwise returns the seconds waited. The
 * chair test builds a small room instead, because it raises the events of a furniture piece
 * itself.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>What moves by itself, or when it comes into view.</summary>
public sealed class IdlePropTests
{
    [Fact]
    public void IdlePlayGoesOnAfterTheRoomWasLeftUntilItsCountIsUsedUp()
    {
        using var game = Play.InRoom(Floor3);
        var (squirrel, acts, rests) = (game.Find<PlayAnimRandomTime>("Squirrel"), 0, 0);
        squirrel.loopsTimes = 3;
        squirrel.onTargetAnimPlay += () => acts++;
        squirrel.onAnimBackPlay += () => rests++;
        Assert.InRange(game.Until(() => acts == 1), 3, 7);
        game.LeaveAndReturn();
        // Thirty seconds leave time for the two plays that remain and for a fourth that must not
        // come; the count goes on from before the room was left.
        game.Wait(30);
        Assert.Equal((3, 3), (acts, rests));
    }

    [Fact]
    public void TheBalloonPassesOnceForEachLookAlsoAfterTheRoomWasLeft()
    {
        using var game = Play.InRoom(Floor3);
        var balloon = game.Find<Rig>("AirBalloon");
        game.LeaveAndReturn();
        Assert.False(balloon.IsPlaying);

        game.LookAt("AirBalloon");
        game.Until(() => balloon.IsPlaying, limitSeconds: 1.1f);
        // The view still rests on the balloon, so a second pass within these 15 seconds would show
        // as playing or overlap the check.
        game.Wait(15);
        Assert.False(balloon.IsPlaying);

        game.LookAt("Fountain");
        // The next look counts only once the balloon has been switched off out of view, so this
        // wait has to come before looking back.
        game.Until(() => !balloon.Node.Active, limitSeconds: 1.1f);
        game.LookAt("AirBalloon");
        game.Until(() => balloon.IsPlaying, limitSeconds: 1.1f);
    }

    [Fact]
    public void TheRainbowGrowsWhenItComesIntoView()
    {
        using var game = Play.InRoom(Floor3);
        var rainbow = game.Find<Rig>("Rainbow");
        Assert.Null(rainbow.Current);
        game.LookAt("Rainbow");
        game.Until(() => rainbow.IsPlaying, limitSeconds: 0.1f);
    }

    /// <summary>
    /// The last row shows that neither Floor3 nor Floor4 has a mascot, so the bunny belongs to
    /// SelectRoom. It appears on entering that room, and also on leaving it for a room that has
    /// none.
    /// </summary>
    [Theory]
    [InlineData(SelectRoom, Floor3, "bunny")]
    [InlineData(Floor3, SelectRoom, "bunny")]
    [InlineData(Floor3, Floor4, "")]
    public void TheLoadingMascotIsThatOfTheRoomEnteredOrElseLeft(SceneNameType from, SceneNameType to, string shown)
    {
        using var game = Play.InRoom(from);
        DontDestory.Instance.LoadSceneFakeAsync(to, inOrOut: true);
        game.Wait(1);
        // The names of all active mascots are joined, so a second one showing by mistake would
        // fail the comparison too.
        Assert.Equal(shown, string.Concat(game.Find("Mascots").Children.Where(mascot => mascot.Active).Select(mascot => mascot.Name)));
    }

    [Fact]
    public void TheOwlBlinksAfterAReturnAndEachButterflyHasOnePairOfWings()
    {
        using var game = Play.InRoom(Floor3);
        var eyes = game.Find("Owl")["Open"].Get<Sprite>();
        game.LeaveAndReturn();
        // Waiting for open eyes first makes the next wait catch the start of a blink, so that the
        // last one measures its full 0.2 seconds.
        game.Until(() => !Shut());
        game.Until(Shut, limitSeconds: 4.5f);
        Assert.Equal(0.2f, game.Until(() => !Shut()), 0.02f);
        Assert.Equal("Blue", game.Find("Playground")["Butterfly"]["Wings"].Children.Single(wings => wings.Active).Name);

        bool Shut() => eyes.Art!.Name.EndsWith("#Shut", StringComparison.Ordinal);
    }

    [Fact]
    public void TheLadybirdRidesItsFrond()
    {
        using var game = Play.InRoom(Floor4);
        var (ladybird, tip) = (game.Find("Ladybird"), game.Find("Fern")["Tip"]);
        var before = ladybird.XY;
        game.Tap("Fern");
        game.Wait(0.25f);
        Assert.True(Vec2.Distance(before, ladybird.XY) > 0.1f);
        Assert.True(Vec2.Distance(tip.XY, ladybird.XY) < 0.01f);
    }

    [Fact]
    public void ASeatThatIsBeingPlacedStandsStillUntilThePlacingEnds()
    {
        // Created outside the room builder so that the test can raise its border events directly,
        // which stand for the start and end of placing.
        var piece = new Furniture();
        using var game = SmallRoom.With(() =>
        {
            var chair = Build.Chair("Rocker", "garden/garden-chair", at: (0, -3.5));
            return [chair.With(piece, new Furniture_ins_07_Anim(chair.GetBelow<Chair>()) { endRotateZ = 7 })];
        });
        piece.onShowBorder!();
        game.BringOut("Leah", game.Find("Rocker/Seat"));
        game.Wait(1);
        Assert.Equal(0, piece.Node.LocalAngle);

        piece.onHideBorder!();
        game.Wait(0.7f);
        Assert.Equal(7, piece.Node.LocalAngle, 0.1f);
        piece.onShowBorder!();
        // A single step has to be enough: the seat snaps upright when placing begins and does not
        // swing back slowly.
        game.Step();
        Assert.Equal(0, piece.Node.LocalAngle);
    }

    [Fact]
    public void TheSwingRocksUnderTwoSittersAndStopsWhenTheLastHasGone()
    {
        using var game = Play.InRoom(Floor3);
        var bench = game.Find("Swing/Bench");
        game.Drag("Dale", onto: bench["Seat"]);
        game.Wait(1);
        game.Drag("Tilda", onto: bench["Seat2"]);
        Assert.Equal(2, bench.AllBelow<Character>().Count);
        Assert.Equal(7, WidestSwing(), 0.1f);

        game.LeaveAndReturn();
        Assert.Equal(7, WidestSwing(), 0.1f);

        foreach (var sitter in bench.AllBelow<Character>()) game.Press(sitter).MoveBy((-5, 0)).Release();
        game.Wait(0.4f);
        Assert.Equal(0, WidestSwing(), 0.01f);

        // Measuring moves the game on by 180 steps. The absolute value makes a swing to either
        // side count alike, so 7 is the widest tilt and 0 means standing still.
        float WidestSwing() => Enumerable.Range(0, 180).Max(_ =>
        {
            game.Step();
            return Math.Abs(Angles.Between(0, bench.LocalAngle));
        });
    }
}
