/*
 * Checks the photo album in a bare garden room: turning pages, deleting, taking photos, and what
 * is left after a failing disk or a lost save. OpenAlbum makes the photos and opens the album,
 * Shown reads the slots on the screen, and Stored reads the save together with the files. Which
 * tells from a picture's width which photo it is, and Dated checks that it has kept its day, so
 * expected results are plain lists of photo numbers. Pose has to come before a shot, since it sets
 * both the day and the picture to be taken.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>Here photo n is a tiny picture n + 1 pixels wide, taken on day n + 1, so that each can be told apart.</summary>
public sealed class AlbumTests
{
    [Fact]
    public void PagesRunFromTheNewestPhotoAndStopAtEitherEnd()
    {
        // Ten photos fill pages of four, four and two. Turning left on the first page or right on
        // the last leaves the page as it is.
        using var game = OpenAlbum(photos: 10);
        (string Button, int[] Page)[] turns =
            [("left", [9, 8, 7, 6]), ("right", [5, 4, 3, 2]), ("right", [1, 0]), ("right", [1, 0]), ("left", [5, 4, 3, 2])];
        foreach (var (button, page) in turns)
        {
            game.Tap($"Pages/{button}");
            Assert.Equal(page.Cast<int?>(), Shown(game));
        }

        // The page now shows 5, 4, 3 and 2, and slots count from 1, so this is photo 4. Closing
        // the full view leads back to the newest page.
        game.Tap("Slot2");
        Assert.Equal(4, Which(PhotoManager.Instance.targetimg.Art));
        game.Tap("FullView");
        Assert.Equal([9, 8, 7, 6], Shown(game));
    }

    [Fact]
    public void TheButtonShowsOnlyAtTheChurchAndAnEmptySlotIgnoresTaps()
    {
        using var game = OpenAlbum(photos: 1);
        // The second slot is empty. Tapping it must not open the full view, which would hide the
        // pages, and its delete button must not reach photo 0.
        game.Tap("Slot2");
        game.Tap("Slot2/Delete");
        Assert.Equal([0], Shown(game));
        Assert.True(game.Find("Pages").Active);

        game.Tap("Pages/close");
        game.GoTo(Floor7);
        Assert.False(game.Find("AlbumButton").Active);
    }

    [Fact]
    public void AMissingFileShowsTheEmptyPictureAndCostsNoOtherPhoto()
    {
        using var game = OpenAlbum(photos: 6);
        // The entry in the save outlives its file: it keeps its slot, shown as null here, until
        // the player deletes it.
        File.Delete(Path.Combine(game.Folder, "1.mpng"));
        game.Tap("Pages/right");
        Assert.Equal([null, 0], Shown(game));

        game.Tap("Slot2/Delete");
        Assert.Equal([null, 2, 3, 4, 5], Stored(game));
        game.Tap("Pages/right");
        game.Tap("Slot1/Delete");
        Assert.Equal([2, 3, 4, 5], Stored(game));
    }

    [Fact]
    public void AReadThatIsAnsweredLateIsDropped()
    {
        using var game = OpenAlbum(photos: 5);
        // Without its file photo 0 has no picture to show. The reads for the first page are still
        // under way when the page turns, and a late one that was let in would put photo 4 into
        // this slot.
        File.Delete(Path.Combine(game.Folder, "0.mpng"));
        PhotoManager.Instance.UpdatePicture();
        PhotoManager.Instance.Right();
        Assert.Equal([null], Shown(game));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void WhicheverFileOperationFailsTheNextStartFindsTheOldAlbumOrTheNew(bool deleting, bool staysBroken)
    {
        // The page shows 3, 2, 1 and 0, so the third slot deletes photo 1.
        int?[] old = [0, 1, 2, 3], changed = deleting ? [0, 2, 3] : [0, 1, 2, 3, 4];
        var disk = new FailingDisk { StaysBroken = staysBroken };
        var outcomes = new HashSet<int>();
        // Lets one more operation through in each round and ends with the first round in which
        // nothing failed, so the number of operations need not be known. HasFailed says nothing
        // before the first round, hence the test for 0.
        for (var failing = 0; failing == 0 || disk.HasFailed; failing++)
        {
            using var game = OpenAlbum(old.Length, disk);
            disk.FailAfter(failing);
            if (deleting) game.Tap("Slot3/Delete");
            else TakePhoto(game, 4);

            disk.Mend();
            Crash(game);
            var found = Stored(game);
            Assert.Equal(found.Length == old.Length ? old : changed, found);
            outcomes.Add(found.Length);

            // The album must go on working after the failure. The 8 marks the picture and is not
            // its key, and the pattern also finds leftovers whose names go on after the ending, so
            // nothing half done may remain.
            TakePhoto(game, 8);
            Assert.Equal([.. found, 8], Stored(game));
            Assert.Equal(found.Length + 1, Directory.GetFiles(game.Folder, "*.mpng*").Length);
        }
        // Both lengths must have turned up, or the failures would have missed one side of the
        // moment at which the change takes hold.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void APhotoThatCannotBeWrittenOrReadBackNeverShowsTheOneBefore()
    {
        var disk = new FailingDisk();
        using var game = OpenAlbum(photos: 1, disk);
        // Puts photo 0 into the full view and closes it again, so that an old picture is there to
        // be shown by mistake.
        game.Tap("Slot1");
        game.Tap("FullView");
        game.Tap("Pages/close");
        var album = PhotoManager.Instance;

        disk.FailAfter(0);
        TakePhoto(game, 1, eachStep: () => Assert.False(album.takephoto.Active));
        Assert.Equal([0], Stored(game));

        // Four operations are enough to store the photo, as the list below shows, and the failure
        // comes after that. The view may open then, but with no picture that Which knows as a
        // photo.
        disk.FailAfter(4);
        TakePhoto(game, 1, eachStep: () => Assert.False(album.takephoto.Active && Which(album.targetimg.Art) is not null));
        Assert.Equal([0, 1], Stored(game));
    }

    [Fact]
    public void APhotoThatFillsTheDiskLeavesNothingThatCostsALaterSave()
    {
        var disk = new FailingDisk();
        using var game = OpenAlbum(photos: 1, disk);
        var saveSize = new FileInfo(Path.Combine(game.Folder, SaveReadInfo.Key)).Length;
        // Leaves room for three saves, which is enough for the later save but not for the large
        // shot.
        disk.Fill(game.Folder, room: saveSize * 3);

        // A shot of the whole screen is far bigger than the save.
        PicSaveRead.Instance.renderTexture = () => SceneProperty.Instance.MainCam.Capture(Screen.Width, Screen.Height);
        PhotoManager.Instance.SavePic();
        game.Until(() => !PhotoManager.Instance.IsTakingPhoto);
        Assert.True(game.Logged.Exists(line => line.Text.Contains("No space left")));
        Assert.Equal([0], Stored(game));

        game.Save.goodnum = 7;
        Assert.True(SaveReadInfo.Instance.SaveNow());
        Crash(game);
        Assert.Equal(7, game.Save.goodnum);
        Assert.Equal([0], Stored(game));
        // The part of the shot that did reach the disk must be gone too, or it would go on taking
        // up the room.
        Assert.Equal(["0.mpng", SaveReadInfo.Key], Directory.GetFiles(game.Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void PhotosOutliveAnUnreadableSaveAndNewOnesNeverReplaceThem()
    {
        using var game = OpenAlbum(photos: 4);
        // Leaves a gap before photo 3. With the save torn, the album finds 0 and 1 again and stops
        // at the gap. The next photo fills key 2, and the one after it goes to key 4, because the
        // file of photo 3 still holds key 3.
        File.Delete(Path.Combine(game.Folder, "2.mpng"));
        File.WriteAllText(Path.Combine(game.Folder, SaveReadInfo.Key), "{ torn");

        Crash(game);
        Assert.Equal([0, 1], Stored(game));
        TakePhoto(game, 7);
        TakePhoto(game, 8);

        Assert.Equal([0, 1, 7, 3, 8], Stored(game));
    }

    [Fact]
    public void TheTextInTheSaveNeverChoosesAFile()
    {
        // Both entries name a file other than that of their key. The pages must still show 1 and
        // 0, and deleting the first slot must remove the file of key 1 and not the keepsake.
        using var game = OpenAlbum(photos: 2);
        (game.Save.picDect[0], game.Save.picDect[1]) = ("1", "keepsake");
        var keepsake = Path.Combine(game.Folder, "keepsake.mpng");
        File.Copy(Path.Combine(game.Folder, "0.mpng"), keepsake);

        game.Tap("Pages/left");
        Assert.Equal([1, 0], Shown(game));
        game.Tap("Slot1/Delete");

        Assert.Equal([0], Stored(game));
        Assert.True(File.Exists(keepsake));
    }

    static Play OpenAlbum(int photos, Disk? disk = null)
    {
        var game = Play.InRoom(Floor3, new()
        {
            Disk = disk,
            Prepare = world => world.Templates.Add(MyGlobal.RoomTemplate(Floor3), BareGarden),
        });
        for (var photo = 0; photo < photos; photo++)
        {
            Pose(game, photo);
            Assert.True(PhotoFiles.Add(PicSaveRead.Instance.Shoot()));
        }
        game.Tap("AlbumButton");
        // Pictures are read a little after they are asked for, and two steps let the first page
        // arrive.
        game.Step(2);
        return game;
    }

    static Node BareGarden() => Build.Room(Floor3, "garden", -10, 10);

    /// <summary>Starts again, with the files dated by the game's calendar, as a real disk would have them.</summary>
    static void Crash(Play game)
    {
        // A torn save no longer holds the days, so the files have to carry them. The day is worked
        // out from the picture, because a key can hold a photo with another number.
        foreach (var file in Directory.GetFiles(game.Folder, "*.mpng"))
            File.SetLastWriteTimeUtc(file, DayOf(Which(Art.Decode(File.ReadAllBytes(file)))!.Value).UtcDateTime);
        game.RestartInRoom(Floor3, crash: true);
    }

    /// <summary>
    /// Photo 0 belongs to the first day of the month, so numbers above 30 would make the
    /// constructor throw.
    /// </summary>
    static DateTimeOffset DayOf(int photo) => new(2027, 1, photo + 1, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The picture stays in place for later shots until the next call, and the extra pixel keeps
    /// photo 0 from having no width.
    /// </summary>
    static void Pose(Play game, int photo)
    {
        game.Today = DayOf(photo);
        PicSaveRead.Instance.renderTexture = () => Camera.Expose(new("Nothing"), Box.Around(Vec2.Zero, Vec2.One), photo + 1);
    }

    /// <summary>
    /// The check given as eachStep runs each time the end is tested for, so it also sees states
    /// that last for a moment in between.
    /// </summary>
    static void TakePhoto(Play game, int photo, Action? eachStep = null)
    {
        Pose(game, photo);
        PhotoManager.Instance.SavePic();
        game.Until(() =>
        {
            eachStep?.Invoke();
            return !PhotoManager.Instance.IsTakingPhoto;
        });
    }

    static int? Which(Art? picture) => picture?.Bounds.Width is < 1 and var width ? (int)MathF.Round(width * Art.PixelsPerUnit) - 1 : null;

    /// <summary>A picture that is there must carry its own date.</summary>
    static int? Dated(int? photo, string date)
    {
        if (photo is not null) Assert.Equal($"2027.1.{photo + 1}", date);
        return photo;
    }

    static int?[] Shown(Play game)
    {
        // Gives reads that are still under way time to arrive before the slots are looked at.
        game.Step(2);
        return [.. PhotoManager.Instance.allphoto.Where(slot => slot.targetimg.Node.Active)
            .Select(slot => Dated(Which(slot.targetimg.Art), slot.time.Text))];
    }

    /// <summary>
    /// Goes through the save in its own order and expects each entry's text to equal its key. An
    /// entry without a file gives null, so a list can show both what the save claims and what the
    /// disk holds.
    /// </summary>
    static int?[] Stored(Play game) => [.. game.Save.picDect.Select(entry =>
    {
        Assert.Equal($"{entry.Key}", entry.Value);
        var file = Path.Combine(game.Folder, $"{entry.Key}.mpng");
        return Dated(File.Exists(file) ? Which(Art.Decode(File.ReadAllBytes(file))) : null, game.Save.pictime[entry.Key]);
    })];
}
