namespace Ribbonbell.Engine;

/// <summary>Everything that is sounding. Voices end by game time, so the rules run the same with or without an audio device.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>How much later than it is mixed a sample is heard: the time in which the limit looks ahead.</summary>
    public const int DelayFrames = Limiter.DelayFrames;

    /// <summary>The highest the mix goes, between its samples as well as on them; each clip on its own stays under it unchanged.</summary>
    public const float Ceiling = Limiter.Ceiling;

    readonly List<Voice> voices = [];
    readonly List<Voice> audible = [];
    readonly List<Voice> mixing = [];
    readonly Limiter limiter = new();
    float[] scratch = [];
    bool heard;

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>How many voices the last mix still had samples to come for: a clip sounds to its last sample, even after its time.</summary>
    public int Sounding => mixing.Count;

    /// <summary>Where placed voices are heard from.</summary>
    public Node? Listener { get; set; }

    public event Action<Voice>? Began;

    /// <param name="name">What the game calls the sound.</param>
    public Voice Play(string name, SoundClip clip, bool loop = false, float volume = 1)
    {
        var voice = new Voice(name, clip, loop) { Volume = volume };
        voices.Add(voice);
        lock (audible)
            if (heard) audible.Add(voice);
        Began?.Invoke(voice);
        return voice;
    }

    /// <summary>Fills a buffer of interleaved stereo samples, held under the ceiling. For the audio device's thread.</summary>
    public void Mix(Span<float> output)
    {
        lock (audible)
        {
            heard = true;
            mixing.AddRange(audible);
            audible.Clear();
        }
        output.Clear();
        if (scratch.Length < output.Length) scratch = new float[output.Length];
        for (var i = mixing.Count - 1; i >= 0; i--)
            if (!mixing[i].AddTo(output, scratch.AsSpan(0, output.Length)))
                mixing.RemoveAt(i);
        limiter.Apply(output);
    }

    internal void Advance()
    {
        foreach (var voice in voices) voice.Advance(Listener.Exists() ? Listener.X : 0);
        voices.RemoveAll(static voice => !voice.IsPlaying);
    }
}

/// <summary>One playing of a clip.</summary>
public sealed class Voice(string name, SoundClip clip, bool loop)
{
    Reading? reading;
    (float Left, float Right) placement, gain;
    volatile bool stopped;
    int steps;

    public string Name { get; } = name;
    public bool Loops { get; } = loop;
    public float Volume { get; set; }
    public bool IsPlaying => !stopped && (Loops || steps * World.StepSeconds < clip.Seconds);

    /// <summary>Puts the voice at a world x: at full volume within Near of the listener, silent beyond Far.</summary>
    public (float X, float Near, float Far)? Place { get; set; }

    public void Stop() => stopped = true;

    internal void Advance(float listenerX)
    {
        steps++;
        placement = (1, 1);
        if (Place is not var (x, near, far)) return;
        var level = Math.Clamp((far - Math.Abs(x - listenerX)) / (far - near), 0, 1);
        var pan = Math.Clamp((x - listenerX) / far, -1, 1);
        placement = (level * Math.Min(1, 1 - pan), level * Math.Min(1, 1 + pan));
    }

    /// <summary>Adds its next samples, gliding to any new volume so that nothing clicks. False when there will be no more.</summary>
    /// <param name="scratch">Room for this voice's own samples, as long as the output.</param>
    internal bool AddTo(Span<float> output, Span<float> scratch)
    {
        var last = stopped;
        if (steps == 0) return !last;
        var target = last ? (0, 0) : (Left: placement.Left * Volume, Right: placement.Right * Volume);
        if (reading is null) (reading, gain) = (clip.Open(Loops), target);

        var (ready, frames) = (reading.Read(scratch), output.Length / 2);
        for (var frame = 0; frame < ready; frame++)
        {
            output[2 * frame] += scratch[2 * frame] * float.Lerp(gain.Left, target.Left, (float)frame / frames);
            output[2 * frame + 1] += scratch[2 * frame + 1] * float.Lerp(gain.Right, target.Right, (float)frame / frames);
        }
        gain = target;
        if (!last && !reading.Ended) return true;
        reading.Close();
        reading = null;
        return false;
    }
}
