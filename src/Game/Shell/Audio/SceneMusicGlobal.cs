namespace Ribbonbell.Game;

/// <summary>A room's music. Props such as the gramophone put their own tune on top of it for a while.</summary>
public sealed class SceneMusicGlobal : Component
{
    /// <summary>The tunes that props have started; the last one plays.</summary>
    public readonly List<SoundType> musicSounds = [];

    /// <summary>What plays when no prop does; left at none, the room's own music.</summary>
    public SoundType defSoundBg = SoundType.none;

    SceneNameType nowSceneType;

    /// <summary>The active room's, if it has one.</summary>
    public static SceneMusicGlobal? Instance => MyGlobal.Instance.ActiveScene_Tf?.FindBelow<SceneMusicGlobal>();

    public static SoundType MusicOf(SceneNameType room) => room switch
    {
        SceneNameType.Floor1 => SoundType.hunshabg,
        SceneNameType.Floor2 or SceneNameType.Floor3 => SoundType.jiaotangbg,
        SceneNameType.Floor4 => SoundType.flowerbg,
        SceneNameType.Floor5 => SoundType.seabg,
        SceneNameType.Floor6 => SoundType.hairbg,
        SceneNameType.Floor7 => SoundType.cakebg,
        _ => SoundType.bgnormal,
    };

    /// <summary>Starts a room's music, unless it can be heard already.</summary>
    public static void PlayOnEntering(SceneNameType room)
    {
        var (audio, music) = (AudioManager.Instance, MusicOf(room));
        if (audio.MusicLevel == 0 || audio.GetNowMusicClipName() != music.ToString()) audio.PlayMusic(music);
    }

    public void AddMusicSound(SoundType soundType)
    {
        if (musicSounds.Contains(soundType)) return;
        musicSounds.Add(soundType);
        PlayTop();
    }

    public void RemoveMusicSound(SoundType soundType)
    {
        musicSounds.Remove(soundType);
        PlayTop();
    }

    protected override void OnStarted()
    {
        nowSceneType = MyGlobal.Instance.ActiveScene_Enum;
        if (defSoundBg == SoundType.none) defSoundBg = MusicOf(nowSceneType);
        MyEvent.Instance.CloseLoading += room =>
        {
            if (room == nowSceneType && musicSounds.Count > 0) PlayTop();
        };
    }

    void PlayTop() => AudioManager.Instance.PlayMusic(musicSounds.LastOrDefault(defSoundBg));
}
