namespace Ribbonbell.Game;

/// <summary>The host of routines that must go on when their room is left or their object hidden.</summary>
public sealed class CoroutineHelper : PersistentSingleton<CoroutineHelper>;

/// <summary>Runs routines on the persistent host. Their callbacks must cope with objects that are inactive or gone by then.</summary>
public static class CoroutineUtils
{
    public static Routine StartCoroutine_z(IEnumerable<Wait> source) => CoroutineHelper.Instance.Run(source);
    public static void StopCorounine_z(Routine? routine) => routine?.Stop();

    public static Routine After(float seconds, CallBack? action) => StartCoroutine_z(DelayToInvoke.DelayToInvokeDo(action, seconds));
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
