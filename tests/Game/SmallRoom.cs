namespace Ribbonbell.Tests;

/// <summary>The real game, in a room two screens wide that holds only what a test needs.</summary>
static class SmallRoom
{
    public static Play With(Func<Node[]> things, Action<World>? prepare = null)
    {
        var game = Play.InRoom(SceneNameType.Floor7, new()
        {
            Prepare = world =>
            {
                world.Templates.Add("SceneObjs/Floor7", () => Build.Room(SceneNameType.Floor7, "cake-shop", -9.6f, 28.8f, things()));
                prepare?.Invoke(world);
            },
        });
        game.Wait(1);
        return game;
    }
}
