/*
 * Damages a sound game in one way at a time and checks that the inspector complains of just that.
 * The two dictionaries map a part of the expected message to the action that brings it about, and
 * their keys are the rows of the theories. Each test first lets the inspector pass the undamaged
 * game, then does the damage and expects an InspectionException. The tests of decorated rooms
 * place a piece of furniture and close the editor beforehand, so that there is a saved layout to
 * differ from.
 */
using static Ribbonbell.Content.Build;

namespace Ribbonbell.Tests;

/// <summary>A clean run means something only if the inspector notices damage.</summary>
public sealed class InspectorTests
{
    /// <summary>
    /// Each key is also searched for in the exception's message, so a change to the inspector's
    /// wording needs the same change here.
    /// </summary>
    static readonly Dictionary<string, Action<Play>> Damage = new()
    {
        ["error was logged"] = _ => Log.Error("Oh dear."),
        ["not finite"] = game => game.Find("Teddy").X = float.NaN,
        ["0 of Leah"] = game => game.Find("Leah").Destroy(),
        ["2 of Leah"] = game => game.Find("Owen").Name = "Leah",
        ["is lost"] = game => game.Find("Leah").SetParent(null),
        ["which is in no container"] = game => game.Find<Goods>("Teddy").parentVessel = null,
        ["does not hang below"] = game => game.Find("Teddy").SetParent(game.Find("Floor7")),
        ["does not read back"] = game => game.World.Storage.Write(SaveReadInfo.Key, "{"u8.ToArray()),
        ["no owner"] = _ => new OwnedSound().Loop(SoundType.waterPool),
        ["switched off"] = _ => TouchFrame.Instance.allTouchCanUse = false,
        ["no longer be panned"] = _ => MoveCam.Instance.SetCanUse(false),
        ["mid-air"] = game => game.Find("Teddy").Y = 2,
        ["outside the room"] = game => game.Find("Teddy").X = -12,
        ["no earning or spending told"] = game => game.Save.coin += 5,
    };

    /// <summary>What may go wrong with a decorated room, once its layout has been saved.</summary>
    static readonly Dictionary<string, Action<FurnitureSceneGlobal, Furniture>> Disorder = new()
    {
        ["which its saved layout does not"] = (_, piece) => piece.Node.X += 1,
        ["which it does not hold"] = (layout, piece) =>
        {
            // The count is lowered along with the piece, so that a wrong count cannot be what is
            // complained of.
            piece.Node.Destroy();
            layout.AddStuffCount(-1);
        },
        ["counts 1"] = (layout, _) => layout.AddStuffCount(-layout.createdFurnitureCount + 1),
        ["lists a piece twice"] = (layout, piece) =>
        {
            // The count goes up with the second entry, which leaves the repetition as the only
            // disorder.
            layout.Furnitures_InScene[piece.siteType].Add(piece);
            layout.AddStuffCount(1);
        },
    };

    public static TheoryData<string> Disorders => [.. Disorder.Keys];

    /// <summary>
    /// Only the keys are passed as rows, which gives each case a readable name; the test looks the
    /// action up again.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Damage.Keys];

    [Theory, MemberData(nameof(Complaints))]
    public void ItNotices(string complaint)
    {
        using var game = SmallRoom.With(() => [Toy("Teddy", "cake-shop/teddy", (2, -4))]);
        var inspector = new Inspector(game);
        // This must pass, or the complaint below might have been there before the damage.
        inspector.CheckAtRest();

        Damage[complaint](game);
        Assert.Contains(complaint, Assert.Throws<InspectionException>(inspector.CheckAtRest).Message);
    }

    [Theory, MemberData(nameof(Disorders))]
    public void ItNoticesARoomThatDiffersFromItsSavedLayout(string complaint)
    {
        using var game = Play.Editing(SceneNameType.Floor4);
        var inspector = new Inspector(game);
        inspector.CheckNow();
        PlaceAndClose(game, -2);
        inspector.CheckAtRest();

        var layout = MyGlobal.Instance.ActiveScene_Tf!.Get<FurnitureSceneGlobal>();
        // First throws if the layout has no piece whose standing is null.
        Disorder[complaint](layout, layout.Furnitures_InScene.Values.SelectMany(site => site).First(piece => piece.standing is null));
        Assert.Contains(complaint, Assert.Throws<InspectionException>(inspector.CheckAtRest).Message);
    }

    /// <summary>A full disk keeps the last save that fitted, which is no fault of the room that was decorated since.</summary>
    [Fact]
    public void ItBlamesTheDiskForASaveThatItRefused()
    {
        var disk = new FailingDisk();
        using var game = Play.Editing(SceneNameType.Floor4, new() { Disk = disk });
        var inspector = new Inspector(game);
        inspector.CheckNow();
        PlaceAndClose(game, -2);
        inspector.CheckAtRest();

        // The disk fills only after one layout has been saved. The second piece then makes the
        // room differ from that save, and the complaint must name the refused write and not the
        // room.
        disk.Fill(game.Folder, 0);
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        PlaceAndClose(game, 2);
        Assert.Contains("disk refused a write", Assert.Throws<InspectionException>(inspector.CheckAtRest).Message);
    }

    /// <summary>
    /// The editor must be open when this is called, because the same button opens and closes it.
    /// The x is counted from the camera, so -2 and 2 put two pieces at different places.
    /// </summary>
    static void PlaceAndClose(Play game, float x)
    {
        game.PullOut("furniture", "furniture_002", new Vec2(game.World.Camera!.Node.X + x, -3.9f));
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
    }
}
