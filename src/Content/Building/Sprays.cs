namespace Ribbonbell.Content;

/// <summary>What comes out of props: bubbles, drops, notes, sparks. Each stream waits to be played.</summary>
public static class Sprays
{
    /// <summary>In front of everything else in the same piece of furniture.</summary>
    const int Order = 3000;

    public static Template Splash => World.Current.Templates["Effect/Splash"];
    public static Template Confetti => World.Current.Templates["Effect/Confetti"];
    public static Template Coins => World.Current.Templates["Effect/Coins"];

    public static void AddTo(Library library)
    {
        Add("Splash", () => Thrown(9, speed: 3.6f, size: 0.55f, "effects/drop"));
        Add("Coins", () => Thrown(10, speed: 6.5f, size: 0.5f, "ui/coin").Coloured([Color.White]));
        Add("Confetti", () => Thrown(36, speed: 8, size: 0.9f, "effects/confetti", "effects/streamer", "effects/heart-white")
            .Coloured(Effects.Pastels));

        void Add(string name, Func<Particles> burst) =>
            library.Add("Effect/" + name, () => Group(name).Sorted(MyConst.DragAddSorting).With(burst(), new Effect { delayTime = 1.5f }));
    }

    public static Particles Bubbles(float perSecond = 5, float reach = 1.5f, float size = 0.6f) =>
        Stream(perSecond, heading: 90, spread: 35, speed: reach / 2, life: 2.2f, size, "effects/bubble")
            .With(spray => spray.FadeShare = 0.1f);

    public static Particles Spout() =>
        Stream(36, heading: 90, spread: 18, speed: 5.4f, life: 1.1f, size: 0.6f, "effects/drop").With(spray => spray.Gravity = 9);

    public static Particles Notes() =>
        Stream(2.5f, heading: 90, spread: 40, speed: 1.2f, life: 1.6f, size: 0.7f, "effects/note", "effects/notes");

    public static Particles Sparks() =>
        Stream(30, heading: 90, spread: 180, speed: 1.8f, life: 0.55f, size: 0.45f, "effects/twinkle", "effects/star");

    public static Particles Glitter() =>
        Stream(9, heading: 270, spread: 60, speed: 0.6f, life: 0.8f, size: 0.4f, "effects/sparkle", "effects/heart-white")
            .Coloured(Effects.Pastels);

    /// <summary>Warm air or a fine mist.</summary>
    public static Particles Mist(float heading, string tint = "#ffffff") =>
        Stream(14, heading, spread: 16, speed: 2, life: 0.7f, size: 0.28f, "effects/puff").Coloured([Color.Hex(tint)])
            .With(spray => spray.Growth = 2.4f);

    /// <summary>The flames of a gas ring, low and lively.</summary>
    public static Particles Flames(float width) =>
        Stream(34, heading: 90, spread: 8, speed: 0.3f, life: 0.4f, size: 0.26f, "effects/flame").Over(width, 0.04f)
            .With(spray => (spray.Growth, spray.FadeShare, spray.Trails, spray.Order) = (0.4f, 0.5f, false, 1));

    /// <summary>Steam rising from a pot, in the colour of what is in it.</summary>
    public static Particles Steam(float width, string tint = "#ffffff") =>
        Stream(5, heading: 90, spread: 10, speed: 0.8f, life: 1.4f, size: 0.5f, "effects/steam", "effects/puff").Over(width, 0.05f)
            .Coloured([Color.Hex(tint)]).Running().With(spray => (spray.Growth, spray.FadeShare, spray.Trails) = (1.8f, 0.7f, false));

    /// <summary>Bubbles that pop up over the surface of something boiling.</summary>
    public static Particles Boiling(float width) =>
        Stream(6, heading: 90, spread: 20, speed: 0.35f, life: 0.5f, size: 0.22f, "effects/bubble").Over(width, 0.05f).Running()
            .With(spray => (spray.Growth, spray.Trails) = (1.5f, false));

    /// <summary>What falls from a shaker or a bottle as it is tipped.</summary>
    public static Particles Sprinkle(Art grain, params string[] tints) =>
        Stream(22, heading: 250, spread: 18, speed: 1.4f, life: 0.7f, size: 0.24f, grain).Coloured([.. tints.Select(Color.Hex)])
            .With(spray => (spray.Gravity, spray.Trails) = (5, false));

    /// <summary>Drops that a kettle pours, in the colour of its drink.</summary>
    public static Particles Pouring(string tint) =>
        Stream(18, heading: 270, spread: 8, speed: 1.6f, life: 0.5f, size: 0.26f, "effects/drop-white").Coloured([Color.Hex(tint)])
            .With(spray => (spray.Gravity, spray.Trails) = (6, false));

    /// <summary>Sparks that fly up from a fire, a few at a time.</summary>
    public static Particles Embers(float width) =>
        Stream(2, heading: 90, spread: 25, speed: 1.4f, life: 0.9f, size: 0.2f, "effects/twinkle").Over(width, 0.1f)
            .Coloured([Color.Hex("#ffd66e"), Color.Hex("#ff9a4d")]).Running().With(spray => spray.Trails = false);

    /// <summary>A handful let go at once, each time it is played.</summary>
    public static Particles Handful(params Art[] pictures) => Effects.Burst(7, reach: 1.3f, size: 0.6f, pictures)
        .With(spray => (spray.PlaysWhenEnabled, spray.Order, spray.Gravity) = (false, Order, 2));

    extension(Particles spray)
    {
        public Particles Coloured(Color[] colors) => spray.With(it => it.Colors = colors);
        public Particles Over(float width, float height) => spray.With(it => it.Area = Box.Around(Vec2.Zero, new(width, height)));
        public Particles Running() => spray.With(it => it.PlaysWhenEnabled = true);

        /// <summary>Also makes some for each unit that it is moved.</summary>
        public Particles PerUnit(float count) => spray.With(it => it.RateOverDistance = count);

        /// <summary>A node for it at the anchor "Mouth" of a picture, or else in the picture's middle.</summary>
        public Node From(string art, string name = "Spray") =>
            Point(name, Drawing.Load(art).HasGroup("Mouth") ? Drawing.Load(art).Pivot("Mouth") : TouchArea(art).Box.Center).With(spray);

        Particles With(Action<Particles> change)
        {
            change(spray);
            return spray;
        }
    }

    static Particles Stream(float rate, float heading, float spread, float speed, float life, float size, params Art[] art) => new(art)
    {
        Rate = rate,
        Heading = (heading - spread, heading + spread),
        Speed = (speed * 0.7f, speed * 1.1f),
        Life = (life * 0.7f, life),
        Size = (size * 0.6f, size * 1.2f),
        Trails = true,
        PlaysWhenEnabled = false,
        Order = Order,
    };

    static Particles Thrown(int count, float speed, float size, params Art[] pictures) => new(pictures)
    {
        Burst = count,
        Heading = (55, 125),
        Speed = (speed * 0.5f, speed),
        Gravity = 10,
        Life = (speed * 0.13f, speed * 0.18f),
        Size = (size * 0.7f, size),
        Spin = (-200, 200),
    };
}
