using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>Draws a tree back to front on any Skia canvas, allocating nothing from frame to frame.</summary>
public sealed class Renderer(Atlas atlas) : IDisposable
{
    /// <summary>Room round a still group's pictures for what strays past their bounds, such as the border of a text.</summary>
    const int StillMargin = 2;

    /// <summary>
    /// A still group composed ahead goes up this many rows of its picture in each frame, as many bytes as a band of the atlas's widest
    /// pages: the room that was just entered is in view meanwhile.
    /// </summary>
    const int AheadRows = 64;

    /// <summary>Places and sizes in a still group's look count to an eighth of a pixel, so that a screen put back where it was matches.</summary>
    const float LookPrecision = 8;

    readonly Painter painter = new(atlas);
    readonly List<Item> items = [];
    readonly Dictionary<StillGroup, Composite> composites = [];
    readonly Dictionary<StillGroup, Ahead> ahead = [];
    readonly Dictionary<StillGroup, Task> reading = [];
    readonly Dictionary<Visual, Masked> masked = [];
    Node drawn = null!;
    LiveView? looking;

    /// <summary>The screen's own frame is being drawn, where masked visuals may come from pictures drawn before it.</summary>
    bool framing;
    (SKCanvas Canvas, SKRect Area, Box View) target;

    public Atlas Atlas => atlas;

    /// <summary>Picks branches to leave out.</summary>
    public Predicate<Node>? Hide { get; init; }

    /// <summary>
    /// Where each <see cref="StillGroup"/> is drawn once into a picture of its own, for a renderer that draws frame after frame: a blank
    /// surface of a size, like those that the canvas draws from. Without it, still groups are drawn as any group.
    /// </summary>
    public Func<SKSizeI, SKSurface?>? Composing { get; init; }

    /// <summary>
    /// Still groups that are composed while they are hidden, as they will look when they are next shown, so that the frame that shows
    /// one draws a single picture. Their pictures are painted on another thread and go up a band at a time.
    /// </summary>
    public IReadOnlyCollection<StillGroup> KeptComposed { get; init; } = [];

    /// <summary>For a frame that has much to draw of its own: no band of a still group composed ahead goes up in it.</summary>
    public bool HoldsBands { get; set; }

    /// <summary>How many still groups it holds as pictures.</summary>
    public int StillPictures => composites.Count;

    /// <summary>Whether it holds a still group's picture as the group looks now.</summary>
    public bool HasComposed(StillGroup still) =>
        composites.TryGetValue(still, out var made) && (made.Pixels, made.Look) == Survey(still.Node);

    /// <summary>Lets go of the pictures of still groups; the atlas is its owner's.</summary>
    public void Dispose()
    {
        foreach (var composite in composites.Values) composite.Image.Dispose();
        composites.Clear();
        foreach (var work in ahead.Values) work.Dispose();
        ahead.Clear();
        foreach (var layered in masked.Values) layered.Surface?.Dispose();
        masked.Clear();
    }

    /// <summary>Draws what the main camera sees into an area of the canvas; under a cover, only that.</summary>
    public void Draw(SKCanvas canvas, SKRect area, World world)
    {
        var camera = world.Camera;
        var view = camera is null ? default : OnWholePixels(camera.View, area);
        if (camera is not null) ComposeMasked(canvas, area, world.Shown, view);
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear((camera?.Background ?? Color.White).ToSkia());
        if (camera is not null)
        {
            framing = true;
            Draw(canvas, area, world.Shown, view);
            framing = false;
            ComposeAhead();
        }
        canvas.Restore();
    }

    /// <summary>
    /// The view moved by less than half a pixel, so that the world lands on whole pixels: a camera that pans by a fraction of a pixel
    /// moves everything by the same whole pixels, and pictures that stand still keep their places beside each other.
    /// </summary>
    static Box OnWholePixels(Box view, SKRect area)
    {
        var perUnit = new Vec2(area.Width / view.Width, area.Height / view.Height);
        var (x, y) = (area.Left - view.Min.X * perUnit.X, area.Top + view.Max.Y * perUnit.Y);
        var shift = new Vec2((x - Painter.Whole(x)) / perUnit.X, (Painter.Whole(y) - y) / perUnit.Y);
        return new(view.Min + shift, view.Max + shift);
    }

    /// <summary>
    /// Draws each masked visual that the last frame drew into a picture of its own, as it looks now, before anything of the frame is
    /// drawn. A mask drawn in layers on the screen itself would cut the frame's drawing in two, and the graphics driver pays for the
    /// second part much as for a whole screen; drawn ahead, the visual is one picture on the screen.
    /// </summary>
    void ComposeMasked(SKCanvas canvas, SKRect area, Node branch, Box view)
    {
        if (Composing is null || masked.Count == 0) return;
        painter.Begin(canvas, area, view);
        (drawn, target) = (branch, (canvas, area, view));
        foreach (var (visual, layered) in masked)
        {
            if (!layered.Drawn || !visual.IsLive)
            {
                layered.Surface?.Dispose();
                masked.Remove(visual);
                continue;
            }
            (layered.Drawn, layered.Ready) = (false, false);
            var context = layered.Context with { Clipped = layered.Context.Clip?.Bounds ?? default };
            var pixels = LayerPixels(visual);
            if (pixels.IsEmpty) continue;
            if (layered.Surface is { } old && layered.Pixels.Size != pixels.Size)
            {
                old.Dispose();
                layered.Surface = null;
            }
            if ((layered.Surface ??= Composing(pixels.Size)) is not { } surface) continue;
            layered.Pixels = pixels;
            surface.Canvas.Clear(SKColors.Transparent);
            var shifted = area;
            shifted.Offset(-pixels.Left, -pixels.Top);
            painter.Begin(surface.Canvas, shifted, view);
            DrawMasked(visual, context);
            painter.Begin(canvas, area, view);
            (layered.Context, layered.Ready) = (context, true);
        }
    }

    /// <summary>The pixels of the screen that a masked visual's layer may cover.</summary>
    SKRectI LayerPixels(Visual visual) =>
        SKRectI.Intersect(SKRectI.Ceiling(painter.Pixels(visual.Bounds), outwards: true), SKRectI.Round(target.Area));

    public void Draw(SKCanvas canvas, SKRect area, Node branch, Box view)
    {
        canvas.Save();
        painter.Begin(canvas, area, view);
        (drawn, target) = (branch, (canvas, area, view));
        ForgetHidden();
        DrawGroup(branch, new(1, null, null));
        canvas.Restore();
    }

    /// <summary>
    /// Goes on with the hidden still groups that are kept composed: one whose picture is missing or out of date is recorded, painted
    /// on another thread and then taken up a band a frame. The group is surveyed where its canvas will stand when it is shown.
    /// </summary>
    void ComposeAhead()
    {
        if (Composing is null) return;
        foreach (var still in KeptComposed)
        {
            if (still.IsLive || !still.Exists()) continue;
            still.Node.FindAbove<Canvas>()?.FollowCamera();
            var (pixels, look) = Survey(still.Node);
            if (ahead.TryGetValue(still, out var work) && (work.Pixels, work.Look) != (pixels, look))
            {
                work.Dispose();
                ahead.Remove(still);
                work = null;
            }
            if (work is null)
            {
                if (pixels.IsEmpty || composites.TryGetValue(still, out var made) && (made.Pixels, made.Look) == (pixels, look)) continue;
                if (!IsRead(still)) continue;
                if (composites.Remove(still, out var old)) old.Image.Dispose();
                ahead[still] = work = new(Record(still.Node, pixels), pixels, look);
            }
            if (HoldsBands || !work.Painting.IsCompletedSuccessfully) continue;
            if (work.Target is null && (work.Target = Composing(pixels.Size)) is null)
            {
                work.Dispose();
                ahead.Remove(still);
                continue;
            }
            if (!work.TakeBand()) continue;
            composites[still] = new(work.Target.Snapshot(), pixels, look);
            work.Dispose();
            ahead.Remove(still);
        }
    }

    /// <summary>
    /// Whether the drawings of a group's pictures have been read. Those that have not are read on another thread, as reading a drawing
    /// as large as the screen would cost the frame thread frames of its own, such as the first frame of all.
    /// </summary>
    bool IsRead(StillGroup still)
    {
        if (reading.Remove(still, out var task) && !task.IsCompleted)
        {
            reading[still] = task;
            return false;
        }
        var unread = still.Node.Subtree().SelectMany(node => node.Components).SelectMany(part => part.Pictures).Where(art => !art.IsRead)
            .ToArray();
        if (unread.Length == 0) return true;
        reading[still] = Task.Run(() => Array.ForEach(unread, art => _ = art.Vectors));
        return false;
    }

    /// <summary>Records a group as it would be composed over some pixels, with its pictures drawn from their vectors when it is played.</summary>
    SKPicture Record(Node group, SKRectI pixels)
    {
        using var recorder = new SKPictureRecorder();
        var film = recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height));
        var area = target.Area;
        area.Offset(-pixels.Left, -pixels.Top);
        using var vectors = new Atlas(atlas.PixelsPerUnit) { Defers = true };
        using var recording = new Renderer(vectors) { Hide = Hide };
        recording.Draw(film, area, group, target.View);
        return recorder.EndRecording();
    }

    // The list is a stack: a group's items lie on top of those of the groups around it while it is drawn.
    void DrawGroup(Node root, Context context)
    {
        var first = items.Count;
        Collect(root, context, isRoot: true);
        var end = items.Count;
        CollectionsMarshal.AsSpan(items)[first..].Sort();
        for (var i = first; i < end; i++)
        {
            var item = items[i];
            if (item.Visual is not null) DrawVisual(item.Visual, item.Context);
            else if (Composing is not null && item.Node.Find<StillGroup>() is { Enabled: true } still) DrawStill(still, item.Context);
            else DrawGroup(item.Node, item.Context);
        }
        items.RemoveRange(first, end - first);
    }

    void Collect(Node node, Context context, bool isRoot = false)
    {
        if (!node.Active || node.Opacity <= 0 || Hide?.Invoke(node) == true || node == (looking?.Unseen ?? looking?.Node)) return;
        var (components, outer) = (node.Components, context);
        context = context with { Opacity = context.Opacity * node.Opacity };
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case SortingGroup { Enabled: true } group when !isRoot:
                    items.Add(new(group.Order, node.Z, items.Count, node, null, outer));
                    return;
                case ClipBox { Enabled: true } clip: context = context with { Clip = clip, Clipped = clip.Bounds }; break;
                case Mask { Enabled: true } mask: context = context with { Mask = mask }; break;
            }
        }

        // What lies wholly outside its clip, such as the pictures that wait beside a sliding screen, would be drawn for nothing.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Visual { Enabled: true, Alpha: > 0 } visual && visual.Bounds is var bounds && bounds.Overlaps(painter.View)
                && (context.Clip is null || bounds.Overlaps(context.Clipped)))
                items.Add(new(visual.Order, node.Z, items.Count, node, visual, context));
        for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i], context);
    }

    void DrawVisual(Visual visual, Context context)
    {
        var depth = context.Clip is null && context.Mask is null ? -1 : painter.Save();
        if (context.Clip is not null) painter.Clip(context.Clipped);

        var window = IsWindow(context.Mask);
        if (window) painter.ClipRectangle(context.Mask!.Shape.LocalBounds, context.Mask.Shape.Node.Matrix);
        else if (context.Mask is not null && DrawnAhead(visual, context))
        {
            painter.Restore(depth);
            return;
        }
        else if (context.Mask is not null) painter.BeginLayer(visual.Bounds, SKBlendMode.SrcOver);
        DrawContents(visual, context);
        if (depth >= 0) painter.Restore(depth);
    }

    void DrawContents(Visual visual, Context context)
    {
        visual.Draw(painter, visual.Color.Faded(context.Opacity));
        if (visual is LiveView live && looking is null) DrawLive(live);
        if (context.Mask is not { } mask || IsWindow(mask)) return;
        painter.BeginLayer(visual.Bounds, mask.Outside ? SKBlendMode.DstOut : SKBlendMode.DstIn);
        mask.Shape.Draw(painter, Color.White);
    }

    /// <summary>A window that is a plain rectangle cuts as a clip does, without drawing into layers of its own.</summary>
    static bool IsWindow(Mask? mask) => mask is { Outside: false, Shape: { Waterline: null, Gradient: null } shape } && shape.Art == Art.Blank;

    /// <summary>
    /// Draws a masked visual of the screen from the picture drawn of it before the frame, if that is of it as it is drawn now; otherwise
    /// it is drawn ahead from the next frame on.
    /// </summary>
    bool DrawnAhead(Visual visual, Context context)
    {
        if (!framing || looking is not null || Composing is null) return false;
        if (!masked.TryGetValue(visual, out var layered)) masked[visual] = layered = new();
        layered.Drawn = true;
        if (!layered.Ready || layered.Context != context || layered.Pixels != LayerPixels(visual))
        {
            (layered.Ready, layered.Context) = (false, context);
            return false;
        }
        painter.DrawPixels(layered.Surface!, layered.Pixels.Location);
        return true;
    }

    /// <summary>A masked visual alone on a canvas of its own, which stands for its first layer.</summary>
    void DrawMasked(Visual visual, Context context)
    {
        var depth = painter.Save();
        if (context.Clip is not null) painter.Clip(context.Clipped);
        painter.Clip(visual.Bounds);
        DrawContents(visual, context);
        painter.Restore(depth);
    }

    /// <summary>Draws the world again, as the live view's camera sees it, inside the live view. A live view in there is left blank.</summary>
    void DrawLive(LiveView live)
    {
        var (depth, frame) = (painter.Save(), painter.Frame);
        looking = live;
        painter.LookThrough(live.Seen, live.Area, live.Node.Matrix, live.Mirrored);
        DrawGroup(drawn, new(1, null, null));
        looking = null;
        painter.Frame = frame;
        painter.Restore(depth);
    }

    /// <summary>
    /// Draws a still group's picture, made afresh if anything in it looks different or it moved on the screen. Under a clip, a mask or
    /// a live view it is drawn as any group.
    /// </summary>
    void DrawStill(StillGroup still, Context context)
    {
        if (looking is not null || context.Clip is not null || context.Mask is not null)
        {
            DrawGroup(still.Node, context);
            return;
        }
        var (pixels, look) = Survey(still.Node);
        if (pixels.IsEmpty) return;
        if (!composites.TryGetValue(still, out var made) || made.Look != look || made.Pixels != pixels)
        {
            if (FinishAhead(still, pixels, look) is { } finished) made = finished;
            else if (Compose(still.Node, pixels) is not { } image)
            {
                DrawGroup(still.Node, context);
                return;
            }
            else
            {
                made?.Image.Dispose();
                composites[still] = made = new(image, pixels, look);
            }
        }
        painter.DrawPixels(made.Image, pixels.Location, context.Opacity);
    }

    /// <summary>
    /// A still group shown before its picture made ahead is all up, as a screen called again soon after it went: the picture is
    /// finished at once, as painting it on another thread is most or all done, rather than drawn again from its vectors here.
    /// </summary>
    Composite? FinishAhead(StillGroup still, SKRectI pixels, int look)
    {
        if (!ahead.TryGetValue(still, out var work) || (work.Pixels, work.Look) != (pixels, look)) return null;
        ahead.Remove(still);
        try
        {
            work.Painting.Wait();
            if ((work.Target ??= Composing?.Invoke(pixels.Size)) is not { } target) return null;
            while (!work.TakeBand()) { }
            if (composites.Remove(still, out var old)) old.Image.Dispose();
            return composites[still] = new(target.Snapshot(), pixels, look);
        }
        catch (AggregateException)
        {
            return null;
        }
        finally
        {
            work.Dispose();
        }
    }

    SKImage? Compose(Node group, SKRectI pixels)
    {
        using var surface = Composing?.Invoke(pixels.Size);
        if (surface is null) return null;
        surface.Canvas.Clear(SKColors.Transparent);
        var area = target.Area;
        area.Offset(-pixels.Left, -pixels.Top);
        painter.Begin(surface.Canvas, area, target.View);
        var wasFraming = framing;
        framing = false;
        DrawGroup(group, new(1, null, null));
        framing = wasFraming;
        painter.Begin(target.Canvas, target.Area, target.View);
        return surface.Snapshot();
    }

    /// <summary>Where on the screen a group draws, and a summary of how everything in it looks.</summary>
    (SKRectI Pixels, int Look) Survey(Node group)
    {
        var (bounds, look) = (SKRect.Empty, new HashCode());
        Visit(group, 1);
        if (bounds.IsEmpty) return (SKRectI.Empty, 0);
        bounds.Inflate(StillMargin, StillMargin);
        return (SKRectI.Intersect(SKRectI.Ceiling(bounds, outwards: true), SKRectI.Round(target.Area)), look.ToHashCode());

        void Visit(Node node, float opacity)
        {
            if (!node.Active || node.Opacity <= 0 || Hide?.Invoke(node) == true) return;
            opacity *= node.Opacity;
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ClipBox { Enabled: true } clip) look.Add(Quantised(painter.Pixels(clip.Bounds)));
                if (components[i] is not Visual { Enabled: true, Alpha: > 0 } visual || !visual.Bounds.Overlaps(painter.View)) continue;
                var area = painter.Pixels(visual.Bounds);
                bounds = bounds.IsEmpty ? area : SKRect.Union(bounds, area);
                look.Add(HashCode.Combine(visual, Quantised(area), visual.Color, visual.Order, node.Z, opacity, visual.Look));
            }
            for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], opacity);
        }
    }

    static SKRectI Quantised(SKRect area) => SKRectI.Round(new SKRect(
        area.Left * LookPrecision, area.Top * LookPrecision, area.Right * LookPrecision, area.Bottom * LookPrecision));

    /// <summary>
    /// The pictures of groups that are no longer shown are let go, but for those kept composed; they are made again if they come back.
    /// </summary>
    void ForgetHidden()
    {
        foreach (var (group, composite) in composites)
        {
            if (group.IsLive || KeptComposed.Contains(group) && group.Exists()) continue;
            composite.Image.Dispose();
            composites.Remove(group);
        }
    }

    /// <summary>
    /// A hidden still group's picture on its way: painted from its recording on another thread, then copied a band at a time onto the
    /// surface that it is drawn from.
    /// </summary>
    sealed class Ahead : IDisposable
    {
        readonly SKBitmap painted;
        int top;

        public Ahead(SKPicture recording, SKRectI pixels, int look)
        {
            (Pixels, Look) = (pixels, look);
            painted = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height));
            Painting = Task.Run(() =>
            {
                using (recording)
                using (var surface = SKSurface.Create(painted.Info, painted.GetPixels(), painted.RowBytes))
                {
                    surface.Canvas.Clear(SKColors.Transparent);
                    surface.Canvas.DrawPicture(recording);
                }

                // Skia keeps what it rasterised of each picture in the recording, a screenful or more, for pictures that are gone.
                SKGraphics.PurgeResourceCache();
            });
        }

        public SKRectI Pixels { get; }
        public int Look { get; }
        public Task Painting { get; }
        public SKSurface? Target { get; set; }

        /// <summary>Copies the next band, and answers whether the whole picture is there.</summary>
        public bool TakeBand()
        {
            var rows = Math.Min(AheadRows, painted.Height - top);
            var band = new SKImageInfo(painted.Width, rows);
            using (var image = SKImage.FromPixels(band, painted.GetPixels() + top * painted.RowBytes, painted.RowBytes))
            using (var paint = new SKPaint { BlendMode = SKBlendMode.Src })
                Target!.Canvas.DrawImage(image, 0, top, SKSamplingOptions.Default, paint);

            // The bitmap is let go once the picture is whole, so each band must be on its way before then.
            Target.Flush();
            top += rows;
            return top >= painted.Height;
        }

        public void Dispose()
        {
            // Painting may still be reading the recording into the bitmap.
            Painting.ContinueWith(_ => painted.Dispose(), TaskScheduler.Default);
            Target?.Dispose();
        }
    }

    /// <summary>A masked visual drawn before the frame: where on the screen, as it was drawn then, and whether the last frame drew it.</summary>
    sealed class Masked
    {
        public SKSurface? Surface { get; set; }
        public SKRectI Pixels { get; set; }
        public Context Context { get; set; }
        public bool Ready { get; set; }
        public bool Drawn { get; set; }
    }

    /// <summary>A still group drawn once: its picture, where it goes on the screen, and how its contents looked.</summary>
    sealed record Composite(SKImage Image, SKRectI Pixels, int Look);

    /// <summary>What a node takes over from its ancestors; <paramref name="Clipped"/> is the world box of the clip.</summary>
    readonly record struct Context(float Opacity, ClipBox? Clip, Mask? Mask, Box Clipped = default);

    /// <summary>A visual, or with none a whole sorting group.</summary>
    readonly record struct Item(int Order, float Depth, int Sequence, Node Node, Visual? Visual, Context Context) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Sequence - other.Sequence;
    }
}
