/*
 * Builds the capsule-toy corner at the left end of the salon, which Make sets at x -19.2. It is a
 * single call to Corner with the children inline, and it shares the lamp and plant helpers with
 * the other salon corners.
 */
namespace Ribbonbell.Content;

// The capsule-toy machine, its ticket stand, and a seat for whoever waits to play.
public static partial class Salon
{
    /// <summary>
    /// The eight prizes are lambdas, so each is made only when its lambda is called; add a prize by
    /// adding another. The side table's contents are placed from the table, which puts the cupcake
    /// at x 0.05 and the tablet at 0.95. The tablet uses the same strip art as the nail board, at
    /// 0.6 of its size.
    /// </summary>
    static Node CapsuleCorner(float x) => Corner("CapsuleCorner", x,
        SkyWindow("Window", "salon/round-window", at: (3.4, 2.2)),
        Scenery("Poster", "salon/poster-curls", at: (-6.8, 2.4)),
        Scenery("Garland", "salon/bow-garland", at: (-2.6, 4.4)),
        Rug("Rug", "salon/oval-rug", at: (0.6, -4.4)),
        CeilingLamp("Lamp", x: 0.6f),
        TicketDispenser("TicketStand", at: (-6.4, -3.2)),
        CapsuleMachine("CapsuleMachine", at: (-3.2, -3.3),
            () => Toy("PrizeRing", "salon/prize-ring"), () => Toy("PrizeTiara", "salon/prize-tiara"), () => Toy("PrizeLipstick", "salon/prize-lipstick"),
            () => Toy("PrizeBow", "salon/prize-bow"), () => Toy("PrizeWand", "salon/prize-wand"), () => Toy("PrizeBunny", "salon/prize-bunny"),
            () => Toy("PrizeLocket", "salon/prize-locket"), () => Toy("PrizeBall", "salon/prize-ball")),
        Chair("Sofa", "salon/sofa", at: (3.2, -3.1)),
        Table("SideTable", "salon/coffee-table", at: (0.6, -4.9), [Food("Cupcake").At((-0.55, 0)), NailTablet("NailTablet", "salon/nail-tablet", "salon/nail-strip", stripScale: 0.6f).At((0.35, 0))]),
        Toy("Magazine", "salon/magazine", at: (2.6, -4.95)),
        Chair("Stool", "salon/pouffe", at: (5.8, -4.7)),
        Radio("Radio", "salon/radio", at: (6.5, -3.0), SoundType.radio),
        Plant("Plant", at: (8.2, -3.2)),
        Toy("Cushion", "salon/cushion", at: (-0.9, -4.8)));
}
