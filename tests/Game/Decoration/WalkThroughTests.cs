/*
 * Plays whole decorating sessions by finger in the real rooms, then restarts and compares the room
 * with how it was left. The tests share one course: open the editor and wait for its panel, move,
 * add or throw away pieces, close the editor, take a snapshot, restart and compare. Pieces are
 * read from the room's tree, so their number can be checked against the count that the layout
 * keeps. Further tests cover a full room, a floating chair with a friend on it, saved records that
 * fit nothing, and shelves with their load.
 */
namespace Ribbonbell.Tests;

/// <summary>
/// Each room that can be decorated, as a child first decorates it: a piece of every site out of the catalogue, furniture of the room
/// and new pieces moved and thrown away, a friend on a chair that is moved, and after a restart the room as it was left.
/// </summary>
public sealed class WalkThroughTests
{
    /// <summary>In each room, a chair that stood there from the start, on which a friend sits, and another piece to throw away.</summary>
    public static TheoryData<SceneNameType, string, string, string> Rooms => new()
    {
        { SceneNameType.Floor1, "Lounge/Armchair", "Lounge/Portrait", "Yoko" },
        { SceneNameType.Floor2, "Pews/MiddlePew", "Vestry/Rug", "Leah" },
        { SceneNameType.Floor3, "PicnicLawn/GardenChair", "PicnicLawn/Blanket", "Aaron" },
        { SceneNameType.Floor4, "Counter/Sofa", "Counter/Rug", "Tilda" },
        { SceneNameType.Floor5, "Buffet/Stool", "Buffet/Stool2", "Yoko" },
        { SceneNameType.Floor6, "WaitingCorner/Sofa", "WaitingCorner/Poster", "Leah" },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void ARoomDecoratedAsAChildWouldIsFoundAsItWasLeftAfterARestart(SceneNameType room, string chairPath, string binned, string friendName)
    {
        using var game = Play.InRoom(room);
        var chair = game.Find(chairPath).Get<Furniture>();
        var friend = game.BringOut(friendName, onto: $"{chairPath}/Seat");
        // She has to hang below the chair in the tree, since that is what makes her move along
        // with it.
        Assert.Same(chair, friend.Node.FindAbove<Furniture>());
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        // Friends are out of sight while the editor is open and come back when it closes.
        Assert.False(friend.Node.Active);

        // The chair moves with her on it, and a piece of every site comes out near it.
        Move(game, chair, by: (1.5f, 0));
        // Read after the chair has been moved, so the places below are counted from where the
        // camera is now.
        var x = game.World.Camera!.Node.X;
        Furniture[] added =
        [
            game.PullOut("keting", "keting_001", onto: new Vec2(x - 5, -4.1f)),
            game.PullOut("furniture", "furniture_002", onto: new Vec2(x - 1, -4.5f)),
            game.PullOut("decorate", "decorate_002", onto: new Vec2(x - 4, 1.8f)),
            game.PullOut("electrical", "electrical_006", onto: new Vec2(x - 2, 4.2f)),
        ];
        // Each new piece has to be listed under its own site, not just be present in the room.
        Assert.All(added, piece => Assert.Contains(piece, Layout.Furnitures_InScene[piece.siteType]));
        var toy = game.PullOutGoods("keting", "keting_038", onto: new Vec2(x - 3, -4.4f));
        // The toy has landed when no finger holds it and no move is still running.
        game.Until(() => !toy.touchOn && toy.move_Tween is not { IsAlive: true });
        Assert.True(toy.Node.ActiveInTree);

        // A new piece moves, not so far to the left that the trash there takes it, and furniture of the room and a new piece go in the
        // trash.
        Move(game, added[1], by: (-1, 0.6f));
        var doomed = game.Find(binned).Get<Furniture>();
        var extra = game.PullOut("furniture", "furniture_003", onto: new Vec2(x - 7, -4));
        foreach (var piece in new[] { doomed, extra }) game.ThrowAway(piece);
        // The count has to go up with the pieces pulled out and down with the two thrown away,
        // whether they were new or of the room.
        Assert.Equal(Pieces(game).Count, Layout.createdFurnitureCount);

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        game.Until(() => friend.Node.Active);
        Assert.Same(chair, friend.Node.FindAbove<Furniture>());
        // Taken before the restart, because the room is built anew then and its pieces are other
        // objects.
        var (left, sitting) = (Snapshot(game), friend.Node.XY);

        game.RestartInRoom(room);
        game.Wait(1);
        Assert.Equal(left, Snapshot(game));
        Assert.Equal(Pieces(game).Count, Layout.createdFurnitureCount);
        // The piece of the room that was thrown away must not come back with the room; a missing
        // node and a destroyed one both pass.
        Assert.False(game.World.Root.Find(binned)?.Exists() ?? false);
        // She is looked up by name, since the character from before the restart is gone.
        var back = game.World.Root.AllBelow<Character>().Single(character => character.Name == friendName);
        // The standing holds the path from the room's start with "Ground/" in front, which the
        // path in the test data lacks.
        Assert.Equal(chairPath, back.Node.FindAbove<Furniture>()?.standing?.Replace("Ground/", ""));
        // Her seat may differ by up to 0.2 units, while the pieces have to match to the two
        // decimals of the snapshot.
        Assert.Equal(sitting.X, back.Node.X, 0.2f);
        Assert.Equal(sitting.Y, back.Node.Y, 0.2f);
    }

    [Theory]
    [InlineData(SceneNameType.Floor3)]
    [InlineData(SceneNameType.Floor6)]
    public void ARoomFilledToTheLimitShowsItsNoticeAndKeepsEveryPieceAfterARestart(SceneNameType room)
    {
        using var game = Play.Editing(room);
        game.FillToTheLimit();
        Assert.True(game.Find("RoomFull").Active);
        Assert.Equal(FurnitureGlobal.maxFurnitureCountEachScene, Layout.createdFurnitureCount);

        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        // Pieces counted in the tree have to agree with the layout's count after closing too, so
        // closing a full room loses none.
        Assert.Equal(FurnitureGlobal.maxFurnitureCountEachScene, Pieces(game).Count);
        var left = Snapshot(game);

        game.RestartInRoom(room);
        game.Wait(1);
        Assert.Equal(left, Snapshot(game));
        // The notice has to come back from the restored pieces alone, as nothing is added after
        // the restart.
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture);
        Assert.True(game.Find("RoomFull").Active);
    }

    [Fact]
    public void AFriendOnAChairLeftFloatingWaitsOnItUnseenAndIsInTheTrayWhenClosingDeletesIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var chair = game.Find("Lounge/Armchair").Get<Furniture>();
        var yoko = game.BringOut("Yoko", onto: "Lounge/Armchair/Seat");
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);

        // The armchair is lifted straight up to height 1.5, where it cannot stand, so it is left
        // floating.
        game.Press(chair.Node).MoveTo(new Vec2(chair.Node.X, 1.5f)).Release();
        game.Until(() => FloatFurniture.Existing?.floatFurnitures.Contains(chair) == true);
        // She has to stay below the chair while it floats, although she is not to be seen.
        Assert.True(yoko.Node.IsWithin(chair.Node));
        new Inspector(game).CheckNow();

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        // Closing deletes what still floats. She has to leave the chair before that, or she would
        // be destroyed along with it.
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        Assert.True(chair.IsDestroyed);
        Assert.True(yoko is { IsInTray: true, Node.Active: true });
        game.AssertNobodyIsLost();
    }

    [Fact]
    public void ASaveThatNamesWhatTheRoomNoLongerHasOpensItWithWhatCanBePlacedAndKeepsTheRest()
    {
        using var game = Play.InRoom(SceneNameType.Floor4);
        // Makes a saved record with a footprint of 1 by 1 round its place. With a standing it
        // speaks of a piece that was in the room from the start, without one of an added piece.
        FurnSaveData Piece(furnitureType kind, FurnitureSiteType site, Vec2 at, string? standing = null, string parent = "Ground/") => new()
        {
            furnitureType = kind, siteType = site, pos_W = at.WithZ(0), parentPath = parent, standing = standing,
            endBounds = new() { center = at.WithZ(0), size = new(1, 1, 0) },
        };
        // None of these may turn up in the room, yet each has to be in the save after the editor
        // has closed.
        FurnSaveData[] lost =
        [
            Piece(furnitureType.decorate_087, FurnitureSiteType.FrontWall, (3, 1)),
            Piece(furnitureType.furniture_002, FurnitureSiteType.FrontWall, (4, 1)),
            Piece(furnitureType.keting_052, FurnitureSiteType.InGround, (5, -4), standing: "Ground/Attic/Rug"),
        ];
        // The two records after the lost ones can be placed: an added piece whose parent does not
        // exist, and the room's own sofa at a new place.
        game.Save.furnitureDatas[SceneNameType.Floor4] =
        [
            .. lost,
            Piece(furnitureType.furniture_001, FurnitureSiteType.OnGround, (-1, -3.6f), parent: "Ground/Nowhere/"),
            Piece(furnitureType.furniture_065, FurnitureSiteType.OnGround, (-8, -3.4f), standing: "Ground/Counter/Sofa"),
        ];
        // The room has the first rug, which has to go. The second names nothing in the room, but
        // its entry has to be kept.
        game.Save.furnitureRemoved[SceneNameType.Floor4] = ["Ground/Counter/Rug", "Ground/Cellar/Rug"];
        SaveReadInfo.Instance.CreateJson();

        game.RestartInRoom(SceneNameType.Floor4);
        game.Wait(1);
        var room = MyGlobal.Instance.ActiveScene_Tf!;
        var added = Assert.Single(Pieces(game), piece => piece.standing is null);
        // With its saved parent missing, the piece is put directly under the room.
        Assert.Equal((furnitureType.furniture_001, room), (added.furnitureType, added.Node.Parent));
        Assert.Equal(new Vec2(-8, -3.4f), Pieces(game).Single(piece => piece.standing == "Ground/Counter/Sofa").Node.XY);
        Assert.Null(room.Find("Counter/Rug"));
        Assert.Equal(Pieces(game).Count, Layout.createdFurnitureCount);

        // Opening and closing the editor makes the game write its layout again, and the records
        // that it could not place have to go along.
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        var saved = game.Save.furnitureDatas[SceneNameType.Floor4];
        // Four fields are compared and not the records themselves, since the save has been read
        // anew.
        Assert.All(lost, record => Assert.Contains(saved, kept => (kept.furnitureType, kept.siteType, kept.standing, kept.pos_W) ==
            (record.furnitureType, record.siteType, record.standing, record.pos_W)));
        // Every piece in the room has its own record, untouched ones included, and the three lost
        // ones come on top.
        Assert.Equal(Pieces(game).Count + lost.Length, saved.Count);
        Assert.Equal(["Ground/Counter/Rug", "Ground/Cellar/Rug"], game.Save.furnitureRemoved[SceneNameType.Floor4]);
    }

    /// <summary>In each room with shelves, one to move with its load, and another to throw away with a thing of the first laid on it.</summary>
    public static TheoryData<SceneNameType, string, string> Shelves => new()
    {
        { SceneNameType.Floor1, "Lounge/TreatShelf", "FittingRoom/WingShelf" },
        { SceneNameType.Floor2, "Choir/MusicLedge", "Vestry/RobeLedge" },
        { SceneNameType.Floor4, "Workbench/Shelf", "Greenhouse/DressUpShelf" },
        { SceneNameType.Floor6, "Styling/DyeShelf", "Washing/Shelf" },
    };

    [Theory]
    [MemberData(nameof(Shelves))]
    public void AShelfMovesWithItsLoadAndAThingOnAShelfThrownAwayGoesHomeToItAfterARestartToo(SceneNameType room, string movedPath,
        string binnedPath)
    {
        using var game = Play.InRoom(room);
        var (moved, binned) = (game.Find(movedPath).Get<Furniture>(), game.Find(binnedPath).Get<Furniture>());
        // The first thing on the shelf is carried away and the last one stays, so a shelf needs at
        // least two for this test to mean anything.
        var (thing, lodger) = (moved.Node.AllBelow<Goods>()[0], moved.Node.AllBelow<Goods>()[^1]);
        game.Drag(thing, $"{binnedPath}/Top");
        // The thing has arrived when it is let go, hangs below the other shelf and has stopped
        // moving; throwing the shelf away earlier would test something else.
        game.Until(() => !thing.touchOn && thing.Node.IsWithin(binned.Node) && thing.move_Tween is not { IsAlive: true });
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);

        Move(game, moved, by: (1.5f, 0));
        // What stayed on the shelf has to move with it.
        Assert.True(lodger.Node.IsWithin(moved.Node));
        game.ThrowAway(binned);
        // Throwing away the shelf sends the thing on it home, which is the first shelf at its new
        // place.
        game.Until(() => thing.IsAtHome);
        Assert.True(thing.Node.IsWithin(moved.Node));
        var x = game.World.Camera!.Node.X;
        // A bought shelf of the same kind has to be able to hold things as well, which the Vessel
        // below it shows.
        var bought = game.PullOut("decorate", moved.furnitureType.ToString(), onto: new Vec2(x - 4, 2.2f));
        Assert.NotNull(bought.Node.FindBelow<Vessel>());
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        var left = Snapshot(game);

        game.RestartInRoom(room);
        game.Wait(1);
        Assert.Equal(left, Snapshot(game));
        Assert.False(game.World.Root.Find(binnedPath)?.Exists() ?? false);
        // The standing identifies the shelf after the restart, since its type no longer does: a
        // bought one of the same kind is in the room too.
        var back = Pieces(game).Single(piece => piece.standing == moved.standing);
        // The shelf from before the restart serves only for its last position.
        Assert.Equal(moved.Node.X, back.Node.X, 0.01f);
        // The thing that came home and the one that never left both have to be on the shelf again.
        Assert.Equal(2, back.Node.AllBelow<Goods>().Count(goods => goods.Name == thing.Name || goods.Name == lodger.Name));
    }

    /// <summary>
    /// Drags a piece in eight steps and waits until it has settled. It may come to rest somewhere
    /// other than asked, but it has to be listed under its site and lie more than 0.3 units from
    /// its start, so a piece that springs back fails.
    /// </summary>
    static void Move(Play game, Furniture piece, Vec2 by)
    {
        var before = piece.Node.XY;
        game.Press(piece.Node).MoveBy(by, steps: 8).Release();
        game.Until(() => piece.move_Tween is not { IsAlive: true });
        Assert.Contains(piece, Layout.Furnitures_InScene[piece.siteType]);
        Assert.True(Vec2.Distance(before, piece.Node.XY) > 0.3f, $"{piece.Name} stayed at {before}.");
    }

    /// <summary>
    /// Reads the pieces from the tree and not from the layout's lists, which makes comparing the
    /// two a real check.
    /// </summary>
    static List<Furniture> Pieces(Play game) => MyGlobal.Instance.ActiveScene_Tf!.AllBelow<Furniture>();

    // Every piece of the room: its kind, where it stood from the start if it did, its place and its parent.
    static string[] Snapshot(Play game) =>
    [
        .. Pieces(game).Select(piece => $"{piece.furnitureType} {piece.standing} {piece.Node.X:0.00},{piece.Node.Y:0.00} in {piece.Node.Parent!.Name}")
            .Order(),
    ];

    /// <summary>
    /// Looked up at each use, because a restart brings a new layout.
    /// </summary>
    static FurnitureSceneGlobal Layout => FurnitureGlobal.Instance.furnitureSceneGlobal!;
}
