/*
 * Plays the town map through taps, drags and hovering, and checks what the cards, short cuts and
 * decorations do and what is left of it after a visit or a restart. Each test starts from
 * OnTheMap, which may alter the map's template first, for instance to price a card. Purchases are
 * judged by the save, scrolling by the anchored position of the map's content, and entering a room
 * by the switch that DontDestory runs.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The town map: its cards, locks, short cuts and decorations.</summary>
public sealed class MapTests
{
    const string NotEnoughCoins = "UI/uiCoinNotEnoughPanel";

    static Play OnTheMap(Action<Node>? change = null) => BareRooms.In(SelectRoom, prepare: world =>
    {
        // The template is fetched before its name is given a new one, so the new maker calls the
        // old instead of itself. The change is applied each time the map is made, also after a
        // restart.
        var map = world.Templates[MyGlobal.RoomTemplate(SelectRoom)];
        world.Templates.Add(map.Name, () => map.Make().Set(change ?? (_ => { })));
        // A bare panel that the game can show when coins run short; one test removes it again.
        world.Templates.Add(NotEnoughCoins, () => Build.Group("Sorry", Build.UiImage("panel", "loading/backdrop")).With(new UIBase()));
    });

    [Fact]
    public void ALockedRoomIsBoughtWithOneTapEnteredWithTheNextAndStaysOpen()
    {
        using var game = OnTheMap(map => map["Floor5Card"].Priced(300));
        Assert.Equal("300", game.Find<Label>("Lock").Text);
        game.Save.coin = 250;
        game.Tap("Floor5Card");
        game.Wait(0.5f);
        Assert.True(game.Find("Sorry").ActiveInTree);

        game.Save.coin = 300;
        game.Tap("Floor5Card");
        // The panel is still up, so this tap does not reach the card, though the coins would now
        // be enough.
        Assert.Equal(300, game.Save.coin);

        GameUI.Instance.HideUI(UIPanelEnum.UI_CoinNotEnoughPanel);
        var told = 0;
        MyEvent.Instance.onUpdateCoin += () => told++;
        game.Tap("Floor5Card");
        // Buying and entering are separate taps: the price is taken and told once, and no switch
        // has begun.
        Assert.Equal((0, 1, false), (game.Save.coin, told, DontDestory.Instance.IsSwitching));
        Assert.True(game.Find("unlockStar").ActiveInTree);

        // The crash leaves out any saving on the way out, so the open lock shows that the purchase
        // was stored when it was made.
        game.RestartInRoom(SelectRoom, crash: true);
        Assert.False(game.Find("Floor5Card/Lock").Active);
        game.Tap("Floor5Card");
        game.UntilIn(Floor5);
    }

    [Fact]
    public void TheAdSignLetsThePlayerInAndIsGoneUntilTheNextRun()
    {
        using var game = OnTheMap(map => map["Floor6Card"].Priced(300).WithAdSign());
        game.Tap("Floor6Card");
        game.UntilIn(Floor6);
        game.GoTo(SelectRoom);
        // The ad's absence lasts through room changes but is not carried over a restart.
        Assert.False(game.Find("Floor6Card/ad").Active);
        game.RestartInRoom(SelectRoom);
        Assert.True(game.Find("Floor6Card/ad").Active);
    }

    [Fact]
    public void DraggingScrollsTheMapToItsVeryEndsAndEntersNothing()
    {
        using var game = OnTheMap();
        var content = SelectRoomGlobal.Instance.contentRTf!;
        // The map starts at one end of its scroll, so a drag of -2 is held at this value, and the
        // long drag of 12 stops at 0, the other end.
        var top = content.Anchored.Y;
        var finger = game.Press("Floor4Card");
        Assert.True(game.Find("Floor4Card/side").Active);

        Assert.Equal(top, Scrolled(-2), tolerance: 0.01f);
        Assert.Equal(0, Scrolled(12), tolerance: 0.01f);
        finger.Release();
        // A finger that has dragged must not count as a tap on the card it first pressed, and the
        // card's light goes out with the release.
        Assert.False(DontDestory.Instance.IsSwitching || game.Find("Floor4Card/side").Active);

        float Scrolled(float by)
        {
            finger.MoveBy(new(0, by));
            return content.Anchored.Y;
        }
    }

    [Fact]
    public void TheMouseLightsTheCardThatItHoversOverAndNoneStaysLitAfterAVisit()
    {
        using var game = OnTheMap();
        game.World.Input.Hover = game.World.Camera!.WorldToScreen(game.Where("Floor4Card"));
        game.Step();
        Assert.True(game.Find("Floor4Card/side").Active);

        game.Tap("Floor4Card");
        game.UntilIn(Floor4);
        // The mouse is moved off the card before the return, so a lit card could only be a
        // leftover from before the visit.
        game.World.Input.Hover = Vec2.Zero;
        game.GoTo(SelectRoom);
        Assert.False(game.Find("Floor4Card/side").Active);
    }

    [Fact]
    public void WithoutAPanelToSaySoTooFewCoinsChangeNothingAndTheMapPlaysOn()
    {
        using var game = OnTheMap(map => map["Floor5Card"].Priced(300));
        game.World.Templates.Remove(NotEnoughCoins);
        game.Tap("Floor5Card");
        Assert.True(game.Find("Floor5Card/Lock").Active);
        // The save starts with no coins, so the price of 300 cannot be met; with no panel to show,
        // the tap must still neither charge nor unlock.
        Assert.Equal((0, 0), (game.Save.coin, game.Save.unlockFloorID.Count));

        game.Tap("Floor4Card");
        game.UntilIn(Floor4);
    }

    [Fact]
    public void AtEitherEndOfTheScrollWhatATapFindsIsWholeOrOutOfSightAndClearOfTheButtons()
    {
        using var game = OnTheMap();
        var content = SelectRoomGlobal.Instance.contentRTf!;
        // These boxes are measured once and used at both ends of the scroll, which holds only
        // while the buttons do not move with the map's content.
        var buttons = game.Find("Buttons").AllBelow<Image>().Where(image => image.Node.ActiveInTree && image.Art is not null)
            .Select(image => (image.Node.Name, Box: image.Node.ToWorld(image.Node.Get<UiRect>().Box))).ToList();
        // Without a button in the list the overlap check below would pass without testing
        // anything.
        Assert.Contains(buttons, button => button.Name == "Plate");

        // The two ends of the content's travel: its lower limit is the screen height less its own
        // height, its upper limit 0.
        foreach (var end in new[] { Screen.Height - content.Size.Y, 0 })
        {
            content.Anchored = content.Anchored with { Y = end };
            game.Step();
            var view = game.World.Camera!.View;
            foreach (var place in game.Find(nameof(SelectRoom)).AllBelow<Collider>().Where(collider => collider.Node.ActiveInTree))
            {
                var (box, name) = (place.Bounds, place.Node.Name);
                // A collider wholly outside the view, or just touching its edge, cannot be tapped
                // and is passed over; what remains has to be inside from bottom to top.
                if (box.Max.Y <= view.Min.Y || box.Min.Y >= view.Max.Y) continue;
                Assert.True(box.Min.Y >= view.Min.Y && box.Max.Y <= view.Max.Y, $"{name} is cut by the edge of the screen at {end}");
                Assert.Empty(buttons.Where(button => button.Box.Overlaps(box)).Select(button => $"{name} is under {button.Name} at {end}"));
            }
        }
    }

    [Theory]
    [InlineData("GardenGate", Floor3, true)]
    [InlineData("CakeCart", Floor7, true)]
    [InlineData("WeddingCar", Floor2, false)]
    public void TheMapHasShortCutsThatAreReadyAgainAfterwards(string shortCut, SceneNameType room, bool inThePark)
    {
        using var game = OnTheMap();
        if (inThePark) game.ScrollToPark();
        // The car keeps moving, so the test waits until it is within 5 units of the middle, where
        // a tap can find it.
        game.Until(() => Math.Abs(game.Find("WeddingCar").X) < 5, limitSeconds: 20);
        Assert.True(game.World.Camera!.View.Contains(game.Where(shortCut)));
        game.Tap(shortCut);
        game.UntilIn(room);
        Assert.Equal(shortCut == "GardenGate", game.Heard(SoundType.openDoor));

        game.GoTo(SelectRoom);
        // After the visit the gate is shut and the tapped object is back at full size, ready for
        // another tap.
        Assert.True(game.Find("GardenGate")["Closed"].Active);
        Assert.Equal(Vec2.One, game.Find(shortCut).LocalScale);
    }

    [Fact]
    public void FlowersPopUpOneByOneWhileTheirBedIsInView()
    {
        using var game = OnTheMap();
        var flowers = game.Find<SR_ShowFlower>("LeftBed").flowers;
        Assert.DoesNotContain(flowers, flower => flower.Active);

        game.ScrollToPark();
        // Right after the scroll just one or two flowers are up, which shows that they come in
        // turn; two seconds later the whole bed stands at full size.
        Assert.InRange(flowers.Count(flower => flower.Active), 1, 2);
        game.Wait(2);
        Assert.All(flowers, flower => Assert.Equal((true, Vec2.One), (flower.Active, flower.LocalScale)));

        // This long drag takes the bed out of view again, and the flowers must vanish with no
        // further wait.
        game.PressScreen((960, 900)).MoveToScreen((960, 100)).Release();
        Assert.DoesNotContain(flowers, flower => flower.Active);
    }

    [Fact]
    public void DecorationsKeepTheirPlacesAndBeginAgainAfterAVisitToARoom()
    {
        using var game = OnTheMap();
        var (star, lights) = (game.Find<SR_StarFloat>("LeftStar"), game.Find<SR_LightScroll>().lights);
        // The top of the star's line is noted before the visit; were the float to start from
        // wherever it had got to, this height would drift with each return.
        var knot = star.lineSR.Bounds.Max.Y;
        game.LeaveAndReturn();

        // The lights begin with the first two lit and the third dark, and within 2.2 seconds the
        // lit stretch has moved on to the last.
        Assert.Equal([true, true, false], lights.Take(3).Select(light => light.Active));
        game.Until(() => !lights[0].Active && lights[^1].Active, limitSeconds: 2.2f);
        Assert.Equal(knot, star.lineSR.Bounds.Max.Y, tolerance: 0.001f);
    }
}
