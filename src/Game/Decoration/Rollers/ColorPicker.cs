namespace Ribbonbell.Game;

/// <summary>
/// The colour picker beside the plain-colour rollers: a strip of every hue, and a box of that hue from pale to dark. A finger on
/// either moves its ring and changes the colour.
/// </summary>
public sealed class ColorPicker : Component
{
    /// <summary>The box of shades, the strip of hues, and the rings that mark the choice on each.</summary>
    public required PickerArea boxSlider, hueStrip;
    public required Node boxHandle, hueHandle;

    /// <summary>The picture of the box, tinted with the chosen hue.</summary>
    public required Visual boxHue;

    public event Action<Color>? onColorChanged;

    /// <summary>The colour chosen before a finger picks one.</summary>
    public Color startColor = FromHsv(0, 0.6f, 1);

    float hue, saturation, value;

    public Color CurrentColor => FromHsv(hue, saturation, value);

    /// <summary>The hue from 0 to 1, and the saturation and value of the box.</summary>
    public (float Hue, float Saturation, float Value) Hsv => (hue, saturation, value);

    public void Pick(float newHue, float newSaturation, float newValue)
    {
        (hue, saturation, value) = (Math.Clamp(newHue, 0, 1), Math.Clamp(newSaturation, 0, 1), Math.Clamp(newValue, 0, 1));
        boxHue.Color = FromHsv(hue, 1, 1);
        boxHandle.LocalXY = boxSlider.PointAt((saturation, value));
        hueHandle.LocalXY = hueStrip.PointAt((0.5f, 1 - hue));
        onColorChanged?.Invoke(CurrentColor);
    }

    public static Color FromHsv(float h, float s, float v)
    {
        var sector = h * 6 % 6;
        var c = v * s;
        var x = c * (1 - Math.Abs(sector % 2 - 1));
        var (r, g, b) = (int)sector switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        var m = v - c;
        return new(r + m, g + m, b + m);
    }

    /// <summary>The hue from 0 to 1, the saturation and the value of a colour; a grey has hue 0.</summary>
    public static (float Hue, float Saturation, float Value) ToHsv(Color color)
    {
        var (r, g, b) = (color.R, color.G, color.B);
        var (most, least) = (Math.Max(r, Math.Max(g, b)), Math.Min(r, Math.Min(g, b)));
        var range = most - least;
        var sector = range == 0 ? 0 : most == r ? (g - b) / range : most == g ? 2 + (b - r) / range : 4 + (r - g) / range;
        return ((sector / 6 % 1 + 1) % 1, most == 0 ? 0 : range / most, most);
    }

    protected override void OnCreated()
    {
        boxSlider.onPick += at => Pick(hue, at.X, at.Y);
        hueStrip.onPick += at => Pick(1 - at.Y, saturation, value);
        var (h, s, v) = ToHsv(startColor);
        Pick(h, s, v);
    }
}

/// <summary>A part of the colour picker that follows a finger: it tells where the finger is, from 0 to 1 across and up.</summary>
public sealed class PickerArea(Box area) : TouchItem
{
    public event Action<Vec2>? onPick;

    /// <summary>The finger has let go of it.</summary>
    public event Action? onPointUp;

    public PickerArea() : this(default) { }

    public Vec2 PointAt(Vec2 share) => area.Min + new Vec2(area.Size.X * share.X, area.Size.Y * share.Y);

    public override bool IsHitUI(Vec2 screenPos) => false;

    protected override void OnCreated()
    {
        canMove = false;
        MyOnTouchDown += Follow;
        MyOnTouchUp += () => onPointUp?.Invoke();
    }

    public override void OnTouchDrag() => Follow();

    void Follow()
    {
        var local = Node.ToLocal(touchPos_W.XY) - area.Min;
        local = new(local.X / area.Size.X, local.Y / area.Size.Y);
        onPick?.Invoke(new(Math.Clamp(local.X, 0, 1), Math.Clamp(local.Y, 0, 1)));
    }
}
