/*
 * Feeds letters to a BaseAdapter and checks which views it makes, keeps, binds again or leaves
 * alone. Placed sets up the adapter with a callback that records each binding in bound and the
 * first item of each view in firstBound. Tests call Init with a reload type and, where the work is
 * spread over frames, step the game to let it go on.
 */
namespace Ribbonbell.Tests;

/// <summary>The builder that lays out one view for each item of a list.</summary>
public sealed class ListBuilderTests
{
    static readonly Template Row = new("row", () => new Node("row"));

    readonly List<string> bound = [];
    /// <summary>
    /// TryAdd keeps the first item only, so a view can be recognised by it even after it was bound
    /// to another one.
    /// </summary>
    readonly Dictionary<Node, object> firstBound = [];

    [Theory]
    [InlineData(CreateType.Immediately, new[] { 25 })]
    [InlineData(CreateType.Constantly, new[] { 9, 19, 25 })]
    public void AClearReloadMakesAViewForEachItemAtOnceOrOverFrames(CreateType type, int[] perFrame)
    {
        using var game = Play.Empty();
        var list = Placed(game, type);
        var finished = -1;
        list.CreateInstanceFinishHandle = () => finished = list.viewList.Count;
        list.Init(Letters(25), AdapterReloadType.Clear);

        // The finish handler does not run inside Init, not even when all the views are made at
        // once.
        Assert.Equal(-1, finished);

        var seen = new List<int>();
        foreach (var _ in perFrame)
        {
            // The count is read before the step, so the first number is what Init made by itself:
            // 9 views, then 10 more, then the last 6 of 25.
            seen.Add(list.viewList.Count);
            game.Step();
        }
        Assert.Equal(perFrame, seen);
        Assert.Equal(25, finished);
        Assert.Equal(Enumerable.Range(0, 25).Select(n => $"item_{n}"), list.Node.Children.Select(view => view.Name));
        Assert.Equal(Enumerable.Range(0, 25).Select(n => $"{n}:{(char)('A' + n)}"), bound);
    }

    [Fact]
    public void WithoutItsCallbackTemplateOrListItChangesNothing()
    {
        using var game = Play.Empty();
        var list = Placed(game, CreateType.Immediately);
        // These three views are the state that each of the following incomplete calls must leave
        // as it is.
        list.Init(Letters(3), AdapterReloadType.Clear);
        list.Init(null, AdapterReloadType.Clear);
        list.callback = null;
        list.Init(Letters(5), AdapterReloadType.Clear);
        (list.callback, list.adaptView) = ((_, _, _) => { }, null);
        list.Init(Letters(5), AdapterReloadType.Clear);

        Assert.Equal(3, list.Node.Children.Count);
    }

    /// <summary>
    /// Modify from ABC to AXCD binds only position 1 again, in the view first made for B, and makes
    /// no view for the added D. Remove binds nothing, and Add binds just the new item.
    /// </summary>
    [Theory]
    [InlineData(AdapterReloadType.Remove, "ABCD", "AD", "A D", "")]
    [InlineData(AdapterReloadType.Add, "AB", "ABC", "A B C", "2:C")]
    [InlineData(AdapterReloadType.Modify, "ABC", "AXCD", "A B C", "1:X")]
    public void ALaterReloadKeepsTheViewsOfWhatIsStillThere(AdapterReloadType reload, string before, string after, string views,
        string rebound)
    {
        using var game = Play.Empty();
        var list = Placed(game, CreateType.Immediately);
        list.Init(before.Select(letter => (object)$"{letter}"), AdapterReloadType.Clear);
        // Only the bindings of the second Init are to be compared; firstBound stays, since it
        // tells which views survived.
        bound.Clear();
        list.Init(after.Select(letter => (object)$"{letter}"), reload);

        Assert.Equal(views, string.Join(' ', list.viewList.Select(view => firstBound[view])));
        Assert.Equal(list.viewList, list.Node.Children);
        Assert.Equal(rebound, string.Join(' ', bound));
    }

    [Fact]
    public void ManyTemplatesMakeNothingForAnUnknownKeyAndFillInAgainThroughTheirOwnCallback()
    {
        using var game = Play.Empty();
        var list = Placed(game, CreateType.Immediately);
        var keyed = new List<string>();
        (list.aType, list.callback, list.adaptView) = (AdapterType.Multiple, null, null);
        (list.adapterKeys, list.adapterValues) = (["big", "small"], [Row, Row]);
        list.multiCallback = (key, _, item, position) => keyed.Add($"{key}{position}{item}");
        list.Init(Letters(3), ["big", "odd", "small"], AdapterReloadType.Clear);
        // The unknown key leaves two views for three items, and this pass then binds none of them,
        // though Y has replaced C. With two known keys below, each item has its view and Z is
        // bound again.
        list.Init(["A", "X", "Y"], ["big", "odd", "small"], AdapterReloadType.Modify);
        Assert.Equal(["big0A", "small2C"], keyed);
        Assert.Equal(2, list.viewList.Count);

        list.Init(Letters(2), ["big", "small"], AdapterReloadType.Clear);
        list.Init(["A", "Z"], ["big", "small"], AdapterReloadType.Modify);
        Assert.Equal(["big0A", "small2C", "big0A", "small1B", "small1Z"], keyed);
    }

    [Fact]
    public void AReloadStopsThePassThatIsStillSpreadingItsViews()
    {
        using var game = Play.Empty();
        var list = Placed(game, CreateType.Constantly);
        list.Init(Letters(25), AdapterReloadType.Clear);
        // If the first pass went on, the steps below would add views beyond these three.
        list.Init(Letters(3), AdapterReloadType.Clear);
        game.Step(3);

        Assert.Equal((3, 3), (list.viewList.Count, list.Node.Children.Count));
    }

    BaseAdapter Placed(Play game, CreateType type)
    {
        var list = game.Place(new BaseAdapter
        {
            adaptView = Row,
            type = type,
            callback = (view, item, position) =>
            {
                bound.Add($"{position}:{item}");
                firstBound.TryAdd(view, item);
            },
        });
        // PassHost belongs to the type and not to one adapter, so it has to name the list of the
        // current game before Init is called.
        BaseAdapter.PassHost = list;
        return list;
    }

    static IEnumerable<object> Letters(int count) => Enumerable.Range(0, count).Select(n => (object)$"{(char)('A' + n)}");
}
