using static Ribbonbell.Game._MyTitleEnum;

namespace Ribbonbell.Game;

/// <summary>
/// A garment lying about. Picked up, it unfolds; let go over a character, a hanger or a stand, it takes the place of what is there.
/// </summary>
public class UndressedClothes : Goods
{
    const float ShedDistance = 1;

    public string clothesName = "";

    public override IEnumerable<Art> Pictures => Game.SetClothes.PicturesOf(clothesName);
    public Node? hand_Tf;

    public UndressedClothes() => hitTitles = [ground, groundVessel, rock, chair, shelf];

    /// <summary>What lies on top of it.</summary>
    Vessel Pile => Node.Children[0].Get<Vessel>();

    /// <summary>The whole outfit, laid out as on a body.</summary>
    SetClothes Preview => Node.Children[1].Get<SetClothes>();

    /// <summary>A loose garment from the pool, ready to be lifted or dropped at once.</summary>
    public static UndressedClothes Create(string name, Vec3 at)
    {
        var node = GameObjectPool.Instance.CreateObject(MyGlobal.Instance.floorClothes, at, MyGlobal.Instance.ActiveScene_Tf);
        var garment = node.Get<UndressedClothes>();
        node.LocalScale = Vec2.One;
        if (!garment.isInit) garment.InitAll();
        garment.SetClothes(name);
        return garment;
    }

    /// <summary>Puts a loose garment into the finger that is pressing a hanger or a stand, in that one's place.</summary>
    public static void HandOver(string name, TouchItem from)
    {
        var (garment, finger) = (Create(name, from.Node.Position), from.FingerID);
        garment.Node.XY = from.startTouchPos_W.XY + garment.offset;
        TouchFrame.Instance.RemoveTouchItem_Up(from);
        TouchFrame.Instance.AddTouchItem_Down(garment, finger);
        if (!garment.touchOn) garment.HitVessel();
    }

    public void SetClothes(string name)
    {
        clothesName = name;
        if ((this_SR!.Art = MyGlobal.Instance.GetClothesSpr($"{name}_hold")) is not { Bounds: var box }) return;
        (Node.Get<BoxCollider>().Box, offset) = (box, -box.Center * MyConst.dragScale);

        // The outfit is centred on the point that decides whom it dresses.
        var figure = Preview.Node;
        figure.LocalXY = box.Center - figure["Body"].LocalXY * figure.LocalScale;
    }

    public override void InitAll()
    {
        base.InitAll();
        SetClothes(clothesName);
    }

    public override void MouseDown()
    {
        if (Pile.itemCount == 0) Unfold(true);
        base.MouseDown();
    }

    public override void MouseUp()
    {
        Unfold(false);
        base.MouseUp();
    }

    public override void OnTouchDrag() => ToHitVesselOnDrag();

    public virtual void ToHitVesselOnDrag()
    {
        hitSth._HitHand_OnDrag(this, out hand_Tf);
        if (hand_Tf is null && canInTrash) hitSth._HitVessel_OnDrag(this_Coll2D, trash);
    }

    public override void ToHitAllVessel()
    {
        if (hitSth.FindAllTypes<SetClothes>().Where(Dresses).MinBy(slot => slot.Node, DrawOrder.FrontFirst) is { } slot) Dress(slot);
        else base.ToHitAllVessel();
    }

    public override void RebuildAndInVessel()
    {
        foreach (var goods in Pile.Contents.ToArray()) goods.RebuildAndInVessel();
        base.RebuildAndInVessel();
    }

    protected override void OnStarted()
    {
        if (!isInit) base.OnStarted();
    }

    protected override void OnDisabled()
    {
        if (Node.Active) return;
        KillTweens();
        Node.LocalScale = startScale;
    }

    bool Dresses(SetClothes slot) => slot is { canUse: true, forHitPoint: { } point } && slot.Name != clothesName && slot.Fits(clothesName)
        && HitSth.IsWithinReach(this, point, characters_body);

    void Dress(SetClothes slot)
    {
        var beside = new Vec2(HitSth.TowardsMiddle(slot.Node.X, ShedDistance), slot.Node.Y);
        if (ClothesSavePos.Find(slot.clothesName) is not null)
        {
            var old = Create(slot.clothesName!, slot.Node.Position);
            HitSth.AvoidFullVessel(old, slot.Node);
            hitSth.LastTfReInVessel(old, beside);
        }
        foreach (var goods in Pile.Contents.ToArray())
        {
            Pile.GetOutVessel(goods);
            goods.HitVessel(beside);
        }

        slot.ChangeClothes(clothesName);
        if (slot.Node.Find<Character>() is { IsContent: false } character) character.Smile();
        hitSth.LowerArms();
        GameObjectPool.Instance.MyDestory(Node);
    }

    void Unfold(bool unfolded)
    {
        (this_SR!.Alpha, Preview.Node.Active) = (unfolded ? 0 : 1, unfolded);
        if (unfolded) Preview.ChangeClothes(clothesName);
    }
}
