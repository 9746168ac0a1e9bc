using System.Xml.Linq;

namespace Ribbonbell.Engine;

/// <summary>An unseen shape in a drawing: a table top, a seat, a touch area. A rectangle or circle gives the corners of its box.</summary>
public sealed record Mark(string Id, Vec2[] Points)
{
    public Box Box => Box.Enclosing(Points);
    public Vec2 Center => Box.Center;

    internal static Mark Read(XElement shape)
    {
        float[] numbers = shape.Name.LocalName switch
        {
            "rect" => Corners(Number("x"), Number("y"), Number("width"), Number("height")),
            "circle" => Round(Number("r"), Number("r")),
            "ellipse" => Round(Number("rx"), Number("ry")),
            "line" => [Number("x1"), Number("y1"), Number("x2"), Number("y2")],
            _ => SvgText.Numbers((string?)shape.Attribute("points")),
        };
        return new((string)shape.Attribute("id")!, [.. numbers.Chunk(2).Select(pair => SvgText.ToUnits(pair[0], pair[^1]))]);

        float Number(string name) => (float?)shape.Attribute(name) ?? 0;
        float[] Round(float rx, float ry) => Corners(Number("cx") - rx, Number("cy") - ry, 2 * rx, 2 * ry);
        static float[] Corners(float x, float y, float w, float h) => [x, y + h, x + w, y + h, x + w, y, x, y];
    }
}
