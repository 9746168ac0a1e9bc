namespace Ribbonbell.Game.makeFood;

/// <summary>The recipes of the cafe's kitchen. Saves store the numbers.</summary>
public enum FoodEnum
{
    none,
    iceCream,
    butterCake,
    fruitPie,
    donut,
    cupCake,
    macaron,
}
