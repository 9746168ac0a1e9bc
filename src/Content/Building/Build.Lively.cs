namespace Ribbonbell.Content;

// Pets, ornaments and toys that move. Each takes a set of clips, and rests in the first.
public static partial class Build
{
    /// <summary>Scenery that moves by itself.</summary>
    public static Node Lively(string name, string art, Vec2 at, params Clip[] clips) => Animated(name, art, at, clips).RestingIn(clips[0]);

    /// <summary>A figure that stays where it is and answers a tap in the given way.</summary>
    public static Node Pet(string name, string art, Vec2 at, Clip[] clips, Component behaviour) =>
        Lively(name, art, at, clips).Standing().With(TouchArea(art), behaviour);

    /// <summary>A figure that plays its other clips in turn, one to a tap, with one of its sounds.</summary>
    public static Node Pet(string name, string art, Vec2 at, Clip[] clips, params SoundType[] sounds) =>
        Pet(name, art, at, clips, new PlayAnimRandomReturn_Click { animNames = Tricks(clips), soundType = sounds });

    /// <summary>A toy with a rig.</summary>
    public static Node LivelyToy(string name, string art, Clip[] clips, Goods goods, Vec2 at = default) =>
        Carried(name, art, goods, at, clips).RestingIn(clips[0]);

    /// <summary>A fish or a bee that goes to and fro in a box. It is drawn facing left, and its second clip answers a tap.</summary>
    public static Node Swimmer(string name, string art, Box range, Clip[] clips, SoundType sound, int order) => Group(name,
        Point("ld", range.Min),
        Point("rp", range.Max),
        Pet("Swimmer", art, range.Center, clips, new FishBGItem { normal = clips[0].Name, dianji = clips[1].Name, playsound = sound })
            .Sorted(order));

    /// <summary>Gives a voice to a figure or toy whose kind has none of its own.</summary>
    public static Node Sounding(this Node prop, SoundType sound) => prop.Has<TouchItem>()
        ? prop.Set<TouchItem>(toy => toy.touchDownSoundType = sound)
        : prop.Set<MyCollButton>(button => button.OnMouseClick += () => sound.Play());

    /// <summary>The names of all clips but the rest.</summary>
    public static string[] Tricks(Clip[] clips) => [.. clips.Skip(1).Select(clip => clip.Name)];

    static Node RestingIn(this Node node, Clip clip) => node.Set<Rig>(rig => rig.Idle = clip.Name);
}
