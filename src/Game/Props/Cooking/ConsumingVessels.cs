namespace Ribbonbell.Game;

/// <summary>
/// A pot of soup that swallows whatever food is put into it, and takes that food's colour. What it swallows goes home as if it had
/// been binned.
/// </summary>
public sealed class ColorSoupVessel : Vessel
{
    const float Delay = 0.3f, Seconds = 1;

    /// <summary>The soup's surface, which shows its colour.</summary>
    public required Sprite soup_SR;

    /// <summary>The steam, whose colour follows the soup's.</summary>
    public Particles? hotSmokePart;

    /// <summary>Its colour now, and when the room starts.</summary>
    public Color soupColor = Color.White;

    Tween? tint;

    public ColorSoupVessel() => Mytitle = _MyTitleEnum.food;

    protected override void OnStarted()
    {
        base.OnStarted();
        soup_SR.Color = soupColor;
        hotSmokePart?.Colors = [soupColor];
        onChildAdded += Swallow;
    }

    void Swallow(Goods goods)
    {
        foreach (var part in goods.Node.AllBelow<Goods>()) part.SetCanDrag(false);

        // Opaque black is no colour at all.
        var colour = goods.Node.Find<FoodTitle>()?.FoodColor ?? Color.Black;
        if (colour is not { R: < 0.01f, G: < 0.01f, B: < 0.01f, A: > 0.99f })
        {
            soupColor = colour;
            if (hotSmokePart is { } steam) Tweens.After(Seconds, () => steam.Colors = [colour], Node);
            var (surface, from) = (soup_SR, soup_SR.Color);
            tint?.Kill();
            tint = Tweens.Value(Node, () => 0f, share => surface.Color = Color.Lerp(from, colour, share), 1, Seconds).Delayed(Delay);
        }
        goods.ScaleTo(Vec2.Zero, Seconds).Delayed(Delay).Then(() => goods.onInTrash?.Invoke());
    }
}

/// <summary>
/// The hearth of a fireplace, which burns whatever food it is fed: the fire flares up and throws sparks for a moment, and the food
/// goes home as if it had been binned.
/// </summary>
public sealed class FireplaceVessel : Vessel
{
    const float FlaringRate = 8, CalmRate = 2, BurnSeconds = 1;

    /// <summary>The fire, which plays <see cref="flareName"/> once on a track of its own over whatever it is showing.</summary>
    public required Rig fireUAC;

    public string flareName = "dj";

    /// <summary>The sparks.</summary>
    public Particles? firePart;

    /// <summary>True as the fire flares, and false as it calms again.</summary>
    public Action<bool>? ChangeFire;

    const int FlareTrack = 1;

    public FireplaceVessel() => Mytitle = _MyTitleEnum.food;

    protected override void OnStarted()
    {
        base.OnStarted();
        fireUAC.Finished += Calm;
        this.WhenDestroyed(() => fireUAC.Finished -= Calm);
        onChildAddedFin += Burn;
    }

    void Burn(Goods goods)
    {
        ChangeFire?.Invoke(true);
        firePart?.Rate = FlaringRate;
        fireUAC.Play(flareName, track: FlareTrack);
        SoundType.fireopen.Play();
        goods.SetCanDrag(false);
        goods.ScaleTo(Vec2.Zero, BurnSeconds).Then(() => goods.onInTrash?.Invoke());
    }

    void Calm(string clip)
    {
        if (clip != flareName) return;
        ChangeFire?.Invoke(false);
        firePart?.Rate = CalmRate;
        fireUAC.Clear(FlareTrack);
    }
}
