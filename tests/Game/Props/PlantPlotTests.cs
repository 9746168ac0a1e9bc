/*
 * Takes greenhouse plots through sowing, watering and harvest, and stretches the hose on its rope.
 * The first test works with tools held by a finger, while the second calls the plot's methods
 * directly to check what it refuses. A plot's index tells its seed, with -1 for empty, and its
 * state climbs from 0 to 4 when ripe.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The greenhouse plots and the hose on the wall of the flower shop.</summary>
public sealed class PlantPlotTests
{
    [Fact]
    public void APlotGrowsOneStageAtATimeToARipePlantWhoseCropTheFingerTakes()
    {
        using var game = Play.InRoom(Floor4);
        var (first, second) = (game.Find<PlantItem>("Plot1"), game.Find<PlantItem>("Plot2"));
        // The second round proves that a harvested plot can be sown again, and that a ripe plant
        // can still be picked after the room was left.
        for (var round = 0; round < 2; round++)
        {
            PourOver(game, "StrawberrySeeds", first).Hold(1.2f).MoveBy((0, -1.5)).Release();
            Assert.Equal((1, 1), (first.index, first.state));

            var finger = PourOver(game, "WateringCan", first);
            game.Until(() => first.state == 4, limitSeconds: 6);
            Assert.True(game.IsSounding(SoundType.plantaddwater));
            finger.Hold(2).MoveBy((0, -1.5)).Release();
            // Two more seconds of water leave a ripe plot at 4, and the plot next to it has stayed
            // empty.
            Assert.Equal(4, first.state);
            Assert.Equal(-1, second.index);

            if (round == 1) game.LeaveAndReturn();
            var ripe = first.plant!;
            game.Press(ripe).MoveBy((1.5 + round * 1.5, -1.5)).Release();
            Assert.Equal((-1, 0, false), (first.index, first.state, ripe.Exists()));
            // Each harvest adds one strawberry to the room, dropped 1.5 units to the side in round
            // 0 and 3 in round 1.
            Assert.Equal(round + 1, game.World.Root.Subtree().Count(node => node.Name == "Strawberry" && node.ActiveInTree && node.Has<Goods>()));
        }
    }

    [Fact]
    public void ASeedBagSowsOnlyEmptyPlotsAndTheCanWaitsForEachStageToGrow()
    {
        using var game = Play.InRoom(Floor4);
        var plot = game.Find<PlantItem>("Plot3");
        plot.TryToSeed(2);
        plot.TryToSeed(0);
        plot.TryToGroup();
        // The second seed is refused because the plot is taken, and the watering because cangroup
        // is still false.
        Assert.Equal((2, 1, false), (plot.index, plot.state, plot.cangroup));
        game.Until(() => plot.cangroup);
        plot.TryToGroup();
        plot.TryToGroup();
        // Only the first of the two calls counts: it starts a new stage, which must grow before
        // the next. Were both taken, the state would be 3.
        Assert.Equal(2, plot.state);
    }

    [Fact]
    public void TheHoseStretchesNoFurtherThanItsReachAndSpringsBack()
    {
        using var game = Play.InRoom(Floor4);
        var (nozzle, rope) = (game.Find("Nozzle"), game.Find<RopeBridge>("Rope"));
        var (home, tap) = (nozzle.XY, rope.StartPoint!.XY);
        Assert.Equal(15, rope.ropeSegments.Count);

        var finger = game.Press(nozzle);
        var camera = game.World.Camera!.Node.X;
        finger.MoveBy((-8, 1));
        // The finger went eight units away, but the nozzle stops three from the rope's start, and
        // the camera does not follow the drag.
        Assert.Equal(3, Vec2.Distance(nozzle.XY, tap), 0.01f);
        Assert.Equal(camera, game.World.Camera!.Node.X);
        Assert.True(game.IsSounding(SoundType.hoseSpray));
        finger.Hold(0.3f);
        Assert.True(nozzle.FindBelow<Particles>()!.Live.Length > 0);
        finger.Release();

        Assert.Equal(home, nozzle.XY);
        Assert.False(game.IsSounding(SoundType.hoseSpray));
        game.Wait(3);
        var segments = rope.ropeSegments;
        // After three seconds to settle, neighbouring segments must again lie about a quarter of a
        // unit apart, neither bunched nor torn.
        Assert.All(segments.Zip(segments.Skip(1)), pair => Assert.InRange(Vec2.Distance(pair.First.posNow, pair.Second.posNow), 0.2f, 0.3f));
    }

    static Play.Finger PourOver(Play game, string tool, Component plot) =>
        Pouring.PourOver(game, tool, "WaterColl", plot.Node.Get<Collider>().Bounds.Center);
}
