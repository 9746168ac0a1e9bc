namespace Ribbonbell.Game.makeFood;

/// <summary>
/// An order that something which walks the rooms by itself places, as a guest would, so that the kitchen that it walks into cooks: the
/// rehearsal, and the developer's tools. The food that it is handed is thrown away, and play goes back to the cafe.
/// </summary>
public sealed class StandInOrder(FoodEnum recipe) : IOrderDesk
{
    public FoodEnum WaitingFor => recipe;

    public void FinMakeFood(Node food, float scale)
    {
        food.Destroy();
        DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.Floor1, inOrOut: false);
    }

    /// <summary>Places an order for a room that is reached by one, unless a guest already waits.</summary>
    public static void PlaceFor(World world, SceneNameType room, FoodEnum recipe = FoodEnum.iceCream)
    {
        if (!PlayedRooms.All.Any(played => played.Room == room && played.By == WayIn.Order)) return;
        if (world.Service<IOrderDesk>() is not { WaitingFor: not FoodEnum.none }) world.Provide<IOrderDesk>(new StandInOrder(recipe));
    }
}
