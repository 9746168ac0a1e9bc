using System.Diagnostics;
using Ribbonbell.Desktop;

namespace Ribbonbell.Dev;

/// <summary>Measures the game in its real window, and prints one "name value" line for each figure.</summary>
public sealed partial class Benchmark(Host host, Game.makeFood.FoodEnum recipe)
{
    const int WarmUpFrames = 60, DrawnFrames = 240, TimedSteps = 3000;

    /// <summary>Whatever the bench waits for takes far fewer frames than this, even on a slow machine.</summary>
    const int MostFrames = 60 * 60;

    /// <summary>Frames in a room before the bench taps its way on.</summary>
    const int LookAround = 30;
    const float PanPerStep = 0.2f;

    /// <summary>How many of the worst loading frame's causes are named.</summary>
    const int WorstCauses = 5;

    /// <summary>The carrying fingers, clear of the mouse's; how far from where they came down they go round, and how fast.</summary>
    const int DragFingers = 10;
    const float DragReach = 120, DragDegreesPerFrame = 3;

    readonly MemoryReport memory = new();
    string during = "at the title";

    /// <summary>Measures, with the kitchen entered for an order of that recipe.</summary>
    public static void Run(Game.makeFood.FoodEnum recipe)
    {
        RealWindow.Run("bench", host => new Benchmark(host, recipe).Measure());
    }

    void Measure()
    {
        host.Window.RunFlatOut();
        Town.Open(host.World);
        host.Frame();
        var firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;

        // A player watches the logo before the start button comes; what the first frames show is made on the spot.
        PlayUntil(() => host.Window.Atlas.IsSettled);
        var lateBefore = host.Window.Atlas.RasterisedOnTheSpot.Count;
        during = "on the way to the map";
        Start_Anim.LoadMainScene();
        PlayUntil(() => MyGlobal.Existing is not null && !DontDestory.Instance.IsSwitching);
        LookRound();
        var rooms = PlayedRooms.Rooms.Select(room => Enter(room)).ToArray();
        var entries = rooms.Concat(EveryRecipe()).Concat(EveryGame()).ToArray();
        var late = host.Window.Atlas.RasterisedOnTheSpot.Skip(lateBefore).ToArray();
        var worstEntry = entries.MaxBy(entry => entry.WorstFrameMs);
        var busiest = rooms.MaxBy(entry => entry.Visuals).Room;
        if (busiest != MyGlobal.Instance.ActiveScene_Enum) Enter(busiest);
        Console.Error.WriteLine(memory.Peak);
        Console.Error.WriteLine($"Now, {MemoryReport.Resident(host)}");

        BringEveryoneOut();
        for (var frame = 0; frame < 3 * WarmUpFrames; frame++) host.Frame();
        Console.Error.WriteLine($"In {busiest}, with {MyGlobal.Instance.ActiveScene_Tf!.AllBelow<Character>().Count} characters out.");
        Console.Error.WriteLine($"The worst loading frame was {worstEntry.Where}, frame {worstEntry.WorstAt}{Collected(worstEntry.WorstFrame)}. Most of it went on {string.Join(", ", worstEntry.WorstFrame.Details.Take(WorstCauses).Select(Describe))}.");
        foreach (var entry in entries)
            Console.Error.WriteLine($"{entry.Where}: {entry.WorstFrameMs:0.0} ms at frame {entry.WorstAt}{Collected(entry.WorstFrame)}: {string.Join(", ", entry.WorstFrame.Details.Take(WorstCauses).Select(Describe))}");
        if (late.Length > 0) Console.Error.WriteLine($"Rasterised on the frame thread: {string.Join(", ", late.Distinct())}.");
        var (draw, floor) = DrawTimes();
        var updates = Times(TimedSteps, () => StepPanning(host.World));
        var idleBytes = IdleBytesPerFrame();
        var dragBytes = DragBytesPerFrame();
        var peakMemory = Process.GetCurrentProcess().PeakWorkingSet64;
        var rolling = WorstRollingFrameMs();
        var painting = PaintingMs();

        Print("draw_ms", draw);
        Print("floor_ms", floor);
        Print("draw_over_floor", draw / floor);
        Print("update_ms_p99", Percentile(updates, 0.99));
        Print("update_growth", UpdateGrowth(busiest));
        Print("idle_bytes_per_frame", idleBytes);
        Print("drag_bytes_per_frame", dragBytes);
        Print("first_frame_s", firstFrame.TotalSeconds);
        Print("room_switch_s", rooms.Max(entry => entry.Seconds));
        Print("worst_loading_frame_ms", worstEntry.WorstFrameMs);
        Print("worst_loading_frame_steps", worstEntry.WorstFrame.Steps);
        foreach (var (cause, share) in worstEntry.WorstFrame.Shares()) Print($"worst_loading_frame_{cause}", share);
        Print("frame_thread_pictures", late.Length);
        Print("peak_rss_mb", peakMemory / (1024.0 * 1024));
        Print("worst_rolling_frame_ms", rolling.Worst);
        Print("rolling_over_still", rolling.Median / rolling.Still);
        Print("painting_frame_ms", painting.Frame);
        Print("painting_step_ms_p99", painting.Step);
        Print("painting_over_still", painting.OverStill);
        PrintRoomDraws(busiest, draw / floor);
    }

    /// <summary>A player looks round a moment before the next tap.</summary>
    void LookRound()
    {
        var looked = 0;
        PlayUntil(() => ++looked > LookAround);
    }

    /// <summary>A way onto a new screen: where it led, how long until it could be touched, and its longest frame.</summary>
    /// <param name="WorstAt">Which frame on the way, from the tap, was the longest.</param>
    readonly record struct Entry(string Where, SceneNameType Room, double Seconds, double WorstFrameMs, FrameCost WorstFrame, int WorstAt, int Visuals);

    Entry Enter(SceneNameType room, Game.makeFood.FoodEnum? making = null)
    {
        var (touchesBack, clock) = (TimeSpan.Zero, new Stopwatch());
        var where = room == SceneNameType.MakeFood ? $"on the way into {room} for {making ?? recipe}" : $"on the way into {room}";
        during = where;
        MyEvent.Instance.CloseLoading += Arrived;

        // Asked for within a step, as a tap on a door is: the loading screen is drawn in that step's frame, and the switch starts in
        // the next one.
        host.World.Post(() =>
        {
            clock.Start();
            Game.makeFood.StandInOrder.PlaceFor(host.World, room, making ?? recipe);
            DontDestory.Instance.LoadSceneFakeAsync(room, inOrOut: true);
        });
        host.World.Trace = new();
        var worst = PlayUntil(() => clock.IsRunning && !DontDestory.Instance.IsSwitching, out var at);
        host.World.Trace = null;
        MyEvent.Instance.CloseLoading -= Arrived;

        LookRound();
        return new(where, room, touchesBack.TotalSeconds, worst.Whole.TotalMilliseconds, worst, at, MyGlobal.Instance.ActiveScene_Tf!.AllBelow<Visual>().Count);

        void Arrived(SceneNameType _) => touchesBack = clock.Elapsed;
    }

    /// <summary>The kitchen entered for an order of each recipe but the one that the rooms' walk made, from the cafe.</summary>
    IEnumerable<Entry> EveryRecipe()
    {
        foreach (var making in Enum.GetValues<Game.makeFood.FoodEnum>())
        {
            if (making is Game.makeFood.FoodEnum.none || making == recipe) continue;
            Enter(SceneNameType.Floor1);
            yield return Enter(SceneNameType.MakeFood, making);
        }
    }

    /// <summary>Every game opened as a child opens it: from each spot that the rooms place, and from each room's salon customer.</summary>
    IEnumerable<Entry> EveryGame()
    {
        foreach (var (room, game) in Play.GameSpots)
            yield return Open($"opening {game.Name} from its spot in {room}", room, () => GameMessage.Instance.ShowGame(game.Number));
        foreach (var room in PlayedRooms.Rooms.Where(room => SalonGames.Of(room) is not GameType.None))
            yield return Open($"opening {SalonGames.Of(room)} for a customer in {room}", room, MessageManager.Instance.ShowLoading);
    }

    /// <summary>Opens a game in a room, plays on a while after it is in view, and closes it.</summary>
    Entry Open(string where, SceneNameType room, Action open)
    {
        const int AfterOpening = 60;
        if (MyGlobal.Instance.ActiveScene_Enum != room) Enter(room);
        during = where;
        var clock = new Stopwatch();
        host.World.Post(() =>
        {
            clock.Start();
            open();
        });
        host.World.Trace = new();
        var worst = PlayUntil(() => clock.IsRunning && GameHosts.Instance.Open is not null && !Loading.IsShowing, out var at);
        var (seconds, opening) = (clock.Elapsed.TotalSeconds, at);
        var frames = 0;
        var after = PlayUntil(() => ++frames > AfterOpening, out var afterAt);
        host.World.Trace = null;
        if (after.Whole > worst.Whole) (worst, at) = (after, opening + afterAt);
        var game = GameHosts.Instance.Open!;
        host.World.Post(() => game.Host.Close(game));
        PlayUntil(() => GameHosts.Instance.Made is null && !Loading.IsShowing);
        for (var frame = 0; frame < WarmUpFrames; frame++) host.Frame();
        return new(where, room, seconds, worst.Whole.TotalMilliseconds, worst, at, 0);
    }

    /// <summary>Answers the longest frame on the way, and where its time went.</summary>
    FrameCost PlayUntil(Func<bool> condition) => PlayUntil(condition, out _);

    /// <param name="at">Which frame on the way was the longest, from 1.</param>
    FrameCost PlayUntil(Func<bool> condition, out int at)
    {
        var (worst, frame) = (default(FrameCost), 0);
        at = 0;
        while (!condition())
        {
            host.Frame();
            memory.Sample(during, host);
            if (++frame > MostFrames) throw new TimeoutException($"The bench gave up {during}, {frame} frames on.");
            if (host.LastFrame.Whole > worst.Whole) (worst, at) = (host.LastFrame, frame);
        }
        return worst;
    }

    /// <summary>
    /// Median frames of the room and of one full-screen picture, taken in turns so that both meet the same machine. The picture is the
    /// loading screen's backdrop, which the game holds anyway, so that measuring adds nothing to the memory measured.
    /// </summary>
    (double Room, double Floor) DrawTimes(int drawnFrames = DrawnFrames)
    {
        using var bare = new World();
        Build.Group("Floor", Build.Picture("Picture", "loading/backdrop")).With(new Camera()).SetParent(null);
        var frames = Enumerable.Range(0, WarmUpFrames + drawnFrames).Select(_ =>
        {
            StepPanning(host.World);
            return (Room: Time(() => host.Window.Draw(host.World)), Floor: Time(() => host.Window.Draw(bare)));
        }).ToArray()[WarmUpFrames..];
        return (Percentile(frames.Select(frame => frame.Room), 0.5), Percentile(frames.Select(frame => frame.Floor), 0.5));
    }

    /// <summary>
    /// Managed allocation per frame of the thread that steps and draws, while nobody touches. What the atlas's painters and the
    /// readers of pictures allocate on their own threads is not the frame's.
    /// </summary>
    double IdleBytesPerFrame()
    {
        host.Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < DrawnFrames; frame++) host.Frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)DrawnFrames;
    }

    /// <summary>The frame thread's managed allocation per frame, drawing included, while two fingers carry things to and fro.</summary>
    double DragBytesPerFrame()
    {
        var (world, camera) = (host.World, host.World.Camera!);
        var fingers = ThingsToCarry(2).Select((thing, i) => (Id: DragFingers + i, From: camera.WorldToScreen(thing))).ToArray();
        foreach (var (id, from) in fingers) world.Input.Press(id, from);
        for (var frame = 0; frame < WarmUpFrames; frame++) DragStep(frame);
        var carried = TouchFrame.Instance.pressedTouchItems.Where(item => item.touchOn).Select(item => item.Name).ToArray();
        Console.Error.WriteLine($"Carrying {string.Join(" and ", carried)}.");
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = WarmUpFrames; frame < WarmUpFrames + DrawnFrames; frame++) DragStep(frame);
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)DrawnFrames;
        foreach (var (id, _) in fingers) world.Input.Release(id);
        for (var frame = 0; frame < WarmUpFrames; frame++) host.Frame();
        return bytes;

        void DragStep(int frame)
        {
            foreach (var (id, from) in fingers) world.Input.Move(id, from + Vec2.Towards(frame * DragDegreesPerFrame + id * 90) * DragReach);
            host.Frame();
        }
    }

    /// <summary>
    /// The slowest frame while a floor roller and then a wall roller are carried to and fro over their surface and let go, and their
    /// pattern sweeps out, with the median of those frames over the median of as many frames of the room standing still. It is
    /// measured in the bridal shop unless the room in view has an editor.
    /// </summary>
    (double Worst, double Median, double Still) WorstRollingFrameMs()
    {
        const int Finger = DragFingers + 2, Arrive = 30, Sweep = 90;
        if (MyGlobal.Instance.ActiveScene_Enum is not (>= SceneNameType.Floor1 and <= SceneNameType.Floor6)) Enter(SceneNameType.Floor1);
        var (world, camera, panel) = (host.World, host.World.Camera!, Banshi_Furniture.Instance);
        panel.Open();
        PlayUntil(() => !panel.IsSliding);
        var tab = panel.furnitureContent.OfType<RollerTab>().First();
        panel.ChangeFurnitureTitle(panel.furnitureContent.IndexOf(tab));
        var frames = new List<double>();
        var still = Enumerable.Range(0, DrawnFrames).Select(_ =>
        {
            host.Frame();
            return host.LastFrame.Whole.TotalMilliseconds;
        }).ToArray();
        foreach (var list in new[] { tab.floorTiles, tab.wallpapers })
        {
            tab.Show(list.rollerType);
            for (var frame = 0; frame < WarmUpFrames; frame++) host.Frame();
            var from = camera.WorldToScreen(list.list.Content.Node.Children[1].XY);
            var over = camera.WorldToScreen(new Vec2(camera.Node.X - 4, list.rollerType == RollerType.floorTile ? -4.5f : 1.5f));
            world.Input.Press(Finger, from);
            for (var frame = 0; frame < DrawnFrames; frame++)
            {
                var along = frame < Arrive ? Vec2.Lerp(from, over, (frame + 1f) / Arrive) : over + Vec2.Towards(frame * DragDegreesPerFrame) * DragReach;
                world.Input.Move(Finger, along);
                Measure();
            }
            world.Input.Release(Finger);
            for (var frame = 0; frame < Sweep; frame++) Measure();
        }
        panel.ClosedFurnitureBanshi();
        PlayUntil(() => !panel.IsSliding);
        return (frames.Max(), Percentile(frames, 0.5), Percentile(still, 0.5));

        void Measure()
        {
            host.Frame();
            frames.Add(host.LastFrame.Whole.TotalMilliseconds);
        }
    }

    /// <summary>
    /// The longest frame and the 99th percentile of the steps while a finger rubs round and round over a facial mask as large as a
    /// face on the screen, and its coverage is counted, with the median of those frames over the median of as many frames of the
    /// mask standing still. Frames and bare steps take turns. The finger has rubbed a while before, and the mask is then emptied.
    /// </summary>
    (double Frame, double Step, double OverStill) PaintingMs()
    {
        const int Finger = DragFingers + 3;
        const float Reach = 180, Turns = 4;
        var world = host.World;
        var mask = new CustomPaint { Picture = "salon/cushion" };
        var screen = new Node("PaintingBench").With(new Canvas(900)).With(new Node("Mask").With(new UiRect((520, 440)), mask));
        screen.SetParent(world.Root, keepPose: false);
        MoveCam.Instance.SetCanUse(false);
        for (var frame = 0; frame < WarmUpFrames; frame++) host.Frame();
        var still = Enumerable.Range(0, DrawnFrames).Select(_ =>
        {
            host.Frame();
            return host.LastFrame.Whole.TotalMilliseconds;
        }).ToArray();
        mask.BeginTumo();
        world.Input.Press(Finger, Screen.Center);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            world.Input.Move(Finger, Screen.Center + Vec2.Towards(frame * 12) * Reach);
            host.Frame();
        }
        mask.ClearSp();
        var (frames, steps, worst) = (new List<double>(), new List<double>(), default(FrameCost));
        world.Trace = new();
        for (var frame = 0; frame < 2 * DrawnFrames; frame++)
        {
            var round = (float)frame / (2 * DrawnFrames) * Turns;
            world.Input.Move(Finger, Screen.Center + Vec2.Towards(round * 360 * 3) * (Reach * (round % 1)));
            if (frame % 2 == 0)
            {
                host.Frame();
                frames.Add(host.LastFrame.Whole.TotalMilliseconds);
                if (host.LastFrame.Whole > worst.Whole) worst = host.LastFrame;
            }
            else steps.Add(Time(() =>
            {
                world.Enter();
                world.Step();
            }));
        }
        world.Trace = null;
        world.Input.Release(Finger);
        host.Frame();
        Console.Error.WriteLine($"The mask was {mask.tianchong:P0} painted; the longest frame of painting went on {string.Join(", ",
            worst.Details.Take(WorstCauses).Select(Describe))}, and the median was {Percentile(frames, 0.5):0.0} ms.");
        screen.Destroy();
        MoveCam.Instance.SetCanUse(true);
        return (frames.Max(), Percentile(steps, 0.99), Percentile(frames, 0.5) / Percentile(still, 0.5));
    }

    /// <summary>
    /// Points on things that a finger can carry, away from the sides of the screen, where carrying them would pan the room. The view
    /// is first put on the loose prop nearest the middle of the room, so that each run carries the same things.
    /// </summary>
    IEnumerable<Vec2> ThingsToCarry(int count)
    {
        var (world, camera) = (host.World, host.World.Camera!);
        var (least, most) = MoveCam.Limits!.Value;
        var prop = MyGlobal.Instance.ActiveScene_Tf!.AllBelow<Goods>()
            .Where(thing => thing is { canMove: true, IsLive: true } and not Figure && thing.Node.Has<Collider>())
            .MinBy(thing => Math.Abs(thing.Node.X - (least + most) / 2));
        camera.Node.X = Math.Clamp(prop?.Node.X ?? (least + most) / 2, least, most);
        for (var frame = 0; frame < WarmUpFrames; frame++) host.Frame();

        var view = camera.View;
        var middle = new Box(view.Center - view.Size * new Vec2(0.3f, 0.4f), view.Center + view.Size * new Vec2(0.3f, 0.4f));
        var aims = MyGlobal.Instance.ActiveScene_Tf!.AllBelow<Collider>()
            .Select(area => area.Bounds.Center)
            .Where(middle.Contains)
            .Select(point => (At: point, Thing: world.Physics.At(point).Select(hit => hit.Node.Find<TouchItem>()).FirstOrDefault(item => item is not null)))
            .Where(aim => aim.Thing is { canMove: true, IsLive: true })
            .DistinctBy(aim => aim.Thing)
            .ToArray();

        // A friend and a prop, if there are both: they take different ways through the rules.
        var points = aims.Where(aim => aim.Thing is Figure).Take(1).Concat(aims.Where(aim => aim.Thing is not Figure))
            .Concat(aims).DistinctBy(aim => aim.Thing).Select(aim => aim.At).Take(count).ToArray();
        return points.Length == count
            ? points
            : throw new InvalidOperationException($"The room has fewer than {count} things to carry in the middle of the screen.");
    }

    double UpdateGrowth(SceneNameType room)
    {
        using var alone = Play.InRoom(room);
        BringEveryoneOut();
        alone.Wait(3);
        var steps = Enumerable.Range(0, TimedSteps)
            .Select(_ => (All: Time(() => StepPanning(host.World)), One: Time(() => StepPanning(alone.World))))
            .ToArray();
        return Percentile(steps.Select(step => step.All), 0.5) / Percentile(steps.Select(step => step.One), 0.5);
    }

    static void BringEveryoneOut()
    {
        var (left, right) = (MyGlobal.Instance.leftRange!.X, MyGlobal.Instance.rightDownRange!.X);
        var cast = World.Current.Root.AllBelow<Character>();
        foreach (var (i, character) in cast.Index())
            if (!BanShi.Instance.outBanshiChara.Contains(character))
                character.PutInScene(new(float.Lerp(left, right, (i + 0.5f) / cast.Count), Build.FloorFront + 0.5f, 0), null);
    }

    /// <summary>Steps with the camera going to and fro between the room's ends.</summary>
    static void StepPanning(World world)
    {
        world.Enter();
        var (least, most) = MoveCam.Limits!.Value;
        world.Camera!.Node.X = least + Math.Abs(world.Frame * PanPerStep % (2 * (most - least)) - (most - least));
        world.Step();
    }

    static double[] Times(int count, Action work) => [.. Enumerable.Range(0, count).Select(_ => Time(work))];

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)(share * (sorted.Length - 1))];
    }

    /// <summary>The collection that a frame took, if it took one, and how long the collector held the frame thread.</summary>
    static string Collected(FrameCost frame) => frame.Collection switch
    {
        < 0 => "",
        var generation => $", with a collection of generation {generation} that paused it {frame.Collections.TotalMilliseconds:0.0} ms",
    };

    static string Describe((string Cause, string? Of, TimeSpan Time) cause) =>
        $"{cause.Cause}{(cause.Of is null ? "" : $" of {cause.Of}")} {cause.Time.TotalMilliseconds:0.0} ms";

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}

