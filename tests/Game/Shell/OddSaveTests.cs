using System.Text;
using System.Text.Json.Nodes;
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>A save that can be read is used, and whatever it says, the whole town opens.</summary>
public sealed class OddSaveTests
{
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

    public static TheoryData<string> Kinds => [.. Saves.Keys];

    [Theory, MemberData(nameof(Kinds))]
    public void EveryRoomTheSignInAndTheAlbumOpen(string kind)
    {
        using var game = Play.InRoom(SelectRoom, new() { Prepare = world => world.Storage.Write(SaveReadInfo.Key, Stored(world, kind)) });
        Assert.Empty(Directory.GetFiles(game.Folder, "*unreadable*"));
        game.Find<SignM>().ShowPanel();
        game.Find<SignM>().panel.AllBelow<SignBtn>().ForEach(day => day.MyClick());
        game.CloseSignIn();

        var inspector = new Inspector(game);
        foreach (var room in FloorRooms.All.Append(Floor2))
        {
            game.GoTo(room);
            game.Wait(2);
            inspector.CheckAtRest();
            Assert.Equal(room, game.Room);
        }

        game.Tap("AlbumButton");
        game.Tap("Slot1/Delete");
        Assert.True(game.Find("Pages").Active);
        var photos = PhotoFiles.Count;
        Assert.True(PhotoFiles.Add(PicSaveRead.Instance.Shoot()));
        Assert.Equal(photos + 1, PhotoFiles.Count);
    }

    static byte[] Stored(World world, string kind)
    {
        var shop = world.Templates[MyGlobal.RoomTemplate(Floor7)].Make();
        var (door, bin) = (shop.GetBelow<DragInDoor>().Node, shop.GetBelow<Trash>().Node);
        return Encoding.UTF8.GetBytes(Saves[kind].Replace("Floor7/Ground/Door", door.Path).Replace("Floor7/Ground/Bin", bin.Path));
    }
}
