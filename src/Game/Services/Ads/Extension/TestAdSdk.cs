/*
 * On start, this subscribes to the shared AdSdkExtension and then takes it through splash and
 * app-open set-up, so each report becomes a line in txt. Coming back from the background asks for
 * the open ad after a short delay.
 */
namespace Ribbonbell.Game;

/// <summary>
/// A developer's trial of the splash and app-open ads with the units of a test build, which writes every report in its text. No
/// scene has one.
/// </summary>
public sealed class TestAdSdk : Component
{
    public required Label txt;

    static AdSdkExtension Ads => AdSdkExtension.Instance;

    public void ShowAlert() { }

    public void OnApplicationFocus(bool focus)
    {
        if (!focus || !Ads.IsFromBackground()) return;
        Log.Debug("try to show d");
        After(AdSdkSplashOpenAds.OpenAdDelaySeconds, Ads.ShowOpenAd);
    }

    protected override void OnStarted()
    {
        var units = Settings.Current.TestAds;
        AdSdkInterstitialAds.InitMobileAds();
        // Handlers go on before the calls below, because ShowSplash reports completion at once,
        // inside the call, when the splash unit is empty or there is no native extension.
        Ads.SplashCompleteCallback += () => Append("Splash Complete");
        Ads.SplashFailedCallback += reason => Append($"Splash failed {reason}");
        Ads.OpenAdCompleteCallback += () => Append("open ad complete");
        Ads.OpenAdLoadedCallback += () => Append("open ad loaded");
        Ads.OpenAdFailedCallback += reason => Append($"open ad failed {reason}");
        Ads.OpenAdShowedCallback += () => Append("open ad showed");
        // Must precede the calls below: until then the extension drops them, and ShowSplash would
        // only report completion.
        Ads.Init();
        Ads.AddTestDevice(units.Device);
        Append("init splash " + AdSdkSplashOpenAds.Shown(units.Splash));
        Ads.InitSplash(units.Splash);
        Append("call show splash timeout 6f");
        Ads.ShowSplash(AdSdkSplashOpenAds.SplashTimeoutSeconds);
        Append("call cache " + AdSdkSplashOpenAds.Shown(units.Open));
        Ads.CacheOpenAd(units.Open, 1);
    }

    protected override void Update() => Log.Debug($"print in update {World.Frame}");

    void Append(string line) => txt.Text += "\n" + line;
}
