/*
 * Covers three helpers the rest of the game builds on: the object pool, the singletons and the
 * polygon test. Pool and singletons belong to a world, so those tests open one first, and the
 * newest world is the current one. The polygon tests need no world and work on one square.
 */
namespace Ribbonbell.Tests;

/// <summary>The pool, singletons and polygons.</summary>
public sealed class BasicsTests
{
    static readonly Vec2[] Square = [(0, 0), (2, 0), (2, 2), (0, 2)];

    [Fact]
    public void ThePoolReusesOnlyWhatWasGivenBackAndPurgesItAfterAWhile()
    {
        using var game = Play.Empty();
        var pool = GameObjectPool.Instance;
        // Two templates of the same name, to show that the pool goes by the template and not by
        // what it is called.
        var (puff, twin) = (new Template("Puff", () => new("Puff")), new Template("Puff", () => new("Puff")));
        var (first, second, hidden, other) =
            (pool.CreateObject(puff, Vec3.Zero), pool.CreateObject(puff, Vec3.Zero), pool.CreateObject(puff, Vec3.Zero),
                pool.CreateObject(twin, Vec3.Zero));
        // Switched off but not given back, so it is still in use and must not be lent.
        hidden.Active = false;
        pool.MyDestory(first);
        pool.MyDestory(other);

        Assert.Same(first, pool.CreateObject(puff, (1, 2, 3)));
        Assert.Equal(new Vec3(1, 2, 3), first.Position);
        Assert.DoesNotContain(pool.CreateObject(puff, Vec3.Zero), new[] { first, second, hidden, other });

        pool.MyDestory(second);
        // Past the pool's keeping time. The first object is out on loan again and hidden never
        // came back, so both live on; second and other were lying idle and are destroyed.
        game.Wait(31);
        Assert.Equal([true, false, true, false], [first.Exists(), second.Exists(), hidden.Exists(), other.Exists()]);
    }

    [Fact]
    public void AThingHandedOutAgainIsToldSoAndAGivenBackOneThatIsSwitchedOnIsNotLentTwice()
    {
        using var game = Play.Empty();
        var pool = GameObjectPool.Instance;
        var plate = new Template("Plate", () => new Node("Plate").With(new Wipes()));
        var node = pool.CreateObject(plate, Vec3.Zero);
        Assert.Equal(0, node.Get<Wipes>().Count);

        pool.MyDestory(node);
        Assert.Same(node, pool.CreateObject(plate, Vec3.Zero));
        Assert.Equal(1, node.Get<Wipes>().Count);

        pool.MyDestory(node);
        // Switching a returned object on takes it out of reach of the pool, which would otherwise
        // give two users the same node.
        node.Active = true;
        Assert.NotSame(node, pool.CreateObject(plate, Vec3.Zero));
    }

    /// <summary>
    /// Counts how often it is told of reuse: 0 after being newly made, 1 after the second loan.
    /// </summary>
    sealed class Wipes : Component, IReused
    {
        public int Count { get; private set; }
        public void OnReused() => Count++;
    }

    [Fact]
    public void ASingletonBelongsToItsWorldAndIsReplacedWhenDestroyed()
    {
        using var one = Play.Empty();
        var first = HitSth.Instance;
        using var other = Play.Empty();
        var second = HitSth.Instance;
        Assert.NotSame(first, second);
        Assert.Equal("Singleton of HitSth", second.Name);

        second.Node.Destroy();
        Assert.True(HitSth.Instance.Exists());
        // Makes the first world current again, and its own singleton is found there unchanged.
        one.World.Enter();
        Assert.Same(first, HitSth.Instance);
    }

    [Fact]
    public void AManagerThatContentMustPlaceIsNeverMadeEmptyAndSaysWhatIsMissing()
    {
        using var game = Play.Empty();
        var missing = Assert.Throws<ContentException>(() => GameUI.Instance);
        Assert.Contains(nameof(GameUI), missing.Message);
        // The failed request must not leave an empty GameUI behind, since a later one would find
        // that instead of the real thing.
        Assert.Null(game.World.Root.FindBelow<GameUI>(inactiveToo: true));

        var placed = new GameUI();
        new Node("GameUI").With(placed).SetParent(null);
        Assert.Same(placed, GameUI.Instance);
    }

    /// <summary>
    /// On this square a point is inside for 0 &lt; x &lt;= 2 and 0 &lt; y &lt;= 2, so of two
    /// squares side by side just one owns their shared edge.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(1, 2, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    public void APolygonOwnsItsRightAndTopEdges(float x, float y, bool inside) =>
        Assert.Equal(inside, MyHelper.IsInPolygon(new(x, y), Square));

    [Fact]
    public void TheGroundBelowAPointIsTheHighestCrossingAndAnEmptyOutlineHasNone()
    {
        // The line through x = 1 crosses the square at heights 0 and 2; the higher is the ground.
        // A point at height 1 lies under it and so is not above.
        MyHelper.IsInPolygon((1, 5), Square, out var above, out var ground);
        Assert.Equal((true, new Vec2(1, 2)), (above, ground));

        MyHelper.IsInPolygon((1, 1), Square, out above, out _);
        Assert.False(above);

        MyHelper.IsInPolygon((1, 1), [], out _, out ground);
        Assert.Null(ground);
        Assert.False(MyHelper.IsInPolygon((1, 1), []));
    }
}
