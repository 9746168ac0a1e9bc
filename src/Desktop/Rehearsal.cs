namespace Ribbonbell.Desktop;

/// <summary>
/// While the logo plays, reads every sound's header, builds every template and opens a room in a world that is thrown away, so
/// that no later frame waits for a file or for the compiler.
/// </summary>
static class Rehearsal
{
    public static void Run()
    {
        SoundClip.FindAll();
        using var world = new World { Templates = Town.Templates() };
        world.Provide(new Storage(world, Path.Combine(AppContext.BaseDirectory, "nowhere"), new NoDisk(), background: false));
        world.LoadScene(new("Main", () => MainScene.Make(SceneNameType.Floor1)));
        for (var step = 0; step < World.StepsPerSecond; step++) world.Step();
        foreach (var template in world.Templates) template.Make();
    }

    sealed class NoDisk : Disk
    {
        public override void Write(string path, byte[] bytes) { }
        public override void Move(string from, string to) { }
    }
}
