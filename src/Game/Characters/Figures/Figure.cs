/*
 * Carries a figure through a touch and ties it to the room events. MouseDown enlarges it and hangs
 * it from the finger, OnTouchDrag pulls it from the strip or resizes it at the doll's house, and
 * MouseUp sends it to the tray or looks for a vessel in the active scene. The flag canMove, false
 * in the tray, steers these stages, while isInMiniPlay decides the size. OnCreated must collect
 * the holders before OnStarted subscribes to them.
 */
using static Ribbonbell.Game._MyTitleEnum;

namespace Ribbonbell.Game;

/// <summary>One of the friends in the tray. Each exists once for the whole run, and is carried between the tray and the rooms.</summary>
public abstract partial class Figure : Goods, IHaveMultVessel, ICharaVesselPar, IChara
{
    protected const float ScaleSeconds = 0.1f;

    const float DollScale = 0.5f;

    /// <summary>How far below a chair's outline its origin comes to rest.</summary>
    public float seatDrop = HitSth.SeatDrop;

    /// <summary>It is in the doll's house, or held over it.</summary>
    public bool isInMiniPlay;

    protected Figure()
    {
        hitTitles =
        [
            ground, groundVessel, rock, chair, justCharacter, door,
            ground_mini, groundVessel_mini, rock_mini, chair_mini, justCharacter_mini,
        ];
        // The same pair that SetInTray(true) sets, so a new figure behaves as one in the tray
        // until LeaveTray flips both.
        ignoreUI = true;
        canMove = false;
    }

    public Node This_Tran => Node;
    public List<CharaVessel> charaVessels { get; private set; } = [];
    /// <summary>
    /// Built on the first read and then kept, so a read before OnCreated has filled the list would
    /// fix an empty lookup.
    /// </summary>
    public ILookup<_MyTitleEnum, CharaVessel> ChildCharaVesselDic => field ??= charaVessels.ToLookup(holder => holder.Mytitle);

    public virtual void SitDown() { }
    public virtual void ResetLimbsRotate() { }

    public void DropDown_Force() => TouchFrame.Instance.RemoveTouchItem_Up(this);

    /// <summary>Says whether what it holds and wears can be taken from it.</summary>
    public void SetChildCanDrag(bool canDrag)
    {
        foreach (var item in Node.AllBelow<TouchItem>())
            if (item != this)
                item.SetCanDrag(canDrag);
    }

    public void SetBodyVesselCanUse(bool canUse) => charaVessels.ForEach(holder => holder.canHitVessel = canUse);

    public override void MouseDown()
    {
        KillTweens();
        ScaleTo(isInMiniPlay ? startScale * DollScale * MyConst.dragScale : Vec2.One * MyConst.dragScale, ScaleSeconds);
        TurnUpright();
        if (IsInTray)
        {
            BanShi.Instance.CloseBanshi_Coro();
            BanShi.Instance.BanScrollRect.Enabled = true;
        }
        else if (canMove)
        {
            Node.SetParent(MyGlobal.Instance.ondragParent);
            Node.Z = MyGlobal.Instance.ondragZPos;

            // It hangs from wherever the finger took it.
            offset = Node.XY - startTouchPos_W;
        }
        ThisSortingOrder = IsPlayable ? MyConst.DragAddSorting : 0;
    }

    public override void OnTouchDrag()
    {
        if (IsInTray) PullFromTray();
        // PullFromTray can turn canMove on through LeaveTray, so a figure just pulled out is
        // fitted in the same step.
        if (canMove) FitDollsHouse();
    }

    public override void MouseUp()
    {
        // One that was only tapped may still be sliding to its slot.
        if (canMove) KillTweens();
        // PullFromTray switched scrolling off; it comes back only when no finger is left on the
        // screen.
        if (TouchFrame.Instance.fingerCount <= 0) BanShi.Instance.BanScrollRect.Enabled = true;
        if (IsPlayable)
        {
            ThisSortingOrder = 0;
            // In the doll's house the size is left to Settle, which runs once a vessel takes the
            // figure.
            if (!isInMiniPlay) ScaleTo(Vec2.One, ScaleSeconds);
        }
        // A figure still in the strip was only tapped or scrolled, so it has nowhere to be
        // dropped.
        if (!canMove) return;

        if (this_Coll2D.Bounds.Overlaps(BanShi.Instance.BanBoxColl2D.Bounds))
        {
            BanShi.Instance.CloseBanshi_Coro();
            PutInBanShi();
            return;
        }
        Node.SetParent(MyGlobal.Instance.ActiveScene_Tf);
        HitVessel();
    }

    public override void DropInGroundLine(Vec2 point)
    {
        ScaleTo(startScale, ScaleSeconds);
        base.DropInGroundLine(point);
    }

    /// <summary>
    /// The second half lets a figure in the strip, where canMove is false, still grow and shrink
    /// under a finger.
    /// </summary>
    protected bool IsPlayable => canMove || IsInTray;

    protected override void OnCreated()
    {
        charaVessels = Node.AllBelow<CharaVessel>();
        MyEvent.Instance.LoadSceneDone += EnterRoom;
        MyEvent.Instance.startLoadingScene += DropDown_Force;
        MyEvent.Instance.GetMyData += PutBackBan;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        endPos = Node.LocalXY;
        onInVessel += Settle;
        onOutVessel += vessel => { if (vessel is MiniPlayVessel) SetDollsHouseHolders(canUse: true); };
        foreach (var holder in charaVessels)
        {
            holder.onChildAdded += KeepWhileInTray;
            // Undoes KeepWhileInTray and SetChildCanDrag(false), so a thing that leaves its holder
            // can be dragged again, with all it carries.
            holder.onChildRemoved += item => item.Node.AllBelow<TouchItem>().ForEach(part => part.SetCanDrag(true));
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (MyEvent.Existing is not { } events) return;
        events.LoadSceneDone -= EnterRoom;
        events.startLoadingScene -= DropDown_Force;
        events.GetMyData -= PutBackBan;
    }

    /// <summary>
    /// Acts only when the figure crosses the edge of the area: entering halves the held size,
    /// leaving restores it. The running scale tween is killed first, or it would overwrite the size
    /// set here.
    /// </summary>
    void FitDollsHouse()
    {
        var wasIn = isInMiniPlay;
        isInMiniPlay = ScenePlayItem.Instance is { } area && area.Encloses(Node.XY);
        if (isInMiniPlay == wasIn) return;
        scaleTween?.Kill();
        Node.LocalScale = Vec2.One * MyConst.dragScale * (isInMiniPlay ? DollScale : 1);
    }

    /// <summary>
    /// The kind of vessel, not the position, has the last word on isInMiniPlay. The resting size is
    /// startScale times 0.5 in the doll's house and times 1 elsewhere.
    /// </summary>
    void Settle(Vessel vessel)
    {
        isInMiniPlay = vessel is MiniPlayVessel;
        if (isInMiniPlay) SetDollsHouseHolders(canUse: false);
        ScaleTo(startScale * (isInMiniPlay ? DollScale : 1), ScaleSeconds);
    }

    /// <summary>
    /// Settle closes these three kinds of holder and the onOutVessel handler reopens them; holders
    /// with other titles are left as they are.
    /// </summary>
    void SetDollsHouseHolders(bool canUse)
    {
        foreach (var holder in charaVessels)
            if (holder.Mytitle is characters_Tou or characters_body or characters_hand)
                holder.SetVesselCanUse(canUse);
    }
}
