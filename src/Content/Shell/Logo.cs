/*
 * Builds the logo as one node tree and plays it with a single clip, whose tracks find the parts by
 * name, so Bow, Bell, Clapper and the letters must keep those names. Most timing is counted in
 * beats: FromBeat turns a starting beat into a full row of keys, one for each beat. StartScene
 * places the result and borrows FromBeat for its own letters.
 */
namespace Ribbonbell.Content;

/// <summary>The logo animation: the bell drops in, gets its bow, rings, and the name springs up letter by letter.</summary>
public static class Logo
{
    const int Order = 1000, Beats = 34;
    const float BeatSeconds = 0.1f;
    /// <summary>
    /// A track's first key falls on its beat, so the change shows one beat later. The bell settles
    /// at beat 6, just as the bow starts to grow. Letter 10 starts at 12 + 9 = 21 and has its full
    /// size at 24; the fade's four keys from 31 end exactly on beat 34.
    /// </summary>
    const int Drop = 1, Tie = 6, Ring = 10, Spell = 12, Leave = 31;

    public static Node Make()
    {
        var stars = Effects.Burst(22, reach: 5, size: 0.9f, "effects/star", "effects/heart", "effects/note");
        var film = Group("Film",
            Picture("Rays", "ui/rays", at: (0, 1.6)).Scaled(1.5f),
            Drawing.Load("title/bell").Parts.ToNodes().Named("Chime").At((0, 2.6)).Scaled(2),
            Drawing.Load("title/lettering").Parts.ToNodes().At((-0.2, -3)),
            Point("Stars", at: (0, 1.4)).With(stars).Hidden()
        ).Scaled(Art.PixelsPerUnit);
        var background = Group("bg").With(new UiRect(Screen.Size), new Image(Art.Blank) { Color = Color.Hex("#ffe9f0") }, new UiTarget());

        // The last sound is set in seconds, so it does not follow a change to the beats.
        return Group("Logo", background, film).With(new Canvas(Order), new Rig(null, Film()), new VantulandAnim
        {
            soundtrack = [(Tie * BeatSeconds, SoundType.click3), (Ring * BeatSeconds, SoundType.lingdang), (1.8f, SoundType.stepstar)],
        });
    }

    /// <summary>Keys for a whole clip that play from one beat on, holding the first before it and the last after.</summary>
    public static float[] FromBeat(int beat, params float[] keys) =>
        [.. Enumerable.Range(0, Beats + 1).Select(at => keys[Math.Clamp(at - beat, 0, keys.Length - 1)])];

    static Clip Film() => Enumerable.Range(1, StartScene.Letters).Aggregate(
        new Clip(ClipNames.Logo, Beats * BeatSeconds)
            .MoveY("Chime", FromBeat(Drop, 7, 5.5f, 3, -0.4f, 0.25f, 0)).Eased(Ease.Linear)
            .Scale("Bow", FromBeat(Tie, 0, 1.3f, 0.9f, 1))
            .Turn("Bell", FromBeat(Ring - 1, 0, 16, 0, -18, 0, 14, 0, -10, 0, 5, 0)).Eased(Ease.Linear)
            .Turn("Clapper", FromBeat(Ring, 0, 24, 0, -24, 0, 18, 0, -12, 0))
            .Show("Stars", FromBeat(Ring, 0, 1))
            .Fade("Rays", FromBeat(Ring - 1, 0, 0.5f, 1))
            .Spin("Rays", -50)
            .Fade(Clip.Whole, FromBeat(Leave, 1, 0.67f, 0.33f, 0)).Eased(Ease.Linear),
        (clip, n) => clip.Scale($"Letter{n}", FromBeat(Spell + n - 1, 0, 1.3f, 0.92f, 1)));
}
