/*
 * Plays one long session and checks what it leaves behind. Every stage needs the one before: each
 * room's game is won once per friend, placing the pair at the doors leads on to the altar room,
 * and standing them there puts a photo in the album. The helpers end by waiting for a room or
 * checking a position, so the next touch finds its target ready. The restart then shows that the
 * photo was saved, not just held in memory.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The game as a child plays it: even the room is panned and the tray scrolled by a finger.</summary>
public sealed class WholeWeddingTests
{
    static readonly string[] Couple = ["Yoko", "Connor"];
    static readonly (SceneNameType Room, string Spot)[] Games = [(Floor7, "CakeSpot"), (Floor4, "BouquetSpot"), (Floor1, "VeilSpot")];

    [Fact]
    public void ANewPlayerWinsTheThreeGamesMarriesTwoFriendsAndFindsTheirPhotoAfterARestart()
    {
        using var game = Play.AtTitle();
        PressStart(game);
        Assert.True(game.SignInIsOpen);
        game.Tap("Day1");
        game.Tap("CloseSignIn");

        foreach (var (room, spot) in Games)
        {
            Enter(game, room);
            foreach (var name in Couple)
            {
                var before = game.FavourOf(name).now;
                Carry(game, name, spot);
                game.WinGame();
                // The lower bound is capped for a nearly full favour: from 50 the result must be
                // 70 to 90, but from 90 it need only reach 100.
                Assert.InRange(game.FavourOf(name).now, Math.Min(100, before + 20), before + 40);
            }
            game.Tap("BackButton");
            game.UntilIn(SelectRoom);
        }

        Enter(game, Floor3);
        Carry(game, Couple[0], "LeftDoorSpot");
        Carry(game, Couple[1], "RightDoorSpot");
        game.UntilIn(Floor2);
        // Checked before any carrying, because Carry pans the room and would hide a bad opening
        // view.
        Assert.True(game.World.Camera!.View.Contains(game.Where("Altar")));
        Carry(game, Couple[0], "LeftAltarSpot");
        Carry(game, Couple[1], "RightAltarSpot");
        game.UntilPhotoIsInAlbum();
        var photo = OpenNewestPhoto(game);
        // Must run before the restart, as it compares the photo with where the heads are now.
        Assert.All(Couple, name => AssertStandsUprightIn(photo, name, game));

        game.Restart();
        game.UntilTitle();
        PressStart(game);
        Enter(game, Floor2);
        Assert.Equal(photo, OpenNewestPhoto(game));
        Assert.Equal((1, "2027.6.5"), (PhotoFiles.Count, game.Find<PhotoItem>("Slot1").time.Text));
    }

    static void PressStart(Play game)
    {
        game.Tap("StartButton");
        game.UntilIn(SelectRoom);
    }

    static void Enter(Play game, SceneNameType room)
    {
        game.Tap($"{room}Card");
        game.UntilIn(room);
    }

    static void Carry(Play game, string name, string spot)
    {
        const float Ceiling = 1070, TrayShelf = 10;
        var character = game.Find(name);
        // The room is panned before the tray opens, and each swipe runs along its own row, so one
        // does not scroll the other.
        SwipeToMiddle(game, game.Find(spot), Ceiling);
        game.OpenTray();
        SwipeToMiddle(game, character, TrayShelf);
        game.StandOn(spot, name);
    }

    /// <summary>Swipes along a row of the screen until something is near enough to its middle to be reached.</summary>
    static void SwipeToMiddle(Play game, Node node, float row)
    {
        const float Near = 200, InReach = 850, LongestSwipe = 600;
        for (var swipes = 0; swipes < 20 && Math.Abs(Offset()) > Near; swipes++)
        {
            // The finger moves against the offset: a node 900 right of the middle gets a 600 swipe
            // left, and the offset is then measured again.
            var to = Screen.Center.X - Math.Clamp(Offset(), -LongestSwipe, LongestSwipe);
            game.PressScreen(new(Screen.Center.X, row)).MoveToScreen(new(to, row)).Hold(0.2f).Release();
            game.Wait(0.3f);
        }
        // A node that 20 swipes could not bring within 200 still passes if it is within 850.
        Assert.InRange(Offset(), -InReach, InReach);

        float Offset() => game.World.Camera!.WorldToScreen(node.XY).X - Screen.Center.X;
    }

    static byte[] OpenNewestPhoto(Play game)
    {
        game.Tap("AlbumButton");
        game.Step(2);
        game.Tap("Slot1");
        Assert.True(game.Find("FullView").Active);
        return PhotoManager.Instance.targetimg.Art!.ToPng();
    }

    /// <summary>Their own skin is where their cheek should be, and not where an upside-down photo would have it.</summary>
    static void AssertStandsUprightIn(byte[] png, string name, Play game)
    {
        using var photo = SkiaSharp.SKBitmap.Decode(png);
        var altar = game.Find<MarryPic>();
        var view = altar.Node.ToWorld(altar.photoView);
        var cheek = (game.Find(name)["Head"].ToWorld(new Vec2(0.25f, 0.2f)) - view.Min) * (photo.Width / view.Width);
        var skin = Cast.Members.Single(who => who.Name == name).Skin;
        // Cheek.Y counts up from the photo's bottom but bitmap rows count down: at height 400, a
        // cheek at 300 belongs on row 100, and row 300 must not be skin.
        Assert.Equal((true, false), (IsSkin(photo.Height - cheek.Y), IsSkin(cheek.Y)));

        bool IsSkin(float y) => photo.GetPixel((int)cheek.X, (int)y) is var pixel
            && Math.Abs(pixel.Red - skin.R * 255) + Math.Abs(pixel.Green - skin.G * 255) + Math.Abs(pixel.Blue - skin.B * 255) < 6;
    }
}
