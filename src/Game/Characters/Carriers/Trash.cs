namespace Ribbonbell.Game;

/// <summary>
/// A bin. Its lid lifts for what is held over it; what is dropped in sinks to its first child, shrinks away and goes home.
/// </summary>
public class Trash : Vessel
{
    const float LidLift = 0.3f, LidSeconds = 0.2f, LidLingers = 0.5f;
    const float TossHeight = 0.3f, RiseSeconds = 0.3f, FallSeconds = 0.2f, ShrinkSeconds = 0.5f;

    /// <summary>The lid.</summary>
    public Node? gaizi;

    float gaiziStartLPosY;

    public Trash() => (Mytitle, pointCount, putInEase, onlyInclude) = (_MyTitleEnum.trash, 1, Ease.OutCubic, true);

    public override void InHitSth_Drag() => MoveLid(LidLift);
    public override void RemoveHitSth_Drag() => MoveLid(0);

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        var (node, mouth) = (goods.Node, Node.Children[0].XY);
        SoundType.PutInTrash.Play();
        goods.SetCanDrag(false);
        goods.StopMoving();
        goods.moveX_Tween = node.MoveXTo(mouth.X, RiseSeconds + FallSeconds);
        goods.moveY_Tween = new Sequence(node)
            .Append(node.MoveYTo(mouth.Y + TossHeight, RiseSeconds))
            .Append(node.MoveYTo(mouth.Y, FallSeconds).Eased(Ease.InQuad));
        goods.ScaleTo(Vec2.Zero, ShrinkSeconds).Delayed(RiseSeconds).Then(() =>
        {
            MoveLid(0, delay: LidLingers);
            goods.onInTrash?.Invoke();
        });
    }

    protected override void OnCreated()
    {
        gaizi ??= Node.Child("Gaizi");
        gaiziStartLPosY = gaizi?.LocalY ?? 0;
    }

    void MoveLid(float lift, float delay = 0)
    {
        // A delayed close leaves alone a lid that is moving already; any other movement replaces what came before.
        if (delay == 0) gaizi?.KillTweens();
        gaizi?.MoveLocalYTo(gaiziStartLPosY + lift, LidSeconds).Delayed(delay);
    }
}
