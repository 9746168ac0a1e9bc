namespace Ribbonbell.Content;

public static partial class Build
{
    /// <summary>Seconds that each frame of a programme shows.</summary>
    const float ProgrammeFrameSeconds = 0.4f;

    /// <summary>
    /// A television whose "Screen" holds its programmes, "Show0", "Show1"…, each a loop of frames, and whose "Glass" shows while it
    /// is off.
    /// </summary>
    public static Node Television(string name, string art, Vec2 at) => Unfolded(name, art, at).Set(tv =>
    {
        var shows = tv["Screen"].Children.Where(Named("Show")).ToArray();
        foreach (var show in shows) show.With(new SwitchObjTime { objs = [.. show.Children], duration = ProgrammeFrameSeconds });
        tv.With(TouchArea(art), new TV_Coll { player = tv["Screen"], clips = shows });
    });

    /// <summary>A magic mirror whose "Faces" group holds the faces that it shows, one at a time, for a moment after each tap.</summary>
    public static Node MagicMirror(string name, string art, Vec2 at) => Unfolded(name, art, at).Set(mirror =>
        mirror.With(TouchArea(art), new Decorate_magic_03_Mirror { SR = mirror["Faces"], sprs = [.. mirror["Faces"].Children.Where(Named("Face"))] }));

    static Func<Node, bool> Named(string start) => node => node.Name.StartsWith(start, StringComparison.Ordinal);
}
