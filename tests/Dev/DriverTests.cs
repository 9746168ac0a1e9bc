using static Ribbonbell.Content.Build;
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>A test that aims at the wrong thing proves nothing, so the driver must know which room it is in.</summary>
public sealed class DriverTests
{
    [Fact]
    public void ANameMeansTheThingInThisRoomAndAFingerReachesNoOther()
    {
        using var game = BareRooms.In(Floor1, room => [Group("Secret").Hidden(), Toy($"{room}Teddy", "cake-shop/teddy", at: (0, -4))]);
        game.GoTo(Floor2);

        Assert.True(game.Find("Secret").IsWithin(game.Find("Floor2")));
        Assert.Contains("is in Floor1", Assert.Throws<ContentException>(() => game.Tap("Floor1Teddy")).Message);
        Assert.Contains("\"Kite\" in Floor2", Assert.Throws<ContentException>(() => game.Find("Kite")).Message);
    }
}
