namespace Ribbonbell.Game;

/// <summary>The spot that the brush of a fill canvas paints: a disc, or a flat one half as high, as a lipstick or a brow pencil leaves.</summary>
public enum BrushShape { Disc, Flat }

/// <summary>
/// A picture that the player colours by rubbing over it until it is full: it shows only where the brush has been (or, while it is
/// wiped, only where it has not), and once the painted share of the picture passes the canvas's threshold, the canvas tells its game.
/// The four kinds of canvas differ only in where their picture comes from, how the brush is driven, the threshold and what
/// completion does.
/// </summary>
/// <remarks>
/// The brush paints only the picture's own pixels. Coverage is counted while the finger paints: a count takes how much of each
/// twentieth of the picture is painted, and the twentieths are added up one a frame, the coverage rising as they come in; no new
/// count is taken meanwhile, and what was painted meanwhile is counted as soon as the last one is summed. The coverage never falls
/// until the canvas is reset, and a reset drops a count that is being summed.
/// </remarks>
public abstract class FillCanvas : Component
{
    /// <summary>The frames over which one count is summed.</summary>
    public const int CALC_FRAME_AMOUNT = 20;

    const int Idle = -1;
    const float FlatShare = 0.5f;

    /// <summary>Strokes are filled in with dabs this share of the brush's radius apart.</summary>
    const float StrokeSpacing = 0.4f;

    /// <summary>The brush's radius, as a share of the picture's longer side.</summary>
    public float BRUSH_SCALE = 0.1f;

    public BrushShape brushShape;

    /// <summary>The brush may paint.</summary>
    public bool canuse;

    /// <summary>The coverage: the largest painted share of the picture seen since the last reset, 0 to 1.</summary>
    public float tianchong;

    /// <summary>A count has been taken and is being summed.</summary>
    public bool ifCalculate;

    /// <summary>How many pixels the picture itself shows: the whole of which the coverage is a share.</summary>
    public int totalPixels;

    /// <summary>How much of each twentieth of the picture is painted now, and was when the last count was taken.</summary>
    readonly int[] painted = new int[CALC_FRAME_AMOUNT], result = new int[CALC_FRAME_AMOUNT];

    /// <summary>How many of the picture's own pixels each twentieth holds.</summary>
    readonly int[] own = new int[CALC_FRAME_AMOUNT];

    PaintSurface? surface;
    uint[] origin = [];
    bool[] mask = [];
    int twentieth = 1, slice = Idle, summed;
    bool paintedSinceCount, wiping;
    Action<Vec2>? stamp;

    /// <summary>The finished picture, which shows where it is painted.</summary>
    public Art? Picture { get; set; }

    /// <summary>What the player sees of the picture; none until the canvas has a picture.</summary>
    public PaintSurface? Surface => surface;

    /// <summary>Painting takes the picture away instead of bringing it out; the painted pixels are kept.</summary>
    public bool Wiping
    {
        get => wiping;
        set
        {
            if (wiping == value) return;
            wiping = value;
            ShowPainted();
        }
    }

    /// <summary>Whether the canvas is still counting; once it is not, no further count is summed.</summary>
    protected virtual bool Counts => true;

    /// <summary>Where the first finger is, while it is down.</summary>
    protected Vec2? Pointer => World.Input.Touches is [var touch, ..] && touch.Phase != TouchPhase.Ended ? touch.Position : null;

    /// <summary>
    /// The middle of the least painted twentieth of the picture, a band of its rows, in the canvas's own units: where a guiding hand
    /// rubs next. None while there is no picture.
    /// </summary>
    public Vec2? Barest
    {
        get
        {
            if (surface is null || totalPixels == 0) return null;
            var band = Enumerable.Range(0, CALC_FRAME_AMOUNT).Where(band => own[band] > 0).MinBy(band => (float)painted[band] / own[band]);
            var row = Math.Min((band + 0.5f) * twentieth / surface.PixelWidth, surface.PixelHeight - 0.5f);
            var area = surface.Area;
            return (area.Center.X, area.Min.Y + row / surface.PixelHeight * area.Height);
        }
    }

    /// <summary>Paints one spot of the brush where a screen point falls on the picture, and asks for a count; elsewhere does nothing.</summary>
    public void ExecuteHandleAtPos(Vec2 screen)
    {
        if (surface is null || WorldAt(screen) is not { } world) return;
        var (local, area) = (surface.Node.ToLocal(world), surface.Area);
        if (!area.Contains(local)) return;
        Dab((local.X - area.Min.X) / area.Width * surface.PixelWidth, (local.Y - area.Min.Y) / area.Height * surface.PixelHeight);
        RequestToGetProcess();
    }

    /// <summary>Takes a count of what is painted now, unless one is still being summed.</summary>
    public void RequestToGetProcess()
    {
        if (ifCalculate) return;
        painted.CopyTo(result, 0);
        (ifCalculate, paintedSinceCount) = (true, false);
    }

    /// <summary>Paints spots from one screen point to another, past the first and up to the second, so that a quick stroke has no gaps.</summary>
    protected void Stroke(Vec2 from, Vec2 to)
    {
        if (surface is null || ScreenOf(surface.Node.ToWorld(Vec2.Zero)) is not { } middle) return;
        var radius = BRUSH_SCALE * Math.Max(surface.Area.Width, surface.Area.Height) * (brushShape == BrushShape.Flat ? FlatShare : 1);
        var across = Vec2.Distance(middle, ScreenOf(surface.Node.ToWorld((radius, 0)))!.Value);
        StrokeFill.Between(from, to, Math.Max(1, across * StrokeSpacing), stamp ??= ExecuteHandleAtPos);
    }

    /// <summary>
    /// Where a world point is on the screen, as the canvas is laid out there: on a screen of UI that is the place in its layout,
    /// even in a step in which the camera has moved and the UI has not yet followed it.
    /// </summary>
    protected Vec2? ScreenOf(Vec2 world) => Node.FindAbove<Canvas>() is { } ui
        ? ui.Node.ToLocal(world) + Screen.Center
        : World.Camera?.WorldToScreen(world);

    Vec2? WorldAt(Vec2 screen) => Node.FindAbove<Canvas>() is { } ui ? ui.Node.ToWorld(screen - Screen.Center) : World.Camera?.ScreenToWorld(screen);

    /// <summary>
    /// The reset: the picture is read afresh, stretched over the canvas's rectangle (which is given the picture's size if it has
    /// none), nothing of it is painted, and a count that was being summed is dropped.
    /// </summary>
    protected void Reset()
    {
        (ifCalculate, slice, paintedSinceCount) = (false, Idle, false);
        if (Picture is null) return;

        var rect = Node.GetOrAdd<UiRect>();
        if (rect.Size == Vec2.Zero) rect.FitTo(Picture);
        if (surface?.Area != rect.Box) MakeSurface(rect.Box);
        surface!.Paint(Picture);
        var width = surface.PixelWidth;
        for (var y = 0; y < surface.PixelHeight; y++) surface.Row(y).CopyTo(origin.AsSpan(y * width, width));
        totalPixels = origin.Count(PaintSurface.Shows);
        Array.Clear(own);
        for (var at = 0; at < origin.Length; at++)
            if (PaintSurface.Shows(origin[at])) own[Band(at)]++;
        Array.Clear(mask);
        Array.Clear(painted);
        ShowPainted();
    }

    /// <summary>Gives the canvas's rectangle its picture's own size.</summary>
    protected void FitToPicture()
    {
        if (Picture is { } picture) Node.GetOrAdd<UiRect>().FitTo(picture);
    }

    /// <summary>What the brush does in a frame.</summary>
    protected virtual void Brush() { }

    /// <summary>Whether the picture is complete, after each twentieth of a count is added.</summary>
    protected virtual void Judge() { }

    protected override void OnStarted()
    {
        tianchong = 0;
        Reset();
    }

    protected override void Update()
    {
        Brush();
        if (Counts) Sum();
    }

    void MakeSurface(Box area)
    {
        surface?.Node.Destroy();
        surface = new Node("Painted").Add(new PaintSurface(area, pixelsPerUnit: 1));
        surface.Node.SetParent(Node, keepPose: false);
        var pixels = surface.PixelWidth * surface.PixelHeight;
        (origin, mask, twentieth) = (new uint[pixels], new bool[pixels], Math.Max(1, pixels / CALC_FRAME_AMOUNT));
    }

    void Dab(float x, float y)
    {
        var (surface, width, height) = (this.surface!, this.surface!.PixelWidth, this.surface.PixelHeight);
        var across = BRUSH_SCALE * Math.Max(width, height);
        var high = brushShape == BrushShape.Flat ? across * FlatShare : across;
        var (left, right) = (Math.Max(0, (int)MathF.Floor(x - across)), Math.Min(width - 1, (int)MathF.Ceiling(x + across)));
        var (bottom, top) = (Math.Max(0, (int)MathF.Floor(y - high)), Math.Min(height - 1, (int)MathF.Ceiling(y + high)));
        var any = false;
        for (var j = bottom; j <= top; j++)
        {
            var dy = (j + 0.5f - y) / high;
            if (dy * dy > 1) continue;
            var row = surface.Row(j);
            for (var i = left; i <= right; i++)
            {
                var (dx, at) = ((i + 0.5f - x) / across, j * width + i);
                if (dx * dx + dy * dy > 1 || mask[at] || !PaintSurface.Shows(origin[at])) continue;
                mask[at] = true;

                painted[Band(at)]++;
                row[i] = wiping ? 0 : origin[at];
                any = true;
            }
        }
        if (!any) return;
        surface.Changed(left, bottom, right - left + 1, top - bottom + 1);
        paintedSinceCount = true;
    }

    // The last twentieth also takes the few pixels that are left over.
    int Band(int at) => Math.Min(at / twentieth, CALC_FRAME_AMOUNT - 1);

    void ShowPainted()
    {
        if (surface is null) return;
        var width = surface.PixelWidth;
        for (var y = 0; y < surface.PixelHeight; y++)
        {
            var row = surface.Row(y);
            for (var x = 0; x < width; x++) row[x] = mask[y * width + x] != wiping ? origin[y * width + x] : 0;
        }
        surface.Changed(0, 0, width, surface.PixelHeight);
    }

    /// <summary>Adds the next twentieth of the count, or ends the count, taking the next one if the picture was painted meanwhile.</summary>
    void Sum()
    {
        if (slice == Idle)
        {
            if (!ifCalculate) return;
            (slice, summed) = (0, 0);
        }
        if (slice < CALC_FRAME_AMOUNT)
        {
            summed += result[slice++];
            if (totalPixels > 0) tianchong = Math.Max(tianchong, (float)summed / totalPixels);
            Judge();
            return;
        }
        (slice, ifCalculate) = (Idle, false);
        if (paintedSinceCount) RequestToGetProcess();
    }
}
