namespace Ribbonbell.Game;

/// <summary>A recipe's tray of tools, which slides in from the right with the tool of each step and away while a tool is held.</summary>
public sealed class Ice_SnackPan : Component
{
    const float SlideSeconds = 0.5f, BeyondEdge = 3;

    public float hideXW, showXW;

    Tween? moveXTween;

    public bool IsMoving => moveXTween is { IsPlaying: true };

    /// <summary>The tool of a step, by its name, which the content must have put on the tray.</summary>
    public Ice_SnackTopple Tool(string name) =>
        Node.Subtree().FirstOrDefault(node => node.Name == name)?.Find<Ice_SnackTopple>()
        ?? throw new ContentException($"{Node.Path} has no tool \"{name}\".");

    /// <summary>Where it stands now is where it is shown; hidden, it waits beyond the right edge of the screen.</summary>
    public void Init()
    {
        showXW = Node.LocalX;
        hideXW = makeFood.MakeFoodCtrl.HalfWidth + BeyondEdge;
    }

    /// <summary>Where it stands when it is shown, across the recipe.</summary>
    public void SetShowX(float x) => showXW = x;

    /// <summary>Slides in from beyond the edge, or out from its place; tools lying on it travel with it.</summary>
    public void ShowHidePan(bool isShow, CallBack? onMoveFin = null)
    {
        if (isShow) Node.Active = true;
        Node.LocalX = isShow ? hideXW : showXW;
        moveXTween?.Kill();
        moveXTween = Node.MoveLocalXTo(isShow ? showXW : hideXW, SlideSeconds).Eased(Ease.OutBack).Then(() => onMoveFin?.Invoke());
    }
}

/// <summary>How a recipe brings in its toppings one after another, and after the last the free decoration.</summary>
public static class NextTopping
{
    /// <summary>How long the free decoration waits after the last topping.</summary>
    public const float FreeDecorationAfter = 2;

    /// <summary>After a while, the tray slides in with the next topping's tool; with none left, the free decoration comes a little later.</summary>
    public static void Show(Component recipe, Ice_SnackPan tray, Func<Node?> next, float delay) => recipe.After(delay, () =>
    {
        if (next() is { } tool)
        {
            tray.ShowHidePan(true);
            tool.Active = true;
        }
        else recipe.After(FreeDecorationAfter, recipe.Node.FindAbove<makeFood.MakeFoodCtrl>()!.FinalFreeDeco);
    });
}
