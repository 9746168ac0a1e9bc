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

    /// <summary>A sleeve turned about its shoulder, with a stripe clipped to it, as a garment's arm is.</summary>
    static readonly Drawing Arm = new("arm", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
          <defs><path id="cut" d="M-14 0C-14-18 14-18 14 0L14 55Q0 59-14 55Z"/><clipPath id="in-cut"><use href="#cut"/></clipPath></defs>
          <g id="Arm" transform="translate(20 -40)">
            <g transform="rotate(-32)">
              <use href="#cut" fill="#9ec1e1" stroke="#6b4550" stroke-width="4"/>
              <g clip-path="url(#in-cut)"><rect x="-20" y="20" width="40" height="12" fill="#ffe3a3"/></g>
            </g>
          </g>
        </svg>
        """);

    /// <summary>
    /// Painters, one or as many as there are, paint more pages than they have sheets, each waiting for a sheet that a page taken into
    /// use gives back; settling takes them into use meanwhile.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task MorePagesThanSheetsAllArrive(int painters)
    {
        const int Pages = 6;
        atlas.Painters = painters;
        var squares = Enumerable.Range(0, Pages).Select(i => Build.Picture($"Square{i}", new Drawing($"square{i}", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 600"><rect width="600" height="{600 - i}"/></svg>
            """).Whole));
        Build.Group("Squares", squares).SetParent(null);
        atlas.Prepare(game.World.Root);
        await Task.Run(atlas.Settle).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(Pages, atlas.Pages.Count());
        Assert.Empty(atlas.RasterisedOnTheSpot);
    }

    public static TheoryData<string> Looks => ["plain", "shaded", "tiled"];

    /// <summary>
    /// A page holds only what a picture paints of its rectangle, and the picture drawn from it is the picture rasterised whole, shaded
    /// or cut short as a tiling's last tile is, but for the rounding of its edges' smoothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Looks))]
    public void APartIsDrawnFromItsPageAsRasterisedWhole(string look)
    {
        var art = Arm.Group("Arm");
        var sprite = look switch
        {
            "shaded" => Build.Picture("Arm", art).Set<Sprite>(sprite => sprite.Gradient = (Color.White, new Color(0.4f, 0.5f, 1))),
            "tiled" => new Node("Arm").With(new Tiling(art, art.Bounds.Min.X, art.Bounds.Center.X)),
            _ => Build.Picture("Arm", art),
        };
        sprite.SetParent(null);
        var onTheSpot = Draw(sprite);
        Assert.Single(atlas.RasterisedOnTheSpot);

        using var paged = new Atlas(Art.PixelsPerUnit);
        paged.Prepare(game.World.Root);
        paged.Settle();
        var cell = Assert.Single(Assert.Single(paged.Pages).Pictures).Area;
        var whole = art.Bounds.Size * Art.PixelsPerUnit;
        Assert.True(cell.Width < whole.X - 1 && cell.Height < whole.Y - 1, $"A cell of {cell.Size} for a rectangle of {whole}.");
        // Painted at another place on a page, the smoothing of a slanted edge may round a few levels the other way; drawn on the nearest
        // pixels, as a picture within half a pixel of its size is, those levels show as they were painted.
        var differences = onTheSpot.Zip(Draw(sprite, paged), (was, now) => new[] { was.Red - now.Red, was.Green - now.Green, was.Blue - now.Blue, was.Alpha - now.Alpha }.Max(Math.Abs));
        Assert.InRange(differences.Max(), 0, 8);
        Assert.Empty(paged.RasterisedOnTheSpot);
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

    SKColor[] Draw(Node node, Atlas? from = null)
    {
        surface.Canvas.Clear();
        new Renderer(from ?? atlas).Draw(surface.Canvas, SKRect.Create(200, 200), node, Box.Around(Vec2.Zero, (2, 2)));
        using var pixels = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(pixels);
        return bitmap.Pixels;
    }
}
