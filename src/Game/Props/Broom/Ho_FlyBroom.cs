namespace Ribbonbell.Game;

/// <summary>
/// A broom that rises into the air with a rider. Its origin is at the bristles; put down empty, it tips over on its side.
/// </summary>
public class Ho_FlyBroom : Toys
{
    /// <summary>The angle at which it lies.</summary>
    public const float Tipped = -75;

    /// <summary>How far its middle is from its origin, and so how far it shifts to tip over on the spot.</summary>
    public const float Reach = 1.7f;

    const float TipSeconds = 0.2f, RiderWeight = 0.5f;
    const float Climb = 4, Highest = 6, ClimbSeconds = 2.5f, Bob = 1.5f, BobSeconds = 2, LandSeconds = 1;

    /// <summary>The kind of container that it hangs on.</summary>
    public _MyTitleEnum hangTitle;

    _MyTitleEnum[] hitCharaTitlesTemp = [];
    Routine? delayDropDownCoro;
    float groundLY;

    public bool isFlying { get; private set; }
    public FlyBroomVessel BroomsVessel => field ??= Node.GetBelow<FlyBroomVessel>();

    bool IsRidden => BroomsVessel.itemCount > 0;

    /// <summary>Whether it can be hung up or given to a character.</summary>
    public void SetCanInChara(bool can)
    {
        hitCharaTitles = can ? [.. hitCharaTitlesTemp] : [];
        hitTitles.Remove(hangTitle);
        if (can) hitTitles.Add(hangTitle);
    }

    public void SetCharaCanIn(bool can) => BroomsVessel.SetVesselCanUse(can);

    public void FlyAnim(bool fly)
    {
        if (!fly) ComeDown();
        else if (moveY_Tween is { IsAlive: true } && !isFlying) moveY_Tween.Then(TakeOff);
        else TakeOff();
    }

    public override void MouseDown()
    {
        // In a finger it is no longer flying, and has no height to go back to.
        isFlying = false;
        offset = IsRidden ? Node.XY - startTouchPos_W.XY : Vec2.Zero;
        base.MouseDown();
        KeepTiltUnderRider();
    }

    public override void MouseUp()
    {
        base.MouseUp();
        KeepTiltUnderRider();
    }

    public override void HitVessel(Vec2 point)
    {
        base.HitVessel(point);
        delayDropDownCoro?.Stop();
        delayDropDownCoro = Run(DelayToInvoke.DelayToInvokeDoEndFrame(DropDown));
    }

    /// <summary>Turns the drop that has just begun into a broom's: a short fall with no bounce, and then a tip or a take-off.</summary>
    public void DropDown()
    {
        // Water and bins move it themselves.
        if (landingPoint is not { } landing) return;
        if (moveY_Tween is { IsAlive: true } fall)
        {
            var vessel = parentVessel;
            var height = landing.Y - (IsRidden && vessel is not null ? RiderWeight : 0);
            MoveY(height, Math.Max(fall.Seconds / 2, TipSeconds)).Then(IsRidden ? TakeOff : () => vessel?.onChildAddedFin?.Invoke(this));
        }

        KeepTiltUnderRider();
        if (!IsRidden)
        {
            if (parentVessel is { } holder && (HoldsUpright(holder) || holder.Node.Has<EndToTargetVessel>())) return;
            Replace(ref rotateTween, Node.TurnLocalTo(Tipped, TipSeconds));
            if (moveX_Tween is { IsAlive: true }) Replace(ref moveX_Tween, Node.MoveLocalXTo(landing.X - Reach, TipSeconds));
        }

        if (move_Tween is { IsAlive: true }) Replace(ref move_Tween, Node.MoveLocalTo(landing - new Vec2(Reach, 0), TipSeconds));
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        hitCharaTitlesTemp = [.. hitCharaTitles];
        onInVessel += vessel => SetFree(vessel, false);
        onOutVessel += vessel =>
        {
            // Its height in the air was measured from the holder that it leaves, so it must take off afresh from the next.
            isFlying = false;
            SetFree(vessel, true);
        };
    }

    static Tween Replace(ref Tween? slot, Tween tween)
    {
        slot?.Kill();
        return slot = tween;
    }

    bool HoldsUpright(Vessel vessel) => vessel.Mytitle == hangTitle || vessel.Node.FindAbove<IChara>() is not null;

    void SetFree(Vessel vessel, bool free)
    {
        if (!HoldsUpright(vessel)) return;
        SetCharaCanIn(free);
        SetCanInChara(free);
    }

    void KeepTiltUnderRider()
    {
        if (IsRidden) rotateTween?.Kill();
    }

    void TakeOff()
    {
        if (isFlying || !IsRidden) return;
        (isFlying, groundLY) = (true, Node.LocalY);
        var top = Math.Min(groundLY + Climb, Highest);
        MoveY(top, ClimbSeconds).Eased(Ease.InOutSine)
            .Then(() => MoveY(top - Bob, BobSeconds).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo));
    }

    void ComeDown()
    {
        if (isFlying) MoveY(groundLY, LandSeconds);
        isFlying = false;
    }

    Tween MoveY(float localY, float seconds) => Replace(ref moveY_Tween, Node.MoveLocalYTo(localY, seconds));
}
