using Ribbonbell.Desktop;
using SkiaSharp;

namespace Ribbonbell.Tests;

/// <summary>Under a loading screen that is about to go, the window draws what it covers, unseen, from the pictures that are up.</summary>
public sealed class UnderCoverTests : IDisposable
{
    const float PixelsPerUnit = Art.PixelsPerUnit / 10;
    const int Width = Screen.Width / 10, Height = Screen.Height / 10;

    readonly Atlas atlas = new(PixelsPerUnit);
    readonly SKSurface small = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly Renderer underCover;
    int drawn;

    public UnderCoverTests() => underCover = Window.UnderCover(atlas);

    public void Dispose()
    {
        underCover.Dispose();
        atlas.Dispose();
        small.Dispose();
    }

    [Fact]
    public void TheRoomsBeingLeftAndTheCoverAreLeftOutAndNothingIsRasterisedForIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor1, new()
        {
            Prepare = world => RoomPictures.Follow(world, () => atlas),
            Draw = Draw,
        });
        var before = atlas.RasterisedOnTheSpot.Count;
        game.GoTo(SceneNameType.Floor2);
        game.GoTo(SceneNameType.SelectRoom);

        Assert.True(drawn > 0, "Nothing was drawn under the loading screen.");
        Assert.Empty(atlas.RasterisedOnTheSpot.Skip(before));
    }

    /// <summary>Draws under the screen while its bar is nearly full, as the window does once in each showing.</summary>
    void Draw(World world)
    {
        atlas.Update();
        atlas.Settle();
        if (world.Service<Loading>() is not { Fill: >= Loading.NearlyFull } || !Loading.IsShowing) return;
        underCover.Draw(small.Canvas, SKRect.Create(Width, Height), world.Root, world.Camera!.View);
        drawn++;
    }
}
