namespace Ribbonbell.Desktop;

/// <summary>Where the time of one drawing went: readying pictures (walks and uploads), those rasterised on the spot, the rest of the
/// drawing, and showing it.</summary>
public readonly record struct DrawCost(TimeSpan Pictures, TimeSpan OnTheSpot, TimeSpan Drawing, TimeSpan Present);

/// <summary>Where the time of one frame went. The rules' steps are what is left of the whole besides drawing and collections.</summary>
/// <param name="Collection">The oldest generation that a collection in the frame reached, or -1.</param>
public readonly record struct FrameCost(TimeSpan Whole, TimeSpan Collections, int Collection, DrawCost Draw)
{
    /// <summary>Each cause with its share of the whole.</summary>
    public IEnumerable<(string Cause, double Share)> Shares()
    {
        var steps = Whole - Collections - Draw.Pictures - Draw.Drawing - Draw.Present;
        (string, TimeSpan)[] causes =
        [
            ("steps", steps), ("collections", Collections), ("pictures", Draw.Pictures), ("on_the_spot", Draw.OnTheSpot),
            ("drawing", Draw.Drawing - Draw.OnTheSpot), ("present", Draw.Present),
        ];
        var whole = Whole;
        return causes.Select(cause => (cause.Item1, whole > TimeSpan.Zero ? Math.Max(0, cause.Item2 / whole) : 0));
    }
}
