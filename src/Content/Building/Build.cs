namespace Ribbonbell.Content;

/// <summary>
/// The words that rooms are written in; every file of this project has them in scope. Each family of props adds its own in a
/// "Build.Family.cs". A builder answers a loose node, which its caller may go on to dress with <see cref="Dressing"/>.
/// </summary>
public static partial class Build
{
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).With(children);

    public static Node Group(string name, Vec2 at, params IEnumerable<Node> children) => Point(name, at).With(children);

    /// <summary>An unseen marker.</summary>
    public static Node Point(string name, Vec2 at) => new(name) { LocalXY = at };

    public static Node Picture(string name, Art art, Vec2 at = default, int order = 0) =>
        Point(name, at).With(new Sprite(art) { Order = order });

    /// <summary>A rig that sorts as one thing. A clip named <see cref="ClipNames.Idle"/> loops by itself.</summary>
    public static Node Animated(string name, string art, Vec2 at, params Clip[] clips) =>
        Point(name, at).With(new SortingGroup(), new Rig(art, clips) { Idle = clips.Any(clip => clip.Name == ClipNames.Idle) ? ClipNames.Idle : null });

    /// <summary>A standing picture with a child for each of its named groups.</summary>
    public static Node Unfolded(string name, string art, Vec2 at) =>
        Drawing.Load(art).Parts.ToNodes().Named(name).At(at).Sorted().Standing();

    /// <summary>A picture on a canvas, at its own size; <paramref name="at"/> is in pixels from its parent.</summary>
    public static Node UiImage(string name, Art art, Vec2 at = default, bool takesTouches = true) =>
        Point(name, at).With(new Image(art) { TakesTouches = takesTouches });

    public static Node UiButton(string name, Art art, Vec2 at = default) => UiImage(name, art, at).With(new Button());

    /// <summary>Where a finger finds a picture: its "Touch" mark or else all of it, and never too small for a child.</summary>
    public static BoxCollider TouchArea(string art)
    {
        var marked = art.Contains('#') ? null : Drawing.Load(art).FindMark("Touch");
        return new((marked?.Box ?? Art.Load(art).Bounds).AtLeast(Vec2.One * SmallestTouch));
    }

    /// <summary>
    /// Where a finger takes a tool made of several pictures, such as a brush's handle and its tip: around every picture that it shows
    /// as it is built, and never too small for a child. Parts that start hidden, such as its drips, are left out.
    /// </summary>
    public static BoxCollider Grip(Node tool)
    {
        Box? shown = null;
        foreach (var sprite in tool.AllBelow<Sprite>(inactiveToo: true).Where(sprite => sprite.Art is not null && sprite.Enabled && Shows(sprite.Node)))
        {
            var box = tool.ToLocal(sprite.Bounds);
            if (box.Width > 0 && box.Height > 0) shown = shown?.Union(box) ?? box;
        }
        return new((shown ?? throw new ContentException($"{tool.Name} shows no picture to take it by.")).AtLeast(Vec2.One * SmallestTouch));

        bool Shows(Node node) => node == tool || (node.Active && node.Opacity > 0 && node.Parent is { } above && Shows(above));
    }

    const float SmallestTouch = 0.8f;
}
