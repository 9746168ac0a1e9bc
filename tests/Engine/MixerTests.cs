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
        mixer.Mix(new float[2 * Mixer.DelayFrames]);
        Assert.Equal(0, Peak());
    }

    [Fact]
    public void SoundsThatPileUpAreTurnedDownUnderTheCeilingAndComeBackAfterwards()
    {
        using var game = Play.Empty();
        var mixer = game.World.Mixer;
        mixer.Mix(new float[2]);
        string[] loud = ["effects/stepstar", "effects/boom3", "effects/huachangeskin", "effects/click1", "effects/lingdang"];
        var (mixed, block) = (new List<float>(), new float[2 * BlockFrames]);
        for (var step = 0; step < 12; step++)
        {
            foreach (var path in loud) mixer.Play(path, SoundClip.Find(path)!);
            game.Step();
            mixer.Mix(block);
            mixed.AddRange(block);
        }
        var piled = mixed.ToArray();
        Assert.InRange(TruePeak(piled), 0.9f * Mixer.Ceiling, Mixer.Ceiling * 1.005f);
        Assert.True(TruePeak(piled) < MathF.Pow(10, -3 / 20f));

        // Once they have died away, a clip is heard at its own level again.
        // The rest of a clip is decoded on another thread, which on a busy machine can fall behind a mix taken all at once, as no
        // speaker takes it: so the mix is taken until every clip has given its last sample, and then for the limiter to let go.
        game.Wait(3);
        var giveUp = DateTime.UtcNow.AddSeconds(60);
        while (mixer.Sounding > 0 && DateTime.UtcNow < giveUp)
        {
            mixer.Mix(block);
            if (mixer.Sounding > 0) Thread.Sleep(1);
        }
        Assert.Equal(0, mixer.Sounding);
        for (var frame = 0; frame < 3 * Mixer.SampleRate; frame += BlockFrames) mixer.Mix(block);
        // One that is decoded whole before it is first played.
        var alone = Decoded("effects/click1");
        mixer.Play("alone", SoundClip.Find("effects/click1")!);
        game.Step();
        var heard = new float[alone.Length + 2 * Mixer.DelayFrames];
        mixer.Mix(heard);
        // A short clip is kept in 16 bits, and is decoded here by another decoder.
        Assert.Equal(alone, heard[(2 * Mixer.DelayFrames)..], (wanted, got) => Math.Abs(wanted - got) < 1.5f / short.MaxValue);
    }

    [Fact]
    public void EveryEffectAndVoiceStaysUnderTheCeilingOnItsOwn()
    {
        var folders = new[] { "effects", "voice" }.Select(folder => Path.Combine(Assets.Folder, "sound", folder));
        var clips = folders.SelectMany(folder => Directory.EnumerateFiles(folder, "*.ogg")).ToArray();
        Assert.NotEmpty(clips);
        Assert.All(clips, file => Assert.True(TruePeak(Decoded(file)) < Mixer.Ceiling, $"{file} reaches the ceiling by itself."));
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
        for (var frame = -(long)Mixer.DelayFrames; frame < whole.Length / 2 + Mixer.SampleRate; frame += BlockFrames)
        {
            mixer.Mix(block);
            for (var i = 0; i < block.Length; i++)
                worst = Math.Max(worst, Math.Abs(block[i] - (2 * frame + i < 0 ? 0 : whole[(2 * frame + i) % whole.Length])));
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

    const int TruePeakReach = 32, TruePeakPoints = 8;

    /// <summary>For each point between two samples, the weights of the samples on each side: a sinc in a Hann window.</summary>
    static readonly double[][] TruePeakWeights = [.. Enumerable.Range(1, TruePeakPoints - 1).Select(point =>
        Enumerable.Range(-TruePeakReach + 1, 2 * TruePeakReach).Select(tap =>
        {
            var distance = tap - (double)point / TruePeakPoints;
            return Math.Sin(Math.PI * distance) / (Math.PI * distance) * (0.5 + 0.5 * Math.Cos(Math.PI * distance / (TruePeakReach + 1)));
        }).ToArray())];

    /// <summary>
    /// The highest the wave of interleaved stereo samples goes, on them and at seven points between each two, looked at wherever
    /// a sample on either side comes within half of the highest sample.
    /// </summary>
    static float TruePeak(float[] stereo)
    {
        var (frames, peak) = (stereo.Length / 2, stereo.Max(Math.Abs));
        var near = peak / 2;
        for (var channel = 0; channel < 2; channel++)
            for (var frame = TruePeakReach; frame + TruePeakReach < frames; frame++)
            {
                if (Math.Max(Math.Abs(stereo[2 * frame + channel]), Math.Abs(stereo[2 * frame + 2 + channel])) < near) continue;
                foreach (var weights in TruePeakWeights)
                {
                    var value = 0.0;
                    for (var tap = 0; tap < weights.Length; tap++) value += weights[tap] * stereo[2 * (frame - TruePeakReach + 1 + tap) + channel];
                    peak = Math.Max(peak, (float)Math.Abs(value));
                }
            }
        return peak;
    }

    /// <summary>A file's samples as stereo, decoded whole: a path such as "effects/click1", or a whole file name.</summary>
    static float[] Decoded(string path)
    {
        using var reader = new VorbisReader(Path.IsPathRooted(path) ? path : Path.Combine(Assets.Folder, "sound", $"{path}.ogg"));
        var (channels, samples) = (reader.Channels, new float[reader.TotalSamples * reader.Channels]);
        var read = 0;
        while (read < samples.Length && reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count) read += count;
        return [.. Enumerable.Range(0, (int)reader.TotalSamples).SelectMany(frame =>
            new[] { samples[frame * channels], samples[(frame + 1) * channels - 1] })];
    }
}
