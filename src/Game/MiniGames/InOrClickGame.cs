namespace Ribbonbell.Game;

/// <summary>A game spot in a room. A tap opens its game; so does seating a character there, who is then glad of a win.</summary>
public sealed class InOrClickGame(int index) : Component
{
    /// <summary>What analytics calls the games, by their numbers.</summary>
    static readonly string[] GameNames = ["婚礼蛋糕", "设计手捧花", "美发", "美妆", "设计婚纱", "美甲", "设计头纱"];

    public int index { get; } = index;

    string? gamename => GameNames.ElementAtOrDefault(index);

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
