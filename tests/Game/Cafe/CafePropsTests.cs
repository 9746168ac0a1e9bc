/*
 * Touches the cafe's small props one at a time and checks what each does at once and what is left
 * of it after the room is left and entered again. Each test has a game of its own, opened in the
 * cafe and closed by Dispose. Marks on the tables normally need a guest to have eaten, so
 * Leftovers puts one at a seat directly. Times matter throughout: a prop is often looked at in the
 * middle of a movement and again once it has come to rest.
 */
using Ribbonbell.Game.Cafe;

namespace Ribbonbell.Tests;

/// <summary>The cafe's small things, played by touches: hidden coins, the sponge, the present, the flower bed and the stairs.</summary>
public sealed class CafePropsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no coins, marks or moved things
    /// pass from one to the next.
    /// </summary>
    readonly Play game = Play.InRoom(SceneNameType.Floor1);

    public void Dispose() => game.Dispose();

    static Floor1 Cafe => Floor1.Instance;

    [Fact]
    public void HiddenButtonsCountOnceAVisitAndPayOnceAllAreFoundAcrossVisits()
    {
        var buttons = game.Find<Floor1_BtnGetCoin>("CoinButtons");
        var (first, second, far) = (buttons.btns[0], buttons.btns[1], buttons.btns[^1]);
        // The number of finds that pays equals the number of buttons.
        Assert.Equal(buttons.btns.Count, buttons.clickCount_Get);
        var coins = Coins.Total;

        game.Tap(first.Node);
        game.Tap(first.Node);
        game.Tap(second.Node);
        // Three taps count as two, since the first button was tapped twice in one visit.
        Assert.Equal(2, buttons.clickCount);
        Assert.Equal(coins, Coins.Total);
        Assert.True(game.Heard(SoundType.lingdang));

        // A visit later the same buttons count again, and progress carries on.
        game.LeaveAndReturn();
        game.Tap(first.Node);
        // The first button counts again after the return: 2 + 1 = 3. The tap on the far one makes
        // the fourth count, which pays, although one button gave two of the four.
        Assert.Equal(3, buttons.clickCount);
        Assert.Equal(coins, Coins.Total);
        game.Tap(far.Node);
        Assert.Equal(coins + Floor1_BtnGetCoin.Payout, Coins.Total);
        // Paying starts the count again from nothing.
        Assert.Equal(0, buttons.clickCount);
        Assert.True(game.Heard(SoundType.moleCoin));
    }

    [Fact]
    public void TheSpongeWipesAMarkStepByStepFliesHomeBetweenAndFallsOutOfTheHandWhenItIsClean()
    {
        var mark = Leftovers(Cafe.chairs[0]);
        var sponge = mark.tarSponge;
        var cleaned = 0;
        // Counted, not just noted, so that a mark reporting itself clean twice would fail.
        mark.onCleanFin += () => cleaned++;
        game.Wait(1);

        // A short wipe fades the mark a little; let go, the sponge goes back beside it, and the next wipe goes on from there.
        game.Press(sponge.Node).Carry(mark.Node).Hold(0.4f).Release();
        var faded = mark.dirtySR.Alpha;
        // The mark is partly faded but not clean, so there is something left for the second wipe
        // to go on from.
        Assert.InRange(faded, 0.5f, 0.85f);
        game.Wait(0.7f);
        Assert.True(sponge.IsAtHome);
        game.Make(mark.Wipe, () => mark.isCleanFin);

        Assert.True(mark.isCleanFin);
        Assert.Equal(1, cleaned);
        Assert.True(mark.cleandPs.Active);
        Assert.False(sponge.touchOn);
        game.Wait(1);
        // With the view centred on height 0, this is below the lower edge of the screen.
        Assert.True(sponge.Node.Y < -SceneProperty.Instance.HalfScreenHeight_World);
        game.Wait(7);
        // The mark outlives its cleaning for a while and is gone eight seconds after it.
        Assert.False(mark.Node.Exists());
    }

    [Fact]
    public void AnotherMarksSpongeWipesAMarkAndItsOwnSpongeVanishes()
    {
        var (near, far) = (Leftovers(Cafe.chairs[0]), Leftovers(Cafe.chairs[2]));
        game.Wait(1);
        // The sponge belongs to the far mark but is rubbed over the near one.
        game.Make(Move.Rub(far.tarSponge.Node, near.Node, Floor1_CleanSponge.Wiping), () => near.isCleanFin);
        Assert.True(near.isCleanFin);
        // The near mark is clean, so its own sponge has no more work. The borrowed one stays,
        // because the far mark is still dirty.
        Assert.False(near.tarSponge.Node.Active);
        Assert.True(far.tarSponge.Node.Active);
        Assert.False(far.isCleanFin);
    }

    [Fact]
    public void ASpongeWhoseWiggleIsCutShortByAGameLiesOnItsSpotAgain()
    {
        var sponge = Leftovers(Cafe.chairs[0]).tarSponge;
        // The sponge may be away from home before it is set up, so isInit is asked too; only then
        // does being away mean the wiggle.
        game.Until(() => sponge.isInit && !sponge.IsAtHome, what: "the sponge wiggles");

        // The room is switched off behind a game, as its host does, while the sponge is still out on its wiggle, and is back before
        // the wiggle would have been over.
        var room = MyGlobal.Instance.ActiveScene_Tf!;
        room.Active = false;
        game.Wait(0.2f);
        room.Active = true;
        game.Wait(0.5f);
        Assert.True(sponge.IsAtHome);

        // And so with a real game over the room.
        game.Until(() => !sponge.IsAtHome, what: "the sponge wiggles");
        game.Tap("VeilSpot");
        game.UntilOpen<HostedGame>();
        game.LeaveGame();
        game.Wait(0.5f);
        Assert.True(sponge.IsAtHome);
    }

    [Fact]
    public void ThePresentLetsItsToyOutAndTakesItBackFromWhereverItWasPutWhenTheCafeIsLeft()
    {
        var box = game.Find<GiftBox>("Present");
        var toy = box.toyObj;
        // ActiveInTree is false when a parent is switched off, so it tells whether the toy can be
        // seen, not whether it is itself switched on.
        Assert.False(toy.Node.ActiveInTree);

        game.Tap(box.Node);
        Assert.True(box.IsOpen);
        Assert.True(toy.Node.ActiveInTree);
        game.Wait(1);
        var table = game.Find<Vessel>("CafeTable1");
        game.Drag(toy.Node, onto: table.Node);
        game.Wait(1);
        Assert.Contains(toy, table.Contents);

        game.LeaveAndReturn();
        Assert.False(box.IsOpen);
        Assert.True(toy.Node.IsWithin(box.Node));
        // Put away, not lost: the toy is still switched on, inside the hidden box.
        Assert.True(toy.Node.Active);
        Assert.False(toy.Node.ActiveInTree);
        // The table must let go as well, or the toy would be held in two places.
        Assert.DoesNotContain(toy, table.Contents);
        game.Tap(box.Node);
        Assert.True(toy.Node.ActiveInTree);
    }

    [Fact]
    public void TheJellyJumpsAtATouchAndTakesNoFingerUntilItHasLanded()
    {
        var jelly = game.Find<Floor1_ClickJump>("Jelly");
        var rest = jelly.Node.LocalY;
        game.Tap(jelly.Node);
        game.Wait(0.3f);
        Assert.True(jelly.Node.LocalY > rest + 0.8f);
        // It is still in the air here, 0.3 seconds after the tap, and a second tap must not start
        // another jump.
        Assert.False(jelly.CanClick());
        game.Until(() => jelly.CanClick(), limitSeconds: 2);
        Assert.Equal(rest, jelly.Node.LocalY, 3);
    }

    [Fact]
    public void TheTeapotGoesBackToItsTableFromAnotherTableOrAHandAndNeitherGoesOnHoldingIt()
    {
        var teapot = game.Find<Floor1_DragStuff>("CafeTeapot");
        var goods = teapot.thisGoods;
        var (home, other) = (game.Find<Vessel>("CafeTable2"), game.Find<Vessel>("CafeTable3"));
        // Noted before the first drag, as the place to which the teapot must return.
        var place = teapot.Node.Position;
        Assert.Contains(goods, home.Contents);

        game.Drag(teapot.Node, onto: other.Node);
        Assert.True(teapot.IsGoingHome);
        // The other table must not take the teapot even for the moment before it flies off.
        Assert.DoesNotContain(goods, other.Contents);
        game.Until(() => !teapot.IsGoingHome, limitSeconds: 2);
        Assert.True(Vec2.Distance(place.XY, teapot.Node.XY) < 0.05f);
        Assert.Contains(goods, home.Contents);

        var friend = game.BringOut("Hailey", onto: new Vec2(teapot.Node.X + 2.5f, -4.2f));
        game.Drag(teapot.Node, onto: friend.Node);
        game.Until(() => !teapot.IsGoingHome, limitSeconds: 2);
        Assert.DoesNotContain(friend.Node.AllBelow<Vessel>(), hand => hand.Contents.Contains(goods));
        // Held exactly once: two trips home must not enter it in the table's contents twice.
        Assert.Single(home.Contents, goods);
    }

    [Fact]
    public void TheFlowerBedIsSownAfreshWheneverTheCafeIsLeft()
    {
        var bed = game.Find<UL_FlowerLand>("CafeBed");
        Assert.Equal(FlowerStates.nothing, bed.nowStates);
        game.LeaveAndReturn();
        Assert.Equal(FlowerStates.seeding, bed.nowStates);
        bed.CreatFlower(FlowerStates.growing);
        game.LeaveAndReturn();
        // A bed already growing goes back to seeds too, so leaving does more than sow an empty
        // one.
        Assert.Equal(FlowerStates.seeding, bed.nowStates);
        Assert.Single(bed.Node.Children, stage => stage == bed.createdFlower);
    }

    [Fact]
    public void TheStairsLeadUpToTheChurch()
    {
        game.Tap("Stairs");
        game.UntilIn(SceneNameType.Floor2);
        // The floor above is ready for use, not just loaded: its back button can be pressed.
        Assert.True(MyEvent.Instance._GetBackBtn()!.backBtn.Interactable);
    }

    /// <summary>What a guest leaves when it gets up, put on the table at a seat.</summary>
    static Floor1_FoodDirty Leftovers(Floor1_GuestChair chair)
    {
        var mark = Cafe.foodDirtyObj!.Spawn(chair.foodDirtyPos);
        // Spawned under the seat's point, the mark is moved exactly onto it before ShowDirty is
        // called.
        mark.LocalPosition = default;
        var dirt = mark.Get<Floor1_FoodDirty>();
        dirt.ShowDirty();
        return dirt;
    }
}
