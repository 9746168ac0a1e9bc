/*
 * Gives the movements of the cafe's guests, its rabbit waiter and the coins on its tables, as sets
 * that the cafe's rigs and coin template take. Guest and waiter clips are named from the members
 * of their AnimEnum, so a renamed member carries its clip along. Small helpers add what several
 * clips share: the seated legs, the talking mouth and the walk.
 */
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>How the cafe's guests and its waiter move. Guests share one body, so one set of clips serves them all.</summary>
static class CafeClips
{
    /// <summary>Seated, the dangling legs show instead of the standing ones.</summary>
    static Clip Seated(this Clip clip) => clip.Show("Legs", 0).Show("SitLegs", 1);

    /// <summary>
    /// Talk and Smile take opposite values at each key, so one mouth shows at a time. Two words
    /// give Talk 0, 1, 0, 1 and Smile 1, 0, 1, 0.
    /// </summary>
    static Clip Talking(this Clip clip, int words) =>
        clip.Show("Talk", [.. Enumerable.Range(0, words * 2).Select(i => (float)(i % 2))]).Show("Smile", [.. Enumerable.Range(0, words * 2).Select(i => (float)((i + 1) % 2))]);

    /// <summary>
    /// The legs swing against each other and the body rises twice, once for each step. The arms
    /// swing outwards from 18 and -18, the angles at which they hang, and each track ends where it
    /// began so that the walk can repeat.
    /// </summary>
    static Clip Walking(string name) => new Clip(name, 0.7f)
        .Turn("LLeg", 18, -18, 18).Turn("RLeg", -18, 18, -18).Turn("LArm", 18, 34, 18).Turn("RArm", -34, -18, -34)
        .MoveY(Clip.Whole, 0, 0.06f, 0, 0.06f, 0).Turn("Head", 0, 2, 0, -2, 0);

    /// <summary>
    /// Each clip for a sitting guest must call Seated, or the standing legs would show on the
    /// chair. Arm turns start and end at 18 and -18 so that clips join smoothly. The enum's longer
    /// name is needed because this field is also called Guest.
    /// </summary>
    public static readonly Clip[] Guest =
    [
        Blink(nameof(Game.Cafe.Guest.AnimEnum.hd)).And(Breathe("breathe", "Body", 3.2f)),
        Walking(nameof(Game.Cafe.Guest.AnimEnum.walk)),
        Blink(nameof(Game.Cafe.Guest.AnimEnum.zuo_hd)).Seated().Turn("LSit", 0, 8, 0, 0, 0, 0).Turn("RSit", 0, 0, 0, -8, 0, 0),
        new Clip(nameof(Game.Cafe.Guest.AnimEnum.zuo_hi), 1.2f).Seated().Turn("RArm", -18, -140, -110, -150, -110, -18)
            .Turn("Head", 0, 6, 4, 6, 0),
        new Clip(nameof(Game.Cafe.Guest.AnimEnum.zuo_hi_2), 1.2f).Seated().Turn("LArm", 18, 150, 120, 150, 18)
            .Turn("RArm", -18, -150, -120, -150, -18).MoveY("Head", 0, 0.08f, 0, 0.08f, 0),
        new Clip(nameof(Game.Cafe.Guest.AnimEnum.zuo_happy), 1.1f).Seated().Show("Eyes", 0).Show("HappyEyes", 1)
            .Turn("LArm", 18, 140, 110, 140, 18).Turn("RArm", -18, -140, -110, -140, -18).Turn("Head", 0, 8, -8, 8, 0)
            .MoveY(Clip.Whole, 0, 0.12f, 0, 0.12f, 0),
        new Clip(nameof(Game.Cafe.Guest.AnimEnum.zuo_dianji), 0.7f).Seated().ScaleY(Clip.Whole, 1, 0.9f, 1.08f, 1)
            .Turn("Head", 0, -10, 6, 0).Show("Talk", 0, 1, 1, 0),
        new Clip(nameof(Game.Cafe.Guest.AnimEnum.zuo_chi2), 0.8f).Seated().Turn("Head", 0, -6, 0, -4, 0)
            .Show("Talk", 1, 0, 1, 0).Show("Smile", 0, 1, 0, 1).Turn("LArm", 18, 60, 60, 18).Turn("RArm", -18, -60, -60, -18),
        new Clip(nameof(Game.Cafe.Guest.AnimEnum.zuo_shuohua), 1.6f).Seated().Talking(4).Turn("Head", 0, 4, -3, 4, -3, 0)
            .Turn("RArm", -18, -70, -50, -70, -18),
    ];

    /// <summary>
    /// The right ear rests at 12 and the left at 0, so a clip that turns the right one starts and
    /// ends at 12. Only the order-taking clip, shuohua_hd, brings out the pad.
    /// </summary>
    public static readonly Clip[] Waiter =
    [
        Blink(nameof(Game.Cafe.Waiter_Tuzi.AnimEnum.hd)).And(Sway("ears", "LEar", 3, 3.2f)).Turn("REar", 12, 4, 12),
        Walking(nameof(Game.Cafe.Waiter_Tuzi.AnimEnum.walk)).Turn("LEar", 0, 8, 0, 8, 0),
        new Clip(nameof(Game.Cafe.Waiter_Tuzi.AnimEnum.shuohua), 1.4f).Talking(3).Turn("RArm", -18, -120, -90, -120, -18)
            .Turn("Head", 0, 5, -5, 0),
        new Clip(nameof(Game.Cafe.Waiter_Tuzi.AnimEnum.shuohua_hd), 1.6f).Talking(3).Show("Pad", 1).Turn("RArm", -18, -70, -70, -70, -18)
            .Turn("LArm", 18, 60, 40, 60, 18).Turn("Head", 0, -6, -2, -6, 0),
        Hop(nameof(Game.Cafe.Waiter_Tuzi.AnimEnum.happy), height: 0.3f, seconds: 0.9f).Turn("LEar", 0, 12, -6, 0),
        Hop(nameof(Game.Cafe.Waiter_Tuzi.AnimEnum.happy_bang), height: 0.45f, seconds: 1).Turn("RArm", -18, -160, -160, -18),
        new Clip(nameof(Game.Cafe.Waiter_Tuzi.AnimEnum.happy_paishou), 1).Turn("LArm", 18, 70, 40, 70, 40, 18)
            .Turn("RArm", -18, -70, -40, -70, -40, -18),
        new Clip(nameof(Game.Cafe.Waiter_Tuzi.AnimEnum.gensui), 1.2f).Turn("Head", 0, 10, 10, 0).Turn("RArm", -18, -90, -90, -18),
        Wobble(nameof(Game.Cafe.Waiter_Tuzi.AnimEnum.dianji1), "Head", 12, 0.8f).Turn("LEar", 0, 20, -10, 0),
        Hop(nameof(Game.Cafe.Waiter_Tuzi.AnimEnum.dianji2), height: 0.25f, seconds: 0.7f).Show("Talk", 0, 1, 1, 0),
        new Clip(nameof(Game.Cafe.Waiter_Tuzi.AnimEnum.dianji3), 0.9f).Turn("RArm", -18, -150, -120, -150, -18)
            .Turn("REar", 12, -20, 12).Turn("LEar", 0, 20, 0),
    ];

    /// <summary>
    /// Squeezing the width to 0.2 and back makes the flat picture seem to spin.
    /// </summary>
    public static readonly Clip[] Coin =
    [
        Bob("hd", "Coin", 0.04f, 1.2f),
        new Clip("dj", 0.6f).ScaleX("Coin", 1, 0.2f, 1),
    ];
}
