/*
 * Taps through the parents' gear, its menu and its pages in a game at the title screen. The tests
 * differ in the settings: without addresses the pages show the data folder and open no link, and
 * with them the buttons lead outside. Outside records the links and events.
 */
namespace Ribbonbell.Tests;

/// <summary>The parents' gear, its menu and its pages.</summary>
public sealed class ParentsTests
{
    readonly Outside outside = new();

    [Fact]
    public void TheGearOpensAndClosesItsMenuAndATouchElsewhereFoldsIt()
    {
        using var game = Play.AtTitle();
        // The third tap opens the menu once more, so that the last one, on a free spot, has
        // something to fold.
        Aim[] taps = ["Gear", "Gear", "Gear", new Vec2(-7, 0)];

        Assert.Equal([true, false, true, false], taps.Select(tap =>
        {
            game.Tap(tap);
            return game.Find("Menu").Active;
        }));
    }

    [Theory]
    [InlineData("Contact", "ContactPage")]
    [InlineData("Privacy", "PrivacyPage")]
    public void AsShippedAPageIsOurOwnNamesTheDataFolderAndLeadsNowhere(string entry, string page)
    {
        using var game = Play.AtTitle(outside.With());
        // The second visit shows that Home leaves everything ready for use and that no second page
        // object piles up.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("Gear");
            game.Tap(entry);
            // The open page has to keep this tap from the title below it; OpenGameTimes stays 0.
            game.Tap("StartButton");
            // The label breaks the path over several lines, so the breaks are taken out before
            // comparing.
            Assert.Equal(game.Folder, game.Find(page)["Folder"].Get<Label>().Text.Replace("\n", ""));
            Assert.Equal("Home", Assert.Single(game.Find(page).AllBelow<Button>()).Name);
            game.Tap("Home");
        }

        Assert.False(Assert.Single(game.World.Root.AllBelow<TivuForParents>(inactiveToo: true)).Node.Active);
        Assert.Equal((0, 0), (game.Save.OpenGameTimes, outside.Links.Count));
    }

    [Fact]
    public void WithAddressesSetTheButtonsLeadToThem()
    {
        using var game = Play.AtTitle(outside.With(
            new() { PrivacyServer = "https://example.org/", ContactLink = "https://example.org/hello", AppId = "org.example.town" }));
        foreach (var button in "Gear Privacy Contact WriteToUs RateUs".Split(' ')) game.Tap(button);

        Assert.Equal([
            "https://example.org/privacy/tivu-privacy.html#app=Ribbonbell",
            "https://example.org/hello",
            "market://details?id=org.example.town&showAllReviews=true",
        ], outside.Links);
        // Of the five taps only the one on RateUs is counted.
        Assert.Equal(["求好评点击次数"], outside.Events);
    }

    [Theory]
    [InlineData(TivuSettingUI.ExpandDirection.Up, 0, 1)]
    [InlineData(TivuSettingUI.ExpandDirection.Left, -1, 0)]
    [InlineData(TivuSettingUI.ExpandDirection.Right, 1, 0)]
    public void TheMenuUnfoldsInItsDirectionWithUprightEntries(TivuSettingUI.ExpandDirection direction, int x, int y)
    {
        using var game = Play.AtTitle();
        game.Find<TivuSettingUI>().ChangeDirection(direction);
        var (entry, way) = (game.Find("Contact"), game.Find("Contact").XY - game.Find("Gear").XY);

        // The product equals the length only if the entry lies exactly that way: an offset of (0,
        // 2) gives 2 for Up, but (1, 1) gives 1 against a length of 1.41.
        Assert.Equal(way.Length, Vec2.Dot(way, new(x, y)), tolerance: 0.01f);
        Assert.Equal(0, entry.Angle, tolerance: 0.01f);
    }
}
