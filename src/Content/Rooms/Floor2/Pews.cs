/*
 * Lays out the seating corner, with three pews under two stained windows, a pair of lanterns and
 * the wedding bells. Pews is one list of pieces placed about the corner's centre, built with the
 * shared helpers for windows, pillars, lanterns and bells.
 */
namespace Ribbonbell.Content;

// Three pews under the bells.
public static partial class Church
{
    /// <summary>
    /// Pews and windows keep to a spacing of 5.4 about the centre, so shift them together. The
    /// friendship ball belongs by the pillar in the Gallery, not the one here: 17.6 - 8 puts it at
    /// room x 9.6, and that pillar stands at 9.
    /// </summary>
    static Node Pews(float x) => Corner("Pews", x,
        Balls.Friendship("Pillar", at: (-8, 2.9), Layer.Scenery - 1),
        Window("Dove", x: -5.4f),
        Window("Bells", x: 5.4f),
        Pillar(x: 8.6f),
        Lantern("LeftLantern", x: -2.8f),
        Lantern("RightLantern", x: 2.8f),
        Bells(at: (0, 4.3)),
        HookRail<CustomOriginVessel>("Pegs", "church/peg-rail", at: (0, 2.4),
            ByItsHandle("PetalBasket", "church/petal-basket"),
            Utensil("HandLantern", "church/lantern"),
            ByItsHandle("Horseshoe", "church/horseshoe")),
        Shelf("BookLedge", "church/wall-ledge", at: (0, -0.3),
            [Toy("SongBook", "church/song-book"), Candle("LedgeCandle"), Toy("SpareSongBook", "church/song-book")])
            .Movable(furnitureType.decorate_038),
        Chair("BackPew", "church/pew", at: (-5.4, -3.3)).Movable(furnitureType.furniture_056),
        Chair("MiddlePew", "church/pew", at: (0, -3.3)).Movable(furnitureType.furniture_056),
        Chair("FrontPew", "church/pew", at: (5.4, -3.3)).Movable(furnitureType.furniture_056),
        FirstVisit("Hymer", at: (4.5, -2.3)),
        Toy("Kneeler", "church/kneeler", at: (-5.4, -4)),
        Toy("Posy", "church/posy", at: (-3.2, -4.5)).Lying(),
        Toy("SpareKneeler", "church/kneeler", at: (6.4, -4)),
        LivelyToy("ChurchMouse", "church/mouse", ChurchClips.Mouse, Trick(SoundType.tuzi), at: (2.6, -4.6)));
}
