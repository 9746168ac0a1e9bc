/*
 * Follows nodes from building to destruction: their hooks, the passes of a world step, the life of
 * routines, poses kept across a change of parent, searches, faults and traces. A node runs no
 * hooks until SetParent or a template's Spawn puts it into the world; from there the game's steps
 * drive it. Probe writes its hooks into a list that it is handed, so comparing the list shows the
 * order.
 */
namespace Ribbonbell.Tests;

/// <summary>Nodes: their hooks, their routines and their poses.</summary>
public sealed class TreeTests : IDisposable
{
    readonly Play game = Play.Empty();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void HooksRunInOrderAndOnlyWhileActive()
    {
        var node = new Node("A").With(new Probe(calls));
        Assert.Empty(calls);

        node.SetParent(null);
        Assert.Equal(["created", "enabled"], calls);

        // Switched off before its first step, the probe has not started yet; OnStarted waits for
        // the first step in which it is active and comes just before its first update. The second
        // Destroy adds nothing.
        node.Active = false;
        game.Step();
        node.Active = true;
        game.Step(2);
        node.Destroy();
        node.Destroy();
        game.Step();

        Assert.Equal(["created", "enabled", "disabled", "enabled", "started", "update", "update", "disabled", "destroyed"], calls);
        Assert.False(node.Exists());
    }

    [Fact]
    public void AStepRunsItsPassesInOrder()
    {
        var host = Spawn().Add(new Probe(calls));
        calls.Clear();
        // These are set up in the reverse of the expected order, so the passes decide and not the
        // registration. The tween's 0.01 seconds are shorter than one step, so it acts in this
        // one.
        host.Run(Routine.Do(() => calls.Add("end"), Wait.EndOfFrame));
        host.AfterSteps(1, () => calls.Add("routine"));
        Tweens.After(0.01f, () => calls.Add("tween"));

        game.World.Step(_ => calls.Add("draw"));

        Assert.Equal(["started", "update", "tween", "routine", "draw", "end"], calls);
    }

    [Fact]
    public void ARoutineDiesForGoodWithItsHostAndOnThePersistentOneOnlyWithItsOwnersEnd()
    {
        var parent = Spawn();
        var (host, doomed) = (Spawn(parent).Add(new Probe([])), Spawn().Add(new Probe([])));
        host.After(0, () => calls.Add("at once"));
        host.After(0.5f, () => calls.Add("own"));
        CoroutineUtils.After(host, 0.5f, () => calls.Add("persistent"));
        CoroutineUtils.After(doomed, 0.5f, () => calls.Add("owner gone"));

        // Switching the parent off and on ends the host's own 0.5 timer for good, while the one
        // with 0 has already acted. The timers of CoroutineUtils outlast a switched-off owner but
        // not a destroyed one, as doomed shows. 29 steps fall just short of 0.5 seconds, and the
        // 30th reaches it.
        parent.Active = false;
        parent.Active = true;
        doomed.Node.Destroy();
        game.Step(29);
        Assert.Equal(["at once"], calls);
        game.Step();
        Assert.Equal(["at once", "persistent"], calls);
    }

    [Theory]
    [InlineData(2, 2, 30)]
    [InlineData(-1, 1, 45)]
    [InlineData(-0.5f, -0.5f, 200)]
    public void ReparentingKeepsTheWorldPose(float scaleX, float scaleY, float angle)
    {
        var parent = Spawn();
        (parent.LocalPosition, parent.LocalScale, parent.LocalAngle) = ((3, -2, 1), new(scaleX, scaleY), angle);
        var child = Spawn();
        (child.Position, child.Angle) = ((1, 1, -4), -15);
        // This point moves if the child's position, angle or scale goes wrong, so one distance
        // checks all three, under a mirrored parent too. The angle of -15 reads back as -15 + 360
        // = 345.
        var tip = child.ToWorld(Vec2.One);

        child.SetParent(parent);

        Assert.True(Vec2.Distance(tip, child.ToWorld(Vec2.One)) < 1e-4f);
        Assert.Equal(345, child.Angle, 1e-3f);
        Assert.Equal(-4, child.Z);
    }

    [Fact]
    public void AParentScaledToNothingMakesNoNaN()
    {
        var (parent, child) = (Spawn(), Spawn());
        parent.LocalScale = Vec2.Zero;
        child.XY = (2, 3);

        // Dividing the child's pose by a parent scale of zero would give infinity or NaN. Once
        // that scale is one again, the child must stand where it was, at its old size.
        child.SetParent(parent);
        parent.LocalScale = Vec2.One;

        Assert.Equal(new Vec2(2, 3), child.XY);
        Assert.Equal(Vec2.One, child.WorldScale);
    }

    [Fact]
    public void ADestroyedNodeStillKnowsWhereItWas()
    {
        var parent = Spawn();
        var child = Spawn(parent);
        (parent.XY, child.LocalXY) = ((10, 0), (1, 2));

        parent.Destroy();

        Assert.Equal(new Vec2(11, 2), child.XY);
    }

    [Fact]
    public void AHalfTurnAboutTheUprightAxisMirrorsWhatIsBelowIt()
    {
        var parent = Spawn();
        var child = Spawn(parent);
        (child.LocalX, parent.Swivel) = (2, 180);

        // The half turn takes the child from x 2 to -2. With no parent left to mirror it, its own
        // scale of -1 in x must do so.
        child.SetParent(null);

        Assert.Equal(-2, child.X, 1e-4f);
        Assert.Equal(new Vec2(-1, 1), child.LocalScale);
    }

    [Fact]
    public void ASearchPrefersDirectChildrenAndThenTheEarlierBranch()
    {
        var (deep, later, direct) = (new Node("X"), new Node("X"), new Node("X"));
        var root = new Node("Root").With(new Node("A").With(new Node("B").With(deep)), new Node("C").With(later));
        // No X is a direct child yet, so branches are searched in order: A yields deep, although
        // later lies nearer the root. Once direct is added it wins, even as the last child.
        Assert.Same(deep, root.Find("X"));
        Assert.Same(later, root.Find("C/X"));
        Assert.Same(direct, root.With(direct).Find("X"));
    }

    [Fact]
    public void AFaultIsLoggedWithItsPathAndTheOthersPlayOn()
    {
        game.World.Strict = false;
        Spawn(Spawn()).Add(new Broken());
        Spawn().Add(new Probe(calls));

        game.Step();

        Assert.Contains("update", calls);
        // Spawn names its nodes N, so a child below its parent has the path N/N.
        Assert.Contains(game.Logged, line => line.Text.Contains("Broken on N/N"));
    }

    static Node Spawn(Node? parent = null) => new Template("N", () => new("N")).Spawn(parent);

    sealed class Broken : Component
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    [Fact]
    public void ATraceChargesEachSpanOnlyItsOwnTimeAndNamesWhoseWorkItWas()
    {
        var world = game.World;
        var library = new Library();
        library.Add("Probed", () => new Node("Probed").With(new Probe(calls)));
        world.Trace = new();
        var whole = System.Diagnostics.Stopwatch.StartNew();

        var host = library["Probed"].Spawn().Get<Probe>();
        host.AfterSteps(1, () => world.Tell(() => calls.Add("told")));
        world.Step(_ => { using (world.Span("drawing")) calls.Add("draw"); });
        whole.Stop();

        var details = world.Trace.Details().Select(span => (span.Cause, span.Of)).ToArray();
        Assert.Contains(("making", "Probed"), details);
        Assert.Contains(("activation", "Probe"), details);
        Assert.Contains(("starts", "Probe"), details);
        Assert.Contains(("updates", "Probe"), details);
        Assert.Contains(("routines", "Probe"), details);
        Assert.Contains(("events", $"{nameof(TreeTests)}.{nameof(ATraceChargesEachSpanOnlyItsOwnTimeAndNamesWhoseWorkItWas)}"), details);
        Assert.Contains(("drawing", null), details);
        // An outer span that also counted the time of those inside it could push this sum past the
        // stopwatch, which runs around them all.
        Assert.True(world.Trace.Causes().Aggregate(TimeSpan.Zero, (sum, cause) => sum + cause.Time) <= whole.Elapsed);

        world.Trace.Clear();
        Assert.Empty(world.Trace.Causes());
    }

    sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add("created");
        protected override void OnEnabled() => calls.Add("enabled");
        protected override void OnStarted() => calls.Add("started");
        protected override void Update() => calls.Add("update");
        protected override void OnDisabled() => calls.Add("disabled");
        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
