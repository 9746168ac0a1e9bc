/*
 * Passes small requests to the device client and alert view that the current world provides, and
 * opens store pages through DontDestory. The client is looked up on every use; with none
 * registered the calls do nothing, IsAppInstalled answers false and alerts are in English. The two
 * ready-made alerts go through Ask, which picks the texts and hands them to ShowAlert, and a press
 * on yes leads to the app's own store page.
 */
namespace Ribbonbell.Game;

/// <summary>Small favours from the device; the host provides it.</summary>
public interface IVantuUtilsClient
{
    /// <summary>Whether the system's own language is Chinese.</summary>
    bool SpeaksChinese { get; }

    void ShowLoading();
    void HideLoading();
    void ShowToast(string message, bool isLong);
    void SavePhoto(string imgUrl);
    bool IsAppInstalled(string scheme);
}

/// <summary>The texts of a question with two answers.</summary>
public sealed record AlertData(string title, string message, string btnYes, string btnNo);

/// <summary>The system's own alerts and notices, and the ways to the store.</summary>
public static class VantuUtils
{
    const int Yes = 1;

    public static readonly AlertData
        rateUsZh = new("请给个好评吧", "有了大家的支持我们会更加努力的做出更多的精品游戏，动动小手给个好评吧，谢谢", "给好评", "稍后提醒"),
        rateUsEn = new("Rate this game",
            "Rate this game please! We appreciate your comments as they means a lot to us!", "Rate it Now", "Remind Me Later"),
        newVersionZh = new("新版本发布啦", "新功能，快去体验吧!", "去更新", "稍后"),
        newVersionEn = new("New Version Available", "A new version is available.Please update now.", "Update", "Later");

    static IVantuUtilsClient? client => World.Current.Service<IVantuUtilsClient>();

    public static void ShowLoading() => client?.ShowLoading();
    public static void HideLoading() => client?.HideLoading();
    public static void ShowToast(string message, bool isLong) => client?.ShowToast(message, isLong);
    public static void SavePhoto(string imgUrl) => client?.SavePhoto(imgUrl);
    public static bool IsAppInstalled(string checkscheme) => client?.IsAppInstalled(checkscheme) == true;

    /// <summary>Calls back on the main thread with the index of the button that closed this alert.</summary>
    public static void ShowAlert(string title, string message, string[] btns, Action<int>? callback)
    {
        // Held so that the press is posted to the world that showed the alert, even if
        // World.Current has changed by then. With no IAlertView, callback is never invoked.
        var world = World.Current;
        world.Service<IAlertView>()?.Show([title, message, .. btns], index => world.Post(() => callback?.Invoke(index)));
    }

    /// <summary>
    /// The joined delegate copes with a null onClose. A press on yes runs onClose and then opens
    /// the store; a press on no runs neither.
    /// </summary>
    public static void ShowRateAlert(Action? onClose) => Ask(rateUsZh, rateUsEn, onClose + Jump2Rate);
    public static void ShowUpdateHint() => Ask(newVersionZh, newVersionEn, Jump2Update);

    public static void Jump2Rate() => OpenOwnPage("&showAllReviews=true");
    public static void Jump2Update() => OpenOwnPage("");
    public static void GotoHuaweiMarket(string url) => DontDestory.OpenHuaweiMarket(url);
    public static void OpenInStore(string link) => DontDestory.OpenMarket_Link(link);

    static void OpenOwnPage(string query)
    {
        // With an empty AppId nothing opens. The query follows the id parameter, so one that is
        // not empty must start with an ampersand.
        if (Settings.Current.AppId != "") OpenInStore($"market://details?id={Settings.Current.AppId}{query}");
    }

    static void Ask(AlertData chinese, AlertData english, Action? yes)
    {
        var texts = client?.SpeaksChinese == true ? chinese : english;
        // The order counts: no is button 0 and yes is button 1, the index that Yes stands for.
        ShowAlert(texts.title, texts.message, [texts.btnNo, texts.btnYes], index =>
        {
            if (index == Yes) yes?.Invoke();
        });
    }
}
