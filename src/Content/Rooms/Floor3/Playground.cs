namespace Ribbonbell.Content;

public static partial class Garden
{
    static Node Playground(float x) => Corner("Playground", x,
        Scenery("Poplar", "garden/poplar", at: (8.8, -2.65)),
        Scenery("Hydrangeas", "garden/hydrangea-bush", at: (-8.6, -2.8)),
        Scenery("Tulips", "garden/tulip-bed", at: (-2.9, -2.75)),
        Rug("Flowers", "garden/wildflowers", at: (0.9, -5.2)),
        Oak(at: (-6.2, -2.9)),
        Table("Stump", "garden/stump", at: (-7.9, -4.5),
            [LivelyToy("Monkey", "garden/monkey", GardenToyClips.Monkey, new AnimToys_F { animName = "clash", dragSound = SoundType.bgm4 })]),
        LivelyToy("MagicHat", "garden/magic-hat", GardenToyClips.MagicHat, new Floor_Magic_ClickPlayAnim { soundType = SoundType.gezi }, at: (-1.3, -4.6)),
        LivelyToy("Dragon", "garden/dragon", GardenToyClips.Dragon,
            new DragonToys { normal = "rest", ondrag = "fly", inhand = "cuddle", touchDownSoundType = SoundType.reddragon }, at: (2.4, -4.8)),
        LivelyToy("JackInTheBox", "garden/jack-in-the-box", GardenToyClips.JackInTheBox,
            new ClickPlayOnceToy { normalname = "shut", playname = "pop", touchDownSoundType = SoundType.asdad }, at: (4.2, -4.9)),
        Toy("Ball", "garden/ball", at: (5.6, -4.7)),
        Toy("Kite", "garden/kite", at: (-4.9, -3.6)),
        Toy("Acorn", "garden/acorn", at: (-6.2, -3.9)),
        Toy("Acorn2", "garden/acorn", at: (-5.7, -4.8)),
        Toy("Toadstool", "garden/toadstool", at: (-4.4, -4.9)),
        Group(ByDay, Butterfly("Butterfly", colours: 1, at: (7.2, 0.9))),
        Group(ByNight, Fireflies(at: (-3, -1.8))));

    static Node Oak(Vec2 at)
    {
        var owl = Pet("Owl", "garden/owl", (1.6, 4.6), [StockClips.Breathe("rest"), StockClips.Wobble("hoot")], SoundType.gezi1);
        return Group("Oak", at,
            Scenery("Tree", "garden/oak", at: default),
            Lively("Squirrel", "garden/squirrel", (-0.05, 2.45), PetClips.Squirrel).Sorted(Layer.Fixture)
                .With(new PlayAnimRandomTime { randomPlay = true, animNames = Tricks(PetClips.Squirrel) }),
            owl.Sorted(Layer.Fixture).With(new EyeBlink(owl["Open"].Get<Sprite>(), "garden/owl#Shut")),
            Picture("RopePicture", "garden/rope", at: (3, 4.55), Layer.Fixture));
    }
}
