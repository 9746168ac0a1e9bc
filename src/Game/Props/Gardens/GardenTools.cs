using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A can, a seed bag or a sack that tips over what it is carried above, and sounds while it is carried.</summary>
public abstract class GardenTool : Toys
{
    public SoundType dragPlaySound = SoundType.none;

    protected Topple Topple => field ??= Node.Get<Topple>();

    protected override void OnStarted()
    {
        base.OnStarted();
        Topple.onHitIn += PourOn;
        this.SoundWhileHeld(() => dragPlaySound);
    }

    /// <summary>Something of the pourer's kinds stayed under it.</summary>
    protected abstract void PourOn(Collider target);
}

/// <summary>
/// The watering can of the first garden set, which does every step: it sows an empty bed and takes a flower one stage on. After
/// each step it rests a moment, so that one pour is one step.
/// </summary>
public sealed class UL_FlowerKettle : GardenTool
{
    const float RestSeconds = 1;

    List<FoodEnum> hitEnum = [];

    protected override void OnStarted()
    {
        base.OnStarted();
        hitEnum = [.. Topple.hitEnum];
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "A can put down in the middle of its rest must not stay blind.")]
    protected override void PourOn(Collider target)
    {
        if (target.Node.Find<UL_Flower>() is { } flower)
        {
            flower.CreatFlower(FlowerStates.grown);
            flower.CreatFlower(FlowerStates.growing);
        }
        else target.Node.Find<UL_FlowerLand>()?.CreatFlower(FlowerStates.seeding);

        Topple.hitEnum = [];
        CoroutineUtils.After(this, RestSeconds, () => Topple.hitEnum = [.. hitEnum]);
    }
}

/// <summary>A seed bag of the second set. It sows an empty bed with its own kind of flower.</summary>
public sealed class Aut_Seed : GardenTool
{
    public FlowerType flowerType;

    protected override void PourOn(Collider target)
    {
        if (target.Node.Find<Aut_FlowerLand>() is not { } land) return;

        // A flower that is already growing keeps its kind.
        if (land.nowStates == FlowerStates.nothing) land.createFlowerType = flowerType;
        land.CreatFlower(FlowerStates.seeding);
    }
}

/// <summary>The watering can of the second set: a sown bed starts to grow.</summary>
public sealed class Aut_FlowerKettle : GardenTool
{
    protected override void PourOn(Collider target) => target.Node.Find<Aut_Flower>()?.CreatFlower(FlowerStates.growing);
}

/// <summary>The manure of the second set: a growing flower blooms.</summary>
public sealed class Aut_Manure : GardenTool
{
    protected override void PourOn(Collider target) => target.Node.Find<Aut_Flower>()?.CreatFlower(FlowerStates.grown);
}
