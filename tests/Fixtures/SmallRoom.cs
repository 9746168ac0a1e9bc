namespace Ribbonbell.Tests;

/// <summary>The real game, in a room two screens wide that holds only what a test needs.</summary>
static class SmallRoom
{
    public static Play With(Func<Node[]> things, Action<World>? prepare = null, IReadOnlyList<GameInfo>? games = null)
    {
        var game = Play.InRoom(SceneNameType.Floor7, new()
        {
            Games = games,
            Prepare = world =>
            {
                world.Templates.Add(MyGlobal.RoomTemplate(SceneNameType.Floor7),
                    () => Build.Room(SceneNameType.Floor7, "cake-shop", -9.6f, 28.8f, things()));
                prepare?.Invoke(world);
            },
        });
        game.Wait(1);
        return game;
    }

    /// <summary>Brings Leah out, and waits until she stands still with the tray shut.</summary>
    public static Character Guest(Play game, float x = 0)
    {
        game.BringOut("Leah", new Vec2(x, -4));
        game.CloseTray();
        game.Wait(2);
        return game.Find<Character>("Leah");
    }
}
