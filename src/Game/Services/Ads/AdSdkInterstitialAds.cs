namespace Ribbonbell.Game;

/// <summary>
/// Shows a full-screen ad between two things, if one is ready. What comes next runs exactly once: after the ad has gone and the sound
/// is back, or at once when there is none.
/// </summary>
public sealed class AdSdkInterstitialAds : PersistentSingleton<AdSdkInterstitialAds>
{
    public int adsCount = 1;

    readonly Queue<CallBack?> interstitialAdsQueue = [];
    readonly List<IInterstitial> interstitialAds = [];
    IInterstitial? onScreen;
    int loading;
    bool isContentOpened, trackingAllowed, sdkStarted;

    /// <summary>The answer to the tracking question.</summary>
    public static bool attGranted { get => Instance.trackingAllowed; set => Instance.trackingAllowed = value; }

    public static bool isInitMobileAdsSDK => Instance.sdkStarted;

    public static void InitMobileAds()
    {
        UMPController.Instance.OnConsentCompleteEvent += InitAdSdk;
        if (attGranted) UMPController.Instance.Start("");
        InitAdSdk();
    }

    public static void InitAdSdk()
    {
        if (isInitMobileAdsSDK || (attGranted && !UMPController.Instance.CanRequestAds)) return;
        Instance.sdkStarted = true;
        World.Current.Service<IAdNetwork>()?.Initialize();
    }

    public void InitInterstitialAds(int adCount)
    {
        adsCount = adCount;
        FillStock();
    }

    public void RequestInterstitial()
    {
        if (MyConst.MyGameId.Ad_interstitial is not { Length: > 0 } unit || World.Service<IAdNetwork>() is not { } network) return;
        Log.Debug("start load InterstitialAd");
        loading++;
        network.Load(unit, (ad, error) => World.Post(() => Loaded(ad, error)));
    }

    public bool HaveLoadedAds() => interstitialAds.Exists(ad => ad.CanShow);

    public void ShowAds(CallBack? call)
    {
        if (!TryShow(call)) call?.Invoke();
    }

    /// <summary>
    /// An interstitial in place of a rewarded ad; the answer is whether it really opened. With none, it apologises instead.
    /// </summary>
    public void ShowAds_FakeReward(Action<bool>? call)
    {
        if (TryShow(() => call?.Invoke(isContentOpened))) return;
        MyAlert.Instance.CallBack = null;
        MyAlert.Instance.ShowAlertDialog("Connect Error", "Ah-oh! The network is not connected. Please try again!", "OK");
    }

    public void ShowAds_FakeReward(CallBack? call) => ShowAds_FakeReward(opened =>
    {
        if (opened) call?.Invoke();
    });

    public void ChangeAudioVolume(int volume)
    {
        AudioManager.Instance.ChangeSoundVolume(volume);
        AudioManager.Instance.ChangeMusicVolume(volume);
    }

    void FillStock()
    {
        for (var i = 0; i < adsCount; i++) RequestInterstitial();
    }

    void Loaded(IInterstitial? ad, string? error)
    {
        loading--;
        if (ad is null || error is not null)
        {
            Log.Error($"---插屏加载失败 with error : {error}");
            return;
        }
        interstitialAds.Add(ad);
        Log.Debug($"---插屏加载success {ad.ResponseInfo}");
    }

    /// <summary>A request that finds an ad on the screen already waits for that one.</summary>
    bool TryShow(CallBack? afterwards)
    {
        if (onScreen is null) ShowNext();
        if (onScreen is not null) interstitialAdsQueue.Enqueue(afterwards);
        return onScreen is not null;
    }

    void ShowNext()
    {
        foreach (var expired in interstitialAds.FindAll(stocked => !stocked.CanShow))
        {
            interstitialAds.Remove(expired);
            expired.Dispose();
        }
        if (interstitialAds.Count + loading == 0) FillStock();
        if (interstitialAds is not [var ad, ..]) return;

        Log.Debug("---插屏显示");
        interstitialAds.Remove(ad);
        (onScreen, isContentOpened) = (ad, false);
        ChangeAudioVolume(0);
        ad.Show(opened: () => Report(ad, Opened), closed: () => Report(ad, Closed), failed: error => Report(ad, () => Failed(error)));
    }

    /// <summary>Takes a report to the main thread; one about an ad that has gone by then is dropped.</summary>
    void Report(IInterstitial ad, Action act) => World.Post(() =>
    {
        if (onScreen == ad) act();
    });

    void Opened()
    {
        Log.Debug("插屏显示");
        isContentOpened = true;
    }

    void Closed()
    {
        Log.Debug("---插屏关闭");
        RequestInterstitial();
        GoOn();
    }

    void Failed(string error)
    {
        Log.Error($"---插屏没显示出来 with error : {error}");
        GoOn();
    }

    void GoOn()
    {
        onScreen!.Dispose();
        onScreen = null;
        ChangeAudioVolume(1);
        for (var waiting = interstitialAdsQueue.Count; waiting > 0; waiting--) interstitialAdsQueue.Dequeue()?.Invoke();
    }
}
