/*
 * Walks characters between two rooms, by GoTo or through a door, and checks that each room gives
 * back the places it was left with and that nobody is lost or doubled. TwoRooms builds the pair:
 * Floor7 with a chair and a door, and Floor4 with a stool. A place is kept per room, so one
 * character may have a place in both, but going through a door gives up the old ones. Somebody
 * without a place in the room being entered belongs in the tray. AssertNobodyIsLost is called
 * after the risky steps, and RestartInRoom checks that places outlive the running game.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Game.SceneNameType;
using static Ribbonbell.Tests.Playing;

namespace Ribbonbell.Tests;

/// <summary>Characters are where they were left: after a walk through the town, after a door, and after a restart.</summary>
public sealed class RoomMemoryTests
{
    /// <summary>
    /// Floor4 is only a template here and is built when it is first entered. Each room has one
    /// chair of its own, so Find of Chair means the heart-chair in Floor7 and the stool in Floor4.
    /// The extra nodes come as functions so that they are made together with their room.
    /// </summary>
    static Play TwoRooms(Func<Node[]> shop, Func<Node[]> nextDoor) => SmallRoom.With(
        () => [Chair("Chair", "cake-shop/heart-chair", (3, -3.3)), Door("Door", "cake-shop/door", (-7, Skirting), to: Floor4), .. shop()],
        world => world.Templates.Add(MyGlobal.RoomTemplate(Floor4),
            () => Room(Floor4, "flower-shop", -9.6f, 9.6f, [Chair("Stool", "flower-shop/daisy-stool", (3, -3.3)), .. nextDoor()])));

    /// <summary>
    /// Works only from Floor7, whose door leads to Floor4. Dropping her on the door does not change
    /// the room at once, so the wait is needed before anything there is looked at.
    /// </summary>
    static void TakeThroughDoor(Play game, Character who)
    {
        game.Drag(who, "Door");
        game.UntilIn(Floor4);
    }

    [Fact]
    public void EachRoomKeepsItsOwnPlacesAlsoOverARestart()
    {
        // Owen is never brought out by hand. His marker puts him in the room on the first visit,
        // and after the restart he must still be there, once.
        using var game = TwoRooms(() => [FirstVisit("Owen", (-3, -4))], () => []);
        var aaron = game.BringOut("Aaron", "Chair/Seat");
        game.BringOut<Character_DB>("Mochi", new Vec2(6, -4));
        var seated = aaron.Node.XY;
        game.GoTo(Floor4);
        Assert.Empty(game.Tray.outBanshiChara);
        // Aaron now has a place in both rooms, the chair in Floor7 and x = -5 in Floor4, and
        // neither may overwrite the other.
        game.Stand("Aaron", -5);

        game.GoTo(Floor7);
        // The leg at -20 shows that he is really sitting again and was not merely put down at the
        // right spot.
        Assert.Equal((seated, -20), (aaron.Node.XY, Signed(aaron.LLeg_Tf.LocalAngle)));
        Assert.Equal([aaron], game.Find<Chair>().Contents);
        game.AssertNobodyIsLost();

        game.RestartInRoom(Floor7, crash: true);
        game.Wait(1);
        // After a restart the characters are new objects, so they are compared by name. Sorting
        // leaves the order in which they came back out of it.
        Assert.Equal(["Aaron", "Mochi", "Owen"], game.Tray.outBanshiChara.Select(who => who.Name).Order());
        Assert.Equal("Aaron", Assert.Single(game.Find<Chair>().Contents).Name);
        Assert.Equal((0, 1f, 50), (game.Save.levels[(int)GameType.None], game.Save.exps[(int)GameType.None],
            game.Save.coinadds[(int)GameType.None]));
        game.GoTo(Floor4);
        Assert.Equal(-5, game.Find("Aaron").X, 0.05f);
        game.AssertNobodyIsLost();
    }

    [Fact]
    public void ClosingTheWindowInsideARoomKeepsEverybodysPlaceThereAndNowhereElse()
    {
        using var game = TwoRooms(() => [], () => []);
        // Floor4 is visited once while empty, so that it has been left with nobody in it before
        // the restart. Whoever turned up there later would have leaked in from Floor7.
        game.GoTo(Floor4);
        game.GoTo(Floor7);
        game.BringOut("Aaron", "Chair/Seat");
        // The finger carries Leah and is never released, so the window closes while she is still
        // in the air.
        game.Press(game.Stand("Leah", 0)).Carry(new Vec2(-3, 0));

        game.RestartInRoom(Floor7);
        game.Wait(2);
        var leah = game.Find<Character>("Leah");
        Assert.Equal("Aaron", Assert.Single(game.Find<Chair>().Contents).Name);
        // She comes back on the ground below the place she was carried to, x = -3 and not 0 where
        // she first stood. Rounding allows for a small slip.
        Assert.Equal(("Ground", -3), (leah.parentVessel?.Name, MathF.Round(leah.Node.X)));
        Assert.Empty(game.Logged);
        game.GoTo(Floor4);
        Assert.Empty(game.Tray.outBanshiChara);
    }

    [Fact]
    public void SheGoesThroughADoorWithHatAndToyAndGivesUpHerOldSeatThere()
    {
        using var game =
            TwoRooms(() => [HeadWear("sun-hat", (5, -4.5)), Toy("Teddy", "cake-shop/teddy", (7, -4))], () => [Arrival((-4, -4), Floor7)]);
        game.GoTo(Floor4);
        // This seat in Floor4 is the old place she has to give up when she later comes in through
        // the door.
        var leah = game.BringOut("Leah", "Stool/Seat");
        game.GoTo(Floor7);
        game.Stand("Leah", 0);
        Goods[] things = [game.Give("sun-hat", leah.Head.HitPointTf), game.Give("Teddy", leah.lArm_Hand.HitPointTf)];

        TakeThroughDoor(game, leah);
        // The marker for arrivals from Floor7 decides where she stands, and her scale must be back
        // to one after the passage.
        Assert.Equal((new Vec2(-4, -4), 1f), (leah.Node.XY, leah.Node.WorldScale.X));
        Assert.All(things, thing => Assert.True(thing.canTouch && thing.Node.IsWithin(leah.Node)));
        // The room is now Floor4, so this is the stool. She stands at the door, and her earlier
        // place on it must be gone.
        Assert.Empty(game.Find<Chair>().Contents);

        game.LeaveAndReturn();
        Assert.Equal(new Vec2(-4, -4), leah.Node.XY);
        game.GoTo(Floor7);
        // Her place in Floor7 went when she walked out by the door, so going back there without
        // her leaves her in the tray.
        Assert.True(leah.IsInTray);
        game.AssertNobodyIsLost();

        // She stands there in no container, which is no error.
        game.RestartInRoom(Floor4);
        Assert.Equal(-4, game.Find("Leah").X, 0.05f);
        Assert.DoesNotContain(game.Logged, line => line.Level == Microsoft.Extensions.Logging.LogLevel.Error);
    }

    /// <summary>
    /// Each of the two plays both parts, so that a result which depends on who is dealt with first
    /// shows up in one of the rows.
    /// </summary>
    [Theory]
    [InlineData("Leah", "Aaron")]
    [InlineData("Aaron", "Leah")]
    public void SomebodyOnAPlateIsNotLostWhenThePlateGoesToAnotherRoom(string carrier, string passenger)
    {
        using var game = TwoRooms(() => [Tray("Salver", "seaside/plate", (6, -4.5))], () => []);
        var (waiter, rider) = (game.Stand(carrier, 0), game.Stand(passenger, -4));
        var top = game.Give("Salver", waiter.lArm_Hand.HitPointTf).Node.GetBelow<Vessel>();
        // She has to leave the ground before she enters the plate, or two vessels would claim her.
        // Both steps are done by direct calls, without a finger.
        rider.OutVessel(clearWasVessel: true);
        top.InVessel(rider);

        game.GoTo(Floor4);
        game.AssertNobodyIsLost();
        game.Stand(carrier, -4);
        // The plate is put down in Floor4 after its carrier, so on the way back it stays behind
        // while the people go.
        game.Drag("Salver", new Vec2(0, -4));
        game.GoTo(Floor7);
        new Inspector(game).CheckAtRest();
    }

    [Fact]
    public void WhatLiesOnAPlateCanBeTakenAgainOnceThePlateHasLeftTheTray()
    {
        using var game = TwoRooms(() => [Tray("Salver", "seaside/plate", (6, -4.5), Food("Cookie"))], () => []);
        var leah = game.Stand("Leah", 0);
        game.Give("Salver", leah.lArm_Hand.HitPointTf);
        // In the tray whatever she carries cannot be touched, and that reaches the cookie through
        // the plate in her hand. Emptying the hand must lift it for the cookie too, not just for
        // the plate.
        leah.PutInBanShi();
        leah.lArm_Hand.SetEmpty();
        Assert.True(game.Find<Goods>("Cookie").canTouch);
    }

    [Fact]
    public void OneWhoseHeartBreaksInTheDoorwayStaysInTheTray()
    {
        using var game = TwoRooms(() => [], () => [Arrival((-4, -4), Floor7)]);
        var leah = game.Stand("Leah", 0);
        game.Drag(leah, "Door");
        // The drop on the door has already started the passage, and the impression falls before
        // the other room is reached. She must then not be set down at the arrival.
        leah.impression!.ChangeImpression("Leah", -100);
        game.UntilIn(Floor4);
        Assert.True(leah.IsInTray);
    }

    [Fact]
    public void WhatComesHomeToAPlaceKeptForSomebodyAwayTakesItWithoutFetchingHerFromTheTray()
    {
        using var game = TwoRooms(() => [MagicStand("Stand", "cake-shop/turntable", (3, -3), Toy("Teddy", "cake-shop/teddy")),
            Bin("Bin", "flower-shop/bin", (-3, -3.1))], () => []);
        var (plate, teddy) = (game.Find<Vessel>("Stand/Plate"), game.Find<Goods>("Teddy"));
        // The teddy's home is the plate, so it is moved away first to make room for Leah there.
        game.Drag(teddy, new Vec2(0, -4));
        var leah = game.BringOut("Leah", plate);
        Assert.Equal([leah], plate.Contents);

        // The teddy is on its way home when the room is left, and arrives while she waits in the tray.
        game.Drag(teddy, "Bin");
        game.GoTo(Floor4);
        game.Wait(2);
        Assert.True(leah.IsInTray);
        game.AssertNobodyIsLost();

        game.GoTo(Floor7);
        // The teddy has the plate to itself, and Leah is in the room but no longer on it. Her
        // place must give way without her being lost.
        Assert.Equal([teddy], plate.Contents);
        Assert.True(teddy.IsAtHome);
        Assert.False(leah.IsInTray);
        game.AssertNobodyIsLost();
        new Inspector(game).CheckAtRest();
    }

    [Fact]
    public void WithNoArrivalForHerDoorSheStaysInTheTrayAndHerOldSeatIsFree()
    {
        // The arrival is meant for those who come from Floor3, and she comes from Floor7, so no
        // marker fits her door.
        using var game = TwoRooms(() => [], () => [Arrival((-4, -4), Floor3)]);
        game.GoTo(Floor4);
        var leah = game.BringOut("Leah", "Stool/Seat");
        game.GoTo(Floor7);
        TakeThroughDoor(game, game.Stand("Leah", 0));

        var aaron = game.BringOut("Aaron", "Stool/Seat");
        Assert.True(leah.IsInTray);
        // Leaving and coming back makes the room use its kept places again. Had Leah's old seat
        // survived, she would now contest the stool with Aaron.
        game.LeaveAndReturn();
        Assert.Same(aaron, Assert.Single(game.Find<Chair>().Contents));
        game.AssertNobodyIsLost();
    }

    [Fact]
    public void AFirstVisitMarkerWhoseCharacterIsBusyWaitsForItsOwnRoom()
    {
        // She has two claims on Floor4, the arrival by the door and her own first-visit marker.
        // Only one of them may place her.
        using var game = TwoRooms(() => [], () => [Arrival((-4, -4), Floor7), FirstVisit("Leah", (6, -4))]);
        var leah = game.Stand("Leah", 0);
        TakeThroughDoor(game, leah);
        game.GoTo(Floor7);
        Assert.True(leah.IsInTray);
        game.AssertNobodyIsLost();
    }

    [Fact]
    public void OneHeldWhileTheRoomIsLeftIsPutDownAndRemembered()
    {
        using var game = TwoRooms(() => [], () => []);
        var leah = game.Stand("Leah", 0);
        var finger = game.Press(leah).MoveBy((-3, 2));
        game.GoTo(Floor4);
        // The finger lets go in another room than the one it pressed her in. This late release
        // must neither move her nor fetch her out.
        finger.Release();
        game.GoTo(Floor7);
        // She was held 2 above her place when the room was left. What is remembered is where she
        // was put down, at the height of the floor's back edge, and not the place in the air.
        Assert.Equal(("Ground", FloorBack), (leah.parentVessel?.Name, leah.Node.Y));
        game.AssertNobodyIsLost();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoTangleOfTwoFingersLosesOrDoublesAnybody(int seed)
    {
        using var game = TwoRooms(
            () =>
                [Bed("Bed", "church/day-bed", (-1.5, -3.2)), Rope("Rope", (6, 4), 4), Hanger("Hanger", "qipao", (0, 3)),
                    HeadWear("bow-veil", (5, -4))],
            () => [Arrival((-4, -4), Floor7), FirstVisit("Ivy", (0, -4))]);
        // The seed fixes every choice, so a failing row can be played again just as it was.
        var dice = new Dice(seed);
        for (var round = 0; round < 120; round++)
        {
            if (dice.Chance(0.3f) && game.Tray.open_Btn.Node.Active) game.Tap(game.Tray.open_Btn);
            // Both fingers may pick the same character, or one may pick something the other one's
            // target is holding.
            var fingers = new[] { game.PressScreen(Somebody()), game.PressScreen(Somebody()) };
            foreach (var finger in fingers) finger.MoveToScreen(dice.Inside(new((250, 0), (1670, 700))), steps: dice.Next(1, 5));
            // With a chance of 0.05 over 120 rounds this comes to about six room changes a run,
            // each started while both fingers are still down.
            if (dice.Chance(0.05f)) DontDestory.Instance.LoadSceneFakeAsync(game.Room == Floor7 ? Floor4 : Floor7, inOrOut: true);
            foreach (var finger in fingers) finger.Release();
            game.Step(dice.Next(40));
            // Checked in every round, so that a failure stops close to the move that caused it.
            game.AssertNobodyIsLost();
        }

        Vec2 Somebody()
        {
            // Camera and nodes are looked up afresh for each pick, because the room may have
            // changed since the last one.
            var camera = game.World.Camera!;
            var seen = game.World.Root.AllBelow<TouchItem>().Where(item => item.Node.Has<Collider>()).Select(item => game.Where(item))
                .Where(camera.View.Contains);
            // The middle of the view is added to the choices, so there is something to press even
            // when no touchable thing is in sight.
            return camera.WorldToScreen(dice.Pick([.. seen, camera.Node.XY]));
        }
    }

    /// <summary>A place kept on something hidden, which is then thrown away, holds no seat and leaves no second place behind.</summary>
    [Fact]
    public void APlaceKeptOnSomethingHiddenGoesWithItAndIsForgotten()
    {
        using var game = TwoRooms(() => [], () => []);
        var aaron = game.BringOut("Aaron", "Chair/Seat");
        var chair = game.Find("Chair");
        // The chair is hidden before he is put back, so his place is kept on something that is not
        // active.
        chair.Active = false;
        aaron.PutBackBan();
        Assert.Single(MyGlobal.Instance.PointsHere, marker => marker.character == aaron);

        chair.Destroy();
        Assert.DoesNotContain(MyGlobal.Instance.PointsHere, marker => marker.character == aaron);
        game.BringOut("Aaron", new Vec2(-3, -4));
        aaron.PutBackBan();
        // Exactly one marker: the place on the destroyed chair must not come back beside the new
        // one on the floor.
        Assert.Single(MyGlobal.Instance.PointsHere, marker => marker.character == aaron);
    }
}
