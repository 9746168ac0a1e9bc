using System.Text;
using System.Text.Json;

namespace Ribbonbell.Game;

/// <summary>
/// Fetches the list of the maker's other apps once a run, if the build names a server, and hands it to the pages that show them.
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
        Log.Debug(address);
        Web.Instance.Get(address, body => Encoding.UTF8.GetString(body).TrimStart('\uFEFF'), ParseData);
    }

    /// <summary>A text that is no complete document changes nothing.</summary>
    public void ParseData(string text)
    {
        Log.Debug(text);
        try
        {
            jsonData = PromoJsonData.Read(text, Settings.Current.AppId);
        }
        catch (JsonException fault)
        {
            Log.Warning($"The promotion data cannot be read: {fault.Message}");
            return;
        }
        OnReady?.Invoke();
        Log.Debug("成功获取到数据");
    }

    public PromoItemData?[] GetLoadingPromo() => jsonData?.loading.GetList() ?? [];
    public IReadOnlyList<PromoItemData> GetMoreApps() => jsonData?.Games ?? [];

    public void LogEvent(string eventName)
    {
        if (AnalyticsListener is null) Log.Error("Error! 需要监听 PromoIconManager.Instance.AnalyticsListener");
        else AnalyticsListener(eventName);
    }
}
