/*
 * Sends fingers, points and rays into small scenes and checks what answers, and in what order.
 * Calls on the input queue up, and each game step then shows a finger in its next phase. Points
 * and rays ask the world's colliders, while canvas buttons are found through the Ui.
 */
namespace Ribbonbell.Tests;

/// <summary>Fingers, and the colliders and buttons that they find.</summary>
public sealed class TouchAndHitTests : IDisposable
{
    readonly Play game = Play.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AShakyClickWithinOneStepIsToldAsAStillTapOverTwo()
    {
        var input = game.World.Input;
        // The first move, of about 9 units, is swallowed: the click shows as Began and Ended, both
        // at 100, in two steps. The second press moves by 100, which is told as Moved one step
        // after its Began.
        input.Press(0, (100, 100));
        input.Move(0, (108, 95));
        input.Release(0);
        input.Press(0, (300, 300));
        input.Move(0, (400, 300));

        var told = Enumerable.Range(0, 5).Select(_ =>
        {
            game.Step();
            return (input.Touches[0].Phase, input.Touches[0].Position.X);
        });

        Assert.Equal([(TouchPhase.Began, 100), (TouchPhase.Ended, 100), (TouchPhase.Began, 300),
            (TouchPhase.Moved, 400), (TouchPhase.Stationary, 400)], told);
    }

    [Fact]
    public void APointFindsWhatIsDrawnInFrontFirst()
    {
        // Sorting order comes before depth, so Lifted leads even at z 9. Within one order the
        // lower z is in front, and between equals the later one, hence Later before Near. A
        // group's order outranks those inside it, so 900 within a group of -1 still comes last.
        Place(Square("Near", z: -5), Square("Far", z: 5), Square("Later", z: -5), Square("Hidden", z: -9).Hidden(),
            Build.Group("Behind", Square("HighInALowGroup", z: -9).Sorted(900)).Sorted(-1), Square("Lifted", z: 9).Sorted(500));

        Assert.Equal(["Lifted", "Later", "Near", "Far", "HighInALowGroup"], game.World.Physics.At(Vec2.Zero).Select(hit => hit.Name));
    }

    [Fact]
    public void ARayFindsEveryShapeNearestFirst()
    {
        Place(
            Build.Point("Edge", (0, -6)).With(new EdgeCollider((-1, 0), (1, 0))),
            Build.Point("Circle", (0, -2)).With(new CircleCollider(0.5f)),
            Build.Point("Triangle", (0, -5)).With(new PolygonCollider((-1, 0), (1, 0), (1, 2))),
            Square("Around", z: 0),
            Square("Above", z: 0).At((0, 3)));

        // The ray starts inside Around, hence 0. The circle's top is at -2 + 0.5, hence 1.5. At x
        // 0 the triangle's sloping side is 1 above its base at -5, hence 4. Above lies behind the
        // start.
        Assert.Equal([("Around", 0), ("Circle", 1.5f), ("Triangle", 4), ("Edge", 6)],
            game.World.Physics.Ray(Vec2.Zero, Vec2.Down).Select(hit => (hit.Node.Name, hit.Distance)));
    }

    [Fact]
    public void AColliderThatIsSwitchedOffMatchesNothingButItsBoundsStillFollow()
    {
        var collider = Place(Square("A", z: 0)).GetBelow<Collider>();
        collider.Enabled = false;
        collider.Node.Parent!.X = 5;

        Assert.Equal(new Vec2(5, 0), collider.Bounds.Center);
        Assert.Empty(game.World.Physics.At((5, 0)));
        Assert.Empty(game.World.Physics.Ray((5, 3), Vec2.Down));
    }

    [Fact]
    public void LosingFocusEndsEveryFingerOnce()
    {
        var input = game.World.Input;
        game.PressScreen((100, 100));
        game.PressScreen((500, 100));

        input.ReleaseAll();
        game.Step();
        Assert.Equal([(0, TouchPhase.Ended), (1, TouchPhase.Ended)],
            input.Touches.ToArray().Select(touch => (touch.FingerId, touch.Phase)));
        game.Step();
        Assert.True(input.Touches.IsEmpty);
    }

    [Fact]
    public void AColliderHearsItsFingerWhereverThatGoes()
    {
        var heard = new List<string>();
        var collider = Place(Square("A", z: 0)).GetBelow<Collider>();
        collider.Pressed += _ => heard.Add("press");
        collider.Left += _ => heard.Add("leave");
        collider.Released += _ => heard.Add("release");

        // 3 to the side is off the square, yet the release still goes to the collider that took
        // the press.
        game.Press("A").MoveBy((3, 0)).Release();

        Assert.Equal(["press", "leave", "release"], heard);
    }

    [Fact]
    public void AButtonInAScrollViewClicksUnlessScrolledAndTheStripSpringsBack()
    {
        var button = Build.UiButton("Button", Art.Blank);
        var strip = Build.Group("Strip", button).With(new UiRect((1000, 100)));
        var window = Build.Group("Window", strip).With(new UiRect((400, 100)), new ClipBox(), new ScrollView(strip.Get<UiRect>()));
        Place(Build.Group("Canvas", window).With(new Canvas(0)));
        var clicks = 0;
        button.Get<Button>().Clicked += () => clicks++;
        game.World.Camera!.Node.X = 30;
        game.Step();

        game.Tap(button);
        game.Press(button).MoveBy((6, 0)).Release();
        game.Wait(2);

        Assert.Equal(1, clicks);
        // At (1000 - 400) / 2 = 300 the left ends of strip and window meet. The button in the
        // strip's middle is then 300 from the window's middle, past its half width of 200, so it
        // is clipped and not hit.
        Assert.Equal(300, strip.LocalX, 1f);
        Assert.Empty(game.World.Ui.HitsAt(game.World.Camera.WorldToScreen(button.XY)));
    }

    static Node Square(string name, float z) => new Node(name).With(new BoxCollider()).Depth(z);
    /// <summary>
    /// A scene takes part in the world only once it has been given the null parent, so nothing
    /// built here would be found without that call.
    /// </summary>
    static Node Place(params Node[] nodes) => Build.Group("Scene", nodes).Set(scene => scene.SetParent(null));
}
