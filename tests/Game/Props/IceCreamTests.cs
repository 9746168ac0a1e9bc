/*
 * Takes cones from the stand, holds them over tubs and checks which scoop, if any, ends up in the
 * cone's vessel. A press on the stand makes a cone under the finger, and a long enough hold over a
 * tub fills it. Scoops can also be put on the stand or dropped onto a cone. The tests use either
 * the full room Floor5 or a small room with only a stall in it. Cones and ScoopOn read the state
 * of the room, and Fill does the whole sequence for tests that start from a filled cone.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Filling a cone at the seaside ice-cream stall.</summary>
public sealed class IceCreamTests
{
    const string Stall = "IceCreamStall", Stand = "IceCreamStall/ConeStand";

    [Theory]
    [InlineData(1, "Strawberry", 4)]
    [InlineData(3, "Mint", 6)]
    [InlineData(6, "Lemon", 1)]
    public void AConeTakenFromTheStandAndHeldOverATubGetsOneScoopOfItAndNoneOfATubThatItPasses(int tub, string flavour, int passing)
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        var finger = game.Press(Stand).Hold(0.2f);
        var cone = Cones(game).Single();
        // The 0.4 seconds over the first tub are too short for a scoop and the full second over
        // the next is enough, so the flavour shows which hold counted.
        finger.MoveTo($"{Stall}/Tub{passing}").Hold(0.4f).MoveTo($"{Stall}/Tub{tub}").Hold(1);
        Assert.Equal("Scoop" + flavour, ScoopOn(cone)?.Node.Name);
        Assert.True(game.Heard(SoundType.icescoop));

        // Another tub adds nothing to a cone that has its scoop.
        finger.MoveTo($"{Stall}/Tub{tub % 6 + 1}").Hold(1.5f).Release();
        // The tub just visited is the next of six, with 6 wrapping round to 1. Single fails on a
        // second scoop as well as on none.
        Assert.Single(cone.Node.FindBelow<Vessel>()!.Contents);
        Assert.Equal("Scoop" + flavour, ScoopOn(cone)?.Node.Name);

        // Let go over the tubs, which fill the counter, it drops to the sand rather than stand in front of one.
        game.Wait(1);
        Assert.IsType<FloorVessel>(cone.parentVessel);
        Assert.All(game.Find<HaiTan>(Stall).allIceBallclollider, tub => Assert.False(tub.Bounds.Overlaps(cone.this_Coll2D.Bounds)));
    }

    [Fact]
    public void AConeLetGoAtOnceIsEmptyAndFillsWhenHeldOverATubAgainAlsoAfterLeavingAndComingBack()
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        game.Press(Stand).Release();
        var early = Cones(game).Single();
        game.Wait(1);
        Assert.Null(ScoopOn(early));

        // Lifted and held over a tub again, it waits afresh and fills.
        game.Press(early).MoveTo($"{Stall}/Tub2").Hold(1).MoveBy((0, -3.2f)).Release();
        Assert.Equal("ScoopChocolate", ScoopOn(early)?.Node.Name);

        game.LeaveAndReturn();
        game.Press(Stand).Hold(0.2f).MoveTo($"{Stall}/Tub4").Hold(1.2f).MoveBy((0, -3.2f)).Release();
        // The first cone is still in the room after the return, so it is taken out of the list
        // before Single looks for the new one.
        var cone = Cones(game).Except([early]).Single();
        Assert.Equal("ScoopVanilla", ScoopOn(cone)?.Node.Name);
        Assert.Same(cone.Node.FindBelow<Vessel>()!.Node, ScoopOn(cone)!.Node.Parent);
    }

    [Fact]
    public void ATubTouchedByItselfHandsOutItsScoopAndTheStandPassesOnWhatLiesInIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        var finger = game.Press($"{Stall}/Tub5").Hold(0.2f);
        var scoop = game.World.Root.AllBelow<Food>().Single(food => food.Node.Name == "ScoopBlueberry" && food.Node.ActiveInTree);
        finger.MoveTo(Stand).Release();
        game.Wait(1);
        var stand = game.Find<DragCreateIce>(Stand);
        Assert.Same(scoop, stand.target);

        // Taking a cone must move the very scoop that lay on the stand, not a copy, and leave both
        // the stand's target and its vessel's count cleared.
        game.Press(Stand).Hold(0.2f).MoveBy((3, 0)).Release();
        var cone = Cones(game).Single();
        Assert.Same(scoop, ScoopOn(cone));
        Assert.Null(stand.target);
        Assert.Equal(0, stand.vessel.itemCount);
    }

    [Fact]
    public void AFriendWhoLeftTheStandAndStaysInTheTrayIsNotPassedOnToTheNextCone()
    {
        using var game = Friends.In(SceneNameType.Floor5);
        var lyte = game.BringOut("Lyte", onto: $"{Stand}/Top");
        var stand = game.Find<DragCreateIce>(Stand);
        Assert.Same(lyte, stand.target);

        // Heart-broken while the room is away, she does not come back to her place on the stand.
        game.GoTo(SceneNameType.SelectRoom);
        // The loss of all her favour happens while another room is shown, so the stand learns of
        // it only on the return. She is then in the tray, although she was the stand's target
        // before.
        game.FavourOf("Lyte").ChangeImpression("Lyte", -PeopleImpression.FullFavour);
        game.GoTo(SceneNameType.Floor5);
        Assert.True(lyte.IsInTray);

        game.Press(Stand).Hold(0.2f).MoveBy((3, 0)).Release();
        var cone = Cones(game).Single();
        Assert.Null(ScoopOn(cone));
        Assert.True(lyte.IsInTray);
        // Being in the tray is not enough: she must also be missing from its list of those who are
        // out, or she would count as being in two places.
        Assert.DoesNotContain(lyte, game.Tray.outBanshiChara);
        game.AssertNobodyIsLost();
    }

    [Fact]
    public void AFilledConeLetGoRestsAndIsPickedUpAgainThenBinnedOrEatenWithItsScoop()
    {
        using var game = With(() => [IceCreamStall(Stall, (0, -2.95), cones: (3.2, -3.3)), Bin("Bin", "seaside/bin", (-6, -3.4))]);
        var cone = Fill(game, 2);
        var scoop = ScoopOn(cone)!;
        game.Wait(2);

        // Pressed in the middle or below its scoop, it is carried again, scoop and all.
        foreach (var grip in new[] { 0.5f, 0.2f })
        {
            // Place and bounds are read afresh in each round, because the round before moved the
            // cone. A grip of 0.2 presses a fifth of the way up: 0.4 above the bottom of a box 2
            // high.
            var (at, area) = (cone.Node.XY, cone.Node.Get<Collider>().Bounds);
            game.Press(new Vec2(area.Center.X, area.Min.Y + grip * area.Size.Y)).MoveBy((1.5f, 0.5f)).Hold(0.3f).Release();
            // The pull goes 1.5 to the side, so a cone that was really carried ends more than 1
            // away even after it has dropped back down.
            Assert.True(Vec2.Distance(at, cone.Node.XY) > 1, $"pressed at {grip}");
            game.Wait(2);
            Assert.NotNull(cone.parentVessel);
            Assert.Same(scoop, ScoopOn(cone));
        }

        game.Drag(cone, "Bin");
        game.Until(() => !cone.Node.ActiveInTree && !scoop.Node.ActiveInTree);

        var next = Fill(game, 5);
        var eaten = ScoopOn(next)!;
        game.Drag(next, Guest(game, x: next.Node.X + 2).Mouth);
        game.Until(() => !eaten.Node.ActiveInTree && !next.Node.ActiveInTree);
    }

    [Fact]
    public void AScoopLetGoHighAboveAConeOnTheSandSettlesOnItsRim()
    {
        using var game = With(() => [IceCreamStall(Stall, (0, -2.95), cones: (3.2, -3.3))]);
        game.Press(Stand).Hold(0.2f).MoveBy((3, -0.5f)).Release();
        game.Wait(1);
        var cone = Cones(game).Single();
        var rim = cone.Node.FindBelow<Vessel>()!.Node;

        var finger = game.Press($"{Stall}/Tub5").Hold(0.2f);
        var scoop = game.World.Root.AllBelow<Food>().Single(food => food.Node.Name == "ScoopBlueberry" && food.Node.ActiveInTree);
        finger.MoveTo(rim.XY + new Vec2(0, 3)).Release();
        game.Wait(2);
        Assert.Same(scoop, ScoopOn(cone));
        Assert.True(Vec2.Distance(scoop.Node.XY, rim.Children[0].XY) < 0.05f, $"scoop at {scoop.Node.XY}, rim at {rim.XY}");
    }

    [Fact]
    public void ATubWhoseFlavourTheStallLacksIsNamedWhenTheRoomIsBuilt()
    {
        // The first tub gets flavour 0 and the second flavour 9, which the stall lacks, so the
        // message must name Tub2. Dispose is reached only if the room is built after all, and then
        // closes it.
        var fault = Assert.Throws<ContentException>(() => With(() =>
            [IceCreamStall("Stall", (0, -3.3), cones: (3, -3.5), 0, 9)]).Dispose());
        Assert.Contains("Tub2", fault.Message);
    }

    /// <summary>Takes a cone, fills it at a tub, and sets it down on the sand.</summary>
    static Food Fill(Play game, int tub)
    {
        var finger = game.Press(Stand).Hold(0.2f);
        // Relies on the newest cone coming last in the tree, which matters when Fill is called
        // while an older cone is still active.
        var cone = Cones(game).Last();
        finger.MoveTo($"{Stall}/Tub{tub}").Hold(1.2f).MoveBy((0, -3.2f)).Release();
        Assert.NotNull(ScoopOn(cone));
        return cone;
    }

    /// <summary>
    /// Inactive cones are left out, so one that was binned or eaten no longer counts.
    /// </summary>
    static List<Food> Cones(Play game) =>
        [.. game.World.Root.AllBelow<DragDantong>().Select(cone => cone.Node.Get<Food>()).Where(cone => cone.Node.ActiveInTree)];

    /// <summary>
    /// Gives null for a cone with an empty vessel; a cone without any vessel below it would throw.
    /// </summary>
    static Goods? ScoopOn(Food cone) => cone.Node.FindBelow<Vessel>()!.Contents.FirstOrDefault();
}
