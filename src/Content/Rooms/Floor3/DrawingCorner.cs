/*
 * Builds the DrawingCorner of the garden as a single expression. Its centrepiece is the
 * DrawingBoard, which is given a list of shape names, each paired with a function that makes the
 * matching toy.
 */
namespace Ribbonbell.Content;

// The drawing board under a painter's awning, whose drawings come to life, and a planter box.
public static partial class Garden
{
    /// <summary>
    /// The toys are passed as functions, so a toy is built when the board calls for it and not
    /// along with the corner; a new drawing needs both a shape name and such a function. The
    /// awning's posts and canopy are three parts of one drawing, kept at the group's origin so that
    /// they fit together. That origin equals the board's (-3.2, -3.3), so move the two together.
    /// </summary>
    static Node DrawingCorner(float x) => Corner("DrawingCorner", x,
        Scenery("Hedge", "garden/hydrangea-bush", at: (8.4, -2.8)),
        Scenery("Roses", "garden/rose-bush", at: (2.2, -2.8)),
        Scenery("Tulips", "garden/tulip-bed", at: (-8.3, -2.75)),
        Rug("Clover", "garden/wildflowers", at: (-1.2, -5.2)),
        Group("Awning", (-3.2, -3.3), Scenery("LeftPost", "garden/art-awning#LeftPost", default),
            Scenery("RightPost", "garden/art-awning#RightPost", default), Scenery("Canopy", "garden/art-awning#Canopy", default)),
        Scenery("BrushPot", "garden/brush-pot", at: (-7.2, -3.35)).Scaled(1.25f).Sorted().Standing(),
        DrawingBoard("DrawingBoard", at: (-3.2, -3.3), outlet: (3.7, 2.2), firstLands: -0.4f,
            new("house", () => Chime("Playhouse", "garden/playhouse", default, SoundType.playhouse, CommonClips.Jolt)),
            new("circle", () => Toy("Ball", "garden/ball")),
            new("heart", () => Food("HeartCookie")),
            new("star", () => Toy("Starfish", "seaside/starfish")),
            new("fish", () => Toy("Fish", "seaside/clownfish")),
            new("moon", () => Toy("Moon", "garden/moon-toy"))),
        Planter("Planter", at: (5.2, -3.6), special: true),
        AppleCrate("AppleCrate", at: (2.6, -4.7), more: 2),
        GardenTool("YellowCan", "garden/sprinkler-can-yellow", new Zhongzi(), [FoodEnum.flowerLand], SoundType.plantaddwater, at: (6.9, -4.75)),
        Group(ByDay, Butterfly("Butterfly", colours: 2, at: (-7.8, 0.4))),
        Group(ByNight, Fireflies(at: (-7.5, -1.2))));
}
