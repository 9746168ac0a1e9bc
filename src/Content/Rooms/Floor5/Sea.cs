/*
 * Builds the water corner at the left end of the room, where Make gives it x 0. Two things are
 * made before the rest because several children depend on them: the range the fish swim in, and
 * the boat the gull follows. Corner then takes everything, with the floating things nested inside
 * the water and not beside it.
 */
namespace Ribbonbell.Content;

// The lagoon, with its boat, its fish and the jetty.
public static partial class Seaside
{
    static Node Sea(float x)
    {
        // All seven fish share this one range, so reshaping it changes where each of them may go.
        // It is slightly narrower at the top, where the right edge is x 5.6 against 6.2 at the
        // bottom. The fish start inside it, and a new one should too.
        var shallows = FishRange("Shallows", (-8.6, -4.9), (6.2, -4.9), (5.6, -3.5), (-8.6, -3.5));
        // Kept in a local because the same boat is placed in the water and also gives the gull its
        // "Perch". A second call would make another boat, and the gull would follow the wrong one.
        var boat = Boat("Boat", "seaside/boat", at: (-3.6, -2.5), SeasideClips.Boat);
        // The water's upper edge steps down from -2.1 to -2.85 between x 1.2 and 1.6, so its right
        // side is shallower from top to bottom. Things that float start within that outline; the
        // toy sailboat at (4.4, -3.8), for one, lies under the lower edge. The friendship ball is
        // one layer below the lagoon picture, and shallows.Node has to be listed as a child apart
        // from the fish that use it.
        return Corner("Sea", x,
            Balls.Friendship("Lighthouse", at: (-7.1, 0.5), Layer.Scenery - 1),
            Picture("Lagoon", "seaside/lagoon", at: (-0.9, Skirting), Layer.Scenery),
            Glowing("Lighthouse", "seaside/lighthouse", at: (-7.7, -1.1), SeasideClips.Beacon)
                .Scaled(0.9f).Sorted(Layer.Rug),
            Jet("Whale", "seaside/whale", at: (-0.2, -1.1), Sprays.Spout(), hum: SoundType.yugang, SeasideClips.Whale).Sorted(Layer.Rug),
            Chime("Buoy", "seaside/bell-buoy", at: (-8.2, -3), SoundType.zhong, SeasideClips.Buoy),
            Picture("Jetty", "seaside/jetty", at: (4.9, -2.75)).Sorted().Depth(-1.9f).With(Tops("seaside/jetty",
            [
                Toy("LifeBelt", "seaside/life-belt"),
                Toy("FishingNet", "seaside/fishing-net"),
                Toy("Snorkel", "seaside/snorkel"),
                HeadWear("sailor-cap"),
            ])),
            Water("Water", depth: 1.1f, [(-9.5, -4.3), (6.9, -4.3), (6.5, -2.85), (1.6, -2.85), (1.2, -2.1), (-9.5, -2.1)],
                boat,
                SwimRing("SwimRing", "seaside/swim-ring", at: (0.9, -3.5)),
                Floater("ToySailboat", "seaside/toy-sailboat", at: (4.4, -3.8)),
                Floater("MessageBottle", "seaside/message-bottle", at: (-6.6, -2.7))),
            Pet("Gull", "seaside/gull", at: (-4.15, 2), SeasideClips.Gull, SoundType.bird)
                .With(new MoveWithPoint { targettrans = boat["Perch"] }),
            shallows.Node,
            Fish("Clownfish", "seaside/clownfish", at: (-7.4, -4.4), shallows),
            Fish("Angelfish", "seaside/angelfish", at: (-4.8, -4.2), shallows, speed: 1.6f),
            Fish("Turtle", "seaside/turtle", at: (-2, -4.6), shallows, SoundType.haigui, speed: 0.9f),
            Fish("Pufferfish", "seaside/pufferfish", at: (0.8, -4.7), shallows, SoundType.hetun, speed: 1.2f),
            Fish("Seahorse", "seaside/seahorse", at: (3, -4.4), shallows, speed: 0.7f),
            Fish("Shrimp", "seaside/shrimp", at: (5.4, -4.8), shallows, SoundType.xia),
            Fish("Jellyfish", "seaside/jellyfish", at: (-6, -3.9), shallows, SoundType.paopo, speed: 0.5f),
            Roaming("Deep", new Box((-9, -6.2), (5, -3)), Layer.Rug, speed: (1.5f, 2),
                Picture("Shoal", "seaside/little-fishes", at: (-1, -3.6)),
                Picture("Shoal2", "seaside/little-fishes", at: (3, -5.4))),
            FirstVisit("Brook", at: (-2.3, -2.2)),
            Chair("LifeguardChair", "seaside/lifeguard-chair", at: (9.8, -3)),
            Pet("Octopus", "seaside/octopus", at: (7.7, -3.6), SeasideClips.Octopus, SoundType.zhangyu));
    }
}
