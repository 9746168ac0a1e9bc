namespace Ribbonbell.Game;

/// <summary>
/// The game's side of the splash ad at start-up and the app-open ad on coming back. Nothing is asked of it before
/// <see cref="Init"/>. Its reports arrive on the main thread.
/// </summary>
public sealed class AdSdkExtension : PlainSingleton<AdSdkExtension>
{
    readonly IAdSdkExtClient client;
    bool inited;

    public AdSdkExtension() => client = new AdSdkExtClientAndroid(World.Current.Service<IAdSdkExtNative>(), this);

    /// <summary>The splash is over: shown, skipped or impossible.</summary>
    public event Action? SplashCompleteCallback;

    public event Action<string>? SplashFailedCallback, OpenAdFailedCallback;
    public event Action? OpenAdLoadedCallback, OpenAdShowedCallback, OpenAdCompleteCallback;

    public void Init()
    {
        inited = true;
        client.Init();
    }

    public void InitSplash(string adId) => IfInited(() => client.InitSplash(adId));
    public void CacheOpenAd(string adId, int count) => IfInited(() => client.CacheOpenAd(adId, count));
    public void ShowOpenAd() => IfInited(client.ShowOpenAd);
    public void AddTestDevice(string device) => IfInited(() => client.AddTestDevice(device));

    /// <summary>Before <see cref="Init"/> there is no splash to wait for.</summary>
    public void ShowSplash(float timeoutInSeconds)
    {
        if (inited) client.ShowSplash(timeoutInSeconds);
        else OnSplashComplete();
    }

    public bool IsInBackground() => inited && client.IsAppBackground();
    public bool IsFromBackground() => inited && client.IsFromBackground();

    public void OnSplashComplete() => SplashCompleteCallback?.Invoke();

    public void OnSplashFailed(string reason)
    {
        Log.Debug($"splash failed {reason}");
        SplashFailedCallback?.Invoke(reason);
    }

    public void OnOpenAdLoaded() => OpenAdLoadedCallback?.Invoke();
    public void OnOpenAdFailed(string reason) => OpenAdFailedCallback?.Invoke(reason);
    public void OnOpenAdShowed() => OpenAdShowedCallback?.Invoke();
    public void OnOpenAdComplete() => OpenAdCompleteCallback?.Invoke();

    void IfInited(Action call)
    {
        if (inited) call();
    }
}
