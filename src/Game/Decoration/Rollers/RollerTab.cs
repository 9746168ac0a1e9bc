namespace Ribbonbell.Game;

/// <summary>The catalogue's tab of floors and walls: two buttons switch between the floor tiles and the wallpapers.</summary>
public sealed class RollerTab : Component
{
    public required BanFurn_FloorTile floorTiles, wallpapers;
    public required Button floorButton, wallButton;

    public void Show(RollerType kind)
    {
        floorTiles.Node.Active = kind == RollerType.floorTile;
        wallpapers.Node.Active = kind == RollerType.wallpaper;
    }

    protected override void OnCreated()
    {
        floorButton.Clicked += () => Show(RollerType.floorTile);
        wallButton.Clicked += () => Show(RollerType.wallpaper);
        Show(RollerType.floorTile);
    }
}
