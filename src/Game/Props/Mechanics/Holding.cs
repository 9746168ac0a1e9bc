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

    extension(Goods goods)
    {
        /// <summary>
        /// Each time it is let go overlapping a station, it goes home and the station does its part: a fruit let go on the juicer, a
        /// paper on the bouquet bench. The station's area is asked for at the release; none means there is no station to use now.
        /// </summary>
        public void WhenLetGoOver(Func<Collider?> station, Action use)
        {
            void Released()
            {
                // Its landing may have used it up already: stirred into a dish, cut, eaten or binned. Sent home now, it would stop that
                // halfway, and leave what it met shrunk to nothing.
                if (!goods.canTouch || !goods.Node.Active) return;
                if (station() is not { } area || !goods.this_Coll2D.Bounds.Overlaps(area.Bounds)) return;
                goods.RebuildAndInVessel();
                use();
            }

            // Called from a part that starts after the prop does, it hears the release after the prop has landed, and sends it on home.
            goods.MyOnTouchUp += Released;
            goods.WhenDestroyed(() => goods.MyOnTouchUp -= Released);
        }
    }
}
