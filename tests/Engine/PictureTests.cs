/*
 * Draws small scenes, mostly in memory at 100 pixels to a unit, and compares single pixels or
 * whole pictures with what the scene should show. Scenes are built from Patch or short SVG texts,
 * then drawn either by Pixels, which captures a node through the camera code, or by Drawn, which
 * uses a renderer that the test keeps so that its atlas and cached pictures last from one drawing
 * to the next. Both show two units square around the origin on black, so pixel (100, 100) is the
 * middle and rows run downwards while Y runs upwards. The rig and particle tests draw nothing:
 * they let game time pass and look at nodes and events.
 */
using SkiaSharp;

namespace Ribbonbell.Tests;

/// <summary>Drawings, the order and the ways in which they are drawn, rigs and particles.</summary>
public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// The order of painting matters here: the body has a rectangle before Arm and one after it,
    /// and Arm has one on each side of Hand, so parts that lost that order would show other
    /// colours. Arm is also turned and mirrored, which its child Hand has to inherit. Hat and Marks
    /// are hidden, and Hat is big enough to spoil the comparison if it were drawn.
    /// </summary>
    const string Puppet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200"><g fill="#f00">
          <rect x="-90" y="-90" width="120" height="120"/>
          <g transform="translate(20 10)"><g id="Arm" transform="rotate(30) scale(-1 1)" fill="#00f">
            <rect width="70" height="30"/><g id="Hand" transform="translate(60 0)"><circle r="20" fill="#0f0"/></g>
                <rect x="55" width="9" height="40"/>
          </g></g>
          <g id="Hat" display="none"><circle r="90"/></g>
          <rect x="0" y="0" width="30" height="60"/></g>
          <g id="Marks" display="none"><polyline id="Top" points="-50,-80 50,-80"/></g>
        </svg>
        """;

    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets a fresh game, and
    /// Dispose ends it before the next.
    /// </summary>
    readonly Play game = Play.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADrawingUnfoldedIntoPartsLooksLikeTheWhole()
    {
        var drawing = new Drawing("puppet", Puppet);
        var (whole, parts) = (Pixels(Build.Picture("Whole", drawing.Whole)), Pixels(drawing.Parts.ToNodes()));

        // Edges are smoothed a little differently when parts are drawn one by one, so a pixel
        // counts as unlike from a large difference in red and green together, and a handful of
        // those is let pass.
        var unlike = whole.Pixels.Zip(parts.Pixels)
            .Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green) > 160);

        Assert.InRange(unlike, 0, 20);
        // Lime is the fill of Hand, two groups deep, so this fails if nested parts are dropped
        // from both pictures alike.
        Assert.Contains(SKColors.Lime, parts.Pixels);
        // A mark is read although its group is hidden. A hundred drawing units make one unit and Y
        // is turned over, so "-50,-80" becomes (-0.5, 0.8).
        Assert.Equal([new(-0.5f, 0.8f), new(0.5f, 0.8f)], drawing.GetMark("Top").Points);
    }

    [Fact]
    public void ADrawingThatLetGoOfItsTextReadsItAgainForWhatIsAskedLater()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "puppet.svg");
        File.WriteAllText(file, Puppet);
        // The first drawing has no file to go back to and serves as the measure; the second is
        // given the file that holds the same text.
        var (kept, again) = (new Drawing("puppet", Puppet), new Drawing("puppet", Puppet, file));

        // Once all that was cut out of it is recorded, the text is let go.
        again.Whole.ToPng();
        Assert.Equal(kept.Group("Arm").ToPng(), again.Group("Arm").ToPng());
        Assert.Equal(kept.Pivot("Hand"), again.Pivot("Hand"));
        Assert.Equal(Pixels(kept.Parts.ToNodes()).Pixels, Pixels(again.Parts.ToNodes()).Pixels);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The first text breaks off inside its tag; the second is well-formed XML but has neither a
    /// size nor anything to draw. Both must give a ContentException that names the file with its
    /// extension, though the drawing was given a name without one.
    /// </summary>
    [Theory]
    [InlineData("<svg")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg'/>")]
    public void AMalformedPictureNamesItsFile(string text) =>
        Assert.Contains("toys/kite.svg", Assert.Throws<ContentException>(() => new Drawing("toys/kite", text)).Message);

    [Fact]
    public void AGroupSortsAsOneUntilItIsSwitchedOff()
    {
        // The red patch has order 900 within a group sorted at -1. As one unit the group lies
        // beneath the blue patch at 0; once the sorting group is off, 900 is compared with 0
        // directly and red comes out on top.
        var group = Build.Group("Group", Patch(Red, order: 900)).Sorted(-1);
        var scene = Build.Group("Scene", group, Patch(Blue, order: 0));
        Assert.Equal(SKColors.Blue, Pixels(scene).GetPixel(100, 100));

        group.Get<SortingGroup>().Enabled = false;
        Assert.Equal(SKColors.Red, Pixels(scene).GetPixel(100, 100));
    }

    [Fact]
    public void AStillGroupDrawnAsOnePictureLooksLikeItsLayersAndFollowsWhatChangesInThem()
    {
        // The two layers overlap and the white patch lies above a corner of them, so a wrong order
        // inside the group or around it changes the picture.
        var (back, front) = (Patch(Red, order: 0), Patch(Blue, order: 1).At((0.5, 0.25)).Scaled(0.5f));
        var still = Build.Group("Still", back, front).With(new StillGroup());
        var scene = Build.Group("Scene", still, Patch(Color.White, order: 2).At((-0.5, -0.5)).Scaled(0.25f));
        scene.SetParent(null);
        using var atlas = new Atlas(100);
        using var layers = new Renderer(atlas);
        // Composing hands the renderer a surface of the size it asks for, and that is what lets it
        // draw a group into one picture. The other renderer has none and draws layer by layer, as
        // the measure. They share the atlas, so both draw from the same rasterised art.
        using var composing = new Renderer(atlas) { Composing = size => SKSurface.Create(new SKImageInfo(size.Width, size.Height)) };

        // The changes add up, as each is made to the same scene. They cover a move, a colour with
        // transparency and new art inside the group, and last a move of the group's parent, which
        // alters nothing within it.
        Action[] changes =
        [
            () => { },
            () => front.LocalX = -0.5f,
            () => back.Get<Sprite>().Color = Color.Black with { A = 0.5f },
            () => front.Get<Sprite>().Art = new Drawing("disc",
                "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-50 -50 100 100'><circle r='50' fill='#0f0'/></svg>").Whole,
            () => scene.LocalX = 0.3f,
        ];
        foreach (var change in changes)
        {
            change();
            var (expected, actual) = (Drawn(layers, scene), Drawn(composing, scene));
            Assert.True(expected.Zip(actual).All(pair => Near(pair.First, pair.Second)), "The picture differs from its layers.");
            // Still one picture after each change: a remade one has to take the place of the old,
            // not join it.
            Assert.Equal(1, composing.StillPictures);
        }

        // A group that is switched off must give up its picture at the next drawing.
        still.Active = false;
        Drawn(composing, scene);
        Assert.Equal(0, composing.StillPictures);
    }

    [Fact]
    public void AMaskedVisualDrawnAheadOfTheFrameLooksAsInLayersAndFollowsWhatChanges()
    {
        var disc = new Drawing("disc",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-50 -50 100 100'><circle r='50' fill='#fff'/></svg>").Whole;
        var lens = new Node("Lens") { LocalX = 3 }.With(new Camera(main: false) { HalfHeight = 2, Background = Color.White });
        var masked = Patch(Blue, order: 1).Scaled(3).With(new Mask(Build.Picture("Round", disc).Scaled(2.5f).Get<Sprite>()));
        var glass = new Node("Glass") { LocalX = -4 }.With(new LiveView(lens.Get<Camera>(), Box.Around(Vec2.Zero, (3, 3))) { Order = 1 });
        glass.With(new Mask(Build.Picture("Round", disc).Scaled(3).Get<Sprite>(), outside: true));
        Build.Group("Scene", Patch(Red, order: 0).Scaled(20), masked, glass, lens, Patch(Color.White, order: 2).At((3, 0))).SetParent(null);
        using var atlas = new Atlas(20);
        using var layers = new Renderer(atlas);
        // Counts the surfaces asked for, which tells a picture that is reused from one that is
        // made again.
        var surfaces = 0;
        using var ahead = new Renderer(atlas)
        {
            Composing = size =>
            {
                surfaces++;
                return SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            },
        };

        // Nothing changes for the first two frames because a visual is drawn in layers when it
        // first shows and from its own picture in the next frame. The last frame changes nothing
        // either, to catch a picture left stale by the change before it. At the atlas's 20 pixels
        // to a unit, the move to 0.525 is 10.5 pixels and so ends between two pixels.
        Action[] changes =
        [
            () => { },
            () => { },
            () => masked.Get<Sprite>().Color = Color.Black,
            () => lens.LocalY = 0.5f,
            () => masked.LocalX = 0.525f,
            () => glass.Opacity = 0.5f,
            () => { },
        ];
        foreach (var change in changes)
        {
            change();
            var (expected, actual) = (Frame(layers), Frame(ahead));
            // Compared exactly, with no tolerance as for still groups: switching between layers
            // and a picture from one frame to the next must not show.
            Assert.True(expected.SequenceEqual(actual), "A masked visual drawn ahead differs from its layers.");
        }

        // Each visual takes a picture from the frame after it first shows, and one more only where it moved to straddle a pixel.
        Assert.Equal(3, surfaces);

        // Draws the whole world through its camera, unlike Drawn, which is given a node and a
        // fixed box.
        SKColor[] Frame(Renderer renderer)
        {
            using var surface = SKSurface.Create(new SKImageInfo(384, 216));
            renderer.Draw(surface.Canvas, SKRect.Create(384, 216), game.World);
            using var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }
    }

    [Fact]
    public void MasksClipsWaterAndGradientsTreatTheUpperAndLowerHalfDifferently()
    {
        var disc = new Drawing("disc",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-50 -50 100 100'><circle r='50' fill='#fff'/></svg>").Whole;
        // The blue of this patch appears in none of the masked results: a mask lends its shape and
        // not its colour.
        var upperHalf = Patch(Blue, 0).At((0, 0.5)).Get<Sprite>();
        (Action<Node> Dress, SKColor Upper, SKColor Lower)[] cases =
        [
            (node => node.Add(new Mask(upperHalf)), SKColors.White, SKColors.Black),
            (node => node.Add(new Mask(Build.Picture("Top", disc).At((0, 0.8)).Get<Sprite>())), SKColors.White, SKColors.Black),
            (node => node.Add(new Mask(upperHalf, outside: true)), SKColors.Black, SKColors.White),
            (node => node.Add(new ClipBox(new Box((-1, -1), (1, 0)))), SKColors.Black, SKColors.White),
            (node => node.Get<Sprite>().Waterline = new(0, Blue, 1), SKColors.White, SKColors.Blue),
            (node => node.Get<Sprite>().Gradient = (Red, Blue), new(229, 0, 26), new(26, 0, 229)),
        ];
        foreach (var (dress, upper, lower) in cases)
        {
            var pixels = Pixels(Build.Picture("Disc", disc).Set(dress));
            foreach (var (expected, actual) in new[] { (upper, pixels.GetPixel(100, 60)), (lower, pixels.GetPixel(100, 140)) })
                Assert.True(Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Blue - actual.Blue) < 12,
                    $"{actual} is not {expected}");
        }
    }

    [Fact]
    public void APictureWhollyOutsideItsClipIsNotDrawnAndOneAcrossItsEdgeIs()
    {
        // Each square has a drawing and a name of its own, since the atlas reports what it
        // rasterised by name.
        static Art Square(string name) => new Drawing(name,
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-25 -25 50 50'><rect x='-25' y='-25' width='50' height='50' fill='#00f'/></svg>").Whole;
        var (beside, across) = (Square("beside"), Square("across"));
        // The squares are 0.5 wide and the clip runs from -0.5 to 0.3. Beside starts at 0.6 - 0.25
        // = 0.35, just past the clip; Across runs from -0.65 to -0.15 and is cut by the left edge.
        var window = Build.Group("Window", Build.Picture("Beside", beside).At((0.6, 0)), Build.Picture("Across", across).At((-0.4, 0)))
            .With(new ClipBox(new Box((-0.5, -0.5), (0.3, 0.5))));
        using var atlas = new Atlas(100);
        using var renderer = new Renderer(atlas);

        var pixels = Drawn(renderer, window);

        // Neither waits on a page, so whatever is drawn is made on the spot.
        Assert.Equal(["across"], atlas.RasterisedOnTheSpot);
        // Column 55 is X -0.45, inside both Across and the clip; column 165 is X 0.65, where
        // Beside would have been.
        Assert.Equal(SKColors.Blue, pixels[100 * 200 + 55]);
        Assert.Equal(SKColors.Black, pixels[100 * 200 + 165]);
    }

    [Fact]
    public void APictureOnWholePixelsShowsItsOwnMirroredOrNotAndWhatIsUnderItsClearPixels()
    {
        // A red left half on blue that fills its box, and a green square with a clear border; each is 40 pixels square.
        var full = new Drawing("full", """
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 40'><rect width='40' height='40' fill='#00f'/><rect width='20' height='40' fill='#f00'/></svg>
            """).Whole;
        var framed = new Drawing("framed",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 40'><rect x='10' y='10' width='20' height='20' fill='#0f0'/></svg>").Whole;
        // The origin of these drawings is their top left corner, as their view box starts at 0, so
        // the node's position is that of the corner.
        static Node Placed(string name, Sprite sprite, float x, float y) => new Node(name) { LocalX = x, LocalY = y }.With(sprite);
        var scene = Build.Group("Scene",
            Placed("Under", new Sprite(Art.Blank) { Stretch = Box.Around(Vec2.Zero, (2, 2)), Color = new(1, 1, 0), Order = -1 }, 0, 0),
            Placed("Full", new Sprite(full), -0.8f + 1e-5f, 0.8f),
            Placed("Mirrored", new Sprite(full) { FlipX = true }, 0.6f, 0.8f),
            Placed("Framed", new Sprite(framed), -0.8f, -0.2f));
        using var atlas = new Atlas(100);
        // Preparing and settling first puts the art on the atlas's pages. Without that it would be
        // rasterised on the spot, and the drawing from pages would go untested.
        atlas.Prepare(scene);
        atlas.Settle();
        using var renderer = new Renderer(atlas);

        var pixels = Drawn(renderer, scene);

        SKColor At(int x, int y) => pixels[y * 200 + x];
        Assert.Empty(atlas.RasterisedOnTheSpot);
        // Columns 19 and 60 lie just outside the picture and 20 and 59 just inside, so a shift or
        // blur of one pixel is caught at either edge.
        Assert.Equal([SKColors.Yellow, SKColors.Red, SKColors.Blue, SKColors.Yellow], [At(19, 30), At(20, 30), At(59, 30), At(60, 30)]);
        Assert.Equal([SKColors.Yellow, SKColors.Blue, SKColors.Red, SKColors.Yellow], [At(119, 30), At(120, 30), At(159, 30), At(160, 30)]);
        // Framed has its corner at (20, 120): two pixels in is its clear border, where the yellow
        // beneath must show, and twenty in is the green square.
        Assert.Equal([SKColors.Yellow, SKColors.Lime], [At(22, 122), At(40, 140)]);
    }

    /// <summary>
    /// The offset alone does not blur a picture of the right size. At 0.3 pixels off, a width 0.15
    /// too great is still drawn on whole pixels and one 0.4 too great is smoothed, as is one 2 too
    /// great. A tiling is smoothed even at its exact size.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 40, false, true)]
    [InlineData(0.3f, 40.15f, false, true)]
    [InlineData(0.3f, 40.4f, false, false)]
    [InlineData(0.5f, 42, false, false)]
    [InlineData(0.5f, 40, true, false)]
    public void APictureBesideWholePixelsAndItsSizeIsDrawnOnThemUnlessItIsATile(float offPixels, float widthPixels, bool tiled, bool sharp)
    {
        // A red left half on blue, 40 pixels square, its left edge put so many pixels right of the middle of the canvas.
        var full = new Drawing("halves", """
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 40'><rect width='40' height='40' fill='#00f'/><rect width='20' height='40' fill='#f00'/></svg>
            """).Whole;
        var bounds = full.Bounds;
        // The tiling is two tiles wide, 80 pixels, so the part of the row looked at below holds a
        // single change from red to blue, as with the sprite.
        Visual picture = tiled
            ? new Tiling(full, bounds.Min.X, bounds.Min.X + 2 * bounds.Width)
            : new Sprite(full) { Stretch = new Box(bounds.Min, bounds.Min + new Vec2(widthPixels / 100, bounds.Height)) };
        var scene = Build.Group("Scene", new Node("Picture") { LocalX = offPixels / 100 - bounds.Min.X, LocalY = -bounds.Center.Y }.With(picture));
        using var atlas = new Atlas(100);
        atlas.Prepare(scene);
        atlas.Settle();
        using var renderer = new Renderer(atlas);

        // The picture is centred vertically, so row 100 runs through it.
        var row = Drawn(renderer, scene).AsSpan(100 * 200, 200);

        // Drawn on the pixels, a picture has no pixel where its red and blue mix; smoothed, it has.
        Assert.Equal([SKColors.Red, SKColors.Blue], [row[110], row[135]]);
        var mixed = row[110..136].ToArray().Count(pixel => pixel is { Red: > 0x20, Blue: > 0x20 });
        Assert.Equal(sharp, mixed == 0);
    }

    [Fact]
    public void ARigReportsEachLoopAndTheLastRepeatButNotAnInterruptedClip()
    {
        // Clips move a node from where it rests: Tail stands at 1, so a wag that ends at 2 leaves
        // it at 3, and one played backwards ends at 1 + 0.
        var node = Build.Group("Toy", Build.Point("Tail", (1, 0)));
        var rig = node.Add(new Rig(null, new Clip("wag", 0.5f).MoveX("Tail", 0, 2), new Clip("rest", 0.5f)));
        node.SetParent(null);
        var told = new List<string>();
        rig.Looped += clip => told.Add($"loop {clip}");
        rig.Finished += clip => told.Add($"end {clip}");

        rig.Play("rest");
        // Stops short of the 0.5 seconds that "rest" takes, so the next Play interrupts it and
        // nothing may be told of it.
        game.Wait(0.3f);
        rig.Play("wag", times: 2);
        game.Wait(2);
        Assert.Equal(["loop wag", "loop wag", "end wag"], told);
        Assert.Equal(3, rig["Tail"].X);

        rig.Play("wag", backwards: true);
        game.Wait(1);
        Assert.Equal(1, rig["Tail"].X);
    }

    [Fact]
    public void TheSecondTrackOverridesTheFirstAndHandsItsPoseBack()
    {
        var node = Build.Group("Toy", Build.Point("Lid", Vec2.Zero).With(new Sprite(Art.Blank)));
        // "open" moves the lid but leaves its alpha alone, while "jump" holds both. Clearing the
        // second track must therefore give back two kinds of value: the height that the first
        // track has reached, and the alpha that was set by hand.
        var rig =
            node.Add(new Rig(null, new Clip("open", 0.5f).MoveY("Lid", 0, 1), new Clip("jump", 1).MoveY("Lid", 3, 3).Fade("Lid", 1, 1)));
        node.SetParent(null);
        rig["Lid"].Get<Sprite>().Alpha = 0.5f;

        rig.Play("open");
        rig.Loop("jump", track: 1);
        game.Wait(0.3f);
        // The upper track replaces the height of the lower one and is not added to it, or this
        // would be above 3.
        Assert.Equal(3, rig["Lid"].Y);
        game.Wait(1);
        rig.Clear(track: 1);
        Assert.Equal((1, 0.5f), (rig["Lid"].Y, rig["Lid"].Get<Sprite>().Alpha));
    }

    [Fact]
    public void StoppedParticlesFinishAndComingIntoViewIsToldWithNoWindow()
    {
        var particles = new Particles(Art.Blank) { Rate = 30, Life = (1, 1) };
        var watcher = new ViewWatcher();
        new Node("Spray") { LocalX = 40 }.With(particles, watcher).SetParent(null);
        game.Wait(0.5f);
        Assert.False(watcher.IsVisible);

        game.World.Camera!.Node.X = 40;
        particles.Stop();

        // The wait is as long as the life of the last particle, one second: Stop ends the making
        // of new ones, while those in the air live on and keep IsPlaying true.
        Assert.Equal(1, game.Until(() => watcher.IsVisible && !particles.IsPlaying), 0.05f);
    }

    [Fact]
    public void APaintSurfaceRemakesOnlyWhatWasMarkedChanged()
    {
        var surface = new PaintSurface(Box.Around(Vec2.Zero, (2, 2)), pixelsPerUnit: 100);
        var scene = new Node("Easel").With(surface);
        surface.Clear(Red);
        // Drawing here takes up the change that Clear made, so that what is written next is tested
        // against a picture already made.
        Assert.Equal(SKColors.Red, Pixels(scene).GetPixel(150, 150));

        // Pixels written directly show once they are said to have changed; what lies elsewhere is drawn as it was.
        for (var y = 0; y < 10; y++) surface.Row(y)[..10].Fill(PaintSurface.Pack(Blue));
        Assert.Equal(SKColors.Red, Pixels(scene).GetPixel(5, 195));
        // Rows count from the bottom, so the square at (0, 0) shows at the bottom left of the
        // picture, and pixel (199, 199) at its top right. SetPixel lies outside the area marked
        // here and has to mark its own change.
        surface.Changed(0, 0, 10, 10);
        surface.SetPixel(199, 199, Blue);
        var drawn = Pixels(scene);
        Assert.Equal((SKColors.Blue, SKColors.Blue, SKColors.Red), (drawn.GetPixel(5, 195), drawn.GetPixel(199, 0), drawn.GetPixel(150, 150)));
    }

    /// <summary>
    /// Answers the pixels row by row, so the one at (x, y) is at y * 200 + x.
    /// </summary>
    static SKColor[] Drawn(Renderer renderer, Node scene)
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        surface.Canvas.Clear(SKColors.Black);
        renderer.Draw(surface.Canvas, SKRect.Create(200, 200), scene, Box.Around(Vec2.Zero, (2, 2)));
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>
    /// Going through a picture in between rounds colours once more, so a difference of two steps in
    /// a channel is let pass.
    /// </summary>
    static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2;

    static Node Patch(Color color, int order) => new Node("Patch").With(new Sprite(Art.Blank) { Color = color, Order = order });
    static SKBitmap Pixels(Node scene) => SKBitmap.Decode(Camera.Capture(scene, Box.Around(Vec2.Zero, (2, 2)), 200, Color.Black).ToPng());
}
