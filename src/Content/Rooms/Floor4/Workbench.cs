namespace Ribbonbell.Content;

public static partial class FlowerShop
{
    static Node Workbench(float x) => Corner("Workbench", x,
        Scenery("DryingRack", "flower-shop/drying-rack", at: (-5.6, 4.2)),
        Scenery("Garland", "flower-shop/garland", at: (6.2, 4.7)),
        Scenery("Picture", "flower-shop/picture-tulips", at: (-0.5, 3)),
        Rug("Rug", "flower-shop/leaf-rug", at: (-5, -4.6)),
        Window(at: (3.6, -0.2)),
        Shelf("Shelf", "flower-shop/wall-shelf", at: (-5.6, 0.9), [Ware("ribbon-spool"), Ware("twine"), Ware("card"), Ware("gift-bag")]),
        Table("Bench", "flower-shop/workbench", at: (-5.6, -3.2),
            [Ware("scissors"), Ware("lavender"), Ware("carnation"), Ware("bluebell"), Ware("paper-roll")],
            [Ware("flower-pot"), Ware("gloves"), Ware("ribbon-spool").Named("SpareRibbon")]),
        Chair("Stool", "flower-shop/daisy-stool", at: (-7.4, -4.6)),
        Bin("Bin", "flower-shop/bin", at: (3.6, -3.1)),
        Cupboard("Cupboard", "flower-shop/cupboard", at: (7.6, -3.1),
            inside: [[Ware("seed-packet"), Ware("twine"), Ware("card")], [Ware("jug"), Ware("round-vase")]], [Ware("wreath"), Ware("tall-vase")]),
        BouquetSpot(at: (-0.3, -3.5)),
        Lamp("Pendant", "flower-shop/pendant", at: (-3, Ceiling)).Sorted(Layer.Fixture),
        Bucket("Hydrangeas", "hydrangea", at: (-3.6, -5)),
        Pet("Cat", "flower-shop/cat", (5, -4.9), FlowerShopClips.Cat, SoundType.catgary),
        Garment("florist", at: (6.9, -4.8)));

    /// <summary>The sun or the moon looks in, each with its own sky; things stand on the sill.</summary>
    static Node Window(Vec2 at)
    {
        var (sun, moon) = (Body("Sun", "flower-shop/sun", "flower-shop/window"), Body("Moon", "flower-shop/moon", "flower-shop/window-night"));
        return Group("Window", at,
            Scenery("Frame", "flower-shop/window", at: default),
            sun.With(new SonMoon { issun = true, Target = moon }),
            moon.With(new SonMoon { Target = sun }),
            Shelf("Sill", "flower-shop/window-dressing", at: default,
            [
                LivelyToy("DancingCactus", "flower-shop/dancing-cactus", FlowerShopClips.DancingCactus, new SkelToys { normal = "rest", click = "dance" }, at: (-1.3, 0)),
                Ware("orange-tree", at: (1.5, 0)),
            ]));

        static Node Body(string name, string art, Art view) =>
            Group(name, (0, 2.6), Scenery("View", view, at: (0, -2.6)), Scenery("Face", art, at: default)).With(TouchArea(art));
    }
}
