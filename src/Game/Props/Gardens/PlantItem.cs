namespace Ribbonbell.Game;

/// <summary>
/// One plot of a garden. Sown, it grows through three more stages, one for each watering, each only after the last has grown into
/// place. The ripe plant gives up what it bears when it is touched, and the plot is empty again.
/// </summary>
public sealed class PlantItem : Component
{
    const string GrowClip = "zhang", SwayClip = "huan";

    /// <summary>The plant kind, or -1 while it is empty.</summary>
    public int index = -1;

    /// <summary>0 empty, and then 1 to 4, the stage shown.</summary>
    public int state;

    /// <summary>Its stage has grown into place, and can take the next step.</summary>
    public bool cangroup = true;

    public Node? plant;

    static AllPlant Garden => AllPlant.Instance ?? throw new ContentException("No garden is in view.");

    public void TryToSeed(int tmpindes)
    {
        if (index != -1) return;
        SoundType.plantseed.Play();
        index = tmpindes;
        Show(1, Garden.seed!);
    }

    public void TryToGroup()
    {
        if (index == -1 || !cangroup) return;
        var garden = Garden;
        switch (state)
        {
            case 1: Grow(SoundType.plantgrow, 2, garden.small!); break;
            case 2: Grow(SoundType.plantgrow, 3, garden.thried[index]); break;
            case 3: Grow(SoundType.plantbig, 4, garden.fouth[index]); break;
        }
    }

    public void ResetState() => (index, state) = (-1, 0);

    void Grow(SoundType sound, int next, Template stage)
    {
        sound.Play();
        plant?.Destroy();
        Show(next, stage);
    }

    void Show(int next, Template stage)
    {
        cangroup = false;
        state = next;
        plant = stage.Spawn(Node);
        plant.LocalXY = Vec2.Zero;
        var rig = plant.FindBelow<Rig>()!;
        rig.Finished += finished => cangroup |= finished == GrowClip && state < 4;
        rig.Play(GrowClip);
        rig.Loop(SwayClip, track: 1);
    }
}
