using System.Collections.Concurrent;
using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>
/// Pictures as pixels. Those announced ahead of time are rasterised on another thread and packed into shared pages, so that they draw
/// in few batches; one that is needed sooner, or much enlarged, gets an image to itself.
/// </summary>
public sealed class Atlas(float pixelsPerUnit)
{
    const int PageSide = 2048, LargestSide = 4096, Gutter = 1;

    readonly ConcurrentDictionary<(Art Art, int Zoom), (SKImage Page, SKRect Area)> cells = new();
    readonly HashSet<Art> announced = [];
    Task packing = Task.CompletedTask;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>Starts on the pictures of a branch, hidden ones too.</summary>
    public void Prepare(Node branch)
    {
        Art[] fresh = [.. branch.AllBelow<Visual>(inactiveToo: true).SelectMany(visual => visual.Pictures).Where(art => art.IsVector && announced.Add(art))];
        if (fresh.Length > 0) packing = packing.ContinueWith(_ => Pack(fresh), TaskScheduler.Default);
    }

    internal (SKImage Page, SKRect Area) Find(Art art, float magnification)
    {
        if (art.Bitmap is { } bitmap) return (bitmap, SKRect.Create(bitmap.Width, bitmap.Height));
        var zoom = magnification switch { > 2.8f => 4, > 1.4f => 2, _ => 1 };
        if (cells.TryGetValue((art, zoom), out var cell)) return cell;
        var image = Rasterise(art, pixelsPerUnit * zoom);
        return cells.GetOrAdd((art, zoom), (image, SKRect.Create(image.Width, image.Height)));
    }

    internal static SKImage Rasterise(Art art, float pixelsPerUnit)
    {
        var (size, box) = (PixelSize(art, pixelsPerUnit), art.Bounds);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Scale(size.Width / box.Width / Art.PixelsPerUnit, size.Height / box.Height / Art.PixelsPerUnit);
        surface.Canvas.Translate(-box.Min.X * Art.PixelsPerUnit, box.Max.Y * Art.PixelsPerUnit);
        surface.Canvas.DrawPicture(art.Vectors);
        return surface.Snapshot();
    }

    static SKSizeI PixelSize(Art art, float pixelsPerUnit)
    {
        var size = art.Bounds.Size * pixelsPerUnit;
        size /= Math.Max(1, Math.Max(size.X, size.Y) / LargestSide);
        return new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    // Shelf packing, tallest first.
    void Pack(Art[] pictures)
    {
        var page = new List<(Art Art, SKRectI Area)>();
        var (x, y, shelf) = (0, 0, 0);
        foreach (var (art, size) in pictures.Select(art => (art, size: PixelSize(art, pixelsPerUnit))).OrderByDescending(item => item.size.Height))
        {
            var (width, height) = (size.Width + 2 * Gutter, size.Height + 2 * Gutter);
            if (x > 0 && x + width > PageSide) (x, y, shelf) = (0, y + shelf, 0);
            if (y > 0 && y + height > PageSide)
            {
                Paint(page);
                (page, x, y, shelf) = ([], 0, 0, 0);
            }
            page.Add((art, SKRectI.Create(x + Gutter, y + Gutter, size.Width, size.Height)));
            (x, shelf) = (x + width, Math.Max(shelf, height));
        }
        Paint(page);
    }

    void Paint(List<(Art Art, SKRectI Area)> page)
    {
        using var surface = SKSurface.Create(new SKImageInfo(page.Max(cell => cell.Area.Right) + Gutter, page.Max(cell => cell.Area.Bottom) + Gutter));
        foreach (var (art, area) in page)
        {
            // The edge pixels run on into the gutter, so that tiles meet without a seam.
            using var image = Rasterise(art, pixelsPerUnit);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(area.Left, area.Top));
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawRect(SKRectI.Inflate(area, Gutter, Gutter), paint);
        }
        var pixels = surface.Snapshot();
        foreach (var (art, area) in page) cells[(art, 1)] = (pixels, area);
    }
}
