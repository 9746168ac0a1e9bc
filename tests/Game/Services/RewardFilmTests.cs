/*
 * Plays the game's own rewarded film through its panel buttons and checks countdown, skipping,
 * stalling, failure, download link and callbacks. Playing builds a small world around a spawned
 * ad, and the tests then move game time on with Wait or Until and tap what a player would.
 * Rewards, links and events collect in the two fields, and sound levels are read to see that the
 * game is hushed during the film and loud again after it. The ad object is the one found through
 * InsideRewardAd.Instance.
 */
namespace Ribbonbell.Tests;

/// <summary>The rewarded film of our own, watched, skipped, stalled and broken.</summary>
public sealed class RewardFilmTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so links, events and rewards
    /// start out empty every time.
    /// </summary>
    readonly Outside outside = new();
    readonly List<bool> rewards = [];

    /// <summary>
    /// Sound first, then music: (0, 0) is the hush during a film, (1, 1) the level that must be
    /// back when the ad has closed.
    /// </summary>
    static (float, float) Volumes => (AudioManager.Instance.soundVolume, AudioManager.Instance.MusicLevel);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WatchedToTheEndItCountsDownOffersASkipAfterFiveSecondsAndRewards(int seed)
    {
        using var game = Playing(out var ad, seed);
        var length = (int)ad.videoLenth;
        var counted = new List<string>();
        // The label is read before the second passes, giving length + 1 readings, at 0, 1 and so
        // on up to length.
        for (var second = 0; second <= length; second++, game.Wait(1)) counted.Add(SkipText(game));

        // The label runs one ahead of the film. For a length of 30 and an unskippable 5 it would
        // go from "31s" down to "1s", with "24s/Skip" as the first to offer a skip, since 24 is
        // the first number below 25.
        Assert.Equal([.. Enumerable.Range(0, length + 1).Select(n => length + 1 - n)
            .Select(left => left < length - InsideRewardAd.UnskippableSeconds ? $"{left}s/Skip" : $"{left}s")], counted);
        // At the end the skip button has gone and the hush lasts until the player closes the
        // panel.
        Assert.Equal((true, false, (0, 0)), (game.Find("finished_panel").Active, game.Find("skipBtn").Active, Volumes));

        game.Tap("closeBtn");
        Assert.Equal(("True", (1, 1), false), (Got, Volumes, ad.IsShowing));
        Assert.Equal(["播内置广告的次数", "内置广告-关闭广告"], outside.Events);
    }

    [Fact]
    public void GivingUpASkippedFilmEarnsNothingAndRewindsIt()
    {
        using var game = Playing(out var ad);
        game.Wait(2);
        // Two seconds in is too early, so this tap must not open the hint.
        game.Tap("skipBtn");
        Assert.False(game.Find("skipHint_panel").Active);

        game.Wait(InsideRewardAd.UnskippableSeconds);
        game.Tap("skipBtn");
        game.Tap("giveup");
        // A film time of 0 means that the next showing begins at the start, not where the player
        // gave up.
        Assert.Equal(("False", (1, 1), 0), (Got, Volumes, Film(game).time));
        Assert.False(ad.IsShowing);
    }

    [Fact]
    public void ContinuingASkippedFilmGoesOnFromWhereItPaused()
    {
        using var game = Playing(out var ad);
        game.Wait(InsideRewardAd.UnskippableSeconds + 2);
        game.Tap("skipBtn");
        var (position, text) = (Film(game).time, SkipText(game));
        game.Wait(3);
        // Film and countdown must both stand still while the question is open; if one ran on, the
        // reward would come too early or too late.
        Assert.Equal((position, text), (Film(game).time, SkipText(game)));

        game.Tap("continue");
        game.Wait(1);
        Assert.Equal(position + 1, Film(game).time, tolerance: 0.05);
        // Waiting for either outcome ends the loop at once if the ad closes by mistake, and the
        // next assertion then tells the two apart.
        game.Until(() => rewards.Count > 0 || ad.canReward, 30);
        Assert.True(ad.canReward);
    }

    [Fact]
    public void AStallPushesTheCountdownBackSoThatItEndsAfterTheFilm()
    {
        using var game = Playing(out var ad);
        game.Wait(3);
        Film(game).Pause();
        // The stall has to be short enough for the ad to sit it out; one that outlasts
        // StallSeconds ends it, as the next test shows.
        game.Wait(3);
        Film(game).Play();
        var lasted = game.Until(() => ad.canReward, 40);

        Assert.True(Film(game).time >= ad.videoLenth);
        // Six seconds passed before the measured wait, three of them stalled, so the whole must
        // come to at least the film's length plus 3.
        Assert.True(lasted + 6 >= ad.videoLenth + 3, $"It ended after {lasted + 6} s.");
    }

    [Theory]
    [InlineData("broken")]
    [InlineData("stopped")]
    public void AFilmThatCannotPlayEndsTheAdAtOnceWithoutAReward(string fault)
    {
        // Started by hand, because the film list has to be emptied before ShowAds looks at it. In
        // the "broken" case no game time passes, so the refusal must arrive within ShowAds itself.
        using var game = Playing(out var ad, play: false);
        if (fault == "broken") Film(game).films = [];
        ad.ShowAds(rewards.Add);
        if (fault == "stopped")
        {
            game.Wait(2);
            Film(game).Pause();
            game.Until(() => rewards.Count > 0, InsideRewardAd.StallSeconds + 2);
        }

        Assert.Equal(("False", (1, 1), false), (Got, Volumes, ad.IsShowing));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDownloadButtonOpensThePromotedAppsPageIfItHasOne(bool listed)
    {
        var apps = RewardVideoApps(listed);
        using var game = Playing(out var ad, settings: new() { MyAdress = apps });
        Assert.Equal(listed, game.Find("ad_panel")["downloadBtn"].Active);
        if (!listed) return;

        game.Tap(game.Find("ad_panel")["downloadBtn"]);
        // The links in RewardVideoApps end in 0 and 1 to match Videoindex, so opening the other
        // app's page would fail here.
        Assert.Equal([$"market://details?id=org.example.{ad.Videoindex}"], outside.Links);
        Assert.StartsWith("点击广告-", outside.Events[^1]);
    }

    [Fact]
    public void ThePairOfCallbacksHearsWhichWayItEnded()
    {
        // The same ad is shown twice. The second showing passes no callback for losing, and the
        // exact text proves that nothing is left over from the first pair.
        using var game = Playing(out var ad, play: false);
        var heard = "";
        ad.ShowAds(() => heard += "earned", () => heard += "lost");
        game.Wait(InsideRewardAd.UnskippableSeconds + 2);
        game.Tap("skipBtn");
        game.Tap("giveup");
        ad.ShowAds(() => heard += " earned");
        game.Until(() => ad.canReward, 30);
        game.Tap("closeBtn");

        Assert.Equal("lost earned", heard);
    }

    /// <summary>
    /// Analytics start before the ad so that its events reach outside, and the template is spawned
    /// and stepped once before Instance is read. With play false the caller shows the ad itself, to
    /// change the film first or to pass other callbacks.
    /// </summary>
    Play Playing(out InsideRewardAd ad, int seed = 1, bool play = true, Settings? settings = null)
    {
        var game = Play.Empty(outside.With(settings) with { Seed = seed });
        MyAnalytics.Instance.InitAnalytics();
        game.World.Templates[InsideRewardAd.Template].Spawn();
        game.Step();
        ad = InsideRewardAd.Instance;
        if (play) ad.ShowAds(rewards.Add);
        return game;
    }

    static Dictionary<string, MySystem> RewardVideoApps(bool listed) => listed
        ? new() { ["bunny-bakery"] = new(android: "market://details?id=org.example.0"), ["puppy-garden"] = new(android: "market://details?id=org.example.1") }
        : [];

    /// <summary>
    /// Joins all answers, so a callback that ran twice would read "True True" and fail.
    /// </summary>
    string Got => string.Join(' ', rewards);

    static PromoFilm Film(Play game) => game.Find<PromoFilm>("video");
    static string SkipText(Play game) => game.Find("skipBtn").GetBelow<Label>().Text;
}
