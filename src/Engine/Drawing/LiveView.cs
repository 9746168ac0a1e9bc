namespace Ribbonbell.Engine;

/// <summary>
/// Shows over a local box, as it is at every frame, what a camera sees of the world: the glass of a mirror, a screen in a room. It is
/// drawn from the pictures that are ready anyway, and never shows itself.
/// </summary>
public sealed class LiveView(Camera camera, Box area) : Visual
{
    public Camera Camera { get; set; } = camera;
    public Box Area { get; } = area;

    /// <summary>What it leaves out, such as the frame of a mirror; without it, itself and all below it.</summary>
    public Node? Unseen { get; set; }

    /// <summary>Left and right change places, as in a mirror.</summary>
    public bool Mirrored { get; init; }

    public override Box LocalBounds => Area;

    /// <summary>The world box that it shows: as high as the camera sees, and as wide as its own shape allows.</summary>
    public Box Seen => Box.Around(Camera.Node.XY, new Vec2(Area.Width / Area.Height, 1) * (2 * Camera.HalfHeight));

    /// <summary>The backdrop; the renderer draws the world over it.</summary>
    internal override void Draw(Painter painter, Color color)
    {
        painter.Place(Node.Matrix);
        painter.Draw(Art.Blank, Area, Camera.Background * color);
    }
}
