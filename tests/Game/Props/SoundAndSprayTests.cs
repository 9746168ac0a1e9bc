/*
 * Checks that props start and stop their sounds, particles and music together. Tests play either
 * in a real room or in a small one built by With from just the props they need, then drive them by
 * touch and game time. Sounds lists what was started, while Voices counts what is playing now, so
 * a restarted sound can be told from a stacked one.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Game.SceneNameType;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Props that sound, hum, play music or spray.</summary>
public sealed class SoundAndSprayTests
{
    [Theory]
    [InlineData("Scissors", SoundType.hairjiandao)]
    [InlineData("NailFile", SoundType.tiaoliao)]
    [InlineData("HairDryer", SoundType.chuifengji)]
    [InlineData("HairSpray", SoundType.penhu)]
    [InlineData("BubbleBath", SoundType.paopao)]
    public void AToolSoundsAndSpraysOnlyWhileItIsHeld(string tool, SoundType sound)
    {
        using var game = Play.InRoom(Floor6);
        // Coming back into the room must not leave a tool sounding or spraying.
        game.LeaveAndReturn();
        var spray = game.Find(tool).FindBelow<Particles>();
        // Some tools may have no particles; the fallback then equals the expected value, so only
        // the sound is tested for them.
        Assert.True(spray?.Live.IsEmpty ?? true);

        var finger = game.Press(tool).MoveBy((1, 1)).Hold(3);
        Assert.Equal((true, false), (game.IsSounding(sound), spray?.Live.IsEmpty ?? false));
        finger.Release();
        // Particles already in the air need time to die before Live can be empty.
        game.Wait(2.5f);
        Assert.Equal((false, true), (game.IsSounding(sound), spray?.Live.IsEmpty ?? true));
    }

    [Fact]
    public void AWandLeavesItsTrailWhereItWasWaved()
    {
        // With perSecond at 0, bubbles come only from movement, at 5 for each unit travelled.
        using var game = With(() =>
            [Wand("Wand", "seaside/bubble-wand", Sprays.Bubbles(perSecond: 0, reach: 0).PerUnit(5), SoundType.none, (-3, -4))]);
        var trail = game.Find<Particles>("Wand");
        var finger = game.Press("Wand").Hold(0.2f);
        Assert.InRange(trail.Live.Length, 0, 1);

        finger.MoveBy((6, 0));
        // World positions show whether bubbles stayed behind along the path; 6 units at 5 each
        // should leave about 30, spread over most of those 6 units.
        var places = trail.Live.ToArray().Select(bubble => trail.Node.ToWorld(bubble.Position).X).ToList();
        Assert.InRange(places.Count, 26, 32);
        Assert.InRange(places.Max() - places.Min(), 4.5f, 6);
    }

    [Theory]
    [InlineData("Buoy", SoundType.zhong)]
    [InlineData("Tambourine", SoundType.lingdang)]
    public void QuickTapsRestartASoundInsteadOfStackingIt(string prop, SoundType sound)
    {
        using var game = Play.InRoom(Floor5);
        game.Tap(prop);
        game.Tap(prop);
        // Both taps are recorded as started, yet one voice is left playing.
        Assert.Equal((2, 1), (game.Sounds.Count(name => name == $"{sound}"), Voices(game, sound)));
    }

    [Fact]
    public void MachinesOfAKindShareOneHumAndOthersKeepTheirOwn()
    {
        var running = new Clip("running", 0.5f);
        using var game = With(() =>
        [
            Jet("Hood", "salon/style-hood", (-4, 0), Sprays.Mist(heading: 90), SoundType.kongtiao, running),
            Jet("Speaker", "seaside/speaker", (0, 0), Sprays.Notes(), SoundType.radio, running),
            Jet("Hood2", "salon/style-hood", (4, 0), Sprays.Mist(heading: 90), SoundType.kongtiao, running),
        ]);
        foreach (var machine in new[] { "Hood", "Speaker", "Hood2" }) game.Tap(machine);
        game.LeaveAndReturn();
        Assert.Equal((1, 1), (Voices(game, SoundType.kongtiao), Voices(game, SoundType.radio)));

        // The second hood still runs, so the shared hum must outlast the first one's stop and end
        // only with the last.
        game.Tap("Hood");
        Assert.True(game.IsSounding(SoundType.kongtiao));
        game.Tap("Hood2");
        Assert.Equal((false, true), (game.IsSounding(SoundType.kongtiao), game.IsSounding(SoundType.radio)));
    }

    [Fact]
    public void TheWasherTremblesFromOneTapToTheNext()
    {
        using var game = Play.InRoom(Floor6);
        var (washer, rest) = (game.Find("Washer"), game.Find("Washer").XY);
        game.Tap(washer);
        game.Wait(4.1f);
        // The lower bound proves that it still trembles after four seconds, the upper one that it
        // stays near its place.
        Assert.InRange(Vec2.Distance(washer.XY, rest), 0.001f, 0.05f);
        game.Tap(washer);
        game.Wait(0.3f);
        // Compared exactly, so that repeated use can't make the washer drift from its place.
        Assert.Equal(rest, washer.XY);
    }

    [Fact]
    public void AnInstrumentIsTheMusicWhileACharacterInTheRoomHoldsIt()
    {
        using var game = With(() => [Instrument("Ukulele", "seaside/ukulele", SoundType.bgm1, (4, -4))]);
        var (leah, ukulele) = (game.BringOut("Leah"), game.Find<Goods>("Ukulele"));
        game.Press(ukulele).MoveTo(leah.rArm_Hand.HitPointTf).Release();
        Expect(SoundType.bgm1);
        // The character keeps holding the ukulele while the room is away: its tune gives way
        // outside and must resume on return.
        game.GoTo(SelectRoom);
        Expect(SoundType.bgnormal);
        game.GoTo(Floor7);
        Expect(SoundType.bgm1);
        game.Drag(ukulele, new Vec2(4, -4));
        Expect(SoundType.cakebg);

        void Expect(SoundType music)
        {
            // Gives the change of music time to finish before the clip's name is read.
            game.Wait(1.2f);
            Assert.Equal(($"{music}", music == SoundType.bgm1),
                (AudioManager.Instance.GetNowMusicClipName(), ukulele.Node["Notes"].Active));
        }
    }

    [Fact]
    public void WishStarsScatterGatherAtTheirGoalAndGo()
    {
        using var game = Play.InRoom(Floor5);
        game.Tap("WishStar");
        var burst = game.Find<ParMove>("WishStars");
        // Samples the burst twice: scattered at 0.9 seconds, gathered round the target at 2.15.
        game.Wait(0.9f);
        Assert.True(Farthest() > 3);
        game.Wait(1.25f);
        Assert.InRange(Farthest(), 0, 0.8f);
        game.Until(() => !burst.Node.Active);

        // Max throws on an empty sequence, so both checks also need at least one live star.
        float Farthest() => burst.Node.Get<Particles>().Live.ToArray().Max(star => Vec2.Distance(star.Position, burst.target!.LocalXY));
    }

    static int Voices(Play game, SoundType sound) => game.World.Mixer.Voices.Count(voice => voice.IsPlaying && voice.Name == $"{sound}");
}
