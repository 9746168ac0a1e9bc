namespace Ribbonbell.Game;

/// <summary>Where analytics events go; the host provides it.</summary>
public interface IAnalyticsService
{
    /// <summary>Answers, from any thread, with null when it can run and otherwise with why not.</summary>
    void Check(Action<string?> done);

    void Send(string eventName, (string Name, double Value)? number = null);
}

/// <summary>Counts what is played, and times how long. Events are dropped until the service has said that it can run.</summary>
public sealed class MyAnalytics : PersistentSingleton<MyAnalytics>
{
    readonly Dictionary<string, float> timer_Dic = [];
    volatile bool isAnalyticsInit;

    IAnalyticsService? Ready => isAnalyticsInit ? World.Service<IAnalyticsService>() : null;

    public void InitAnalytics() => World.Service<IAnalyticsService>()?.Check(trouble =>
    {
        if (trouble is null) isAnalyticsInit = true;
        else World.Post(() => Log.Error($"Could not resolve all analytics dependencies: {trouble}"));
    });

    public static void LogEvent(string eventName) => Instance.Ready?.Send(eventName);

    public static void StartTime(string eventName)
    {
        if (!Instance.timer_Dic.TryAdd(eventName, World.Current.Time)) Log.Error($"The timed event {eventName} is running already.");
    }

    public static void EndTime(string eventName)
    {
        if (Instance.timer_Dic.Remove(eventName, out var start)) Instance.Ready?.Send(eventName, ("time", World.Current.Time - start));
        else Log.Error("Analytics时间 键名不存在");
    }
}
