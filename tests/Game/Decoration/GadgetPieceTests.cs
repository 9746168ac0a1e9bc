/*
 * Takes pieces with moving or clickable parts out of the catalogue and compares how they act while
 * the editor is open and after it closes. The usual course is to place a piece, close the editor,
 * use the piece and, in some tests, open the editor again to see its motion stop. Closing has to
 * wait for the panel's slide to end, which the CloseEditor helper does for the later tests and the
 * earlier ones do in place. Swinging parts are judged by sampling their angle at each step and
 * comparing the extremes.
 */
namespace Ribbonbell.Tests;

/// <summary>Pieces with a way of their own: a seat on ropes, a flying carpet, a pinwheel, an easel, a toilet, and ones that a tap sets going.</summary>
public sealed class GadgetPieceTests
{
    [Fact]
    public void ASeatOnRopesIsNeverHeldOutOfTheViewAndIsPlacedOnTheFloor()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var x = game.World.Camera!.Node.X - 2;
        var swing = game.PullOut("furniture", "furniture_052", onto: new Vec2(x, -3.6f));
        Assert.IsType<Furniture_OnGround_RopeChair>(swing);

        // The finger goes up to 9, but the seat must stay between -5.4 and 5.4 while it is still
        // held.
        var finger = game.Press(swing.Node).MoveTo(new Vec2(x, 9));
        Assert.InRange(swing.Node.Y, -5.4f, 5.4f);
        finger.MoveTo(new Vec2(x, -3.8f)).Release();
        game.Until(() => swing.move_Tween is not { IsAlive: true });
        // Being listed under the ground site shows that the seat was really placed there and is
        // not floating.
        Assert.Contains(swing, FurnitureGlobal.Instance.furnitureSceneGlobal!.Furnitures_InScene[FurnitureSiteType.OnGround]);
    }

    [Fact]
    public void APinwheelsSailsTurnUnderAFingerOnceTheEditorClosesAndItsMiddleStaysUpright()
    {
        using var game = Play.Editing(SceneNameType.Floor3);
        var x = game.World.Camera!.Node.X - 2;
        var pinwheel = game.PullOut("keting", "keting_044", onto: new Vec2(x, -3.8f));
        var (sails, middle) = (pinwheel.Node.Find("Turns")!, pinwheel.Node.Find("Upright")!);
        var placed = pinwheel.Node.XY;

        // While the editor is open, a finger on the sails carries the whole piece.
        game.Press(sails.ToWorld(Vec2.Zero)).MoveBy((0.6f, 0), steps: 4).Release();
        game.Until(() => pinwheel.move_Tween is not { IsAlive: true });
        // The sails must not have turned although the finger was on them; the changed position
        // shows that the drag went to the whole piece.
        Assert.Equal(0, sails.LocalAngle);
        Assert.NotEqual(placed, pinwheel.Node.XY);

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        // The hub is read again because the drag above moved the piece.
        var hub = sails.ToWorld(Vec2.Zero);
        // From right of the hub to straight above it is a quarter turn, at the same distance of
        // 0.8 from the middle.
        game.Press(hub + new Vec2(0.8f, 0)).MoveTo(hub + new Vec2(0, 0.8f)).Release();
        // The ideal turn is 90 degrees, and the range allows 45 either way. The absolute value
        // leaves the sign of the direction open.
        Assert.InRange(Math.Abs(Angles.Between(0, sails.LocalAngle)), 45, 135);
        // The middle is checked by its angle in the world: it sits on the turning piece and must
        // still come out level.
        Assert.Equal(0, Angles.Between(0, middle.Angle), 0.5f);
        Assert.Equal(hub, sails.ToWorld(Vec2.Zero));
    }

    [Fact]
    public void AnEaselFromTheCatalogueMovesAsAWholeWhilePlacedAndTakesPaintOnceTheEditorCloses()
    {
        using var game = Play.Editing(SceneNameType.Floor2);
        var x = game.World.Camera!.Node.X - 2;
        var easel = game.PullOut("furniture", "furniture_066", onto: new Vec2(x, -3.8f));
        var canvas = easel.Node.FindBelow<Paint_SR>()!;
        var placed = easel.Node.XY;

        game.Press(canvas.Node.XY).MoveBy((0.6f, 0), steps: 4).Release();
        game.Until(() => easel.move_Tween is not { IsAlive: true });
        Assert.NotEqual(placed, easel.Node.XY);
        // The same stroke over the canvas leaves no paint while the editor is open, as it moves
        // the easel instead.
        Assert.Equal(0, Painted(canvas));

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        // A brush is picked before the stroke, and the stroke is made only after the editor has
        // closed.
        game.Tap(easel.Node.FindBelow<Floor_Brush_Colorful>()!);
        game.Press(canvas.Node.XY).MoveBy((0.5f, 0.3f), steps: 4).Release();
        Assert.True(Painted(canvas) > 100);
    }

    [Fact]
    public void AToiletFromTheCatalogueFlushesOnceTheEditorClosesUnlessSomebodySitsOnIt()
    {
        using var game = Play.Editing(SceneNameType.Floor6);
        var x = game.World.Camera!.Node.X - 2;
        var toilet = game.PullOut("keting", "keting_066", onto: new Vec2(x, -3.8f));
        game.Until(() => toilet.move_Tween is not { IsAlive: true });

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        var tank = toilet.Node.FindBelow<MyCollButton>()!;
        game.Tap(tank);
        game.Wait(0.5f);
        Assert.True(game.Heard(SoundType.toilet));

        var seat = toilet.Node["Seat"];
        var sitter = game.BringOut("Leah", onto: seat);
        // Confirms that the sitter is in the seat's vessel first, since that is what must disable
        // the tank.
        Assert.Same(seat.Get<Vessel>(), sitter.parentVessel);
        Assert.False(tank.canClick);
    }

    [Fact]
    public void ASeatOnRopesSwingsItsSitterOnceTheEditorIsClosedAndHangsStillWhileItIsPlaced()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var x = game.World.Camera!.Node.X - 2;
        var swing = game.PullOut("furniture", "furniture_052", onto: new Vec2(x, -3.6f));
        var (ropes, seat) = (swing.Node["Swing"], swing.Node.GetBelow<Chair>());
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);

        var sitter = game.BringOut("Leah", onto: seat.Node);
        var angles = new List<float>();
        // Each round notes the angle and then moves the game on by one step, so five seconds are
        // sampled without a gap and the extremes cannot fall between two samples.
        for (var step = 0; step < 5 * World.StepsPerSecond; step++, game.Step()) angles.Add(Angles.Between(0, ropes.LocalAngle));
        Assert.Same(seat, sitter.parentVessel);
        // The swing reaches 5 degrees to each side, with 0.2 allowed. Checking both ends rules out
        // a seat that sways to one side only.
        Assert.Equal(5, angles.Max(), 0.2f);
        Assert.Equal(-5, angles.Min(), 0.2f);

        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture);
        // Opening the editor has to set the ropes straight at once, without letting the swing run
        // out.
        Assert.Equal(0, ropes.LocalAngle);
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        game.Wait(1.5f);
        // The sitter was never taken off, so the swing must start again by itself after the editor
        // closes.
        Assert.NotEqual(0, ropes.LocalAngle);

        game.Drag(sitter, new Vec2(x + 4, -4));
        // An empty seat hangs still: taking the sitter away resets the angle as well.
        Assert.Equal(0, ropes.LocalAngle);
    }

    [Fact]
    public void AFlyingCarpetFloatsOnceItIsPlacedAndComesDownWhileItIsMoved()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var x = game.World.Camera!.Node.X - 2;
        var piece = game.PullOut("furniture", "furniture_067", onto: new Vec2(x, -3.8f));
        var carpet = piece.Node["Carpet"];
        var rest = carpet.LocalY;
        game.Wait(1);
        // A second in the open editor must not lift the carpet, even though it is already placed.
        Assert.Equal(rest, carpet.LocalY);

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        game.Wait(2);
        // Two seconds after closing it should float at a local height of 1.1, give or take 0.05.
        Assert.Equal(1.1f, carpet.LocalY, 0.05f);

        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        game.Press(piece.Node).MoveBy((0.5, 0)).Release();
        // Exact equality with the first height: the carpet must return to its rest and not merely
        // sink towards it.
        Assert.Equal(rest, carpet.LocalY);
    }

    [Fact]
    public void APictureAndAMimosaAnswerATapOnceAtATimeAndThenKeepMoving()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var x = game.World.Camera!.Node.X;
        var picture = game.PullOut("decorate", "decorate_088", onto: new Vec2(x - 3, 1.5f));
        var mimosa = game.PullOut("keting", "keting_070", onto: new Vec2(x + 2, -3.8f));
        CloseEditor(game);

        foreach (var piece in new[] { picture, mimosa })
        {
            var (button, rig) = (piece.Node.GetBelow<Floor_HuaKuang>(), piece.Node.GetBelow<Rig>());
            game.Tap(button);
            // Checked right after the tap. The button is off while the tapped motion plays, which
            // is what keeps a second tap from starting it over.
            Assert.Equal(Floor_HuaKuang.Tapped, rig.Current);
            Assert.False(button.canClick);
            game.Until(() => rig.Current == Floor_HuaKuang.Resting);
            Assert.True(button.canClick);
            game.Wait(4);
            // Four seconds on, the resting motion must still be running, so it has to repeat or
            // last longer than that.
            Assert.True(rig.IsPlaying);
        }
    }

    [Fact]
    public void AVaseShowsItsStillPictureWhilePlacedAndSwaysAfterAndAKittenHopsOutOfItsBedMeanwhile()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var x = game.World.Camera!.Node.X;
        var vase = game.PullOut("keting", "keting_071", onto: new Vec2(x - 3, -3.8f)).Node.GetBelow<Floor_InsFlower>();
        var bed = game.PullOut("keting", "keting_072", onto: new Vec2(x + 2, -3.8f)).Node;
        // The still picture and the moving flower take turns: one is shown while the editor is
        // open, the other after it closes. The bed's blanket and kitten change places in the same
        // way.
        Assert.True(vase.penObj.Active);
        Assert.False(vase.flowerTf.Active);
        Assert.False(bed["Kitten"].Active);
        Assert.True(bed["Blanket"].Active);

        CloseEditor(game);
        Assert.True(bed["Kitten"].Active);
        Assert.False(bed["Blanket"].Active);
        Assert.False(vase.penObj.Active);
        var angles = new List<float>();
        for (var step = 0; step < 3 * World.StepsPerSecond; step++, game.Step()) angles.Add(Angles.Between(0, vase.flowerTf.LocalAngle));
        // Three seconds must be enough to reach 8 degrees on both sides, within 0.3.
        Assert.Equal(8, angles.Max(), 0.3f);
        Assert.Equal(-8, angles.Min(), 0.3f);

        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture);
        // Opening the editor resets the angle, so the flower does not keep the tilt that it had at
        // that moment.
        Assert.Equal(0, vase.flowerTf.LocalAngle);
        Assert.True(vase.penObj.Active);
    }

    [Fact]
    public void ABedFromTheCatalogueStopsItsSleepersDreamsWhileItIsPlaced()
    {
        using var game = Play.Editing(SceneNameType.Floor2);
        var x = game.World.Camera!.Node.X - 2;
        var bed = game.PullOut("furniture", "furniture_058", onto: new Vec2(x, -3.6f));
        CloseEditor(game);
        var mattress = bed.Node.GetBelow<Floor_BedVessel>();
        game.BringOut("Leah", onto: mattress.Node);
        var dreams = mattress.Node["Z_Particle"];
        // The dreams have to be seen first; otherwise their absence in the editor would say
        // nothing.
        game.Until(() => dreams.Active);

        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture);
        Assert.False(dreams.Active);
        CloseEditor(game);
        // Nobody is put to bed again, so the sleeper must have stayed there and the dreams must
        // resume with the closing alone.
        Assert.True(dreams.Active);
    }

    /// <summary>
    /// Only for an open editor: the button toggles, so on a closed one the tap would open it and
    /// the last wait would not be met.
    /// </summary>
    static void CloseEditor(Play game)
    {
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
    }

    /// <summary>
    /// Counts the pixels that are not fully transparent by reading the canvas one by one; 200 by
    /// 100 pixels mean 20,000 reads. The canvas must already have its picture.
    /// </summary>
    static int Painted(Paint_SR canvas) => Enumerable.Range(0, canvas.SR!.PixelWidth)
        .Sum(x => Enumerable.Range(0, canvas.SR.PixelHeight).Count(y => canvas.SR.GetPixel(x, y).A > 0));
}
