/*
 * Builds the FountainCorner of the garden, with Fountain and Pond making the two water pieces as
 * groups of their own. Movement comes from the clip classes and the response to a click from a
 * rule object, and the two meet only through clip names or clip order. A clip renamed there must
 * be renamed here too, except for the frog's, which Tricks takes from its set.
 */
namespace Ribbonbell.Content;

// The fountain, the pond and the rose arch.
public static partial class Garden
{
    /// <summary>
    /// ClickAniChange on the Peacock and ClickChangeAni on the Gnome are different rules. The first
    /// goes with a set of four: rest, change, changed, change back.
    /// </summary>
    static Node FountainCorner(float x) => Corner("FountainCorner", x,
        Balls.Friendship("Blossom", at: (-5.8, 1.45), Layer.Scenery - 1),
        Scenery("Blossom", "garden/tree", at: (-7.2, -2.65)),
        Scenery("Arch", "garden/rose-arch", at: (5.9, -2.8)),
        Scenery("Roses", "garden/rose-bush", at: (-3.6, -2.8)),
        Scenery("Tulips", "garden/tulip-bed", at: (2.3, -2.75)),
        Rug("Path", "garden/path", at: (4.6, -4.9)),
        Pond(at: (-5.6, -4.2)),
        Fountain(at: (0, -3.6)),
        Chair("Bench", "garden/bench", at: (5.9, -3.3)).Movable(furnitureType.furniture_060),
        Lamp("LampPost", "garden/lamp-post", at: (-2.6, -3)),
        Pet("Peacock", "garden/peacock", at: (2.9, -4.6), BirdClips.Peacock, new ClickAniChange()).Gripped().Sounding(SoundType.tianshiclick1),
        Pet("Gnome", "garden/gnome", at: (-8.6, -3.3), GardenClips.Gnome, new ClickChangeAni()).Sounding(SoundType.xiaoairen),
        LivelyToy("Snail", "garden/snail", GardenToyClips.Snail, new Toys(), at: (0.6, -4.9))
            .With(new PlayDBAnimFB { animName = "hide" }).Sounding(SoundType.paopo),
        Toy("ButterflyNet", "garden/butterfly-net", at: (8.2, -3.6)).Lying(),
        Toy("Binoculars", "garden/binoculars", at: (7.2, -4.7)),
        Toy("Daisy", "garden/daisy", at: (-1.9, -4.9)).Lying(),
        FirstVisit("Dale", at: (6.7, -2.4)),
        Group(ByDay, Butterfly("Butterfly", colours: 0, at: (3, 0.2)), Butterfly("Butterfly2", colours: 2, at: (-4.2, -0.3))),
        Group(ByNight, Fireflies(at: (-5.4, -2.8))));

    /// <summary>
    /// The names "play" and "gush" come from GardenClips.Fountain, "rest" and "squeak" from
    /// GardenToyClips.Duck. The duck's Rig is told its idle clip as well as the click rule, so keep
    /// both at "rest".
    /// </summary>
    static Node Fountain(Vec2 at) =>
        Pet("Fountain", "garden/fountain", at, GardenClips.Fountain,
            new ClickPlayAni { isloop = true, normalname = "play", playname = "gush", sound = SoundType.goodsinwater })
        .Gripped().With(Footprint("garden/fountain"))
        .With(Tops("garden/fountain",
        [
            Floater("Duck", "garden/duck", default, new ClickChangeSkelToy { normal = "rest", click = "squeak" }, GardenToyClips.Duck)
                .Sounding(SoundType.hetun).Set<Rig>(duck => duck.Idle = "rest"),
            Floater("ToyBoat", "garden/toy-boat"),
        ]));

    /// <summary>
    /// The koi keep to separate strips of water, y -0.4 to -0.2 and 0.25 to 0.5. The nearer one is
    /// drawn one order higher, and the farther one is smaller. Both orders lie above Layer.Rug, or
    /// the bank could cover the fish.
    /// </summary>
    static Node Pond(Vec2 at) => Group("Pond", at,
        Rug("Bank", "garden/pond", at: default),
        Water("Water", 0.4f, [(-2.7, 0), (-1.6, -0.45), (1.6, -0.45), (2.7, 0), (1.6, 0.55), (-1.6, 0.55)]),
        Swimmer("Koi", "garden/koi", new(new(-0.8f, -0.4f), new(1.2f, -0.2f)), PetClips.Koi, SoundType.goodsinwater, Layer.Rug + 2),
        Swimmer("Koi2", "garden/koi", new(new(-0.9f, 0.25f), new(2.2f, 0.5f)), PetClips.Koi, SoundType.paopao, Layer.Rug + 1).Scaled(0.8f),
        Pet("Frog", "garden/frog", at: (-1.9, 0.05), PetClips.Frog,
            new PlayAnimRandomTime { animNames = Tricks(PetClips.Frog), playSoundType = SoundType.qingwa }));
}
