/*
 * Rolls every general floor and wall pattern in each of six rooms through the real drag, and
 * checks that just the surface aimed at changes. For each surface the test notes the state of the
 * others, rolls pattern after pattern, then closes the editor, restarts and compares the colour
 * and the others again. One game runs through both surfaces, so the wall's turn starts with the
 * floor already painted and saved. The helpers pick a colour and carry a roller, and Roll returns
 * when its sweep is over.
 */
namespace Ribbonbell.Tests;

/// <summary>Every floor and wall of every room that can be decorated, rolled with every pattern and a colour, as a child would.</summary>
public sealed class RollerSweepTests
{
    /// <summary>
    /// Takes six enum values in a row from Floor1, so it relies on the rooms being numbered without
    /// a gap.
    /// </summary>
    public static TheoryData<SceneNameType> Rooms => [.. Enumerable.Range((int)SceneNameType.Floor1, 6).Select(room => (SceneNameType)room)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void EverySurfaceTakesEveryPatternAndAColourAndKeepsItsOwnAfterARestart(SceneNameType room)
    {
        using var game = Play.Editing(room);
        Assert.Equal(["Floor", "Wall"], Layout.rollers.Select(surface => surface.Name).Order());

        var colours = new Dictionary<string, string>();
        foreach (var (surface, list) in new[] { ("Floor", "floorTile"), ("Wall", "wallpaper") })
        {
            var kind = list == "floorTile" ? FurnitureSiteType.floorTile : FurnitureSiteType.wallpaper;
            // Noted before the first roll of this turn; when the wall's turn comes it holds the
            // colour that the floor was given.
            var others = Layout.rollers.Where(each => each.Name != surface).Select(each => (each.Name, each.furnType)).ToList();
            // The "or" belongs to the pattern after "is", so the test of the kind applies to both
            // room values.
            var patterns = Catalogue.Table.Values.Where(entry => entry.furnSitType == kind && entry.whichRoom is "" or "common").ToList();
            Assert.True(patterns.Count >= 13);
            foreach (var pattern in patterns)
            {
                // Both plain colours have a card named pureColor in their own list, while the
                // other cards are named after their type.
                var item = pattern.furnType is furnitureType.floorTile_color or furnitureType.wallpaper_color ? "pureColor" : pattern.furnType.ToString();
                // The colour is picked before the roller is pulled out. Floor and wall get
                // different hues, so one cannot pass for the other.
                if (item == "pureColor") colours[surface] = PickColour(game, hue: surface == "Floor" ? 0.1f : 0.6f);
                Roll(game, list, item, surface);
                Assert.Equal(pattern.furnType, Surface(surface).furnType);
                Assert.Equal(others, Layout.rollers.Where(each => each.Name != surface).Select(each => (each.Name, each.furnType)));
            }
            // This holds only if the plain colour is the last pattern rolled, since each roll
            // replaces the one before.
            Assert.Equal(colours[surface], SceneRoller.ToHex(Surface(surface).pattern.Color));

            // After a restart the surface keeps its colour, and the others are as they were.
            game.Until(() => !Banshi_Furniture.Instance.IsSliding);
            game.Tap("FurnitureButton");
            game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
            game.RestartInRoom(room);
            Assert.Equal(colours[surface], SceneRoller.ToHex(Surface(surface).pattern.Color));
            Assert.True(Surface(surface).pattern.Node.Active);
            Assert.Equal(others, Layout.rollers.Where(each => each.Name != surface).Select(each => (each.Name, each.furnType)));
            // The editor is opened again for the next surface, and its panel has to be at rest
            // before a card is pulled.
            game.Tap("FurnitureButton");
            game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        }
    }

    static FurnitureSceneGlobal Layout => FurnitureGlobal.Instance.furnitureSceneGlobal!;

    static SceneRoller Surface(string name) => Layout.rollers.Single(surface => surface.Name == name);

    /// <summary>Pulls a roller out of an item, carries it over a surface and lets go there, and waits for the sweep.</summary>
    static void Roll(Play game, string list, string item, string surface)
    {
        var finger = game.PullRoller(list, item);
        var view = game.World.Camera!.View;
        var target = Surface(surface);
        // For the floor this is halfway between the bottom of the view and the floor's top edge,
        // or the top of the view if that is lower; for the wall a fixed height does.
        var point = new Vec2(view.Center.X - 3, surface == "Floor" ? (view.Min.Y + Math.Min(target.Bounds.Max.Y, view.Max.Y)) / 2 : 1.5f);
        // The roller rides above the finger by RideAbove, so the finger goes that much lower to
        // bring the roller itself to the point.
        finger.MoveTo(point - Roller_F.RideAbove);
        Assert.True(target.preview.Node.Active, $"{item} shows no preview over the {surface} at {point}");
        finger.Release();
        // The sweep is over when its tween is gone and no type is left waiting in subFurnType.
        game.Until(() => target.rangeTween is null && target.subFurnType == furnitureType.none);
    }

    /// <summary>Picks a hue, and answers the colour as it is saved.</summary>
    static string PickColour(Play game, float hue)
    {
        var picker = game.World.Root.FindBelow<ColorPicker>()!;
        if (!picker.Node.ActiveInTree) game.Tap("rollerTab");
        // Read before the tap, because picking a hue should leave saturation and value as they
        // were; the answer would differ from the painted colour if it did not.
        var (saturation, value) = (picker.Hsv.Saturation, picker.Hsv.Value);
        var strip = game.Find("HueStrip");
        var box = strip.Get<BoxCollider>().Box;
        // Hue runs from 0 at the top of the strip to 1 at its bottom, so hue 0.1 is tapped at nine
        // tenths of the height.
        game.Tap(strip.ToWorld(new Vec2(0, box.Min.Y + box.Height * (1 - hue))));
        return SceneRoller.ToHex(ColorPicker.FromHsv(picker.Hsv.Hue, saturation, value));
    }
}
