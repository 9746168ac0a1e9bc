/*
 * Plays the hair game through simulated touches and checks the state its locks are left in. Each
 * room test opens a room of its own with Play.InRoom, reaches the game by its spot or a customer,
 * and gives the room up when the using variable goes out of scope. Two tests play to a win, one
 * works the tools on a single lock, and one leaves at a chosen step. The last two call static
 * functions and need no room.
 */
namespace Ribbonbell.Tests;

/// <summary>The hair game, played by touch from its spot and from the fifth room's customer.</summary>
public sealed class HairGameTests
{
    static Hair Open(Play game)
    {
        game.Tap(Games.Hair.SpotName);
        return game.UntilOpen<Hair>();
    }

    [Fact]
    public void AFriendOnTheSpotStylesHairToAWinAndGainsFavour()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        game.World.Camera!.Node.X = game.Find(Games.Hair.SpotName).X;
        var yoko = game.BringOut("Yoko", onto: game.Find(Games.Hair.SpotName).XY + new Vec2(-3, -1.2f));
        var friend = yoko.Node.FindBelow<PeopleImpression>()!;
        var before = friend.now;
        game.Drag(yoko, onto: $"{Games.Hair.SpotName}/Seat");
        var hair = game.UntilOpen<Hair>();
        // GameSteps plays the game as it is enumerated, so comparing the whole sequence also plays
        // it to its win.
        Assert.Equal(["cut", "curl", "colour", "finish"], game.GameSteps());
        Assert.Contains(hair.mydata, part => part.data.length < HairData.Long);
        game.Until(() => GameHosts.Instance.Made is null, what: "the game has closed");
        Assert.True(friend.now > before);
    }

    [Fact]
    public void TheFifthRoomsCustomerIsStyledAndLeavesGlad()
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        var lift = game.Find<PeopleCreat>();
        game.Until(() => lift.havePeople, what: "a customer waits");
        var customer = lift.guestCtrl!;
        game.Tap(customer);
        game.UntilOpen<Hair>();
        game.WinGame();
        game.Until(() => customer.ani.Current == PeopleCreat.GladSit, limitSeconds: 3);
    }

    [Fact]
    public void EachToolChangesTheLockItWorksOnAndRefusesAtItsLimit()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var hair = Open(game);
        // The last lock is the one worked on; the colour check further down skips the last for the
        // same reason, so the two must change together.
        var fringe = hair.mydata[^1];

        // A lock refuses work while canDo is false. The first wait lets an earlier tool finish,
        // and the second lets this one finish before its result is checked.
        void Use(HairStep tool, Action check)
        {
            game.Until(() => fringe.canDo, limitSeconds: 3);
            game.Tap(hair.Button(tool));
            game.Tap(fringe);
            game.Until(() => fringe.canDo, limitSeconds: 3);
            check();
        }

        // Twice cut is short, and a third cut changes nothing; twice grown is long again.
        game.Make(Move.Trace(hair.jiandao.Node, fringe.CutPath, Hair.CutSeconds), done: () => fringe.data.length == HairData.Middle);
        Assert.Equal(HairData.Middle, fringe.data.length);
        game.Until(() => fringe.canDo, limitSeconds: 3);
        game.Make(Move.Trace(hair.jiandao.Node, fringe.CutPath, Hair.CutSeconds), done: () => fringe.data.length == HairData.Short);
        Assert.Equal(HairData.Short, fringe.data.length);
        // A short lock offers no path to trace, which is how a third cut is ruled out.
        Assert.Empty(fringe.CutPath);
        Use(HairStep.AddHair, () => Assert.Equal(HairData.Middle, fringe.data.length));
        Use(HairStep.AddHair, () => Assert.Equal(HairData.Long, fringe.data.length));
        Use(HairStep.AddHair, () => Assert.Equal(HairData.Long, fringe.data.length));

        Use(HairStep.SmallRoll, () => Assert.Equal(HairData.SmallCurl, fringe.data.state));
        Use(HairStep.BigRoll, () => Assert.Equal(HairData.BigCurl, fringe.data.state));
        Use(HairStep.Straight, () => Assert.Equal(HairData.Straight, fringe.data.state));
        Use(HairStep.Straight, () => Assert.Equal(HairData.Straight, fringe.data.state));

        // A colour tap before a colour is picked changes nothing; a picked one dyes the lock, and only that one.
        var natural = fringe.data.color;
        Use(HairStep.ChangeColor, () => Assert.Equal(natural, fringe.data.color));
        // Three places on, wrapping round: with 10 colours, say, natural 8 gives 1. It differs
        // from natural unless there are just one or three colours.
        var other = (natural + 3) % hair.colorban.colours.Length;
        game.Tap(hair.colorban.colours[other]);
        // The colour tool is still in use from the call above, so only the colour and the lock
        // need a tap.
        game.Tap(fringe);
        Assert.Equal(other, fringe.data.color);
        Assert.All(hair.mydata.SkipLast(1), part => Assert.NotEqual(other, part.data.color));
        Assert.True(fringe.looks[HairData.Long][HairData.Straight].Active);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("curl")]
    [InlineData("colour")]
    [InlineData("finish")]
    public void LeavingAtAnyStepGivesTheRoomBack(string at)
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        Open(game);
        // First stops the enumeration as the wanted step begins, so the game is left with that
        // step undone.
        _ = game.GameSteps().First(step => step == at);
        game.LeaveGame();
        Assert.Null(GameHosts.Instance.Made);
        game.Tap(Games.Hair.SpotName);
        game.UntilOpen<Hair>();
    }

    [Fact]
    public void TargetStylesShareOneColourAndCompareFieldByField()
    {
        var styles = HairStyles.Targets(5).ToList();
        Assert.Equal(10, styles.Count);
        Assert.All(styles.SelectMany(style => style), lock_ => Assert.Equal(5, lock_.color));
        // The result is the share of the three fields that are equal, however far apart the others
        // lie: two of three give 2/3.
        Assert.Equal(1, Hair.Compare(new(1, 2, 3), new(1, 2, 3)));
        Assert.Equal(2 / 3f, Hair.Compare(new(1, 2, 3), new(1, 2, 4)));
        Assert.Equal(0, Hair.Compare(new(0, 0, 0), new(1, 1, 1)));

        // A lock of a big curl is simpler at a low level, and in the figure's own colour at the lowest.
        HairData wanted = new(1, 2, 7);
        // From (1, 2, 7), level 0 drops the curl to 0 and takes natural colour 4; level 1 restores
        // colour 7; level 2 allows curl 1, and level 3 the full 2.
        Assert.Equal((1, 0, 4), Of(TargetHair.AtLevel(wanted, 0, natural: 4)));
        Assert.Equal((1, 0, 7), Of(TargetHair.AtLevel(wanted, 1, natural: 4)));
        Assert.Equal((1, 1, 7), Of(TargetHair.AtLevel(wanted, 2, natural: 4)));
        Assert.Equal((1, 2, 7), Of(TargetHair.AtLevel(wanted, 3, natural: 4)));

        static (int, int, int) Of(HairData data) => (data.length, data.state, data.color);
    }

    [Fact]
    public void AMaskStretchesOnlyForScreensTallerThanWide()
    {
        // The ratios are 0.5625, 0.75 and about 0.43. Only the middle one stretches, and the
        // narrowest stays at 1 instead of shrinking.
        Assert.Equal(1, MoveDBMask.HeightFor(9 / 16f), 3);
        Assert.Equal(1.5f, MoveDBMask.HeightFor(3 / 4f), 3);
        Assert.Equal(1, MoveDBMask.HeightFor(9 / 21f), 3);
    }
}
