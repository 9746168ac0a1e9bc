/*
 * Checks the time of day kept in DontDestory.isDay, which outlives a change of room, and how four
 * rooms show or change it. Taps on the sun or moon in Floor3, Floor4 and Floor5 turn it, and the
 * window in Floor7 follows. Darkness reads the fade of the one shared light, 0 by day and 0.3 by
 * night, though Floor4 takes up the new value when it is entered again. Further tests cover the
 * sun's path after the camera and a drifting cloud.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The sun and the moon, and the time of day that all rooms share.</summary>
public sealed class DayAndNightTests
{
    static float Darkness => MyGlobalLight.Instance.endFade;

    [Fact]
    public void TheSunSetsAndTheMoonRisesInItsPlace()
    {
        using var game = Play.InRoom(Floor3);
        var (weather, body) = (game.Find<ChangeWeather>(), game.Find("SunAndMoon"));
        var place = body.XY;
        game.Tap(body);
        // The second tap falls while the change is still running and must be ignored, or it would
        // be day again.
        game.Tap(body);
        Assert.False(DontDestory.isDay);
        Assert.All(weather.night_Objs, node => Assert.True(node.Active));
        Assert.All(weather.day_Objs, node => Assert.False(node.Active));
        Assert.Equal(0.3f, Darkness, 0.001f);

        game.Wait(2.3f);
        Assert.All(weather.night, picture => Assert.Equal(1, picture.Alpha));
        // One node carries both pictures, so the moon must come to rest within 0.01 of where the
        // sun was tapped.
        Assert.True(body["Moon"].Active && !body["Sun"].Active && Vec2.Distance(place, body.XY) < 0.01f);

        game.Tap(body);
        Assert.True(DontDestory.isDay);
        Assert.Equal(0, Darkness, 0.001f);
    }

    [Fact]
    public void TheSunCannotBeTappedThroughTheSpire()
    {
        using var game = Play.InRoom(Floor3);
        var body = game.Find("SunAndMoon");
        game.World.Camera!.Node.X = -body.X;
        // The sun follows the camera, so it gets two steps to settle before the tap, which must
        // meet the spire instead.
        game.Step(2);
        game.Tap(body);
        Assert.True(DontDestory.isDay);
    }

    [Fact]
    public void TheWindowTurnsTheTownsDayWithoutItsRoomsDarknessDrifting()
    {
        using var game = Play.InRoom(Floor4);
        var (sun, moon) = (game.Find("Window/Sun"), game.Find("Window/Moon"));
        game.Tap(sun);
        Assert.True(moon.Active && !sun.Active && !DontDestory.isDay);
        // The tap turns the shared day at once but leaves this room's light alone; the 0.3 appears
        // after leaving and returning.
        Assert.Equal(0, Darkness);

        game.LeaveAndReturn();
        Assert.Equal(0.3f, Darkness, 0.001f);

        game.Tap(moon);
        game.LeaveAndReturn();
        Assert.True(sun.Active && DontDestory.isDay);
        Assert.Equal(0, Darkness, 0.001f);
    }

    [Fact]
    public void EachRoomShowsTheTimeOfDayThatTheOtherChose()
    {
        using var game = Play.InRoom(Floor4);
        var moon = game.Find("Window/Moon");
        game.GoTo(Floor3);
        game.Tap("SunAndMoon");
        game.GoTo(Floor4);
        // The node found before the trip is read again after it, so the room keeps its nodes while
        // the child is elsewhere.
        Assert.True(moon.Active);

        game.Tap(moon);
        game.GoTo(Floor3);
        Assert.True(game.Find("SunAndMoon/Sun").Active);
        Assert.Equal(0, game.Find<Visual>("NightSky").Alpha);
    }

    [Fact]
    public void TheSeasidesSunFadesIntoTheMoonAndTheShopWindowsShowIt()
    {
        using var game = Play.InRoom(Floor7);
        var window = game.Find("TeaCorner/Window/Night");
        // The game starts by day, so the first tap brings night and the second brings day back.
        foreach (var night in new[] { true, false })
        {
            game.GoTo(Floor5);
            game.Tap("SunAndMoon");
            game.Wait(1.1f);
            Assert.Equal(night ? 1 : 0, game.Find<Visual>("NightSky").Alpha);
            game.GoTo(Floor7);
            Assert.Equal(night, window.Active);
        }
    }

    /// <summary>
    /// Each row gives the camera's x and the place the sun must take. It moves 95/96 as far as the
    /// camera: 38.4 gives 38 and 60 gives 59.375. Its height sinks from -1.9 in the middle to
    /// -2.296 at 38.4 and stays at -2.4 for the two far rows.
    /// </summary>
    [Theory]
    [InlineData(38.4f, 38, -2.296f)]
    [InlineData(0, 0, -1.9f)]
    [InlineData(60, 59.375f, -2.4f)]
    [InlineData(-123.6f, -122.313f, -2.4f)]
    public void TheSunFollowsTheCameraAlongItsPathAndLevelBeyondIt(float camera, float x, float y)
    {
        using var game = Play.InRoom(Floor3);
        // Switched off so that it cannot move the camera away from the x set next.
        MoveCam.Instance.Enabled = false;
        game.World.Camera!.Node.X = camera;
        game.Step(2);
        Assert.True(Vec2.Distance(new(x, y), game.Find("SunCarrier").XY) < 0.01f, $"{game.Find("SunCarrier").XY}");
    }

    [Fact]
    public void TheSunIsInViewForWhoeverFirstComesInByTheGateAtTheRightEnd()
    {
        using var game = Play.InRoom(Floor4);
        game.BringOut("Yoko", onto: "GardenDoor");
        game.UntilIn(Floor3);
        var (camera, sun) = (game.World.Camera!, game.Find("SunAndMoon"));
        // The view's right edge must meet the room's right border, so the camera stands as far
        // right as the room goes.
        Assert.Equal(game.Find("Floor3/Right").X, camera.View.Max.X, 0.001f);
        foreach (var corner in new[] { "Paddock", "Playground" })
        {
            game.LookAt(corner);
            game.Step(2);
            Assert.True(camera.View.Contains(sun.XY), $"{sun.XY}");
        }
    }

    [Fact]
    public void ACloudDriftsOffAndStartsOver()
    {
        using var game = Play.InRoom(Floor3);
        var cloud = game.Find("Drifting/High");
        game.Until(() => cloud.LocalX < -25.9f, limitSeconds: 20);
        // The cloud must turn up some 50 units to the right within 0.2 s, which is a jump back to
        // the start and not a drift.
        game.Until(() => cloud.LocalX > 23.9f, limitSeconds: 0.2f);
    }
}
