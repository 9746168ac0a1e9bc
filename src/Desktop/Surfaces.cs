using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ribbonbell.Desktop;

/// <summary>A system window that Skia can draw in.</summary>
abstract unsafe class Surface(SDL_Window* handle) : IDisposable
{
    public SDL_Window* Handle { get; } = handle;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public abstract SKCanvas Begin(SKSizeI size);
    public virtual void Flush() { }
    public abstract void Present();
    public virtual SKImage Upload(SKImage image) => image;

    /// <summary>A blank page where pictures are drawn from; null if that is memory like any other.</summary>
    public virtual SKSurface? NewPage(SKSizeI size) => null;

    /// <summary>A blank surface for a picture that the window makes for itself, within what Skia may keep.</summary>
    public virtual SKSurface? Scratch(SKSizeI size) => SKSurface.Create(new SKImageInfo(size.Width, size.Height));

    /// <summary>
    /// Frees what the graphics library has kept, for surfaces to come, of surfaces and pages that were let go a while ago and not
    /// used again; nothing in use is touched.
    /// </summary>
    public virtual void LetGoScratch() { }

    /// <summary>What the graphics library holds within the limit of what it may keep, in use or not, in bytes.</summary>
    public virtual long ScratchHeld => 0;

    /// <summary>
    /// For measuring: what the graphics library holds on the graphics card, in bytes by kind, the atlas's pages and the window's own
    /// buffers included.
    /// </summary>
    public virtual IEnumerable<(string Kind, long Bytes)> HeldByKind => [];
    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    protected static SDL_Window* Create(SKSizeI size, SDL_WindowFlags extra) => SDL_CreateWindow(Window.Title, size.Width, size.Height,
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | extra);
}

sealed unsafe class GlSurface(SDL_Window* handle, SDL_GLContextState* gl, GRContext skia) : Surface(handle)
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>
    /// What Skia may keep for masks, text and photos. The atlas pages are ours, and do not count. Skia fills whatever it is allowed,
    /// and under a software driver that is the process's own memory.
    /// </summary>
    const long ScratchBytes = 16 << 20;

    SKSurface? target;
    SKSizeI targetSize;

    /// <summary>Null where there is no usable OpenGL.</summary>
    public static GlSurface? Open(SKSizeI size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null) return null;

        // X11 answers any name with a stub, and Skia crashes calling the EGL ones.
        var gl = SDL_GL_CreateContext(window);
        if (gl is not null
            && GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
                is { } functions
            && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            skia.SetResourceCacheLimit(ScratchBytes);
            return new(window, gl, skia);
        }

        if (gl is not null) SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        return null;
    }

    public override SKCanvas Begin(SKSizeI size)
    {
        if (target is null || size != targetSize)
        {
            target?.Dispose();
            using var frameBuffer = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (target, targetSize) = (SKSurface.Create(skia, frameBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }
        return target.Canvas;
    }

    public override SKImage Upload(SKImage image)
    {
        if (image.ToTextureImage(skia, mipmapped: false, budgeted: false) is not { } texture) return image;
        image.Dispose();
        return texture;
    }

    public override SKSurface? NewPage(SKSizeI size) =>
        SKSurface.Create(skia, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public override SKSurface? Scratch(SKSizeI size) =>
        SKSurface.Create(skia, budgeted: true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>
    /// Skia keeps a texture that is let go for the next of its size, within its limit; a page of the atlas too, which is let go at a
    /// room switch and seldom matches the size of a page to come. Under a software driver that is the process's memory, held until
    /// the next switch and counted on top of the next room's pages.
    /// </summary>
    public override void LetGoScratch() => skia.PurgeUnusedResources(ScratchKeptMilliseconds);

    const long ScratchKeptMilliseconds = 1000;

    public override long ScratchHeld
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public override IEnumerable<(string Kind, long Bytes)> HeldByKind
    {
        get
        {
            using var dump = new Dump();
            skia.DumpMemoryStatistics(dump);
            return dump.Kinds();
        }
    }

    /// <summary>Gathers each resource's size and kind, as Skia tells them one value at a time.</summary>
    sealed class Dump() : SKTraceMemoryDump(detailedDump: true, dumpWrappedObjects: true)
    {
        readonly Dictionary<string, (long Bytes, string Kind)> resources = [];

        public IEnumerable<(string Kind, long Bytes)> Kinds() => resources.Values.GroupBy(resource => resource.Kind)
            .Select(kind => (kind.Key, kind.Sum(resource => resource.Bytes))).OrderByDescending(kind => kind.Item2);

        protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
        {
            if (valueName != "size") return;
            resources[dumpName] = ((long)value, resources.GetValueOrDefault(dumpName, (0, "other")).Kind);
        }

        protected override void OnDumpStringValue(string dumpName, string valueName, string value)
        {
            if (valueName != "type") return;
            resources[dumpName] = (resources.GetValueOrDefault(dumpName).Bytes, value);
        }
    }

    public override void Flush() => skia.Flush();

    public override void Present()
    {
        Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        target?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
        base.Dispose();
    }
}

sealed unsafe class CpuSurface(SKSizeI size) : Surface(CreatePlain(size))
{
    SDL_Surface* pixels;
    SKSurface? target;

    public override SKCanvas Begin(SKSizeI size)
    {
        if (target is null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Release();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            target = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }
        return target.Canvas;
    }

    public override void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Handle), null);
        SDL_UpdateWindowSurface(Handle);
    }

    public override void Dispose()
    {
        Release();
        base.Dispose();
    }

    static SDL_Window* CreatePlain(SKSizeI size)
    {
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = Create(size, 0);
        return window is not null ? window : throw new NoDisplayException(SDL_GetError());
    }

    void Release()
    {
        target?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
