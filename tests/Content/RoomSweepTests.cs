using SkiaSharp;
using static Ribbonbell.Content.Build;

namespace Ribbonbell.Tests;

/// <summary>Goes through each room with a finger: whatever is picked up can be put down, and is then seen and within reach.</summary>
public class RoomSweepTests
{
    public static TheoryData<SceneNameType> Rooms => [.. Enum.GetValues<SceneNameType>().Where(room => $"{room}".StartsWith("Floor"))];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void EveryThingCanBeLiftedAndPutBack(SceneNameType room)
    {
        using var game = OpenedUp(room);
        var things = Things().ToList();
        var kinds = things.DistinctBy(thing => thing.Node.AllBelow<Sprite>().Find(sprite => sprite.Art is not null)?.Art).Count();
        Assert.True(things.Count >= 40 && kinds >= 20, $"{things.Count} things of {kinds} kinds");

        var faults = new List<string> { $"COUNT {things.Count} {kinds}" };
        foreach (var thing in things)
        {
            var (path, home, place) = (thing.Node.Path, thing.parentVessel, thing.Node.XY);
            if ((Unseen(game, thing) ?? Move(game, thing, place + (0.02, 0), by: Vec2.Up)) is { } fault) faults.Add($"{path} {fault}");
            else if (home is not null && thing.parentVessel != home) faults.Add($"{path} went to {thing.parentVessel?.Node.Path}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void WhereverAThingIsLetGoItLandsInSight(SceneNameType room)
    {
        const float Stride = 0.9f;
        float[] heights = [4.6f, 1.5f, -0.8f, -2.2f, -3.1f, -3.9f, -5];
        using var game = OpenedUp(room);

        // Whatever lies about can be moved aside, so only the furniture counts.
        foreach (var other in MyGlobal.Instance.ActiveScene_Tf!.AllBelow<Goods>())
        {
            other.parentVessel?.GetOutVessel(other);
            other.Node.Active = false;
        }

        var faults = new List<string>();
        var (left, right) = (MyGlobal.Instance.leftRange!.X, MyGlobal.Instance.rightDownRange!.X);
        foreach (var (row, y) in heights.Index())
            for (var x = left + Stride * row / heights.Length; x < right; x += Stride)
            {
                var acorn = Toy("Acorn", "garden/acorn", (x, y)).Depth(-10).Sorted(DoorOrder).Set<Goods>(it => it.startInVessel = false);
                MyGlobal.Instance.ActiveScene_Tf.With(acorn);
                game.Step();
                if (Grip(game, acorn.Get<Goods>()) is not null && Move(game, acorn.Get<Goods>(), (x, y), by: Vec2.Down / 2) is { } fault)
                    faults.Add($"From ({x:0.0}, {y}) to ({acorn.X:0.0}, {acorn.Y:0.0}) in {acorn.Parent?.Path}: {fault}");
                acorn.Destroy();
            }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<Goods> Things() => MyGlobal.Instance.ActiveScene_Tf!.AllBelow<Goods>(inactiveToo: true).Where(goods => goods is not Figure);

    /// <summary>A room whose cupboards and drawers have been unlocked and opened.</summary>
    static Play OpenedUp(SceneNameType room)
    {
        var game = Play.InRoom(room);
        game.Wait(2);
        var root = MyGlobal.Instance.ActiveScene_Tf!;
        foreach (var key in root.AllBelow<KeyToy>())
        {
            var home = key.Node.XY;
            game.Press(key).MoveTo(key.target!).Hold(1).Carry(home).Release();
        }
        foreach (var shut in root.AllBelow<Openable>().Where(piece => !piece.isOpened && !piece.Node.Has<Goods>()))
            game.Tap(shut.Node.GetBelow<MyCollButton>());
        game.Wait(2);
        return game;
    }

    /// <summary>Lifts a thing, waves it and lets go of it at a point; answers what went wrong, if anything.</summary>
    static string? Move(Play game, Goods thing, Vec2 to, Vec2 by)
    {
        if (Grip(game, thing) is not { } pixel) return "is out of reach";
        var finger = game.PressScreen(pixel).MoveBy(by, steps: 2);
        var lifted = thing.touchOn;
        finger.MoveToScreen(game.World.Camera!.WorldToScreen(to - thing.offset), steps: 1).Release();
        if (!lifted) return "cannot be lifted";

        game.Wait(0.1f);
        for (var i = 0; i < 3; i++) thing.Node.CompleteTweens();
        if (thing.IsGoingHome || !thing.Node.Active) return null;
        return thing.parentVessel is null && thing.Node.Y > FloorBack + 0.01f ? "hangs in the air"
            : Grip(game, thing) is null ? "lands out of reach"
            : Unseen(game, thing);
    }

    /// <summary>Pans to a thing, and finds the pixel nearest its middle at which a finger would get it.</summary>
    static Vec2? Grip(Play game, Goods thing)
    {
        var (camera, box) = (game.World.Camera!, thing.this_Coll2D.Bounds);
        camera.Node.X = Math.Clamp(box.Center.X,
            MyGlobal.Instance.leftRange!.X + camera.HalfWidth, MyGlobal.Instance.rightDownRange!.X - camera.HalfWidth);
        game.Step();

        float[] shares = [0, -0.2f, 0.2f, -0.35f, 0.35f];
        return shares.SelectMany(y => shares.Select(x => box.Center + box.Size * new Vec2(x, y)))
            .Where(point => camera.View.Contains(point) && !thing.IsHitUI(camera.WorldToScreen(point)))
            .Where(point => game.World.Physics.At(point).Find(hit => hit.Node.Find<TouchItem>()?.CanTouch() == true)?.Node == thing.Node)
            .Select(point => (Vec2?)camera.WorldToScreen(point))
            .FirstOrDefault();
    }

    /// <summary>Complains unless half of a thing's picture shows.</summary>
    static string? Unseen(Play game, Goods thing)
    {
        if (thing.this_Coll2D.Bounds.Height < 0.1f) return "has no size";
        var share = (float)Painted(game.World.Root) / Painted(thing.Node);
        return share >= 0.5f ? null : $"shows only by {share:P0}";

        int Painted(Node scene) => Pixels(scene, null).Zip(Pixels(scene, thing.Node)).Count(pair => pair.First != pair.Second);

        SKColor[] Pixels(Node scene, Node? without)
        {
            var picture = Camera.Capture(scene, thing.this_Coll2D.Bounds, width: 16, Color.Black, node => node == without);
            using var bitmap = SKBitmap.Decode(picture.ToPng());
            return bitmap.Pixels;
        }
    }
}
