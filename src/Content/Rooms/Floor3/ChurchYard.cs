/*
 * Builds the ChurchYard corner, which Garden.Make sets at x 0. Garden's corners stand 19.2 apart,
 * so a thing placed within 9.6 of the middle stays in its own corner; the farthest here is at
 * -9.2. Dovecote makes the one piece with residents of its own, and its lodger comes from the same
 * Dove helper as the bird on the ground.
 */
namespace Ribbonbell.Content;

// The church door, the dovecote and what guests throw.
public static partial class Garden
{
    static Node ChurchYard(float x) => Corner("ChurchYard", x,
        Balls.Friendship("Belfry", at: (-1.05, 3.65), Layer.Rug),
        Scenery("Roses", "garden/rose-bush", at: (7.2, -2.75)),
        Scenery("Hydrangeas", "garden/hydrangea-bush", at: (-7, -2.75)),
        Rug("Aisle", "garden/aisle", at: (0, Skirting)),
        ChurchDoor.Make(at: (0, -2.75)),
        Dovecote(at: (-8, -3)),
        Table("GiftTable", "garden/gift-table", at: (8, -3.3),
            [Toy("RingPillow", "garden/ring-pillow"), Carried("HandBell", "garden/hand-bell", Squeaky(SoundType.lingdang)),
             Toy("LoveLetter", "garden/love-letter")]),
        Dove("Dove", at: (5.7, -3.8), SoundType.gezi),
        Toy("PetalBasket", "garden/petal-basket", at: (-6.6, -4.6))
            .Shedding(Sprays.Handful("effects/petal"), from: (0, 0.6), SoundType.paper),
        Toy("Confetti", "garden/confetti-cone", at: (-8.5, -4.9)).Lying(),
        Toy("Confetti2", "garden/confetti-cone", at: (-9.2, -4.3)).Lying(),
        Toy("Bouquet", "flower-shop/rose-bouquet", at: (4.4, -4.9)).Lying(),
        HeadWear("flower-crown", at: (6.8, -4.8)),
        FirstVisit("Tilda", at: (-5.6, -3.6)),
        Group(ByNight, Fireflies(at: (7.2, -0.6))));

    /// <summary>
    /// The lodger's place is relative to the dovecote, so with the dovecote at (-8, -3) it perches
    /// at (-6.9, -0.23) in the corner. Moving the dovecote takes nest and bird along.
    /// </summary>
    static Node Dovecote(Vec2 at) => Picture("Dovecote", "garden/dovecote", at).Sorted().Standing()
        .With(Tops("garden/dovecote", [Toy("Nest", "garden/nest", at: (-0.95, 0))]))
        .With(Dove("Lodger", at: (1.1, 2.77), SoundType.gezi2).Depth(0));
}
