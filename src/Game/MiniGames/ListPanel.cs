namespace Ribbonbell.Game;

/// <summary>The panel of choices at the side of a game: scrolling lists of buttons, shown one at a time, perhaps with tabs.</summary>
public sealed class ListPanel(ScrollView[] lists, Button[] tabs, Highlight tabLook, Highlight buttonLook) : Component
{
    public event Action<int>? TabTapped;

    /// <summary>Tells the list, and the place in it.</summary>
    public event Action<int, int>? ButtonTapped;

    public IReadOnlyList<Button> Tabs => tabs;
    public override IEnumerable<Art> Pictures => [tabLook.select, tabLook.noselect, buttonLook.select, buttonLook.noselect];
    public int OpenList { get; private set; }

    public Node ButtonAt(int list, int place) => lists[list].Content.Node.Children[place];

    /// <summary>What a list is called in the tree, which also names the step of a game that is played from it.</summary>
    public string NameOf(int list) => lists[list].Node.Name;

    /// <summary>
    /// The way to a choice from a list: its tab, or once that is open the first of its buttons from <paramref name="from"/> on that
    /// can be seen whole; null when the list has no such button.
    /// </summary>
    public Move? WayInto(int list, Node? dragOnto = null, int from = 0)
    {
        if (list != OpenList) return new(tabs[list].Node);
        var (window, buttons) = (lists[list].Node.Get<ClipBox>().Bounds, lists[list].Content.Node.Children);
        Node? seen = null;
        for (var i = from; i < buttons.Count && seen is null; i++)
            if (buttons[i].Find<UiRect>() is { } button && window.Contains(button.Node.ToWorld(button.Box))) seen = buttons[i];
        return seen is null ? null : new(seen, dragOnto);
    }

    public void Open(int list)
    {
        OpenList = list;
        foreach (var (i, view) in lists.Index()) view.Node.Active = i == list;
        foreach (var (i, tab) in tabs.Index()) tabLook.Show(tab.Node, i == list);
    }

    /// <summary>Marks one button of a list as chosen, and no other.</summary>
    public void Mark(int list, int place)
    {
        foreach (var (i, button) in lists[list].Content.Node.Children.Index()) buttonLook.Show(button, i == place);
    }

    /// <summary>Marks one button as the only chosen one in all the lists.</summary>
    public void MarkAlone(int list, int place)
    {
        for (var i = 0; i < lists.Length; i++) Mark(i, i == list ? place : -1);
    }

    /// <summary>Runs the open list from its end up to its start, which shows that it scrolls.</summary>
    public void ScrollThrough(float seconds)
    {
        var (window, strip) = (lists[OpenList].Node.Get<UiRect>(), lists[OpenList].Content);
        var top = strip.Node.LocalY;
        strip.Node.LocalY += Math.Max(0, strip.Size.Y - window.Size.Y);
        strip.Node.MoveLocalYTo(top, seconds);
    }

    protected override void OnCreated()
    {
        foreach (var (i, tab) in tabs.Index()) tab.Clicked += () => TabTapped?.Invoke(i);
        foreach (var (i, view) in lists.Index())
            foreach (var (j, button) in view.Content.Node.Children.Index())
                button.Get<Button>().Clicked += () => ButtonTapped?.Invoke(i, j);
        Open(0);
    }
}

/// <summary>The two looks of a tab or list button.</summary>
public sealed record Highlight(Art select, Art noselect)
{
    public void Show(Node button, bool chosen)
    {
        var image = button.Get<Image>();
        image.Art = chosen ? select : noselect;
        image.FitToArt();
    }
}
