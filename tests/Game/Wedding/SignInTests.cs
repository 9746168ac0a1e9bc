/*
 * Checks the week of gifts behind the notice board by tapping days, moving the game's date and
 * restarting. A day's state is kept in the save's sign list, and each gift adds to goodnum, which
 * the counters show. The date is looked at when the game starts, so a test has to restart after
 * changing Today.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The seven days of gifts on the notice board.</summary>
public sealed class SignInTests
{
    [Fact]
    public void AGiftIsClaimedOnceAndShowsOnBothCounters()
    {
        using var game = Play.InRoom(SelectRoom);
        game.Tap("NoticeBoard");
        // The second day is still locked, so the tap gives nothing.
        game.Tap("Day2");
        Assert.Equal(0, game.Save.goodnum);

        game.Tap("Day1");
        // The second tap on a claimed day adds no more, and 2 marks it as claimed.
        game.Tap("Day1");
        Assert.Equal([2, 0, 0, 0, 0, 0, 0], game.Save.sign!);
        Assert.True(game.Heard(SoundType.qiandaoget));
        Assert.Equal("1", game.Find<Label>("NoticeBoard").Text);

        game.Tap("CloseSignIn");
        // With nothing left to claim, the board does not open again.
        game.Tap("NoticeBoard");
        Assert.False(game.SignInIsOpen);
        Assert.False(game.Find("BallCounter/Panel").ActiveInTree);

        game.RestartInRoom(Floor7, crash: true);
        Assert.True(game.Find("BallCounter/Panel").ActiveInTree);
        Assert.Equal("1", game.Find<Label>("BallCounter").Text);
    }

    /// <summary>
    /// Only a different day of the month unlocks a gift, and only one however many days were
    /// missed: 4 days later gives 2, while 30 days later falls on the same day number and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(4, 2)]
    [InlineData(30, 1)]
    public void AnotherDayOfTheMonthUnlocksOneMoreGift(int daysLater, int waiting)
    {
        using var game = Play.InRoom(SelectRoom);
        game.Today = game.Today.AddDays(daysLater);
        game.RestartInRoom(SelectRoom);
        Assert.Equal(waiting, game.Save.sign!.Count(day => day == (int)SignDay.Claimable));
    }

    [Fact]
    public void AfterAWeekTheDaysStartAgainButGiveNothingMore()
    {
        using var game = Play.InRoom(SelectRoom);
        for (var day = 1; day <= 9; day++)
        {
            game.Tap("NoticeBoard");
            // The board opens on days 1 to 7 and stays shut on days 8 and 9.
            Assert.Equal(day <= SignM.Days, game.SignInIsOpen);
            if (game.SignInIsOpen) game.Tap($"Day{day}");
            game.Today = game.Today.AddDays(1);
            game.RestartInRoom(SelectRoom);
        }
        // The seven gifts come to 17 balls in all, and the two extra days add none.
        Assert.Equal((17, 1), (game.Save.goodnum, game.Save.index));
    }
}
