namespace Ribbonbell.Game;

/// <summary>
/// A canvas on the screen, in front of the room, that a brush dabs colour onto: one dot of the picture to a screen pixel, as large
/// as its rectangle, which is centred on it. Dabs are measured in whole pixels.
/// </summary>
public sealed class Paint : DabCanvas
{
    /// <summary>The radius of a dab, in pixels.</summary>
    public int brushSize = 50;

    /// <summary>The picture that is painted, which fills the rectangle.</summary>
    public PaintSurface MyTex { get; private set; } = null!;

    public int mWidth, mHeight;

    public override float BrushSize { get => brushSize; set => brushSize = (int)MathF.Round(value); }

    public override void Stamp(Vec2 screen)
    {
        var (a, b) = Node.ToLocal(SceneProperty.Instance.MainCam.ScreenToWorld(screen));
        var (halfWidth, halfHeight) = (mWidth / 2, mHeight / 2);
        if (a <= -halfWidth || a >= halfWidth || b <= -halfHeight || b >= halfHeight) return;
        var (r, ia, ib) = (brushSize, (int)a, (int)b);
        for (var i = ia - r; i < ia + r; i++)
            for (var j = ib - r; j < ib + r; j++)
                if ((i - a) * (i - a) + (j - b) * (j - b) <= r * r) MyTex.SetPixel(i + halfWidth, j + halfHeight, choosedColor);
    }

    protected override void OnCreated()
    {
        var size = Node.Get<UiRect>().Size;
        (mWidth, mHeight) = ((int)size.X, (int)size.Y);
        MyTex = Node.Add(new PaintSurface(Box.Around(Vec2.Zero, new(mWidth, mHeight)), pixelsPerUnit: 1));
        Node.GetOrAdd<BoxCollider>().Box = MyTex.Area;
    }
}
