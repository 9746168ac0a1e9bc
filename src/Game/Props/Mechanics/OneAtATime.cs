namespace Ribbonbell.Game;

/// <summary>
/// A prop that answers one tap at a time, such as an ornament while it plays or a card reader while its card slides: taps that come
/// while it is busy are ignored. A button stays clickable meanwhile; to let fingers through instead, see
/// <see cref="ClipPlays"/>.
/// </summary>
public sealed class OneAtATime
{
    public bool IsBusy { get; private set; }

    /// <param name="act">Starts what a tap does, and calls back once that is over.</param>
    public static OneAtATime ByTaps(ITappable prop, Action<CallBack> act)
    {
        var turn = new OneAtATime();
        prop.OnTap(() =>
        {
            if (turn.IsBusy) return;
            turn.IsBusy = true;
            act(() => turn.IsBusy = false);
        });
        return turn;
    }
}
