/*
 * Taps three balloons of Floor5 with simulated fingers and checks what pops them and how they
 * return. Each test starts its own game, so none depends on what another left behind. Checks right
 * after a press or release pin the moment of the pop, and waits then run the game on until the
 * balloon is whole again.
 */
namespace Ribbonbell.Tests;

/// <summary>Each kind of balloon pops its own way, and always comes back.</summary>
public sealed class BalloonTests
{
    [Fact]
    public void ThePlainBalloonPopsWhereverTheFingerLiftsAndOnlyOnce()
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        var skin = game.Find("Balloons/Balloon").Get<Sprite>();
        var (whole, finger) = (skin.Art, game.Press(skin).MoveBy((0, 2)));
        Assert.Same(whole, skin.Art);
        finger.Release();
        Assert.Same(skin.Node.Get<Boom>().boom, skin.Art);

        // This tap lands while the balloon is away. Until returns the seconds it waited, so the
        // whole picture is back about 3.1 seconds after the pop.
        game.Wait(1);
        game.Tap(skin);
        Assert.Null(skin.Art);
        Assert.Equal(2.1f, game.Until(() => skin.Art == whole), 0.1f);
        Assert.Single(game.Sounds, $"{SoundType.boom1}");
    }

    [Fact]
    public void TheStarBalloonGrowsBackEvenIfTheRoomWasLeft()
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        var balloon = game.Find("Balloons/StarBalloon");
        game.Tap(balloon);
        Assert.Equal((false, true), (balloon.Active, game.Find("Confetti").Active));
        game.LeaveAndReturn();
        game.Until(() => balloon.Active && balloon.LocalScale == Vec2.One);
    }

    [Fact]
    public void TheHeartBalloonPopsAtThePressAndIgnoresFingersUntilItIsBack()
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        var rig = game.Find<Rig>("Balloons/HeartBalloon");
        var finger = game.Press(rig);
        Assert.Equal((ClipNames.Popped, false), (rig.Current, rig["Body"].Active));
        finger.Release();

        game.Until(() => rig.Current == ClipNames.ComingBack);
        // A tap during the return must be lost: with the first press and the last tap it would
        // make three booms, not two.
        game.Tap(rig);
        game.Until(() => rig.Current == ClipNames.Swaying, limitSeconds: 1);
        Assert.True(rig["Body"].Active);
        game.Tap(rig);
        Assert.Equal(2, game.Sounds.Count(name => name.StartsWith("boom", StringComparison.Ordinal)));
    }
}
