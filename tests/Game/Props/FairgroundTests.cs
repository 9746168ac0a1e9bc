/*
 * Tests the moving attractions of Floor3 by handling them with a simulated finger and comparing
 * angles, positions and sounds over game time. Several tests derive a speed or limit from measured
 * values, so their waits are tied to the props' timing and must change with it. Some also leave
 * the room and return, to check that motion starts again.
 */
namespace Ribbonbell.Tests;

/// <summary>The fair in the church garden: a wheel of treats, a seesaw, a ride-on car and a cart on rails.</summary>
public sealed class FairgroundTests
{
    [Fact]
    public void TheTreatWheelTurnsWithItsBasketsUprightAndTheLowestInFrontAndStartsAgainAfterLeaving()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var wheel = game.Find<Spa_FoodWheel>("TreatWheel");
        game.LookAt(wheel);
        var start = wheel.Node.LocalAngle;
        game.Wait(1.5f);
        // The wheel turns 45 degrees in 1.5 seconds, which is 30 degrees a second and 12 seconds
        // for a full turn.
        Assert.Equal(45, Angles.Between(start, wheel.Node.LocalAngle), 1f);
        game.Wait(12);
        // After exactly one more turn the angle is the same again, so this catches a wheel that
        // has stopped elsewhere or drifts in speed.
        Assert.Equal(45, Angles.Between(start, wheel.Node.LocalAngle), 1f);
        Assert.All(wheel.wheels, basket => Assert.Equal(0, Angles.Between(0, basket.Angle), 0.5f));
        var lowest = wheel.wheels.MinBy(basket => basket.Y)!;
        // The comparison is strict: a basket sharing the lowest one's order would fail.
        Assert.All(wheel.wheels.Where(basket => basket != lowest),
            basket => Assert.True(basket.Get<SortingGroup>().Order < lowest.Get<SortingGroup>().Order));

        game.LeaveAndReturn();
        // The angle is measured from 0 here, not from the earlier start, because the wheel begins
        // afresh on return.
        Assert.InRange(Angles.Between(0, wheel.Node.LocalAngle), 0, 45);
    }

    [Fact]
    public void TheSeesawTipsNoFurtherThanItsLimitAndItsBirdKeepsLevel()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var beam = game.Find("Seesaw/Beam");
        var middle = beam.XY;
        // The finger ends almost straight below the pivot, about 84 degrees down, so the beam can
        // stop at 18 only by being limited.
        game.Press(middle + (1.4f, 0)).MoveTo(middle + (0.2f, -2)).Release();
        Assert.Equal(-18, Angles.Between(0, beam.LocalAngle), 0.5f);
        Assert.Equal(0, Angles.Between(0, beam["Bird"].Angle), 0.5f);

        game.Press(middle + (1.4f, 0)).MoveTo(middle + (1.2f, 0.6f)).Release();
        // Pushing the arm up must tip the beam the other way, and still within the limit.
        Assert.InRange(Angles.Between(0, beam.LocalAngle), 0, 18);
        Assert.Equal(0, Angles.Between(0, beam["Bird"].Angle), 0.5f);
    }

    [Fact]
    public void TheToyCarDrivesItsPassengerAndIdlesWhenEmpty()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var car = game.Find("ToyCar");
        var rig = car.Get<Rig>();
        var rider = game.BringOut("Leah", onto: car["Seat"]);
        game.Until(() => rig.Current == "run");
        Assert.True(game.Heard(SoundType.toyCarHorn));
        var (start, place) = (car.X, rider.Node.X);
        game.Wait(1);
        Assert.NotEqual(start, car.X, 0.1f);
        // The rider is compared by distance travelled, since the rider and the car have different
        // positions to begin with.
        Assert.Equal(car.X - start, rider.Node.X - place, 0.05f);

        game.Drag(rider, car.XY + (-4, -1.5f));
        // There is no wait before this check, so the car must idle as soon as its passenger is
        // lifted off.
        Assert.Equal(ClipNames.Idle, rig.Current);

        game.LeaveAndReturn();
        game.Drag(rider, car["Seat"]);
        // The clip name alone could be left over from before, so the rig must also be playing.
        game.Until(() => rig.Current == "run" && rig.IsPlaying);
    }

    [Fact]
    public void TheCartKeepsToItsRailsAndRumblesWhileItIsPushed()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var cart = game.Find<KuangChe>("FlowerCart/Cart");
        var (left, right) = (cart.left_Tf.XY, cart.right_Tf.XY);
        // The push goes upwards as well as sideways, and only the sideways part may move the cart.
        var finger = game.Press(cart).MoveBy((2, 1.5f));
        Assert.True(game.IsSounding(SoundType.cartRoll));
        Assert.Equal(left.Y, cart.Node.Y, 0.01f);
        Assert.NotEqual(0, cart.lWheel.LocalAngle);
        Assert.Equal(cart.lWheel.Angle, cart.rWheel.Angle, 0.01f);

        // Eight units are more than the rail has left, so the cart must stop at right_Tf.
        finger.MoveBy((8, -0.5f));
        Assert.Equal(right.X, cart.Node.X, 0.01f);
        var turned = cart.lWheel.LocalAngle;
        finger.MoveBy((2, 0));
        // The wheels turn with the cart's real movement, not the finger's, so pushing against the
        // end leaves them still.
        Assert.Equal(turned, cart.lWheel.LocalAngle);
        finger.Release();
        Assert.False(game.IsSounding(SoundType.cartRoll));
        Assert.Equal((right.X, left.Y), (cart.Node.X, cart.Node.Y));
    }

    [Fact]
    public void TheHighStrikersHeartClimbsWhileSomethingStandsOnItsPadAndStopsWhereItIsWhenTakenOff()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var pad = game.Find<Floor_PoleVessel>("HighStriker/Top");
        // The room can hold several balls of this name, so the one nearest to the pad is used.
        var ball = game.World.Root.AllBelow<Goods>().Where(goods => goods.Node.Name == "PlayBall").MinBy(goods => Math.Abs(goods.Node.X - pad.Node.X))!;
        var puck = pad.floatTf;
        game.Drag(ball, pad.Node);
        // Waiting for the first movement starts the clock at the climb and leaves out the time the
        // ball takes to settle.
        game.Until(() => puck.LocalY > pad.minY + 0.01f);
        game.Wait(3);
        Assert.Equal(pad.maxY, puck.LocalY, 0.1f);
        game.Wait(1.5f);
        // The climb takes three seconds, so 1.5 more find the heart about halfway down again.
        Assert.InRange(puck.LocalY, pad.minY + 0.2f, pad.maxY - 0.2f);

        game.Drag(ball, ball.Node.XY + (3, -1.5f));
        var stopped = puck.LocalY;
        game.Wait(1);
        Assert.Equal(stopped, puck.LocalY);
        game.Drag(ball, pad.Node);
        game.Until(() => puck.LocalY > stopped + 0.01f);
        var climbed = game.Until(() => puck.LocalY >= pad.maxY - 0.001f);
        // The climb goes on at the same pace from where it stopped: from halfway, for instance, it
        // takes half of the three seconds.
        Assert.Equal(3 * (pad.maxY - stopped) / (pad.maxY - pad.minY), climbed, 0.3f);
    }

    [Fact]
    public void APanOnTheCampStoveHidesItsHotPlateUntilItIsLiftedOff()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var (plate, hob, pan) = (game.Find("CampStove/HotPlate"), game.Find<Floor_PanVessel>("CampStove/Hob"), game.Find<Goods>("FryingPan"));
        Assert.Same(hob, pan.parentVessel);
        Assert.False(plate.Active);
        game.Drag(pan, pan.Node.XY + (2, -1));
        Assert.True(plate.Active);
        game.Drag(pan, hob.Node);
        // Unlike lifting the pan, putting it down may take a moment to settle, hence the wait.
        game.Until(() => !plate.Active);
        Assert.Same(hob, pan.parentVessel);
    }
}
