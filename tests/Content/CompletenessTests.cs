namespace Ribbonbell.Tests;

/// <summary>What the town is stocked with.</summary>
public class CompletenessTests
{
    /// <summary>Components that work, and that nothing in the town is made of.</summary>
    static readonly string[] Dormant =
    [
        // Food that is stacked by pictures, and a mouth's dislikes.
        "StackFood_FoodItem", "StackFood_StackTarget", "CantEatTitle",

        // For decorating a room, and for dressing up in the salon games.
        "Furniture", "FurnitureDel", "Floor_FloatTrash", "ClothCover", "InputTrigger",
        "ToSavePos", "Repos", "CreateTouShiEdit", "ChangeTouShi_Edit",

        // For promotions, ratings and tap statistics.
        "AnalyticsAreaClick", "AreaAnalytics", "Game_Unlock_BigImg", "HaoPingBtn", "HighPraiseBtn", "LoadingButton", "MoreApp_Btn",
        "MoreAppsView", "TivuPromoExample", "VantuUCBtn",

        // Spare parts of the shell.
        "A111", "BackDoor_DB", "CameraUtil", "CamMatchWidth", "CountDown", "CreateRenderTex", "DBMask", "DoFadeSelf", "DoScaleSelf",
        "FitLeftRightPoint", "HintBubble", "LittleGame", "LoadingAsync", "Move_Star", "MoveWithSkel", "MyUIBtn", "OPAnim", "SceneWeather",
        "ScreenShot", "ScreenShotToPng", "SetHintLanguage", "SetLanguage_DB", "ShaderTest", "TextSpacing", "UIBase",
    ];

    /// <summary>Components that the rules add during play; managers, which make themselves, need no listing.</summary>
    static readonly string[] AddedInPlay =
        ["Reserved", "Watcher", "PromoItem", "CakeBiaohua", "GameFlowerItem", "GameGrassItem", "GameSidaiItem", "TouShaDecorateItem"];

    [Fact]
    public void EveryComponentStandsSomewhereOrIsKnownToBeDormant()
    {
        using var game = Play.InRoom(SceneNameType.SelectRoom);
        var placed = game.World.Templates.Concat(GameMessage.Instance.allgame.Values).Select(template => template.Make())
            .Append(game.World.Root)
            .SelectMany(root => root.Subtree()).SelectMany(node => node.Components).Select(component => component.GetType()).ToHashSet();

        var unplaced = typeof(Goods).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !IsManager(type))
            .Where(type => !placed.Any(type.IsAssignableFrom))
            .Select(type => type.Name);
        string[] listed = [.. Dormant, .. AddedInPlay];
        Assert.True(listed.ToHashSet().SetEquals(unplaced),
            $"Placed nowhere: {string.Join(' ', unplaced.Except(listed))}. Listed in vain: {string.Join(' ', listed.Except(unplaced))}.");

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
        var dishes = table.Count(dish => menus.Any(menu => menu.Count(food => food.id == dish.cid1 || food.id == dish.cid2) == 2));
        var cuttable = foods.Count(food => food.stack != 0 && Art.Exists(food.pic2!));
        var drinks = rooms.SelectMany(room => room.AllBelow<DrinkMachine>().Select(machine => machine.waterName)
            .Concat(room.AllBelow<Kettle>().Select(pot => pot.waterName))
            .Where(drink => room.AllBelow<Cup>().Exists(cup => cup.CanAddWater(drink)))).Distinct().Count();

        Assert.True(foods.Count >= 30 && dishes >= 10 && cuttable >= 8 && drinks >= 6,
            $"{foods.Count} foods, {dishes} dishes, {cuttable} to cut, {drinks} drinks");
    }
}
