/*
 * Plays scenes of the game with an atlas preparing their pictures, and checks afterwards that the
 * atlas rasterised none on the spot. Each test builds a Play from the options that Watching gives:
 * one hook ties the atlas to the world, the other settles the atlas and draws the view. The atlas
 * and the renderer are shared by the hooks and the assertions, so what is recorded gathers over a
 * whole test. Some tests also ask which pictures the pages hold, to see that they are let go
 * again.
 */
using Ribbonbell.Desktop;
using SkiaSharp;

namespace Ribbonbell.Tests;

/// <summary>Every picture that the town shows is ready as pixels before it is seen, so that no frame stops to rasterise one.</summary>
public sealed class PreparedPicturesTests : IDisposable
{
    /// <summary>A tenth of the real window's resolution, so that pictures are enlarged just as much as they are there.</summary>
    const float PixelsPerUnit = Art.PixelsPerUnit / 10;

    /// <summary>
    /// World units drawn beyond the left and right ends of the room, so that what lies just outside
    /// them is checked too.
    /// </summary>
    const float Margin = 10;

    readonly Atlas atlas = new(PixelsPerUnit);
    /// <summary>
    /// One pixel is enough, since the tests read what the atlas recorded and not what was drawn.
    /// </summary>
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1, 1));
    readonly Renderer renderer;

    /// <summary>
    /// Built here because a field's initialiser cannot use another instance field, and the renderer
    /// must draw from the same atlas that the tests ask.
    /// </summary>
    public PreparedPicturesTests() => renderer = new(atlas);

    public void Dispose()
    {
        atlas.Dispose();
        surface.Dispose();
    }

    [Fact]
    public void EveryRoomShowsOnlyWhatWasPreparedForIt()
    {
        using var game = Play.AtTitle(Watching());
        game.Tap("StartButton");
        game.UntilIn(SceneNameType.SelectRoom);
        // There and back, so that rooms are entered from either neighbour in the list. Rooms A, B
        // and C would be asked for as A, B, C, C, B, A.
        foreach (var room in PlayedRooms.Rooms) game.GoTo(room);
        foreach (var room in PlayedRooms.Rooms.Reverse()) game.GoTo(room);
        game.GoTo(SceneNameType.SelectRoom);

        Assert.Empty(atlas.RasterisedOnTheSpot);
    }

    public static TheoryData<SceneNameType, string> GameSpots()
    {
        var spots = new TheoryData<SceneNameType, string>();
        foreach (var (room, game) in Play.GameSpots) spots.Add(room, game.SpotName);
        return spots;
    }

    [Theory]
    [MemberData(nameof(GameSpots))]
    public void EveryGameShowsOnlyWhatWasPreparedForIt(SceneNameType room, string spot)
    {
        using var game = Play.InRoom(room, Watching());
        game.Tap(spot);
        game.WinGame();
        game.Step(2);

        Assert.Empty(atlas.RasterisedOnTheSpot);

        // Closed, the game leaves no picture behind that only it showed.
        var listed = game.World.Root.Subtree().SelectMany(node => node.Components).SelectMany(part => part.Pictures).ToHashSet();
        // What the pages hold is compared with the pictures that the components still in the tree
        // list. Leftovers are turned into names, so that a failure says which they are.
        Assert.Empty(atlas.Pages.SelectMany(page => page.Pictures).Select(picture => picture.Art).Distinct().Where(art => !listed.Contains(art))
            .Select(art => art.Name));
    }

    /// <summary>
    /// Each row is a recipe and the variant that KitchenTests.Ready is given. Ice cream comes with
    /// 5 only and the two cakes with 0 to 5, which makes thirteen runs.
    /// </summary>
    public static TheoryData<Game.makeFood.FoodEnum, int> Recipes => new()
    {
        { Game.makeFood.FoodEnum.iceCream, 5 },
        { Game.makeFood.FoodEnum.cupCake, 0 }, { Game.makeFood.FoodEnum.cupCake, 1 }, { Game.makeFood.FoodEnum.cupCake, 2 },
        { Game.makeFood.FoodEnum.cupCake, 3 }, { Game.makeFood.FoodEnum.cupCake, 4 }, { Game.makeFood.FoodEnum.cupCake, 5 },
        { Game.makeFood.FoodEnum.butterCake, 0 }, { Game.makeFood.FoodEnum.butterCake, 1 }, { Game.makeFood.FoodEnum.butterCake, 2 },
        { Game.makeFood.FoodEnum.butterCake, 3 }, { Game.makeFood.FoodEnum.butterCake, 4 }, { Game.makeFood.FoodEnum.butterCake, 5 },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void EveryRecipeShowsOnlyWhatWasPreparedForItsOrder(Game.makeFood.FoodEnum recipe, int variant)
    {
        using var game = Play.InRoom(SceneNameType.Floor1, Watching());
        // Provided before the move to the kitchen, so that this row's recipe is already on order
        // when the scene opens.
        game.World.Provide<Game.makeFood.IOrderDesk>(new Game.makeFood.StandInOrder(recipe));
        game.GoTo(SceneNameType.MakeFood);
        game.Tap(KitchenTests.Ready(game, variant));
        game.WinGame();
        game.UntilIn(SceneNameType.Floor1);

        Assert.Empty(atlas.RasterisedOnTheSpot);
    }

    [Fact]
    public void ABouquetFromTheBenchShowsOnlyWhatWasPreparedForIt()
    {
        const string Bench = "BouquetBench/Bouquet";
        using var game = Play.InRoom(SceneNameType.Floor4, Watching());
        game.Drag("LilacPaper", onto: Bench);
        game.Drag("BlueRibbon", onto: Bench);
        // ToArray looks up all five flowers before the first drag. Left lazy, each look-up would
        // run between drags, when the goods have begun to move.
        foreach (var flower in new[] { "Rose", "Daisy", "Tulip" }.Select(name => $"GardenFlowers/Top/{name}")
            .Concat(new[] { "Lavender", "Bluebell" }.Select(name => $"BlueFlowers/Top/{name}")).Select(game.Find<Goods>).ToArray())
            game.Drag(flower, onto: $"{Bench}/Display/Row");
        // A toy that does not exist yet fails the pattern just as an unfinished one does, so the
        // wait covers both.
        game.Until(() => game.World.Root.FindBelow<FlowerToy>() is { isInit: true });
        game.Wait(1);

        Assert.Empty(atlas.RasterisedOnTheSpot);
    }

    [Fact]
    public void TheFacialMaskFromTheCustomerShowsOnlyWhatWasPreparedForIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor1, Watching());
        var lift = game.Find<PeopleCreat>();
        game.Until(() => lift.havePeople, what: "a customer waits");
        // The guest may be null until havePeople is true, so the wait above has to come first.
        game.Tap(lift.guestCtrl!);
        foreach (var _ in game.GameSteps()) game.Step();
        game.Wait(1);

        Assert.Empty(atlas.RasterisedOnTheSpot);
    }

    [Fact]
    public void WhackAMoleShowsOnlyWhatWasPreparedForIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor1, Watching());
        var moles = game.Find<WhackAMole>();
        game.Tap("WhackAMole/MoleButton");
        WhackAMoleTests.HitUntil(game, moles, WhackAMole.CoinEvery);
        game.Wait(1);

        Assert.Empty(atlas.RasterisedOnTheSpot);
    }

    [Fact]
    public void TheHiddenLoadingScreenHoldsOnlyTheHintThatItShowsNext()
    {
        using var game = Play.AtTitle(Watching());
        game.Tap("StartButton");
        game.UntilIn(SceneNameType.SelectRoom);
        var shown = new List<string>();
        foreach (var room in new[] { SceneNameType.Floor1, SceneNameType.SelectRoom, SceneNameType.Floor2, SceneNameType.SelectRoom, SceneNameType.Floor3 })
        {
            game.Wait(1);
            // Exactly one hint may be held while the loading screen is hidden. Its name is the
            // forecast that is compared with the hint shown one step after loading starts.
            var held = Assert.Single(Held(), name => name.StartsWith("loading/hint"));

            DontDestory.Instance.LoadSceneFakeAsync(room, inOrOut: true);
            game.Step();
            var hint = game.Find<LoadingZi>().Node.Get<Sprite>();
            shown.Add(hint.Art!.Name);
            Assert.Equal(held, shown[^1]);
            // The sprite must take the size of the picture it now shows; a size kept from a hint
            // of other dimensions would fail here.
            Assert.Equal(hint.Art.Bounds.Size * Art.PixelsPerUnit, hint.LocalBounds.Size);
            game.UntilIn(room);
            game.CloseSignIn();
        }

        // If the same hint came up all five times, the comparisons in the loop would pass without
        // showing that the held picture follows the choice.
        Assert.True(shown.Distinct().Count() > 1, string.Join(", ", shown));
        Assert.DoesNotContain("parents/board", Held());
        Assert.Empty(atlas.RasterisedOnTheSpot);
    }

    [Fact]
    public void TheEditorsListsHoldTheirPicturesOnlyFromItsOpeningUntilItHasClosed()
    {
        using var game = Play.InRoom(SceneNameType.Floor1, Watching());
        game.Wait(1);
        // Held is a lazy query, so it is copied into a set now. Otherwise the later check would
        // read the pages as they are with the editor open.
        var before = Held().ToHashSet();

        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        var lists = Banshi_Furniture.Instance.furnitureContent.OfType<Banshi_Furniture_Content>().ToArray();
        // Pictures that something outside the lists shows as well may be held for that reason, so
        // they are taken out. Only names found nowhere but in the lists can tell when the lists'
        // own pictures come and go.
        var elsewhere = game.World.Root.Subtree().Where(node => !lists.Any(list => node.IsWithin(list.Node)))
            .SelectMany(node => node.Components).SelectMany(part => part.Pictures).Select(art => art.Name).ToHashSet();
        var onlyListed = lists.SelectMany(list => list.Pictures).Select(art => art.Name).Where(name => !elsewhere.Contains(name)).ToHashSet();
        // With nothing left to look for, the checks that follow would pass without proving
        // anything.
        Assert.NotEmpty(onlyListed);
        Assert.DoesNotContain(before, onlyListed.Contains);
        // Except leaves the listed names that the atlas lacks, so an empty result means that it
        // holds them all.
        Assert.Empty(onlyListed.Except(Held()));
        Assert.Empty(atlas.RasterisedOnTheSpot);

        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        game.Wait(1);
        Assert.DoesNotContain(Held(), onlyListed.Contains);
    }

    [Fact]
    public void TheAlbumIsHeldOnlyInTheRoomsThatShowItsButton()
    {
        const string Book = "wedding/album/book";
        using var game = Play.InRoom(SceneNameType.Floor2, Watching());
        // Floor2 has an AlbumButton, so coming from there makes the check in Floor1 one of letting
        // go and not merely of never preparing.
        game.GoTo(SceneNameType.Floor1);
        game.Wait(1);
        Assert.DoesNotContain(Book, Held());

        foreach (var room in new[] { SceneNameType.Floor3, SceneNameType.Floor2 })
        {
            game.GoTo(room);
            game.Tap("AlbumButton");
            game.Step(2);
            Assert.Contains(Book, Held());
            game.Tap("Pages/close");
        }
        // The loop has to end in Floor2, because the stand is tapped in the room where it leaves
        // off.
        game.Tap("AlbumStand");
        game.Step(2);

        Assert.Empty(atlas.RasterisedOnTheSpot);
    }

    /// <summary>
    /// Reads the pages afresh each time it is enumerated; keep a copy to compare two moments.
    /// </summary>
    IEnumerable<string> Held() => atlas.Pages.SelectMany(page => page.Pictures).Select(picture => picture.Art.Name).Distinct();

    /// <summary>
    /// Keeps the atlas as the window does, and draws the whole room in view each step, or what covers it, after waiting for what is
    /// under way.
    /// </summary>
    PlayOptions Watching() => new()
    {
        Prepare = world => RoomPictures.Follow(world, () => atlas),
        Draw = world =>
        {
            // Settling before the drawing makes the result depend on what was asked for in time
            // and not on how fast it was painted.
            atlas.Update();
            atlas.Settle();
            // Without a camera there is no view, and the step draws nothing.
            if (world.Camera is not { View: var view }) return;
            // Where the room's ends are known, the view is stretched sideways to take in both.
            // Ends at -12 and 12 give at least -22 to 22, while the height stays the camera's.
            // Elsewhere the camera's own view is drawn.
            if (MyGlobal.Existing?.leftRange is { } left && MyGlobal.Existing.rightDownRange is { } right)
                view = Box.Enclosing([view.Min, view.Max, new(left.X - Margin, view.Min.Y), new(right.X + Margin, view.Max.Y)]);
            var size = view.Size * PixelsPerUnit;
            renderer.Draw(surface.Canvas, SKRect.Create(size.X, size.Y), world.Shown, view);
        },
    };
}
