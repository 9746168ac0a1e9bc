/*
 * Checks the camera prop by tapping it in a running room and reading back the photos. A tap sends
 * a photo flying to a holder on the board, and its picture becomes ready separately. Tests
 * therefore wait out the Developing time first, then call Develop before they touch Shown.
 */
using SkiaSharp;
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The seaside camera and the photos that it hands out.</summary>
public sealed class SnapCameraTests
{
    static readonly float Developing = TakePicture.FlashSeconds + TakePicture.FadeSeconds + TakePicture.FlightSeconds + 0.3f;

    [Fact]
    public void EachPhotoShowsTheBackdropAsItWasAndGoesToTheNextHolder()
    {
        using var game = Play.InRoom(Floor5);
        var holders = new[] { "PhotoBoard/Top1", "PhotoBoard/Top2", "PhotoBoard/Top3" }.Select(game.Find<Vessel>).ToArray();
        var photos = new List<PhotoPrint>();
        for (var i = 0; i < 4; i++)
        {
            // Only the first photo is taken before the backdrop changes, so photos 0 and 1 must
            // differ.
            if (i == 1) game.Tap("BackdropButton");
            game.Tap("Camera");
            game.Wait(Developing);
            // With three holders, i % 3 gives 0, 1, 2, 0; the fourth photo joins the first, which
            // is why the counts are 2, 1, 1.
            photos.Add(holders[i % 3].Contents[^1].Node.GetBelow<PhotoPrint>());
        }

        Assert.Equal([2, 1, 1], holders.Select(holder => holder.Contents.Count));
        photos.ForEach(photo => Develop(game, photo));
        using var sunset = SKBitmap.Decode(photos[0].Shown!.ToPng());
        using var hearts = SKBitmap.Decode(photos[1].Shown!.ToPng());

        // Above the middle of the view, the backdrop's sun; after a tap on its button, its heart.
        var (x, y) = (sunset.Width / 2, sunset.Height / 2 - sunset.Height / 4);
        Assert.True(Near(sunset.GetPixel(x, y), "#ffd66e"), $"{sunset.GetPixel(x, y)}");
        Assert.True(Near(hearts.GetPixel(x, y), "#f58fa9"), $"{hearts.GetPixel(x, y)}");
    }

    [Fact]
    public void APhotoCaughtInTheAirStaysInTheFingerAndTheNextGoesToTheSameHolder()
    {
        using var game = Play.InRoom(Floor5);
        game.Tap("Camera");
        // Stops 0.05 seconds into the flight, while the photo can still be caught.
        game.Wait(TakePicture.FlashSeconds + TakePicture.FadeSeconds + 0.05f);
        var finger = game.Press(game.Find("Camera/Photo"));
        game.Wait(0.5f);
        Assert.Empty(game.Find<Vessel>("PhotoBoard/Top1").Contents);
        finger.Release();

        game.Tap("Camera");
        game.Wait(Developing);
        Assert.Single(game.Find<Vessel>("PhotoBoard/Top1").Contents);
    }

    [Fact]
    public void ASnapshotsPixelsAreGivenBackWhenItsPhotoIsGone()
    {
        using var game = Play.InRoom(Floor5);
        game.Tap("Camera");
        game.Wait(Developing);
        var photo = Develop(game, game.Find<PhotoPrint>("PhotoBoard/Top1"));
        var snapshot = photo.Shown!;

        // Covers both ways a photo can go: being reused here, and being destroyed with its goods
        // below.
        photo.OnReused();
        Assert.True(snapshot.IsFreed);
        game.Tap("Camera");
        game.Wait(Developing);
        var another = Develop(game, game.Find<PhotoPrint>("PhotoBoard/Top2")).Shown!;
        game.Find("PhotoBoard/Top2").GetBelow<Goods>().Node.Destroy();
        Assert.True(another.IsFreed);
    }

    /// <summary>Its pixels are made on another thread, which may be slow on a busy machine.</summary>
    static PhotoPrint Develop(Play game, PhotoPrint photo)
    {
        photo.Developing?.Wait();
        // The finished picture reaches Shown only once the game steps on.
        game.Step(2);
        Assert.NotNull(photo.Shown);
        return photo;
    }

    static bool Near(SKColor seen, string hex)
    {
        var wanted = SKColor.Parse(hex);
        // Sums the three channel differences and ignores alpha. For #ffd66e (255, 214, 110), a
        // pixel of (250, 210, 105) differs by 14 and passes.
        return Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue) < 20;
    }
}
