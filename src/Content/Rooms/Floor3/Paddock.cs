/*
 * Builds the Paddock corner, at the garden's right end, where the gate leads to Floor4. Animals
 * and moving ornaments take a clip set and a rule or a sound, and plain things take only their art
 * and place. The watering can comes ready-made from Garden.WateringCan, which sets up its spray.
 */
namespace Ribbonbell.Content;

// The farm animals, the vegetable bed and the gate to the flower shop.
public static partial class Garden
{
    /// <summary>
    /// The rules' strings must match the clip sets: "drift" and "whirl" for the Windmill, "rest"
    /// and "shoo" for the Scarecrow. The Hedgehog's ClickSkel is given no names, so its clips use
    /// those in ClipNames. The Windmill's order, one below Layer.Scenery, puts it behind the fence.
    /// The three lists of Shelves fill a shelf each. The gate and the Arrival both name Floor4 and
    /// stand close together, so change or move them as a pair.
    /// </summary>
    static Node Paddock(float x) => Corner("Paddock", x,
        Pet("Windmill", "garden/windmill", at: (-6.8, -2.3), GardenClips.Windmill,
            new ClickPlayAni { isloop = true, normalname = "drift", playname = "whirl", sound = SoundType.wind }).Sorted(Layer.Scenery - 1),
        Scenery("Blossom", "garden/tree", at: (5, -2.65)),
        Lively("Sunflowers", "garden/sunflowers", at: (-0.4, -2.75), GardenClips.Sunflowers).Sorted(Layer.Scenery),
        Rug("Vegetables", "garden/veg-bed", at: (-2, -3.1)),
        Rug("Path", "garden/path", at: (4.6, -4.4)),
        Pet("Scarecrow", "garden/scarecrow", at: (-3.4, -2.75), GardenClips.Scarecrow,
            new ClickPlayAni { normalname = "rest", playname = "shoo" }).Sounding(SoundType.xueren).Sorted(Layer.Scenery),
        Pet("Pony", "garden/pony", at: (-8.4, -4.1), PetClips.Pony, SoundType.ma).Mirrored(),
        Pet("Hen", "garden/hen", at: (3.4, -4.6), BirdClips.Hen, SoundType.bird),
        Pet("Hedgehog", "garden/hedgehog", at: (1.2, -4.9), PetClips.Hedgehog, new ClickSkel()).Sounding(SoundType.tuzi),
        Chair("HayBale", "garden/hay-bale", at: (-5.5, -3.1)).Movable(furnitureType.furniture_063),
        Table("Wheelbarrow", "garden/wheelbarrow", at: (-1.6, -5), [Toy("Pumpkin", "garden/pumpkin"), Food("Carrot")]),
        Table("Shelves", "garden/garden-shelf", at: (3, -3.1),
            [Toy("Birdhouse", "garden/birdhouse"), Toy("Trowel", "garden/trowel"), Toy("PineCone", "garden/pine-cone")],
            [WateringCan(), Toy("Pail", "garden/pail"), Toy("Boots", "garden/boots")],
            [Toy("Horseshoe", "garden/horseshoe"), Food("Tomato")]),
        LivelyToy("Pinwheel", "garden/pinwheel", GardenToyClips.Pinwheel,
            new AnimToys_F { animName = "whirl", dragSound = SoundType.wind }, at: (4.9, -4.7)).Lying(),
        Toy("Rake", "garden/rake", at: (-5.2, -4.9)).Lying(),
        Door("FlowerShopGate", "garden/flower-shop-gate", at: (7.3, -2.85), to: SceneNameType.Floor4),
        Arrival(at: (6.2, -4), SceneNameType.Floor4),
        Group(ByNight, Fireflies(at: (-2, -0.8))));
}
