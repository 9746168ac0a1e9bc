namespace Ribbonbell.Game;

/// <summary>One effect player, and the handle of the sound on it. Once that sound is over the player may carry another.</summary>
public sealed class AudioSourceItem : Component
{
    const int RestSteps = 3;

    /// <summary>A placed sound is at full volume this near the camera, and silent this far from it.</summary>
    const float Near = 10, Far = 20;

    Routine? playing;

    /// <summary>The sound has played to its end. One that is stopped raises nothing.</summary>
    public event Action? onComplete;

    /// <summary>The name of its clip; null while the player is free.</summary>
    public string? audioname { get; private set; }

    public Voice? audioSource { get; private set; }

    public void StopImmediately()
    {
        if (playing is null) return;
        playing.Stop();
        (playing, onComplete) = (null, null);
        audioSource?.Stop();
        audioSource = null;
        AfterSteps(RestSteps, () => audioname = null);
    }

    internal AudioSourceItem PlaySound(AudioClip clip, float volume, float delay, bool autoKill, bool loop)
    {
        (audioname, onComplete) = (clip.Name, null);
        playing = Run(Play());
        return this;

        IEnumerable<Wait> Play()
        {
            if (delay > 0) yield return Wait.Seconds(delay);
            var voice = audioSource = World.Mixer.Play(clip.Name, clip.Recording, loop, volume);
            if (!autoKill) yield break;

            yield return Wait.NextStep;
            yield return Wait.While(() => voice.IsPlaying);
            var listeners = onComplete;
            StopImmediately();
            listeners?.Invoke();
        }
    }

    internal AudioSourceItem PlaySound_3D(AudioClip clip, float volume, float x, bool loop)
    {
        PlaySound(clip, volume, 0, autoKill: !loop, loop);
        audioSource?.Place = (x, Near, Far);
        return this;
    }
}
