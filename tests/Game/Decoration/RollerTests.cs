/*
 * Follows a paint roller from its card to the surface, the trash or nowhere, and checks the
 * preview, the sweep, the saved record and what a restart restores. A pulled roller previews on a
 * surface of its own kind, and letting go there starts a sweep that sets the surface's furnType at
 * its end. Closing the editor cuts this short: a sweep under way is completed, while a roller
 * still held is dropped. Other tests cover the colour picker that supplies the plain colour, its
 * sparkles, and the catalogue's patterns.
 */
namespace Ribbonbell.Tests;

/// <summary>Floors and walls painted with a roller from the catalogue, and the paint found again after a restart.</summary>
public sealed class RollerTests
{
    [Fact]
    public void AWallpaperRolledOnTheWallPreviewsSpreadsAndStaysOnThatWallAloneAfterARestart()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var finger = game.PullRoller("wallpaper", "wallpaper_003");
        var wall = Surface("Wall");
        // Three units left of the camera's middle and 1.5 up is a point on the wall.
        finger.MoveTo(new Vec2(game.World.Camera!.Node.X - 3, 1.5f));
        Assert.True(wall.preview.Node.Active);
        Assert.False(game.World.Root.FindBelow<Roller_F>()!.noObj.Active);
        var roller = game.World.Root.FindBelow<Roller_F>()!;
        // The finger is known in pixels, so it is turned into world units before the gap between
        // it and the roller is measured.
        Assert.Equal(Roller_F.RideAbove.Y, roller.Node.Y - game.World.Camera.ScreenToWorld(finger.Pixel).Y, 2);

        finger.Release();
        Assert.True(roller.IsDestroyed);
        // Letting go removes the roller at once, but the wall takes its new type only when the
        // sweep has run.
        Assert.Equal(furnitureType.none, wall.furnType);
        game.Until(() => wall.furnType == furnitureType.wallpaper_003);
        Assert.False(wall.preview.Node.Active);

        CloseEditor(game);
        game.RestartInRoom(SceneNameType.Floor1);
        Assert.Equal(furnitureType.wallpaper_003, Surface("Wall").furnType);
        Assert.True(Surface("Wall").pattern.Node.Active);
        // The floor was not touched, so the restart must not give it a pattern.
        Assert.Equal(furnitureType.none, Surface("Floor").furnType);
        Assert.False(Surface("Floor").pattern.Node.Active);
    }

    [Fact]
    public void AFloorRollerOverTheWallShowsNoAndOnTheTrashIsDeletedLeavingEverythingAsItWas()
    {
        using var game = Play.Editing(SceneNameType.Floor4);
        var finger = game.PullRoller("floorTile", "floorTile_005");
        var roller = game.World.Root.FindBelow<Roller_F>()!;
        // Height 2 is on the wall, where a floor roller has to show its refusal and no preview.
        finger.MoveTo(new Vec2(game.World.Camera!.Node.X - 3, 2));
        Assert.True(roller.noObj.Active);
        Assert.False(Surface("Wall").preview.Node.Active);

        // The preview is first brought up on the floor, so that the check over the trash shows it
        // being taken away again.
        finger.MoveTo(new Vec2(game.World.Camera.Node.X - 3, -5));
        Assert.True(Surface("Floor").preview.Node.Active);
        // The roller is held over the trash for a moment before it counts as ready to be deleted.
        finger.MoveTo(FurnitureDel.Current!.Node.XY).Hold(0.3f);
        Assert.True(roller.isReadyDel);
        Assert.False(Surface("Floor").preview.Node.Active);
        finger.Release();
        // Deleting on the trash takes time, unlike letting go over a surface, where the roller is
        // gone at once.
        game.Until(() => roller.IsDestroyed);
        Assert.All(Layout.rollers, surface => Assert.Equal(furnitureType.none, surface.furnType));
    }

    [Fact]
    public void ARollerStillHeldWhenAnotherFingerClosesTheEditorPaintsNothingThenOrAfterARestart()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        var finger = game.PullRoller("wallpaper", "wallpaper_003");
        finger.MoveTo(new Vec2(game.World.Camera!.Node.X - 3, 1.5f));
        Assert.True(Surface("Wall").preview.Node.Active);

        // The first finger is still down with the preview showing, so closing has to clear both
        // the roller and the preview.
        CloseEditor(game);
        finger.Release();
        // A sweep started by mistake would have time to show in this wait.
        game.Wait(1.5f);
        Assert.Equal(furnitureType.none, Surface("Wall").furnType);
        Assert.False(Surface("Wall").preview.Node.Active);
        // Inactive nodes are searched too, so a roller that is merely hidden would fail here.
        Assert.Null(game.World.Root.FindBelow<Roller_F>(inactiveToo: true));

        game.RestartInRoom(SceneNameType.Floor1);
        Assert.Equal(furnitureType.none, Surface("Wall").furnType);
    }

    [Fact]
    public void ThePatternListGivesNoRollerWhileItSlidesAwayAfterTheEditorCloses()
    {
        using var game = Play.Editing(SceneNameType.Floor1);
        // The card is looked up while the editor is still open, because it has to be pressed right
        // after the closing tap.
        var card = game.RollerCard("wallpaper", "wallpaper_003");

        // The card is still on the screen for a moment, and a finger pulls at it as it goes, over to the wall.
        game.Tap("FurnitureButton");
        Assert.True(Banshi_Furniture.Instance.IsSliding);
        // The short pull to the left comes first, as the movement that would draw a roller out,
        // and then the finger goes to the wall where one would preview.
        var finger = game.Press(card).MoveBy((-2, 0), steps: 3).MoveTo(new Vec2(game.World.Camera!.Node.X - 3, 1.5f));
        Assert.Null(game.World.Root.FindBelow<Roller_F>(inactiveToo: true));
        Assert.False(Surface("Wall").preview.Node.Active);

        finger.Release();
        // The wall is checked after the slide has ended, so paint that arrives late is caught too.
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        Assert.Equal(furnitureType.none, Surface("Wall").furnType);
    }

    [Fact]
    public void ThePlainColourCarriesThePickedColourAndClosingTheEditorMidSweepSavesTheNewFloor()
    {
        using var game = Play.Editing(SceneNameType.Floor6);
        game.Tap("rollerTab");
        var picker = game.World.Root.FindBelow<ColorPicker>()!;
        game.Until(() => picker.Node.ActiveInTree);

        // Before a finger picks, the plain colour is a pink of the town's own, not a hue at full strength.
        Assert.Equal("FFB9CB", SceneRoller.ToHex(picker.CurrentColor));
        // The card of the plain colour has to show the picker's colour before anything is picked.
        Assert.Equal(picker.CurrentColor, game.Find("floorTile/Cards/pureColor").Get<BanShiItem_FloorTile_Color>().colorImg.Color);
        // Both drags go far past the edge, so the picker stops at its ends: hue 0 at the top of
        // the strip, then full saturation and value in the corner of the box. That gives exactly
        // red, whatever the colour was before.
        game.Press(game.Find("HueStrip")).MoveBy((0, 5)).Release();
        game.Press(game.Find("BoxSlider")).MoveBy((5, 5)).Release();
        Assert.Equal(new Color(1, 0, 0), picker.CurrentColor);

        var finger = game.PullRoller("floorTile", "pureColor");
        // The roller has the picked colour as soon as it leaves the card.
        Assert.Equal(new Color(1, 0, 0), game.World.Root.FindBelow<Roller_F>()!.color);
        finger.MoveTo(new Vec2(game.World.Camera!.Node.X - 3, -4.5f)).Release();
        // The editor is closed directly after the release, without waiting for the sweep, so the
        // floor must have its type and its record as soon as the tap is done.
        game.Tap("FurnitureButton");
        Assert.Equal(furnitureType.floorTile_color, Surface("Floor").furnType);
        // Exactly one record may name the floor, and its colour is saved as six hex digits without
        // a sign in front.
        var saved = Assert.Single(game.Save.rollerDatas[SceneNameType.Floor6], record => record.parentPath == "Floor");
        Assert.Equal(("FF0000", FurnitureSiteType.floorTile), (saved.colorHex, saved.siteType));
    }

    [Fact]
    public void LettingGoOfThePickerSendsSparklesOfTheColourIntoThePlainColourWhichFadeAndGoBackToThePool()
    {
        using var game = Play.Editing(SceneNameType.Floor3);
        game.Tap("rollerTab");
        game.Tap("Wallpapers");
        var item = game.Find("wallpaper/Cards/pureColor");
        game.Until(() => item.ActiveInTree);
        game.Press(game.Find("BoxSlider")).MoveBy((0.4f, 0.4f)).Release();

        // Letting go of the picker must send off one effect and no more.
        var sparkles = Assert.Single(game.World.Root.AllBelow<BanFurn_ColorPickEffect>());
        Assert.Equal(game.World.Root.FindBelow<ColorPicker>()!.CurrentColor, sparkles.ps.Colors[0]);
        Assert.True(Vec2.Distance(game.Find("BoxHandle").XY, sparkles.Node.XY) < 0.05f);
        // The start and the end are both taken in the space of the sparkles' parent, because the
        // path is compared with the local position.
        var start = sparkles.Node.LocalXY;
        var end = sparkles.Node.Parent!.ToLocal(item.XY);
        game.Wait(0.5f);
        Assert.Equal(BanFurn_ColorPickEffect.At(start, end, 0.5f).X, sparkles.Node.LocalX, 5);
        // Being more than 20 units left of both ends rules out a straight flight between them.
        Assert.True(sparkles.Node.LocalX < Math.Min(start.X, end.X) - 20, "it swerves aside on the way");
        // By 1.1 seconds in all the sparkles have arrived and no longer emit. The node stays
        // active for a while so that those already out can fade, and is inactive 2.1 seconds
        // later.
        game.Wait(0.6f);
        Assert.True(Vec2.Distance(item.XY, sparkles.Node.XY) < 0.01f);
        Assert.False(sparkles.ps.IsEmitting);
        game.Wait(2.1f);
        Assert.False(sparkles.Node.Active);

        game.Press(game.Find("BoxSlider")).MoveBy((-0.2f, 0)).Release();
        // Finding the same object again, with inactive ones counted, shows that the second release
        // reused it and made no other.
        Assert.Same(sparkles, Assert.Single(game.World.Root.AllBelow<BanFurn_ColorPickEffect>(inactiveToo: true)));
        Assert.True(sparkles.Node.Active);
    }

    [Fact]
    public void ARollerHeldNearTheEdgeOfTheScreenPansTheRoomAlongButNotWhileItRestsOnTheTrash()
    {
        using var game = Play.Editing(SceneNameType.Floor2);
        var camera = game.World.Camera!;
        var finger = game.PullRoller("wallpaper", "wallpaper_002");
        var x = camera.Node.X;
        // Held 0.6 units from the right edge for a second, the roller has to move the camera by
        // more than one unit.
        finger.MoveTo(new Vec2(camera.View.Max.X - 0.6f, 2.5f)).Hold(1);
        Assert.True(camera.Node.X > x + 1, $"the room stays at {camera.Node.X}");
        var roller = game.World.Root.FindBelow<Roller_F>()!;
        // The roller has to travel with the view while the room slides beneath it.
        Assert.InRange(roller.Node.X, camera.View.Min.X, camera.View.Max.X);

        finger.MoveToScreen(camera.WorldToScreen(FurnitureDel.Current!.Node.XY)).Hold(0.3f);
        Assert.True(roller.isReadyDel);
        // The camera is read again once the roller rests on the trash, so any panning on the way
        // there does not count.
        x = camera.Node.X;
        finger.Hold(1);
        Assert.Equal(x, camera.Node.X);
        finger.Release();
    }

    [Fact]
    public void SavedRecordsThatCannotBePutBackArePassedOverAndTheRestAreRestored()
    {
        using var game = Play.InRoom(SceneNameType.Floor2);
        // The first four records each have one flaw: a surface that the room lacks, a type that is
        // no pattern, a colour that is no hex number, and no type. Only the last can be restored,
        // and it comes after a flawed record for the same wall, so one bad entry must not stop the
        // rest.
        game.Save.rollerDatas[SceneNameType.Floor2] =
        [
            new() { furnitureType = furnitureType.wallpaper_002, parentPath = "Ceiling", colorHex = "FFFFFF" },
            new() { furnitureType = furnitureType.furniture_001, parentPath = "Wall", colorHex = "FFFFFF" },
            new() { furnitureType = furnitureType.floorTile_color, parentPath = "Floor", colorHex = "blue!" },
            new() { furnitureType = furnitureType.none, parentPath = "Floor", colorHex = "FFFFFF" },
            new() { furnitureType = furnitureType.wallpaper_color, parentPath = "Wall", colorHex = "3366cc" },
        ];
        SaveReadInfo.Instance.CreateJson();
        game.RestartInRoom(SceneNameType.Floor2);

        Assert.Equal(furnitureType.wallpaper_color, Surface("Wall").furnType);
        // The record holds lower-case digits; they are read all the same, and ToHex answers in
        // upper case.
        Assert.Equal("3366CC", SceneRoller.ToHex(Surface("Wall").pattern.Color));
        Assert.Equal(furnitureType.none, Surface("Floor").furnType);
        // A floor without a pattern reports white, so the unreadable colour has left nothing
        // behind.
        Assert.Equal("FFFFFF", Surface("Floor").GetFloorTileData().colorHex);
    }

    [Theory]
    [InlineData(FurnitureSiteType.floorTile, furnitureType.floorTile_color)]
    [InlineData(FurnitureSiteType.wallpaper, furnitureType.wallpaper_color)]
    public void EachListHasAPictureForAtLeastTwelvePatternsAndEndsWithItsPlainColour(FurnitureSiteType site, furnitureType colour)
    {
        var patterns = Catalogue.Table.Values.Where(entry => entry.furnSitType == site).ToList();
        Assert.Equal(colour, patterns[^1].furnType);
        // Thirteen entries are twelve patterns and the plain colour, which also counts as one of
        // the site's entries.
        Assert.True(patterns.Count >= 13);
        Assert.All(patterns, entry => Assert.NotNull(Art.Load($"patterns/{entry.furnType}")));
    }

    /// <summary>
    /// Hue goes from 0 to 1 round the circle, so a third is green and two thirds blue. Half value
    /// gives 0.5 * 255 = 127.5, which rounds to 128, or 80 in hex; with no saturation the hue does
    /// not matter and full value is white.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f, "FF0000")]
    [InlineData(1 / 3f, 1f, 1f, "00FF00")]
    [InlineData(2 / 3f, 1f, 0.5f, "000080")]
    [InlineData(0.5f, 0f, 1f, "FFFFFF")]
    public void HueSaturationAndValueGiveTheColourTheyName(float hue, float saturation, float value, string hex) =>
        Assert.Equal(hex, SceneRoller.ToHex(ColorPicker.FromHsv(hue, saturation, value)));

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the layout of the room that is open
    /// now.
    /// </summary>
    static FurnitureSceneGlobal Layout => FurnitureGlobal.Instance.furnitureSceneGlobal!;

    /// <summary>
    /// Single throws if the room has no surface of that name or has two, so a wrong name fails
    /// here.
    /// </summary>
    internal static SceneRoller Surface(string name) => Layout.rollers.Single(surface => surface.Name == name);

    /// <summary>
    /// Waits for the panel to rest before the tap, and returns when editing is over. It does not
    /// wait for the panel to slide away.
    /// </summary>
    internal static void CloseEditor(Play game)
    {
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
    }
}
