/*
 * Plays the way from the logo or the title through the map into the rooms, with taps as a player
 * would make them. Loading takes game time, so each change of scene is waited for before the next
 * tap. Counts and flags are then read from the save, in places after a crash or from the file
 * itself, to show that they were stored.
 */
using System.Text;

namespace Ribbonbell.Tests;

/// <summary>From the logo to the map.</summary>
public sealed class StartupTests
{
    [Fact]
    public void ANewPlayerVisitsEveryRoomFromTheMapAndFindsTheSaveAfterARestart()
    {
        using var game = Play.AtTitle();
        Assert.True(game.IsSounding(SoundType.bgnormal));
        // The second tap comes while the first is already being answered. It must not count as
        // another start, and OpenGameTimes is still 1 at the end.
        game.Tap("StartButton");
        game.Tap("StartButton");
        game.UntilIn(SceneNameType.SelectRoom);
        game.CloseSignIn();

        foreach (var room in FloorRooms.All)
        {
            Assert.False(game.Find("BackButton").Active);
            if (game.Find<SR_FloorItem>($"{room}Card").lockType == FloorLockType.lockByCoin)
            {
                // A room that costs coins is bought first, with coins earned elsewhere.
                Coins.Earn(TownMap.SeasidePrice);
                // This tap buys the room and the one below enters it.
                game.Tap($"{room}Card");
            }
            game.Tap($"{room}Card");
            game.UntilIn(room);
            game.Until(() => game.IsSounding(SceneMusicGlobal.MusicOf(room)), limitSeconds: 0.5f);
            game.Tap("BackButton");
            game.UntilIn(SceneNameType.SelectRoom);
        }
        // Each way back has to undo its way in, so no visited room is left on the list.
        Assert.Empty(DontDestory.Instance.sceneNameLayer);

        game.Restart(crash: true);
        Assert.Equal((1, false, 1), (game.Save.OpenGameTimes, game.Save.firstInGame, game.Save.outGameToSelect));
    }

    [Fact]
    public void TheCountsOfStartsAndVisitsStopShortOfWrappingRound()
    {
        // 2147483647 is the largest int, and one more would wrap round to a negative number. The
        // counts are held at MostTimes instead, and the debt of 3 coins becomes 0.
        var save = """{ "OpenGameTimes": 2147483647, "GetInRoom": 2147483647, "coin": -3 }""";
        using var game = Play.AtTitle(new() { Prepare = world => world.Storage.WriteNow(SaveReadInfo.Key, Encoding.UTF8.GetBytes(save)) });
        game.Tap("StartButton");
        game.Tap("StartButton");
        game.UntilIn(SceneNameType.SelectRoom);

        var stored = SaveText.Read(File.ReadAllText(Path.Combine(game.Folder, SaveReadInfo.Key)));
        Assert.Equal((Counts.MostTimes, Counts.MostTimes, 0), (stored.OpenGameTimes, stored.GetInRoom, stored.coin));
    }

    [Fact]
    public void ATapSkipsTheLogoAndTheButtonAnswersOnlyOnceItHasTurnedIn()
    {
        using var game = Play.FromStart();
        // The first tap lands on the logo and ends it. The second comes 0.2 seconds later, too
        // early for the button, and the third after 0.6 seconds counts.
        game.Wait(0.3f);
        game.Tap("StartButton");
        game.Wait(0.2f);
        game.Tap("StartButton");
        Assert.Equal(0, game.Save.OpenGameTimes);

        game.Wait(0.4f);
        game.Tap("StartButton");
        Assert.Equal(1, game.Save.OpenGameTimes);
        Assert.Equal(3, game.Until(() => !Loading.IsShowing), tolerance: 0.1f);
    }

    [Fact]
    public void TheUnusedOpeningsStillLeadToTheTown()
    {
        using var game = Play.Empty();
        Rig[] figures = [new(null, new Clip(ClipNames.Greeting, 1)), new(null, new Clip(ClipNames.Greeting, 1))];
        game.Place(new OPAnim { lUAC = figures[0], rUAC = figures[1] },
            [.. figures.Select(rig => Build.Group("Holder", new Node("Figure").With(rig)))]);
        Assert.Equal(4.3f, game.Until(() => game.Save.watchedOPAnim), tolerance: 0.1f);
        game.UntilIn(SceneNameType.SelectRoom);

        // A second game becomes the current one, so the Instance below belongs to it and not to
        // the game that has already reached the map.
        using var other = Play.Empty();
        DontDestory.Instance.AsyncLoad(SceneNameType.SelectRoom);
        other.UntilIn(SceneNameType.SelectRoom);
    }
}
