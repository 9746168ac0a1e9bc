namespace Ribbonbell.Content;

// Flower beds, their stages, and the cans, bags and sacks that make them grow.
public static partial class Build
{
    /// <summary>The four flowers of the beds, in the order of their kinds, and the one that each gives when it is picked.</summary>
    static readonly (FlowerType Kind, string Name, string Picked)[] BedFlowers =
    [
        (FlowerType.aa, "tulip", "flower-shop/tulip"), (FlowerType.bb, "rose", "flower-shop/rose"),
        (FlowerType.cc, "sunflower", "flower-shop/sunflower"), (FlowerType.dd, "daisy", "garden/daisy"),
    ];

    /// <summary>A stage shoots up out of the soil, and then sways a little.</summary>
    static readonly Clip Sprouting = new Clip("dj", 0.9f).ScaleY("Body", 0.15f, 1.15f, 0.95f, 1).ScaleX("Body", 0.5f, 1.05f, 1);

    static readonly Clip Settling = StockClips.Sway("hd", "Body", degrees: 5, seconds: 1.6f);

    /// <summary>The stages that grow on the flower beds of both sets: one for sown seed, and a bud and a bloom of each kind.</summary>
    public static void AddGardenStages(Library library)
    {
        library.Add($"{FlowerLand.Templates}/Seeding", () => Stage("Seeding", "garden/flower-seeding"));
        foreach (var (kind, name, picked) in BedFlowers)
        {
            library.Add($"{FlowerLand.Templates}/{FlowerStates.growing}_{kind}", () => Stage("Bud", $"garden/flower-bud-{name}"));
            library.Add($"{FlowerLand.Templates}/{FlowerStates.grown}_{kind}", () => Stage("Bloom", $"garden/flower-bloom-{name}")
                .With(new DragToCreateSth { toCreate_Obj = new($"Picked/{name}", () => PickedFlower(name, picked)) }));
        }

        static Node Stage(string name, string art) =>
            Animated(name, art, default, Sprouting, Settling).With(TouchArea(art), new FoodTitle { foodType = FoodEnum.flower });
    }

    /// <summary>
    /// A flower bed of either set: the first set's cans find its kind of food, the second set's seed bags another. Its flowers grow
    /// from <paramref name="at"/>, in front of its picture, the soil of the garden's plots unless another is given.
    /// </summary>
    public static Node FlowerBed(string name, Vec2 at, FlowerLand land, FoodEnum kind, string soil = "garden/flower-plot") =>
        Picture(name, soil, at).Sorted().Standing()
            .With(new BoxCollider(Box.Around((0, 0.4), (1.5, 0.8))), new FoodTitle { foodType = kind }, land, GardenStagesForeseen());

    /// <summary>What the beds may grow and give, for the pictures to be ready.</summary>
    static Foreseen GardenStagesForeseen()
    {
        var library = World.Current.Templates;
        return Foreseen.Of([
            library[$"{FlowerLand.Templates}/Seeding"],
            .. BedFlowers.SelectMany(flower => new[] { FlowerStates.growing, FlowerStates.grown }
                .Select(stage => library[$"{FlowerLand.Templates}/{stage}_{flower.Kind}"])),
            .. BedFlowers.Select(flower => new Template(flower.Name, () => PickedFlower(flower.Name, flower.Picked))),
        ]);
    }

    /// <summary>A watering can, seed bag or sack that tips what it holds over whatever the garden tool finds under it.</summary>
    public static Node GardenTool(string name, string art, GardenTool tool, IEnumerable<FoodEnum> finds, SoundType sound, Vec2 at = default)
    {
        const float TipDegrees = 40;
        tool.dragPlaySound = sound;
        var node = Carried(name, art, tool, at, new Clip("idle", 0.22f).MoveY("Waterdrops", 0, -0.24f).Eased(Ease.Linear))
            .With(Group("HitColl").With(new BoxCollider(Drawing.Load(art).GetMark("Spout").Box)));
        return node.With(new Topple { dragRotateTf = node["Body"], DragRotate_Z = TipDegrees, effect = node["Waterdrops"], hitEnum = [.. finds] });
    }

    static Node PickedFlower(string name, string art) =>
        Toy($"Picked{char.ToUpperInvariant(name[0])}{name[1..]}", art).Set<Goods>(stem => stem.hitTitles.Add(_MyTitleEnum.singleflower));
}

// The planter box of soil, whose plants bear things to pull off.
public static partial class Build
{
    /// <summary>Seven plants, each with what it bears and how high up on it that grows.</summary>
    static readonly (string Plant, Func<Node> Bears, float Up)[] Crops =
    [
        ("carrot", () => Food("Carrot"), 0.05f), ("tomato", () => Food("Tomato"), 0.55f), ("corn", () => Food("Corn"), 0.6f),
        ("strawberry", () => Food("Strawberry"), 0.1f), ("pumpkin", () => Toy("Pumpkin", "garden/pumpkin"), 0),
        ("lettuce", () => Food("Lettuce"), 0), ("cucumber", () => Food("Cucumber"), 0.45f),
    ];

    /// <summary>What the special plant bears, one of them at a time.</summary>
    static readonly Func<Node>[] Sweets = [() => Food("Lollipop"), () => Food("Candy"), () => Food("CandyFloss"), () => Food("Cupcake")];

    static readonly Clip Shooting = new Clip("zhang", 0.9f).ScaleY("Body", 0.1f, 1.15f, 0.95f, 1).ScaleX("Body", 0.4f, 1.05f, 1);
    static readonly Clip Nodding = StockClips.Sway("huan", "Body", degrees: 3, seconds: 2.8f);

    /// <summary>
    /// A box of soil that the seed-and-shower can sows and waters. Now and then, where <paramref name="special"/>, a sweet bush
    /// grows instead of a vegetable.
    /// </summary>
    public static Node Planter(string name, Vec2 at, bool special)
    {
        const float Soil = 0.48f;
        var box = new Tudi { speical = special, effect = Effects.Burst(8, reach: 0.9f, size: 0.4f, "effects/star", "effects/twinkle") };
        box.second = [.. Crops.Select((crop, i) => new Template($"{name}/{crop.Plant}", () => Grown(crop.Plant)))];
        box.jianjiao = new($"{name}/sweets", () => Grown("candy"));
        box.thrid =
        [
            .. Crops.Select(crop => new Template($"{name}/{crop.Plant}-bearing", () => Bearing(crop.Plant, crop.Bears, crop.Up))),
            new($"{name}/spare", () => Bearing("carrot", Crops[0].Bears, Crops[0].Up)),
            .. Sweets.Select((sweet, i) => new Template($"{name}/sweets{i}", () => Bearing("candy", sweet, 0.55f))),
        ];
        var seeds = Picture("Seeds", "garden/soil-seeds", (0, Soil), order: 1).Set(it => it.LocalScale = Vec2.Zero);
        var sprout = Grown("sprout").At((0, Soil)).Hidden();
        (box.zhongzi, box.miao) = (seeds, sprout.Get<PlantLogic>());
        return Carried(name, "garden/soil-box", box, at)
            .With(new FoodTitle { foodType = FoodEnum.flowerLand }, Foreseen.Of([.. box.second, box.jianjiao, .. box.thrid]))
            .With(seeds, sprout, Point("Sparkle", (0, Soil)).With(box.effect));
    }

    static Node Grown(string plant)
    {
        var art = plant == "sprout" ? "garden/sprout" : $"garden/young-{plant}";
        // It comes up behind the front of the box.
        return Animated(char.ToUpperInvariant(plant[0]) + plant[1..], art, default, Shooting, Nodding).Sorted(-1)
            .With(new PlantLogic { state = [Shooting.Name, Nodding.Name] });
    }

    /// <summary>What a plant bears, still growing on it: once it is pulled off, the plant is left behind and it is a plain thing.</summary>
    static Node Bearing(string plant, Func<Node> bears, float up)
    {
        var thing = bears().At((0, up)).Sorted(-1);
        var picture = thing.Get<Sprite>();
        picture.Enabled = false;
        return thing.With(Group(Tudi.GrowingPart, (0, -up), Grown(plant), Picture("Crop", picture.Art!, (0, up))));
    }
}

// The plots of the greenhouse, whose ripe plants give up what they bear at a touch.
public static partial class Build
{
    /// <summary>The plant kinds that the greenhouse seed bags sow, in the order of their index, and what each bears.</summary>
    static readonly (string Plant, Func<Node> Bears, float Up)[] GreenhouseCrops =
        [("tomato", () => Food("Tomato"), 0.55f), ("strawberry", () => Food("Strawberry"), 0.1f), ("pumpkin", () => Toy("Pumpkin", "garden/pumpkin"), 0)];

    public static IEnumerable<string> GreenhouseSeeds => GreenhouseCrops.Select(crop => crop.Plant);

    /// <summary>A long bed of <paramref name="plots"/> plots, and the stages that grow in them.</summary>
    public static Node GrowBed(string name, Vec2 at, int plots)
    {
        const float Apart = 2, Soil = 0.55f;
        var garden = new AllPlant
        {
            seed = new($"{name}/seed", () => Stage("garden/flower-seeding")),
            small = new($"{name}/small", () => Stage("garden/sprout").Scaled(1.5f)),
            thried = [.. GreenhouseCrops.Select(crop => new Template($"{name}/{crop.Plant}", () => Stage($"garden/young-{crop.Plant}")))],
            fouth = [.. GreenhouseCrops.Select(crop => new Template($"{name}/{crop.Plant}-ripe", () => Ripe(crop.Plant, crop.Bears, crop.Up)))],
        };
        var spots = Enumerable.Range(0, plots).Select(i =>
            Point($"Plot{i + 1}", ((i - (plots - 1) / 2f) * Apart, Soil)).With(new BoxCollider(Box.Around((0, 0.3f), (1.6f, 0.8f))), new PlantItem()))
            .ToList();
        garden.allcollider = [.. spots.Select(spot => spot.Get<Collider>())];
        return Picture(name, "flower-shop/grow-bed", at).Sorted().Standing()
            .With(garden, Foreseen.Of([garden.seed, garden.small, .. garden.thried, .. garden.fouth])).With(spots);

        static Node Stage(string art) => Animated("Stage", art, default, Shooting, Nodding).Sorted(-1);
    }

    /// <summary>A ripe plant, which gives what it bears to the finger that touches it.</summary>
    static Node Ripe(string plant, Func<Node> bears, float up)
    {
        var art = $"garden/young-{plant}";
        var crop = bears();
        var picking = new DragCreate { toCreate_Obj = new($"Picked/{crop.Name}", () => bears()) };
        return Animated("Stage", art, default, Shooting, Nodding).Sorted(-1)
            .With(Picture("Crop", crop.Get<Sprite>().Art!, (0, up), order: 1)).With(TouchArea(art), picking);
    }

    /// <summary>A seed bag or a can for the greenhouse plots, that tips and pours while it is held.</summary>
    public static Node PlotTool(string name, string art, PlotTool tool, Vec2 at = default)
    {
        const float TipDegrees = 40;
        var node = Carried(name, art, tool, at, new Clip("idle", 0.22f).MoveY("Waterdrops", 0, -0.24f).Eased(Ease.Linear))
            .With(Group("WaterColl").With(new BoxCollider(Drawing.Load(art).GetMark("Spout").Box)));
        tool.tilt = node["Body"].TurnLocalTo(TipDegrees, 0.25f).Kept().Pause();
        return node;
    }
}

// The hose on the greenhouse wall.
public static partial class Build
{
    /// <summary>A tap with a hose hanging from it, whose nozzle a finger can pull a little way before it springs back.</summary>
    public static Node Hose(string name, Vec2 at)
    {
        var outlet = Point("Outlet", (0.15, -0.04));
        // It shows only while the nozzle is held, and then it must run.
        var spray = Sprays.Spout().Running();
        (spray.Heading, spray.Speed) = ((-20, 20), (2, 3));
        var nozzle = Picture("Nozzle", "flower-shop/hose-nozzle", (0.9, -2.9), order: 2)
            .With(TouchArea("flower-shop/hose-nozzle"), new ShuiguanM { sound = SoundType.hoseSpray })
            .With(Point("Spray", (0.36, 0.01)).With(spray));
        nozzle.Get<ShuiguanM>().spray = nozzle["Spray"];
        var rope = Point("Rope", default).With(new Line(0.15f) { Color = Color.Hex("#5fa574"), Order = 1 })
            .With(new RopeBridge { StartPoint = outlet, EndPoint = nozzle })
            .With(outlet, nozzle);
        return Group(name, at, Picture("Tap", "flower-shop/hose-tap", default, order: 3), rope).Sorted(Layer.Fixture);
    }
}

// Baskets that scatter what they hold, and the honey pot of the greenhouse.
public static partial class Build
{
    /// <summary>A basket of the four bed flowers: one comes into the finger, and the three others fall out beside it.</summary>
    public static Node FlowerBasket(string name, Vec2 at)
    {
        const string Art = "garden/flower-basket";
        var flowers = BedFlowers.Select(flower => new Template($"Picked/{flower.Name}", () => PickedFlower(flower.Name, flower.Picked))).ToList();
        var basket = new UL_DragToCreateFlowers { toCreate_Obj = flowers[0], flowers = [.. flowers.Skip(1)] };
        return Picture(name, Art, at).Sorted().Standing().With(TouchArea(Art), basket, Foreseen.Of(flowers));
    }

    /// <summary>A crate of apples: one for the finger, and <paramref name="more"/> roll out beside it.</summary>
    public static Node AppleCrate(string name, Vec2 at, int more)
    {
        var apple = new Template($"{name}/apple", () => Food("Apple"));
        return Picture(name, "garden/apple-crate", at).Sorted().Standing()
            .With(TouchArea("garden/apple-crate"), new Aut_DragToCreate { toCreate_Obj = apple, dropCount = more }, Foreseen.Of(apple));
    }

    /// <summary>A pot of honey that tips over and drips while it is carried.</summary>
    public static Node HoneyPot(Vec2 at, UL_DragRotateFood? rules = null)
    {
        var drips = Sprays.Spout().Coloured([Color.Hex("#ffc94d")]);
        (drips.Rate, drips.Heading, drips.Speed, drips.PlaysWhenEnabled) = (8, (260, 280), (0.4f, 0.8f), false);
        rules ??= new UL_DragRotateFood();
        rules.dragShowPart = drips;
        return Food("Honey", at, rules).With(Point("Drips", (0, 0.55)).With(drips));
    }
}
