namespace Ribbonbell.Game;

/// <summary>Something with a drawing order that a container may set.</summary>
public interface ISortingOrder
{
    int ThisSortingOrder { get; set; }
}

/// <summary>A prop to pick up, carry and put down: into a character's hands, into a container, or on the floor.</summary>
public partial class Goods : TouchItem, ISortingOrder, IReused
{
    const float ScaleSeconds = 0.1f, StraightenSeconds = 0.2f, PoseSeconds = 0.5f;

    /// <summary>The kinds of container it goes into; the last is its favourite.</summary>
    public List<_MyTitleEnum> hitTitles = [];

    /// <summary>The parts of a character it can be given to, in the order tried.</summary>
    public List<_MyTitleEnum> hitCharaTitles = [_MyTitleEnum.characters_hand, _MyTitleEnum.characters_Tou];

    public bool canInTrash;

    /// <summary>When let go, it looks for somewhere to be.</summary>
    public bool isUpHitAllVessel = true;

    /// <summary>It settles into its container when it starts.</summary>
    public bool startInVessel;

    /// <summary>How it sits in a hand; what is left at zero is kept as it is.</summary>
    public Vec2 inhandscale, l_movetotate, r_movetotate;

    public float l_rotate, r_rotate;

    /// <summary>Mirrored in a left hand.</summary>
    public bool tmpflip;

    public Action<Vessel>? onInVessel, onOutVessel;

    /// <summary>A fall has touched down.</summary>
    public CallBack? OnFallDown;

    public bool isInit;
    public Vec2 endPos;
    public Vessel? parentVessel;

    /// <summary>Where its drop ends, in its parent's space; null if a container moves it in a way of its own.</summary>
    public Vec2? landingPoint;

    /// <summary>The containers it has been in since it was last lifted, so that one that pushed it out does not take it back.</summary>
    public readonly List<Collider> wasInVessels = [];

    public Tween? moveY_Tween, moveX_Tween, move_Tween, rotateTween, scaleTween;

    Routine? fallDown_Coro;

    public Goods() => canMove = true;

    /// <summary>Handed out again by the pool, it forgets the containers of its last life.</summary>
    public virtual void OnReused() => wasInVessels.Clear();

    public HitSth hitSth => HitSth.Instance;
    public SortingGroup? this_SG => field ??= Node.Find<SortingGroup>();
    public Sprite? this_SR => field ??= Node.Find<Sprite>();

    public virtual int ThisSortingOrder
    {
        get => this_SG?.Order ?? this_SR?.Order ?? 0;
        set
        {
            if (this_SG is { } group) group.Order = value;
            else this_SR?.Order = value;
        }
    }

    /// <summary>Records where its home is, and starts listening to fingers.</summary>
    public virtual void InitAll()
    {
        isInit = true;
        RememberHome();
        if (canInTrash) hitTitles.Insert(Math.Min(2, hitTitles.Count), _MyTitleEnum.trash);
        parentVessel = Node.Parent?.FindAbove<Vessel>();
        if (parentVessel is not null) wasInVessels.AddRange(parentVessel.Node.Components.OfType<Collider>());

        MyOnTouchDown += () => OutVessel(clearWasVessel: true);
        MyOnTouchDown += MouseDown;
        MyOnTouchUp += Release;
        onInTrash += RebuildAndInVessel;
        onOutVessel += DryOff;
        onInVessel += ShareWater;
        if (startInVessel) AfterSteps(1, InitHitVessel);
    }

    public virtual void InitHitVessel()
    {
        // A dispenser may have handed it to a finger already.
        if (touchOn) return;
        if (parentVessel is null) HitVessel();
        else parentVessel.InVessel(this);
    }

    /// <summary>The lift.</summary>
    public virtual void MouseDown()
    {
        KillTweens();
        Node.SetParent(MyGlobal.Instance.ActiveScene_Tf);
        Node.Z = MyGlobal.Instance.ondragZPos;
        ThisSortingOrder = MyConst.DragAddSorting;
        TurnUpright();
        ScaleTo(startScale * MyConst.dragScale, ScaleSeconds);
        DragMoveCam?.canMove = true;
        LetUpperPropDown();
    }

    /// <summary>The release.</summary>
    public virtual void MouseUp()
    {
        ScaleTo(startScale, ScaleSeconds);
        TurnUpright();
        ThisSortingOrder = 0;
        DragMoveCam?.canMove = false;
        if (isUpHitAllVessel && Node.Active) ToHitAllVessel();
        if (parentVessel is { Mytitle: _MyTitleEnum.characters_hand }) PoseInHand();
    }

    public virtual void OutVessel(bool clearWasVessel)
    {
        fallDown_Coro?.Stop();
        if (parentVessel is null)
        {
            ThisSortingOrder = 0;
            OutVesselAnim();
        }
        else parentVessel.GetOutVessel(this);
        if (clearWasVessel) wasInVessels.Clear();
    }

    public virtual void OutVesselAnim()
    {
        StopMoving();
        ScaleTo(startScale, StraightenSeconds);
        TurnUpright();
    }

    public void FallDown(float seconds) => fallDown_Coro = After(seconds, () => OnFallDown?.Invoke());

    public void KillTweens()
    {
        StopMoving();
        rotateTween?.Kill();
        scaleTween?.Kill();
    }

    public void StopMoving()
    {
        landingPoint = null;
        moveY_Tween?.Kill();
        moveX_Tween?.Kill();
        move_Tween?.Kill();
    }

    /// <summary>Replaces its scale tween.</summary>
    public Tween ScaleTo(Vec2 scale, float seconds)
    {
        scaleTween?.Kill();
        return scaleTween = Node.ScaleTo(scale, seconds);
    }

    /// <summary>Replaces its rotation tween.</summary>
    public void TurnUpright(float seconds = StraightenSeconds)
    {
        rotateTween?.Kill();
        rotateTween = Node.TurnTo(0, seconds);
    }

    protected override void OnAttached() => Node.GetOrAdd<DragMoveCam>();
    protected override void OnStarted() => InitAll();
    protected override void OnDestroyed() => parentVessel?.Uncount(this);

    void PoseInHand()
    {
        var left = Node.Parent?.Parent?.Name == "LArm";
        Log.Debug(left ? "LArm" : "RArm");
        var (angle, place) = left ? (l_rotate, l_movetotate) : (r_rotate, r_movetotate);
        var mirror = new Vec2(left && tmpflip ? -1 : 1, 1);
        var size = (inhandscale == Vec2.Zero ? startScale : inhandscale) * mirror;
        if (inhandscale != Vec2.Zero || mirror != Vec2.One) ScaleTo(size, 0).Complete();
        if (angle != 0)
        {
            rotateTween?.Kill();
            rotateTween = Node.TurnLocalTo(angle, PoseSeconds);
        }
        if (place == Vec2.Zero) return;
        StopMoving();
        move_Tween = Node.MoveLocalTo(place, PoseSeconds);
    }
}
