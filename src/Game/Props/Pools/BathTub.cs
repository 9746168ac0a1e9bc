namespace Ribbonbell.Game;

/// <summary>A bath that foams and runs its shower when something gets in. A tap on the shower head switches the water too.</summary>
public class BathTub : Component
{
    /// <summary>The shower head.</summary>
    public required MyCollButton pentou;

    public SoundType dragPlaySound = SoundType.none;

    readonly OwnedSound sourceItem = new();

    public Node bubble_Part { get => field ??= Node["Bubble"]; init; }

    /// <summary>The running water; the shower is on while this is shown.</summary>
    public Node water_Part { get => field ??= Node["Waterdrops"]; init; }

    public Vessel vessel { get => field ??= Node.Get<Vessel>(); init; }

    public void OpenCloseWater(bool isOpen)
    {
        water_Part.Active = isOpen;
        sourceItem.Loop(isOpen ? dragPlaySound : SoundType.none);
    }

    protected override void OnStarted()
    {
        vessel.onChildAdded += _ => OpenCloseWater(bubble_Part.Active = true);
        vessel.onChildRemoved += _ => OpenCloseWater(bubble_Part.Active = false);
        pentou.OnTap(() => OpenCloseWater(!water_Part.Active));
    }

    protected override void OnEnabled() => OpenCloseWater(water_Part.Active);
    protected override void OnDisabled() => sourceItem.Stop();
}
