namespace Ribbonbell.Content;

public static partial class Church
{
    static Node Chancel(float x)
    {
        Node[] rings = [Toy("DiamondRing", Nave + "diamond-ring"), Toy("GoldRing", Nave + "gold-ring")];
        foreach (var ring in rings) ring.Add(new CustomTitle { thisTitle = "ring" });

        return Corner("Chancel", x,
            Pillar(x: -8.6f).Named("LeftPillar"),
            Pillar(x: 8.6f),
            Scenery("Apse", Nave + "apse", at: (0, Skirting)),
            Scenery("Banner", Nave + "banner", at: (-6.5, 4)),
            Altar.Make(at: (0, -3.1)),
            Candelabra("LeftCandelabra", at: (-5.95, -3.2)),
            Candelabra("RightCandelabra", at: (5.95, -3.2)),
            LightShow("Votives", Nave + "votive-stand", at: (-7.4, -2.7),
                    [0, 1, 2, 3, 5], [0, 3, 4, 5, 6], [1, 2, 4, 6], [0, 1, 2, 3, 4, 5, 6])
                .Sorted(Layer.Scenery),
            Shelf("PillowLedge", Nave + "wall-ledge", at: (6.4, 1.5)).With(
                ShapeBoard("RingPillow", Nave + "ring-pillow", at: default, SoundType.stepstar, rings)
                    .With(new CustomTitleTarget { thisTitle = "ring" })),
            Table("RingStand", Nave + "pedestal", at: (7.2, -3.5), rings),
            Picture("FairyFlower", Nave + "fairy-flower", at: (-8.4, -4.3)).Sorted().Standing()
                .With(TopOf(Nave + "fairy-flower", new JinglingVessel { maxCount = 1, sound = SoundType.tianshiclick1 }).Set(WidenPerch)),
            LivelyToy("Fairy", Nave + "fairy", ChurchClips.Fairy, Trick(SoundType.happy3), at: (-6.9, -4.8))
                .Set<Goods>(fairy => fairy.hitTitles.Add(_MyTitleEnum.jingling)),
            Toy("LilyVase", Nave + "lily-vase", at: (6, -4.7)));
    }

    static Node Candelabra(string name, Vec2 at) =>
        AnimatedLamp(name, Nave + "candelabra", at, ChurchClips.CandlesLit, ChurchClips.CandlesOut, SoundType.fireopen);

    static void WidenPerch(Node perch) => perch.Set<BoxCollider>(area => area.Box = area.Box.Grown(0.5f));
}
