/*
 * Turns SVG number lists and transform attributes into values that nodes can be placed by. Pose
 * gathers the functions on an element and its ancestors, makes a matrix of each and multiplies
 * them. Only the product is split into position, angle and scale, with y flipped at that point.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ribbonbell.Engine;

/// <summary>Reads the numbers and transforms of SVG, whose y runs down, into units, whose y runs up.</summary>
static partial class SvgText
{
    public static Vec2 ToUnits(float x, float y) => new Vec2(x, -y) / Art.PixelsPerUnit;

    public static float[] Numbers(string? text) =>
        [.. Number().Matches(text ?? "").Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    /// <summary>An element's pose in the frame of one of its ancestors.</summary>
    public static (Vec2 Position, float Angle, Vec2 Scale) Pose(XElement element, XElement within)
    {
        // Matrix3x2 applies the left factor first but SVG the rightmost function, hence the
        // reversal: "translate(5) scale(2)" takes x = 1 to 2, then 7. The transform of within
        // itself is left out.
        var m = element.AncestorsAndSelf().TakeWhile(step => step != within)
            .SelectMany(step => Function().Matches((string?)step.Attribute("transform") ?? "").Reverse())
            .Aggregate(Matrix3x2.Identity, (total, match) => total * Transform(match.Groups[1].Value, Numbers(match.Groups[2].Value)));

        // X alone carries a mirror: scale(1,-1) becomes a half turn with scale (-1, 1).
        var mirror = m.GetDeterminant() < 0 ? -1 : 1;
        var (across, up) = (new Vec2(m.M11, -m.M12) * mirror, new Vec2(m.M21, m.M22));
        return (ToUnits(m.M31, m.M32), across.Heading, new(across.Length * mirror, up.Length));
    }

    /// <summary>
    /// A lone scale number serves both axes, being first and last at once.
    /// </summary>
    static Matrix3x2 Transform(string function, float[] numbers) => (function, numbers) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [_, ..]) => Matrix3x2.CreateScale(numbers[0], numbers[^1]),
        ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
        ("rotate", [var degrees, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, b, c, d, e, f),
        _ => throw new ContentException($"A named group cannot be placed by {function}({string.Join(' ', numbers)})."),
    };

    /// <summary>
    /// Needs no separators: "1-2.5.5" gives 1, -2.5 and 0.5.
    /// </summary>
    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)(e-?\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Function();
}
