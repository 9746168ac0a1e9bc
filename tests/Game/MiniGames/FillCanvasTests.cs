/*
 * Paints on the salon games' canvases with simulated fingers and compares the share that each
 * canvas reports in tianchong with the pixels found on its surface. A test puts a canvas on a
 * screen, sends the salon message that readies it, rubs, and then steps on for some count passes,
 * because the share lags behind the painting. Listen has to be called before the painting, as it
 * records only what is said after it. Places on a picture are given as shares from its bottom
 * left, which ScreenAt turns into screen points for the finger.
 */
namespace Ribbonbell.Tests;

/// <summary>The pictures that the salon games have coloured in by rubbing, counted while a finger paints.</summary>
public sealed class FillCanvasTests
{
    /// <summary>A cushion: round, with empty corners that the brush cannot paint and that are not counted.</summary>
    const string Picture = "salon/cushion";

    /// <summary>
    /// The tests wait in multiples of this. One pass can end a count that was already running and
    /// so missed the last strokes; the next pass counts those.
    /// </summary>
    const int PassFrames = FillCanvas.CALC_FRAME_AMOUNT + 1;

    [Fact]
    public void CoverageIsTheCountedShareOfThePicturesOwnPixelsAndRisesOnlyWithPainting()
    {
        using var game = OnScreen(new MeiJiaCustom { choice = () => Picture, back = new Image() }, out var nail);
        var heard = Listen(game, Channels.MeiJia, MeiJiaStep.ShowSave, MeiJiaStep.EndTumo);
        // The canvas takes its picture from choice on this message, so nothing can be painted
        // before it.
        MessageManager.Instance.DoAction(Channels.MeiJia, MeiJiaStep.ChangeTarget);
        Assert.Equal((0, true), (Shown(nail), nail.canuse));

        // The corners of the rectangle are no part of the picture.
        var surface = nail.Surface!;
        // A round shape that fills its rectangle covers about 0.785 of it (pi / 4), well inside
        // these bounds, while counting the corners too would give the whole rectangle and fail.
        Assert.InRange(nail.totalPixels, surface.PixelWidth * surface.PixelHeight / 2, surface.PixelWidth * surface.PixelHeight * 0.95f);
        Rub(game, nail, from: (0, 0), to: (1, 0.5f), rows: 4);
        game.Step(2 * PassFrames);
        var share = (float)Shown(nail) / nail.totalPixels;
        // The range is wide because the brush has a width and spills over the middle line at 0.5.
        Assert.InRange(share, 0.3f, 0.8f);
        Assert.Equal(share, nail.tianchong, 3);
        Assert.Equal(0, surface.GetPixel(0, surface.PixelHeight - 1).A);
        Assert.Empty(heard);

        Rub(game, nail, from: (0, 0.5f), to: (1, 1), rows: 4);
        game.Step(3 * PassFrames);
        // Completion is told once and in this order. The canvas then puts the picture on back,
        // empties its surface and takes no more paint, which is why the share is 0 again and not
        // 1.
        Assert.Equal(["ShowSave", "EndTumo"], heard);
        Assert.Equal((0, false, Picture), (nail.tianchong, nail.canuse, nail.back?.Art?.Name));
        Assert.Equal(0, Shown(nail));
    }

    [Fact]
    public void WhatIsPaintedWhileACountIsSummedIsCountedAfterIt()
    {
        using var game = OnScreen(new MeiJiaCustom { choice = () => Picture }, out var nail);
        var heard = Listen(game, Channels.MeiJia, MeiJiaStep.ShowSave);
        MessageManager.Instance.DoAction(Channels.MeiJia, MeiJiaStep.ChangeTarget);

        // The whole picture is painted within the first count, and no stamp follows.
        Rub(game, nail, from: (0, 0), to: (1, 1), rows: 6, steps: 2);
        // The finger is already lifted while the count still runs. With 6 rows there are 14
        // corners and 13 moves, so 2 steps each make 26 steps instead of the usual 104.
        Assert.True(nail.ifCalculate);

        game.Step(3 * PassFrames);
        Assert.Equal(["ShowSave"], heard);
    }

    [Fact]
    public void AResetDropsTheCountBeingSummed()
    {
        using var game = OnScreen(new MeiJiaCustom { choice = () => Picture }, out var nail);
        MessageManager.Instance.DoAction(Channels.MeiJia, MeiJiaStep.ChangeTarget);
        Rub(game, nail, from: (0, 0), to: (1, 0.8f), rows: 5, steps: 2);
        // Looks for a moment when a count is running and an earlier one has already given a share.
        // The limit on steps makes a canvas that never gets there fail the asserts below instead
        // of looping for ever.
        for (var step = 0; step < 3 * PassFrames && !(nail.ifCalculate && nail.tianchong > 0.1f); step++) game.Step();
        Assert.True(nail.ifCalculate);
        Assert.InRange(nail.tianchong, 0.1f, 0.95f);

        MessageManager.Instance.DoAction(Channels.MeiJia, MeiJiaStep.ClearTumo);
        // Two passes give a count that survived the reset time to finish and write its share,
        // which would show as a value above 0.
        game.Step(2 * PassFrames);
        Assert.Equal((0, false, true), (nail.tianchong, nail.ifCalculate, nail.canuse));
    }

    [Fact]
    public void OnlyTheNailOfTheShownFingerTakesANewPictureAndTheFinger()
    {
        using var game = Salon();
        MeiJiaCustom Nail(string finger, bool shown)
        {
            // Neither back nor huawen is set here, though the asserts below read both, so the
            // canvas has to find them among the nodes around it.
            var nail = new MeiJiaCustom { choice = () => Picture, stepindex = () => 2 };
            var page = new Node(finger).With(new Node("Nail").With(new Image()).With(new Node("Canvas").With(nail), new Node("huawen").With(new Image())));
            OnCanvas(page).SetParent(game.World.Root, keepPose: false);
            page.Active = shown;
            return nail;
        }
        var (shown, hidden) = (Nail("Thumb", shown: true), Nail("Little", shown: false));
        game.Wait(0.2f);

        MessageManager.Instance.DoAction(Channels.MeiJia, MeiJiaStep.ChangeTarget);
        // Both nails hear the same message, and the one on the inactive page must ignore it.
        Assert.Equal((Picture, null), (shown.Picture?.Name, hidden.Picture?.Name));
        Assert.False(shown.huawen!.Node.Active);
        Rub(game, shown, from: (0, 0), to: (1, 1), rows: 6);
        game.Step(3 * PassFrames);
        // At this step the finished picture goes to huawen and back stays empty, unlike in the
        // first test, where back receives it.
        Assert.Equal((true, Picture), (shown.huawen.Node.Active, shown.huawen.Art?.Name));
        Assert.Null(shown.back!.Art);
    }

    [Fact]
    public void TheFacialMaskFollowsTheHeadPaintsWhereItIsNowAndIsWipedAwayOnce()
    {
        using var game = OnScreen(new CustomPaint { Picture = Picture }, out var mask);
        var head = new Node("tou");
        new Node("Figure").With(head).SetParent(game.World.Root, keepPose: false);
        mask.bone1 = head;
        var heard = Listen(game, Channels.MianMo, MianMoStep.StepWait, MianMoStep.EndClear, MianMoStep.Cleared);
        var salon = MessageManager.Instance;

        // The head moves after painting has begun, and the brush paints the picture where it is now.
        salon.DoAction(Channels.MianMo, MianMoStep.BeginTumo);
        // The head moves only after BeginTumo, so a position taken once at the start would leave
        // the mask behind.
        head.XY = game.World.Camera!.Node.XY + new Vec2(2, 1);
        game.Step();
        Assert.True(Vec2.Distance(head.XY, mask.Node.XY) < 0.001f);
        var centre = ScreenAt(mask, (0.5f, 0.5f));
        game.PressScreen(centre).Release();
        Assert.True(Shown(mask) > 0);

        Rub(game, mask, from: (0, 0), to: (1, 1), rows: 6);
        var finger = game.PressScreen(centre).Hold(2 * PassFrames / 60f);
        // A full mask goes on saying StepWait while the finger rests on it, and does not move on
        // to wiping until BeginClear is sent.
        Assert.True(heard.Count(step => step == "StepWait") > 1);
        Assert.DoesNotContain("EndClear", heard);
        finger.Release();

        salon.DoAction(Channels.MianMo, MianMoStep.BeginClear);
        // Wiping starts from a completely filled picture, and the share counts from 0 again, now
        // for what is wiped away.
        Assert.Equal((true, 0, mask.totalPixels), (mask.Wiping, mask.tianchong, Shown(mask)));
        // Drops the StepWait entries, so that the list below can be compared as a whole and a
        // repeated EndClear would show.
        heard.Clear();
        Rub(game, mask, from: (0, 0), to: (1, 1), rows: 6);
        game.PressScreen(centre).Hold(3 * PassFrames / 60f).Release();
        Assert.Equal(["EndClear", "Cleared"], heard);
        Assert.False(mask.Surface!.Node.Active);
    }

    [Fact]
    public void MakeUpIsPaintedAtTheToolsTipAndPutOnTheModelWhenFull()
    {
        var put = 0;
        using var game = OnScreen(new HZCustom { step = HuaZhuangStep.ChangeYanying, choice = () => Picture, onModel = () => put++ }, out var eyes);
        var tip = eyes.tip = new Node("Tip");
        tip.SetParent(eyes.Node.Parent, keepPose: false);
        var heard = Listen(game, Channels.HuaZhuang, HuaZhuangStep.ShowYes, HuaZhuangStep.HideAllPart);
        MessageManager.Instance.DoAction(Channels.HuaZhuang, HuaZhuangStep.ChangeYanying);
        // Choosing the make-up does not yet allow painting; BeginTumo does.
        Assert.False(eyes.canuse);

        // The finger works well below the picture, where the tool's tip is not.
        MessageManager.Instance.DoAction(Channels.HuaZhuang, HuaZhuangStep.BeginTumo);
        var surface = eyes.Surface!;
        var finger = game.PressScreen(Screen.Center - new Vec2(0, 400));
        foreach (var (x, y) in Along(Zigzag((0, 0), (1, 1), rows: 6), each: 12))
        {
            tip.XY = surface.Node.ToWorld(surface.Area.Min + surface.Area.Size * new Vec2(x, y));
            // The tip is put in place first and the finger then nudged, so that each small move
            // paints at the new place of the tip.
            finger.MoveBy((0.01f, 0), steps: 1);
        }
        finger.Hold(3 * PassFrames / 60f).Release();
        Assert.Equal(["ShowYes", "HideAllPart"], heard);
        Assert.Equal((1, false, 0), (put, eyes.canuse, eyes.tianchong));
        Assert.True(game.Heard(SoundType.stepstar));
    }

    [Fact]
    public void TheClothPanelShowsTheChosenClothAndNeverCompletes()
    {
        var cloth = 1;
        using var game = OnScreen(new PaintFuZhuang { allsp = ["salon/cream-jar", Picture], cloth = () => cloth }, out var panel);
        MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.ShowOnUI);
        Assert.Equal((Picture, 124f), (panel.Picture?.Name, panel.Node.Get<UiRect>().Size.X));

        // Point is called directly, without a finger, on a grid with a spacing of a twentieth of
        // the picture.
        for (var x = 0f; x <= 1; x += 0.05f)
            for (var y = 0f; y <= 1; y += 0.05f) panel.Point(ScreenAt(panel, (x, y)));
        game.Step(3 * PassFrames);
        // Other canvases fall back to 0 once full; this one keeps its share and its painted
        // pixels.
        Assert.True(panel.tianchong > 0.99f);
        Assert.Equal(panel.totalPixels, Shown(panel));
    }

    /// <summary>A canvas in the middle of the screen, started.</summary>
    static Play OnScreen<T>(T canvas, out T started) where T : FillCanvas
    {
        var game = Salon();
        OnCanvas(new Node("Canvas").With(canvas)).SetParent(game.World.Root, keepPose: false);
        // Gives the canvas time to start, as a message sent earlier could find nobody listening.
        game.Wait(0.2f);
        started = canvas;
        return game;
    }

    /// <summary>A room that a finger does not pan, as it does not while a salon game covers it.</summary>
    static Play Salon()
    {
        var game = SmallRoom.With(() => []);
        MoveCam.Instance.SetCanUse(false);
        return game;
    }

    /// <summary>
    /// ScreenAt looks for this Canvas above the painted one, so a canvas that is set up without it
    /// cannot be rubbed.
    /// </summary>
    static Node OnCanvas(Node content) => new Node("SalonScreen").With(new Canvas(300)).With(content);

    /// <summary>Whatever the salon bus says on some steps of a game, in order.</summary>
    static List<string> Listen<TStep>(Play game, Channel<GameType, TStep> channel, params TStep[] steps) where TStep : struct, Enum
    {
        var heard = new List<string>();
        foreach (var step in steps) MessageManager.Instance.AddAction(channel, step, () => heard.Add($"{step}"));
        return heard;
    }

    /// <summary>A finger goes to and fro over a part of the picture, given in shares of it from the bottom left.</summary>
    static void Rub(Play game, FillCanvas canvas, Vec2 from, Vec2 to, int rows, int steps = 8)
    {
        var points = Zigzag(from, to, rows).ToArray();
        var finger = game.PressScreen(ScreenAt(canvas, points[0]));
        // The finger stays down between rows, so the short ways up the sides are painted too.
        foreach (var point in points[1..]) finger.MoveToScreen(ScreenAt(canvas, point), steps);
        finger.Release();
    }

    /// <summary>Where a share of the picture, from its bottom left, is on the screen.</summary>
    static Vec2 ScreenAt(FillCanvas canvas, Vec2 share)
    {
        var surface = canvas.Surface!;
        // Goes from the share to a point of the surface, to the world and to the screen canvas,
        // whose origin is the middle of the screen, hence the added centre.
        return canvas.Node.FindAbove<Canvas>()!.Node.ToLocal(surface.Node.ToWorld(surface.Area.Min + surface.Area.Size * share)) + Screen.Center;
    }

    /// <summary>
    /// Yields two corners for each of rows + 1 lines, turning at alternate sides: from (0, 0) to
    /// (1, 1) with 2 rows it gives (0, 0), (1, 0), (1, 0.5), (0, 0.5), (0, 1), (1, 1). With 0 rows
    /// the height would be 0 / 0, not a number.
    /// </summary>
    static IEnumerable<Vec2> Zigzag(Vec2 from, Vec2 to, int rows)
    {
        for (var row = 0; row <= rows; row++)
        {
            var y = float.Lerp(from.Y, to.Y, (float)row / rows);
            yield return (row % 2 == 0 ? from.X : to.X, y);
            yield return (row % 2 == 0 ? to.X : from.X, y);
        }
    }

    /// <summary>
    /// Each side is cut into equal parts and gives its first corner but not its last, which the
    /// next side begins with; the very last corner is left out.
    /// </summary>
    static IEnumerable<Vec2> Along(IEnumerable<Vec2> corners, int each) =>
        corners.Zip(corners.Skip(1)).SelectMany(side => Enumerable.Range(0, each).Select(i => Vec2.Lerp(side.First, side.Second, (float)i / each)));

    /// <summary>
    /// Reads the surface pixel by pixel, which makes it a check independent of the canvas's own
    /// count.
    /// </summary>
    static int Shown(FillCanvas canvas)
    {
        var surface = canvas.Surface!;
        return Enumerable.Range(0, surface.PixelWidth).Sum(x => Enumerable.Range(0, surface.PixelHeight).Count(y => surface.GetPixel(x, y).A > 0));
    }
}
