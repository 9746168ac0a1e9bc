using System.Collections.Concurrent;

namespace Ribbonbell.Engine;

/// <summary>
/// An Ogg recording under assets/sound. It is decoded only when a device is there to play it: a short one once and for all, a tune
/// a little ahead of where each voice is, so that a tune never lies in memory whole.
/// </summary>
public sealed class SoundClip
{
    /// <summary>Longer clips are tunes.</summary>
    const float LongestKept = 8;

    static readonly ConcurrentDictionary<string, SoundClip> Loaded = new();

    /// <summary>Counts the calls to <see cref="LetGoUnplayed"/>.</summary>
    static int period;

    readonly string file;
    Samples? kept;

    /// <summary>The period in which it was last played.</summary>
    int played = -1;

    SoundClip(string file)
    {
        this.file = file;
        using var decoder = Decoder.Open(file);
        if (decoder.SampleRate != Mixer.SampleRate || decoder.Channels > 2)
            throw new ContentException($"{file} is not 44.1 kHz mono or stereo.");
        Seconds = (float)decoder.Frames / Mixer.SampleRate;
    }

    public float Seconds { get; }

    /// <summary>The clip at a path such as "effects/click1", if there is one.</summary>
    public static SoundClip? Find(string path) =>
        Assets.Find($"sound/{path}.ogg") is { } file ? Loaded.GetOrAdd(file, name => new(name)) : null;

    /// <summary>Opens the header of every clip on this thread, so that the frame thread never waits for one.</summary>
    public static void FindAll()
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Assets.Folder, "sound"), "*.ogg", SearchOption.AllDirectories))
            Loaded.GetOrAdd(file, name => new(name));
    }

    /// <summary>Whether its samples are decoded and held.</summary>
    public bool IsHeld => kept is not null;

    /// <summary>Whether its samples are held and all of them decoded.</summary>
    public bool IsDecoded => kept is { } samples && samples.FramesReady == samples.Frames;

    /// <summary>The bytes of the decoded samples held, of every clip.</summary>
    public static long HeldBytes => Loaded.Values.Sum(clip => clip.kept?.Bytes ?? 0L);

    /// <summary>
    /// Lets go of the samples of the short clips that were not played since the last call, such as those of a room that is left:
    /// they are decoded again if they are played again, as on their first playing. A voice that plays one keeps it meanwhile.
    /// </summary>
    public static void LetGoUnplayed()
    {
        var now = Interlocked.Increment(ref period);
        foreach (var clip in Loaded.Values)
            if (clip.played < now - 1)
                clip.kept = null;
    }

    /// <summary>For the mixer's thread: a way through the samples from the start.</summary>
    internal Reading Open(bool loop)
    {
        if (Seconds > LongestKept) return new Streamed(file, loop);
        played = Volatile.Read(ref period);
        return new Replay(kept ??= new(Decoder.Open(file)), loop);
    }
}

/// <summary>One voice's way through a clip's samples, read in turn on the mixer's thread.</summary>
abstract class Reading
{
    /// <summary>There will be no more.</summary>
    public abstract bool Ended { get; }

    /// <summary>Writes the next frames as interleaved stereo, and answers how many were ready.</summary>
    public abstract int Read(Span<float> stereo);

    public virtual void Close() { }
}

/// <summary>A short clip's samples, which can be played while the rest are still being decoded on another thread.</summary>
sealed class Samples
{
    const int HeadStartFrames = Mixer.SampleRate / 2;

    readonly short[] values;
    readonly int channels;
    volatile int ready;

    public Samples(Decoder decoder)
    {
        (channels, Frames) = (decoder.Channels, (int)decoder.Frames);
        values = new short[Frames * channels];
        var block = new float[HeadStartFrames * channels];

        // A decoder may give less than it is asked for at a time, so the head start is read until it is all there.
        while (ready < Math.Min(Frames, HeadStartFrames)) DecodeNext();
        Task.Run(() =>
        {
            using (decoder)
                while (ready < Frames) DecodeNext();
        });

        void DecodeNext()
        {
            var (first, count) = (ready * channels, decoder.Read(block) * channels);
            for (var i = 0; i < Math.Min(count, values.Length - first); i++) values[first + i] = (short)(block[i] * short.MaxValue);
            ready = count == 0 ? Frames : Math.Min(Frames, ready + count / channels);
        }
    }

    public int Frames { get; }
    public int FramesReady => ready;
    public long Bytes => (long)values.Length * sizeof(short);

    public (float Left, float Right) this[int frame] =>
        (values[frame * channels] / (float)short.MaxValue, values[(frame + 1) * channels - 1] / (float)short.MaxValue);
}

/// <summary>A short clip played from its decoded samples.</summary>
sealed class Replay(Samples samples, bool loop) : Reading
{
    int cursor;

    public override bool Ended => !loop && cursor >= samples.Frames;

    public override int Read(Span<float> stereo)
    {
        var frames = 0;
        for (; frames < stereo.Length / 2 && cursor < samples.FramesReady; frames++)
        {
            (stereo[2 * frames], stereo[2 * frames + 1]) = samples[cursor++];
            if (loop && cursor == samples.Frames) cursor = 0;
        }
        return frames;
    }
}
