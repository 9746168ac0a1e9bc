namespace Ribbonbell.Game;

/// <summary>
/// One step of a game: what it is called, the move that takes it further (null while there is only watching to do), and whether
/// it has been done.
/// </summary>
public sealed record GameStep(string Name, Func<Move?> Move, Func<bool> IsDone);

/// <summary>
/// A game's steps, in the order in which they are played. The step that the game is at is the first that is not done, so a game that
/// lets the player undo a choice goes back to that step by itself.
/// </summary>
public sealed class StepTable(IReadOnlyList<GameStep> steps)
{
    public StepTable(IEnumerable<GameStep> steps) : this([.. steps]) { }

    public IReadOnlyList<GameStep> All => steps;

    /// <summary>Where the game is in its table; the table's length once every step is done.</summary>
    public int Index
    {
        get
        {
            for (var i = 0; i < steps.Count; i++)
                if (!steps[i].IsDone()) return i;
            return steps.Count;
        }
    }

    public GameStep? Current => steps.ElementAtOrDefault(Index);

    /// <summary>The move that takes the current step further, if it can be made now.</summary>
    public Move? NextMove => Current?.Move();
}
