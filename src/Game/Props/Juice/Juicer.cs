namespace Ribbonbell.Game;

/// <summary>
/// The seaside juicer. A fruit let go over it goes back to its place, the glass fills slowly with that fruit's colour, and then a
/// drink drops out, to be carried, drunk or binned.
/// </summary>
[Placed]
public sealed class ZhaZhiJi : MonoSingleton<ZhaZhiJi>
{
    const float PressSeconds = 2.747f, EmptySeconds = 0.1f;

    /// <summary>The drink that each fruit makes, and the colour of its juice, by the fruit's number.</summary>
    public Template[] allObject = [];
    public string[] colors = [];

    /// <summary>Where the drink comes out.</summary>
    public Node endpos = null!;

    public Collider collider2D => field ??= Node.Get<Collider>();

    /// <summary>The glass, whose tint is the juice; it is clear between drinks.</summary>
    public Sprite spriteRenderer => field ??= Node.Children[0].Get<Sprite>();

    protected override void OnStarted() => spriteRenderer.Alpha = 0;

    public bool Makes(int index) => index >= 0 && index < allObject.Length && index < colors.Length;

    public void Create(int index)
    {
        var (glass, juice) = (spriteRenderer, Color.Hex(colors[index]));
        SoundType.guozhi.Play();
        var from = glass.Color;
        Tweens.Value(Node, () => 0f, share => glass.Color = Color.Lerp(from, juice, share), 1, PressSeconds).Eased(Ease.Linear)
            .Then(() => Pour(index));
    }

    void Pour(int index)
    {
        spriteRenderer.FadeTo(0, EmptySeconds);
        var drink = allObject[index].Spawn(MyGlobal.Instance.ActiveScene_Tf).Get<Goods>();
        drink.Node.Position = endpos.Position;
        drink.canRebuild = drink.startInVessel = false;
        MyAnalytics.LogEvent("海边做饮料的次数");
        drink.HitVessel();
    }
}

/// <summary>On a fruit that the juicer presses when it is let go over it.</summary>
public sealed class ZhaZhiItem : Component
{
    /// <summary>Which drink, and which colour of juice, it makes.</summary>
    public int index;

    Goods Goods => field ??= Node.Get<Goods>();

    // The juicer of the room that is shown, if it has one.
    static ZhaZhiJi? Juicer => ZhaZhiJi.Existing ?? (World.Current.Root.FindBelow<ZhaZhiJi>() is null ? null : ZhaZhiJi.Instance);

    protected override void OnStarted()
    {
        if (Juicer is { } juicer && !juicer.Makes(index))
            throw new ContentException($"{Node.Path} makes drink {index}, which the juicer has not got.");
        Goods.WhenLetGoOver(() => Juicer is { Node.Active: true } juicer ? juicer.collider2D : null, () => Juicer!.Create(index));
    }
}
