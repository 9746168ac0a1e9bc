namespace Ribbonbell.Content;

public static partial class BridalShop
{
    static Node Playroom(float x)
    {
        Node[] shapes =
            [Toy("PuzzleHeart", Shop + "puzzle-heart"), Toy("PuzzleStar", Shop + "puzzle-star"), Toy("PuzzleMoon", Shop + "puzzle-moon")];
        return Corner("Playroom", x,
            Balls.Friendship("Chimney", at: (-2.75, 2.5)),
            Garland("Garland", x: -6),
            LightString("FairyLights", Shop + "fairy-lights", at: (2.6, 4.7)),
            Rug("Rug", Shop + "rug", at: (2.4, -4.35)),
            DollsHouse(at: (-5, -3.1)),
            ShapeBoard("Puzzle", Shop + "puzzle-board", at: (0.9, 2.3), SoundType.stepstar, shapes),
            Shelf("PuzzleShelf", Shop + "wall-shelf", at: (0.9, 0.4), shapes),
            Shelf("TheatreShelf", Shop + "wall-shelf", at: (5, 0.4)).With(
                Stage("Theatre", Shop + "toy-theatre", at: default, Toy("PuppetLamb", "church/toy-lamb"))),
            Pony(at: (1.3, -3.4)),
            Slices("Banana", at: (-2.6, -4.7), new FoodCut_F()),
            Food("Apple", at: (-1, -4.6)),
            Food("Carrot", at: (0.5, -4.8)),
            Basket("ToyBasket", Shop + "toy-basket", at: (4.6, -3.3), Toy("ToyBall", Shop + "ball"), Toy("Blocks", Shop + "blocks")),
            Teddies(at: (3, -4.8)),
            Wings("dragon-wings", at: (-3.4, -4.9)),
            RoseTree(at: (8, -3.05)));
    }

    static Node Pony(Vec2 at)
    {
        var pony = Pet("Pony", Shop + "pony", at, ShopClips.Pony, SoundType.ma);
        var mouth = FeedingMouth(Shop + "pony", SoundType.eatFood1);
        mouth.Get<Vessel>().onChildAdded += _ => pony.Get<MyCollButton>().OnMouseClick?.Invoke();
        return pony.With(mouth, Footprint(Shop + "pony"));
    }

    /// <summary>They hold paws, so the first time he is carried off she comes too.</summary>
    static Node Teddies(Vec2 at) => Toy("TeddyGroom", Shop + "teddy-groom", at).With(new ClickPutChild()).With(
        Toy("TeddyBride", Shop + "teddy-bride", at: (0.95, 0))
            .Set<Goods>(bride => (bride.startInVessel, bride.reToVesselType) = (false, RebuildToVesselEnum.reHitVessel)));
}
