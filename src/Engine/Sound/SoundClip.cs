using System.Collections.Concurrent;
using NVorbis;

namespace Ribbonbell.Engine;

/// <summary>An Ogg recording under assets/sound. It stays compressed, and is decoded as it plays.</summary>
public sealed class SoundClip
{
    static readonly ConcurrentDictionary<string, SoundClip> Loaded = new();

    readonly byte[] bytes;

    SoundClip(string file)
    {
        bytes = File.ReadAllBytes(file);
        using var reader = Open();
        if (reader.SampleRate != Mixer.SampleRate || reader.Channels > 2) throw new ContentException($"{file} is not 44.1 kHz mono or stereo.");
        Seconds = (float)reader.TotalTime.TotalSeconds;
    }

    public float Seconds { get; }

    /// <summary>The clip at a path such as "effects/click1", if there is one.</summary>
    public static SoundClip? Find(string path) => Assets.Find($"sound/{path}.ogg") is { } file ? Loaded.GetOrAdd(file, name => new(name)) : null;

    internal VorbisReader Open() => new(new MemoryStream(bytes, writable: false), closeOnDispose: true);
}
