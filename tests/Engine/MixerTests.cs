using NVorbis;

namespace Ribbonbell.Tests;

/// <summary>Sounds that end by game time, with or without a speaker.</summary>
public sealed class MixerTests
{
    const int BlockFrames = 512;

    public static TheoryData<string> RoomTunes() =>
        [.. PlayedRooms.Rooms.Select(room => $"music/{SceneMusicGlobal.MusicOf(room)}").Distinct()];

    [Fact]
    public void AOneShotEndsOnGameTimeAndALoopIsMixedUntilStopped()
    {
        using var game = Play.Empty();
        var (mixer, clip) = (game.World.Mixer, SoundClip.Find("effects/click1")!);
        var once = mixer.Play("once", clip);
        Assert.Equal(clip.Seconds, game.Until(() => !once.IsPlaying), World.StepSeconds);

        var block = new float[2 * 4410];
        float Peak()
        {
            var blocks = Enumerable.Range(0, (int)(clip.Seconds * 10) + 1);
            return blocks.Max(_ =>
            {
                mixer.Mix(block);
                return block.Max();
            });
        }
        Assert.Equal(0, Peak());
        var loop = mixer.Play("loop", clip, loop: true);
        game.Step();
        Assert.All([Peak(), Peak(), Peak()], peak => Assert.InRange(peak, 0.05f, 1));
        loop.Stop();
        mixer.Mix(block);
        Assert.Equal(0, Peak());
    }

    [Fact]
    public void SoundsThatPileUpAreNotCutFlat()
    {
        using var game = Play.Empty();
        var (mixer, clip, block) = (game.World.Mixer, SoundClip.Find("effects/click1")!, new float[2 * 4410]);
        float Peak(float volume)
        {
            mixer.Mix(block);
            mixer.Play("loud", clip, volume: volume);
            game.Step();
            mixer.Mix(block);
            return block.Max(Math.Abs);
        }
        var fullScale = 0.1f / Peak(0.1f);
        Assert.InRange(Peak(1.1f * fullScale), 0.9f, 0.999f);
    }

    [Theory]
    [MemberData(nameof(RoomTunes))]
    public void ATuneThatLoopsComesBackSampleForSample(string tune)
    {
        using var game = Play.Empty();
        var (mixer, whole) = (game.World.Mixer, Decoded(tune));
        mixer.Mix(new float[2]);
        mixer.Play("tune", SoundClip.Find(tune)!, loop: true);
        game.Step();

        var (block, worst) = (new float[2 * BlockFrames], 0f);
        for (var frame = 0L; frame < whole.Length / 2 + Mixer.SampleRate; frame += BlockFrames)
        {
            mixer.Mix(block);
            for (var i = 0; i < block.Length; i++) worst = Math.Max(worst, Math.Abs(block[i] - whole[(2 * frame + i) % whole.Length]));
        }
        Assert.InRange(worst, 0, 1e-5f);
    }

    [Theory]
    [MemberData(nameof(RoomTunes))]
    public void ATuneIsDecodedWithNothingLeftForTheCollector(string tune)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var decoder = Decoder.Open(Path.Combine(Assets.Folder, "sound", $"{tune}.ogg"));
        var block = new float[BlockFrames * decoder.Channels];
        decoder.Read(block);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10 * Mixer.SampleRate; frame += BlockFrames) Assert.True(decoder.Read(block) > 0);
        // A decoder that makes its buffers afresh leaves megabytes in these ten seconds; the warming up of the code, a few kilobytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 10);
    }

    [Fact]
    public void EveryRoomsTuneIsHeardOnTheWayInAndAfterComingBack()
    {
        using var game = Play.InRoom(SceneNameType.SelectRoom, new() { Prepare = world => world.Mixer.Mix(new float[2]) });
        foreach (var room in PlayedRooms.Rooms.Append(SceneNameType.Floor1))
        {
            game.GoTo(room);
            Loudest(game, seconds: 1);
            var tune = Assert.Single(game.World.Mixer.Voices, voice => voice is { Loops: true, IsPlaying: true, Place: null });
            Assert.Equal(SceneMusicGlobal.MusicOf(room).ToString(), tune.Name);
            Assert.InRange(Loudest(game, seconds: 1), 0.01f, 1);
        }
    }

    /// <summary>Mixes a while in step with the game, and answers the loudest sample.</summary>
    static float Loudest(Play game, float seconds)
    {
        var (block, loudest) = (new float[2 * BlockFrames], 0f);
        for (var frame = 0; frame < seconds * Mixer.SampleRate; frame += BlockFrames)
        {
            if (frame % (Mixer.SampleRate / World.StepsPerSecond) < BlockFrames) game.Step();
            game.World.Mixer.Mix(block);
            loudest = Math.Max(loudest, block.Max(Math.Abs));
        }
        return loudest;
    }

    /// <summary>A file's samples as stereo, decoded whole.</summary>
    static float[] Decoded(string path)
    {
        using var reader = new VorbisReader(Path.Combine(Assets.Folder, "sound", $"{path}.ogg"));
        var (channels, samples) = (reader.Channels, new float[reader.TotalSamples * reader.Channels]);
        var read = 0;
        while (read < samples.Length && reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count) read += count;
        return [.. Enumerable.Range(0, (int)reader.TotalSamples).SelectMany(frame =>
            new[] { samples[frame * channels], samples[(frame + 1) * channels - 1] })];
    }
}
