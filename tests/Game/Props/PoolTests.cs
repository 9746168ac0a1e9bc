/*
 * Fills and drains basins, a fountain and a bath, and checks that water, moving parts and sound
 * agree, also when the room is left midway. Both tests end in a local Expect that compares the
 * whole state at once. The basins are switched by taps, while the bath runs for whoever sits in
 * it.
 */
namespace Ribbonbell.Tests;

/// <summary>Basins, the fountain and the bath.</summary>
public sealed class PoolTests
{
    [Theory]
    [InlineData(SceneNameType.Floor6, "Basin")]
    [InlineData(SceneNameType.Floor6, "HairBasin")]
    [InlineData(SceneNameType.Floor5, "Fountain")]
    public void OneTapFillsItAndTheNextDrainsIt(SceneNameType room, string name)
    {
        using var game = Play.InRoom(room);
        var basin = game.Find<WaterPool>(name);
        Expect(running: false);
        game.Tap(basin);
        game.Wait(0.4f);
        // The stream comes first and the pool has not begun to rise. Leaving now must still bring
        // the basin back full.
        Assert.Equal(Vec2.Zero, basin.pool.LocalScale);
        game.LeaveAndReturn();
        Expect(running: true);

        // Its running water is its own, and nothing that the monkey's inspector takes for a stray.
        new Inspector(game).CheckAtRest();

        game.Tap(basin);
        // Draining stops stream and sound at once, but the pool needs about two seconds to sink.
        Assert.Equal((0, false), (basin.water.LocalScale.Y, game.IsSounding(SoundType.waterPool)));
        game.Wait(2.1f);
        Expect(running: false);

        void Expect(bool running)
        {
            var size = running ? 1 : 0;
            Assert.Equal((size, size, running), (basin.water.LocalScale.Y, basin.pool.LocalScale.X, game.IsSounding(SoundType.waterPool)));
            if (basin is WaterPollFlower fountain)
                Assert.Equal((running ? fountain.uptrans : fountain.downtrans).Y, fountain.floats.Y, 0.001f);
            // What follows holds for a basin with a lever alone: its switch stands at openvec when
            // running and at 0 when not.
            if (basin is not BetterWaterPoll lever) return;
            Assert.Equal(size * lever.openvec, lever.Node["switch"].LocalAngle, 0.01f);
            Assert.Equal(running, lever.Node["Bubble"].Get<Particles>().IsEmitting);
        }
    }

    [Fact]
    public void TheBathRunsForABatherAndItsShowerHeadSwitchesIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var bath = game.Find<BathTub>("Bath");
        bath.dragPlaySound = SoundType.plantaddwater;
        game.Drag("Duck", bath.vessel);
        game.LeaveAndReturn();
        Expect(foam: true, water: true);
        // The shower head switches the water and leaves the foam, which stays as long as the duck
        // is in the bath.
        game.Tap(bath.pentou);
        Expect(foam: true, water: false);
        game.Tap(bath.pentou);
        game.Press("Duck");
        Expect(foam: false, water: false);
        Assert.False(game.Heard(SoundType.pentou));

        void Expect(bool foam, bool water) =>
            Assert.Equal((foam, water, water), (bath.bubble_Part.Active, bath.water_Part.Active, game.IsSounding(bath.dragPlaySound)));
    }
}
