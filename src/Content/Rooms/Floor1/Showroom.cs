/*
 * Lays out the shop front, with the window and its podium of gowns, the counter, and the door that
 * leads to Floor6. It is a single list of pieces whose positions are measured within the corner.
 * Things standing on furniture are nested in it and placed relative to it, so they move when it
 * does.
 */
namespace Ribbonbell.Content;

// The window display, the counter and the door to the salon.
public static partial class BridalShop
{
    /// <summary>
    /// The salon door and the arrival point both use x -7.4 and Floor6, so change them together.
    /// The heart sign's two lists split lights 0 to 9 into evens and odds, and no light is in both,
    /// so the patterns alternate. The till is placed relative to the counter: -1.5 from a counter
    /// at x 8 puts it at 6.5.
    /// </summary>
    static Node Showroom(float x) => Corner("Showroom", x,
        Balls.Friendship("Topiary", at: (11.95, 0.1)),
        SkyWindow("Window", "bridal-shop/shop-window", at: (0.9, -0.75)),
        Garland("Garland", x: 8.8f),
        LightShow("HeartSign", "bridal-shop/heart-sign", at: (7.4, 1.9), [0, 2, 4, 6, 8], [1, 3, 5, 7, 9]).Sorted(Layer.Scenery),
        Rug("Rug", "bridal-shop/rug", at: (0.9, -4.45)),
        Door("SalonDoor", "bridal-shop/salon-door", at: (-7.4, Skirting), to: SceneNameType.Floor6),
        Table("Podium", "bridal-shop/podium", at: (0.9, -3.1)).With(
            DressStand("RoseStand", "rose-garden-gown", at: (-3.1, 0.9), dressesOnly: true),
            DisplayFigure("Figure", at: (-0.85, 0.9), Garment("ball-gown"), HeadWear("rose-veil")),
            DressStand("TailcoatStand", "black-tailcoat", at: (1.25, 0.9)),
            DressStand("GoldenStand", "golden-royal-gown", at: (3.1, 0.9), dressesOnly: true)),
        Table("Counter", "bridal-shop/counter", at: (8, -3.3),
            [
                LivelyToy("ShopBell", "bridal-shop/shop-bell", BridalShopClips.Bell, Trick(SoundType.lingdang), at: (-0.3, 0)),
                Toy("DressBook", "bridal-shop/dress-book", at: (0.65, 0)),
                Toy("RoseVase", "bridal-shop/rose-vase", at: (1.65, 0)),
            ])
            .With(SlidingDrawer("Till", "bridal-shop/till", at: (-1.5, 1.86), travel: 0.16f, SoundType.posji, SoundType.clchouti)
                .Depth(-0.1f)),
        RoseTree(at: (11.3, -3.05)),
        Toy("ShoppingBag", "bridal-shop/shopping-bag", at: (7, -4.7)),
        Tray("HatBox", "bridal-shop/hat-box", at: (10.6, -4.7), Toy("LittleGift", "bridal-shop/little-gift")),
        FirstVisit("Leah", at: (-4.55, -4.2)),
        Arrival(at: (-7.4, -4), SceneNameType.Floor6),
        Toy("Parasol", "bridal-shop/parasol", at: (5.3, -4.9)));
}
