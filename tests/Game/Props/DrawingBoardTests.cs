/*
 * Checks the drawing board in Floor3, where finger strokes are recognised as one of six shapes and
 * the matching thing appears in the room. DR_Paint_LineRenderer holds the drawn lines and the
 * progress, and Demo1, found on the same node, holds the templates and gives the scores. Draw
 * plays generated doodles as finger strokes, Outline takes strokes from a hint's SVG, and Pixel
 * turns world points into screen points for both. A crayon must be picked up before anything can
 * be drawn, and the board wiped with the sponge between drawings, because old strokes count
 * towards the next shape.
 */
using System.Xml.Linq;
using SkiaSharp;
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>A board whose drawings, drawn well enough, become things in the room.</summary>
public sealed class DrawingBoardTests
{
    /// <summary>The shapes in the order the board asks for them, with what each makes.</summary>
    static readonly (string Shape, string Made)[] Targets =
        [("house", "Playhouse"), ("circle", "Ball"), ("heart", "HeartCookie"), ("star", "Starfish"), ("fish", "Fish"), ("moon", "Moon")];

    [Fact]
    public void EachShapeDrawnByAFingerMakesItsThingAndAnotherShapeMakesNothing()
    {
        using var game = Play.InRoom(Floor3);
        var board = game.Find<DR_Paint_LineRenderer>("DrawingBoard");
        game.Tap("CrayonBlue");

        foreach (var (i, (shape, made)) in Targets.Index())
        {
            // Things from earlier rounds stay in the room, so the checks compare counts and not
            // mere presence.
            var before = Made(game, made);
            // Takes the shape two places on, wrapping at the end, so it is never the one asked
            // for: house gets heart, and moon, at index 5, gets (5 + 2) % 6 = 1, the circle.
            var other = Targets[(i + 2) % Targets.Length].Shape;
            Draw(game, board, other);
            game.Wait(2);
            Assert.Equal(before, Made(game, made));
            game.Tap("Sponge");

            Draw(game, board, shape, seed: i + 1);
            // Waits for isFin as well as for the thing, so that the board is done with this
            // drawing before the sponge wipes it.
            game.Until(() => Made(game, made) == before + 1 && board.isFin);
            game.Tap("Sponge");
            Assert.Empty(board.LineObjs);
        }

        // The house stays where it landed, and the board goes round the others.
        var house = game.Find("Playhouse");
        Assert.Equal(board.firstStuffY, house.Y, 0.01f);
        // After all six shapes the index stands at 1 and not 0: the house is already there, so the
        // second round starts at the circle.
        Assert.Equal(1, board.nowIndex);
        game.Tap(house);
        Assert.True(game.Heard(SoundType.playhouse));
        Assert.True(game.Heard(SoundType.crayon) && game.Heard(SoundType.drawingMade) && game.Heard(SoundType.wipeBoard));
    }

    /// <summary>A finger that follows the dotted hint line for line makes the thing, with room to spare for a shakier one.</summary>
    [Fact]
    public void EachHintTracedAsItIsShownMakesItsThing()
    {
        using var game = Play.InRoom(Floor3);
        var (board, library) = (game.Find<DR_Paint_LineRenderer>("DrawingBoard"), game.Find<Demo1>("DrawingBoard"));
        game.Tap("CrayonBlue");
        game.LookAt(board);

        foreach (var (shape, made) in Targets)
        {
            var hint = board.hintSR!;
            // The hint changes with each shape made, so its picture's name proves that the board
            // asks in the order of Targets.
            Assert.Equal($"garden/hint-{shape}", hint.Art!.Name);
            var before = Made(game, made);
            foreach (var stroke in Outline(hint.Art.Name))
            {
                var finger = game.PressScreen(Pixel(game, hint.Node.ToWorld(stroke[0])));
                // One step per point keeps the finger on the traced line and leaves the spacing to
                // Outline.
                foreach (var point in stroke.Skip(1)) finger.MoveToScreen(Pixel(game, hint.Node.ToWorld(point)), steps: 1);
                finger.Release();
            }
            var score = 0f;
            // The score comes through the callback. Should that not be called, it stays 0 and the
            // check below fails.
            library.RecognizeClick(shape, found => score = found);
            Assert.True(score > 0.85f, $"The {shape} traced on its hint scores {score:0.00}.");
            game.Until(() => Made(game, made) == before + 1 && board.isFin);
            game.Tap("Sponge");
        }
    }

    /// <summary>The house stays below the board, and whatever is made next drops from the same place.</summary>
    [Fact]
    public void WhatIsMadeAfterTheHouseLandsInFrontOfIt()
    {
        using var game = Play.InRoom(Floor3);
        var (house, ball) = HouseAndThenBall(game);

        // A thing's depth follows the height it stands at, so the resting house has equal Y and Z.
        Assert.Equal(house.Y, house.Z, 0.01f);
        // Makes sure that the two really cover each other, for otherwise their order in depth
        // would not matter.
        Assert.True(house.Find<Collider>()!.Bounds.Overlaps(ball.Find<Collider>()!.Bounds), "The ball was meant to fall onto the house.");
        // The smaller Z is nearer the viewer.
        Assert.True(ball.Z < house.Z, $"The ball at depth {ball.Z} is hidden behind the house at {house.Z}.");
    }

    /// <summary>A made thing grew out of nothing, but it is lifted, carried and let go at the size it grew to.</summary>
    [Fact]
    public void WhatIsMadeKeepsItsSizeWhenCarriedOff()
    {
        using var game = Play.InRoom(Floor3);
        var (_, ball) = HouseAndThenBall(game);
        var grown = ball.LocalScale;
        Assert.Equal(Vec2.One, grown);

        var finger = game.Press(ball).MoveBy((3.5f, 0));
        // A held thing is drawn larger than at rest, so letting go has to bring back the size it
        // grew to.
        Assert.True(ball.LocalScale.X > grown.X, $"The carried ball is {ball.LocalScale} big.");
        finger.Release();
        game.Wait(1);
        Assert.True(ball.ActiveInTree);
        Assert.Equal(grown, ball.LocalScale);
    }

    /// <summary>Draws the house and then the circle, and gives the house and the new ball once both have come to rest.</summary>
    static (Node House, Node Ball) HouseAndThenBall(Play game)
    {
        var board = game.Find<DR_Paint_LineRenderer>("DrawingBoard");
        game.Tap("CrayonBlue");
        Draw(game, board, "house");
        game.Until(() => Made(game, "Playhouse") == 1 && board.isFin);
        game.Tap("Sponge");
        // ToList fixes the balls there are now. Balls() searches the tree anew each time it is
        // gone through, so without the copy the new ball would be on both sides of the comparison.
        var balls = Balls().ToList();
        Draw(game, board, "circle", seed: 2);
        game.Until(() => Balls().Count() > balls.Count && board.isFin);
        game.Wait(1);
        // Except leaves the ball that was not there before, and Single fails the test if there are
        // several.
        return (game.Find("Playhouse"), Balls().Except(balls).Single());

        IEnumerable<Node> Balls() => game.World.Root.Subtree().Where(node => node.Name == "Ball" && node.ActiveInTree);
    }

    [Fact]
    public void OldStrokesSpoilADrawingUntilTheBoardIsWiped()
    {
        using var game = Play.InRoom(Floor3);
        var board = game.Find<DR_Paint_LineRenderer>("DrawingBoard");
        game.Tap("CrayonRed");
        Draw(game, board, "star");
        // Drawn over the unwiped star, the house is judged together with the star's strokes and
        // must not be recognised.
        Draw(game, board, "house");
        game.Wait(2);
        Assert.DoesNotContain(game.World.Root.Subtree(), node => node.Name == "Playhouse" && node.ActiveInTree);

        game.Tap("Sponge");
        // This is the same doodle as before, with the same seed, so the wipe alone makes the
        // difference.
        Draw(game, board, "house");
        game.Until(() => game.World.Root.Subtree().Any(node => node.Name == "Playhouse" && node.ActiveInTree));
    }

    [Fact]
    public void AStrokeThatLeavesTheBoardBreaksInTwoButCountsAsOne()
    {
        using var game = Play.InRoom(Floor3);
        var (board, library) = (game.Find<DR_Paint_LineRenderer>("DrawingBoard"), game.Find<Demo1>("DrawingBoard"));
        game.Tap("CrayonGreen");
        var area = board.Node.Get<Collider>().Bounds;
        // One press runs from left of the middle to a full board height above it, which is half a
        // height past the top edge, and back down to the right of the middle.
        game.PressScreen(Pixel(game, area.Center + (-1, 0))).MoveTo(area.Center + (0, area.Height)).MoveTo(area.Center + (1, 0)).Release();

        Assert.Equal(2, board.LineObjs.Count);
        // The break shows in the two lines, but every recorded point keeps stroke number 0, so the
        // recogniser sees one stroke.
        Assert.All(library.points, point => Assert.Equal(0, point.Stroke));
        Assert.Equal(Color.Hex("#5fa574"), board.LineObjs[0].Get<Line>().Color);
    }

    [Fact]
    public void APutDownCrayonDrawsNothingAndTheRoomPansAgain()
    {
        using var game = Play.InRoom(Floor3);
        var board = game.Find<DR_Paint_LineRenderer>("DrawingBoard");
        game.Tap("CrayonPink");
        // A second tap on the same crayon puts it down again.
        game.Tap("CrayonPink");
        Assert.False(board.canDraw);

        var camera = game.World.Camera!.Node;
        var before = camera.X;
        Draw(game, board, "circle");
        Assert.Empty(board.LineObjs);
        Assert.NotEqual(before, camera.X);
    }

    [Fact]
    public void TemplatesInTheDataFolderAreKeyedByTheirPathAndBadOnesAreSkipped()
    {
        var circle = File.ReadAllText(Assets.Find("data/GestureSet/circle-01.xml")!);
        using var game = Play.InRoom(Floor3, new()
        {
            Prepare = world =>
            {
                // The files are written while the world is being prepared, so they lie in the
                // folder by the time the board gathers its templates.
                var folder = world.Storage.Folder;
                File.WriteAllText(Path.Combine(folder, "circle-2.xml"), circle);
                // It shares the part before the hyphen with circle-2.xml and so has the same key;
                // the second one is skipped and logged.
                File.WriteAllText(Path.Combine(folder, "circle-3.xml"), circle);
                // A tag cut off in the middle, which no XML reader accepts.
                File.WriteAllText(Path.Combine(folder, "broken.xml"), "<Gesture Name=");
            },
        });
        var library = game.Find<Demo1>("DrawingBoard");
        var kept = Path.Combine(game.World.Storage.Folder, "circle-2.xml");

        // The key is the file's path up to its first hyphen, folder included: circle-2.xml in /x/y
        // gives /x/y/circle. This keeps it apart from the built-in "circle", which must still be
        // there.
        Assert.Contains(kept[..kept.IndexOf('-')], library.trainingSet.Keys);
        Assert.Contains("circle", library.trainingSet.Keys);
        Assert.DoesNotContain(library.trainingSet.Keys, key => key.Contains("broken"));
        Assert.Contains(game.Logged, line => line.Text.Contains("circle-3.xml") && line.Text.Contains("skipped"));
        Assert.Contains(game.Logged, line => line.Text.Contains("broken.xml") && line.Text.Contains("skipped"));

        var answers = new List<float>();
        library.RecognizeClick("triangle", answers.Add);
        // For a name without a template the callback is not called at all, not even with a score
        // of 0.
        Assert.Empty(answers);
    }

    /// <summary>
    /// Counts the things of that name that can be seen; hidden ones, or ones under a hidden parent,
    /// are left out.
    /// </summary>
    static int Made(Play game, string name) => game.World.Root.Subtree().Count(node => node.Name == name && node.ActiveInTree);

    /// <summary>Draws a doodle with a finger, stroke by stroke, over most of the board.</summary>
    static void Draw(Play game, DR_Paint_LineRenderer board, string shape, int seed = 1)
    {
        game.LookAt(board);
        var area = board.Node.Get<Collider>().Bounds;
        // Scales by the shorter side, so the doodle keeps its proportions on a board that is not
        // square: 5 by 4 units gives 3.2.
        var size = Math.Min(area.Width, area.Height) * 0.8f;
        foreach (var stroke in Doodles.Draw(shape, seed))
        {
            var finger = game.PressScreen(Pixel(game, area.Center + stroke[0] * size));
            foreach (var point in stroke.Skip(1)) finger.MoveToScreen(Pixel(game, area.Center + point * size), steps: 1);
            finger.Release();
        }
    }

    /// <summary>
    /// The lines of a hint picture as a finger goes along them: each piece of its outline that is drawn without lifting the pen is a
    /// stroke, in local units, with a point every few pixels.
    /// </summary>
    static List<Vec2[]> Outline(string art)
    {
        var strokes = new List<Vec2[]>();
        // Takes the elements that have an outline; those without a stroke, or with "none", are
        // fills that no finger would follow.
        foreach (var shape in XDocument.Load(Assets.Find($"art/{art}.svg")!).Descendants().Where(e => (string?)e.Attribute("stroke") is not (null or "none")))
        {
            // Brings each kind of element into SVG path data so that one parser serves them all. A
            // circle becomes two half arcs, as a single arc cannot end where it starts, and is
            // taken as centred on the origin. Any other element throws, so a new kind of hint
            // cannot be passed over unnoticed.
            var data = shape.Name.LocalName switch
            {
                "path" => (string)shape.Attribute("d")!,
                "polygon" => $"M{(string)shape.Attribute("points")!}Z",
                "circle" => (float)shape.Attribute("r")! is var r ? $"M{r} 0A{r} {r} 0 0 1 {-r} 0A{r} {r} 0 0 1 {r} 0Z" : "",
                var other => throw new InvalidOperationException($"A hint drawn with a {other}."),
            };
            using var path = SKPath.ParseSvgPathData(data);
            // The false leaves open lines open; a shape is closed only where its data ends in Z.
            using var measure = new SKPathMeasure(path, false, 1);
            // The measure starts out on the first contour, so the body runs before NextContour
            // moves on. Each contour becomes a stroke of its own.
            do
            {
                var length = measure.Length;
                // Gives a point about every 4 pixels and at least the two ends: a length of 100
                // gives 26 points exactly 4 apart, and a length of 3 gives 2. The minimum also
                // keeps count - 1 below from being zero.
                var count = Math.Max(2, (int)(length / 4) + 1);
                // Dividing by count - 1 puts the first and last points on the ends of the contour.
                // Y is negated because it runs downwards in SVG and upwards in the room.
                strokes.Add([.. Enumerable.Range(0, count).Select(i => measure.GetPosition(length * i / (count - 1))).Select(p => new Vec2(p.X, -p.Y) / Art.PixelsPerUnit)]);
            }
            while (measure.NextContour());
        }
        return strokes;
    }

    /// <summary>
    /// Uses the camera as it stands at the call, so points must be converted after LookAt has moved
    /// it and not before.
    /// </summary>
    static Vec2 Pixel(Play game, Vec2 world) => game.World.Camera!.WorldToScreen(world);
}
