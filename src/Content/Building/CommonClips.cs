namespace Ribbonbell.Content;

/// <summary>Movements shared by props that are drawn alike.</summary>
public static class CommonClips
{
    /// <summary>For a lamp with the hidden groups "Glow" and "Bulb".</summary>
    public static readonly Clip Lit = new Clip("lit", 3).Show("Glow", 1).Show("Bulb", 1);

    public static readonly Clip Flame = (Lit with { Seconds = 0.8f }).Turn("Bulb", -6, 6, -6).ScaleY("Bulb", 1, 1.15f, 0.95f, 1.1f, 1);

    /// <summary>The group "Body" jumps a little at a tap.</summary>
    public static readonly Clip Jolt = StockClips.Hop("tap", "Body", height: 0.15f, seconds: 0.45f);

    /// <summary>The rest of a toy that moves only when it is touched.</summary>
    public static readonly Clip Still = new(ClipNames.TrickRest, 1);

    /// <summary>Breathing and blinking, for any figure with a "Body" and "Eyes".</summary>
    public static Clip Alive(string name) => StockClips.Blink(name).And(StockClips.Breathe(name, "Body"));

    /// <summary>Keys that go out and back a number of times.</summary>
    public static float[] Flaps(int times, float to, float from = 0) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(key => key % 2 == 0 ? from : to)];
}
