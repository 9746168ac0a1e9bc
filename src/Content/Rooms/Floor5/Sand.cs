/*
 * Builds the beach corner, which Make sets at x 22, and holds two things the other seaside corners
 * borrow: the colour for buried toys and the palm tree. The corner is one call to Corner with its
 * children inline, each finished by chained calls before it is handed over.
 */
namespace Ribbonbell.Content;

// The beach hut, the deck chairs and the shells.
public static partial class Seaside
{
    /// <summary>
    /// Passed to Buried here and in CastleCorner, so that one value colours both stretches of sand.
    /// </summary>
    const string Drift = "#f1d79e";

    /// <summary>
    /// The conch gets its "Glints" point through With before Set looks it up by name, so that order
    /// must stay. The deck chairs stand 1.4 to each side of the parasol at x 2. This coconut is a
    /// Toy, while the one on the snack stall is a Food.
    /// </summary>
    static Node Sand(float x) => Corner("Sand", x,
        Balls.Friendship("BeachHut", at: (-3.15, 1.65)),
        Rug("Towel", "seaside/beach-towel", at: (2.2, -4.5)).Movable(furnitureType.keting_057),
        Palm("Palm", at: (-8.4, -2.92)),
        Cupboard("BeachHut", "seaside/beach-hut", at: (-4.6, -3), inside:
        [
            [Garment("swimsuit"), Garment("surf-suit")],
            [Toy("FlipFlops", "seaside/flip-flops"), Tray("Basket", "seaside/picnic-basket")],
        ]),
        Rotator("Parasol", "seaside/parasol", at: (2, -3), part: "Canopy", limit: 20),
        Chair("DeckChair", "seaside/deck-chair", at: (0.6, -3.3)).Movable(furnitureType.keting_054),
        Chair("DeckChair2", "seaside/deck-chair", at: (3.4, -3.3)).Movable(furnitureType.keting_054),
        FloatHolder("GiantClam", "seaside/giant-clam", at: (-10.2, -5), Toy("Pearl", "seaside/pearl")),
        Carried("Conch", "seaside/conch", new Conch { touchDownSoundType = SoundType.beike }, at: (-8.1, -4.9))
            .With(Point("Glints", (0, 0.6)).With(Effects.Twinkling(1.2f, 0.9f))).Set(conch => conch["Glints"].Index = 0),
        Toy("Scallop", "seaside/scallop", at: (-6.7, -4.8)).Buried(Drift),
        HeadWear("sunglasses", at: (1.1, -4.5)),
        Toy("SunCream", "seaside/sun-cream", at: (3.5, -4.6)),
        OpensInHand("LittleParasol", "seaside/little-parasol", at: (-3.3, -4.9)).Lying(),
        Toy("Kite", "seaside/kite", at: (5, -3.7)).Lying(),
        Toy("Coconut", "seaside/coconut", at: (-7.3, -3.5)),
        Toy("Surfboard", "seaside/surfboard", at: (-1.9, -3.15)),
        LinePaintingBoard("PaintingBoard", at: (5.9, -3.05)));

    /// <summary>
    /// Callers turn the palm round with Mirrored afterwards. Leaves start from a point given from
    /// the palm's own origin, and shedding gets no sound because the chime already has one.
    /// </summary>
    static Node Palm(string name, Vec2 at) => Chime(name, "seaside/palm", at, SoundType.paper, SeasideClips.Palm)
        .Shedding(Sprays.Handful("effects/leaf"), from: (0.6, 5.4), SoundType.none);
}
