using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>The host of routines that must go on when their room is left or their object hidden.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The one way onto the persistent host.")]
public sealed class CoroutineHelper : PersistentSingleton<CoroutineHelper>;

/// <summary>
/// Runs routines on the persistent host, where they go on while their owner is hidden and its room is away. A timer belongs on its
/// owner (<see cref="Component.Run"/>, <see cref="Component.After"/>), which it dies with; the build refuses these unless the caller
/// names the rule that makes its timer outlast its owner's absence. Their callbacks must cope with objects that are inactive by then.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The one way onto the persistent host.")]
public static class CoroutineUtils
{
    /// <summary>For a routine that belongs to no object: it runs to its end unless stopped.</summary>
    public static Routine StartCoroutine_z(IEnumerable<Wait> source) => CoroutineHelper.Instance.Run(source);

    /// <summary>Goes on while the owner is hidden, but ends, without another step, once the owner is destroyed.</summary>
    public static Routine StartCoroutine_z(Component owner, IEnumerable<Wait> source) => StartCoroutine_z(Owned(owner, source));

    public static void StopCorounine_z(Routine? routine) => routine?.Stop();

    public static Routine After(Component owner, float seconds, CallBack? action) =>
        StartCoroutine_z(owner, DelayToInvoke.DelayToInvokeDo(action, seconds));

    static IEnumerable<Wait> Owned(Component owner, IEnumerable<Wait> source)
    {
        using var steps = source.GetEnumerator();
        while (!owner.IsDestroyed && steps.MoveNext()) yield return steps.Current;
    }
}

/// <summary>Routines, not yet started, that wait and then call back. With nothing to wait for they call back at once.</summary>
public static class DelayToInvoke
{
    public static IEnumerable<Wait> DelayToInvokeDo(CallBack? action, float delaySeconds) =>
        Routine.Do(action, delaySeconds > 0 ? Wait.Seconds(delaySeconds) : Wait.None);

    public static IEnumerable<Wait> DelayToInvokeFrame(CallBack? action, int frameCount) => Routine.Do(action, Wait.Steps(frameCount));
    public static IEnumerable<Wait> DelayToInvokeDoEndFrame(CallBack? action) => Routine.Do(action, Wait.EndOfFrame);
    public static IEnumerable<Wait> DelayToInvokeUntil(CallBack? action, Func<bool> func) => Routine.Do(action, Wait.Until(func));
    public static IEnumerable<Wait> DelayToInvokeWhile(CallBack? action, Func<bool> func) => Routine.Do(action, Wait.While(func));
}
