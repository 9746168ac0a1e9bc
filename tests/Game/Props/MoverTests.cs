/*
 * Puts things that move on their own into a simulated game and checks where they stand once game
 * time has passed. Each test opens a room of its own and disposes it on leaving. The fish tests
 * share the pond built by FishPond, others build a small room from a lambda, and the gull rides in
 * a full room. Fingers and waits drive the game, and the asserts read positions, scales and
 * pictures from the live nodes.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Fish, and scenery that moves by itself.</summary>
public sealed class MoverTests
{
    static readonly Box Pond = new((-6, -4.5), (-2, -3.5));

    [Fact]
    public void AFishFacesTheWayItIsCarriedStaysWhereItIsLetGoAndSwimsHome()
    {
        using var game = FishPond();
        var fish = game.Find("Fish");
        // The finger ends with one unit to the left after going right, so the last direction
        // decides: x is negative for facing left, and 1.2 is the size while held.
        var finger = game.Press(fish).MoveTo(new Vec2(5, 2)).MoveBy((-1, 0));
        Assert.Equal((-1.2, 1.2), fish.LocalScale);
        finger.Release();

        var place = fish.XY;
        game.Wait(0.9f);
        Assert.Equal((place, new Vec2(-1, 1)), (fish.XY, fish.LocalScale));
        game.LeaveAndReturn();
        game.Until(() => Pond.Contains(fish.XY));
    }

    [Fact]
    public void QuickTapsNeitherShrinkAFishNorMakeItSwimTwoWays()
    {
        using var game = FishPond();
        var fish = game.Find("Fish");
        // The taps come so fast that their size changes overlap. A tap that took a half-changed
        // scale as its resting size would leave the height off 1.
        for (var tap = 0; tap < 4; tap++) game.Tap(fish);
        game.Wait(0.2f);
        Assert.Equal(1, fish.LocalScale.Y, 0.001f);

        // Any swim left over from the taps would carry on under this finger, or set off too soon after it.
        game.Wait(0.7f);
        game.Press(fish).Release();
        var place = fish.XY;
        game.Wait(0.95f);
        Assert.Equal(place, fish.XY);
    }

    [Fact]
    public void PlacesLieInTheAreaEvenWhenTheBoxMissesIt()
    {
        using var game = With(() => [FishRange("Range", (0, 0), (4, 0), (0, 4)).Node]);
        var range = game.Find<FishMoveRange>();
        // The corners make the triangle under x + y = 4. A point taken from its bounding box alone
        // could reach (4, 4), whose sum of 8 fails here.
        Assert.All(Enumerable.Range(0, 50).Select(_ => range.GetNextPoint_World()), point => Assert.InRange(point.X + point.Y, 0, 4));

        (range.lRangePoint.XY, range.rRangePoint.XY) = ((9, -1), (11, 1));
        // The box now spans x 9 to 11, wholly right of the triangle, so the answer falls back to
        // the area's nearest corner.
        Assert.Equal((4, 0), range.GetNextPoint_World().XY);
    }

    [Fact]
    public void SceneryRoamsItsAreaAndABandNeverRunsOut()
    {
        using var game = With(() =>
        [
            Roaming("Deep", Pond, order: 0, speed: (2, 3), Picture("Shoal", "seaside/little-fishes", Pond.Center)),
            Drifting("Waves", "seaside/wave-band", left: -10, right: 20, y: 0, speed: 6, order: 0),
        ]);
        var (shoal, strips, places) = (game.Find("Shoal"), game.Find("Waves").AllBelow<Sprite>(), new List<Vec2>());
        for (var second = 0; second < 30; second++, game.Wait(1))
        {
            places.Add(shoal.XY);
            // Growing each strip by 0.2 forgives hairline joins, while a real hole at one of the
            // four sampled places fails.
            Assert.All([-10, 0, 10, 19], x => Assert.Contains(strips, strip => strip.Bounds.Grown(0.2f).Contains((x, 0))));
        }
        Assert.All(places, place => Assert.True(Pond.Grown(0.1f).Contains(place)));
        Assert.True(places.DistinctBy(place => place.X).Count() > 3);
    }

    [Fact]
    public void TheGullRidesOnTheMast()
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        game.Press("Boat").MoveBy((3, 1));
        Assert.Equal(0, Vec2.Distance(game.Find("Perch").XY, game.Find("Gull").XY), 0.001f);
    }

    [Fact]
    public void APatternOnOfferTakesOverAfterAPress()
    {
        Art[] patterns = ["salon/wall", "seaside/wall"];
        using var game = With(() =>
        {
            var surface = new InputTrigger
            {
                maskTextures = patterns,
                main = new(),
                preview = new(),
                spot = new("effects/glow") { Enabled = false },
            };
            Node[] layers = [.. new[] { surface.main, surface.preview, surface.spot }.Select((layer, i) => Group($"Layer{i}").With(layer))];
            return [Picture("Surface", "salon/wall").With(layers).With(surface)];
        });
        var trigger = game.Find<InputTrigger>();
        foreach (var pattern in patterns)
        {
            game.Tap(trigger);
            // The new pattern must not show at once: it takes over about 0.72 seconds after the
            // tap, which Until measures.
            Assert.NotSame(pattern, trigger.main.Art);
            Assert.Equal(0.72f, game.Until(() => trigger.main.Art == pattern), 0.05f);
        }
    }

    static Play FishPond() => With(() =>
    {
        var range = FishRange("Pond", Pond.Corners());
        return [range.Node, Fish("Fish", "seaside/clownfish", Pond.Center, range)];
    });
}
