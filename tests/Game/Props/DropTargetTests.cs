/*
 * Checks containers that act on what is dropped into them: belts, a chute, hooks, a bin, a cake
 * stand, a toy bag and an earring stand. Each test drops or holds an item with a simulated finger,
 * lets game time run, and then looks at the item's parentVessel, the container's contents or a
 * moving part. Small rooms isolate one rule and let a test set limits such as maxCount, while
 * Floor7 is used where the furnished shop matters. Teddy is the common test item and starts on the
 * left, away from the props.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Containers that do something of their own, most of them as they stand in the cake shop.</summary>
public sealed class DropTargetTests
{
    /// <summary>
    /// The expected times follow from the path. The toy joins the belt at (0.5, 0): going right
    /// leaves 0.5 + 1 + 2 + 1 = 4.5 units, which take 2.25 seconds at speed 2; going left leaves
    /// 3.5 units, which take 2.75 seconds at 14/11.
    /// </summary>
    [Theory]
    [InlineData(ConveyorVessel.Direction.right, 3, 0, 2.25f)]
    [InlineData(ConveyorVessel.Direction.left, -3, 0, 2.75f)]
    public void AThingTravelsToOneEndOfABeltAndStays(ConveyorVessel.Direction direction, float endX, float endY, float seconds)
    {
        Vec2[] path = [(-3, 0), (0, 0), (1, 0), (1, 1), (3, 1), (3, 0)];
        var belt = new ConveyorVessel { direction = direction, speed = direction == ConveyorVessel.Direction.right ? 2 : 14 / 11f };
        var arrivals = new List<Goods>();
        belt.onMoveFinished += arrivals.Add;
        using var game = With(() => [Container("Belt", belt, new((-3, -1), (3, 2)), path), Teddy()]);

        game.Drag("Teddy", new Vec2(0.5f, -0.4f));
        // The 0.3 seconds on top of the travel time are the same in both directions and do not
        // depend on the distance.
        Assert.Equal(0.3f + seconds, game.Until(() => arrivals.Count > 0), 0.1f);
        // The extra wait would expose a second arrival event or a toy that drops off the end.
        game.Wait(2);
        Assert.Equal(new Vec2(endX, endY), Assert.Single(arrivals).Node.XY);
        Assert.Equal(arrivals, belt.Contents);
    }

    [Fact]
    public void ThePastriesGoRoundAlsoAfterLeavingAndComingHome()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var donut = game.Find<Food>("Donut");
        game.LeaveAndReturn();
        game.Drag(donut, "Bin");
        game.Until(() => donut.IsGoingHome);
        // Seeing the donut on the lower, upper and again the lower belt proves a full round, not
        // just a return to its starting belt.
        foreach (var belt in new[] { "LowerBelt", "UpperBelt", "LowerBelt" }) game.Until(() => donut.parentVessel?.Name == belt);
        Assert.Equal(6, game.Find("Conveyor").AllBelow<ConveyorVessel>().Sum(belt => belt.itemCount));
    }

    /// <summary>
    /// The cases are a basket with room, a full basket with the toy let go to be caught by the
    /// table below, and a full basket with the toy left in no container at all.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Basket")]
    [InlineData(false, true, "Table")]
    [InlineData(false, false, null)]
    public void AChutePassesThingsOn(bool basketHasRoom, bool isReInVessel, string? landsOn)
    {
        using var game = With(() =>
        {
            // A maxCount of 0 makes the basket full from the start, and canOverride is off so that
            // the toy cannot push its way in.
            var basket = Table("Basket", "cake-shop/basket", (4, -3.3))
                .Set<Vessel>(top => (top.maxCount, top.canOverride) = (basketHasRoom ? 1 : 0, false));
            return [basket, Table("Table", "cake-shop/tea-table", (0, -3.3)), Teddy(),
                Chute("Chute", "cake-shop/gift-chute", (0, 1), basket).Set<EndToTargetVessel>(chute => chute.isReInVessel = isReInVessel)];
        });
        game.Drag("Teddy", "Funnel");
        game.Wait(2);
        // The container is a child of the named prop, hence the step up to Parent. When
        // parentVessel is null the whole chain gives null, which is what the third case expects.
        Assert.Equal(landsOn, game.Find<Goods>("Teddy").parentVessel?.Node.Parent!.Name);
        Assert.Equal(0, game.Find<Vessel>("Funnel").itemCount);
    }

    [Fact]
    public void AToolHangsByItsLoopAndPushesAnotherOff()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var (whisk, ladle) = (game.Find<Goods>("Whisk"), game.Find<Goods>("Ladle"));
        // The hook and the hanging height are read before the drag, because afterwards the ladle
        // has no longer got them.
        var (hook, hung) = (ladle.parentVessel!, ladle.Node.Y);
        game.Drag(whisk, ladle.Node.XY + (0.2, -0.3));
        game.Wait(2);
        // It is the whisk's originPoint that must meet the hook, not its centre, so the tool hangs
        // by that point.
        Assert.Equal(0, Vec2.Distance(hook.Node.XY, whisk.Node["originPoint"].XY), 0.01f);
        Assert.True(ladle.Node.Y < hung - 1);
    }

    [Fact]
    public void TheBinOpensForWhatIsOverItAndSendsItHome()
    {
        using var game = With(() => [PedalBin("Bin", "cake-shop/bin", (0, -3.2)), Teddy()]);
        var (lid, teddy) = (game.Find("Gaizi"), game.Find<Goods>("Teddy"));
        // The lid's vertical scale shows its state: 0 is shut and 1 is fully open.
        Assert.Equal(0, lid.LocalScale.Y);
        var finger = game.Press(teddy).Carry("Bin").Hold(0.3f);
        Assert.Equal(1, lid.LocalScale.Y);

        finger.Release();
        // The thing stays in the bin for about 0.8 seconds before it sets off home.
        Assert.Equal(0.8f, game.Until(() => teddy.IsGoingHome), 0.05f);
        game.Wait(2);
        Assert.Equal((true, 0, 0), (teddy.IsAtHome, lid.LocalScale.Y, game.Find<MyTrash>().itemCount));
    }

    [Fact]
    public void ABinHiddenWhileSomethingIsOverItShutsAndOpensAgainNextTime()
    {
        using var game = With(() => [PedalBin("Bin", "cake-shop/bin", (0, -3.2)), Teddy()]);
        var (bin, lid, teddy) = (game.Find("Bin"), game.Find("Gaizi"), game.Find<Goods>("Teddy"));
        var finger = game.Press(teddy).Carry("Bin").Hold(0.3f);
        Assert.Equal(1, lid.LocalScale.Y);

        bin.Active = false;
        game.Wait(1);
        bin.Active = true;
        // The lid must be shut at once when the bin reappears, although the teddy is still held
        // over it.
        Assert.Equal(0, lid.LocalScale.Y);

        // A small move within the bin's reach is enough to open the lid again, so being hidden
        // must not leave the bin believing it is already open.
        finger.MoveBy((0.3f, 0)).Hold(0.3f);
        Assert.Equal(1, lid.LocalScale.Y);
        finger.Release();
    }

    [Fact]
    public void TheCakeFloatsOnlyWhileItIsOnItsStand()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var stand = game.Find<GemVessel>("CakeStand");
        game.Until(() => stand.Node.LocalY > 0.19f && stand.gemEffect!.Active);
        // Pressing without moving already takes the cake off, and the stand must be back at height
        // 0 with its effect off within half a second.
        game.Press("WeddingCake").Hold(0.5f);
        Assert.Equal((0, false), (stand.Node.LocalY, stand.gemEffect!.Active));
    }

    [Fact]
    public void ABagSpillsItsToysAndIsNotCounted()
    {
        using var game = With(() => [Table("Table", "cake-shop/tea-table", (0, -3.3)), PedalBin("Bin", "cake-shop/bin", (5, -3.2)),
            ToyBag("Bag", "cake-shop/party-bag", (-5, -4), Teddy(), Toy("Card", "cake-shop/card"))]);
        var (bag, teddy) = (game.Find("Bag"), game.Find<Goods>("Teddy"));
        // The bag is let go above the table, so its toys end up on the table top in the order they
        // were packed.
        game.Drag(bag, new Vec2(0, 0));
        game.Wait(2);
        Assert.True(bag.IsDestroyed);
        Assert.Equal(["Teddy", "Card"], game.Find<Vessel>("Table/Top").Contents.Select(toy => toy.Name));

        game.Drag(teddy, "Bin");
        game.Wait(5);
        // The bag is gone by now, so a toy thrown away returns to where it was spilled, and at
        // full size.
        Assert.Equal(("Top", Vec2.One), (teddy.parentVessel?.Name, teddy.Node.LocalScale));
    }

    /// <summary>
    /// A toy's home is normally where it was spilled. If that is the bin, going home would throw it
    /// away again without end, so it has to finish on the ground instead.
    /// </summary>
    [Fact]
    public void AToySpilledIntoABinDoesNotComeHomeIntoItForEver()
    {
        using var game =
            With(() => [PedalBin("Bin", "cake-shop/bin", (5, -3.2)), ToyBag("Bag", "cake-shop/party-bag", (-5, -4), Teddy())]);
        game.Drag("Bag", new Vec2(5, -3.2f));
        game.Wait(5);
        Assert.True(game.Heard(SoundType.PutInTrash));
        Assert.Equal("Ground", game.Find<Goods>("Teddy").parentVessel?.Name);
    }

    [Fact]
    public void EarringsHangApartOnTheirStandAndAreAPairAgainOffIt()
    {
        const string Cherry = "cake-shop/cherry-earring";
        using var game = With(() => [EarringStand("Stand", "cake-shop/earring-stand", (-4, -1), Earrings("Old", Cherry)),
            Earrings("New", Cherry, (-7, -4))]);
        var (stand, old, next) = (game.Find<ErHuanVessel>(), game.Find<ErHuan>("Old"), game.Find<ErHuan>("New"));
        game.Drag(next, stand);
        game.Wait(2);
        // Distances cannot be negative, so a sum near 0 proves that both earrings are on their own
        // pegs.
        Assert.Equal(0, Vec2.Distance(stand.leftpos.XY, next.Node.XY) + Vec2.Distance(stand.rightpos.XY, next.Node["Second"].XY), 0.01f);
        // The pair pushed off the stand falls to the ground, and its second earring returns to the
        // offset kept in pos.
        Assert.Equal(("Ground", old.pos), (old.parentVessel?.Name, old.Node["Second"].LocalPosition));

        var leah = Guest(game);
        game.Press(next).MoveTo(leah.Head).Release();
        Assert.Equal((leah.Head, next.pos), (next.parentVessel, next.Node["Second"].LocalPosition));
    }

    static Node Teddy() => Toy("Teddy", "cake-shop/teddy", (-6, -4));
}
