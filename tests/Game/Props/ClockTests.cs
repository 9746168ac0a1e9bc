/*
 * Checks the clocks of Floor2 and Floor7 against the game's own clock, which At starts at a chosen
 * time. The talking clock is followed through the sounds it plays and the angles of its hands, the
 * two digital ones through the text on their faces. Several tests leave the room and return, since
 * a clock must pick up the current time again and not go on from where it stopped.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>Clocks that show and say the time of the game's clock.</summary>
public sealed class ClockTests
{
    static PlayOptions At(int hour, int minute, int second = 0) => new() { Date = new(2027, 6, 5, hour, minute, second, TimeSpan.Zero) };

    /// <summary>
    /// The hour is said on a twelve-hour dial, but midnight is time0 and noon time12. Minutes up to
    /// nine and round tens take one word, others two: 45 becomes time40 and time5.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "timeNow time0 time5 timeAm")]
    [InlineData(9, 0, "timeNow time9 time0 timeAm")]
    [InlineData(12, 0, "timeNow time12 time0 timePm")]
    [InlineData(12, 20, "timeNow time12 time20 timePm")]
    [InlineData(13, 45, "timeNow time1 time40 time5 timePm")]
    [InlineData(23, 59, "timeNow time11 time50 time9 timePm")]
    public void TheWordsOfATime(int hour, int minute, string words) =>
        Assert.Equal(words, string.Join(' ', TellingTime.SpeakTime(hour, minute)));

    [Fact]
    public void ATapSaysTheTimeWordByWordAndTapsMeanwhileAreNotHeard()
    {
        using var game = Play.InRoom(Floor2, At(13, 45));
        // Dropping earlier sounds leaves just what this tap causes. The second tap comes in
        // mid-sentence, so a restart would show up as a second timeNow.
        game.Sounds.Clear();
        game.Tap("TalkingClock");
        game.Until(() => game.IsSounding(SoundType.time40));
        game.Tap("TalkingClock");
        game.Until(() => game.Find<TellingTime>("TalkingClock").isFinished);
        Assert.Equal(["timeNow", "time1", "time40", "time5", "timePm"], game.Sounds.Where(sound => sound.StartsWith("time")));
    }

    [Fact]
    public void AClockLeftWhileItSpeaksSpeaksAgainWhenTheRoomComesBack()
    {
        using var game = Play.InRoom(Floor2, At(9, 5));
        game.Tap("TalkingClock");
        game.Until(() => game.IsSounding(SoundType.time9));
        game.LeaveAndReturn();
        // Cleared after the return, so the words spoken before leaving do not count and the
        // sentence must begin again at timeNow.
        game.Sounds.Clear();
        game.Tap("TalkingClock");
        game.Until(() => game.Heard(SoundType.timeAm));
        Assert.Equal(["timeNow", "time9", "time5", "timeAm"], game.Sounds.Where(sound => sound.StartsWith("time")));
    }

    [Fact]
    public void TheHandsShowTheTimeAndGoRoundAlsoAfterTheRoomIsLeft()
    {
        using var game = Play.InRoom(Floor2, At(3, 30, 15));
        var clock = game.Find("TalkingClock");
        // At 3:30:15 the hands stand near 105, 180 and 90 degrees: the hour hand creeps on with
        // the minutes, while the minute hand moves by whole minutes.
        Assert.Equal(Expected(game.World.Clock.GetLocalNow()), Hands(clock), new AngleComparer());

        game.Wait(5);
        game.LeaveAndReturn();
        game.Wait(2);
        Assert.Equal(Expected(game.World.Clock.GetLocalNow()), Hands(clock), new AngleComparer());
    }

    [Fact]
    public void TheAlarmClockShowsTwoDigitsOfMinutesAndKeepsUpAfterTheRoomIsLeft()
    {
        using var game = Play.InRoom(Floor7, At(9, 4, 50));
        var face = game.Find<NaoZhong>("AlarmClock").face!;
        game.Until(() => face.Shown == "9:05");
        game.LeaveAndReturn();
        // From 9:05 the next change is up to a minute off, so the limit is set at 70 seconds.
        game.Until(() => face.Shown == "9:06", limitSeconds: 70);
    }

    [Fact]
    public void TheWallClocksColonShowsForTheFirstHalfOfEachSecond()
    {
        using var game = Play.InRoom(Floor7, At(9, 5));
        var face = game.Find<TimeClockItem>("DigitalClock").face!;
        var seconds = game.World.Clock.GetLocalNow().ToUnixTimeSeconds();
        // Waiting for a second to turn fixes the phase: one step later the colon is showing, and
        // 0.6 seconds on it has given way to a space.
        game.Until(() => game.World.Clock.GetLocalNow().ToUnixTimeSeconds() > seconds);
        game.Step();
        Assert.Equal("9:05", face.Shown);
        game.Wait(0.6f);
        Assert.Equal("9 05", face.Shown);
    }

    /// <summary>Where the hands should stand a moment after they were set, turned clockwise from twelve.</summary>
    static float[] Expected(DateTimeOffset now) =>
        [now.Hour % 12 * 30 + now.Minute * 0.5f, now.Minute * 6, now.Second * 6 + now.Millisecond * 0.006f];

    /// <summary>
    /// LocalAngle grows anticlockwise, so it is turned round: a hand pointing at three has 270 and
    /// gives 90. The remainder turns 360 back into 0 for a hand at twelve.
    /// </summary>
    static float[] Hands(Node clock) => [.. new[] { "h", "m", "s" }.Select(hand => (360 - clock[hand].LocalAngle) % 360)];

    sealed class AngleComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(Angles.Between(a, b)) < 2;
        /// <summary>
        /// Angles that count as equal must share a hash, and with a tolerance of two degrees a
        /// constant is the simple way to ensure it.
        /// </summary>
        public int GetHashCode(float angle) => 0;
    }
}
