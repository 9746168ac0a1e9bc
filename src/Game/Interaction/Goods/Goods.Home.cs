using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>How a prop comes home: to its very spot, into its first container, or into whatever is under that spot now.</summary>
public enum RebuildToVesselEnum { startPoint, startParVessel, reHitVessel }

// A prop's home, its return there after it was binned or used up, and its place in a stack.
public partial class Goods
{
    const float AwaySeconds = 1, SinkSeconds = 0.5f;

    /// <summary>It comes back when sent home; otherwise it goes back to the pool.</summary>
    public bool canRebuild;

    public RebuildToVesselEnum reToVesselType = RebuildToVesselEnum.startPoint;
    public CallBack? onInTrash, onRebuildFin;

    public Node? startParent;
    public Vec3 startPosL;
    public float startRotate;
    public Vec2 startScale;
    public int startSortingOrder;

    /// <summary>It still supports <see cref="myup"/>.</summary>
    public bool needdrop;

    /// <summary>The prop that rests on it.</summary>
    public Goods? myup;

    /// <summary>The props that it rests on.</summary>
    public List<Goods> alldown = [];

    Routine? away;

    /// <summary>Sent home, and not yet to be seen there.</summary>
    public bool IsGoingHome => away is { IsRunning: true };

    public bool IsAtHome => Node.Parent == startParent && Vec2.Distance(Node.LocalXY, startPosL) < 0.05f && Node.LocalScale != Vec2.Zero;

    /// <summary>Vanishes, and turns up at home a second later.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "A prop sent home turns up there a second later even if its room was left meanwhile; otherwise it would stay invisible.")]
    public virtual void RebuildAndInVessel()
    {
        away?.Stop();
        RebuildReset();
        if (!canRebuild)
        {
            GameObjectPool.Instance.MyDestory(Node);
            return;
        }
        Node.LocalScale = Vec2.Zero;
        away = CoroutineUtils.After(this, AwaySeconds, Reappear);
    }

    /// <summary>Puts it at home at once, as it first was, but in no container.</summary>
    public virtual void RebuildReset()
    {
        if (parentVessel?.Contents.Contains(this) == true) parentVessel.GetOutVessel(this);
        parentVessel = null;
        KillTweens();
        SetCanDrag(true);
        Node.SetParent(startParent.Exists() ? startParent : MyGlobal.Instance.ActiveScene_Tf);
        (Node.LocalPosition, Node.LocalAngle, Node.LocalScale) = (startPosL, startRotate, startScale);
        ThisSortingOrder = startSortingOrder;
    }

    /// <summary>One of the props under it was lifted; when that was the last, it sinks into its place.</summary>
    public void Check(Goods support)
    {
        if (!alldown.Remove(support) || alldown.Count > 0) return;
        moveY_Tween?.Kill();
        moveY_Tween = Node.MoveYTo(support.Node.Y, SinkSeconds).Eased(Ease.Linear).Then(InitHitVessel);
    }

    void LetUpperPropDown()
    {
        // Once it has been carried off, it rests on nothing.
        alldown.Clear();
        if (needdrop && myup.Exists()) myup.Check(this);
        needdrop = false;
    }

    void RememberHome()
    {
        (startParent, startPosL, startRotate, startSortingOrder) = (Node.Parent, Node.LocalPosition, Node.LocalAngle, ThisSortingOrder);
        if (startScale == Vec2.Zero) startScale = Node.LocalScale;
    }

    void Reappear()
    {
        if (IsDestroyed) return;
        var home = reToVesselType == RebuildToVesselEnum.reHitVessel ? null : startParent?.Find<Vessel>();
        if (reToVesselType == RebuildToVesselEnum.startPoint)
        {
            if (home?.CanInVessel(this) == true) home.InVessel_Rebuild(this);
            KillTweens();
            hitSth.RebuildAnim(this, () => onRebuildFin?.Invoke());
            return;
        }

        hitSth.RebuildAnim_JustScale(this, () =>
        {
            onRebuildFin?.Invoke();

            // Its home may lie over a bin, which it would then fall into for ever.
            wasInVessels.Clear();
            wasInVessels.AddRange(World.Root.AllBelow<Trash>().Select(bin => bin.this_Coll2D));
            if (home is { Mytitle: not _MyTitleEnum.trash } && home.CanInVessel(this)) home.InVessel(this);
            else if (Node.ActiveInTree) HitVessel();
            else Node.LocalPosition = startPosL;
        });
    }
}
