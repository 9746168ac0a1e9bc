namespace Ribbonbell.Game;

/// <summary>One of the wedding games, which <see cref="GameMessage"/> opens and whose parts talk through its bus.</summary>
public abstract class WeddingGameBase : HostedGame
{
    // This comes before any of its parts starts, wherever they are in the tree. Another host keeps its own account of what it runs.
    protected override void OnCreated()
    {
        if (Node.FindAbove<IGameHost>() is GameMessage host) host.weddingGame = this;
    }

    protected override void OnStarted() => AddEvent();
    protected override void OnDestroyed() => RemoveEvent();
    protected virtual void AddEvent() { }
    protected virtual void RemoveEvent() { }
}
