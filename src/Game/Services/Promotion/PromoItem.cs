namespace Ribbonbell.Game;

/// <summary>
/// A button with a promoted app's icon on its child "icon". A tap opens the app's store page, whether the icon has come or not.
/// </summary>
public sealed class PromoItem : Component
{
    /// <summary>What the names of its analytics events begin with.</summary>
    string page = "";

    public PromoItemData? dataSource { get; private set; }

    Image icon => Node["icon"].Get<Image>();

    public static PromoItem Spawn(Template tpl, Node container, string page) => tpl.Spawn(container).Add(new PromoItem { page = page });

    /// <summary>Gives it an app, still without its icon. With none it is hidden.</summary>
    public void Offer(PromoItemData? app) => (dataSource, Node.Active, icon.Enabled) = (app, app is not null, false);

    public void AskForIcon()
    {
        if (dataSource?.iconUri is not { } address) return;
        LocalFileManager.Instance.Get(address).GetIcon(picture =>
        {
            if (!IsDestroyed && dataSource?.iconUri == address) (icon.Art, icon.Enabled) = (picture, true);
        });
    }

    public void Count(string what) => PromoIconManager.Instance.LogEvent($"{page}{dataSource?.name}{what}");

    protected override void OnStarted() => Node.Get<Button>().Clicked += () =>
    {
        VantuUtils.OpenInStore(dataSource!.link);
        Count("点击的次数");
    };
}
