/*
 * Defines the animation clips for the church's candles, bells, toys and urn as shared, read-only
 * values. Each clip is built by chaining calls that give a part of the drawing its list of key
 * values. Part names such as "Flame" or "Bubbles" must match the art they are played on. The room
 * builders pass these clips to the lamps, pets and toys they make.
 */
using static Ribbonbell.Content.CommonClips;
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>How the things in the church move. Each set begins with its rest.</summary>
static class ChurchClips
{
    /// <summary>
    /// Starts and ends at 0.4, so it can repeat without a jump.
    /// </summary>
    public static readonly Clip Sunbeam = new Clip("shimmer", 6).Fade(Clip.Whole, 0.4f, 1, 0.4f);

    /// <summary>
    /// Aggregate passes one clip through flames 1 to 5, adding two tracks for each. Flames 2 and 4
    /// lean one way while 1, 3 and 5 lean the other, so neighbours do not flicker in step. Each
    /// track ends on its first value, which keeps the loop smooth.
    /// </summary>
    public static readonly Clip CandlesLit = Enumerable.Range(1, 5).Aggregate(new Clip("lit", 1.2f), (clip, n) => n % 2 == 0
        ? clip.ScaleY($"Flame{n}", 1, 1.2f, 0.9f, 1).Turn($"Flame{n}", 6, -6, 6)
        : clip.ScaleY($"Flame{n}", 1.1f, 0.85f, 1.2f, 1.1f).Turn($"Flame{n}", -5, 5, -5));

    public static readonly Clip CandlesOut = new Clip("out", 1).Show("Flames", 0);

    /// <summary>
    /// Moves the whole thing and names no part, which lets the hand bell, the tambourine and the
    /// camera share it.
    /// </summary>
    public static readonly Clip[] Jingle = [Still, new Clip(ClipNames.Trick, 0.7f).Turn(Clip.Whole, 0, 12, -12, 12, -12, 8, -4, 0)];

    public static readonly Clip[] Candle =
    [
        Sway(ClipNames.TrickRest, "Flame", degrees: 8, seconds: 1.3f),
        new Clip(ClipNames.Trick, 0.6f).Scale("Flame", 1, 1.7f, 1),
    ];

    /// <summary>
    /// The burst grows to 2.6 and fades to 0, so it is out of sight by the time the clip ends.
    /// </summary>
    public static readonly Clip[] Confetti =
    [
        Still,
        Hop(ClipNames.Trick, height: 0.1f, seconds: 0.9f)
            .MoveY("Confetti", 0, 0.9f, 0.7f).Scale("Confetti", 1, 2.6f).Fade("Confetti", 1, 1, 0),
    ];

    public static readonly Clip[] Bubbles =
    [
        Bob(ClipNames.TrickRest, "Bubbles"),
        new Clip(ClipNames.Trick, 1.4f).MoveY("Bubbles", 0, 1.3f).MoveX("Bubbles", 0, -0.2f, 0.1f)
            .Scale("Bubbles", 1, 2.4f).Fade("Bubbles", 1, 1, 1, 0),
    ];

    public static readonly Clip[] Mouse =
    [
        Sway(ClipNames.TrickRest, "Head", degrees: 5).Turn("Tail", 8, -8, 8),
        Hop(ClipNames.Trick, height: 0.4f).Turn("Tail", 0, 30, -20, 0),
    ];

    public static readonly Clip[] Fairy =
    [
        Bob(ClipNames.TrickRest, height: 0.12f),
        new Clip(ClipNames.Trick, 0.9f).ScaleX(Clip.Whole, 1, -1, 1).MoveY(Clip.Whole, 0, 0.4f, 0),
    ];

    /// <summary>
    /// Urn and Bells go to Pet and name their clips with plain strings, unlike the LivelyToy sets,
    /// which use ClipNames.
    /// </summary>
    public static readonly Clip[] Urn =
    [
        Sway("rest", "Crown", degrees: 1.5f, seconds: 4),
        Wobble("rustle", "Crown", degrees: 7).Scale("Crown", 1, 1.15f, 1),
    ];

    /// <summary>
    /// The right bell turns against the left, so the pair never swings as one.
    /// </summary>
    public static readonly Clip[] Bells =
    [
        Sway("rest", "BellLeft", degrees: 3).Turn("BellRight", -3, 3, -3),
        Wobble("peal", "BellLeft", degrees: 26, seconds: 1.8f).Turn("BellRight", 0, 22, -28, 16, -6, 0),
    ];

    /// <summary>
    /// The bubbles are invisible at both ends of the rest, which hides their drop from 0.2 back to
    /// 0.
    /// </summary>
    public static readonly Clip[] Cooler =
    [
        new Clip("rest", 3).MoveY("Bubbles", 0, 0.2f).Fade("Bubbles", 0, 1, 0),
        new Clip("glug", 0.8f).MoveY("Bubbles", -0.1f, 0.2f).Scale("Bubbles", 1, 1.5f).ScaleY(Clip.Whole, 1, 0.96f, 1.03f, 1),
    ];
}
