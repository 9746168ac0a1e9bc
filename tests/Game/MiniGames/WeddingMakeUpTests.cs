/*
 * Plays the make-up stage and the face zoom by tapping, and by posting steps on the channels of
 * the shared MessageManager, then reads the stage's fields and nodes. Opened starts the stage from
 * a spot in a small room, Listen records the steps that pass, and SalonModel puts up a model for
 * the tests that need a face. Each test opens its game first, and only then listens or asks for a
 * model. The last test plays the salon's own game on Floor6 instead, and hangs a zoom that it
 * builds itself under it.
 */
using static Ribbonbell.Content.Build;

namespace Ribbonbell.Tests;

/// <summary>The wedding make-up and the face zoom, which no game of the town opens: played here on their own.</summary>
public sealed class WeddingMakeUpTests
{
    static readonly GameInfo WeddingMakeUp = new("WeddingMakeUp", Number: 9, "婚礼化妆", new("WeddingMakeUp", WeddingMakeUpScene.Make))
    {
        Spot = "salon/makeup-game/spot",
    };

    /// <summary>
    /// Returns only once the tapped spot has opened the stage, so makeUp can be used at once. The
    /// caller disposes of the Play.
    /// </summary>
    static Play Opened(out HuaZhuangGame1 makeUp)
    {
        var game = SmallRoom.With(() => [GameSpot(WeddingMakeUp, at: (0, -3.2))], games: [.. Games.All, WeddingMakeUp]);
        game.Tap(WeddingMakeUp.SpotName);
        makeUp = game.UntilOpen<HuaZhuangGame1>();
        return game;
    }

    /// <summary>
    /// The list that comes back is live: it grows as steps are posted, in the order of posting and
    /// not of the arguments. Steps that were not asked for leave no trace in it.
    /// </summary>
    static List<HuaZhuangStep> Listen(params HuaZhuangStep[] steps)
    {
        var heard = new List<HuaZhuangStep>();
        foreach (var step in steps) MessageManager.Instance.AddAction(Channels.HuaZhuang, step, () => heard.Add(step));
        return heard;
    }

    /// <summary>The salon's model, as the customer's games show her.</summary>
    static Node SalonModel()
    {
        // The index is set before HairPeople puts the model up, and ani is read only after that.
        MessageManager.Instance.propleindex = 0;
        MessageManager.Instance.peopleCtrl!.HairPeople();
        return MessageManager.Instance.peopleCtrl.ani!.Node;
    }

    [Fact]
    public void ALipstickFallsAwayWhenLetGoAndAnyButtonThenGivesANewOne()
    {
        using var game = Opened(out var makeUp);
        var buttons = makeUp.panel.buttons[0];
        game.Tap(buttons[2]);
        var first = makeUp.panel.partKouHong!;
        // A second tap while the first lipstick is still there must add none.
        game.Tap(buttons[2]);
        Assert.Single(makeUp.Node.AllBelow<PartKouHong>());

        // Let go one unit up and to the side, the lipstick is gone within 2.2 seconds. The panel's
        // reference may outlive it, so Exists is asked rather than a null check.
        game.Press(first).MoveBy((1, 1), steps: 5).Release();
        game.Wait(2.2f);
        Assert.False(first.Node.Exists());

        // The same button again: the lipstick that it gave is gone, so it gives another.
        game.Tap(buttons[2]);
        Assert.True(makeUp.panel.partKouHong.Exists());
    }

    [Fact]
    public void ABrushAlwaysGoesHomeAndAnotherColourIsChosenWithoutASecondBrush()
    {
        using var game = Opened(out var makeUp);
        var buttons = makeUp.panel.buttons[1];
        // The second row of buttons belongs to Step2, so the panel is moved on before one of them
        // is tapped.
        GameMessage.Instance.DoAction(Channels.WeddingMakeUp, HuaZhuangPart.Step2);
        game.Tap(buttons[0]);
        var brush = makeUp.panel.partYanYing!;
        var home = brush.Node.LocalXY;
        game.Press(brush).MoveBy((-2, 1), steps: 5).Release();
        // No time is waited here: the brush is home as soon as it is let go.
        Assert.Equal(home, brush.Node.LocalXY);
        game.Tap(buttons[3]);
        // The other colour becomes step2 while the count of brushes stays at one.
        Assert.Equal((1, buttons[3]), (makeUp.Node.AllBelow<PartYanying>().Count(), makeUp.panel.step2));
    }

    [Fact]
    public void YesGoesRoundWithNoSalonModelOrFaceAndStopsForGoodAtTheEnd()
    {
        using var game = Opened(out var makeUp);
        var heard = Listen(HuaZhuangStep.KouHongStep, HuaZhuangStep.ClearAllpart, HuaZhuangStep.BeSmaller);
        makeUp.step = HuaZhuangStep.KouHongStep;
        makeUp.ShowYes();
        game.Tap(makeUp.yes);
        // The order matters: the old parts are cleared before the step is posted again. With no
        // model there is no face to wait for, so Yes can be clicked again at once.
        Assert.Equal([HuaZhuangStep.ClearAllpart, HuaZhuangStep.KouHongStep], heard);
        Assert.True(makeUp.canclickyes && !makeUp.yes.Node.Active);

        // Lenses are chosen: the end. A Yes there zooms out, and no later one is taken.
        makeUp.ChangeMeitong();
        Assert.Equal(HuaZhuangStep.EndStep, makeUp.step);
        game.Tap(makeUp.yes);
        // Yes is brought up a second time to prove that the tap is refused: BeSmaller is still
        // counted once.
        makeUp.ShowYes();
        game.Tap(makeUp.yes);
        Assert.Equal(1, heard.Count(step => step == HuaZhuangStep.BeSmaller));
        Assert.False(makeUp.canclickyes);
    }

    [Fact]
    public void ARoundOnTheSalonsModelWaitsForHerFaceAndPutsTheLipstickBack()
    {
        using var game = Opened(out var makeUp);
        var model = SalonModel().Get<ModelRig>();
        MessageManager.Instance.screen.Active = true;
        makeUp.step = HuaZhuangStep.MeiMaoStep;
        (makeUp.tmpdata[HuaZhuangGame.YanYing], makeUp.now[HuaZhuangGame.KouHong]) = (4, 2);
        // The Yes moves the 4 in tmpdata over to now, and stays locked while the model's face
        // plays.
        makeUp.ClickYes();
        Assert.Equal(4, makeUp.now[HuaZhuangGame.YanYing]);
        Assert.False(makeUp.canclickyes);
        game.Until(() => makeUp.canclickyes, limitSeconds: 4, what: "her face is over");
        // Lipstick 2 is shown by child 3 of the model's part, one place further on than its
        // number.
        Assert.True(model.Part("kouhong")!.Children[3].Active);
    }

    [Fact]
    public void AtLevelNoneTheCheckComparesTheLipstickAlone()
    {
        using var game = Opened(out var makeUp);
        var cheers = 0;
        MessageManager.Instance.AddAction(Channels.Game, ShowOrHidden.showwin, () => cheers++);
        (makeUp.target[0], makeUp.now[0], makeUp.target[1], makeUp.now[1]) = (3, 3, 1, 5);
        // Slot 0 agrees at 3, while slot 1 differs, 5 against a target of 1. The one cheer shows
        // that the difference in slot 1 did not count.
        MessageManager.Instance.DoAction(Channels.HuaZhuang, HuaZhuangStep.Win);
        Assert.Equal(1, cheers);
        Assert.False(makeUp.scrollRect.Parent!.Active);
    }

    [Fact]
    public void TheZoomComesUpCloseMovesUpAndDownAndGoesOutOnTheFirstHolder()
    {
        using var game = Opened(out var makeUp);
        var zoom = makeUp.Node.FindBelow<AllScalePointM>()!;
        var model = SalonModel();
        // The starting holder is kept now, because later lines compare against it whatever
        // scaleindex has become.
        var (holder, first) = (zoom.allscale[zoom.scaleindex], zoom.allscale[0]);
        var y = holder.LocalY;

        MessageManager.Instance.DoAction(Channels.HuaZhuang, HuaZhuangStep.BeBigger);
        // The extra tenth of a second lets the move end, so that the final pose is measured and
        // not one on the way.
        game.Wait(AllScalePointM.MoveSeconds + 0.1f);
        Assert.Same(holder, model.Parent);
        Assert.Equal(zoom.times[zoom.scaleindex], holder.LocalScale.X, 3);

        MessageManager.Instance.DoAction(Channels.HuaZhuang, HuaZhuangStep.DoYUp);
        game.Wait(AllScalePointM.MoveSeconds + 0.1f);
        MessageManager.Instance.DoAction(Channels.HuaZhuang, HuaZhuangStep.DoYDown);
        game.Wait(AllScalePointM.MoveSeconds + 0.1f);
        // Up and then down brings the holder back to the height read at the start, at the scale
        // times[1].
        Assert.Equal((y, zoom.times[1]), (holder.LocalY, holder.LocalScale.X));

        MessageManager.Instance.DoAction(Channels.HuaZhuang, HuaZhuangStep.BeSmaller);
        game.Wait(AllScalePointM.MoveSeconds + 0.1f);
        // Zooming out ends on holder 0, at height dataY and scale times[2], though the zoom in
        // used the holder at scaleindex.
        Assert.Equal((zoom.dataY, zoom.times[2]), (first.LocalY, first.LocalScale.X));

        // Closed, the stage gives the salon's model back rather than taking her with it.
        game.LeaveGame();
        Assert.True(model.Exists());
        Assert.Null(model.FindAbove<AllScalePointM>());
    }

    [Fact]
    public void ZoomedInOnTheSalonsMakeUpTheLipstickBeginsAndTheWishShows()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        game.Tap(Games.MakeUp.SpotName);
        var makeUp = game.UntilOpen<HuaZhuangGame>();
        SalonModel();
        var holders = new[] { Point("Zoom0", default), Point("Zoom1", default) };
        // There is one bubble position for each holder. The zoom begins at the first holder, so
        // (-3, 2) is the position expected below.
        var zoom = new AllScalePointM { allscale = [.. holders], allQipao = [(-3, 2), (-3, 1)], times = [1.5f, 1.5f, 1], dataY = 1 };
        Group("Zoom", holders).With(zoom).SetParent(makeUp.Node, keepPose: false);
        // The zoom joins a game that is already running, so two steps pass before anything is
        // posted to it.
        game.Step(2);
        var heard = Listen(HuaZhuangStep.KouHongStep, HuaZhuangStep.YanyingStep, HuaZhuangStep.ShowQipao);

        MessageManager.Instance.DoAction(Channels.HuaZhuang, HuaZhuangStep.BeBigger);
        game.Wait(AllScalePointM.MoveSeconds + 0.1f);
        Assert.Equal((HuaZhuangStep.KouHongStep, new Vec2(-3, 2)), (makeUp.step, makeUp.qipaoposition));
        Assert.True(makeUp.Node.FindBelow<HZQipao>()!.Node.Active);
        Assert.Equal([HuaZhuangStep.KouHongStep, HuaZhuangStep.ShowQipao], heard);

        // Cleared, so that the next list holds only what DoYUp brings about.
        heard.Clear();
        MessageManager.Instance.DoAction(Channels.HuaZhuang, HuaZhuangStep.DoYUp);
        game.Wait(AllScalePointM.MoveSeconds + 0.1f);
        Assert.Equal([HuaZhuangStep.KouHongStep, HuaZhuangStep.YanyingStep, HuaZhuangStep.ShowQipao], heard);
    }
}
