namespace Ribbonbell.Tests;

/// <summary>Pieces with a way of their own: a seat on ropes, a pinwheel whose sails a finger spins, an easel to paint on, and a toilet.</summary>
public sealed class GadgetPieceTests
{
    [Fact]
    public void ASeatOnRopesIsNeverHeldOutOfTheViewAndIsPlacedOnTheFloor()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var x = game.World.Camera!.Node.X - 2;
        var swing = game.PullOut("furniture", "furniture_052", onto: new Vec2(x, -3.6f));
        Assert.IsType<Furniture_OnGround_RopeChair>(swing);

        var finger = game.Press(swing.Node).MoveTo(new Vec2(x, 9));
        Assert.InRange(swing.Node.Y, -5.4f, 5.4f);
        finger.MoveTo(new Vec2(x, -3.8f)).Release();
        game.Until(() => swing.move_Tween is not { IsAlive: true });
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
        Assert.Equal(0, sails.LocalAngle);
        Assert.NotEqual(placed, pinwheel.Node.XY);

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        var hub = sails.ToWorld(Vec2.Zero);
        game.Press(hub + new Vec2(0.8f, 0)).MoveTo(hub + new Vec2(0, 0.8f)).Release();
        Assert.InRange(Math.Abs(Angles.Between(0, sails.LocalAngle)), 45, 135);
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
        Assert.Equal(0, Painted(canvas));

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        game.Tap(easel.Node.FindBelow<Floor_Brush_Colorful>()!);
        game.Press(canvas.Node.XY).MoveBy((0.5f, 0.3f), steps: 4).Release();
        Assert.True(Painted(canvas) > 100);
    }

    [Fact]
    public void AToiletFromTheCatalogueFlushesOnceTheEditorCloses()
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
    }

    static int Painted(Paint_SR canvas) => Enumerable.Range(0, canvas.SR!.PixelWidth)
        .Sum(x => Enumerable.Range(0, canvas.SR.PixelHeight).Count(y => canvas.SR.GetPixel(x, y).A > 0));
}
