namespace Ribbonbell.Tests;

/// <summary>What there is to eat and drink in the town.</summary>
public sealed class MenuTests
{
    [Fact]
    public void TheTownServesEnoughFoodAndDrink()
    {
        using var game = Play.InRoom(SceneNameType.SelectRoom);
        var rooms = FloorRooms.All.Select(room => game.World.Templates[MyGlobal.RoomTemplate(room)].Make()).ToList();
        var table = FoodCompose.ReadTable();
        var menus = rooms.Select(room => room.AllBelow<FoodTitle>(inactiveToo: true).Select(food => food.foodName).ToHashSet())
            .Select(names => table.Where(food => names.Contains(food.name)).ToList()).ToList();
        var foods = menus.SelectMany(menu => menu).Distinct().ToList();

        // Food cannot be taken from room to room, so both halves of a dish must be in one.
        var dishes = table.Count(dish => menus.Any(menu => menu.Count(food => food.id == dish.cid1 || food.id == dish.cid2) == 2));
        var cuttable = foods.Count(food => food.stack != 0 && Art.Exists(food.pic2!));
        var drinks = rooms.SelectMany(room => room.AllBelow<DrinkMachine>().Select(machine => machine.waterName)
            .Concat(room.AllBelow<Kettle>().Select(pot => pot.waterName))
            .Where(drink => room.AllBelow<Cup>().Exists(cup => cup.CanAddWater(drink)))).Distinct().Count();

        Assert.True(foods.Count >= 30 && dishes >= 10 && cuttable >= 8 && drinks >= 6,
            $"{foods.Count} foods, {dishes} dishes, {cuttable} to cut, {drinks} drinks");
    }
}
