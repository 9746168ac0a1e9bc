/*
 * Builds the make-up and nail corner of the salon as one node, which Make sets at x 57.6.
 * Everything is made inline and handed to Corner, with the ceiling lamp and plant coming from
 * helpers kept beside Make. Furniture that is given Movable carries a furnitureType value, and
 * pieces of the same design share one, so a change to that value must be made on each of them.
 */
namespace Ribbonbell.Content;

// Make-up, nail polish, masks and glasses.
public static partial class Salon
{
    /// <summary>
    /// Things on a shelf or table are placed from that piece and not from the corner: the tissue
    /// box at (1, -0.02) on the scent shelf stands at (-0.6, 0.38). It is added through With
    /// because it is a dispenser fixed to the shelf, while the perfume and cream are the shelf's
    /// contents. Only the red polish is a Wand with glitter; the mint and star ones are plain toys.
    /// The glasses shelf also holds two masks. The hair spot at x 18.9 reaches far to the right, so
    /// the next corner has to stand further off than the others do.
    /// </summary>
    static Node Beauty(float x) => Corner("Beauty", x,
        Balls.Friendship("HeartMirror", at: (-4.3, 1.45)),
        Scenery("Poster", "salon/poster-braid", at: (-8.6, 2.2)).Movable(furnitureType.decorate_036),
        SkyWindow("Window", "salon/round-window", at: (-2.6, 3.1)),
        Scenery("NailSign", "salon/nail-sign", at: (4.1, 1.3)),
        NailBoard("NailBoard", "salon/nail-board", "salon/nail-strip", at: (0.1, 2.7)),
        Rug("Rug", "salon/oval-rug", at: (-5.8, -4.3)).Movable(furnitureType.keting_063),
        CeilingLamp("Lamp", x: 3),
        Table("Vanity", "salon/vanity", at: (-5.8, -3.1),
        [
            MakeUp("Lipstick", "salon/lipstick"),
            MakeUp("BlushBrush", "salon/blush-brush"),
            MakeUp("EyePalette", "salon/eye-palette"),
            MakeUp("PowderPuff", "salon/powder-puff"),
        ]),
        Chair("Pouffe", "salon/pouffe", at: (-5.8, -4.7)).Movable(furnitureType.keting_060),
        Shelf("ScentShelf", "salon/shelf", at: (-1.6, 0.4),
        [
            Spritzer("Perfume", "salon/perfume", Sprays.Mist(heading: 160, "#ffd9e3"), SoundType.xiangshui).At((-1, 0)),
            Toy("CreamJar", "salon/cream-jar").At((-0.05, 0)),
        ]).With(Dispenser("TissueBox", "salon/tissue-box", at: (1, -0.02), "Tissue", () => Toy("Tissue", "salon/tissue"))),
        Table("NailTable", "salon/nail-table", at: (0.2, -3.4),
        [
            Wand("RedPolish", "salon/polish-round", Sprays.Glitter().PerUnit(3), SoundType.none),
            Toy("MintPolish", "salon/polish-square"),
            Toy("StarPolish", "salon/polish-star"),
            Toy("NailFile", "salon/nail-file").Rattling(SoundType.tiaoliao),
        ]),
        Chair("Pouffe2", "salon/pouffe", at: (-2.2, -3.7)).Movable(furnitureType.keting_060),
        Chair("Pouffe3", "salon/pouffe", at: (3, -3.7)).Movable(furnitureType.keting_060),
        NailsSpot(at: (5.3, -3.4)),
        Shelf("HatShelf", "salon/wide-shelf", at: (8.8, 3),
            [HeadWear("unicorn-hood"), HeadWear("star-earrings"), HeadWear("bunny-hood"), HeadWear("bear-hood")])
            .Movable(furnitureType.decorate_042),
        Shelf("MaskShelf", "salon/wide-shelf", at: (8.8, 1.2),
            [HeadWear("cucumber-mask"), HeadWear("strawberry-mask"), HeadWear("panda-mask"), HeadWear("sleep-mask")])
            .Movable(furnitureType.decorate_042),
        Shelf("GlassesShelf", "salon/wide-shelf", at: (8.8, -0.3),
            [HeadWear("round-glasses"), HeadWear("star-glasses"), HeadWear("masquerade-mask"), HeadWear("hero-mask")])
            .Movable(furnitureType.decorate_042),
        HoverPad("JewelPad", "salon/jewel-pad", at: (8.8, -4), Toy("Gem", "salon/gem")),
        FirstVisit("Lyte", at: (3, -2.9)),
        Scenery("EndPoster", "salon/poster-buns", at: (13.2, 2.3)).Movable(furnitureType.decorate_034),
        Rug("EndRug", "salon/oval-rug", at: (11.5, -4.6)).Movable(furnitureType.keting_063),
        Chair("HeartChair", "cake-shop/heart-chair", at: (11.5, -3.5)).Movable(furnitureType.keting_061),
        Plant("Plant", at: (14.2, -3.2)),
        HairSpot(at: (18.9, -3.3)));
}
