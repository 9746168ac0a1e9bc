namespace Ribbonbell.Game;

/// <summary>An ornament that a tap plays once or, with <see cref="isloop"/>, switches on and off.</summary>
public class ClickPlayAni : MyCollButton
{
    public bool isloop;
    public string playname = "", normalname = "";

    /// <summary>Heard when it is switched on.</summary>
    public SoundType sound = SoundType.none;

    readonly OwnedSound sourceItem = new();
    Switch? switched;
    OneAtATime? playing;

    public bool isplaying => switched?.IsOn ?? playing?.IsBusy ?? false;

    Rig ani => field ??= Node.Get<Rig>();

    protected override void OnStarted()
    {
        base.OnStarted();
        this.WhenDisabled(sourceItem.Stop);
        if (isloop) switched = Switch.ByTaps(this, SwitchTo);
        else playing = OneAtATime.ByTaps(this, done => ani.PlayThenLoop(playname, normalname).Then(done));
    }

    void SwitchTo(bool on)
    {
        if (on) sourceItem.Play(sound);
        else sourceItem.Stop();
        ani.Loop(on ? playname : normalname);
    }
}

/// <summary>A figure with two poses. Its first four clips are: rest in one, change, rest in the other, change back.</summary>
public class ClickAniChange : MyCollButton
{
    const int Stages = 4;

    public int nowindex;

    protected override void OnStarted()
    {
        base.OnStarted();
        var ani = Node.Get<Rig>();
        OnTap(() =>
        {
            if (nowindex % 2 == 0) ani.Play(NextStage()).Then(() => ani.Loop(NextStage()));
        });

        string NextStage() => ani.Clips[nowindex = (nowindex + 1) % Stages].Name;
    }
}

/// <summary>A figure that answers every tap with any of its clips but the one it rests in.</summary>
public class ClickChangeAni : MyCollButton
{
    public int normorindex;

    protected override void OnStarted()
    {
        base.OnStarted();
        var ani = Node.Get<Rig>();
        OnTap(() => ani.Play(ani.Clips[World.Random.OtherThan(normorindex, ani.Clips.Count)].Name));
        ani.Finished += _ => ani.Loop(ani.Clips[normorindex].Name);
    }
}

/// <summary>A thing that one tap plays forwards and the next backwards, like a lid.</summary>
public class PlayDBAnimFB : Component
{
    public string? startAnimName;
    public string animName = "";
    public bool isForword = true;

    /// <summary>Tells whether it is back at its start.</summary>
    public event Action<bool>? onAnimFinished;

    protected override void OnStarted()
    {
        var rig = Node.GetBelow<Rig>();
        rig.FadeInto(startAnimName ??= rig.Resting, Rig.Forever);
        OneAtATime.ByTaps(Node.Get<TouchItem>(), done =>
        {
            (isForword ? rig.FadeInto(animName) : rig.Play(animName, backwards: true)).Then(() =>
            {
                onAnimFinished?.Invoke(isForword);
                done();
            });
            isForword = !isForword;
        });
    }
}
