namespace Ribbonbell.Dev;

/// <summary>What a finger aims at: the name of a node, a node, a component, or a world point.</summary>
public readonly record struct Aim(string? Name, Node? Node, Vec2 Point)
{
    public static implicit operator Aim(string name) => new(name, null, default);
    public static implicit operator Aim(Node node) => new(null, node, default);
    public static implicit operator Aim(Component component) => component.Node;
    public static implicit operator Aim(Vec2 point) => new(null, null, point);
}

// Taps and drags.
public sealed partial class Play
{
    /// <summary>How far from the middle of the screen a finger works without the camera following what it carries.</summary>
    const float Comfortable = 6.5f;

    readonly HashSet<int> fingersDown = [];

    public void Tap(Aim at) => Press(at).Release();

    /// <summary>Presses the back key, and waits for its dialog to grow.</summary>
    public void PressEscape()
    {
        World.Input.PressBack();
        Wait(0.5f);
    }

    /// <summary>Carries something until its own origin is at the middle of the target, and lets go.</summary>
    public void Drag(Aim what, Aim onto) => Press(what).Carry(onto).Release();

    /// <summary>Puts a finger down, first bringing the place into view if it is not.</summary>
    public Finger Press(Aim at)
    {
        LookAt(at);
        return PressScreen(World.Camera!.WorldToScreen(GripOn(at)), NodeOf(at));
    }

    public Finger PressScreen(Vec2 pixel, Node? holding = null)
    {
        var id = Enumerable.Range(0, int.MaxValue).First(fingersDown.Add);
        World.Input.Press(id, pixel);
        Step();
        return new(this, id, pixel, holding);
    }

    /// <summary>Stands in for panning: moves the camera, within the room, so that something is comfortably in view.</summary>
    public void LookAt(Aim at)
    {
        var (camera, x) = (World.Camera!, Where(at).X);
        if (MyGlobal.Existing is null || MoveCam.Limits is not var (least, most)) return;
        if (NodeOf(at)?.FindAbove<Canvas>() is not null || Math.Abs(x - camera.Node.X) <= Comfortable) return;
        camera.Node.X = Math.Clamp(x, least, most);
    }

    /// <summary>The middle of something's collider or UI rectangle, or else its origin.</summary>
    public Vec2 Where(Aim at) => NodeOf(at) is not { } node ? at.Point : AreaOf(node)?.Center ?? node.XY;

    internal static Box? AreaOf(Node node) =>
        node.Find<Collider>()?.Bounds ?? (node.Find<UiRect>() is { } rect ? node.ToWorld(rect.Box) : null);

    Node? NodeOf(Aim at) => at.Node ?? (at.Name is null ? null : FindHere(at.Name));

    Node FindHere(string path) => Find(path) is var node && OtherRoomOf(node) is { } room
        ? throw new ContentException($"\"{path}\" is in {room.Name}, out of reach from {Room}.")
        : node;

    /// <summary>
    /// Like a child, goes for a part of the thing that is on the screen and that nothing else covers. Failing that, a thing to carry
    /// may be under a button, such as a friend's heart badge: the button hears the press, but the thing still takes the finger.
    /// </summary>
    Vec2 GripOn(Aim at)
    {
        if (NodeOf(at) is not { } node || node.Find<Collider>() is not { Bounds: var box }) return Where(at);
        float[] shares = [0, -0.3f, 0.3f, -0.45f, 0.45f];
        var points = shares.SelectMany(y => shares.Select(x => box.Center + box.Size * new Vec2(x, y))).Where(World.Camera!.View.Contains);
        return points.Where(point => IsFirst(point, TakesFingers))
            .Concat(node.Has<TouchItem>() ? points.Where(point => IsFirst(point, other => other.Has<TouchItem>())) : [])
            .FirstOrDefault(box.Center);

        bool IsFirst(Vec2 point, Func<Node, bool> covers) => World.Physics.At(point).Find(hit => hit.Node == node || covers(hit.Node))?.Node == node;
    }

    static bool TakesFingers(Node node) => node.Has<TouchItem>() || node.Has<MyCollButton>();

    /// <summary>A finger that is down. Several may be, at once.</summary>
    public sealed class Finger(Play game, int id, Vec2 pixel, Node? holding)
    {
        const int StepsPerMove = 10;

        public int Id => id;
        public Vec2 Pixel { get; private set; } = pixel;

        Camera Camera => game.World.Camera!;

        public Finger MoveTo(Aim to)
        {
            game.LookAt(to);
            return MoveToScreen(Camera.WorldToScreen(game.Where(to)));
        }

        /// <summary>Moves by a distance in world units.</summary>
        public Finger MoveBy(Vec2 distance, int steps = StepsPerMove) =>
            MoveToScreen(Pixel + distance * (Screen.Height / Camera.View.Height), steps);

        public Finger MoveToScreen(Vec2 to, int steps = StepsPerMove)
        {
            var from = Pixel;
            for (var step = 1; step <= steps; step++)
            {
                game.World.Input.Move(id, Pixel = Vec2.Lerp(from, to, (float)step / steps));
                game.Step();
            }
            return this;
        }

        /// <summary>Moves until the origin of what it holds is at the target, allowing for how that hangs from the finger.</summary>
        public Finger Carry(Aim to)
        {
            MoveTo(to);
            var miss = holding.Exists() ? game.Where(to) - holding.XY : Vec2.Zero;
            return miss.Length is > 0.01f and < 4 ? MoveBy(miss, steps: 3) : this;
        }

        public Finger Hold(float seconds)
        {
            game.Wait(seconds);
            return this;
        }

        public void Release()
        {
            game.World.Input.Release(id);
            game.Step();
            game.fingersDown.Remove(id);
        }
    }
}
