namespace Ribbonbell.Engine;

/// <summary>Arithmetic on degrees.</summary>
public static class Angles
{
    /// <summary>The same direction from 0 up to, but not including, 360.</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The short way round, from -180 to 180.</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;
}
