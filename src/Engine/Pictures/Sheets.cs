using System.Collections.Concurrent;
using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>
/// The pixel memory that pages are painted in, kept and used again so that it is not asked of the system page after page. A page
/// larger than a sheet gets memory of its own, which is let go once the page is in use; it counts as one of the sheets meanwhile,
/// so that no more pages wait to go up than there are sheets.
/// </summary>
/// <param name="kept">How many: one for each painter, and one more to be copied to where pages are drawn from meanwhile.</param>
sealed class Sheets(int side, int kept) : IDisposable
{
    const int PollMilliseconds = 50;

    readonly object gate = new();
    readonly ConcurrentBag<Sheet> idle = [];
    int taken;

    /// <summary>Waits until fewer than so many sheets are in use, for one that fits a size; null if the wait is called off.</summary>
    public Sheet? Take(SKSizeI size, int most, Func<bool> calledOff)
    {
        lock (gate)
        {
            while (taken >= Math.Clamp(most, 1, kept))
            {
                Monitor.Wait(gate, PollMilliseconds);
                if (calledOff()) return null;
            }
            if (calledOff()) return null;
            taken++;
        }
        if (size.Width > side || size.Height > side) return new(size, kept: false);
        return idle.TryTake(out var sheet) ? sheet : new(new(side, side), kept: true);
    }

    public void Return(Sheet sheet)
    {
        if (sheet.Kept) idle.Add(sheet);
        else sheet.Dispose();
        lock (gate)
        {
            taken--;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Lets go of the sheets that are not in use; new ones are made when they are wanted.</summary>
    public void Trim()
    {
        while (idle.TryTake(out var sheet)) sheet.Dispose();
    }

    public void Dispose() => Trim();
}

/// <summary>Pixels to paint a page in.</summary>
sealed class Sheet(SKSizeI size, bool kept) : IDisposable
{
    readonly SKBitmap bitmap = new(new SKImageInfo(size.Width, size.Height));

    public bool Kept => kept;
    public nint Pixels => bitmap.GetPixels();
    public int RowBytes => bitmap.RowBytes;

    public Span<uint> Span(int rows)
    {
        using var pixmap = bitmap.PeekPixels();
        return pixmap.GetPixelSpan<uint>()[..(rows * RowBytes / sizeof(uint))];
    }

    /// <summary>An image of the top left of the sheet that keeps its own copy of the pixels.</summary>
    public SKImage Copy(SKImageInfo info) => SKImage.FromPixelCopy(info, Pixels, RowBytes);

    public void Dispose() => bitmap.Dispose();
}
