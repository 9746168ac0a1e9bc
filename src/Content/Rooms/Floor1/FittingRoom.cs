/*
 * Lays out the corner for trying things on, with a curtained booth, a mirror, a vanity, shelves of
 * veils and wings, and a jewel cabinet. FittingRoom places the pieces and calls Booth and
 * ModelHead for the two that need vessels with their own limits. Both of those vessels hold one
 * thing at a time, but the booth starts empty and the head starts with a crown on.
 */
namespace Ribbonbell.Content;

// The booth and its mirror, the vanity, the jewels and the veil game.
public static partial class BridalShop
{
    /// <summary>
    /// Some pieces line up only because their numbers agree. The bulbs and the vanity share x 3.9,
    /// so move them together. The model head is placed relative to the jewel cabinet: 4.46 above a
    /// cabinet at y -3 puts it at 1.46, and a cabinet of another height needs another offset.
    /// </summary>
    static Node FittingRoom(float x) => Corner("FittingRoom", x,
        Balls.Friendship("Cabinet", at: (9.35, 1.7)),
        Garland("Garland", x: -8.2f),
        Garland("RightGarland", x: 7.6f),
        Rug("Rug", "bridal-shop/rug", at: (-0.8, -4.35)).Movable(furnitureType.keting_045),
        Booth(at: (-7.6, -2.7)),
        Pet("Mirror", "bridal-shop/tall-mirror", at: (-4.1, -3), BridalShopClips.Mirror, SoundType.stepstar)
            .With(Footprint("bridal-shop/tall-mirror")),
        VeilSpot(at: (-0.6, -3.5)),
        Shelf("VeilShelf", "bridal-shop/wall-shelf", at: (-3.4, 2.7), [HeadWear("cathedral-veil"), HeadWear("bow-veil")])
            .With(VeilBust("LeftBust", x: -0.87f), VeilBust("RightBust", x: 0.87f)),
        Shelf("WingShelf", "bridal-shop/wall-shelf", at: (0.4, 2.7), [Wings("angel-wings"), Wings("butterfly-wings")])
            .Movable(furnitureType.decorate_037),
        HookRail("BagHooks", "bridal-shop/hook-board", at: (4.4, 3.3),
            ByItsHandle("Handbag", "bridal-shop/handbag"),
            ByItsHandle("Necklace", "bridal-shop/necklace"),
            ByItsHandle("PearlPurse", "bridal-shop/pearl-purse")),
        LightString("MirrorBulbs", "bridal-shop/bulb-mirror", at: (3.9, -1.3)),
        Drawer("Vanity", "bridal-shop/vanity", at: (3.9, -3.15),
            inside: [Toy("Lipstick", "bridal-shop/lipstick"), Toy("Powder", "bridal-shop/powder")],
            [
                LivelyToy("Perfume", "bridal-shop/perfume", BridalShopClips.Perfume, Trick(SoundType.xiangshui)),
                Toy("CrystalScent", "bridal-shop/crystal-scent"),
                Toy("Hairbrush", "bridal-shop/hairbrush"), Toy("HandMirror", "bridal-shop/hand-mirror"),
            ]),
        Chair("Pouf", "bridal-shop/pouf", at: (5.6, -4.5)).Movable(furnitureType.furniture_054),
        Cupboard("JewelCabinet", "bridal-shop/jewel-cabinet", at: (8.1, -3),
            inside:
            [
                [HeadWear("pearl-tiara"), HeadWear("gold-crown")],
                [HeadWear("pearl-earrings"), HeadWear("heart-earrings")],
                [Toy("RingBox", "bridal-shop/ring-box"), Toy("EarringTree", "bridal-shop/earrings")],
            ]).With(ModelHead(at: (0, 4.46))));

    /// <summary>Whoever stands in it is hidden when the curtain is drawn.</summary>
    static Node Booth(Vec2 at)
    {
        // The curtain starts open, so the booth can be seen into before anyone touches it.
        var booth = Curtain("Booth", "bridal-shop/fitting-booth", at, aside: -1.6f)
            .Set<OpenCloseShelf_Row>(curtain => curtain.isOpened = true);
        // These three parts go to the front layer so that the cloth is drawn over whoever is
        // inside. The names must match the curtain's own parts. The cast gives the list a type,
        // which foreach needs.
        foreach (var cloth in (string[])["Row", "Drape", "Pelmet"]) booth[cloth].Sorted(Layer.Front);
        // Room for one, and canOverride is off for whoever comes second.
        return booth.With(TopOf("bridal-shop/fitting-booth", new Vessel { maxCount = 1, canOverride = false }));
    }

    /// <summary>
    /// With maxCount at 1 and the flower crown already on it, the head is full from the start.
    /// </summary>
    static Node ModelHead(Vec2 at) => Picture("ModelHead", "bridal-shop/model-head", at).With(
        TopOf("bridal-shop/model-head", new ModelHeadVessel { Mytitle = _MyTitleEnum.hatShelf, maxCount = 1 }, HeadWear("flower-crown")));
}
