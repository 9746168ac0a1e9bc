/*
 * Builds the salon's washroom from one flat list handed to Corner, with the make-up spot set well
 * to the right of the other furnishings, at x 11.7.
 */
namespace Ribbonbell.Content;

// A little washroom at the end of the salon, and the dressing table beyond it where friends are made up.
public static partial class Salon
{
    /// <summary>
    /// Basin, mirror and shelf line up only because each is given x 2.6, so move them together.
    /// Duck3 continues the duck names used in Washing.
    /// </summary>
    static Node Washroom(float x) => Corner("Washroom", x,
        SkyWindow("Window", "salon/round-window", at: (-2.4, 2.6)),
        Scenery("Fern", "salon/hanging-fern", at: (5.6, Ceiling + 0.5f)),
        Rug("Mat", "salon/bath-mat", at: (-1.6, -4.4)),
        CeilingLamp("Lamp", x: 0.3f),
        Toilet("Toilet", "salon/toilet", at: (-2.4, -3.3)),
        ToiletRoll("ToiletRoll", "salon/toilet-roll", "ToiletPaper", "salon/toilet-paper", at: (-0.2, -0.4))
            .WithPaperCounter("salon/paper-counter", at: (1.1, 0.2)),
        Basin("Basin", "salon/basin", at: (2.6, -3.1)),
        Scenery("Mirror", "salon/basin-mirror", at: (2.6, 0.9)),
        Bin("Bin", "salon/bin", at: (5.4, -3.2)),
        Shelf("Shelf", "salon/shelf", at: (2.6, 2.5), [Toy("Soap", "salon/soap"), Toy("Towel", "salon/towel")])
            .Movable(furnitureType.decorate_040),
        Duck("Duck3").At((0.6, -4.6)).Standing(),
        MakeUpSpot(at: (11.7, -3.3)));
}
