namespace Ribbonbell.Game;

/// <summary>One of the wedding games, which <see cref="GameMessage"/> opens and whose parts talk through its bus.</summary>
public abstract class WeddingGameBase : HostedGame
{
    /// <summary>The game that is open, for its parts.</summary>
    public static T Running<T>() where T : WeddingGameBase =>
        GameMessage.Instance.weddingGame as T ?? throw new InvalidOperationException($"No {typeof(T).Name} is open.");

    // This comes before any of its parts starts, wherever they are in the tree.
    protected override void OnCreated() => GameMessage.Instance.weddingGame = this;

    protected override void OnStarted() => AddEvent();
    protected override void OnDestroyed() => RemoveEvent();
    protected virtual void AddEvent() { }
    protected virtual void RemoveEvent() { }
}
