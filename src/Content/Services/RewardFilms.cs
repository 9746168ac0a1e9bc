/*
 * Holds the two cartoons and the app entries that go with them, for RewardVideo to put on its
 * panel. Make builds fresh nodes, each with one clip whose tracks are timed in beats. B and G turn
 * a short run of keys and a starting beat into a full row of keys for the bakery or the garden, so
 * tracks can be lined up by beat number alone.
 */
namespace Ribbonbell.Content;

/// <summary>
/// The two cartoons of the rewarded film. In the bakery a bunny ices a cake, crowns it with a cherry and lights its candles; in the
/// garden a puppy waters a seed until it flowers, while a butterfly passes.
/// </summary>
static class RewardFilms
{
    const float BeatSeconds = 0.5f;
    /// <summary>
    /// At half a second a beat, the bakery lasts 16 seconds and the garden 20.
    /// </summary>
    const int BakeryBeats = 32, GardenBeats = 40;

    /// <summary>
    /// Listed in the same order as the films in Make, bakery first. The last text of each entry is
    /// also the name of that app's island in AppMap.
    /// </summary>
    public static readonly PromoEntry[] Entries =
    [
        new(0, "reward-video/bakery-icon", "兔兔面包房", "Bunny Bakery", "和小兔一起做蛋糕！", "Bake and decorate cakes with Bunny!",
            "bunny-bakery"),
        new(1, "reward-video/garden-icon", "小狗花园", "Puppy Garden", "浇浇水，看花开！", "Water the seeds and watch them bloom!",
            "puppy-garden"),
    ];

    public static Node[] Make() =>
    [
        Animated("Bakery", "reward-video/bakery", default, Bakery()).InPixels(),
        Animated("Garden", "reward-video/garden", default, Garden()).InPixels(),
    ];

    static Clip Bakery()
    {
        // Steps follow on by their starting beats: the cherry settles at beat 16, where the first
        // candle starts, each candle takes two beats, and the flames wait for beat 22, when the
        // third is done. Moving one step means moving those after it. Both clips carry the same
        // name, so PromoFilm can ask any film for it.
        return new Clip(PromoFilm.ClipName, BakeryBeats * BeatSeconds)
            .MoveX("Bunny", B(0, -1.9f, -1.2f, -0.6f, 0)).Eased(Ease.Linear)
            .MoveY("Bunny", B(0, 0, 0.4f, 0, 0.4f, 0, 0.4f, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0.5f, 0, 0.5f, 0, 0.5f, 0))
            .Turn("Ears", B(5, 0, -8, 8, -8, 0))
            .Turn("Arm", B(4, 0, -24, 0, -24, 0, -24, 0))
            .Scale("Icing", B(5, 0, 0.4f, 0.8f, 1.08f, 1))
            .Show("Cherry", B(12, 0, 1))
            .MoveY("Cherry", B(12, 2.2f, 1.1f, 0, 0.2f, 0)).Eased(Ease.InQuad)
            .Scale("Candle1", B(16, 0, 1.2f, 1))
            .Scale("Candle2", B(18, 0, 1.2f, 1))
            .Scale("Candle3", B(20, 0, 1.2f, 1))
            .Show("Flame1", B(22, 0, 1))
            .Show("Flame2", B(22, 0, 1))
            .Show("Flame3", B(22, 0, 1))
            .Scale("Flame2", B(22, 1, 1.25f, 0.9f, 1.2f, 1, 1.2f, 1, 1.25f, 1))
            .Show("Sparkle", B(25, 0, 1))
            .Scale("Sparkle", B(25, 0.6f, 1.1f, 0.9f, 1.1f, 0.9f, 1));
    }

    static Clip Garden()
    {
        // The butterfly's keys skip G and spread over the whole clip: 11 of them, one every four
        // beats. The wings give 40 keys for 41 beats, and the last is held for the final one. The
        // stem is fully grown by beat 18, before the bloom opens from 19 and sways from 22.
        return new Clip(PromoFilm.ClipName, GardenBeats * BeatSeconds)
            .MoveX("Butterfly", 0, -8.6f).Eased(Ease.Linear)
            .MoveY("Butterfly", [.. Enumerable.Range(0, GardenBeats / 4 + 1).Select(beat => beat % 2 == 0 ? 0 : 0.6f)])
            .ScaleX("WingL", G(0, [.. Enumerable.Range(0, GardenBeats).Select(beat => beat % 2 == 0 ? 1 : 0.35f)]))
            .ScaleX("WingR", G(0, [.. Enumerable.Range(0, GardenBeats).Select(beat => beat % 2 == 0 ? 1 : 0.35f)]))
            .Turn("Head", G(0, 0, 6, 0, 6, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 10, -6, 10, 0))
            .Turn("Can", G(4, 0, -26, -26, -26, -26, -26, -26, -26, -26, -26, -26, -26, 0))
            .Show("Drops", G(7, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0))
            .MoveY("Drops", G(7, [.. Enumerable.Range(0, 20).Select(beat => beat % 2 == 0 ? 0 : -0.4f)]))
            .ScaleY("Stem", G(9, 0, 0.1f, 0.25f, 0.4f, 0.55f, 0.7f, 0.85f, 1, 1.04f, 1))
            .Scale("Bloom", G(19, 0, 0.5f, 1.15f, 1))
            .Turn("Bloom", G(22, 0, 8, 0, -8, 0, 8, 0))
            .Spin("Sun", 40);
    }

    /// <summary>
    /// B(12, 0, 1) gives 33 keys: 0 for beats 0 to 12, then 1 from beat 13 to the end.
    /// </summary>
    static float[] B(int from, params float[] keys) => Keys(BakeryBeats, from, keys);
    static float[] G(int from, params float[] keys) => Keys(GardenBeats, from, keys);

    /// <summary>Keys for a whole clip that play from one beat on, holding the first before it and the last after.</summary>
    static float[] Keys(int beats, int from, float[] keys) =>
        [.. Enumerable.Range(0, beats + 1).Select(at => keys[Math.Clamp(at - from, 0, keys.Length - 1)])];
}
