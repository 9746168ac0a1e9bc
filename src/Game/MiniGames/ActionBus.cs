using System.Runtime.CompilerServices;

namespace Ribbonbell.Game;

/// <summary>
/// A game's key on a host's bus, bound to the enumeration of the steps that it carries, so that a step of one game can only be sent
/// under that game's key, and only on the bus whose keys are <typeparamref name="TKey"/>. <see cref="Channels"/> lists them.
/// </summary>
public readonly struct Channel<TKey, TStep> where TKey : struct, Enum where TStep : struct, Enum
{
    internal Channel(TKey key) => Key = key;

    public TKey Key { get; }
}

/// <summary>Carries the step messages of the mini-games. A message is a pair of keys: whose it is, and which step.</summary>
public sealed class ActionBus<TKey> where TKey : struct, Enum
{
    readonly Dictionary<(int, int), CallBack?> handlers = [];

    public void Add<TStep>(Channel<TKey, TStep> channel, TStep step, CallBack handler) where TStep : struct, Enum =>
        handlers[Pair(channel, step)] = Of(channel, step) + handler;

    public void Remove<TStep>(Channel<TKey, TStep> channel, TStep step, CallBack handler) where TStep : struct, Enum
    {
        if (handlers.ContainsKey(Pair(channel, step))) handlers[Pair(channel, step)] = Of(channel, step) - handler;
    }

    /// <summary>Calls the handlers that the pair has at this moment, in the order they were added.</summary>
    public void Raise<TStep>(Channel<TKey, TStep> channel, TStep step) where TStep : struct, Enum => Of(channel, step)?.Invoke();

    public void Clear() => handlers.Clear();

    static (int, int) Pair<TStep>(Channel<TKey, TStep> channel, TStep step) where TStep : struct, Enum =>
        (Number(channel.Key), Number(step));

    // Every key of the buses is an enumeration of whole numbers; this reads one without boxing it.
    static int Number<T>(T key) where T : struct, Enum => Unsafe.As<T, int>(ref key);

    CallBack? Of<TStep>(Channel<TKey, TStep> channel, TStep step) where TStep : struct, Enum =>
        handlers.GetValueOrDefault(Pair(channel, step));
}
