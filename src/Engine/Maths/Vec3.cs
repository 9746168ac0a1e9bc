/*
 * Adds a depth to a plane position and turns into a Vec2 unasked wherever one is expected, so
 * Vec2.Distance between two of these ignores depth.
 */
namespace Ribbonbell.Engine;

/// <summary>A point with a depth. Depth only orders drawing: smaller is in front.</summary>
public readonly record struct Vec3(float X, float Y, float Z)
{
    public static Vec3 Zero => default;

    public Vec2 XY => new(X, Y);

    public override string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";

    /// <summary>
    /// Depths add up too, so an offset with a Z also changes drawing order.
    /// </summary>
    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    public static implicit operator Vec2(Vec3 point) => point.XY;
    public static implicit operator Vec3((double X, double Y, double Z) triple) => new((float)triple.X, (float)triple.Y, (float)triple.Z);
}
