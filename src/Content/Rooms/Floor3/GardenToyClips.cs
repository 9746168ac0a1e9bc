/*
 * Defines the clip sets for the garden's small toys, which room code passes along with a rule that
 * names the clip to play. "whirl", "hide" and "squeak" are named that way in Paddock and
 * FountainCorner. Extra parts such as the jack or the dove are brought in by Show in the clip that
 * needs them, and scaled up from almost nothing.
 */
using static Ribbonbell.Content.CommonClips;
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>How the toys that lie about the garden move. Each set begins with its rest.</summary>
static class GardenToyClips
{
    public static readonly Clip[] Pinwheel = [new("still", 1), new Clip("whirl", 0.6f).Spin("Wheel", -360)];

    public static readonly Clip[] Monkey =
    [
        Alive("rest"),
        new Clip("clash", 0.5f).Turn("ArmL", 0, -30, 45, 0).Turn("ArmR", 0, 30, -45, 0).MoveY("Body", 0, 0.1f, 0).Turn("Head", 0, 8, -8, 0),
    ];

    /// <summary>
    /// The lid and both Jack tracks have eight values and so run in step. Jack is back at 0.1 by
    /// the seventh, before the lid reaches 0 at the eighth; with a value added to one track alone,
    /// the lid could close through him.
    /// </summary>
    public static readonly Clip[] JackInTheBox =
    [
        new("shut", 1),
        new Clip("pop", 1.8f).Turn("Lid", 0, 130, 120, 120, 120, 120, 120, 0).Show("Jack", 1)
            .Scale("Jack", 0.1f, 1.25f, 0.9f, 1.1f, 1, 1, 0.1f, 0.1f).Turn("Jack", 0, 0, 18, -16, 12, -8, 0, 0),
    ];

    public static readonly Clip[] Dragon =
    [
        Alive("rest").Turn("Tail", 0, 12, 0),
        new Clip("fly", 0.35f).Turn("WingL", -25, 30, -25).Turn("WingR", 25, -30, 25).MoveY("Body", 0, 0.08f, 0),
        new Clip("cuddle", 1.4f).Turn("Head", -12, 12, -12).ScaleY("Eyes", 0.25f).Turn("Tail", Flaps(2, 25)),
    ];

    /// <summary>
    /// The stars are largest just as they fade to 0, so they need no way back to their first size.
    /// </summary>
    public static readonly Clip[] MagicHat =
    [
        Still,
        new Clip(ClipNames.Trick, 1.6f).Show("Dove", 1).Scale("Dove", 0.1f, 1.15f, 1, 1, 0.1f).Turn("Dove", 0, 0, 12, -12, 0)
            .Show("Stars", 1).Scale("Stars", 0, 1.2f, 1.4f).Fade("Stars", 1, 1, 0).ScaleY("Body", 1, 0.85f, 1.05f, 1, 1, 1),
    ];

    public static readonly Clip[] Duck =
    [
        Blink("rest"),
        new Clip("squeak", 0.7f).ScaleY("Body", 1, 0.7f, 1.12f, 1).ScaleX("Body", 1, 1.2f, 0.94f, 1).Turn("Wing", Flaps(3, 50))
            .ScaleY("Beak", Flaps(2, 1.6f, from: 1)),
    ];

    /// <summary>
    /// "hide" ends with the head at 0 and the shell tilted by -25, so its last pose is the hidden
    /// snail and not the rest.
    /// </summary>
    public static readonly Clip[] Snail =
    [
        new Clip("rest", 2.6f).ScaleX("Head", 1, 1.08f, 1).Turn("Shell", 0, 5, 0),
        new Clip("hide", 0.6f).Scale("Head", 1, 1.1f, 0).Turn("Shell", 0, 0, -25).MoveY("Shell", 0, 0.1f, -0.03f),
    ];
}
