namespace Ribbonbell.Tests;

/// <summary>Notes everything that would leave the game: links opened, events sent and alerts shown.</summary>
sealed class Outside : ILinkOpener, IAnalyticsService, IAlertView
{
    public List<string> Links { get; } = [];
    public List<string> Events { get; } = [];
    public List<(string[] Texts, Action<int> Tap)> Alerts { get; } = [];
    public double LastNumber { get; private set; }

    /// <summary>Why analytics cannot run, if it cannot.</summary>
    public string? Trouble { get; set; }

    /// <summary>Options for a game with bare rooms that talks to this.</summary>
    public PlayOptions With(Settings? settings = null, Action<World>? prepare = null) => BareRooms.Options(prepare: world =>
    {
        world.Provide<ILinkOpener>(this);
        world.Provide<IAnalyticsService>(this);
        world.Provide<IAlertView>(this);
        if (settings is not null) world.Provide(settings);
        prepare?.Invoke(world);
    });

    /// <summary>Calls back as a phone's libraries do, from a thread that has no world.</summary>
    public static void FromElsewhere(Action report)
    {
        var thread = new Thread(() => report());
        thread.Start();
        thread.Join();
    }

    public void Open(string link, string? storeApp) => Links.Add(storeApp is null ? link : $"{link} in {storeApp}");
    public void Check(Action<string?> done) => FromElsewhere(() => done(Trouble));
    public void Show(string[] texts, Action<int> onButtonTapped) => Alerts.Add((texts, onButtonTapped));

    public void Send(string eventName, (string Name, double Value)? number = null)
    {
        Events.Add(eventName);
        LastNumber = number?.Value ?? LastNumber;
    }
}
