using Microsoft.Extensions.Logging;

namespace Ribbonbell.Dev;

/// <summary>A game with no window, on a temporary folder, played through the real input path. Any fault is thrown.</summary>
public sealed partial class Play : IDisposable
{
    readonly PlayOptions options;
    readonly Journal journal;

    Play(PlayOptions options)
    {
        this.options = options;
        journal = new(options.Verbose);
        Today = options.Date;
        World = NewWorld();
    }

    public World World { get; private set; }
    public string Folder { get; } = Directory.CreateTempSubdirectory("ribbonbell-").FullName;

    /// <summary>What the game's clock says; set it to let days pass.</summary>
    public DateTimeOffset Today { get; set; }

    /// <summary>The names of the sounds and tunes begun so far.</summary>
    public List<string> Sounds { get; } = [];

    public List<(LogLevel Level, string Text)> Logged => journal.Lines;

    /// <summary>A world with nothing in it but a camera.</summary>
    public static Play Empty(PlayOptions? options = null)
    {
        var game = new Play(options ?? new());
        new Node("Main Camera").With(new Camera()).SetParent(null);
        return game;
    }

    /// <summary>The game from its very beginning.</summary>
    public static Play FromStart(PlayOptions? options = null)
    {
        var game = new Play(options ?? new());
        Town.Open(game.World);
        return game;
    }

    /// <summary>Quits, and starts a new world from the beginning on the same folder.</summary>
    /// <param name="crash">The run is cut off, without the save that closing the window makes.</param>
    public void Restart(bool crash = false)
    {
        Relaunch(crash);
        Town.Open(World);
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++) World.Step(options.Draw);
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * World.StepsPerSecond - 0.001f));

    /// <summary>Plays until something is so, and answers how long that took.</summary>
    public float Until(Func<bool> condition, float limitSeconds = 15,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var steps = 0; steps <= limitSeconds * World.StepsPerSecond; steps++, Step())
            if (condition())
                return steps * World.StepSeconds;
        throw new TimeoutException($"Still not so after {limitSeconds} s: {what}");
    }

    /// <summary>The node of that name or path ("TeaCorner/Table"): an active one, else one hidden here, else one in another room.</summary>
    public Node Find(string path) =>
        World.Root.Subtree().Select(node => node.Child(path)).OfType<Node>()
            .MinBy(node => node.ActiveInTree ? 0 : OtherRoomOf(node) is null ? 1 : 2)
        ?? throw new ContentException($"Nothing is named \"{path}\" in {MyGlobal.Existing?.ActiveScene_Tf?.Name ?? "this scene"}.");

    public T Find<T>(string path) where T : class => Find(path).GetBelow<T>();

    /// <summary>The first active component of a kind.</summary>
    public T Find<T>() where T : class => World.Root.FindBelow<T>() ?? throw new ContentException($"No {typeof(T).Name} is active.");

    public bool IsSounding(SoundType sound) => World.Mixer.Voices.Any(voice => voice.IsPlaying && voice.Name == sound.ToString());
    public bool Heard(SoundType sound) => Sounds.Contains(sound.ToString());

    /// <summary>Draws the screen as it is now to a PNG file.</summary>
    public void Shot(string file) => File.WriteAllBytes(file, World.Camera!.Capture(Screen.Width, Screen.Height).ToPng());

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    void Relaunch(bool crash)
    {
        if (crash) World.Dispose();
        else Town.Close(World);
        World = NewWorld();
    }

    World NewWorld()
    {
        var world = new World(options.Seed) { Templates = Town.Templates(), Clock = new Calendar(this), Logger = journal, Strict = true };
        world.Provide(new Storage(world, Folder, options.Disk, background: false)).ClearLeftovers();
        world.Mixer.Began += voice => Sounds.Add(voice.Name);
        options.Prepare?.Invoke(world);
        return world;
    }

    sealed class Calendar(Play game) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
        public override DateTimeOffset GetUtcNow() => game.Today.AddSeconds(game.World?.Time ?? 0);
    }

    sealed class Journal(bool verbose) : ILogger
    {
        public List<(LogLevel Level, string Text)> Lines { get; } = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
        public bool IsEnabled(LogLevel level) => verbose || level > LogLevel.Debug;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? fault, Func<TState, Exception?, string> format)
        {
            if (!IsEnabled(level)) return;
            lock (Lines) Lines.Add((level, format(state, fault)));
        }
    }
}

/// <summary>How a pretend game is set up.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;
    public DateTimeOffset Date { get; init; } = new(2027, 6, 5, 10, 0, 0, TimeSpan.Zero);
    public Disk? Disk { get; init; }

    /// <summary>Keeps the debug lines in <see cref="Play.Logged"/> too.</summary>
    public bool Verbose { get; init; }

    /// <summary>Runs on every new world before its first scene: the place to write a save, provide a service or swap a template.</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>The games that the spots open, when a test has games of its own.</summary>
    public IReadOnlyList<GameInfo>? Games { get; init; }

    /// <summary>Draws each step, at the moment when a window would.</summary>
    public Action<World>? Draw { get; init; }
}
