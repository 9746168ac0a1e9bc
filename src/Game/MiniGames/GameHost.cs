namespace Ribbonbell.Game;

/// <summary>Puts a mini-game on the screen in place of the room, and carries its messages. Its first child is that screen.</summary>
[Placed]
public abstract class GameHost<T> : MonoSingleton<T> where T : GameHost<T>, new()
{
    public readonly ActionBus allevent = new();

    /// <summary>The games there are, by their numbers.</summary>
    public SortedDictionary<int, Template> allgame = [];

    /// <summary>Confetti for a win.</summary>
    public Particles win = null!;

    protected Node GameScreen => Node.Children[0];

    public void AddAction(Enum key1, Enum key2, CallBack callback) => allevent.Add(key1, key2, callback);
    public void RemoveAction(Enum key1, Enum key2, CallBack callback) => allevent.Remove(key1, key2, callback);
    public void DoAction(Enum key1, Enum key2) => allevent.Raise(key1, key2);

    /// <summary>Shows or hides the room, with its buttons, its tray and its panning.</summary>
    protected static void ShowRoom(bool shown, Node? buttons)
    {
        buttons?.Active = shown;
        MyGlobal.Instance.ActiveScene_Tf?.Active = shown;
        MyGlobal.Instance.Tray?.Active = shown;
        MoveCam.Instance.ForceTouchUp(withAnim: false);
        MoveCam.Instance.canUse = shown;
    }
}
