using System.Collections.Concurrent;
using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>
/// Pictures as pixels. Those announced ahead of time are rasterised on another thread and packed into shared pages, so that they draw
/// in few batches. One that is needed sooner, or much enlarged, is rasterised on the spot and joins a page later.
/// </summary>
/// <param name="upload">Moves an image to where it is drawn from, such as the graphics card.</param>
public sealed class Atlas(float pixelsPerUnit, Func<SKImage, SKImage>? upload = null) : IDisposable
{
    /// <summary>Software OpenGL takes more than a frame to upload a larger page, and compiles anew for a power of two.</summary>
    const int PageSide = 1020;

    const int LargestSide = 4096, Gutter = 1;

    /// <summary>So many pictures with an image to themselves are worth a page.</summary>
    const int StraysToAPage = 12;

    readonly Dictionary<Key, (SKImage Page, SKRect Area)> cells = [];
    readonly HashSet<Key> announced = [];
    readonly List<Key> strays = [];
    readonly ConcurrentQueue<(SKImage Pixels, List<Cell> Cells)> finished = new();
    Task packing = Task.CompletedTask;
    volatile bool disposed;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>For a canvas that only records: pictures are rasterised when the recording is played back.</summary>
    internal bool Defers { get; init; }

    /// <summary>Starts on the pictures of a branch, hidden ones too.</summary>
    public void Prepare(Node branch) => Announce(PicturesOf(branch, []));

    /// <summary>Prepares a whole tree but for some branches, and frees the pages that hold nothing it shows.</summary>
    public void KeepOnly(Node root, Node[] except)
    {
        var wanted = PicturesOf(root, except);
        var needed = cells.Where(cell => wanted.Contains(cell.Key with { Zoom = 1 })).Select(cell => cell.Value.Page).ToHashSet();
        foreach (var (key, (page, _)) in cells)
        {
            if (needed.Contains(page)) continue;
            page.Dispose();
            cells.Remove(key);
            announced.Remove(key);
        }
        Announce(wanted);
    }

    /// <summary>For every frame: takes one finished page into use, so that no frame pays for several.</summary>
    public void Update()
    {
        if (strays.Count >= StraysToAPage)
        {
            Announce(strays);
            strays.Clear();
        }
        if (!finished.TryDequeue(out var page)) return;
        var pixels = Upload(page.Pixels);
        foreach (var (key, area) in page.Cells)
        {
            // A picture that was freed and announced again can arrive twice; the page that came first stays.
            if (cells.TryGetValue(key, out var old) && !IsStray(old)) continue;
            old.Page?.Dispose();
            cells[key] = (pixels, area);
        }
    }

    public void Dispose()
    {
        disposed = true;
        foreach (var (page, _) in cells.Values) page.Dispose();
        cells.Clear();
    }

    internal (SKImage Page, SKRect Area) Find(Art art, float magnification)
    {
        if (art.Bitmap is { } bitmap) return (bitmap, SKRect.Create(bitmap.Width, bitmap.Height));
        var key = new Key(art, magnification switch { > 2.8f => 4, > 1.4f => 2, _ => 1 });
        if (cells.TryGetValue(key, out var cell)) return cell;

        var image = Defers ? Defer(art, pixelsPerUnit * key.Zoom) : Upload(Rasterise(art, pixelsPerUnit * key.Zoom));
        if (Math.Max(image.Width, image.Height) < PageSide / 2) strays.Add(key);
        return cells[key] = (image, SKRect.Create(image.Width, image.Height));
    }

    internal static SKImage Rasterise(Art art, float pixelsPerUnit)
    {
        var size = PixelSize(art, pixelsPerUnit);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.DrawPicture(art.Vectors, Fit(art.Bounds, size));
        return surface.Snapshot();
    }

    static bool IsStray((SKImage Page, SKRect Area) cell) => cell.Area.Left == 0;

    static SKImage Defer(Art art, float pixelsPerUnit)
    {
        var size = PixelSize(art, pixelsPerUnit);
        return SKImage.FromPicture(art.Vectors, size, Fit(art.Bounds, size));
    }

    static SKMatrix Fit(Box box, SKSizeI size) =>
        SKMatrix.CreateScale(size.Width / box.Width / Art.PixelsPerUnit, size.Height / box.Height / Art.PixelsPerUnit)
            .PreConcat(SKMatrix.CreateTranslation(-box.Min.X * Art.PixelsPerUnit, box.Max.Y * Art.PixelsPerUnit));

    static SKSizeI PixelSize(Art art, float pixelsPerUnit)
    {
        var size = art.Bounds.Size * pixelsPerUnit;
        size /= Math.Max(1, Math.Max(size.X, size.Y) / LargestSide);
        return new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    static HashSet<Key> PicturesOf(Node root, Node[] except)
    {
        var keys = new HashSet<Key>();
        Visit(root);
        return keys;

        void Visit(Node node)
        {
            if (except.Contains(node)) return;
            foreach (var component in node.Components)
                foreach (var art in component.Pictures)
                    if (art.IsVector) keys.Add(new(art, Zoom: 1));
            foreach (var child in node.Children) Visit(child);
        }
    }

    SKImage Upload(SKImage image) => upload?.Invoke(image) ?? image;

    void Announce(IEnumerable<Key> keys)
    {
        Key[] fresh = [.. keys.Where(announced.Add)];
        if (fresh.Length > 0) packing = packing.ContinueWith(_ => Pack(fresh), TaskScheduler.Default);
    }

    // Shelf packing, tallest first. Low pictures fill the room that is left beside and under taller ones.
    void Pack(Key[] keys)
    {
        var (page, gaps) = (new List<Cell>(), new List<SKRectI>());
        var bottom = 0;
        var sized = keys.Select(key => (key, size: PixelSize(key.Art, pixelsPerUnit * key.Zoom)))
            .OrderByDescending(item => item.size.Height);
        foreach (var (key, size) in sized)
        {
            var (width, height) = (size.Width + 2 * Gutter, size.Height + 2 * Gutter);
            var fit = gaps.FindIndex(gap => gap.Width >= width && gap.Height >= height);
            if (fit < 0)
            {
                if (bottom > 0 && (bottom + height > PageSide || width > PageSide))
                {
                    Paint(page);
                    (page, gaps, bottom) = ([], [], 0);
                }
                gaps.Add(SKRectI.Create(0, bottom, Math.Max(PageSide, width), height));
                (fit, bottom) = (gaps.Count - 1, width > PageSide ? PageSide : bottom + height);
            }

            var free = gaps[fit];
            page.Add(new(key, SKRectI.Create(free.Left + Gutter, free.Top + Gutter, size.Width, size.Height)));
            gaps[fit] = new(free.Left + width, free.Top, free.Right, free.Bottom);
            gaps.Insert(fit, new(free.Left, free.Top + height, free.Left + width, free.Bottom));
        }
        Paint(page);
    }

    void Paint(List<Cell> page)
    {
        if (disposed) return;
        var size = new SKImageInfo(page.Max(cell => cell.Area.Right) + Gutter, page.Max(cell => cell.Area.Bottom) + Gutter);
        using var surface = SKSurface.Create(size);
        foreach (var (key, area) in page)
        {
            // The edge pixels run on into the gutter, so that tiles meet without a seam.
            using var image = Rasterise(key.Art, pixelsPerUnit * key.Zoom);
            var place = SKMatrix.CreateTranslation(area.Left, area.Top);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, place);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawRect(SKRectI.Inflate(area, Gutter, Gutter), paint);
        }
        finished.Enqueue((surface.Snapshot(), page));
    }

    readonly record struct Key(Art Art, int Zoom);

    readonly record struct Cell(Key Key, SKRectI Area);
}
