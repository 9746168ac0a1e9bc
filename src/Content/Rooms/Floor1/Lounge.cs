namespace Ribbonbell.Content;

public static partial class BridalShop
{
    static Node Lounge(float x)
    {
        var chandelier = Lamp("Chandelier", Shop + "chandelier", at: (4.4, 5.2)).Sorted(Layer.Fixture);
        var wand = new OpenLightToy { openLight = chandelier.Get<OpenLight>() };
        return Corner("Lounge", x,
            Balls.Hate("Lounge", at: (7.5, -4.7)),
            SkyWindow("Window", Shop + "round-window", at: (-5.4, 1.9)),
            Scenery("Portrait", Shop + "couple-portrait", at: (-0.1, 3.1)),
            Garland("Garland", x: -4.6f),
            Rug("Rug", Shop + "lace-rug", at: (-0.1, -4.3)),
            chandelier,
            Pet("Clock", Shop + "wall-clock", at: (7.7, 2.3), ShopClips.Clock, SoundType.zhong).Sorted(Layer.Fixture),
            Lamp("FloorLamp", Shop + "floor-lamp", at: (-8.6, -2.95), steps: 2),
            Chair("Sofa", Shop + "sofa", at: (-5.4, -3.3)),
            Fire("Fireplace", Shop + "fireplace", at: (-0.1, -2.95), ShopClips.FireCatching, ShopClips.FireBurning)
                .With(Tops(Shop + "fireplace",
                [
                    Toy("PhotoFrame", Shop + "photo-frame"), Carried("LightWand", Shop + "light-wand", wand),
                    Toy("MantelVase", Shop + "rose-vase"),
                ]))
                .With(Footprint(Shop + "fireplace")),
            LivelyToy("Kitten", Shop + "kitten", ShopClips.Kitten, Trick(SoundType.catgary), at: (-0.9, -4.3)),
            Toy("HeartCushion", Shop + "heart-cushion", at: (1.2, -4.7)),
            Table("TeaTable", Shop + "tea-table", at: (4.2, -3.6), [Cup("Teacup", drink: "tea"), Food("HeartCookie"), Food("Macaron")]),
            Chair("Armchair", Shop + "armchair", at: (7.4, -3.2)),
            Bin("Bin", Shop + "bin", at: (9.9, -3.2)),
            FirstVisit("Hazel", at: (-4.4, -2.3)),
            Shelf("TreatShelf", Shop + "wall-shelf", at: (4.4, 0.4),
                [Cup("Goblet", drink: "lemonade"), Food("Strawberry"), Food("Chocolate")]));
    }
}
