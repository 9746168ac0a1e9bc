/*
 * Follows flower beds through nothing, seeding, growing and grown, and back to nothing once the
 * flower is picked. PourOver holds a tool over a bed and returns the finger still pressed, so a
 * test can go on pouring, while Pour also holds for a set time and puts the tool down. Pick pulls
 * off a grown flower and checks that the bed is cleared. Beds of type UL_FlowerLand need just the
 * pink can, whereas the Aut_FlowerLand bed needs seeds, water and manure in that order.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The two flower gardens of the church garden, from seed to a picked flower and round again.</summary>
public sealed class FlowerGardenTests
{
    [Fact]
    public void ThePinkCanSowsGrowsAndBloomsAndEachSowingTakesTheNextKind()
    {
        using var game = Play.InRoom(Floor3);
        var (bed, other) = (game.Find<UL_FlowerLand>("Bed1"), game.Find<UL_FlowerLand>("Bed2"));

        var finger = PourOver(game, "PinkCan", bed);
        game.Until(() => bed.nowStates == FlowerStates.grown, limitSeconds: 8);
        // The kind is noted before picking, because Pick leaves createFlowerType at nothing.
        var kinds = new List<FlowerType> { bed.createFlowerType };
        // Pouring on for two more seconds must not push a grown bed into another state.
        finger.Hold(2).Release();
        Assert.Equal(FlowerStates.grown, bed.nowStates);

        Pick(game, bed, "PickedTulip");
        Pour(game, "PinkCan", other);
        game.Until(() => other.nowStates == FlowerStates.seeding);
        kinds.Add(other.createFlowerType);
        Pour(game, "PinkCan", bed);
        game.Until(() => bed.nowStates == FlowerStates.seeding);
        kinds.Add(bed.createFlowerType);

        // The first and third kinds come from Bed1 and the second from Bed2, so the beds share one
        // sequence.
        Assert.Equal([FlowerType.aa, FlowerType.bb, FlowerType.cc], kinds);
        Assert.True(game.Heard(SoundType.plantaddwater) && game.Heard(SoundType.pickFlower));
    }

    [Fact]
    public void AGardenLeftHalfGrownGoesOnWhereItWasWhenThePlayerComesBack()
    {
        using var game = Play.InRoom(Floor3);
        var bed = game.Find<UL_FlowerLand>("Bed3");
        var finger = PourOver(game, "PinkCan", bed);
        game.Until(() => bed.nowStates == FlowerStates.growing, limitSeconds: 6);
        finger.Release();

        game.LeaveAndReturn();
        // The state is checked before any more pouring, so it must have been kept while the player
        // was away.
        Assert.Equal(FlowerStates.growing, bed.nowStates);
        PourOver(game, "PinkCan", bed).Hold(2.5f).Release();
        game.Until(() => bed.nowStates == FlowerStates.grown);
        Pick(game, bed, "PickedTulip");
    }

    [Fact]
    public void TheSecondSetSowsByTheBagAndKeepsAGrowingFlowersKind()
    {
        using var game = Play.InRoom(Floor3);
        var bed = game.Find<Aut_FlowerLand>("Bed4");

        // Neither manure nor water does anything to a bed without seeds.
        Pour(game, "Manure", bed);
        Pour(game, "BlueCan", bed);
        Assert.Equal(FlowerStates.nothing, bed.nowStates);

        Pour(game, "SunflowerSeeds", bed);
        Assert.Equal((FlowerStates.seeding, FlowerType.cc), (bed.nowStates, bed.createFlowerType));
        // Manure works only on a growing flower, so a bed that has just been sown stays at
        // seeding.
        Pour(game, "Manure", bed);
        Assert.Equal(FlowerStates.seeding, bed.nowStates);

        Pour(game, "BlueCan", bed);
        game.Until(() => bed.nowStates == FlowerStates.growing);
        // Seeds poured on a growing flower are ignored; the manure then finishes it as the kind
        // first sown.
        Pour(game, "TulipSeeds", bed);
        Pour(game, "Manure", bed);
        Assert.Equal((FlowerStates.grown, FlowerType.cc), (bed.nowStates, bed.createFlowerType));
        Assert.StartsWith("garden/flower-bloom-sunflower", bed.createdFlower!.FindBelow<Sprite>()!.Art!.Name);

        // The flower is held in a local because the checks below need it after the bed has been
        // cleared.
        var bloom = bed.createdFlower;
        Pick(game, bed, "PickedSunflower");
        // The bloom is hidden as soon as it is picked but destroyed only later, within 1.1
        // seconds.
        Assert.False(bloom.Active);
        game.Wait(1.1f);
        Assert.True(bloom.IsDestroyed);

        Pour(game, "DaisySeeds", bed);
        Assert.Equal((FlowerStates.seeding, FlowerType.dd), (bed.nowStates, bed.createFlowerType));
    }

    /// <summary>Pours with a tool for a while, and puts it back down where it was.</summary>
    static void Pour(Play game, string tool, Component bed, float seconds = 1.5f)
    {
        // The tool's place is read before it is lifted, as this is where it has to return.
        var home = game.Find(tool).XY;
        PourOver(game, tool, bed).Hold(seconds).MoveTo(home + (0, 0.5)).Release();
    }


    /// <summary>Waits until the flower can be picked, pulls it off, and puts it down.</summary>
    static void Pick(Play game, FlowerLand bed, string flower)
    {
        var bloom = bed.createdFlower!;
        // A grown flower may not be ready to touch yet, and a press before that would not pull it
        // off.
        game.Until(() => bloom.Get<DragToCreateSth>().CanTouch());
        game.Press(bloom).MoveBy((1.5, -0.8)).Release();
        Assert.Equal((FlowerStates.nothing, FlowerType.nothing), (bed.nowStates, bed.createFlowerType));
        Assert.Contains(game.World.Root.Subtree(), node => node.Name == flower && node.ActiveInTree);
    }

    /// <summary>
    /// The aim is the centre of the bed's collider, and the finger is not released here, so the
    /// caller has to do that.
    /// </summary>
    static Play.Finger PourOver(Play game, string tool, Component bed) =>
        Pouring.PourOver(game, tool, "HitColl", bed.Node.Get<Collider>().Bounds.Center);
}
