/*
 * Builds the short particle effects and registers them in a library as templates named "Effect/…".
 * AddTo pairs a name with a function that makes the sprays; when the template is built, Passing
 * groups them, sorts them in front of carried things and adds an Effect with a time limit. The
 * private makers fix the look of a kind of spray, and the list in AddTo varies counts, reach and
 * size. Burst and Pastels also serve Sprays, so a change to them reaches beyond this list.
 */
namespace Ribbonbell.Content;

/// <summary>The puffs and sparkles that all rooms share. Each is a few sprays of particles, and lasts as long as they do.</summary>
public static class Effects
{
    /// <summary>In front of whatever is being carried.</summary>
    const int Order = MyConst.DragAddSorting + 100;

    /// <summary>
    /// Stars, Confetti and Sprays all use this same array. The readonly guards only the reference,
    /// so changing an element would recolour them all.
    /// </summary>
    public static readonly Color[] Pastels = Palette("#f58fa9", "#ffd66e", "#8fcf94", "#7fc8ec", "#b89be0");

    static readonly Color[] Powders = Palette("#ffb9cb", "#ffd9e3", "#e8d9f7");

    public static void AddTo(Library library)
    {
        Add("Smoke_Food", () => [Puffs(6, reach: 0.5f, size: 0.55f), Burst(4, reach: 0.7f, size: 0.4f, "effects/twinkle")]);
        Add("bigSmoke", () => [Puffs(10, reach: 1, size: 1), Burst(7, reach: 1.6f, size: 0.6f, "effects/star")]);
        Add("biggerSmoke", () => [Puffs(16, reach: 1.7f, size: 1.6f), Confetti(28)]);
        Add("creatsmoke", () => [Puffs(12, reach: 1.2f, size: 1.2f), Burst(8, reach: 1.8f, size: 0.6f, "effects/heart")]);
        // Over sets the spray's area, so the sixteen puffs start across a space 1 wide and 2.4
        // tall, about the shape of a figure.
        Add("Smoke_Chara", () => [Puffs(16, reach: 0.7f, size: 1.3f).Over(1, 2.4f)]);
        Add("Smoke_HuaZhuang", () => [Puffs(9, reach: 0.7f, size: 0.65f).Coloured(Powders), Glints(6).Over(1.2f, 1)]);
        Add("HotSmoke", () => [Steam()]);
        Add("ChangeClothes", () => [Puffs(7, reach: 0.9f, size: 0.7f), Stars(10, reach: 1.6f, size: 0.5f), Glints(8).Over(1.6f, 2)]);
        Add("ShowSpecial", () => [Halo("ui/rays", size: 0.5f), Stars(14, reach: 2.2f, size: 0.65f), Confetti(16)]);
        Add("StarColor_", () => [Stars(12, reach: 1.2f, size: 0.5f)]);
        Add("unlockStar", () => [Halo("effects/ring", size: 1.2f), Burst(16, reach: 2.2f, size: 0.8f, "effects/star")]);
        Add("BuLing", () => [Glints(7).Over(1.2f, 1.2f)]);
        Add("star1", () => [Burst(7, reach: 0.9f, size: 0.5f, "effects/star", "effects/twinkle")]);
        Add("MyStepStar", () => [Halo("effects/ring", size: 2), Stars(20, reach: 3.6f, size: 0.95f), Confetti(22)]);
        Add("magicstar", () => [Halo("effects/glow", size: 1.4f), Stars(10, reach: 1.4f, size: 0.45f), Glints(14).Over(2.4f, 2.4f)]);
        Add("clothstar", () => [Burst(9, reach: 1.6f, size: 0.55f, "effects/heart", "effects/flower"), Glints(12).Over(2.4f, 3)]);
        // Bypasses Passing, since these glints go on for ever and must not get its time limit. The
        // prefix is therefore written out here.
        library.Add("Effect/specialStar", () => Group("specialStar").With(CardGlints()));

        // The sprays are made inside the template's function, so two nodes built from one template
        // do not share Particles.
        void Add(string name, Func<Particles[]> sprays) => library.Add("Effect/" + name, () => Passing(name, sprays()));
    }

    /// <summary>Glints that come and go for ever within an area.</summary>
    public static Particles Twinkling(float width, float height, float perSecond = 3)
    {
        // A burst of 0 releases nothing at the start; the rate set next is the only source of
        // glints.
        var glints = Glints(0).Over(width, height);
        glints.Rate = perSecond;
        return glints;
    }

    /// <summary>Small, slow glints, which the catalogue keeps inside the card that they sparkle on.</summary>
    static Particles CardGlints()
    {
        var glints = Twinkling(1, 1);
        (glints.Size, glints.Speed) = ((0.25f, 0.5f), (0.05f, 0.2f));
        return glints;
    }

    /// <summary>Pictures that fly out all round, slowing to rest at about <paramref name="reach"/>.</summary>
    public static Particles Burst(int count, float reach, float size, params Art[] pictures) => new(pictures)
    {
        Burst = count,
        Speed = (reach * 2.4f, reach * 4.4f),
        Drag = 4,
        Size = (size * 0.7f, size * 1.2f),
        Spin = (-160, 160),
        Growth = 0.7f,
    };

    static Node Passing(string name, Particles[] sprays)
    {
        // A spray with a rate gives off its last particle as Duration ends, and that one can live
        // for Life.Max more; a plain burst needs Life.Max alone. Max throws on an empty array, so
        // an effect needs at least one spray.
        var seconds = sprays.Max(spray => spray.Life.Max + (spray.Rate > 0 ? spray.Duration : 0));
        // The limit is at least 1: "Smoke_Chara" has only puffs, which live 0.7 at most, and still
        // gets 1, while the confetti in "biggerSmoke" raises its limit to 1.5.
        return Group(name).Sorted(Order).With(sprays).With(new Effect { delayTime = Math.Max(1, seconds) });
    }

    static Particles Stars(int count, float reach, float size) => Burst(count, reach, size, "effects/star-white").Coloured(Pastels);

    /// <summary>
    /// Gravity is negative, so puffs drift upwards. Speed grows with reach while drag and life stay
    /// fixed, which is how a larger reach spreads them further.
    /// </summary>
    static Particles Puffs(int count, float reach, float size) => new("effects/puff")
    {
        Burst = count,
        Speed = (reach * 1.5f, reach * 4.5f),
        Drag = 5,
        Gravity = -1,
        Life = (0.45f, 0.7f),
        Size = (size * 0.7f, size * 1.1f),
        Spin = (-60, 60),
        Growth = 1.4f,
        FadeShare = 0.55f,
    };

    static Particles Glints(int count) => new("effects/twinkle", "effects/sparkle")
    {
        Burst = count,
        Speed = (0.1f, 0.5f),
        Heading = (70, 110),
        Life = (0.5f, 1),
        Size = (0.35f, 0.7f),
        Growth = 0.2f,
    };

    /// <summary>
    /// The confetti picture is listed twice to outweigh the streamer: two in three if the pick is
    /// even. Headings lie within 50 degrees of straight up, and gravity then brings the pieces
    /// down.
    /// </summary>
    static Particles Confetti(int count) => new("effects/confetti", "effects/confetti", "effects/streamer")
    {
        Burst = count,
        Colors = Pastels,
        Speed = (4, 9),
        Heading = (40, 140),
        Drag = 2.5f,
        Gravity = 6,
        Life = (1, 1.5f),
        Size = (0.7f, 1),
        Tilt = (0, 360),
        Spin = (-400, 400),
    };

    /// <summary>
    /// Unlike Sprays.Steam, which keeps running, this ends: 2 wisps at once, then 9 a second for
    /// 0.7 seconds, about 8 in all.
    /// </summary>
    static Particles Steam() => new("effects/steam", "effects/steam", "effects/puff")
    {
        Burst = 2,
        Rate = 9,
        Duration = 0.7f,
        Area = Box.Around(Vec2.Zero, (0.7, 0.1)),
        Speed = (0.9f, 1.4f),
        Heading = (82, 98),
        Size = (0.4f, 0.6f),
        Growth = 1.6f,
        FadeShare = 0.7f,
    };

    /// <summary>One picture that swells and fades where it is.</summary>
    static Particles Halo(Art picture, float size) => new(picture)
    {
        Burst = 1,
        Speed = (0, 0),
        Life = (0.6f, 0.6f),
        Size = (size, size),
        Spin = (40, 40),
        Growth = 2.4f,
        FadeShare = 0.7f,
    };

    static Color[] Palette(params string[] colors) => [.. colors.Select(Color.Hex)];
}
