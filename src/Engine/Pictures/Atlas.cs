using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>
/// Pictures as pixels. Those announced ahead of time are rasterised on another thread and packed into shared pages, so that they draw
/// in few batches. One that is needed sooner, or much enlarged, is rasterised on the spot and joins a page later.
/// </summary>
/// <param name="upload">Moves an image to where it is drawn from, such as the graphics card.</param>
/// <param name="newPage">A blank page there, which a finished page is copied into a band at a time; without one, pages stay as painted.</param>
public sealed partial class Atlas(float pixelsPerUnit, Func<SKImage, SKImage>? upload = null, Func<SKSizeI, SKSurface?>? newPage = null)
    : IDisposable
{
    /// <summary>Software OpenGL compiles anew for a power of two.</summary>
    const int PageSide = 1020;

    const int LargestSide = 4096, Gutter = 1;

    /// <summary>So many pictures with an image to themselves are worth a page.</summary>
    const int StraysToAPage = 12;

    /// <summary>A page goes up a band of rows at a time, for as long in each frame as it can spare.</summary>
    const int BandRows = 64;

    const int RetiredPerFrame = 2;

    const int SettlePollMilliseconds = 5;

    static readonly TimeSpan UploadPerFrame = TimeSpan.FromMilliseconds(3);

    readonly Dictionary<Key, (SKImage Page, SKRect Area, SKRect Shown)> cells = [];

    /// <summary>How many cells each page or stray image serves; it is let go when none does.</summary>
    readonly Dictionary<SKImage, int> users = new(ReferenceEqualityComparer.Instance);

    readonly HashSet<Key> announced = [];

    /// <summary>Pictures painted onto a page with no pixel that shows what is under it; the painters add to it.</summary>
    readonly ConcurrentDictionary<Key, bool> opaque = [];

    /// <summary>Pages let go whose memory is yet to be given back.</summary>
    readonly Queue<SKImage> retired = new();

    /// <summary>Pictures being painted again onto a fuller page, which take the place of their cells when they arrive.</summary>
    readonly HashSet<Key> moving = [];
    readonly List<Key> strays = [];
    readonly List<string> late = [];
    readonly List<Key> resized = [];
    readonly ConcurrentQueue<Painted> finished = new();
    Task packing = Task.CompletedTask;
    Arriving? arriving;
    volatile bool disposed;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>For measuring: where its frame-thread work goes, charged as "pictures".</summary>
    public Trace? Trace { get; set; }

    /// <summary>Branches whose pictures it need not hold, such as a still group that is drawn from a picture of its own.</summary>
    public Func<Node, bool>? Passes { get; set; }

    /// <summary>
    /// How many pictures of files the drawing thread rasterised itself, because no page held them yet: a picture that nobody announced,
    /// or one needed before its page was ready.
    /// </summary>
    public IReadOnlyList<string> RasterisedOnTheSpot => late;

    /// <summary>The pages held, each with its size in pixels and the pictures on it.</summary>
    public IEnumerable<(SKSizeI Size, (Art Art, SKRect Area)[] Pictures)> Pages =>
        cells.GroupBy(cell => cell.Value.Page).Select(page => (new SKSizeI(page.Key.Width, page.Key.Height), page.Select(cell => (cell.Key.Art, cell.Value.Area)).ToArray()));

    /// <summary>A page or stray image, by its id, is let go: whatever was made from it must go too, or it keeps the pixels alive.</summary>
    internal event Action<uint>? Released;

    /// <summary>How long those took, in all.</summary>
    public TimeSpan TimeOnTheSpot { get; private set; }

    /// <summary>Nothing is being walked, packed or taken into use.</summary>
    public bool IsSettled => toVisit.Count == 0 && packing.IsCompleted && finished.IsEmpty && arriving is null;

    /// <summary>For a canvas that only records: pictures are rasterised when the recording is played back.</summary>
    internal bool Defers { get; init; }

    /// <summary>For every frame: goes on with the walks, and takes a band of a finished page into use, so that no frame pays for much.</summary>
    /// <param name="uploads">Whether the frame has time for the graphics card: a frame that has much to draw of its own only walks.</param>
    public void Update(bool uploads = true)
    {
        using (Span("walk")) Walk(NodesPerFrame);
        if (strays.Count >= StraysToAPage)
        {
            Announce(strays);
            strays.Clear();
        }
        if (resized.Count > 0)
        {
            Queue([.. resized]);
            resized.Clear();
        }

        if (!uploads) return;

        // Letting go of pages costs the graphics driver time too, so a frame that does takes up only what is left of its share.
        var retiring = Stopwatch.GetTimestamp();
        using (Span("retiring")) Retire();
        Take(UploadPerFrame - Stopwatch.GetElapsedTime(retiring));
    }

    /// <summary>Finishes whatever is under way, for a caller that would rather wait than find a picture missing.</summary>
    public void Settle()
    {
        Walk(int.MaxValue);

        // Painters wait for sheets that only pages taken into use give back.
        while (!packing.IsCompleted || arriving is not null || !finished.IsEmpty)
        {
            Take(TimeSpan.MaxValue);
            if (arriving is null && finished.IsEmpty) packing.Wait(SettlePollMilliseconds);
        }
        packing.Wait();
        while (retired.Count > 0) Retire();
    }

    public void Dispose()
    {
        disposed = true;
        try { packing.Wait(); }
        catch (AggregateException) { }
        foreach (var page in users.Keys.Concat(retired)) page.Dispose();
        retired.Clear();
        cells.Clear();
        users.Clear();
        arriving?.Target?.Dispose();
        arriving?.Painted.Sheet.Dispose();
        foreach (var painted in finished) painted.Sheet.Dispose();
        sheets.Dispose();
    }

    /// <summary>
    /// Where a picture's pixels are: the page, the cell on it, and the share of the picture's rectangle that the cell covers, as
    /// fractions across and down; the rest of the rectangle is clear, and is left out of the page.
    /// </summary>
    /// <param name="opaque">Whether every pixel of the cell is opaque.</param>
    internal (SKImage Page, SKRect Area, SKRect Shown) Find(Art art, float magnification, out bool opaque)
    {
        opaque = false;
        if (art.Bitmap is { } bitmap) return (bitmap, SKRect.Create(bitmap.Width, bitmap.Height), Whole);
        var key = new Key(art, ZoomFor(magnification));
        if (cells.TryGetValue(key, out var cell))
        {
            opaque = this.opaque.ContainsKey(key);
            return cell;
        }

        // Another size of it serves until this one is ready.
        foreach (var zoom in Zooms)
        {
            if (!cells.TryGetValue(key with { Zoom = zoom }, out var other)) continue;
            if (announced.Add(key)) resized.Add(key);
            opaque = this.opaque.ContainsKey(key with { Zoom = zoom });
            return other;
        }

        var start = Stopwatch.GetTimestamp();
        var image = Defers ? Defer(art, pixelsPerUnit * key.Zoom) : Upload(Rasterise(art, pixelsPerUnit * key.Zoom));
        if (!Defers)
        {
            late.Add(key.Zoom == 1 ? art.Name : $"{art.Name} at {key.Zoom}x");
            TimeOnTheSpot += Stopwatch.GetElapsedTime(start);
        }
        if (Math.Max(image.Width, image.Height) < PageSide / 2) strays.Add(key);
        return Put(key, (image, SKRect.Create(image.Width, image.Height), Whole));
    }

    internal static SKImage Rasterise(Art art, float pixelsPerUnit)
    {
        var size = PixelSize(art, pixelsPerUnit);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.DrawPicture(art.Vectors, Fit(art.Bounds, size));
        return surface.Snapshot();
    }

    /// <summary>Draws a picture stretched over the whole of a bitmap, replacing what it held; y runs down in the bitmap.</summary>
    internal static void RasteriseInto(Art art, SKBitmap target)
    {
        using var surface = SKSurface.Create(new SKImageInfo(target.Width, target.Height));
        if (art.Bitmap is { } bitmap) surface.Canvas.DrawImage(bitmap, SKRect.Create(target.Width, target.Height), new SKSamplingOptions(SKFilterMode.Linear));
        else surface.Canvas.DrawPicture(art.Vectors, Fit(art.Bounds, new(target.Width, target.Height)));
        surface.ReadPixels(target.Info, target.GetPixels(), target.RowBytes, 0, 0);
    }

    static readonly int[] Zooms = [1, 2, 4];

    static int ZoomFor(float magnification) => magnification switch { > 2.8f => 4, > 1.4f => 2, _ => 1 };

    static readonly SKRect Whole = new(0, 0, 1, 1);

    static bool IsStray((SKImage Page, SKRect Area, SKRect Shown) cell) => cell.Area.Left == 0;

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

    SKImage Upload(SKImage image) => upload?.Invoke(image) ?? image;

    /// <summary>Copies bands of the page in hand until the time is spent, and puts a page that is complete to use.</summary>
    void Take(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        for (var first = true; Stopwatch.GetElapsedTime(start) < budget && NextPage(first) is { } page; first = false)
        {
            if (page.Target is { } target)
            {
                using (Span("band")) page.Top += Copy(page.Painted, target, page.Top, BandRows);
                if (page.Top < page.Painted.Info.Height) continue;
            }
            using var span = Span("page in use");
            Arrive(page.Target?.Snapshot() ?? page.Painted.Sheet.Copy(page.Painted.Info), page.Painted.Cells);
            page.Target?.Dispose();
            sheets.Return(page.Painted.Sheet);
            arriving = null;

            // Between room switches the sheets would only be memory held.
            if (finished.IsEmpty && packing.IsCompleted) sheets.Trim();
        }
    }

    /// <param name="first">Nothing has gone up yet in this frame. A new page starts only then: its first band makes room for the whole
    /// page on the graphics card, which takes a frame's share by itself.</param>
    Arriving? NextPage(bool first)
    {
        if (arriving is not null || !first && newPage is not null || !finished.TryDequeue(out var painted)) return arriving;
        using (Span("new page")) return arriving = new(painted, newPage?.Invoke(painted.Info.Size));
    }

    /// <param name="work">What it is doing, or whose pictures it is finding.</param>
    Span Span(object work) => new(Trace, "pictures", work);

    void Arrive(SKImage pixels, List<Cell> placed)
    {
        foreach (var (key, area, shown) in placed)
        {
            // A picture freed while it was painted is not wanted any more. One that was freed and announced again can arrive twice;
            // the page that came first stays, unless the picture is moving off it.
            if (!announced.Contains(key) || cells.TryGetValue(key, out var old) && !IsStray(old) && !moving.Remove(key)) continue;
            Put(key, (pixels, area, shown));
        }
        if (!users.ContainsKey(pixels)) pixels.Dispose();
    }

    (SKImage Page, SKRect Area, SKRect Shown) Put(Key key, (SKImage Page, SKRect Area, SKRect Shown) cell)
    {
        users[cell.Page] = users.GetValueOrDefault(cell.Page) + 1;
        if (cells.TryGetValue(key, out var old)) Release(old.Page);
        return cells[key] = cell;
    }

    /// <summary>
    /// Frees a picture, at every size, that nothing shows for now and nothing else lists, such as the hint of a screen that has
    /// gone. It is painted again if it is announced again.
    /// </summary>
    public void LetGo(Art art)
    {
        foreach (var zoom in Zooms) Forget(new(art, zoom));
    }

    /// <summary>Frees a picture's cell; it is painted again if it is announced again.</summary>
    void Forget(Key key)
    {
        if (cells.Remove(key, out var old)) Release(old.Page);
        announced.Remove(key);
        moving.Remove(key);
    }

    void Release(SKImage page)
    {
        if (--users[page] > 0) return;
        users.Remove(page);
        Released?.Invoke(page.UniqueId);
        retired.Enqueue(page);
    }

    /// <summary>Gives back the memory of pages let go, a few in each frame: each takes a fraction of a millisecond.</summary>
    void Retire()
    {
        for (var i = 0; i < RetiredPerFrame && retired.TryDequeue(out var page); i++) page.Dispose();
    }

    readonly record struct Key(Art Art, int Zoom);

    /// <param name="Crop">What of the picture, rasterised whole, the cell holds.</param>
    /// <param name="Whole">The size of the picture rasterised whole.</param>
    readonly record struct Cell(Key Key, SKRectI Area, SKRectI Crop, SKSizeI Whole)
    {
        public void Deconstruct(out Key key, out SKRectI area, out SKRect shown)
        {
            (key, area) = (Key, Area);
            shown = new((float)Crop.Left / Whole.Width, (float)Crop.Top / Whole.Height, (float)Crop.Right / Whole.Width, (float)Crop.Bottom / Whole.Height);
        }
    }

    /// <summary>A finished page on its way to where it is drawn from, and how far it has got.</summary>
    sealed class Arriving(Painted painted, SKSurface? target)
    {
        public Painted Painted { get; } = painted;
        public SKSurface? Target { get; } = target;
        public int Top { get; set; }
    }
}
