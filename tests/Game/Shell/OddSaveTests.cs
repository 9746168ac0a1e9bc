/*
 * Feeds saves with missing, null or absurd content to the game and checks that they are still
 * used. Each named text in Saves goes through Stored into the world's storage before the game
 * starts, and then the sign-in, the rooms and the album are opened one after another. The shorter
 * theory needs no game: it reads a text, bounds it with Counts.Bounded, writes it back and looks
 * for the expected piece, so level 9 becomes 6 and recipe 7 is dropped from the unlocked ones.
 */
using System.Text;
using System.Text.Json.Nodes;
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>A save that can be read is used, and whatever it says, the whole town opens.</summary>
public sealed class OddSaveTests
{
    /// <summary>
    /// The test cases, by name. The paths ending in Door and Bin are placeholders that Stored
    /// replaces, so they must keep this exact spelling.
    /// </summary>
    static readonly Dictionary<string, string> Saves = new()
    {
        ["missing members"] = "{}",
        ["null members"] = new JsonObject(typeof(MyDataInfo).GetFields().Where(member => !member.FieldType.IsValueType)
            .Select(member => KeyValuePair.Create(member.Name, (JsonNode?)null))).ToJsonString(),
        ["null entries"] = """
            { "inSceneCharaData": { "Floor1": null, "Floor2": { "Leah": null, "Owen": {} } }, "allspecial": { "1": null },
              "furnitureDatas": { "Floor1": null, "Floor2": [null] }, "rollerDatas": { "Floor1": null, "Floor2": [null] },
              "picDect": { "0": null }, "pictime": { "0": null }, "sign": [] }
            """,
        ["odd numbers"] = """
            { "impressions": { "Leah": -5, "Owen": 1e30, "Ivy": "NaN", "Dale": 0.5, "Nico": "-Infinity", "Nobody": 3 },
              "sign": [9, -1], "index": 99, "day": -3, "goodnum": -2, "coin": -1, "level": -1,
              "unlockFloorID": [77], "unlockFoodEnum": [999],
              "picDect": { "-1": "x", "7": "../7" }, "pictime": { "3": "" }, "ballDect": { "NoSuchBall": false } }
            """,
        ["odd places"] = """
            { "sign": [1, 1, 1, 1, 1, 1, 1, 1, 1], "index": -4, "inSceneCharaData": { "MakeFood": {}, "Floor7": {
                "Nobody": { "wPos": { "x": 0, "y": -4 }, "parPath": "Floor7/Ground/" },
                "Leah": { "wPos": { "x": 1, "y": -4 }, "parPath": "Floor7/Ground/Gone/Seat/" },
                "Owen": { "wPos": { "x": "NaN", "y": "Infinity" }, "parPath": "Floor7/Ground/" },
                "Ivy": { "wPos": { "x": 9000, "y": -9000 }, "parPath": "//" },
                "Dale": { "wPos": { "x": -9000, "y": 9000 }, "parPath": "Floor7/Ground/" },
                "Nico": { "wPos": { "x": 0, "y": 0 }, "parPath": "Floor7/Ground/Door/" },
                "Hazel": { "wPos": { "x": 0, "y": 0 }, "parPath": "Floor7/Ground/Bin/" } } } }
            """,
    };

    /// <summary>
    /// The theory receives just the names; Stored looks up the text, since the paths in it need a
    /// world to be completed.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Saves.Keys];

    [Theory, MemberData(nameof(Kinds))]
    public void EveryRoomTheSignInAndTheAlbumOpen(string kind)
    {
        // Prepare runs before the save is read, so the game starts from this text as if it had
        // been stored by an earlier run.
        using var game = Play.InRoom(SelectRoom, new() { Prepare = world => world.Storage.Write(SaveReadInfo.Key, Stored(world, kind)) });
        // A file with such a name would mean that the save had been set aside as unreadable
        // instead of being used.
        Assert.Empty(Directory.GetFiles(game.Folder, "*unreadable*"));
        Assert.InRange(game.Save.level, Counts.FirstCafeLevel, Counts.LastCafeLevel);
        Assert.All(game.Save.unlockFoodEnum, food => Assert.True(Counts.IsRecipe(food)));
        game.Find<SignM>().ShowPanel();
        // Clicking each day tries the sign-in with records that are too short, too long or hold
        // odd numbers, and an index such as 99 or -4.
        game.Find<SignM>().panel.AllBelow<SignBtn>().ForEach(day => day.MyClick());
        game.CloseSignIn();

        var inspector = new Inspector(game);
        foreach (var room in FloorRooms.All.Append(Floor2))
        {
            game.GoTo(room);
            // Two seconds let characters with odd saved places settle before the inspector looks
            // at the room.
            game.Wait(2);
            inspector.CheckAtRest();
            Assert.Equal(room, game.Room);
        }

        game.Tap("AlbumButton");
        game.Tap("Slot1/Delete");
        Assert.True(game.Find("Pages").Active);
        // Counted after the deletion, so that adding one photo must raise the number by exactly
        // one, whatever the save said about pictures.
        var photos = PhotoFiles.Count;
        Assert.True(PhotoFiles.Add(PicSaveRead.Instance.Shoot()));
        Assert.Equal(photos + 1, PhotoFiles.Count);
    }

    /// <summary>What picks a row of a table is kept within it, and the rest no lower than nothing.</summary>
    [Theory]
    [InlineData("""{ "level": -1, "exp": -3 }""", "level:1,exp:0,")]
    [InlineData("""{ "level": 9, "exp": 40 }""", "level:6,exp:40,")]
    [InlineData("""{ "unlockFoodEnum": [999] }""", "unlockFoodEnum:[1],justUnlockFoodEnum:0,")]
    [InlineData("""{ "unlockFoodEnum": [0, 3, 7, -2, 6], "justUnlockFoodEnum": 7 }""", "unlockFoodEnum:[3,6],justUnlockFoodEnum:0,")]
    [InlineData("""{ "unlockFoodEnum": [1, 5], "justUnlockFoodEnum": 5 }""", "unlockFoodEnum:[1,5],justUnlockFoodEnum:5,")]
    [InlineData("""{ "getRewardStuffs": [-1, 4], "randomRewardStuffs": [-3], "justRewardStuff": [12, -2] }""",
        "getRewardStuffs:[4],randomRewardStuffs:[],justRewardStuff:[12],")]
    [InlineData("""
        { "levels": { "0": -5, "1": 2000000000 }, "exps": { "0": -0.5, "1": "NaN", "2": 1.0 }, "coinadds": { "0": -50, "4": 2000000000 } }
        """,
        "levels:{0:0,1:2000000000},exps:{0:0.0,1:0.0,2:1.0},coinadds:{0:0,4:2000000000},")]
    [InlineData("""{ "lock_ByCoin_Dic": { "food_001": -30, "food_002": 30 } }""", "lock_ByCoin_Dic:{food_001:0,food_002:30},")]
    public void TheFieldsThatIndexTablesAreBoundedOnReading(string stored, string bounded) =>
        Assert.Contains(bounded, SaveTests.Squeezed(SaveText.Write(Counts.Bounded(SaveText.Read(stored)))));

    static byte[] Stored(World world, string kind)
    {
        // The room is made only to learn where its door and its bin are, so the saved paths follow
        // the real layout if it changes.
        var shop = world.Templates[MyGlobal.RoomTemplate(Floor7)].Make();
        var (door, bin) = (shop.GetBelow<DragInDoor>().Node, shop.GetBelow<Trash>().Node);
        // Nico and Hazel are thereby saved as children of the door and the bin, two objects that
        // exist but are no places to stand. Texts without the placeholders pass through unchanged.
        return Encoding.UTF8.GetBytes(Saves[kind].Replace("Floor7/Ground/Door", door.Path).Replace("Floor7/Ground/Bin", bin.Path));
    }
}
