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
        string Showing() => screen.Active ? screen.Children.Single(show => show.Active && show.Name.StartsWith("Show")).Name : "off";

        Assert.Equal("Show0", Showing());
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
        game.LeaveAndReturn();
        Assert.Equal(0, game.Find("MagicMirror/Faces").Opacity);
    }
}
