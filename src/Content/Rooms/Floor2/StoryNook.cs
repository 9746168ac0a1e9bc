namespace Ribbonbell.Content;

public static partial class Church
{
    /// <summary>Bedtime things, at the foot of the day bed: a lamb for the cloud and a fairy for the flower.</summary>
    static Node StoryNook(float x) => Corner("StoryNook", x,
        Picture("Cloud", Nave + "cloud", at: (-1.6, 0.7)).Sorted(Layer.Fixture)
            .With(TopOf(Nave + "cloud", new Vessel { sound = SoundType.tianshiclick1 }))
            .With(new MakeVesselFloat()),
        Shelf("Ledge", Nave + "wall-ledge", at: (1.9, 0.4),
        [
            Toy("Lamb", Nave + "toy-lamb"),
            LivelyToy("Fairy", Nave + "fairy", ChurchClips.Fairy, Trick(SoundType.happy3))
                .Set<Goods>(fairy => fairy.hitTitles.Add(_MyTitleEnum.jingling)),
        ]),
        Picture("FairyFlower", Nave + "fairy-flower", at: (-0.6, -3.2)).Sorted().Standing()
            .With(TopOf(Nave + "fairy-flower", new JinglingVessel { maxCount = 1, sound = SoundType.tianshiclick1 }).Set(WidenPerch)),
        Chair("StoryChair", Nave + "chair", at: (1.9, -3.2)));

    static void WidenPerch(Node perch) => perch.Set<BoxCollider>(area => area.Box = area.Box.Grown(0.5f));
}
