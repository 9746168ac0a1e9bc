using static Ribbonbell.Content.Build;

namespace Ribbonbell.Tests;

/// <summary>The action bus, and the host of the salon games.</summary>
public sealed class MessageManagerTests
{
    [Fact]
    public void HandlersOfAPairRunInOrderUntilTheyAreRemoved()
    {
        var (bus, heard) = (new ActionBus(), "");
        CallBack a = () => heard += "a", b = () => heard += "b";
        bus.Add(GamePart.Cake, EGameCake.ShowCake, a);
        bus.Add(GamePart.Cake, EGameCake.ShowCake, b);
        bus.Add(GamePart.Chahua, ChaHuaType.step2, () => heard += "x");

        bus.Raise(GamePart.Cake, EGameCake.ShowCake);
        bus.Remove(GamePart.Cake, EGameCake.ShowCake, a);
        bus.Raise(GamePart.Cake, EGameCake.ShowCake);
        bus.Clear();
        bus.Raise(GamePart.Cake, EGameCake.ShowCake);

        Assert.Equal("abb", heard);
    }

    [Theory]
    [InlineData(SceneNameType.Floor4, GameType.MeiJia)]
    [InlineData(SceneNameType.Floor7, GameType.None)]
    public void ACustomerOpensTheSalonGameOfTheRoomAndIsSentOutAfterwards(SceneNameType room, GameType expected)
    {
        using var game = Play.InRoom(room);
        var salon = new MessageManager { allgame = { [(int)GameType.MeiJia] = new("Manicure", () => Group("Manicure")) } };
        Group("Salon", Group("Screen", Group("allgames")).Hidden()).With(salon).SetParent(null);
        var sentOut = false;
        salon.AddAction(GameType.Guest, GuestEvent.OutGuest, () => sentOut = true);

        salon.DoAction(GameType.Guest, GuestEvent.ShowLoading);
        Assert.True(Loading.IsShowing);
        Assert.Equal(expected, salon.nowgame);
        Assert.Equal(expected != GameType.None, salon.Node.Find("Manicure") is { ActiveInTree: true });
        Assert.Equal(expected == GameType.None, MyGlobal.Instance.ActiveScene_Tf!.Active);

        salon.DoAction(GameType.Game, ShowOrHidden.BcakScene);
        Assert.True(sentOut && MyGlobal.Instance.ActiveScene_Tf!.Active);
    }
}
