namespace Ribbonbell.Game;

/// <summary>A move in a game: a tap on something, or with <paramref name="Onto"/> a drag from it to there.</summary>
public readonly record struct Move(Node What, Node? Onto = null);

/// <summary>One of the wedding games. It lives from the moment the host opens it until the host closes it.</summary>
public abstract class WeddingGameBase : Component
{
    /// <summary>What takes the game further now, for the hand to show; null while there is only watching to do.</summary>
    public abstract Move? NextMove { get; }

    public bool IsWon { get; private set; }

    /// <summary>The layer, in front of everything else in the game, for a piece that is being carried.</summary>
    public Node Lifted => Node["Lifted"];

    /// <summary>The game that is open, for its parts.</summary>
    public static T Running<T>() where T : WeddingGameBase =>
        GameMessage.Instance.weddingGame as T ?? throw new InvalidOperationException($"No {typeof(T).Name} is open.");

    /// <summary>Shows one of the shared effects, which ends with the game at the latest.</summary>
    public void ShowEffect(Template effect, Node at) => effect.Show(at.Position, Node);

    // This comes before any of its parts starts, wherever they are in the tree.
    protected override void OnCreated() => GameMessage.Instance.weddingGame = this;

    protected override void OnStarted() => AddEvent();
    protected override void OnDestroyed() => RemoveEvent();
    protected virtual void AddEvent() { }
    protected virtual void RemoveEvent() { }

    /// <summary>Wins the game through a button, which takes no second tap.</summary>
    protected void WinBy(Button button)
    {
        (button.Interactable, IsWon) = (false, true);
        GameMessage.Instance.Win();
    }
}
