using Ribbonbell.Desktop;

namespace Ribbonbell.Dev;

/// <summary>
/// Plays a few touches in a room of the real program, with its window and speaker, so that what the game sounds meanwhile can be
/// heard from the file that the audio device writes. A step is "tap:NAME", "drag:NAME:X,Y" (by units), "drag:NAME:ONTO" or
/// "wait:SECONDS".
/// </summary>
public sealed class Recording(Host host)
{
    const float SettleSeconds = 2, FingerSeconds = 0.15f, DragSeconds = 0.8f;
    const int Finger = 0;

    public static void Run(SceneNameType room, IEnumerable<string> steps)
    {
        RealWindow.Run("record", host => new Recording(host).Play(room, steps));
    }

    World World => host.World;

    void Play(SceneNameType room, IEnumerable<string> steps)
    {
        Town.Open(World);
        host.Frame();
        Start_Anim.LoadMainScene();
        Until(() => MyGlobal.Existing is not null && !DontDestory.Instance.IsSwitching);
        DontDestory.Instance.LoadSceneFakeAsync(room, inOrOut: true);
        Until(() => !DontDestory.Instance.IsSwitching);
        For(SettleSeconds);
        foreach (var step in steps)
        {
            Console.Error.WriteLine($"{World.Time:0.0} s: {step}");
            var words = step.Split(':');
            switch (words[0])
            {
                case "tap": Touch(Named(words[1]), Vec2.Zero); break;
                case "drag":
                    var (thing, by) = (Named(words[1]), words[2].Split(','));
                    Touch(thing, by.Length == 2 ? new(float.Parse(by[0]), float.Parse(by[1])) : Middle(Named(words[2])) - Middle(thing));
                    break;
                case "wait": For(float.Parse(words[1])); break;
                default: throw new ArgumentException($"\"{step}\" is no step.");
            }
        }
        For(SettleSeconds);
    }

    Node Named(string path) => MyGlobal.Instance.ActiveScene_Tf!.Subtree().Select(node => node.Child(path))
        .FirstOrDefault(node => node is { ActiveInTree: true }) ?? throw new ArgumentException($"Nothing shown is named \"{path}\".");

    // A finger goes down on the middle of its touch area, moves by so much, and lifts.
    void Touch(Node thing, Vec2 by)
    {
        var camera = World.Camera!;
        var at = Middle(thing);
        if (MoveCam.Limits is var (least, most)) camera.Node.X = Math.Clamp(at.X, least, most);
        host.Frame();
        World.Input.Press(Finger, camera.WorldToScreen(at));
        For(FingerSeconds);
        if (by != Vec2.Zero)
            for (var (start, steps) = (World.Time, (int)(DragSeconds * World.StepsPerSecond)); World.Time - start < DragSeconds;)
            {
                World.Input.Move(Finger, camera.WorldToScreen(at + by * Math.Min(1, (World.Time - start) / DragSeconds)));
                host.Frame();
            }
        World.Input.Release(Finger);
        host.Frame();
    }

    static Vec2 Middle(Node thing) => thing.Find<Collider>()?.Bounds.Center ?? thing.XY;

    void For(float seconds)
    {
        var end = World.Time + seconds;
        Until(() => World.Time >= end);
    }

    void Until(Func<bool> condition)
    {
        while (!condition()) host.Frame();
    }
}
