namespace Ribbonbell.Content;

// A play kitchen: a stove and its hood, pots, seasoning, and soup.
public static partial class Build
{
    /// <summary>
    /// A stove that a tap on its front lights: flames at its anchors "Ring1", "Ring2"… A pot goes on its "Top" mark, over the first
    /// ring; <paramref name="onTop"/> stands over the last.
    /// </summary>
    public static Node Stove(string name, string art, Vec2 at, Node[] pots, params Node[] onTop)
    {
        // Pots stand on the grates, a little above the rings, so that the flames show under them.
        const float Above = 0.14f;
        var drawing = Drawing.Load(art);
        var rings = drawing.Parts.Children.Where(part => part.Name.StartsWith("Ring", StringComparison.Ordinal))
            .Select(part => Point(part.Name, part.Position).With(Sprays.Flames(width: 1.1f))).ToArray();
        var stove = new Stove { lizi = [.. rings.Select(ring => ring.Get<Particles>())] };
        var hob = Top(drawing.GetMark("Top"), new Vessel { Mytitle = _MyTitleEnum.pot, maxCount = 1 }, pots);
        return Picture(name, art, at).Sorted().Standing()
            .With(rings).With(hob.Named("Hob").AboveTheFloorOf(at)).With(onTop.Select(thing => thing.At(rings[^1].LocalXY + (0, Above))))
            .With(Footprint(art)).With(TouchArea(art), new MyCollButton(), stove)
            .Set<MyCollButton>(button => button.OnMouseClick += () => (stove.isopen ? SoundType.fireclose : SoundType.fireopen).Play());
    }

    /// <summary>A cooker hood that hangs from its origin, and hums while it is on; its group "Light" shines meanwhile.</summary>
    public static Node Hood(string name, string art, Vec2 at)
    {
        var hood = Unfolded(name, art, at).Sorted(Layer.Fixture).Depth(0);
        return hood.With(TouchArea(art), new MyCollButton(), new Youyanji { light = hood.Find("Light") });
    }

    /// <summary>
    /// A pot to carry, in which food on its mark "Inside" steams over a stove, and which a lid on its mark "Rim" closes. Food let go
    /// anywhere over the pot goes in. Its group "Front" hides the bottom of what it holds.
    /// </summary>
    public static Node CookingPot(string name, string art, Vec2 at = default)
    {
        var drawing = Drawing.Load(art);
        var inside = Top(drawing.GetMark("Inside"), new Vessel { Mytitle = _MyTitleEnum.food, maxCount = 3 }).Named("Food")
            .CatchingDownTo(drawing.Whole.Bounds.Min.Y - CatchBelow / 2);
        var rim = Top(drawing.GetMark("Rim"), new Vessel { Mytitle = _MyTitleEnum.cover, maxCount = 1 }).Named("Lid");
        var steam = Point("Steam", drawing.GetMark("Rim").Box.Center + (0, 0.2))
            .With(Sprays.Steam(width: 0.8f), Sprays.Boiling(width: 0.6f).Running());
        var pot = new Pot { food = inside.Get<Vessel>(), cover = rim.Get<Vessel>(), smoke = steam, canInTrash = false };
        pot.hitTitles.Add(_MyTitleEnum.pot);
        return Carried(name, art, pot, at).With(inside, rim, Picture("Front", $"{art}#Front", order: Layer.Front), steam);
    }

    /// <summary>A lid for a <see cref="CookingPot"/>.</summary>
    public static Node PotLid(string name, string art, Vec2 at = default) =>
        Toy(name, art, at).Set<Goods>(lid => lid.hitTitles.Add(_MyTitleEnum.cover));

    /// <summary>
    /// A shaker or a bottle whose group "Bottle" tips while it is held, and lets fall grains or drops from its anchor "Cap". They are
    /// drawn behind the bottle, so that they come out from under the rim of its cap rather than across its front, and in front of
    /// whatever it is held over.
    /// </summary>
    public static Node Seasoning(string name, string art, SoundType sound, Particles grains, Vec2 at = default)
    {
        var node = Carried(name, art, new TiaoLiao { particle = grains, sound = sound }, at, new Clip(ClipNames.Idle, 1));
        var bottle = node.Find("Bottle")!;
        grains.Order = -1;
        bottle.Find("Cap")!.With(grains);
        return node.Set<TiaoLiao>(shaker => shaker.pingzi = bottle);
    }

    /// <summary>A pot of soup that swallows the food put into its mark "Mouth", and takes its colour in its group "Soup".</summary>
    public static Node SoupPot(string name, string art, Vec2 at = default)
    {
        var drawing = Drawing.Load(art);
        // In front of the flames under it.
        var pot = Unfolded(name, art, at).Sorted(2);
        var steam = Sprays.Steam(width: 1, tint: "#fffaf2");
        pot.Find("Steam")!.With(steam, Sprays.Boiling(width: 0.9f));
        var top = drawing.GetMark("Top");
        var soup = new ColorSoupVessel { soup_SR = pot.Find("Soup")!.Get<Sprite>(), hotSmokePart = steam, sound = SoundType.goodsinwater };
        return pot.With(Container("Mouth", soup, drawing.GetMark("Mouth").Box, top.Points[0], top.Points[^1]));
    }
}
