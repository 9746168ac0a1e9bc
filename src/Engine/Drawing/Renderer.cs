using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ribbonbell.Engine;

/// <summary>Draws a tree back to front on any Skia canvas, allocating nothing from frame to frame.</summary>
public sealed class Renderer(Atlas atlas)
{
    readonly Painter painter = new(atlas);
    readonly List<Item> items = [];
    Node drawn = null!;
    LiveView? looking;

    public Atlas Atlas => atlas;

    /// <summary>Picks branches to leave out.</summary>
    public Predicate<Node>? Hide { get; init; }

    /// <summary>Draws what the main camera sees into an area of the canvas; under a cover, only that.</summary>
    public void Draw(SKCanvas canvas, SKRect area, World world)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear((world.Camera?.Background ?? Color.White).ToSkia());
        if (world.Camera is { } camera) Draw(canvas, area, world.Shown, camera.View);
        canvas.Restore();
    }

    public void Draw(SKCanvas canvas, SKRect area, Node branch, Box view)
    {
        canvas.Save();
        painter.Begin(canvas, area, view);
        drawn = branch;
        DrawGroup(branch, new(1, null, null));
        canvas.Restore();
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
            if (item.Visual is null) DrawGroup(item.Node, item.Context);
            else DrawVisual(item.Visual, item.Context);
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
                case ClipBox { Enabled: true } clip: context = context with { Clip = clip }; break;
                case Mask { Enabled: true } mask: context = context with { Mask = mask }; break;
            }
        }

        for (var i = 0; i < components.Count; i++)
            if (components[i] is Visual { Enabled: true, Alpha: > 0 } visual && visual.Bounds.Overlaps(painter.View))
                items.Add(new(visual.Order, node.Z, items.Count, node, visual, context));
        for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i], context);
    }

    void DrawVisual(Visual visual, Context context)
    {
        var depth = context.Clip is null && context.Mask is null ? -1 : painter.Save();
        if (context.Clip is { } clip) painter.Clip(clip.Bounds);
        if (context.Mask is not null) painter.BeginLayer(visual.Bounds, SKBlendMode.SrcOver);
        visual.Draw(painter, visual.Color.Faded(context.Opacity));
        if (visual is LiveView live && looking is null) DrawLive(live);
        if (context.Mask is { } mask)
        {
            painter.BeginLayer(visual.Bounds, mask.Outside ? SKBlendMode.DstOut : SKBlendMode.DstIn);
            mask.Shape.Draw(painter, Color.White);
        }
        if (depth >= 0) painter.Restore(depth);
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

    /// <summary>What a node takes over from its ancestors.</summary>
    readonly record struct Context(float Opacity, ClipBox? Clip, Mask? Mask);

    /// <summary>A visual, or with none a whole sorting group.</summary>
    readonly record struct Item(int Order, float Depth, int Sequence, Node Node, Visual? Visual, Context Context) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Sequence - other.Sequence;
    }
}
