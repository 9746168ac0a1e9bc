namespace Ribbonbell.Game;

/// <summary>
/// The one sound that a prop has going. Starting another stops it first, so quick taps never stack. Players are pooled, and this
/// never stops one that has meanwhile gone on to somebody else's sound.
/// </summary>
public sealed class OwnedSound
{
    AudioSourceItem? player;

    /// <summary>The sound that it last started.</summary>
    public Voice? Voice { get; private set; }

    public bool IsPlaying => Voice is not null && player?.audioSource == Voice;

    public void Play(SoundType id) => Start(id, () => AudioManager.Instance.PlaySound(id));
    public void Loop(SoundType id) => Start(id, () => AudioManager.Instance.PlaySound(id, loop: true));

    /// <summary>Loops a sound that fades as the camera pans away from it.</summary>
    public void LoopAt(SoundType id, Vec2 place) => Start(id, () => AudioManager.Instance.PlaySound_3D(id, place, loop: true));

    public void Stop()
    {
        if (IsPlaying) player!.StopImmediately();
        (player, Voice) = (null, null);
    }

    void Start(SoundType id, Func<AudioSourceItem?> play)
    {
        Stop();
        if (id == SoundType.none) return;
        player = play();
        Voice = player?.audioSource;
    }
}
