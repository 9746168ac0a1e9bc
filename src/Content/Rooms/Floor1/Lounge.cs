/*
 * Lays out the sitting corner, with a fireplace, seats, a tea table and lamps. Lounge makes the
 * chandelier and the light wand first, because the wand holds a reference to the chandelier's
 * light, and then places both among the other pieces. The wand lies on the mantel, well away from
 * the lamp it works.
 */
namespace Ribbonbell.Content;

// Tea and a kitten by the fire.
public static partial class BridalShop
{
    /// <summary>
    /// The x given here places the whole corner in the room, while the positions below are measured
    /// within it.
    /// </summary>
    static Node Lounge(float x)
    {
        // Kept in a local because it is used twice, as the wand's target and as a piece of the
        // corner. A second Lamp call in the list would leave the wand tied to a lamp that is not
        // in the room.
        var chandelier = Lamp("Chandelier", "bridal-shop/chandelier", at: (4.4, 5.2)).Sorted(Layer.Fixture);
        // Takes the light component itself and not the node's name, so renaming the chandelier
        // does not break the link.
        var wand = new OpenLightToy { openLight = chandelier.Get<OpenLight>() };
        // FireFlaring is given both to Fire, as its extra clip, and to Hearth, so replace it in
        // both places.
        return Corner("Lounge", x,
            Balls.Hate("Lounge", at: (7.5, -4.7)),
            SkyWindow("Window", "bridal-shop/round-window", at: (-5.4, 1.9)),
            Scenery("Portrait", "bridal-shop/couple-portrait", at: (-0.1, 3.1)).Movable(furnitureType.decorate_029),
            Garland("Garland", x: -4.6f),
            Rug("Rug", "bridal-shop/lace-rug", at: (-0.1, -4.3)).Movable(furnitureType.keting_001),
            chandelier,
            Pet("Clock", "bridal-shop/wall-clock", at: (7.7, 2.3), BridalShopClips.Clock, SoundType.zhong).Sorted(Layer.Fixture),
            Lamp("FloorLamp", "bridal-shop/floor-lamp", at: (-8.6, -2.95), steps: 2),
            Chair("Sofa", "bridal-shop/sofa", at: (-5.4, -3.3)).Movable(furnitureType.furniture_001),
            Fire("Fireplace", "bridal-shop/fireplace", at: (-0.1, -2.95), BridalShopClips.FireCatching, BridalShopClips.FireBurning,
                    more: BridalShopClips.FireFlaring)
                .Hearth(new((-1.3, 0.05), (1.3, 1.7)), logs: 0.4f, BridalShopClips.FireFlaring)
                .With(Tops("bridal-shop/fireplace",
                [
                    Toy("PhotoFrame", "bridal-shop/photo-frame"), Carried("LightWand", "bridal-shop/light-wand", wand),
                    Toy("MantelVase", "bridal-shop/rose-vase"),
                ]))
                .With(Footprint("bridal-shop/fireplace")),
            LivelyToy("Kitten", "bridal-shop/kitten", BridalShopClips.Kitten, Trick(SoundType.catgary), at: (-0.9, -4.3)),
            Toy("HeartCushion", "bridal-shop/heart-cushion", at: (1.2, -4.7)),
            Table("TeaTable", "bridal-shop/tea-table", at: (4.2, -3.6),
                [Cup("Teacup", drink: "tea"), Food("HeartCookie"), Food("Macaron"), Food("Marshmallow")]).Movable(furnitureType.furniture_055),
            Chair("Armchair", "bridal-shop/armchair", at: (7.4, -3.2)).Movable(furnitureType.furniture_053),
            Bin("Bin", "bridal-shop/bin", at: (9.9, -3.2)),
            FirstVisit("Hazel", at: (-4.4, -2.3)),
            Shelf("TreatShelf", "bridal-shop/wall-shelf", at: (4.4, 0.4),
                [Cup("Goblet", drink: "lemonade"), Food("Strawberry"), Food("Chocolate")]).Movable(furnitureType.decorate_037));
    }
}
