/*
 * Checks the driver that other tests play through: names are looked up in the room that the game
 * is in, and a press lands on the friend aimed at even when she wears a hood. Both tests build
 * small rooms of their own and read the game's state after acting.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>A test that aims at the wrong thing proves nothing, so the driver must know which room it is in.</summary>
public sealed class DriverTests
{
    [Fact]
    public void ANameMeansTheThingInThisRoomAndAFingerReachesNoOther()
    {
        // Both rooms get a Secret, so the one found tells which room was searched, while the
        // teddy's name differs from room to room.
        using var game = BareRooms.In(Floor1, room => [Group("Secret").Hidden(), Toy($"{room}Teddy", "cake-shop/teddy", at: (0, -4))]);
        game.GoTo(Floor2);

        Assert.True(game.Find("Secret").IsWithin(game.Find("Floor2")));
        Assert.Contains("is in Floor1", Assert.Throws<ContentException>(() => game.Tap("Floor1Teddy")).Message);
        Assert.Contains("\"Kite\" in Floor2", Assert.Throws<ContentException>(() => game.Find("Kite")).Message);
    }

    [Theory]
    [InlineData("bear-hood")]
    [InlineData("bunny-hood")]
    [InlineData("unicorn-hood")]
    [InlineData("frog-hood")]
    public void APressOnAFriendInAHoodTakesTheFriendAndNotTheHood(string hood)
    {
        using var game = SmallRoom.With(() => [HeadWear(hood, (4, -4))]);
        var leah = game.Stand("Leah", -2);
        var worn = game.Give(hood, leah.Head.HitPointTf);
        Assert.Same(leah.Head, worn.parentVessel);

        var (finger, from) = (game.Press(leah), leah.Node.X);
        Assert.Same(leah, TouchFrame.Instance.pressedTouchItems.Single(item => item.FingerID == finger.Id));
        finger.MoveBy((2, 0)).Release();
        // The finger moves by 2, and more than 1 of it must reach her.
        Assert.True(leah.Node.X > from + 1, "She stays where she was.");
        Assert.Same(leah.Head, worn.parentVessel);
    }
}
