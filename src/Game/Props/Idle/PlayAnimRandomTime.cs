/*
 * Keeps a rig looping its rest clip and breaks in with a random act, after which BackToRest
 * resumes the loop. With randomPlay a routine started at each enabling triggers the acts; without
 * it a tap does. Both go through the same PlayDBAmin, which does nothing unless the rig is at
 * rest.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>An animal that breaks off its rest for a little act: now and then by itself, or else when tapped.</summary>
public class PlayAnimRandomTime : Component
{
    public const int Endless = -1;

    /// <summary>Its rest; if empty, whatever its rig starts with.</summary>
    public string startAnimName = "";

    public string[] animNames = [];
    public bool randomPlay;
    public (float Min, float Max) delayTime = (4, 7);
    public int loopsTimes = Endless;
    public SoundType playSoundType = SoundType.none;
    public float soundDely;

    /// <summary>
    /// Kept in a field so that the count carries on when the routine is started again after a
    /// disabling.
    /// </summary>
    int plays;

    public event Action? onTargetAnimPlay, onAnimBackPlay;

    Rig Rig => field ??= Node.GetBelow<Rig>();

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "The sound of a random animation keeps its own delay, which hiding the prop does not cut short.")]
    public void PlayDBAmin()
    {
        // A tap or a timer that comes during an act is dropped, not queued.
        if (Rig.Current != startAnimName) return;
        CoroutineUtils.After(this, soundDely, () => playSoundType.Play());
        onTargetAnimPlay?.Invoke();
        Rig.FadeInto(World.Random.Pick(animNames)).Then(BackToRest);
    }

    /// <summary>Plays one act without fade or sound.</summary>
    public void PlayDBAmin(string animName) => Rig.Play(animName).Then(BackToRest);

    protected override void OnEnabled()
    {
        if (randomPlay) Run(PlayDBAnimRandom());
    }

    protected override void OnStarted()
    {
        if (startAnimName == "") startAnimName = Rig.Resting;
        if (Rig.Current != startAnimName) Rig.Loop(startAnimName);
        if (!randomPlay) Node.GetOrAdd<MyCollButton>().OnTap(PlayDBAmin);
    }

    IEnumerable<Wait> PlayDBAnimRandom()
    {
        // A turn counts even when PlayDBAmin declined to act. With loopsTimes at 3 it tries three
        // times; at 0 it never does.
        for (; loopsTimes == Endless || plays < loopsTimes; plays++)
        {
            yield return Wait.Seconds(World.Random.Between(delayTime));
            PlayDBAmin();
        }
    }

    void BackToRest()
    {
        // Listeners hear of the return before the rest clip starts.
        onAnimBackPlay?.Invoke();
        Rig.Loop(startAnimName);
    }
}
