/*
 * Tests small helpers one at a time in an empty game whose clock moves only as the test steps it.
 * Countdowns and the hint bubble are judged by when their callbacks come, the follower and the
 * letter spacing by worked positions and widths. Links are judged by what reaches a recording
 * ILinkOpener.
 */
namespace Ribbonbell.Tests;

/// <summary>Countdowns, hints, followers and links.</summary>
public sealed class HelperTests
{
    static TimeSpan Seconds(int count) => TimeSpan.FromSeconds(count);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void EveryCountdownTellsEachSecondAndFinishesOnce(int seconds)
    {
        using var game = Play.Empty();
        // One slot for each of the three countdown classes, which run side by side under the same
        // expectations.
        var (ticks, ends) = (new int[3], new int[3]);
        new CountDown_C(false) { onSetTextValue = _ => ticks[0]++, onCDFin = () => ends[0]++ }.StartCD(Seconds(seconds));
        new MyCountDown { onStepSecond = () => ticks[1]++, onFinished = () => ends[1]++ }.StartCountDown(seconds);
        var clock = game.Place(new CountDown());
        clock.onSetTextValue += () => ticks[2]++;
        clock.onCountDownFinished += () => ends[2]++;
        clock.GetCountTime(Seconds(seconds));

        // Min waits for the slowest of the three, and the two seconds after it would show a second
        // finish.
        Assert.Equal(seconds, game.Until(() => ends.Min() > 0), tolerance: 0.05f);
        game.Wait(2);
        Assert.Equal([1, 1, 1], ends);
        // The starting value is told as well: 3 seconds give 3, 2, 1, 0, so four ticks, and 0
        // seconds still give one.
        Assert.All(ticks, count => Assert.Equal(seconds + 1, count));
    }

    [Fact]
    public void APausedCountdownStandsStillAndRestartedRunsAtItsUsualSpeed()
    {
        using var game = Play.Empty();
        var countdown = new CountDown_C(defCleanEvent: true);
        countdown.StartCD(Seconds(10));
        countdown.PauseCD(true);
        game.Wait(2);
        // Adding time also sets the paused countdown going: 10 stands still for 2 seconds, becomes
        // 15, and 4 seconds of running leave 11.
        countdown.AddCD(Seconds(5));
        game.Wait(4);
        Assert.Equal(Seconds(11), countdown.GetLeftCD());
    }

    [Fact]
    public void AHintComesAndGoesAndOutlastsItsRoomBeingLeftUntilItIsHidden()
    {
        using var game = Play.Empty();
        var (bubble, shows, hidden) = (new Node("Bubble"), 0, false);
        // Both ranges have equal ends, which fixes the timing: the first show comes after 1
        // second, stays for 2, and after a gap of 1 the second comes at 4.
        var hint = new HintBubble { hintBubble = bubble, duration = (2, 2), spacing = (1, 1), onShowHint = () => shows++ };
        game.Place(hint, bubble);
        hint.ShowHint(1);
        Assert.Equal(4, game.Until(() => shows == 2), tolerance: 0.05f);

        hint.Node.Active = false;
        game.Wait(5);
        Assert.Equal((2, Vec2.Zero), (shows, bubble.LocalScale));
        hint.Node.Active = true;
        game.Wait(1);
        Assert.InRange(bubble.LocalScale.X, 0.9f, 1.1f);

        hint.HideHint(isHideObj: true, () => hidden = true);
        game.Wait(5);
        Assert.Equal((3, true, false), (shows, hidden, bubble.Active));
    }

    [Fact]
    public void AFollowerRidesItsBoneAndMirrorsFromTheFirstStepOn()
    {
        using var game = Play.Empty();
        var figure = game.Place(new Rig(null), Build.Point("Arm", (1, 2)).Turned(30).Scaled(2));
        figure.Node.XY = (3, 0);
        var sleeve = game.Place(new MoveWithSkel { offset = (0, 1), rotateoffset = 5, beishu = 1.5f, needfilp = true });

        sleeve.Init(figure, "Arm", tmpneedrotate: true, scale: true);
        // The arm is at (3, 0) + (1, 2) = (4, 2), and the offset lifts the sleeve to (4, 3). The
        // angle is 30 + 5 and the scale 2 × 1.5. Init does not mirror yet; the first step turns X
        // to -3.
        Assert.Equal((new Vec2(4, 3), 35, new Vec2(3, 3)), (sleeve.Node.XY, sleeve.Node.Angle, sleeve.Node.LocalScale));
        figure["Arm"].LocalY = 0;
        game.Step();
        Assert.Equal((new Vec2(4, 1), new Vec2(-3, 3)), (sleeve.Node.XY, sleeve.Node.LocalScale));
    }

    [Fact]
    public void SpacingWidensALineByOneGapBetweenEachTwoLetters()
    {
        using var game = Play.Empty();
        var text = game.Place(new Label("abc", 40));
        var plain = text.LocalBounds.Width;
        text.Node.Add(new TextSpacing { Spacing = 10 });
        // Three letters have two gaps, so 2 × 10 is added and nothing after the last letter.
        Assert.Equal(plain + 20, text.LocalBounds.Width, tolerance: 0.01f);
    }

    [Fact]
    public void OnlyWebAndStorePagesReachTheSystem()
    {
        using var game = Play.Empty();
        var outside = new Outside();
        game.World.Provide<ILinkOpener>(outside);

        // Of these only the web address passes, with its scheme in lower case and its space
        // escaped; null and the empty text are dropped without an exception.
        foreach (var link in new[] { "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "", null, "HTTPS://example.org/a b" })
            DontDestory.OpenMarket_Link(link);
        foreach (var id in new[] { "a.b&referrer=x", "a.b\n", "$(reboot)", "single", null, "org.example.Game_2" })
            DontDestory.OpenHuaweiMarket(id);

        Assert.Equal(["https://example.org/a%20b", "market://details?id=org.example.Game_2 in com.huawei.appmarket"], outside.Links);
    }
}
