using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>Where on a head a thing is fixed.</summary>
public enum TouShiBaseEnum { TopHead, Eyes, Jaw }

/// <summary>The kinds of head-wear; the last two are earrings and a veil.</summary>
public enum TouShiEnum { hat, glasses, eyeMask, faceMask, hoods, erhuan, tousha }

/// <summary>Which look head-wear shows: the same as before, the worn one or the held one.</summary>
public enum HatTypeEnum { Nothing, InTou, Hold }

/// <summary>Something to wear on the head. Its own sprite is how it looks held, and its child "Head" how it looks worn.</summary>
public class TouShi : Toys
{
    const float SmallestTouch = 0.6f;

    /// <summary>A veil's back part shows once the veil has settled.</summary>
    const float SettleSeconds = 0.2f;

    public TouShiBaseEnum baseTouType;
    public List<TouShiEnum> touShiTypes = [];

    /// <summary>Drawn behind the head.</summary>
    public bool backhead;

    /// <summary>No finger can take it off again.</summary>
    public bool fixedWhenWorn;

    /// <summary>The part of a veil that hangs behind its wearer.</summary>
    public Node? toushaback;

    Vec3 backPlace;
    Routine? settling;

    public TouShi() => canRebuild = canInTrash = false;

    protected bool IsWorn => parentVessel is CharaTouVessel;

    /// <summary>Switches between being worn and being held.</summary>
    public virtual void EnableColl(bool isInTou)
    {
        this_Coll2D.Enabled = canTouch && !(isInTou && fixedWhenWorn);
        ChangeHatType(isInTou ? HatTypeEnum.InTou : HatTypeEnum.Hold);
    }

    public void ChangeHatType(HatTypeEnum look)
    {
        if (look == HatTypeEnum.Nothing || Node.Child("Head") is not { } worn) return;
        (worn.Active, this_SR!.Enabled) = (look == HatTypeEnum.InTou, look == HatTypeEnum.Hold);

        // A finger finds it where it is seen.
        var shown = worn.Active ? worn.Get<Sprite>().LocalBounds.Moved(worn.LocalXY) : this_SR.LocalBounds;
        (this_Coll2D as BoxCollider)?.Box = shown.AtLeast(Vec2.One * SmallestTouch);
    }

    public override void SetCanDrag(bool canDrag)
    {
        base.SetCanDrag(canDrag);
        this_Coll2D.Enabled = canDrag && !(IsWorn && fixedWhenWorn);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        backPlace = toushaback?.LocalPosition ?? default;
        onInVessel += OnEnter;
        onOutVessel += _ => FoldVeil();
        FoldVeil();
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "A veil that arrives on a head always lets its back part fall behind it, even if the wearer is carried away meanwhile.")]
    void OnEnter(Vessel vessel)
    {
        if (vessel is not CharaTouVessel) return;
        var inRoom = MyGlobal.Instance.ActiveScene_Enum is not (SceneNameType.None or SceneNameType.SelectRoom);
        if (inRoom && vessel.Node.FindAbove<RenModel>() is null) SoundType.toushi.Play();
        if (toushaback is null) return;
        settling?.Stop();
        settling = CoroutineUtils.After(this, SettleSeconds, LetVeilFall);
    }

    // Out of the veil's own sorting group, the back part can be drawn behind the body.
    void LetVeilFall()
    {
        if (IsDestroyed) return;
        move_Tween?.Complete();
        rotateTween?.Complete();
        scaleTween?.Complete();
        toushaback!.SetParent(Node.Parent);
        toushaback.Active = true;
    }

    void FoldVeil()
    {
        if (toushaback is null) return;
        settling?.Stop();
        toushaback.SetParent(Node);
        (toushaback.LocalPosition, toushaback.LocalAngle, toushaback.LocalScale, toushaback.Active) = (backPlace, 0, Vec2.One, false);
    }
}

/// <summary>Head-wear, such as a hood, with a piece that goes behind the head while it is worn.</summary>
public class TouShi_WithBackHair : TouShi
{
    public Node? backHair;

    public override void EnableColl(bool isInTou)
    {
        base.EnableColl(isInTou);
        this_SG?.Enabled = !isInTou;
        backHair?.Active = isInTou;
    }
}
