/*
 * Plays the music makers of several rooms and checks three things together: which tune the audio
 * manager reports, how the moving parts stand, and what leaving the room does to both. A tune
 * changes through a fade, so the tests wait FadeSeconds between a tap and reading Music. Sound
 * effects such as the piano are looked up among the game's sounds instead. The last test pulls its
 * instruments out of the catalogue and has to close the editor before it taps them.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The jukebox, the pulsing speaker, the piano with its dancers and the gramophone.</summary>
public sealed class MusicTests
{
    /// <summary>Long enough for one tune to fade out and the next to begin.</summary>
    const float FadeSeconds = 1.5f;

    /// <summary>
    /// Compared with nameof of a SoundType member, so these tests rely on each clip bearing the
    /// name of its enum member.
    /// </summary>
    static string Music => AudioManager.Instance.GetNowMusicClipName();

    [Fact]
    public void TheJukeboxPlaysEachCDsTuneOverTheRoomsAndStopsWhenItIsTappedAgain()
    {
        using var game = Play.InRoom(Floor5);
        var (box, discs) = (game.Find<Floor_VoiceBox>("Jukebox"), new[] { game.Find("Jukebox/CD0/Disc0"), game.Find("Jukebox/CD1/Disc1") });
        var bar = game.Find("Jukebox/LevelLeft");
        var full = bar.LocalScale.Y;

        game.Tap("Jukebox/CD0");
        game.Wait(FadeSeconds);
        Assert.Equal((nameof(SoundType.bgm2), 90f), (Music, discs[0].LocalAngle));
        // Taking a sample steps the game, so ToList must fix the thirty heights; without it
        // Distinct and All would each run the game on and see different values.
        var heights = Enumerable.Range(0, 30).Select(_ =>
        {
            game.Step(2);
            return bar.LocalScale.Y;
        }).ToList();
        Assert.True(heights.Distinct().Count() > 5 && heights.All(height => height >= 0 && height <= full), "The bars jump within their height.");

        game.Tap("Jukebox/CD1");
        game.Wait(FadeSeconds);
        Assert.Equal((nameof(SoundType.bgm3), 0f, 90f), (Music, discs[0].LocalAngle, discs[1].LocalAngle));

        // Tapping the disc that is playing stops it: the index goes to -1, the disc turns back to
        // 0 and the room's own tune returns.
        game.Tap("Jukebox/CD1");
        game.Wait(FadeSeconds);
        Assert.Equal((nameof(SoundType.seabg), -1, 0f), (Music, box.nowPlayCDIndex, discs[1].LocalAngle));
    }

    [Fact]
    public void ThePulseOfTheJukeboxAndOfTheSpeakerComesBackWithTheRoom()
    {
        using var game = Play.InRoom(Floor5);
        var (jukebox, speaker) = (game.Find("Jukebox/Speaker"), game.Find("SpeakerTower/Woofer"));
        game.Tap("Jukebox/CD2");
        game.Tap("SpeakerTower");
        // Both are switched on before the room is left, so any pulse seen below has been started
        // again by the return.
        game.LeaveAndReturn();
        game.Wait(FadeSeconds);

        Assert.Equal(nameof(SoundType.bgm5), Music);
        game.Until(() => jukebox.LocalScale.X > 1.05f, limitSeconds: 2);
        game.Until(() => speaker.LocalScale.X > 1.05f, limitSeconds: 2);
        game.Tap("SpeakerTower");
        game.Wait(0.1f);
        // The comparison is exact: switching off must put the scale back to one, not leave it
        // wherever the pulse had got to.
        Assert.Equal(Vec2.One, speaker.LocalScale);
    }

    [Fact]
    public void APianoPlaysWhileAnybodySitsAtItAndATapSilencesIt()
    {
        using var game = Play.InRoom(Floor5);
        var (piano, bear) = (game.Find<ClickPiano>("Piano"), game.Find<Rig>("Bear"));
        var leah = game.BringOut("Leah", "PianoBench/Seat1");
        Assert.True(piano.IsPlaying && game.IsSounding(SoundType.piano));
        Assert.Equal(ClickPiano.Dancing, bear.Current);
        // The bear's collider is off while it dances and on again once the piano is silent and the
        // bench empty.
        Assert.False(game.Find("Bear").Get<Collider>().Enabled);

        game.BringOut("Aaron", "PianoBench/Seat2");
        game.CloseTray();
        // A second player joins the tune already sounding; starting another piano sound would make
        // this two.
        Assert.Single(game.Sounds, nameof(SoundType.piano));

        // Its top stands clear of whoever sits in front of it.
        var top = game.Find("Piano").XY + new Vec2(0.9f, 3.3f);
        game.Tap(top);
        Assert.False(piano.IsPlaying || game.IsSounding(SoundType.piano));
        Assert.Equal(ClipNames.Swaying, bear.Current);

        // This tap starts the piano again, so the return to the room finds it playing with both
        // still seated.
        game.Tap(top);
        game.LeaveAndReturn();
        Assert.True(piano.IsPlaying && game.IsSounding(SoundType.piano), "It plays again with its room.");

        // Both leave the bench for spots on the floor, since the piano has a player as long as
        // either seat is taken.
        game.Drag(leah, onto: new Vec2(103, -4.6f));
        game.Drag(game.Find<Character>("Aaron"), onto: new Vec2(111, -4.6f));
        Assert.False(piano.IsPlaying || game.IsSounding(SoundType.piano));
        Assert.True(game.Find("Bear").Get<Collider>().Enabled);
    }

    [Fact]
    public void TheGramophoneTurnsWithItsTuneAndIgnoresTapsWhileItsArmMoves()
    {
        using var game = Play.InRoom(Floor1);
        var (player, record) = (game.Find<LiuShengJi>("Gramophone/Player"), game.Find("Gramophone/Turntable/Record"));

        game.Tap("Gramophone");
        game.Wait(0.2f);
        // At 0.2 seconds the arm is still on its way. If this tap counted, it would switch the
        // player off again and the next assert would fail.
        game.Tap("Gramophone");
        Assert.True(player.isturnning);
        game.Wait(FadeSeconds);
        Assert.Equal(nameof(SoundType.liushengji), Music);
        var angle = record.LocalAngle;
        game.Wait(0.5f);
        Assert.NotEqual(angle, record.LocalAngle);

        game.Tap("Gramophone");
        game.Wait(FadeSeconds);
        Assert.Equal((nameof(SoundType.BgNormal), false), (Music, player.isturnning));
        // Two parents up is still the table, so being tapped has not taken the gramophone off its
        // place.
        Assert.Equal("MusicTable", game.Find("Gramophone").Parent!.Parent!.Name);
    }

    [Fact]
    public void AGramophoneLeftWhileItTurnsStopsAndOneAtRestLeavesTheMusicAlone()
    {
        using var game = Play.InRoom(Floor1);
        var player = game.Find<LiuShengJi>("Gramophone/Player");
        game.LeaveAndReturn();
        game.Wait(FadeSeconds);
        // Stopping a gramophone by a tap brings on BgNormal, as the test above shows. Hearing
        // hunshabg here means that one at rest did not go through that stop.
        Assert.Equal(nameof(SoundType.hunshabg), Music);

        game.Tap("Gramophone");
        game.Wait(0.6f);
        game.LeaveAndReturn();
        game.Wait(FadeSeconds);
        // Leaving a turning gramophone resets it fully: the tune, the flag and the arm. The tap
        // after it proves that it can start afresh.
        Assert.Equal((nameof(SoundType.hunshabg), false, LiuShengJi.ArmLifted), (Music, player.isturnning, game.Find("Gramophone/Arm").LocalAngle));
        game.Tap("Gramophone");
        game.Wait(FadeSeconds);
        Assert.Equal(nameof(SoundType.liushengji), Music);
    }

    [Fact]
    public void AJukeboxAndAGramophoneFromTheCatalogueAnswerOnceTheEditorCloses()
    {
        using var game = Play.Editing(Floor2);
        // Both pieces are placed by the camera's x, three units to either side, so they land in
        // view and apart from each other.
        var x = game.World.Camera!.Node.X;
        var jukebox = game.PullOut("electrical", nameof(furnitureType.electrical_076), onto: new Vec2(x - 3, -3.8f));
        var gramophone = game.PullOutGoods("keting", nameof(furnitureType.keting_069), onto: new Vec2(x + 3, -4.4f));
        // The panel must finish sliding before its button is tapped, and editing must have ended
        // before the instruments are tried.
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);

        game.Tap(jukebox.Node["CD1"]);
        game.Wait(FadeSeconds);
        Assert.Equal(nameof(SoundType.bgm3), Music);
        game.Tap(gramophone);
        game.Wait(FadeSeconds);
        Assert.Equal((nameof(SoundType.liushengji), true), (Music, gramophone.Node.GetBelow<LiuShengJi>().isturnning));
    }
}
