namespace Ribbonbell.Content;

public static partial class Church
{
    static Node Pews(float x) => Corner("Pews", x,
        Balls.Friendship("Pillar", at: (-8, 2.9), Layer.Scenery - 1),
        Window("Dove", x: -5.4f),
        Window("Bells", x: 5.4f),
        Pillar(x: 8.6f),
        Lantern("LeftLantern", x: -2.8f),
        Lantern("RightLantern", x: 2.8f),
        Bells(at: (0, 4.3)),
        HookRail<CustomOriginVessel>("Pegs", Nave + "peg-rail", at: (0, 2.4),
            ByItsHandle("PetalBasket", Nave + "petal-basket"),
            Utensil("HandLantern", Nave + "lantern"),
            ByItsHandle("Horseshoe", Nave + "horseshoe")),
        Shelf("BookLedge", Nave + "wall-ledge", at: (0, -0.3),
            [Toy("SongBook", Nave + "song-book"), Candle("LedgeCandle"), Toy("SpareSongBook", Nave + "song-book")]),
        Chair("BackPew", Nave + "pew", at: (-5.4, -3.3)),
        Chair("MiddlePew", Nave + "pew", at: (0, -3.3)),
        Chair("FrontPew", Nave + "pew", at: (5.4, -3.3)),
        FirstVisit("Hymer", at: (4.5, -2.3)),
        Toy("Kneeler", Nave + "kneeler", at: (-5.4, -4)),
        Toy("Posy", Nave + "posy", at: (-3.2, -4.5)).Lying(),
        Toy("SpareKneeler", Nave + "kneeler", at: (6.4, -4)),
        LivelyToy("ChurchMouse", Nave + "mouse", ChurchClips.Mouse, Trick(SoundType.tuzi), at: (2.6, -4.6)));
}
