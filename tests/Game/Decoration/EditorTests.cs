/*
 * Drives the decoration editor with simulated fingers and checks the room, the catalogue panel and
 * the layout's piece count. FurnitureButton both opens and closes the editor, so each tap depends
 * on the state that the steps before it left. The editing flag and the panel's slide are separate
 * signals, and the tests wait for the one that the next step relies on. Several tests note the
 * count first and compare it later, because rooms may hold pieces from the start. Layout, Trash,
 * Frame and NewPieces read the running game afresh at each use, while StandsThereAfterARestart
 * replays the room from its save.
 */
namespace Ribbonbell.Tests;

/// <summary>The decoration editor: pieces pulled out of the catalogue, placed, moved, deleted and found again after a restart.</summary>
public sealed class EditorTests
{
    [Fact]
    public void APiecePulledOutOfTheCatalogueStandsOnTheFloorAndIsThereAfterARestart()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var yoko = game.BringOut("Yoko", onto: new Vec2(game.World.Camera!.Node.X - 3, -4.5f));
        game.CloseTray();
        // The resting height is noted before the editor opens, since the end of the test expects
        // the button back at exactly this value.
        var (trayButton, restY) = (game.Tray.open_Btn, game.Tray.open_Btn.Node.LocalY);
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture);
        Assert.False(yoko.Node.Active);
        game.Wait(0.6f);
        Assert.False(trayButton.Interactable);
        Assert.True(trayButton.Node.LocalY < restY - 150, "The tray's button stays in the way.");

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        var item = game.CatalogueItem("furniture", "furniture_001");
        var (floor, standing) = (game.World.Camera.Node.X, Layout.createdFurnitureCount);
        // The pull to the left has to come first: toy_TC is read right after it and would hold no
        // piece for a card that was only pressed. The finger stays down, so the panel can go to
        // half show before the drop.
        var finger = game.Press(item).MoveBy((-2, 0), steps: 10);
        var piece = item.Get<BanshiItem_Furniture>().toy_TC!;
        game.Until(() => Banshi_Furniture.Instance is { IsSliding: false, banshiPanel_showType: BanshiPanelShowType.halfShow });
        finger.MoveTo(new Vec2(floor, -3.6f)).Release();
        // A piece has default bounds until it is placed, so this waits for the drop to be settled
        // before the count is read.
        game.Until(() => piece.endBounds != default);
        Assert.Equal(standing + 1, Layout.createdFurnitureCount);

        // The panel comes back in full after the drop; the button is tapped only once that slide
        // is over.
        game.Until(() => Banshi_Furniture.Instance is { IsSliding: false, banshiPanel_showType: BanshiPanelShowType.show });
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        Assert.True(yoko.Node.Active);
        game.Until(() => trayButton.Node.LocalY == restY);
        Assert.True(trayButton.Interactable);
        StandsThereAfterARestart(game, piece);
    }

    [Fact]
    public void TheBackButtonGoesAndComesBackWithThePanelAndTakesATapAsSoonAsTheEditorCloses()
    {
        using var game = Play.InRoom(SceneNameType.Floor2);
        var back = MyEvent.Instance._GetBackBtn()!;
        // The expected hidden position is the mirror image of this one: a rest of -60 would be
        // hidden at 60.
        var rest = back.Node.Get<UiRect>().Anchored.Y;

        game.Tap("FurnitureButton");
        // There is no wait before this check, so the button has to be disabled by the tap itself
        // and not at the end of its slide.
        Assert.False(back.backBtn.Interactable);
        game.Wait(0.55f);
        // The last argument is a number of decimal places, not a tolerance, so the two heights
        // must agree when rounded to one decimal.
        Assert.Equal(-rest, back.Node.Get<UiRect>().Anchored.Y, 1);

        game.Tap("FurnitureButton");
        // Likewise without a wait: the button takes taps while it is still on its way back.
        Assert.True(back.backBtn.Interactable);
        game.Wait(0.55f);
        Assert.Equal(rest, back.Node.Get<UiRect>().Anchored.Y, 1);
        game.Tap(back.Node);
        game.UntilIn(SceneNameType.SelectRoom);
    }

    [Fact]
    public void APieceStillCarriedOutOfTheCatalogueIsNotTakenByAnotherFinger()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var item = game.CatalogueItem("furniture", "furniture_001");
        var carrying = game.Press(item).MoveBy((-2, 0), steps: 10);
        var piece = item.Get<BanshiItem_Furniture>().toy_TC!;
        carrying.MoveTo(new Vec2(game.World.Camera!.Node.X, -3.6f));

        // A second finger grabs the piece and lets go while the first still holds it. Had the
        // piece changed hands, this release would have placed it before the first finger's own
        // release.
        game.Press(piece.Node).MoveBy((1, 0), steps: 5).Release();
        carrying.Release();
        game.Wait(0.5f);
        // Single fails on none as well as on two, so the piece must be listed exactly once over
        // all sites. A piece placed by both fingers would show up twice.
        Assert.Single(Layout.Furnitures_InScene.Values.SelectMany(site => site), listed => listed == piece);
        Assert.Empty(Layout.dragedFurnitures);
    }

    [Fact]
    public void APieceDroppedOnTheTrashIsGoneAndUncounted()
    {
        using var game = Play.Editing(SceneNameType.Floor4);
        var standing = Layout.createdFurnitureCount;
        var rug = game.PullOut("keting", "keting_001", onto: new Vec2(game.World.Camera!.Node.X - 3, -4.2f));
        Assert.Equal(standing + 1, Layout.createdFurnitureCount);

        // The finger rests on the trash before it lets go, so that the piece is over it for a
        // while and not only at the moment of release.
        game.Press(rug.Node).MoveTo(Trash.Node.XY).Hold(0.5f).Release();
        game.Until(() => rug.IsDestroyed);
        Assert.Equal(standing, Layout.createdFurnitureCount);
        game.Until(() => !Trash.Node.Active);
    }

    [Fact]
    public void AFourthPieceThatFindsNoPlacePushesTheOldestFloatingOneOutAndClosingDeletesTheRest()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var standing = Layout.createdFurnitureCount;
        // A height of 1 is in the air, where this floor piece finds no place and stays floating.
        var above = new Vec2(game.World.Camera!.Node.X - 2, 1);
        // ToList makes the four pulls happen here, once and in order. Left lazy, the query would
        // pull new pieces out each time it was read.
        var pieces = Enumerable.Range(0, 4).Select(_ => game.PullOut("furniture", "furniture_001", onto: above)).ToList();

        Assert.True(pieces[0].IsDestroyed);
        // Three floating pieces are kept, oldest first. Of the indices 0 to 3, number 0 is
        // destroyed and 1, 2 and 3 remain, which is also why the count is only three above its
        // start.
        Assert.Equal(pieces[1..], FloatFurniture.Instance.floatFurnitures);
        Assert.Equal(standing + 3, Layout.createdFurnitureCount);

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        // Checked straight after the tap, so closing has to delete the floating pieces at once,
        // and the count must follow in the same moment.
        Assert.All(pieces, piece => Assert.True(piece.IsDestroyed));
        Assert.Equal(standing, Layout.createdFurnitureCount);
    }

    [Fact]
    public void WhatOfTheRoomIsLeftOnAFloatingPieceGoesHomeWhenClosingDeletesIt()
    {
        using var game = Play.Editing(SceneNameType.Floor3);
        // The bell belongs to the room and not to the catalogue, so it must outlive the piece that
        // it is laid on.
        var bell = game.Find<Goods>("HandBell");
        // Pulled out at height 1 this piece floats too, which is what makes closing the editor
        // delete it.
        var piece = game.PullOut("electrical", "electrical_003", onto: new Vec2(bell.Node.X, 1));
        game.Drag(bell, piece.Node.FindBelow<Vessel>()!);
        game.Wait(1);
        // Makes sure that the bell really went into the piece; otherwise its survival below would
        // prove nothing.
        Assert.True(bell.Node.IsWithin(piece.Node));

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Wait(3);
        Assert.True(piece.IsDestroyed);
        // Three facts in one comparison: the bell is not destroyed, counts as at home, and hangs
        // under its starting parent again.
        Assert.Equal((false, true, bell.startParent), (bell.IsDestroyed, bell.IsAtHome, bell.Node.Parent));
    }

    [Fact]
    public void AThingWhoseTableWasThrownAwayComesBackFromTheBinWhereItLayWhenTheTableWent()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var (melon, table) = (game.Find<Goods>("Watermelon"), game.Find("PicnicLawn/PicnicTable").Get<Furniture>());
        // The melon is taken off to the floor first, so that it does not go with the table and has
        // a place of its own to come back to.
        game.Drag(melon, new Vec2(melon.Node.X + 2, -4.5f));
        var lay = melon.Node.X;
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        var finger = game.Press(table.Node);
        // The trash becomes active only after the press on the table, so its position is read once
        // it is there.
        game.Until(() => FurnitureDel.Current!.Node.Active);
        finger.MoveToScreen(game.World.Camera!.WorldToScreen(FurnitureDel.Current!.Node.XY)).Hold(0.5f).Release();
        game.Until(() => table.IsDestroyed);
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);

        game.Drag(melon, "PicnicLawn/Bin");
        game.Wait(4);
        // Being under the active scene and visible shows that the melon came back from the bin and
        // was not merely kept in memory.
        Assert.True(melon.Node.IsWithin(MyGlobal.Instance.ActiveScene_Tf!) && melon.Node.ActiveInTree);
        // Here the last argument is a tolerance: the melon may lie up to 0.1 to either side of
        // where it was left.
        Assert.Equal(lay, melon.Node.X, 0.1f);
        new Inspector(game).CheckAtRest();
    }

    [Fact]
    public void NobodyComesOutOfTheTrayWhileItClosesForTheEditor()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        game.OpenTray();
        var leah = game.Tray.FitScroll.Characters.First();
        // This finger is down on the character before the editor is asked for, and it stays down
        // during the tap that follows.
        var finger = game.PressInTray(leah);
        game.Tap("FurnitureButton");
        // The middle of the screen is well out of the tray, where a release might have set the
        // character down in the room.
        finger.MoveToScreen((Screen.Width / 2f, Screen.Height / 2f)).Release();
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        Assert.True(leah.IsInTray);
        new Inspector(game).CheckNow();
    }

    [Fact]
    public void TheCatalogueGivesNoPieceWhileItSlidesAwayAfterTheEditorCloses()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var standing = Layout.createdFurnitureCount;

        // The card is still on the screen for a moment, and a finger pulls at it as it goes.
        var item = ItemAsTheEditorCloses(game);
        // Guards the test itself: if the panel had already gone, the pull below would meet no card
        // and the checks would pass for nothing.
        Assert.True(Banshi_Furniture.Instance.IsSliding);
        game.Press(item).MoveBy((-2, 0), steps: 3).MoveTo(new Vec2(game.World.Camera!.Node.X, 3)).Release();
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);

        // A stray piece could show up in the room's tree, in the floating list or only in the
        // count, so all three are checked.
        Assert.Empty(NewPieces(game));
        Assert.Empty(FloatFurniture.Instance.floatFurnitures);
        Assert.Equal(standing, Layout.createdFurnitureCount);
    }

    /// <summary>
    /// Two kinds of piece, each with a finger that pulls the card and one that only presses it. The
    /// furniture card gives a piece and the other one gives goods, hence the two ways of pulling
    /// out.
    /// </summary>
    [Theory]
    [InlineData("furniture", "furniture_001", true)]
    [InlineData("furniture", "furniture_001", false)]
    [InlineData("keting", "keting_038", true)]
    [InlineData("keting", "keting_038", false)]
    public void WhatWasPulledOutBeforeTheEditorClosedIsNotGivenAgainByItsCardAsItSlidesAway(string tab, string kind, bool pulls)
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var onto = new Vec2(game.World.Camera!.Node.X, -3.6f);
        TouchItem given = tab == "furniture" ? game.PullOut(tab, kind, onto) : game.PullOutGoods(tab, kind, onto);
        // A toy still falls to the floor.
        game.Wait(1);
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        // Noted after the fall and before the card is touched again, so that any later change
        // comes from that touch.
        var (where, counted) = (given.Node.XY, Layout.createdFurnitureCount);
        // The card is looked up while the panel is still open and at rest; the press then meets it
        // during the slide.
        var item = game.CatalogueItem(tab, kind);
        game.Tap("FurnitureButton");

        var finger = game.Press(item);
        if (pulls) finger.MoveBy((-2, 0), steps: 3).MoveTo(new Vec2(game.World.Camera.Node.X - 3, -4.2f));
        finger.Release();
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);

        Assert.True(given.Exists() && given.Node.ActiveInTree);
        Assert.Equal(where, given.Node.XY);
        Assert.Equal(counted, Layout.createdFurnitureCount);
        // The counter and the lists are kept separately, so they are compared as well: a piece
        // that was listed but not counted would show here.
        Assert.Equal(counted, Layout.Furnitures_InScene.Values.Sum(site => site.Count));
    }

    [Fact]
    public void AFingerStillOnTheCatalogueWhenItHasGoneLetsTheRoomPanAgain()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var finger = game.Press(ItemAsTheEditorCloses(game));
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        // Checked before the release, because the camera must be freed by the end of the slide and
        // not only by the finger going up. The second check shows that the late release does not
        // lock it again.
        Assert.True(MoveCam.Instance.canUse, "The room stays fixed under a press whose item has gone.");
        finger.Release();
        Assert.True(MoveCam.Instance.canUse);
    }

    /// <summary>Opens the editor and closes it again, and answers an item of the panel that is now sliding away.</summary>
    static Node ItemAsTheEditorCloses(Play game)
    {
        // The card is found between the two taps, once the opening slide is over. Nothing is
        // waited for after the second tap, so the caller gets it with the panel still moving.
        game.Tap("FurnitureButton");
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        var item = game.CatalogueItem("furniture", "furniture_001");
        game.Tap("FurnitureButton");
        return item;
    }

    [Fact]
    public void ALampHeldByItsEdgeAndCarriedPastTheRoomsEndHangsWithinItAndIsFoundThereAfterARestart()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var (left, right) = (MyGlobal.Instance.leftRange!.X, MyGlobal.Instance.rightDownRange!.X);
        var lamp = game.PullOut("electrical", "electrical_001", onto: new Vec2(game.World.Camera!.Node.X - 4, 3));

        // Held by its right edge, it is carried to the left edge of the screen, which is the room's own end.
        Assert.Equal(left, game.World.Camera.View.Min.X, 0.01f);
        var box = lamp.Node.Find<Collider>()!.Bounds;
        // Held 0.1 inside its right edge, the lamp reaches to the left of the finger. A lamp 2
        // wide, held 0.9 right of its middle, would have that middle 0.9 beyond the room's end
        // when the finger gets there, unless it is kept in.
        var finger = game.Press(new Vec2(box.Max.X - 0.1f, box.Center.Y));
        finger.MoveToScreen(finger.Pixel with { X = 0 }).Release();
        Assert.InRange(lamp.Node.X, left, right);

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        StandsThereAfterARestart(game, lamp);
    }

    [Fact]
    public void TheEditorAskedForWhileTheRoomIsLeftDoesNotOpenInTheNextRoom()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        // The switch must be under way and not finished when the editor is asked for, which the
        // check on IsSwitching confirms.
        game.Tap("BackButton");
        game.Wait(0.2f);
        Assert.True(DontDestory.Instance.IsSwitching);

        // The editor's pictures are slow to come, while the next room's are there at once.
        game.World.Provide<IPictureHost>(new SlowPictures());
        Banshi_Furniture.Instance.Open();
        // A ready host takes over only after Open was called with an unready one, so the next room
        // can load while that request is still from the old room.
        game.World.Provide<IPictureHost>(new SlowPictures { Ready = true });
        game.UntilIn(SceneNameType.SelectRoom);
        // Time for a late opening to show itself; without it the checks could run before the
        // request came through.
        game.Wait(4);
        Assert.False(FurnitureGlobal.Instance.isEditingFurniture);
        // The panel's state and its listing are checked as well as the flag, since a half-finished
        // opening could leave either of them behind.
        Assert.Equal((BanshiPanelShowType.hide, false), (Banshi_Furniture.Instance.banshiPanel_showType, Banshi_Furniture.Instance.IsListing));

        // Back in a room that can be arranged, the button opens the editor there.
        game.GoTo(SceneNameType.Floor2);
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture);
        Assert.Equal(SceneNameType.Floor2, MyGlobal.Instance.ActiveScene_Enum);
    }

    /// <summary>
    /// A picture host whose readiness the test decides. Ready starts as false and the other methods
    /// do nothing, so loading waits on that one flag.
    /// </summary>
    sealed class SlowPictures : IPictureHost
    {
        public bool Ready { get; set; }
        public void Prepare(Node branch) { }
        public void LetGo(Art picture) { }
        public void KeepOnlyWhatIsListed() { }
    }

    [Fact]
    public void AFloatingPiecesFrameSwellsAndShrinksWhileAPlacedOnesStaysStill()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var floating = game.PullOut("furniture", "furniture_001", onto: new Vec2(game.World.Camera!.Node.X - 2, 1));
        var placed = game.PullOut("furniture", "furniture_001", onto: new Vec2(game.World.Camera.Node.X - 3, -3.8f));
        var (swelling, still) = (Frame(floating), Frame(placed));

        // Eight samples a quarter of a second apart cover two seconds. The placed piece must read
        // exactly 0.07 at each of them, and ToList makes the waits run before the widths are
        // compared.
        var widths = Enumerable.Range(0, 8).Select(_ =>
        {
            game.Wait(0.25f);
            Assert.Equal(0.07f, still.Width);
            return swelling.Width;
        }).ToList();
        // Only the spread is checked, so it does not matter at which point of the swell the
        // sampling began; the widths are printed if it fails.
        Assert.True(widths.Max() - widths.Min() > 0.04f, string.Join(" ", widths));

        game.Press(floating.Node).MoveBy((0.5f, 0), steps: 3);
        // The finger is still down here: a floating piece that is held has the same steady frame
        // as a placed one.
        Assert.Equal(0.07f, Frame(floating).Width);
    }

    [Fact]
    public void ARoomThatHoldsAllItMayStopsTheCatalogueUntilAPieceGoes()
    {
        using var game = Play.Editing(SceneNameType.Floor2);
        // Raises the counter to one below the limit without making any pieces. With a limit of 100
        // and 5 standing it adds 94 to reach 99, and the picture is then the hundredth.
        Layout.AddStuffCount(FurnitureGlobal.maxFurnitureCountEachScene - 1 - Layout.createdFurnitureCount);
        var picture = game.PullOut("decorate", "decorate_001", onto: new Vec2(game.World.Camera!.Node.X - 3, 1.5f));
        Assert.True(game.Find("RoomFull").Active);
        Assert.False(game.Find("furniture").Get<Banshi_Furniture_Content>().Enabled);
        Assert.DoesNotContain(game.World.Root.AllBelow<BanshiItem_Furniture>(), item => item.Node.ActiveInTree);

        game.Press(picture.Node).MoveTo(Trash.Node.XY).Hold(0.5f).Release();
        game.Until(() => !game.Find("RoomFull").Active);
        // Deleting one piece brings the count below the limit, and the cards must come back
        // without the editor being opened again.
        Assert.Contains(game.World.Root.AllBelow<BanshiItem_Furniture>(), item => item.Node.ActiveInTree);
    }

    [Fact]
    public void ADoorTappedWhileEditingClosesTheEditorSoThatTheNextRoomCanBeLeft()
    {
        using var game = Play.Editing(SceneNameType.Floor4);

        // The catalogue is sent half away, to show the door that it covered.
        game.Tap("FurnitureEditor/Panel/Handle");
        game.Until(() => Banshi_Furniture.Instance is { IsSliding: false, banshiPanel_showType: BanshiPanelShowType.halfShow });
        game.Tap("CakeShopDoor");
        game.Tap("CakeShopDoor");
        game.UntilIn(SceneNameType.Floor7);

        // The editor's flag and the tray are reached from every room, so a room change that left
        // editing on would follow the player into the new room. The way back is then tried for
        // real.
        Assert.False(FurnitureGlobal.Instance.isEditingFurniture);
        Assert.True(game.Tray.open_Btn.Interactable);
        game.Tap("BackButton");
        game.UntilIn(SceneNameType.SelectRoom);
    }

    /// <summary>The one piece that was added to the bridal shop is where it was after a restart.</summary>
    static void StandsThereAfterARestart(Play game, Furniture piece)
    {
        // The position is read before the restart, after which this object belongs to the old run.
        // Callers must have placed just one new piece and must be in Floor1, since Single fails on
        // any other number.
        var where = piece.Node.XY;
        game.RestartInRoom(SceneNameType.Floor1);
        game.Until(() => NewPieces(game).Any());
        Assert.Equal(where, NewPieces(game).Single().Node.XY);
    }

    /// <summary>The pieces in the room that did not stand there from the start.</summary>
    static IEnumerable<Furniture> NewPieces(Play game) => game.World.Root.AllBelow<Furniture>().Where(piece => piece.standing is null);

    /// <summary>
    /// Looked up at each use and not stored, so it gives the layout that is current after a
    /// restart; it must be used only while a room has one.
    /// </summary>
    static FurnitureSceneGlobal Layout => FurnitureGlobal.Instance.furnitureSceneGlobal!;
    static FurnitureDel Trash => FurnitureDel.Current!;
    static Line Frame(Furniture piece) => piece.Node["Border"].Get<Line>();

    [Fact]
    public void APieceThatGoesWhileAnotherRoomIsShownLeavesItsOwnRoomsList()
    {
        using var game = Play.InRoom(SceneNameType.Floor4);
        // Kept in a local so that the last check still looks at this room's lists after the game
        // has gone to another one.
        var layout = MyGlobal.Instance.ActiveScene_Tf!.Get<FurnitureSceneGlobal>();
        var piece = layout.Furnitures_InScene.Values.SelectMany(site => site).First();
        game.GoTo(SceneNameType.Floor6);
        // Deleted directly, as no finger can reach a piece in a room that is not shown.
        piece.Delete();
        Assert.DoesNotContain(piece, layout.Furnitures_InScene.Values.SelectMany(site => site));
    }
}
