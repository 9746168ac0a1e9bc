using System.Text.RegularExpressions;

namespace Ribbonbell.Game;

/// <summary>The system's way of opening a link, which the host provides.</summary>
public interface ILinkOpener
{
    /// <param name="storeApp">The package of the store that should show it, on systems that have more than one.</param>
    void Open(string link, string? storeApp);
}

// Links and app ids may come from a server, so only web and store pages get through to the system.
public sealed partial class DontDestory
{
    [GeneratedRegex(@"\A[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+\z")]
    private static partial Regex PackageName { get; }

    public static bool IsPackageName(string? name) => PackageName.IsMatch(name ?? "");

    public static void OpenMarket_Link(string? link) => Open(link, storeApp: null);
    public static void OpenMarket_BkgName(string? package) => OpenStorePage(package, storeApp: null);
    public static void RateToOther(string? appPkg, string marketPkg) => OpenStorePage(appPkg, marketPkg);
    public static void OpenHuaweiMarket(string? appID) => RateToOther(appID, "com.huawei.appmarket");

    static void OpenStorePage(string? package, string? storeApp)
    {
        if (PackageName.IsMatch(package ?? "")) Open("market://details?id=" + package, storeApp);
        else Log.Warning("An app id that is no package name was not opened.");
    }

    static void Open(string? link, string? storeApp)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "market")
            World.Current.Service<ILinkOpener>()?.Open(Escaped(uri), storeApp);
        else
            Log.Warning("A link that leads to neither a web page nor a store was not opened.");
    }

    /// <summary>A store's link has no path, and its app may not know it with the slash that a web address would get.</summary>
    static string Escaped(Uri uri) => uri is { Scheme: "market", AbsolutePath: "/" } ? $"market://{uri.Host}{uri.Query}" : uri.AbsoluteUri;
}
