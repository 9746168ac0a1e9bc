namespace Ribbonbell.Content;

public static partial class BridalShop
{
    static Node FittingRoom(float x) => Corner("FittingRoom", x,
        Balls.Friendship("Cabinet", at: (9.35, 1.7)),
        Garland("Garland", x: -8.2f),
        Garland("RightGarland", x: 7.6f),
        Rug("Rug", Shop + "rug", at: (-0.8, -4.35)),
        Booth(at: (-7.6, -2.7)),
        Pet("Mirror", Shop + "tall-mirror", at: (-4.1, -3), ShopClips.Mirror, SoundType.stepstar).With(Footprint(Shop + "tall-mirror")),
        VeilSpot(at: (-0.6, -3.5)),
        Shelf("VeilShelf", Shop + "wall-shelf", at: (-3.4, 2.7), [HeadWear("cathedral-veil"), HeadWear("bow-veil")])
            .With(VeilBust("LeftBust", x: -0.87f), VeilBust("RightBust", x: 0.87f)),
        Shelf("WingShelf", Shop + "wall-shelf", at: (0.4, 2.7), [Wings("angel-wings"), Wings("butterfly-wings")]),
        HookRail("BagHooks", Shop + "hook-board", at: (4.4, 3.3),
            ByItsHandle("Handbag", Shop + "handbag"),
            ByItsHandle("Necklace", Shop + "necklace"),
            ByItsHandle("PearlPurse", Shop + "pearl-purse")),
        LightString("MirrorBulbs", Shop + "bulb-mirror", at: (3.9, -1.3)),
        Drawer("Vanity", Shop + "vanity", at: (3.9, -3.15),
            inside: [Toy("Lipstick", Shop + "lipstick"), Toy("Powder", Shop + "powder")],
            [
                LivelyToy("Perfume", Shop + "perfume", ShopClips.Perfume, Trick(SoundType.xiangshui)),
                Toy("CrystalScent", Shop + "crystal-scent"), Toy("Hairbrush", Shop + "hairbrush"), Toy("HandMirror", Shop + "hand-mirror"),
            ]),
        Chair("Pouf", Shop + "pouf", at: (5.6, -4.5)),
        Cupboard("JewelCabinet", Shop + "jewel-cabinet", at: (8.1, -3),
            inside:
            [
                [HeadWear("pearl-tiara"), HeadWear("gold-crown")],
                [HeadWear("pearl-earrings"), HeadWear("heart-earrings")],
                [Toy("RingBox", Shop + "ring-box"), Toy("EarringTree", Shop + "earrings")],
            ]).With(ModelHead(at: (0, 4.46))));

    /// <summary>Whoever stands in it is hidden when the curtain is drawn.</summary>
    static Node Booth(Vec2 at)
    {
        var booth = Curtain("Booth", Shop + "fitting-booth", at, aside: -1.6f).Set<OpenCloseShelf_Row>(curtain => curtain.isOpened = true);
        foreach (var cloth in (string[])["Row", "Drape", "Pelmet"]) booth[cloth].Sorted(Layer.Front);
        return booth.With(TopOf(Shop + "fitting-booth", new Vessel { maxCount = 1, canOverride = false }));
    }

    static Node ModelHead(Vec2 at) => Picture("ModelHead", Shop + "model-head", at).With(
        TopOf(Shop + "model-head", new ModelHeadVessel { Mytitle = _MyTitleEnum.hatShelf, maxCount = 1 }, HeadWear("flower-crown")));
}
