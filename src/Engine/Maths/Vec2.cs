/*
 * Supplies the plane arithmetic that the other types build on, as immutable values. Distance,
 * Normalized and MovedTowards all rest on Length, and so on a square root; LengthSquared avoids
 * it.
 */
namespace Ribbonbell.Engine;

/// <summary>A point, direction or size in the plane; y is up. A pair of numbers converts to one: <c>at: (2, -3.1)</c>.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);

    public float Length => MathF.Sqrt(LengthSquared);
    public float LengthSquared => X * X + Y * Y;
    /// <summary>
    /// A zero vector has no direction and stays zero, where dividing would give NaN.
    /// </summary>
    public Vec2 Normalized => Length > 0 ? this / Length : Zero;
    public bool IsFinite => float.IsFinite(X) && float.IsFinite(Y);

    /// <summary>Degrees counter-clockwise from the x axis, -180 to 180.</summary>
    public float Heading => float.RadiansToDegrees(MathF.Atan2(Y, X));

    /// <summary>
    /// Undoes Heading, with a length of 1: 90 degrees gives about (0, 1).
    /// </summary>
    public static Vec2 Towards(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    /// <summary>
    /// Positive when b lies counter-clockwise of a: (1, 0) with (0, 1) gives 1.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;
    /// <summary>
    /// The share t is not clamped, so 1.5 lands beyond b.
    /// </summary>
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a + (b - a) * t;

    /// <summary>
    /// Lands exactly on a target within reach, so repeated steps neither overshoot nor tremble
    /// round it.
    /// </summary>
    public Vec2 MovedTowards(Vec2 target, float step) => Distance(this, target) <= step ? target : this + (target - this).Normalized * step;
    public Vec3 WithZ(float z) => new(X, Y, z);
    public override string ToString() => $"({X:0.###}, {Y:0.###})";

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    /// <summary>
    /// Multiplies axis by axis, as for scaling; Dot gives the single number.
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);
    /// <summary>
    /// Taking doubles lets plain literals convert without a suffix.
    /// </summary>
    public static implicit operator Vec2((double X, double Y) pair) => new((float)pair.X, (float)pair.Y);
}
