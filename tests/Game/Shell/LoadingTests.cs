/*
 * Tests the loading screen through the Loading singleton, and PSLoading's choice of page by
 * switching its panel off and on. The bar is held back by two limits, the time given and the
 * progress reported, and the tests let each of them rule in turn.
 */
namespace Ribbonbell.Tests;

/// <summary>The loading screen: its bar and its pages.</summary>
public sealed class LoadingTests
{
    [Fact]
    public void TheBarNeverRunsAheadOfTheProgressAndASecondRequestIsRefused()
    {
        using var game = Play.Empty();
        var (progress, finished) = (0.9f, 0);
        Loading.Instance.Load_ByProgress(() => progress, 2.5f, onFinished: () => finished++);
        game.Wait(1.25f);
        // Half of the 2.5 seconds has passed, so time is the limit here although progress already
        // reports 0.9; four seconds later progress is.
        Assert.Equal(0.5f, Loading.Instance.Fill, tolerance: 0.01f);

        Loading.Instance.Load_ByProgress(() => 1, 0.1f, onStart: () => Assert.Fail("The second request ran."));
        game.Wait(4);
        Assert.Equal(0.9f, Loading.Instance.Fill);
        Assert.Equal("已经有LoadPanel了，掉了两次加载场景？", Assert.Single(game.Logged).Text);

        progress = 1;
        // The missing tenth takes 0.1 × 2.5 = 0.25 seconds to fill, and the screen stays for about
        // half a second more.
        Assert.Equal(0.75f, game.Until(() => !Loading.IsShowing), tolerance: 0.05f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void TheMarkerRidesTheEndOfTheFillFromOneEndOfTheBarToTheOther()
    {
        using var game = Play.Empty();
        Loading.Instance.JustLoading();
        var (bar, marker) = (game.Find<Image>("fillImg").Bounds, game.Find("progress_hint"));
        Assert.Equal(bar.Min.X, marker.X, tolerance: 0.1f);

        game.Step(49);
        Assert.Equal(bar.Center.X, marker.X, tolerance: 0.01f);
        // The image keeps its full width, while the ClipBox on the same node ends where the fill
        // does.
        Assert.Equal(marker.X, game.Find<ClipBox>("fillImg").Bounds.Max.X, tolerance: 0.01f);
        game.Until(() => !Loading.IsShowing, limitSeconds: 1);
        Assert.Equal(bar.Max.X, marker.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(true, "picture promotion picture")]
    [InlineData(false, "picture picture picture")]
    public void ThePromotionPageTakesEveryOtherTurnOnceItIsReady(bool ready, string expected)
    {
        using var game = Play.Empty();
        if (ready) PromoIconManager.Instance.ParseData("{}");
        Node[] pages = [new("picture"), PromotionPage.Make().Named("promotion")];
        var panel = game.Place(new PSLoading { normal = pages[0], loadingPage = pages[1].Get<LoadingPromoPage>() }, pages).Node;

        Assert.Equal(expected, $"{Next()} {Next()} {Next()}");

        string Next()
        {
            var shown = pages.Single(page => page.Active).Name;
            // Switching the panel on again is what takes the next turn, so the name has to be read
            // before.
            panel.Active = false;
            panel.Active = true;
            return shown;
        }
    }
}
