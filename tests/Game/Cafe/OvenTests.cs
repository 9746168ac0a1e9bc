/*
 * Places an oven and its clock in a small room and checks the bake against the game's own time.
 * The oven must land before the door and bake are tried, and a second bake must start the clock
 * afresh.
 */
using Ribbonbell.Content;

namespace Ribbonbell.Tests;

/// <summary>The kitchen's oven: its door, and the bake that its clock times.</summary>
public sealed class OvenTests
{
    [Fact]
    public void ABakeAnswersAfterFourSecondsWhateverTheDoorDoesAndTheClockGoesHalfASecondLater()
    {
        Node oven = null!, clock = null!;
        using var game = SmallRoom.With(() =>
        {
            (oven, clock) = Kitchen.Oven(at: (0, -1), clockAt: (6, 3));
            return [oven, clock];
        });
        var rules = oven.Get<Macaron_Oven>();
        var landed = false;
        rules.DropIn(4.5f, () => landed = true);
        game.Until(() => landed);
        Assert.True(rules.isOpened && rules.openedObj.Active && !rules.closedObj.Active);
        Assert.Equal(-1, oven.LocalY, 3);

        // A negative value means that the bake has not answered yet, so the wait below ends on the
        // callback itself.
        var answered = -1f;
        var started = game.World.Time;
        rules.OpenClosedOven(false, false);
        rules.Baking(() => answered = game.World.Time - started);
        game.Wait(1);
        // Opening the door a second into the bake must neither stop nor restart it: 1.5 seconds
        // later the knob is still on its way and the clock sounds.
        game.Tap(oven);
        Assert.True(rules.isOpened && rules.openedObj.Active && !rules.closedObj.Active);
        game.Wait(1.5f);
        Assert.InRange(rules.knobTf.LocalY, Macaron_Oven.KnobRest + 0.1f, Macaron_Oven.KnobUp - 0.1f);
        Assert.True(game.IsSounding(SoundType.gclock));

        game.Until(() => answered >= 0);
        Assert.Equal(Macaron_Oven.BakeSeconds, answered, 1);
        Assert.True(clock.Active);
        Assert.True(game.Heard(SoundType.kaoxiangtime) && !game.IsSounding(SoundType.gclock));
        game.Wait(0.55f);
        Assert.False(clock.Active);
        Assert.InRange(Angles.Between(clock["h"].LocalAngle, -30), -0.5f, 0.5f);

        // A second bake starts its hands from nothing again.
        rules.Baking(null);
        game.Wait(0.1f);
        Assert.Equal(0, clock["h"].LocalAngle, 1);
        Assert.True(clock.Active);
    }
}
