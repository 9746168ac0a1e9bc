namespace Ribbonbell.Content;

// A corner for painting: an easel with pots of paint, and the pictures that hang beside it.
public static partial class BridalShop
{
    static Node Studio(float x) => Corner("Studio", x,
        Garland("Garland", x: 0),
        Scenery("Portrait", "bridal-shop/couple-portrait", at: (3.6, 1.6)).Movable(furnitureType.decorate_029),
        Scenery("Poster", "bridal-shop/dress-poster", at: (-4.6, 1.4)).Movable(furnitureType.decorate_030),
        Rug("Rug", "bridal-shop/lace-rug", at: (0.4, -4.5)).Movable(furnitureType.keting_001),
        Easel("Easel", at: (-0.6, -3.1)),
        Chair("Pouf", "bridal-shop/pouf", at: (3, -3.5)).Movable(furnitureType.furniture_054),
        Scenery("RoseVase", "bridal-shop/rose-vase", at: (5.2, -2.9)));
}
