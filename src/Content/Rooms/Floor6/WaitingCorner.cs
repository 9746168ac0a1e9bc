/*
 * Builds the salon's waiting corner. WaitingCorner hands Corner a flat list of furnishings, whose
 * positions are offsets within the corner, and calls Aquarium for the one piece that needs several
 * nodes working together. Aquarium reads its swimming range from the tank's drawing and gives that
 * same range to both fish.
 */
namespace Ribbonbell.Content;

// The front desk, the aquarium and the door to the bridal shop.
public static partial class Salon
{
    /// <summary>
    /// The desk bell and piggy bank are nodes of their own, not goods of FrontDesk, so they have to
    /// be moved by hand along with it; their depth of -3.15 lies close to the desk's y of -3.2. The
    /// door and the arrival name the same scene and belong side by side.
    /// </summary>
    static Node WaitingCorner(float x) => Corner("WaitingCorner", x,
        Balls.Friendship("Aquarium", at: (8.6, 1.5)),
        SkyWindow("Window", "salon/shop-window", at: (2, 0.5)),
        Scenery("Poster", "salon/poster-buns", at: (-3.8, 2)).Movable(furnitureType.decorate_034),
        Scenery("Fern", "salon/hanging-fern", at: (6, Ceiling)),
        Rug("Rug", "salon/oval-rug", at: (2, -4.3)).Movable(furnitureType.keting_063),
        Door("BridalShopDoor", "salon/door", at: (-7.8, Skirting), to: SceneNameType.Floor1),
        Arrival(at: (-6.8, -3.8), SceneNameType.Floor1),
        FirstVisit("Camalia", at: (1.1, -2.2)),
        Chime("BarberPole", "salon/barber-pole", at: (-5.5, 1.6), SoundType.jiandao, SalonClips.BarberPole).Sorted(Layer.Fixture),
        CeilingLamp("Lamp", x: -1.9f),
        Television("Television", "salon/wall-tv", at: (-1.6, 0.5)).Sorted(Layer.Fixture),
        Table("FrontDesk", "salon/front-desk", at: (-3.6, -3.2), [Food("Lollipop").At((-0.55, 0)), CardReader("CardReader", "salon/card-reader", SoundType.posji).At((0.2, 0))]),
        Chime("DeskBell", "salon/desk-bell", at: (-4.8, -1.3), SoundType.lingdang, CommonClips.Jolt).Depth(-3.15f),
        CoinBox("PiggyBank", "salon/piggy-bank", at: (-2.4, -1.3), CommonClips.Jolt).Depth(-3.15f),
        Chair("Sofa", "salon/sofa", at: (2, -3.1)).Movable(furnitureType.keting_059),
        Table("CoffeeTable", "salon/coffee-table", at: (2, -4.9),
            [Cup("Teacup", drink: "tea"), Food("Cookie"), Toy("Magazine", "salon/magazine")]).Movable(furnitureType.keting_062),
        Aquarium(at: (7.2, -3)),
        Toy("Cushion", "salon/cushion", at: (4.6, -4.8)),
        Toy("Handbag", "salon/handbag", at: (-2.6, -4.6)),
        Pet("Cat", "salon/cat", at: (-1.2, -4.9), SalonClips.Cat, SoundType.catgary));

    // It is a fixture, so that fish which were taken out are seen in front of it when they have swum home.
    static Node Aquarium(Vec2 at)
    {
        const string Art = "salon/aquarium";
        // The range comes from the mark named "Water" in the drawing, so redrawing the tank also
        // changes where the fish swim.
        var water = FishRange("Water", Drawing.Load(Art).GetMark("Water").Points);
        // The tank stands at zero in the group, so the drawing's points and the fish's places
        // share one origin. With the group at (7.2, -3), the goldfish at (-0.8, 3.1) starts at
        // (6.4, 0.1) in the corner.
        return Group("Aquarium", at,
            Table("Tank", Art, Vec2.Zero, [],
                [Carried("Teddy", "salon/teddy", Squeaky(SoundType.tuzi)).Scaled(0.75f), Toy("Magazine", "salon/magazine").Scaled(0.9f)])
                .Sorted(Layer.Fixture).With(Sprays.Bubbles(perSecond: 2, reach: 1.4f, size: 0.3f).Running().From(Art)),
            water.Node,
            Ambience("Pump", Vec2.Zero, SoundType.yugang),
            Fish("Goldfish", "salon/goldfish", at: (-0.8, 3.1), water, speed: 0.9f),
            Fish("Clownfish", "seaside/clownfish", at: (0.8, 2.5), water, speed: 0.7f));
    }
}
