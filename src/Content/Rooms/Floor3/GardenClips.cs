/*
 * Defines the clip sets for the garden's ornaments, sky and fireflies. Room code passes a set to a
 * pet together with a rule that picks clips by name or by order, so neither can change alone.
 * Resting clips end on the values they began with, so that they can repeat without a jump. Where
 * one clip leads to another, as in Parasol, the first ends in the pose the next begins with.
 */
using static Ribbonbell.Content.CommonClips;
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>How the garden's ornaments and its sky move. Each set begins with its rest.</summary>
static class GardenClips
{
    public static readonly Clip[] Gnome =
    [
        Alive("rest"),
        new Clip("wave", 1.2f).Turn("ArmL", 0, -110, -70, -110, -70, 0).Turn("Head", 0, 8, 0),
        new Clip("doff", 1.1f).MoveY("Hat", 0, 0.6f, 0).Turn("Hat", 0, 20, -20, 0).Turn("ArmR", 0, 50, 0),
        Wobble("jig", "Body", 14, 1.2f).MoveY("Body", Flaps(4, 0.18f)),
    ];

    public static readonly Clip[] Scarecrow =
    [
        Blink("rest", seconds: 4).Turn("Body", -2, 2, -2),
        Wobble("shoo", "Body", 9, 1.4f).Turn("ArmL", Flaps(3, -40)).Turn("ArmR", Flaps(3, 40)).MoveY("Hat", 0, 0.5f, 0, 0),
    ];

    /// <summary>
    /// Both clips make one whole turn, so the sails end as they began. Only the time differs: 40
    /// degrees a second in drift, 300 in whirl.
    /// </summary>
    public static readonly Clip[] Windmill = [new Clip("drift", 9).Spin("Sails", -360), new Clip("whirl", 1.2f).Spin("Sails", -360)];

    public static readonly Clip[] Fountain =
    [
        Splashing(new("play", 0.7f)),
        Splashing(new("gush", 0.5f)).ScaleY("Jets", 1.35f, 1.5f, 1.35f).ScaleX("Jets", 1.2f, 1.3f, 1.2f).Scale("Drops", 1.1f, 1.6f),
    ];

    /// <summary>Open, folding, folded, opening.</summary>
    public static readonly Clip[] Parasol =
    [
        Sway("open", "Canopy", 1.5f),
        new Clip("fold", 0.6f).ScaleX("Canopy", 1, 0.2f).ScaleY("Canopy", 1, 1.7f),
        new Clip("folded", 1).ScaleX("Canopy", 0.2f).ScaleY("Canopy", 1.7f),
        new Clip("unfold", 0.6f).ScaleX("Canopy", 0.2f, 1.1f, 1).ScaleY("Canopy", 1.7f, 0.85f, 1),
    ];

    public static readonly Clip[] Sunflowers =
    [
        new Clip("sway", 4).Turn("Stalk1", 3, -2, 3).Turn("Stalk2", -3, 2, -3).Turn("Stalk3", -2, 2, -2).Turn("Face3", 7, -7, 7),
    ];

    /// <summary>
    /// The clouds start 1.9 inward from their drawn places, pass them by 0.2 and settle at 0, while
    /// the bow grows to 1.08 and back to 1.
    /// </summary>
    public static readonly Clip[] Rainbow =
    [
        new Clip(ClipNames.Entrance, 1.8f).Scale("Bow", 0.2f, 1.08f, 1).Fade("Bow", 0, 1, 1)
            .MoveX("CloudL", 1.9f, -0.2f, 0).MoveX("CloudR", -1.9f, 0.2f, 0),
    ];

    /// <summary>
    /// The linear ease keeps the sideways drift at one speed, 12 units in 12 seconds. The fade
    /// hides the balloon at both ends, where it would otherwise appear and vanish in plain sight.
    /// </summary>
    public static readonly Clip[] AirBalloon =
    [
        new Clip(ClipNames.PassingBy, 12).MoveX("Body", 5, -7).Eased(Ease.Linear).MoveY("Body", -3, 0, 0.6f, 6).Turn("Tail", Flaps(8, 14))
            .Fade("Body", 0, 1, 1, 1, 1, 1, 1, 0),
    ];

    /// <summary>
    /// The rays turn only 30 degrees a round, so the repeat is seamless only if the drawing looks
    /// the same after that turn, as twelve even rays would.
    /// </summary>
    public static readonly Clip[] Sun = [Blink("shine", seconds: 4).Spin("Rays", -30)];
    public static readonly Clip[] Moon = [Sway("shine", "Body", 5).Scale("Star", 1, 1.3f, 0.9f, 1.2f, 1)];

    /// <summary>
    /// Fly1 dims at its second value, Fly4 at its third and Fly3 at both ends, so they do not blink
    /// together.
    /// </summary>
    public static readonly Clip[] Fireflies =
    [
        new Clip("dance", 5).MoveY("Fly1", 0, 0.5f, 0).MoveX("Fly2", 0, 0.6f, 0).MoveY("Fly3", 0, 0.3f, -0.3f, 0).MoveX("Fly4", 0, -0.6f, 0)
            .MoveY("Fly5", 0, -0.5f, 0)
            .Fade("Fly1", 1, 0.2f, 1, 1).Fade("Fly3", 0.2f, 1, 1, 0.2f).Fade("Fly4", 1, 1, 0.2f, 1),
    ];

    /// <summary>
    /// The drops grow and never shrink back, but they have faded to 0 at both ends, so the jump in
    /// size on a repeat is not seen. Keep that fade if the sizes change.
    /// </summary>
    static Clip Splashing(Clip clip) =>
        clip.ScaleY("Jets", 1, 1.06f, 1).ScaleX("Falls", 1, 1.04f, 1).Scale("Drops", 0.9f, 1.15f).Fade("Drops", 0, 1, 0);
}
