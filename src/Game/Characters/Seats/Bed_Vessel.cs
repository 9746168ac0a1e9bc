namespace Ribbonbell.Game;

/// <summary>A bed, in which a character falls asleep and snores. A tap on its quilt pulls that up, or folds it back.</summary>
public class Bed_Vessel : Vessel, ICharaVessel_LoadScene
{
    const float LieSeconds = 0.3f, QuiltSeconds = 0.5f;

    static readonly SoundType[] Snores = [SoundType.sleep1, SoundType.sleep2];

    readonly OwnedSound snoring = new();

    /// <summary>It takes the taps itself, since a sleeper hides the rest of the bed from a finger.</summary>
    public Node? quilt;

    public Vec2 openScale = Vec2.One;
    public bool needparticle = true;

    public Bed_Vessel() => (Mytitle, pointCount, maxCount, onlyInclude) = (_MyTitleEnum.justCharacter, 1, 1, true);

    public bool isOpened { get; private set; }

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        var (place, angle) = pointCount == 1 ? (Node.Children[0].LocalPosition, Node.Children[0].LocalAngle) : default;
        goods.StopMoving();
        goods.rotateTween?.Kill();
        goods.move_Tween = goods.Node.MoveLocalTo(place.XY, LieSeconds).Then(() => onChildAddedFin?.Invoke(goods));
        goods.rotateTween = goods.Node.TurnLocalTo(angle, LieSeconds);
        goods.hitSth.SortingGoods(this, place, goods);
    }

    // The sleeper may never come back, and an empty bed must not dream.
    public void BackBan(Goods character) => ShowDreams(false);
    public void BackScene(Goods character) => ShowDreams(character is Character);

    protected override void OnCreated()
    {
        onChildAdded += goods => Sleep(goods, asleep: true);
        onChildRemoved += goods => Sleep(goods, asleep: false);
        quilt?.Get<MyCollButton>().OnMouseClick += ToggleQuilt;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        snoring.Stop();
    }

    void Sleep(Goods goods, bool asleep)
    {
        if (goods is not Character character) return;
        ShowDreams(asleep);
        character.ChangeFace(asleep ? CharacterFace.shui : CharacterFace.moren);
        character.SetBodyVesselCanUse(!asleep);
        snoring.Loop(asleep ? World.Random.Pick(Snores) : SoundType.none);
    }

    void ShowDreams(bool shown) => Node.Find("Z_Particle")?.Active = shown && needparticle;

    void ToggleQuilt()
    {
        var button = quilt!.Get<MyCollButton>();
        (isOpened, button.canClick) = (!isOpened, false);
        quilt.ScaleTo(isOpened ? openScale : Vec2.One, QuiltSeconds).Then(() => button.canClick = true);
    }
}
