using SkiaSharp;

namespace Ribbonbell.Tests;

/// <summary>How the atlas keeps pictures as pixels, and lets go of them.</summary>
public sealed class AtlasTests : IDisposable
{
    const int Tiles = 16;

    readonly Play game = Play.Empty();
    readonly Atlas atlas = new(Art.PixelsPerUnit);
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(200, 200));

    public void Dispose()
    {
        atlas.Dispose();
        surface.Dispose();
        game.Dispose();
    }

    [Fact]
    public void WhatIsStillWantedOnAMostlyFreedPageMovesToAPageOfItsOwnAndIsDrawnAllAlong()
    {
        var (room, kept) = (Build.Group("Room", Enumerable.Range(1, Tiles - 1).Select(Tile)), Tile(0));
        room.SetParent(null);
        kept.SetParent(null);
        atlas.Prepare(game.World.Root);
        atlas.Settle();
        var before = Draw(kept);
        Assert.Contains(new SKColor(0x00, 0xff, 0x80), before);
        Assert.Equal([Tiles], atlas.Pages.Select(page => page.Pictures.Length));

        atlas.KeepOnly(game.World.Root, except: [room]);
        while (!atlas.IsSettled)
        {
            atlas.Update();
            Assert.Equal(before, Draw(kept));
        }

        var page = Assert.Single(atlas.Pages);
        Assert.Equal("tile0", Assert.Single(page.Pictures).Art.Name);
        Assert.InRange(page.Size.Width * page.Size.Height, 0, 1.1 * page.Pictures[0].Area.Width * page.Pictures[0].Area.Height);
        Assert.Equal(before, Draw(kept));
        Assert.Empty(atlas.RasterisedOnTheSpot);
    }

    [Fact]
    public void APictureLetGoFreesItsPageAndIsPaintedAgainWhenItIsWanted()
    {
        // Wider than a page, as a loading screen's hint is, so that it has one of its own.
        var wide = new Drawing("wide", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1100 100'><rect width='1100' height='100'/></svg>");
        var (gone, kept) = (Build.Picture("Gone", wide.Whole), Tile(0));
        gone.SetParent(null);
        kept.SetParent(null);
        atlas.Prepare(game.World.Root);
        atlas.Settle();
        Assert.Equal(2, atlas.Pages.Count());

        atlas.LetGo(wide.Whole);
        atlas.Settle();
        Assert.Equal("tile0", Assert.Single(Assert.Single(atlas.Pages).Pictures).Art.Name);

        atlas.Prepare(gone);
        atlas.Settle();
        Assert.Equal(2, atlas.Pages.Count());
        Assert.Empty(atlas.RasterisedOnTheSpot);
    }

    [Fact]
    public void ABranchThatItPassesIsNeitherPreparedNorKept()
    {
        var (still, kept) = (Build.Group("Still", Tile(1)), Tile(0));
        still.SetParent(null);
        kept.SetParent(null);
        atlas.Prepare(game.World.Root);
        atlas.Settle();
        Assert.Equal(["tile0", "tile1"], Held());

        atlas.Passes = node => node == still;
        atlas.KeepOnly(game.World.Root, except: []);
        atlas.Settle();
        Assert.Equal(["tile0"], Held());
        atlas.Prepare(still);
        atlas.Settle();
        Assert.Equal(["tile0"], Held());

        string[] Held() => [.. atlas.Pages.SelectMany(page => page.Pictures).Select(picture => picture.Art.Name).Order()];
    }

    /// <summary>A square of its own colour, a fifth of the largest page, so that sixteen share one.</summary>
    static Node Tile(int i)
    {
        var colour = $"#{i * 15:x2}{255 - i * 15:x2}80";
        var drawing = new Drawing($"tile{i}", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200"><rect x="10" y="10" width="180" height="180" fill="{colour}"/></svg>
            """);
        return Build.Picture($"Tile{i}", drawing.Whole);
    }

    SKColor[] Draw(Node node)
    {
        new Renderer(atlas).Draw(surface.Canvas, SKRect.Create(200, 200), node, Box.Around(Vec2.Zero, (2, 2)));
        using var pixels = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(pixels);
        return bitmap.Pixels;
    }
}
