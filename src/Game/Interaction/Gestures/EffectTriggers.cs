namespace Ribbonbell.Game;

/// <summary>Makes any prop or button sparkle and sound the moment it is touched.</summary>
public class DownPlayEffect : Component
{
    public required Particles par;
    public SoundType soundType = SoundType.none;

    protected override void OnStarted()
    {
        if (Node.Find<TouchItem>() is { } item) item.MyOnTouchDown += Play;
        else Node.GetOrAdd<MyCollButton>().OnMouseDown_ += Play;
    }

    void Play()
    {
        soundType.Play();
        par.Play();
    }
}

/// <summary>A machine whose stream of bubbles or notes a tap switches on and off.</summary>
public class ClickPlayEffect : MyCollButton
{
    public required Particles par;

    /// <summary>Played when it is switched on.</summary>
    public SoundType soundType = SoundType.none;

    /// <summary>Whether it is on, and before it starts whether it starts on.</summary>
    public bool isPlay;

    public virtual void ChangeParStates() => par.SetPlaying(isPlay);

    // Particles end with their room, so this also starts them again on the player's return.
    protected override void OnEnabled() => ChangeParStates();

    protected override void OnStarted()
    {
        base.OnStarted();
        Switch.ByTaps(this, on =>
        {
            isPlay = on;
            if (on) soundType.Play();
            ChangeParStates();
        }, on: isPlay);
    }
}

/// <summary>Something that lets off an effect at every tap.</summary>
public class ClickToCreateEffect : MyCollButton
{
    public required Template effect;

    /// <summary>Where the effect appears; without one, under the finger.</summary>
    public Node? createPoint;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnMouseClick += () => effect.Show(createPoint?.Position ?? clickPos_W);
    }
}

/// <summary>A treasure chest or money box, from which a tap makes coins leap. They are only for show.</summary>
public class ClickCreateDropCoin : ClickToCreateEffect;
