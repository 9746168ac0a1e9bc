/*
 * Checks how the game behaves around interstitial ads and consent, with nested classes playing the
 * network, an ad and the consent service. Stocked provides the settings and network and loads a
 * first ad. Showing an ad only stores its callbacks, and the test later calls them to act as the
 * network. What is reported through FromElsewhere takes effect only in a later Step, so several
 * checks look both before and after one.
 */
using static Ribbonbell.Tests.Outside;

namespace Ribbonbell.Tests;

/// <summary>Interstitial ads and consent, against a pretend network.</summary>
public sealed class AdTests
{
    static readonly Settings WithAds = new() { MyGameId = new(Ad_interstitial: "unit") };

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list of ads and the number of
    /// starts begin empty.
    /// </summary>
    readonly Network network = new();
    readonly Outside outside = new();

    static AdSdkInterstitialAds Ads => AdSdkInterstitialAds.Instance;
    static (float, float) Volumes => (AudioManager.Instance.soundVolume, AudioManager.Instance.MusicLevel);

    [Fact]
    public void LeavingARoomWaitsInSilenceForTheAdExceptOnTheVeryFirstSwitch()
    {
        using var game = Stocked(Play.InRoom(SceneNameType.Floor1, outside.With()));
        game.GoTo(SceneNameType.SelectRoom);
        game.GoTo(SceneNameType.Floor2);
        var ad = Assert.Single(network.Loaded);
        // Close is set only by Show, so null proves that the first switch of rooms showed no ad.
        Assert.Null(ad.Close);

        game.Tap("BackButton");
        game.Wait(5);
        FromElsewhere(ad.Close!);
        // The ad has closed, but until the next step the game is still silent and the loading
        // screen hasn't come.
        Assert.Equal(((0, 0), false), (Volumes, Loading.IsShowing));

        game.Step();
        // Closing restores the sound, goes on to the loading screen, disposes of the used ad and
        // loads a second.
        Assert.Equal(((1, 1), true, true, 2), (Volumes, Loading.IsShowing, ad.Destroyed, network.Loaded.Count));
        game.UntilIn(SceneNameType.SelectRoom);
    }

    [Fact]
    public void AMiniGameClosesOnceItsAdHasGone()
    {
        using var game = Stocked(Arcade.Enter());
        game.Tap("VeilSpot");
        game.UntilOpen<WeddingGameBase>();
        game.Tap("GameBack");
        game.Tap("Leave");
        game.Wait(1);
        // The mini game stays open behind the ad; only the report of its closing removes it.
        Assert.NotNull(game.Host.targetgame);

        network.Loaded[0].Close!();
        game.Step();
        Assert.Null(game.Host.targetgame);
    }

    [Fact]
    public void EveryContinuationRunsOnceHoweverOftenAnAdIsAskedForOrReports()
    {
        using var game = Stocked(Play.Empty());
        var ran = "";
        // Three requests share one ad. The null one has nothing to run, and the others must both
        // run, in the order they were asked.
        Ads.ShowAds(() => ran += "a");
        Ads.ShowAds(null);
        Ads.ShowAds(() => ran += "b");
        FromElsewhere(() => network.Loaded[0].Fail!("no surface"));
        // The same ad reports a failure and then a closing; the second report must not run the
        // continuations again.
        FromElsewhere(network.Loaded[0].Close!);
        Assert.Equal("", ran);

        game.Step(3);
        Assert.Equal(("ab", (1, 1), 1), (ran, Volumes, network.Loaded.Count));
        Assert.Equal("---插屏没显示出来 with error : no surface", Assert.Single(game.Logged).Text);
    }

    [Theory]
    [InlineData("expired")]
    [InlineData("offline")]
    public void WithNothingToShowPlayGoesOnAtOnceAndOneNewAdIsLoaded(string why)
    {
        // Set before Stocked, so in the offline case the first load already fails and there is no
        // ad to expire in the loop below.
        network.Offline = why == "offline";
        using var game = Stocked(Play.Empty());
        network.Loaded.ForEach(ad => ad.CanShow = false);
        // The network is back before the first request, so the load that it causes can succeed.
        network.Offline = false;
        var ran = 0;

        Ads.ShowAds(() => ran++);
        Ads.ShowAds(() => ran++);
        // No step has passed: with nothing to show, both continuations run inside the calls
        // themselves.
        Assert.Equal((2, (1, 1), false), (ran, Volumes, Ads.HaveLoadedAds()));

        game.Step();
        Assert.True(Ads.HaveLoadedAds());
        // Two requests must not lead to two loads; an expired ad counts as destroyed here.
        Assert.Single(network.Loaded, ad => !ad.Destroyed);
    }

    [Fact]
    public void AnInterstitialEarnsARewardOnlyIfItOpened()
    {
        using var game = Stocked(Play.Empty(outside.With()));
        var rewards = 0;
        Ads.ShowAds_FakeReward(() => rewards++);
        // The first ad opens and closes, which earns the reward; the second fails without opening
        // and earns none.
        network.Loaded[0].Open!();
        network.Loaded[0].Close!();
        game.Step(2);
        Ads.ShowAds_FakeReward(() => rewards++);
        network.Loaded[1].Fail!("");
        game.Step(2);
        Ads.ShowAds_FakeReward(() => rewards++);

        // Three requests give one reward and one alert in total.
        Assert.Equal((1, "Connect Error"), (rewards, Assert.Single(outside.Alerts).Texts[0]));
    }

    /// <summary>
    /// The columns are consent from earlier, the update's error, the answer to the form, the
    /// expected starts and whether the options open. Earlier consent is enough even offline, and
    /// together with a new agreement it still gives one start, not two.
    /// </summary>
    [Theory]
    [InlineData(false, null, true, 1, true)]
    [InlineData(false, null, false, 0, true)]
    [InlineData(true, null, true, 1, true)]
    [InlineData(false, "offline", true, 0, false)]
    [InlineData(true, "offline", true, 1, false)]
    public void TheNetworkStartsOnceAndOnlyWithConsent(bool earlier, string? error, bool agrees, int starts, bool offersOptions)
    {
        var consent = new Consent(error, agrees) { CanRequestAds = earlier };
        using var game = Play.AtTitle(outside.With(prepare: world =>
        {
            world.Provide<IAdNetwork>(network);
            world.Provide<IConsentService>(consent);
        }));

        game.Tap("Gear");
        game.Tap("Options");
        Assert.Equal((starts, offersOptions), (network.Starts, consent.OptionsShown));
    }

    Play Stocked(Play game)
    {
        // Settings and network must be in place before the ads are initialised, and the step
        // delivers the first loaded ad.
        game.World.Provide(WithAds);
        game.World.Provide<IAdNetwork>(network);
        Ads.InitInterstitialAds(1);
        game.Step();
        return game;
    }

    sealed class Network : IAdNetwork
    {
        public readonly List<Ad> Loaded = [];
        public bool Offline;
        public int Starts;

        public void Initialize() => Starts++;

        public void Load(string unitId, Action<IInterstitial?, string?> done)
        {
            if (!Offline) Loaded.Add(new());
            // Offline is read when the answer is delivered. Either an ad or an error is passed,
            // and the other is null.
            FromElsewhere(() => done(Offline ? null : Loaded[^1], Offline ? "offline" : null));
        }
    }

    sealed class Ad : IInterstitial
    {
        public Action? Open, Close;
        public Action<string>? Fail;
        public bool Destroyed;

        public bool CanShow { get; set; } = true;
        public string ResponseInfo => "";

        /// <summary>
        /// Clearing CanShow means that an ad can be shown once; another showing needs a new load.
        /// </summary>
        public void Show(Action opened, Action closed, Action<string> failed) =>
            (Open, Close, Fail, CanShow) = (opened, closed, failed, false);
        public void Dispose() => Destroyed = true;
    }

    sealed class Consent(string? error, bool agrees) : IConsentService
    {
        public bool OptionsShown;

        public bool CanRequestAds { get; set; }
        public bool PrivacyOptionsRequired => true;

        public void Update(ConsentRequest request, Action<string?> done) => FromElsewhere(() => done(error));
        public void ShowPrivacyOptionsForm(Action<string?> done) => OptionsShown = true;
        public void Reset() => CanRequestAds = false;

        public void ShowFormIfRequired(Action<string?> done)
        {
            // The answer replaces any earlier consent, and it is stored before done is reported so
            // that the caller can read it.
            CanRequestAds = agrees;
            FromElsewhere(() => done(null));
        }
    }
}
