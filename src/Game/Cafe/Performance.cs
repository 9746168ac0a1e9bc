namespace Ribbonbell.Game.Cafe;

/// <summary>
/// How somebody in the cafe plays its clips: one check waits for the end of the clip last started, a newer clip replacing it;
/// talk is a voice whose end moves the order on; and a tap is answered by a reaction that goes back to what was showing.
/// </summary>
public sealed class Performance
{
    /// <summary>The number of plays that a clip keeps for itself: the idles and the walk go on until something else plays.</summary>
    public const int Stored = -1;

    /// <summary>How far the state may move on during a reaction for what was showing to come back after it.</summary>
    const int StateSteps = 4;

    readonly Rig rig;
    readonly Func<int> state;
    readonly Action<float, Action> later;
    Action<string>? animFin;
    CallBack? pending;
    int lastTimes = Stored;
    bool isClickAnim;

    /// <param name="state">The owner's state, as a number, which a reaction compares before and after.</param>
    /// <param name="later">Runs an action after a number of seconds, as the owner's delays run.</param>
    public Performance(Rig rig, Func<int> state, Action<float, Action> later)
    {
        (this.rig, this.state, this.later) = (rig, state, later);
        rig.Finished += name => animFin?.Invoke(name);
    }

    public Rig Rig => rig;

    /// <summary>The clip on show.</summary>
    public string OnShow => rig.Current ?? rig.Idle ?? "";

    public bool IsWaiting => animFin is not null;

    /// <summary>Plays a clip after a delay, and then, once it has played through, what is given.</summary>
    /// <param name="voice">Played with the clip, when it is the one that talks.</param>
    public void PlayAnim(string anim, int times, float delay, CallBack? done = null, Action? voice = null)
    {
        animFin = name =>
        {
            if (name != anim) return;
            animFin = null;
            done?.Invoke();
        };
        if (delay > 0) later(delay, Start);
        else Start();

        void Start()
        {
            voice?.Invoke();
            Play(anim, times);
        }
    }

    /// <summary>Plays a clip by name, with nothing waiting for its end.</summary>
    public void Play(string anim, int times)
    {
        lastTimes = times;
        rig.Play(anim, times == Stored ? Rig.Forever : times);
    }

    /// <summary>As the cafe is left, whatever waits for the clip on show is done now.</summary>
    public void FinishWaiting() => animFin?.Invoke(OnShow);

    /// <summary>A reaction to a tap, and then what was showing before it, unless the state has moved on too far meanwhile.</summary>
    public void PlayClickAnim(IReadOnlyList<string> reactions, Dice random)
    {
        if (!isClickAnim)
        {
            isClickAnim = true;
            var (before, times, was) = (OnShow, lastTimes, state());
            CallBack back = () =>
            {
                if (state() - was > StateSteps) return;
                Play(before, times);
                isClickAnim = false;
            };
            React(random.Pick(reactions), back);
        }
        else if (reactions.Any(OnShow.Equals) && pending is { } back) React(random.Pick(reactions), back);
        else isClickAnim = false;
    }

    void React(string reaction, CallBack back)
    {
        pending = back;
        PlayAnim(reaction, 1, 0, back);
    }

    /// <summary>
    /// Says one of the voices while the cafe is shown, and when it ends does what the talk leads to, once. Away from the cafe it
    /// waits to be said again on the way back; with no voice to be heard it is over at once.
    /// </summary>
    public static void Talk(IReadOnlyList<SoundType> voices, Dice random, Func<CallBack?> take)
    {
        if (DontDestory.Instance.nextSceneName != SceneNameType.Floor1) return;
        var player = voices.Count == 0 ? null : AudioManager.Instance.PlaySound(random.Pick(voices));
        if (player is null) take()?.Invoke();
        else player.onComplete += () => take()?.Invoke();
    }
}
