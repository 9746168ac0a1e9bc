using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Boxes and machines that hand out something new at a tap.</summary>
public sealed class DispenserTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    public void ATissueBoxHandsOutOneMoreThanItsCountAndThenLooksEmpty(int count, int tissues)
    {
        using var game = With(() => [TissueBox("Box", "flower-shop/tissue-box", "Tissue", "flower-shop/tissue", (-3, -4))
            .Set<ChouZhi>(box => box.number = count), Bin("Bin", "seaside/bin", (4, -4))]);
        var (sign, top) = (game.Find("Box").Find("Sign")!, game.Find("Box").XY + (0, 0.9));
        for (var tap = 0; tap < tissues; tap++)
        {
            game.Tap(top);
            game.Wait(1.5f);
        }
        Assert.Equal((tissues, true), (Made<Toys>(game, "Tissue").Count, sign.Active));

        game.Tap(top);
        game.Wait(1.5f);
        Assert.Equal((tissues, false), (Made<Toys>(game, "Tissue").Count, sign.Active));
        Assert.True(game.Heard(SoundType.tissue));
    }

    [Fact]
    public void ATissueGoesWithTheFingerThatPullsItAndCanBeBinned()
    {
        using var game = With(() => [TissueBox("Box", "flower-shop/tissue-box", "Tissue", "flower-shop/tissue", (-3, -4)),
            Bin("Bin", "seaside/bin", (4, -4))]);
        game.Tap("Box");
        game.Wait(1.5f);
        var tissue = Made<Toys>(game, "Tissue").Single();
        Assert.Equal(_MyTitleEnum.ground, tissue.parentVessel?.Mytitle);

        game.Drag(tissue, "Bin");
        game.Until(() => !tissue.Node.Active);
        Assert.Empty(Made<Toys>(game, "Tissue"));
    }

    [Fact]
    public void TheToasterMakesOneToastPerRunThatCanBeEatenAlsoAfterLeaving()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        game.Tap("Toaster");
        var tapped = game.World.Time;
        game.Wait(0.5f);
        game.Tap("Toaster");
        game.Until(() => Made<Food>(game, "Toast").Count > 0);
        Assert.Equal(2.2f, game.World.Time - tapped, 0.1f);
        game.Wait(2);
        Assert.Single(Made<Food>(game, "Toast"));
        Assert.True(game.Heard(SoundType.tusi));

        // It lies on the worktop beside the toaster, not in the air where it came out.
        Assert.Equal(game.Find("Toaster").Get<Goods>().parentVessel, Made<Food>(game, "Toast")[0].parentVessel);

        game.LeaveAndReturn();
        game.Tap("Toaster");
        game.Wait(3);
        var leah = Guest(game, x: game.Find("Toaster").X);
        var toast = Made<Food>(game, "Toast");
        Assert.Equal(2, toast.Count);

        // The second lies on the first, beside the toaster.
        game.Drag(toast[^1], leah.Mouth);
        game.Until(() => !toast[^1].Node.Active);
    }

    [Fact]
    public void AToasterLeftWhileItToastsPutsNoToastIntoTheNextRoom()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        game.Tap("Toaster");
        game.GoTo(SceneNameType.Floor4);
        game.Wait(3);
        Assert.Empty(Made<Food>(game, "Toast"));

        game.GoTo(SceneNameType.Floor7);
        game.Tap("Toaster");
        game.Until(() => Made<Food>(game, "Toast").Count == 1);
    }

    /// <summary>A friend's head has no area of its own, which the landing beside the toaster once asked it for.</summary>
    [Fact]
    public void AToasterWornAsAHatStillHandsOutItsToast()
    {
        using var game = With(() => [Toaster("Toaster", "cake-shop/toaster", (-3, -4))]);
        var leah = Guest(game, x: 2);
        var toaster = game.Find<Goods>("Toaster");
        game.Drag(toaster, leah.Head.HitPointTf);
        Assert.Equal(leah.Head, toaster.parentVessel);

        game.Tap(toaster);
        game.Wait(3.5f);
        Assert.Single(Made<Food>(game, "Toast"));
    }

    /// <summary>A toast that came out as the child left used to stay in the air where it was when she came back.</summary>
    [Fact]
    public void ToastThatComesOutAsTheRoomIsLeftLiesBesideTheToasterOnComingBack()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        game.Tap("Toaster");
        game.Until(() => Made<Food>(game, "Toast").Count > 0);
        game.Wait(0.3f);
        game.LeaveAndReturn();
        game.Wait(1);
        Assert.Equal(game.Find("Toaster").Get<Goods>().parentVessel, Made<Food>(game, "Toast").Single().parentVessel);
    }

    [Fact]
    public void AToasterDeletedWhileItToastsMakesNoToast()
    {
        using var game = With(() => [Toaster("Toaster", "cake-shop/toaster", (0, -4))]);
        game.Tap("Toaster");
        game.Wait(0.5f);
        game.Find("Toaster").Destroy();
        game.Wait(3);
        Assert.Empty(Made<Food>(game, "Toast"));
    }

    /// <summary>The sheet keeps to its slot between "In" and "Out", though the tap bobs the printer.</summary>
    [Fact]
    public void ThePrinterCannotBeMovedWhileItPrintsAndThenHandsOutAPage()
    {
        using var game = Play.InRoom(SceneNameType.Floor4);
        var printer = game.Find("Printer");
        var (sheet, from, to) = (printer["Sheet"], printer["In"].LocalXY, printer["Out"].LocalXY);
        game.Tap(printer);
        var tapped = game.World.Time;
        game.Wait(1);
        var home = printer.XY;
        game.Press(printer).MoveBy((-2, 1), steps: 4).Release();
        game.Tap(printer);
        Assert.Equal(home, printer.XY);

        game.Until(() =>
        {
            var along = Vec2.Dot(sheet.LocalXY - from, to - from) / (to - from).LengthSquared;
            Assert.InRange(along, -0.001f, 1.001f);
            Assert.True(Vec2.Distance(from + (to - from) * along, sheet.LocalXY) < 0.001f, $"The sheet strays to {sheet.LocalXY}.");
            return Made<Toys>(game, "PrintedPaper").Count > 0;
        });
        Assert.Equal(6, game.World.Time - tapped, 0.1f);
        game.Wait(2);
        var page = Made<Toys>(game, "PrintedPaper").Single();
        Assert.NotNull(page.parentVessel);
        Assert.Equal(from, sheet.LocalXY);
        game.Drag(page, "Bin");
        game.Until(() => !page.Node.Active);
    }

    /// <summary>What came out used to drop where the machine stands, and stood in front of it.</summary>
    [Theory]
    [InlineData(SceneNameType.Floor4, "TissueBox", "Tissue", 1.5f)]
    [InlineData(SceneNameType.Floor7, "Toaster", "Toast", 3.5f)]
    [InlineData(SceneNameType.Floor4, "Printer", "PrintedPaper", 7.5f)]
    public void WhatNoFingerTakesLandsBesideItsMachineOnWhatThatStandsOn(SceneNameType room, string machine, string product, float seconds)
    {
        using var game = Play.InRoom(room);
        var dispenser = game.Find<Goods>(machine);
        game.Tap(dispenser);
        game.Wait(seconds);
        var made = game.World.Root.AllBelow<Goods>().Single(goods => goods.Node is { Name: var name, ActiveInTree: true } && name == product);
        Assert.Equal(dispenser.parentVessel, made.parentVessel);
        Assert.False(made.this_Coll2D.Bounds.Overlaps(dispenser.this_Coll2D.Bounds));
    }

    [Fact]
    public void TheToiletRollHandsOutItsSheetsOneByOneAndABinnedSheetLetsOneMoreOut()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var roll = game.Find<ToiletPaper>("Washroom/ToiletRoll");
        roll.maxCount = 2;
        game.Wait(1);
        var first = roll.createdPaper!.Get<Goods>();
        game.Drag(first, roll.Node.XY + (1.5, -4.2));
        game.Wait(1);
        var second = roll.createdPaper!.Get<Goods>();
        game.Drag(second, roll.Node.XY + (-1.5, -4.2));
        game.Wait(1);
        Assert.Equal((null, 0), (roll.createdPaper, roll.Left));

        game.Drag(first, "Washroom/Bin");
        game.Until(() => roll.createdPaper is not null);
        Assert.Equal(0, roll.Left);
    }

    /// <summary>
    /// A game opens over the room a moment after its spot is tapped. The sheet that comes out as the hanging one is taken just then
    /// still hangs at home once the game is left, whether the room went in the very step of the take or in the next.
    /// </summary>
    [Fact]
    public void TheSheetThatComesOutAsAGameOpensOverTheRoomHangsAtHomeOnceTheRoomIsBack()
    {
        // The game is woken behind the loading screen two steps after the tap: the takes fall on either side of that, and on it.
        var roomWentAfter = new HashSet<long>();
        for (var wait = 0; wait <= 3; wait++)
        {
            using var game = Play.InRoom(SceneNameType.Floor6);
            var (roll, room) = (game.Find<ToiletPaper>("Washroom/ToiletRoll"), MyGlobal.Instance.ActiveScene_Tf!);
            game.Wait(1);
            game.Tap(Games.Hair.SpotName);
            game.Step(wait);
            var finger = game.Press(roll.createdPaper!);
            var taken = game.World.Frame;
            game.Until(() => !room.Active);
            roomWentAfter.Add(game.World.Frame - taken);
            finger.Release();
            game.UntilOpen<HostedGame>();
            game.LeaveGame();
            game.Wait(1);

            var next = roll.createdPaper!.Get<Goods>();
            Assert.True(next.IsAtHome, $"Taken {wait} steps after the tap, the next sheet is at {next.Node.LocalXY}, at home at {next.startPosL}.");
        }
        Assert.Superset(new HashSet<long> { 0, 1 }, roomWentAfter);
    }

    [Fact]
    public void TheToiletDoesNotFlushWhileSomethingSitsOnIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var toilet = game.Find<MyCollButton>("Washroom/Toilet");
        game.Drag("Duck3", "Washroom/Toilet/Seat");
        game.Wait(1);
        Assert.False(toilet.canClick);
        game.Drag("Duck3", toilet.Node.XY + (2.5, -1.2));
        game.Wait(1);
        game.Tap(toilet);
        game.Wait(0.5f);
        Assert.True(toilet.canClick && game.Heard(SoundType.toilet));
    }

    static List<T> Made<T>(Play game, string name) where T : Goods =>
        [.. game.World.Root.AllBelow<T>().Where(goods => goods.Node.Name == name && goods.Node.Active)];
}
