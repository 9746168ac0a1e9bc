/*
 * Builds the first corner of the shop, where flowers are sold and the garden door stands.
 * FlowerStands only lists pieces for Corner; the buckets, baskets and wares come from helpers
 * shared by the whole shop. The corner is placed at x 0, so its positions are also those of the
 * room.
 */
namespace Ribbonbell.Content;

// Flowers for sale, and the door to the garden.
public static partial class FlowerShop
{
    /// <summary>
    /// A bucket given one flower's name makes three stems and numbers them, so "rose" becomes
    /// Rose1, Rose2 and Rose3. The carousel's "drift" and "whirl" must match the names in its
    /// clips. The garden door and the arrival point near it both name Floor3 and belong together.
    /// </summary>
    static Node FlowerStands(float x) => Corner("FlowerStands", x,
        Balls.Friendship("Barrow", at: (11.2, 1.7)),
        Scenery("Garland", "flower-shop/garland", at: (-1.6, 4.7)),
        Scenery("Garland2", "flower-shop/garland", at: (11.2, 4.7)),
        Scenery("Sign", "flower-shop/wreath-sign", at: (4.5, 3.3)),
        Scenery("Picture", "flower-shop/picture-bee", at: (-2.9, 2.8)).Movable(furnitureType.decorate_033),
        FlowerDisplay("FlowerWindow", "flower-shop/flower-window", at: (1.2, 0.2),
            "flower-shop/rose-bouquet", "flower-shop/sunny-bouquet", "flower-shop/spring-bouquet", "flower-shop/hydrangea"),
        Rug("Rug", "flower-shop/rug", at: (1, -4.5)).Movable(furnitureType.keting_052),
        Door("GardenDoor", "flower-shop/garden-door", at: (-7.6, -2.7), to: SceneNameType.Floor3),
        Arrival(at: (-7.4, -4), SceneNameType.Floor3),
        Pet("WindChime", "flower-shop/wind-chime", at: (-5.8, 4.8), FlowerShopClips.WindChime, SoundType.lingdang).Sorted(Layer.Fixture),
        HangingBasket("HangingBasket", x: 8.6f),
        Table("Stand", "flower-shop/flower-stand", at: (-3, -3.1),
            [Ware("violets"), Ware("orchid"), Ware("flower-box")],
            [Ware("cactus"), Ware("bonsai"), Ware("terrarium"), Ware("succulent")],
            [Ware("round-vase"), Ware("wreath"), Ware("jug"), Ware("tall-vase")]),
        Pet("Carousel", "flower-shop/carousel", at: (4.5, -3.1), FlowerShopClips.Carousel,
            new ClickPlayAni { isloop = true, normalname = "drift", playname = "whirl", sound = SoundType.tianshiclick2 })
            .With(Footprint("flower-shop/carousel")),
        Table("Cart", "flower-shop/flower-cart", at: (9.2, -3.2), [Ware("rose-bouquet"), Ware("sunny-bouquet"), Ware("spring-bouquet")]),
        Bucket("Roses", "rose", at: (-5.1, -5)),
        Bucket("Tulips", "tulip", at: (-2.8, -5.05)),
        Bucket("Sunflowers", "sunflower", at: (4.5, -5)),
        Bucket("Lilies", "lily", at: (6.8, -5.05)),
        FirstVisit("Ivy", at: (1, -4.2)));
}
