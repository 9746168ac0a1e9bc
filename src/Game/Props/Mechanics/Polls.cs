namespace Ribbonbell.Game;

/// <summary>Routines by which a held prop finds out what it is held over.</summary>
public static class Polls
{
    public const float Interval = 0.5f;

    /// <summary>Acts now, and again after every interval.</summary>
    public static IEnumerable<Wait> Every(Action act, float seconds = Interval)
    {
        while (true)
        {
            act();
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Acts on whatever two samples in a row both find, so that sweeping across a thing does nothing to it.</summary>
    public static IEnumerable<Wait> Twice<T>(Func<IEnumerable<T>> sample, Action<T> act, float seconds = Interval)
    {
        while (true)
        {
            var before = sample().ToList();
            yield return Wait.Seconds(seconds);
            foreach (var target in sample().Intersect(before).ToList()) act(target);
        }
    }

    /// <summary>Waits until two samples in a row find the same one thing, and acts on it once.</summary>
    public static IEnumerable<Wait> UntilResting<T>(Func<T?> sample, Action<T> act, float seconds) where T : class
    {
        while (true)
        {
            var target = sample();
            yield return Wait.Seconds(seconds);
            if (target is null || sample() != target) continue;
            act(target);
            yield break;
        }
    }
}
