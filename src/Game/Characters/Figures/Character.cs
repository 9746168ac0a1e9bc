/*
 * Finds the limbs, face rig, hair and garment sprites on creation, then on start hooks up the
 * clothes events and begins to breathe. A press stops the breathing and relaxes the limbs, each
 * drag step swings them by the distance from last_V3, and release relaxes them and lets the
 * breathing resume. Garment changes arrive through the events of setClothes, which redraw the
 * pieces and switch the underwear.
 */
namespace Ribbonbell.Game;

/// <summary>A girl or boy of the town, who swings her limbs when carried, breathes, pulls faces, and can be fed and dressed.</summary>
public partial class Character : Figure
{
    /// <summary>Which model figure the games show for it.</summary>
    public int gameindex;

    public bool isboy;

    /// <summary>What shows only while it wears no garment.</summary>
    public List<Node> underwear = [];

    WornPieces pieces = null!;

    public SetClothes setClothes { get; private set; } = null!;
    public HairHead? hairHead { get; private set; }
    public CharaMouthVessel Mouth => (CharaMouthVessel)ChildCharaVesselDic[_MyTitleEnum.character_Mouth].First();
    public CharaTouVessel Head => (CharaTouVessel)ChildCharaVesselDic[_MyTitleEnum.characters_Tou].First();

    public override bool IsHitUI(Vec2 screenPos) => IsInTray
        ? DontDestory.IsPointerHitUI(screenPos.X, screenPos.Y, hitParUI: null, exceptParUI: BanShi.Instance.Node)
        : base.IsHitUI(screenPos);

    public override void MouseDown()
    {
        IdleAnim(toPlay: false);
        ResetLimbsRotate();
        base.MouseDown();
        // Taken after the base call, so that a shift made there is not read as a swing on the
        // first drag.
        last_V3 = Node.XY;
        if (IsPlayable) ChangeFace(CharacterFace.kaixin, needhappy: true);
    }

    public override void OnTouchDrag()
    {
        // Read before the base call: a step that begins in the tray swings nothing, even if the
        // figure leaves the tray during it.
        var wasInTray = IsInTray;
        base.OnTouchDrag();
        if (canMove && !wasInTray) SwingLimbs(Node.XY - last_V3);
        last_V3 = Node.XY;
    }

    public override void MouseUp()
    {
        ResetLimbsRotate();
        // This sets the scale to 1, so it comes before the base call, where a new container may
        // give another size.
        IdleAnim(toPlay: true, SettleSeconds);
        if (IsPlayable) ChangeFace(CharacterFace.moren);
        base.MouseUp();
    }

    public override void PutInBanShi()
    {
        base.PutInBanShi();
        lArm_Hand.isHang = rArm_Hand.isHang = false;
        ResetLimbsRotate();
        // Unlike IdleAnim, this leaves the scale alone, so a size given by the base call stays.
        BreatheAfter(SettleSeconds);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (lArm_Hand, rArm_Hand) = (Node["LArm"].Get<CharaHandVessel>(), Node["RArm"].Get<CharaHandVessel>());
        (LLeg_Tf, RLeg_Tf) = (Node["LLeg"], Node["RLeg"]);
        face_UAC = Node["Head"].GetBelow<Rig>();
        hairHead = Node["Head"].FindBelow<HairHead>();
        pieces = new(Node);
        setClothes = Node.Get<SetClothes>();
    }

    protected override void OnEnabled()
    {
        var supported = IsInTray || parentVessel is not null || Node.FindAbove<Chair>() is not null
            || Node.FindAbove<Bed_Vessel>() is not null;
        // Without a tray, vessel, chair or bed to hold it, an initialised figure drops from where
        // it is.
        if (isInit && !supported) DropInGroundLine(Node.XY);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        setClothes.forHitPoint = Node["Body/HitBodyPoint"];
        setClothes.undressClothes += () => Wear(null);
        setClothes.changeClothes += Dress;
        // Drawn directly and not through ChangeClothes, so the first garment brings neither sound
        // nor effect.
        Wear(setClothes.clothesName);

        // Each blinks and breathes to a beat of its own.
        ChangeFace(CharacterFace.moren);
        face_UAC.Track(0)!.Progress = World.Random.Between(0, 1);
        IdleAnim(toPlay: true, World.Random.Between(0, 1));

        // A container may change its size, and the breathing must go on from the new one.
        onInVessel += _ => BreatheAfter(SettleSeconds);
        onOutVessel += _ => BreatheAfter(SettleSeconds);
    }

    void Dress(string garment)
    {
        Wear(garment);
        MyGlobal.Instance.ChangeClothes_Effect.Show(setClothes.forHitPoint!.Position, Node).LocalScale = Vec2.One;
    }

    void Wear(string? garment)
    {
        // Show answers false both for null and for a name missing from the table, and either way
        // the underwear appears.
        var dressed = pieces.Show(garment);
        underwear.ForEach(piece => piece.Active = !dressed);
    }
}
