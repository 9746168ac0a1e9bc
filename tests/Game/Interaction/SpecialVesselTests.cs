/*
 * Tries the special containers where they stand in the furnished rooms: hooks, a model head, a
 * pillow, a scanner, a floating cloud and others. Each test opens a room with Play.InRoom, finds
 * its things by name and drags them as a player would. It then checks which container took the
 * thing and what that container does while it is loaded and after it is emptied. Names and
 * distances here depend on how those rooms are laid out, so moving furniture can break a test.
 */
using static Ribbonbell.Content.Build;

namespace Ribbonbell.Tests;

/// <summary>The small special containers, as they stand in the bridal shop and the church.</summary>
public sealed class SpecialVesselTests
{
    [Theory]
    [InlineData(SceneNameType.Floor1, "Macaron", "Cubby", true)]
    [InlineData(SceneNameType.Floor1, "Parasol", "Cubby", false)]
    [InlineData(SceneNameType.Floor1, "Hairbrush", "ModelHead/Top", false)]
    [InlineData(SceneNameType.Floor1, "top-hat", "ModelHead/Top", true)]
    [InlineData(SceneNameType.Floor1, "ToyBall", "Puzzle", false)]
    [InlineData(SceneNameType.Floor2, "Fairy", "FairyFlower/Top", true)]
    [InlineData(SceneNameType.Floor2, "LilyVase", "FairyFlower/Top", false)]
    public void AContainerTakesOnlyWhatSuitsIt(SceneNameType room, string thing, string container, bool taken)
    {
        using var game = Play.InRoom(room);
        var (goods, vessel) = (game.Find<Goods>(thing), game.Find<Vessel>(container));
        // In the refused model head cases the thing is made to look for this very container, so
        // that the refusal must come from the container and not from a title that never matched.
        if (vessel is ModelHeadVessel && !taken) (goods.hitTitles, goods.hitCharaTitles) = ([vessel.Mytitle], []);
        game.Drag(goods, vessel);
        // A refused thing is not sent home; it has to come to rest somewhere else.
        Assert.False(goods.IsAtHome);
        Assert.Equal(taken, goods.parentVessel == vessel);
    }

    [Theory]
    [InlineData(SceneNameType.Floor1, "Handbag", "BagHooks/Hook3")]
    [InlineData(SceneNameType.Floor2, "HandLantern", "Pegs/Hook")]
    public void AHandleFindsTheHookItIsLetGoOn(SceneNameType room, string thing, string hookPath)
    {
        using var game = Play.InRoom(room);
        var (goods, hook) = (game.Find<Goods>(thing), game.Find<Vessel>(hookPath));
        // The thing is let go 1.2 below the hook, so that its handle, not its middle, is near it.
        // It must then settle with originPoint on the hook.
        game.Drag(goods, hook.Node.XY + (0.1, -1.2));
        game.Wait(1);
        Assert.Equal(0, Vec2.Distance(hook.Node.XY, goods.Node["originPoint"].XY), 0.01f);

        // At 3 below, the handle is out of reach and the thing must end up in some other kind of
        // container.
        game.Drag(goods, hook.Node.XY + (0, -3));
        Assert.NotEqual(_MyTitleEnum.hangCooker, goods.parentVessel!.Mytitle);
    }

    [Fact]
    public void ALanternHangsFromItsPegByItsHandle()
    {
        using var game = Play.InRoom(SceneNameType.Floor2);
        var lantern = game.Find<Goods>("HandLantern");
        var peg = Assert.IsType<CustomOriginVessel>(lantern.parentVessel);
        // The lantern is taken right off its peg before it is carried back, so the hanging is done
        // afresh and not left over from the start.
        game.Press(lantern).MoveBy((0, -3)).Carry(peg).Release();
        game.Wait(0.3f);
        Assert.True(Vec2.Distance(peg.Node.XY, lantern.Node["originPoint"].XY) < 0.01f);
    }

    [Fact]
    public void ThePonyEatsAnAppleWhichComesBack()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var apple = game.Find<Food>("Apple");
        game.Drag(apple, "Pony/Mouth");
        // Waits for the trip home to begin, by which time both sounds must have been played.
        game.Until(() => apple.IsGoingHome);
        Assert.True(game.Heard(SoundType.eatFood1) && game.Heard(SoundType.ma));
        game.Wait(3);
        // The mouth must count nothing afterwards, or the eaten apple would still take up room in
        // it.
        Assert.Equal((true, true, 0), (apple.IsAtHome, apple.canTouch, game.Find<HorseMouth>().itemCount));
    }

    [Fact]
    public void ARingGlidesToItsOwnPlaceOnThePillowAndCanBeTakenOff()
    {
        using var game = Play.InRoom(SceneNameType.Floor2);
        var (ring, pillow, told) = (game.Find<Goods>("GoldRing"), game.Find<PointVessel>(), new List<bool>());
        game.Find<CustomTitleTarget>().isTitleIn += told.Add;
        // The ring is dropped on the first point but must come to rest on the second, so it is the
        // ring that decides the place, not the finger.
        game.Drag(ring, pillow.allpoint[0]);
        game.Wait(1.1f);
        Assert.Equal(pillow.allpoint[1].XY, ring.Node.XY);
        game.Drag(ring, ring.Node.XY + (-3, -5));
        // Exactly one call for going in and one for coming out; a repeated signal would fail here.
        Assert.Equal([true, false], told);
    }

    [Theory]
    [InlineData("ToyBall", true)]
    [InlineData("PuppetLamb", false)]
    public void AThingIsMaskedOnlyWhileItIsInside(string thing, bool hiddenBehindShape)
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var node = game.Find(thing);
        Assert.Equal(hiddenBehindShape, node.Get<Mask>().Outside);
        // Pressing without moving is enough to lift the thing out, and the mask must go at that
        // moment.
        game.Press(node);
        Assert.False(node.Has<Mask>());
    }

    [Fact]
    public void TheScannerRunsOnlyWhileSomethingLiesOnIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var (lights, hoop) = (game.Find("Scanner/Lights"), game.Find("Scanner/Hoop"));
        // The resting height is kept so that the hoop can be checked for an exact return, not just
        // for having stopped.
        var rest = hoop.Y;

        game.Drag("Pudding", "Scanner/Top");
        game.Wait(1.8f);
        Assert.True(lights.Active);
        Assert.Equal(rest + 0.4f, hoop.Y, 0.02f);

        // The pudding is still held here, so lifting it must be enough to switch the scanner off.
        game.Press("Pudding").MoveBy((0, 3)).Hold(1);
        Assert.Equal((false, rest), (lights.Active, hoop.Y));
    }

    [Fact]
    public void TheCloudFloatsWhileLoadedExceptInTheEditor()
    {
        using var game = Play.InRoom(SceneNameType.Floor2);
        var (cloud, editor) = (game.Find("Cloud"), FurnitureGlobal.Instance);
        var rest = cloud.Y;
        game.Drag("Lamb", cloud["Top"]);
        // Until returns the time it took, so this checks the speed of the rise: about 2 for nearly
        // one unit.
        Assert.Equal(2, game.Until(() => cloud.Y > rest + 0.99f), 0.1f);

        // The callback stands for opening the editor: the loaded cloud must go back to rest, and
        // float again once it is closed.
        editor.onOpenCloseFurnitureBanshi!(true);
        game.Wait(1);
        Assert.Equal(rest, cloud.Y);
        editor.onOpenCloseFurnitureBanshi(false);
        game.Until(() => cloud.Y > rest + 0.5f);
        // Lifting the lamb empties the cloud, which must sink back to exactly where it began.
        game.Press("Lamb").Hold(1);
        Assert.Equal(rest, cloud.Y);
    }

    [Fact]
    public void TheTeddyBrideComesAlongOnceAndIsNotLeftInTheAir()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (groom, bride) = (game.Find("TeddyGroom"), game.Find("TeddyBride"));
        game.Drag(groom, new Vec2(game.Find("Armchair").X - 0.9f, 4));
        game.Wait(4);
        var leftAt = bride.XY;
        // The bride follows to a spot about 0.95 to the right of the groom.
        Assert.Equal(groom.X + 0.95f, leftAt.X, 0.3f);
        // The groom was let go high up, so this makes sure that she came down and was taken by a
        // container.
        Assert.True(leftAt.Y < -2 && bride.Get<Goods>().parentVessel is not null);

        game.Drag(groom, groom.XY + (-3, -1));
        game.Wait(2);
        // The groom moves a second time and she must not follow, so her position is compared
        // exactly.
        Assert.Equal(leftAt, bride.XY);
    }
}
