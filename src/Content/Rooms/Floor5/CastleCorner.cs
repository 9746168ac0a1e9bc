/*
 * Builds the digging and sandcastle corner as one node, which Make sets at x 34.5. Children are
 * given straight to Corner, with extra behaviour chained onto each as it is made. The buried toys
 * use the Drift colour declared beside the Sand corner, so changing it there changes these too.
 */
namespace Ribbonbell.Content;

// The sandcastle, and treasures to dig up.
public static partial class Seaside
{
    /// <summary>
    /// The sandcastle's art key is given three times, for the picture, the tops and the footprint,
    /// so change all three together. The pinwheel's "Wheel" is both the part that turns and the
    /// name looked up in Set, and the two must agree.
    /// </summary>
    static Node CastleCorner(float x) => Corner("CastleCorner", x,
        Rug("Grass", "seaside/dune-grass", at: (-5.9, -2.9)),
        Pet("Sandcastle", "seaside/sandcastle", at: (-3, -3.2), SeasideClips.Sandcastle, SoundType.shabao)
            .With(Tops("seaside/sandcastle", [Toy("Starfish", "seaside/starfish")], [Toy("SpiralShell", "seaside/spiral-shell")]))
            .With(Footprint("seaside/sandcastle")),
        Basin("Shower", "seaside/beach-shower", at: (5.1, -3.1)),
        Rotator("Pinwheel", "seaside/pinwheel", at: (-0.3, -3.1), part: "Wheel")
            .Set(it => it["Wheel"].Shedding(Sprays.Handful("effects/star", "effects/twinkle"), from: Vec2.Zero, SoundType.cakezhuangshi2)),
        CoinBox("TreasureChest", "seaside/treasure-chest", at: (1.8, -3.3), CommonClips.Jolt),
        Toy("LostRing", "seaside/lost-ring", at: (3.9, -4.8)).Buried(Drift),
        Toy("Starfish", "seaside/starfish", at: (5.4, -4.7)).Buried(Drift),
        Toy("Bucket", "seaside/bucket", at: (-4.7, -4.8)),
        Toy("Spade", "seaside/spade", at: (-3.6, -4.7)).Buried(Drift),
        Toy("Rake", "seaside/rake", at: (-2.8, -4.6)).Lying(),
        Pet("Crab", "seaside/crab", at: (-0.3, -4.8), SeasideClips.Crab, SoundType.jiandao));
}
