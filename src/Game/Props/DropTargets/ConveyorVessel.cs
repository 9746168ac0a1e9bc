namespace Ribbonbell.Game;

/// <summary>
/// A belt or a path: what is put on it slides to the nearest point, and then travels along it to one end and stays there.
/// </summary>
public class ConveyorVessel : Vessel
{
    /// <summary>Towards the first point of the path, or towards the last.</summary>
    public enum Direction { left, right }

    const float SlideSeconds = 0.3f;

    /// <summary>Units a second.</summary>
    public float speed = 1;

    public Direction direction = Direction.right;
    public Action<Goods>? onMoveFinished;

    /// <summary>Every step in which something moves on it.</summary>
    public CallBack? onMoving;

    List<Node> Path => [.. Node.Children.Take(pointCount)];

    /// <summary>The nearest point of a path, and the later and the earlier end of its segment. On a tie the earlier segment wins.</summary>
    public static Vec2 pintoToPolygonMinDist(Vec2 point, IReadOnlyList<Node> points, out Node leftPoint, out Node rightPoint)
    {
        var end = Enumerable.Range(1, points.Count - 1).MinBy(i => Vec2.Distance(point, NearestBefore(i)));
        (leftPoint, rightPoint) = (points[end], points[end - 1]);
        return NearestBefore(end);

        Vec2 NearestBefore(int i) => MyHelper.pointToLineDist_Point(point, points[i].XY, points[i - 1].XY);
    }

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        var landing = pintoToPolygonMinDist(dropPos, Path, out var leftPoint, out var rightPoint).WithZ(0) - Node.Position;
        goods.hitSth.SortingGoods(this, landing, goods);
        Move(goods, landing, SlideSeconds).Then(() => ChuanSong(goods, leftPoint, rightPoint));
    }

    /// <summary>Nothing stands still on a belt, not even a dish that was made on it.</summary>
    public override void InVessel_Rebuild(Goods goods) => InVessel(goods);

    /// <summary>Sets a prop off towards the end of its segment that lies ahead.</summary>
    public virtual void ChuanSong(Goods goods, Node leftPoint, Node rightPoint) =>
        MoveToNext(goods, Math.Max(0, Path.IndexOf(direction == Direction.right ? leftPoint : rightPoint)));

    public virtual void MoveToNext(Goods goods, int indexPoint)
    {
        var target = Node.Children[indexPoint].LocalPosition;
        Move(goods, target, Vec2.Distance(goods.Node.LocalXY, target) / speed).Eased(Ease.Linear).Then(() =>
        {
            var next = indexPoint + (direction == Direction.right ? 1 : -1);
            if (next >= 0 && next < pointCount) MoveToNext(goods, next);
            else Finish(goods);
        });
        StepMoved(goods, indexPoint);
    }

    /// <summary>A prop has set off towards a point.</summary>
    public virtual void StepMoved(Goods goods, int indexPoint) { }

    Tween Move(Goods goods, Vec3 to, float seconds)
    {
        goods.StopMoving();
        return goods.move_Tween = goods.Node.MoveLocalTo(to, seconds).OnUpdate(() => onMoving?.Invoke());
    }

    void Finish(Goods goods)
    {
        Log.Debug(goods.Name);
        onMoveFinished?.Invoke(goods);
    }
}
