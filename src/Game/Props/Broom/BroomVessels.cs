namespace Ribbonbell.Game;

/// <summary>The flying broom's seat. The broom's picture, its child "broom", goes between the rider's legs while she is on it.</summary>
public class FlyBroomVessel : Chair, ICharaVessel_LoadScene
{
    /// <summary>How many drawing orders the rider's far limbs go back, to be behind the broom.</summary>
    const int Behind = 2;

    static readonly string[] FarLimbs = ["RArm", "RLeg"];

    List<Sprite> farSprites = [];
    (Vec3 Position, float Angle, Vec2 Scale) restPose;

    public FlyBroomVessel() => Mytitle = _MyTitleEnum.justCharacter;

    Ho_FlyBroom flyBrooms => field ??= Node.FindAbove<Ho_FlyBroom>() ?? throw new ContentException($"{this} is on no broom.");
    Node broomsTf => field ??= Node["broom"];

    public void BackScene(Goods rider)
    {
        flyBrooms.FlyAnim(true);
        broomsTf.SetParent(rider.Node);
        broomsTf.Index = 0;
        ChangeCharaOrder(rider, change: true);
    }

    public void BackBan(Goods rider)
    {
        flyBrooms.FlyAnim(false);
        broomsTf.SetParent(Node, keepPose: false);
        (broomsTf.LocalPosition, broomsTf.LocalAngle, broomsTf.LocalScale) = restPose;
        ChangeCharaOrder(rider, change: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        restPose = (broomsTf.LocalPosition, broomsTf.LocalAngle, broomsTf.LocalScale);
        onChildAdded += _ => flyBrooms.SetCanInChara(false);
        onChildAddedFin += BackScene;
        onChildRemoved += rider =>
        {
            BackBan(rider);
            flyBrooms.SetCanInChara(true);
        };
    }

    void ChangeCharaOrder(Goods rider, bool change)
    {
        farSprites.ForEach(sprite => sprite.Order += Behind);
        farSprites = !change ? []
            : [.. FarLimbs.SelectMany(limb => rider.Node.Child(limb)?.Children ?? []).Select(part => part.Find<Sprite>()).OfType<Sprite>()];
        farSprites.ForEach(sprite => sprite.Order -= Behind);
    }
}

/// <summary>The hook that the flying broom hangs on. Nobody can ride it there.</summary>
public class HangBroomVessel : Vessel_PRS
{
    public HangBroomVessel() => Mytitle = _MyTitleEnum.broom;

    protected override void OnStarted()
    {
        base.OnStarted();
        onChildAdded += goods => (goods as Ho_FlyBroom)?.SetCharaCanIn(false);
        Node.FindBelow<Ho_FlyBroom>()?.SetCharaCanIn(false);
    }
}
