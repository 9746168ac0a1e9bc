using System.Numerics;

namespace Ribbonbell.Engine;

// Where a node is. The world matrix is worked out on demand and kept until the node or an ancestor moves.
public sealed partial class Node
{
    const float Tiny = 1e-6f;

    Matrix3x2 matrix;
    float depth;
    bool stale = true;

    public Vec3 LocalPosition { get; set { field = value; Moved(); } }
    public Vec2 LocalScale { get; set { field = value; Moved(); } } = Vec2.One;

    /// <summary>Degrees counter-clockwise; reads back as 0 to 360.</summary>
    public float LocalAngle { get; set { field = Angles.Wrap(value); Moved(); } }

    /// <summary>Degrees about the upright axis, like a door: a half turn shows as a flip.</summary>
    public float Swivel { get; set { field = Angles.Wrap(value); Moved(); } }

    public Vec3 Position
    {
        get => new(Matrix.M31, Matrix.M32, Z);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value).WithZ(value.Z - Parent.Z);
    }

    /// <summary>The world position without its depth, which setting it leaves alone.</summary>
    public Vec2 XY { get => Position; set => LocalPosition = (Parent?.ToLocal(value) ?? value).WithZ(LocalZ); }

    public float X { get => Matrix.M31; set => XY = XY with { X = value }; }
    public float Y { get => Matrix.M32; set => XY = XY with { Y = value }; }
    public float Z { get { Settle(); return depth; } set => LocalZ = value - (Parent?.Z ?? 0); }
    public Vec2 LocalXY { get => LocalPosition; set => LocalPosition = value.WithZ(LocalZ); }
    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }
    public float LocalZ { get => LocalPosition.Z; set => LocalPosition = LocalPosition with { Z = value }; }

    public float Angle
    {
        get => Parent is null ? LocalAngle : Angles.Wrap(Parent.Angle + Parent.Handedness * LocalAngle);
        set => LocalAngle = Parent is null ? value : Parent.Handedness * (value - Parent.Angle);
    }

    public Vec2 WorldScale
    {
        get => LocalScale * (Parent?.ShownScale ?? Vec2.One);
        set
        {
            var above = Parent?.ShownScale ?? Vec2.One;
            LocalScale = new(
                Math.Abs(above.X) > Tiny ? value.X / above.X : LocalScale.X,
                Math.Abs(above.Y) > Tiny ? value.Y / above.Y : LocalScale.Y);
        }
    }

    internal Matrix3x2 Matrix { get { Settle(); return matrix; } }

    Vec2 SwivelScale => Swivel == 0 ? Vec2.One : new(Vec2.Towards(Swivel).X, 1);
    Vec2 ShownScale => WorldScale * SwivelScale;
    int Handedness => Matrix.GetDeterminant() < 0 ? -1 : 1;

    public Vec2 ToWorld(Vec2 local)
    {
        var point = Vector2.Transform(new(local.X, local.Y), Matrix);
        return new(point.X, point.Y);
    }

    /// <summary>The upright box around a local one.</summary>
    public Box ToWorld(Box local) => Box.Enclosing(
        [ToWorld(local.Min), ToWorld(local.Max), ToWorld(new Vec2(local.Min.X, local.Max.Y)), ToWorld(new Vec2(local.Max.X, local.Min.Y))]);

    /// <summary>The upright local box around a world one.</summary>
    public Box ToLocal(Box world) => Box.Enclosing(
        [ToLocal(world.Min), ToLocal(world.Max), ToLocal(new Vec2(world.Min.X, world.Max.Y)), ToLocal(new Vec2(world.Max.X, world.Min.Y))]);

    /// <summary>A node scaled to nothing has no inside to measure by; it answers as if it were unscaled.</summary>
    public Vec2 ToLocal(Vec2 world)
    {
        var (m, offset) = (Matrix, world - XY);
        var determinant = m.GetDeterminant();
        if (Math.Abs(determinant) < Tiny * Tiny) return offset;
        return new Vec2(offset.X * m.M22 - offset.Y * m.M21, offset.Y * m.M11 - offset.X * m.M12) / determinant;
    }

    void Moved()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Moved();
    }

    void Settle()
    {
        if (!stale) return;
        var scale = LocalScale * SwivelScale;
        matrix = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (LocalAngle != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
        matrix.Translation = new(LocalX, LocalY);
        if (Parent is not null) matrix *= Parent.Matrix;
        depth = LocalZ + (Parent?.depth ?? 0);
        stale = false;
    }
}
