namespace Ribbonbell.Game;

/// <summary>Sounds that are played once and forgotten.</summary>
public static class OneShots
{
    /// <summary><see cref="SoundType.none"/> is silence.</summary>
    public static void Play(this SoundType id)
    {
        if (id != SoundType.none) AudioManager.Instance.PlaySound(id);
    }

    public static void PlayAny(this IReadOnlyList<SoundType> sounds)
    {
        if (sounds.Count > 0) World.Current.Random.Pick(sounds).Play();
    }
}
