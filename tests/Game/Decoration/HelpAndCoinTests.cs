/*
 * Drives a running game with taps and waits, and checks what two overlays show: the editor's help
 * panel and the coin counter. The first test is one long sequence, so the page it reaches early is
 * the page that later reopenings must show. The waits after taps let slides and scaling finish
 * before values are read. The counter test walks from room to room with one counter object and
 * changes the coins on the way.
 */
namespace Ribbonbell.Tests;

/// <summary>The editor's picture pages, and the coin counter.</summary>
public sealed class HelpAndCoinTests
{
    [Fact]
    public void TheHelpComesWithTheEditorItsPagesGoRoundAndItKeepsItsPage()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var help = FurnitureHintPanel.Instance;
        Assert.False(game.Find("HelpButton").Active);
        game.Tap("FurnitureButton");
        game.Wait(0.5f);
        Assert.Equal(FurnitureHintPanel.ButtonShownY, help.furnitureHintBtn.Node.Get<UiRect>().Anchored.Y, 1);

        game.Tap("HelpButton");
        game.Wait(0.4f);
        Assert.Equal((true, 0, 1f), (help.IsOpen, help.nowIndex, help.panel.LocalScale.X));
        Assert.Single(help.hintSprs, page => page.Active);
        // One step back from page 0 wraps round to the last page.
        game.Tap("lBtn");
        Assert.Equal(help.hintSprs.Count - 1, help.nowIndex);
        Assert.True(help.hintSprs[^1].Active);
        // From the last page the first tap wraps to 0 and the second goes on to 1, the page that
        // the reopening below has to find.
        game.Tap("rBtn");
        game.Tap("rBtn");
        Assert.Equal(1, help.nowIndex);
        Assert.True(game.Heard(SoundType.click1) || game.Heard(SoundType.click2) || game.Heard(SoundType.click3) || game.Heard(SoundType.click4));

        // A tap one unit in from the view's lower left corner has to close the help and take its
        // mask away as well.
        game.Tap(new Vec2(game.World.Camera!.View.Min.X + 1, game.World.Camera.View.Min.Y + 1));
        game.Wait(0.4f);
        Assert.False(help.IsOpen);
        Assert.False(help.maskBtn.Node.Active);
        game.Tap("HelpButton");
        game.Wait(0.4f);
        Assert.Equal(1, help.nowIndex);

        // Opened again while it closes, it grows again from nothing.
        game.Tap("CloseButton");
        game.Wait(0.1f);
        help.ShowPanel();
        Assert.Equal(0, help.panel.LocalScale.X);
        game.Wait(0.4f);
        Assert.Equal((true, 1f), (help.IsOpen, help.panel.LocalScale.X));

        // Closing the editor takes the help and its button away.
        help.HidePanel();
        game.Wait(0.4f);
        game.Tap("FurnitureButton");
        game.Wait(0.5f);
        Assert.False(help.furnitureHintBtn.Node.Active);
    }

    [Fact]
    public void AGameThatOpensWhileTheHelpIsOpenIsNotCoveredByIt()
    {
        // The spot's game is on its way behind the loading screen when the editor's help comes up: the help lies on its own layer,
        // above the game's screen.
        using var game = Play.InRoom(SceneNameType.Floor6);
        var help = game.World.Root.FindBelow<FurnitureHintPanel>()!;
        game.Tap("FurnitureButton");
        game.Wait(0.5f);
        game.Tap(Games.Hair.SpotName);
        // The panel is opened by a direct call, so nothing needs to be tapped while the spot's
        // game is on its way.
        help.ShowPanel();
        Assert.True(help.IsOpen);
        game.UntilOpen<Hair>();
        Assert.False(help.IsOpen);
        game.WinGame();
    }

    [Fact]
    public void TheCoinCounterShowsTheCoinsEverywhereButInTheKitchenAndWhereTheSalonsCounterShowsThem()
    {
        using var game = Play.InRoom(SceneNameType.SelectRoom);
        // The search includes inactive nodes, so finding the counter does not depend on whether
        // this room shows it.
        var counter = game.World.Root.FindBelow<Furn_CoinDisplay>(inactiveToo: true)!;
        Assert.True(counter.Node.Active);
        Assert.Equal("0", counter.coinText.Text);

        game.GoTo(SceneNameType.Floor1);
        Assert.False(counter.Node.Active);
        // These coins are earned while the counter is hidden, so its text has to be right when it
        // is shown again.
        Coins.Earn(35);
        game.GoTo(SceneNameType.Floor6);
        Assert.Equal((true, "35"), (counter.Node.Active, counter.coinText.Text));
        // 35 - 28 leaves 7, and the text has to follow at once, without a change of room.
        Coins.Spend(28);
        Assert.Equal("7", counter.coinText.Text);
        Assert.False(Furn_CoinDisplay.ShowsIn(SceneNameType.MakeFood));
    }
}
