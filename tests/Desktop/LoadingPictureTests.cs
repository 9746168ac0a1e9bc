using Ribbonbell.Desktop;
using SkiaSharp;

namespace Ribbonbell.Tests;

/// <summary>
/// The loading screen shows its backdrop and hint as one picture, made while the screen was hidden; under it, once its bar is nearly
/// full, the window draws what it covers, unseen, from the pictures that are up.
/// </summary>
public sealed class LoadingPictureTests : IDisposable
{
    const float PixelsPerUnit = Art.PixelsPerUnit / 10;
    const int Width = Screen.Width / 10, Height = Screen.Height / 10;

    readonly Atlas atlas = new(PixelsPerUnit);
    readonly SKSurface screen = SKSurface.Create(new SKImageInfo(Width, Height)), bare = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly HashSet<StillGroup> kept = [];
    readonly Renderer composing, layers, underCover;

    /// <summary>The steps in which a still picture was composed, and those in which the loading screen was drawn.</summary>
    readonly List<int> composed = [], loading = [];

    int step;
    SKColor[]? firstShown, firstShownAsLayers;

    public LoadingPictureTests()
    {
        composing = new(atlas)
        {
            KeptComposed = kept,
            Composing = size =>
            {
                composed.Add(step);
                return SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            },
        };
        layers = new(atlas);
        underCover = Window.UnderCover(atlas);
    }

    public void Dispose()
    {
        composing.Dispose();
        underCover.Dispose();
        atlas.Dispose();
        screen.Dispose();
        bare.Dispose();
    }

    [Fact]
    public void TheScreenIsComposedWhileHiddenAndShownWithoutComposingWhatItShows()
    {
        using var game = InTheBridalShop();
        game.GoTo(SceneNameType.Floor2);
        var still = Assert.Single(kept);

        // Hidden, the screen is made ready for its next showing, on another thread; the room can pan meanwhile.
        game.World.Camera!.Node.X += 3;
        for (var wait = 0; wait < 500 && !composing.HasComposed(still); wait++)
        {
            Thread.Sleep(2);
            game.Step();
        }
        Assert.True(composing.HasComposed(still), "The hidden loading screen was not composed.");

        composed.Clear();
        loading.Clear();
        firstShown = null;
        game.GoTo(SceneNameType.Floor3);

        Assert.NotEmpty(loading);
        Assert.Empty(composed.Intersect(loading));
        Assert.True(firstShown!.Zip(firstShownAsLayers!).All(pair => Near(pair.First, pair.Second)), "The picture differs from its layers.");
    }

    [Fact]
    public void CalledAgainBeforeItsPictureIsAllUpTheScreenFinishesThatPictureRatherThanComposingAfresh()
    {
        using var game = InTheBridalShop();
        game.GoTo(SceneNameType.Floor2);

        // The picture for the next showing is painted behind the room, and none of it goes up while the bands are held. A showing with
        // the same hint as the last needs no new picture, so the screen is called until the next one does.
        composing.HoldsBands = true;
        var still = Assert.Single(kept);
        for (var room = 0; room < 10 && (room == 0 || composing.HasComposed(still)); room++)
            game.GoTo(room % 2 == 0 ? SceneNameType.Floor2 : SceneNameType.Floor1);
        Assert.False(composing.HasComposed(still), "Every showing had the same hint.");

        // Let go, its first band goes up in the frame that takes a surface for it, and the rest in later frames.
        composed.Clear();
        composing.HoldsBands = false;
        for (var wait = 0; wait < 500 && composed.Count == 0; wait++)
        {
            Thread.Sleep(2);
            game.Step();
        }
        Assert.Single(composed);

        composed.Clear();
        loading.Clear();
        firstShown = null;
        game.GoTo(SceneNameType.Floor3);

        Assert.NotEmpty(loading);
        Assert.Empty(composed);
        Assert.True(firstShown!.Zip(firstShownAsLayers!).All(pair => Near(pair.First, pair.Second)), "The picture differs from its layers.");
    }

    [Fact]
    public void EvenTheFirstShowingFromTheTitleIsComposedAhead()
    {
        using var game = Play.FromStart(new()
        {
            Prepare = world => RoomPictures.Follow(world, () => atlas, still => kept.Add(still)),
            Draw = Draw,
        });
        var still = Assert.Single(kept);
        for (var wait = 0; wait < 500 && !composing.HasComposed(still); wait++)
        {
            Thread.Sleep(2);
            game.Step();
        }
        Assert.True(composing.HasComposed(still), "The loading screen was not composed while the title played.");
        Assert.Empty(loading);

        composed.Clear();
        game.World.Post(Start_Anim.LoadMainScene);
        game.Until(() => MyGlobal.Existing is not null && !Loading.IsShowing);

        Assert.NotEmpty(loading);
        Assert.Empty(composed.Intersect(loading));
        Assert.True(firstShown!.Zip(firstShownAsLayers!).All(pair => Near(pair.First, pair.Second)), "The picture differs from its layers.");
    }

    [Fact]
    public void UnderTheScreenTheRoomsBeingLeftAndTheScreenAreLeftOutAndNothingIsRasterisedForIt()
    {
        var drawn = 0;
        using var game = Play.InRoom(SceneNameType.Floor1, new()
        {
            Prepare = world => RoomPictures.Follow(world, () => atlas),
            Draw = world =>
            {
                atlas.Update();
                atlas.Settle();
                if (world.Service<Loading>() is not { Fill: >= Loading.NearlyFull } || !Loading.IsShowing) return;
                underCover.Draw(bare.Canvas, SKRect.Create(Width, Height), world.Root, world.Camera!.View);
                drawn++;
            },
        });
        var before = atlas.RasterisedOnTheSpot.Count;
        game.GoTo(SceneNameType.Floor2);
        game.GoTo(SceneNameType.SelectRoom);

        Assert.True(drawn > 0, "Nothing was drawn under the loading screen.");
        Assert.Empty(atlas.RasterisedOnTheSpot.Skip(before));
    }

    /// <summary>A game in the bridal shop, drawn by the composing renderer, which keeps the loading screen's still group composed.</summary>
    Play InTheBridalShop() => Play.InRoom(SceneNameType.Floor1, new()
    {
        Prepare = world => RoomPictures.Follow(world, () => atlas, still => kept.Add(still)),
        Draw = Draw,
    });

    void Draw(World world)
    {
        step++;
        atlas.Update();
        atlas.Settle();
        composing.Draw(screen.Canvas, SKRect.Create(Width, Height), world);
        if (!Loading.IsShowing) return;
        loading.Add(step);
        if (firstShown is not null) return;
        layers.Draw(bare.Canvas, SKRect.Create(Width, Height), world);
        (firstShown, firstShownAsLayers) = (Pixels(screen), Pixels(bare));
    }

    static SKColor[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 8 && Math.Abs(a.Green - b.Green) <= 8 && Math.Abs(a.Blue - b.Blue) <= 8;
}
