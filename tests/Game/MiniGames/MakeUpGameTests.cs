namespace Ribbonbell.Tests;

/// <summary>The make-up game, played by touch from its spot in the hair salon and from the third room's customer.</summary>
public sealed class MakeUpGameTests
{
    static readonly string[] Parts = ["lipstick", "eyeshadow", "brows", "lashes", "lenses"];

    static HuaZhuangGame Open(Play game)
    {
        game.Tap(Games.MakeUp.SpotName);
        return game.UntilOpen<HuaZhuangGame>();
    }

    [Fact]
    public void AFriendOnTheSpotIsMadeUpToAWinAndGainsFavour()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var spot = game.Find(Games.MakeUp.SpotName);
        game.World.Camera!.Node.X = spot.X;
        var yoko = game.BringOut("Yoko", onto: spot.XY + new Vec2(-3, -1.2f));
        var friend = yoko.Node.FindBelow<PeopleImpression>()!;
        var before = friend.now;
        game.Drag(yoko, onto: $"{Games.MakeUp.SpotName}/Seat");
        var makeUp = game.UntilOpen<HuaZhuangGame>();

        Assert.Equal(Parts, game.GameSteps());
        Assert.Equal(makeUp.target, makeUp.now);
        game.Until(() => GameHosts.Instance.Made is null, what: "the game has closed");
        Assert.True(friend.now > before);
    }
}
