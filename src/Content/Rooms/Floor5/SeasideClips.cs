/*
 * Describes the seaside's movements as shared clips, built once when the class is first used. A
 * clip has a name and a length, and each chained call adds a track that moves one named part
 * through a row of values. Room code passes a clip or a set of them to the helper that makes the
 * node. Part names have to match the node's parts, and clip names have to match what the helper
 * plays, so neither can be renamed here alone.
 */
using static Ribbonbell.Content.CommonClips;
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>How the things at the seaside move.</summary>
static class SeasideClips
{
    /// <summary>
    /// Both tracks end on the value they start with, so the clip can repeat without a jump.
    /// </summary>
    public static readonly Clip Plane = new Clip(ClipNames.Idle, 0.8f).ScaleY("Propeller", 1, 0.2f, 1, 0.2f, 1, 0.2f, 1).Turn("Banner", -3, 3, -3);
    public static readonly Clip Embers = new Clip(ClipNames.Idle, 1.4f).Fade("Embers", 1, 0.55f, 1);
    public static readonly Clip Boat = new Clip(ClipNames.Idle, 3).ScaleX("Sail", 1, 0.9f, 1);

    /// <summary>
    /// Starts from the common Lit clip and adds a narrowing glow.
    /// </summary>
    public static readonly Clip Beacon = Lit.ScaleX("Glow", 1, 0.3f, 1);
    public static readonly Clip Lantern = Lit.Turn("Body", -4, 4, -4);

    /// <summary>
    /// Thirty degrees in four seconds is a slow 7.5 degrees a second.
    /// </summary>
    public static readonly Clip Sun = Blink(ClipNames.Idle, seconds: 4).Spin("Rays", -30);

    /// <summary>
    /// The running clip swings the tail twice as far as the idle one: -12 to 16 against -6 to 8.
    /// </summary>
    public static readonly Clip[] Whale =
    [
        Blink(ClipNames.Idle).Turn("Tail", -6, 8, -6).ScaleY("Body", 1, 0.94f, 1),
        new Clip("running", 0.7f).Turn("Tail", -12, 16, -12).ScaleY("Body", 1, 1.06f, 1),
    ];

    /// <summary>
    /// The dolphin rests tilted at -24. The somersault ends at 336, which is -24 + 360, so it lands
    /// in the same pose, and the dance also starts and ends at -24. Change the tilt in all three
    /// clips together.
    /// </summary>
    public static readonly Clip[] Dolphin =
    [
        Blink(ClipNames.Idle).Turn("Body", -24, -14, -24),
        new Clip("somersault", 1.3f).MoveY("Body", 0, 2.2f, 0).Turn("Body", -24, 336),
        new Clip("dance", 1.2f).Turn("Body", -24, -60, -40, -60, -24).MoveY("Body", 0, 0.6f, 0.4f, 0.6f, 0),
    ];

    public static readonly Clip[] Buoy = [Sway(ClipNames.Idle, "Body", degrees: 6), Wobble("tap", "Bell", degrees: 28, seconds: 1.4f)];

    /// <summary>
    /// The wing rises to 70 four times during one lift of the body, then returns to 0.
    /// </summary>
    public static readonly Clip[] Gull =
    [
        Blink(ClipNames.Idle).Turn("Body", -3, 3, -3),
        new Clip("flap", 1.4f).MoveY("Body", 0, 1.2f, 0).Turn("Wing", 0, 70, -10, 70, -10, 70, -10, 70, 0),
    ];

    public static readonly Clip[] Octopus =
    [
        Blink(ClipNames.Idle).ScaleX("Legs", 1, 1.1f, 1),
        Hop("jump", "Body", height: 0.8f).ScaleX("Legs", 1, 1.2f, 0.6f, 1.2f, 1),
        Wobble("wiggle", "Body", degrees: 16),
    ];

    /// <summary>
    /// The claws use the same angles with opposite signs, so they open and close as mirror images.
    /// The scuttle goes one unit each way and comes back to 0, leaving the crab where it began.
    /// </summary>
    public static readonly Clip[] Crab =
    [
        Blink(ClipNames.Idle, seconds: 4).MoveX("Body", -0.2f, 0.2f, -0.2f),
        new Clip("snip", 1).Turn("ClawLeft", 0, 30, -10, 30, 0).Turn("ClawRight", 0, -30, 10, -30, 0).MoveY("Body", 0, 0.2f, 0, 0.2f, 0),
        new Clip("scuttle", 1.6f).MoveX("Body", 0, 1, -1, 0).Turn("Body", 0, 6, -6, 6, -6, 6, -6, 6, 0),
    ];

    /// <summary>
    /// A negative width turns the flag over, so the flutter flips it from side to side before
    /// settling at 1, where the idle clip starts.
    /// </summary>
    public static readonly Clip[] Sandcastle =
    [
        new Clip(ClipNames.Idle, 1.2f).ScaleX("Flag", 1, 0.75f, 1),
        new Clip("flutter", 1).ScaleX("Flag", 1, -1.3f, 1.3f, -1.3f, 1),
    ];

    public static readonly Clip[] Palm =
        [Sway(ClipNames.Idle, "Crown", degrees: 3, seconds: 4), new Clip("tap", 0.8f).Scale("Crown", 1, 1.1f, 0.95f, 1.05f, 1)];

    /// <summary>
    /// The swing is a full circle, so the parrot finishes upright.
    /// </summary>
    public static readonly Clip[] Parrot =
    [
        Blink(ClipNames.Idle).Turn("Body", -4, 4, -4),
        new Clip("flap", 1.1f).Turn("Wing", 0, 80, 0, 80, 0, 80, 0).MoveY("Body", 0, 0.5f, 0),
        new Clip("swing", 1.2f).Turn("Body", 0, 360),
    ];

    /// <summary>
    /// The sway moves the whole node and the tap turns only "Body", so the two turn different
    /// things.
    /// </summary>
    public static readonly Clip[] WishStar =
        [Sway(ClipNames.Idle, Clip.Whole, degrees: 6).And(Blink("")), new Clip("tap", 0.8f).Turn("Body", 0, 360)];
    public static readonly Clip[] Speaker = [new Clip("running", 0.45f).Scale("Cone", 1, 1.14f, 1).ScaleY("Body", 1, 1.04f, 1)];
    public static readonly Clip[] BubbleMachine = [Blink(ClipNames.Idle), new Clip("running", 2).Spin("Wheel", -360)];

    /// <summary>
    /// The three tracks have four values each, so they line up. The repeated 1 keeps the drum still
    /// while the stick lifts to -35, and the skin squashes to 0.85 as the stick comes down to 22.
    /// </summary>
    public static readonly Clip[] Drum =
        [new Clip("tap", 0.4f).Turn("Stick", 0, -35, 22, 0).ScaleY("Body", 1, 1, 0.85f, 1).ScaleX("Body", 1, 1, 1.08f, 1)];

    /// <summary>The dancers at the piano: they sway, answer a tap, and dance in two ways while it plays.</summary>
    public static readonly Clip[] Bear =
    [
        Sway(ClipNames.Swaying, "Head", degrees: 6),
        new Clip(ClipNames.Tapped, 0.8f).MoveY("Body", 0, 0.3f, 0).Turn("Head", 0, 12, -12, 0),
        new Clip(ClickPiano.Dancing, 0.6f).MoveY("Body", 0, 0.22f, 0).Turn("ArmL", 0, -70, 0).Turn("ArmR", 0, 70, 0).Turn("Head", -6, 6, -6),
        new Clip(ClickPiano.DancingToo, 1.2f).Turn("Body", 0, 8, 0, -8, 0).Turn("ArmL", 0, -100, -40, -100, 0).Turn("ArmR", 0, 40, 100, 40, 0),
    ];

    /// <summary>
    /// Uses the same four clip names as Bear, so both can answer the same calls. The second dance
    /// is twice as long as the first, 1.4 against 0.7, as Bear's is at 1.2 against 0.6. Only the
    /// left arm has a track here.
    /// </summary>
    public static readonly Clip[] Singer =
    [
        Sway(ClipNames.Swaying, "Head", degrees: 5),
        new Clip(ClipNames.Tapped, 0.8f).ScaleY("Body", 1, 1.08f, 0.95f, 1).Turn("Head", 0, -10, 10, 0),
        new Clip(ClickPiano.Dancing, 0.7f).MoveY("Body", 0, 0.25f, 0).Turn("ArmL", 0, 60, 0).Turn("Head", -8, 8, -8),
        new Clip(ClickPiano.DancingToo, 1.4f).Turn("Body", 0, -7, 0, 7, 0).MoveX("Body", 0, -0.2f, 0, 0.2f, 0).Turn("ArmL", 0, 90, 20, 90, 0),
    ];
}
