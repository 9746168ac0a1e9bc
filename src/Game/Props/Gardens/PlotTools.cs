namespace Ribbonbell.Game;

/// <summary>
/// A seed bag or a watering can for the plots of a garden. While it is held it tips and pours, and every interval it acts on each
/// plot under its stream, in the garden's order.
/// </summary>
public abstract class PlotTool : Toys
{
    /// <summary>A kept, paused tween that tips it.</summary>
    public Tween? tilt;

    protected Collider Stream => field ??= Node["WaterColl"].Get<Collider>();
    protected Node? Waterdrops => field ??= Node.Find("Waterdrops");

    protected abstract void PourOn(PlantItem plot);

    protected override void OnStarted()
    {
        base.OnStarted();
        Pour(false);
        this.WhileHeld(Pour);
        this.WhileHeld(Poll);
    }

    void Pour(bool held)
    {
        Stream.Enabled = held;
        Waterdrops?.Active = held;
        if (held) tilt?.Restart();
        else tilt?.PlayBackwards();
    }

    IEnumerable<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.Seconds(Polls.Interval);
            if (AllPlant.Instance is not { Node.ActiveInTree: true } garden) continue;
            foreach (var plot in garden.allcollider)
                if (plot.Bounds.Overlaps(Stream.Bounds) && plot.Node.Find<PlantItem>() is { } item)
                    PourOn(item);
        }
    }
}

/// <summary>A bag of seeds of one plant kind. It sows the empty plots that it is held over.</summary>
public sealed class SeedItem : PlotTool
{
    public int index;

    protected override void PourOn(PlantItem plot) => plot.TryToSeed(index);
}

/// <summary>The watering can of the plots: a sown plot grows one stage at each watering, once the last stage has grown.</summary>
public sealed class WaterGroup : PlotTool
{
    readonly OwnedSound sourceItem = new();

    protected override void OnStarted()
    {
        base.OnStarted();
        this.WhileHeld(held =>
        {
            if (held) sourceItem.Loop(SoundType.plantaddwater);
            else sourceItem.Stop();
        });
    }

    protected override void PourOn(PlantItem plot) => plot.TryToGroup();
}
