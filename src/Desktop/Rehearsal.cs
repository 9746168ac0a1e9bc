namespace Ribbonbell.Desktop;

/// <summary>
/// While the logo plays, reads every sound's header, builds every template, and goes through every room in a world that is thrown
/// away, so that no later frame waits for a file or for the compiler: the first step of a room starts all that it holds.
/// </summary>
static class Rehearsal
{
    /// <summary>A switch takes about three seconds; one that takes far longer is given up.</summary>
    const int MostStepsToSwitch = 20 * World.StepsPerSecond;

    public static void Run()
    {
        SoundClip.FindAll();
        using var world = new World { Templates = Town.Templates() };
        world.Provide(new Storage(world, Path.Combine(AppContext.BaseDirectory, "nowhere"), new NoDisk(), background: false));
        world.LoadScene(new("Main", () => MainScene.Make(SceneNameType.Floor1)));
        Steps(world, World.StepsPerSecond);
        foreach (var room in FloorRooms.All.Skip(1).Prepend(SceneNameType.SelectRoom))
        {
            DontDestory.Instance.LoadSceneFakeAsync(room, inOrOut: true);
            for (var step = 0; step < MostStepsToSwitch && DontDestory.Instance.IsSwitching; step++) world.Step();
            Steps(world, World.StepsPerSecond);
        }
        foreach (var template in world.Templates) template.Make();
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
