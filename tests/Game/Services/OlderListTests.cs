/*
 * Runs the MoreApp side lists and the MoreAppCount strip against a loopback server that answers
 * with a made-up document and icons. Opened prepares the answers, spawns the side list, lets a
 * test change its fields and plays on until the document was asked for and the network has
 * settled. After that, tests compare the apps shown, the requests the server saw and the links and
 * events that Outside recorded. Run plays frames for as long as an answer may take. Each test
 * disposes of its game, and the class of its server.
 */
using SkiaSharp;
using static Ribbonbell.Tests.LoopbackServer;

namespace Ribbonbell.Tests;

/// <summary>The two older lists of other games, each from its own server.</summary>
public sealed class OlderListTests : IDisposable
{
    /// <summary>
    /// Both lists ask the same server in these tests, so the path alone tells which document is
    /// wanted.
    /// </summary>
    const string Config = "/xcp/getClientInfo/", CountConfig = "/appinfo/getClientInfo/";

    static readonly byte[] Icon = Png();

    readonly LoopbackServer server = new();
    readonly Outside outside = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// With seven apps the main column takes four on the first screen and five on the next two, and
    /// the second column goes on from there. With three apps nothing is left over, so the second
    /// repeats the last one, c.
    /// </summary>
    [Theory]
    [InlineData("SM-G991", 2340, 1080, 7, "abcd", "efg")]
    [InlineData(" Pad Pro", 1920, 1080, 7, "abcde", "fg")]
    [InlineData("Tab", 2048, 1536, 7, "abcde", "fg")]
    [InlineData("SM-G991", 2340, 1080, 3, "abc", "c")]
    [InlineData("SM-G991", 2340, 1080, 0, "", "")]
    public void TheMainColumnFitsTheScreenAndTheSecondGoesOnFromIt(string model, int width, int height, int apps, string main,
        string second)
    {
        using var widget = Opened(Document(apps), new DeviceScreen(model, width, height));

        Assert.Equal((main, second), (Keys(widget.r_apps), Keys(widget.l_apps)));
        Assert.Matches(@"^/xcp/getClientInfo/\?app_id=org.example.me&platform=android&_cache=100000$", server.Requests.First());
    }

    /// <summary>
    /// Larger borders leave room for fewer icons: five with none, four with 200 in all, and none
    /// with 1100.
    /// </summary>
    [Theory]
    [InlineData(100, 100, "abcd")]
    [InlineData(0, 0, "abcde")]
    [InlineData(600, 500, "")]
    public void BetweenWidgetsAColumnTakesAsManyIconsAsFitBetweenItsBorders(float top, float bottom, string shown)
    {
        // With the right side not first and no second list, the left column is the main one and
        // the right one has to stay empty.
        using var widget = Opened(Document(7), prepare: list =>
            (list.m_ifRightFirst, list.m_ifShowSubList, list.m_lborderRange) = (false, false, new(top, bottom)));
        Assert.Equal((shown, ""), (Keys(widget.l_apps), Keys(widget.r_apps)));
    }

    [Theory]
    [InlineData(false, "推荐2")]
    [InlineData(true, "推荐1")]
    public void TappingTheFirstIconCountsItAndOpensItsStorePage(bool seasonal, string counted)
    {
        using var widget = Opened(Document(3), prepare: list => list.m_ifChristmas = seasonal);
        var game = widget.Game;
        // The seasonal flag moves the apps to a list of their own, where the icon hangs straight
        // instead of at 8 degrees and is counted under another name.
        var first = (seasonal ? widget.ChristmasList : widget.r_apps)[0];
        Run(game, () => first.ifIconLoaded);
        game.Tap(first.Obj["target"]);

        Assert.Equal([counted], outside.Events.Where(name => name.StartsWith("推荐")));
        Assert.Equal(["market://details?id=org.example.a"], outside.Links);
        Assert.Equal(seasonal ? 0 : 8, first.Obj["target"].LocalAngle);
    }

    /// <summary>
    /// The second case differs from a link that is opened only by the text after its semicolon, so
    /// a known scheme alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("market://details?id=org.example;reboot")]
    [InlineData("intent://scan/#Intent;scheme=zxing;end")]
    public void ALinkThatLeadsNowhereSafeIsNotOpened(string link)
    {
        using var widget = Opened(Document(1, link: link));
        var game = widget.Game;
        // The icon is awaited first, so that the missing link is due to its address and not to an
        // item that is still loading.
        Run(game, () => widget.r_apps[0].ifIconLoaded);
        game.Tap(widget.r_apps[0].Obj["target"]);
        Assert.Empty(outside.Links);
    }

    [Fact]
    public void AFailedIconIsAskedForAgainAfterAPauseAndOnlyAFewTimes()
    {
        // This answer holds only because answerIcons is false below; otherwise Opened would
        // replace it with a good icon.
        server.Answer("/a.png", [], "404 Not Found");
        using var widget = Opened(Document(1, badge: true), prepare: list => (list.m_ifShowMoreAppIcon, list.m_ifShowSubList) = (true, false),
            answerIcons: false);
        var game = widget.Game;
        var asked = new List<float>();
        foreach (var tries in Enumerable.Range(1, OlderServer.MostTries))
        {
            // Game time is noted as each request arrives, so the gaps between the notes can be
            // compared with RetrySeconds.
            Run(game, () => Asked("/a.png") == tries);
            asked.Add(game.World.Time);
        }
        Run(game, () => Asked("/badge.png") == OlderServer.MostTries);
        // Three more pauses would give a further try time to show up in the counts below.
        game.Wait(OlderServer.RetrySeconds * 3);
        Settle(game);

        Assert.All(asked.Zip(asked.Skip(1)), pair => Assert.True(pair.Second - pair.First >= OlderServer.RetrySeconds));
        Assert.Equal((OlderServer.MostTries, OlderServer.MostTries), (Asked("/a.png"), Asked("/badge.png")));
        Assert.False(widget.r_apps[0].ifIconLoaded);
    }

    [Theory]
    [InlineData("error")]
    [InlineData("garbage")]
    public void WithoutItsDocumentAListShowsNothingAndAsksForNoPicture(string fault)
    {
        // Each case is wrong in one way only: a readable document with an error status, or a good
        // status with picture bytes for a document.
        server.Answer(Config, fault == "error" ? "{}"u8.ToArray() : Icon, fault == "error" ? "500 Broken" : "200 OK");
        using var widget = Opened(document: null);
        var game = widget.Game;
        game.Wait(1);
        // The one request is the one for the document itself.
        Assert.Equal(("", 1), (Keys(widget.r_apps), server.Requests.Count));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("file:///tmp/")]
    public void PicturesComeOnlyFromASecureAddressOrThisMachine(string baseUrl)
    {
        // The server's address occurs in the document only as the base of the icons, so the
        // document itself still arrives.
        using var widget = Opened(Document(1).Replace(server.Address + "/", baseUrl));
        var game = widget.Game;
        // This is long enough for all the tries, so a single request means that no picture was
        // asked for at all.
        game.Wait(OlderServer.RetrySeconds * OlderServer.MostTries + 1);
        Assert.Equal((false, 1), (widget.r_apps[0].ifIconLoaded, server.Requests.Count));
    }

    /// <summary>
    /// Without ready views the strip makes four for six apps. Two ready views stay two and show
    /// only a and b, and of five ready views three apps fill just three.
    /// </summary>
    [Theory]
    [InlineData(0, 4, "abcd")]
    [InlineData(2, 2, "ab")]
    [InlineData(5, 5, "abc")]
    public void TheStripFillsItsOwnViewsOrMakesUpToFour(int ready, int views, string shown)
    {
        server.Answer(CountConfig, Document(ready == 2 ? 6 : ready == 0 ? 6 : 3));
        foreach (var key in "abcdef") server.Answer($"/{key}.png", Icon);
        using var game = Play.Empty(Options());
        var widget = game.World.Templates[MoreAppCount.Template].Spawn().Get<MoreAppCount>();
        // The ready views go in before the first step, so they are there when the document
        // arrives.
        for (var n = 0; n < ready; n++) widget.moreAppTf["Content"].With(OlderPromotion.View().Named($"ready{n}"));
        game.Step();
        // All is true for an empty list, so the count has to be checked as well.
        Run(game, () => widget.Items.Count > 0 && widget.Items.All(item => item.ifIconLoaded));
        game.Tap(widget.Items[0].Obj["target"]);

        Assert.Equal((views, shown), (widget.moreAppTf["Content"].Children.Count, Keys(widget.Items)));
        Assert.Equal(["market://details?id=org.example.a"], outside.Links);
        Assert.DoesNotContain(outside.Events, name => name.StartsWith("推荐"));
        Assert.StartsWith(CountConfig + "?app_id=", server.Requests.First());
    }

    /// <summary>A side list that has read its document, and its game, which the caller disposes of.</summary>
    OpenedList Opened(string? document, DeviceScreen? device = null, Action<MoreApp>? prepare = null, bool answerIcons = true)
    {
        if (document is not null) server.Answer(Config, document);
        if (answerIcons) foreach (var key in "abcdefg") server.Answer($"/{key}.png", Icon);
        server.Answer("/badge.png", [], "404 Not Found");
        var game = Play.Empty(Options(device));
        var widget = game.World.Templates[MoreApp.Template].Spawn().Get<MoreApp>();
        // The caller's changes come before the first step, so they are in force when the list
        // starts to ask and to lay itself out.
        prepare?.Invoke(widget);
        game.Step();
        Await(game, () => !server.Requests.IsEmpty);
        Settle(game);
        return new(widget, game);
    }

    PlayOptions Options(DeviceScreen? device = null) => outside.With(
        new() { MoreAppServer = server.Address, MoreAppCountServer = server.Address, AppId = "org.example.me" },
        world =>
        {
            // Without a time limit, a slow machine cannot turn an answer that is still on its way
            // into a failure.
            world.Provide(new Web { Patience = Timeout.InfiniteTimeSpan });
            if (device is not null) world.Provide(device);
            MyAnalytics.Instance.InitAnalytics();
        });

    /// <summary>
    /// Builds one entry for each of the first letters, such as a.png with org.example.a. More than
    /// seven apps would go beyond the string and throw.
    /// </summary>
    string Document(int apps, string? link = null, bool badge = false) => $$"""
        {
          "baseUrl": "{{server.Address}}/", "more": "{{(badge ? "badge.png" : "")}}",
          "apps": [{{string.Join(',', "abcdefg"[..apps].Select(key =>
              $$"""{"icon":"{{key}}.png","link":"{{link ?? $"market://details?id=org.example.{key}"}}"}"""))}}]
        }
        """;

    int Asked(string path) => server.Requests.Count(asked => asked == path);

    /// <summary>Plays on until the condition holds, however long the network takes.</summary>
    void Run(Play game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        // Each check plays one frame, so game time and network go on together. After three minutes
        // of real time the test fails and shows the requests and the log.
        game.Step();
        return condition();
    }, TimeSpan.FromMinutes(3)), string.Join(' ', server.Requests) + string.Join(' ', game.Logged));

    /// <summary>
    /// An icon is named after its app's letter, so a.png and b.png give "ab".
    /// </summary>
    static string Keys(IEnumerable<AppItem> items) => string.Concat(items.Select(item => item.itemData.icon[0]));

    static byte[] Png()
    {
        using var bitmap = new SKBitmap(8, 8);
        return Art.From(SKImage.FromBitmap(bitmap)).ToPng();
    }

    sealed record OpenedList(MoreApp Widget, Play Game) : IDisposable
    {
        public void Dispose() => Game.Dispose();

        public IReadOnlyList<AppItem> r_apps => Widget.r_apps;
        public IReadOnlyList<AppItem> l_apps => Widget.l_apps;
        public IReadOnlyList<AppItem> ChristmasList => Widget.ChristmasList;
    }
}
