using System.Numerics;
using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>The brush that visuals draw with. They speak in local units with y up; the canvas wants pixels with y down.</summary>
sealed class Painter
{
    const int MostKept = 512;
    const float Far = 10_000;

    /// <summary>
    /// A picture this near the pixels of the canvas, such as one put there by sums that are a little out, looks the same drawn on them:
    /// smoothing would blend in less than a step of a colour's 256.
    /// </summary>
    const float OnAPixel = 1 / 256f;

    /// <summary>
    /// A picture drawn within this many pixels of its own size across its width and height, and within <see cref="NearItsShare"/> of
    /// it, such as one that the atlas could make only to a whole number of pixels, is drawn at its size instead, about the same middle:
    /// its edges move by less than a pixel. A small picture as far from its size is scaled, and smoothed.
    /// </summary>
    const float NearItsSize = 0.5f, NearItsShare = 0.005f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>A bitmap cannot be rasterised afresh, and may be shown at a fraction of its size.</summary>
    static readonly SKSamplingOptions Shrinkable = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint brush = new();
    readonly SKPaint pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint layer = new();
    readonly SKPathBuilder shore = new();
    readonly Dictionary<(SKColor Times, SKColor Plus), SKColorFilter> filters = [];
    readonly Dictionary<(uint Page, SKRect Cell, SKColor Top, SKColor Bottom), SKPaint> shadings = [];
    readonly Atlas atlas;
    SKCanvas canvas = null!;
    Matrix3x2 worldToCanvas, placement;

    public Painter(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Released += Forget;
    }

    public Box View { get; private set; }

    public void Begin(SKCanvas target, SKRect area, Box view)
    {
        (canvas, View) = (target, view);
        worldToCanvas = Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y)
            * Matrix3x2.CreateScale(area.Width / view.Width, -area.Height / view.Height)
            * Matrix3x2.CreateTranslation(area.Left, area.Top);
    }

    /// <summary>Where the world lands on the canvas, and which part of it is drawn.</summary>
    public (Matrix3x2 WorldToCanvas, Box View) Frame
    {
        get => (worldToCanvas, View);
        set => (worldToCanvas, View) = value;
    }

    /// <summary>
    /// From now on draws the world box <paramref name="view"/> over a local box of a node, and nothing outside that box, until the
    /// canvas and <see cref="Frame"/> are restored.
    /// </summary>
    public void LookThrough(Box view, Box area, Matrix3x2 localToWorld, bool mirrored)
    {
        Place(localToWorld);
        canvas.ClipRect(Rect(area), antialias: true);
        var scale = new Vector2(area.Width / view.Width * (mirrored ? -1 : 1), area.Height / view.Height);
        var viewToLocal = Matrix3x2.CreateTranslation(-view.Center.X, -view.Center.Y) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(area.Center.X, area.Center.Y);
        (worldToCanvas, View) = (viewToLocal * localToWorld * worldToCanvas, view);
    }

    /// <summary>Sets the local frame for what is drawn next.</summary>
    public void Place(Matrix3x2 localToWorld)
    {
        var m = placement = FlipY * localToWorld * worldToCanvas;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>The pixels of the canvas that a world box covers.</summary>
    public SKRect Pixels(Box world)
    {
        var (a, b) = (Vector2.Transform(new(world.Min.X, world.Min.Y), worldToCanvas), Vector2.Transform(new(world.Max.X, world.Max.Y), worldToCanvas));
        return new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    /// <summary>Draws an image pixel for pixel, with its top left corner on a pixel of the canvas.</summary>
    public void DrawPixels(SKImage image, SKPointI at, float opacity)
    {
        canvas.ResetMatrix();
        (brush.Color, brush.ColorFilter) = (Color.White.Faded(opacity).ToSkia(), null);
        canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, brush);
    }

    /// <summary>Draws what was drawn on a surface pixel for pixel, with its top left corner on a pixel of the canvas.</summary>
    public void DrawPixels(SKSurface surface, SKPointI at)
    {
        canvas.ResetMatrix();
        (brush.Color, brush.ColorFilter) = (SKColors.White, null);
        surface.Draw(canvas, at.X, at.Y, brush);
    }

    public int Save() => canvas.Save();
    public void Restore(int depth) => canvas.RestoreToCount(depth);

    public void Clip(Box world)
    {
        Place(Matrix3x2.Identity);
        canvas.ClipRect(Rect(world));
    }

    /// <summary>Cuts off what lies outside a local box, with hard edges, as a plain rectangle drawn as a mask would.</summary>
    public void ClipRectangle(Box local, Matrix3x2 localToWorld)
    {
        Place(localToWorld);
        canvas.ClipRect(Rect(local), antialias: false);
    }

    public void ClipCircle(Vec2 centre, float radius)
    {
        Place(Matrix3x2.Identity);
        shore.AddCircle(centre.X, -centre.Y, radius);
        using var circle = shore.Detach();
        canvas.ClipPath(circle, antialias: true);
    }

    /// <summary>What is drawn until the next restore is blended in as one.</summary>
    public void BeginLayer(Box world, SKBlendMode blend)
    {
        Clip(world);
        layer.BlendMode = blend;
        canvas.SaveLayer(layer);
    }

    /// <param name="share">How much of the picture to draw, from its left.</param>
    public void Draw(Art art, Box area, Color tint, float share = 1) => Draw(art, area, tint, Color.Black, share, alone: true);

    /// <summary>Draws one of a row of pictures that meet edge to edge, which keep their exact sizes so that no seam opens between them.</summary>
    public void DrawTile(Art art, Box area, Color tint, float share = 1) => Draw(art, area, tint, Color.Black, share, alone: false);

    /// <param name="across">The world box that the picture covers.</param>
    public void DrawWading(Art art, Box area, Box across, Color tint, Waterline water)
    {
        var (frame, local) = (canvas.TotalMatrix, placement);
        var kept = Color.Lerp(tint, Color.Black, water.Blend) with { A = tint.A };
        var added = Color.Lerp(Color.Black, water.Color, water.Blend);
        for (var side = -1; side <= 1; side += 2)
        {
            canvas.Save();
            if (water.Ripple == 0) Clip(Box.Enclosing([new(-Far, water.Y), new(Far, side * Far)]));
            else ClipRippling(across, water, side);
            canvas.SetMatrix(frame);
            placement = local;
            Draw(art, area, side < 0 ? kept : tint, side < 0 ? added : Color.Black, share: 1, alone: true);
            canvas.Restore();
        }
    }

    public void DrawShaded(Art art, Box area, Color top, Color bottom)
    {
        if (top == bottom)
        {
            Draw(art, area, top);
            return;
        }

        // The shading runs over the picture's whole rectangle, of which the cell may hold only a part.
        var (page, cell, shown) = Cell(art, area);
        var (width, height) = (cell.Width / shown.Width, cell.Height / shown.Height);
        var whole = SKRect.Create(cell.Left - shown.Left * width, cell.Top - shown.Top * height, width, height);
        var paint = Shading(page, whole, top.ToSkia(), bottom.ToSkia());
        canvas.Translate(area.Min.X, -area.Max.Y);
        canvas.Scale(area.Width / whole.Width, area.Height / whole.Height);
        canvas.Translate(-whole.Left, -whole.Top);
        canvas.DrawRect(cell, paint);
    }

    /// <summary>Draws an image that the game paints, pixel for pixel, over a local box.</summary>
    public void DrawImage(SKImage image, Box area, Color tint)
    {
        brush.Color = Color.White.Faded(tint.A).ToSkia();
        brush.ColorFilter = Filter(tint.ToSkia().WithAlpha(255), SKColors.Black);
        canvas.DrawImage(image, Rect(area), Smooth, brush);
    }

    public void Stroke(Vec2 from, Vec2 to, float width, Color color) => canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Pen(color, width));
    public void Write(SKTextBlob text, float x, float baseline, Color color, float border) =>
        canvas.DrawText(text, x, baseline, Pen(color, border));

    /// <param name="alone">Whether the picture meets no other edge to edge, and may be drawn at its own size when it is near it.</param>
    void Draw(Art art, Box area, Color times, Color plus, float share, bool alone)
    {
        var target = Rect(area);
        if (art == Art.Blank)
        {
            (brush.Color, brush.ColorFilter) = (times.ToSkia(), null);
            canvas.DrawRect(target, brush);
            return;
        }

        var (page, cell, shown) = Cell(art, area, out var opaque);
        var cut = Math.Min(share, shown.Right);
        if (cut <= shown.Left) return;
        if (cut < shown.Right) cell.Right = cell.Left + cell.Width * (cut - shown.Left) / shown.Width;
        target = new(
            target.Left + target.Width * shown.Left, target.Top + target.Height * shown.Top,
            target.Left + target.Width * cut, target.Top + target.Height * shown.Bottom);
        brush.Color = Color.White.Faded(times.A).ToSkia();
        brush.ColorFilter = Filter(times.ToSkia().WithAlpha(255), plus.ToSkia().WithAlpha(255));
        if (PixelForPixel(cell, target, alone) is not { } whole)
        {
            canvas.DrawImage(page, cell, target, art.IsVector ? Smooth : Shrinkable, brush);
            return;
        }

        // Each pixel of the cell covers one of the canvas, so its nearest pixel is all that smoothing would take, and costs less to
        // look up; an opaque cell, which the tint leaves opaque, hides what is under it without blending. A picture that stands between
        // pixels is drawn on the nearest: smoothed, it would only be blurred by up to a pixel.
        var frame = canvas.TotalMatrix;
        canvas.SetMatrix(whole);
        brush.BlendMode = opaque && brush.Color.Alpha == byte.MaxValue ? SKBlendMode.Src : SKBlendMode.SrcOver;
        canvas.DrawImage(page, cell, cell, SKSamplingOptions.Default, brush);
        brush.BlendMode = SKBlendMode.SrcOver;
        canvas.SetMatrix(frame);
    }

    /// <summary>
    /// Where a cell drawn over a local rectangle lands on the canvas unrotated, perhaps mirrored, and at its own size: then the matrix
    /// that draws it at its size on the nearest whole pixels, about the same middle; otherwise null. A picture that meets others edge to
    /// edge must have its pixels on the canvas's own to within what no colour would show, at its size, as a seam could open otherwise.
    /// </summary>
    SKMatrix? PixelForPixel(SKRect cell, SKRect target, bool alone)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1) return null;
        var (scaleX, scaleY) = (m.ScaleX * target.Width / cell.Width, m.ScaleY * target.Height / cell.Height);
        var (signX, signY) = (scaleX < 0 ? -1 : 1, scaleY < 0 ? -1 : 1);
        var sized = Math.Max(MathF.Abs(scaleX - signX) * cell.Width, MathF.Abs(scaleY - signY) * cell.Height);
        var near = alone ? Math.Min(NearItsSize, NearItsShare * Math.Max(cell.Width, cell.Height)) : 0;
        if (!(sized <= Math.Max(near, OnAPixel))) return null;
        var (x, y) = (m.TransX + m.ScaleX * target.MidX - signX * cell.MidX, m.TransY + m.ScaleY * target.MidY - signY * cell.MidY);
        var (wholeX, wholeY) = (Whole(x), Whole(y));
        if (!alone && Math.Max(MathF.Abs(x - wholeX), MathF.Abs(y - wholeY)) > OnAPixel) return null;
        return new SKMatrix(signX, 0, wholeX, 0, signY, wholeY, 0, 0, 1);
    }

    /// <summary>The nearest whole number, a half always rounded up, so that things the same fraction apart keep their distance.</summary>
    internal static float Whole(float x) => MathF.Floor(x + 0.5f);

    void ClipRippling(Box across, Waterline water, int side)
    {
        const float Pitch = 0.1f;
        shore.MoveTo(across.Min.X, -side * Far);
        for (var x = across.Min.X; x < across.Max.X + Pitch; x += Pitch)
            shore.LineTo(x, -water.Y - water.Ripple * MathF.Sin(x * water.Density));
        shore.LineTo(across.Max.X + Pitch, -side * Far);
        using var path = shore.Detach();
        Place(Matrix3x2.Identity);
        canvas.ClipPath(path);
    }

    (SKImage Page, SKRect Area, SKRect Shown) Cell(Art art, Box area) => Cell(art, area, out _);

    (SKImage Page, SKRect Area, SKRect Shown) Cell(Art art, Box area, out bool opaque)
    {
        var pixelsAcross = new Vec2(placement.M11, placement.M12).Length * area.Width;
        return atlas.Find(art, pixelsAcross / (art.Bounds.Width * atlas.PixelsPerUnit), out opaque);
    }

    SKColorFilter? Filter(SKColor times, SKColor plus)
    {
        if (times == SKColors.White && plus == SKColors.Black) return null;
        if (filters.TryGetValue((times, plus), out var filter)) return filter;
        if (filters.Count >= MostKept) filters.Clear();
        return filters[(times, plus)] = plus == SKColors.Black
            ? SKColorFilter.CreateBlendMode(times, SKBlendMode.Modulate)
            : SKColorFilter.CreateLighting(times, plus);
    }

    /// <summary>Lets go of the shadings of a page that the atlas let go.</summary>
    void Forget(uint page)
    {
        foreach (var (key, paint) in shadings)
        {
            if (key.Page != page) continue;
            paint.Dispose();
            shadings.Remove(key);
        }
    }

    SKPaint Shading(SKImage page, SKRect cell, SKColor top, SKColor bottom)
    {
        if (shadings.TryGetValue((page.UniqueId, cell, top, bottom), out var paint)) return paint;
        if (shadings.Count >= MostKept)
        {
            foreach (var kept in shadings.Values) kept.Dispose();
            shadings.Clear();
        }
        using var picture = page.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var ramp = SKShader.CreateLinearGradient(new(0, cell.Top), new(0, cell.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var both = SKShader.CreateBlend(SKBlendMode.Modulate, picture, ramp);
        return shadings[(page.UniqueId, cell, top, bottom)] = new() { Shader = both };
    }

    SKPaint Pen(Color color, float width)
    {
        (pen.Color, pen.IsStroke, pen.StrokeWidth) = (color.ToSkia(), width > 0, width);
        return pen;
    }

    static SKRect Rect(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);
}
