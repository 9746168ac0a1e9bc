/*
 * Checks how the save turns into text and back, and what becomes of the stored files when the text
 * cannot be used or the disk fails. Tests that need files start a game on a folder of its own,
 * where the save lies in the file data, and look at that file directly instead of asking the game.
 * The save is read when it is first asked for, so a test can plant a file after the game has been
 * made. FailingDisk lets a given number of operations through and fails the next one, which
 * chooses the point of failure.
 */
namespace Ribbonbell.Tests;

/// <summary>The stored form of the save and the photos, also when the disk fails.</summary>
public sealed class SaveTests
{
    static string Stored(Play game, string name = "data") => File.ReadAllText(Path.Combine(game.Folder, name));

    [Fact]
    public void AFirstRunStoresEveryMemberInOrder()
    {
        using var game = Play.Empty();
        _ = game.Save;

        Assert.StartsWith("{\n  \"dataVersion\": 0,\n  \"storeVersion_ios\": \"0.0.1\",\n", Stored(game));
        Assert.Contains("\"unlockFoodEnum\": [\n    1\n  ],", Stored(game));
        // Squeezed drops the layout, so this compares names, values and order alone. A member that
        // is added, moved or given another first value has to be changed here too.
        Assert.Equal(
            "{dataVersion:0,storeVersion_ios:0.0.1,firstInGame:true,OpenGameTimes:0,GetInRoom:0,watchedOPAnim:false,coin:0,level:1,exp:0,"
            + "levels:{},exps:{},coinadds:{},allspecial:{},unlockFoodEnum:[1],justUnlockFoodEnum:0,getRewardStuffs:[],"
            + "randomRewardStuffs:null,justRewardStuff:[],furnitureDatas:{},rollerDatas:{},furnitureRemoved:{},"
            + "lock_ByAds_List:[],lock_Chaye_List:[],lock_ByCoin_Dic:{},unlockFloorID:[],"
            + "beginnerLead:false,beginnerLead_Furn:false,inSceneCharaData:{},furnTitleAnchorPos:{},impressions:{},sign:[0,0,0,0,0,0,0],"
            + "day:5,index:0,goodnum:0,bednum:0,outGameToSelect:0,picDect:{},pictime:{},ballDect:{},showhighprise:false}",
            Squeezed(Stored(game)));
    }

    [Fact]
    public void KeysFloatsAndVectorsHaveTheirStoredFormAndReadBack()
    {
        // Each entry picks a form that is easy to get wrong: a number as key, a float without a
        // fraction, NaN, an enum as key against an enum as value, and vectors. The length of (3,
        // 4) is 5, so its normalized form is (0.6, 0.8); vectors of length 0 or 1 are stored
        // without one.
        var text = SaveText.Write(new()
        {
            exps = { [4] = 1 },
            impressions = { ["Léa"] = float.NaN },
            lock_ByCoin_Dic = { [furnitureType.food_001] = 30 },
            furnTitleAnchorPos = { ["zero"] = Vec2.Zero, ["tilted"] = (3, 4) },
            furnitureDatas = { [SceneNameType.Floor1] = [new() { furnitureType = furnitureType.wallpaper_color, pos_W = (0, 0, 1) }] },
        });

        Assert.Contains("\"exps\": {\n    \"4\": 1.0\n  },", text);
        Assert.All(
        [
            "impressions:{Léa:NaN}",
            "lock_ByCoin_Dic:{food_001:30}",
            "zero:{x:0.0,y:0.0,magnitude:0.0,sqrMagnitude:0.0}",
            "tilted:{x:3.0,y:4.0,normalized:{x:0.6,y:0.8,magnitude:1.0,sqrMagnitude:1.0},magnitude:5.0,sqrMagnitude:25.0}",
            "Floor1:[{furnitureType:334,siteType:0,pos_W:{x:0.0,y:0.0,z:1.0,magnitude:1.0,sqrMagnitude:1.0},parentPath:null,",
        ], part => Assert.Contains(part, Squeezed(text)));
        // Compares texts, not records, so a value that came back changed would show wherever it is
        // written.
        Assert.Equal(text, SaveText.Write(SaveText.Read(text)));
    }

    [Fact]
    public void MissingAndNullMembersAreBlankAndUnknownOnesIgnored()
    {
        // A blank member differs from that of a new game: level comes back as 0, not 1, and sign
        // as null, not seven zeros. A list given as null comes back empty.
        var record = SaveText.Read("""{ "coin": 7, "later": [1], "unlockFoodEnum": null }""");
        Assert.Equal((7, 0, null), (record.coin, record.level, record.sign));
        Assert.Empty(record.unlockFoodEnum);
    }

    /// <summary>
    /// The cases are an empty file, a bare null, text that is no JSON, a save cut off in the
    /// middle, a value of the wrong type and a room name that does not exist.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("\u00ff{]garbled")]
    [InlineData("""{ "coin": 5, "lev""")]
    [InlineData("""{ "impressions": { "Leah": "lots" } }""")]
    [InlineData("""{ "inSceneCharaData": { "Attic": {} } }""")]
    public void AnUnreadableSaveIsKeptAsideAndTheGameBeginsAfresh(string text)
    {
        using var game = Play.Empty();
        File.WriteAllText(Path.Combine(game.Folder, "data"), text);
        // The first name for a save set aside is already taken, so the new one must go to the next
        // number and leave the earlier one whole.
        File.WriteAllText(Path.Combine(game.Folder, "data.unreadable-1"), "an earlier one");

        Assert.True(game.Save.firstInGame);
        Assert.Equal(("an earlier one", text), (Stored(game, "data.unreadable-1"), Stored(game, "data.unreadable-2")));
        // Level 1 tells a new game's save from a blank record, whose level would be 0.
        Assert.Equal(1, SaveText.Read(Stored(game)).level);
    }

    [Fact]
    public void ASaveTooLargeToComeFromPlayIsKeptAsideAndTheGameBeginsAfresh()
    {
        using var game = Play.Empty();
        // The text is well formed, about 1.37 million characters long, so its size is the reason
        // to refuse it and not a fault in reading.
        var strangers = Enumerable.Range(0, 60_000).Select(n => $"\"Stranger{n}\": 50.0");
        var huge = $"{{ \"goodnum\": 3, \"impressions\": {{ {string.Join(", ", strangers)} }} }}";
        File.WriteAllText(Path.Combine(game.Folder, "data"), huge);
        // Holds the sample to between one and two times the limit. If the limit moves out of that
        // range this fails, rather than the test quietly checking something else.
        Assert.InRange(huge.Length, SaveReadInfo.LargestSave, 2 * SaveReadInfo.LargestSave);

        Assert.True(game.Save.firstInGame);
        Assert.Equal(0, game.Save.goodnum);
        Assert.Equal(huge, Stored(game, "data.unreadable-1"));
        Assert.InRange(Stored(game).Length, 1, 4096);
    }

    /// <summary>
    /// With no operation or one let through, the old 5 is found and the failure is logged. With two
    /// let through, the 6 is already in place and nothing is logged.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 5)]
    [InlineData(2, 6)]
    public void WhicheverFileOperationOfASaveFailsItIsLoggedAndTheNextStartFindsAWholeSave(int failing, int found)
    {
        var disk = new FailingDisk { StaysBroken = true };
        using var game = Play.Empty(new() { Disk = disk });
        game.Save.coin = 5;
        SaveReadInfo.Instance.CreateJson();

        disk.FailAfter(failing);
        game.Save.coin = 6;
        SaveReadInfo.Instance.CreateJson();
        Assert.Equal(found == 5, game.Logged.Exists(line => line.Text.Contains("disk has failed")));

        // The disk stays broken until it is mended, and without this the new start could not read
        // what was left.
        disk.Mend();
        game.Restart(crash: true);
        Assert.Equal(found, game.Save.coin);
    }

    [Fact]
    public void AnUnreadableSaveThatCannotBeMovedAsideIsNeverWrittenOver()
    {
        var disk = new FailingDisk();
        using var game = Play.Empty(new() { Disk = disk });
        File.WriteAllText(Path.Combine(game.Folder, "data"), "garbled");
        // The read goes through and the setting aside fails. The disk does not stay broken, so the
        // refusal below comes from the game and not from a second failure.
        disk.FailAfter(1);

        SaveReadInfo.Instance.CreateJson();
        Assert.False(SaveReadInfo.Instance.SaveNow());
        Assert.Equal("garbled", Stored(game));
    }

    [Fact]
    public void ASaveThatTheDiskFailsToGiveIsNeitherSetAsideNorWrittenOver()
    {
        var disk = new FailingDisk();
        using var game = Play.Empty(new() { Disk = disk });
        game.Save.coin = 5;
        Assert.True(SaveReadInfo.Instance.SaveNow());

        // Here the read itself fails, which says nothing about the text. The game gets a blank
        // record with no coins, and writing that out would lose the 5 that is still stored.
        disk.FailAfter(0);
        Assert.Equal(0, SaveReadInfo.Instance.ReadJson().coin);
        Assert.False(SaveReadInfo.Instance.SaveNow());
        SaveReadInfo.Instance.CreateJson();
        // One file in the folder means that no copy was set aside and no half-written file was
        // left.
        Assert.Equal(["data"], Directory.GetFiles(game.Folder).Select(Path.GetFileName));
        Assert.Equal(5, SaveText.Read(Stored(game)).coin);
    }

    [Fact]
    public void APhotoReadsBackAndAMissingBrokenOrOutsideOneGivesTheStandIn()
    {
        using var game = Play.Empty();
        using var elsewhere = Play.Empty();
        // MyPath follows the game that was entered last, so this path lies in the folder of the
        // second game until the first is entered again below.
        var outside = MyPath._MyPath + "1.mpng";
        Assert.True(PicSaveRead.Instance.SavePic(outside));

        game.World.Enter();
        var photos = PicSaveRead.Instance;
        var (good, broken) = (MyPath._MyPath + "1.mpng", MyPath._MyPath + "2.mpng");
        photos.SavePic(good);
        File.WriteAllText(broken, "no picture");
        // A path that starts in the game's own folder but climbs out of it to a photo that really
        // exists, so a refusal cannot be put down to a missing file.
        var climbing = MyPath._MyPath + Path.GetRelativePath(game.Folder, outside);

        var answers = new Dictionary<string, string?>();
        foreach (var path in new[] { good, broken, MyPath._MyPath + "3.mpng", climbing })
            photos.ReadPic(Art.Blank, path, picture => answers.Add(path, picture?.Name));
        // Two of the four reads are answered at once and the others by the next step. Add throws
        // on a path that it has already, so a second answer for one path would fail the test.
        Assert.Equal(2, answers.Count);
        game.Step();

        Assert.Equal(good, answers[good]);
        Assert.Equal(3, answers.Values.Count(name => name == Art.Blank.Name));
        Assert.False(photos.SavePic(climbing));
    }

    /// <summary>
    /// Takes out spaces, line ends and quotation marks, also those inside names and values. The
    /// result is good for comparing and cannot be read back as a save.
    /// </summary>
    internal static string Squeezed(string text) => string.Concat(text.Where(letter => letter is not (' ' or '\n' or '"')));
}
