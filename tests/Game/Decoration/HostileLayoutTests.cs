/*
 * Feeds the game saves with absurd furniture records and checks the room, the rewritten save and a
 * restart from it. The theory writes a layout into storage before the first start, checks every
 * piece against the room's bounds, then opens and closes the editor so that the game saves the
 * layout itself. The restart reads that save and has to give the same pieces at the same places. A
 * separate test makes the save too large and checks that the stored one stays untouched.
 */
using System.Text;
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>Layouts that no play could have saved open their room with its pieces in it, and leave a save that the next start reads.</summary>
public sealed class HostileLayoutTests
{
    /// <summary>
    /// The capital X is a placeholder that the layout below replaces with a number; the lower-case
    /// key is left alone because Replace minds the case.
    /// </summary>
    const string Sofa = """{ "furnitureType": 215, "siteType": 2, "parentPath": "Ground/", "pos_W": { "x": X, "y": -4.0, "z": 0.0 } }""";

    /// <summary>
    /// Builds a record whose position and footprint are raw JSON, so that a case can put in text
    /// such as "NaN" or numbers far outside the room. Without a second argument the footprint is a
    /// plain 1 by 1 box.
    /// </summary>
    static string Placed(string at, string footprint = """{ "center": { "x": 0, "y": -4 }, "size": { "x": 1, "y": 1 } }""") =>
        $$"""{ "furnitureType": 215, "siteType": 2, "parentPath": "Ground/", "pos_W": {{at}}, "endBounds": {{footprint}} }""";

    /// <summary>
    /// The keys name the theory's cases, so a failure shows the kind of layout and not its records.
    /// In the last case n % 30 gives x from 0.5 to 29.5, so 200 sofas share 30 places.
    /// </summary>
    static readonly Dictionary<string, string[]> Layouts = new()
    {
        ["far and not a number"] =
        [
            Placed("""{ "x": "NaN", "y": -4, "z": 0 }"""), Placed("""{ "x": "Infinity", "y": "-Infinity", "z": 0 }"""),
            Placed("""{ "x": 1e30, "y": -1e30, "z": 0 }"""), Placed("""{ "x": -9000, "y": 9000, "z": 0 }"""),
            Placed("""{ "x": 2, "y": -4, "z": 0 }""", """{ "center": { "x": 0, "y": 0 }, "size": { "x": 1e30, "y": 1e30 } }"""),
            Placed("""{ "x": 4, "y": -4, "z": 0 }""", """{ "center": { "x": "NaN", "y": 0 }, "size": { "x": 1, "y": -1 } }"""),
        ],
        ["a hundred thousand empty pieces"] = [.. Enumerable.Repeat("{}", 100_000)],
        ["more pieces than the catalogue places"] = [.. Enumerable.Range(0, 200).Select(n => Sofa.Replace("X", $"{n % 30}.5"))],
    };

    public static TheoryData<string> Kinds => [.. Layouts.Keys];

    [Theory, MemberData(nameof(Kinds))]
    public void ItsPiecesStayInTheRoomAndWhatCannotBePlacedIsKeptAsItCame(string kind)
    {
        var records = Layouts[kind];
        var text = $$"""{ "furnitureDatas": { "Floor1": [{{string.Join(", ", records)}}] } }""";
        // Only the first start finds the layout as it is here; the restart below finds what the game wrote.
        var written = false;
        using var game = Play.InRoom(Floor1, new()
        {
            Prepare = world =>
            {
                if (!written) world.Storage.Write(SaveReadInfo.Key, Encoding.UTF8.GetBytes(text));
                written = true;
            },
        });
        var layout = FurnitureGlobal.Instance.furnitureSceneGlobal!;
        var room = MyGlobal.Instance.ActiveScene_Tf!;
        // The room's width comes from its Left and Right nodes, its height from the camera's view.
        var bounds = new Box(new(room["Left"].X, -game.World.Camera!.HalfHeight), new(room["Right"].X, game.World.Camera.HalfHeight));
        var pieces = layout.Furnitures_InScene.Values.SelectMany(site => site).ToList();
        Assert.InRange(layout.createdFurnitureCount, 0, FurnitureGlobal.maxFurnitureCountEachScene);
        // A footprint may reach over the edge, but it has to touch the room and be lower than it,
        // which a size of 1e30 would fail.
        Assert.All(pieces, piece => Assert.True(bounds.Contains(piece.Node.XY) && bounds.Overlaps(piece.endBounds) && piece.endBounds.Height < bounds.Height, $"{piece} at {piece.Node.XY}, {piece.endBounds}, in {bounds}"));
        new Inspector(game).CheckAtRest();
        // Taken before the editor opens, so the comparison after the restart also shows that
        // opening and saving moved nothing.
        var standing = Standing(layout);

        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        game.Wait(1);
        var saved = Encoding.UTF8.GetString(game.World.Storage.Read(SaveReadInfo.Key)!);
        // For the hundred thousand empty records this allows one more character each on average,
        // so they cannot be written out with all their fields filled in.
        Assert.InRange(saved.Length, 0, text.Length + 100_000);
        // No record above has a standing, so the saved ones without it have to number as many as
        // came in, whether they were placed or not.
        Assert.Equal(records.Length, game.Save.furnitureDatas[Floor1].Count(record => record.standing is null));

        game.RestartInRoom(Floor1);
        Assert.Empty(Directory.GetFiles(game.Folder, "*unreadable*"));
        Assert.Equal(records.Length, game.Save.furnitureDatas[Floor1].Count(record => record.standing is null));
        Assert.Equal(standing, Standing(FurnitureGlobal.Instance.furnitureSceneGlobal!));
        new Inspector(game).CheckAtRest();
    }

    /// <summary>
    /// Sorted text makes the comparison independent of the order in which sites and pieces are
    /// listed.
    /// </summary>
    static List<string> Standing(FurnitureSceneGlobal layout) =>
        [.. layout.Furnitures_InScene.Values.SelectMany(site => site).Select(piece => $"{piece.Name} {piece.Node.XY}").Order()];

    [Fact]
    public void ASaveThatWouldBeTooLargeToReadIsNotWrittenAndTheLastOneIsKept()
    {
        using var game = Play.Empty();
        SaveReadInfo.Instance.CreateJson();
        // These bytes are the save that has to survive the refused one.
        var kept = game.World.Storage.Read(SaveReadInfo.Key);
        // The names alone come to about 769,000 characters.
        game.Save.impressions = Enumerable.Range(0, 60_000).ToDictionary(n => $"Stranger{n}", _ => 50f);
        SaveReadInfo.Instance.CreateJson();
        Assert.False(SaveReadInfo.Instance.SaveNow());
        // The second gives a delayed write time to happen, so the comparison below would catch it.
        game.Wait(1);
        Assert.Equal(kept, game.World.Storage.Read(SaveReadInfo.Key));
        Assert.Contains(game.Logged, line => line.Text.Contains("too large"));
    }
}
