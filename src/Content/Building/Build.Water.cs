namespace Ribbonbell.Content;

// Water to drop things into, taps to turn on, and things that float.
public static partial class Build
{
    /// <summary>Open water. Its outline starts with the front edge, left to right; let its back edge lie above the floor's.</summary>
    public static Node Water(string name, float depth, Vec2[] outline, params Node[] afloat)
    {
        foreach (var goods in afloat) goods.Get<Goods>().reToVesselType = RebuildToVesselEnum.startParVessel;
        var water = Splashing(new() { waterDeep = depth, getXType = InVesselXType.nearby });
        var area = Box.Enclosing(outline);
        return Container(name, water, area with { Min = area.Min + Vec2.Down * 2 }, outline).With(afloat);
    }

    /// <summary>A bath with the groups "Shower", "Waterdrops", "Front" and "Bubble", and a mark "Water" around its surface.</summary>
    public static Node Bath(string name, string art, Vec2 at, params Clip[] clips)
    {
        var (tub, area) = (Animated(name, art, at, clips).Standing(), Drawing.Load(art).GetMark("Water").Box);
        var (water, shower) = (Splashing(new() { waterDeep = 1 }), new MyCollButton());
        tub["Front"].Sorted(Layer.Front);
        tub["Waterdrops"].Sorted(Layer.Front - 1);
        tub["Shower"].With(new BoxCollider(Art.Load($"{art}#Shower").Bounds.Grown(0.3f)), shower);

        // What floats stays clear of the ends, where the rim curves up and would hide it.
        const float Curve = 0.5f, Brim = 0.2f;
        Vec2[] surface = [new(area.Min.X + Curve, area.Center.Y + Brim), new(area.Max.X - Curve, area.Center.Y + Brim)];
        return tub.With(Container("Water", water, area, surface), Footprint(art))
            .With(new BathTub { vessel = water, pentou = shower, dragPlaySound = SoundType.pentou });
    }

    /// <summary>A basin that a tap fills: its group "Water" is the stream, hung from the spout, and "Pool" the surface.</summary>
    public static Node Basin(string name, string art, Vec2 at) =>
        Pool(name, art, at, it => new WaterPool { water = it["Water"], pool = it["Pool"] });

    /// <summary>A <see cref="Basin"/> with a lever, the group "switch", that blows bubbles.</summary>
    public static Node LeverBasin(string name, string art, Vec2 at) =>
        Pool(name, art, at, it => new BetterWaterPoll { water = it["Water"], pool = it["Pool"], openvec = 50 })
            .With(Sprays.Bubbles().From(art, "Bubble"));

    /// <summary>A <see cref="Basin"/> in which the group "Floats", drawn sunk, rises with the water.</summary>
    public static Node Fountain(string name, string art, Vec2 at, float rise = 0.22f) => Pool(name, art, at, it =>
    {
        it.With(Point("Down", it["Floats"].LocalXY), Point("Up", it["Floats"].LocalXY + Vec2.Up * rise));
        return new WaterPollFlower
        {
            water = it["Water"],
            pool = it["Pool"],
            floats = it["Floats"],
            uptrans = it["Up"],
            downtrans = it["Down"],
        };
    });

    /// <summary>A toy that floats as deep as the anchor "waterPos" of its picture.</summary>
    public static Node Floater(string name, string art, Vec2 at = default, Goods? goods = null, params Clip[] clips) =>
        Carried(name, art, goods ?? new Toys(), at, clips).With(Point("waterPos", Drawing.Load(art).Pivot("waterPos")));

    /// <summary>A boat for characters and things, which ride on its mark "Deck" behind its group "Front".</summary>
    public static Node Boat(string name, string art, Vec2 at, params Clip[] clips)
    {
        var (boat, deck) = (Floater(name, art, at, Unwieldy(), clips), Drawing.Load(art).GetMark("Deck"));
        boat["Front"].Sorted(Layer.Front);
        return boat.With(Container("Deck", new CanInWater_Vessel(), Berth(deck.Box), deck.Points));
    }

    /// <summary>A swim ring for one, whose feet go at its mark "Feet"; its group "Front" is the near side.</summary>
    public static Node SwimRing(string name, string art, Vec2 at)
    {
        var feet = Drawing.Load(art).GetMark("Feet");
        var place = new CanInWater_Vessel
        {
            Mytitle = _MyTitleEnum.justCharacter,
            maxCount = 1,
            onlyInclude = true,
            putInEase = Ease.OutQuad,
        };
        var nearSide = new Sprite($"{art}#Front") { Enabled = false };
        return Floater(name, art, at, Unwieldy()).Gripped().With(
            Point("NearSide", Vec2.Zero).With(nearSide),
            Container("Inside", place, Berth(feet.Box), feet.Center).With(new Youyongquan { ring = nearSide }));
    }

    /// <summary>Half buries a thing that lies on the floor, under a heap of sand a little wider than itself.</summary>
    public static Node Buried(this Node thing, string sand, float depth = 0.28f)
    {
        const string Heap = "seaside/sand-heap";
        const float NarrowestHeap = 0.9f, Overhang = 1.15f;
        var width = MathF.Max(NarrowestHeap, thing.Get<BoxCollider>().Box.Width * Overhang);
        var heap = Picture("Heap", Heap, order: 1).Scaled(width / Art.Load(Heap).Bounds.Width);
        return thing.Set<Goods>(goods => goods.startInVessel = false)
            .With(heap).With(new GoodsInSand { maskY_W = thing.LocalY + depth, maskColor = Color.Hex(sand), heap = heap });
    }

    /// <summary>A stand whose group "Light" holds one thing in the air over its mark "Top".</summary>
    public static Node HoverPad(string name, string art, Vec2 at, Node holding)
    {
        var (stand, top) = (Unfolded(name, art, at), Drawing.Load(art).GetMark("Top"));
        var pad = new FloatVessel { mylight = stand["Light"].Get<Sprite>(), maxCount = 1, putInEase = Ease.Unset, limitWidth = true };
        var area = top.Box.Grown(0.3f).Union(top.Box.Moved((0, 1.6)));
        var beam = Container("Beam", pad, area, top.Center + (0, 0.7))
            .With(Point("down", top.Center + (0, 0.3)), holding.At(top.Center).Depth(0));
        return stand.With(beam, Footprint(art));
    }

    /// <summary>Furniture over whose mark "Top" one thing floats up and down.</summary>
    public static Node FloatHolder(string name, string art, Vec2 at, Node holding)
    {
        var top = Top(Drawing.Load(art).GetMark("Top"), new floatVessel { maxCount = 1, FloatY = 0.4f }, holding);
        holding.Get<Goods>().reToVesselType = RebuildToVesselEnum.startParVessel;
        return Picture(name, art, at).Sorted().Standing()
            .With(top.Set<BoxCollider>(area => area.Box = area.Box.Grown(0.4f)), Footprint(art));
    }

    static Node Pool(string name, string art, Vec2 at, Func<Node, WaterPool> rules)
    {
        const float Puddle = 0.15f;
        var basin = Unfolded(name, art, at).With(TouchArea(art), new MyCollButton());
        basin["Pool"].Scaled(Puddle);
        return basin.With(rules(basin));
    }

    static WaterVessel Splashing(WaterVessel water)
    {
        (water.maskColor, water.blendAlpha) = (Color.Hex("#6fcde6"), 0.6f);
        water.onInWater = goods =>
        {
            if (DontDestory.Instance.IsSwitching) return;
            SoundType.goodsinwater.Play();
            Sprays.Splash.Show(goods.Node.Position);
        };
        return water;
    }

    /// <summary>Too big for a hand or a bin.</summary>
    static Toys Unwieldy() => new() { canInTrash = false, hitCharaTitles = [] };

    /// <summary>Generous below, since a child aims a character's body at a boat, not her feet.</summary>
    static Box Berth(Box place) => new(place.Min + (-0.4, -0.9), place.Max + (0.4, 1.6));
}
