namespace Ribbonbell.Game.makeFood;

/// <summary>
/// A recipe of the kitchen, made in one of its variants: the food, the tray of tools, and the table of steps, in which each row
/// brings in and drives its own tool.
/// </summary>
public interface IFMItemCtrl
{
    /// <summary>Sets the recipe up for a variant, once, and starts its opening.</summary>
    void InitBegin(int variant);

    IFoodItem FoodItem { get; }

    /// <summary>What its tools are carried under.</summary>
    Node ThisTf { get; }

    Ice_SnackPan SnackPan { get; }

    /// <summary>The variant's steps, in order.</summary>
    IReadOnlyList<GameStep> Steps { get; }

    /// <summary>After a while, brings in the tool of the step that the recipe is at; with every tool done, the free decoration.</summary>
    void ShowNextSnack(float delay);
}

/// <summary>A food that changes as it bakes: the oven starts its look as its clock begins to turn.</summary>
public interface IBakedFood
{
    void Bake();
}
