/*
 * Builds the cake shop's tea corner from one flat list handed to Corner. Three drinks machines are
 * attached to the bar, while the water cooler and fruit press stand by themselves. CocoaPot is a
 * helper for the one pot here that fills cups through a callback.
 */
namespace Ribbonbell.Content;

// The drinks machines, the fruit press and a table for two.
public static partial class CakeShop
{
    /// <summary>
    /// Machines on the bar are placed by offset, so they move with it: the juice machine is at
    /// (-4.6, -3.2) plus (-2.7, 1.9), which is (-7.3, -1.3). A machine's waterName and the drink of
    /// the cup beside it are written separately and should agree, as "berry" does. The loose glass
    /// is named JuiceGlass because the juice machine already has a Glass.
    /// </summary>
    static Node TeaCorner(float x) => Corner("TeaCorner", x,
        SkyWindow("Window", "cake-shop/window", at: (9, -0.5)),
        Scenery("Menu", "cake-shop/menu", at: (0.9, 3)).Scaled(0.85f),
        Rug("Rug", "cake-shop/rug", at: (8.8, -3.9)),
        Shelf("CupShelf", "cake-shop/long-shelf", at: (-4.3, 2.75),
            [Cup("Mug"), Cup("BearMug"), Cup("PaperCup"), Pot("MilkJug", "cake-shop/milk-jug", drink: "milk"), CocoaPot()]),
        Table("DrinksBar", "cake-shop/drinks-bar", at: (-4.6, -3.2)).With(
            Machine("JuiceMachine", "cake-shop/juice-machine", at: (-2.7, 1.9), new WaterMechine { waterName = "juice" },
                Cup("Glass", drink: "juice")),
            Machine("ShakeMachine", "cake-shop/shake-machine", at: (-0.1, 1.9), new WaterMechine { waterName = "berry" },
                Cup("Goblet", drink: "berry")),
            Machine("CoffeeMachine", "cake-shop/coffee-machine", at: (2.5, 1.9), new CoffeeMechine { soundType = SoundType.addCoffee })),
        Machine("WaterCooler", "cake-shop/water-cooler", at: (0.7, -3.1), new Floor_WaterMechine { waterName = "water" }),
        FruitPress("FruitPress", "cake-shop/fruit-press", "cake-shop/juice-kettle", at: (3.3, -3.2),
            Juicy(Food("Orange").Scaled(0.8f), JuiceMachine.JuiceFruitType.orange),
            Juicy(Food("Mango").Scaled(0.8f), JuiceMachine.JuiceFruitType.mango_green),
            Juicy(Food("Grapes").Scaled(0.8f), JuiceMachine.JuiceFruitType.grape_Purple)),
        Cup("Glass", at: (2.3, -4.9)).Named("JuiceGlass"),
        Pendant("TeaLamp", x: 9f),
        Chair("HeartChair", "cake-shop/heart-chair", at: (6.3, -3.5)),
        Chair("DonutChair", "cake-shop/donut-chair", at: (11.7, -3.5)),
        FirstVisit("Nico", at: (11.7, -2.7)),
        Table("TeaTable", "cake-shop/tea-table", at: (9, -3.7),
            [Cup("Teacup", drink: "tea"), Pot("Teapot", "cake-shop/teapot", drink: "tea"),
             Toy("SugarBowl", "cake-shop/sugar-bowl", at: (1.3, 0))]),
        Pet("Cat", "cake-shop/cat", at: (-1.6, -4.6), CakeShopClips.Cat, SoundType.catgary),
        DigitalClock("DigitalClock", "cake-shop/wall-clock-digital", at: (6.5, 2.3)),
        AlarmClock("AlarmClock", "cake-shop/alarm-clock", at: (7.3, -4.8)));

    /// <summary>
    /// Tipper is given the action to run on a cup, here Kettle.Fill with "cocoa", where Pot takes
    /// only a drink's name.
    /// </summary>
    static Node CocoaPot() => Tipper("CocoaPot", "cake-shop/cocoa-pot", cup => Kettle.Fill(cup, "cocoa"));
}
