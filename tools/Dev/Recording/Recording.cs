using Ribbonbell.Desktop;

namespace Ribbonbell.Dev;

/// <summary>
/// Plays a few touches in a room of the real program, with its window and speaker, so that what the game sounds meanwhile can be
/// heard from the file that the audio device writes. A step is "tap:NAME", "drag:NAME:X,Y" (by units), "drag:NAME:ONTO",
/// "drag:NAME:ONTO+X,Y" (that far from its middle), either drag followed by ":SECONDS" to hold the finger there before it lifts,
/// "wait:SECONDS", or "away" to go out to the map and come back.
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
        Switch(room);
        foreach (var step in steps)
        {
            Console.Error.WriteLine($"{World.Time:0.0} s: {step}");
            var words = step.Split(':');
            switch (words[0])
            {
                case "tap": Touch(Named(words[1]), Vec2.Zero, 0); break;
                case "drag":
                    var thing = Named(words[1]);
                    Touch(thing, Target(words[2], thing) - Middle(thing), words.Length > 3 ? float.Parse(words[3]) : 0);
                    break;
                case "wait": For(float.Parse(words[1])); break;
                case "away":
                    Switch(SceneNameType.SelectRoom);
                    Switch(room);
                    break;
                default: throw new ArgumentException($"\"{step}\" is no step.");
            }
        }
        For(SettleSeconds);
    }

    void Switch(SceneNameType room)
    {
        DontDestory.Instance.LoadSceneFakeAsync(room, inOrOut: true);
        Until(() => !DontDestory.Instance.IsSwitching);
        For(SettleSeconds);
    }

    // A distance by units from what is carried, the middle of something, or a point that far from its middle.
    Vec2 Target(string words, Node carried)
    {
        var (name, by) = words.Split('+') is [var onto, var offset] ? (onto, offset) : words.Contains(',') ? (null, words) : (words, "0,0");
        var parts = by.Split(',');
        return Middle(name is null ? carried : Named(name)) + new Vec2(float.Parse(parts[0]), float.Parse(parts[1]));
    }

    Node Named(string path) => MyGlobal.Instance.ActiveScene_Tf!.Subtree().Select(node => node.Child(path))
        .FirstOrDefault(node => node is { ActiveInTree: true }) ?? throw new ArgumentException($"Nothing shown is named \"{path}\".");

    // A finger goes down on the middle of its touch area, moves by so much, stays there for a while, and lifts.
    void Touch(Node thing, Vec2 by, float hold)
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
        For(hold);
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
