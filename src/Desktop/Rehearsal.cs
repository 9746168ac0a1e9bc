namespace Ribbonbell.Desktop;

/// <summary>
/// While the logo plays, reads every sound's header, builds every template, opens every room in a world that is thrown away and
/// leaves it for the map, and there opens every game, so that no later frame waits for a file or for the compiler: the first step
/// of a room starts all that it holds. One room and the map at a time are kept, so that the rehearsal leaves little behind. An atlas
/// of its own frees and queues pictures as a switch does.
/// </summary>
static class Rehearsal
{
    /// <summary>Long enough for a room to start, to be told that it was entered, and to see its loading screen go.</summary>
    const int StepsInARoom = World.StepsPerSecond;

    /// <summary>Long enough for a game to start and to take its first moves.</summary>
    const int StepsInAGame = World.StepsPerSecond / 2;

    /// <summary>A switch takes about three seconds; one that takes far longer is given up.</summary>
    const int MostStepsToSwitch = 20 * World.StepsPerSecond;

    public static void Run()
    {
        SoundClip.FindAll();
        SwitchPictures();
        OpenEveryRoom();

        // All that the rehearsal made is garbage now. Collected in the background while the title shows, it no longer lies in wait
        // for the first room's loading frames, where an ordinary collection had to go through it.
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    static void OpenEveryRoom()
    {
        using var world = new World { Templates = Town.Templates() };
        world.Provide(new Storage(world, Path.Combine(AppContext.BaseDirectory, "nowhere"), new NoDisk(), background: false));
        foreach (var room in PlayedRooms.Rooms)
        {
            Game.makeFood.StandInOrder.PlaceFor(world, room);
            world.LoadScene(new("Main", () => MainScene.Make(room)));
            Steps(world, StepsInARoom);
            // The kitchen is opened for one recipe; each of the others lists its pictures once too, as an order for it would.
            if (world.Root.FindBelow<MakeFoodScene>(inactiveToo: true) is { } kitchen)
                foreach (var recipe in kitchen.recipes) _ = Foreseen.Of(kitchen.makeFoodCanvasObj, recipe).Pictures.ToList();
            DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.SelectRoom, inOrOut: true);
            Until(world, () => !DontDestory.Instance.IsSwitching);
        }
        OpenEveryGame(world);
        foreach (var template in world.Templates) template.Make();
    }

    /// <summary>
    /// Opens every game of the two hosts and closes it again, so that neither the step that makes a game nor the one that starts it
    /// waits for the compiler or for the pictures' geometry.
    /// </summary>
    static void OpenEveryGame(World world)
    {
        var (spots, salon) = (GameMessage.Instance, MessageManager.Instance);
        foreach (var number in spots.allgame.Keys) Open(() => spots.ShowGame(number));
        foreach (var type in salon.allgame.Keys) Open(() => salon.ChoseGame(type));

        void Open(Action open)
        {
            open();
            Until(world, () => GameHosts.Instance.Open is not null && !Loading.IsShowing);
            Steps(world, StepsInAGame);
            if (GameHosts.Instance.Made is { } game) game.Host.Close(game);
            Until(world, () => GameHosts.Instance.Made is null && !Loading.IsShowing);
        }
    }

    static void Until(World world, Func<bool> done)
    {
        for (var step = 0; step < MostStepsToSwitch && !done(); step++) world.Step();
    }

    /// <summary>Frees and queues pictures in an atlas of its own, as the first room switch will.</summary>
    static void SwitchPictures()
    {
        using var world = new World();
        var (kept, left) = (Square("kept"), Square("left"));
        var tree = new Node("Tree").With(kept, left);
        using var atlas = new Atlas(pixelsPerUnit: 1);
        atlas.Prepare(tree);
        atlas.Settle();
        atlas.KeepOnly(tree, except: [left]);
        atlas.Settle();

        static Node Square(string name) => new Node(name).With(new Sprite(
            new Drawing(name, "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><rect width='8' height='8'/></svg>").Whole));
    }

    static void Steps(World world, int count)
    {
        for (var step = 0; step < count; step++) world.Step();
    }

    sealed class NoDisk : Disk
    {
        public override void Write(string path, byte[] bytes) { }
        public override void Move(string from, string to) { }
    }
}
