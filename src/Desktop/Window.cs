using Microsoft.Extensions.Logging;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ribbonbell.Desktop;

/// <summary>There is no screen to open a window on.</summary>
public sealed class NoDisplayException(string? reason) : Exception($"Ribbonbell needs a display, and could not open one ({reason}).");

/// <summary>The game's window. It shows the game's screen letterboxed, drawn at the window's own resolution.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Ribbonbell";

    /// <summary>
    /// While the window is being resized, the pictures are stretched; they are redrawn once it has kept its size this long.
    /// </summary>
    const int SettleFrames = 20;

    const float SharpestPixelsPerUnit = 200;

    /// <summary>
    /// Frames, from the one in which a cover such as the loading screen goes, in which nothing goes up to the graphics card: the screen
    /// that it uncovers draws all its pictures for the first time, and then its masked parts ahead, which take those frames' time.
    /// </summary>
    const int UncoveringFrames = 2;

    /// <summary>
    /// How many times smaller than the screen the screen under a cover is drawn, once its pictures are ready: the graphics driver
    /// compiles a program for each way of drawing that it meets first, which in a room's first frame cost a third of the frame.
    /// </summary>
    const int UnderCoverShrink = 8;

    readonly Surface surface;
    readonly Fingers fingers = new();
    readonly IEnumerator<Node> swatches = Swatches.All().GetEnumerator();
    readonly HashSet<StillGroup> keptComposed = [];
    Renderer renderer, underCover;
    SKSurface? underCoverSurface;
    SKSizeI size;
    int framesAtSize, uncovering;
    bool covered, uncoveringSoon;

    public Window(ILogger logger)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"); // A pen is the mouse already, and would count as two fingers.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Trying Wayland where there is none only prints its library's complaints.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoDisplayException(SDL_GetError());
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev") throw new NoDisplayException("none is connected");

        SDL_Rect desktop;
        var share = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Min(1, Math.Min((float)desktop.w / Screen.Width, (float)desktop.h / Screen.Height))
            : 0.5f;
        var wanted = new SKSizeI((int)(Screen.Width * share), (int)(Screen.Height * share));
        if (GlSurface.Open(wanted) is { } gl) surface = gl;
        else
        {
            logger.LogInformation("OpenGL is not available; drawing on the processor.");
            surface = new CpuSurface(wanted);
        }

        SDL_SetWindowMinimumSize(surface.Handle, Screen.Width / 4, Screen.Height / 4);
        size = surface.PixelSize;
        renderer = NewRenderer();
        underCover = UnderCover(renderer.Atlas);
    }

    public SDL_Window* Handle => surface.Handle;

    /// <summary>The pictures at the present resolution; a resized window starts a new one.</summary>
    public Atlas Atlas => renderer.Atlas;

    /// <summary>Keeps a still group composed while it is hidden, at this resolution and every later one, until it is destroyed.</summary>
    public void KeepComposed(StillGroup still)
    {
        keptComposed.RemoveWhere(group => !group.Exists());
        keptComposed.Add(still);
    }

    /// <inheritdoc cref="Surface.LetGoScratch"/>
    public void LetGoScratch() => surface.LetGoScratch();

    /// <inheritdoc cref="Surface.ScratchHeld"/>
    public long ScratchHeld => surface.ScratchHeld;

    /// <inheritdoc cref="Surface.HeldByKind"/>
    public IEnumerable<(string Kind, long Bytes)> HeldByKind => surface.HeldByKind;

    /// <summary>The part of the window that the game's screen takes, in pixels.</summary>
    SKRect Picture => SKRectI.Round(SKRect.Create(size).AspectFit(new(Screen.Width, Screen.Height)));

    float PixelsPerUnit => Math.Clamp(Picture.Height / Screen.Height * Art.PixelsPerUnit, 1, SharpestPixelsPerUnit);

    /// <summary>
    /// The cover in view is about to go: what it hides is drawn unseen once its pictures are ready, unless the cover goes first.
    /// </summary>
    public void UncoveringSoon() => uncoveringSoon = true;

    /// <summary>For measuring: takes the game's own size, and no longer waits for the display.</summary>
    public void RunFlatOut()
    {
        SDL_SetWindowSize(Handle, Screen.Width, Screen.Height);
        SDL_SyncWindow(Handle);
        SDL_GL_SetSwapInterval(0);
    }

    public void Draw(World world)
    {
        FollowSize(world);
        renderer.Atlas.Trace = world.Trace;
        (uncovering, covered) = (covered && world.Shown == world.Root ? UncoveringFrames : Math.Max(0, uncovering - 1), world.Shown != world.Root);
        uncoveringSoon &= covered;
        renderer.HoldsBands = uncovering > 0;
        using (world.Span("pictures")) renderer.Atlas.Update(uploads: uncovering == 0);
        var onTheSpot = renderer.Atlas.TimeOnTheSpot;
        using (world.Span("drawing"))
        {
            var canvas = surface.Begin(size);
            if (swatches.MoveNext())
            {
                renderer.Draw(canvas, Picture, swatches.Current, Swatches.View);
                surface.Flush();
            }
            if (uncoveringSoon && covered && renderer.Atlas.IsSettled)
            {
                DrawUnderCover(world);
                uncoveringSoon = false;
            }
            if (Picture.Size != size) canvas.Clear(SKColors.Black);
            renderer.Draw(canvas, Picture, world);
            world.Trace?.Move("on_the_spot", renderer.Atlas.TimeOnTheSpot - onTheSpot);
        }
        using (world.Span("present")) surface.Present();
    }

    /// <summary>Hands what the player did since the last call to the world.</summary>
    public void Poll(World world)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    world.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    fingers.LiftAll(world.Input);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                    world.Input.PressBack();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    fingers.Press(world.Input, Fingers.Mouse, FromMouse(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    world.Input.Hover = FromMouse(e.motion.x, e.motion.y);
                    fingers.Move(world.Input, Fingers.Mouse, world.Input.Hover.Value);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                    world.Input.Hover = null;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    fingers.Lift(world.Input, Fingers.Mouse);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                    fingers.Press(world.Input, (ulong)e.tfinger.fingerID, FromTouch(e.tfinger));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                    fingers.Move(world.Input, (ulong)e.tfinger.fingerID, FromTouch(e.tfinger));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                    fingers.Lift(world.Input, (ulong)e.tfinger.fingerID);
                    break;
            }
        }
    }

    public void Dispose()
    {
        renderer.Atlas.Dispose();
        renderer.Dispose();
        underCover.Dispose();
        underCoverSurface?.Dispose();
        surface.Dispose();
        SDL_Quit();
    }

    void FollowSize(World world)
    {
        var now = surface.PixelSize;
        (framesAtSize, size) = (now == size ? framesAtSize + 1 : 0, now);
        if (framesAtSize != SettleFrames || renderer.Atlas.PixelsPerUnit == PixelsPerUnit) return;
        renderer.Atlas.Dispose();
        renderer.Dispose();
        underCover.Dispose();
        renderer = NewRenderer();
        underCover = UnderCover(renderer.Atlas);
        Atlas.Prepare(world.Root);
    }

    /// <summary>
    /// Draws what a cover hides, small and unseen, once the pictures that the cover waits for are ready, so that the frame that uncovers
    /// it meets no way of drawing for the first time. It draws from the pictures that are up, as the frame will.
    /// </summary>
    void DrawUnderCover(World world)
    {
        if (world.Camera is not { } camera) return;
        var small = new SKSizeI(Math.Max(1, size.Width / UnderCoverShrink), Math.Max(1, size.Height / UnderCoverShrink));
        if (underCoverSurface is { } old && old.Canvas.DeviceClipBounds.Size != small)
        {
            old.Dispose();
            underCoverSurface = null;
        }
        if ((underCoverSurface ??= surface.Scratch(small)) is not { } target) return;
        var area = Picture;
        area = SKRect.Create(area.Left / UnderCoverShrink, area.Top / UnderCoverShrink, area.Width / UnderCoverShrink, area.Height / UnderCoverShrink);
        underCover.Draw(target.Canvas, area, world.Root, camera.View);
        surface.Flush();
    }

    /// <summary>
    /// Draws the tree but for the cover, and for the rooms being left, which the cover's going will switch off and whose pictures
    /// have gone; it composes nothing, and draws masked parts in layers.
    /// </summary>
    public static Renderer UnderCover(Atlas atlas) =>
        new(atlas) { Hide = node => node.Find<ScreenCover>() is { Enabled: true } || atlas.LetGoOf.Contains(node) };

    /// <summary>A still group that is kept composed is painted from its vectors, and the atlas holds none of its pictures.</summary>
    Renderer NewRenderer() => new(new Atlas(PixelsPerUnit, surface.Upload, surface.NewPage) { Passes = IsKeptComposed })
    {
        Composing = surface.Scratch,
        KeptComposed = keptComposed,
    };

    bool IsKeptComposed(Node node) => keptComposed.Count > 0 && node.Find<StillGroup>() is { } still && keptComposed.Contains(still);

    Vec2 FromMouse(float x, float y) => ToScreen(new Vec2(x, y) * SDL_GetWindowPixelDensity(Handle));
    Vec2 FromTouch(SDL_TouchFingerEvent finger) => ToScreen(new(finger.x * size.Width, finger.y * size.Height));

    /// <summary>A finger on the black bars, or dragged out of the window, stays at the screen's edge.</summary>
    Vec2 ToScreen(Vec2 pixel) => Screen.Size * new Vec2(
        Math.Clamp((pixel.X - Picture.Left) / Picture.Width, 0, 1),
        Math.Clamp((Picture.Bottom - pixel.Y) / Picture.Height, 0, 1));
}
