namespace Ribbonbell.Game;

/// <summary>
/// A game that a host puts on the screen in place of the room. It says what its next move is and whether it has been won, and asks the
/// host that opened it to pay for a win and close it. It lives from the moment its host opens it until the host closes it.
/// </summary>
public abstract class HostedGame : Component
{
    /// <summary>The game's steps. A new game needs nothing more for the guiding hand and the test driver to play it.</summary>
    public abstract StepTable Steps { get; }

    /// <summary>
    /// What takes the game further now, for the hand to show; null while there is only watching to do, or while the loading screen that
    /// it opens behind still covers it.
    /// </summary>
    public virtual Move? NextMove => IsWon || !Node.ActiveInTree || Loading.IsShowing ? null : Steps.NextMove;

    public bool IsWon { get; protected set; }

    /// <summary>The layer, in front of everything else in the game, for a piece that is being carried.</summary>
    public required Node Lifted { get; init; }

    /// <summary>The host that opened it, which is the one above it in the tree.</summary>
    public IGameHost Host => field ??= Node.FindAbove<IGameHost>() ?? throw new InvalidOperationException($"{Node.Path} has no host.");

    /// <summary>Shows one of the shared effects, which ends with the game at the latest.</summary>
    public void ShowEffect(Template effect, Node at) => effect.Show(at.Position, Node);

    /// <summary>Ends the game with a win, which its host rewards before it closes the game.</summary>
    protected void Win()
    {
        if (IsWon) return;
        IsWon = true;
        Host.Win(this);
    }

    /// <summary>Leaves the game without a win, as the back button does.</summary>
    protected void Close() => Host.Close(this);

    /// <summary>Wins the game through a button, which takes no second tap.</summary>
    protected void WinBy(Button button)
    {
        button.Interactable = false;
        Win();
    }
}

/// <summary>How the parts of a game find it: above them in the tree, whichever host made it.</summary>
public static class GameParts
{
    public static T GameAbove<T>(this Component part) where T : HostedGame =>
        part.Node.FindAbove<T>() ?? throw new InvalidOperationException($"{part.Node.Path} is not part of a {typeof(T).Name}.");
}
