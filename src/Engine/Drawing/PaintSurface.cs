using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>
/// A picture that is painted on while the game runs, such as a child's painting on an easel: a grid of pixels stretched over a
/// local box. Pixel (0, 0) is at the bottom left. Changes are shown from the next frame that draws it.
/// </summary>
public sealed class PaintSurface : Visual
{
    readonly SKBitmap pixels;
    SKImage? shown;
    bool changed = true;

    /// <param name="area">The local box that the pixels cover.</param>
    public PaintSurface(Box area, float pixelsPerUnit)
    {
        (Area, PixelsPerUnit) = (area, pixelsPerUnit);
        pixels = new SKBitmap((int)(area.Width * pixelsPerUnit), (int)(area.Height * pixelsPerUnit), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels.Erase(SKColors.Transparent);
    }

    public Box Area { get; }
    public float PixelsPerUnit { get; }
    public int PixelWidth => pixels.Width;
    public int PixelHeight => pixels.Height;

    public override Box LocalBounds => Area;

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < PixelWidth && y < PixelHeight;

    /// <summary>Sets a pixel; one outside the grid is left alone.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (!Contains(x, y)) return;
        pixels.SetPixel(x, PixelHeight - 1 - y, color.ToSkia());
        changed = true;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = pixels.GetPixel(x, PixelHeight - 1 - y);
        return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    public void Clear(Color color)
    {
        pixels.Erase(color.ToSkia());
        changed = true;
    }

    internal override void Draw(Painter painter, Color color)
    {
        if (changed)
        {
            shown?.Dispose();
            shown = SKImage.FromBitmap(pixels);
            changed = false;
        }
        painter.Place(Node.Matrix);
        painter.DrawImage(shown!, Area, color);
    }

    protected override void OnDestroyed()
    {
        shown?.Dispose();
        pixels.Dispose();
    }
}
