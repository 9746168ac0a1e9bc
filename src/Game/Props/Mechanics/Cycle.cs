namespace Ribbonbell.Game;

/// <summary>
/// A list of which a prop shows one entry at a time, such as the blooms of a pot, the pictures of a screen or the patterns of a light
/// show. Each advance shows the next entry, and after the last the first again.
/// </summary>
public sealed class Cycle(int count, Action<int> show)
{
    public int Index { get; private set; }

    /// <summary>Shows one of some things, and hides the others.</summary>
    public static Cycle Of(Node[] looks) => new(looks.Length, index =>
    {
        foreach (var look in looks) look.Active = look == looks[index];
    });

    public void Show(int index) => show(Index = index);

    /// <summary>Shows the next entry, and answers which that is.</summary>
    public int Next()
    {
        if (count > 0) Show((Index + 1) % count);
        return Index;
    }
}
