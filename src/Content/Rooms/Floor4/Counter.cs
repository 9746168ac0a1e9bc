/*
 * Builds the corner where the player pays, with the sofa, the tea table and the door to the cake
 * shop. Counter lists the pieces for Corner, while PayScreen and Window make the two that need
 * parts wired to each other. In both, the parts are made first and then handed to the components
 * that act on them, so that order has to stay.
 */
namespace Ribbonbell.Content;

// The till, the sofa by the window and the door to the cake shop.
public static partial class FlowerShop
{
    /// <summary>
    /// Some places here go in pairs and should be moved together. The bust stands at x 0.8 on the
    /// shelf, as the rose veil does; the till and the pay screen both stand at height 1.91 on the
    /// counter; and the door and the arrival point beside it name the same scene, Floor7.
    /// </summary>
    static Node Counter(float x) => Corner("Counter", x,
        Balls.Friendship("PetalSofa", at: (-8.25, -0.6)),
        Scenery("Garland", "flower-shop/garland", at: (9.6, 4.7)),
        Window(at: (-5.2, -0.1)),
        Scenery("Sign", "flower-shop/wreath-sign", at: (5, 3.3)),
        Scenery("Palm", "flower-shop/palm", at: (13.4, -2.85)),
        Rug("Rug", "flower-shop/rug", at: (-4.8, -4.4)).Movable(furnitureType.keting_052),
        Lamp("Pendant", "flower-shop/pendant", at: (0.3, Ceiling)).Sorted(Layer.Fixture),
        PopUpBoard("FlowerCards", "flower-shop/flower-card-board", at: (-1.5, 0.1), "Tulip", "Daisy", "Sunflower", "Bluebell")
            .Sorted(Layer.Fixture),
        Chair("Sofa", "flower-shop/tulip-sofa", at: (-6.6, -3.2)).Movable(furnitureType.furniture_065),
        Table("TeaTable", "flower-shop/round-table", at: (-2.9, -3.5), [Cup("Teacup", drink: "tea"), Food("HeartCookie"),
            TissueBox("TissueBox", "flower-shop/tissue-box", "Tissue", "flower-shop/tissue")]).Movable(furnitureType.keting_051),
        Shelf("Shelf", "flower-shop/wall-shelf", at: (5, 0.6),
        [
            LivelyToy("Teddy", "flower-shop/teddy", FlowerShopClips.Teddy, new ClickChangeSkelToy { normal = "rest", click = "wave" })
                .Sounding(SoundType.happy3),
            HeadWear("rose-veil", at: (0.8, 0)),
        ]).With(VeilBust("Bust", x: 0.8f)),
        Table("ShopCounter", "flower-shop/counter", at: (5, -3.3),
        [
            LivelyToy("RingBox", "flower-shop/ring-box", FlowerShopClips.RingBox, new Toys(), at: (-1.9, 0))
                .With(new PlayDBAnimFB { animName = "open" }).Sounding(SoundType.clickgift),
            Ware("rose-bouquet", at: (-0.8, 0)),
            Printer("Printer", "flower-shop/printer", "PrintedPaper", "flower-shop/printed-paper", at: (3.5, 0)).Scaled(0.8f),
        ]).With(
            Pet("Till", "flower-shop/till", at: (1.7, 1.91), FlowerShopClips.Till, new ClickSkel()).Sounding(SoundType.posji).Depth(0),
            PayScreen(at: (0.45, 1.91))),
        Door("CakeShopDoor", "flower-shop/cake-shop-door", at: (10, -2.7), to: SceneNameType.Floor7),
        Arrival(at: (9, -4), SceneNameType.Floor7),
        Bucket("Carnations", "carnation", at: (6.9, -5)),
        Ware("gift-bag", at: (4.9, -4.8)),
        Ware("flower-box", at: (3.7, -4.7)),
        FirstVisit("Fiona", at: (0.3, -4.1)));

    static Node PayScreen(Vec2 at)
    {
        var screen = Animated("PayScreen", "flower-shop/pay-screen", at);
        // The art must have a part named "Flash". Its sprite starts fully transparent, and the
        // same sprite is handed to Shualian, which the touch area accompanies.
        var flash = screen["Flash"].Get<Sprite>();
        flash.Alpha = 0;
        return screen.With(TouchArea("flower-shop/pay-screen"), new Shualian(flash));
    }

    /// <summary>The sun or the moon looks in, each with its own sky; things stand on the sill.</summary>
    static Node Window(Vec2 at)
    {
        // Both bodies exist before either gets its SonMoon, because each one's Target is the
        // other.
        var sun = Body("Sun", "flower-shop/sun", "flower-shop/window");
        var moon = Body("Moon", "flower-shop/moon", "flower-shop/window-night");
        return Group("Window", at,
            Scenery("Frame", "flower-shop/window", at: default),
            sun.With(new SonMoon { issun = true, Target = moon }).Sounding(SoundType.changeWeather),
            moon.With(new SonMoon { Target = sun }).Sounding(SoundType.changeWeather),
            Shelf("Sill", "flower-shop/window-dressing", at: default,
            [
                LivelyToy("DancingCactus", "flower-shop/dancing-cactus", FlowerShopClips.DancingCactus,
                    new SkelToys { normal = "rest", click = "dance" }, at: (-1.3, 0)).Sounding(SoundType.xiaoairen),
                HeadWear("heart-glasses", at: (0.1, 0)),
                Ware("orange-tree", at: (1.5, 0)),
            ]));

        // The group's origin is the face, 2.6 above the window's, and the view is set 2.6 lower so
        // that it lands back on the window: 2.6 - 2.6 = 0. The touch area comes from the face's
        // art, so it is the sun or moon that takes the tap and not the whole view.
        static Node Body(string name, string art, Art view) =>
            Group(name, (0, 2.6), Scenery("View", view, at: (0, -2.6)), Scenery("Face", art, at: default)).With(TouchArea(art));
    }
}
