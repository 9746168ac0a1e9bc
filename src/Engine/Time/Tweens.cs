using System.Numerics;

namespace Ribbonbell.Engine;

/// <summary>Ways to make a <see cref="Tween"/>. All ease out-quad unless told otherwise.</summary>
public static class Tweens
{
    /// <summary>A tween that only takes its time and then calls back.</summary>
    public static Tween After(float seconds, Action? action, Node? owner = null) =>
        Value(owner, () => 0f, _ => { }, 0, seconds).Then(action);

    public static ValueTween Value(Node? owner, Func<float> read, Action<float> write, float to, float seconds) =>
        Value(owner, read, write, _ => to, seconds);

    public static ValueTween Value(Node? owner, Func<Vec2> read, Action<Vec2> write, Vec2 to, float seconds) =>
        new(owner, () => Pack(read().WithZ(0)), v => write(new(v.X, v.Y)), _ => Pack(to.WithZ(0)), seconds);

    public static ValueTween Value(Node? owner, Func<Vec3> read, Action<Vec3> write, Vec3 to, float seconds) =>
        new(owner, () => Pack(read()), v => write(new(v.X, v.Y, v.Z)), _ => Pack(to), seconds);

    extension(Node node)
    {
        public ValueTween MoveTo(Vec3 to, float seconds) => Value(node, () => node.Position, v => node.Position = v, to, seconds);

        /// <summary>Leaves the depth alone.</summary>
        public ValueTween MoveTo(Vec2 to, float seconds) => Value(node, () => node.XY, v => node.XY = v, to, seconds);

        public ValueTween MoveXTo(float to, float seconds) => Value(node, () => node.X, v => node.X = v, to, seconds);
        public ValueTween MoveYTo(float to, float seconds) => Value(node, () => node.Y, v => node.Y = v, to, seconds);
        public ValueTween MoveLocalTo(Vec3 to, float seconds) =>
            Value(node, () => node.LocalPosition, v => node.LocalPosition = v, to, seconds);
        public ValueTween MoveLocalTo(Vec2 to, float seconds) => Value(node, () => node.LocalXY, v => node.LocalXY = v, to, seconds);
        public ValueTween MoveLocalXTo(float to, float seconds) => Value(node, () => node.LocalX, v => node.LocalX = v, to, seconds);
        public ValueTween MoveLocalYTo(float to, float seconds) => Value(node, () => node.LocalY, v => node.LocalY = v, to, seconds);

        public ValueTween ScaleTo(Vec2 to, float seconds) => Value(node, () => node.LocalScale, v => node.LocalScale = v, to, seconds);
        public ValueTween ScaleTo(float to, float seconds) => node.ScaleTo(Vec2.One * to, seconds);

        public ValueTween ScaleXTo(float to, float seconds) =>
            Value(node, () => node.LocalScale.X, v => node.LocalScale = node.LocalScale with { X = v }, to, seconds);

        public ValueTween ScaleYTo(float to, float seconds) =>
            Value(node, () => node.LocalScale.Y, v => node.LocalScale = node.LocalScale with { Y = v }, to, seconds);

        /// <summary>Turns to a world angle, the short way unless asked for the whole way.</summary>
        public ValueTween TurnTo(float degrees, float seconds, bool wholeWay = false) =>
            Value(node, () => node.Angle, v => node.Angle = v, Way(degrees, wholeWay), seconds);

        public ValueTween TurnLocalTo(float degrees, float seconds, bool wholeWay = false) =>
            Value(node, () => node.LocalAngle, v => node.LocalAngle = v, Way(degrees, wholeWay), seconds);

        /// <summary>
        /// Turns the short way as <see cref="TurnLocalTo"/> does, but sets a turn of this node that still runs off again instead of
        /// making another: a limb that is re-aimed every step then makes no garbage. Whatever was to follow that turn follows this one.
        /// </summary>
        public ValueTween TurnLocalTo(float degrees, float seconds, ValueTween? running)
        {
            if (running is not { IsAlive: true } || running.Owner != node) return node.TurnLocalTo(degrees, seconds);
            running.Reaim(degrees, seconds);
            return running;
        }

        public ValueTween TurnBy(float degrees, float seconds) =>
            Value(node, () => node.LocalAngle, v => node.LocalAngle = v, from => from + degrees, seconds);

        public ValueTween SwivelTo(float degrees, float seconds) => Value(node, () => node.Swivel, v => node.Swivel = v, degrees, seconds);

        /// <summary>Fades the node and all below it.</summary>
        public ValueTween FadeTo(float opacity, float seconds) => Value(node, () => node.Opacity, v => node.Opacity = v, opacity, seconds);

        /// <summary>
        /// Swells by up to <paramref name="by"/> and springs back about its scale, <paramref name="vibrato"/> times, less each time, and
        /// ends at the scale that it began at.
        /// </summary>
        public Tween Punch(Vec2 by, float seconds, int vibrato)
        {
            var rest = node.LocalScale;
            return Value(node, () => 0f, t => node.LocalScale = rest + by * (MathF.Sin(t * MathF.PI * vibrato) * (1 - t)), 1, seconds)
                .Eased(Ease.Linear);
        }

        /// <summary>Trembles about its local position, less and less, and ends where it began.</summary>
        public Tween Shake(float seconds, float strength, int shakesPerSecond = 10)
        {
            var count = Math.Max(2, (int)(seconds * shakesPerSecond));
            var (rest, heading) = (node.LocalXY, 0f);
            var shake = new Sequence(node);
            for (var left = count - 1; left >= 0; left--)
            {
                heading += node.World.Random.Between(90, 270);
                var aside = Vec2.Towards(heading) * (strength * left / (count - 1));
                shake.Append(node.MoveLocalTo(rest + aside, seconds / count).Eased(Ease.Linear));
            }
            return shake;
        }

        /// <summary>Kills every tween that this node owns.</summary>
        public void KillTweens() => Array.ForEach(node.World.Tweens.Of(node), tween => tween.Kill());

        public void CompleteTweens() => Array.ForEach(node.World.Tweens.Of(node), tween => tween.Complete());
    }

    extension(Visual visual)
    {
        public ValueTween FadeTo(float alpha, float seconds) =>
            Value(visual.Node, () => visual.Alpha, v => visual.Alpha = v, alpha, seconds);
    }

    extension(UiRect rect)
    {
        /// <summary>Moves its anchored position.</summary>
        public ValueTween MoveTo(Vec2 to, float seconds) => Value(rect.Node, () => rect.Anchored, v => rect.Anchored = v, to, seconds);
    }

    static ValueTween Value(Node? owner, Func<float> read, Action<float> write, Func<float, float> destination, float seconds) =>
        new(owner, () => new(read(), 0, 0, 0), v => write(v.X), from => new(destination(from.X), 0, 0, 0), seconds);

    static Func<float, float> Way(float to, bool whole) => from => whole ? to : from + Angles.Between(from, to);
    static Vector4 Pack(Vec3 v) => new(v.X, v.Y, v.Z, 0);
}
