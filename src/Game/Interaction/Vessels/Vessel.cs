namespace Ribbonbell.Game;

/// <summary>Somewhere to put things: a table top, a plate, a bin, a chair, a hand. What it holds hangs below its node.</summary>
public class Vessel : MyTitle
{
    const float SlideSeconds = 0.3f, LiftSeconds = 0.2f;
    const int HintSteps = World.StepsPerSecond / 2;

    readonly List<Goods> contents = [];
    Routine? hint;
    int hintStepsLeft;

    public bool canPutBack;

    /// <summary>Played whenever something is put in.</summary>
    public SoundType sound = SoundType.none;

    /// <summary>A prop has finished landing.</summary>
    public Action<Goods>? onChildAddedFin;

    /// <summary>What it holds, oldest first.</summary>
    public IReadOnlyList<Goods> Contents => contents;

    public int itemCount => contents.Count;
    public Collider this_Coll2D => field ??= Node.Get<Collider>();

    /// <summary>The oldest prop, which is the one to be pushed out.</summary>
    public virtual Goods? GetLastGoods() => contents.FirstOrDefault();

    /// <summary>The size that its limits go by.</summary>
    protected virtual Vec2 Room => this_Coll2D.Bounds.Size;

    public virtual bool CanInVessel(Goods goods) =>
        Fits(goods) && goods.hitTitles.Contains(Mytitle) && (canOverride || maxCount == Unlimited || itemCount < maxCount);

    /// <summary>Whether a prop, which is measured as lifted, is within its size limits.</summary>
    public bool Fits(Goods goods) =>
        !(limitWidth && Room.X < goods.this_Coll2D.Bounds.Width / MyConst.dragScale)
        && !(limitHeight && Room.Y < goods.this_Coll2D.Bounds.Height / MyConst.dragScale);

    /// <summary>Counts a prop in, and answers the one that this pushes out.</summary>
    public virtual Goods? PutInSth(Goods goods)
    {
        sound.Play();
        Count(goods);
        goods.Node.SetParent(Node);

        var pushedOut = maxCount != Unlimited && itemCount > maxCount ? GetLastGoods() : null;
        if (pushedOut is not null && pushedOut != goods && pushedOut.parentVessel != this)
        {
            // The place was only kept for somebody who is away: she is not here to be pushed, and finds it taken when she is back.
            Uncount(pushedOut);
            pushedOut = null;
        }
        if (pushedOut is not null) GetOutVessel(pushedOut);
        if (pushedOut != goods) goods.parentVessel = this;
        goods.onInVessel?.Invoke(this);
        onChildAdded?.Invoke(goods);
        return pushedOut;
    }

    public virtual void InVessel(Goods goods) => InVessel(goods, goods.Node.Position);

    /// <summary>Puts in a prop that was let go at a world point, and lands it.</summary>
    public virtual void InVessel(Goods goods, Vec3 dropPos)
    {
        var pushedOut = Admit(goods);
        HowDoInVessel(goods, dropPos);
        if (pushedOut is not null) OutGoodsMove(pushedOut);
    }

    /// <summary>Puts in a prop that is coming home, without moving it.</summary>
    public virtual void InVessel_Rebuild(Goods goods)
    {
        if (Admit(goods) is { } pushedOut) OutGoodsMove(pushedOut);
    }

    public virtual void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        goods.hitSth._HitRock(goods, dropPos, this, out var end);
        goods.hitSth.SortingGoods(this, end, goods);
    }

    /// <summary>Where a prop would land, in this container's own space.</summary>
    public virtual Vec3 GetEndPosInVessel(Goods goods, Vec3 dropPos) => HitSth.LandingPoint(goods, dropPos, this);

    public virtual void OutGoodsMove(Goods pushedOut)
    {
        switch (howDoWenSetFull)
        {
            case SetFull.useGroundLine: MyGroundLine.Instance.DropDown(pushedOut); break;
            case SetFull.useEndPos: SendToEndPos(pushedOut); break;
            case SetFull.toOtherBox: pushedOut.HitVessel(); break;
            case SetFull.endPosOtherBox: pushedOut.HitVessel(endPos); break;
            case SetFull.aside: pushedOut.HitVessel(Beside(pushedOut)); break;
        }
        onVesselFull?.Invoke(pushedOut.Node);
    }

    /// <summary>Takes a prop out, and leaves it in the room where it is.</summary>
    public void GetOutVessel(Goods goods)
    {
        goods.onOutVessel?.Invoke(this);
        goods.Node.SetParent(MyGlobal.Instance.ActiveScene_Tf);
        goods.ThisSortingOrder = 0;
        goods.OutVesselAnim();
        Uncount(goods);
        onChildRemoved?.Invoke(goods);
    }

    /// <summary>Starts the hover hint, or keeps it going: it ends half a second after the last call, or when the container goes.</summary>
    public void HitSth_Drag()
    {
        // This is called every step while a prop is carried over it, so the running hint is kept going rather than started afresh.
        hintStepsLeft = HintSteps;
        if (hint is not null) return;
        InHitSth_Drag();
        hint = Run(Hinting());
    }

    /// <summary>A hint dies with its container, and is taken down with it, so that no lid is left open.</summary>
    protected override void OnDisabled() => EndHint();

    IEnumerable<Wait> Hinting()
    {
        while (hintStepsLeft-- > 0) yield return Wait.NextStep;
        EndHint();
    }

    void EndHint()
    {
        if (hint is null) return;
        hint.Stop();
        hint = null;
        RemoveHitSth_Drag();
    }

    public virtual void InHitSth_Drag() { }
    public virtual void RemoveHitSth_Drag() { }
    public virtual void SetVesselCanUse(bool canUse) => this_Coll2D.Enabled = canUse;

    /// <summary>Lists a prop here and nowhere else, with no event and no movement.</summary>
    public void Count(Goods goods)
    {
        goods.parentVessel?.contents.Remove(goods);
        contents.Remove(goods);
        contents.Add(goods);
    }

    /// <summary>Forgets a prop, with no event and no movement.</summary>
    public void Uncount(Goods goods)
    {
        contents.Remove(goods);
        if (goods.parentVessel == this) goods.parentVessel = null;
    }

    Goods? Admit(Goods goods)
    {
        if (Node.Find<Collider>() is { } collider) goods.wasInVessels.Add(collider);
        return PutInSth(goods);
    }

    /// <summary>
    /// Where a prop that another took the place of comes out aside: just clear of this container and of the picture that it is the
    /// top of, on the side away from the newcomer, at the height where it was.
    /// </summary>
    Vec2 Beside(Goods pushedOut)
    {
        var area = Node.Parent?.Find<Sprite>() is { Art: not null } under ? this_Coll2D.Bounds.Union(under.Bounds) : this_Coll2D.Bounds;
        var away = contents.LastOrDefault() is not { } newcomer
            || pushedOut.this_Coll2D.Bounds.Center.X >= newcomer.this_Coll2D.Bounds.Center.X;
        return HitSth.Beside(area, pushedOut, right: away, pushedOut.Node.Y);
    }

    void SendToEndPos(Goods goods)
    {
        var node = goods.Node;
        goods.StopMoving();
        node.Z = endPos.Y;
        if (endPos.Y >= node.Y)
        {
            goods.move_Tween = node.MoveTo(endPos with { Z = endPos.Y }, LiftSeconds);
            return;
        }
        var seconds = HitSth.FallSeconds(node.Y - endPos.Y);
        goods.moveX_Tween = node.MoveXTo(endPos.X, SlideSeconds);
        goods.moveY_Tween = node.MoveYTo(endPos.Y, seconds).Eased(Ease.OutBounce);
        goods.FallDown(HitSth.FirstImpact * seconds);
    }
}
