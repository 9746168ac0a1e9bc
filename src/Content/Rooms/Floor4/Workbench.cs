/*
 * Builds the florist's work corner, with the tool bench, the cupboard and the spot for the bouquet
 * game. Workbench is a single list for Corner, and the pieces come from helpers shared with the
 * shop's other corners, so their behaviour is changed there and only their choice and place here.
 */
namespace Ribbonbell.Content;

// The florist's tools and the bouquet game.
public static partial class FlowerShop
{
    /// <summary>
    /// The second ribbon spool is renamed to tell it from the one on the shelf, as a ware is
    /// otherwise named after its picture. The dress hangs 0.05 above the peg at the same x, so the
    /// two move together. "Posies" is given three different stems, while "Hydrangeas" gets three of
    /// one kind.
    /// </summary>
    static Node Workbench(float x) => Corner("Workbench", x,
        Balls.Friendship("Cupboard", at: (8.35, -0.6)),
        Scenery("DryingRack", "flower-shop/drying-rack", at: (-5.6, 4.2)),
        Scenery("Garland", "flower-shop/garland", at: (1, 4.7)),
        Scenery("Picture", "flower-shop/picture-tulips", at: (6.8, 2.3)).Movable(furnitureType.decorate_001),
        Scenery("Picture2", "flower-shop/picture-bee", at: (3.6, 2.9)).Movable(furnitureType.decorate_033),
        Rug("Rug", "flower-shop/leaf-rug", at: (-5, -4.6)).Movable(furnitureType.keting_053),
        Shelf("Shelf", "flower-shop/wall-shelf", at: (-5.6, 0.9), [Ware("ribbon-spool"), Ware("card"), Ware("gift-bag")])
            .Movable(furnitureType.decorate_039),
        Table("Bench", "flower-shop/workbench", at: (-5.6, -3.2),
            [Ware("scissors").Rattling(SoundType.jiandao), Ware("twine"), Ware("paper-roll")],
            [Ware("flower-pot"), Ware("gloves"), Ware("ribbon-spool").Named("SpareRibbon")]),
        Chair("Stool", "flower-shop/daisy-stool", at: (-9.4, -4.6)).Movable(furnitureType.keting_065),
        Bin("Bin", "flower-shop/bin", at: (3.6, -3.1)),
        Cupboard("Cupboard", "flower-shop/cupboard", at: (6.8, -3.1),
            inside: [[Ware("seed-packet"), Ware("twine"), Ware("card")], [Ware("jug"), Ware("round-vase")]],
            [Ware("wreath"), HeadWear("flower-earrings"), Ware("tall-vase")]),
        BouquetSpot(at: (-0.3, -3.5)),
        Lamp("Pendant", "flower-shop/pendant", at: (-2.6, Ceiling)).Sorted(Layer.Fixture),
        Bucket("Posies", at: (-6.4, -5.05), Stem("lavender"), Stem("carnation"), Stem("bluebell")),
        Bucket("Hydrangeas", "hydrangea", at: (-4, -5.05)),
        Pet("Cat", "flower-shop/cat", at: (5, -5), FlowerShopClips.Cat, SoundType.catgary),
        Scenery("Peg", "cake-shop/peg", at: (3.6, 1.3)),
        Hanger("FloristDress", "florist", at: (3.6, 1.35)));
}
