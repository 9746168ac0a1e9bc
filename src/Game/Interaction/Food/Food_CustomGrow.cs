namespace Ribbonbell.Game;

/// <summary>
/// A food that, eaten, binned or used up, grows back in its place: out of its top, its middle or its foot, and perhaps with a little
/// drop at the end, like an apple on its twig.
/// </summary>
public sealed class Food_CustomGrow : Food
{
    public enum RebuildPointType { top, center, down }

    const float Rise = 0.5f, HiddenSeconds = 1, GrowSeconds = 0.5f, DropSeconds = 0.3f;

    public RebuildPointType rebPointType = RebuildPointType.down;

    /// <summary>It grows a little higher than its place, and drops into it.</summary>
    public bool isDropAnim = true;

    /// <summary>Where it grows out of, in its home's space.</summary>
    public Vec2 rebuildAnimPosL;

    /// <summary>From the start of its return until it has grown and dropped.</summary>
    public bool IsGrowing { get; private set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        var (centre, parent) = (this_Coll2D.Bounds.Center, Node.Parent);
        rebuildAnimPosL = rebPointType switch
        {
            RebuildPointType.top => parent?.ToLocal(centre * 2 - Node.XY) ?? centre * 2 - Node.XY,
            RebuildPointType.center => parent?.ToLocal(centre) ?? centre,
            _ => Node.LocalXY,
        };
    }

    public override void RebuildAndInVessel()
    {
        SendIngredientsHome();
        RebuildReset();
        if (!canRebuild)
        {
            Node.LocalScale = Vec2.One;
            GameObjectPool.Instance.MyDestory(Node);
            return;
        }

        var home = Node.Parent?.FindAbove<Vessel>();
        if (home is { Mytitle: _MyTitleEnum.trash })
        {
            // Grown in a bin it would fall back into it, so it falls to whatever lies below instead.
            wasInVessels.Clear();
            wasInVessels.AddRange(World.Root.AllBelow<Trash>().Select(bin => bin.this_Coll2D));
            HitVessel();
        }
        else if (home?.CanInVessel(this) == true) home.InVessel_Rebuild(this);
        else if (home is not null) MyGroundLine.Instance.DropDown(this);
        KillTweens();
        RebuildAnim(this, parentVessel);
    }

    /// <summary>Hidden a moment, it grows from its point into its place, while it and its container are out of use.</summary>
    public void RebuildAnim(Goods goods, Vessel? parentVessel)
    {
        IsGrowing = true;
        goods.SetCanDrag(false);
        parentVessel?.SetVesselCanUse(false);
        var node = goods.Node;
        if (isDropAnim) node.Y += Rise;
        var (place, size) = (node.LocalXY, node.LocalScale);
        (node.LocalXY, node.LocalScale) = (rebuildAnimPosL, Vec2.Zero);
        goods.scaleTween = node.ScaleTo(size, GrowSeconds).Delayed(HiddenSeconds);
        goods.move_Tween = node.MoveLocalTo(place, GrowSeconds).Delayed(HiddenSeconds).Then(() =>
        {
            if (!isDropAnim)
            {
                Grown();
                return;
            }
            goods.moveY_Tween = node.MoveYTo(node.Y - Rise, DropSeconds).Eased(Ease.OutBounce).Then(Grown);
        });

        void Grown()
        {
            IsGrowing = false;
            goods.SetCanDrag(true);
            parentVessel?.SetVesselCanUse(true);
            goods.onRebuildFin?.Invoke();
        }
    }
}
