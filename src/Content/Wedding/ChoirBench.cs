/*
 * Builds the choir bench and hands its chairs and a stream of notes, which does not start by
 * itself, to ChangshiBan.
 */
namespace Ribbonbell.Content;

/// <summary>The choir bench under the organ, with a cushion for each of three singers.</summary>
public static class ChoirBench
{
    public static Node Make(Vec2 at)
    {
        var notes = new Particles("effects/note", "effects/notes")
        {
            PlaysWhenEnabled = false,
            Rate = 3,
            Area = Box.Around((0, 4.2), (5.4, 0.6)),
            Speed = (0.7f, 1.2f),
            Heading = (70, 110),
            Life = (2, 2.8f),
            Size = (0.8f, 1.2f),
            Tilt = (-15, 15),
        };
        var bench = Chair("ChoirBench", "wedding/church/choir-bench", at).With(Group("Notes").With(notes));
        // The notes are the same instance that hangs in the tree, so playing them here shows them
        // over the bench.
        return bench.With(new ChangshiBan { vessels = [.. bench.AllBelow<Chair>()], notes = notes });
    }
}
