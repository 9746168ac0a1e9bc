using System.Numerics;

namespace Ribbonbell.Engine;

/// <summary>A tween of up to four numbers, read and written through the given accessors.</summary>
public sealed class ValueTween : Tween
{
    readonly Func<Vector4> read;
    readonly Action<Vector4> write;
    Func<Vector4, Vector4>? destination;
    Vector4 from, to, fixedTo;

    /// <summary>Its fixed destination is an angle, to be reached the short way.</summary>
    bool turning;

    internal ValueTween(Node? owner, Func<Vector4> read, Action<Vector4> write, Func<Vector4, Vector4> destination, float seconds)
        : base(owner, seconds) => (this.read, this.write, this.destination) = (read, write, destination);

    /// <summary>Sets off again, from the present value to a new one.</summary>
    public void Retarget(Vec3 value)
    {
        (destination, fixedTo, turning) = (null, new(value.X, value.Y, value.Z, 0), false);
        Forget();
    }

    public void Retarget(float value) => Retarget(new Vec3(value, 0, 0));

    /// <summary>Sets off again, from the present angle to a new one the short way, taking the time given.</summary>
    public void Reaim(float degrees, float seconds)
    {
        (destination, fixedTo, turning, Seconds) = (null, new(degrees, 0, 0, 0), true, seconds > 0 ? seconds : 0);
        Forget();
    }

    private protected override void Begin()
    {
        from = read();
        to = destination?.Invoke(from) ?? (turning ? fixedTo with { X = from.X + Angles.Between(from.X, fixedTo.X) } : fixedTo);
    }

    private protected override void Show(float progress, int loop) =>
        write(Vector4.Lerp(from, to, Curve.At(progress) + (Repeat == Loop.Incremental ? loop : 0)));
}
