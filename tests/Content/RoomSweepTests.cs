using SkiaSharp;
using static Ribbonbell.Content.Build;

namespace Ribbonbell.Tests;

/// <summary>Goes through each room with a finger: whatever is picked up can be put down, and is then seen and within reach.</summary>
public sealed class RoomSweepTests
{
    [Theory]
    [ClassData(typeof(EveryFloor))]
    public void EveryThingCanBeLiftedAndPutBack(SceneNameType room)
    {
        using var game = OpenedUp(room);
        var things = MyGlobal.Instance.ActiveScene_Tf!.AllBelow<Goods>(inactiveToo: true).FindAll(goods => goods is not (Figure or Game.Cafe.Guest));
        var kinds = things.DistinctBy(thing => thing.Node.AllBelow<Sprite>().Find(sprite => sprite.Art is not null)?.Art).Count();
        Assert.True(things.Count >= 40 && kinds >= 20, $"{things.Count} things of {kinds} kinds");

        var faults = new List<string>();
        foreach (var thing in things)
        {
            var (path, home, place) = (thing.Node.Path, thing.parentVessel, thing.Node.XY);
            var fault = Lost(game, thing) ?? Move(game, thing, place + (0.02, 0), by: Vec2.Up);

            // Fish swim off, belts hand things on, and the party bag bursts.
            if (thing is not (FishMove or SomeToys_F) && home is not (null or ConveyorVessel) && thing.parentVessel != home)
                fault ??= $"went to {thing.parentVessel?.Node.Path}";
            if (fault is not null) faults.Add($"{path} {fault}");

            // Put back, it may lie over its neighbour; a child would move it aside.
            if (thing.Exists() && thing.Node.AllBelow<Goods>().Count == 1) PutAway(thing);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [ClassData(typeof(EveryFloor))]
    public void WhereverAThingIsLetGoItLandsInSight(SceneNameType room)
    {
        const float Stride = 0.9f;
        float[] heights = [4.6f, 1.5f, -0.8f, -2.2f, -3.1f, -3.9f, -5];
        using var game = OpenedUp(room);

        // Whatever lies about can be moved aside, so only the furniture counts.
        MyGlobal.Instance.ActiveScene_Tf!.AllBelow<Goods>().FindAll(goods => goods is not Game.Cafe.Guest).ForEach(PutAway);

        var faults = new List<string>();
        var (left, right) = (MyGlobal.Instance.leftRange!.X, MyGlobal.Instance.rightDownRange!.X);
        foreach (var (row, y) in heights.Index())
            for (var x = left + Stride * row / heights.Length; x < right; x += Stride)
            {
                var acorn = Toy("Acorn", "garden/acorn", (x, y)).Sorted(MyConst.DragAddSorting).Get<Goods>();
                acorn.startInVessel = false;
                MyGlobal.Instance.ActiveScene_Tf.With(acorn.Node);
                game.Step();

                // It cannot be picked up from under a button, and a bin takes it away.
                if (Grip(game, acorn) is not null
                    && (Move(game, acorn, (x, y), by: Vec2.Down / 2) ?? (acorn.IsGoingHome ? null : Lost(game, acorn))) is { } fault)
                    faults.Add($"Let go at ({x:0.0}, {y}), it {fault} at {acorn.Node.XY} in {acorn.Node.Parent?.Path}");
                acorn.Node.Destroy();
            }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A room whose cupboards, drawers and presents have been unlocked and opened.</summary>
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
        foreach (var present in root.AllBelow<Game.Cafe.GiftBox>()) game.Tap(present.Node);
        game.Wait(2);
        return game;
    }

    static void PutAway(Goods thing)
    {
        thing.parentVessel?.GetOutVessel(thing);
        thing.Node.Active = false;
    }

    /// <summary>Lifts a thing, waves it and lets go of it at a point; answers what went wrong, if anything.</summary>
    static string? Move(Play game, Goods thing, Vec2 to, Vec2 by)
    {
        var finger = game.PressScreen(Grip(game, thing)!.Value).MoveBy(by, steps: 2);
        var lifted = thing.touchOn;
        finger.MoveToScreen(game.World.Camera!.WorldToScreen(to - thing.offset), steps: 1).Release();
        if (!lifted) return "cannot be lifted";

        game.Wait(0.1f);
        for (var i = 0; i < 3; i++) thing.Node.CompleteTweens();
        var rests = thing is FishMove or { IsGoingHome: true } or { IsDestroyed: true } or { parentVessel: not null };
        return rests || thing.Node.Y <= FloorBack + 0.01f ? null : "hangs in the air";
    }

    /// <summary>Pans to a thing, and finds the pixel nearest its middle at which a finger would get it.</summary>
    static Vec2? Grip(Play game, Goods thing)
    {
        var (camera, box) = (game.World.Camera!, thing.this_Coll2D.Bounds);
        var (least, most) = MoveCam.Limits!.Value;
        camera.Node.X = Math.Clamp(box.Center.X, least, most);
        game.Step();

        float[] shares = [0, -0.2f, 0.2f, -0.35f, 0.35f];
        return shares.SelectMany(y => shares.Select(x => box.Center + box.Size * new Vec2(x, y)))
            .Where(point => camera.View.Contains(point) && !thing.IsHitUI(camera.WorldToScreen(point)))
            .Where(point => game.World.Physics.At(point).Find(hit => hit.Node.Find<TouchItem>()?.CanTouch() == true)?.Node == thing.Node)
            .Select(point => (Vec2?)camera.WorldToScreen(point))
            .FirstOrDefault();
    }

    /// <summary>Complains unless a finger can get at a thing, and a good third of its picture shows.</summary>
    static string? Lost(Play game, Goods thing)
    {
        // Something that swims may be passing behind another for a moment.
        for (var tries = thing is FishMove ? 3 : 0; Grip(game, thing) is null; tries--, game.Wait(1))
            if (tries == 0) return "is out of reach";
        var share = (float)Painted(game.World.Root) / Painted(thing.Node);
        return share >= 0.35f ? null : $"shows only by {share:P0}";

        int Painted(Node scene) => Pixels(scene, null).Zip(Pixels(scene, thing.Node)).Count(pair => pair.First != pair.Second);

        SKColor[] Pixels(Node scene, Node? without)
        {
            // The cafe's guests come and go in front of the furniture, so only the furniture counts here too.
            var picture = Camera.Capture(scene, thing.this_Coll2D.Bounds, width: 16, Color.Black, node => node == without || node.Has<Game.Cafe.Guest>());
            using var bitmap = SKBitmap.Decode(picture.ToPng());
            return bitmap.Pixels;
        }
    }
}
