namespace Ribbonbell.Game;

/// <summary>
/// A cup that machines and pots fill, and that characters drink from. Each drink it can hold is a child named "water_" and the drink.
/// </summary>
public partial class Cup : Toys
{
    public const string DrinkPrefix = "water_";

    public bool isEmpty;

    public Cup() => hitTitles.Add(_MyTitleEnum.cup);

    public FoodTitle FoodTitle => field ??= Node.Get<FoodTitle>();

    /// <summary>Fills it with a drink, or with no name empties it.</summary>
    public void ChangeCupState(string? drink)
    {
        isEmpty = string.IsNullOrEmpty(drink);
        if (isEmpty) SetEmpty();
        else SetFull(drink!);
    }

    public virtual void SetFull(string drink) => Node.Child(DrinkPrefix + drink)?.Active = true;

    public virtual void SetEmpty()
    {
        foreach (var child in Node.Children)
            if (IsDrink(child))
                child.Active = false;
    }

    /// <summary>Whether it has a picture of a drink, named with or without the prefix.</summary>
    public bool CanAddWater(string drink)
    {
        var name = drink.StartsWith(DrinkPrefix, StringComparison.Ordinal) ? drink : DrinkPrefix + drink;
        Log.Debug(name);
        return Node.Child(name) is not null;
    }

    /// <summary>It is empty, and can hold this drink.</summary>
    public bool Wants(string drink) => isEmpty && CanAddWater(drink);

    public override void RebuildReset()
    {
        base.RebuildReset();
        ChangeCupState(null);
    }

    static bool IsDrink(Node child) => child.Name.StartsWith(DrinkPrefix, StringComparison.Ordinal);
}
