using System.Text.Json;

namespace Ribbonbell.Game;

/// <summary>The town's recipe book: which two foods make a third, and which can be cut.</summary>
public sealed class FoodCompose : MonoSingleton<FoodCompose>
{
    const string TablePath = "TextAsset/FoodComposeData";
    const int ShortestTable = 3;

    /// <summary>The templates of the whole foods and of the cut pieces, by table id.</summary>
    public readonly Dictionary<int, Template> comFoodObjs = [], cutFoodObjs = [];

    public IReadOnlyList<FoodInfo> ALLFOODINFO { get; private set; } = [];

    public static string WholeTemplate(FoodInfo food) => $"Food/{food.name}";
    public static string CutTemplate(FoodInfo food) => $"Food/{food.name}/Cut";

    public static FoodInfo[] ReadTable() => Parse(Assets.Text(TablePath));
    public static FoodInfo[] Parse(string? text) =>
        text is { Length: >= ShortestTable } ? JsonSerializer.Deserialize<FoodInfo[]>(text) ?? [] : [];

    public void InitData(IReadOnlyList<FoodInfo> table)
    {
        ALLFOODINFO = table;
        comFoodObjs.Clear();
        cutFoodObjs.Clear();
        foreach (var food in table)
        {
            if (!MyUtil.IsNull(food.pic) && World.Templates.Find(WholeTemplate(food)) is { } whole) comFoodObjs[food.id] = whole;
            if (!MyUtil.IsNull(food.pic2) && World.Templates.Find(CutTemplate(food)) is { } cut) cutFoodObjs[food.id] = cut;
        }
    }

    public FoodInfo? GetFoodInfo(int id) => ALLFOODINFO.FirstOrDefault(food => food.id == (short)id);

    /// <summary>What two foods make together, if anything. A piece in a pile makes nothing.</summary>
    public FoodInfo? CanComFood(FoodTitle first, FoodTitle second) =>
        first is { foodInfo.id: >= 0 and var a, IsPiled: false } && second is { foodInfo.id: >= 0 and var b, IsPiled: false }
            ? ALLFOODINFO.FirstOrDefault(dish => (dish.cid1, dish.cid2) == (a, b) || (dish.cid1, dish.cid2) == (b, a))
            : null;

    /// <summary>Whether all of them can be cut, which also takes a cut piece to put in their place.</summary>
    public bool CanCutFood(params FoodTitle[] foods) =>
        foods.All(food => food.foodInfo is { stack: not 0 } info && cutFoodObjs.ContainsKey(info.id));

    protected override void Init() => InitData(ReadTable());
}
