/*
 * Asks a server for a list of apps when started and fills a centred row of icons from it.
 * OnStarted hands OlderServer two callbacks: one keeps the badge, the other stores the document
 * and builds the items. With an empty server address neither runs, so Items stays empty.
 */
namespace Ribbonbell.Game;

/// <summary>A short strip of the maker's other apps, from a second server of its own, under the node "Content". No screen has one.</summary>
public sealed class MoreAppCount : Component
{
    public const string Path = "/appinfo/getClientInfo/", Template = "MoreAppCount";

    public bool m_ifShowMoreAppIcon;
    public int showappIconCount = 4;

    /// <summary>Where "Content" is looked for.</summary>
    public required Node moreAppTf;

    /// <summary>Makes a view when "Content" has none.</summary>
    public required Template icon;

    readonly List<AppItem> items = [];
    Art? moreAppSprite;
    bool started;

    public ServerData? serverData { get; private set; }
    public bool ifPad { get; private set; }
    public IReadOnlyList<AppItem> Items => items;

    protected override void OnStarted()
    {
        if (started) return;
        (started, ifPad) = (true, DeviceScreen.Current.IsPad);
        OlderServer.Open(this, Settings.Current.MoreAppCountServer, Path, m_ifShowMoreAppIcon, badge => moreAppSprite = badge, data =>
        {
            serverData = data;
            LoadIcons(data);
        });
    }

    void LoadIcons(ServerData serverData)
    {
        var content = moreAppTf["Content"];
        var apps = serverData.Apps.ToList();
        // Views already placed win, and showappIconCount then has no say: six placed views and
        // five apps give five items. Both branches stop at apps.Count, which keeps apps[n] below
        // in range.
        var views = content.Children.Count > 0
            ? [.. content.Children.Take(apps.Count)]
            : Enumerable.Range(0, Math.Min(showappIconCount, apps.Count)).Select(_ => NewView(content)).ToList();
        // Centres the row on zero: four children stand at -1.5, -0.5, 0.5 and 1.5 steps. Placed
        // children left without an app still take up a step.
        foreach (var (n, view) in content.Children.Index())
            view.LocalX = (n - (content.Children.Count - 1) / 2f) * (AppItem.ICON_SIZE.X + MoreApp.Spacing);
        foreach (var (n, view) in views.Index())
        {
            // The badge is fetched separately and may come after this, so the item gets a function
            // that reads the field when called, not its present value.
            var item = new AppItem(view, serverData, apps[n], this)
            {
                index = n,
                itemIndex = n + 1,
                ifShowMoreappIcon = m_ifShowMoreAppIcon,
                MoreAppSprite = () => moreAppSprite,
                tapped = Tap,
            };
            view.Add(new AppItemView(item));
            items.Add(item);
            item.Start();
        }
    }

    Node NewView(Node content)
    {
        var view = icon.Spawn(content);
        (view.LocalScale, view.Active) = (Vec2.One, true);
        return view;
    }

    static void Tap(AppItem item)
    {
        if (OlderServer.IsSafeLink(item.itemData.link)) DontDestory.OpenMarket_Link(item.itemData.link);
        else Log.Warning("A link of the list of apps leads nowhere safe, and was not opened.");
    }
}
