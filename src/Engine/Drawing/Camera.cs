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
        var height = (int)MathF.Round(width * view.Height / view.Width);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(background.ToSkia());
        using var atlas = new Atlas(width / view.Width);
        new Renderer(atlas) { Hide = hide }.Draw(surface.Canvas, SKRect.Create(width, height), branch, view);
        return Art.From(surface.Snapshot());
    }

    protected override void OnEnabled()
    {
        if (main) World.Camera = this;
    }
}
