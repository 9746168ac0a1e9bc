/*
 * Builds the altar's tree first, then looks its parts up by name or type to fill the MarryPic that
 * is put on it, so a renamed child needs its lookup renamed too. Each dove rests on its own perch,
 * with clips for swaying, flying and being tapped. The petals and the confetti do not start by
 * themselves; MarryPic gets them as snow and win.
 */
namespace Ribbonbell.Content;

/// <summary>The altar under its heart of roses, with the couple's spots and the two doves.</summary>
public static class Altar
{
    const string Arch = "wedding/church/altar", DoveArt = "wedding/church/dove";

    /// <summary>The doves make for the top of the arch, which brings both wholly into the photo.</summary>
    const float DoveRange = 1.5f;

    /// <summary>
    /// The number sets the flames apart: flame 1 stretches to 1.13 and leans to 5 degrees first,
    /// flame 2 to 1.16 and to -5.
    /// </summary>
    static readonly Clip Candles = Enumerable.Range(1, 4).Aggregate(new Clip(ClipNames.Idle, 1.3f), (clip, n) =>
        clip.ScaleY($"Flame{n}", 1, 1.1f + 0.03f * n, 0.92f, 1.12f, 1).Turn($"Flame{n}", 0, n % 2 * 10 - 5, 0, 5 - n % 2 * 10, 0));

    /// <summary>
    /// Flying beats the wings once in 0.4 seconds and "dian" twice in 0.8, so both keep the same
    /// pace.
    /// </summary>
    static readonly Clip[] DoveClips =
    [
        new Clip(ClipNames.Swaying, 3).Turn("Head", 0, 0, 12, 12, 0, -6, 0).Turn("Tail", 0, 7, 0, 7, 0).And(StockClips.Blink("blink")),
        Flapping(ClipNames.Flying, 0.4f).Turn("NearWing", -5, -85, -5).Turn("FarWing", 10, -65, 10).MoveY("Body", 0, 0.1f, 0).Show("Feet", 0),
        Flapping("dian", 0.8f).Turn("NearWing", -5, -70, -5, -70, -5).Turn("FarWing", 10, -50, 10, -50, 10).MoveY("Body", 0, 0.5f, 0),
    ];

    public static Node Make(Vec2 at)
    {
        var altar = Group("Altar", at,
            Animated("Arch", Arch, default, Candles).Sorted(Layer.Fixture),
            ChurchDoor.CoupleSpot("LeftAltarSpot", at: (-1.15, -0.7)),
            ChurchDoor.CoupleSpot("RightAltarSpot", at: (1.15, -0.7)),
            Perch("Left", x: -4.15f),
            Perch("Right", x: 4.15f),
            Point("SkyLeft", (-DoveRange, 7)),
            Point("SkyRight", (DoveRange, 7)),
            Point("Snow", (0, 8.6)).With(Petals()),
            Point("Win", (0, -0.6)).With(Cheer()));
        // The photo's view of 8.8 by 6.6 is 4:3, the shape of the album's pictures; keep that
        // ratio when resizing it.
        return altar.With(new MarryPic
        {
            left = altar["LeftAltarSpot"].Get<CoupleSpot>(),
            right = altar["RightAltarSpot"].Get<CoupleSpot>(),
            doves = [.. altar.AllBelow<ClickPlaySkel>()],
            skeleft = altar["SkyLeft"],
            skeright = altar["SkyRight"],
            snow = altar["Snow"].Get<Particles>(),
            win = altar["Win"].Get<Particles>(),
            photoView = Box.Around((0, 2.1), (8.8, 6.6)),
            coupleArea = new((-2.2, -1.4), (2.2, 3.6)),
        });
    }

    /// <summary>
    /// A single key holds for the whole clip, so the one Wing stays hidden while the near and far
    /// wings take its place.
    /// </summary>
    static Clip Flapping(string name, float seconds) => new Clip(name, seconds).Show("Wing", 0).Show("NearWing", 1).Show("FarWing", 1);

    static Node Perch(string side, float x)
    {
        // The click name must match a clip in DoveClips.
        var rules = new ClickPlaySkel { normal = ClipNames.Swaying, click = "dian", playonce = true, sound = SoundType.gezi };
        var dove = Tappable($"{side}Dove", DoveArt, rules, default, DoveClips)
            .Set<Rig>(rig => rig.Idle = "huan").Sorted(Layer.Standing + 1);
        var flier = Group("Flier", at: (0, 2.54), dove);
        // On the left only the flier is mirrored, so the doves face opposite ways while the
        // pillars stay alike.
        return Group($"{side}Perch", at: new(x, 0),
            Picture("Pillar", "wedding/church/dove-perch", order: Layer.Fixture),
            x < 0 ? flier.Mirrored() : flier);
    }

    /// <summary>
    /// Six seconds at 22 a second give 132 petals, and the last are gone about 5 seconds after
    /// that. Their order puts them in front of the doves.
    /// </summary>
    static Particles Petals() => new("effects/petal", "effects/petal", "effects/flower", "effects/heart")
    {
        PlaysWhenEnabled = false,
        Order = Layer.Standing + 2,
        Rate = 22,
        Duration = 6,
        Area = Box.Around(Vec2.Zero, (16, 0.5)),
        Speed = (1.6f, 2.8f),
        Heading = (250, 290),
        Life = (4, 5),
        Size = (0.5f, 0.9f),
        Tilt = (0, 360),
        Spin = (-120, 120),
        FadeShare = 0.15f,
    };

    /// <summary>
    /// The burst of 60 and 4 seconds at 24 make 156 pieces, thrown up within 35 degrees of the
    /// vertical before gravity pulls them back.
    /// </summary>
    static Particles Cheer() => new("effects/confetti", "effects/streamer", "effects/heart-white", "effects/star-white")
    {
        PlaysWhenEnabled = false,
        Order = Layer.Fixture + 1,
        Burst = 60,
        Rate = 24,
        Duration = 4,
        Area = Box.Around(Vec2.Zero, (9, 0.2)),
        Colors = Effects.Pastels,
        Speed = (10, 21),
        Heading = (55, 125),
        Drag = 1.8f,
        Gravity = 5,
        Life = (1.4f, 2),
        Size = (0.6f, 1.1f),
        Spin = (-240, 240),
    };
}
