namespace Ribbonbell.Game;

/// <summary>
/// A mole of <see cref="WhackAMole"/>. It pops up ("chu") and goes down again by itself, unless a finger or the hammer hits it
/// first ("da"); either way it then leaves its hole for the pool. A mole scores once, however many reach it.
/// </summary>
public sealed class WM_MoleItem : MyCollButton
{
    public const string Chu = "chu", Da = "da";

    public enum State { collected, chu, da }

    public required Rig armature;

    public SoundType popSound = SoundType.none;

    /// <summary>It has gone back to the pool, and its hole is free.</summary>
    public event CallBack? onCollect;

    public WhackAMole? controller;
    public bool isInit;

    readonly States<State> states;

    public WM_MoleItem()
    {
        states = new(this);
        states
            .Add(State.collected)
            .Add(State.chu, enter: PopUp)
            .Add(State.da, enter: GoDown);
    }

    public Collider coll2D => Node.Get<Collider>();

    /// <summary>Up and not hit yet: a finger or the hammer may still score with it.</summary>
    public bool IsUp => states.Is(State.chu);

    /// <summary>How long it has been up, or been falling since it was hit.</summary>
    public float AnimSeconds => states.Seconds;

    public void Init(WhackAMole game)
    {
        canClick = true;
        if (isInit) return;
        isInit = true;
        controller = game;
        armature.Finished += AnimFin;
        OnPress(() => Whack());
    }

    public void Play() => states.Go(State.chu);

    /// <summary>Scores with it if it is still up, and says whether it did.</summary>
    public bool Whack()
    {
        if (!IsUp || controller is null) return false;
        HitIt();
        controller.KickAMole();
        return true;
    }

    public void HitIt() => states.Go(State.da);

    void PopUp()
    {
        popSound.Play();
        armature.Play(Chu);
    }

    // A hit mole can be neither pressed nor hit again.
    void GoDown()
    {
        canClick = false;
        coll2D.Enabled = false;
        armature.Play(Da);
    }

    public void AnimFin(string clip)
    {
        if (clip is Chu or Da) Collect();
    }

    public void Collect()
    {
        if (states.Is(State.collected)) return;
        states.Go(State.collected);
        GameObjectPool.Instance.MyDestory(Node);
        coll2D.Enabled = true;
        if (controller is not null) Node.SetParent(controller.Node, keepPose: false);
        onCollect?.Invoke();
        onCollect = null;
    }
}
