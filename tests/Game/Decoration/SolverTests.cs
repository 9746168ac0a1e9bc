/*
 * Checks which moves free a footprint from the placed pieces that it overlaps. Small layouts with
 * known answers pin down the order of the moves, the clearance and the case without a way out.
 * Random layouts are then compared with a slow reference, which tries every combination of one
 * escape from each obstacle and keeps the moves that land clear.
 */
namespace Ribbonbell.Tests;

/// <summary>Where a footprint let go among placed pieces may move.</summary>
public sealed class SolverTests
{
    [Fact]
    public void OnePieceInTheWayGivesItsFourEscapesShortestFirst()
    {
        // Each escape leaves a gap of 0.1. To the left that is 0.7 - 1 - 0.1 = -0.4, down 0 - 0.5
        // - 0.1 = -0.6, up 1 + 0.5 + 0.1 = 1.6, and right 2.7 + 1 + 0.1 = 3.8.
        var moves = Room.Solve(new Box((-1, -0.5), (1, 0.5)), [new Box((0.7, 0), (2.7, 1))]);
        Assert.Equal([(-0.4f, 0f), (0f, -0.6f), (0f, 1.6f), (3.8f, 0f)], moves.Select(move => (Round(move.X), Round(move.Y))));
    }

    [Fact]
    public void ClearGroundNeedsNoMoveButTouchingEdgesAreInTheWay()
    {
        Assert.Equal([Vec2.Zero], Room.Solve(new Box((0, 0), (1, 1)), [new Box((3, 0), (4, 1))]));
        // The boxes share just the edge at x = 1, and that already counts as an overlap, which is
        // why an escape needs its gap.
        Assert.DoesNotContain(Vec2.Zero, Room.Solve(new Box((0, 0), (1, 1)), [new Box((1, 0), (2, 1))]));
    }

    [Fact]
    public void AFootprintWhoseEveryEscapeLandsOnAnotherPieceHasNoWayOut()
    {
        // The first piece is the only one in the way at the start. Each of the others blocks one
        // of its escapes: left, down, up and right, in that order.
        Box[] placed =
        [
            new((0.7f, 0), (2.7f, 1)),
            new((-2, -1), (-1.2f, 1)), new((-0.5f, -2), (0.5f, -1)), new((-0.5f, 1.5f), (0.5f, 3)), new((3, -1), (4, 1)),
        ];
        Assert.Empty(Room.Solve(new Box((-1, -0.5f), (1, 0.5f)), placed));
    }

    [Fact]
    public void TheSearchFindsTheSameMovesAsTryingEveryCombination()
    {
        // The fixed seed gives the same 300 layouts on every run, so a failure can be repeated.
        var random = new Random(7);
        for (var trial = 0; trial < 300; trial++)
        {
            var footprint = Box.Around(Point(random, 2), (1 + random.NextSingle() * 2, 0.5f + random.NextSingle()));
            // Next leaves out its upper bound, so there are one to five pieces and the reference
            // tries at most 4 to the power of 5, or 1024, combinations.
            var placed = Enumerable.Range(0, random.Next(1, 6)).Select(_ => Box.Around(Point(random, 3), (0.5f + random.NextSingle() * 2, 0.5f + random.NextSingle())))
                .ToList();
            // Compared as sets, because the reference neither sorts its moves nor drops the ones
            // it finds twice.
            Assert.Equal(Plain(footprint, placed).ToHashSet(), Room.Solve(footprint, placed).ToHashSet());
        }
    }

    static Vec2 Point(Random random, float spread) => new((random.NextSingle() - 0.5f) * 2 * spread, (random.NextSingle() - 0.5f) * 2 * spread);

    static float Round(float value) => MathF.Round(value, 3);

    // Four escapes from each obstacle, every combination, as the rule is stated.
    static List<Vec2> Plain(Box c, IReadOnlyList<Box> placed)
    {
        var obstacles = placed.Where(c.Overlaps).ToList();
        if (obstacles.Count == 0) return [Vec2.Zero];
        var found = new List<Vec2>();
        for (var combination = 0; combination < 1 << (2 * obstacles.Count); combination++)
        {
            var (v, ok) = (Vec2.Zero, true);
            for (var j = 0; j < obstacles.Count && ok; j++)
            {
                var o = obstacles[j];
                // Two bits choose the escape for each obstacle, the first obstacle having the
                // highest pair. With two obstacles, combination 6 is 01 10 in binary: right for
                // the first and up for the second.
                var digit = (combination >> (2 * (obstacles.Count - 1 - j))) & 3;
                Vec2 m = digit switch
                {
                    0 => (o.Min.X - c.Max.X - 0.1f, 0),
                    1 => (o.Max.X - c.Min.X + 0.1f, 0),
                    2 => (0, o.Max.Y - c.Min.Y + 0.1f),
                    _ => (0, o.Min.Y - c.Max.Y - 0.1f),
                };
                // Moves in opposite directions on one axis cannot both be met, so the combination
                // is dropped. In the same direction the longer one serves both.
                if (v.X * m.X < 0 || v.Y * m.Y < 0) ok = false;
                else v = new(m.X > 0 ? Math.Max(v.X, m.X) : m.X < 0 ? Math.Min(v.X, m.X) : v.X, m.Y > 0 ? Math.Max(v.Y, m.Y) : m.Y < 0 ? Math.Min(v.Y, m.Y) : v.Y);
            }
            if (!ok || v == Vec2.Zero) continue;
            var moved = c.Moved(v);
            var hits = placed.Where(moved.Overlaps).ToList();
            // Landing on a single piece with exactly the same box counts as free, too.
            if (hits.Count == 0 || (hits.Count == 1 && hits[0] == c)) found.Add(v);
        }
        return found;
    }
}
