namespace Ribbonbell.Game;

/// <summary>An animal that does one of its tricks for each tap and then goes back to resting.</summary>
public abstract class TrickPet : MyCollButton
{
    public string[] animNames = [];
    public bool isPlayInOrder = true;
    public int nowPlayIndex;
    public SoundType[] soundType = [];
    public float delayAudio;

    /// <summary>Taps pass through it until a trick is over.</summary>
    public bool isWaitFin = true;

    string startAnimName = "";

    protected Rig Rig => field ??= Node.GetBelow<Rig>();

    public virtual void ResetDBAnim()
    {
        Rig.Loop(startAnimName);
        canClick = true;
    }

    public virtual void PlayDBAmin()
    {
        if (isWaitFin) canClick = false;
        var trick = ChooseTrick();
        Rig.Play(trick);
        After(delayAudio, () => Sound(trick));
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        startAnimName = Rig.Resting;
        Rig.Finished += Finished;
        OnTap(PlayDBAmin);
    }

    protected virtual string ChooseTrick() =>
        animNames[nowPlayIndex = World.Random.Following(nowPlayIndex, animNames.Length, isPlayInOrder)];
    protected abstract void Sound(string trick);
    protected abstract void Finished(string trick);
}

/// <summary>A pet that makes any of its sounds with each trick.</summary>
public class PlayAnimRandomReturn_Click : TrickPet
{
    protected override void Sound(string trick) => soundType.PlayAny();

    protected override void Finished(string trick)
    {
        if (trick == animNames[nowPlayIndex]) ResetDBAnim();
    }
}

/// <summary>The rabbit: each trick has a sound of its own, and a frenzy of taps earns a special one.</summary>
public class TuziAnim : TrickPet
{
    public string specialName = "";

    /// <summary>A frenzy is <see cref="times"/> tricks cut short within this many seconds.</summary>
    public float duration = 5;

    public float times = 8;

    readonly List<AnimDetail> playedAnimDetails = [];

    protected override string ChooseTrick()
    {
        playedAnimDetails.RemoveAll(played => played.startTime < World.Time - duration);
        var trick = playedAnimDetails.Count >= times ? specialName : base.ChooseTrick();
        playedAnimDetails.Add(new(trick, World.Time));
        return trick;
    }

    protected override void Sound(string trick)
    {
        var index = Array.IndexOf(animNames, trick);
        if (index >= 0 && index < soundType.Length) soundType[index].Play();
    }

    protected override void Finished(string trick)
    {
        ResetDBAnim();
        if (playedAnimDetails.Find(played => played.animName == trick) is { } first) playedAnimDetails.Remove(first);
    }

    sealed record AnimDetail(string animName, double startTime);
}

/// <summary>A pet that takes up another pastime at each tap, and keeps at it.</summary>
public class PlayAnimRandom_Click : Component
{
    public string[] animNames = [];
    public bool isPlayInOrder = true;
    public int nowPlayIndex;
    public SoundType[] soundType = [];
    public float delayAudio;

    public event Action? onTargetAnimPlay;

    protected override void OnStarted()
    {
        var rig = Node.GetBelow<Rig>();
        Node.GetOrAdd<MyCollButton>().OnTap(() =>
        {
            nowPlayIndex = World.Random.Following(nowPlayIndex, animNames.Length, isPlayInOrder);
            rig.FadeInto(animNames[nowPlayIndex], Rig.Forever);
            onTargetAnimPlay?.Invoke();
            After(delayAudio, soundType.PlayAny);
        });
    }
}
