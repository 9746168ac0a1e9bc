namespace Ribbonbell.Game;

/// <summary>An arm, "LArm" or "RArm", whose hand holds one thing.</summary>
public sealed class CharaHandVessel() : CharaVessel(_MyTitleEnum.characters_hand)
{
    const int HeldOrder = 50;
    const float GivenScale = 0.7f, LaidOutScale = 0.8f, LetGoDistance = 1;

    /// <summary>
    /// With no grip of its own, a prop under this height hangs by its top edge, and a taller one this far below the hand.
    /// </summary>
    const float ShortProp = 0.6f, TallPropDrop = 0.34f;

    /// <summary>The arm rises for what it is offered.</summary>
    public bool canHold = true;

    /// <summary>The character hangs from a rope by this hand, which then takes nothing.</summary>
    public bool isHang = true;

    public ValueTween? armTween;

    bool raised;
    Tween? gripTween;
    Node? bodyPoint;
    bool bodyLooked;

    public bool isHold => itemCount > 0;
    public override Node HitPointTf => field ??= Node["HitArmPoint"];
    public CharaHandVessel? OtherHand => Node.Parent!.Child(IsLeft ? "RArm" : "LArm")?.Find<CharaHandVessel>();

    bool IsLeft => Name.StartsWith('L');
    bool IsUsable => IsOpen && !isHang;
    int Outward => IsLeft ? -1 : 1;
    float HoldAngle => Outward * MyConst.handHoldRotate;

    /// <summary>The middle of its owner's body, if it has one.</summary>
    Node? BodyPoint
    {
        get
        {
            if (!bodyLooked)
                (bodyPoint, bodyLooked) = (Node.FindAbove<ICharaVesselPar>()?.ChildCharaVesselDic[_MyTitleEnum.characters_body]
                    .FirstOrDefault()?.HitPointTf, true);
            return bodyPoint;
        }
    }

    /// <summary>What it holds hangs below this, which is tilted against the raised arm.</summary>
    Node Grip => field ??= MakeGrip();

    /// <summary>
    /// It takes what covers its palm, or what is held over the middle of its owner's body, between the hands: a teddy or a bouquet
    /// held to her tummy is for her hands, even when its top reaches the chin on which her head turns.
    /// </summary>
    public override bool CanInVessel(Goods goods) =>
        IsUsable && (Covers(goods, HitPointTf) || BodyPoint is { } body && Covers(goods, body));

    /// <summary>Of the two hands, the nearer one that can be used takes the prop.</summary>
    public override void PutInVessel(Goods goods)
    {
        var hand = OtherHand is { IsUsable: true } other && (!IsUsable || other.DistanceTo(goods) <= DistanceTo(goods)) ? other : this;
        if (hand.IsUsable) hand.InVessel(goods, GivenScale, isInit: false);
    }

    /// <summary>Nothing falls into a hand.</summary>
    public override void InVessel(Goods goods, Vec3 dropPos) { }

    /// <param name="handScale">The size at which a large prop with no grip of its own is held.</param>
    /// <param name="isInit">It was laid out so: no movement and no smile.</param>
    public void InVessel(Goods goods, float handScale, bool isInit)
    {
        if (!isInit && Chara is { IsContent: false } character) character.Smile();
        if (PutInSth(goods) is { } pushedOut) OutGoodsMove(pushedOut);

        var seconds = isInit ? 0 : PutOnSeconds;
        goods.KillTweens();
        if (Chara is not null || isInit) TurnArm(HoldAngle, 0);
        else if (canHold) TurnArm(HoldAngle, seconds);
        raised = true;

        if (HandPointOf(goods) is { } handPoint) HoldBy(handPoint, goods, seconds);
        else Dangle(goods, handScale, seconds);
        goods.ThisSortingOrder = HeldOrder;
    }

    public override Goods? PutInSth(Goods goods)
    {
        var pushedOut = maxCount != Unlimited && itemCount >= maxCount && GetLastGoods() != goods ? GetLastGoods() : null;
        if (pushedOut is not null) GetOutVessel(pushedOut);
        gripTween?.Kill();
        Grip.LocalScale = Vec2.One;
        Count(goods);
        goods.Node.SetParent(Grip);
        (goods.parentVessel, goods.Node.LocalZ) = (this, 0);
        goods.onInVessel?.Invoke(this);
        onChildAdded?.Invoke(goods);
        return pushedOut;
    }

    public override void OutGoodsMove(Goods pushedOut)
    {
        if (howDoWenSetFull == SetFull.useGroundLine) pushedOut.DropInGroundLine(BesideFeet(pushedOut));
        else if (howDoWenSetFull == SetFull.toOtherBox) Release(pushedOut);
    }

    /// <summary>Lets go of what it holds.</summary>
    public void SetEmpty()
    {
        if (GetLastGoods() is not { } goods) return;
        GetOutVessel(goods);
        Release(goods);
    }

    public override void SetVesselCanUse(bool canUse)
    {
        base.SetVesselCanUse(canUse);
        foreach (var goods in Contents) goods.SetCanDrag(canUse);
    }

    /// <summary>Lifts the arm towards a prop that is held near it, or lets it sink again.</summary>
    public void Reach(bool toward)
    {
        if (toward == raised || !canHold || isHold || isHang) return;
        TurnArm(toward ? HoldAngle : 0, PutOnSeconds);
        raised = toward;
    }

    /// <summary>Turns the arm, unless it is busy holding or hanging.</summary>
    public void Swing(float angle, float seconds)
    {
        if (!isHold && !isHang) TurnArm(angle, seconds);
    }

    public void TurnArm(float angle, float seconds)
    {
        raised = false;
        if (seconds > 0) armTween = Node.TurnLocalTo(angle, seconds, armTween);
        else
        {
            armTween?.Kill();
            Node.LocalAngle = angle;
        }
    }

    /// <summary>Ends hanging from a rope.</summary>
    public void LetGoOfRope()
    {
        if (!isHang) return;
        isHang = false;
        TurnArm(isHold ? HoldAngle : 0, PutOnSeconds);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AdoptChildren(goods => InVessel(goods, LaidOutScale, isInit: true));
    }

    /// <summary>Its own, and not that of something lying on it.</summary>
    static Node? HandPointOf(Goods goods) =>
        goods.Node.Subtree().FirstOrDefault(node => node.Name == "HandPoint" && node.FindAbove<Goods>() == goods);

    float DistanceTo(Goods goods) => Vec2.Distance(Node.XY, goods.this_Coll2D.Bounds.Center);
    Vec2 BesideFeet(Goods goods) => new(goods.Node.X + Outward * LetGoDistance, FootY);

    void Release(Goods goods)
    {
        KeepOutOfFullVessel(goods);
        goods.hitSth.LastTfReInVessel(goods, BesideFeet(goods));
    }

    Node MakeGrip()
    {
        var grip = new Node("HandStuffParent") { LocalPosition = HitPointTf.LocalXY.WithZ(-0.01f), LocalAngle = -HoldAngle };
        Node.With(grip);
        return grip;
    }

    // A prop is drawn as a left hand holds it, and mirrored in the right.
    void HoldBy(Node handPoint, Goods goods, float seconds)
    {
        var (node, scale) = (goods.Node, handPoint.LocalScale * new Vec2(-Outward, 1));
        (node.LocalAngle, node.LocalScale) = (handPoint.LocalAngle, goods.startScale);
        goods.move_Tween = node.MoveLocalTo(node.LocalXY - Grip.ToLocal(handPoint.XY), seconds);
        Grip.LocalScale = new(Math.Sign(scale.X), 1);
        gripTween = Grip.ScaleTo(scale, seconds);
    }

    static void Dangle(Goods goods, float handScale, float seconds)
    {
        var (box, height) = (goods.this_Coll2D.Bounds, goods.this_Coll2D.Bounds.Height / MyConst.dragScale);
        goods.move_Tween = goods.Node.MoveLocalTo(new Vec2(0, height < ShortProp ? -height / 2 : -TallPropDrop), seconds);
        goods.rotateTween = goods.Node.TurnLocalTo(0, seconds);
        goods.ScaleTo(box is { Width: > 1, Height: > 1 } ? Vec2.One * handScale : goods.startScale, seconds);
    }
}
