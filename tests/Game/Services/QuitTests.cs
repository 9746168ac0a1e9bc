/*
 * Presses Escape in the running game and checks the quit dialog it opens: that it keeps taps from
 * what lies behind it, that it is drawn over a loading screen, and that its download button steps
 * through a table of apps. The first test walks the scenes in play order within one game, so a
 * step relies on the scene its predecessor reached. The other two start where they need to.
 */
namespace Ribbonbell.Tests;

/// <summary>The question behind the Escape key.</summary>
public sealed class QuitTests
{
    [Fact]
    public void EscapeAsksInEverySceneAndKeepsFingersFromWhatIsBehind()
    {
        using var game = Play.FromStart(BareRooms.Options());
        AskAndStay(behind: "bg");
        game.UntilTitle();
        AskAndStay(behind: "Gear");
        // Still inactive, which shows that the tap on Gear during the question did not get
        // through.
        Assert.False(game.Find("Menu").Active);
        game.Tap("StartButton");
        AskAndStay(behind: "Bar");
        game.UntilIn(SceneNameType.SelectRoom);
        game.CloseSignIn();
        AskAndStay(behind: "Floor1Card");
        Assert.False(DontDestory.Instance.IsSwitching);
        game.GoTo(SceneNameType.Floor1);
        AskAndStay(behind: "BackButton");
        Assert.False(DontDestory.Instance.IsSwitching || game.World.QuitRequested);

        game.PressEscape();
        game.Tap("quitBtn");
        Assert.True(game.World.QuitRequested);

        // Presses Escape twice on purpose: Assert.Single then proves that the second press stacks
        // no second panel. The tap on the thing behind comes while the panel is up, and cancelling
        // must leave no panel, inactive or not yet removed, for the next call to trip over.
        void AskAndStay(string behind)
        {
            game.PressEscape();
            game.PressEscape();
            game.Tap(behind);
            Assert.False(Assert.Single(game.World.Root.AllBelow<QuitPanel>()).Node["downloadBtn"].Active);
            game.Tap("cancelBtn");
            Assert.Empty(game.World.Root.AllBelow<QuitPanel>());
        }
    }

    [Fact]
    public void TheQuestionAskedDuringALoadingScreenIsDrawnOverIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor1, BareRooms.Options());
        DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.SelectRoom, inOrOut: false);
        game.Wait(0.2f);
        var loading = game.World.Shown;
        // Shown differs from Root while a loading screen is up, so the panel is looked for below
        // Shown here.
        Assert.NotSame(game.World.Root, loading);

        game.PressEscape();
        Assert.Single(game.World.Shown.AllBelow<QuitPanel>());
        game.Tap("cancelBtn");
        Assert.True(DontDestory.Instance.IsSwitching);
        Assert.Same(loading, game.World.Shown);
    }

    [Fact]
    public void EachOpeningOffersTheNextAppOfTheTable()
    {
        var outside = new Outside();
        using var game = Play.AtTitle(outside.With());
        var dialog = game.World.Templates[QuitPanel.Template];
        game.World.Templates.Add(dialog.Name,
            () => dialog.Make().Set<QuitPanel>(it => it.appInfos = [new("A", "ui/heart"), new("B", "ui/coin")]));
        // Two rows are usable. The blank row and the one-cell row must be passed over, and the
        // quotes round the second address dropped. The third column has to equal a name in
        // appInfos, and the third opening wraps round to A again.
        const string Table = "android,ios,\"name\"\r\nhttp://a.test/,,A\r\n\r\nshort\r\n\"http://b.test/\",,B\r\n";
        game.World.Provide(new AppDetailsCtrl { ReadTable = () => Table });

        for (var opening = 0; opening < 3; opening++)
        {
            game.PressEscape();
            game.Tap("downloadBtn");
            game.Tap("cancelBtn");
        }
        Assert.Equal(["http://a.test/", "http://b.test/", "http://a.test/"], outside.Links);
    }
}
