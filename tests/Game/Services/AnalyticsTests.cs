/*
 * Plays short games and checks which event names and durations reach the Outside recorder that
 * each test hands to its game. xUnit builds a new instance of the class for each case, so the
 * recorded events start from nothing. The later tests call MyAnalytics directly, where
 * InitAnalytics decides whether an event gets through.
 */
namespace Ribbonbell.Tests;

/// <summary>What is counted and timed.</summary>
public sealed class AnalyticsTests
{
    readonly Outside outside = new();

    [Fact]
    public void AVisitIsCountedAndTimedAndAsShippedNothingIsFetchedOrOpened()
    {
        using var game = Play.AtTitle(outside.With());
        game.Tap("StartButton");
        game.UntilIn(SceneNameType.SelectRoom);
        game.GoTo(SceneNameType.Floor1);
        game.Wait(10);
        game.GoTo(SceneNameType.Floor6);

        Assert.Equal(["开始按钮", "婚纱店进入", "婚纱店退出", "婚纱店时长", "美发店进入"], outside.Events);
        // The wait makes up ten of these seconds; the other three pass outside it, hence the
        // tolerance.
        Assert.Equal(13, outside.LastNumber, tolerance: 0.2);
        Assert.Null(game.World.Service<Web>());
        Assert.Empty(outside.Links);
    }

    [Fact]
    public void EventsAreLostUntilTheServiceCanRunButTimersGoOn()
    {
        outside.Trouble = "Missing";
        using var game = Play.Empty(outside.With());
        MyAnalytics.Instance.InitAnalytics();
        MyAnalytics.LogEvent("lost");
        MyAnalytics.StartTime("timed");
        game.Wait(2);
        // Starting a running timer again keeps its first start, so EndTime measures two seconds,
        // not zero.
        MyAnalytics.StartTime("timed");
        outside.Trouble = null;
        MyAnalytics.Instance.InitAnalytics();
        MyAnalytics.EndTime("timed");
        MyAnalytics.EndTime("timed");

        Assert.Equal(("timed", 2, 3), (Assert.Single(outside.Events), outside.LastNumber, game.Logged.Count));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AnAreaCountsTheTapsOnItThatNoUiCovers(bool ignoreUI, int taps)
    {
        using var game = Play.Empty(outside.With());
        MyAnalytics.Instance.InitAnalytics();
        game.Place(new AnalyticsAreaClick { click_analyticsStr = "area", ignoreUI = ignoreUI }).Node.Add(new CircleCollider(3));
        game.Place(new Canvas(0), Build.UiImage("Cover", "ui/card"));
        // The tap at 5 misses the circle of radius 3, and the cover takes one of the other two
        // unless ignoreUI is set.
        foreach (var x in new[] { 0, 2, 5 }) game.Tap(new Vec2(x, 0));

        Assert.Equal(Enumerable.Repeat("area", taps), outside.Events);
    }
}
