namespace Ribbonbell.Game;

/// <summary>
/// What a prop does for as long as a finger holds it. Being hidden, or left behind with its room, counts as being let go.
/// </summary>
public static class Holding
{
    extension(TouchItem item)
    {
        /// <summary>Calls back with true when it is taken and with false when it is let go.</summary>
        public void WhileHeld(Action<bool> switchOn)
        {
            item.MyOnTouchDown += () => switchOn(true);
            item.MyOnTouchUp += () => switchOn(false);
            item.WhenDisabled(() => switchOn(false));
        }

        /// <summary>Runs a routine afresh each time it is taken; see <see cref="Polls"/>.</summary>
        public void WhileHeld(Func<IEnumerable<Wait>> steps)
        {
            Routine? running = null;
            item.WhileHeld(held =>
            {
                running?.Stop();
                if (held) running = item.Run(steps());
            });
        }

        public void SoundWhileHeld(Func<SoundType> sound)
        {
            var playing = new OwnedSound();
            item.WhileHeld(held => playing.Loop(held ? sound() : SoundType.none));
        }
    }
}

/// <summary>Endless routines by which a held prop finds out what it is held over.</summary>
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
}
