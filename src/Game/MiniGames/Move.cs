namespace Ribbonbell.Game;

/// <summary>How a finger makes a move.</summary>
public enum MoveKind
{
    /// <summary>Touches something and lets go.</summary>
    Tap,

    /// <summary>Carries something onto something else, and lets go there.</summary>
    Drag,

    /// <summary>Presses on something, or carries it onto its target, and stays there.</summary>
    Hold,

    /// <summary>Wipes something back and forth over its target.</summary>
    Rub,

    /// <summary>Draws with something along a path of points.</summary>
    Trace,
}

/// <summary>
/// How a rub goes: back and forth across <paramref name="Width"/> for <paramref name="Seconds"/>, first faster than
/// <paramref name="Start"/> and then never slower than <paramref name="Keep"/>, both in units a step. A still finger never rubs.
/// </summary>
public readonly record struct Rubbing(float Width, float Seconds, float Start = Rubbing.StartSpeed, float Keep = Rubbing.KeepSpeed)
{
    /// <summary>How fast a rub must start, and how fast it must keep going, in units a step.</summary>
    public const float StartSpeed = 1, KeepSpeed = 0.3f;
}

/// <summary>
/// A move in a game, as a finger makes it. A tap touches <see cref="What"/> and a drag carries it onto <see cref="Onto"/>. A hold, a
/// rub and a trace take hold of it, bring it to where they begin (<see cref="Onto"/>, or the first point of <see cref="Path"/>) if
/// anywhere, and then stay, wipe or draw there for <see cref="Seconds"/>. Whatever shows a move or makes one learns from the move
/// alone how long that takes, and how long its game may take to answer.
/// </summary>
public readonly record struct Move(Node What, Node? Onto = null)
{
    /// <summary>How long a game may take to answer a move once it has been made.</summary>
    public const float AnswerSeconds = 1.5f;

    /// <summary>How long a tap and a drag take to show.</summary>
    const float TapSeconds = 0.9f, DragSeconds = 2;

    /// <summary>How long a hand takes to bring something to where its move begins, and rests pressed before and after.</summary>
    public const float CarrySeconds = 0.8f, RestSeconds = 0.3f;

    public MoveKind Kind { get; init; } = Onto is null ? MoveKind.Tap : MoveKind.Drag;

    /// <summary>How long it stays, rubs or draws; for a hold until its step is done, about how long that takes.</summary>
    public float Seconds { get; init; }

    /// <summary>A hold that ends when its step is done rather than after its time.</summary>
    public bool UntilDone { get; init; }

    /// <summary>How a rub goes.</summary>
    public Rubbing Rubbing { get; init; }

    /// <summary>The points that a trace draws through, in order.</summary>
    public IReadOnlyList<Node> Path { get => field ?? []; init; }

    /// <summary>Presses on <paramref name="what"/>, or carries it onto <paramref name="on"/>, and stays there for a time.</summary>
    public static Move Hold(Node what, Node? on, float seconds) => new(what, on) { Kind = MoveKind.Hold, Seconds = seconds };

    /// <summary>A hold that goes on until its step is done, which takes about <paramref name="about"/> seconds.</summary>
    public static Move HoldUntilDone(Node what, Node? on, float about) => Hold(what, on, about) with { UntilDone = true };

    /// <summary>Rubs over <paramref name="over"/> with <paramref name="what"/>, or rubs <paramref name="what"/> itself.</summary>
    public static Move Rub(Node what, Node? over, Rubbing rubbing) =>
        new(what, over) { Kind = MoveKind.Rub, Seconds = rubbing.Seconds, Rubbing = rubbing };

    /// <summary>Carries <paramref name="what"/> to the first point of <paramref name="path"/>, and along it to the last.</summary>
    public static Move Trace(Node what, IReadOnlyList<Node> path, float seconds) =>
        new(what) { Kind = MoveKind.Trace, Path = path, Seconds = seconds };

    /// <summary>Whether the finger stays down after it has brought its thing where the move begins.</summary>
    public bool IsHeld => Kind is MoveKind.Hold or MoveKind.Rub or MoveKind.Trace;

    /// <summary>Where a held move brings what it holds before it stays, rubs or draws, if anywhere.</summary>
    public Node? Start => Kind == MoveKind.Trace ? Path.FirstOrDefault() : IsHeld ? Onto : null;

    /// <summary>How long the move takes to show, from the press to the lift.</summary>
    public float ShowSeconds => Kind switch
    {
        MoveKind.Tap => TapSeconds,
        MoveKind.Drag => DragSeconds,
        _ => 2 * RestSeconds + (Start is null ? 0 : CarrySeconds) + Seconds,
    };

    /// <summary>
    /// How long its game may take to answer it once it has been made; a hold until its step is done is held for as long, since its
    /// answer comes while it is held.
    /// </summary>
    public float Patience => UntilDone ? Seconds + AnswerSeconds : AnswerSeconds;

    /// <summary>The point of a trace's path that lies a share of the way along it.</summary>
    public Vec2 Along(float share)
    {
        if (Path.Count == 0) return What.XY;
        var length = 0f;
        for (var i = 1; i < Path.Count; i++) length += Vec2.Distance(Path[i - 1].XY, Path[i].XY);
        var left = Math.Clamp(share, 0, 1) * length;
        for (var i = 1; i < Path.Count; i++)
        {
            var (from, to) = (Path[i - 1].XY, Path[i].XY);
            var leg = Vec2.Distance(from, to);
            if (left <= leg && leg > 0) return Vec2.Lerp(from, to, left / leg);
            left -= leg;
        }
        return Path[^1].XY;
    }

    public bool Equals(Move other) =>
        (What, Onto, Kind, Seconds, UntilDone, Rubbing) == (other.What, other.Onto, other.Kind, other.Seconds, other.UntilDone, other.Rubbing)
        && Path.SequenceEqual(other.Path);

    public override int GetHashCode() => HashCode.Combine(What, Onto, Kind, Seconds, UntilDone, Rubbing, Path.Count);
}
