/*
 * Paints on a small texture shown on the screen and counts the pixels that got colour. Screen
 * builds the canvas with a red and a blue brush, Stroke draws between two canvas positions, and
 * Painted tells how much is covered. Canvas positions count from the middle and texture pixels
 * from a corner, so lookups add half the width and height.
 */
namespace Ribbonbell.Tests;

/// <summary>A canvas on the screen, painted a pixel at a time by brushes that are buttons of the screen.</summary>
public sealed class ScreenPaintTests
{
    const int Width = 400, Height = 300;

    [Fact]
    public void APickedBrushDabsARoundDotAndAQuickStrokeWithoutGaps()
    {
        using var game = Screen(out var canvas);
        game.Tap("Red");
        game.Wait(0.2f);
        Assert.Equal((8, Color.Hex("#f2637f")), (canvas.brushSize, canvas.choosedColor));
        // A picked brush rises 20 above its starting place, for which the wait above leaves time.
        Assert.Equal(20, game.Find("Red").LocalY - game.Find<Brush>("Red").startLocalPos.Y, 2);

        Stroke(game, canvas, (0, 0), (0, 0));
        // A dot of radius 8 covers about 201 pixels. The tolerance of about 50 is its
        // circumference, a rim one pixel wide.
        Assert.Equal(MathF.PI * 64, Painted(canvas), tolerance: 2 * MathF.PI * 8);

        // Two steps over 300 pixels jump 150 at a time, far more than the dot's width of 16, so
        // the canvas has to fill in between.
        Stroke(game, canvas, (-150, -100), (150, -100), steps: 2);
        Assert.All(Enumerable.Range(-150, 301), x => Assert.True(canvas.MyTex.GetPixel(x + Width / 2, Height / 2 - 100).A > 0, $"a gap at {x}"));
    }

    [Fact]
    public void ADabAtTheRightEdgePaintsOnlyInsideWithNothingOnTheLeft()
    {
        using var game = Screen(out var canvas);
        game.Tap("Blue");
        Stroke(game, canvas, (Width / 2 - 3, 0), (Width / 2 - 3, 0));
        Assert.True(canvas.MyTex.GetPixel(Width - 1, Height / 2).A > 0);
        // The dab's centre is pixel 397 and its radius 12, so it reaches past the last column,
        // 399. Paint running on into the next row would show in column 0.
        Assert.All(Enumerable.Range(0, Height), y => Assert.Equal(0, canvas.MyTex.GetPixel(0, y).A));
        var painted = Painted(canvas);

        // Five pixels outside, the dot would still overlap the canvas, yet a press that starts
        // there must paint nothing.
        Stroke(game, canvas, (Width / 2 + 5, 0), (Width / 2 + 5, 0));
        Assert.Equal(painted, Painted(canvas));
    }

    [Fact]
    public void ThePickedBrushTappedAgainLeavesTheCanvasIdleAndTheRoomFreeToPan()
    {
        using var game = Screen(out var canvas);
        game.Tap("Red");
        game.Tap("Blue");
        Assert.Equal(Color.Hex("#7891d0"), canvas.choosedColor);
        Assert.False(game.Find<Brush>("Red").isChoosed);
        game.Tap("Blue");
        Assert.False(canvas.canDraw);

        var finger = game.PressScreen(ScreenOf(game, canvas, (0, 0)));
        // With no brush picked, a press on the canvas leaves the camera free, and moving the
        // finger paints nothing.
        Assert.True(MoveCam.Instance.canUse);
        finger.MoveBy((1, 0)).Release();
        Assert.Equal(0, Painted(canvas));
    }

    /// <summary>A canvas in the middle of the screen, and two brushes below it.</summary>
    static Play Screen(out Paint canvas)
    {
        var game = SmallRoom.With(() => []);
        var paint = new Node("Canvas").With(new UiRect((Width, Height)), new Paint());
        Node BrushButton(string name, string colour, int size, float x) =>
            Build.UiButton(name, "ui/yes", (x, -300)).With(new Brush { brushSize = size, color = Color.Hex(colour) });
        var screen = new Node("PaintScreen").With(new Canvas(300)).With(
            new Node("Painter").With(new MyPainter()).With(paint, BrushButton("Red", "#f2637f", 8, -150), BrushButton("Blue", "#7891d0", 12, 150)));
        screen.SetParent(game.World.Root, keepPose: false);
        game.Wait(0.2f);
        canvas = paint.Get<Paint>();
        return game;
    }

    static Vec2 ScreenOf(Play game, Paint canvas, Vec2 pixel) => game.World.Camera!.WorldToScreen(canvas.Node.ToWorld(pixel));

    static void Stroke(Play game, Paint canvas, Vec2 from, Vec2 to, int steps = 3)
    {
        var finger = game.PressScreen(ScreenOf(game, canvas, from));
        // Equal ends make a single dab, since the finger then goes down and up without moving.
        if (from != to) finger.MoveToScreen(ScreenOf(game, canvas, to), steps);
        finger.Release();
    }

    /// <summary>
    /// Any alpha above zero counts, so a faint pixel at a rim weighs as much as a full one.
    /// </summary>
    static int Painted(Paint canvas) => Enumerable.Range(0, Width).Sum(x => Enumerable.Range(0, Height).Count(y => canvas.MyTex.GetPixel(x, y).A > 0));
}
