namespace Ribbonbell.Dev;

public sealed partial class Play
{
    /// <summary>The main scene, with a room entered and ready for touches.</summary>
    public static Play InRoom(SceneNameType room, PlayOptions? options = null)
    {
        var game = Empty(options);
        game.World.Templates[$"SceneObjs/{room}"].Spawn();
        game.Step(2);
        return game;
    }
}
