namespace Ribbonbell.Tests;

/// <summary>What the town is stocked with.</summary>
public class CompletenessTests
{
    /// <summary>Components that work, and that nothing in the town is made of.</summary>
    static readonly string[] Dormant = [];

    /// <summary>Components that the rules add during play; managers, which make themselves, need no listing.</summary>
    static readonly string[] AddedInPlay = [];

    [Fact]
    public void EveryComponentStandsSomewhereOrIsKnownToBeDormant()
    {
        using var game = Play.InRoom(SceneNameType.SelectRoom);
        var placed = game.World.Templates.Select(template => template.Make()).Append(game.World.Root)
            .SelectMany(root => root.Subtree()).SelectMany(node => node.Components).Select(component => component.GetType()).ToHashSet();

        var unplaced = typeof(Goods).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !IsManager(type) && !placed.Any(type.IsAssignableFrom))
            .Select(type => type.Name);
        Assert.Fail(string.Join("\n", unplaced.Chunk(10).Select(c => string.Join(" ", c))));
        Assert.Equal(Dormant.Concat(AddedInPlay).Order(), unplaced.Order());

        static bool IsManager(Type? type) => type is not null && (type.Name == typeof(MonoSingleton<>).Name || IsManager(type.BaseType));
    }

    [Fact]
    public void TheTownServesEnoughFoodAndDrink()
    {
        using var game = Play.InRoom(SceneNameType.SelectRoom);
        var rooms = Enum.GetValues<SceneNameType>().Select(room => game.World.Templates.Find(MyGlobal.RoomTemplate(room))?.Make())
            .OfType<Node>().ToList();
        var table = FoodCompose.ReadTable();
        var menus = rooms.Select(room => room.AllBelow<FoodTitle>(inactiveToo: true).Select(food => food.foodName).ToHashSet())
            .Select(names => table.Where(food => names.Contains(food.name)).ToList()).ToList();
        var foods = menus.SelectMany(menu => menu).Distinct().ToList();

        // Food cannot be taken from room to room, so both halves of a dish must be in one.
        var dishes = table.Count(dish => menus.Any(menu => menu.Exists(food => food.id == dish.cid1) && menu.Exists(food => food.id == dish.cid2)));
        var cuttable = foods.Count(food => food.stack != 0 && Art.Exists(food.pic2!));
        var drinks = rooms.SelectMany(room => room.AllBelow<Cup>(inactiveToo: true)).SelectMany(cup => cup.Node.Children)
            .Where(child => child.Active && child.Name.StartsWith(Cup.DrinkPrefix)).Select(child => child.Name[Cup.DrinkPrefix.Length..])
            .Union(rooms.SelectMany(room => room.AllBelow<Kettle>()).Select(pot => pot.waterName)).Count();

        Assert.True(foods.Count >= 300 && dishes >= 10 && cuttable >= 8 && drinks >= 6,
            $"{foods.Count} foods, {dishes} dishes, {cuttable} to cut, {drinks} drinks");
    }
}
