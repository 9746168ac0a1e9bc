/*
 * Plays tweens and sequences on one node and compares its pose and a list of callbacks at chosen
 * moments. A tween runs from when it is made, unless delayed or paused, and moves as the game
 * steps. Tests that change a running tween wait again afterwards and look at where it ends.
 */
namespace Ribbonbell.Tests;

/// <summary>Tweens and sequences, from their delay to their last callback.</summary>
public sealed class TweenTests : IDisposable
{
    readonly Play game = Play.Empty();
    readonly Node node = new("N");
    readonly List<string> calls = [];

    public TweenTests() => node.SetParent(null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItEasesOutQuadFromTheValueFoundWhenItsDelayEnds()
    {
        // The tween sets off at 0.5 from the 2 it finds there and is half done at 1. Easing out
        // gives 1 - 0.5 * 0.5 = 0.75, so 2 + 8 * 0.75 = 8; a start read at the call would give
        // 7.5.
        node.MoveXTo(10, 1).Delayed(0.5f);
        game.Wait(0.25f);
        node.X = 2;
        game.Wait(0.75f);
        Assert.Equal(8, node.X, 1e-3f);
    }

    [Fact]
    public void ATurnReaimedWhileItRunsSetsOffTheShortWayFromWhereItIsAndIsTheSameTween()
    {
        node.LocalAngle = 350;
        var turn = node.TurnLocalTo(300, 1, running: null);
        game.Wait(0.5f);
        // Wherever the turn stands between 350 and 300, the short way to 20 leads up through 360.
        var reaimed = node.TurnLocalTo(20, 0.5f, turn);
        var from = node.LocalAngle;
        game.Step();
        Assert.Same(turn, reaimed);
        Assert.True(Angles.Between(from, node.LocalAngle) > 0, "it turns up, across zero, not down the long way");

        game.Wait(0.5f);
        Assert.Equal(0, Angles.Between(node.LocalAngle, 20), 1e-3f);
        Assert.False(turn.IsAlive);
        Assert.NotSame(turn, node.TurnLocalTo(40, 0.5f, turn));
    }

    [Fact]
    public void AxesComposeAndTheLaterWriterWins()
    {
        node.MoveXTo(1, 0.2f);
        node.MoveYTo(2, 0.2f);
        node.MoveXTo(3, 0.2f);
        game.Wait(0.2f);
        Assert.Equal(new Vec2(3, 2), node.XY);
    }

    [Fact]
    public void ItGoesOnWhileInactiveAndEndsSilentlyWhenKilledOrOrphaned()
    {
        node.Active = false;
        // X is 0 already, yet this tween lasts its full 0.5 seconds and calls back. The node is
        // destroyed then, with the scaling only half done, so its callback is not heard.
        node.MoveXTo(0, 0.5f).Then(() => calls.Add("changed nothing"));
        node.MoveYTo(1, 0.5f).Then(() => calls.Add("killed")).Kill();
        node.ScaleTo(2, 1).Then(() => calls.Add("orphaned"));

        Assert.Equal(0.5f, game.Until(() => calls.Count > 0), 1e-3f);
        node.Destroy();
        game.Wait(1);
        Assert.Equal(["changed nothing"], calls);
    }

    [Fact]
    public void CompletingASequenceRunsEveryCallbackInOrder()
    {
        var sequence = new Sequence(node)
            .Append(node.MoveXTo(1, 1).Then(() => calls.Add("first")))
            .Call(() => calls.Add("between"))
            .Append(node.MoveXTo(5, 1).Then(() => calls.Add("second")))
            .Then(() => calls.Add("all"));
        game.Wait(0.5f);

        sequence.Complete();

        Assert.Equal(["first", "between", "second", "all"], calls);
        Assert.Equal(5, node.X);
    }

    [Fact]
    public void ALoopedSequenceCallsBackOnceInEachLoop()
    {
        new Sequence(node).Call(() => calls.Add("go")).Append(node.MoveXTo(1, 0.5f)).Call(() => calls.Add("there")).Looped(2);
        game.Wait(2);
        Assert.Equal(["go", "there", "go", "there"], calls);
    }

    [Theory]
    [InlineData(Loop.Restart, 0.25f, 1)]
    [InlineData(Loop.Yoyo, 0.75f, 0)]
    [InlineData(Loop.Incremental, 1.25f, 2)]
    public void EachStyleOfLoopGoesOnInItsOwnWay(Loop style, float aQuarterIntoTheSecond, float atTheEnd)
    {
        // A quarter into the second loop, Restart is at 0.25 again, Yoyo is on its way back at 1 -
        // 0.25, and Incremental goes on from 1 to 1.25.
        node.MoveXTo(1, 1).Eased(Ease.Linear).Looped(2, style);
        game.Wait(1.25f);
        Assert.Equal(aQuarterIntoTheSecond, node.X, 1e-3f);
        game.Wait(1);
        Assert.Equal(atTheEnd, node.X);
    }

    [Theory]
    [InlineData(false, 345)]
    [InlineData(true, 165)]
    public void ATurnGoesTheShortWayUnlessAsked(bool wholeWay, float halfway)
    {
        // From 0 to 330 the short way is -30, halfway -15, which reads as 345; the whole way has
        // its half at 165.
        node.TurnTo(330, 1, wholeWay).Eased(Ease.Linear);
        game.Wait(0.5f);
        Assert.Equal(halfway, node.Angle, 0.01f);
    }

    [Fact]
    public void AKeptTweenCanWaitRunBackwardsAndBeRetargeted()
    {
        var tween = node.MoveXTo(4, 0.5f);
        // Being kept lets the tween run again after it has ended. Each row below starts from where
        // the one before left the node, so their order matters, and the wait of 1 outlasts the 0.5
        // of a run.
        tween.Kept().Pause();
        (Action, float)[] turns =
            [(() => { }, 0), (tween.Play, 4), (tween.PlayBackwards, 0), (tween.Restart, 4), (() => tween.Retarget(9), 9)];
        foreach (var (act, x) in turns)
        {
            act();
            game.Wait(1);
            Assert.Equal(x, node.X, 1e-3f);
        }
    }

    [Fact]
    public void OneOfNoDurationEndsInTheNextStep()
    {
        // The tween is made during the first step and does not act until the second, so X stays 0
        // in between.
        game.World.Post(() => node.MoveXTo(1, 0));
        game.Step();
        Assert.Equal(0, node.X);
        game.Step();
        Assert.Equal(1, node.X);
    }
}
