/*
 * Describes the salon's movements as shared clips, each made of tracks that take a named part
 * through a row of values. As at the seaside, the room code hands them to the helpers that make
 * the nodes.
 */
using static Ribbonbell.Content.CommonClips;
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>How the things in the salon move.</summary>
static class SalonClips
{
    public static readonly Clip Pendant = Lit.Scale("Glow", 1, 1.08f, 1);

    public static readonly Clip[] Plant =
        [Sway(ClipNames.Idle, "Body", degrees: 2, seconds: 4), new Clip("tap", 0.7f).Scale("Body", 1, 1.1f, 0.95f, 1.04f, 1)];
    /// <summary>
    /// The four zeros at the start keep the wing still for a while before two quick flaps.
    /// </summary>
    public static readonly Clip[] Duck = [new Clip(ClipNames.Idle, 2.4f).Turn("Wing", 0, 0, 0, 0, 24, 0, 24, 0)];

    /// <summary>
    /// The drops end at -0.5 and do not come back, so each repeat starts them again from the top.
    /// </summary>
    public static readonly Clip[] Bath =
        [new Clip(ClipNames.Idle, 0.4f).MoveY("Drops", 0, -0.5f).Eased(Ease.Linear).ScaleY("Bubble", 1, 1.03f, 1)];

    /// <summary>
    /// Each track shows its picture at a different one of four steps, so one set of stripes is seen
    /// at a time and they seem to climb. Another picture would need a fifth value in every track.
    /// </summary>
    public static readonly Clip[] BarberPole =
    [
        new Clip(ClipNames.Idle, 0.8f).Show("Stripes1", 1, 0, 0, 0).Show("Stripes2", 0, 1, 0, 0).Show("Stripes3", 0, 0, 1, 0)
            .Show("Stripes4", 0, 0, 0, 1),
        Wobble("tap", degrees: 6),
    ];

    /// <summary>
    /// Idle turns at 120 degrees a second and the whirl at 1000. Both are whole turns, so the
    /// blades stop where they began.
    /// </summary>
    public static readonly Clip[] Fan =
    [
        new Clip(ClipNames.Idle, 3).Spin("Blades", -360),
        new Clip("whirl", 1.8f).Spin("Blades", -5 * 360),
    ];

    /// <summary>
    /// The eyes hold 0.15 for the two middle values, so they stay nearly shut while the head tilts
    /// each way.
    /// </summary>
    public static readonly Clip[] Cat =
    [
        Blink(ClipNames.Idle).Turn("Tail", -8, 12, -8),
        new Clip("purr", 1.4f).Turn("Head", 0, 14, -14, 0).ScaleY("Eyes", 1, 0.15f, 0.15f, 1).Turn("Tail", 0, 30, -10, 30, 0),
        Hop("pounce", "Body", height: 0.9f),
    ];
}
