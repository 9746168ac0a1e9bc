/*
 * Hit-tests the canvases' node trees and keeps a grip for each finger that went down on UI, until
 * that finger lifts. World.Step calls Route after advancing the input: Begin picks the target and
 * scroll view, Continue passes drags on, and End releases and perhaps clicks. The pick is made
 * once, so a finger that slides off still drives what it first touched.
 */
namespace Ribbonbell.Engine;

/// <summary>Finds the UI under a finger, and gives the finger to the target and the scroll view there.</summary>
public sealed class UiRouter
{
    readonly List<Canvas> canvases = [];
    readonly Dictionary<int, Grip> grips = [];

    /// <summary>The nodes of all touchable images at a screen point, front-most first.</summary>
    public List<Node> HitsAt(Vec2 screenPoint)
    {
        var hits = new List<Node>();
        foreach (var canvas in canvases) Gather(canvas.Node, canvas.Node.ToWorld(screenPoint - Screen.Center), hits);
        return [.. hits.Distinct().Order(DrawOrder.FrontFirst)];
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);
    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void FollowCamera()
    {
        foreach (var canvas in canvases) canvas.FollowCamera();
    }

    internal void Route(World world)
    {
        foreach (var touch in world.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began) Begin(touch);
            else if (!grips.TryGetValue(touch.FingerId, out var grip)) continue;
            else if (touch.Phase == TouchPhase.Ended) End(touch, grip);
            else Continue(touch, grip, world.Camera?.UnitsPerPixel ?? 0);
        }
    }

    static void Gather(Node node, Vec2 point, List<Node> hits)
    {
        // Returning here skips the whole branch, so children outside an enabled clip box take no
        // touch there.
        if (!node.Active || (node.Find<ClipBox>() is { Enabled: true } clip && !clip.Bounds.Contains(point))) return;
        if (node.Find<Image>() is { Enabled: true, TakesTouches: true } image && image.Bounds.Contains(point)) hits.Add(node);
        for (var i = 0; i < node.Children.Count; i++) Gather(node.Children[i], point, hits);
    }

    Node? TopAt(Vec2 screenPoint) => HitsAt(screenPoint).FirstOrDefault();

    void Begin(Touch touch)
    {
        if (TopAt(touch.Position) is not { } hit) return;
        // A target that does not answer is dropped, but the grip is still made, so the scroll view
        // can be dragged.
        var target = hit.FindAbove<UiTarget>() is { Answers: true } found ? found : null;
        grips[touch.FingerId] = new(touch.Position, target, hit.FindAbove<ScrollView>());
        target?.Press(touch);
    }

    static void Continue(Touch touch, Grip grip, float unitsPerPixel)
    {
        if (grip.Scroll is { IsLive: true } scroll)
        {
            // Measured from the start and never unset: a finger moved 3 in x and 8 in y makes a
            // vertical view scroll, which also bars the click in End.
            grip.Scrolled |= touch.Phase == TouchPhase.Moved && scroll.RunsAlong(touch.Position - grip.Start);
            if (grip.Scrolled) scroll.Drag(touch.Delta * unitsPerPixel);
        }
        if (grip.Target is { Answers: true }) grip.Target.Drag(touch);
    }

    void End(Touch touch, Grip grip)
    {
        grips.Remove(touch.FingerId);
        grip.Scroll?.LetGo();
        if (!grip.Target.Exists()) return;
        // Looked up before Release, so nothing that Release does can alter it; Answers is read
        // afterwards.
        var stillOnIt = TopAt(touch.Position)?.FindAbove<UiTarget>() == grip.Target;
        grip.Target.Release(touch);
        if (stillOnIt && !grip.Scrolled && grip.Target.Answers) grip.Target.Click();
    }

    sealed record Grip(Vec2 Start, UiTarget? Target, ScrollView? Scroll)
    {
        public bool Scrolled { get; set; }
    }
}
