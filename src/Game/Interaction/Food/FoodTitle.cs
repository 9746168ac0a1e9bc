namespace Ribbonbell.Game;

/// <summary>The kinds by which mouths, pourers, seeds and keys tell things apart. The numbers are stored, and must not change.</summary>
public enum FoodEnum { other, water, hamburger_Piece, hamburger_Bread, stackFood, fire, flower, flowerLand, horseFood, waterMachine, key }

/// <summary>What a food or drink is. While enabled, it can be found by whatever is held over it.</summary>
public sealed class FoodTitle : Component
{
    /// <summary>Must not change while it is enabled.</summary>
    public FoodEnum foodType;

    /// <summary>It takes part in combining and cutting.</summary>
    public bool canComplate;

    /// <summary>Its name in the food table.</summary>
    public string foodName = "";

    public FoodInfo? foodInfo;

    /// <summary>What it was made from, hidden until this comes back: a dish's two ingredients, or a piece's whole food.</summary>
    public readonly List<FoodTitle> foodElem = [];

    List<FoodTitle>? ofItsKind;

    public Color FoodColor => foodInfo?.GetColor() ?? Color.Black;
    public Goods? FoodGoods => field ??= Node.Find<Goods>();

    internal bool IsPiled => FoodGoods is Food_Cut { isPile: true };

    protected override void OnEnabled()
    {
        var registry = DontDestory.Instance.AllFoodTitleDic;
        if (!registry.TryGetValue(foodType, out ofItsKind)) registry[foodType] = ofItsKind = [];
        ofItsKind.Add(this);
    }

    protected override void OnDisabled() => ofItsKind?.Remove(this);
}

/// <summary>Beside a mouth: the kinds that it never eats or drinks.</summary>
public sealed class CantEatTitle : Component
{
    public List<FoodEnum> CantEat = [];
}

// The register of food and drink.
public sealed partial class DontDestory
{
    /// <summary>The enabled food identities by kind, each list in the order they were enabled.</summary>
    public readonly Dictionary<FoodEnum, List<FoodTitle>> AllFoodTitleDic = [];
}
