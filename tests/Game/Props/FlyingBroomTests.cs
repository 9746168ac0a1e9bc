/*
 * Drives the broom of room Floor3 with simulated drags and waits, then reads its angle, height and
 * vessel. xUnit builds a new instance of the class for each test, so every test gets its own room
 * through the game field, and Dispose closes it. Tests that need flight go through Mount, which
 * lays the broom on the lawn first. Broom and Rider search the room at each use, so they can be
 * read after it was left and entered again.
 */
namespace Ribbonbell.Tests;

/// <summary>The broom: on its hook, on the lawn and in the air.</summary>
public sealed class FlyingBroomTests : IDisposable
{
    static readonly Vec2 Lawn = new(-41, -3.8f);

    readonly Play game = Play.InRoom(SceneNameType.Floor3);

    Ho_FlyBroom Broom => game.Find<Ho_FlyBroom>();
    Node Rider => game.Find("Dale");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItTipsOverOnTheLawnButNotOnItsHookOrInAHandWhereNobodyCanRideIt()
    {
        AssertUprightAndClosed();
        PutOnLawn();
        Assert.Equal(285, Broom.Node.Angle, 0.1f);
        // Tipping over also shifts the broom 1.7 to the left, so it rests near -42.7 and not at
        // the -41 where it was dropped.
        Assert.Equal(Lawn.X - 1.7f, Broom.Node.X, 0.05f);
        Assert.True(Broom.BroomsVessel.this_Coll2D.Enabled);

        foreach (var holder in new[] { game.Find("BroomPost/Hook"), Rider.Get<Character>().lArm_Hand.HitPointTf })
        {
            game.Drag(Broom, onto: holder);
            game.Wait(1.5f);
            Assert.False(Broom.BroomsVessel.this_Coll2D.Enabled);
            // The tolerance of 10 means that the angle must lie outside 275 to 295; a slight
            // change of tilt is not enough.
            Assert.NotEqual(285, Broom.Node.Angle, 10f);
        }

        void AssertUprightAndClosed() => Assert.True(Broom.Node.Angle == 0 && !Broom.BroomsVessel.this_Coll2D.Enabled);
    }

    [Fact]
    public void ItRisesAndBobsUnderARiderAndComesDownWithoutHer()
    {
        var leg = Rider["RLeg/Skin"].Get<Sprite>();
        var order = leg.Order;
        Mount();
        // Until returns the seconds that it waited: about 2.5 to rise to 4 above the lawn, then 2
        // to sink to 2.5 above it.
        Assert.Equal(2.5f, game.Until(() => Broom.Node.Y > Lawn.Y + 3.999f), 0.1f);
        Assert.Equal(2, game.Until(() => Broom.Node.Y < Lawn.Y + 2.501f), 0.1f);
        Assert.Equal(order - 2, leg.Order);
        Assert.Equal("broom", Rider.Children[0].Name);

        game.PressScreen(game.World.Camera!.WorldToScreen(Rider.XY + (0, 2.8))).MoveBy((4, -2)).Release();
        game.Wait(1);
        Assert.Equal(Lawn.Y, Broom.Node.Y, 0.01f);
        Assert.Equal(order, leg.Order);
        Assert.Equal(Broom.Node.XY.Y, Broom.BroomsVessel.Node["broom"].Y, 0.01f);
    }

    [Fact]
    public void CarriedWithItsRiderItKeepsItsTiltCannotBeHungAndFliesAgain()
    {
        Mount();
        game.Wait(1);
        var bristles = game.World.Camera!.WorldToScreen(Broom.Node.XY + (0.3, 0.1));
        game.PressScreen(bristles, Broom.Node).Carry(game.Find("BroomPost/Hook")).Release();
        game.Wait(1);
        Assert.True(Broom.isFlying && Rider.IsWithin(Broom.Node));
        Assert.Equal(285, Broom.Node.Angle, 0.1f);
        Assert.Empty(game.Find<HangBroomVessel>().Contents);
    }

    [Fact]
    public void ItIsFlyingAgainWhenItsRoomComesBack()
    {
        Mount();
        game.LeaveAndReturn();
        game.Until(() => Broom.Node.Y > Lawn.Y + 3.9f);
        game.Wait(5);
        // The bob runs from 2.5 to 4 above the lawn; 0.05 is allowed at either end, as the wait
        // ends at no particular point of it.
        Assert.InRange(Broom.Node.Y, Lawn.Y + 2.45f, Lawn.Y + 4.05f);
        Assert.True(Rider.IsWithin(Broom.Node) && Rider.Children[0].Name == "broom");
        Assert.True(Vec2.Distance(Broom.Node.XY, Rider.Children[0].XY) < 0.05f);
    }

    [Fact]
    public void PushedOffASeatWhileFlyingItStillComesDownToTheGround()
    {
        Mount();
        game.Drag(Broom, onto: "GardenChair");
        game.Until(() => Broom.isFlying);
        game.Drag("Tilda", onto: "GardenChair");
        game.Wait(3);

        game.Drag(Rider, onto: Lawn + (3, 0));
        game.Wait(2);
        Assert.False(Broom.isFlying);
        Assert.Equal(game.Find("Ground").Get<FloorVessel>(), Broom.parentVessel);
        Assert.InRange(Broom.Node.Y, -5.2f, -2.6f);
    }

    [Fact]
    public void DroppedInThePondItFloatsThere()
    {
        PutOnLawn();
        game.Drag(Broom, onto: "Pond/Water");
        game.Wait(2);
        Assert.True(game.Find<WaterVessel>("Pond/Water").this_Coll2D.Bounds.Grown(1).Contains(Broom.Node.XY));
    }

    void PutOnLawn()
    {
        game.Drag(Broom, onto: Lawn);
        game.Wait(1);
    }

    /// <summary>
    /// The lawn comes first because the vessel that takes a rider has its collider on only while
    /// the broom lies there.
    /// </summary>
    void Mount()
    {
        PutOnLawn();
        game.Drag(Rider, onto: Broom.BroomsVessel);
        game.Until(() => Broom.isFlying);
    }
}
