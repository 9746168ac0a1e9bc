/*
 * Checks the note that counts down from five and then unlocks a parked catalogue item, unless a
 * button answers first. Opened builds the catalogue, parks its second item with the note and
 * starts the countdown. Tests set isunlock back to false by hand after a reward, so a second
 * reward would show up as true again.
 */
namespace Ribbonbell.Tests;

/// <summary>The catalogue's note that an ad starts in five seconds.</summary>
public sealed class AdCountdownTests
{
    [Fact]
    public void UnansweredItCountsDownAndThenRewardsOnce()
    {
        using var game = Opened(out var popup);
        var counted = new List<string>();
        // Reads the text before each wait, giving six readings from 5 to 0; the wait after the
        // last one lets the countdown finish.
        for (var second = 0; second <= Tanchaung.Seconds; second++, game.Wait(1)) counted.Add(Count(game));

        Assert.Equal([.. Enumerable.Range(0, 6).Select(left => $"Ad will start in {5 - left}s...")], counted);
        Assert.True(popup.isunlock);
        Assert.False(game.Find("Popup").Active);
        // The parked item is back in its old place, second in the catalogue.
        Assert.Equal((0, nameof(furnitureType.decorate_001)), (popup.moveparent.Children.Count, game.Find("Catalogue").Children[1].Name));
    }

    [Theory]
    [InlineData("yes", true)]
    [InlineData("noen", false)]
    public void AnAnswerEndsItAtOnceAndTheCountdownRewardsNoMore(string button, bool unlocked)
    {
        using var game = Opened(out var popup);
        game.Wait(2);
        game.Tap(button);
        Assert.Equal((unlocked, false, 0), (popup.isunlock, game.Find("Popup").Active, popup.moveparent.Children.Count));

        popup.isunlock = false;
        // A full countdown's length passes, so a timer still running after the answer would be
        // noticed.
        game.Wait(Tanchaung.Seconds);
        Assert.False(popup.isunlock);
    }

    [Fact]
    public void OpenedAgainItCountsFromFiveAndRewardsOnlyOnce()
    {
        using var game = Opened(out var popup);
        game.Wait(2);
        game.Tap("yes");
        popup.isunlock = false;
        game.Wait(1);
        popup.ShowAdWindow();
        // After 4.5 seconds the new countdown reads 1. Had the old one gone on, the text or the
        // reward would come too early.
        game.Wait(Tanchaung.Seconds - 0.5f);
        Assert.Equal(("Ad will start in 1s...", false), (Count(game), popup.isunlock));

        game.Wait(1);
        Assert.True(popup.isunlock);
        popup.isunlock = false;
        game.Wait(Tanchaung.Seconds);
        Assert.False(popup.isunlock);
    }

    [Fact]
    public void ARoomLoadThrowsAwayWhatIsParked()
    {
        using var game = Opened(out var popup);
        game.Tap("yes");
        // The first item was given back by the answer, so only this newly parked one is lost when
        // the room loads.
        popup.Park(game.Find("Catalogue").Children[0]);
        MyEvent.Instance._LoadSceneDone(SceneNameType.Floor1);
        Banshi_Furniture.ShowallHidden(true);

        Assert.Equal((0, 1), (popup.moveparent.Children.Count, game.Find("Catalogue").Children.Count));
    }

    /// <summary>A catalogue of two things whose second is parked, and the note counting down.</summary>
    static Play Opened(out Tanchaung popup)
    {
        var game = Play.Empty();
        game.Save.lock_Chaye_List.Add(furnitureType.decorate_001);
        var catalogue = game.Place(new Canvas(0), Build.Point("Lamp", default), Build.Point(nameof(furnitureType.decorate_001), default));
        catalogue.Node.Name = "Catalogue";
        game.World.Templates[Tanchaung.Template].Spawn();
        // The spawned note needs a step before Instance is read.
        game.Step();
        popup = Tanchaung.Instance;
        popup.Park(catalogue.Node.Children[1]);
        popup.ShowAdWindow();
        return game;
    }

    static string Count(Play game) => game.Find("yes").GetBelow<Label>().Text;
}
