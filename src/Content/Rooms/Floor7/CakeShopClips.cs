/*
 * Defines the clips that the cake shop's corners hand to their animated things. Arrays pair a rest
 * with the clip for the action, while Boiling and MusicBox are single clips for WindUp, which
 * passes on their names. Clips find the parts they move by name, so those names must match the
 * animated thing's parts.
 */
using static Ribbonbell.Content.CommonClips;
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>How the cake shop's things move. Each set begins with its rest.</summary>
static class CakeShopClips
{
    /// <summary>
    /// Each step adds one lower and one upper wheel, turning opposite ways as the belts do. The
    /// belts' speed is set in Conveyor and does not follow this length.
    /// </summary>
    public static readonly Clip Conveyor = Enumerable.Range(1, 6).Aggregate(new Clip(ClipNames.Idle, 1.65f),
        (clip, i) => clip.Spin($"LowerWheel{i}", -360).Spin($"UpperWheel{i}", 360));

    /// <summary>
    /// The flag rests at -0.3, and "ring" starts and ends there, so it does not jump between clips.
    /// </summary>
    public static readonly Clip[] Till =
    [
        new Clip(ClipNames.Idle, 1).MoveY("Flag", -0.3f),
        new Clip("ring", 1.3f).MoveY("Flag", -0.3f, 0.06f, 0, 0, -0.3f).MoveY("Drawer", 0, -0.14f, -0.14f, -0.14f, 0)
            .Show("Coins", 0, 1, 1, 1, 1, 0).MoveY("Coins", 0, 0.1f, 0.5f, 0.1f, 0).ScaleY(Clip.Whole, 1, 0.92f, 1.05f, 1, 1, 1, 1, 1),
    ];

    public static readonly Clip[] CuckooClock =
    [
        Sway(ClipNames.Idle, "Pendulum", degrees: 14, seconds: 1.6f),
        new Clip("cuckoo", 1.8f).Show("Bird", 1).Scale("Bird", 0, 1.7f, 1, 1.7f, 1, 1.7f, 0).Spin("Hand", -720)
            .Turn("Pendulum", -14, 28, -28, 28, -14),
    ];

    public static readonly Clip[] Cat =
    [
        Blink(ClipNames.Idle).Turn("Tail", -6, 14, -6).Turn("Head", 0, 3, 0),
        new Clip("purr", 1.5f).Turn("Head", 0, 16, -16, 16, 0).ScaleY("Eyes", 1, 0.15f, 0.15f, 0.15f, 1)
            .Turn("Tail", 0, 35, -15, 35, -15, 0)
            .ScaleY(Clip.Whole, 1, 0.9f, 1.1f, 1.04f, 1),
    ];

    public static readonly Clip[] Mouse =
    [
        Sway(ClipNames.Idle, "Spoon", degrees: 12, seconds: 1.2f).Turn("Tail", 0, 12, 0).Turn("Head", 2, -2, 2),
        Hop("dance", height: 0.8f, seconds: 0.9f).Spin("Spoon", 720).Turn("Head", 0, 14, -14, 0),
    ];

    /// <summary>
    /// The beater's flaps start from 1 because that is an unchanged scale.
    /// </summary>
    public static readonly Clip[] Mixer =
    [
        new Clip(ClipNames.Idle, 1),
        new Clip("whisk", 1.6f).ScaleX("Beater", Flaps(8, 0.1f, from: 1)).Turn("Head", Flaps(8, 2.5f)).MoveX(Clip.Whole, Flaps(8, 0.03f))
            .ScaleY("Batter", 1, 1.6f, 1.3f, 2.1f, 1.7f, 2.4f, 1),
    ];

    public static readonly Clip[] SurpriseBox =
    [
        new Clip(ClipNames.Idle, 3).Turn("Lid", 0, 0, 0, 0, 0, 0, 0, 0, 7, 0, 7, 0),
        new Clip("pop", 1.8f).Turn("Lid", 0, 125, 115, 115, 115, 115, 115, 0).Show("Bunny", 1)
            .Scale("Bunny", 0, 1.3f, 0.95f, 1.1f, 1, 1, 0.6f, 0).Turn("Bunny", 0, 0, -16, 14, -10, 6, 0, 0),
    ];

    /// <summary>
    /// The steam is faded out at both ends, which hides its drop back to the start.
    /// </summary>
    public static readonly Clip Boiling = new Clip("boil", 1).MoveY("Lid", Flaps(8, 0.08f)).Turn("Lid", 0, 6, -6, 6, -6, 0)
        .Show("Steam", 1).MoveY("Steam", 0, 0.3f).Fade("Steam", 0, 1, 0);

    public static readonly Clip MusicBox =
        new Clip("play", 2).ScaleX("Dancer", 1, -1, 1).MoveY("Dancer", 0, 0.08f, 0, 0.08f, 0).ScaleY("Key", 1, -1, 1, -1, 1);
}
