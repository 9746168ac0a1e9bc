/*
 * Builds the eating area of the seaside room as one node, which Make sets at x 52. The whole
 * corner is a single nested call: each helper makes a child, and Corner receives them together
 * with the name and x. Positions are counted from the corner, so moving x moves everything with
 * it. Palm comes from another part of the class, and the clips come from SeasideClips.
 */
namespace Ribbonbell.Content;

// The snack stall, the grill and the picnic table.
public static partial class Seaside
{
    /// <summary>
    /// The number given to Pressed matches the place of a drink in the Juicer's list: orange is 0
    /// and gives juice, strawberry is 1 and gives berry, lemon is 2 and gives lemonade. Reorder the
    /// fruit and the drinks together. Drinks and dispenser goods are passed as lambdas, so nothing
    /// is made until one is called.
    /// </summary>
    static Node Buffet(float x) => Corner("Buffet", x,
        Balls.Friendship("Stall", at: (-7.5, 3.2)),
        Balls.Hate("Buffet", at: (9.2, -4.7)),
        Scenery("Bunting", "seaside/bunting", at: (13.4, 3.45)).Turned(11.4f),
        Scenery("BuntingPole", "seaside/pole", at: (18.1, -2.9)),
        LightString("PartyLights", "seaside/party-lights", at: (3.2, 2.7)),
        Lantern("Lantern", at: (1.3, 1.85)),
        Lantern("Lantern2", at: (5.1, 1.85)),
        Table("SnackStall", "seaside/snack-stall", at: (-4.6, -3.1),
            [Food("Cone"), Food("Scoop"), Food("Banana"), Food("Watermelon")],
            [Cup("Glass", drink: "juice"), Cup("Goblet", drink: "berry"), Food("Pineapple"), Food("Coconut")]),
        Table("BuffetTable", "seaside/buffet-table", at: (1.8, -3.1),
            [Food("Bread"), Tray("Plate", "seaside/plate", holding: Food("Patty")), Food("Sausage"), Food("Bun")]),
        Grill("Grill", "seaside/grill", at: (6, -3.3), SeasideClips.Embers),
        Palm("Palm", at: (9.2, -2.95)).Mirrored(),
        Bin("Bin", "seaside/bin", at: (8.1, -3.4)),
        Juicer("Juicer", "seaside/juicer", at: (-2.6, -4.6),
            ("#ffab4d", () => Cup("Glass", drink: "juice")), ("#ff9dbb", () => Cup("Goblet", drink: "berry")),
            ("#fff07e", () => Cup("PaperCup", drink: "lemonade"))),
        Pressed(Food("Orange", at: (-1.1, -4.8)), 0), Pressed(Food("Strawberry", at: (0, -4.8)), 1),
        Pressed(Food("Lemon", at: (1.1, -4.8)), 2),
        Dispenser("CoolBox", "seaside/cool-box", at: (-6.2, -4.7), "IceLolly", () => Food("IceLolly")),
        Dispenser("BallCrate", "seaside/toy-crate", at: (-9, -3.5), "BeachBall", () => Toy("BeachBall", "seaside/beach-ball")),
        Table("PicnicTable", "seaside/picnic-table", at: (13.4, -3.5),
            [Food("Skewer"), Food("Corn"), Toy("Sauce", "seaside/sauce-bottle")]).Movable(furnitureType.keting_056),
        Chair("Stool", "seaside/barrel-stool", at: (11.1, -3.5)).Movable(furnitureType.keting_055),
        Chair("Stool2", "seaside/barrel-stool", at: (16, -3.5)).Movable(furnitureType.keting_055),
        Toy("Tongs", "seaside/tongs", at: (5, -4.3)),
        FirstVisit("Ryan", at: (16, -2.7)),
        Pet("Parrot", "seaside/parrot", at: (-2.9, 3.85), SeasideClips.Parrot, SoundType.yingwuhuang).Scaled(0.85f).Depth(-3.2f));

    /// <summary>
    /// The art, clip and layer are fixed here, so the lanterns differ only in name and place.
    /// </summary>
    static Node Lantern(string name, Vec2 at) =>
        Glowing(name, "seaside/lantern", at, SeasideClips.Lantern).Sorted(Layer.Fixture);
}
