namespace Ribbonbell.Desktop;

/// <summary>
/// A sample of each way of drawing. A graphics driver compiles a program the first time it meets one, which takes several frames'
/// time; the window draws these unseen at start-up, so that it never happens in a room.
/// </summary>
static class Swatches
{
    const string Sample = "ui/heart";

    static readonly Color Tint = new(1, 0.5f, 0.5f);

    public static Box View => Box.Around(Vec2.Zero, Screen.Size / Art.PixelsPerUnit);

    public static IEnumerable<Node> All()
    {
        Func<Visual>[] visuals =
        [
            () => new Sprite(Sample),
            () => new Sprite(Sample) { Color = Tint },
            () => new Sprite(Sample) { Gradient = (Tint, Color.White) },
            () => new Sprite(Sample) { Waterline = new(0, Tint, 0.5f) },
            () => new Sprite(Sample) { Waterline = new(0, Tint, 0.5f) { Ripple = 0.1f, Density = 4 } },
            () => new Sprite(Art.Blank),
            () => new Label("40", 0.5f) { Outline = Tint },
            () => new Line(0.1f) { Points = [Vec2.Zero, Vec2.One] },

            // A line through several points, such as the dotted path of the dress design, is drawn by a program of its own.
            () => new Line(0.05f) { Points = [Vec2.Zero, (0.3, 0.2), (0.6, -0.1), (1, 0.4), (1.5, -0.3)], Color = Tint },
        ];
        foreach (var visual in visuals)
        {
            yield return Patch(visual);
            yield return Patch(visual).Turned(10).Set(patch => patch.Opacity = 0.5f);

            // Neighbours that differ are drawn in one batch, by yet another program.
            yield return Build.Group("Batch", Patch(visual), Patch(visual).At((3, 0)).Turned(10).Set(patch => patch.Opacity = 0.5f));
        }
        yield return Patch(visuals[0]).With(new Mask(Patch(visuals[0]).Get<Sprite>()));
        yield return Patch(visuals[0]).With(new Mask(Patch(visuals[0]).Get<Sprite>(), outside: true));
    }

    static Node Patch(Func<Visual> visual) => new Node("Swatch") { LocalXY = (0.123, 0.123) }.With(visual());
}
