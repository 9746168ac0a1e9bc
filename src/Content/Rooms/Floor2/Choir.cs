/*
 * Lays out the music corner, with the organ, the choir bench, the album's lectern and two ledges
 * of instruments. Choir only places the pieces, while the bench and the album are built by their
 * own classes.
 */
namespace Ribbonbell.Content;

// The organ, the singers' bench, the instruments and the album.
public static partial class Church
{
    /// <summary>
    /// The friendship ball is ordered one below the scenery layer, to sit behind the organ. Both
    /// ledges share x -4.2, so move them as a pair.
    /// </summary>
    static Node Choir(float x) => Corner("Choir", x,
        Balls.Friendship("Organ", at: (4.9, 1.95), Layer.Scenery - 1),
        LightString("StarLights", "church/star-lights", at: (2.2, 4.5)),
        Scenery("Organ", "church/organ", at: (2.2, -0.9)),
        ChoirBench.Make(at: (2.2, -3.3)),
        Album.Lectern(at: (-4.8, -3.5)),
        Shelf("MusicLedge", "church/wall-ledge", at: (-4.2, 2.7),
        [
            Carried("Violin", "church/violin", Buzzing(SoundType.bgm2)), Carried("Harp", "church/harp", Buzzing(SoundType.bgm6)),
            LivelyToy("HandBell", "church/hand-bell", ChurchClips.Jingle, Trick(SoundType.lingdang)),
        ]).Movable(furnitureType.decorate_038),
        Shelf("BandLedge", "church/wall-ledge", at: (-4.2, 1),
        [
            Carried("Trumpet", "church/trumpet", Buzzing(SoundType.bgm5)),
            LivelyToy("Tambourine", "church/tambourine", ChurchClips.Jingle, Trick(SoundType.tianshiclick2)),
        ]).Movable(furnitureType.decorate_038),
        Urn("Urn", at: (-2.3, -3.3)));
}
