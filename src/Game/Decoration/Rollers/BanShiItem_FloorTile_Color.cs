namespace Ribbonbell.Game;

/// <summary>The plain colour at the end of a floor or wallpaper list: it shows the colour picked beside it, and its roller carries it.</summary>
public sealed class BanShiItem_FloorTile_Color : BanShiItem_FloorTile
{
    public required ColorPicker colorPicker;

    /// <summary>The picture that shows the colour.</summary>
    public required Visual colorImg;

    protected override Color RollerColor => colorImg.Color;

    protected override void OnStarted()
    {
        colorPicker.onColorChanged += Tint;
        Tint(colorPicker.CurrentColor);
    }

    protected override void OnDestroyed() => colorPicker.onColorChanged -= Tint;

    void Tint(Color color) => colorImg.Color = color;
}
