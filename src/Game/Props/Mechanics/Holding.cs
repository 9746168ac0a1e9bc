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
