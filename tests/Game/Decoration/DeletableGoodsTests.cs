/*
 * Builds small rooms holding a few goods, drops them on the editor's trash, a bin, a shelf or the
 * floor, and checks what becomes of them and their load. AddTrash makes the trash and sets the
 * shared isEditingFurniture flag, so it has to run before the goods are pressed. The goods are
 * then held briefly, moved to TrashPlace and let go, and a wait gives the deletion time to finish.
 * What is deleted is gone for good, while things and characters of the room that lay on it must
 * find their way back. The later tests deal with landing: which vessel or floor area takes a
 * falling toy.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Goods that the editor's trash takes for good, and where they land.</summary>
public sealed class DeletableGoodsTests
{
    /// <summary>
    /// Where the trash of AddTrash lies in the room's units. It belongs to the (400, 300) given
    /// there on the canvas, so the two have to change together.
    /// </summary>
    static readonly Vec2 TrashPlace = (-4, 3);

    /// <summary>
    /// The columns are whether the editor is open, whether the finger leaves the trash again before
    /// release, and whether the teddy is deleted.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void OnlyWhatIsLetGoOnTheOpenEditorsTrashIsDeleted(bool editing, bool draggedOff, bool deleted)
    {
        using var game = With(() => [Teddy()]);
        var (trash, teddy) = (AddTrash(editing), game.Find<Toys_F>());
        var finger = game.Press(teddy).Hold(0.3f);
        // The trash is made inactive and shows once something is held, but only with the editor
        // open.
        Assert.Equal(editing, trash.Active);
        finger.MoveTo(TrashPlace + (0.5, 0.5)).Hold(0.5f);
        // The finger stops half a unit off on both axes. With the editor open the teddy still
        // snaps to within 0.05 of the trash and canMove turns false; otherwise it stays with the
        // finger.
        Assert.Equal((editing, !editing), (Vec2.Distance(teddy.Node.XY, TrashPlace) < 0.05f, teddy.DragMoveCam!.canMove));

        if (draggedOff) finger.MoveBy((4, 0));
        // Dragging off by 4 units frees the teddy from the trash, so canMove is true again before
        // the release.
        Assert.Equal(!deleted, teddy.DragMoveCam.canMove);
        finger.Release();
        game.Wait(2);
        Assert.Equal((deleted, false), (teddy.IsDestroyed, trash.Active));
    }

    [Fact]
    public void ADeletedTrayTakesItsLoadAlongAndTellsOfEach()
    {
        using var game = With(() => [Carried("Tray", "bridal-shop/hat-box", new Toys_F(), (0, -4))
            .With(Tops("bridal-shop/hat-box", [Food("Donut", rules: new Food_F()), Cup("Mug", rules: new Cup_F())]))]);
        var (load, told) = (game.Find("Tray").AllBelow<Goods>(), new List<Goods>());
        // Subscribed before the drag, so that no deletion goes by unheard.
        foreach (var goods in load) goods.Deletion!.onDel += () => told.Add(goods);
        AddTrash(editing: true);
        game.Press("Tray").Hold(0.3f).MoveTo(TrashPlace).Release();
        game.Wait(1);
        // Equal lists mean that onDel ran once for each of the goods and in the order of the tree.
        Assert.Equal(load, told);
        Assert.All(load, goods => Assert.True(goods.IsDestroyed));
    }

    [Fact]
    public void WhatOfTheRoomLiesOnADeletedThingGoesHome()
    {
        using var game = With(() => [Carried("Tray", "bridal-shop/hat-box", new Toys_F(), (0, -4)).With(Tops("bridal-shop/hat-box", [])),
            Toy("Bear", "cake-shop/teddy", (5, -4)), Food("Apple", at: (-5, -4))]);
        var (tray, bear, apple) = (game.Find("Tray"), game.Find<Goods>("Bear"), game.Find<Food>("Apple"));
        var top = tray.FindBelow<Vessel>()!.Node;
        // The tap cuts the apple: a Food_Cut piece appears and the whole apple is hidden until the
        // piece gives it back.
        game.Tap(apple);
        game.Wait(1);
        var piece = game.Find<Food_Cut>();
        game.Drag(bear, top);
        game.Drag(piece, top);
        game.Wait(1);
        // Makes sure that the bear and the piece really lie on the tray; otherwise the checks
        // after the deletion would prove nothing.
        Assert.Equal((top, top, false), (bear.Node.Parent, piece.Node.Parent, apple.Node.Active));

        AddTrash(editing: true);
        game.Press(tray).Hold(0.3f).MoveTo(TrashPlace).Release();
        game.Wait(3);
        Assert.True(tray.IsDestroyed);
        Assert.Equal((false, true, bear.startParent), (bear.IsDestroyed, bear.IsAtHome, bear.Node.Parent));
        // The piece was on the tray, but the apple it stands for lives in the room, so it must
        // return whole and visible.
        Assert.True(apple is { IsDestroyed: false, IsAtHome: true, Node.Active: true });
    }

    // Cut on the tray, the piece lives there; cut on the floor, a piece lent again by the pool may still think it lives on the tray.
    // Either way, taking the piece along would leave the hidden apple in nobody's hands.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACutFoodOnADeletedThingGivesBackItsWholeFood(bool applesHomeIsTheTray)
    {
        using var game = With(() => [Carried("Tray", "bridal-shop/hat-box", new Toys_F(), (0, -4))
            .With(Tops("bridal-shop/hat-box", applesHomeIsTheTray ? [Food("Apple")] : [])), Food("Apple", at: (-5, -4)).Named("Other")]);
        var (tray, apple) = (game.Find("Tray"), applesHomeIsTheTray ? game.Find("Tray").FindBelow<Food>()! : game.Find<Food>("Other"));
        var top = tray.FindBelow<Vessel>()!.Node;
        // First cuts the apple on its home tray and rebuilds it, so that the piece has belonged to
        // the tray, then moves the apple to the floor to be cut again there. The other case simply
        // carries a floor apple onto the tray.
        if (applesHomeIsTheTray)
        {
            game.Tap(apple);
            game.Wait(1);
            game.Find<Food_Cut>().RebuildAndInVessel();
            game.Until(() => apple.IsAtHome && apple.Node.Active);
            game.Drag(apple, new Vec2(5, -4));
        }
        else game.Drag(apple, top);
        game.Wait(1);
        game.Tap(apple);
        game.Wait(1);
        var piece = game.Find<Food_Cut>();
        if (applesHomeIsTheTray) game.Drag(piece, top);
        game.Wait(1);
        // Both ways meet here: the piece lies on the tray and its whole apple is hidden.
        Assert.Equal((top, false), (piece.Node.Parent, apple.Node.Active));

        AddTrash(editing: true);
        game.Press(tray).Hold(0.3f).MoveTo(TrashPlace).Release();
        game.Wait(3);
        Assert.True(tray.IsDestroyed);
        Assert.True(apple is { IsDestroyed: false, Node.ActiveInTree: true });
        new Inspector(game).CheckAtRest();
    }

    [Fact]
    public void ACharacterOnADeletedThingGoesToTheTray()
    {
        using var game = With(() => [Carried("Pouf", "bridal-shop/pouf", new Toys_F(), (0, -4)).WithSeats("bridal-shop/pouf")]);
        var (leah, pouf) = (game.BringOut("Leah", onto: "Pouf/Seat"), game.Find("Pouf"));
        game.CloseTray();
        Assert.True(leah.Node.IsWithin(pouf));
        AddTrash(editing: true);
        game.Press(pouf).Hold(0.3f).MoveTo(TrashPlace).Release();
        game.Wait(2);
        // The scale is compared too, because a character that left the seat must have its starting
        // size again in the tray.
        Assert.Equal((true, true, leah.startScale.X), (pouf.IsDestroyed, leah.IsInTray, leah.Node.LocalScale.X));
    }

    /// <summary>
    /// The teddy has no home in the room, so it stays hidden, unlike the alarm clock below, which
    /// the bin sends home.
    /// </summary>
    [Fact]
    public void ABinSwallowsItForGood()
    {
        using var game = With(() => [Teddy(), PedalBin("Bin", "cake-shop/bin", (0, -3.2))]);
        game.Drag("Teddy", "Bin");
        game.Wait(4);
        Assert.False(game.Find("Teddy").Active);
    }

    [Theory]
    [InlineData("as it is", "Shelf")]
    [InlineData("takes nothing", "Rock")]
    [InlineData("takes only from inside", "Rock")]
    [InlineData("too narrow", "Rock")]
    [InlineData("under the floor", "Rock")]
    public void ItFallsPastANearerContainerIntoItsFavourite(string shelfIs, string landsIn)
    {
        // The shelf at -1 lies below the rock at 1, yet a toy dropped from 3 passes the rock to
        // reach it. Each other case spoils one condition, and the toy then stays on the rock.
        var shelf = new Vessel
        {
            Mytitle = _MyTitleEnum.shelf,
            maxCount = shelfIs == "takes nothing" ? 0 : MyTitle.Unlimited,
            onlyInclude = shelfIs == "takes only from inside",
            limitWidth = shelfIs == "too narrow",
        };
        using var game = With(() => [Teddy(), Ledge("Rock", new(), 1)]);

        // Outside the room's tree, it does not belong with the front floor.
        Ledge("Shelf", shelf, shelfIs == "under the floor" ? -4 : -1).SetParent(null);
        game.Drag("Teddy", new Vec2(0, 3));
        Assert.Equal(landsIn, game.Find<Toys_F>().parentVessel?.Name);

        static Node Ledge(string name, Vessel vessel, float y) => Container(name, vessel, Box.Around((0, y), (0.5, 0.4)), (0, y));
    }

    /// <summary>
    /// Near has the lower depth and so stands in front of Far. At -1 it is low enough to leave a
    /// toy on Far in sight; at -0.2 it would cover the toy, so Near takes it.
    /// </summary>
    [Theory]
    [InlineData(-1, "Far")]
    [InlineData(-0.2f, "Near")]
    public void ItTakesTheFarthestFloorAreaOnWhichItIsNotHidden(float nearY, string landsIn)
    {
        using var game = With(() => [Teddy(), Area("Near", nearY, z: -2), Area("Far", 0, z: -1)]);
        game.Drag("Teddy", new Vec2(0, 3));
        Assert.Equal(landsIn, game.Find<Toys_F>().parentVessel?.Name);

        static Node Area(string name, float y, float z) =>
            Container(name, new Vessel { Mytitle = _MyTitleEnum.groundVessel }, Box.Around(Vec2.Zero, Vec2.One)).At((0, y)).Depth(z);
    }

    [Fact]
    public void WithNoFloorAreaBelowItDropsToTheFloorLine()
    {
        using var game = With(() => [Teddy()]);
        // With the room's Ground vessel switched off no floor area can take the teddy, and the
        // fall ends at FloorBack.
        game.Find<Vessel>("Ground").SetVesselCanUse(false);
        game.Drag("Teddy", new Vec2(0, 3));
        game.Wait(2);
        Assert.Equal(FloorBack, game.Find("Teddy").Y, 0.01f);
    }

    [Fact]
    public void OneThatLivesInARoomStaysOnItsTopOverAnOpenDrawerAndComesHomeFromTheBin()
    {
        using var game = Play.InRoom(SceneNameType.Floor2);
        var clock = game.Find<Toys_F>("AlarmClock");
        game.Tap("NightStand");
        game.Tap(clock);
        game.Wait(1);
        // Opening the night stand puts a drawer near the clock, and the tap must not make the
        // clock change its parent.
        Assert.Same(clock.startParent, clock.Node.Parent);

        game.Drag(clock, "Vestry/Bin");
        // Waiting for the way home first shows that the bin sent the clock back, before its
        // arrival is checked.
        game.Until(() => clock.IsGoingHome);
        game.Until(() => clock.IsAtHome);
    }

    [Fact]
    public void AGlassFillsWhenItRestsAtTheCooler()
    {
        using var game = Play.InRoom(SceneNameType.Floor2);
        var glass = game.Find<Cup_PickWater_F>();
        var finger = game.Press(glass).MoveTo("WaterCooler/Spout");
        // Arriving is not enough: the glass is still empty here and fills while it is held at the
        // spout.
        Assert.True(glass.isEmpty);
        finger.Hold(2);
        Assert.True(glass.Node["water_water"].Active);
        // One sound in the whole run means that the glass was filled once, not again and again
        // during the two seconds.
        Assert.Single(game.Sounds, nameof(SoundType.addCoffee));
    }

    /// <summary>As the catalogue would hand it out, with no home in the room.</summary>
    static Node Teddy() => Point("Teddy", (4, -4)).With(TouchArea("bridal-shop/teddy-groom"), new Toys_F());

    /// <summary>
    /// Hangs the trash on a canvas of its own outside the room's tree and starts it hidden, as it
    /// shows only while something is held. It also sets the global editing flag, so a test can have
    /// the trash without an open editor.
    /// </summary>
    static Node AddTrash(bool editing)
    {
        var trash = Point("Trash", (400, 300)).With(new UiRect(), new BoxCollider(Box.Around(Vec2.Zero, (200, 200))), new FurnitureDel());
        Group("Editor", trash).With(new Canvas(400)).SetParent(null, keepPose: false);
        (trash.Active, FurnitureGlobal.Instance.isEditingFurniture) = (false, editing);
        return trash;
    }
}
