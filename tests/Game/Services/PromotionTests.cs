/*
 * Runs the promotion list, its icon cache and the pages that show them against a loopback server
 * that can answer well, badly or not at all. Document builds the list, PromoIconManager parses it
 * and fills the places of the loading page, and LocalFileManager fetches each icon and keeps it
 * under a name made from its address. Tests either let a whole game ask for the list or pass a
 * text to ParseData directly. Settle and Await then play on while the network works. Record writes
 * the cache index in the form that the game reads and writes.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Ribbonbell.Tests;

/// <summary>The list of other games and their icons, from servers good and bad.</summary>
public sealed class PromotionTests : IDisposable
{
    const string Info = "/xcp/getClientInfo";

    static readonly byte[] Icon = Png(8);

    readonly LoopbackServer server = new();
    readonly Outside outside = new();

    /// <summary>
    /// Asked for at each use, since a game has to be started first and a restart comes in between
    /// in some tests.
    /// </summary>
    static PromoIconManager Manager => PromoIconManager.Instance;
    /// <summary>
    /// One draw for the loading page as text, with a dash for a place without an app, such as "A-".
    /// </summary>
    static string Pick => string.Concat(Manager.GetLoadingPromo().Select(app => app?.name ?? "-"));

    public void Dispose() => server.Dispose();

    [Fact]
    public void AGoodServerGetsEverySecondLoadingScreenAndItsIconsAreFetchedOnce()
    {
        server.Answer(Info, Document("""{"slot":[0,1,2],"high":["a"],"random":["b"]}"""));
        server.Answer("/a.png", Icon);
        server.Answer("/b.png", Icon);
        using var game = Play.AtTitle(Options());
        Settle(game);
        game.Tap("StartButton");
        // The first loading screen goes without promotion; the next one, on the way to the floor,
        // shows it.
        Assert.False(game.Find("loadingPage").Active);
        game.UntilIn(SceneNameType.SelectRoom);
        game.CloseSignIn();

        game.Tap("Floor1Card");
        Settle(game);
        Assert.Equal(2, IconsShown(game));
        game.Step();
        game.Tap(game.Find<PromoItem>());
        Assert.Equal(["market://details?id=org.example.a"], outside.Links);
        Assert.Equal(["LA出现的次数", "LB出现的次数", "LA点击的次数"], outside.Events.Where(name => name[0] == 'L'));
        Assert.Matches(@"\?app_id=org.example.me&platform=android&ver=2&cache=[\d.]+$", server.Requests.First());
        // The index is just one record after another, in the order a, b, and each picture lies
        // unchanged in its own file.
        Assert.Equal([.. Record(NameOf("a"), "a"), .. Record(NameOf("b"), "b")], game.World.Storage.Read(LocalFileManager.FILE)!);
        Assert.Equal(Icon, game.World.Storage.Read(LocalFileManager.CACHE_DIR + NameOf("a")));

        game.Restart();
        game.UntilTitle();
        Settle(game);
        Page(game).Show();
        // After the restart both icons show, yet the count of picture requests is still two, so
        // they came from storage.
        Assert.Equal((2, 2), (IconsShown(game), server.Requests.Count(path => path.EndsWith(".png"))));
    }

    /// <summary>
    /// Each case breaks one thing: no answer, no server, a picture for a document, one byte over
    /// the limit, fewer bytes than announced, or an error status.
    /// </summary>
    [Theory]
    [InlineData("silent")]
    [InlineData("dead")]
    [InlineData("garbage")]
    [InlineData("huge")]
    [InlineData("cut")]
    [InlineData("error")]
    public void ABadServerLeavesTheGameAsItIs(string fault)
    {
        var empty = "{}"u8.ToArray();
        if (fault == "dead") server.Dispose();
        if (fault == "garbage") server.Answer(Info, Icon);
        // The padding is blank, so the text stays a valid document and only its size can be the
        // reason to refuse it. The odd header takes the place of an announced length.
        if (fault == "huge") server.Answer(Info, Encoding.ASCII.GetBytes("{}".PadRight(Web.MostBytes + 1)), header: "Length: untold");
        if (fault == "cut") server.Answer(Info, empty, header: "Content-Length: 99");
        if (fault == "error") server.Answer(Info, empty, "500 Broken");

        using var game = Play.AtTitle(Options());
        // With the silent server the request stays open without a time limit, so there is nothing
        // to wait for.
        if (fault != "silent") Settle(game);
        game.Tap("StartButton");
        game.UntilIn(SceneNameType.SelectRoom);
        game.GoTo(SceneNameType.Floor1);
        Assert.False(Manager.Ready || game.Find("loadingPage").Active);
    }

    /// <summary>
    /// The third text has three fields where a whole entry has at least four, and the last one
    /// names the same key twice.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"apps":3}""")]
    [InlineData("""{"loading":{"info":["a#b#c"]}}""")]
    [InlineData("""{"loading":{"info":["a###","a###"]}}""")]
    public void ADocumentThatIsNotWholeReplacesNothing(string text)
    {
        using var game = Play.Empty(Options());
        Manager.ParseData(Document("""{"slot":[0],"high":["a"]}"""));
        // The handler is added after the good document, so only a second publication can set it
        // off.
        Manager.OnReady += () => Assert.Fail("It was published.");
        Manager.ParseData(text);
        Assert.Equal(("A", 6), (Pick, Manager.GetMoreApps().Count));
    }

    /// <summary>
    /// There are as many places as slots in both parts together, and each slot is the index of a
    /// place. In the third case the first slot, place 1, takes a or b from high, and place 0 takes
    /// any app that is left: AB, CB, BA, CA. The own app is skipped, the later part wins a shared
    /// place as in "B-", and slots out of range or unknown keys leave dashes.
    /// </summary>
    [Theory]
    [InlineData("null", "null", "")]
    [InlineData("""{"slot":[0,1],"high":["me"],"random":["me","a"]}""", "{}", "A-")]
    [InlineData("""{"slot":[1,0],"high":["a","b"],"random":["c"]}""", "{}", "AB BA CA CB")]
    [InlineData("""{"slot":[0],"random":["a","b"]}""", """{"slot":[1],"high":["c"]}""", "AC BC")]
    [InlineData("""{"slot":[0],"high":["a"]}""", """{"slot":[0],"high":["b"]}""", "B-")]
    [InlineData("""{"slot":[-1,4],"random":["a","b"]}""", """{"slot":[0,1],"random":["unknown",null]}""", "----")]
    public void TheBrandsFillTheirPlaces(string tt, string vv, string possible)
    {
        using var game = Play.Empty(Options());
        Manager.ParseData(Document(tt, vv));
        // A hundred draws make it very unlikely that a possible result is missed. They come out
        // sorted, so the expected ones have to be listed in that order.
        Assert.Equal(possible.Split(' '), Enumerable.Range(0, 100).Select(_ => Pick).Distinct().Order());
    }

    [Theory]
    [InlineData("no picture")]
    [InlineData("too many pixels")]
    [InlineData("local file")]
    [InlineData("redirect")]
    [InlineData("silent")]
    public void AnIconThatCannotBeTrustedIsAFailedDownload(string fault)
    {
        using var game = Play.Empty(Options());
        // A real picture lies at the local address, so following the file link or the redirect
        // would succeed and set off the callback.
        game.World.Storage.WriteNow("secret.png", Icon);
        var file = new Uri(Path.Combine(game.Folder, "secret.png")).AbsoluteUri;
        if (fault == "no picture") server.Answer("/a.png", "<html>");
        if (fault == "too many pixels") server.Answer("/a.png", Png(LocalFileManager.LargestSide + 1));
        if (fault == "redirect") server.Answer("/a.png", [], "302 Found", $"Location: {file}");
        // Only this case gets a short time limit; the others keep the unlimited one from Options.
        if (fault == "silent") game.World.Provide(new Web { Patience = TimeSpan.FromMilliseconds(50) });

        LocalFileManager.Instance.Get(fault == "local file" ? file : AddressOf("a")).GetIcon(_ => Assert.Fail("It arrived."));
        Settle(game);
        Assert.StartsWith("could not download an icon", Assert.Single(game.Logged).Text);
        Assert.False(Directory.Exists(Path.Combine(game.Folder, "promos")));
    }

    /// <summary>
    /// The third case points at this machine, but with a scheme that is refused there too.
    /// </summary>
    [Theory]
    [InlineData("http://example.org")]
    [InlineData("http://10.0.0.1:8080")]
    [InlineData("ftp://127.0.0.1")]
    public void NoPlainAddressButThisMachinesIsAskedForTheListOrAnIcon(string server)
    {
        using var game = Play.Empty(outside.With(new() { PromotionServer = server, AppId = "org.example.me" }));
        Manager.DoInit();
        LocalFileManager.Instance.Get($"{server}/a.png").GetIcon(_ => Assert.Fail("It arrived."));
        // Nothing is pending right after the calls, so both addresses were turned down before a
        // request was made, with two lines in the log.
        Assert.Equal(0, Web.Instance.Pending);
        Assert.Equal(LocalFileManager.IconState.LOADING, LocalFileManager.Instance.Get($"{server}/a.png").state);
        Assert.Equal(2, game.Logged.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLogKeepsTheSizeOfAnAnswerButNeitherItsTextNorItsAddress(bool whole)
    {
        // The broken text is cut off inside a string, but it still holds the words that the log is
        // searched for below.
        var document = whole ? Document("""{"slot":[0],"high":["a"]}""") : "{\"loading\": \"org.example.a";
        server.Answer(Info, document);
        using var game = Play.Empty(Options() with { Verbose = true });
        Manager.DoInit();
        Settle(game);

        Assert.Equal(whole, Manager.Ready);
        Assert.Contains(game.Logged, line => line.Text.Contains($"{Encoding.UTF8.GetByteCount(document)} bytes"));
        Assert.DoesNotContain(game.Logged, line => line.Text.Contains("org.example") || line.Text.Contains(server.Address[7..]));
    }

    [Fact]
    public void ThreeIconsLoadAtATimeAndAFailureMakesRoomToo()
    {
        using var game = Play.Empty(Options());
        var arrived = "";
        // The double a shares one request but keeps both callbacks, so the first three requests
        // are a, b and c, while d and e wait.
        foreach (var key in "aabcde") LocalFileManager.Instance.Get(AddressOf($"{key}")).GetIcon(_ => arrived += key);
        Await(game, () => server.Requests.Count == 3);
        Assert.Equal(3, Web.Instance.Pending);

        // The failure of b lets d start, and the arrival of a then lets e start. Answering one at
        // a time fixes this order.
        server.Answer("/b.png", [], "404 Not Found");
        Await(game, () => server.Requests.Count == 4);
        server.Answer("/a.png", Icon);
        Await(game, () => server.Requests.Count == 5);
        Assert.Equal(["/d.png", "/e.png"], server.Requests.Skip(3));
        Assert.Equal("aa", arrived);
    }

    /// <summary>
    /// The first ending announces 40 characters, the length of a real name, but only two bytes
    /// follow.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 40, 1, 2 })]
    [InlineData(new byte[] { 0xff, 0xff, 0xff, 0xff, 0x07 })]
    [InlineData(new byte[] { 0xff, 0xff, 0xff, 0xff, 0xff, 0xff })]
    public void BadRecordsAndABrokenEndOfTheIndexCostOnlyTheirOwnIcons(byte[] end)
    {
        using var game = Play.Empty(Options());
        // The name has the 40 characters of a real one but leads out of the cache folder.
        var (storage, outsideName) = (game.World.Storage, "../".PadRight(40, '0'));
        // Four records, four fates: a has no file, b has bytes that are no picture, c has a good
        // picture under the name that leads outside, and only d is whole.
        storage.WriteNow(LocalFileManager.CACHE_DIR + NameOf("b"), [1, 2, 3]);
        storage.WriteNow(LocalFileManager.CACHE_DIR + outsideName, Icon);
        storage.WriteNow(LocalFileManager.CACHE_DIR + NameOf("d"), Icon);
        storage.WriteNow(LocalFileManager.FILE,
            [.. Record(NameOf("a"), "a"), .. Record(NameOf("b"), "b"), .. Record(outsideName, "c"), .. Record(NameOf("d"), "d"), .. end]);

        // The restart makes the game read the prepared index and files anew.
        game.Restart();
        Assert.Equal("d", string.Concat("abcd".Where(key => LocalFileManager.Instance.Get(AddressOf($"{key}")).iconSpr is not null)));
    }

    [Fact]
    public void ALateIconIsDroppedOnceItsPlaceShowsAnotherAppAndThePageNeverOverflows()
    {
        using var game = Play.Empty(Options());
        // Five thousand slots, 0 to 4999, ask for far more places than the page has.
        var (page, places) = (Page(game), string.Join(',', Enumerable.Range(0, 5000)));
        foreach (var key in "ab")
        {
            Manager.ParseData(Document($$"""{"slot":[{{places}}],"high":["{{key}}"]}"""));
            page.Show();
        }
        server.Answer("/a.png", Icon);
        // Both icons were asked for, so one request left means that the answer for a has arrived,
        // after its place went to B.
        Await(game, () => Web.Instance.Pending == 1);

        Assert.Equal((0, "B"), (IconsShown(game), Assert.Single(page.Node.AllBelow<PromoItem>()).dataSource!.name));
        // The page keeps its ten places, however many slots the document names.
        Assert.Equal(10, page.Node["games"].Children.Count);
    }

    [Fact]
    public void TheListWaitsForItsDataFetchesIconsAsTheyScrollInAndOpensNoUnsafeLink()
    {
        using var game = Play.Empty(Options());
        var content = new UiRect((212, 0)) { Pivot = (0.5, 1) };
        var window = Build.Group("List", Build.Point("Content", (0, 200)).With(content))
            .With(new UiRect((212, 400)), new ScrollView(content, true));
        // The view is placed before there is any data, and ParseData then has to fill it.
        game.Place(new Canvas(0), window.With(new MoreAppsView { tpl = new("item", PromotionPage.Item), sr = window.Get<ScrollView>() }));
        Manager.AnalyticsListener = outside.Events.Add;
        Manager.ParseData(Document("{}"));
        game.Step();
        Assert.Equal("ab", Asked());

        game.Tap(content.Node.Children[0]);
        // The tap is counted although its file link is not opened.
        Assert.Equal(("MA点击的次数", 0), (Assert.Single(outside.Events), outside.Links.Count));
        // Dragging the content up by 2.2 units brings the third item into the window, and only
        // then is its icon asked for.
        game.Press(content.Node.Children[1]).MoveBy((0, 2.2));
        Assert.Equal("abc", Asked());

        // An icon that was wanted has left NOT_START, whether it arrived or not, so the server
        // need not answer here.
        string Asked() => string.Concat("abcdef"
            .Where(key => LocalFileManager.Instance.Get(AddressOf($"{key}")).state != LocalFileManager.IconState.NOT_START));
    }

    [Fact]
    public void TheVersionLookupKeepsTheFirstVersionThatItIsTold()
    {
        using var game = Play.Empty(outside.With(new() { VersionLookup = server.Address + "/lookup/", MyGameId = new(platformID: "42") }));
        server.Answer("/lookup/42", """{"results":[{"version": "2.1"},{"version":"1"}]}""");
        MyVersionChecker.Instance.GetVersion();
        Settle(game);
        // Of the two versions in the answer the first is saved, and the checker is gone once it is
        // done.
        Assert.Equal(("2.1", null), (game.Save.storeVersion_ios, MyVersionChecker.Existing));
    }

    static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        return Art.From(SKImage.FromBitmap(bitmap)).ToPng();
    }

    /// <summary>
    /// Each call places another page, so a test calls it once and keeps the result if it needs the
    /// page again.
    /// </summary>
    static LoadingPromoPage Page(Play game) => game.Place(new Canvas(0), PromotionPage.Make()).Node.GetBelow<LoadingPromoPage>();
    static int IconsShown(Play game) => game.World.Root.AllBelow<PromoItem>().Count(item => item.Node["icon"].Get<Image>().Enabled);
    static void Settle(Play game) => LoopbackServer.Settle(game);
    static void Await(Play game, Func<bool> condition) => LoopbackServer.Await(game, condition);

    /// <summary>
    /// Unanswered requests stay open instead of timing out, so a test decides by its answers when a
    /// download ends.
    /// </summary>
    PlayOptions Options() => outside.With(new() { PromotionServer = server.Address, AppId = "org.example.me" },
        world => world.Provide(new Web { Patience = Timeout.InfiniteTimeSpan }));

    string AddressOf(string key) => $"{server.Address}/{key}.png";
    /// <summary>
    /// The SHA-1 of the address in lower-case hex, which is 40 characters long for any address.
    /// </summary>
    string NameOf(string key) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(AddressOf(key))));

    /// <summary>
    /// Each text follows its length in a single byte, so names and addresses have to be short.
    /// </summary>
    byte[] Record(string name, string key) =>
        [(byte)name.Length, .. Encoding.ASCII.GetBytes(name), (byte)AddressOf(key).Length, .. Encoding.ASCII.GetBytes(AddressOf(key))];

    /// <summary>
    /// The links in the apps list are ones that must not open; those on the loading page come from
    /// the info entries instead.
    /// </summary>
    static string UnsafeApp(char key) => $$"""{"icon":"{{key}}.png","link":"file:///etc/passwd","name":"{{char.ToUpper(key)}}"}""";

    /// <summary>
    /// An info entry holds the key first, the application id third and the name fourth. The one
    /// called me carries the tests' own AppId, and the fields "unknown" and "more" check that
    /// extras do no harm.
    /// </summary>
    string Document(string tt, string vv = "{}") => $$"""
        {
          "baseUrl": "{{server.Address}}/", "unknown": 1,
          "apps": [{{string.Join(',', "abcdef".Select(UnsafeApp))}}],
          "loading": {
            "base_url": "{{server.Address}}/",
            "info": ["a##org.example.a#A", "b##org.example.b#B#more", "c##org.example.c#C", "me##org.example.me#Me"],
            "tt": {{tt}}, "vv": {{vv}}
          }
        }
        """;
}
