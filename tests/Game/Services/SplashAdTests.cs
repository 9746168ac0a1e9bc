/*
 * Checks which calls the ad code passes on to a native extension, and how the game reacts to the
 * reports that come back. The nested Extension stands in for the native side: it notes calls by
 * name and keeps the report object handed to Init, through which the tests answer. Reports are
 * sent by way of FromElsewhere and take effect at the next game step. Some tests go in through
 * AdSdkSplashOpenAds, which runs the whole start-up sequence, and others call AdSdkExtension
 * directly to try single calls out of order.
 */
using static Ribbonbell.Tests.Outside;

namespace Ribbonbell.Tests;

/// <summary>The splash ad at start-up and the app-open ad on coming back, against a pretend ad extension.</summary>
public sealed class SplashAdTests
{
    readonly Extension extension = new();

    static AdSdkExtension Ads => AdSdkExtension.Instance;
    static (float, float) Volumes => (AudioManager.Instance.soundVolume, AudioManager.Instance.MusicLevel);

    /// <summary>
    /// The last number tells whether play went on within the call itself: 1 without a splash unit,
    /// 0 with one, as the game then waits for the splash to report its end.
    /// </summary>
    [Theory]
    [InlineData("", "", "init", 1)]
    [InlineData("splash", "", "init initSplash showSplash", 0)]
    [InlineData("", "open", "init cacheOpenAds", 1)]
    [InlineData("splash", "open", "init initSplash showSplash cacheOpenAds", 0)]
    public void OnlyAUnitIsAskedForAndWithoutASplashPlayGoesOnAtOnce(string splash, string open, string asked, int goneOn)
    {
        using var game = Play.Empty(With(splash, open));
        var went = 0;
        AdSdkSplashOpenAds.Instance.InitAndSplashAds(() => went++);
        Assert.Equal((asked, goneOn), (string.Join(' ', extension.Calls), went));
    }

    [Theory]
    [InlineData("complete")]
    [InlineData("failed")]
    public void PlayGoesOnOnceOnTheMainThreadHoweverTheSplashEnds(string end)
    {
        using var game = Play.Empty(With("splash", ""));
        var went = 0;
        AdSdkSplashOpenAds.Instance.InitAndSplashAds(() => went++);
        // Several endings are sent in a row, "failed" even beginning with an extra one, yet the
        // callback may run just once. It stays at 0 until the step, because the work is handed to
        // the main thread.
        FromElsewhere(() =>
        {
            if (end == "failed") extension.Reports!.OnSplashFailed("no fill");
            extension.Reports!.OnSplashComplete();
            extension.Reports!.OnSplashFailed("late");
        });
        Assert.Equal(0, went);

        game.Step();
        Assert.Equal(1, went);
    }

    [Fact]
    public void AnAppOpenAdSilencesTheGameWhileItShowsAndIsShownOnComingBack()
    {
        using var game = Play.Empty(With("", "open"));
        // A null callback is allowed when there is nothing to continue with.
        AdSdkSplashOpenAds.Instance.InitAndSplashAds(null);
        // Must be set before the focus event, which is where the game learns that it has come
        // back.
        extension.FromBackground = true;
        AdSdkSplashOpenAds.Instance.OnApplicationFocus(true);
        // The ad is asked for after a delay, not in the focus event, so time has to pass first.
        game.Wait(AdSdkSplashOpenAds.OpenAdDelaySeconds);
        Assert.Equal("showOpenAd", extension.Calls[^1]);

        FromElsewhere(extension.Reports!.OnOpenAdShowed);
        game.Step();
        Assert.Equal((0, 0), Volumes);
        FromElsewhere(extension.Reports!.OnOpenAdComplete);
        game.Step();
        Assert.Equal((1, 1), Volumes);
    }

    [Fact]
    public void BeforeItStartsNothingReachesTheExtensionAndTheSplashIsOverAtOnce()
    {
        using var game = Play.Empty(With("splash", "open"));
        var over = 0;
        // With the extension answering true, the two false results below can come only from the
        // wrapper, which does not ask it before Init.
        extension.FromBackground = true;
        Ads.SplashCompleteCallback += () => over++;
        Ads.InitSplash("splash");
        Ads.ShowSplash(6);
        Ads.CacheOpenAd("open", 1);
        Ads.ShowOpenAd();

        // The count of 1 without any step shows that a splash which cannot be shown ends at once,
        // so start-up would not hang on it.
        Assert.Equal((1, false, false), (over, Ads.IsInBackground(), Ads.IsFromBackground()));
        Assert.Empty(extension.Calls);
    }

    [Fact]
    public void AnEmptyUnitWithdrawsOnlyItsOwnAd()
    {
        using var game = Play.Empty(With("", ""));
        Ads.Init();
        Ads.InitSplash("splash");
        Ads.CacheOpenAd("", 1);
        // Without a cached unit this is dropped, while the splash set up above still shows.
        // Emptying the splash unit then withdraws that one too, so the second ShowSplash adds
        // nothing to the list.
        Ads.ShowOpenAd();
        Ads.ShowSplash(6);
        Ads.InitSplash("");
        Ads.ShowSplash(6);

        Assert.Equal("init initSplash showSplash", string.Join(' ', extension.Calls));
    }

    [Fact]
    public void TheTrialWritesDownEachStepAndReport()
    {
        using var game = Play.Empty(new Outside().With(new() { TestAds = new("splash", "open", "device") },
            world => world.Provide<IAdSdkExtNative>(extension)));
        // Placing the component is enough to run the whole trial; the label is kept to read what
        // it wrote.
        var log = game.Place(new TestAdSdk { txt = new Label("", 20) }).txt;
        FromElsewhere(extension.Reports!.OnOpenAdLoaded);
        game.Step();

        Assert.Equal("init addTestDevice initSplash showSplash cacheOpenAds", string.Join(' ', extension.Calls));
        // Each entry brings its own line break in front, hence the leading one. The last entry is
        // a report and not a call, and appears after the step.
        Assert.Equal("\ninit splash (unit)\ncall show splash timeout 6f\ncall cache (unit)\nopen ad loaded", log.Text);
    }

    /// <summary>
    /// The cases place the game's own version above 0.0.1 and no higher than 1.0. Text that is no
    /// version counts as not reviewed instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("0.0.1", false)]
    [InlineData("1.0", true)]
    [InlineData("2.3.4", true)]
    [InlineData("not a version", false)]
    public void TheStoreHasThisVersionIfItsOwnIsNoOlder(string store, bool reviewed)
    {
        using var game = Play.Empty(With("", ""));
        game.Save.storeVersion_ios = store;
        Assert.Equal(reviewed, AdSdkSplashOpenAds.Instance.IsReviewed_IOS());
    }

    PlayOptions With(string splash, string open) => new Outside().With(new() { MyGameId = new(Ad_splash: splash, Ad_open: open) },
        world => world.Provide<IAdSdkExtNative>(extension));

    /// <summary>
    /// Notes names without arguments, so the tests prove which calls came and in what order, but
    /// not which unit was passed. Both background questions answer from the one flag.
    /// </summary>
    sealed class Extension : IAdSdkExtNative
    {
        public readonly List<string> Calls = [];
        public IAdSdkExtReports? Reports;
        public bool FromBackground;

        public void Init(IAdSdkExtReports reports) => (Reports, _) = (reports, Note("init"));
        public void InitSplash(string adId) => Note("initSplash");
        public void ShowSplash(float timeoutInSeconds) => Note("showSplash");
        public void CacheOpenAds(string adId, int count) => Note("cacheOpenAds");
        public void ShowOpenAd() => Note("showOpenAd");
        public bool IsAppBackground() => FromBackground;
        public void AddTestDevice(string device) => Note("addTestDevice");
        public bool IsFromBackground() => FromBackground;

        /// <summary>
        /// Returns a value just so that Init can call it inside its tuple assignment, where a void
        /// call would not compile.
        /// </summary>
        bool Note(string call)
        {
            Calls.Add(call);
            return true;
        }
    }
}
