namespace Ribbonbell.Content;

public static partial class Church
{
    static Node Choir(float x) => Corner("Choir", x,
        Balls.Friendship("Organ", at: (4.9, 1.95), Layer.Scenery - 1),
        LightString("StarLights", Nave + "star-lights", at: (2.2, 4.5)),
        Scenery("Organ", Nave + "organ", at: (2.2, -0.9)),
        ChoirBench.Make(at: (2.2, -3.3)),
        Album.Lectern(at: (-4.8, -3.5)),
        Shelf("MusicLedge", Nave + "wall-ledge", at: (-4.2, 2.7),
        [
            Playable("Violin", "violin", SoundType.bgm2), Playable("Harp", "harp", SoundType.bgm6),
            LivelyToy("HandBell", Nave + "hand-bell", ChurchClips.Jingle, Trick(SoundType.lingdang)),
        ]),
        Shelf("BandLedge", Nave + "wall-ledge", at: (-4.2, 1),
        [
            Playable("Trumpet", "trumpet", SoundType.bgm5),
            LivelyToy("Tambourine", Nave + "tambourine", ChurchClips.Jingle, Trick(SoundType.tianshiclick2)),
        ]),
        Urn("Urn", at: (-2.3, -3.3)));

    /// <summary>An instrument that plays for as long as a finger holds it.</summary>
    static Node Playable(string name, string art, SoundType tune) => Carried(name, Nave + art, Buzzing(tune));
}
