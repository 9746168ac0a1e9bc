namespace Ribbonbell.Game;

/// <summary>Something that a figure wears: it rides on one of the figure's bones, and may turn and stretch with it.</summary>
public class MoveWithSkel : Component
{
    /// <summary>From the bone, in the units of this node's parent.</summary>
    public Vec2 offset;

    public float rotateoffset;

    /// <summary>Its size beside the bone's.</summary>
    public float beishu = 1;

    public bool needfilp;

    bool needrotate, needscale;

    public Rig? skeletonAnimation { get; private set; }
    public Node? bone { get; private set; }

    public virtual void Init(Rig skeleton, string bonename, bool tmpneedrotate, bool scale)
    {
        (skeletonAnimation, bone, needrotate, needscale) = (skeleton, skeleton[bonename], tmpneedrotate, scale);
        Follow(mirrored: false);
    }

    protected override void AfterUpdate() => Follow(needfilp);

    void Follow(bool mirrored)
    {
        if (!bone.Exists() || skeletonAnimation is not { Node: var figure }) return;
        Node.XY = bone.XY;
        Node.LocalXY += offset;
        if (needrotate) Node.LocalAngle = bone.Angle - figure.Angle + rotateoffset;
        if (!needscale) return;

        var stretch = new Vec2(mirrored ? -beishu : beishu, beishu);
        for (var part = bone; part != figure; part = part.Parent!) stretch *= part.LocalScale;
        Node.LocalScale = stretch;
    }
}
