namespace Ribbonbell.Tests;

/// <summary>The decoration editor: pieces pulled out of the catalogue, placed, moved, deleted and found again after a restart.</summary>
public sealed class EditorTests
{
    [Fact]
    public void APiecePulledOutOfTheCatalogueStandsOnTheFloorAndIsThereAfterARestart()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var yoko = game.BringOut("Yoko", onto: new Vec2(game.World.Camera!.Node.X - 3, -4.5f));
        game.CloseTray();
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture);
        Assert.False(yoko.Node.Active);

        var item = game.Find("furniture/Cards/furniture_001");
        game.Until(() => item.ActiveInTree && !Banshi_Furniture.Instance.IsSliding);
        var floor = game.World.Camera.Node.X;
        var finger = game.Press(item).MoveBy((-2, 0), steps: 10);
        game.Until(() => Banshi_Furniture.Instance is { IsSliding: false, banshiPanel_showType: BanshiPanelShowType.halfShow });
        finger.MoveTo(new Vec2(floor, -3.6f)).Release();
        game.Until(() => game.World.Root.FindBelow<Furniture_OnGround>() is { } placed && placed.endBounds != default);
        var piece = game.World.Root.FindBelow<Furniture_OnGround>()!;
        Assert.Equal(1, FurnitureGlobal.Instance.furnitureSceneGlobal!.createdFurnitureCount);

        game.Until(() => Banshi_Furniture.Instance is { IsSliding: false, banshiPanel_showType: BanshiPanelShowType.show });
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        Assert.True(yoko.Node.Active);
        var where = piece.Node.XY;

        game.RestartInRoom(SceneNameType.Floor1);
        game.Until(() => game.World.Root.FindBelow<Furniture_OnGround>() is not null);
        Assert.Equal(where, game.World.Root.FindBelow<Furniture_OnGround>()!.Node.XY);
    }
}
