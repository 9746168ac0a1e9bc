/*
 * Checks where a carried thing ends up once it is let go, pushed out, sent home or cut off from
 * touch. All but one of the tests lay out their room through With, then act as a player would with
 * Press, MoveBy, Drag and Release, and read parentVessel, Contents or the node's position. An
 * assertion placed before a Wait demands its result at once; one placed after it leaves time for a
 * fall or a trip home.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Lifting, dropping and going home, in a small room of its own.</summary>
public sealed class CarryingTests
{
    const string TeaTable = "cake-shop/tea-table";

    /// <summary>
    /// The table stands at x = 0, so the cases at x = 0 land on its Top, from high up or from just
    /// above, and those at x = 4 miss it and reach the ground.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "Top")]
    [InlineData(0, -1.9f, "Top")]
    [InlineData(4, 3, "Ground")]
    [InlineData(4, -4.5f, "Ground")]
    public void AThingLandsOnWhatIsUnderIt(float x, float y, string container)
    {
        using var game = With(() => [Table("Table", TeaTable, (0, -3.3)), Teddy("Teddy", -5)]);
        var teddy = game.Find<Goods>("Teddy");

        game.Drag(teddy, new Vec2(x, y));
        game.Wait(2);

        Assert.Equal(container, teddy.parentVessel?.Name);
        // On the ground the expected height is the lower of the release point and FloorBack: a
        // thing let go above that line falls to it, one let go below it stays where it was put.
        Assert.Equal(container == "Top" ? teddy.parentVessel!.Outline[0].Y : Math.Min(y, FloorBack), teddy.Node.Y, 0.02f);
        Assert.Equal((x, Vec2.One), (MathF.Round(teddy.Node.X, 1), teddy.Node.LocalScale));
    }

    [Theory]
    [InlineData("CoffeeTable/Top")]
    [InlineData("WashCabinet/Doors/Stuff/Shelf")]
    public void ALowSurfaceTakesWhatIsLetGoJustAboveIt(string surface)
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var (bag, top) = (game.Find<Goods>("Handbag"), game.Find<Vessel>(surface));
        // Only the shelf case lies under Doors, but the tap is made in both cases, and it has to
        // come before the drag.
        game.Tap("WashCabinet/Doors/Closed");
        game.Drag(bag, top.Outline[0] + (0.5, 0.5));
        // No Wait comes first, so the container must already be set when the drag returns.
        Assert.Same(top, bag.parentVessel);
    }

    [Fact]
    public void AThingLetGoBehindFurnitureLandsInFrontOfIt()
    {
        using var game = With(() => [Table("Table", TeaTable, (0, -3.5)), Teddy("Teddy", -5)]);
        game.Drag("Teddy", new Vec2(0, -2.6f));
        game.Wait(1);
        // A negative result from FrontFirst sorts the teddy ahead of the table, which means it is
        // drawn in front.
        Assert.True(DrawOrder.FrontFirst.Compare(game.Find("Teddy"), game.Find("Table")) < 0);
    }

    [Fact]
    public void TwoFingersCarryTwoThingsAndNeitherPansTheRoom()
    {
        using var game = With(() => [Teddy("A", -4), Teddy("B", 4)]);
        var (a, b) = (game.Press("A"), game.Press("B"));
        a.MoveBy((1, 3));
        b.MoveBy((-1, 2));
        // A goes from -4 to -3 and B from 4 to 3, while the camera stays at 0. Rounding absorbs
        // small offsets in the grip.
        Assert.Equal((-3, 3, 0), (MathF.Round(game.Find("A").X), MathF.Round(game.Find("B").X), game.World.Camera!.Node.X));

        a.Release();
        // Letting A go takes away its raised sorting order at once, and B, still held, must keep
        // its own.
        Assert.Equal([0, MyConst.DragAddSorting], [game.Find<Goods>("A").ThisSortingOrder, game.Find<Goods>("B").ThisSortingOrder]);
    }

    [Fact]
    public void AThingHeldAtTheEdgePansTheRoomToItsEnd()
    {
        using var game = With(() => [Teddy("Teddy", 0)]);
        game.Press("Teddy").MoveToScreen((1900, 500)).Hold(3);
        // The hold is long enough to reach the end, so this checks that panning stops there as
        // well as that it starts.
        Assert.Equal(ScreenWidth, game.World.Camera!.Node.X, 0.01f);
    }

    [Theory]
    [InlineData(true, "New")]
    [InlineData(false, "Old")]
    public void AFullContainerPushesTheOldestOutOrRefuses(bool canOverride, string stays)
    {
        using var game = With(() => [Table("Table", TeaTable, (0, -3.3), [Teddy("Old", 0)]), Teddy("New", -5)]);
        // The limit of one is set after the room is built, when Old is already on the table. With
        // canOverride New takes the place and Old drops to the ground; without it New is the one
        // that drops.
        var top = game.Find<Vessel>("Table/Top");
        (top.maxCount, top.canOverride) = (1, canOverride);

        game.Drag("New", new Vec2(0, 2));
        game.Wait(2);

        Assert.Equal(stays, Assert.Single(top.Contents).Name);
        Assert.Equal("Ground", game.Find<Goods>(canOverride ? "Old" : "New").parentVessel?.Name);
    }

    [Theory]
    [InlineData(RebuildToVesselEnum.startPoint)]
    [InlineData(RebuildToVesselEnum.startParVessel)]
    [InlineData(RebuildToVesselEnum.reHitVessel)]
    public void AThingSentHomeLeavesOneCountAndJoinsTheOther(RebuildToVesselEnum way)
    {
        using var game = With(() => [Table("Table", TeaTable, (0, -3.3), [Teddy("Teddy", 0)])]);
        var (teddy, top, ground) = (game.Find<Goods>("Teddy"), game.Find<Vessel>("Table/Top"), game.Find<Vessel>("Ground"));
        teddy.reToVesselType = way;
        game.Drag(teddy, new Vec2(5, -4));

        // Calling the callback directly starts the trip home without needing a bin in the room.
        teddy.onInTrash!();
        // The ground must lose the teddy as the trip starts, before any time passes; otherwise it
        // would be counted there while travelling.
        Assert.Empty(ground.Contents);
        game.Wait(3);

        Assert.True(teddy.IsAtHome);
        // Comparing the whole list also catches a teddy that was entered twice.
        Assert.Equal([teddy], top.Contents);
    }

    [Fact]
    public void SwitchingTouchesOffDropsWhatIsHeldWithoutAClick()
    {
        using var game = With(() => [Teddy("Teddy", -5)]);
        var (teddy, clicks) = (game.Find<Goods>("Teddy"), 0);
        teddy.MyOnTouchClick += () => clicks++;
        var finger = game.Press(teddy);

        // The finger lifts while touches are off, so the teddy has to be dropped by the switch
        // itself. Touches then go back on, and a second finger moves elsewhere: a teddy still held
        // could show up as a click or a changed position.
        TouchFrame.Instance.allTouchCanUse = false;
        finger.Release();
        TouchFrame.Instance.allTouchCanUse = true;
        game.Press(new Vec2(3, 3)).MoveBy((0, 1)).Release();

        Assert.Equal((0, "Ground", -5), (clicks, teddy.parentVessel?.Name, MathF.Round(teddy.Node.X)));
    }

    [Fact]
    public void UnderAButtonAThingIsClickedByATapAndLiftedOnlyByADrag()
    {
        using var game = With(() => [Teddy("Teddy", 0).With(new MyCollButton())]);
        var (teddy, told) = (game.Find<Goods>("Teddy"), new List<string>());
        teddy.MyOnTouchDown += () => told.Add("lift");
        teddy.MyOnTouchClick += () => told.Add("item");
        game.Find<MyCollButton>("Teddy").OnMouseClick += () => told.Add("button");

        game.Tap(teddy);
        game.Press(teddy).MoveBy((1, 0)).Release();

        // The tap gives "button" and then "item"; the drag adds "lift" alone, so neither click
        // handler may run after a drag.
        Assert.Equal(["button", "item", "lift"], told);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LiftingASupportLowersWhatRestsOnItUnlessThatWasCarriedOff(bool carriedOff)
    {
        using var game = With(() => [Teddy("Lower", 0), Teddy("Upper", 0).At((0, -2.5)).Set<Goods>(upper => upper.startInVessel = false)]);
        // The support links are set by hand on both sides: lower names the thing above it, and
        // upper lists what it rests on.
        var (lower, upper) = (game.Find<Goods>("Lower"), game.Find<Goods>("Upper"));
        (lower.needdrop, lower.myup, upper.alldown) = (true, upper, [lower]);
        if (carriedOff) game.Drag(upper, new Vec2(5, -5));

        game.Press(lower).MoveBy((-4, 0)).Hold(2);

        // Left in place, Upper sinks from -2.5 to -4, the height Lower had. Carried off first, it
        // stays at the -5 where it was put, so lifting Lower must no longer reach it.
        Assert.Equal(carriedOff ? -5 : -4, upper.Node.Y, 0.02f);
    }

    [Fact]
    public void OddContainersStillGiveAFiniteLanding()
    {
        // The outlines are awkward on purpose: two with no width, where a slope taken across x
        // would divide by zero, one that runs backwards in x, and one with no points.
        Vec2[][] outlines = [[(1, 0), (1, 1)], [(1, 0), (1, 1), (1, 2)], [(3, 0), (0, 0), (0, 1)], []];
        using var game = With(() => [Teddy("Teddy", 0).Set<Goods>(teddy => teddy.hitTitles = [_MyTitleEnum.groundVessel])]);
        var teddy = game.Find<Goods>("Teddy");
        // The teddy was given groundVessel only, so trash has been added to its list while the
        // room was set up.
        Assert.Equal([_MyTitleEnum.groundVessel, _MyTitleEnum.trash], teddy.hitTitles);
        foreach (var outline in outlines)
            Assert.True(HitSth.LandingPoint(teddy, (2, 0.1), Container("Odd", new Vessel(), default, outline).Get<Vessel>()).XY.IsFinite);

        // A footprint with no floor container above it passes the thing to the floor line.
        Footprint(TeaTable).At((4, 2)).SetParent(MyGlobal.Instance.ActiveScene_Tf);
        game.Drag(teddy, new Vec2(4, 2.3f));
        game.Wait(2);
        Assert.Equal(FloorBack, teddy.Node.Y, 0.01f);
    }

    /// <summary>
    /// Teddies start at height -4, which the expected positions above count from.
    /// </summary>
    static Node Teddy(string name, float x) => Toy(name, "cake-shop/teddy", (x, -4));
}
