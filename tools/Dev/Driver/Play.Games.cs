namespace Ribbonbell.Dev;

// The hosted games, played by touch. Any game is played by following its own moves, the ones that its guiding hand shows, so a new
// game needs nothing here.
public sealed partial class Play
{
    /// <summary>How often one move may be made in one step before the game counts as stuck.</summary>
    const int LeastPatience = 12;

    /// <summary>The host of the games of the spots, for what only it does: its dialog, its favour, its numbers.</summary>
    public GameMessage Host => GameMessage.Instance;

    /// <summary>The game that is on the screen, whichever host opened it.</summary>
    public HostedGame? OpenGame => GameHosts.Instance.Open;

    /// <summary>Wins whichever game is opening.</summary>
    public void WinGame() => PlayOut(GameSteps());

    /// <summary>
    /// Plays whichever game is opening until it is won, pausing with each step's name when that step is first reached and a move
    /// can be made there.
    /// </summary>
    public IEnumerable<string> GameSteps()
    {
        var game = UntilOpen<HostedGame>();
        var (reached, tries) = (-1, 0);
        while (!game.IsWon)
        {
            Until(() => game.IsWon || game.NextMove is not null, what: $"a move at \"{game.Steps.Current?.Name}\"");
            if (game.NextMove is not { } move) continue;

            var step = game.Steps.Index;
            if (step > reached)
            {
                (reached, tries) = (step, 0);
                yield return game.Steps.Current!.Name;
            }
            if (++tries > LeastPatience + game.Steps.All.Count)
                throw new TimeoutException($"{game.Node.Name} does not answer {Describe(move)} at \"{game.Steps.Current?.Name}\".");

            Make(move, done: () => game.IsWon || game.Steps.Index != step);
            for (var waited = 0f; waited < move.Patience && !game.IsWon && game.Steps.Index == step && game.NextMove == move; waited += World.StepSeconds)
                Step();
        }
    }

    public T UntilOpen<T>() where T : HostedGame
    {
        Until(() => OpenGame is T && !Loading.IsShowing, what: $"{typeof(T).Name} is open and in view");
        Step(2);
        return (T)OpenGame!;
    }

    /// <summary>Goes back to the room through the back dialog.</summary>
    public void LeaveGame()
    {
        if (GameHosts.Instance.Made is null) throw new InvalidOperationException("No game is open.");
        var game = UntilOpen<HostedGame>();
        foreach (var button in game.Host.WayBack) Tap(button);
        UntilGameCloses();
    }

    /// <summary>Pulls a piece sideways out of a list, and keeps hold of it.</summary>
    public Finger PullOut(Aim button) => Press(button).MoveBy((-0.6, 0), steps: 5).Hold(0.25f);

    void PlayOut(IEnumerable<string> steps)
    {
        foreach (var _ in steps) Step();
        UntilGameCloses();
    }

    void UntilGameCloses()
    {
        Until(() => GameHosts.Instance.Made is null, what: "the game has closed");
        Step(2);
    }
}
