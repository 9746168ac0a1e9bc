namespace Ribbonbell.Content;

// The piano with its two dancers, the jukebox and a speaker that pulses, under flags and lights strung between two poles.
public static partial class Seaside
{
    static Node Bandstand(float x) => Corner("Bandstand", x,
        Scenery("BandBunting", "seaside/bunting", at: (0, 4.4)),
        Scenery("BandLights", "seaside/party-lights", at: (0, 2.6)),
        Scenery("LeftPole", "seaside/pole", at: (-4.8, -2.9)),
        Scenery("RightPole", "seaside/pole", at: (4.8, -2.9)),
        Jukebox("Jukebox", at: (-7, -3.1)),
        SpeakerTower("SpeakerTower", at: (-4.4, -3.15)),
        Piano("Piano", "seaside/piano", at: (1, -3.1),
            Chair("PianoBench", "seaside/piano-bench", at: (1, -4.1)),
            Pet("Bear", "seaside/bear", at: (-2.1, -4.6), SeasideClips.Bear, new ClickSkel()),
            Pet("Singer", "seaside/singer", at: (4.4, -4.7), SeasideClips.Singer, new ClickSkel())),
        Palm("BandPalm", at: (8, -2.95)),
        Carried("Maracas2", "seaside/maracas", Squeaky(SoundType.fenmotiaoliao), at: (-7.6, -5)).Lying(),
        Carried("BandTambourine", "seaside/tambourine", Squeaky(SoundType.lingdang), at: (6.8, -5.1)));

    /// <summary>A jukebox whose three CDs play the violin, the saxophone and the trumpet.</summary>
    public static Node Jukebox(string name, Vec2 at) =>
        Build.Jukebox(name, "seaside/jukebox", at, SoundType.bgm2, SoundType.bgm3, SoundType.bgm5);

    /// <summary>A speaker whose two cones pulse, each in its own way.</summary>
    public static Node SpeakerTower(string name, Vec2 at) =>
        PulsingSpeaker(name, "seaside/speaker-tower", at, ("Tweeter", 0.4f, 0.25f, 10), ("Woofer", 0.6f, 0.3f, 14));
}
