using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The town map: its cards, locks, short cuts and decorations.</summary>
public sealed class MapTests
{
    const string NotEnoughCoins = "UI/uiCoinNotEnoughPanel";

    static Play OnTheMap(Action<Node>? change = null) => BareRooms.In(SelectRoom, prepare: world =>
    {
        var map = world.Templates[MyGlobal.RoomTemplate(SelectRoom)];
        world.Templates.Add(map.Name, () => map.Make().Set(change ?? (_ => { })));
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
        Assert.Equal(300, game.Save.coin);

        GameUI.Instance.HideUI(UIPanelEnum.UI_CoinNotEnoughPanel);
        var told = 0;
        MyEvent.Instance.onUpdateCoin += () => told++;
        game.Tap("Floor5Card");
        Assert.Equal((0, 1, false), (game.Save.coin, told, DontDestory.Instance.IsSwitching));
        Assert.True(game.Find("unlockStar").ActiveInTree);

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
        Assert.False(game.Find("Floor6Card/ad").Active);
        game.RestartInRoom(SelectRoom);
        Assert.True(game.Find("Floor6Card/ad").Active);
    }

    [Fact]
    public void DraggingScrollsTheMapToItsVeryEndsAndEntersNothing()
    {
        using var game = OnTheMap();
        var content = SelectRoomGlobal.Instance.contentRTf!;
        var top = content.Anchored.Y;
        var finger = game.Press("Floor4Card");
        Assert.True(game.Find("Floor4Card/side").Active);

        Assert.Equal(top, Scrolled(-2), tolerance: 0.01f);
        Assert.Equal(0, Scrolled(9), tolerance: 0.01f);
        finger.Release();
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
        Assert.Equal((0, 0), (game.Save.coin, game.Save.unlockFloorID.Count));

        game.Tap("Floor4Card");
        game.UntilIn(Floor4);
    }

    [Theory]
    [InlineData("GardenGate", Floor3)]
    [InlineData("CakeCart", Floor7)]
    [InlineData("WeddingCar", Floor2)]
    public void TheParkHasShortCutsThatAreReadyAgainAfterwards(string shortCut, SceneNameType room)
    {
        using var game = OnTheMap();
        game.ScrollToPark();
        game.Until(() => Math.Abs(game.Find("WeddingCar").X) < 5, limitSeconds: 20);
        game.Tap(shortCut);
        game.UntilIn(room);
        Assert.Equal(shortCut == "GardenGate", game.Heard(SoundType.openDoor));

        game.GoTo(SelectRoom);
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
        Assert.InRange(flowers.Count(flower => flower.Active), 1, 2);
        game.Wait(2);
        Assert.All(flowers, flower => Assert.Equal((true, Vec2.One), (flower.Active, flower.LocalScale)));

        game.PressScreen((960, 900)).MoveToScreen((960, 100)).Release();
        Assert.DoesNotContain(flowers, flower => flower.Active);
    }

    [Fact]
    public void DecorationsKeepTheirPlacesAndBeginAgainAfterAVisitToARoom()
    {
        using var game = OnTheMap();
        var (star, lights) = (game.Find<SR_StarFloat>("LeftStar"), game.Find<SR_LightScroll>().lights);
        var knot = star.lineSR.Bounds.Max.Y;
        game.LeaveAndReturn();

        Assert.Equal([true, true, false], lights.Take(3).Select(light => light.Active));
        game.Until(() => !lights[0].Active && lights[^1].Active, limitSeconds: 2.2f);
        Assert.Equal(knot, star.lineSR.Bounds.Max.Y, tolerance: 0.001f);
    }
}
