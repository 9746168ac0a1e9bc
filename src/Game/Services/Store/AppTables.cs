namespace Ribbonbell.Game;

/// <summary>Another app's name, and its page in each store.</summary>
public sealed record AppDetail(string appName, string link_ios, string link_google);

/// <summary>The maker's other apps by name, from a comma-separated table whose header names the columns.</summary>
public sealed class AppDetailsCtrl : PlainSingleton<AppDetailsCtrl>
{
    List<AppDetail> _allAppDetails = [];

    public Func<string> ReadTable { get; init; } =
        () => Assets.Find("data/AppDetails/appDetails.csv") is { } file ? File.ReadAllText(file) : "";

    public static AppDetail? GetAppDetail(string appName)
    {
        var table = Instance;
        if (table._allAppDetails.Count == 0) table._allAppDetails = Parse(table.ReadTable());
        return table._allAppDetails.Find(app => app.appName == appName);
    }

    /// <summary>Null for an app that the table lacks, or has no link for.</summary>
    public static string? GetNowPlatformLink(string appName) => GetAppDetail(appName)?.link_google is { Length: > 0 } link ? link : null;

    /// <summary>Opens an app's store page, if it has one.</summary>
    public static void Open(string appName)
    {
        if (GetNowPlatformLink(appName) is { } link) DontDestory.OpenMarket_Link(link);
    }

    static List<AppDetail> Parse(string text)
    {
        var rows = text.Split('\n').Select(line => line.TrimEnd('\r').Split(',').Select(cell => cell.Trim('"')).ToList()).ToList();
        return [.. rows.Skip(1).Where(row => row is not [""])
            .Select(row => new AppDetail(Cell(row, "name"), Cell(row, "ios"), Cell(row, "android")))];

        string Cell(List<string> row, string column) => row.ElementAtOrDefault(rows[0].IndexOf(column)) ?? "";
    }
}

/// <summary>One app in three stores: two links and a package name.</summary>
public sealed record MySystem(string ios = "", string android = "", string huawei = "");

/// <summary>The maker's other apps by key.</summary>
public static class MyGameAdress
{
    public static IReadOnlyDictionary<string, MySystem> MyAdress => Settings.Current.MyAdress;

    /// <summary>Whether an app has a page in the store that this build is for.</summary>
    public static bool CanOpen(string key) => !string.IsNullOrEmpty(PageOf(key));

    /// <summary>Opens an app's page in the store that this build is for.</summary>
    public static void Open(string key)
    {
        if (IsForHuawei) DontDestory.OpenHuaweiMarket(PageOf(key));
        else DontDestory.OpenMarket_Link(PageOf(key));
    }

    static bool IsForHuawei => Settings.Current.AppId.EndsWith("huawei", StringComparison.Ordinal);

    static string? PageOf(string key) => MyAdress.TryGetValue(key, out var app) ? IsForHuawei ? app.huawei : app.android : null;
}
