/*
 * Taps, touches or simply waits on things that change their picture, and compares the order of
 * what they show with an expected list. Small local functions turn the active children, the art or
 * an index into a name or number. Many tests also leave the room and return, to check whether the
 * thing goes on, resumes its round or is reset. Where a sequence taps as it is read, its order of
 * evaluation is the order of play.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>Screens that change what they show.</summary>
public sealed class ScreenTests
{
    [Fact]
    public void TheTelevisionGoesRoundItsProgrammesAndOff()
    {
        using var game = Play.InRoom(Floor6);
        var screen = game.Find("Television/Screen");
        // Single throws unless exactly one show is active, so two programmes on top of each other
        // fail here as well.
        string Showing() => screen.Active ? screen.Children.Single(show => show.Active && show.Name.StartsWith("Show")).Name : "off";

        Assert.Equal("Show0", Showing());
        // Being off is a stop of its own on the round: the tap after Show3 turns the set off, and
        // the next begins at Show0.
        Assert.Equal(["Show1", "Show2", "Show3", "off", "Show0", "Show1"], Enumerable.Range(0, 6).Select(_ =>
        {
            game.Tap("Television");
            return Showing();
        }));
    }

    [Fact]
    public void AProgrammeRunsByItselfAlsoAfterTheRoomIsLeft()
    {
        using var game = Play.InRoom(Floor6);
        var show = game.Find("Television/Screen/Show0");
        string Frame() => show.Children.Single(frame => frame.Active).Name;

        var seen = new HashSet<string>();
        // Add is true only for a frame not seen before, so the wait ends at the moment the last
        // missing frame appears.
        game.Until(() => seen.Add(Frame()) && seen.Count == show.Children.Count);
        game.LeaveAndReturn();
        var first = Frame();
        game.Until(() => Frame() != first);
    }

    [Fact]
    public void TheMagicMirrorShowsItsNextFaceForAFreshWhileAtEachTap()
    {
        using var game = Play.InRoom(Floor2);
        var faces = game.Find("MagicMirror/Faces");
        string Face() => faces.Children.Single(face => face.Active && face.Name.StartsWith("Face")).Name;
        Assert.Equal(0, faces.Opacity);

        game.Tap("MagicMirror");
        game.Wait(Decorate_magic_03_Mirror.FadeInSeconds);
        Assert.Equal((1f, "Face1"), (faces.Opacity, Face()));
        game.Wait(4);
        game.Tap("MagicMirror");
        // The first tap's time would run out during this wait. The face must stay fully visible,
        // so the second tap has to start the time anew.
        game.Wait(Decorate_magic_03_Mirror.ShownSeconds - 0.2f);
        Assert.Equal((1f, "Face2"), (faces.Opacity, Face()));
        game.Until(() => faces.Opacity == 0, limitSeconds: 2);
    }

    [Fact]
    public void AMirrorLeftWhileItShowsIsCloudedWhenTheRoomComesBack()
    {
        using var game = Play.InRoom(Floor2);
        game.Tap("MagicMirror");
        game.Wait(1);
        // Leaving cuts the showing short; the mirror comes back clouded and does not finish the
        // time it had left.
        game.LeaveAndReturn();
        Assert.Equal(0, game.Find("MagicMirror/Faces").Opacity);
    }

    [Fact]
    public void ThePictureFrameShowsItsNextPictureAtATouchAndPeeksOutOfItsEmptyOne()
    {
        using var game = Play.InRoom(Floor1);
        var (screen, peek) = (game.Find<SwitchScreen>("PictureFrame").screen_SR, game.Find("PictureFrame/Peek"));
        // The picture's name is what follows the last # of the art's name, and a frame without art
        // reads as empty.
        string Showing() => (screen.Art?.Name.Split('#')[^1] ?? "empty") + (peek.Active ? " peeking" : "");

        Assert.Equal("Doves", Showing());
        Assert.Equal(["Cake", "empty peeking", "Couple", "Doves"], Enumerable.Range(0, 4).Select(_ =>
        {
            game.Press("PictureFrame").Release();
            return Showing();
        }));
    }

    [Fact]
    public void TheBathTileBringsOutItsNextFriendAtEachTapAlsoAfterTheRoomIsLeft()
    {
        using var game = Play.InRoom(Floor6);
        var shows = game.Find("BathFriends/Shows");
        string[] Tapped(int taps) => [.. Enumerable.Range(0, taps).Select(_ =>
        {
            game.Tap("BathFriends");
            // All active friends are joined, so one that failed to go in would give a name such as
            // "Fishy Whale" and break the match.
            return string.Join(" ", shows.Children.Where(friend => friend.Active).Select(friend => friend.Name));
        })];

        Assert.Equal(["Ducky"], shows.Children.Where(friend => friend.Active).Select(friend => friend.Name));
        Assert.Equal(["Fishy", "Whale", "Octopus", "Ducky", "Fishy"], Tapped(5));
        game.LeaveAndReturn();
        // The round resumes after Fishy, where the fifth tap left it, and does not start over.
        Assert.Equal(["Whale", "Octopus", "Ducky"], Tapped(3));
    }

    [Fact]
    public void TheMenuScreenGoesOnFromWhereItWasWhenTheRoomComesBack()
    {
        using var game = Play.InRoom(Floor7);
        var screen = game.Find<SwitchScreen_Time>("MenuScreen");
        var seen = new List<int>();
        game.Until(() =>
        {
            // An index is noted when it differs from the last one, however many steps it stays.
            // The -1 lets the first one in while the list is empty.
            if (seen.LastOrDefault(-1) != screen.nowIndex) seen.Add(screen.nowIndex);
            return seen.Count == 6;
        });
        Assert.Equal([1, 2, 3, 4, 0, 1], seen);

        game.LeaveAndReturn();
        var before = screen.nowIndex;
        game.Until(() => screen.nowIndex != before, limitSeconds: 2);
    }

    [Fact]
    public void TheBackdropButtonGoesRoundTheBackdropsAndCountsEachChange()
    {
        using var game = Play.InRoom(Floor5);
        var outside = new Outside();
        // The service has to be provided before InitAnalytics, so that the button's events arrive
        // in outside and can be counted.
        game.World.Provide<IAnalyticsService>(outside);
        MyAnalytics.Instance.InitAnalytics();
        string Standing() => game.Find("Backdrop").Children.Single(group => group.Active && group.Name is "Sunset" or "Hearts" or "Stars").Name;

        Assert.Equal("Sunset", Standing());
        Assert.Equal(["Hearts", "Stars", "Sunset"], Enumerable.Range(0, 3).Select(_ =>
        {
            game.Tap("BackdropButton");
            return Standing();
        }));
        Assert.Equal(3, outside.Events.Count(name => name == "海边切换背景板按钮的点击次数"));
        // After a full round the button wears the sun again, matching the Sunset that stands.
        Assert.Equal("seaside/backdrop-icons#Sun", game.Find<ClickChangeBg>("BackdropButton").bgbtn.Art!.Name);
    }

    /// <summary>
    /// There are three backdrops in each case. With no pictures A stays for good, and with two the
    /// round goes from A to B and back, never reaching C.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "A", "A" })]
    [InlineData(2, new[] { "B", "A" })]
    public void ABackdropButtonWithTooFewPicturesGoesRoundOnlyAsManyBackdrops(int pictures, string[] standing)
    {
        using var game = SmallRoom.With(() =>
        {
            var backdrop = Build.Group("Backdrop", Build.Group("A"), Build.Group("B"), Build.Group("C")).At((0, -2));
            var looks = new[] { ("A", (Art)"seaside/backdrop-icons#Sun"), ("B", "seaside/backdrop-icons#Heart") }[..pictures];
            return [backdrop, Build.BackdropButton("Button", "seaside/backdrop-button", (3, -3.6f), backdrop, looks)];
        });
        Assert.Equal(standing, Enumerable.Range(0, 2).Select(_ =>
        {
            game.Tap("Button");
            return game.Find("Backdrop").Children.First(group => group.Active).Name;
        }));
    }

    [Fact]
    public void TheFlowerWindowBringsOutItsBouquetsInTurnAlsoAfterTheRoomIsLeft()
    {
        using var game = Play.InRoom(Floor4);
        var display = game.Find<ShowFlower>("FlowerWindow");
        List<int> Shown(float seconds)
        {
            var shown = new List<int>();
            for (var t = 0f; t < seconds; t += 0.5f)
            {
                game.Wait(0.5f);
                // A bouquet counts while it stands at pos2. Between two bouquets FindIndex gives
                // -1, which is skipped, and one that stands through several samples is noted once.
                var showing = Array.FindIndex(display.allflower, flower => Vec2.Distance(flower.XY, display.pos2.XY) < 0.01f);
                if (showing >= 0 && shown.LastOrDefault(-1) != showing) shown.Add(showing);
            }
            return shown;
        }

        var before = Shown(3 * display.wait);
        // Each bouquet must be followed by the next of four, with 3 going back to 0.
        Assert.True(before.Count >= 3 && before.Zip(before.Skip(1)).All(pair => pair.Second == (pair.First + 1) % 4), string.Join(",", before));
        game.LeaveAndReturn();
        var after = Shown(2 * display.wait);
        // Two different bouquets are enough here to show that the window still turns after the
        // return.
        Assert.True(after.Count >= 2 && after[0] != after[1], string.Join(",", after));
    }

    [Fact]
    public void TheFlowerCardsBellUnrollsTheNextCard()
    {
        using var game = Play.InRoom(Floor4);
        var card = game.Find("FlowerCards/Card");
        game.Tap("FlowerCards/Bell");
        // Read straight after the tap, before the card has had time to unroll; a card that just
        // appeared would already be at full height.
        Assert.True(card.LocalScale.Y < 0.5f, "It unrolls from nothing.");
        game.Wait(Floor_SwitchImg.PopSeconds + 0.1f);
        Assert.Equal((1f, true, false), (card.LocalScale.Y, card["Daisy"].Active, card["Tulip"].Active));
    }

    [Fact]
    public void TheLiveMirrorShowsWhoSitsInFrontOfIt()
    {
        using var game = Play.InRoom(Floor6);
        var glass = game.Find("Station2/Mirror/LiveGlass");
        game.LookAt(glass);
        var view = glass.Get<LiveView>();
        var leah = game.BringOut("Leah", "Chair2/Seat");
        game.CloseTray();
        game.Wait(1);
        // Draws what the mirror covers, leaving out any node that hide picks; without hide,
        // nothing is left out.
        byte[] Glass(Predicate<Node>? hide = null) => Camera.Capture(game.World.Root, view.Bounds, 80, Color.White, hide).ToPng();

        // The two pictures differ in nothing but Leah being hidden in one, so unequal bytes mean
        // that she can be seen in the glass.
        Assert.NotEqual(Glass(node => node == leah.Node), Glass());
    }
}
