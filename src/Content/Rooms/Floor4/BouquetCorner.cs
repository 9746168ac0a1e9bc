namespace Ribbonbell.Content;

// The bench on which a bouquet of the child's own is tied, with the flowers for it.
public static partial class FlowerShop
{
    static Node BouquetCorner(float x) => Corner("BouquetCorner", x,
        Scenery("Garland", "flower-shop/garland", at: (0, 4.7)),
        Scenery("Garland2", "flower-shop/garland", at: (6, 4.7)),
        Lamp("Pendant", "flower-shop/pendant", at: (-3.4, Ceiling)).Sorted(Layer.Fixture),
        Scenery("BouquetShelf", "flower-shop/bouquet-shelf", at: (6, 1.2)),
        BouquetBench("BouquetBench", at: (0, -3.2)),
        Bin("Bin", "flower-shop/bin", at: (5.7, -3.1)),
        Bucket("GardenFlowers", at: (-5, -5.05), Stem("rose"), Stem("daisy"), Stem("tulip")),
        Bucket("SunnyFlowers", at: (-2.8, -5.05), Stem("sunflower"), Stem("lily"), Stem("carnation")),
        Bucket("BlueFlowers", at: (3.2, -5.05), Stem("lavender"), Stem("bluebell"), Stem("hydrangea")));
}
