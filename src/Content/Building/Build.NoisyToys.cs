namespace Ribbonbell.Content;

// Toys that sound or spray in the finger. Sprays come from the anchor "Mouth".
public static partial class Build
{
    /// <summary>Moves and sounds the moment it is touched. Its clips are <see cref="ClipNames.TrickRest"/> and <see cref="ClipNames.Trick"/>.</summary>
    public static Toys Trick(SoundType sound) => new Floor_Magic_ClickPlayAnim { soundType = sound };

    /// <summary>Sounds once when it is picked up.</summary>
    public static Toys Squeaky(SoundType sound) => new PlaySound_ToysFDown { soundType = sound };

    /// <summary>Sounds for as long as it is held.</summary>
    public static Toys Buzzing(SoundType loop) => new DragPlayOnceSound_F { sound = loop };

    /// <summary>Makes any goods sound for as long as it is held.</summary>
    public static Node Rattling(this Node goods, SoundType loop) => goods.With(new DragPlayOnceSound { sound = loop });

    /// <summary>Blows or sparkles for as long as it is held.</summary>
    public static Node Blowing(string name, string art, Particles stream, SoundType loop, Vec2 at = default) =>
        Carried(name, art, new DragShowToy_P { particle = stream, sound = loop }, at).With(stream.From(art));

    /// <summary>Leaves a trail where it is waved.</summary>
    public static Node Wand(string name, string art, Particles trail, SoundType loop, Vec2 at = default) =>
        Toy(name, art, at).With(trail.From(art)).With(new DragPlayEffect { part = trail, playSound = loop });

    /// <summary>A bottle or sponge that gives off mist or foam while it is held.</summary>
    public static Node Spritzer(string name, string art, Particles mist, SoundType loop, Vec2 at = default) =>
        Toy(name, art, at).With(mist.Running().From(art)).With(new Spa_DragShowEffect { part = mist, playSound = loop });

    /// <summary>Makes up a face that its anchor "huaZhuangPoint" is rested on.</summary>
    public static Node MakeUp(string name, string art, Vec2 at = default, HuaZhuang? rules = null) => Carried(name, art, rules ?? new HuaZhuang(), at)
        .With(Point("huaZhuangPoint", Drawing.Load(art).Pivot("huaZhuangPoint")).With(Group("Glitter").With(Sprays.Glitter().Running())));

    /// <summary>Plays its tune as the room's music while a character holds it.</summary>
    public static Node Instrument(string name, string art, SoundType tune, Vec2 at = default)
    {
        var (goods, notes) = (new Toys(), Sprays.Notes().Running().From(art, "Notes").Hidden());
        return Carried(name, art, goods, at).With(notes)
            .With(new Stage_DragPlaySound { thisGoods = goods, soundType = tune, effect = notes });
    }
}
