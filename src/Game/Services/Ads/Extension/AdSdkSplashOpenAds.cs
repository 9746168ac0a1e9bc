namespace Ribbonbell.Game;

/// <summary>
/// Shows a splash ad at start-up and an app-open ad on coming back to the game, where the build has units for them. Play goes on
/// after the splash exactly once, however it ends.
/// </summary>
public sealed class AdSdkSplashOpenAds : MonoSingleton<AdSdkSplashOpenAds>
{
    public const float SplashTimeoutSeconds = 6, OpenAdDelaySeconds = 0.2f;

    bool listening;
    CallBack? onSplashFinished;

    static AdSdkExtension Ads => AdSdkExtension.Instance;

    public void InitAndSplashAds(CallBack? onSplashFinished)
    {
        Node.Persistent = true;
        this.onSplashFinished = onSplashFinished;
        Listen();
        Ads.Init();
        Log.Debug($"init splash {Shown(MyConst.MyGameId.Ad_splash)}");
        Ads.InitSplash(MyConst.MyGameId.Ad_splash);
        Log.Debug("call show splash timeout 6f");
        Ads.ShowSplash(SplashTimeoutSeconds);
        Log.Debug($"call cache {Shown(MyConst.MyGameId.Ad_open)}");
        Ads.CacheOpenAd(MyConst.MyGameId.Ad_open, 1);
    }

    /// <summary>On coming back from the background, the cached app-open ad is shown.</summary>
    public void OnApplicationFocus(bool focus)
    {
        if (!focus || !Ads.IsFromBackground()) return;
        Log.Debug("try to show open ad");
        After(OpenAdDelaySeconds, Ads.ShowOpenAd);
    }

    public void ChangeAudioVolume(int volume)
    {
        AudioManager.Instance.ChangeSoundVolume(volume);
        AudioManager.Instance.ChangeMusicVolume(volume);
    }

    /// <summary>Whether the store already has this version of the game, or a newer one.</summary>
    public bool IsReviewed_IOS()
    {
        var (store, own) = (SaveReadInfo.Instance.DataInfo.storeVersion_ios, GetType().Assembly.GetName().Version!.ToString(3));
        Log.Debug($"{store}   {own}");
        return Parts(store) is { } stored && Parts(own) is { } mine &&
            stored.Zip(mine).Select(pair => pair.First.CompareTo(pair.Second)).FirstOrDefault(order => order != 0) >= 0;
    }

    /// <summary>A version's numbers, with as many noughts after them as any version could have; null for what is no version.</summary>
    static int[]? Parts(string? version)
    {
        const int Most = 8;
        var parts = (version ?? "").Split('.');
        return parts.Length <= Most && parts.All(part => int.TryParse(part, out _))
            ? [.. parts.Select(int.Parse), .. new int[Most - parts.Length]]
            : null;
    }

    /// <summary>Whether there is a unit, and never the unit itself, which is the build's own.</summary>
    internal static string Shown(string unit) => unit == "" ? "(none)" : "(unit)";

    void Listen()
    {
        if (listening) return;
        listening = true;
        Ads.SplashCompleteCallback += () =>
        {
            Finish();
            Log.Debug("Splash Complete");
        };
        Ads.SplashFailedCallback += reason =>
        {
            Log.Debug($"Splash failed {reason}");
            Finish();
        };
        Ads.OpenAdCompleteCallback += () =>
        {
            Log.Debug("open ad complete");
            ChangeAudioVolume(1);
        };
        Ads.OpenAdFailedCallback += reason => Log.Debug($"open ad failed {reason}");
        Ads.OpenAdShowedCallback += () =>
        {
            Log.Debug("open ad showed");
            ChangeAudioVolume(0);
        };
        Ads.OpenAdLoadedCallback += () => Log.Debug("open ad loaded");
    }

    void Finish()
    {
        var finished = onSplashFinished;
        onSplashFinished = null;
        finished?.Invoke();
    }
}
