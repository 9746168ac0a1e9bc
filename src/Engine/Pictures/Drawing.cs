using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ribbonbell.Engine;

/// <summary>
/// One SVG file, read once for all worlds. Besides the picture it gives its named groups, which are pivots and parts,
/// and the shapes of its hidden "Marks" group, which tell the rules where things are.
/// </summary>
public sealed partial class Drawing
{
    const string MarksId = "Marks";

    /// <summary>Half the side, in pixels, of a page that any picture fits on.</summary>
    const int Reach = 4096;

    static readonly ConcurrentDictionary<string, Drawing> Loaded = new(StringComparer.OrdinalIgnoreCase);
    static readonly Lock Parser = new();

    /// <summary>Half the nursery's budget.</summary>
    const long SweepEvery = 4 << 20;

    static long sweptAt;

    readonly string? file;
    readonly ConcurrentDictionary<string, Art> groups = new();
    readonly ConcurrentDictionary<string, Vec2> pivots = new();
    readonly HashSet<string> groupIds;
    readonly Lazy<Part> parts;
    readonly Lock treeLock = new();

    /// <summary>The parsed file, let go once every picture cut out of it is recorded, and read again should another be asked for.</summary>
    XElement? svg;

    /// <summary>How many pictures cut out of the tree wait to be recorded, each holding on to the tree until then.</summary>
    int unrecorded;

    /// <param name="file">Where the text can be read again; without it the parsed text is kept.</param>
    public Drawing(string name, string text, string? file = null)
    {
        (Name, this.file) = (name, file);
        svg = Parse(text, out var marks);
        if (SvgText.Numbers((string?)svg.Attribute("viewBox")) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw Malformed("it has no view box");

        Marks = [.. marks?.Descendants().Where(shape => shape.Attribute("id") is not null).Select(Mark.Read) ?? []];
        groupIds = [.. svg.Descendants().Select(IdOf).OfType<string>()];
        Whole = new(name, () => Record(Tree.Elements().Where(element => !IsDefs(element))), ToUnits(SKRect.Create(x, y, width, height)));
        parts = new(() => Unfold(Tree));
    }

    public string Name { get; }
    public Art Whole { get; }
    public IReadOnlyList<Mark> Marks { get; }

    /// <summary>The drawing as a tree of its named groups.</summary>
    public Part Parts => parts.Value;

    public static Drawing Load(string name) => Loaded.GetOrAdd(name, static name =>
        FileOf(name) is { } file ? new(name, File.ReadAllText(file), file) : throw new ContentException($"There is no picture art/{name}.svg."));

    public Mark? FindMark(string id) => Marks.FirstOrDefault(mark => mark.Id == id);
    public Mark GetMark(string id) => FindMark(id) ?? throw new ContentException($"art/{Name}.svg has no mark \"{id}\".");

    /// <summary>The marks "Top", "Top2", "Top3" and so on, for the stem "Top".</summary>
    public IEnumerable<Mark> MarksLike(string stem) => Marks.Where(mark => mark.Id.AsSpan().TrimEnd("0123456789").SequenceEqual(stem));

    public bool HasGroup(string id) => groupIds.Contains(id);

    /// <summary>A named group as a picture of its own, with its pivot as origin; it shows even if the drawing hides it.</summary>
    public Art Group(string id) => groups.GetOrAdd(id, id => Layer($"{Name}#{id}", GetGroup(id), [.. GetGroup(id).Elements()]));

    /// <summary>Where a named group's pivot lies in the whole picture.</summary>
    public Vec2 Pivot(string id) => pivots.GetOrAdd(id, id => SvgText.Pose(GetGroup(id), within: Tree).Position);

    internal static string? FileOf(string name) => Assets.Find($"art/{name}.svg");

    internal static Box ToUnits(SKRect pixels) =>
        new(SvgText.ToUnits(pixels.Left, pixels.Bottom), SvgText.ToUnits(pixels.Right, pixels.Top));

    static string? IdOf(XElement element) => element.Name.LocalName == "g" ? (string?)element.Attribute("id") : null;
    static bool IsDefs(XElement element) =>
        element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient" or "pattern";

    XElement GetGroup(string id) => Tree.Descendants().FirstOrDefault(element => IdOf(element) == id)
        ?? throw new ContentException($"art/{Name}.svg has no group \"{id}\".");
    ContentException Malformed(string why, Exception? cause = null) => new($"art/{Name}.svg is malformed: {why}", cause);

    /// <summary>Turns elements into drawing commands around the origin; the result's cull rectangle is what they cover.</summary>
    SKPicture Record(IEnumerable<XElement> elements, bool cut = false)
    {
        var picture = Read(elements);
        lock (treeLock)
        {
            if (cut) unrecorded--;
            if (unrecorded == 0 && file is not null) svg = null;
        }
        Sweep();
        return picture;
    }

    XElement Tree
    {
        get
        {
            lock (treeLock) return svg ??= Parse(File.ReadAllText(file!), out _);
        }
    }

    /// <summary>The file's elements, less the hidden group of marks, which comes back through <paramref name="marks"/>.</summary>
    XElement Parse(string text, out XElement? marks)
    {
        XElement root;
        try { root = XElement.Parse(text); }
        catch (XmlException fault) { throw Malformed(fault.Message, fault); }
        marks = root.Descendants().FirstOrDefault(element => IdOf(element) == MarksId);
        marks?.Remove();
        return root;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    SKPicture Read(IEnumerable<XElement> elements)
    {
        var svg = Tree;
        var page = new XElement(svg.Name,
            svg.Attributes().Where(attribute => attribute.Name.LocalName is not ("viewBox" or "width" or "height")),
            new XAttribute("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"),
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            svg.Descendants().Where(element => IsDefs(element) && !IsDefs(element.Parent!)),
            elements);

        using var reader = new SKSvg();
        try
        {
            lock (Parser) reader.FromSvg(page.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception fault) { throw Malformed(fault.Message, fault); }

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), useRTree: true);
        canvas.Translate(-Reach, -Reach);
        reader.Picture?.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>
    /// Reading an SVG leaves megabytes of objects behind. A collection that comes in the middle of a reading copies all that it has
    /// built so far, and stops every thread meanwhile, the drawing one too; so once a few megabytes lie dead, they are collected
    /// between two readings, when there is next to nothing to copy.
    /// </summary>
    static void Sweep()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - Interlocked.Read(ref sweptAt) < SweepEvery) return;
        Interlocked.Exchange(ref sweptAt, allocated);
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
