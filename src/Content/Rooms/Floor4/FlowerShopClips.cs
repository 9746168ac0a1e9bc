/*
 * Holds the animation clips of the flower shop as fixed arrays, one for each kind of thing, which
 * the shop's corners pass on when they build their pets and toys. A clip is found by its name, and
 * each track moves a part of the art by its name, so renaming either means changing the corners or
 * the art as well. Bloom and Riding build the clips that would otherwise repeat long lists of
 * keys.
 */
using static Ribbonbell.Content.CommonClips;
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>How the flower shop's cat, plants, toys and fittings move. Each set begins with its rest.</summary>
static class FlowerShopClips
{
    public static readonly Clip[] Cat =
    [
        Alive("rest").Turn("Tail", 0, 18, 0),
        new Clip("wash", 1.6f).Turn("Paw", 0, -165, -140, -165, -140, 0).Turn("Head", 0, 14, 8, 14, 8, 0)
            .ScaleY("Eyes", 1, 0.15f, 0.15f, 0.15f, 1),
        new Clip("purr", 1.6f).Turn("Head", 0, -14, 14, -14, 0).ScaleY("Eyes", 1, 0.15f, 0.15f, 0.15f, 1).Turn("Tail", Flaps(3, 30)),
        Hop("pounce", "Body", 0.7f),
    ];

    public static readonly Clip[] Carousel = [Riding(new("drift", 9)), Riding(new("whirl", 1.8f)).MoveY("Topper", Flaps(3, 0.2f))];

    /// <summary>
    /// The greenhouse's FlowerClick names these clips as two pairs, toGold with gold and toPink
    /// with pink, so the four names must stay in step with it.
    /// </summary>
    public static readonly Clip[] ChangingFlower =
    [
        Sway("sway", "Stalk", 3),
        Bloom("toGold", from: "Pink", to: "Gold"), Wobble("gold", "Stalk", 6, 1.6f),
        Bloom("toPink", from: "Gold", to: "Pink"), Wobble("pink", "Stalk", 6, 1.6f).Show("Gold", 0).Show("Pink", 1),
    ];

    public static readonly Clip[] SleepyTulip =
    [
        Sway("shut", "Stalk", 2),
        Sway("open", "Stalk", 5, 1.4f).Turn("PetalL", 48, 58, 48).Turn("PetalR", -48, -58, -48).Show("Fairy", 1)
            .MoveY("Fairy", 0.1f, 0.4f, 0.1f),
    ];

    public static readonly Clip[] DancingCactus =
    [
        Blink("rest"),
        Sway("dance", "Body", 14, 0.7f).Turn("ArmL", -20, 30, -20).Turn("ArmR", -30, 20, -30).ScaleY("Body", 1, 1.12f, 1, 1.12f, 1),
    ];

    public static readonly Clip[] Teddy =
    [
        Blink("rest"),
        new Clip("wave", 1.1f).Turn("ArmL", 0, -110, -60, -110, 0).Turn("ArmR", 0, 110, 60, 110, 0).Turn("Head", 0, 10, -10, 0),
    ];

    /// <summary>
    /// The cover is flat by the second of its three keys, and only from there does the lid grow, so
    /// the two read as one lid swinging over.
    /// </summary>
    public static readonly Clip[] RingBox =
    [
        new("shut", 1),
        new Clip("open", 0.7f).ScaleY("Cover", 1, 0, 0).Show("Cover", 1, 0).Show("Lid", 0, 1).ScaleY("Lid", 0, 0, 1).Show("Ring", 0, 1)
            .Scale("Ring", 0, 0.2f, 1.15f),
    ];

    /// <summary>
    /// These names come from ClipNames because the till's ClickSkel is given none of its own. The
    /// tracks have five keys each, so the coins show during the three keys in which the drawer is
    /// out.
    /// </summary>
    public static readonly Clip[] Till =
    [
        new(ClipNames.Swaying, 1),
        new Clip(ClipNames.Tapped, 1.3f).Show("Sign", 1).MoveY("Sign", -0.4f, 0.05f, 0, 0, -0.4f).Turn("Crank", 0, -70, 0, 0, 0)
            .MoveY("Drawer", 0, -0.12f, -0.12f, -0.12f, 0).Show("Coins", 0, 1, 1, 1, 0).MoveY("Coins", 0, 0, 0.3f, 0, 0),
    ];

    public static readonly Clip[] WindChime =
    [
        Sway("rest", "Body", 2),
        Wobble("ring", "Body", 9, 1.6f).Turn("Pipe1", Flaps(4, -22)).Turn("Pipe2", Flaps(3, 14)).Turn("Pipe3", Flaps(5, -12))
            .Turn("Pipe4", Flaps(4, 24)),
    ];

    public static readonly Clip[] HangingBasket =
    [
        Sway("rest", "Body", 1.5f, 4),
        Wobble("swing", "Body", 14, 2.2f).Turn("VineL", 0, -20, 20, -10, 5, 0).Turn("VineR", 0, -20, 20, -10, 5, 0),
    ];

    public static readonly Clip[] Fern =
    [
        new Clip("rest", 4).Turn("Frond3", 0, 6, 0).Turn("Frond4", 0, -4, 0).Turn("Frond5", -2, 2, -2),
        new Clip("rustle", 1).Turn("Frond1", Flaps(3, 14)).Turn("Frond2", Flaps(3, -14)).Turn("Frond3", Flaps(2, 20))
            .Turn("Frond4", Flaps(2, -20)).Turn("Frond5", 0, 9, -9, 0),
    ];

    /// <summary>
    /// The old flower has shrunk to nothing at the third of five keys and the new one starts to
    /// grow after it, so the swap happens while neither can be seen.
    /// </summary>
    static Clip Bloom(string name, string from, string to) => new Clip(name, 0.9f)
        .Show(from, 1, 0).Scale(from, 1, 1.1f, 0, 0, 0).Show(to, 0, 1).Scale(to, 0, 0, 0, 1.2f, 1).Turn(to, 0, 180, 0)
        .Turn("LeafL", Flaps(2, -25)).Turn("LeafR", Flaps(2, 25));

    /// <summary>
    /// The three pots circle the pole: each swings from side to side a third of a turn after the other, and shrinks at the back.
    /// </summary>
    static Clip Riding(Clip clip)
    {
        // The pots' resting distance from the pole, which has to match the art.
        const float Radius = 1.18f;
        const int Keys = 24;
        // MoveX counts from a pot's resting place, so restX is taken off. Rider1 starts at 210
        // degrees: -0.866 * 1.18 + 1.18 is about 0.16 to the right, with a width of 0.88 - 0.06 =
        // 0.82. Rider3 starts at 90 degrees, in front and at full width.
        foreach (var (rider, restX, start) in new[] { ("Rider1", -Radius, 210), ("Rider2", Radius, 330), ("Rider3", 0, 90) })
        {
            // One key more than the steps, so that the last point equals the first and the loop
            // closes without a jump.
            var round = Enumerable.Range(0, Keys + 1).Select(key => Vec2.Towards(start + 360f * key / Keys)).ToArray();
            clip = clip.MoveX(rider, [.. round.Select(point => point.X * Radius - restX)]).Eased(Ease.Linear)
                .ScaleX(rider, [.. round.Select(point => 0.88f + 0.12f * point.Y)]).Eased(Ease.Linear);
        }
        return clip.Spin("Topper", 360);
    }
}
