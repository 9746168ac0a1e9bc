using System.Collections.Concurrent;
using NVorbis;

namespace Ribbonbell.Engine;

/// <summary>An Ogg recording under assets/sound. It is decoded only when a device is there to play it.</summary>
public sealed class SoundClip
{
    /// <summary>Longer clips are tunes, whose samples are let go when nothing plays them.</summary>
    const float LongestKept = 8;

    static readonly ConcurrentDictionary<string, SoundClip> Loaded = new();

    readonly string file;
    readonly WeakReference<Samples?> decoded = new(null);
    Samples? kept;

    SoundClip(string file)
    {
        this.file = file;
        using var reader = new VorbisReader(file);
        if (reader.SampleRate != Mixer.SampleRate || reader.Channels > 2)
            throw new ContentException($"{file} is not 44.1 kHz mono or stereo.");
        Seconds = (float)reader.TotalTime.TotalSeconds;
    }

    public float Seconds { get; }

    /// <summary>The clip at a path such as "effects/click1", if there is one.</summary>
    public static SoundClip? Find(string path) =>
        Assets.Find($"sound/{path}.ogg") is { } file ? Loaded.GetOrAdd(file, name => new(name)) : null;

    internal Samples Decode()
    {
        var samples = kept ?? (decoded.TryGetTarget(out var known) ? known : new(new VorbisReader(file)));
        decoded.SetTarget(samples);
        if (Seconds <= LongestKept) kept = samples;
        return samples;
    }
}

/// <summary>A clip's samples, which can be played while the rest are still being decoded on another thread.</summary>
sealed class Samples
{
    const int HeadStartFrames = Mixer.SampleRate / 2;

    readonly short[] values;
    readonly int channels;
    volatile int ready;

    public Samples(VorbisReader reader)
    {
        (channels, Frames) = (reader.Channels, (int)reader.TotalSamples);
        values = new short[Frames * channels];
        var block = new float[HeadStartFrames * channels];
        DecodeNext();
        Task.Run(() =>
        {
            using (reader)
                while (ready < Frames) DecodeNext();
        });

        void DecodeNext()
        {
            var (first, count) = (ready * channels, reader.ReadSamples(block, 0, block.Length));
            for (var i = 0; i < Math.Min(count, values.Length - first); i++) values[first + i] = (short)(block[i] * short.MaxValue);
            ready = count == 0 ? Frames : Math.Min(Frames, ready + count / channels);
        }
    }

    public int Frames { get; }
    public int FramesReady => ready;

    public (float Left, float Right) this[int frame] =>
        (values[frame * channels] / (float)short.MaxValue, values[(frame + 1) * channels - 1] / (float)short.MaxValue);
}
