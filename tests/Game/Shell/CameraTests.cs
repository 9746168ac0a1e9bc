/*
 * Drags fingers over rooms and reads where the camera ends up: free panning, flings, resistance at
 * the ends, narrow rooms, the height path and the tray. A finger moves the room, so the camera
 * goes the opposite way: a drag of -4 moves it by +4. A finger held still before its release gives
 * no fling, which is how the tests get exact positions.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>Panning a room.</summary>
public sealed class CameraTests
{
    /// <summary>
    /// The camera stops 9.6 inside the room's left end, so that the view does not reach past it.
    /// </summary>
    const float Leftmost = -BareRooms.End + 9.6f, Near = 0.01f;

    /// <summary>
    /// Looked up at every use, because changing rooms may change the camera in charge.
    /// </summary>
    static Node Cam => SceneProperty.Instance.MainCam.Node;

    static Play.Finger OnTheWall(Play game) => game.PressScreen((960, 700));

    [Fact]
    public void TheRoomFollowsAFingerFliesOnWhenFlungAndIsFoundAsItWasLeft()
    {
        using var game = BareRooms.In(Floor1);
        Assert.Equal(Leftmost, Cam.X, Near);

        OnTheWall(game).MoveBy((-4, 0)).Hold(0.1f).Release();
        game.Wait(1);
        Assert.Equal(Leftmost + 4, Cam.X, Near);

        OnTheWall(game).MoveBy((-5, 0), steps: 10).Release();
        game.Wait(0.3f);
        // The drag of 5 is followed by a fling of 8 * 0.5 = 4. With the 4 from before that makes
        // 13, the offset found again after the visit to Floor3.
        Assert.Equal(Leftmost + 4 + 5 + 8 * 0.5f, Cam.X, Near);

        game.GoTo(Floor3);
        Assert.Equal(0, Cam.X);
        game.GoTo(Floor1);
        Assert.Equal(Leftmost + 13, Cam.X, Near);
    }

    [Fact]
    public void PastAnEndTheRoomResistsSpringsBackAndFollowsFreelyAgainOnTheWayIn()
    {
        using var game = BareRooms.In(Floor1);
        var finger = OnTheWall(game).MoveBy((4, 0), steps: 20);
        // Four units of drag beyond the end move the room by about half a unit.
        Assert.InRange(Leftmost - Cam.X, 0.3f, 0.6f);
        finger.Release();
        game.Wait(0.25f);
        Assert.Equal(Leftmost, Cam.X, Near);

        OnTheWall(game).MoveBy((4, 0)).Hold(0.2f).Release();
        game.Wait(0.25f);
        Assert.Equal(Leftmost, Cam.X, Near);

        // The finger goes 0.2 outwards and then 6 back. Ending 3 to 3.2 inside shows that at least
        // the last 3 count in full, with no resistance left over.
        OnTheWall(game).MoveBy((0.2, 0), steps: 1).MoveBy((-3, 0), steps: 1).MoveBy((-3, 0)).Hold(0.1f);
        Assert.InRange(Cam.X - Leftmost, 3, 3.2f);
    }

    [Fact]
    public void ASecondFingerTakesThePanOverButNotOneOnAButton()
    {
        using var game = BareRooms.In(Floor3);
        var first = OnTheWall(game);
        game.Press("BackButton").MoveBy((3, -3)).Release();
        Assert.Equal(0, Cam.X);

        var second = game.PressScreen((1200, 700));
        // The first finger is still down but has lost the pan, so its 5 units count for nothing
        // and only the second finger's 2 show.
        first.MoveBy((5, 0));
        second.MoveBy((-2, 0));
        Assert.Equal(2, Cam.X, Near);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.1f)]
    public void ANarrowRoomStandsStillUnlessItIsFittedToTheScreen(bool fitted, float give)
    {
        // Ten units wide, less than the 19.2 that the camera sees, so there is nowhere to pan to.
        Node Narrow() => Build.Room(Floor3, "cake-shop", -5, 5).With(fitted ? [new FitLeftRightPoint()] : Array.Empty<Component>());
        using var game = BareRooms.In(Floor3, prepare: world => world.Templates.Add(MyGlobal.RoomTemplate(Floor3), Narrow));
        OnTheWall(game).MoveBy((-4, 0));
        Assert.Equal(give, Cam.X, Near);
    }

    /// <summary>
    /// The path runs from (-4, 1) over (0, 3) to (6, 0). At -2, halfway along the first stretch,
    /// the height is 2; at 3, halfway along the second, it is 1.5. Beyond the ends it stays at 1 or
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(-9, 1)]
    [InlineData(-4, 1)]
    [InlineData(-2, 2)]
    [InlineData(3, 1.5f)]
    [InlineData(9, 0)]
    public void TheHeightFollowsThePathAndBeyondItTheNearestEnd(float x, float height)
    {
        using var game = Play.Empty();
        MoveCam.Instance.camPath_Tf = Build.Group("CamPath", Build.Point("A", (-4, 1)), Build.Point("B", (0, 3)), Build.Point("C", (6, 0)));
        Assert.Equal(height, MoveCam.Instance.GetYPosInLine(x), Near);
    }

    [Fact]
    public void TheCameraStaysSunkForTheTrayWhileItPansAndALayerSlidesAgainstIt()
    {
        using var game = BareRooms.In(Floor3, _ => [new Node("Hills").With(new MoveBg())]);
        MyGlobal.Instance.MoveY(positive: true, duration: 0.5f);
        game.Wait(0.5f);
        OnTheWall(game).MoveBy((-5, 0)).Hold(0.1f).Release();
        Assert.Equal(-1.3f, Cam.Y, Near);
        // Compares both axes: the layer slides 1 to the left for a drag of 5, and does not follow
        // the camera down.
        Assert.Equal(0, Vec2.Distance((-1, 0), game.Find("Hills").XY), Near);

        MyGlobal.Instance.MoveY(positive: false, duration: 0.5f);
        game.Wait(0.5f);
        Assert.Equal(0, Cam.Y, Near);
    }

    /// <summary>
    /// At 1.5 the size is above 6.3, the midpoint between the other two, so a straight blend from 1
    /// to 2 would not pass.
    /// </summary>
    [Theory]
    [InlineData(2, 5.4f)]
    [InlineData(1.5f, 6.525f)]
    [InlineData(1, 7.2f)]
    public void ASquarerScreenGetsATallerView(float aspect, float size) => Assert.Equal(size, A111.SizeFor(aspect), Near);
}
