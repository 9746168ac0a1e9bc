namespace Ribbonbell.Content;

// Props that are pulled from, turned, or tapped for a sound or a spray. A clip named "tap" plays at each tap, over the "idle" one.
public static partial class Build
{
    /// <summary>Something out of which a finger pulls one prop after another.</summary>
    /// <param name="product">The name under which the pool keeps what it makes.</param>
    public static Node Dispenser(string name, string art, Vec2 at, string product, Func<Node> make) =>
        Picture(name, art, at).Sorted().Standing()
            .With(TouchArea(art), new DragToCreateSth { toCreate_Obj = new(product, make) });

    /// <summary>A picture one of whose groups turns with the finger, freely or up to some degrees each way.</summary>
    public static Node Rotator(string name, string art, Vec2 at, string part, float limit = 0) => Unfolded(name, art, at)
        .Set(it => it[part].With(TouchArea($"{art}#{part}"), new DragRotate { leftRotate = -limit, rightRotate = limit }));

    /// <summary>A bell, a drum, a creature: a tap sounds it.</summary>
    public static Node Chime(string name, string art, Vec2 at, SoundType sound, params Clip[] clips) =>
        Answering(name, art, new ClickPlaySound { soundType = sound, clickPlaySound = false }, at, clips);

    /// <summary>Lets go a handful of something as soon as it is touched.</summary>
    public static Node Shedding(this Node prop, Particles handful, Vec2 from, SoundType sound) =>
        prop.With(Point("Handful", from).With(handful)).With(new DownPlayEffect { par = handful, soundType = sound });

    /// <summary>
    /// A machine that taps switch on and off, with a stream from its anchor "Mouth". Its clip "running" loops while it is on.
    /// </summary>
    public static Node Blower(string name, string art, Vec2 at, Particles stream, SoundType sound, bool on, params Clip[] clips) =>
        Tappable(name, art, new ClickPlayEffect { par = stream, soundType = sound, isPlay = on }, at, clips)
            .With(stream.From(art)).Switched(on);

    /// <summary>A <see cref="Blower"/> that starts off, and hums while it is on.</summary>
    public static Node Jet(string name, string art, Vec2 at, Particles stream, SoundType hum, params Clip[] clips) =>
        Tappable(name, art, new ClickPlayParticle { particle = stream }, at, clips).With(stream.From(art)).Switched(on: false, hum);

    /// <summary>A machine that trembles and hums between one tap and the next.</summary>
    public static Node Trembler(string name, string art, Vec2 at, SoundType hum, params Clip[] clips) =>
        Tappable(name, art, new ShakeColl(), at, clips).Switched(on: false, hum);

    /// <summary>Fires an effect from its anchor "Mouth" at each tap.</summary>
    public static Node Popper(string name, string art, Vec2 at, Template effect, SoundType sound, params Clip[] clips) =>
        Firing(name, art, new ClickToCreateEffect { effect = effect }, at, sound, clips);

    public static Node CoinBox(string name, string art, Vec2 at, params Clip[] clips) =>
        Firing(name, art, new ClickCreateDropCoin { effect = Sprays.Coins }, at, SoundType.none, clips);

    /// <summary>Gives a place in the room a sound of its own.</summary>
    public static Node Ambience(string name, Vec2 at, SoundType loop) => Point(name, at).With(new St_3DSound { soundType = loop });

    static Node Firing(string name, string art, ClickToCreateEffect button, Vec2 at, SoundType sound, Clip[] clips)
    {
        var prop = Answering(name, art, button, at, clips);
        button.createPoint = prop["Mouth"];
        return prop.Sounding(sound);
    }

    static Node Answering(string name, string art, MyCollButton button, Vec2 at, Clip[] clips)
    {
        var prop = Tappable(name, art, button, at, clips);
        if (prop.Find<Rig>() is { } rig && rig.HasClip(ClipNames.Tap)) button.OnMouseClick += () => rig.Play(ClipNames.Tap, track: 1);
        return prop;
    }

    /// <summary>Shows and sounds that a machine is on, in step with the taps that switch it.</summary>
    static Node Switched(this Node machine, bool on, SoundType hum = SoundType.none)
    {
        var (rig, humming) = (machine.Get<Rig>(), Group("Hum").With(new MechineBgSound { soundType = hum }));
        machine.Get<MyCollButton>().OnMouseClick += () => Show(!humming.Active);
        Show(on);
        return machine.With(humming);

        void Show(bool running)
        {
            humming.Active = running;
            if (running) rig.Loop(ClipNames.Running, track: 1);
            else rig.Clear(track: 1);
        }
    }
}
