namespace Ribbonbell.Game;

/// <summary>
/// The kitchen room, which hosts the kitchen of each visit. It builds the kitchen's canvas each time the room is entered for a guest's
/// order and throws it away when the room is left, so every visit starts at the menu. Entered with nobody waiting, it cooks nothing
/// and goes back to the cafe. A win hands the food to the guest; leaving goes back to the cafe, where the guest still waits.
/// </summary>
public sealed class MakeFoodScene : Component, IGameHost
{
    public required Template makeFoodCanvasObj;

    /// <summary>The recipe of each template in <see cref="makeFoodCanvasObj"/>'s list, which the kitchen may make.</summary>
    public IReadOnlyList<Template> recipes = [];

    /// <summary>A recipe that the kitchen always makes; with none, the waiting guest's.</summary>
    public makeFood.FoodEnum foodEnum;

    /// <summary>Where the free decoration's tools are made. It outlasts each visit, and so do the pooled tools on it.</summary>
    public required Node tools;

    public makeFood.MakeFoodCtrl? makeFoodCtrl;

    readonly Dictionary<makeFood.FoodEnum, Art[]> pictures = [];
    Node? canvas;

    /// <summary>The recipe that the room would make if it were entered now.</summary>
    public makeFood.FoodEnum Recipe =>
        foodEnum != makeFood.FoodEnum.none ? foodEnum : World.Service<makeFood.IOrderDesk>()?.WaitingFor ?? makeFood.FoodEnum.none;

    /// <summary>All that the kitchen may show for the order that waits, readied behind the loading screen on the way in.</summary>
    public override IEnumerable<Art> Pictures => Recipe is var recipe && recipe == makeFood.FoodEnum.none || RecipeOf(recipe) is not { } maker
        ? []
        : pictures.TryGetValue(recipe, out var known) ? known : pictures[recipe] = Foreseen.Of(makeFoodCanvasObj, maker).Pictures.ToArray();

    public HostedGame? Running => makeFoodCtrl.Exists() ? makeFoodCtrl : null;
    public Template? Model => null;
    public IEnumerable<Node> WayBack => makeFoodCtrl.Exists() ? [makeFoodCtrl.back.Node] : [];

    Template? RecipeOf(makeFood.FoodEnum recipe) => recipes.FirstOrDefault(maker => maker.Name.Contains(recipe.ToString(), StringComparison.Ordinal));

    protected override void OnCreated()
    {
        GameHosts.Instance.Add(this);
        this.WhenRoomEntered(room =>
        {
            if (room == SceneNameType.MakeFood) Enter();
        });
        this.WhenRoomShown(room =>
        {
            if (room == SceneNameType.MakeFood && canvas is null) When(() => !DontDestory.Instance.IsSwitching, BackToCafe);
        });
        this.WhenLeavingRoom(() =>
        {
            if (DontDestory.Instance.lastSceneName == SceneNameType.MakeFood) Leave();
        });
    }

    protected override void OnDestroyed() => GameHosts.Instance.Remove(this);

    void Enter()
    {
        Leave();
        if (Recipe is var recipe && recipe == makeFood.FoodEnum.none) return;
        canvas = makeFoodCanvasObj.Spawn(Node);
        makeFoodCtrl = canvas.GetBelow<makeFood.MakeFoodCtrl>();
        makeFoodCtrl.nowFoodType = recipe;
    }

    void Leave()
    {
        canvas?.Destroy();
        (canvas, makeFoodCtrl) = (null, null);
        foreach (var tool in tools.Children.ToArray())
            if (tool.Active)
                GameObjectPool.Instance.MyDestory(tool);
    }

    static void BackToCafe() => DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.Floor1, inOrOut: false);

    public void Win(HostedGame game)
    {
        if (makeFoodCtrl?.nowFoodCtrl?.FoodItem is { } food && World.Service<makeFood.IOrderDesk>() is { WaitingFor: not makeFood.FoodEnum.none } desk)
            desk.FinMakeFood(food.Coll2D.Node, food.EatScale);
        else BackToCafe();
    }

    public void Close(HostedGame game) => BackToCafe();
}
