namespace Ribbonbell.Game;

/// <summary>What the game asks of the splash and app-open ads.</summary>
public interface IAdSdkExtClient
{
    void Init();
    void InitSplash(string adId);
    void ShowSplash(float timeoutInSeconds);
    void CacheOpenAd(string adId, int count);
    void ShowOpenAd();
    bool IsAppBackground();
    void AddTestDevice(string device);
    bool IsFromBackground();
}

/// <summary>
/// The system's own ad extension, which shows splash and app-open ads; the host provides it. It reports, from any thread, to what it
/// is given at <see cref="Init"/>.
/// </summary>
public interface IAdSdkExtNative
{
    void Init(IAdSdkExtReports reports);
    void InitSplash(string adId);
    void ShowSplash(float timeoutInSeconds);
    void CacheOpenAds(string adId, int count);
    void ShowOpenAd();
    bool IsAppBackground();
    void AddTestDevice(string device);
    bool IsFromBackground();
}

/// <summary>What the ad extension tells of its ads.</summary>
public interface IAdSdkExtReports
{
    void OnSplashComplete();
    void OnSplashFailed(string reason);
    void OnOpenAdLoaded();
    void OnOpenAdFailed(string reason);
    void OnOpenAdShowed();
    void OnOpenAdComplete();
}

/// <summary>
/// Speaks to the system's ad extension. A splash and an app-open ad are each asked for only once they have a unit; without one,
/// or without an extension, the splash is over at once.
/// </summary>
public sealed class AdSdkExtClientAndroid(IAdSdkExtNative? client, AdSdkExtension facade) : IAdSdkExtClient
{
    bool isSplashValid, isOpenValid;

    public void Init() => client?.Init(new Reports(World.Current, facade));

    public void InitSplash(string adId)
    {
        isSplashValid = adId != "";
        if (isSplashValid) client?.InitSplash(adId);
    }

    public void ShowSplash(float timeoutInSeconds)
    {
        if (isSplashValid && client is not null) client.ShowSplash(timeoutInSeconds);
        else facade.OnSplashComplete();
    }

    public void CacheOpenAd(string adId, int count)
    {
        isOpenValid = adId != "";
        if (isOpenValid) client?.CacheOpenAds(adId, count);
    }

    public void ShowOpenAd()
    {
        if (isOpenValid) client?.ShowOpenAd();
    }

    public bool IsAppBackground() => client?.IsAppBackground() == true;
    public void AddTestDevice(string device) => client?.AddTestDevice(device);
    public bool IsFromBackground() => client?.IsFromBackground() == true;

    /// <summary>Takes each report to the main thread before the facade hears of it.</summary>
    sealed class Reports(World world, AdSdkExtension facade) : IAdSdkExtReports
    {
        public void OnSplashComplete() => world.Post(facade.OnSplashComplete);
        public void OnSplashFailed(string reason) => world.Post(() => facade.OnSplashFailed(reason));
        public void OnOpenAdLoaded() => world.Post(facade.OnOpenAdLoaded);
        public void OnOpenAdFailed(string reason) => world.Post(() => facade.OnOpenAdFailed(reason));
        public void OnOpenAdShowed() => world.Post(facade.OnOpenAdShowed);
        public void OnOpenAdComplete() => world.Post(facade.OnOpenAdComplete);
    }
}

/// <summary>A client with no ads behind it: the splash is over at once, and the app always counts as coming back.</summary>
public sealed class AdSdkExtClientDefault(AdSdkExtension facade) : IAdSdkExtClient
{
    public void Init() { }
    public void InitSplash(string adId) { }
    public void ShowSplash(float timeoutInSeconds) => facade.OnSplashComplete();
    public void CacheOpenAd(string adId, int count) { }
    public void ShowOpenAd() { }
    public bool IsAppBackground() => true;
    public void AddTestDevice(string device) { }
    public bool IsFromBackground() => true;
}
