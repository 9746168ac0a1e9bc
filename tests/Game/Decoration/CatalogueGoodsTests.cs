/*
 * Pulls toys and food out of the catalogue with a finger and follows them to the floor, the trash
 * or a mouth. Play.Editing opens the editor first, because the lists can be reached only while it
 * is open. PullOutGoods returns at the moment of release, so the tests wait until move_Tween has
 * ended and touchOn is false before they read a position. Teddies counts the copies of one toy
 * that show in the room.
 */
namespace Ribbonbell.Tests;

/// <summary>Toys and food pulled out of the catalogue: they come out into the finger, count against nothing, and can be binned or eaten.</summary>
public sealed class CatalogueGoodsTests
{
    [Fact]
    public void AFoodPulledOutLandsUncountedWithThePanelStillOpenAndIsEatenOnceTheEditorCloses()
    {
        using var game = Play.Editing(SceneNameType.Floor5);
        // Taken before the pull, so that the equal count afterwards shows that food adds nothing
        // to the room's furniture count.
        var standing = FurnitureGlobal.Instance.furnitureSceneGlobal!.createdFurnitureCount;
        var floor = new Vec2(game.World.Camera!.Node.X - 3, -4.2f);
        var cupcake = game.PullOutGoods("food", "food_002", floor);

        game.Until(() => cupcake.move_Tween is not { IsAlive: true } && !cupcake.touchOn);
        Assert.True(cupcake is Food_F { Node.ActiveInTree: true });
        Assert.Equal(floor.X, cupcake.Node.X, 0.5f);
        Assert.Equal(standing, FurnitureGlobal.Instance.furnitureSceneGlobal!.createdFurnitureCount);
        Assert.Equal(BanshiPanelShowType.show, Banshi_Furniture.Instance.banshiPanel_showType);

        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        var leah = game.Stand("Leah", game.World.Camera.Node.X + 2);
        game.Give("food_002", leah.Mouth.Node);
        Assert.Equal(CharacterFace.chi, leah.GetNowFace());
    }

    [Fact]
    public void AToyLetGoOnTheTrashIsGoneAndOneNeverPulledOutIsNotMade()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var item = game.CatalogueItem("keting", "keting_038");
        // A pull of 0.8 units is too short to make the toy, while the pull of 2 units below makes
        // it from the same item.
        game.Press(item).MoveBy((-0.8f, 0), steps: 4).Release();
        Assert.Null(item.Get<BanshiItem_Toy>().toy_TCT);
        Assert.Empty(Teddies(game));

        var finger = game.Press(item).MoveBy((-2, 0), steps: 10);
        var teddy = item.Get<BanshiItem_Toy>().toy_TCT!;
        // The bin's position is read next, so it has to be showing first.
        game.Until(() => FurnitureDel.Current!.Node.Active);
        // The bin keeps its place on the screen, so the finger goes there without panning the room.
        finger.MoveToScreen(game.World.Camera!.WorldToScreen(FurnitureDel.Current!.Node.XY)).Hold(0.5f).Release();
        // IsDestroyed is asked first, so Node is read only while the toy still exists.
        game.Until(() => teddy.IsDestroyed || !teddy.Node.Active);
        Assert.Empty(Teddies(game));
    }

    [Theory]
    [InlineData("keting", Catalogue.MakeUpKit, typeof(HuaZhuang_F))]
    [InlineData("food", Catalogue.HoneyPot, typeof(DragRotateFood_F))]
    [InlineData("decorate", Catalogue.WingToy, typeof(CharaWing_F))]
    public void ASceneToyFromTheCatalogueIsPlacedMovedAndThrownAwayForGood(string tab, furnitureType kind, Type rules)
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var floor = new Vec2(game.World.Camera!.Node.X - 3, -4.2f);
        var toy = game.PullOutGoods(tab, kind.ToString(), floor);
        game.Until(() => toy.move_Tween is not { IsAlive: true } && !toy.touchOn);
        Assert.IsType(rules, toy);
        Assert.Equal(floor.X, toy.Node.X, 0.5f);

        game.Drag(toy, onto: floor + new Vec2(2, 0));
        game.Until(() => toy.move_Tween is not { IsAlive: true } && !toy.touchOn);
        Assert.Equal(floor.X + 2, toy.Node.X, 0.5f);

        game.ThrowAway(toy);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
        // Leaving the room and coming back shows that the toy does not return with the room.
        game.GoTo(SceneNameType.Floor7);
        game.GoTo(SceneNameType.Floor1);
        game.Wait(2);
        // Inactive goods are searched too, so a toy that was merely hidden would fail here.
        Assert.DoesNotContain(game.World.Root.AllBelow<Goods>(inactiveToo: true), goods => goods.Node.Name == kind.ToString());
    }

    [Fact]
    public void TheHoneyFromTheCatalogueTipsOverWhileItIsHeldAsTheBakerysDoes()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var floor = new Vec2(game.World.Camera!.Node.X - 3, -4.2f);

        var honey = game.PullOutGoods("food", Catalogue.HoneyPot.ToString(), floor);
        game.Until(() => honey.move_Tween is not { IsAlive: true } && !honey.touchOn);
        var finger = game.Press(honey).Hold(0.5f);
        // The whole number 1 asks for equality to one decimal place, unlike the 0.5f elsewhere,
        // which is a tolerance.
        Assert.Equal(135, Angles.Wrap(honey.Node.Angle), 1);
        finger.Release();

        game.ThrowAway(honey);
    }

    /// <summary>
    /// Walks the tree anew at each call and leaves out hidden toys, so an inactive one counts as
    /// gone.
    /// </summary>
    static IEnumerable<Toys_F> Teddies(Play game) =>
        game.World.Root.AllBelow<Toys_F>().Where(toy => toy.Node.Name == "keting_038" && toy.Node.ActiveInTree);
}
