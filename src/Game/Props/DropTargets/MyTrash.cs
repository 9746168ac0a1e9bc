namespace Ribbonbell.Game;

/// <summary>A pedal bin. Its lid stands up for whatever is held over it, and what is dropped in shrinks away and goes home.</summary>
public class MyTrash : Vessel
{
    const float ShutSeconds = 0.1f, LidSeconds = 0.2f, LidRestSeconds = 0.5f;
    const float TossHeight = 0.3f, RiseSeconds = 0.3f, FallSeconds = 0.2f, ShrinkSeconds = 0.5f;

    /// <summary>The lid, drawn standing open; the child "Gaizi" unless it is set.</summary>
    public Node? gaizi;

    float gaiziStartLPosY;
    Tween? scaleY;

    public MyTrash() => (Mytitle, pointCount, putInEase, onlyInclude) = (_MyTitleEnum.trash, 1, Ease.OutCubic, true);

    public override void InHitSth_Drag() => RaiseLid(1, LidSeconds);
    public override void RemoveHitSth_Drag() => RaiseLid(0, LidSeconds);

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
            goods.StopMoving();
            gaizi?.MoveLocalYTo(gaiziStartLPosY, LidSeconds).Delayed(LidRestSeconds);
            goods.onInTrash?.Invoke();
        });
    }

    protected override void OnStarted()
    {
        gaizi ??= Node.Child("Gaizi");
        gaiziStartLPosY = gaizi?.LocalY ?? 0;
        RaiseLid(0, ShutSeconds);
    }

    void RaiseLid(float share, float seconds)
    {
        scaleY?.Kill();
        scaleY = gaizi?.ScaleYTo(share, seconds);
    }
}
