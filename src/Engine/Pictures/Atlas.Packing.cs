using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Ribbonbell.Engine;

// Packing and painting pages, on another thread. Pages are painted into a few sheets that are used again and again, so that the
// memory they take stays put.
public sealed partial class Atlas
{
    /// <summary>
    /// Pages are painted side by side, on two processors where there are four. Painting a page takes about as long as it takes to go
    /// up, a few milliseconds in each of several frames, so painters beyond that only hold more pages waiting in their sheets.
    /// </summary>
    public static int MostPainters { get; } = Math.Clamp(Environment.ProcessorCount / 2, 1, 2);

    /// <summary>
    /// How many painters paint what is announced from now on, no more than the most. One on its own holds one sheet less, and
    /// less of what painting takes besides, where the pages are wanted less soon than they would be painted.
    /// </summary>
    public int Painters { get; set; } = MostPainters;

    /// <summary>A picture is surveyed for where it paints on a copy whose longer side is at most this.</summary>
    const int SurveySide = 256;

    /// <summary>Pixels of the survey kept clear round what it found, for what is too faint to show at its size.</summary>
    const int SurveyMargin = 2;

    readonly Sheets sheets = new(PageSide, MostPainters + 1);

    /// <summary>
    /// What share of each picture's rectangle it paints into, as fractions across and down, for every atlas at any resolution, as long
    /// as the picture is loaded. A group's rectangle is what its drawing commands may cover, which for a turned or clipped part can be
    /// many times what they do cover.
    /// </summary>
    static readonly ConditionalWeakTable<Art, StrongBox<SKRect>> Paints = [];

    /// <summary>A pixel's alpha is its top byte, whatever the order of its colours.</summary>
    const uint LeastOpaque = 0xFF00_0000;

    void Announce(IEnumerable<Key> keys) => Queue([.. keys.Where(announced.Add)]);

    void Queue(Key[] fresh)
    {
        if (fresh.Length == 0) return;
        var painters = Math.Clamp(Painters, 1, MostPainters);
        packing = packing.ContinueWith(_ => Pack(fresh, painters), TaskScheduler.Default);
    }

    // Shelf packing, tallest first. Low pictures fill the room that is left beside and under taller ones. Each painter's page waits in
    // its sheet while the one before it goes up.
    void Pack(Key[] keys, int painters) =>
        Parallel.ForEach(Layout(keys), new() { MaxDegreeOfParallelism = painters }, page => Paint(page, sheetsAtOnce: painters + 1));

    List<List<Cell>> Layout(Key[] keys)
    {
        var pages = new List<List<Cell>>();
        var (page, gaps) = (new List<Cell>(), new List<SKRectI>());
        var bottom = 0;
        var sized = keys.Select(key => (key, whole: PixelSize(key.Art, pixelsPerUnit * key.Zoom)))
            .Select(item => (item.key, item.whole, crop: Crop(item.key.Art, item.whole)))
            .OrderByDescending(item => item.crop.Height);
        foreach (var (key, whole, crop) in sized)
        {
            var size = crop.Size;
            var (width, height) = (size.Width + 2 * Gutter, size.Height + 2 * Gutter);
            var fit = gaps.FindIndex(gap => gap.Width >= width && gap.Height >= height);
            if (fit < 0)
            {
                if (bottom > 0 && (bottom + height > PageSide || width > PageSide))
                {
                    pages.Add(page);
                    (page, gaps, bottom) = ([], [], 0);
                }
                gaps.Add(SKRectI.Create(0, bottom, Math.Max(PageSide, width), height));
                (fit, bottom) = (gaps.Count - 1, width > PageSide ? PageSide : bottom + height);
            }

            var free = gaps[fit];
            page.Add(new(key, SKRectI.Create(free.Left + Gutter, free.Top + Gutter, size.Width, size.Height), crop, whole));
            gaps[fit] = new(free.Left + width, free.Top, free.Right, free.Bottom);
            gaps.Insert(fit, new(free.Left, free.Top + height, free.Left + width, free.Bottom));
        }
        pages.Add(page);
        return pages;
    }

    void Paint(List<Cell> page, int sheetsAtOnce)
    {
        var info = new SKImageInfo(page.Max(cell => cell.Area.Right) + Gutter, page.Max(cell => cell.Area.Bottom) + Gutter);
        if (sheets.Take(info.Size, sheetsAtOnce, () => disposed) is not { } sheet) return;
        using (var surface = SKSurface.Create(info, sheet.Pixels, sheet.RowBytes))
        {
            surface.Canvas.Clear(SKColors.Transparent);
            foreach (var (key, area, crop, whole) in page)
            {
                surface.Canvas.Save();
                surface.Canvas.ClipRect(area);
                surface.Canvas.Translate(area.Left - crop.Left, area.Top - crop.Top);
                surface.Canvas.DrawPicture(key.Art.Vectors, Fit(key.Art.Bounds, whole));
                surface.Canvas.Restore();
            }
        }

        // The edge pixels run on into the gutter, so that tiles meet without a seam.
        var pixels = sheet.Span(info.Height);
        foreach (var (key, area, _, _) in page)
        {
            if (IsOpaque(pixels, sheet.RowBytes / sizeof(uint), area)) opaque[key] = true;
            Bleed(pixels, sheet.RowBytes / sizeof(uint), area);
        }
        finished.Enqueue(new(sheet, info, page));
    }

    /// <summary>The part of a picture rasterised whole at a size that holds all that it paints.</summary>
    SKRectI Crop(Art art, SKSizeI whole)
    {
        var share = Paints.GetValue(art, art => new(Survey(art))).Value;
        var crop = new SKRectI(
            (int)MathF.Floor(share.Left * whole.Width), (int)MathF.Floor(share.Top * whole.Height),
            (int)MathF.Ceiling(share.Right * whole.Width), (int)MathF.Ceiling(share.Bottom * whole.Height));
        crop.Intersect(SKRectI.Create(whole));
        return crop.Width > 0 && crop.Height > 0 ? crop : SKRectI.Create(whole);
    }

    /// <summary>Where a picture paints, found on a small copy, as fractions of its rectangle; all of it if it paints nothing.</summary>
    static SKRect Survey(Art art)
    {
        var whole = PixelSize(art, Art.PixelsPerUnit);
        var scale = Math.Min(1, (float)SurveySide / Math.Max(whole.Width, whole.Height));
        var size = new SKSizeI(Math.Max(1, (int)MathF.Ceiling(whole.Width * scale)), Math.Max(1, (int)MathF.Ceiling(whole.Height * scale)));
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(art.Vectors, Fit(art.Bounds, size));
        }

        using var pixmap = bitmap.PeekPixels();
        var alpha = pixmap.GetPixelSpan<byte>();
        var stride = pixmap.RowBytes;
        var (left, top, right, bottom) = (size.Width, size.Height, -1, -1);
        for (var y = 0; y < size.Height; y++)
        {
            var row = alpha.Slice(y * stride, size.Width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        if (right < 0) return Whole;
        return new(
            Math.Max(0, left - SurveyMargin) / (float)size.Width, Math.Max(0, top - SurveyMargin) / (float)size.Height,
            Math.Min(size.Width, right + 1 + SurveyMargin) / (float)size.Width, Math.Min(size.Height, bottom + 1 + SurveyMargin) / (float)size.Height);
    }

    /// <summary>Whether no pixel of an area is even partly transparent. Most pictures have a clear corner, and are told at once.</summary>
    static bool IsOpaque(ReadOnlySpan<uint> pixels, int stride, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
            if (pixels.Slice(y * stride + area.Left, area.Width).IndexOfAnyInRange(0u, LeastOpaque - 1) >= 0) return false;
        return true;
    }

    static void Bleed(Span<uint> pixels, int stride, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = pixels[(y * stride)..];
            (row[area.Left - 1], row[area.Right]) = (row[area.Left], row[area.Right - 1]);
        }
        var (from, width) = (area.Left - 1, area.Width + 2 * Gutter);
        pixels.Slice(area.Top * stride + from, width).CopyTo(pixels.Slice((area.Top - 1) * stride + from, width));
        pixels.Slice((area.Bottom - 1) * stride + from, width).CopyTo(pixels.Slice(area.Bottom * stride + from, width));
    }

    /// <summary>Copies some rows of a painted page into its place, and answers how many.</summary>
    static int Copy(Painted page, SKSurface target, int top, int rows)
    {
        rows = Math.Min(rows, page.Info.Height - top);
        var band = new SKImageInfo(page.Info.Width, rows);
        using (var image = SKImage.FromPixels(band, page.Sheet.Pixels + top * page.Sheet.RowBytes, page.Sheet.RowBytes))
        using (var paint = new SKPaint { BlendMode = SKBlendMode.Src })
            target.Canvas.DrawImage(image, 0, top, SKSamplingOptions.Default, paint);

        // The sheet is used again once the page is complete, so the copy must be on its way before then.
        target.Flush();
        return rows;
    }

    /// <summary>A page painted and waiting to be taken into use.</summary>
    sealed record Painted(Sheet Sheet, SKImageInfo Info, List<Cell> Cells);
}
