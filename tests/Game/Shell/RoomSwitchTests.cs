/*
 * Drives DontDestory's room switch and checks its events, its way back, its failures and what
 * rooms keep between visits. LoadSceneFakeAsync starts a switch that runs over game time, onwards
 * when inOrOut is true and back along sceneNameLayer when it is false. MyEvent tells the listeners
 * of each stage, and a test may go on only once UntilIn or GoTo has seen the switch through.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>Going from room to room, and what each keeps meanwhile.</summary>
public sealed class RoomSwitchTests
{
    static DontDestory Switch => DontDestory.Instance;

    [Fact]
    public void ASwitchRaisesItsEventsInOrderWithTouchesOffAndEffectsStopped()
    {
        using var game = BareRooms.In(Floor1);
        var (began, seen) = (game.World.Time, new List<string>());
        // Each entry holds the time since the start, the room and the state of touches, so one
        // comparison covers order, timing and blocking together.
        void Note(string what) =>
            seen.Add($"{game.World.Time - began:0.0} {what} in {game.Room}, touches {TouchFrame.Instance.allTouchCanUse}");
        MyEvent.Instance.startLoadingScene += () => Note("start");
        MyEvent.Instance.GetMyData += () => Note("store");
        MyEvent.Instance.LoadSceneDone += room => Note($"done {room}");
        MyEvent.Instance.CloseLoading += room => Note($"close {room}");
        // A looping sound would not end by itself, so its silence afterwards is the switch's
        // doing.
        AudioManager.Instance.PlaySound(SoundType.wind, loop: true);

        game.GoTo(Floor4);

        Assert.Equal(
        [
            "0.0 start in Floor1, touches False",
            "1.5 store in Floor1, touches False",
            "2.6 done Floor4 in Floor4, touches False",
            "3.0 close Floor4 in Floor4, touches True",
        ], seen);
        Assert.False(game.Find("Floor1").Active);
        Assert.False(game.IsSounding(SoundType.wind));
    }

    [Fact]
    public void GoingBackRetracesTheWayAndIsIgnoredAtItsBeginningOrDuringASwitch()
    {
        using var game = BareRooms.In(Floor1);
        game.GoTo(Floor2);
        Switch.LoadSceneFakeAsync(Floor3, inOrOut: true);
        game.Wait(1);
        // The switch to Floor3 is still running, so neither this request nor the one back may have
        // an effect.
        Switch.LoadSceneFakeAsync(Floor7, inOrOut: true);
        Switch.LoadSceneFakeAsync(None, inOrOut: false);
        game.UntilIn(Floor3);
        // The latest room comes first: Floor2 was left last, and the ignored Floor7 has added
        // nothing.
        Assert.Equal([Floor2, Floor1], Switch.sceneNameLayer);

        foreach (var previous in new[] { Floor2, Floor1 })
        {
            Switch.LoadSceneFakeAsync(None, inOrOut: false);
            game.UntilIn(previous);
        }
        Switch.LoadSceneFakeAsync(None, inOrOut: false);
        // With no room left to go back to, the request changes nothing: the names are still those
        // of the last switch, from Floor2 to Floor1.
        Assert.Equal((false, Floor2, Floor1), (Switch.IsSwitching, Switch.lastSceneName, Switch.nextSceneName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoomThatCannotBeLoadedLeavesThePlayerWhereTheyWere(bool missing)
    {
        using var game = BareRooms.In(Floor1);
        game.World.Strict = false;
        // Two ways to fail: the room has no template, or its template asks for a picture that does
        // not exist.
        if (missing) game.World.Templates.Remove(MyGlobal.RoomTemplate(Floor2));
        else game.World.Templates.Add(MyGlobal.RoomTemplate(Floor2), () => Build.Picture("Floor2", "church/no-such-picture"));
        // A listener hides the old room as the switch starts, so finding it active at the end
        // proves that the failure path shows it again.
        MyEvent.Instance.startLoadingScene += () => game.Find("Floor1").Active = false;

        Switch.LoadSceneFakeAsync(Floor2, inOrOut: true);
        game.UntilIn(Floor1);

        Assert.StartsWith("Floor2 cannot be loaded", Assert.Single(game.Logged).Text);
        Assert.True(game.Find("Floor1").Active && TouchFrame.Instance.allTouchCanUse);
        // The failed room must leave no step behind, or going back would later lead to the wrong
        // place.
        Assert.Empty(Switch.sceneNameLayer);
        game.GoTo(Floor3);
    }

    [Theory]
    [InlineData("salon/door", false, true)]
    [InlineData("salon/door", true, true)]
    [InlineData("cake-shop/door", false, false)]
    [InlineData("cake-shop/door", true, false)]
    public void ADoorOpensAtOneTapAndIsPassedAtTheNextAndOnlyPictureDoorsShutAgain(string art, bool leadsBack, bool shuts)
    {
        Node Door() => leadsBack ? Build.DoorOut("Way", art, (0, -2.6), Floor3) : Build.Door("Way", art, (0, -2.6), Floor3);
        using var game = BareRooms.In(Floor2, room => room == Floor2 ? [Door()] : []);
        // A picture door swaps its Open and Closed children, while the other kind narrows its one
        // door leaf to less than half its width.
        bool LooksOpen() => game.Find("Way") is var door
            && (shuts ? door["Open"].Active && !door["Closed"].Active : door["Door"].LocalScale.X < 0.5f);

        game.Tap("Way");
        game.Wait(1);
        Assert.True(LooksOpen() && game.Heard(SoundType.openDoor) && !Switch.IsSwitching);
        game.Tap("Way");
        game.UntilIn(Floor3);
        // A door that leads back adds no step to the way, one that leads onwards adds one.
        Assert.Equal(leadsBack ? 0 : 1, Switch.sceneNameLayer.Count);

        game.GoTo(Floor2);
        Assert.Equal(!shuts, LooksOpen());
        game.Tap("Way");
        // A door that has shut needs this tap to open again, so no switch begins; one that stayed
        // open is passed at once.
        Assert.Equal(!shuts, Switch.IsSwitching);
    }

    [Fact]
    public void AListenerThatFailsIsLoggedAndTheRoomIsSetUpAllTheSame()
    {
        using var game = BareRooms.In(SelectRoom,
            prepare: _ => MyEvent.Instance.LoadSceneDone += room => Assert.Equal(SelectRoom, room));
        game.World.Strict = false;

        game.GoTo(Floor1);

        Assert.Single(game.Logged, line => line.Text.StartsWith("Fault in"));
        Assert.True(game.Find("BackButton").Active && MoveCam.Instance.canUse);
    }

    [Fact]
    public void ABackButtonThatWasSwitchedOffWorksAgainInTheNextRoom()
    {
        using var game = BareRooms.In(Floor1);
        // The button is switched off in Floor1 only; the tap must do nothing there, yet work after
        // the next room has been entered.
        MyEvent.Instance._GetBackBtn()!.SetBtnCanUse(false);
        game.Tap("BackButton");
        Assert.False(Switch.IsSwitching);

        game.GoTo(Floor6);
        game.Tap("BackButton");
        game.UntilIn(SelectRoom);
        Assert.True(game.Heard(SoundType.BackBtn));
    }

    [Fact]
    public void EachRoomRemembersItsDarknessAndNightAddsToAllButTheMap()
    {
        using var game = BareRooms.In(Floor1);
        var light = MyGlobalLight.Instance;
        light.ChangeLight(addDark: false);
        light.ChangeLight(addDark: true, multiple: 12);
        game.GoTo(Floor2);
        DontDestory.isDay = false;
        light.ChangeSunLight(toNight: true);
        light.ChangeLight(addDark: true, multiple: 20);
        game.Wait(0.2f);
        // Night adds 0.3 to the room's own 0.45.
        Assert.Equal(0.75f, light.darkSR.Alpha, tolerance: 0.001f);

        // Floor3 has no darkness of its own and shows the night's 0.3, Floor1 adds its remembered
        // 0.6 to that, and the map stays at 0 even at night.
        Assert.Equal([0.3f, 0.9f, 0], [DarknessIn(Floor3), DarknessIn(Floor1), DarknessIn(SelectRoom)]);
        DontDestory.isDay = true;
        Assert.Equal(0.45f, DarknessIn(Floor2));

        // Enters the room first, as its darkness is applied by going there; a disabled sprite
        // counts as 0 whatever its alpha.
        float DarknessIn(SceneNameType room)
        {
            game.GoTo(room);
            return light.darkSR.Enabled ? MathF.Round(light.darkSR.Alpha, 2) : 0;
        }
    }

    [Fact]
    public void ALittleGameIsNewOnEveryVisit()
    {
        var host = new LittleGame { game_Obj = new("Toy", () => new("Toy")), thisSceneType = Floor1 };
        using var game = BareRooms.In(Floor1, room => room == Floor1 ? [new Node("Host").With(host)] : []);
        var first = host.go!;
        game.GoTo(Floor2);
        // Leaving destroys the toy, and coming back makes one new child, so visits do not pile up
        // copies under the host.
        Assert.True(first.IsDestroyed);
        game.GoTo(Floor1);
        Assert.Single(host.Node.Children);
    }
}
