namespace Ribbonbell.Dev;

/// <summary>How a run went. The same seed and number of gestures always give the same report.</summary>
/// <param name="Fingerprint">Sums up where everything was at the end.</param>
/// <param name="Fault">What went wrong and the gestures that led to it, or null after a clean run.</param>
public sealed record MonkeyReport(
    int Seed, int Gestures, float Minutes, string Rooms, string Games, string Feats, string Fingerprint, string? Fault)
{
    public override string ToString() => $"""
        seed {Seed}: {(Fault is null ? "clean after" : "FAILED at")} {Gestures} gestures, {Minutes:0} minutes of play, state {Fingerprint}
        rooms: {Rooms}
        games: {Games}
        also: {Feats}
        {Fault}
        """.TrimEnd();
}

/// <summary>A small child, as far as chance can play one: it has only its fingers, and an <see cref="Inspector"/> looks on.</summary>
public sealed partial class Monkey
{
    const int GesturesShown = 15;

    readonly Play game;
    readonly Inspector inspector;
    readonly Dice dice;
    readonly List<string> diary = [];
    readonly SortedSet<SceneNameType> rooms = [];
    readonly SortedDictionary<string, (int Opened, int Won)> games = new(StringComparer.Ordinal);
    HostedGame? lastGame;
    int gestures, restarts;
    long earlierSteps;

    Monkey(Play game, int seed) => (this.game, inspector, dice) = (game, new(game), new(seed));

    World World => game.World;

    /// <summary>Plays from a fresh install until the gestures are used up or something is wrong.</summary>
    /// <param name="shot">A file for a picture of the screen at the fault.</param>
    public static MonkeyReport Run(int seed, int gestures, string? shot = null)
    {
        using var game = Play.FromStart(new() { Seed = seed, Disk = new HastyDisk() });
        var monkey = new Monkey(game, seed);
        var fault = monkey.PlayUntilFault(gestures);
        if (fault is not null && shot is not null) game.Shot(shot);
        return monkey.Report(seed, fault);
    }

    string? PlayUntilFault(int limit)
    {
        try
        {
            while (gestures < limit)
            {
                gestures++;
                Gesture();
                KeepScore();
                inspector.CheckNow();
            }
            Rest();
            return null;
        }
        catch (Exception fault)
        {
            var what = fault is InspectionException or TimeoutException ? fault.Message : fault.ToString();
            return string.Join('\n', diary.TakeLast(GesturesShown).Append(what));
        }
    }

    void Note(string deed) => diary.Add($"  {gestures} at {World.Time:0.00} s in {Place}: {deed}");

    void KeepScore()
    {
        if (MyGlobal.Existing is { } town) rooms.Add(town.ActiveScene_Enum);
        WatchDeeds();
        if (OpenGame == lastGame) return;
        if (lastGame is { IsWon: true }) Score(lastGame, (0, 1));
        if ((lastGame = OpenGame) is not null) Score(lastGame, (1, 0));

        void Score(HostedGame played, (int Opened, int Won) more)
        {
            var (opened, won) = games.GetValueOrDefault(played.GetType().Name);
            games[played.GetType().Name] = (opened + more.Opened, won + more.Won);
        }
    }

    MonkeyReport Report(int seed, string? fault) => new(seed, gestures, (earlierSteps + World.Frame) * World.StepSeconds / 60,
        Rooms: string.Join(' ', rooms),
        Games: string.Join(", ", games.Select(played => $"{played.Key} (opened {played.Value.Opened}, won {played.Value.Won})")),
        Feats: string.Join(", ", [$"{restarts} restarts", $"{game.Save.picDect.Count} wedding photos in the album",
            .. deeds.Select(deed => $"{deed.Value} {deed.Key}")]),
        inspector.Fingerprint(), fault);

    /// <summary>Does not wait for each write to reach the disk itself, which would take most of a run's time.</summary>
    sealed class HastyDisk : Disk
    {
        public override void Write(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);
    }
}
