/*
 * Covers the church from its door to the altar, and the balls hidden in the floor rooms. Friends
 * stand on paired spots, and their favour decides whether the door opens or a wedding is
 * photographed. The tests swap partners, meddle halfway, leave the room or restart after a crash,
 * to show that each event happens as often as it should and that its state lasts or resets. Some
 * tests open a real floor, and others a small room with just the piece they need.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The door and its angel, the choir, the altar and the hidden balls.</summary>
public sealed class ChurchTests
{
    /// <summary>
    /// Leah and Aaron have full hearts at 100, while Yoko at 80 is the one who falls short.
    /// </summary>
    static readonly (string, float)[] Couple = [("Leah", 100), ("Aaron", 100), ("Yoko", 80)];

    [Fact]
    public void TheDoorOpensOnlyForTwoFullHearts()
    {
        using var game = Friends.In(Floor3, Couple);
        var (angel, left) = (game.Find<JiaotangJingling>(), game.Find<CoupleSpot>("LeftDoorSpot"));
        var yoko = game.StandOn("LeftDoorSpot", "Yoko");
        Assert.True(angel.Node["Hint"].Active);
        Assert.False(left.IsLit);

        var aaron = game.StandOn("RightDoorSpot", "Aaron");
        Assert.True(angel.vessel2.IsLit);
        // Stepping off puts the light out, and stepping back on does not open the door while Yoko
        // holds the other spot.
        game.Drag(aaron, new Vec2(0, -4.5f));
        Assert.False(angel.vessel2.IsLit);
        game.Drag(aaron, "RightDoorSpot");
        Assert.False(angel.IsOpening);

        // Leah takes Yoko's spot, which makes two full hearts and leads everybody in to Floor2.
        var leah = game.StandOn("LeftDoorSpot", "Leah");
        game.UntilIn(Floor2);
        game.GoTo(Floor3);
        // Back outside, all three stand in the room, off the spots, and the door is shut and dark,
        // ready for another couple.
        Assert.All([leah, aaron, yoko], character => Assert.False(character.IsInTray || character.parentVessel is CoupleSpot));
        Assert.Equal((0, false), (angel.left.LocalX, left.IsLit));
    }

    [Fact]
    public void AHeartThatIsHurtWhileItWaitsKeepsTheDoorShutAndIsReported()
    {
        using var game = Friends.With(() => [ChurchDoor.Make(at: (0, -2.75))], Couple);
        var outside = new Outside();
        // The listener has to be in place before InitAnalytics runs, so that the report reaches
        // it.
        game.World.Provide<IAnalyticsService>(outside);
        MyAnalytics.Instance.InitAnalytics();

        // She is full when she steps on and is hurt there, so the check must use her favour at the
        // time Aaron arrives.
        game.StandOn("LeftDoorSpot", "Leah").impression!.Zengwu();
        game.StandOn("RightDoorSpot", "Aaron");

        Assert.False(game.Find<JiaotangJingling>().IsOpening);
        Assert.Equal(["教堂室外放人不符合的次数"], outside.Events.Where(name => name.StartsWith("教堂")));
    }

    [Fact]
    public void MeddlingWhileTheDoorOpensLeadsInJustOnce()
    {
        using var game = Friends.In(Floor3, Couple);
        var leah = game.StandOn("LeftDoorSpot", "Leah");
        game.StandOn("RightDoorSpot", "Aaron");
        // Dropping her on her spot again and then lifting her off both happen while the door is
        // already opening.
        game.Drag(leah, "LeftDoorSpot");
        var finger = game.Press(leah).MoveBy((0, 1));
        game.UntilIn(Floor2);
        finger.Release();
        game.Wait(4);
        // A second leading-in would add another Floor3 to the layers or play the wedding step
        // again, and the four seconds leave time for it.
        Assert.Equal([Floor3], DontDestory.Instance.sceneNameLayer);
        Assert.Single(game.Sounds, nameof(SoundType.marrystep1));
    }

    [Fact]
    public void TheAngelFinishesEveryFlightAndTakesOffAgainAfterTheRoomWasLeft()
    {
        using var game = Friends.With(() => [ChurchDoor.Make(at: (0, -2.75))]);
        var (angel, rig) = (game.Find("Angel"), game.Find<Rig>("Angel"));
        var home = angel.XY;
        game.Tap(angel);
        Assert.Contains(game.Sounds, sound => sound.StartsWith("tianshiclick"));

        game.Until(() => angel.XY != home, limitSeconds: 200);
        // The room is left in mid-flight, so the first round of the loop checks that this
        // broken-off flight still comes home.
        game.LeaveAndReturn();
        for (var flight = 0; flight < 6; flight++)
        {
            game.Until(() => angel.XY == home, limitSeconds: 60);
            game.Until(() => angel.XY != home, limitSeconds: 200);
            // Still flying after 7.5 seconds and home within another 0.6, each flight takes
            // between 7.5 and 8.1 seconds.
            game.Wait(7.5f);
            Assert.Equal("fei", rig.Current);
            game.Until(() => Vec2.Distance(angel.XY, home) < 0.001f, limitSeconds: 0.6f);
        }
    }

    [Fact]
    public void ThreeOnTheBenchSingForAsLongAsTheySitThere()
    {
        using var game = Friends.With(() => [ChoirBench.Make(at: (4.5, -3.3))]);
        var leah = game.BringOut("Leah", "ChoirBench/Seat3");
        game.BringOut("Aaron", "ChoirBench/Seat2");
        // Two on the bench get only the background music, and the third starts the choir.
        Assert.True(game.IsSounding(SoundType.jiaotangbg));
        game.BringOut("Yoko", "ChoirBench/Seat");
        Assert.True(game.IsSounding(SoundType.hechang));

        game.LeaveAndReturn();
        game.Until(() => game.IsSounding(SoundType.hechang));
        // Taking one of the three away brings the background music back, even after the room was
        // left and entered again.
        game.Drag(leah, new Vec2(0, -4.5f));
        game.Until(() => game.IsSounding(SoundType.jiaotangbg));
    }

    [Fact]
    public void TwoFullHeartsMarryEachTimeTheyStepUpButNotByBeingLeftThere()
    {
        using var game = Friends.In(Floor2, Couple);
        var dove = game.Find("LeftDove");
        var perch = dove.XY;
        var leah = game.StandOn("LeftAltarSpot", "Leah");
        // Yoko's 80 is not enough, so no photo is taken until Aaron replaces her.
        game.StandOn("RightAltarSpot", "Yoko");
        Assert.False(PhotoManager.Instance.IsTakingPhoto);

        var aaron = game.StandOn("RightAltarSpot", "Aaron");
        game.UntilPhotoIsInAlbum();
        Assert.All([leah, aaron], spouse => Assert.Equal(Courtship.Married, spouse.impression!.showGoTo));
        Assert.NotEqual(perch, dove.XY);

        // Dropping him on his spot again counts as stepping up, so the couple marry a second time
        // and a second photo is saved.
        game.Drag(aaron, "RightAltarSpot");
        game.Wait(4);
        Assert.Equal(new() { [0] = "2027.6.5", [1] = "2027.6.5" }, game.Save.pictime);
        Assert.True(Vec2.Distance(perch, dove.XY) < 0.01f);

        // Neither coming back nor restarting after a crash may take a third photo of a couple who
        // were left standing there.
        game.LeaveAndReturn();
        game.RestartInRoom(Floor2, crash: true);
        game.Wait(2);
        Assert.Equal(2, PhotoFiles.Count);
    }

    [Fact]
    public void EveryFloorRoomHasBallsWithNamesOfTheirOwnThatAFingerCanCollect()
    {
        using var game = Friends.In(SelectRoom);
        var names = new List<string>();
        foreach (var room in FloorRooms.All)
        {
            game.GoTo(room);
            var balls = game.World.Root.AllBelow<GoodBall>();
            Assert.True(balls.Count >= 3, $"{room} has {balls.Count} friendship balls.");
            // The save keeps balls by name, so two with the same name would share one entry, even
            // in different rooms.
            names.AddRange([.. balls.Select(ball => ball.Name), game.Find<BadBall>().Name]);
            foreach (var ball in balls)
            {
                game.Tap(ball);
                // A ball that can no longer be touched shows that the tap reached it and nothing
                // lay in front.
                Assert.False(ball.canTouch, $"{ball.Name} is out of reach.");
                game.Until(() => ball.IsDestroyed);
            }
        }
        Assert.Distinct(names);
    }
}
