/*
 * Tries small components one at a time in an otherwise empty game: each test places what it needs,
 * lets game time pass and looks at the outcome. The waits are chosen to catch a component in the
 * middle of its work, so the numbers expected depend on them. Services of the system, such as
 * alerts and vibration, are played by Device, which a test has to provide to the world before it
 * counts.
 */
using SkiaSharp;

namespace Ribbonbell.Tests;

/// <summary>Small components that no scene of the town needs, but that must work.</summary>
public sealed class SparePartTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so no case sees what another has placed, and
    /// Dispose ends the game after it.
    /// </summary>
    readonly Play game = Play.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A design of 2400 is 1.25 times as wide as 1920, and 5.4 times 1.25 is 6.75. By the same rule
    /// 1440 would give 4.05, but the camera does not come closer than its usual 5.4.
    /// </summary>
    [Theory]
    [InlineData(2400, true, 6.75f)]
    [InlineData(2400, false, 5.4f)]
    [InlineData(1440, true, 5.4f)]
    public void ACameraDrawsBackOnlyForAWiderDesignAndOnlyIfAsked(float width, bool isExpand, float halfHeight)
    {
        var camera = game.Place(new Camera(main: false));
        camera.Node.Add(new CamMatchWidth { width = width, isExpand = isExpand });
        Assert.Equal(halfHeight, camera.HalfHeight, 0.001f);
    }

    [Fact]
    public void OnlyTheEnglishHintsAndSlotPicturesStayUnlessTheHintsDoNotPairUp()
    {
        var (english, chinese, unpaired) = (new Node("En"), new Node("Zh"), new Node("Odd"));
        game.Place(new SetHintLanguage { englishs = [english], chineses = [chinese] }, english, chinese);
        // One Chinese hint against no English one: the component logs this and leaves the hint
        // alone, since hiding it would leave the player with none.
        game.Place(new SetHintLanguage { chineses = [unpaired] }, unpaired);
        Assert.Equal((true, false, true), (english.Exists(), chinese.Exists(), unpaired.Exists()));
        Assert.Equal("中英文个数不一样", Assert.Single(game.Logged).Text);

        // The English picture is second and starts hidden, so both pictures have to change for the
        // check to pass.
        var rig = game.Place(new Rig(null), Build.Group("Sign", new Node("Zh"), new Node("En").Hidden()));
        rig.Node.Add(new SetLanguage_DB { slotName = "Sign", index_EN = 1 });
        game.Wait(0.3f);
        Assert.Equal([false, true], rig["Sign"].Children.Select(picture => picture.Active));
    }

    [Fact]
    public void ACaptureHasWholePixelsAndALivePictureFollowsWhatItsCameraSees()
    {
        var camera = game.Place(new Camera(main: false) { Background = Color.Black });
        // The fractions are cut off, not rounded: 300.7 gives 300, where rounding would give 301.
        using var still = Pixels(game.Place(new ScreenShot()).CaptureCamera(camera, new(Vec2.Zero, (300.7, 200.2))));
        Assert.Equal((300, 200), (still.Width, still.Height));

        var screen = game.Place(new Sprite());
        game.Place(new CreateRenderTex { width = 32, height = 32, tarcamera = camera, rawImage = screen });
        // The red square comes after the live picture has been set up, so it can be seen there
        // only if the picture is drawn again. It covers the middle and leaves the corner to the
        // black background.
        game.Place(new Sprite(Art.Blank) { Color = new(1, 0, 0), Order = -1 }).Node.LocalScale = (4, 4);
        game.Step();
        using var live = Pixels(screen.Art!);
        Assert.Equal((SKColors.Red, SKColors.Black), (live.GetPixel(16, 16), live.GetPixel(0, 0)));

        game.Place(new ScreenShotToPng());
        Assert.Equal(Screen.Size / Art.PixelsPerUnit, Art.Decode(game.World.Storage.Read("Screenshot.png")!)!.Bounds.Size);

        static SKBitmap Pixels(Art picture) => SKBitmap.Decode(picture.ToPng());
    }

    [Fact]
    public void TheFillTrialGoesBetweenHalfAndTheBrim()
    {
        var trial = game.Place(new Sprite(Art.Blank)).Node.Add(new ShaderTest());
        game.Step();
        // The third change has to come back to a half, which shows that the two heights take
        // turns.
        Assert.All([0.5f, 0.999f, 0.5f], height =>
        {
            trial.Change();
            Assert.Equal(height, trial.Node.Get<ClipBox>().Bounds.Height, 1e-4f);
        });
    }

    [Fact]
    public void APulseStartsByItselfAFadeOnlyWhenRunAndBothEndWithTheirComponent()
    {
        var sprite = game.Place(new Sprite(Art.Blank));
        var (pulse, fade) = (sprite.Node.Add(new DoScaleSelf { endScale = (3, 3) }), sprite.Node.Add(new DoFadeSelf { waitTime = 0.5f }));
        // After 1.5 seconds the pulse is halfway from 1 to 3, while the alpha is still 1 although
        // the fade's waiting time of 0.5 has long passed.
        game.Wait(1.5f);
        Assert.Equal((2, 1), (sprite.Node.LocalScale.X, sprite.Alpha));

        pulse.Destroy();
        // Of the next second, half goes in waiting and half in fading, which brings the alpha to
        // 0.5. Going on at that pace for another 0.3 seconds would bring it to about 0.2, so the
        // value at the end shows that the fade stopped with its component.
        fade.Run(fade.Wait());
        game.Wait(1);
        fade.Destroy();
        game.Wait(0.3f);
        Assert.Equal(2, sprite.Node.LocalScale.X);
        Assert.Equal(0.5f, sprite.Alpha, 0.02f);
    }

    [Fact]
    public void PicturesAreDealtOnceEachByTheirNameUpToTheUnderscore()
    {
        var (dealer, sprite) = (MyAllSprite.Instance, new Sprite());
        // The hats picture comes first, so matching by the beginning of the name alone would deal
        // it for hat.
        List<Art> deck = [.. new[] { "x/hats_1", "x/hat_1", "x/hat_2" }
            .Select(name => Art.Decode(Art.Load("ui/heart").ToPng(), name: name)!)];

        // The third call finds no hat left and the sprite keeps its picture.
        Assert.Equal(["x/hat_1", "x/hat_2", "x/hat_2"], Enumerable.Range(0, 3).Select(_ =>
        {
            dealer.OnSprite("hat", sprite, deck);
            return sprite.Art!.Name;
        }));
        // Without a name the one picture not yet dealt is given out, and the call after it changes
        // nothing.
        dealer.OnSprite(sprite, deck);
        dealer.OnSprite(sprite, deck);
        Assert.Equal("x/hats_1", sprite.Art!.Name);
    }

    [Fact]
    public void AFlipBookBeginsAtItsSecondPageAndGoesOnWhereItStopped()
    {
        Node[] pages = [new("A"), new("B"), new("C")];
        var book = game.Place(new SR_SwitchScreenObj_Time { screenObjs = [.. pages] }, pages);
        // Single throws unless exactly one page is active, so this also checks that the book shows
        // one page at a time.
        Assert.Equal("B", pages.Single(page => page.Active).Name);

        book.Node.Active = false;
        game.Wait(2);
        book.Node.Active = true;
        game.Wait(0.5f);
        Assert.Equal("A", pages.Single(page => page.Active).Name);
    }

    [Fact]
    public void AStarFliesAtItsSpeedAndTellsOnceOfItsArrival()
    {
        var (target, arrivals) = (Build.Point("Counter", (6, 8)), 0);
        var star = game.Place(new Move_Star { target_Tf = target });
        star.onMoveFinished += () => arrivals++;

        // The way from the origin to (6, 8) is 10 units long, so half a second means 20 units a
        // second.
        Assert.Equal(0.5f, game.Until(() => arrivals > 0), 0.02f);
        game.Wait(1);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void AnAlertNeedsThreeTextsAndASystemThatHasOneAndKeepsTheHandlerOfItsMoment()
    {
        var (alert, device, answers) = (MyAlert.Instance, new Device(), new List<int>());
        // Two texts are too few. The three of the next call are enough, but no system that can
        // show them has been provided yet.
        alert.ShowAlertDialog("Title", "Message");
        alert.ShowAlertDialog("Title", "Message", "OK");
        Assert.Equal(["AlertView requires at least 3 strings", "AlertView not supported on this platform"],
            game.Logged.Select(line => line.Text));

        game.World.Provide<IAlertView>(device);
        alert.CallBack = answers.Add;
        alert.ShowAlertDialog("Title", "Message", "No", "Yes");
        // The handler is taken away while the alert is still open. The answer must reach the one
        // that was set when the alert was shown.
        alert.CallBack = null;
        device.Answer!(1);
        Assert.Equal([1], answers);
    }

    [Fact]
    public void SwitchedOffOnlyThePlainVibrationGetsThrough()
    {
        var (vibration, device) = (MyVibration.Instance, new Device());
        game.World.Provide<IHaptics>(device);
        vibration.TriggerSuccess();
        // From here on the heavy impact is held back, while the default one still reaches the
        // device as a plain vibration.
        vibration.isVibration = false;
        vibration.TriggerHeavyImpact();
        vibration.TriggerDefault();
        Assert.Equal([Haptic.Success, Haptic.Vibrate], device.Felt);
    }

    /// <summary>
    /// Keeps the handler instead of calling it, so that a test decides when the player answers, and
    /// notes the vibrations in their order.
    /// </summary>
    sealed class Device : IAlertView, IHaptics
    {
        public Action<int>? Answer { get; private set; }
        public List<Haptic> Felt { get; } = [];

        public void Show(string[] texts, Action<int> onButtonTapped) => Answer = onButtonTapped;
        public void Play(Haptic pattern) => Felt.Add(pattern);
    }
}
