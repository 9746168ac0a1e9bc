using System.Diagnostics;
using Microsoft.Extensions.Logging;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ribbonbell.Desktop;

/// <summary>A world on a desktop: its window, speaker and data folder, and the real time that steps it.</summary>
public sealed class Host : IDisposable
{
    const int MostStepsAtOnce = 5;

    /// <summary>A second into a room switch, the room left is freed, the next has not yet arrived, and frames have time to spare.</summary>
    const int CollectAfterFrames = 60;

    /// <summary>
    /// What Skia keeps of what it rasterised on the processor: a picture drawn from its vectors in a recording, such as the loading
    /// screen's composed ahead or a photo's, is drawn once, so the default of 32 MB would only keep pixels of pictures that are gone.
    /// </summary>
    const long RasterCacheBytes = 2 << 20;

    readonly Speaker? speaker;
    readonly Action<World> draw;
    readonly Stopwatch clock = Stopwatch.StartNew();
    double stepsTaken;
    int collectIn;
    bool barWasFull, wasSettled = true;
    Task? rehearsal;

    public Host(string? dataFolder, ILogger logger)
    {
        Allocator.Tune();
        SKGraphics.SetResourceCacheTotalByteLimit(RasterCacheBytes);
        Window = new(logger);
        World = new(Random.Shared.Next()) { Templates = Town.Templates(), Logger = logger };
        World.Provide(OpenStorage(dataFolder ?? SDL_GetPrefPath("", Window.Title) ?? Window.Title));
        DesktopServices.ProvideTo(World, Window);
        RoomPictures.Follow(World, () => Window.Atlas, Window.KeepComposed);
        MyEvent.Instance.startLoadingScene += () =>
        {
            collectIn = CollectAfterFrames;
            SoundClip.LetGoUnplayed();
        };
        speaker = Speaker.Open(World.Mixer, logger);
        draw = Window.Draw;
    }

    public Window Window { get; }
    public World World { get; }

    public static ILoggerFactory ConsoleLog(LogLevel least) =>
        LoggerFactory.Create(log => log.SetMinimumLevel(least).AddSimpleConsole(format => format.SingleLine = true));

    /// <summary>Waits until a step is due, takes all that are, and draws the last. Time that cannot be caught up is let go.</summary>
    public void Frame()
    {
        if (StepsDue < 1) SDL_DelayNS((ulong)(Math.Max(0, 1 - StepsDue) * World.StepSeconds * 1e9));
        World.Trace?.Clear();
        var (start, paused, collections) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration(), Collections());
        using (World.Span("poll")) Window.Poll(World);

        var due = Math.Max(1, (int)StepsDue);
        stepsTaken += due;
        var steps = Math.Min(due, MostStepsAtOnce);
        for (var step = steps; step > 0; step--) World.Step(step == 1 ? draw : null);
        if (collectIn > 0 && --collectIn == 0) CollectWhatRoomsLeft();
        CollectWhenTheBarIsFull();
        Window.LetGoScratch();
        GiveBackOnceSettled();
        var now = Collections();
        var oldest = now.Old != collections.Old ? 2 : now.Middle != collections.Middle ? 1 : now.Young != collections.Young ? 0 : -1;
        LastFrame = new(
            Stopwatch.GetElapsedTime(start), GC.GetTotalPauseDuration() - paused, oldest, steps,
            World.Trace?.Causes() ?? [], World.Trace?.Details() ?? []);
        rehearsal ??= Task.Run(Rehearsal.Run);
    }

    /// <summary>Where the time of the last frame went, from input to the picture on the screen.</summary>
    public FrameCost LastFrame { get; private set; }

    public void Dispose()
    {
        Town.Close(World);
        speaker?.Dispose();
        Window.Dispose();
    }

    /// <summary>
    /// What was read and built for the rooms so far, and outlived the nursery, is collected on the collector's own thread while the
    /// loading screen covers a switch. Left to itself the old generation grows from room to room until it is full, a dozen megabytes on.
    /// </summary>
    static void CollectWhatRoomsLeft() => GC.Collect(2, GCCollectionMode.Forced, blocking: false);

    /// <summary>
    /// Once a loading screen's bar is full, little moves on it and its frames have time to spare: the young generation is collected
    /// then, once, so that what the switch made is promoted out of sight instead of in the middle of the next switch, where it took
    /// 14 to 17 ms of a frame while the bar was moving.
    /// </summary>
    void CollectWhenTheBarIsFull()
    {
        var full = World.Service<Loading>() is { Fill: >= 1 } && Loading.IsShowing;
        if (full && !barWasFull) GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        barWasFull = full;
    }

    /// <summary>
    /// Once the pictures of a room or a game are ready, what their painting let go goes back to the system, on another thread: left
    /// alone, it stays held until the next switch finds a use for it, on top of what that switch paints.
    /// </summary>
    void GiveBackOnceSettled()
    {
        var settled = Window.Atlas.IsSettled;
        if (settled && !wasSettled) Task.Run(Allocator.GiveBack);
        wasSettled = settled;
    }

    static (int Young, int Middle, int Old) Collections() => (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    double StepsDue => clock.Elapsed.TotalSeconds * World.StepsPerSecond - stepsTaken;

    Storage OpenStorage(string folder)
    {
        const string Probe = "probe";
        var storage = new Storage(World, folder) { Quiet = true };
        storage.Quiet = !(storage.WriteNow(Probe, []) && storage.Delete(Probe));
        if (storage.Quiet) World.Logger.LogWarning("Cannot write to {Folder}: play goes on, but nothing will be saved.", storage.Folder);
        storage.ClearLeftovers();
        return storage;
    }
}
