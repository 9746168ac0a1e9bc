namespace Ribbonbell.Dev;

// Starting in a room, and going from one to another.
public sealed partial class Play
{
    /// <summary>The save record in use.</summary>
    public MyDataInfo Save => SaveReadInfo.Instance.DataInfo;

    public SceneNameType Room => MyGlobal.Instance.ActiveScene_Enum;

    static readonly Lazy<IReadOnlyList<(SceneNameType Room, GameInfo Game)>> PlacedSpots = new(() => Task.Run(FindGameSpots).Result);

    /// <summary>The game spots of the rooms that play reaches, room by room in their order, wherever the rooms place them.</summary>
    public static IReadOnlyList<(SceneNameType Room, GameInfo Game)> GameSpots => PlacedSpots.Value;

    /// <summary>The rooms that hold a game spot, in the order of <see cref="PlayedRooms"/>.</summary>
    public static IReadOnlyList<SceneNameType> GameRooms => [.. GameSpots.Select(spot => spot.Room).Distinct()];

    /// <summary>The title screen, with its start button ready.</summary>
    public static Play AtTitle(PlayOptions? options = null)
    {
        var game = FromStart(options);
        game.UntilTitle();
        return game;
    }

    /// <summary>The main scene, with a room entered and ready for touches.</summary>
    public static Play InRoom(SceneNameType room, PlayOptions? options = null)
    {
        var game = new Play(options ?? new());
        game.OpenAt(room);
        return game;
    }

    /// <summary>
    /// Quits, and starts a new world on the same folder as the game does, on the map, then goes into the room as its card would: a
    /// room restores what was saved behind the loading screen, which tells a put-back couple at the altar from one that steps up.
    /// </summary>
    /// <inheritdoc cref="Restart" path="/param"/>
    public void RestartInRoom(SceneNameType room, bool crash = false)
    {
        Relaunch(crash);
        OpenAt(SceneNameType.SelectRoom);
        if (room != SceneNameType.SelectRoom) GoTo(room);
    }

    /// <summary>Switches rooms as a door would, and waits until the new one is in view.</summary>
    public void GoTo(SceneNameType room)
    {
        Game.makeFood.StandInOrder.PlaceFor(World, room);
        DontDestory.Instance.LoadSceneFakeAsync(room, inOrOut: true);
        UntilIn(room);
        CloseSignIn();
    }

    /// <summary>Goes out to the map and comes back in.</summary>
    public void LeaveAndReturn()
    {
        var room = Room;
        GoTo(SceneNameType.SelectRoom);
        GoTo(room);
    }

    /// <summary>Plays until a room is active and the loading screen has gone.</summary>
    public void UntilIn(SceneNameType room) =>
        Until(() => MyGlobal.Existing?.ActiveScene_Enum == room && !DontDestory.Instance.IsSwitching, what: $"in {room}");

    public void UntilTitle()
    {
        Step();
        Until(() => Find<MyCollButton>("StartButton").canClick);
    }

    /// <summary>Drags the map up, a stroke at a time, until its lower end is in view.</summary>
    public void ScrollToPark()
    {
        var content = SelectRoomGlobal.Instance.contentRTf!;
        for (var strokes = 0; strokes < 3 && content.Anchored.Y < -1; strokes++) PressScreen((960, 100)).MoveToScreen((960, 900)).Release();
    }

    /// <summary>The room that a node is in, unless that is the active one.</summary>
    static Node? OtherRoomOf(Node node) => MyGlobal.Existing is { } town
        ? town.allSceneObj.Values.FirstOrDefault(room => room != town.ActiveScene_Tf && node.IsWithin(room))
        : null;

    // Built in a world of its own, on a thread of its own, so that no world in play is disturbed.
    static IReadOnlyList<(SceneNameType Room, GameInfo Game)> FindGameSpots()
    {
        using var world = new World { Templates = Town.Templates() };
        return [.. PlayedRooms.Rooms.SelectMany(room => world.Templates[MyGlobal.RoomTemplate(room)].Make()
            .AllBelow<InOrClickGame>(inactiveToo: true).Select(spot => (room, Games.All.Single(game => game.Number == spot.index))))];
    }

    void OpenAt(SceneNameType room)
    {
        var ready = false;
        Game.makeFood.StandInOrder.PlaceFor(World, room);
        Town.Open(World, new("Main", () => MainScene.Make(room, options.Games)));
        MyEvent.Instance.CloseLoading += _ => ready = true;
        Until(() => ready);
        CloseSignIn();
    }
}
