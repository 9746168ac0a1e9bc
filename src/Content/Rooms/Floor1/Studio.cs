namespace Ribbonbell.Content;

// A corner for painting to music: an easel with pots of paint, the pictures that hang beside it and a gramophone; and the dress design.
public static partial class BridalShop
{
    static Node Studio(float x) => Corner("Studio", x,
        Garland("Garland", x: 0),
        DressSpot(at: (-9.45, -3.5)),
        Scenery("Portrait", "bridal-shop/couple-portrait", at: (3.6, 1.6)).Movable(furnitureType.decorate_029),
        Scenery("Poster", "bridal-shop/dress-poster", at: (-4.6, 1.4)).Movable(furnitureType.decorate_030),
        PictureFrame("PictureFrame", "bridal-shop/picture-frame", at: (-7.5, 1.9), "bridal-shop/frame-pictures#Doves",
            "bridal-shop/frame-pictures#Cake", null, "bridal-shop/frame-pictures#Couple").Sorted(Layer.Fixture),
        Rug("Rug", "bridal-shop/lace-rug", at: (0.4, -4.5)).Movable(furnitureType.keting_001),
        Easel("Easel", at: (-0.6, -3.1)),
        Chair("Pouf", "bridal-shop/pouf", at: (3, -3.5)).Movable(furnitureType.furniture_054),
        Table("MusicTable", "bridal-shop/tea-table", at: (-5.4, -3.6), [Gramophone("Gramophone", "bridal-shop/gramophone")]),
        Scenery("RoseVase", "bridal-shop/rose-vase", at: (5.2, -2.9)),
        Scenery("SuitPoster", "bridal-shop/suit-poster", at: (8, 1.6)));
}
