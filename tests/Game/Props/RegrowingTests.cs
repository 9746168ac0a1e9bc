/*
 * Feeds a marshmallow to the fire and an apple to a guest, and follows how each comes back. The
 * marshmallow returns to its home, whereas the apple grows anew in its old place. Both tests wait
 * on the state of the objects and then compare rates, poses or times.
 */
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Food that a fire burns up, and fruit that grows back on the tree.</summary>
public sealed class RegrowingTests
{
    [Fact]
    public void TheFireplaceBurnsFoodWithAFlareAndTheFoodComesHome()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var hearth = game.Find<FireplaceVessel>("Lounge/Fireplace/Hearth");
        var marshmallow = game.Find<Food>("Lounge/TeaTable/Top/Marshmallow");
        game.Drag(marshmallow, hearth.Node);
        // The flare plays on track 1. While it runs the fire gives off particles at rate 8, and
        // when the track is empty again the rate is back to 2.
        game.Until(() => hearth.fireUAC.Track(1) is { IsPlaying: true });
        Assert.Equal(8, hearth.firePart!.Rate);
        Assert.True(game.Heard(SoundType.fireopen));
        game.Until(() => hearth.fireUAC.Track(1) is null);
        Assert.Equal(2, hearth.firePart.Rate);
        game.Until(() => marshmallow.IsAtHome);
    }

    [Fact]
    public void AnAppleEatenGrowsBackOnItsTwigFromItsStalk()
    {
        using var game = Play.InRoom(SceneNameType.Floor3);
        var apple = game.World.Root.AllBelow<Food_CustomGrow>().First();
        var (twig, home, size) = (apple.Node.Parent, apple.Node.LocalXY, apple.Node.LocalScale);
        var leah = Guest(game, x: apple.Node.X + 1.5f);
        game.Drag(apple, leah.Mouth);
        game.Until(() => apple.IsGrowing);
        var began = game.World.Time;
        game.Wait(0.9f);
        // After 0.9 of about 1.5 seconds the apple hangs on its twig at size zero and cannot be
        // touched, so the visible growth falls in the remaining time.
        Assert.Equal((twig, Vec2.Zero, false), (apple.Node.Parent, apple.Node.LocalScale, apple.canTouch));
        game.Until(() => !apple.IsGrowing);
        Assert.Equal(1.5f, game.World.Time - began, 0.1f);
        Assert.True(Vec2.Distance(home, apple.Node.LocalXY) < 0.01f && Vec2.Distance(size, apple.Node.LocalScale) < 0.01f);
        // Being ripe means more than full size: the apple takes touches again and its vessel's
        // collider is back on.
        Assert.True(apple.canTouch && apple.parentVessel?.this_Coll2D.Enabled == true);
    }
}
