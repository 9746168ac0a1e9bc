namespace Ribbonbell.Content;

public static partial class Build
{
    /// <summary>A wall clock whose picture has the hands "h", "m" and perhaps "s", standing at twelve, and which says the time at a tap.</summary>
    public static Node TalkingClock(string name, string art, Vec2 at) => Unfolded(name, art, at).Sorted(Layer.Fixture).Set(clock =>
        clock.With(TouchArea(art), new TellingTime(), new Floor_Clock { hTf = clock["h"], mTf = clock["m"], sTf = clock.Find("s") }));
}
