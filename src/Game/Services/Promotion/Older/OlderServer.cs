using System.Text;
using System.Text.Json;

namespace Ribbonbell.Game;

/// <summary>The small document of an older list: where the pictures are, the apps in order, and a badge for every icon.</summary>
public sealed class ServerData
{
    public string baseUrl = "", more = "";
    public List<ServerApp?> apps = [];

    /// <summary>The apps that have both an icon and a link.</summary>
    public IEnumerable<ServerApp> Apps => (apps ?? []).Where(app => app is { icon: not null, link: not null })!;
}

/// <summary>One app of an older list: its icon's path and its store page.</summary>
public sealed class ServerApp
{
    public string icon = "", link = "";
}

/// <summary>The screen of the device that the game runs on, as the older lists choose their sizes by it.</summary>
public sealed record DeviceScreen(string Model, int Width, int Height, float SafeLeft = 0, float SafeRight = 0)
{
    public static DeviceScreen Current => World.Current.Service<DeviceScreen>() ?? new("", Screen.Width, Screen.Height);

    /// <summary>A tablet by its name, or by a squarish screen.</summary>
    public bool IsPad => Model.Trim().ToLowerInvariant().StartsWith(OlderServer.PAD_MATCH, StringComparison.Ordinal) ||
        (float)Width / Height < 1.5f;
}

/// <summary>
/// How the older lists speak to their servers. Pictures come over HTTPS only, or from this very machine, and a link that the server
/// names opens only if it is a web page or the store page of a well-formed package.
/// </summary>
public static class OlderServer
{
    public const string PAD_MATCH = "pad", TIME_FORMAT = "hhmmss", PLATFORM = "android";

    /// <summary>A picture that could not be fetched is asked for again this much later, and only so often.</summary>
    public const float RetrySeconds = 2;
    public const int MostTries = 3;

    static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>
    /// Starts a widget: asks its server for the document, and with the document the badge, if it wants one. With no server in the
    /// build, nothing is asked. Nothing arrives at a widget that is gone.
    /// </summary>
    public static void Open(Component widget, string server, string path, bool withBadge, Action<Art> badge, Action<ServerData> load)
    {
        if (server == "") return;
        var cache = World.Current.Clock.GetLocalNow().ToString(TIME_FORMAT);
        var address = $"{server.TrimEnd('/')}{path}?app_id={Uri.EscapeDataString(Settings.Current.AppId)}&platform={PLATFORM}&_cache={cache}";
        Web.Instance.Get(address, Read, data =>
        {
            if (!widget.Exists()) return;
            if (withBadge) FetchBadge(widget, data, badge);
            load(data);
        }, error => Log.Warning($"The list of apps cannot be had: {error}"));
    }

    /// <summary>Fetches a picture; <paramref name="done"/> hears whether it came.</summary>
    public static void GetImage(string address, Action<Art> arrived, Action<bool> done)
    {
        if (!Web.IsSecure(address))
        {
            Log.Warning("A picture that is not on a secure address was not fetched.");
            done(false);
            return;
        }
        Web.Instance.Get(address, body => Art.Decode(body, LocalFileManager.LargestSide, "icon") ?? throw new InvalidDataException(), art =>
        {
            arrived(art);
            done(true);
        }, _ => done(false));
    }

    /// <summary>Fetches the badge that goes on every icon, trying a few times.</summary>
    static void FetchBadge(Component widget, ServerData data, Action<Art> arrived)
    {
        var tries = 0;
        Ask();

        void Ask() => GetImage(data.baseUrl + data.more, arrived, worked =>
        {
            if (!worked && ++tries < MostTries && widget.Exists()) widget.After(RetrySeconds, Ask);
        });
    }

    public static bool IsSafeLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme is "http" or "https") return true;
        return uri is { Scheme: "market", Host: "details" } && Query(uri, "id") is { } id && DontDestory.IsPackageName(id);
    }

    static string? Query(Uri uri, string key) => uri.Query.TrimStart('?').Split('&')
        .Select(pair => pair.Split('=', 2)).FirstOrDefault(pair => pair[0] == key) is [_, var value] ? Uri.UnescapeDataString(value) : null;

    static ServerData Read(byte[] body)
    {
        var data = JsonSerializer.Deserialize<ServerData>(Encoding.UTF8.GetString(body).TrimStart('\uFEFF'), Format) ?? throw new JsonException();
        (data.baseUrl, data.more) = (data.baseUrl ?? "", data.more ?? "");
        return data;
    }
}
