using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>A view of the world, centred on its node. A main camera becomes the world's when it goes live.</summary>
public sealed class Camera(bool main = true) : Component
{
    public float HalfHeight { get; set; } = Screen.Height / Art.PixelsPerUnit / 2;
    public float HalfWidth => HalfHeight * Screen.Width / Screen.Height;
    public Color Background { get; set; } = Color.White;
    public Box View => Box.Around(Node.XY, new Vec2(HalfWidth, HalfHeight) * 2);

    internal float UnitsPerPixel => 2 * HalfHeight / Screen.Height;

    public Vec2 ScreenToWorld(Vec2 pixel) => Node.XY + (pixel - Screen.Center) * UnitsPerPixel;
    public Vec2 WorldToScreen(Vec2 point) => (point - Node.XY) / UnitsPerPixel + Screen.Center;

    /// <summary>What it sees now, as wide as the picture's shape allows, with or without a window.</summary>
    /// <param name="hide">Picks branches to leave out.</param>
    public Art Capture(int width, int height, Predicate<Node>? hide = null) =>
        Capture(World.Root, Box.Around(Node.XY, new Vec2((float)width / height, 1) * (2 * HalfHeight)), width, Background, hide);

    /// <summary>A picture of the part of a branch that lies in a world box.</summary>
    public static Art Capture(Node branch, Box view, int width, Color background, Predicate<Node>? hide = null)
    {
        var size = SizeOf(view, width);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(background.ToSkia());
        using var atlas = new Atlas(width / view.Width);
        new Renderer(atlas) { Hide = hide }.Draw(surface.Canvas, SKRect.Create(size), branch, view);
        return Art.From(surface.Snapshot());
    }

    /// <summary>A capture on white that costs the frame next to nothing: its pixels are made when first needed, on any thread.</summary>
    public static Art Expose(Node branch, Box view, int width, Predicate<Node>? hide = null)
    {
        var size = SizeOf(view, width);
        using var recorder = new SKPictureRecorder();
        var film = recorder.BeginRecording(SKRect.Create(size));
        film.Clear(SKColors.White);
        using var atlas = new Atlas(width / view.Width) { Defers = true };
        new Renderer(atlas) { Hide = hide }.Draw(film, SKRect.Create(size), branch, view);
        using var recording = recorder.EndRecording();
        return Art.From(SKImage.FromPicture(recording, size));
    }

    protected override void OnEnabled()
    {
        if (main) World.Camera = this;
    }

    static SKSizeI SizeOf(Box view, int width) => new(width, Math.Max(1, (int)MathF.Round(width * view.Height / view.Width)));
}
