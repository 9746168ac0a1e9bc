/*
 * Builds the StoryNook corner of Church as one tree of nodes around the given x. StoryNook places
 * the pieces and hangs vessels on the cloud and the flower to take toys, and it hands WidenPerch
 * to the flower's top, to run on the node that TopOf makes.
 */
namespace Ribbonbell.Content;

// Bedtime things, at the foot of the day bed: a lamb for the cloud and a fairy for the flower.
public static partial class Church
{
    static Node StoryNook(float x) => Corner("StoryNook", x,
        Scenery("Mobile", "church/star-mobile", at: (4.5, 5.45)).Scaled(1.4f),
        Rug("StoryRug", "church/story-rug", at: (0.9, -4.55)).Movable(furnitureType.keting_047),
        Picture("Cloud", "church/cloud", at: (-1.6, 0.7)).Sorted(Layer.Fixture)
            .With(TopOf("church/cloud", new Vessel { sound = SoundType.tianshiclick1 }))
            .With(new MakeVesselFloat()),
        Shelf("Ledge", "church/wall-ledge", at: (1.9, 0.4),
        [
            Toy("Lamb", "church/toy-lamb"),
            StarLamp("StarLamp", "church/star-lamp", SoundType.starLamp),
            LivelyToy("Fairy", "church/fairy", ChurchClips.Fairy, Trick(SoundType.happy3))
                .Set<Goods>(fairy => fairy.hitTitles.Add(_MyTitleEnum.jingling)),
        ]).Movable(furnitureType.decorate_038),
        Picture("FairyFlower", "church/fairy-flower", at: (-0.6, -3.2)).Sorted().Standing()
            .With(TopOf("church/fairy-flower", new JinglingVessel { maxCount = 1, sound = SoundType.tianshiclick1 }).Set(WidenPerch)),
        Chair("StoryChair", "church/chair", at: (1.9, -3.2)).Movable(furnitureType.furniture_057),
        MagicMirror("MagicMirror", "church/magic-mirror", at: (3.6, -3.1)),
        Storybook("Storybook", "church/storybook", at: (-0.2, -4.8)));

    /// <summary>
    /// Grown gives its result back, so it must be assigned to Box to count. The node needs its
    /// BoxCollider already, so this belongs after TopOf; a second call would widen the perch by
    /// another 0.5.
    /// </summary>
    static void WidenPerch(Node perch) => perch.Set<BoxCollider>(area => area.Box = area.Box.Grown(0.5f));
}
