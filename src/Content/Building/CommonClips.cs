namespace Ribbonbell.Content;

/// <summary>Movements shared by props that are drawn alike.</summary>
public static class CommonClips
{
    /// <summary>For a lamp with the hidden groups "Glow" and "Bulb".</summary>
    public static readonly Clip Lit = new Clip("lit", 3).Show("Glow", 1).Show("Bulb", 1);

    public static readonly Clip Flame = (Lit with { Seconds = 0.8f }).Turn("Bulb", -6, 6, -6).ScaleY("Bulb", 1, 1.15f, 0.95f, 1.1f, 1);

    /// <summary>The group "Body" jumps a little at a tap.</summary>
    public static readonly Clip Jolt = StockClips.Hop("tap", "Body", height: 0.15f, seconds: 0.45f);
}
