/*
 * Keeps colours as floats that nothing holds within 0 to 1, so tinting and blending may leave that
 * range; only the conversion to Skia's bytes clamps them.
 */
using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb".</summary>
    public static Color Hex(string text)
    {
        // Any opacity in the text is dropped, and the result is opaque.
        var color = SKColor.Parse(text);
        return new(color.Red / 255f, color.Green / 255f, color.Blue / 255f);
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    internal Color Faded(float opacity) => this with { A = A * opacity };
    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// The cast cuts off the fraction, so the added half rounds to nearest: 0.5 becomes 127.5, then
    /// 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
