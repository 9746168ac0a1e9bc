/*
 * Puts characters and things on furniture and checks both the pose or effect they get there and
 * that it ends when they leave. BringOut or Drag does the placing, and angles, active nodes,
 * contents and sounds are read afterwards. Several tests also leave the room and return, because a
 * pose, a snore or a sizzle has to stop with the room and start again with it.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.Playing;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Chairs, saddles, beds and ropes; bins and grills.</summary>
public sealed class SeatTests
{
    [Fact]
    public void ASecondSitterTakesTheChairAndTheFirstStepsAside()
    {
        using var game = With(() => [Chair("Chair", "cake-shop/heart-chair", (3, -3.3))]);
        var aaron = game.BringOut("Aaron", "Chair/Seat");
        // Sitting turns the legs by 20 degrees to either side, and in the checks below 0 means
        // standing.
        Assert.Equal((-20, 20), (Signed(aaron.LLeg_Tf.LocalAngle), Signed(aaron.RLeg_Tf.LocalAngle)));
        Assert.Equal(game.Find("Chair/Seat").Y, aaron.LLeg_Tf.Y, 0.15f);

        var leah = game.BringOut("Leah", "Chair/Seat");
        game.Wait(1);
        Assert.Equal([leah], game.Find<Chair>().Contents);
        Assert.Equal((0, 0), (Signed(leah.LLeg_Tf.LocalAngle), Signed(aaron.LLeg_Tf.LocalAngle)));
        // The chair is at x = 3, so he steps one unit aside to 4 and stands at the back of the
        // floor. Without this he would be left standing inside the chair.
        Assert.True(Vec2.Distance(aaron.Node.XY, (4, FloorBack)) < 0.01f);
    }

    [Fact]
    public void ARidersFarLegIsHiddenOnlyWhileHeRides()
    {
        using var game = With(() => [RidingSeat("Saddle", (3, -2))]);
        var aaron = game.BringOut("Aaron", "Saddle");
        Assert.False(aaron.LLeg_Tf.Active);
        game.GoTo(SceneNameType.SelectRoom);
        // In the other room he is no longer riding, so the leg must show there. It is hidden again
        // only when he is put back in the saddle.
        Assert.True(aaron.LLeg_Tf.Active);
        game.GoTo(SceneNameType.Floor7);
        Assert.False(aaron.LLeg_Tf.Active);
        game.Drag(aaron, new Vec2(-3, -4));
        Assert.True(aaron.LLeg_Tf.Active);
    }

    [Fact]
    public void ASleeperSnoresTakesNothingAndIsStillAsleepWhenThePlayerComesBack()
    {
        using var game = With(() => [Bed("Bed", "church/day-bed", (3, -3.3)), Food("Cupcake", (-4, -4))]);
        var leah = game.BringOut("Leah", "Mattress");
        Assert.True(leah.IsAsleep && Snoring());
        // This refuses CharaVessel and whatever derives from it, so the cupcake may land anywhere
        // except in such a holder of hers.
        Assert.IsNotAssignableFrom<CharaVessel>(game.Give("Cupcake", leah.Mouth.Node).parentVessel);

        // She lies turned by 90 degrees, so a point beside her leg is used to tap the quilt, which
        // then needs time to spread.
        game.Tap(leah.LLeg_Tf.XY + new Vec2(0.5f, 0));
        game.Wait(0.6f);
        Assert.True(game.Find("Quilt").LocalScale.X > 2);

        game.LeaveAndReturn();
        Assert.Equal((true, false, 90), (leah.IsAsleep, leah.Head.canHitVessel, Signed(leah.Node.Angle)));
        Assert.True(game.Find("Z_Particle").Active);
        game.Drag(leah, new Vec2(-3, -4));
        Assert.Equal((false, true, false, false), (leah.IsAsleep, leah.Head.canHitVessel, Snoring(), game.Find("Z_Particle").Active));

        bool Snoring() => game.IsSounding(SoundType.sleep1) || game.IsSounding(SoundType.sleep2);
    }

    /// <summary>
    /// With side 0.5 he is let go at x = 3.5, right of the rope at 3, and takes it with LArm at
    /// -80. With -0.5 it is the mirror image.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "LArm", -80)]
    [InlineData(-0.5f, "RArm", 80)]
    public void SheHangsFromARopeByTheHandNearerToIt(float side, string arm, float angle)
    {
        using var game = With(() => [Rope("Rope", (3, 4), length: 4)]);
        var aaron = game.BringOut("Aaron", new Vec2(3 + side, -1));
        // Done before the checks, so that they prove the grip as it is taken up again on return.
        game.LeaveAndReturn();

        var hand = aaron.Node[arm].Get<CharaHandVessel>();
        Assert.Equal((true, angle), (hand.isHang, Signed(hand.Node.LocalAngle)));
        Assert.Equal(3, hand.HitPointTf.X, 0.15f);
        game.Drag(aaron, new Vec2(-3, -4));
        game.Wait(1);
        Assert.Equal((false, 0), (hand.isHang, Signed(hand.Node.LocalAngle)));
    }

    [Fact]
    public void ABinLiftsItsLidSwallowsAToyAndSendsItHomeButTakesNobody()
    {
        using var game = With(() => [Bin("Bin", "garden/bin", (3, -3.5)), Toy("Teddy", "cake-shop/teddy", (-4, -4))]);
        var (lid, teddy) = (game.Find("Gaizi"), game.Find<Goods>("Teddy"));
        // The lid's resting height is read before the toy comes near. The lid must rise 0.3 above
        // it and come back to the same height.
        var shut = lid.Y;
        var finger = game.Press(teddy).Carry("Bin").Hold(0.3f);
        Assert.Equal(shut + 0.3f, lid.Y, 0.001f);

        finger.Release();
        game.Wait(3);
        Assert.True(game.Heard(SoundType.PutInTrash) && teddy is { IsAtHome: true, canTouch: true });
        Assert.Equal(shut, lid.Y, 0.001f);
        // The bin takes toys only: somebody let go over it must end up in another vessel.
        Assert.IsNotType<Trash>(game.BringOut("Leah", "Bin").parentVessel);
    }

    [Fact]
    public void AGrillSteamsFoodOnceAndSizzlesAgainAfterTheRoomWasLeft()
    {
        using var game = With(() => [Grill("Grill", "seaside/grill", (3, -3.5)), Food("Sausage", (-4, -4)), Food("Corn", (-2, -4))]);
        Cook("Sausage", -0.5f);
        // The sausage is moved on the grill and cooked a second time, which must not add a second
        // steam effect to it.
        Cook("Sausage", -0.6f);
        Assert.True(game.IsSounding(SoundType.foodinpot));
        Assert.Single(game.Find("Sausage").AllBelow<Effect>());

        game.LeaveAndReturn();
        Cook("Corn", 0.6f);
        game.Drag("Corn", new Vec2(-2, -4));
        // The sizzle belongs to the grill and not to one piece of food. Taking the corn off must
        // not silence it while the sausage is still there, and only the last piece to leave ends
        // it.
        Assert.True(game.IsSounding(SoundType.foodinpot));
        game.Drag("Sausage", new Vec2(-4, -4));
        Assert.False(game.IsSounding(SoundType.foodinpot));

        // The offset is counted from the grill's middle at x = 3, so -0.5 drops the food at 2.5.
        // The wait lets it settle before anything is checked.
        void Cook(string food, float x)
        {
            game.Drag(food, new Vec2(3 + x, -1.7f));
            game.Wait(0.6f);
        }
    }
}
