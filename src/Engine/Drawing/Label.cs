/*
 * Breaks text into rows and turns each into a glyph blob with its width, laid out at the fixed Em.
 * The rows are kept until Text or Spacing is set, and Lines lays them out again when next read.
 * LocalBounds and Draw both read Lines and both scale by Size / Em, so the box and the picture
 * agree.
 */
using SkiaSharp;

namespace Ribbonbell.Engine;

public enum Align { Left, Center, Right }

/// <summary>Text, centred in height on its node. Sizes are local: pixels on a canvas, units in a room.</summary>
public sealed class Label(string text, float size) : Visual
{
    /// <summary>Text is laid out at this size and scaled, since fonts measure badly at sizes below a pixel.</summary>
    const float Em = 64, Leading = 1.25f;

    static readonly Lazy<SKTypeface> Face = new(() => SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold) ?? SKTypeface.Default);

    (SKTextBlob? Blob, float Width)[]? lines;

    public string Text { get; set { if (field != value) (field, lines) = (value, null); } } = text;
    public float Size { get; } = size;
    public Align Align { get; init; } = Align.Center;

    /// <summary>Extra room between neighbouring letters.</summary>
    public float Spacing { get; set => (field, lines) = (value, null); }

    /// <summary>The width at which lines wrap.</summary>
    public float Wrap { get; init; } = float.PositiveInfinity;

    /// <summary>A border round the letters, which keeps them legible on anything.</summary>
    public Color? Outline { get; init; }

    public override Box LocalBounds
    {
        get
        {
            var width = 0f;
            foreach (var line in Lines) width = Math.Max(width, line.Width * Size / Em);
            // Left-aligned text spans 0 to width, centred text -width / 2 to width / 2, and
            // right-aligned text -width to 0.
            return Box.Around(new(width * (0.5f - Shift), 0), new(width, Lines.Length * Size * Leading));
        }
    }

    internal override int Look => HashCode.Combine(Text, Spacing);

    /// <summary>
    /// The share of a row's width left of the node: 0, 0.5 or 1, which relies on the order of
    /// Align.
    /// </summary>
    float Shift => (int)Align / 2f;
    (SKTextBlob? Blob, float Width)[] Lines => lines ??= LayOut();

    internal override void Draw(Painter painter, Color color)
    {
        painter.Place(System.Numerics.Matrix3x2.CreateScale(Size / Em) * Node.Matrix);
        // One row gives 22.4; two give -17.6 and 62.4, whose mean is again 22.4, so the block
        // stays centred.
        var baseline = Em * (0.35f - Leading * (Lines.Length - 1) / 2);
        foreach (var (blob, width) in Lines)
        {
            if (blob is not null && Outline is { } outline)
                painter.Write(blob, -width * Shift, baseline, outline.Faded(color.A), border: Em / 5);
            if (blob is not null) painter.Write(blob, -width * Shift, baseline, color, border: 0);
            baseline += Em * Leading;
        }
    }

    (SKTextBlob?, float)[] LayOut()
    {
        using var font = new SKFont(Face.Value, Em) { Subpixel = true };
        var rows = new List<string>();
        foreach (var paragraph in Text.Split('\n'))
        {
            // Even an empty paragraph keeps its row, so blank lines take up height.
            rows.Add("");
            foreach (var word in paragraph.Split(' '))
            {
                var longer = rows[^1] == "" ? word : $"{rows[^1]} {word}";
                // A word wider than Wrap is not split but gets a row to itself.
                if (rows[^1] != "" && font.MeasureText(longer) * Size / Em > Wrap) rows.Add(word);
                else rows[^1] = longer;
            }
        }
        return [.. rows.Select(row => Typeset(row, font))];
    }

    (SKTextBlob?, float) Typeset(string row, SKFont font)
    {
        // Spacing is local, so it is scaled up here and Draw scales it back: at Size 32, 2 becomes
        // 4.
        var gap = Spacing * Em / Size;
        float[] starts = [.. font.GetGlyphOffsets(row).Select((start, index) => start + gap * index)];
        if (starts.Length == 0) return (null, 0);
        return (SKTextBlob.CreateHorizontal(row, font, starts, 0), font.MeasureText(row) + gap * (starts.Length - 1));
    }
}
