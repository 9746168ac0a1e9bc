namespace Ribbonbell.Game.makeFood;

/// <summary>
/// The cafe's side of the kitchen: what the guest who is waiting for food wished for, and where the finished food goes. The cafe
/// provides it to the world, so that the kitchen, a room of its own, needs no more of the cafe than this.
/// </summary>
public interface IOrderDesk
{
    /// <summary>The recipe that the guest being cooked for wished for, or <see cref="FoodEnum.none"/> when nobody waits.</summary>
    FoodEnum WaitingFor { get; }

    /// <summary>The variant of that recipe that the guest wished for, or -1 when any will do.</summary>
    int WishedVariant => -1;

    /// <summary>Takes the finished food to the guest's plate, and goes back to the cafe.</summary>
    void FinMakeFood(Node food, float scale);
}

/// <summary>The food that a recipe of the kitchen makes, which the cafe's guest eats.</summary>
public interface IFoodItem
{
    /// <summary>The collider on the food's root; its node is what is decorated and handed to the cafe.</summary>
    Collider Coll2D { get; }

    /// <summary>The scale that the food takes on the cafe's plate.</summary>
    float EatScale { get; }

    /// <summary>The variant that was made.</summary>
    int FoodID { get; }

    /// <summary>Sets the variant, and its pictures.</summary>
    void Init(int foodID);
}
