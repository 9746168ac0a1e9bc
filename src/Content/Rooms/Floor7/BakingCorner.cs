namespace Ribbonbell.Content;

// Where cakes are baked: egg and flour into the bowl, batter into a tin, the tin into the oven; then creams, toppings, and the
// tall cake on its stand to decorate tier by tier.
public static partial class CakeShop
{
    static Node BakingCorner(float x)
    {
        Template[] cakes = [.. new[] { "HeartCake", "RoundCake", "StarCake" }.Select(cake => new Template(cake, () => BakedCake(cake)))];
        Node[] moulds =
        [
            CakeMould("HeartTin", "cake-shop/mould-heart", 0), CakeMould("RoundTin", "cake-shop/mould-round", 1),
            CakeMould("StarTin", "cake-shop/mould-star", 2),
        ];
        var bowl = MixingBowl("Bowl", "cake-shop/mixing-bowl", "food/flour", SoundType.gaddmianhu).At((0.5, 0));
        var shop = new Floor7Registry
        {
            allGiftSp = [.. new[] { "Dots", "Stripes", "Hearts" }.Select(paper => Art.Load($"cake-shop/cake-wraps#{paper}"))],
            cakeHolder = bowl.Get<Collider>(),
            allCakeMoudle = [.. moulds.Select(mould => mould.Get<Collider>())],
            allCakeFood = cakes,
        };
        return Corner("BakingCorner", x,
            Scenery("Tiles", "cake-shop/tiles", at: (-5.4, -1.3)),
            Scenery("Bunting", "cake-shop/bunting", at: (4.2, 5)),
            SkyWindow("Window", "cake-shop/round-window", at: (5.6, 2.6)).Scaled(0.7f),
            Pendant("OvenLamp", x: 0.9f),
            Shelf("TinShelf", "cake-shop/long-shelf", at: (-5.4, 0.7), moulds),
            Shelf("CreamShelf", "cake-shop/shelf", at: (-5.4, 2.8),
            [
                PipingBag("StrawberryCream", "cake-shop/cream-strawberry", 0), PipingBag("ChocolateCream", "cake-shop/cream-chocolate", 1),
                PipingBag("BlueberryCream", "cake-shop/cream-blueberry", 2),
            ]),
            Table("BakingTable", "cake-shop/worktop", at: (-5.4, -3.25),
            [
                Food("Egg", at: (-2.3, 0)).Named("BakingEgg").With(new CakeMaterial { index = 0 }),
                Food("Flour", at: (-1.3, 0)).Named("FlourBag").With(new CakeMaterial { index = 1 }),
                bowl,
            ]),
            CakeOven("CakeOven", "cake-shop/cake-oven", at: (0.9, -3.2), cakes),
            // The toppings wait on a shelf of their own, so that a cake set down on the table under it hides none of them.
            Shelf("ToppingShelf", "cake-shop/shelf", at: (5.0, 0.4),
            [
                Topping("Cherry", "cake-shop/topping-cherry"), Topping("SugarHeart", "cake-shop/topping-heart"),
                Topping("CakeCandle", "cake-shop/topping-candle"), Topping("SugarFlower", "cake-shop/topping-flower"),
            ]),
            Table("ToppingTable", "cake-shop/tea-table", at: (5.0, -3.3), []),
            DisplayCake("DisplayCake", "cake-shop/display-cake", at: (8.1, -3.5), "Strawberry", "Lemon", "Blueberry"))
            .With(shop);
    }
}
