namespace Ribbonbell.Dev;

// The moves of a hosted game, made as a player makes them: pressed, carried, held, rubbed or drawn a step at a time through the
// real input path, for as long and as fast as the move says. A game's steps need nothing here.
public sealed partial class Play
{
    /// <summary>How much faster than each of its speeds a rub goes, to be sure of it.</summary>
    const float Brisk = 1.25f;

    /// <summary>The steps in which a rub moves out from the middle of its target to one end of its stroke, too slowly to rub.</summary>
    const int WindUpSteps = 8;

    /// <summary>
    /// Makes a move as a player would: a tap, a drag, a piece pulled out of its list and carried, or a hold, a rub or a trace, which
    /// ends sooner once <paramref name="done"/> says that its step is done.
    /// </summary>
    public void Make(Move move, Func<bool>? done = null)
    {
        done ??= () => false;
        switch (move.Kind)
        {
            case MoveKind.Tap: Tap(move.What); break;
            case MoveKind.Drag when move.What.Has<PieceSource>(): PullOut(move.What).MoveTo(move.Onto!).Release(); break;
            case MoveKind.Drag: Drag(move.What, onto: move.Onto!); break;
            case MoveKind.Hold: Stay(TakeUp(move), move.UntilDone ? move.Patience : move.Seconds, done).Release(); break;
            case MoveKind.Rub: Rub(TakeUp(move), move.Rubbing, done).Release(); break;
            case MoveKind.Trace: Trace(TakeUp(move), move, done).Release(); break;
        }
    }

    static string Describe(Move move) => move.Kind switch
    {
        MoveKind.Tap => $"a tap on {move.What.Name}",
        MoveKind.Drag => $"a drag from {move.What.Name} to {move.Onto!.Name}",
        _ => $"a {move.Kind.ToString().ToLowerInvariant()} with {move.What.Name}" + (move.Start is { } start ? $" from {start.Name}" : ""),
    };

    /// <summary>Takes hold of what a held move moves, and brings it to where the move begins.</summary>
    Finger TakeUp(Move move)
    {
        var finger = move.What.Has<PieceSource>() ? PullOut(move.What) : Press(move.What);
        return move.Start is { } start ? finger.Carry(start) : finger;
    }

    Finger Stay(Finger finger, float seconds, Func<bool> done)
    {
        for (var waited = 0f; waited < seconds && !done(); waited += World.StepSeconds) Step();
        return finger;
    }

    /// <summary>
    /// Wipes back and forth from one end of the stroke to the other, the first time faster than it must to start and then faster than
    /// it must to keep going, every step of the way: a stroke is never narrower than one step of its speed.
    /// </summary>
    Finger Rub(Finger finger, Rubbing rubbing, Func<bool> done)
    {
        var width = Math.Max(rubbing.Width, rubbing.Start * Brisk);
        finger.MoveBy((-width / 2, 0), steps: WindUpSteps);
        var (left, side, speed) = ((int)MathF.Ceiling(rubbing.Seconds * World.StepsPerSecond), 1, rubbing.Start * Brisk);
        while (left > 0 && !done())
        {
            var steps = Math.Max(1, (int)(width / speed));
            for (var step = 0; step < steps && left > 0 && !done(); step++, left--) finger.MoveBy((side * width / steps, 0), steps: 1);
            (side, speed) = (-side, rubbing.Keep * Brisk);
        }
        return finger;
    }

    /// <summary>Draws along the path, at an even pace, in the move's time.</summary>
    Finger Trace(Finger finger, Move move, Func<bool> done)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(move.Seconds * World.StepsPerSecond));
        for (var step = 1; step <= steps && !done(); step++)
            finger.MoveBy(move.Along((float)step / steps) - move.Along((float)(step - 1) / steps), steps: 1);
        return finger;
    }
}
