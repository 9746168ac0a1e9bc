using System.Text.Json;

namespace Ribbonbell.Game;

/// <summary>A recording, with the name that the game knows it by.</summary>
public sealed record AudioClip(string Name, SoundClip Recording);

/// <summary>Plays every sound of the game: effects on a pool of players, and one piece of music at a time.</summary>
public sealed class AudioManager : PersistentSingleton<AudioManager>
{
    const string TablePath = "Sounds/SoundsPath";
    const float MusicFadeSeconds = 0.5f;

    public readonly List<AudioSourceItem> SourceItems = [];

    readonly Dictionary<SoundType, AudioClip?> myAudioClips = [];
    Tween? musicVoumeTween;
    Voice? music;

    public float soundVolume { get; private set; } = 1;

    /// <summary>How loud the music is at this moment, fades included.</summary>
    public float MusicLevel
    {
        get;
        private set
        {
            field = value;
            music?.Volume = value;
        }
    } = 1;

    public Dictionary<string, string>? SoundPathDic => field ??= ReadJson()?.InEnglish();

    public static SoundPathInfo? ReadJson()
    {
        if (Assets.Text(TablePath) is { } text) return JsonSerializer.Deserialize<SoundPathInfo>(text);
        Log.Error("声音路径数据没初始化");
        return null;
    }

    public AudioClip? GetAudioClip(SoundType id)
    {
        if (myAudioClips.TryGetValue(id, out var known)) return known;
        if (SoundPathDic?.GetValueOrDefault(id.ToString()) is not { } path) return null;
        return myAudioClips[id] = SoundClip.Find(path) is { } recording ? new(id.ToString(), recording) : null;
    }

    /// <summary>Plays an effect. A looping one goes on until it is stopped; the answer is null if there is no such sound.</summary>
    public AudioSourceItem? PlaySound(SoundType id, bool loop = false) => PlaySound(id, 0, loop);

    public AudioSourceItem? PlaySound(SoundType id, float delay, bool loop = false) =>
        Wanted(id) is { } clip ? UnusedToUsed().PlaySound(clip, soundVolume, delay, autoKill: !loop, loop) : null;

    public AudioSourceItem PlaySound(AudioClip clip, bool autoKill, bool loop) =>
        UnusedToUsed().PlaySound(clip, soundVolume, 0, autoKill, loop);

    /// <summary>Plays an effect that fades as the camera pans away from it.</summary>
    public AudioSourceItem? PlaySound_3D(SoundType id, Vec2 posW, bool loop = false) =>
        Wanted(id) is { } clip ? PlaySound_3D(clip, posW, loop) : null;

    public AudioSourceItem PlaySound_3D(AudioClip clip, Vec2 posW, bool loop) =>
        UnusedToUsed().PlaySound_3D(clip, soundVolume, posW.X, loop);

    /// <summary>Always answers null, for the caller to store in place of its handle.</summary>
    public AudioSourceItem? StopSound(AudioSourceItem? item)
    {
        item?.StopImmediately();
        return null;
    }

    /// <summary>Stops every effect; the music goes on.</summary>
    public void StopAllSound() => SourceItems.ForEach(item => item.StopImmediately());

    /// <summary>Fades the music out and this one in, from its start even if it is the same.</summary>
    public void PlayMusic(SoundType id, bool loop = true)
    {
        var clip = Wanted(id);
        FadeMusic(to: 0).Then(() =>
        {
            music?.Stop();
            music = clip is null ? null : World.Mixer.Play(clip.Name, clip.Recording, loop, MusicLevel);
            if (music is null) MusicLevel = 1;
            else FadeMusic(to: 1);
        });
    }

    public string GetNowMusicClipName() => music?.Name ?? "";

    /// <summary>Also drops a change of music that is still fading out.</summary>
    public void ChangeMusicVolume(float volume)
    {
        musicVoumeTween?.Kill();
        MusicLevel = volume;
    }

    public void ChangeSoundVolume(float volume)
    {
        soundVolume = volume;
        SourceItems.ForEach(item => item.audioSource?.Volume = volume);
    }

    Tween FadeMusic(float to)
    {
        musicVoumeTween?.Kill();
        return musicVoumeTween = Tweens.Value(Node, () => MusicLevel, level => MusicLevel = level, to, MusicFadeSeconds);
    }

    AudioClip? Wanted(SoundType id)
    {
        var clip = GetAudioClip(id);
        if (clip is null) Log.Warning($"{id}声音不存在");
        return clip;
    }

    AudioSourceItem UnusedToUsed()
    {
        SourceItems.RemoveAll(item => item.IsDestroyed);
        if (SourceItems.Find(item => item.audioname is null) is { } free) return free;

        var player = new AudioSourceItem();
        Node.With(new Node("MyAudioSource").With(player));
        SourceItems.Add(player);
        return player;
    }
}
