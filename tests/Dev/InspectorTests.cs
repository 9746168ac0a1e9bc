using static Ribbonbell.Content.Build;

namespace Ribbonbell.Tests;

/// <summary>A clean run means something only if the inspector notices damage.</summary>
public sealed class InspectorTests
{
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
    };

    public static TheoryData<string> Complaints => [.. Damage.Keys];

    [Theory, MemberData(nameof(Complaints))]
    public void ItNotices(string complaint)
    {
        using var game = SmallRoom.With(() => [Toy("Teddy", "cake-shop/teddy", (2, -4))]);
        var inspector = new Inspector(game);
        inspector.CheckAtRest();

        Damage[complaint](game);
        Assert.Contains(complaint, Assert.Throws<InspectionException>(inspector.CheckAtRest).Message);
    }
}
