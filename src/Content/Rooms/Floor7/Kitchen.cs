/*
 * Builds the cake shop's kitchen from one flat list handed to Corner, with the pots given to the
 * stove and the vegetables shared between the worktop's top and its inside.
 */
namespace Ribbonbell.Content;

// The stove under its hood, a pot of soup, and the vegetables that go into it.
public static partial class CakeShop
{
    /// <summary>
    /// The hood and the stove line up only through their shared x of -3.6. Corn and tomatoes occur
    /// both on the worktop and inside it, so the inner ones are named Corn2 and Tomato2 to keep the
    /// names distinct. Each seasoning brings its own sound and sprinkle.
    /// </summary>
    static Node Kitchen(float x) => Corner("Kitchen", x,
        Scenery("Tiles", "cake-shop/tiles", at: (-2.6, -1.3)),
        Hood("CookerHood", "cake-shop/cooker-hood", at: (-3.6, 5.5)),
        SkyWindow("Window", "cake-shop/round-window", at: (7.4, 2.4)).Scaled(0.8f),
        Pendant("KitchenLamp", x: -7.6f),
        Shelf("SpiceShelf", "cake-shop/long-shelf", at: (1.6, 1.4),
        [
            Seasoning("SaltShaker", "cake-shop/salt-shaker", SoundType.fenmotiaoliao, Sprays.Sprinkle("effects/salt", "#ffffff")),
            Seasoning("PepperMill", "cake-shop/pepper-mill", SoundType.tiaoliao, Sprays.Sprinkle("effects/grain", "#6b4550", "#94604a")),
            Seasoning("SauceBottle", "cake-shop/sauce-bottle", SoundType.watertiaoliao, Sprays.Sprinkle("effects/drop-white", "#f2637f")),
            Cup("Mug"),
        ]),
        Stove("Stove", "cake-shop/stove", at: (-3.6, -3.2), [CookingPot("CookingPot", "cake-shop/cooking-pot")],
            SoupPot("SoupPot", "cake-shop/soup-pot")),
        Cupboard("Worktop", "cake-shop/worktop", at: (2.6, -3.25),
            inside: [[Food("Cucumber"), Food("Corn").Named("Corn2"), Food("Tomato").Named("Tomato2")]],
            // Vegetables that pile up when they meet lie apart.
            [Food("Tomato"), Food("Corn"), Food("Carrot"), PotLid("PotLid", "cake-shop/pot-lid"), Food("Lettuce")]),
        PedalBin("Bin", "cake-shop/bin", at: (7.6, -3.2)),
        Chair("Stool", "cake-shop/heart-chair", at: (-8, -3.5)),
        Pet("Mouse", "cake-shop/mouse", at: (-6.6, -4.6), CakeShopClips.Mouse, SoundType.tuzi));
}
