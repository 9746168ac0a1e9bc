namespace Ribbonbell.Game;

/// <summary>What a hosted game asks of the host that opened it.</summary>
public interface IGameHost
{
    /// <summary>Celebrates a win, pays for it and closes the game.</summary>
    void Win(HostedGame game);

    /// <summary>Closes the game and gives the room back, paying nothing.</summary>
    void Close(HostedGame game);
}

/// <summary>
/// Puts a mini-game on the screen in place of the room, and carries its messages. Both hosts open, close and pay through this; they
/// differ in what opens a game and in what a win is worth.
/// </summary>
[Placed]
public abstract class GameHost<T, TKey> : MonoSingleton<T>, IGameHost
    where T : GameHost<T, TKey>, new() where TKey : struct, Enum
{
    public readonly ActionBus<TKey> allevent = new();

    /// <summary>The screen that the games are played on, and the place on it where they are made.</summary>
    public Node screen = null!, gameparent = null!;

    /// <summary>Confetti for a win.</summary>
    public Particles win = null!;

    /// <summary>The game that is on the screen or about to be, if it is one that plays by the shared rules.</summary>
    public HostedGame? Running { get; private set; }

    public void AddAction<TStep>(Channel<TKey, TStep> key1, TStep key2, CallBack callback) where TStep : struct, Enum =>
        allevent.Add(key1, key2, callback);

    public void RemoveAction<TStep>(Channel<TKey, TStep> key1, TStep key2, CallBack callback) where TStep : struct, Enum =>
        allevent.Remove(key1, key2, callback);

    public void DoAction<TStep>(Channel<TKey, TStep> key1, TStep key2) where TStep : struct, Enum => allevent.Raise(key1, key2);

    public abstract void Win(HostedGame game);
    public abstract void Close(HostedGame game);

    /// <summary>Makes a game where the host keeps them; it sleeps there until the screen is shown.</summary>
    protected Node Make(Template game)
    {
        var node = game.Spawn(gameparent);
        Running = node.Find<HostedGame>();
        return node;
    }

    /// <summary>Shows the game's screen or the room, with the room's buttons, its tray and its panning.</summary>
    protected void ShowScreen(bool shown, Node? hiddenWithRoom)
    {
        screen.Active = shown;
        hiddenWithRoom?.Active = !shown;
        MyGlobal.Instance.ActiveScene_Tf?.Active = !shown;
        MyGlobal.Instance.Tray?.Active = !shown;
        MoveCam.Instance.ForceTouchUp(withAnim: false);
        MoveCam.Instance.canUse = !shown;
    }

    /// <summary>Destroys the game that was made, if it still stands.</summary>
    protected void Unmake(Node? game)
    {
        game?.Destroy();
        Running = null;
    }
}
