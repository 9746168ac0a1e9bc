namespace Ribbonbell.Game;

/// <summary>A scrolling list of all the promoted apps, which fetches an icon only when its row comes near the window.</summary>
public sealed class MoreAppsView : Component
{
    /// <summary>How far below the window a row may lie and still ask for its icon.</summary>
    const float LookAhead = 90;

    /// <summary>Makes one row; the list stacks them by the height of their rectangle.</summary>
    public required Template tpl;

    /// <summary>Its content hangs by its top edge.</summary>
    public required ScrollView sr;

    readonly List<PromoItem> items = [];
    float checkedAt = float.NaN;

    Node container => sr.Content.Node;

    protected override void OnStarted()
    {
        if (PromoIconManager.Instance.Ready) Build();
        else PromoIconManager.Instance.OnReady += Build;
    }

    protected override void Update()
    {
        if (items.Count > 0 && container.LocalY != checkedAt) AskForIconsInView();
    }

    protected override void OnDestroyed() => PromoIconManager.Instance.OnReady -= Build;

    void Build()
    {
        PromoIconManager.Instance.OnReady -= Build;
        var length = 0f;
        foreach (var app in PromoIconManager.Instance.GetMoreApps())
        {
            var item = PromoItem.Spawn(tpl, container, page: "M");
            var row = item.Node.Get<UiRect>().Box;
            item.Node.LocalY = -length - row.Max.Y;
            length += row.Height;
            item.Offer(app);
            items.Add(item);
        }
        sr.Content.Size = sr.Content.Size with { Y = length };
        AskForIconsInView();
    }

    void AskForIconsInView()
    {
        var window = sr.Node.Get<UiRect>().Box;
        checkedAt = container.LocalY;
        foreach (var item in items.FindAll(IsInView))
        {
            items.Remove(item);
            item.AskForIcon();
        }

        bool IsInView(PromoItem item) => item.Node.LocalY + checkedAt - window.Max.Y is var y and <= 0 && y + LookAhead > -window.Height;
    }
}

/// <summary>A developer's trial of the promotion page, opened by a button "展示转场". No scene has one.</summary>
public sealed class TivuPromoExample : Component
{
    public required Node loadingPage;

    protected override void OnStarted()
    {
        PromoIconManager.Instance.DoInit();
        var button = new Button();
        var face = new Node("Show") { LocalXY = new Vec2(200, Screen.Height - 240) - Screen.Center }
            .With(new UiRect((200, 80)), new Image(Art.Blank), new Label("展示转场", 36) { Color = Color.Black }, button);
        Node.With(new Node("Canvas").With(new Canvas(0)).With(face));
        button.Clicked += () => loadingPage.Active |= PromoIconManager.Instance.Ready;
    }
}
