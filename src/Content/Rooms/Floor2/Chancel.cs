/*
 * Lays out the altar end of the church, with candles, votive lights and a pair of rings for a
 * pillow. Chancel makes the rings first, since the pillow and the stand share them, and marks
 * rings and pillow with the same title.
 */
namespace Ribbonbell.Content;

// The altar, its candles and the rings.
public static partial class Church
{
    static Node Chancel(float x)
    {
        Node[] rings = [Toy("DiamondRing", "church/diamond-ring"), Toy("GoldRing", "church/gold-ring")];
        // The title must equal the one on the ring pillow's CustomTitleTarget below, so change
        // both strings together.
        foreach (var ring in rings) ring.Add(new CustomTitle { thisTitle = "ring" });

        // The left pillar is renamed because Pillar gives each one the same name. The votives'
        // last pattern lights all seven, 0 to 6.
        return Corner("Chancel", x,
            Pillar(x: -11.4f).Named("LeftPillar"),
            Pillar(x: 11.4f),
            Scenery("Apse", "church/apse", at: (0, Skirting)),
            Scenery("Banner", "church/banner", at: (-9.2, 4)).Movable(furnitureType.decorate_031),
            Altar.Make(at: (0, -3.1)),
            Candelabra("LeftCandelabra", at: (-6.7, -3.2)),
            Candelabra("RightCandelabra", at: (6.7, -3.2)),
            LightShow("Votives", "church/votive-stand", at: (-9.3, -2.7),
                    [0, 1, 2, 3, 5], [0, 3, 4, 5, 6], [1, 2, 4, 6], [0, 1, 2, 3, 4, 5, 6])
                .Sorted(Layer.Scenery),
            Shelf("PillowLedge", "church/wall-ledge", at: (9.2, 0.9)).With(
                ShapeBoard("RingPillow", "church/ring-pillow", at: default, SoundType.stepstar, rings)
                    .With(new CustomTitleTarget { thisTitle = "ring" })),
            Table("RingStand", "church/pedestal", at: (9, -3.3), rings),
            Toy("LilyVase", "church/lily-vase", at: (10.3, -3.3)));
    }

    static Node Candelabra(string name, Vec2 at) =>
        AnimatedLamp(name, "church/candelabra", at, ChurchClips.CandlesLit, ChurchClips.CandlesOut, SoundType.fireopen);
}
