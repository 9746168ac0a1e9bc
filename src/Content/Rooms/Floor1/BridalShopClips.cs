/*
 * Holds the movements of the bridal shop's props as fixed data that the shop hands to a prop when
 * it builds it, as with the rose tree and the wall clock. A clip pairs a name with tracks of
 * values for the whole prop or for one named part, so the names of parts must match those in the
 * prop's art. The three fire clips stand alone, outside any set.
 */
using static Ribbonbell.Content.CommonClips;
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>How the things in the bridal shop move. Each set begins with its rest.</summary>
static class BridalShopClips
{
    public static readonly Clip[] Wiggle = [Still, Wobble(ClipNames.Trick, degrees: 14, seconds: 0.7f)];
    public static readonly Clip[] Bell = [Still, Hop(ClipNames.Trick, height: 0.15f, seconds: 0.5f)];

    /// <summary>
    /// The bottle's squash ends at 1 and the mist ends fully faded, so the return to rest shows no
    /// jump.
    /// </summary>
    public static readonly Clip[] Perfume =
    [
        Still,
        new Clip(ClipNames.Trick, 0.8f).ScaleY(Clip.Whole, 1, 0.88f, 1.05f, 1, 1)
            .Show("Mist", 1).MoveX("Mist", 0.2f, -0.3f).Scale("Mist", 0.4f, 1.8f).Fade("Mist", 1, 1, 0),
    ];

    public static readonly Clip[] Kitten =
    [
        Sway(ClipNames.TrickRest, "Tail", degrees: 14).Turn("Head", 0, 3, 0),
        Hop(ClipNames.Trick, height: 0.3f, seconds: 0.9f).Turn("Head", 0, 16, -12, 0).Turn("Tail", 0, 30, -20, 30, 0),
    ];

    /// <summary>
    /// One whole turn of the wheel, -360 degrees, goes with two strokes of the needle, and each
    /// track ends looking as it began.
    /// </summary>
    public static readonly Clip[] SewingMachine =
    [
        Still,
        new Clip("sew", 0.5f).Spin("Wheel", -360).MoveY("Needle", 0, 0.12f, 0, 0.12f, 0)
            .MoveX("Cloth", 0, -0.05f, 0).ScaleY(Clip.Whole, 1, 1.02f, 1),
    ];

    public static readonly Clip[] RoseTree =
    [
        Sway("rest", "Crown", degrees: 2, seconds: 4),
        Wobble("shake", "Crown").Scale("Crown", 1, 1.12f, 1),
    ];

    public static readonly Clip[] Mirror =
    [
        new Clip("rest", 2.6f).Fade("Sparkle", 0.1f, 1, 0.1f),
        new Clip("gleam", 0.9f).Scale("Sparkle", 0.3f, 1.3f, 0.8f, 1.2f, 1).Turn(Clip.Whole, 0, 1.5f, -1.5f, 0),
    ];

    public static readonly Clip[] Clock =
    [
        Sway("rest", "Pendulum", degrees: 14, seconds: 2),
        Wobble("strike", degrees: 8, seconds: 1.4f).Turn("Pendulum", 0, 40, -40, 30, -20, 0),
    ];

    /// <summary>
    /// The swings die down, 11, -11, 8, -5, and end at 0, upright again.
    /// </summary>
    public static readonly Clip[] Pony =
    [
        Sway("rest", "Body", degrees: 1.5f),
        new Clip("rock", 1.8f).Turn("Body", 0, 11, -11, 8, -5, 0).MoveY("Body", 0, 0.1f, 0.1f, 0.06f, 0.03f, 0),
    ];

    public static readonly Clip FireCatching = new Clip("catch", 0.6f).Scale("Fire", 0, 1.15f, 1);

    /// <summary>What the fire does on its own track when it is fed, over whatever it was doing.</summary>
    public static readonly Clip FireFlaring = new Clip("dj", 1.2f)
        .Scale("Flame", 1, 1.5f, 1.3f, 1.55f, 1.2f, 1).Scale("FlameLeft", 1, 1.4f, 1.25f, 1.45f, 1.1f, 1)
        .Scale("FlameRight", 1, 1.35f, 1.5f, 1.3f, 1.15f, 1);

    /// <summary>
    /// Each track ends on the value that it starts with, so the clip can repeat without a jerk.
    /// </summary>
    public static readonly Clip FireBurning = new Clip("burn", 1.1f)
        .ScaleY("Flame", 1, 1.12f, 0.94f, 1).Turn("Flame", -3, 3, -3)
        .ScaleY("FlameLeft", 1, 0.8f, 1.1f, 1).ScaleY("FlameRight", 0.9f, 1.12f, 0.8f, 0.9f);
}
