namespace Ribbonbell.Desktop;

/// <summary>Where the time of one frame went.</summary>
/// <param name="Collections">The collectors' pauses, which are inside the time of whatever cause they interrupted.</param>
/// <param name="Collection">The oldest generation that a collection in the frame reached, or -1.</param>
/// <param name="Steps">How many steps of the rules it took.</param>
/// <param name="Causes">With the world's trace on, the frame thread's time by cause.</param>
/// <param name="Details">The same by whose work it was, the longest first.</param>
public readonly record struct FrameCost(
    TimeSpan Whole, TimeSpan Collections, int Collection, int Steps,
    (string Cause, TimeSpan Time)[] Causes, (string Cause, string? Of, TimeSpan Time)[] Details)
{
    /// <summary>What the frame thread does in a frame, in the order of a frame.</summary>
    public static readonly string[] Kinds =
    [
        "poll", "posts", "input", "starts", "updates", "tweens", "routines", "events", "making", "activation", "mixer", "draw",
        "pictures", "on_the_spot", "drawing", "present",
    ];

    /// <summary>Each cause with its share of the whole; "rest" is what no span covered, and collections are within the others.</summary>
    public IEnumerable<(string Cause, double Share)> Shares()
    {
        var whole = Whole;
        var causes = Causes.ToDictionary(cause => cause.Cause, cause => cause.Time);
        var rest = whole - Causes.Aggregate(TimeSpan.Zero, (sum, cause) => sum + cause.Time);
        return Kinds.Concat(causes.Keys.Except(Kinds)).Select(kind => (kind, causes.GetValueOrDefault(kind)))
            .Append(("rest", rest)).Append(("collections", Collections))
            .Select(cause => (cause.Item1, whole > TimeSpan.Zero ? Math.Max(0, cause.Item2 / whole) : 0));
    }
}
