namespace Ribbonbell.Game;

/// <summary>
/// The rounded frame round a piece while it is being decorated: white where it stands, red and swelling gently in and out while it
/// floats, yellow while held.
/// </summary>
public sealed class FurnitureBorder : Component
{
    const float Width = 0.07f, Margin = 0.12f, Corner = 0.3f;
    const int CornerSteps = 5, OrderBehind = -1;

    /// <summary>How wide a floating piece's frame grows, and how long it takes to grow or to shrink back.</summary>
    const float PulseWidth = 0.14f, PulseSeconds = 1;

    Line line = null!;
    Tween? pulse;

    /// <summary>Frames the piece's picture once; the frame is hidden until the editor shows it.</summary>
    public static FurnitureBorder Around(Furniture piece)
    {
        var box = PictureBox(piece.Node).Grown(Margin);
        var line = new Line(Width) { Points = Rounded(box), Order = piece.ThisSortingOrder + OrderBehind };
        var border = new FurnitureBorder { line = line };
        new Node("Border").With(line, border).SetParent(piece.Node, keepPose: false);
        border.Hide();
        return border;
    }

    public void Show(OutLineMatType look)
    {
        Node.Active = true;
        line.Color = FurnitureGlobal.OutlineColor(look);
        StopPulse();
        if (look == OutLineMatType.red)
            pulse = Tweens.Value(Node, () => line.Width, width => line.Width = width, PulseWidth, PulseSeconds).Eased(Ease.Linear).Looped(style: Loop.Yoyo);
    }

    public void Hide()
    {
        StopPulse();
        Node.Active = false;
    }

    void StopPulse()
    {
        pulse?.Kill();
        pulse = null;
        line.Width = Width;
    }

    // Its own pictures, in its own units, whatever the piece's pose.
    static Box PictureBox(Node piece)
    {
        var boxes = piece.AllBelow<Sprite>().Where(sprite => sprite.Art is not null).Select(sprite => piece.ToLocal(sprite.Bounds)).ToList();
        return boxes.Count == 0 ? Box.Around(Vec2.Zero, Vec2.One) : boxes.Aggregate((a, b) => a.Union(b));
    }

    static List<Vec2> Rounded(Box box)
    {
        var r = Math.Min(Corner, Math.Min(box.Width, box.Height) / 2);
        (Vec2 Middle, float From)[] corners =
            [((box.Max.X - r, box.Max.Y - r), 0), ((box.Min.X + r, box.Max.Y - r), 90), ((box.Min.X + r, box.Min.Y + r), 180), ((box.Max.X - r, box.Min.Y + r), 270)];
        var points = corners.SelectMany(corner => Enumerable.Range(0, CornerSteps + 1)
            .Select(step => corner.Middle + Vec2.Towards(corner.From + 90f * step / CornerSteps) * r)).ToList();
        points.Add(points[0]);
        return points;
    }
}
