/*
 * Shows the map over an empty game and checks its camera, its dragging, its app links and its
 * endless row of tiles. Each test begins with Shown, which spawns the map, steps once, calls
 * ContinueShow and steps again. The settings passed to it decide which apps have a store address;
 * by default none has.
 */
namespace Ribbonbell.Tests;

/// <summary>The map of the maker's other apps, which nothing opens.</summary>
public sealed class AppMapTests
{
    static readonly Settings Listed = new()
    {
        AppId = "org.example.town",
        MyAdress = new() { ["bunny-bakery"] = new(android: "market://details?id=org.example.bakery", huawei: "org.example.hwbakery") },
    };

    readonly Outside outside = new();

    [Fact]
    public void ItTakesTheScreenUntilItsBackButtonGivesTheRoomBack()
    {
        using var game = Shown(out var map);
        var room = game.World.Camera;
        Assert.Equal(map.BMCam.Get<Camera>(), game.World.Camera);

        game.Tap("BM_Back");
        Assert.False(map.Node.Active);
        Assert.Equal(new Vec3(0, 0, 0), game.Find("Main Camera").Position);
    }

    [Fact]
    public void ItFollowsTheFingerAndGlidesOnByFiveTimesItsLastMovement()
    {
        using var game = Shown(out var map);
        // The finger goes 220 pixels left and the camera 2.2 units right, so 100 pixels make one
        // unit. The last move of 20 pixels is 0.2 units, which the glide multiplies by five: 2.2 +
        // 1.0 = 3.2.
        var finger = game.PressScreen((900, 300)).MoveToScreen((700, 300), steps: 10).MoveToScreen((680, 300), steps: 1);
        Assert.Equal(2.2f, map.BMCam.X, tolerance: 0.001f);

        finger.Release();
        game.Wait(0.06f);
        Assert.Equal(2.2f + 5 * 0.2f, map.BMCam.X, tolerance: 0.001f);
    }

    /// <summary>
    /// The ending of the application id selects which of the two addresses is used, and the second
    /// link also names the store app that opens it.
    /// </summary>
    [Theory]
    [InlineData("org.example.town", "market://details?id=org.example.bakery")]
    [InlineData("org.example.town.huawei", "market://details?id=org.example.hwbakery in com.huawei.appmarket")]
    public void ATapOnAnAppOpensItsPageButADragThatEndsOnItDoesNot(string appId, string page)
    {
        using var game = Shown(out var map, Listed with { AppId = appId });
        var app = game.Find("bunny-bakery");
        game.Press(app).MoveBy((1, 0)).Release();
        Assert.Empty(outside.Links);
        game.Wait(1);

        game.Tap(app);
        Assert.Equal([page], outside.Links);
    }

    [Fact]
    public void AnAppThatCannotBeHadStaysStillAndTakesNoTap()
    {
        using var game = Shown(out var map);
        // The height is read before the wait, so any idle movement during it would show as a
        // difference.
        var (garden, at) = (game.Find("puppy-garden"), game.Find("puppy-garden").LocalY);
        game.Wait(0.8f);
        game.Tap(garden);
        Assert.Equal((at, 0), (garden.LocalY, outside.Links.Count));
    }

    [Fact]
    public void ScrollingOnMovesTheFarTileRoundEachTimeTheLastComesIntoView()
    {
        using var game = Shown(out var map);
        var order = new List<string>();
        for (var screen = 0; screen < 4; screen++)
        {
            // One tile is 19.2 wide, so each pass scrolls by one tile. The leftmost then jumps
            // three widths, as Tile2 does from 0 to 57.6, and moves to the end of mapeItems too.
            map.BMCam.X += 19.2f;
            game.Step();
            order.Add(string.Join(' ', map.mapeItems.Select(tile => $"{tile.Name}@{tile.Node.LocalX:0.#}")));
        }

        Assert.Equal(["Tile2@0 Tile3@19.2 Tile1@38.4", "Tile3@19.2 Tile1@38.4 Tile2@57.6", "Tile1@38.4 Tile2@57.6 Tile3@76.8",
            "Tile2@57.6 Tile3@76.8 Tile1@96"], order);
    }

    Play Shown(out BigMap map, Settings? settings = null)
    {
        var game = Play.Empty(outside.With(settings ?? Listed with { MyAdress = [] }));
        game.World.Templates[BigMap.Template].Spawn();
        game.Step();
        map = BigMap.Instance;
        map.ContinueShow();
        game.Step();
        return game;
    }
}
