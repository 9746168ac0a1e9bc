/*
 * Builds the salon's washing corner from one flat list of furnishings handed to Corner. Duck is a
 * small helper that gives a floater the duck's picture, squeak and clips; the corner uses it on
 * the candle shelf and on the floor, and Washroom uses it too.
 */
namespace Ribbonbell.Content;

// The basins, the bath and the washing machine.
public static partial class Salon
{
    /// <summary>
    /// Some things only look as if they stand on their neighbour: HairBasin is placed over
    /// WashCabinet, and Candle shares CandleShelf's height of 0.9, yet each has its own coordinates
    /// and stays behind if the neighbour is moved. TowelBasket takes a function instead of a towel,
    /// so that a towel can be made whenever it is called.
    /// </summary>
    static Node Washing(float x) => Corner("Washing", x,
        Balls.Friendship("Bath", at: (0.5, -1.35)),
        Balls.Hate("Bath", at: (8, -4.7)),
        SkyWindow("Window", "salon/round-window", at: (-1.6, 2.6)),
        Scenery("Bubbles", "salon/wall-bubbles", at: (5.4, 3.2)),
        Scenery("Fern", "salon/hanging-fern", at: (-4.9, Ceiling + 0.5f)),
        Rug("BathMat", "salon/bath-mat", at: (2, -4.4)).Movable(furnitureType.keting_064),
        CeilingLamp("Lamp", x: 1.2f),
        PictureTile("BathFriends", "salon/bath-friends", at: (1.1, 1.5)).Sorted(Layer.Fixture),
        Shelf("Shelf", "salon/long-shelf", at: (-6.3, 1.2),
        [
            Toy("Shampoo", "salon/shampoo").Rattling(SoundType.jingyou),
            Wand("BubbleBath", "salon/bubble-bath", Sprays.Bubbles(perSecond: 2).PerUnit(2), SoundType.paopao),
            Toy("Soap", "salon/soap", at: (-0.25, 0)),
            Toy("BackBrush", "salon/back-brush", at: (0.85, 0)),
            Toy("Towel", "salon/towel"),
        ]).Movable(furnitureType.decorate_041),
        Cupboard("WashCabinet", "salon/wash-cabinet", at: (-6.6, -3.1),
            inside: [[Toy("Towel", "salon/towel"), Toy("Shampoo", "salon/shampoo"), Toy("CreamJar", "salon/cream-jar")]],
            [Spritzer("Sponge", "salon/sponge", Sprays.Bubbles(perSecond: 7, size: 0.4f), SoundType.paopao)]),
        LeverBasin("HairBasin", "salon/hair-basin", at: (-7.1, -1.2)).Depth(-3.15f),
        Basin("Basin", "salon/basin", at: (-2.6, -3.1)),
        Bath("Bath", "salon/bath", at: (2, -3.4), SalonClips.Bath),
        Shelf("CandleShelf", "salon/shelf", at: (7, 0.9), [Diffuser("Diffuser", "salon/diffuser", "#eadcff").At((0.2, 0)), Duck("Duck2").At((0.9, 0))]),
        Glowing("Candle", "salon/candle", at: (6.1, 0.9), CommonClips.Flame, SoundType.fireopen, steps: 1).Sorted(Layer.Fixture),
        WashingMachine("Washer", "salon/washer", at: (6.2, -3.1))
            .With(Tops("salon/washer", [Toy("Soap", "salon/soap")])).With(Footprint("salon/washer")),
        Dispenser("TowelBasket", "salon/towel-stack", at: (8.4, -3.5), "Towel", () => Toy("Towel", "salon/towel")),
        Chair("Stool", "salon/pouffe", at: (-4.4, -4.6)).Movable(furnitureType.keting_060),
        Duck("Duck").At((-0.6, -4.5)).Standing(),
        Floater("ToySailboat", "seaside/toy-sailboat", at: (4.9, -4.7)));

    /// <summary>
    /// No place is set here, so callers add At: on CandleShelf at (7, 0.9), an offset of (0.9, 0)
    /// puts Duck2 at x 7.9. Names are kept distinct across the salon's corners.
    /// </summary>
    static Node Duck(string name) => Floater(name, "salon/duck", goods: Squeaky(SoundType.qingwa), clips: SalonClips.Duck);
}
