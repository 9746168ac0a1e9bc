namespace Ribbonbell.Game;

/// <summary>
/// A canvas that a brush dabs colour onto, such as the easel's: every dab is a round spot, and a quick stroke leaves a line of
/// them with no gaps. The canvas is as large as its collider, at a hundred dots to a unit.
/// </summary>
public sealed class Paint_SR : Component, IPaintCanvas
{
    const float DotsPerUnit = 100, Step = 1 / DotsPerUnit;

    public bool canDraw = true;

    /// <summary>The radius of a dab, in units.</summary>
    public float brushSize = 0.01f;

    /// <summary>Screen pixels between the dabs that fill in a quick stroke.</summary>
    public float _brushLerpSize = 0.5f;

    public Color choosedColor = Color.White;

    /// <summary>Loops while a finger paints.</summary>
    public SoundType sound = SoundType.none;

    public PaintSurface? SR;
    public float mWidth, mHeight;
    public Vec2 lastPos;
    public bool startDraw;

    readonly OwnedSound sourceItem = new();

    public bool CanDraw { get => canDraw; set => canDraw = value; }
    public float BrushSize { get => brushSize; set => brushSize = value; }
    public Color ChoosedColor { get => choosedColor; set => choosedColor = value; }

    /// <summary>Paints one round dab where a screen point falls, if that is on the canvas.</summary>
    public void Stamp(Vec2 screen)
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

    protected override void OnStarted()
    {
        var area = Node.Get<Collider>();
        area.Pressed += touch => Press(touch.Position);
        area.Dragged += touch => Drag(touch.Position);
        area.Released += _ => Release();
        this.WhenDisabled(sourceItem.Stop);
    }

    void Press(Vec2 screen)
    {
        if (!canDraw) return;
        MoveCam.Instance.SetCanUse(false);
        sourceItem.Loop(sound);
        (lastPos, startDraw) = (screen, true);
        Stamp(screen);
    }

    void Drag(Vec2 screen)
    {
        if (!canDraw) return;
        Stamp(screen);
        var distance = Vec2.Distance(lastPos, screen);
        if (distance > _brushLerpSize)
        {
            var direction = (screen - lastPos).Normalized;
            for (var k = 1; k <= (int)(distance / _brushLerpSize); k++) Stamp(lastPos + direction * (k * _brushLerpSize));
        }
        lastPos = screen;
    }

    void Release()
    {
        sourceItem.Stop();
        if (!canDraw) return;
        MoveCam.Instance.SetCanUse(true);
        startDraw = false;
    }
}
