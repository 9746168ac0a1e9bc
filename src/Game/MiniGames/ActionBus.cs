namespace Ribbonbell.Game;

/// <summary>Carries the step messages of the mini-games. A message is a pair of keys: whose it is, and which step.</summary>
public sealed class ActionBus
{
    readonly Dictionary<(int, int), CallBack?> handlers = [];

    public void Add(Enum game, Enum step, CallBack handler) => handlers[Pair(game, step)] = Of(game, step) + handler;
    public void Remove(Enum game, Enum step, CallBack handler) => handlers[Pair(game, step)] = Of(game, step) - handler;

    /// <summary>Calls the handlers that the pair has at this moment, in the order they were added.</summary>
    public void Raise(Enum game, Enum step) => Of(game, step)?.Invoke();

    public void Clear() => handlers.Clear();

    static (int, int) Pair(Enum game, Enum step) => (Number(game), Number(step));
    static int Number(Enum key) => Convert.ToInt32(key, System.Globalization.CultureInfo.InvariantCulture);

    CallBack? Of(Enum game, Enum step) => handlers.GetValueOrDefault(Pair(game, step));
}
