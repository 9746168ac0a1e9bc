using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>
/// A picture that never changes: an SVG under assets/art ("salon/comb"), one named group of it ("salon/sink#Tap"), or a bitmap.
/// It is measured in units, y up, from its origin. A name converts to one.
/// </summary>
public sealed class Art
{
    public const float PixelsPerUnit = 100;

    readonly Lazy<SKPicture>? vectors;
    readonly Box? frame;

    internal Art(string name, Func<SKPicture> draw, Box? frame)
    {
        (Name, this.frame) = (name, frame);
        vectors = new(draw);
    }

    Art(string name, SKImage? bitmap, Vec2 size) => (Name, Bitmap, frame) = (name, bitmap, Box.Around(Vec2.Zero, size));

    /// <summary>A white unit square, to be tinted and stretched.</summary>
    public static Art Blank { get; } = new("blank", null, Vec2.One);

    public string Name { get; }

    /// <summary>A whole picture's view box; for a group, what it covers.</summary>
    public Box Bounds => frame ?? Drawing.ToUnits(Vectors!.CullRect).Grown(2 / PixelsPerUnit);

    internal SKPicture? Vectors => vectors?.Value;

    /// <summary>Its drawing has been read, or it has none to read.</summary>
    internal bool IsRead => vectors is not { IsValueCreated: false };
    internal bool IsVector => vectors is not null;
    internal SKImage? Bitmap { get; }

    public static Art Load(string name) =>
        name.Split('#') is [var file, var group] ? Drawing.Load(file).Group(group) : Drawing.Load(name).Whole;

    public static bool Exists(string name) =>
        name.Split('#') is [var file, var group] ? Exists(file) && Drawing.Load(file).HasGroup(group) : Drawing.FileOf(name) is not null;

    /// <summary>A PNG, JPEG or the like, centred on its origin; null if the bytes are no picture, or too large a one.</summary>
    public static Art? Decode(byte[] bytes, int maxSide = 4096, string name = "bitmap")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > maxSide || codec.Info.Height > maxSide) return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? From(SKImage.FromBitmap(bitmap), name) : null;
    }

    public static Art From(SKImage image, string name = "bitmap") => new(name, image, new Vec2(image.Width, image.Height) / PixelsPerUnit);

    /// <summary>
    /// A bitmap of the pixels of a capture whose pixels are made when first needed, such as <see cref="Camera.Expose"/>'s, made now
    /// and on the calling thread. The capture is given back.
    /// </summary>
    public Art Developed()
    {
        var source = Bitmap ?? throw new InvalidOperationException($"{Name} is no bitmap.");
        var pixels = source.ToRasterImage(ensurePixelData: true);
        if (pixels != source) source.Dispose();
        return From(pixels, Name);
    }

    /// <summary>Gives back the pixels of a bitmap made at run time, which must not be drawn again. A picture of a file is shared, and stays.</summary>
    public void Free() => Bitmap?.Dispose();

    public bool IsFreed => Bitmap is { Handle: 0 };

    public byte[] ToPng()
    {
        using var data = (Bitmap ?? Atlas.Rasterise(this, PixelsPerUnit)).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public override string ToString() => Name;

    public static implicit operator Art(string name) => Load(name);
}
