/*
 * Builds the PicnicLawn corner, where food, toys and two pets lie around a table and an apple
 * tree. AppleTree hangs an apple on each twig marked in the tree's drawing, and Regrowing gives
 * that apple its own rule for coming back. The number and places of the apples thus follow the
 * drawing and not this code.
 */
namespace Ribbonbell.Content;

// A picnic under the apple tree, with the puppy and the bunny.
public static partial class Garden
{
    /// <summary>
    /// The bunny's animNames and soundType are parallel lists: "hop" is second and so goes with the
    /// second sound. Add or remove entries in both, and keep the names equal to those in
    /// PetClips.Bunny. The Parasol's rule relies on the four clips of its set, from open through
    /// folded and back. The Parasol shares x 0.8 with the PicnicTable, so shift both together.
    /// </summary>
    static Node PicnicLawn(float x) => Corner("PicnicLawn", x,
        Balls.Friendship("Kennel", at: (8.55, -1.15)),
        Bunting("Bunting", x: 0.8f),
        Scenery("Tulips", "garden/tulip-bed", at: (4.6, -2.75)),
        Scenery("Poplar", "garden/poplar", at: (8.6, -2.65)),
        Rug("Blanket", "garden/blanket", at: (-4.6, -4.55)).Movable(furnitureType.keting_048),
        AppleTree(at: (-5.4, -2.85)),
        Pet("Parasol", "garden/parasol", at: (0.8, -2.95), GardenClips.Parasol, new ClickAniChange()).Sounding(SoundType.lianzi),
        Table("PicnicTable", "garden/picnic-table", at: (0.8, -3.4),
            [Food("Bread"), Cup("Glass", drink: "lemonade"), Food("Watermelon")]).Movable(furnitureType.furniture_064),
        Chair("Toadstool", "garden/toadstool-seat", at: (-2.2, -3.5)).Movable(furnitureType.furniture_062),
        Chair("GardenChair", "garden/garden-chair", at: (3.9, -3.5)).Movable(furnitureType.furniture_061),
        Bin("Bin", "garden/bin", at: (5.6, -3.1)),
        Chime("Kennel", "garden/kennel", at: (7.8, -3.1), SoundType.zongsedog, StockClips.Wobble("tap", degrees: 3))
            .With(Footprint("garden/kennel")),
        Pet("Puppy", "garden/puppy", at: (7, -4), PetClips.Puppy, SoundType.zongsedog),
        Pet("Bunny", "garden/bunny", at: (-0.4, -4.9), PetClips.Bunny, new TuziAnim
        {
            animNames = ["nibble", "hop", "wiggle"],
            soundType = [SoundType.eatFood1, SoundType.asdad, SoundType.tuzi],
            specialName = "somersault",
            isWaitFin = false,
        }),
        Toy("DogBowl", "garden/dog-bowl", at: (5.6, -4.5)),
        Toy("Bone", "garden/bone", at: (6.4, -5)),
        Toy("PicnicBasket", "garden/picnic-basket", at: (-6.5, -4.5)),
        Toy("Cushion", "garden/cushion", at: (-2.1, -4.9)),
        Food("Sausage", at: (-5.4, -5)),
        Food("Cheese", at: (-4.3, -4.2)),
        Cup("PaperCup", drink: "juice", at: (-3.4, -5)),
        Toy("Racket", "garden/racket", at: (1.3, -4.9)).Lying(),
        Toy("Shuttlecock", "garden/shuttlecock", at: (3.3, -5)),
        HeadWear("sun-hat", at: (-8.2, -4.9)),
        FirstVisit("Mochi", at: (-7.9, -3.9)),
        Group(ByDay, Butterfly("Butterfly", colours: 2, at: (6.2, 0.3))));

    /// <summary>
    /// Without marks like "Hook" in the drawing, the tree simply bears no apples.
    /// </summary>
    static Node AppleTree(Vec2 at) => Picture("AppleTree", "garden/apple-tree", at).Sorted(Layer.Fixture)
        .With(Drawing.Load("garden/apple-tree").MarksLike("Hook").Select(twig =>
        {
            // An apple hangs below its mark: a twig centred at (1, 3) gives a place of (1, 2.6).
            var place = twig.Center + Vec2.Down * 0.4f;
            // Made inside the loop so that each twig has a vessel of its own; a shared one would
            // mix up the single places.
            var holder = new Vessel { maxCount = 1, onlyInclude = true, putInEase = Ease.OutQuad };
            // The touch area is the twig's box, enlarged and moved down 0.3, so that it reaches
            // towards the apple 0.4 below. The same place goes to the container and the apple, to
            // keep a returned apple where the first one hung.
            return Container(twig.Id, holder, twig.Box.Grown(0.15f).Moved(Vec2.Down * 0.3f), place).With(Food("Apple", place, Regrowing()).Scaled(0.8f));
        }));

    /// <summary>An apple that, eaten or binned, grows back on its twig from its stalk.</summary>
    static Food_CustomGrow Regrowing() => new() { rebPointType = Food_CustomGrow.RebuildPointType.top, isDropAnim = false };
}
