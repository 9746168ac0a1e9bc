namespace Ribbonbell.Game;

/// <summary>How props play a clip in answer to a finger. The names of the clips that the code asks for are in <see cref="ClipNames"/>.</summary>
public static class ClipPlays
{
    extension(Rig rig)
    {
        /// <summary>Plays a clip once, and then loops its rest.</summary>
        public Playback PlayThenLoop(string clip, string rest) => rig.Play(clip).Then(() => rig.Loop(rest));
    }

    extension(MyCollButton button)
    {
        /// <summary>Plays a clip once, and until it has ended lets fingers through to whatever lies behind.</summary>
        public Playback PlayLettingThrough(Rig rig, string clip)
        {
            button.canClick = false;
            return rig.Play(clip).Then(() => button.canClick = true);
        }
    }
}
