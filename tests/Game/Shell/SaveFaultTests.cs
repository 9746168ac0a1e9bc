using Ribbonbell.Game.Cafe;

namespace Ribbonbell.Tests;

/// <summary>Whatever the game saves, a file operation that fails leaves the progress as it was or as it became, never a mixture.</summary>
public sealed class SaveFaultTests
{
    /// <summary>
    /// Something that the child does and the game saves: how the game is set up for it, the doing, the room that it is seen in and
    /// the members of the save that it concerns.
    /// </summary>
    sealed record Change(Func<PlayOptions, Play> Begin, Action<Play> Make, SceneNameType Room, Func<MyDataInfo, MyDataInfo> Kept);

    static readonly Dictionary<string, Change> Changes = new()
    {
        ["a piece placed"] = new(
            options =>
            {
                var game = Play.Editing(SceneNameType.Floor1, options);
                game.PullOut("furniture", "furniture_001", onto: new Vec2(game.World.Camera!.Node.X - 3, -3.8f));
                return game;
            },
            RollerTests.CloseEditor, SceneNameType.Floor1,
            save => new() { furnitureDatas = save.furnitureDatas, furnitureRemoved = save.furnitureRemoved }),

        ["a wall painted"] = new(
            options =>
            {
                var game = Play.Editing(SceneNameType.Floor1, options);
                game.PullRoller("wallpaper", "wallpaper_003").MoveTo(new Vec2(game.World.Camera!.Node.X - 3, 1.5f)).Release();
                game.Until(() => RollerTests.Surface("Wall").furnType == furnitureType.wallpaper_003);
                return game;
            },
            RollerTests.CloseEditor, SceneNameType.Floor1,
            save => new() { rollerDatas = save.rollerDatas }),

        // A guest of honour's meal raises the cafe's level, unlocks a recipe, pays and leaves a reward, all in one frame.
        ["a meal paid"] = new(
            options => Play.InRoom(SceneNameType.Floor1, options),
            game =>
            {
                Floor1.Instance.UpdateSaveData(VipRewardTests.Vip(game, "Lion"), isRightFood: true, default, out _, out _);
                game.Step();
            },
            SceneNameType.Floor1,
            save => new()
            {
                level = save.level, exp = save.exp, unlockFoodEnum = save.unlockFoodEnum,
                getRewardStuffs = save.getRewardStuffs, randomRewardStuffs = save.randomRewardStuffs, justRewardStuff = save.justRewardStuff,
            }),

        // A salon game gains its first level, whose panel pays the level's coins and raises the next level's.
        ["a salon level"] = new(
            options => Play.InRoom(SceneNameType.Floor1, options with { Games = [.. Games.All, RewardRoadTests.Salon()] }),
            game =>
            {
                RewardRoadTests.Served(game);
                game.Wait(0.6f);
                game.Tap(RewardRoadTests.Panel(game).Node);
                game.Wait(2.5f);
            },
            SceneNameType.Floor1,
            save => new() { levels = save.levels, exps = save.exps, coinadds = save.coinadds, allspecial = save.allspecial }),
    };

    /// <summary>
    /// Fails the operations of the change and of the start after it, each in turn, and looks at what a further start on a mended disk
    /// finds; one that stays broken is as good as a crash at that point.
    /// </summary>
    [Theory]
    [InlineData("a piece placed", false)]
    [InlineData("a piece placed", true)]
    [InlineData("a wall painted", false)]
    [InlineData("a wall painted", true)]
    [InlineData("a meal paid", false)]
    [InlineData("a meal paid", true)]
    [InlineData("a salon level", false)]
    [InlineData("a salon level", true)]
    public void WhicheverFileOperationFailsALaterStartFindsTheOldStateOrTheNew(string name, bool staysBroken)
    {
        var change = Changes[name];
        var (old, changed) = (Found(change, new(), failing: null, make: false), Found(change, new(), failing: null, make: true));
        Assert.NotEqual(old, changed);

        var disk = new FailingDisk { StaysBroken = staysBroken };
        var outcomes = new HashSet<string>();
        for (var failing = 0; failing == 0 || disk.HasFailed; failing++)
        {
            var found = Found(change, disk, failing, make: true);
            Assert.True(found == old || found == changed, $"Failing operation {failing} leaves {found}");
            outcomes.Add(found);
        }
        if (staysBroken) Assert.Equal(2, outcomes.Count);
    }

    static string Found(Change change, FailingDisk disk, int? failing, bool make)
    {
        using var game = change.Begin(new() { Disk = disk });
        // Coins from earlier play, which no start may forget.
        Coins.Earn(30);
        game.Step();
        if (failing is { } operations) disk.FailAfter(operations);
        if (make) change.Make(game);
        game.RestartInRoom(change.Room, crash: true);
        disk.Mend();
        game.RestartInRoom(change.Room, crash: true);
        var kept = change.Kept(game.Save);
        kept.coin = game.Save.coin;
        return SaveTests.Squeezed(SaveText.Write(kept));
    }
}
