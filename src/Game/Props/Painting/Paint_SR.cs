namespace Ribbonbell.Game;

/// <summary>
/// A canvas in the room that a brush dabs colour onto, such as the easel's. The canvas is as large as its collider, at a hundred
/// dots to a unit.
/// </summary>
public sealed class Paint_SR : DabCanvas
{
    const float DotsPerUnit = 100, Step = 1 / DotsPerUnit;

    /// <summary>The radius of a dab, in units.</summary>
    public float brushSize = 0.01f;

    public PaintSurface? SR;
    public float mWidth, mHeight;

    public override float BrushSize { get => brushSize; set => brushSize = value; }

    public override void Stamp(Vec2 screen)
    {
        var (a, b) = Node.ToLocal(SceneProperty.Instance.MainCam.ScreenToWorld(screen));
        var (halfWidth, halfHeight) = (mWidth / 2, mHeight / 2);
        if (Math.Abs(a) >= halfWidth || Math.Abs(b) >= halfHeight) return;
        var r = brushSize;
        for (var f = a - r; f < a + r; f += Step)
            for (var g = b - r; g < b + r; g += Step)
                if ((f - a) * (f - a) + (g - b) * (g - b) <= r * r && Math.Abs(f) < halfWidth && Math.Abs(g) < halfHeight)
                    SR!.SetPixel((int)(DotsPerUnit * (f + halfWidth)), (int)(DotsPerUnit * (g + halfHeight)), choosedColor);
    }

    protected override void OnCreated()
    {
        var area = Node.Get<BoxCollider>().Box;
        (mWidth, mHeight) = (area.Width, area.Height);
        SR = Node.Find<PaintSurface>() ?? Node.Add(new PaintSurface(Box.Around(Vec2.Zero, new(mWidth, mHeight)), DotsPerUnit));
    }
}
