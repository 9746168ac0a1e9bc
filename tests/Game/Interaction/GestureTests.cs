/*
 * Plays out gestures that do more than move a thing: dropping a figure on a door, pulling from a
 * dispenser, turning a wheel and setting off effects. Tests that depend on furnished rooms open
 * them with Play.InRoom, and the others build a small room with With. Changes of room take time,
 * so the door tests wait with UntilIn before looking at the result.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Game.SceneNameType;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Doors to drop characters on, dispensers, things to turn, and effects that a touch sets off.</summary>
public sealed class GestureTests
{
    [Theory]
    [InlineData(Floor1, Floor6)]
    [InlineData(Floor6, Floor1)]
    [InlineData(Floor3, Floor4)]
    [InlineData(Floor4, Floor3)]
    [InlineData(Floor4, Floor7)]
    [InlineData(Floor7, Floor4)]
    public void ACharacterDroppedOnADoorArrivesBehindIt(SceneNameType from, SceneNameType to)
    {
        using var game = Play.InRoom(from);
        // Single also demands that exactly one door in the room leads to the target.
        var door = game.World.Root.AllBelow<DragInDoor>().Single(door => door.Node.Get<DoorType>().nextSceneNameType == to);
        var yoko = game.Find<Character>("Yoko");
        game.OpenTray();
        // The character is first pulled up out of the tray and only then carried to the door.
        game.PressInTray(yoko).MoveBy((0, 3)).Carry(door).Release();
        game.UntilIn(to);
        game.Wait(1);
        Assert.True(yoko.Node.IsWithin(MyGlobal.Instance.ActiveScene_Tf!));
        // The room just left must be on top of the stack of earlier rooms.
        Assert.Equal(from, DontDestory.Instance.sceneNameLayer.Peek());
    }

    [Fact]
    public void ACharacterLetGoWithItsFeetOnTheDoorstepGoesThroughToo()
    {
        using var game = Play.InRoom(Floor1);
        var leah = game.Find("Leah");
        // The move is worked out from where Leah stands, so that she ends level with the door in x
        // and 0.5 below the skirting line. There is no assertion: arriving in Floor6 is the check.
        game.Press(leah).MoveBy((game.Find("SalonDoor").X - leah.X, Skirting - 0.5f - leah.Y)).Hold(0.5f).Release();
        game.UntilIn(Floor6);
    }

    [Fact]
    public void APetDroppedOnADoorFallsToTheFloor()
    {
        using var game = With(() => [Door("Door", "salon/door", (3, Skirting), to: Floor6)]);
        var mochi = game.BringOut<Figure>("Mochi", onto: "Door");
        // The small room counts as Floor7, so this shows that the pet neither changed the room nor
        // began to.
        Assert.Equal((Floor7, false), (game.Room, DontDestory.Instance.IsSwitching));
        Assert.Equal(FloorBack, mochi.Node.Y, 0.01f);
    }

    [Fact]
    public void ADispenserHandsOutOneThingToEachTouchAndReusesWhatWasBinned()
    {
        using var game = With(() =>
            [Dispenser("Crate", "seaside/toy-crate", (-4, -4), "BeachBall", () => Toy("BeachBall", "seaside/beach-ball")),
                Bin("Bin", "seaside/bin", (4, -4))]);
        // The press lands on the crate, but the finger goes on to carry the new ball, and the
        // crate must stay put.
        var finger = game.Press("Crate").Hold(0.1f).MoveTo(new Vec2(0, 1));
        var ball = game.Find<Goods>("BeachBall");
        Assert.Equal(0, Vec2.Distance(game.Where(ball), (0, 1)), 0.2f);
        Assert.Equal((-4, -4), game.Find("Crate").XY);
        finger.Release();
        game.Wait(1.5f);

        game.Drag(ball, "Bin");
        // The ball has to be inactive before the next taps, or it could not be handed out again.
        game.Until(() => !ball.Node.Active);
        game.Tap("Crate");
        game.Tap("Crate");
        game.Wait(1.5f);
        var balls = game.World.Root.AllBelow<Toys>();
        // Finding the first ball among those handed out proves that it was reused.
        Assert.Contains(ball, balls);
        Assert.All(balls, it => Assert.Equal((_MyTitleEnum.ground, Vec2.One), (it.parentVessel?.Mytitle, it.Node.LocalScale)));
    }

    [Theory]
    [InlineData(0, false, 90)]
    [InlineData(0, true, 270)]
    [InlineData(30, false, 30)]
    [InlineData(30, true, 330)]
    public void ARotatorTurnsWithTheFingerAndHoldsTheRoomStill(float limit, bool reverse, float angle)
    {
        using var game = With(() =>
            [Rotator("Pinwheel", "seaside/pinwheel", (0, -3), "Wheel", limit).Set<DragRotate>(wheel => wheel.reverse = reverse)]);
        var wheel = game.Find("Wheel");
        // The grip starts to the right of the hub, at 0 degrees, and ends above it, at 90. A limit
        // of 0 leaves the turn free and 30 stops it there; reverse gives -90 and -30, read as 270
        // and 330.
        game.Press(wheel.XY + (0.6, 0)).MoveTo(wheel.XY + (0, 2)).Release();
        Assert.Equal(angle, wheel.LocalAngle, 0.5f);
        // Once the finger is up, the camera must be able to move again.
        Assert.Equal((0, true), (game.World.Camera!.Node.X, MoveCam.Instance.canUse));
    }

    [Theory]
    [InlineData("BubbleMachine", true)]
    [InlineData("Speaker", false)]
    [InlineData("Whale", false)]
    public void TapsSwitchAStreamWhichOutlastsLeavingTheRoom(string machine, bool startsOn)
    {
        using var game = Play.InRoom(Floor5);
        var stream = game.Find<Particles>(machine);
        // Two rounds cover both states: each checks the stream before and after leaving the room,
        // then taps to switch it for the next round.
        foreach (var on in new[] { startsOn, !startsOn })
        {
            Assert.Equal(on, stream.IsEmitting);
            game.LeaveAndReturn();
            Assert.Equal(on, stream.IsEmitting);
            game.Tap(machine);
        }
    }

    [Theory]
    [InlineData("ConfettiCannon", "Confetti")]
    [InlineData("TreasureChest", "Coins")]
    public void ATapLetsOffAnEffectAtThePropsMouth(string prop, string effect)
    {
        using var game = Play.InRoom(Floor5);
        game.Tap(prop);
        Assert.Equal(0, Vec2.Distance(game.Find(prop)["Mouth"].XY, game.Find(effect).XY), 0.05f);
        // The text reports a missing sound, so its absence shows that the prop's sound was found.
        Assert.DoesNotContain(game.Logged, line => line.Text.Contains("声音不存在", StringComparison.Ordinal));
    }

    [Fact]
    public void APalmShedsLeavesAsSoonAsItIsTouched()
    {
        using var game = Play.InRoom(Floor5);
        var leaves = game.Find<Particles>("Sand/Palm");
        Assert.False(leaves.IsPlaying);
        // The press is not released, so the leaves must start on touch and not on a finished tap.
        game.Press("Sand/Palm");
        Assert.True(leaves.IsPlaying);
    }
}
