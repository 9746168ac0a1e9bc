namespace Ribbonbell.Game;

/// <summary>A doll's mouth, which eats food that is let go over it, but drinks nothing and makes no face.</summary>
public sealed class CharaMiniMouthVessel : MouthVessel
{
    public override bool CanInVessel(Goods goods) => IsOpen && Covers(goods, Node) && goods is Food food && CanEatFood(food.FoodTitle);
}
