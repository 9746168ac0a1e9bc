namespace Ribbonbell.Game;

/// <summary>
/// A cooking pot. Whatever is put into it steams and bubbles while the pot stands on a <see cref="Stove"/>, lit or not, and a lid put
/// on it hides what is inside.
/// </summary>
public sealed class Pot : Toys
{
    /// <summary>Where the food goes, and where the lid goes.</summary>
    public required Vessel food, cover;

    /// <summary>The steam.</summary>
    public required Node smoke;

    readonly OwnedSound sourceItem = new();

    /// <summary>It lies in something that belongs to a stove.</summary>
    public bool OnStove => parentVessel?.Node.FindAbove<Stove>() is not null;

    bool Steaming => smoke.Active && OnStove && food.itemCount > 0;

    protected override void OnStarted()
    {
        base.OnStarted();
        smoke.Active = false;
        MyOnTouchDown += () => smoke.Active = false;
        food.onChildAdded += AddFood;
        food.onChildRemoved += RemoveFood;
        cover.onChildAdded += _ => food.Node.Active = false;
        cover.onChildRemoved += _ => food.Node.Active = cover.itemCount == 0;
        this.WhenDisabled(sourceItem.Stop);

        // Back in its room, a pot that was left bubbling on the stove bubbles on.
        this.WhenEnabled(() =>
        {
            if (Steaming) sourceItem.Loop(SoundType.foodinpot);
        });
    }

    public override void HitVessel(Vec2 point)
    {
        base.HitVessel(point);
        if (!OnStove || food.itemCount == 0) return;
        smoke.Active = true;
        sourceItem.Loop(SoundType.foodinpot);
    }

    void AddFood(Goods goods)
    {
        // Food put into a pot on the stove steams at once, but bubbles only once the pot is put down on it again.
        if (OnStove) smoke.Active = true;
    }

    void RemoveFood(Goods goods)
    {
        if (food.itemCount > 0) return;
        sourceItem.Stop();
        smoke.Active = false;
    }
}

/// <summary>A stove whose flames a tap lights and puts out. Beside a <see cref="MyCollButton"/>.</summary>
public sealed class Stove : Component
{
    /// <summary>The flames burn; what it starts with.</summary>
    public bool isopen;

    /// <summary>The flames of each ring.</summary>
    public Particles[] lizi = [];

    Switch? flame;

    protected override void OnStarted()
    {
        flame = Switch.ByTaps(Node.GetOrAdd<MyCollButton>(), Light, on: isopen);
        Light(isopen);

        // Flames start again of themselves when the room comes back, whether the stove was lit or not.
        this.WhenEnabled(() => Light(isopen));
    }

    void Light(bool on)
    {
        isopen = on;
        foreach (var ring in lizi) ring.SetPlaying(on);
    }
}

/// <summary>A cooker hood that a tap switches on, to hum and shudder, and off again. Beside a <see cref="MyCollButton"/>.</summary>
public sealed class Youyanji : Component
{
    const float Squashed = 0.95f, ShudderSeconds = 0.1f;

    /// <summary>Shows while it is on, if it is set.</summary>
    public Node? light;

    Tween? tweener;
    Switch? hum;

    public bool IsOn => hum?.IsOn == true;

    protected override void OnStarted()
    {
        light?.Active = false;
        hum = Switch.ByTaps(Node.GetOrAdd<MyCollButton>(), Shudder, loop: () => SoundType.youyanji);
        this.WhenDestroyed(() => tweener?.Kill());
    }

    // Switched off, it stays at the height it has shrunk to at that moment.
    void Shudder(bool on)
    {
        tweener?.Kill();
        tweener = on ? Node.ScaleYTo(Squashed, ShudderSeconds).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Yoyo) : null;
        light?.Active = on;
    }
}

/// <summary>A salt shaker or a bottle of sauce, which tips and sprinkles for as long as it is held.</summary>
public sealed class TiaoLiao : Toys
{
    const float TippedDegrees = 35, TipSeconds = 0.5f;

    /// <summary>The part that tips.</summary>
    public Node pingzi = null!;

    /// <summary>What it sprinkles.</summary>
    public required Particles particle;

    /// <summary>Loops while it is held.</summary>
    public SoundType sound = SoundType.none;

    readonly OwnedSound sourceItem = new();
    Tween? tip, upright;

    protected override void OnStarted()
    {
        base.OnStarted();
        particle.Stop();
        this.WhileHeld(Tip);
    }

    void Tip(bool held)
    {
        if (held) sourceItem.Loop(sound);
        else sourceItem.Stop();
        tip?.Kill();
        upright?.Kill();
        var degrees = held ? TippedDegrees : 0;
        tip = pingzi.TurnLocalTo(degrees, TipSeconds).Eased(Ease.Linear);
        // The grains' anchor at the mouth turns back as far as the bottle tips, so that they fall to the floor, not along the bottle.
        upright = particle.Node.TurnLocalTo(-degrees, TipSeconds).Eased(Ease.Linear);
        particle.SetPlaying(held);
    }
}
