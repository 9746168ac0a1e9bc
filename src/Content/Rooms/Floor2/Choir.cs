namespace Ribbonbell.Content;

public static partial class Church
{
    static Node Choir(float x) => Corner("Choir", x,
        Balls.Friendship("Organ", at: (5.1, 1.65), Layer.Scenery - 1),
        LightString("StarLights", Nave + "star-lights", at: (2.2, 4.5)),
        Scenery("Organ", Nave + "organ", at: (2.2, -0.9)),
        ChoirBench.Make(at: (2.2, -3.3)),
        Album.Lectern(at: (-2.1, -3.5)),
        Shelf("MusicLedge", Nave + "wall-ledge", at: (-4.4, 1.9),
            [Playable("Violin", "violin", SoundType.bgm2), Playable("Harp", "harp", SoundType.bgm6)]),
        Shelf("BandLedge", Nave + "wall-ledge", at: (-4.4, 0),
        [
            Playable("Trumpet", "trumpet", SoundType.bgm5),
            LivelyToy("Tambourine", Nave + "tambourine", ChurchClips.Jingle, Trick(SoundType.tianshiclick2)),
            LivelyToy("HandBell", Nave + "hand-bell", ChurchClips.Jingle, Trick(SoundType.lingdang)),
        ]),
        Picture("Cloud", Nave + "cloud", at: (-4.4, -3.5)).Sorted().Standing()
            .With(TopOf(Nave + "cloud", new Vessel { sound = SoundType.tianshiclick1 }), Footprint(Nave + "cloud"))
            .With(new MakeVesselFloat()),
        Toy("Lamb", Nave + "toy-lamb", at: (-5.4, -4.7)));

    /// <summary>An instrument that plays for as long as a finger holds it.</summary>
    static Node Playable(string name, string art, SoundType tune) => Carried(name, Nave + art, Buzzing(tune));
}
