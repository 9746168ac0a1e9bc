namespace Ribbonbell.Tests;

public sealed class StartupTests
{
    [Fact]
    public void ANewPlayerVisitsEveryRoomFromTheMapAndFindsTheSaveAfterARestart()
    {
        using var game = Play.AtTitle();
        Assert.True(game.IsSounding(SoundType.bgnormal));
        game.Tap("StartButton");
        game.Tap("StartButton");
        game.UntilIn(SceneNameType.SelectRoom);
        game.CloseSignIn();

        foreach (var room in FloorRooms.All)
        {
            Assert.False(game.Find("BackButton").Active);
            game.Tap($"{room}Card");
            game.UntilIn(room);
            game.Until(() => game.IsSounding(SceneMusicGlobal.MusicOf(room)), limitSeconds: 0.5f);
            game.Tap("BackButton");
            game.UntilIn(SceneNameType.SelectRoom);
        }
        Assert.Empty(DontDestory.Instance.sceneNameLayer);

        game.Restart(crash: true);
        Assert.Equal((1, false, 1), (game.Save.OpenGameTimes, game.Save.firstInGame, game.Save.outGameToSelect));
    }

    [Fact]
    public void ATapSkipsTheLogoAndTheButtonAnswersOnlyOnceItHasTurnedIn()
    {
        using var game = Play.FromStart();
        game.Wait(0.3f);
        game.Tap("StartButton");
        game.Wait(0.2f);
        game.Tap("StartButton");
        Assert.Equal(0, game.Save.OpenGameTimes);

        game.Wait(0.4f);
        game.Tap("StartButton");
        Assert.Equal(1, game.Save.OpenGameTimes);
        Assert.Equal(3, game.Until(() => !Loading.IsShowing), tolerance: 0.1f);
    }

    [Fact]
    public void TheUnusedOpeningsStillLeadToTheTown()
    {
        using var game = Play.Empty();
        Rig[] figures = [new(null, new Clip("huandong", 1)), new(null, new Clip("huandong", 1))];
        game.Place(new OPAnim { lUAC = figures[0], rUAC = figures[1] },
            [.. figures.Select(rig => Build.Group("Holder", new Node("Figure").With(rig)))]);
        Assert.Equal(4.3f, game.Until(() => game.Save.watchedOPAnim), tolerance: 0.1f);
        game.UntilIn(SceneNameType.SelectRoom);

        using var other = Play.Empty();
        DontDestory.Instance.AsyncLoad(SceneNameType.SelectRoom);
        other.UntilIn(SceneNameType.SelectRoom);
    }
}

public sealed class LoadingTests
{
    [Fact]
    public void TheBarNeverRunsAheadOfTheProgressAndASecondRequestIsRefused()
    {
        using var game = Play.Empty();
        var (progress, finished) = (0.9f, 0);
        Loading.Instance.Load_ByProgress(() => progress, 2.5f, onFinished: () => finished++);
        game.Wait(1.25f);
        Assert.Equal(0.5f, Loading.Instance.Fill, tolerance: 0.01f);

        Loading.Instance.Load_ByProgress(() => 1, 0.1f, onStart: () => Assert.Fail("The second request ran."));
        game.Wait(4);
        Assert.Equal(0.9f, Loading.Instance.Fill);
        Assert.Equal("已经有LoadPanel了，掉了两次加载场景？", Assert.Single(game.Logged).Text);

        progress = 1;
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
            panel.Active = false;
            panel.Active = true;
            return shown;
        }
    }
}
