/*
 * Builds the greenhouse corner, with plants that answer a tap, a parrot and two bees. Greenhouse
 * lists the pieces for Corner, and Glass, GrowingPot and Fern make those whose components need
 * parts that exist only once the art is built. Glass serves the allotment next door as well, so a
 * change to it shows in both corners.
 */
namespace Ribbonbell.Content;

// Plants that grow and change, with the parrot and the bees.
public static partial class FlowerShop
{
    static Node Greenhouse(float x) => Corner("Greenhouse", x,
        Balls.Hate("Greenhouse", at: (-2.6, -4.8)),
        Glass(),
        Scenery("LeftPillar", "flower-shop/pillar", at: (-9.6, Skirting)),
        Scenery("RightPillar", "flower-shop/pillar", at: (9.6, Skirting)),
        Scenery("Planter", "flower-shop/planter", at: (7.8, -2.9)),
        Rug("Rug", "flower-shop/leaf-rug", at: (3.6, -4.6)).Movable(furnitureType.keting_053),
        HangingBasket("LeftBasket", x: -6.4f),
        HangingBasket("MiddleBasket", x: 0),
        HangingBasket("RightBasket", x: 6.4f),
        Table("PottingTable", "flower-shop/potting-table", at: (-4.4, -3.2),
            [GrowingPot(), Spritzer("Mister", "flower-shop/mister", Sprays.Mist(heading: 180, "#d5f4fb"), SoundType.penhu),
             Ware("seed-packet"), Toy("Trowel", "garden/trowel")],
            [Ware("succulent"), Ware("violets"), Ware("cactus")],
            [Ware("flower-pot"), Garden.WateringCan()]),
        Pet("ChangingFlower", "flower-shop/changing-flower", at: (-1, -3.9), FlowerShopClips.ChangingFlower,
            new FlowerClick { state1op = "toGold", state1cl = "gold", state2op = "toPink", state2cl = "pink" })
            .Set<FlowerClick>(flower => flower.OnMouseDown_ += () => SoundType.plantbig.Play()),
        Pet("SleepyTulip", "flower-shop/sleepy-tulip", at: (1, -4.1), FlowerShopClips.SleepyTulip,
            new SkelClickChange { open = "open", close = "shut" }).Sounding(SoundType.plantgrow),
        Chair("WickerChair", "flower-shop/wicker-chair", at: (3.5, -3.5)).Movable(furnitureType.keting_050),
        Pet("Parrot", "flower-shop/parrot", at: (5.6, -3.4), BirdClips.Parrot,
            new PlayAnimRandom_Click { animNames = ["rest", "dance", "flap", "swing"], soundType = [SoundType.yingwuhuang] }),
        Fern(at: (-8.1, -3.7)),
        Swimmer("Bee", "flower-shop/bee", new(new(-7, 1.4f), new(2, 2.2f)), BirdClips.Bee, SoundType.tuzi, Layer.Fixture),
        Swimmer("Bee2", "flower-shop/bee", new(new(-1, 0.6f), new(8, 1.8f)), BirdClips.Bee, SoundType.tuzi, Layer.Fixture),
        Shelf("DressUpShelf", "flower-shop/wall-shelf", at: (-0.1, 0.3), [Wings("butterfly-wings"), HeadWear("frog-hood")])
            .Movable(furnitureType.decorate_039),
        FirstVisit("Owen", at: (3.5, -2.6)));

    /// <summary>The panes show the sky as it was when the player came in.</summary>
    static Node Glass()
    {
        // The same two tilings are drawn in the groups and listed in ChangeWeather, so what it
        // switches is what is seen. Each spans one screen's width, centred on the corner.
        var (day, night) = (Panes("flower-shop/glasshouse"), Panes("flower-shop/glasshouse-night"));
        return Group("Glass", (0, Skirting), Group("Day").With(day), Group("Night").With(night))
            .With(new ChangeWeather { day = [day], night = [night] });

        static Tiling Panes(Art art) => new(art, -ScreenWidth / 2, ScreenWidth / 2) { Order = Layer.Scenery };
    }

    static Node GrowingPot()
    {
        var toy = new ClickChangeSpToy { touchDownSoundType = SoundType.plantgrow };
        var pot = LivelyToy("GrowingPot", "flower-shop/growing-pot", [StockClips.Breathe("rest")], toy);
        // The targets can be set only now, since the parts come into being with the pot, while the
        // pot needs the toy first. They run in order of growth, and the art must have all three
        // names.
        toy.target = [pot["Sprout"], pot["Bud"], pot["Bloom"]];
        return pot;
    }

    static Node Fern(Vec2 at)
    {
        var fern = Pet("Fern", "flower-shop/big-fern", at, FlowerShopClips.Fern, SoundType.paper);
        // The ladybird is placed relative to the fern, so the fern's own position is taken off the
        // tip's. This is done before the fern joins the corner, while the corner's x is not yet
        // part of the tip's position. FitDBBonePos then gets the rig and the same part name.
        return fern.With(Picture("Ladybird", "flower-shop/ladybird", fern["Tip"].XY - at).With(new FitDBBonePos(fern.Get<Rig>(), "Tip")));
    }
}
