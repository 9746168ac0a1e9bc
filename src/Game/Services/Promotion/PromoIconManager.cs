using System.Text;
using System.Text.Json;

namespace Ribbonbell.Game;

/// <summary>
/// Fetches the list of the maker's other apps once a run, if the build names a server on a secure address, and hands it to the pages
/// that show them. Of an answer, the log keeps only whether it came and its size.
/// </summary>
public sealed class PromoIconManager : PlainSingleton<PromoIconManager>
{
    public Action<string>? AnalyticsListener;

    /// <summary>Raised for each document that arrives whole.</summary>
    public CallBack? OnReady;

    PromoJsonData? jsonData;

    public bool Ready => jsonData is not null;

    public void DoInit()
    {
        var (server, app) = (Settings.Current.PromotionServer.TrimEnd('/'), Uri.EscapeDataString(Settings.Current.AppId));
        if (server == "") return;
        var cacheBreaker = World.Current.Random.Between(0, 1);
        var address = $"{server}/xcp/getClientInfo?app_id={app}&platform=android&ver=2&cache={cacheBreaker:0.#######}";
        if (!Web.IsSecure(address))
        {
            Log.Warning("The promotion server is not on a secure address, and is not asked.");
            return;
        }
        Web.Instance.Get(address, body => (body.Length, Text: Encoding.UTF8.GetString(body).TrimStart('\uFEFF')), answer =>
        {
            Log.Debug($"The promotion data came: {answer.Length} bytes.");
            ParseData(answer.Text);
        }, error => Log.Debug($"The promotion data did not come: {error}"));
    }

    /// <summary>A text that is no complete document changes nothing.</summary>
    public void ParseData(string text)
    {
        try
        {
            jsonData = PromoJsonData.Read(text, Settings.Current.AppId);
        }
        catch (JsonException)
        {
            Log.Warning("The promotion data is no whole document, and changes nothing.");
            return;
        }
        OnReady?.Invoke();
    }

    public PromoItemData?[] GetLoadingPromo() => jsonData?.loading.GetList() ?? [];
    public IReadOnlyList<PromoItemData> GetMoreApps() => jsonData?.Games ?? [];

    public void LogEvent(string eventName)
    {
        if (AnalyticsListener is null) Log.Error("Error! 需要监听 PromoIconManager.Instance.AnalyticsListener");
        else AnalyticsListener(eventName);
    }
}
