namespace Ribbonbell.Game;

/// <summary>"Watch an ad for a reward": no ad is shown, and the reward is granted at once.</summary>
public sealed class AdSdkRewardedAds : PersistentSingleton<AdSdkRewardedAds>
{
    public int adsCount = 1;

    public void InitRewardAds(int adCount) => adsCount = adCount;
    public void ShowAds(CallBack? call) => call?.Invoke();
    public void ShowAds(Action<bool>? call) => call?.Invoke(true);
}
