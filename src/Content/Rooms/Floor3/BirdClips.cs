/*
 * Defines the clip sets for birds and winged insects, as static arrays that the room code hands to
 * its pets. A clip is found by its name, so a name used by a click rule, such as those in
 * Garden.Dove, must change in both places. Tracks in one clip with equally many values reach them
 * together, which is how wings, heads and bodies keep in step. Fan builds the four Peacock clips
 * from shares of openness.
 */
using static Ribbonbell.Content.CommonClips;

namespace Ribbonbell.Content;

/// <summary>How the things with wings move. Each set begins with its rest.</summary>
static class BirdClips
{
    const int Feathers = 7;
    /// <summary>
    /// In degrees. Folded (share 0), Feather1 turns (0 - 3) * 22 - 84 = -150, Feather4 -84 and
    /// Feather7 -18; at share 1 they all stand at 0, as drawn. A share of 1.1 overshoots, taking
    /// Feather1 to +15.
    /// </summary>
    const float FeatherClosing = 22, Trailing = -84;

    public static readonly Clip[] Dove =
    [
        Alive("huan").Turn("Head", 0, 0, 16, 0, -6, 0),
        new Clip("fei", 1.3f).MoveY("Body", 0, 0.9f, 1.1f, 0).Turn("Wing", Flaps(5, 75)).Turn("Tail", 0, -20, -20, 0),
    ];

    public static readonly Clip[] Hen =
    [
        Alive("rest").Turn("Head", 0, 0, 30, 0, 30, 0, 0).MoveY("Chick", 0, 0, 0, 0.1f, 0),
        new Clip("flap", 1.2f).MoveY("Body", 0, 0.6f, 0.4f, 0).Turn("Wing", Flaps(5, 60)).MoveY("Chick", Flaps(3, 0.35f)),
    ];

    /// <summary>Tail folded, spreading, spread, folding.</summary>
    public static readonly Clip[] Peacock =
    [
        Fan(Alive("folded"), 0, 0),
        Fan(new("spread", 0.7f), 0, 1.1f, 1),
        Fan(Alive("proud").Turn("Fan", 0, 4, -4, 0), 1, 1.04f, 1),
        Fan(new("fold", 0.6f), 1, 0),
    ];

    public static readonly Clip[] Parrot =
    [
        Alive("rest").Turn("Head", 0, 10, 0, -10, 0),
        new Clip("dance", 0.9f).Turn("Body", 0, 14, 0, -14, 0).Turn("Head", 0, -18, 0, 18, 0).Scale("Crest", 1, 1.4f, 1, 1.4f, 1),
        new Clip("flap", 0.9f).Turn("WingL", Flaps(2, -80)).Turn("WingR", Flaps(2, 80)).MoveY("Body", 0, 0.2f, 0),
        new Clip("swing", 2.4f).Turn("Body", 0, 0, 180, 180, 360, 360).ScaleY("Beak", Flaps(4, 1.4f, from: 1)),
    ];

    /// <summary>
    /// Sideways and upward values pair up into a ring: (0, 0), (0.9, 0.8), (0, 1.6), (-0.9, 0.8)
    /// and back. Both clips start and end with the body at -12, so changing between them does not
    /// jolt.
    /// </summary>
    public static readonly Clip[] Butterfly =
    [
        new Clip("flutter", 1.6f).ScaleX("Wings", Flaps(4, 0.3f, from: 1)).MoveY("Body", 0, 0.14f, 0).Turn("Body", -12, 12, -12),
        new Clip("circle", 1.6f).ScaleX("Wings", Flaps(8, 0.3f, from: 1))
            .MoveX("Body", 0, 0.9f, 0, -0.9f, 0).MoveY("Body", 0, 0.8f, 1.6f, 0.8f, 0).Turn("Body", -12, -30, 0, 30, -12),
    ];

    public static readonly Clip[] Bee =
    [
        new Clip("fly", 0.8f).ScaleY("Wings", Flaps(6, 0.4f, from: 1)).MoveY("Body", 0, 0.12f, 0),
        new Clip("loop", 0.9f).Turn("Body", 0, -360).MoveY("Body", 0, 0.7f, 0).MoveX("Body", 0, -0.35f, 0.35f, 0),
    ];

    /// <summary>The tail is drawn spread; folded, its feathers close up and trail to one side.</summary>
    static Clip Fan(Clip clip, params float[] spread) => Enumerable.Range(0, Feathers).Aggregate(
        clip.Scale("Fan", [.. spread.Select(share => 0.85f + 0.3f * share)]),
        (fan, i) => fan.Turn($"Feather{i + 1}",
            [.. spread.Select(share => ((i - Feathers / 2) * FeatherClosing + Trailing) * (1 - share))]));
}
