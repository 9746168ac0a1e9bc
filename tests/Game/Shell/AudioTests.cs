/*
 * Checks the sound manager with a mixer the tests can inspect: when the player of a one-shot
 * becomes free, which music wins, and how room and prop tunes replace one another. game.Sounds
 * lists what was started, in order, so a tune that restarts would appear twice. Fades and delays
 * need game time, hence the waits between requests and assertions.
 */
namespace Ribbonbell.Tests;

/// <summary>Players of one-shots, and the music of each room.</summary>
public sealed class AudioTests
{
    static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void AOneShotTellsOfItsEndOnceAndFreesItsPlayerThreeStepsLater()
    {
        using var game = Play.Empty();
        var (player, ends) = (Audio.PlaySound(SoundType.click1)!, 0);
        player.onComplete += () => ends++;
        game.Until(() => ends == 1);

        game.Step(2);
        // Two steps after the end the player is still held back. The wind loops, so it keeps its
        // own player and cannot be the one reused below.
        Assert.NotSame(player, Audio.PlaySound(SoundType.wind, loop: true));
        game.Step();
        Assert.Same(player, Audio.PlaySound(SoundType.click2));
        // Long enough for the second click to end on the same player; ends staying at 1 shows that
        // the old handler did not carry over.
        game.Wait(3);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void ASoundStoppedInItsDelayIsNeverHeardAndStoppingTwiceDoesNotFreeItsSuccessor()
    {
        using var game = Play.Empty();
        var player = Audio.PlaySound(SoundType.click1, delay: 0.5f)!;
        player.onComplete += () => Assert.Fail("A stopped sound completed.");
        Audio.StopSound(player);
        game.Step(2);
        // Must neither restart the countdown to freeing, which has one step left, nor later take
        // the player from the wind.
        Audio.StopSound(player);
        game.Step();

        Assert.Same(player, Audio.PlaySound(SoundType.wind, loop: true));
        game.Wait(2);
        Assert.Equal("wind", player.audioname);
        Assert.Equal(["wind"], game.Sounds);
    }

    [Fact]
    public void OnlyTheLastMusicAskedForPlaysAndAMissingOneIsSilence()
    {
        using var game = Play.Empty();
        Audio.PlayMusic(SoundType.seabg);
        game.Wait(0.3f);
        Audio.PlayMusic(SoundType.cakebg);
        game.Wait(1.1f);
        // Stops one-shots but leaves the music, which by now has faded in to full volume.
        Audio.StopAllSound();
        Assert.Equal(["cakebg"], game.Sounds);
        Assert.Equal(1, Assert.Single(game.World.Mixer.Voices).Volume);

        Audio.PlayMusic(SoundType.none);
        game.Wait(0.6f);
        Assert.Empty(game.World.Mixer.Voices);
        Assert.Equal("none声音不存在", Assert.Single(game.Logged).Text);
    }

    [Fact]
    public void TheEnglishClipWinsOverAWordlessOneOfTheSameName()
    {
        var table = new SoundPathInfo
        {
            soundsPathDic_n = { ["a"] = "n/a", ["b"] = "n/b" },
            soundsPathDic_en = { ["a"] = "en/a" },
            soundsPathDic_zh = { ["c"] = "zh/c" },
        };
        // "c" exists only in Chinese and is left out; "b" falls back to the wordless clip.
        Assert.Equal(["en/a", "n/b"], table.InEnglish().Values.Order());
    }

    [Fact]
    public void MusicGoesOnBetweenRoomsThatShareItAndAPropsTuneGivesWayToTheRoomsOwn()
    {
        using var game = BareRooms.In(SceneNameType.Floor2);
        game.GoTo(SceneNameType.Floor3);
        SceneMusicGlobal.Instance!.AddMusicSound(SoundType.bgm1);
        game.Wait(1);
        // Adding the same tune again must not restart it, and the single removal further down is
        // enough to end it.
        SceneMusicGlobal.Instance.AddMusicSound(SoundType.bgm1);
        game.Wait(1);
        Assert.Equal(["jiaotangbg", "bgm1"], game.Sounds);

        // The prop's tune outlives a trip out of the room and back, until it is taken away.
        game.LeaveAndReturn();
        game.Wait(1);
        Assert.Equal("bgm1", Audio.GetNowMusicClipName());
        SceneMusicGlobal.Instance.RemoveMusicSound(SoundType.bgm1);
        game.Wait(1);
        Assert.Equal("jiaotangbg", Audio.GetNowMusicClipName());
    }
}
