using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>
/// A picture that is painted on while the game runs, such as a child's painting on an easel: a grid of pixels stretched over a
/// local box. Pixel (0, 0) is at the bottom left. Changes are shown from the next frame that draws it.
/// </summary>
/// <remarks>
/// The grid is shown in square tiles, and a frame remakes only the tiles that changed since the last, so a brush that dabs a
/// corner of a large picture costs that corner. Whoever writes pixels through <see cref="Row"/> says what changed with
/// <see cref="Changed"/>.
/// </remarks>
public sealed class PaintSurface : Visual
{
    const int TileSide = 128;

    readonly SKBitmap pixels;
    readonly SKImage?[] tiles;
    readonly bool[] stale;
    readonly int across;

    /// <param name="area">The local box that the pixels cover.</param>
    public PaintSurface(Box area, float pixelsPerUnit)
    {
        (Area, PixelsPerUnit) = (area, pixelsPerUnit);
        var (width, height) = (Math.Max(1, (int)(area.Width * pixelsPerUnit)), Math.Max(1, (int)(area.Height * pixelsPerUnit)));
        pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels.Erase(SKColors.Transparent);
        across = (width + TileSide - 1) / TileSide;
        tiles = new SKImage?[across * ((height + TileSide - 1) / TileSide)];
        stale = new bool[tiles.Length];
        stale.AsSpan().Fill(true);
    }

    public Box Area { get; }
    public float PixelsPerUnit { get; }
    public int PixelWidth => pixels.Width;
    public int PixelHeight => pixels.Height;

    public override Box LocalBounds => Area;

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < PixelWidth && y < PixelHeight;

    /// <summary>
    /// The pixels of a row, counted from the bottom, from left to right: red in the lowest byte, then green, blue and alpha, which
    /// is not premultiplied (see <see cref="Pack"/>). What is written shows once it is marked <see cref="Changed"/>.
    /// </summary>
    public Span<uint> Row(int y) =>
        MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).Slice((PixelHeight - 1 - y) * PixelWidth, PixelWidth);

    public static uint Pack(Color color)
    {
        var c = color.ToSkia();
        return c.Red | (uint)c.Green << 8 | (uint)c.Blue << 16 | (uint)c.Alpha << 24;
    }

    /// <summary>Whether a packed pixel shows anything at all.</summary>
    public static bool Shows(uint pixel) => pixel >> 24 != 0;

    /// <summary>Shows again the pixels of a rectangle, from its bottom left; what lies outside the grid is left out.</summary>
    public void Changed(int left, int bottom, int width, int height)
    {
        var (right, top) = (Math.Min(PixelWidth, left + width), Math.Min(PixelHeight, bottom + height));
        (left, bottom) = (Math.Max(0, left), Math.Max(0, bottom));
        if (left >= right || bottom >= top) return;

        // Tiles are counted from the top row down, as the bitmap's rows are.
        var (firstRow, lastRow) = ((PixelHeight - top) / TileSide, (PixelHeight - 1 - bottom) / TileSide);
        for (var row = firstRow; row <= lastRow; row++)
            for (var column = left / TileSide; column <= (right - 1) / TileSide; column++) stale[row * across + column] = true;
    }

    /// <summary>Sets a pixel; one outside the grid is left alone.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (!Contains(x, y)) return;
        Row(y)[x] = Pack(color);
        Changed(x, y, 1, 1);
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Row(y)[x];
        return new((pixel & 0xff) / 255f, (pixel >> 8 & 0xff) / 255f, (pixel >> 16 & 0xff) / 255f, (pixel >> 24) / 255f);
    }

    public void Clear(Color color)
    {
        pixels.Erase(color.ToSkia());
        Changed(0, 0, PixelWidth, PixelHeight);
    }

    /// <summary>Draws a picture stretched over the whole grid, in place of what it held, on the calling thread.</summary>
    public void Paint(Art art)
    {
        Atlas.RasteriseInto(art, pixels);
        Changed(0, 0, PixelWidth, PixelHeight);
    }

    internal override void Draw(Painter painter, Color color)
    {
        painter.Place(Node.Matrix);
        var unit = new Vec2(Area.Width / PixelWidth, Area.Height / PixelHeight);
        for (var i = 0; i < tiles.Length; i++)
        {
            var cell = SKRectI.Create(i % across * TileSide, i / across * TileSide, TileSide, TileSide);
            cell.Intersect(SKRectI.Create(PixelWidth, PixelHeight));
            if (stale[i])
            {
                tiles[i]?.Dispose();
                using var source = pixels.PeekPixels();
                using var part = source.ExtractSubset(cell);
                tiles[i] = SKImage.FromPixelCopy(part);
                stale[i] = false;
            }
            var min = new Vec2(Area.Min.X + cell.Left * unit.X, Area.Max.Y - cell.Bottom * unit.Y);
            painter.DrawImage(tiles[i]!, new Box(min, min + new Vec2(cell.Width, cell.Height) * unit), color);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var tile in tiles) tile?.Dispose();
        pixels.Dispose();
    }
}
