/*
 * Lays out the play corner, with the dolls' house, a shape puzzle, a toy theatre and a pony that
 * can be fed. Playroom makes the puzzle shapes first, because the board and the shelf below it
 * must share them. Pony joins a feeding mouth to a pet, so that food sets off the same response as
 * a click.
 */
namespace Ribbonbell.Content;

// The dolls' house, a puzzle, a toy theatre and the rocking pony.
public static partial class BridalShop
{
    static Node Playroom(float x)
    {
        // The same three nodes go to the puzzle board as its shapes and to the shelf as its
        // contents. Writing them out twice would give the board shapes other than the ones the
        // player picks up.
        Node[] shapes =
        [
            Toy("PuzzleHeart", "bridal-shop/puzzle-heart"), Toy("PuzzleStar", "bridal-shop/puzzle-star"),
            Toy("PuzzleMoon", "bridal-shop/puzzle-moon"),
        ];
        return Corner("Playroom", x,
            Balls.Friendship("Chimney", at: (-2.75, 2.5)),
            Garland("Garland", x: -6),
            LightString("FairyLights", "bridal-shop/fairy-lights", at: (2.6, 4.7)),
            Rug("Rug", "bridal-shop/rug", at: (2.4, -4.35)).Movable(furnitureType.keting_045),
            DollsHouse(at: (-5, -3.1)),
            ShapeBoard("Puzzle", "bridal-shop/puzzle-board", at: (0.9, 2.3), SoundType.stepstar, shapes),
            Shelf("PuzzleShelf", "bridal-shop/wall-shelf", at: (0.9, 0.4), shapes),
            Shelf("TheatreShelf", "bridal-shop/wall-shelf", at: (5, 0.4)).With(
                Stage("Theatre", "bridal-shop/toy-theatre", at: default, Toy("PuppetLamb", "church/toy-lamb"))),
            Pony(at: (1.3, -3.4)),
            Slices("Banana", at: (-2.6, -4.7), new FoodCut_F()),
            Food("Apple", at: (-1, -4.6)),
            Food("Carrot", at: (0.5, -4.8)),
            Basket("ToyBasket", "bridal-shop/toy-basket", at: (4.6, -3.3),
                Toy("ToyBall", "bridal-shop/ball"), Toy("Blocks", "bridal-shop/blocks")),
            Teddies(at: (3, -4.8)),
            Wings("dragon-wings", at: (-5.4, -4.9)),
            RoseTree(at: (7.2, -3.05)));
    }

    /// <summary>
    /// The pet and its mouth are built apart, tied together by an event, and only then joined under
    /// one node.
    /// </summary>
    static Node Pony(Vec2 at)
    {
        var pony = Pet("Pony", "bridal-shop/pony", at, BridalShopClips.Pony, SoundType.ma);
        var mouth = FeedingMouth("bridal-shop/pony", SoundType.eatFood1);
        // Feeding replays a click: whatever enters the mouth invokes the pony's click handlers,
        // whichever food it is. The handlers are looked up at that moment, so ones added after
        // building run too, and with none attached nothing happens.
        mouth.Get<Vessel>().onChildAdded += _ => pony.Get<MyCollButton>().OnMouseClick?.Invoke();
        return pony.With(mouth, Footprint("bridal-shop/pony"));
    }

    /// <summary>They hold paws, so the first time he is carried off she comes too.</summary>
    static Node Teddies(Vec2 at) => Toy("TeddyGroom", "bridal-shop/teddy-groom", at).With(new ClickPutChild()).With(
        Toy("TeddyBride", "bridal-shop/teddy-bride", at: (0.95, 0))
            .Set<Goods>(bride => (bride.startInVessel, bride.reToVesselType) = (false, RebuildToVesselEnum.reHitVessel)));
}
