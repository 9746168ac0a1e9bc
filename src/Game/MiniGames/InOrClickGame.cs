namespace Ribbonbell.Game;

/// <summary>A game spot in a room. A tap opens its game; so does seating a character there, who is then glad of a win.</summary>
public sealed class InOrClickGame(int index) : Component
{
    public int index { get; } = index;

    string? gamename => GameMessage.Instance.Game(index)?.Analytics;

    public void EnterGame()
    {
        MyAnalytics.LogEvent(gamename + "小游戏直接进入的人数");
        GameMessage.Instance.ShowGame(index);
    }

    public void ChildAdd(Goods goods)
    {
        // Somebody who was left sitting here is put back behind the loading screen, and has not asked to play.
        if (goods is not Character character || DontDestory.Instance.IsSwitching) return;
        MyAnalytics.LogEvent(gamename + "小游戏放人进入的人数");
        GameMessage.Instance.ShowGame(index, character.impression);
    }

    protected override void OnStarted()
    {
        Node.Get<MyCollButton>().OnMouseClick += EnterGame;
        Node.GetBelow<Vessel>().onChildAdded += ChildAdd;
    }
}
