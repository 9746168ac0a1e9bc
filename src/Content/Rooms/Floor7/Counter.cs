/*
 * Builds the cake shop's counter corner and its pastry conveyor. Counter lists the furnishings for
 * Corner, and Conveyor makes two vessels, each with a belt and three foods. The vessels'
 * onMoveFinished events are crossed, so goods that finish on one belt are put into the other by
 * HandOn, and that belt's event later sends them back.
 */
namespace Ribbonbell.Content;

// The display counter, the pastry belts and the door to the flower shop.
public static partial class CakeShop
{
    /// <summary>
    /// The till is attached to the display, so its place is an offset: (0.4, -3.4) plus (2.3, 3.5)
    /// gives (2.7, 0.1). The peg and the dress are separate nodes and must be moved together.
    /// </summary>
    static Node Counter(float x) => Corner("Counter", x,
        Balls.Friendship("Showcase", at: (3.95, -0.7)),
        Balls.Hate("Conveyor", at: (10.4, -4.6)),
        Door("FlowerShopDoor", "cake-shop/door", at: (-7.7, Skirting), to: SceneNameType.Floor4),
        Scenery("Awning", "cake-shop/awning", at: (0.4, 3.7)),
        TimedScreen("MenuScreen", "cake-shop/menu-screen", at: (-4.6, 2.2), seconds: 1.5f,
            "food/cupcake", "food/donut", "food/cake-slice", "food/macaron", "food/ice-cream").Sorted(Layer.Fixture),
        Scenery("Bunting", "cake-shop/bunting", at: (8.3, 4.5)),
        Scenery("Picture", "cake-shop/cake-picture", at: (12.75, 2.7)),
        Scenery("Peg", "cake-shop/peg", at: (12.75, 0.7)),
        Hanger("StrawberryDress", "strawberry-dress", at: (12.75, 0.75)),
        Rug("Rug", "cake-shop/cookie-rug", at: (-4.7, -4.5)),
        Shelf("SweetShelf", "cake-shop/long-shelf", at: (0.4, 1.95),
            [Toy("SweetJar", "cake-shop/sweet-jar"), Food("Lollipop"), Food("Gingerbread"), Food("Candy"),
             Food("CandyFloss").Scaled(0.9f)]),
        Table("Display", "cake-shop/display-counter", at: (0.4, -3.4),
                [
                    Toy("CakeBox", "cake-shop/cake-box", at: (-2.65, 0)), Food("SwissRoll", at: (0.35, 0)),
                    Tray("Plate", "cake-shop/plate", at: (-1.2, 0), Food("HeartCookie")),
                ],
                [Food("CakeSlice"), Food("Pudding"), Food("Jelly"), Food("Waffle")],
                [Food("StrawberryCake").Scaled(0.92f), Food("ApplePie"), Food("ChocolateCake").Scaled(0.92f), Food("Pretzel")])
            .With(Pet("Till", "cake-shop/till", at: (2.3, 3.5), CakeShopClips.Till, SoundType.posji)),
        Conveyor(at: (8.1, -3.2)),
        Scanner("Scanner", "cake-shop/scanner", at: (4.8, -4.9), SoundType.posji),
        FirstVisit("Gemma", at: (-4.7, -4.4)),
        Arrival(at: (-7.7, -3.7), SceneNameType.Floor4));

    /// <summary>Two belts that hand the pastries to each other, so that they go round and round.</summary>
    static Node Conveyor(Vec2 at)
    {
        const string Art = "cake-shop/conveyor";
        var lower = new ConveyorVessel { speed = 0.8f };
        // The speed is copied from the lower belt, so both keep one pace when that number changes.
        var upper = new ConveyorVessel { speed = lower.speed, direction = ConveyorVessel.Direction.left };
        // Both vessels have to exist before the events are joined, as each handler needs the other
        // one.
        lower.onMoveFinished += goods => HandOn(goods, upper);
        upper.onMoveFinished += goods => HandOn(goods, lower);
        return Animated("Conveyor", Art, at, CakeShopClips.Conveyor).Standing().With(
            Belt(Drawing.Load(Art).GetMark("LowerBelt"), lower, Food("Cupcake"), Food("Donut"), Food("Macaron")),
            Belt(Drawing.Load(Art).GetMark("UpperBelt"), upper, Food("Croissant"), Food("Cookie"), Food("ChocolateStrawberry")),
            Footprint(Art));

        static void HandOn(Goods goods, Vessel next)
        {
            // Each lap returns the goods to a belt they have already been on, so the record of
            // earlier vessels is emptied before InVessel is called.
            goods.wasInVessels.Clear();
            next.InVessel(goods);
        }
    }
}
