namespace Ribbonbell.Content;

public static partial class Church
{
    static Node Gallery(float x) => Corner("Gallery", x,
        Scenery("Swag", Nave + "flower-swag", at: (0, 4.2)),
        Scenery("Banner", Nave + "banner", at: (-4.3, 3.6)),
        Window("Rings", x: 6),
        Pillar(x: 9),
        Rug("Rug", Nave + "oval-rug", at: (0, -4.35)),
        DoorOut("GardenDoor", Nave + "garden-door", at: (-7.3, Skirting), to: SceneNameType.Floor3),
        Table("Showcase", Nave + "gallery", at: (0, -3),
            [
                Toy("CakeTopper", Nave + "cake-topper"), Toy("HeartGift", Nave + "heart-gift"), Toy("TallGift", Nave + "tall-gift"),
                LivelyToy("Camera", Nave + "camera", ChurchClips.Jingle, Trick(SoundType.paizhao)), Toy("FavourBag", Nave + "favour-bag"),
            ],
            [Toy("ChinaDove", Nave + "china-dove")],
            [Toy("LovingCup", Nave + "goblet")],
            [Toy("ChinaAngel", Nave + "china-angel")]),
        Table("GuestTable", Nave + "book-table", at: (6, -3.4),
        [
            Toy("GuestBook", Nave + "guest-book", at: (-0.9, 0)), Toy("Quill", Nave + "quill", at: (0.3, 0)),
            Toy("Card", Nave + "envelope", at: (1.2, 0)),
        ]),
        FirstVisit("Dolores", at: (-4.3, -4.2)),
        LivelyToy("Confetti", Nave + "confetti-cone", ChurchClips.Confetti, Trick(SoundType.boom3), at: (3.6, -4.7)).Lying(),
        LivelyToy("Bubbles", Nave + "bubbles", ChurchClips.Bubbles, Trick(SoundType.paopao), at: (5.6, -4.8)),
        Toy("FloorGift", Nave + "tall-gift", at: (6.9, -4.6)));
}
