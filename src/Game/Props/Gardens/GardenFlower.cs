namespace Ribbonbell.Game;

/// <summary>
/// A flower on a bed. It grows into its stage, then sways; a grown one can then be pulled off, which sparkles and empties the bed.
/// </summary>
public abstract class GardenFlower : Component
{
    const float FadeSeconds = 0.2f;

    public string growingAnimName = "dj", finishAnimName = "hd";

    /// <summary>The last pose of its finishing clip is held, rather than played over and over.</summary>
    public bool isGrownPause = true;

    public DragToCreateSth? dragToCreate;

    protected Rig Rig => field ??= Node.FindBelow<Rig>(inactiveToo: true) ?? throw new ContentException($"{Node.Path} has no rig.");

    public void PlayGrowAnim() => Rig.Play(growingAnimName);

    /// <summary>Asks the bed for the next stage, but only the one that follows this one.</summary>
    public abstract void CreatFlower(FlowerStates nextStates);

    public void OnAnimationEventHandler(string finished)
    {
        if (finished != growingAnimName) return;
        if (finishAnimName.Length > 0) Rig.FadeInto(finishAnimName, isGrownPause ? 1 : Rig.Forever);
        dragToCreate?.SetCanDrag(true);
    }

    protected abstract void Picked();

    protected override void OnAttached() => Rig.Finished += OnAnimationEventHandler;

    protected override void OnStarted()
    {
        dragToCreate = Node.Find<DragToCreateSth>();
        if (dragToCreate is null) return;
        dragToCreate.onCreateSth += () =>
        {
            MyGlobal.Instance.StarColor_Effect.Show(Node.Get<Collider>().Bounds.Center.WithZ(Node.Z));
            SoundType.pickFlower.Play();
            Picked();
        };
        if (Rig.Current == growingAnimName && Rig.IsPlaying) dragToCreate.SetCanDrag(false);
    }
}

/// <summary>A flower of the set whose one watering can does everything.</summary>
public sealed class UL_Flower : GardenFlower
{
    UL_FlowerLand Land => field ??= Node.FindAbove<UL_FlowerLand>()!;

    public override void CreatFlower(FlowerStates nextStates)
    {
        if ((nextStates, Land.nowStates) is (FlowerStates.growing, FlowerStates.seeding) or (FlowerStates.grown, FlowerStates.growing))
            Land.CreatFlower(nextStates);
    }

    protected override void Picked() => Land.ResetLand();
}

/// <summary>A flower of the set with seed bags, a watering can and manure.</summary>
public sealed class Aut_Flower : GardenFlower
{
    const float GoneSeconds = 1;

    Aut_FlowerLand Land => field ??= Node.FindAbove<Aut_FlowerLand>()!;

    public override void CreatFlower(FlowerStates nextStates)
    {
        if ((nextStates, Land.nowStates) is (FlowerStates.growing, FlowerStates.seeding) or (FlowerStates.grown, FlowerStates.growing))
            Land.CreatFlower(nextStates);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("ApiDesign", "RS0030",
        Justification = "A picked flower is taken away even when its room is left straight after.")]
    protected override void Picked()
    {
        Land.ResetLand();
        Land.createdFlower = null;
        Node.Active = false;
        CoroutineUtils.After(this, GoneSeconds, Node.Destroy);
    }
}
