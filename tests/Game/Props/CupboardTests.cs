/*
 * Checks furniture that opens and shuts, and the keys to it: a glass cabinet, a beach hut, a
 * drawer, a curtain, a locked cupboard and treasure boxes. Most tests load a real room, while the
 * heart key gets a small one built from two boxes and a key. They tap or drag, let time pass for
 * what slides or falls, and then compare a thing's parentVessel, the container it rests in, or a
 * node's Active flag and position.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Doors, drawers, curtains and their keys.</summary>
public sealed class CupboardTests
{
    [Fact]
    public void ThingsBehindGlassCanBeReachedOnlyWhileTheDoorsAreOpen()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (box, brush) = (game.Find<Goods>("RingBox"), game.Find<Goods>("Hairbrush"));
        var (shelf, aside) = (box.parentVessel!, box.Node.XY + (-3, 0));
        // Both drags must fail while the doors are shut: the box stays on its shelf and the brush
        // does not get in.
        game.Drag(box, aside);
        game.Drag(brush, shelf);
        Assert.Equal(shelf, box.parentVessel);
        Assert.NotEqual(shelf, brush.parentVessel);

        // Emptying the list lets the next check demand that the tap on the doors made exactly one
        // sound.
        game.Sounds.Clear();
        game.Tap("JewelCabinet/Doors/Closed");
        Assert.Equal([nameof(SoundType.opshelf)], game.Sounds);
        game.Drag(box, aside);
        game.Wait(2);
        game.Drag(brush, shelf);
        Assert.Equal(shelf, brush.parentVessel);
        Assert.NotEqual(shelf, box.parentVessel);

        // Puts the box back without a finger, so that the last drag finds it behind doors that
        // have been shut again.
        box.RebuildAndInVessel();
        game.Tap("JewelCabinet/Doors/Opened");
        game.Wait(3);
        game.Drag(box, aside);
        Assert.True(box.IsAtHome);
    }

    [Fact]
    public void WhatIsLaidOnAGarmentTakenOutBeforeTheDoorsShutCanStillBePickedUp()
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        var (suit, cream) = (game.Find<Goods>("swimsuit"), game.Find<Goods>("SunCream"));
        game.Tap("Sand/BeachHut/Doors/Closed");
        game.Drag(suit, suit.Node.XY + (5, -1.5));
        game.Wait(1);
        game.Tap("Sand/BeachHut/Doors/Opened");

        game.Drag(cream, suit.Node["Pile"].Get<Vessel>());
        game.Wait(1);
        // The suit's pile is a container of its own. Shutting the hut must not lock it once the
        // suit is outside, or the cream laid on it could not be picked up.
        Assert.Equal((suit.Node["Pile"], true), (cream.Node.Parent, cream.canTouch));
    }

    [Fact]
    public void ADrawerShowsItsThingsUntilItHasSlidShut()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (drawer, lipstick) = (game.Find("Vanity/Drawer"), game.Find("Lipstick"));
        var shut = drawer.Y;
        Assert.False(lipstick.ActiveInTree);
        game.Tap("Vanity");
        game.Wait(1);
        Assert.Equal(shut - 0.35f, drawer.Y, 0.001f);

        // The powder is taken out first, so that the end of the test can tell things left in the
        // drawer, which vanish, from things outside, which stay.
        game.Drag("Powder", drawer.XY + (-3, -1));
        game.Tap("Vanity");
        // Until gives the seconds it waited, so the lipstick must vanish between 0.16 and 0.24 s
        // after the tap and not at once.
        Assert.Equal(0.2f, game.Until(() => !lipstick.ActiveInTree), 0.04f);
        Assert.Equal(shut, drawer.Y, 0.001f);
        Assert.True(game.Find("Powder").ActiveInTree);
    }

    [Fact]
    public void ACurtainCaughtHalfwayRunsBack()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (row, mirror) = (game.Find("Booth/Row"), game.Find("Booth/Opened"));
        game.Wait(1);
        game.Tap("Booth");
        game.Wait(0.2f);
        // This tap comes 0.2 s into the run and turns the curtain round; a second later the row is
        // at -1.6 with the mirror showing. One more tap, left to run its course, takes it to 0 and
        // hides the mirror.
        game.Tap("Booth");
        game.Wait(1);
        Assert.Equal((-1.6f, true), (row.LocalX, mirror.Active));

        game.Tap("Booth");
        game.Wait(1);
        Assert.Equal((0, false), (row.LocalX, mirror.Active));
    }

    [Fact]
    public void TheKeyOpensTheCupboardStaysOutsideAndIsNeededAgainOnceItIsShut()
    {
        using var game = Play.InRoom(SceneNameType.Floor2);
        var (cupboard, key) = (game.Find<OpenCloseShelf>("LockedCupboard"), game.Find<Goods>("GoldKey"));
        var (closed, opened) = (cupboard.Node["Closed"], cupboard.Node["Opened"]);
        game.Tap(closed);
        Assert.False(opened.Active);

        // Half a second over the cupboard opens it, and the same finger then carries the key to
        // the shelf inside. The key must still end on the ground, because shutting locks the
        // cupboard again and a key inside would be out of reach.
        game.Press(key).MoveTo(cupboard).Hold(0.5f).Carry(opened["Shelf"]).Release();
        Assert.Equal((true, true, "Ground"), (opened.Active, cupboard.isOpened, key.parentVessel?.Name));

        game.Wait(2);
        game.Tap(opened);
        // Tries to open it again without the key, which must fail.
        game.Tap(closed);
        Assert.Equal((false, false), (opened.Active, cupboard.canUse));
        Assert.True(game.Heard(SoundType.closeShelf));
    }

    [Fact]
    public void TheHeartKeyMustRestOnABoxAndOpensOnlyOne()
    {
        using var game = With(() => [Box("First", 0), Box("Second", 4), BoxKey("Key", "church/heart-key").At((-4, -4))]);
        var (first, second) = (game.Find<KeyTarget>("First"), game.Find<KeyTarget>("Second"));
        game.Tap(first);
        game.Wait(1);
        // A rest of 0.3 s is too short to unlock, and the second spent away from the box must not
        // finish the job.
        var finger = game.Press("Key").MoveTo(first).Hold(0.3f).MoveTo(new Vec2(-4, -4)).Hold(1);
        Assert.Equal((true, false), (first.islocked, first.closeShelf.isOpened));

        // A rest of 0.55 s opens the first box; the second stays locked though the same press
        // holds the key over it for 2 s.
        finger.MoveTo(first).Hold(0.55f).MoveTo(second).Hold(2);
        Assert.Equal((false, true, true), (first.islocked, first.closeShelf.isOpened, second.islocked));
        Assert.Same(first.unLock, first.Node["Opened"].Get<Sprite>().Art);

        static Node Box(string name, float x) => LockedBox(name, "church/treasure-box").At((x, -4));
    }
}
