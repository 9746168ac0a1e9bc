namespace Ribbonbell.Game;

/// <summary>A room's floor, on which nothing gets lost: what would land hidden behind something fixed lands in front of it.</summary>
public sealed class FloorVessel : Vessel
{
    const float InFront = 0.1f;

    public FloorVessel() => Mytitle = _MyTitleEnum.ground;

    public override void HowDoInVessel(Goods goods, Vec3 dropPos)
    {
        Vec2 foot = Node.ToWorld(GetEndPosInVessel(goods, dropPos).XY);
        var middle = goods.this_Coll2D.Bounds.Center - goods.Node.XY;

        // What stands on the floor has the height of its foot for its depth. The step in front of one piece may end behind the next.
        foreach (var piece in Pieces(Node).OrderByDescending(piece => piece.Z))
            if (piece.Z < foot.Y && Covers(piece, foot + middle))
                foot = foot with { Y = piece.Z - InFront };

        base.HowDoInVessel(goods, dropPos with { Y = Math.Min(dropPos.Y, foot.Y) });
    }

    /// <summary>The fixed things that are drawn in among the props, rather than on the wall or under their feet.</summary>
    static IEnumerable<Node> Pieces(Node parent) => Fixed(parent)
        .SelectMany(node => (node.Find<SortingGroup>()?.Order ?? node.Find<Sprite>()?.Order) switch
        {
            null => Pieces(node),
            0 => [node],
            _ => [],
        });

    static bool Covers(Node node, Vec2 point) => node.Find<Sprite>() is { Art: not null } sprite && sprite.Bounds.Contains(point)
        || Fixed(node).Any(part => Covers(part, point));

    static IEnumerable<Node> Fixed(Node parent) => parent.Children.Where(node => node.Active && !node.Has<Goods>());
}
