/*
 * A tab click that changes the choice goes through SwitchTitle, which restyles the buttons and has
 * the panel show the list of the same index, so titleButtons must follow the order of the panel's
 * furnitureContent.
 */
namespace Ribbonbell.Game;

/// <summary>The row of tabs above the catalogue; the chosen one throbs.</summary>
public sealed class BanshiTitle_Furniture : Component
{
    const float ChosenScale = 1.25f, ThrobSeconds = 0.5f, RestSeconds = 0.2f;

    public List<Button> titleButtons = [];

    public int lastCLickIndex { get; private set; } = -1;

    readonly Dictionary<Button, Tween> scaleTweens = [];

    public void SwitchTitle(int index)
    {
        lastCLickIndex = index;
        foreach (var (i, button) in titleButtons.Index())
        {
            // A throb left running would fight the new tween over the button's scale.
            scaleTweens.GetValueOrDefault(button)?.Kill();
            scaleTweens[button] = i == index
                ? button.Node.ScaleTo(ChosenScale, ThrobSeconds).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo)
                : button.Node.ScaleTo(1, RestSeconds);
        }
        Banshi_Furniture.Instance.ChangeFurnitureTitle(index);
    }

    public void ShowHideTitle(bool isShow) => Node.Active = isShow;

    public void SetInteractable(bool interactable)
    {
        foreach (var button in titleButtons) button.Interactable = interactable;
    }

    protected override void OnCreated()
    {
        // Only buttons already listed at this point get a click handler.
        foreach (var (i, button) in titleButtons.Index())
            button.Clicked += () =>
            {
                SoundType.furnitureclassclick.Play();
                if (i != lastCLickIndex) SwitchTitle(i);
            };
    }

    protected override void OnStarted()
    {
        // Still -1 means that no tab has been chosen; an earlier choice is kept.
        if (lastCLickIndex < 0) SwitchTitle(0);
    }
}
