/*
 * Fetches a list of apps once and shows it as tappable icons that lead to the store. OnCreated
 * wires three BaseAdapters to one callback, OnStarted asks OlderServer for the data, and its
 * arrival sets serverData and starts LoadIcons, which fills either the side columns or the
 * seasonal strip. Each adapter spawns its views and calls AppInfoDVCallback, which gives every
 * view an AppItem that loads its own picture; Stack then sets the positions. Nothing may be filled
 * before serverData is set.
 */
namespace Ribbonbell.Game;

public enum EAppIconLayout { Default, ConstraitBetweenWidgets }

/// <summary>
/// An older list of the maker's other apps, from a server of its own: a column of icons at each side of the screen, or one scrolling
/// seasonal column. No screen has one.
/// </summary>
public sealed class MoreApp : Component
{
    public const string Path = "/xcp/getClientInfo/", Template = "MoreApp";
    public const int DefaultPhoneIcons = 4, DefaultPadIcons = 5;

    /// <summary>Room between two icons of a column.</summary>
    public const float Spacing = 20;

    public static readonly Vec2 StandardScreenResolution = (1920, 1080);

    public bool m_ifShowMoreAppIcon, m_ifShowAdTxt, m_ifChristmas;
    public Vec2 m_defChristSize = (207, 1061);
    public EAppIconLayout m_christmasLayout = EAppIconLayout.Default;
    public bool m_ifRightFirst = true, m_ifShowSubList = true;
    public EAppIconLayout m_llayout = EAppIconLayout.ConstraitBetweenWidgets, m_rlayout = EAppIconLayout.Default;

    /// <summary>Room kept free above (x) and below (y) each side column.</summary>
    public Vec2 m_lborderRange, m_rborderRange;

    BaseAdapter ba_l = null!, ba_r = null!, ba_christmas = null!;
    Node rts_chiristas = null!, rts_viewport = null!, txt_ad = null!;
    ServerData? serverData;
    Art? moreAppSprite;
    bool started;

    public bool ifPad { get; private set; }
    public IReadOnlyList<AppItem> l_apps => Items(ba_l);
    public IReadOnlyList<AppItem> r_apps => Items(ba_r);
    public IReadOnlyList<AppItem> ChristmasList => Items(ba_christmas);

    /// <summary>The screen's height in the canvas's pixels, which lays out the side columns.</summary>
    static float AdaptedHeight => StandardScreenResolution.Y;

    protected override void OnCreated()
    {
        // Must be set before the first Init, since an adapter without a host makes no views.
        BaseAdapter.PassHost = this;
        (ba_l, ba_r) = (Node["l"].Get<BaseAdapter>(), Node["r"].Get<BaseAdapter>());
        (rts_chiristas, txt_ad) = (Node["ChristmasSV"], Node["ChristmasSV"]["ad"]);
        rts_viewport = rts_chiristas["Viewport"];
        ba_christmas = rts_viewport["Content"].Get<BaseAdapter>();
        // Init returns without a word while an adapter has no callback, so this too comes before
        // any data.
        foreach (var builder in (BaseAdapter[])[ba_l, ba_r, ba_christmas]) builder.callback = AppInfoDVCallback;
        rts_chiristas.Active = txt_ad.Active = false;
    }

    protected override void OnStarted()
    {
        // A second start would ask the server again and lay out everything twice.
        if (started) return;
        (started, ifPad) = (true, DeviceScreen.Current.IsPad);
        OlderServer.Open(this, Settings.Current.MoreAppServer, Path, m_ifShowMoreAppIcon, badge => moreAppSprite = badge, data =>
        {
            serverData = data;
            LoadIcons();
        });
    }

    public void OnOrientationChanged()
    {
        var rect = rts_chiristas.Get<UiRect>();
        // The two widths cancel out, which leaves minus SafeRight: 40 gives an X of -40. Y stays
        // as it was.
        rect.Anchored = rect.Anchored with { X = Screen.Width - DeviceScreen.Current.SafeRight - Screen.Width };
    }

    void LoadIcons()
    {
        rts_chiristas.Active = m_ifChristmas;
        txt_ad.Active = m_ifShowAdTxt;
        if (m_ifChristmas)
        {
            ba_l.Node.Active = ba_r.Node.Active = false;
            FillChristmas();
            return;
        }
        var (main, sub) = m_ifRightFirst ? (ba_r, ba_l) : (ba_l, ba_r);
        var shown = FillSide(main, start: 0);
        // The second column goes on where the first stopped: of 6 apps with 4 shown, it starts at
        // index 4 and has 2. If the first column took all 3 of 3, it starts at index 2 and repeats
        // the last app.
        var apps = serverData!.Apps.Count();
        // With no apps there is nothing to repeat.
        if (m_ifShowSubList && apps > 0) FillSide(sub, start: Math.Min(shown, apps - 1));
    }

    /// <summary>
    /// Fills one side column from the app at start, and returns how many it really took, which may
    /// be fewer than there is room for.
    /// </summary>
    int FillSide(BaseAdapter builder, int start)
    {
        var (layout, border) = builder == ba_l ? (m_llayout, m_lborderRange) : (m_rlayout, m_rborderRange);
        var rect = builder.Node.Get<UiRect>();
        int count;
        if (layout == EAppIconLayout.ConstraitBetweenWidgets)
        {
            // Moves the column by half the difference of the borders, to the middle of the free
            // room. Borders of 100 above and 200 below give a Y of 50, and 780 / 215 leaves room
            // for 3 icons.
            rect.Anchored = (0, (border.Y - border.X) / 2);
            count = Math.Max(0, (int)MathF.Floor((AdaptedHeight - border.X - border.Y) / AppItem.ICON_SIZE.Y));
        }
        else
        {
            rect.Anchored = Vec2.Zero;
            count = ifPad ? DefaultPadIcons : DefaultPhoneIcons;
        }
        var apps = serverData!.Apps.Skip(start).Take(count).ToList();
        var numbers = apps.Select((_, n) => n + 1).ToList();
        numbers.ForEach(number => Log.Debug($"{number}"));
        builder.Init([.. apps.Zip(numbers, (app, number) => new Pending(app, number))], AdapterReloadType.Clear);
        // Stack places the views that are in viewList by now; one made later would keep the zero
        // position that the adapter gives it.
        Stack(builder, fromTop: false);
        return apps.Count;
    }

    void FillChristmas()
    {
        var rect = rts_chiristas.Get<UiRect>();
        var device = DeviceScreen.Current;
        // The constrained layout keeps the strip's size and moves it by the safe area, from the
        // left if it is anchored there and otherwise from the right. The default layout keeps the
        // place and sets the size.
        if (m_christmasLayout == EAppIconLayout.ConstraitBetweenWidgets)
            rect.Anchored = rect.Anchored with
            {
                X = rect.Anchor.X == 0 ? device.SafeLeft + rect.Size.X : Screen.Width - device.SafeRight - Screen.Width,
            };
        else
            rect.Size = m_defChristSize;
        rts_viewport.Get<UiRect>().Size = rect.Size;
        // Raises the content's origin by half the strip's height, since Stack counts downwards
        // from there.
        ba_christmas.Node.LocalY = rect.Size.Y / 2;
        ba_christmas.Init([.. serverData!.Apps.Select((app, n) => new Pending(app, n))], AdapterReloadType.Clear);
        Stack(ba_christmas, fromTop: true);
    }

    /// <summary>Stands the views one above another: centred on the column, or down from the top of the scrolling strip.</summary>
    static void Stack(BaseAdapter builder, bool fromTop)
    {
        var (views, step) = (builder.viewList, AppItem.ICON_SIZE.Y + Spacing);
        // A step is 215 + 20 = 235. Four centred views stand at 352.5, 117.5, -117.5 and -352.5;
        // from the top, the first two stand at -107.5 and -342.5, half an icon being kept above
        // the first.
        foreach (var (n, view) in views.Index())
            view.LocalY = fromTop ? -n * step - AppItem.ICON_SIZE.Y / 2 : ((views.Count - 1) / 2f - n) * step;
        // The content must be as tall as all its steps, 940 for four views, for the scrolling to
        // reach the last one.
        if (fromTop) builder.Node.Get<UiRect>().Size = builder.Node.Get<UiRect>().Size with { Y = views.Count * step };
    }

    /// <summary>
    /// Called by the adapter for each view it has just spawned. The badge is passed as a function,
    /// so that an item reads it when it asks for its icon and one that came after the layout still
    /// counts. Side icons get no farBelow and so do not wait to be near the window.
    /// </summary>
    void AppInfoDVCallback(Node view, object data, int position)
    {
        var pending = (Pending)data;
        var seasonal = m_ifChristmas;
        var item = new AppItem(view, serverData!, pending.App, this)
        {
            index = position,
            itemIndex = pending.Number,
            ifChristmas = seasonal,
            ifShowMoreappIcon = m_ifShowMoreAppIcon,
            ifTilted = true,
            MoreAppSprite = () => moreAppSprite,
            farBelow = seasonal ? () => FarBelow(view) : null,
            tapped = Tap,
        };
        // Items finds the AppItem through this component, and destroying the view stops the item's
        // request through it.
        view.Add(new AppItemView(item));
        item.Start();
    }

    /// <summary>Whether a seasonal icon lies more than an icon below the window.</summary>
    bool FarBelow(Node view)
    {
        var window = rts_viewport.ToWorld(rts_viewport.Get<UiRect>().Box);
        // The scale turns the 235 pixels of a step into world units. At scale 1, with the window's
        // lower edge at -500, a view below -735 waits. Views above the window do not.
        return view.XY.Y < window.Min.Y - (AppItem.ICON_SIZE.Y + Spacing) * view.WorldScale.Y;
    }

    static void Tap(AppItem item)
    {
        // Logged before the link is checked, so a tap whose link is refused is counted as well.
        MyAnalytics.LogEvent($"推荐{item.itemIndex + 1}");
        if (OlderServer.IsSafeLink(item.itemData.link)) VantuUtils.OpenInStore(item.itemData.link);
        else Log.Warning("A link of the list of apps leads nowhere safe, and was not opened.");
    }

    static List<AppItem> Items(BaseAdapter builder) => [.. builder.viewList.Select(view => view.Get<AppItemView>().Item)];

    sealed record Pending(ServerApp App, int Number);
}

/// <summary>Keeps an icon of an older list with its view.</summary>
public sealed class AppItemView(AppItem item) : Component
{
    public AppItem Item => item;

    protected override void OnDestroyed() => item.Dispose();
}
