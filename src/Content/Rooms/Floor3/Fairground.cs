namespace Ribbonbell.Content;

// A little fair past the flower beds: a high striker, a wheel of treats, a seesaw, a ride-on car, a flower cart on its rails and a
// grill, with a big top behind them all.
public static partial class Garden
{
    static Node Fairground(float x) => Corner("Fairground", x,
        Picture("BigTop", "garden/big-top", at: (-4.4, -2.3), Layer.Scenery - 1),
        Scenery("Poplar", "garden/poplar", at: (-8.6, -2.65)),
        HighStriker("HighStriker", "garden/high-striker", at: (-7.6, -3.0)),
        Scenery("Hydrangeas", "garden/hydrangea-bush", at: (8.8, -2.8)),
        Bunting("Bunting", x: 1.2f),
        ToyCar("ToyCar", "garden/toy-car", at: (-5.4, -3.4), drive: 0.9f, SoundType.toyCarHorn),
        Seesaw("Seesaw", "garden/seesaw", at: (-0.4, -3.2), limit: 18),
        TreatWheel("TreatWheel", "garden/treat-wheel", "garden/treat-basket", at: (5.4, -2.9), radius: 1.38f,
            Food("Cupcake"), Food("Donut"), Food("Macaron"), Food("Lollipop")),
        SwayingBalloon("HeartBalloon", "seaside/heart-balloon", at: (7.9, -0.6)),
        MineCart("FlowerCart", "garden/mine-cart", "garden/rails", at: (0.6, -4.7), length: 7, SoundType.cartRoll),
        Toy("PlayBall", "garden/ball", at: (-7.6, -4.9)),
        CampStove("CampStove", "garden/camp-stove", "garden/hot-plate", at: (2.8, -4.0), Toy("FryingPan", "garden/frying-pan"))
            .With(Top(Drawing.Load("garden/camp-stove").GetMark("Top2"), new Vessel(), Food("Corn")).Named("SideShelf")));
}
