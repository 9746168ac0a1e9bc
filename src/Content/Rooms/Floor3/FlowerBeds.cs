/*
 * Builds the FlowerBeds corner, with two sets of beds and the tools that work them. A tool lists
 * the kinds it works on and a bed is given its starting kind, so the two must agree. PinkCan lists
 * flower, the kind of Bed1 to Bed3, while the seed bags list flowerLand, the kind of Bed4 to Bed6.
 */
namespace Ribbonbell.Content;

// Two flower gardens: one whose pink can does every step, and one with seed bags, a blue can and manure.
public static partial class Garden
{
    static Node FlowerBeds(float x) => Corner("FlowerBeds", x,
    [
        Scenery("Hedge", "garden/hydrangea-bush", at: (-8.9, -2.8)),
        Scenery("Blossom", "garden/tree", at: (8.2, -2.65)),
        Bunting("Bunting", x: -1),
        Rug("Path", "garden/path", at: (-1.1, -4.6)),
        FlowerBasket("FlowerBasket", at: (-1.4, -3.2)),
        FlowerBed("Bed1", at: (-6.6, -3.45), new UL_FlowerLand(), FoodEnum.flower),
        FlowerBed("Bed2", at: (-4.8, -3.45), new UL_FlowerLand(), FoodEnum.flower),
        FlowerBed("Bed3", at: (-3, -3.45), new UL_FlowerLand(), FoodEnum.flower),
        GardenTool("PinkCan", "garden/sprinkler-can", new UL_FlowerKettle(), [FoodEnum.flower], SoundType.plantaddwater, at: (-7.6, -4.8)),
        FlowerBed("Bed4", at: (1.2, -3.45), new Aut_FlowerLand(), FoodEnum.flowerLand),
        FlowerBed("Bed5", at: (3, -3.45), new Aut_FlowerLand(), FoodEnum.flowerLand),
        FlowerBed("Bed6", at: (4.8, -3.45), new Aut_FlowerLand(), FoodEnum.flowerLand),
        ..SeedBags(),
        GardenTool("BlueCan", "garden/sprinkler-can-blue", new Aut_FlowerKettle(), [FoodEnum.flower], SoundType.plantaddwater, at: (4.7, -4.85)),
        GardenTool("Manure", "garden/manure-sack", new Aut_Manure(), [FoodEnum.flower], SoundType.seedRattle, at: (6.6, -4.7)),
        Group(ByDay, Butterfly("Butterfly", colours: 0, at: (0.4, 0.9))),
    ]);

    /// <summary>
    /// The order of the names matters: i + 1 is cast to FlowerType, so Tulip is 1 and Daisy 4. The
    /// lower-case name also picks the art, as in garden/seed-bag-rose. Bags stand 1.05 apart, at
    /// -0.9, 0.15, 1.2 and 2.25, and those with odd i lie 0.15 higher.
    /// </summary>
    static IEnumerable<Node> SeedBags() => new[] { "Tulip", "Rose", "Sunflower", "Daisy" }.Select((flower, i) =>
        GardenTool($"{flower}Seeds", $"garden/seed-bag-{flower.ToLowerInvariant()}", new Aut_Seed { flowerType = (FlowerType)(i + 1) },
            [FoodEnum.flowerLand], SoundType.seedRattle, at: (-0.9 + i * 1.05, -4.85 + i % 2 * 0.15)));
}
