namespace Ribbonbell.Game;

/// <summary>
/// What puts a game on the screen and takes it off again. A hosted game asks the host above it in the tree to pay for a win and to close
/// it, and anything that plays along (the guiding hand, the test driver) asks the hosts what is running and how a child gets out.
/// </summary>
public interface IGameHost
{
    /// <summary>The game that it has made and not yet closed; it may still be waiting to be shown.</summary>
    HostedGame? Running { get; }

    /// <summary>The model figure that its game shows, if the game shows one.</summary>
    Template? Model { get; }

    /// <summary>What a child taps, in turn, to leave the running game without winning it.</summary>
    IEnumerable<Node> WayBack { get; }

    /// <summary>Celebrates a win, pays for it and closes the game.</summary>
    void Win(HostedGame game);

    /// <summary>Closes the game and gives the room back, paying nothing.</summary>
    void Close(HostedGame game);
}

/// <summary>
/// Puts a mini-game on the screen in place of the room, and carries its messages. Both hosts of the main scene open, close and pay
/// through this; they differ in what opens a game and in what a win is worth.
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

    /// <summary>The model figures for the games that show one.</summary>
    public List<Template> allpeople = [];

    public HostedGame? Running { get; private set; }

    public abstract Template? Model { get; }
    public abstract IEnumerable<Node> WayBack { get; }

    public void AddAction<TStep>(Channel<TKey, TStep> key1, TStep key2, CallBack callback) where TStep : struct, Enum =>
        allevent.Add(key1, key2, callback);

    public void RemoveAction<TStep>(Channel<TKey, TStep> key1, TStep key2, CallBack callback) where TStep : struct, Enum =>
        allevent.Remove(key1, key2, callback);

    public void DoAction<TStep>(Channel<TKey, TStep> key1, TStep key2) where TStep : struct, Enum => allevent.Raise(key1, key2);

    public abstract void Win(HostedGame game);
    public abstract void Close(HostedGame game);

    protected override void OnCreated() => GameHosts.Instance.Add(this);
    protected override void OnDestroyed() => GameHosts.Instance.Remove(this);

    /// <summary>The figure of a list that an index picks, or none where the index is outside it.</summary>
    protected Template? ModelAt(int index) => index >= 0 && index < allpeople.Count ? allpeople[index] : null;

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

        // The editor's help lies over the room's buttons, and so over the game too, where it would take every finger.
        if (shown) FurnitureHintPanel.Existing?.Shut();
        MyGlobal.Instance.ActiveScene_Tf?.Active = !shown;
        MyGlobal.Instance.Tray?.Active = !shown;
        MoveCam.Instance.ForceTouchUp(withAnim: false);
        MoveCam.Instance.canUse = !shown;
    }

    /// <summary>Destroys the game that was made, if it still stands, and lets go of the pictures that only it showed.</summary>
    protected void Unmake(Node? game)
    {
        if (game.Exists())
        {
            game.Destroy();
            World.Service<IPictureHost>()?.KeepOnlyWhatIsListed();
        }
        Running = null;
    }
}
