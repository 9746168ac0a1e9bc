namespace Ribbonbell.Game;

/// <summary>
/// Where a footprint that is let go among placed pieces may move so that it overlaps none of them: small moves, shortest first. It
/// only answers; the floor's rule tries the moves in turn.
/// </summary>
public sealed class Room : PlainSingleton<Room>
{
    /// <summary>How far past an obstacle each escape goes.</summary>
    const float Margin = 0.1f;

    /// <summary>Boxes that differ by less than this are the same box.</summary>
    const float SameBox = 1e-10f;

    /// <summary>The site whose pieces are in the way in the latest question.</summary>
    public FurnitureSiteType furnitureSiteType = FurnitureSiteType.OnGround;

    /// <summary>The moves that clear the placed pieces of the site, shortest first: only (0, 0) when nothing is in the way.</summary>
    public List<Vec2> try2Place(Box endBounds, FurnitureSiteType siteType)
    {
        furnitureSiteType = siteType;
        var placed = FurnitureGlobal.Instance.furnitureSceneGlobal?.Furnitures_InScene[siteType].Select(piece => piece.endBounds).ToList() ?? [];
        var moves = Solve(endBounds, placed);
        if (moves.Count == 0) Log.Error("没找到方案");
        return moves;
    }

    /// <summary>
    /// Every combination of one escape per obstacle (left, right, up or down, just past its edge) makes a move, unless two escapes
    /// pull against each other on an axis; on each axis the move goes as far as its farthest escape. Combinations that arrive at the
    /// same move are one, which keeps the search to the moves that can differ rather than to four to the power of the obstacles.
    /// </summary>
    public static List<Vec2> Solve(Box footprint, IReadOnlyList<Box> placed)
    {
        var obstacles = placed.Where(footprint.Overlaps).ToList();
        if (obstacles.Count == 0) return [Vec2.Zero];

        var moves = new List<Vec2> { Vec2.Zero };
        foreach (var obstacle in obstacles)
        {
            Vec2[] escapes =
            [
                (obstacle.Min.X - footprint.Max.X - Margin, 0), (obstacle.Max.X - footprint.Min.X + Margin, 0),
                (0, obstacle.Max.Y - footprint.Min.Y + Margin), (0, obstacle.Min.Y - footprint.Max.Y - Margin),
            ];
            var next = new List<Vec2>();
            foreach (var move in moves)
                foreach (var escape in escapes)
                    if (move.X * escape.X >= 0 && move.Y * escape.Y >= 0 && Farther(move, escape) is var farther && !next.Contains(farther))
                        next.Add(farther);
            moves = next;
        }

        return [.. moves.Where(move => move != Vec2.Zero && CanPlace(footprint, move, placed)).OrderBy(move => move.LengthSquared)];
    }

    static Vec2 Farther(Vec2 move, Vec2 escape) => new(Farther(move.X, escape.X), Farther(move.Y, escape.Y));

    static float Farther(float so, float escape) => escape > 0 ? Math.Max(so, escape) : escape < 0 ? Math.Min(so, escape) : so;

    /// <summary>Moved, it overlaps nothing, or only a piece whose footprint is its own unmoved one.</summary>
    static bool CanPlace(Box footprint, Vec2 move, IReadOnlyList<Box> placed)
    {
        var moved = footprint.Moved(move);
        var hits = placed.Where(moved.Overlaps).Take(2).ToList();
        return hits.Count == 0 || (hits.Count == 1 && Same(hits[0], footprint));
    }

    static bool Same(Box a, Box b) => (a.Center - b.Center).LengthSquared < SameBox && (a.Extents - b.Extents).LengthSquared < SameBox;
}
