namespace Ribbonbell.Game;

/// <summary>
/// The plain colour at the end of a floor or wallpaper list: it shows the colour picked beside it, and its roller carries it. When
/// a finger lets go of the picker's box, sparkles of the colour fly from there into it.
/// </summary>
public sealed class BanShiItem_FloorTile_Color : BanShiItem_FloorTile
{
    public required ColorPicker colorPicker;

    /// <summary>The picture that shows the colour.</summary>
    public required Visual colorImg;

    /// <summary>The sparkles that fly in.</summary>
    public required Template effect;

    protected override Color RollerColor => colorImg.Color;

    protected override void OnStarted()
    {
        colorPicker.onColorChanged += Tint;
        Tint(colorPicker.CurrentColor);
    }

    protected override void OnEnabled() => colorPicker.boxSlider.onPointUp += CreateEffect;

    protected override void OnDisabled() => colorPicker.boxSlider.onPointUp -= CreateEffect;

    protected override void OnDestroyed() => colorPicker.onColorChanged -= Tint;

    void Tint(Color color) => colorImg.Color = color;

    // The sparkles fly beside the list rather than in it, which would hide them until they arrive.
    void CreateEffect()
    {
        var beside = colorPicker.Node.Parent!;
        var sparkles = GameObjectPool.Instance.CreateObject(effect, Vec3.Zero, beside);
        sparkles.LocalXY = beside.ToLocal(colorPicker.boxHandle.XY);
        sparkles.Get<BanFurn_ColorPickEffect>().PlayAnim(Node, colorImg.Color);
    }
}
