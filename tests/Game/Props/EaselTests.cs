/*
 * Paints on the canvas by tapping pots and drawing strokes, then reads single pixels back to judge
 * the result. Stroke turns canvas positions, measured from the centre, into screen positions for
 * the finger, while Row and Painted read the surface, which has 100 pixels to a unit and counts
 * from a corner. A pot has to be tapped before a stroke can leave paint, and tapping the same pot
 * again puts the brush away.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The easel in the bridal shop, whose canvas takes dabs of paint.</summary>
public sealed class EaselTests
{
    [Fact]
    public void EachPotPaintsAStrokeOfItsColourWithoutGaps()
    {
        using var game = Play.InRoom(Floor1);
        var canvas = game.Find<Paint_SR>("Easel");
        // The rainbow pot is left out because its colour changes over time and could not be
        // compared with one fixed value.
        var brushes = game.Find("Easel").AllBelow<PaintBrush>().Where(brush => brush is not Floor_Brush_Colorful).ToList();
        Assert.Equal(7, brushes.Count);

        foreach (var (i, brush) in brushes.Index())
        {
            game.Tap(brush);
            // Picking a pot must not paint by itself. This can be checked only in the first round,
            // as later rounds find earlier strokes.
            if (i == 0) Assert.Equal(0, Painted(canvas));
            Assert.True(brush is not Floor_Brush { brushObj.Active: false });
            // The strokes lie at 1/9 to 7/9 of the canvas height, so each has a row of its own.
            var y = -canvas.mHeight / 2 + canvas.mHeight * (i + 1) / 9;
            Stroke(game, canvas, (-canvas.mWidth / 2 + 0.3f, y), (canvas.mWidth / 2 - 0.3f, y));
            var row = Row(canvas, y);
            // A stroke starts 0.3 units, or 30 pixels, from the edge; skipping 40 at both ends
            // leaves only pixels that must be covered.
            Assert.All(Enumerable.Range(40, row.Length - 80), x => Assert.True(Near(brush.color, row[x]), $"{brush.Node.Name} at {x}: {row[x]}"));
        }
        Assert.True(game.Heard(SoundType.paintDab));
    }

    [Fact]
    public void ATapLeavesOneRoundDabAndOneAtTheEdgeStaysOnTheCanvas()
    {
        using var game = Play.InRoom(Floor1);
        var canvas = game.Find<Paint_SR>("Easel");
        game.Tap("PotBlue");
        Stroke(game, canvas, (0, 0), (0, 0));
        var r = canvas.brushSize * 100;
        // The dab should have the area of a circle, and the tolerance is a ring two pixels wide
        // around it for the jagged rim.
        Assert.Equal(MathF.PI * r * r, Painted(canvas), tolerance: 2 * MathF.PI * r * 2);

        Stroke(game, canvas, (canvas.mWidth / 2 - 0.02f, 0.5f), (canvas.mWidth / 2 - 0.02f, 0.5f));
        var surface = canvas.SR!;
        // The dab sits at the right edge, so paint in column 0 of the same row would mean that it
        // wrapped round to the left.
        Assert.Equal(Color.Clear, surface.GetPixel(0, (int)(100 * (0.5f + canvas.mHeight / 2))));
    }

    [Fact]
    public void TheRainbowPotsPaintFlowsUntilAnotherPotIsPicked()
    {
        using var game = Play.InRoom(Floor1);
        var canvas = game.Find<Paint_SR>("Easel");
        var rainbow = game.Find<Floor_Brush_Colorful>("RainbowPot");
        game.Tap(rainbow);
        Assert.Equal(rainbow.colors[0], canvas.choosedColor);
        // One and a half durations end midway between two colours, not on one from the list.
        game.Wait(rainbow.duration * 1.5f);
        var flowing = canvas.choosedColor;
        Assert.NotEqual(rainbow.colors[0], flowing);
        game.Wait(0.5f);
        Assert.NotEqual(flowing, canvas.choosedColor);

        game.Tap("PotGreen");
        // The wait gives a rainbow that was still flowing time to spoil the green.
        game.Wait(1);
        Assert.True(Near(game.Find<PaintBrush>("PotGreen").color, canvas.choosedColor));
        game.Tap("PotGreen");
        Assert.False(canvas.canDraw);
        Stroke(game, canvas, (-1, 0), (1, 0));
        Assert.Equal(0, Painted(canvas));
    }

    /// <summary>
    /// Equal end points make a plain tap. A longer stroke moves in only three steps, so the canvas
    /// itself has to fill the stretches between them.
    /// </summary>
    static void Stroke(Play game, Paint_SR canvas, Vec2 from, Vec2 to)
    {
        var camera = game.World.Camera!;
        game.LookAt(canvas);
        var finger = game.PressScreen(camera.WorldToScreen(canvas.Node.ToWorld(from)));
        if (from != to) finger.MoveToScreen(camera.WorldToScreen(canvas.Node.ToWorld(to)), steps: 3);
        finger.Release();
    }

    /// <summary>
    /// The differences of all four channels are added up, so 0.004 in each gives 0.016 and still
    /// matches.
    /// </summary>
    static bool Near(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) + Math.Abs(a.A - b.A) < 0.02f;

    static Color[] Row(Paint_SR canvas, float y) =>
        [.. Enumerable.Range(0, canvas.SR!.PixelWidth).Select(x => canvas.SR.GetPixel(x, (int)(100 * (y + canvas.mHeight / 2))))];

    static int Painted(Paint_SR canvas) => Enumerable.Range(0, canvas.SR!.PixelWidth)
        .Sum(x => Enumerable.Range(0, canvas.SR.PixelHeight).Count(y => canvas.SR.GetPixel(x, y).A > 0));
}
