namespace Ribbonbell.Game;

/// <summary>A machine that fills the empty cups put under its spout. It stands beside the <see cref="Vessel"/> that takes them.</summary>
public abstract class DrinkMachine : Component
{
    protected const float StreamSeconds = 0.3f;
    const float WarmUpSeconds = 0.5f, FillSeconds = 0.4f, DripSeconds = 0.2f;

    public string waterName = "";

    /// <summary>The stream, drawn hanging from the spout; unless it is set, the descendant named like the drink.</summary>
    public Node? water_Tf;

    readonly Dictionary<Goods, Routine> fills = [];
    Tween? tween_coffee;

    protected virtual SoundType PourSound => SoundType.addCoffee;

    Vessel Tray => field ??= Node.Get<Vessel>();
    Node Stream => water_Tf ??= Node[waterName];

    protected override void OnStarted()
    {
        Pour(false);
        Tray.onChildAdded += StartFill;
        Tray.onChildRemoved += EndFill;
    }

    // Leaving the room cuts a fill short, and its cup is still waiting when the player comes back.
    protected override void OnEnabled()
    {
        foreach (var cup in fills.Keys.ToArray())
        {
            EndFill(cup);
            StartFill(cup);
        }
    }

    protected virtual void Pour(bool on)
    {
        tween_coffee?.Kill();
        if (on) tween_coffee = Stream.ScaleYTo(1, StreamSeconds);
        else Stream.LocalScale = new(1, 0);
    }

    protected virtual void Filled() { }

    void StartFill(Goods goods)
    {
        if (goods is Cup cup && cup.Wants(waterName) && !fills.ContainsKey(cup)) fills[cup] = Run(AddCoffee(cup));
    }

    void EndFill(Goods goods)
    {
        if (!fills.Remove(goods, out var fill)) return;
        fill.Stop();
        if (fills.Count == 0) Pour(false);
    }

    IEnumerable<Wait> AddCoffee(Cup cup)
    {
        yield return Wait.Seconds(WarmUpSeconds);
        Pour(true);
        PourSound.Play();
        yield return Wait.Seconds(FillSeconds);

        // A pot may have got there first.
        if (cup.isEmpty) cup.ChangeCupState(waterName);
        Filled();
        yield return Wait.Seconds(DripSeconds);
        EndFill(cup);
    }
}

/// <summary>A drink machine on the cake shop's bar.</summary>
public sealed class WaterMechine : DrinkMachine
{
    protected override void Filled() => MyAnalytics.LogEvent("蛋糕店接饮料的次数");
}

/// <summary>A drink machine that is a piece of furniture.</summary>
public sealed class Floor_WaterMechine : DrinkMachine;

/// <summary>A coffee machine, whose lever "bar" is pulled while it pours.</summary>
public sealed class CoffeeMechine : DrinkMachine
{
    const float PulledDegrees = 30;

    public SoundType soundType = SoundType.none;

    Tween? tween_bar;

    public CoffeeMechine() => waterName = "coffee";

    protected override SoundType PourSound => soundType;

    protected override void Pour(bool on)
    {
        base.Pour(on);
        tween_bar?.Kill();
        tween_bar = Node["bar"].TurnTo(on ? PulledDegrees : 0, StreamSeconds);
    }
}
