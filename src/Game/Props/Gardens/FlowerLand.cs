namespace Ribbonbell.Game;

public enum FlowerStates { nothing, seeding, growing, grown }

/// <summary>The kinds of flower. The names are part of the stage templates' paths, and must not change.</summary>
public enum FlowerType { nothing, aa, bb, cc, dd }

/// <summary>
/// A bed in which a flower grows in three stages, each a stage template put on the bed. The grown flower can be pulled off, which
/// leaves the bed empty again. The stages are shared by both garden sets, and each bed gives them the flower of its own set.
/// </summary>
public abstract class FlowerLand : Component
{
    public const string Templates = "GardenFlower";

    public FlowerStates nowStates;
    public FlowerType createFlowerType;

    /// <summary>The stage now on the bed.</summary>
    public Node? createdFlower;

    /// <summary>Sows an empty bed, or takes its flower one stage on. Any other request does nothing.</summary>
    public void CreatFlower(FlowerStates nextStates)
    {
        string path;
        if (nextStates == FlowerStates.seeding && nowStates == FlowerStates.nothing)
        {
            ChooseKind();
            path = $"{Templates}/Seeding";
        }
        else if (nextStates is FlowerStates.growing or FlowerStates.grown && nextStates == nowStates + 1)
        {
            createdFlower?.Destroy();
            path = $"{Templates}/{nextStates}_{createFlowerType}";
        }
        else return;

        var stage = World.Templates[path].Spawn(Node);
        stage.LocalXY = Vec2.Zero;
        createdFlower = stage;
        GrowOn(stage).PlayGrowAnim();
        nowStates = nextStates;
    }

    public abstract void ResetLand();

    /// <summary>Settles the kind of a bed that is being sown.</summary>
    protected virtual void ChooseKind() { }

    /// <summary>Makes a stage the flower of this set.</summary>
    protected abstract GardenFlower GrowOn(Node stage);
}

/// <summary>A bed of the set whose one watering can does everything. Each sowing takes the next kind in turn.</summary>
public sealed class UL_FlowerLand : FlowerLand
{
    public override void ResetLand()
    {
        createdFlower?.Destroy();
        createdFlower = null;
        (nowStates, createFlowerType) = (FlowerStates.nothing, FlowerType.nothing);
    }

    protected override void ChooseKind()
    {
        var gardens = DontDestory.Instance;
        createFlowerType = (FlowerType)gardens.nowFlowerIndex;
        if (++gardens.nowFlowerIndex == Enum.GetValues<FlowerType>().Length) gardens.nowFlowerIndex = 1;
    }

    protected override GardenFlower GrowOn(Node stage) => stage.Add(new UL_Flower());
}

/// <summary>A bed of the set with seed bags, a watering can and manure. The seed bag says the kind.</summary>
public sealed class Aut_FlowerLand : FlowerLand
{
    /// <summary>Empties the bed's record; a picked flower takes itself away.</summary>
    public override void ResetLand() => (nowStates, createFlowerType) = (FlowerStates.nothing, FlowerType.nothing);

    protected override GardenFlower GrowOn(Node stage) => stage.Add(new Aut_Flower());
}

// The kind that the first set's next sowing takes, shared by all its beds for the whole run.
public sealed partial class DontDestory
{
    public int nowFlowerIndex = 1;
}
