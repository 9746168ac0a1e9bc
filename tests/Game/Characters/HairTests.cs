namespace Ribbonbell.Tests;

/// <summary>The salon's style screens, dye machines and dryer rack, played with a friend.</summary>
public sealed class HairTests
{
    [Fact]
    public void Look()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        game.LookAt("StyleScreen");
        var leah = game.BringOut("Leah", "StyleScreen/Seat");
        game.BringOut("Aaron", "StyleScreen2/Seat");
        game.Shot("/tmp/th/seated.png");
        game.Tap("StyleScreen/Hood");
        game.Wait(1);
        game.Shot("/tmp/th/hood.png");
        game.Wait(1.5f);
        game.Shot("/tmp/th/after.png");
    }
}
