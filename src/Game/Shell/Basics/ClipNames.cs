namespace Ribbonbell.Game;

/// <summary>
/// The names of the clips that the code asks for by name, all in one place: a prop moves only if its rig has a clip so named. The
/// other clips that a prop plays are named in its settings. The glossary explains the pinyin.
/// </summary>
public static class ClipNames
{
    /// <summary>A creature's answer to a tap, and the sway that it, a friendship ball or a dove rests in.</summary>
    public const string Tapped = "dian", Swaying = "huan";

    /// <summary>The trick of a magic toy, and its rest.</summary>
    public const string Trick = "dj1", TrickRest = "mo";

    /// <summary>The two looping states of a lamp drawn as a rig.</summary>
    public const string LampLit = "dian", LampOut = "huan";

    /// <summary>A balloon's burst, and its coming back. It sways in <see cref="Swaying"/>.</summary>
    public const string Popped = "dianpo", ComingBack = "chu";

    /// <summary>What passes by whenever it is panned into view, and what makes an entrance whenever it is seen.</summary>
    public const string PassingBy = "hd", Entrance = "animation";

    /// <summary>The angel at the church door hovers and waves, and she and the doves fly; her giggle is <see cref="Tapped"/>.</summary>
    public const string Hovering = "huan2", Waving = "huan1", Flying = "fei";

    /// <summary>The angel's pointing at the door, on a track of its own.</summary>
    public const string Hint = "tishi";

    /// <summary>The glow of a spot at the church door while a sweetheart stands on it.</summary>
    public const string Glowing = "liang";

    /// <summary>The figures of the start screen waving, and the maker's logo.</summary>
    public const string Greeting = "huandong", Logo = "logo";

    /// <summary>What a rig that is built in the rooms loops from the start, if it has a clip so named.</summary>
    public const string Idle = "idle";

    /// <summary>Played over a tap prop's rest, on the second track, at each tap; and looped there while a machine is on.</summary>
    public const string Tap = "tap", Running = "running";
}
