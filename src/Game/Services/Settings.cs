using System.Text.Json;

namespace Ribbonbell.Game;

/// <summary>
/// Every address and account of a build, read from data/Settings.json unless the host provides its own. All are shipped empty, and
/// whatever would need an empty one is neither fetched, opened nor shown.
/// </summary>
public sealed record Settings
{
    public const string ProductName = "Ribbonbell";

    static readonly Lazy<Settings> Shipped = new(() => JsonSerializer.Deserialize<Settings>(Assets.Text("Settings") ?? "{}")!);

    public static Settings Current => World.Current.Service<Settings>() ?? Shipped.Value;

    /// <summary>The game's own package name, by which stores and the promotion server know it.</summary>
    public string AppId { get; init; } = "";

    // Scheme and host.
    public string PromotionServer { get; init; } = "";
    public string PrivacyServer { get; init; } = "";

    /// <summary>The servers of the two older lists of apps.</summary>
    public string MoreAppServer { get; init; } = "";
    public string MoreAppCountServer { get; init; } = "";

    /// <summary>A web page on which parents can reach the maker.</summary>
    public string ContactLink { get; init; } = "";

    /// <summary>The host in "itms-apps" links.</summary>
    public string AppStoreHost { get; init; } = "";

    /// <summary>The store's lookup service, up to where the store id is appended.</summary>
    public string VersionLookup { get; init; } = "";

    public MyID MyGameId { get; init; } = new();

    /// <summary>The maker's other apps, by key.</summary>
    public Dictionary<string, MySystem> MyAdress { get; init; } = [];

    /// <summary>The ad network's units for trying ads out, which only a test build has.</summary>
    public AdTestUnits TestAds { get; init; } = new();
}

/// <summary>The splash and app-open units of a test build, and the device that the network should treat as a test device.</summary>
public sealed record AdTestUnits(string Splash = "", string Open = "", string Device = "");

/// <summary>The game's id in the store, and its ids with the ad network.</summary>
public sealed record MyID(
    string platformID = "", string Ad_appId = "", string Ad_banner = "", string Ad_interstitial = "",
    string Ad_video = "", string Ad_native = "", string Ad_splash = "", string Ad_open = "");
