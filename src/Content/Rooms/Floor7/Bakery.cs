namespace Ribbonbell.Content;

// The fridge, the worktop, the oven and the cake game.
public static partial class CakeShop
{
    // Foods that go together lie apart, so that picking one up never makes a dish by accident.
    static Node Bakery(float x) => Corner("Bakery", x,
        Balls.Friendship("Fridge", at: (-8.8, 0.6)),
        Scenery("Tiles", "cake-shop/tiles", at: (-1.2, -1.3)),
        Scenery("Hood", "cake-shop/hood", at: (1.9, 2.2)),
        SkyWindow("RoundWindow", "cake-shop/round-window", at: (7.4, 3.35)).Scaled(0.8f),
        Pet("CuckooClock", "cake-shop/cuckoo-clock", at: (4.7, 2.9), CakeShopClips.CuckooClock, SoundType.bird).Sorted(Layer.Fixture),
        Cupboard("Fridge", "cake-shop/fridge", at: (-7.3, -3.2),
                inside: [[Food("Cream"), Food("Egg")], [Food("Strawberry"), Food("Scoop")], [Food("Tomato"), Food("Chocolate")]],
                [HeadWear("chef-hat"), Food("Pineapple", at: (0.75, 0))])
            .Set<OpenCloseShelf_Coll>(door => (door.openShifSound, door.closeShifSound) = (SoundType.openice, SoundType.closeice)),
        Shelf("Larder", "cake-shop/long-shelf", at: (-3.2, 3.1), [Food("Flour"), Food("Jam"), Food("Honey"), Food("Banana"), Food("Cone")]),
        HookRail("Rail", "cake-shop/hook-rail", at: (-2.9, 2.2),
            Utensil("Whisk", "cake-shop/whisk"), Utensil("Ladle", "cake-shop/ladle"), Utensil("Spatula", "cake-shop/spatula"),
            Utensil("FryingPan", "cake-shop/frying-pan"), Utensil("OvenGlove", "cake-shop/oven-glove")),
        Cupboard("Worktop", "cake-shop/worktop", at: (-2.8, -3.25),
                inside: [[Food("Bread"), Toy("PipingBag", "cake-shop/piping-bag"), Food("Bun"), Toy("Knife", "food/knife").Scaled(0.85f),
                    Food("Cheese")]],
                [Food("SpongeCake", at: (-0.5, 0)), Food("Apple", at: (0.65, 0)), Toy("Timer", "cake-shop/timer", at: (2.45, 0)),
                    Toaster("Toaster", "cake-shop/toaster", at: (1.55, 0))])
            .With(Pet("Mixer", "cake-shop/mixer", at: (-2.05, 2.1), CakeShopClips.Mixer, SoundType.guozhi)),
        Cupboard("Oven", "cake-shop/oven", at: (1.9, -3.2), inside: [[Food("Dough")]],
                [Food("Pancakes"), WindUp("Saucepan", "cake-shop/saucepan", SoundType.foodinpot, CakeShopClips.Boiling)])
            .Set<OpenCloseShelf_Coll>(door => (door.openShifSound, door.closeShifSound) = (SoundType.opkaoxiang, SoundType.clkaoxiang)),
        PedalBin("Bin", "cake-shop/bin", at: (4.4, -3.2)),
        CakeSpot(at: (7.4, -3.4)),
        Toy("RollingPin", "cake-shop/rolling-pin", at: (-3.2, -4.5)),
        Pet("Mouse", "cake-shop/mouse", at: (-5.2, -4.4), CakeShopClips.Mouse, SoundType.tuzi));
}
