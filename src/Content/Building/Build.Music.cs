namespace Ribbonbell.Content;

// Things that play music, or show that it plays.
public static partial class Build
{
    /// <summary>
    /// A jukebox whose groups "CD0", "CD1"… are its buttons, each holding its disc, and which has level bars "LevelLeft" and
    /// "LevelRight", sound lines "LineLeft" and "LineRight" and a "Speaker". Each CD plays the tune of the same place in the list.
    /// </summary>
    public static Node Jukebox(string name, string art, Vec2 at, params SoundType[] tunes) => Unfolded(name, art, at).Set(box =>
    {
        var cds = box.Children.Where(Named("CD")).Select(cd => cd.With(TouchArea($"{art}#{cd.Name}"), new MyCollButton()).Get<MyCollButton>());
        box.With(Footprint(art)).With(new Floor_VoiceBox
        {
            lSR = box["LevelLeft"], rSR = box["LevelRight"],
            lineSR1 = box["LineLeft"].Get<Sprite>(), lineSR2 = box["LineRight"].Get<Sprite>(),
            laBa_Tf = box["Speaker"], cdBtns = [.. cds], soundTypes = tunes,
        });
    });

    /// <summary>A speaker that a tap sets pulsing and stills again: each named group pulses in its own way.</summary>
    public static Node PulsingSpeaker(string name, string art, Vec2 at, params (string Part, float Seconds, float Swell, int Vibrato)[] cones) =>
        Unfolded(name, art, at).Set(speaker => speaker.With(Footprint(art)).With(TouchArea(art), new PR_VoiceBox
        {
            laBas = [.. cones.Select(cone => new LaBaData(speaker[cone.Part], cone.Seconds, Vec2.One * cone.Swell, cone.Vibrato))],
        }));

    /// <summary>
    /// A piano, whose first group is its music notes, with the bench of two seats in front of it and a dancer at each side; each
    /// dancer has the clips "huan", "tiao" and "tiao2", and "dian" for a tap.
    /// </summary>
    public static Node Piano(string name, string art, Vec2 at, Node bench, Node bear, Node singer)
    {
        var piano = Unfolded(name, art, at);
        var (left, right) = (bear.Get<ClickSkel>(), singer.Get<ClickSkel>());
        left.normal = right.normal = ClipNames.Swaying;
        return Group($"{name}Band", piano.With(Footprint(art)).With(TouchArea(art), new ClickPiano
        {
            xiong = left, ren = right, vessel1 = bench["Seat1"].Get<Chair>(), vessel2 = bench["Seat2"].Get<Chair>(),
        }), bench, bear, singer);
    }

    /// <summary>A gramophone to carry, whose "Record" turns and whose tone "Arm" lowers onto it while it plays.</summary>
    public static Node Gramophone(string name, string art, Vec2 at = default, Toys? rules = null)
    {
        var toy = Unfolded(name, art, at);
        var (area, notes) = (TouchArea(art), Sprays.Notes());
        notes.PlaysWhenEnabled = false;
        toy["Arm"].LocalAngle = LiuShengJi.ArmLifted;
        toy["Horn"].With(notes);
        return toy.With(area, Resident(rules ?? new Toys(), area.Box)).With(Point("HandPoint", area.Box.Center),
            Point("Player", default).With(new LiuShengJi { yuanpan = toy["Record"], zhizhen = toy["Arm"], particle = notes }));
    }
}
