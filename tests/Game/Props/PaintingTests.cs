/*
 * Paints on the boards of three rooms with simulated fingers. A test taps a brush to pick it,
 * turns a world position on the canvas into a screen position with Pixel, and strokes there. The
 * first two tests then read the newest lines, their points, colours and draw orders from the
 * canvas, while the last checks that painting gives the camera back.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>Painting boards: picking a brush, and the strokes that each brush leaves.</summary>
public sealed class PaintingTests
{
    [Theory]
    [InlineData(Floor5, "PaintingBoard")]
    [InlineData(Floor3, "DrawingBoard")]
    public void EachBrushOfALineBoardDrawsItsOwnLineAboveTheLast(SceneNameType room, string board)
    {
        using var game = Play.InRoom(room);
        var canvas = game.Find<Paint_LineRenderer>(board);
        var area = canvas.Node.Get<Collider>().Bounds;
        var brushes = game.Find(board).AllBelow<PaintBrush>();
        Assert.Equal(8, brushes.Select(brush => brush.color).Distinct().Count());
        Assert.Equal(3, brushes.Select(brush => brush.brushSize).Distinct().Count());

        foreach (var (i, brush) in brushes.Index())
        {
            game.Tap(brush);
            Assert.True(brush.isChoosed && brushes.Count(each => each.isChoosed) == 1);
            // Each brush gets a height of its own, the first at a tenth of the canvas and the
            // second at two tenths, so no stroke runs along another.
            var y = float.Lerp(area.Min.Y, area.Max.Y, (i + 1) / 10f);
            game.PressScreen(Pixel(game, new(area.Min.X + 0.2f, y))).MoveTo(new Vec2(area.Max.X - 0.2f, y)).Release();

            var line = canvas.LineObjs[^1].Get<Line>();
            // New lines are appended, so the last is this brush's, and a count of i + 1 shows that
            // the earlier ones are still there.
            Assert.Equal((brush.color, brush.brushSize, i + 1), (line.Color, line.Width, canvas.LineObjs.Count));
            Assert.True(line.Points.Count > 3);
        }
        var orders = canvas.LineObjs.Select(line => line.Get<Line>().Order).ToList();
        Assert.All(orders.Zip(orders.Skip(1)), pair => Assert.True(pair.Second > pair.First));
        Assert.True(game.Heard(SoundType.pickBrush));
    }

    [Fact]
    public void ALineSkipsPointsCloserThanATenthToTheLast()
    {
        using var game = Play.InRoom(Floor5);
        var canvas = game.Find<Paint_LineRenderer>("PaintingBoard");
        var start = canvas.Node.Get<Collider>().Bounds.Center;
        game.Tap("PaintbrushRed");
        var finger = game.PressScreen(Pixel(game, start));
        // Twenty moves of 0.05 cover one unit. With a little over a tenth between kept points
        // about ten remain, hence the range of 8 to 11.
        foreach (var k in Enumerable.Range(1, 20)) finger.MoveToScreen(Pixel(game, start + new Vec2(0.05f * k, 0)), steps: 1);
        Assert.True(game.IsSounding(SoundType.paintDab));
        finger.Release();

        var points = canvas.LineObjs[0].Get<Line>().Points;
        Assert.InRange(points.Count, 8, 11);
        // Points are in the canvas's own space, so the world distance is divided by its scale: at
        // scale 2, a tenth becomes 0.05.
        Assert.All(points.Zip(points.Skip(1)), pair => Assert.True(Vec2.Distance(pair.First, pair.Second) > 0.1f / canvas.Node.WorldScale.X));
        Assert.False(game.IsSounding(SoundType.paintDab));
    }

    [Theory]
    [InlineData(Floor5, "PaintingBoard")]
    [InlineData(Floor3, "DrawingBoard")]
    [InlineData(Floor1, "Easel")]
    public void ABrushPutDownInMidStrokeLetsTheRoomBePannedAgainWhenTheFingerLifts(SceneNameType room, string board)
    {
        using var game = Play.InRoom(room);
        var canvas = ((Component)game.Find(board).FindBelow<IPaintCanvas>()!).Node.Get<Collider>().Bounds;
        var brush = game.Find(board).FindBelow<PaintBrush>()!;
        game.Tap(brush);
        var finger = game.PressScreen(Pixel(game, canvas.Center));
        Assert.False(MoveCam.Instance.canUse);

        // The brush goes down while the first finger still holds the camera locked. Lifting that
        // finger must unlock it even though no brush is picked any more.
        game.Tap(brush);
        finger.Release();
        Assert.True(MoveCam.Instance.canUse);
    }

    static Vec2 Pixel(Play game, Vec2 world) => game.World.Camera!.WorldToScreen(world);
}
