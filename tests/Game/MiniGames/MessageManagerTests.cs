/*
 * Drives the action bus alone first, then the salon's MessageManager inside a running room. The
 * bus test needs no world; the others start one with Play.InRoom, take the manager from its
 * Instance and let time pass themselves where a loading bar or a game needs it. The games on offer
 * are plain groups named after their GameType, so a test learns which one was opened by looking
 * for its node.
 */
using static Ribbonbell.Content.Build;

namespace Ribbonbell.Tests;

/// <summary>The action bus, and the host of the salon games.</summary>
public sealed class MessageManagerTests
{
    [Fact]
    public void HandlersOfAPairRunInOrderUntilTheyAreRemoved()
    {
        var (bus, heard) = (new ActionBus<GamePart>(), "");
        CallBack a = () => heard += "a", b = () => heard += "b";
        bus.Add(Channels.Cake, EGameCake.ShowCake, a);
        bus.Add(Channels.Cake, EGameCake.ShowCake, b);
        bus.Add(Channels.Chahua, ChaHuaType.step2, () => heard += "x");

        // Both steps are the second of their games, and only the first game's handlers hear its own.
        bus.Raise(Channels.Cake, EGameCake.ShowCake);
        bus.Remove(Channels.Cake, EGameCake.ShowCake, a);
        // Nothing was added under this key, so the removal must neither throw nor touch b, which
        // still waits under ShowCake.
        bus.Remove(Channels.Cake, EGameCake.gamecakemade, a);
        bus.Raise(Channels.Cake, EGameCake.ShowCake);
        bus.Clear();
        bus.Raise(Channels.Cake, EGameCake.ShowCake);

        // The first raise gives "ab", the second only "b" since a is gone, and the third nothing
        // after Clear. An "x" would mean that handlers are told apart by the step's number alone.
        Assert.Equal("abb", heard);
    }

    /// <summary>
    /// GetValues answers in order of value, so these are the five lowest types. The prefix "Salon"
    /// is the one the test looks up later.
    /// </summary>
    static readonly GameInfo[] SalonGames = [.. Enum.GetValues<GameType>().Take(5)
        .Select(type => new GameInfo($"{type}", GameNumber.None, "", new($"{type}", () => Group("Salon" + type))) { Salon = type })];

    [Theory]
    [InlineData(SceneNameType.Floor1, GameType.MianMo)]
    [InlineData(SceneNameType.Floor2, GameType.FuZhuang)]
    [InlineData(SceneNameType.Floor3, GameType.HuaZhuang)]
    [InlineData(SceneNameType.Floor4, GameType.MeiJia)]
    [InlineData(SceneNameType.Floor5, GameType.Hair)]
    [InlineData(SceneNameType.Floor6, GameType.None)]
    [InlineData(SceneNameType.Floor7, GameType.None)]
    public void ACustomerOpensTheSalonGameOfTheRoomAndIsSentOutAfterwards(SceneNameType room, GameType expected)
    {
        using var game = Play.InRoom(room, new() { Games = SalonGames });
        var salon = MessageManager.Instance;
        var sentOut = false;
        salon.AddAction(Channels.Guest, GuestEvent.OutGuest, () => sentOut = true);

        Assert.Equal(expected, MyGlobal.Instance.ActiveScene_Tf!.Get<FurnitureSceneGlobal>().gameType);
        salon.DoAction(Channels.Guest, GuestEvent.ShowLoading);
        Assert.True(Loading.IsShowing);
        // ShowLoading only puts up the bar; the game is made in the step that follows.
        Assert.Null(salon.Running);
        game.Step();
        Assert.Equal(expected, salon.nowgame);
        // In a room without a game the name sought is "SalonNone", which matches nothing, so both
        // sides are false.
        Assert.Equal(expected != GameType.None, salon.Node.Find("Salon" + expected) is { ActiveInTree: true });
        Assert.Equal(expected == GameType.None, MyGlobal.Instance.ActiveScene_Tf!.Active);

        salon.DoAction(Channels.Game, ShowOrHidden.BcakScene);
        Assert.True(sentOut && MyGlobal.Instance.ActiveScene_Tf!.Active);
    }

    [Fact]
    public void TheSalonsLoadingBarWaitsForThePicturesOfItsGame()
    {
        using var game = Play.InRoom(SceneNameType.Floor1, new() { Games = SalonGames });
        var pictures = new SlowPictures();
        // Provided before ShowLoading, so that the bar asks this host, whose Ready starts false.
        game.World.Provide<IPictureHost>(pictures);

        MessageManager.Instance.ShowLoading();
        game.Wait(4);
        Assert.True(Loading.IsShowing);

        pictures.Ready = true;
        game.Until(() => !Loading.IsShowing, limitSeconds: 1);
    }

    [Fact]
    public void ALevelGainedShowsItsMarkThenTheCounterThenThePanel()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (salon, heard) = (MessageManager.Instance, "");
        (salon.shengji, salon.dolevel, salon.ShowUp) = (Group("Mark").Hidden(), () => heard += "level ", () => heard += "panel");

        salon.UpLevel(1);

        // The mark was hidden at the start, so only UpLevel can have shown it; both callbacks have
        // run before UpLevel returns, without a frame passing.
        Assert.True(salon.shengji.Active);
        Assert.Equal("level panel", heard);
    }

    sealed class SlowPictures : IPictureHost
    {
        public bool Ready { get; set; }
        public void Prepare(Node branch) { }
        public void LetGo(Art picture) { }
        public void KeepOnlyWhatIsListed() { }
    }
}
