namespace Ribbonbell.Content;

// Lamps. Each stands at its depth; one on a wall or the ceiling wants .Sorted(Layer.Fixture).
public static partial class Build
{
    /// <summary>A lamp that a tap switches. Its picture has a group "Light".</summary>
    /// <param name="steps">How much darker the room is without it, in twentieths.</param>
    public static Node Lamp(string name, string art, Vec2 at, float steps = 3) => Unfolded(name, art, at)
        .Set(lamp => lamp["Light"].Index = 0)
        .With(TouchArea(art), new OpenLight { multiple = steps, qufen = true });

    /// <summary>A lamp whose light is animated, by one looping clip while it is lit and another while it is out.</summary>
    public static Node AnimatedLamp(
        string name, string art, Vec2 at, Clip lit, Clip unlit, SoundType sound = SoundType.none, float steps = 2) =>
        Tappable(name, art, new SkelLight { multiple = steps, playSound = sound }, at, lit.Named(ClipNames.LampLit), unlit.Named(ClipNames.LampOut))
            .Set<Rig>(rig => rig.Idle = ClipNames.LampLit);

    /// <summary>An <see cref="AnimatedLamp"/> whose light is simply gone while it is out; see <see cref="CommonClips.Lit"/>.</summary>
    public static Node Glowing(string name, string art, Vec2 at, Clip lit, SoundType sound = SoundType.clickLight, float steps = 2) =>
        AnimatedLamp(name, art, at, lit, new Clip("", 1), sound, steps);

    /// <summary>A fire that a tap puts out and lights again; <paramref name="catching"/> plays backwards as it dies.</summary>
    public static Node Fire(string name, string art, Vec2 at, Clip catching, Clip burning, float steps = 2, params Clip[] more)
    {
        var fire = new OpenLightDB
        {
            toOpenName = catching.Name,
            toCloseName = catching.Name,
            isCloseBackPlay = true,
            openedName = burning.Name,
            multDark = steps,
        };
        var button = new MyCollButton { clickPlaySound = false };
        button.OnMouseClick += () => (fire.isOpen ? SoundType.fireclose : SoundType.fireopen).Play();
        return Tappable(name, art, button, at, [catching, burning, .. more]).With(fire);
    }

    /// <summary>
    /// The hearth of a <see cref="Fire"/>, within <paramref name="mouth"/>: food put there burns up, and the fire's group "Fire" flares
    /// with <paramref name="flare"/>, one of its clips, and throws sparks, which it also does a little while it burns.
    /// </summary>
    public static Node Hearth(this Node fire, Box mouth, float logs, Clip flare)
    {
        var sparks = Sprays.Embers(width: mouth.Width * 0.6f);
        fire.Find("Fire")!.With(Point("Sparks", (0, 0.3)).With(sparks));
        var hearth = new FireplaceVessel { fireUAC = fire.Get<Rig>(), flareName = flare.Name, firePart = sparks };
        return fire.With(Container("Hearth", hearth, mouth, (mouth.Min.X + 0.3f, logs), (mouth.Max.X - 0.3f, logs)));
    }

    /// <summary>Lights on a wall that a tap switches in turn: the groups "Bulb1", "Bulb2" and so on.</summary>
    public static Node LightString(string name, string art, Vec2 at) => Unfolded(name, art, at).Sorted(Layer.Fixture)
        .Set(lights => lights.With(TouchArea(art), new OpenLightOrder { lightObjs = Bulbs(lights), spacing = 0.12f }));

    /// <summary>Numbered bulbs that go round some patterns by themselves; a pattern counts them from 0.</summary>
    public static Node LightShow(string name, string art, Vec2 at, params int[][] patterns) =>
        Unfolded(name, art, at).Set(show => show.With(new Floor_SwitchLight { lightObjs = Bulbs(show), showedIndexList = patterns }));

    static Node[] Bulbs(Node lights) => [.. lights.Children.Where(child => child.Name.StartsWith("Bulb", StringComparison.Ordinal))];
}
