namespace Ribbonbell.Content;

public static partial class Build
{
    /// <summary>A wall clock whose picture has the hands "h", "m" and perhaps "s", standing at twelve, and which says the time at a tap.</summary>
    public static Node TalkingClock(string name, string art, Vec2 at) => Unfolded(name, art, at).Sorted(Layer.Fixture).Set(clock =>
        clock.With(TouchArea(art), new TellingTime(), new Floor_Clock { hTf = clock["h"], mTf = clock["m"], sTf = clock.Find("s") }));

    /// <summary>An alarm clock to carry, which rings when it is picked up; its picture has the digits of <see cref="Face"/>.</summary>
    public static Node AlarmClock(string name, string art, Vec2 at = default)
    {
        var rules = new NaoZhong { touchDownSoundType = SoundType.kaoxiangtime };
        var clock = Carried(name, art, rules, at, StockClips.Breathe("rest"));
        rules.face = Face(clock);
        return clock;
    }

    /// <summary>A digital clock on the wall, whose picture has the digits of <see cref="Face"/>.</summary>
    public static Node DigitalClock(string name, string art, Vec2 at) =>
        Unfolded(name, art, at).Sorted(Layer.Fixture).Set(clock => clock.With(new TimeClockItem { face = Face(clock) }));

    /// <summary>Four places of seven bars, "D0" to "D3", and a "Colon".</summary>
    static DigitalFace Face(Node clock) => new([.. Enumerable.Range(0, 4).Select(place => clock[$"D{place}"])], clock["Colon"]);
}
