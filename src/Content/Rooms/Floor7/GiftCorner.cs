/*
 * Builds the cake shop's gift corner. GiftCorner makes the basket first, because the gift chute
 * needs a reference to it, then hands the whole list to Corner. MusicBox is a helper that places a
 * wind-up toy on the shelf.
 */
namespace Ribbonbell.Content;

// Presents, party things and the wedding cake on its stand.
public static partial class CakeShop
{
    static Node GiftCorner(float x)
    {
        // The front of the basket is a second picture on the front layer, so that it is drawn over
        // the gifts lying inside.
        var basket = Table("Basket", "cake-shop/basket", at: (-8.2, -3.3), [Toy("HeartGift", "cake-shop/gift-heart")])
            .With(Picture("Front", "cake-shop/basket#Front", order: Layer.Front));
        // The same basket node is both a furnishing and the chute's argument; a second call to
        // Table would give the chute a different basket. Basket and chute share x -8.2 and should
        // keep it. The cake inside GiftBox is renamed "Present", which sets it apart from other
        // strawberry cakes.
        return Corner("GiftCorner", x,
            Balls.Friendship("Funnel", at: (-7.8, 2.2)),
            Scenery("Arch", "cake-shop/arch", at: (2.4, Skirting)),
            Scenery("Bunting", "cake-shop/bunting", at: (-4.6, 5)),
            Scenery("Bunting2", "cake-shop/bunting", at: (5.6, 5)),
            Rug("Rug", "cake-shop/rug", at: (2.4, -4.2)),
            basket,
            Chute("GiftChute", "cake-shop/gift-chute", at: (-8.2, 1), basket),
            Shelf("ToyShelf", "cake-shop/shelf", at: (-4.4, 0.2),
                    [MusicBox(at: (-1.3, 0)), Toy("Teddy", "cake-shop/teddy", at: (0.1, 0))])
                .With(EarringStand("EarringStand", "cake-shop/earring-stand", at: (1.4, 0),
                    Earrings("CherryEarrings", "cake-shop/cherry-earring"))),
            Shelf("PartyShelf", "cake-shop/shelf", at: (-4.4, 2.3),
                [HeadWear("party-hat", at: (-1.4, 0)), Wings("fairy-wings"), Toy("Candle", "cake-shop/candle", at: (1.5, 0))]),
            Chair("Sofa", "cake-shop/sofa", at: (-4.1, -3.3)),
            Table("GiftTable", "cake-shop/gift-table", at: (2.4, -3.3),
            [
                Toy("TallGift", "cake-shop/gift-tall"), Toy("RoundGift", "cake-shop/gift-round"), Toy("Vase", "cake-shop/vase"),
                Toy("Card", "cake-shop/card"), GiftCake("BirthdayCake"),
            ]),
            MagicStand("CakeStand", "cake-shop/turntable", at: (7.5, -3), Food("WeddingCake")),
            Toy("SquareGift", "cake-shop/gift-square", at: (6.1, -4.3)),
            GiftBox("GiftBox", "cake-shop/gift-box", at: (2.4, -4.5), GiftCake("StrawberryCake", wrapped: "cake-shop/cake-wraps#Hearts").Named("Present")),
            Pet("SurpriseBox", "cake-shop/surprise-box", at: (-0.6, -4.5), CakeShopClips.SurpriseBox, SoundType.asdad),
            ToyBag("PartyBag", "cake-shop/party-bag", at: (-6.4, -5),
                Toy("Pinwheel", "cake-shop/pinwheel"), Toy("ToyCar", "cake-shop/toy-car"),
                Toy("SpinningTop", "cake-shop/spinning-top")));
    }

    /// <summary>
    /// WindUp leaves the place at its default, so At sets it afterwards, as an offset on the shelf:
    /// -4.4 and -1.3 give x -5.7.
    /// </summary>
    static Node MusicBox(Vec2 at) => WindUp("MusicBox", "cake-shop/music-box", SoundType.radio, CakeShopClips.MusicBox).At(at);
}
