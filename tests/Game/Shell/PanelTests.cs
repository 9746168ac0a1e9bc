/*
 * Tests GameUI's pooled panels, and the clicks of MyUIBtn below a covering image. WithPanel
 * registers a maker for one panel kind before the game starts and then adds a GameUI, whose
 * Instance the tests use to show and hide.
 */
namespace Ribbonbell.Tests;

/// <summary>Pooled panels and small buttons.</summary>
public sealed class PanelTests
{
    const UIPanelEnum Kind = UIPanelEnum.UI_UpgradePanel;

    static Play WithPanel(Func<Node> make)
    {
        var game = Play.Empty(new() { Prepare = world => world.Templates.Add(GameUI.PanelPathDic[Kind], make) });
        new Node("GameUI").With(new GameUI()).SetParent(null);
        return game;
    }

    /// <summary>
    /// Searched anew on each use and without hidden panels, so a test that needs a panel after it
    /// is hidden must keep the earlier list.
    /// </summary>
    static List<CountingPanel> Shown => GameUI.Instance.Node.AllBelow<CountingPanel>();

    [Fact]
    public void HidingTakesTheOldestVisiblePanelAndAReusedOneIsSetUpOnlyOnce()
    {
        using var game = WithPanel(() => Build.Group("Panel", new Node("panel")).With(new CountingPanel()));
        for (var i = 0; i < 3; i++) GameUI.Instance.ShowUI(Kind);
        var panels = Shown;
        panels[0].Hide();

        // The first panel has already hidden itself, so the call has to pass it over and take the
        // second, which leaves the third.
        GameUI.Instance.HideUI(Kind);
        Assert.Equal([panels[2]], Shown);

        GameUI.Instance.ShowUI(Kind);
        // The first panel is shown again: Init has still run once, while its inner node starts
        // over from half size.
        Assert.Equal((1, 0.5f), (panels[0].Inits, panels[0].Node["panel"].LocalScale.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APanelThatCannotBeLoadedIsLoggedAndLeavesNothingBehind(bool missing)
    {
        using var game = WithPanel(() => new("NoPanel"));
        if (missing) game.World.Templates.Remove(GameUI.PanelPathDic[Kind]);
        GameUI.Instance.ShowUI(Kind);
        GameUI.Instance.HideUI(Kind);
        // One entry for both calls: showing logs the failure, and hiding a panel that never came
        // adds nothing.
        Assert.Single(game.Logged);
        Assert.Empty(GameUI.Instance.Node.Children);
    }

    [Theory]
    [InlineData("Glass_IgnoreUI", 0, "down up click")]
    [InlineData("Glass_IgnoreUI", 0.4f, "down up")]
    [InlineData("Glass", 0, "")]
    public void ASmallButtonClicksForAStillFingerThatNoUiKeepsOff(string cover, float travel, string expected)
    {
        using var game = Play.Empty();
        game.Place(new Canvas(0), Build.UiImage(cover, "ui/panel"));
        var (button, heard) = (game.Place(new MyUIBtn()), new List<string>());
        button.OnMouseDown_ += () => heard.Add("down");
        button.OnMouseUp_ += () => heard.Add("up");
        button.OnMouseClick += () => heard.Add("click");

        // A finger that moved 0.4 still gives down and up but no click.
        game.Press(button).MoveBy(new(travel, 0)).Release();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    sealed class CountingPanel : UIBase
    {
        public int Inits;

        public override void Init()
        {
            base.Init();
            Inits++;
        }
    }
}
