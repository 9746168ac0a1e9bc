namespace Ribbonbell.Content;

// The greenhouse's far end: a bed of plots to sow and water under a sill of seedlings, a hose on the wall, and baskets and a palm
// in the light.
public static partial class FlowerShop
{
    /// <summary>How high the greenhouse's sill stands over the floor.</summary>
    const float SillHeight = 1.68f;

    static Node Allotment(float x) => Corner("Allotment", x,
    [
        Glass(),
        Scenery("Pillar", "flower-shop/pillar", at: (9.6, Skirting)),
        Scenery("Planter", "flower-shop/planter", at: (-7.9, -2.9)),
        Scenery("Seedlings", "flower-shop/seedling-sill", at: (-1.6, Skirting + SillHeight)).Scaled(1.4f),
        Scenery("Palm", "flower-shop/palm", at: (3.4, -2.85)),
        HangingBasket("LeftBasket", x: -6.4f),
        HangingBasket("MiddleBasket", x: 0),
        HangingBasket("RightBasket", x: 6.4f),
        GrowBed("GrowBed", at: (-1, -3.3), plots: 3),
        .. GreenhouseSeeds.Select((plant, i) => PlotTool($"{char.ToUpperInvariant(plant[0])}{plant[1..]}Seeds", $"garden/seed-bag-{plant}",
            new SeedItem { index = i, touchDownSoundType = SoundType.seedRattle }, at: (-4.6 + i * 1.1, -4.85 + i % 2 * 0.15))),
        PlotTool("WateringCan", "garden/sprinkler-can-blue", new WaterGroup(), at: (0.4, -4.8)),
        Hose("Hose", at: (5.4, 0.2)).Scaled(1.5f),
        HoneyPot(at: (-6.6, -4.8)),
        Swimmer("Bee", "flower-shop/bee", new(new(-6, 0.4f), new(4, 1.6f)), BirdClips.Bee, SoundType.tuzi, Layer.Fixture),
    ]);
}
