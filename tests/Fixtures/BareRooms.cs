namespace Ribbonbell.Tests;

/// <summary>The real main scene and map with empty floor rooms, three screens wide, for testing the shell alone.</summary>
static class BareRooms
{
    public const float End = 28.8f;

    public static Play In(SceneNameType room, Func<SceneNameType, Node[]>? things = null, Action<World>? prepare = null) =>
        Play.InRoom(room, Options(things, prepare));

    public static PlayOptions Options(Func<SceneNameType, Node[]>? things = null, Action<World>? prepare = null) => new()
    {
        Prepare = world =>
        {
            foreach (var room in FloorRooms.All)
                world.Templates.Add(MyGlobal.RoomTemplate(room),
                    () => Build.Room(room, "cake-shop", -End, End, things?.Invoke(room) ?? []));
            prepare?.Invoke(world);
        },
    };

    /// <summary>Puts a node into the running game, and lets it start.</summary>
    public static T Place<T>(this Play game, T component, params Node[] children) where T : Component
    {
        new Node(typeof(T).Name).With(children).With(component).SetParent(null);
        game.Step();
        return component;
    }
}
