namespace Ribbonbell.Game;

/// <summary>
/// One icon of an older list, on its view: the child "target" shows the icon, and its child "moreapp" the badge. The icon is fetched
/// when the view is bound, and a tap opens the app's store page once it has come.
/// </summary>
public sealed class AppItem(Node obj, ServerData serverData, ServerApp itemData, Component host)
{
    public static readonly Vec2 ICON_SIZE = (215, 215);
    public const float TiltDegrees = 8;

    public Node Obj => obj;
    public ServerData serverData { get; } = serverData;
    public ServerApp itemData { get; } = itemData;
    public int index { get; init; }
    public int itemIndex { get; init; }
    public bool ifChristmas { get; init; }
    public bool ifShowMoreappIcon { get; init; }
    public bool ifTilted { get; init; }

    /// <summary>Seasonal icons wait until they come this near the window.</summary>
    public Func<bool>? farBelow { get; init; }

    public Action<AppItem>? tapped { get; init; }

    public bool ifIconLoaded { get; private set; }

    Routine? request;

    Image img_icon => obj["target"].Get<Image>();
    Image img_moreapp => obj["target"]["moreapp"].Get<Image>();

    /// <summary>The badge that every icon of a widget shares, once it has come.</summary>
    public Func<Art?> MoreAppSprite { get; init; } = () => null;

    public void Start()
    {
        (img_icon.Enabled, img_moreapp.Enabled) = (false, false);
        request?.Stop();
        request = host.Run(RequestIcon());
    }

    public void Dispose() => request?.Stop();

    IEnumerable<Wait> RequestIcon()
    {
        for (var tries = 1; ; tries++)
        {
            yield return Wait.NextStep;
            if (ifIconLoaded || !obj.Exists()) yield break;
            while (farBelow?.Invoke() == true) yield return Wait.NextStep;
            if (ifShowMoreappIcon && MoreAppSprite() is { } badge) img_moreapp.Art = badge;
            img_moreapp.Enabled = ifShowMoreappIcon && img_moreapp.Art is not null;

            bool? came = null;
            OlderServer.GetImage(serverData.baseUrl + itemData.icon, Show, worked => came = worked);
            yield return Wait.Until(() => came is not null);
            if (came == true) yield break;
            if (tries == OlderServer.MostTries)
            {
                Log.Warning($"An icon of the list of apps did not come in {tries} tries.");
                yield break;
            }
            yield return Wait.Seconds(OlderServer.RetrySeconds);
        }
    }

    void Show(Art icon)
    {
        if (!obj.Exists()) return;
        var image = img_icon;
        image.Art = icon;
        image.Node.Get<UiRect>().Size = icon.Bounds.Size * Art.PixelsPerUnit;
        image.Node.LocalAngle = !ifTilted || ifChristmas ? 0 : index % 2 == 0 ? TiltDegrees : -TiltDegrees;
        image.Enabled = true;
        image.Node.Get<Button>().Clicked += () => tapped?.Invoke(this);
        ifIconLoaded = true;
    }
}
