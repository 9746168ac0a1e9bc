using System.Globalization;
using System.Xml;

namespace Ribbonbell.Engine;

/// <summary>
/// Reads a gesture template: a "Gesture" element with a "Name", each "Stroke" element the next stroke, each "Point" element an
/// "X" and a "Y" in the current one. Nothing outside the text is fetched or expanded.
/// </summary>
public static class GestureXml
{
    static readonly XmlReaderSettings Safe = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    /// <exception cref="FormatException">The text is not a readable template.</exception>
    public static Gesture Read(string text)
    {
        using var reader = new StringReader(text);
        return Read(reader);
    }

    /// <exception cref="FormatException">The file is missing or is not a readable template.</exception>
    public static Gesture ReadFile(string path)
    {
        try
        {
            using var file = File.OpenText(path);
            return Read(file);
        }
        catch (IOException fault) { throw new FormatException($"{path} cannot be read.", fault); }
        catch (UnauthorizedAccessException fault) { throw new FormatException($"{path} cannot be read.", fault); }
    }

    static Gesture Read(TextReader text)
    {
        var (name, stroke, points) = ("", -1, new List<GesturePoint>());
        try
        {
            using var xml = XmlReader.Create(text, Safe);
            while (xml.Read())
            {
                if (xml.NodeType != XmlNodeType.Element) continue;
                switch (xml.LocalName)
                {
                    case "Gesture": name = Named(xml.GetAttribute("Name") ?? ""); break;
                    case "Stroke": stroke++; break;
                    case "Point": points.Add(new(Number(xml, "X"), Number(xml, "Y"), Math.Max(stroke, 0))); break;
                }
            }
        }
        catch (XmlException fault) { throw new FormatException(fault.Message, fault); }
        return new(points, name);
    }

    /// <summary>"happy_face~2" is the template "happy face".</summary>
    static string Named(string raw) => (raw.LastIndexOf('~') is var tilde and >= 0 ? raw[..tilde] : raw).Replace('_', ' ');

    static float Number(XmlReader xml, string attribute) =>
        float.TryParse(xml.GetAttribute(attribute), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"A point has no number \"{attribute}\".");
}
