/*
 * Follows the game's ways to a store: the review request on the map, the rating and update alerts,
 * and buttons that lead to other apps. Outside collects opened links, shown alerts and logged
 * events, and the tests compare these with what the settings or a table of apps allow. A nested
 * Store plays the review service and remembers whether a review was launched.
 */
namespace Ribbonbell.Tests;

/// <summary>Reviews, alerts and the links to store pages.</summary>
public sealed class StoreTests
{
    const string OwnPage = "market://details?id=org.example.town", Reviews = OwnPage + "&showAllReviews=true";

    static readonly Settings Listed = new() { AppId = "org.example.town", AppStoreHost = "example.org", MyGameId = new(platformID: "42") };

    readonly Outside outside = new();

    /// <summary>
    /// A visit to the map asks when it brings the counters to 2 starts and 1 visit, or to 1 start
    /// and 2 visits. With 2 and 1 beforehand nothing is asked and both end at 1, while 2 and 5 move
    /// on to 3 and 6.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, 1, true)]
    [InlineData(1, 1, 1, 2, true)]
    [InlineData(3, 0, 3, 1, false)]
    [InlineData(2, 1, 1, 1, false)]
    [InlineData(2, 5, 3, 6, false)]
    public void TwoCountersDecideWhetherTheMapAsksForAReview(int starts, int visits, int startsAfter, int visitsAfter, bool asks)
    {
        var store = new Store();
        // The counters are set while the world is being prepared, since entering the map already
        // reads and changes them.
        using var game = Play.InRoom(SceneNameType.SelectRoom, outside.With(prepare: world =>
        {
            world.Provide<IReviewManager>(store);
            (SaveReadInfo.Instance.DataInfo.OpenGameTimes, SaveReadInfo.Instance.DataInfo.GetInRoom) = (starts, visits);
        }));

        Assert.Equal((startsAfter, visitsAfter, asks), (game.Save.OpenGameTimes, game.Save.GetInRoom, store.Launched));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StorePagesOpenOnlyForAGameThatHasIds(bool listed)
    {
        using var game = Play.Empty(outside.With(listed ? Listed : new() { AppStoreHost = "example.org" }));
        foreach (var platform in new[] { -2, 1, 2 }) GetHighPraise.OpenAppStore((GetHighPraise.Paltform)platform);
        GetNewVersion.RemindUpdate();
        // The update alert appears with or without ids, and its button must then lead nowhere if
        // there are none.
        outside.Alerts[0].Tap(1);

        const string IosPage = "itms-apps://example.org/us/app/id42";
        // The order counts: four actions leave three links for a listed game, and none for one
        // that lacks its ids.
        Assert.Equal(listed ? [Reviews, IosPage + "?mt=8&action=write-review", IosPage] : [], outside.Links);
    }

    [Fact]
    public void EachAlertRunsItsOwnCallbackOnTheMainThread()
    {
        using var game = Play.Empty(outside.With(Listed));
        var thanked = 0;
        VantuUtils.ShowRateAlert(() => thanked++);
        VantuUtils.ShowUpdateHint();
        VantuUtils.ShowRateAlert(() => thanked++);
        // Pairs alerts with buttons: the first rating is accepted, the update is accepted and the
        // second rating is put off. Button 1 is "Rate it Now", so one of the two ratings thanks
        // the player, and the links hold one reviews page and one own page.
        foreach (var (alert, button) in outside.Alerts.Zip([1, 1, 0])) Outside.FromElsewhere(() => alert.Tap(button));
        game.Step();

        Assert.Equal(["Remind Me Later", "Rate it Now"], outside.Alerts[0].Texts[2..]);
        Assert.Equal([Reviews, OwnPage], outside.Links);
        Assert.Equal(1, thanked);
    }

    /// <summary>
    /// An app id ending in "huawei" picks that store and its own package name. A key missing from
    /// MyAdress hides the button instead of leaving one that does nothing.
    /// </summary>
    [Theory]
    [InlineData("org.example.town", "one", "market://details?id=org.example.one")]
    [InlineData("org.example.huawei", "one", "market://details?id=org.example.hw in com.huawei.appmarket")]
    [InlineData("org.example.town", "unknown", null)]
    public void AnAppButtonLeadsToTheStoreOfItsBuildOrIsNotShown(string appId, string key, string? link)
    {
        var app = new MySystem(android: "market://details?id=org.example.one", huawei: "org.example.hw");
        using var game = Play.Empty(outside.With(new() { AppId = appId, MyAdress = new() { ["one"] = app } }));
        var button = Build.UiButton("App", "ui/card").With(new MoreApp_Btn { itemName = key });
        game.Place(new Canvas(0), button);
        game.Tap(button);

        // SingleOrDefault gives null when nothing was opened and throws if one tap opened two
        // links.
        Assert.Equal((link is not null, link), (button.Active, outside.Links.SingleOrDefault()));
    }

    [Fact]
    public void PictureButtonsOpenTheAppThatTheyShow()
    {
        using var game = Play.Empty(outside.With());
        // The name column comes first here, so columns have to be found by their heading and not
        // by position.
        game.World.Provide(new AppDetailsCtrl { ReadTable = () => "name,android\nstar,http://star.test/\ncoin,http://coin.test/" });
        MyAnalytics.Instance.InitAnalytics();
        var rotating = Build.UiButton("Big", "ui/card")
            .With(new Game_Unlock_BigImg { imgInfo = [new("star", "effects/star"), new("coin", "ui/coin")] });
        // Button1 carries the same picture as the "star" entry, and that picture is how its app is
        // found.
        game.Place(new Canvas(0), rotating, Build.UiButton("Button1", "effects/star", at: (400, 0)), Build.UiButton("Button2", "ui/lock"))
            .Node.Add(new LoadingButton());
        // Switching it off and on moves it to its next picture, from star to coin, which is why
        // the first link below is coin's.
        rotating.Active = false;
        rotating.Active = true;
        game.Step();
        game.Tap(rotating);
        game.Tap("Button1");

        Assert.Equal(["http://coin.test/", "http://star.test/"], outside.Links);
        Assert.Equal(["点击Loading外链star"], outside.Events);
    }

    /// <summary>
    /// Hands itself out as the review flow, and counts a launch only if that very object comes
    /// back. Launched would thus stay false if the game launched without a proper request.
    /// </summary>
    sealed class Store : IReviewManager
    {
        public bool Launched;

        public void RequestReviewFlow(Action<ReviewErrorCode, object?> done) =>
            Outside.FromElsewhere(() => done(ReviewErrorCode.NoError, this));

        public void LaunchReviewFlow(object? flow, Action<ReviewErrorCode> done) => Launched = flow == this;
    }
}
