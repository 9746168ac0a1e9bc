namespace Ribbonbell.Content;

/// <summary>
/// The pieces of the furniture catalogue: the picture of each kind that the table lists, and the template that stands it where its
/// site says. The table says where a kind goes and which rooms offer it; this says what it looks like.
/// </summary>
public static class Catalogue
{
    /// <summary>The kinds whose pictures the rooms drew; every other kind has its own in the furniture folder.</summary>
    static readonly Dictionary<furnitureType, string> Pictures = new()
    {
        [furnitureType.furniture_001] = "bridal-shop/sofa",
        [furnitureType.keting_001] = "bridal-shop/lace-rug",
        [furnitureType.decorate_001] = "flower-shop/picture-tulips",
        [furnitureType.electrical_001] = "bridal-shop/chandelier",
        [furnitureType.furniture_066] = "bridal-shop/easel",
        [Jukebox] = "seaside/jukebox",
        [SpeakerTower] = "seaside/speaker-tower",
        [Gramophone] = "bridal-shop/gramophone",
        [TissueBox] = "flower-shop/tissue-box",
        [Toaster] = "cake-shop/toaster",
        [Printer] = "flower-shop/printer",
        [ToiletRoll] = "salon/toilet-roll",
        [MakeUpKit] = MakeUpArt,
        [WingToy] = "wings/" + WingArt,

        // The furniture that stands in the rooms from the start, so that it can be moved and thrown away, and more of it added.
        [furnitureType.furniture_053] = "bridal-shop/armchair",
        [furnitureType.furniture_054] = "bridal-shop/pouf",
        [furnitureType.furniture_055] = "bridal-shop/tea-table",
        [furnitureType.keting_045] = "bridal-shop/rug",
        [furnitureType.decorate_029] = "bridal-shop/couple-portrait",
        [furnitureType.decorate_030] = "bridal-shop/dress-poster",
        [furnitureType.furniture_056] = "church/pew",
        [furnitureType.furniture_057] = "church/chair",
        [furnitureType.furniture_058] = "church/day-bed",
        [furnitureType.furniture_059] = "church/book-table",
        [furnitureType.keting_046] = "church/oval-rug",
        [furnitureType.keting_047] = "church/story-rug",
        [furnitureType.decorate_031] = "church/banner",
        [furnitureType.decorate_032] = "church/chapel-picture",
        [furnitureType.furniture_060] = "garden/bench",
        [furnitureType.furniture_061] = "garden/garden-chair",
        [furnitureType.furniture_062] = "garden/toadstool-seat",
        [furnitureType.furniture_063] = "garden/hay-bale",
        [furnitureType.furniture_064] = "garden/picnic-table",
        [furnitureType.keting_048] = "garden/blanket",
        [furnitureType.keting_049] = "garden/stump",
        [furnitureType.furniture_065] = "flower-shop/tulip-sofa",
        [furnitureType.keting_065] = "flower-shop/daisy-stool",
        [furnitureType.keting_050] = "flower-shop/wicker-chair",
        [furnitureType.keting_051] = "flower-shop/round-table",
        [furnitureType.keting_052] = "flower-shop/rug",
        [furnitureType.keting_053] = "flower-shop/leaf-rug",
        [furnitureType.decorate_033] = "flower-shop/picture-bee",
        [furnitureType.keting_054] = "seaside/deck-chair",
        [furnitureType.keting_055] = "seaside/barrel-stool",
        [furnitureType.keting_056] = "seaside/picnic-table",
        [furnitureType.keting_057] = "seaside/beach-towel",
        [furnitureType.keting_058] = "seaside/party-chair",
        [furnitureType.keting_059] = "salon/sofa",
        [furnitureType.keting_060] = "salon/pouffe",
        [furnitureType.keting_061] = "cake-shop/heart-chair",
        [furnitureType.keting_062] = "salon/coffee-table",
        [furnitureType.keting_063] = "salon/oval-rug",
        [furnitureType.keting_064] = "salon/bath-mat",
        [furnitureType.decorate_034] = "salon/poster-buns",
        [furnitureType.decorate_035] = "salon/poster-curls",
        [furnitureType.decorate_036] = "salon/poster-braid",
        [furnitureType.keting_066] = "salon/toilet",
        [furnitureType.decorate_037] = "bridal-shop/wall-shelf",
        [furnitureType.decorate_038] = "church/wall-ledge",
        [furnitureType.decorate_039] = "flower-shop/wall-shelf",
        [furnitureType.decorate_040] = "salon/shelf",
        [furnitureType.decorate_041] = "salon/long-shelf",
        [furnitureType.decorate_042] = "salon/wide-shelf",
    };

    /// <summary>The food of each kind in the food list, as the food table names it: it looks, tastes and cuts as that food does.</summary>
    static readonly Dictionary<furnitureType, string> Foods = new()
    {
        [furnitureType.food_002] = "Cupcake",
        [furnitureType.food_003] = "Donut",
        [furnitureType.food_004] = "Cookie",
        [furnitureType.food_005] = "HeartCookie",
        [furnitureType.food_006] = "CakeSlice",
        [furnitureType.food_007] = "IceCream",
        [furnitureType.food_008] = "Pizza",
        [furnitureType.food_009] = "Lollipop",
        [furnitureType.food_010] = "Apple",
        [furnitureType.food_011] = "Macaron",
        [furnitureType.food_012] = "Watermelon",
        [furnitureType.food_013] = "IceLolly",
        [furnitureType.food_014] = "Croissant",
        [furnitureType.food_015] = "Strawberry",
        [HoneyPot] = "Honey",
    };

    /// <summary>Beds, with a mattress to lie on and a quilt to pull up.</summary>
    static readonly HashSet<furnitureType> Beds = [furnitureType.furniture_058];

    /// <summary>Shelves and ledges for the wall, each "Top" mark of which holds things.</summary>
    static readonly HashSet<furnitureType> Shelves =
    [
        furnitureType.decorate_037, furnitureType.decorate_038, furnitureType.decorate_039, furnitureType.decorate_040,
        furnitureType.decorate_041, furnitureType.decorate_042,
    ];

    /// <summary>
    /// The kinds whose own picture would be a sliver in its item: the wall shelves, the rugs as the room sees them from the side, the
    /// garlands, the swing on its long ropes, the tall lamp and the surfboard.
    /// </summary>
    static readonly HashSet<furnitureType> Slender =
    [
        .. Shelves,
        furnitureType.keting_001, furnitureType.keting_002, furnitureType.keting_003, furnitureType.keting_004, furnitureType.keting_005,
        furnitureType.keting_006, furnitureType.keting_007, furnitureType.keting_008, furnitureType.keting_018, furnitureType.keting_019,
        furnitureType.keting_020, furnitureType.keting_023, furnitureType.keting_028, furnitureType.keting_045, furnitureType.keting_046,
        furnitureType.keting_047, furnitureType.keting_048, furnitureType.keting_052, furnitureType.keting_053, furnitureType.keting_057,
        furnitureType.keting_063, furnitureType.keting_064,
        furnitureType.decorate_013, furnitureType.decorate_015, furnitureType.electrical_009,
        furnitureType.furniture_052, furnitureType.electrical_020, furnitureType.keting_036,
    ];

    /// <summary>Seats that hang on ropes from above the view.</summary>
    static readonly HashSet<furnitureType> RopeChairs = [furnitureType.furniture_052];

    /// <summary>Things that play music or show that it plays.</summary>
    public const furnitureType Jukebox = furnitureType.electrical_076, SpeakerTower = furnitureType.electrical_075,
        Gramophone = furnitureType.keting_069;

    /// <summary>Those among them that are made as they stand in a room.</summary>
    static readonly Dictionary<furnitureType, Func<string, Node>> Players = new()
    {
        [Jukebox] = name => Seaside.Jukebox(name, default),
        [SpeakerTower] = name => Seaside.SpeakerTower(name, default),
        [Gramophone] = name => Build.Gramophone(name, "bridal-shop/gramophone", rules: new Toys_F()),
    };

    /// <summary>Boxes and machines that hand out something new at a tap, and a roll whose sheets are pulled off.</summary>
    public const furnitureType TissueBox = furnitureType.keting_067, Toaster = furnitureType.electrical_074,
        Printer = furnitureType.electrical_073, ToiletRoll = furnitureType.decorate_043;

    /// <summary>Those among them, each made as it stands in its room.</summary>
    static readonly Dictionary<furnitureType, Func<string, Node>> Dispensers = new()
    {
        [TissueBox] = name => Build.TissueBox(name, PictureOf(TissueBox), "Tissue", "flower-shop/tissue"),
        [Toaster] = name => Build.Toaster(name, PictureOf(Toaster)),
        [Printer] = name => Build.Printer(name, PictureOf(Printer), "PrintedPaper", "flower-shop/printed-paper").Scaled(0.8f),
        [ToiletRoll] = name => Build.ToiletRoll(name, PictureOf(ToiletRoll), "ToiletPaper", "salon/toilet-paper", default),
    };

    /// <summary>Toys of the rooms that do more than be carried: a palette that makes up a face, a pot of honey that tips over as it is
    /// carried, and wings for a character's back.</summary>
    public const furnitureType MakeUpKit = furnitureType.keting_068, HoneyPot = furnitureType.food_016, WingToy = furnitureType.decorate_044;

    const string MakeUpArt = "salon/eye-palette", WingArt = "fairy-wings";

    /// <summary>Those among them, each made as it is in its room, but to be thrown away.</summary>
    static readonly Dictionary<furnitureType, Func<string, Node>> SceneToys = new()
    {
        [MakeUpKit] = name => Build.MakeUp(name, MakeUpArt, rules: new HuaZhuang_F()),
        [HoneyPot] = name => Build.HoneyPot(default, new DragRotateFood_F()).Named(name),
        [WingToy] = name => Build.Wings(WingArt, rules: new CharaWing_F()).Named(name),
    };

    /// <summary>Easels whose canvas takes dabs of paint from the pots beside it.</summary>
    static readonly HashSet<furnitureType> Easels = [furnitureType.furniture_066];

    /// <summary>Pieces whose group "Carpet" floats up and down, with whoever sits on it.</summary>
    static readonly HashSet<furnitureType> FlyingCarpets = [furnitureType.furniture_067];

    /// <summary>Pieces that a tap sets moving, and what moves them.</summary>
    static readonly Dictionary<furnitureType, Func<string, string, Node>> Lively = new()
    {
        [furnitureType.decorate_088] = (name, art) => Tapped(name, art, PieceClips.Picture, rig => new Floor_HuaKuang { armature = rig }, Layer.Fixture)
            .With(Whole(art)).With(TouchArea(art), new Furniture_FrontWall()),
        [furnitureType.keting_070] = (name, art) => Standing(Tapped(name, art, PieceClips.Mimosa, rig => new Floor_HanXiuCao { armature = rig }), art),
        [furnitureType.keting_071] = Vase,
        [furnitureType.keting_072] = (name, art) => Standing(Unfolded(name, art, default).Set(bed =>
            bed.With(new Floor_ShowHideObjOnBorder { obj_OnBorderHide = bed["Kitten"], obj_OnBorderShow = bed["Blanket"] })), art),
    };

    /// <summary>Toilets that flush at a tap, as in the salon's washroom.</summary>
    static readonly HashSet<furnitureType> Toilets = [furnitureType.keting_066];

    /// <summary>Pieces whose group "Turns" a finger spins round, carrying the group "Upright" the right way up.</summary>
    static readonly HashSet<furnitureType> Turning = [furnitureType.keting_044];

    /// <summary>The tabs of the catalogue, in order, each a list of the kinds of that name, with the picture on its button.</summary>
    public static readonly (string Title, string Icon)[] Tabs =
    [
        ("furniture", "bridal-shop/armchair"), ("keting", "furniture/keting_015"), ("decorate", "flower-shop/picture-tulips"),
        ("electrical", "furniture-ui/lamp-tab"), ("food", "food/cupcake"),
        (RollerPanel.Title, "patterns/roller"),
    ];

    /// <summary>How far below the top of the view a ceiling piece may hang on its cord, at the most and at the least.</summary>
    const float LongestCord = 3, ShortestCord = 0.2f;

    public static IReadOnlyDictionary<furnitureType, FurnData> Table { get; } =
        BanFurn.Parse(Assets.Csv(BanFurn.TablePath) ?? throw new ContentException($"There is no table \"{BanFurn.TablePath}\"."));

    /// <summary>The picture of a kind, which is its piece and, smaller, its item in the list.</summary>
    public static string PictureOf(furnitureType kind) =>
        Pictures.GetValueOrDefault(kind) ?? (Foods.TryGetValue(kind, out var food) ? Content.Foods.Named(food).pic! : $"furniture/{kind}");

    /// <summary>The picture of a kind's item in the list.</summary>
    /// <remarks>A slender kind alone would be a thin line in its item, so the list shows its "-icon" picture beside its own: a short
    /// piece of a shelf or a garland with a few things on it, a rug seen from higher up, a lamp on a short stand.</remarks>
    public static string IconOf(furnitureType kind) => Slender.Contains(kind) ? $"{PictureOf(kind)}-icon" : PictureOf(kind);

    /// <summary>A template for every kind that the table lists, at the path that the table's list gives it.</summary>
    public static void AddTo(Library library)
    {
        foreach (var entry in Table.Values.Where(entry => entry.furnSitType is >= FurnitureSiteType.InGround and <= FurnitureSiteType.toy))
            library.Add(BanFurn.TemplateOf(entry), () => Piece(entry));
        RollerPanel.AddTo(library);
    }

    static Node Piece(FurnData entry)
    {
        var (name, art) = (entry.furnType.ToString(), PictureOf(entry.furnType));
        return entry.furnSitType switch
        {
            FurnitureSiteType.toy when Players.TryGetValue(entry.furnType, out var make) => Homeless(make(name)),
            FurnitureSiteType.toy when Dispensers.TryGetValue(entry.furnType, out var make) => Homeless(make(name)),
            FurnitureSiteType.toy when SceneToys.TryGetValue(entry.furnType, out var make) => Homeless(make(name)),
            FurnitureSiteType.FrontWall when Dispensers.TryGetValue(entry.furnType, out var make) =>
                make(name).With(Whole(art)).With(TouchArea(art), new Furniture_FrontWall()),
            FurnitureSiteType.toy => Goods(entry.furnType),
            FurnitureSiteType.OnGround when Players.TryGetValue(entry.furnType, out var make) =>
                make(name).With(TouchArea(art), new Furniture_OnGround()),
            _ when Lively.TryGetValue(entry.furnType, out var lively) => lively(name, art),
            FurnitureSiteType.OnGround when Turning.Contains(entry.furnType) => Unfolded(name, art, default).With(Footprint(art).Named("GroundColl"))
                .With(TouchArea(art), new Furniture_OnGround()).Set(piece => piece.With(Turner(piece, art))),
            FurnitureSiteType.OnGround when Easels.Contains(entry.furnType) => Easel(name, default).With(Footprint(art).Named("GroundColl"))
                .With(TouchArea(art), new Furniture_OnGround()),
            FurnitureSiteType.OnGround when Toilets.Contains(entry.furnType) => Toilet(name, art, default)
                .Set(toilet => toilet.Find("Footprint")!.Name = "GroundColl").With(new BoxCollider(Art.Load(art).Bounds), new Furniture_OnGround()),
            FurnitureSiteType.OnGround when Beds.Contains(entry.furnType) => Bed(name, art, default, new Floor_BedVessel())
                .With(TouchArea(art), new Furniture_OnGround()),
            FurnitureSiteType.OnGround when RopeChairs.Contains(entry.furnType) => Moving(name, art, "Swing", Art.Load(art).Bounds.Max with { X = 0 },
                new Furniture_OnGround_RopeChair(), (swing, seat) => new Floor_RopeChair_Rotate { chairVessel = seat, rotatePoint = swing }),
            FurnitureSiteType.OnGround when FlyingCarpets.Contains(entry.furnType) => Moving(name, art, "Carpet", Drawing.Load(art).Pivot("Carpet"),
                new Furniture_OnGround(), (carpet, _) => new Floor_FlyingCarpet { carpet = carpet }),
            FurnitureSiteType.OnGround => Table(name, art, default).WithSeats(art).With(Footprint(art).Named("GroundColl"))
                .With(TouchArea(art), new Furniture_OnGround()),
            FurnitureSiteType.InGround => Picture(name, art, order: Layer.Rug).With(Whole(art))
                .With(TouchArea(art), entry.furnType == Guidance.LeadKind ? new Lead_Furniture() : new Furniture_InGround()),
            FurnitureSiteType.FrontWall when Shelves.Contains(entry.furnType) => Shelf(name, art, default).With(Whole(art))
                .With(TouchArea(art), new Furniture_FrontWall()),
            FurnitureSiteType.FrontWall => Picture(name, art, order: Layer.Fixture).With(Whole(art)).With(TouchArea(art), new Furniture_FrontWall()),
            _ => Picture(name, art, order: Layer.Fixture)
                .With(Whole(art), Point("UpPoint", (0, LongestCord)), Point("DownPoint", (0, ShortestCord))).With(TouchArea(art), new Furniture_Ceiling()),
        };
    }

    /// <summary>
    /// Makes furniture that stands in a room from the start a piece of a kind, which the editor moves and throws away as it does what
    /// the catalogue gave. The kind's picture is the furniture's own. Chairs, tables and beds have their footprint already.
    /// </summary>
    public static Node Movable(this Node furniture, furnitureType kind)
    {
        var (site, art) = (Table[kind].furnSitType, PictureOf(kind));
        Furniture piece = site switch
        {
            FurnitureSiteType.OnGround => new Furniture_OnGround(),
            FurnitureSiteType.InGround => new Furniture_InGround(),
            FurnitureSiteType.FrontWall => new Furniture_FrontWall(),
            _ => throw new ContentException($"{furniture.Name} cannot stand in a room as a {kind}, which goes on the {site}."),
        };
        if (site != FurnitureSiteType.OnGround) furniture.With(Whole(art));
        (piece.furnitureType, piece.siteType) = (kind, site);
        return furniture.With(TouchArea(art), piece);
    }

    /// <summary>
    /// A floor piece whose picture and seat hang from a part that moves about <paramref name="pivot"/>: a swing on its ropes, a carpet
    /// that floats.
    /// </summary>
    static Node Moving(string name, string art, string part, Vec2 pivot, Furniture piece, Func<Node, Vessel, Component> gadget)
    {
        var drawing = Drawing.Load(art);
        var parted = drawing.HasGroup(part);
        var seat = Seat("Seat", drawing.GetMark("Seat").Center - pivot);
        var moving = Point(part, pivot).With(parted ? Picture("Picture", $"{art}#{part}") : Picture("Picture", art, -pivot), seat);
        var whole = Point(name, default).Sorted().Standing().With(Footprint(art), Footprint(art).Named("GroundColl"));
        if (parted) whole.With(Picture("Ground", $"{art}#Ground"));
        return whole.With(moving).With(TouchArea(art), piece).With(gadget(moving, seat.Get<Vessel>()));
    }

    /// <summary>A piece whose picture plays clips, with a button of its own that is there also while the editor is closed.</summary>
    static Node Tapped(string name, string art, Clip[] clips, Func<Rig, MyCollButton> button, int order = 0)
    {
        var look = Animated("Look", art, default, clips);
        return Point(name, default).Sorted(order).With(look, Point("Button", default).With(TouchArea(art), button(look.Get<Rig>())));
    }

    /// <summary>Stands a piece on the floor, where the editor measures it by its picture.</summary>
    static Node Standing(Node piece, string art) =>
        piece.Standing().With(Footprint(art), Footprint(art).Named("GroundColl")).With(TouchArea(art), new Furniture_OnGround());

    /// <summary>A vase whose "Bouquet" sways once it is placed, and which shows its whole picture still while it is being placed.</summary>
    static Node Vase(string name, string art)
    {
        var rig = new Rig(null, PieceClips.Vase);
        var flowers = Point("Flower", Drawing.Load(art).Pivot("Bouquet")).With(Picture("Bouquet", $"{art}#Bouquet")).With(rig);
        var still = Picture("Still", art).Hidden();
        var button = new Floor_InsFlower { armature = rig, flowerTf = flowers, penObj = still };
        return Standing(Point(name, default).Sorted().With(Picture("Vase", $"{art}#Vase"), flowers, still,
            Point("Button", default).With(TouchArea(art), button)), art);
    }

    /// <summary>Where a finger takes hold of the turning group: it stays still itself, as the group spins under it.</summary>
    static Node Turner(Node piece, string art) => Point("Turner", Drawing.Load(art).Pivot("Turns"))
        .With(TouchArea($"{art}#Turns"), new Furniture_DragRotate { rotateTf = piece.Find("Turns")!, reverseTf = piece.Find("Upright") });

    /// <summary>What comes out of the catalogue has no home, and the trash takes it while the room is decorated.</summary>
    static Node Homeless(Node node) => node.Set<Goods>(goods => (goods.canRebuild, goods.startInVessel) = (false, false));

    /// <summary>A toy or a food that comes out of the catalogue: it has no home, and the trash takes it while the room is decorated.</summary>
    static Node Goods(furnitureType kind)
    {
        var (name, art) = (kind.ToString(), PictureOf(kind));
        var node = Foods.TryGetValue(kind, out var food) ? Food(food, rules: new Food_F()).Named(name) : Carried(name, art, new Toys_F());
        return Homeless(node);
    }

    /// <summary>The footprint by which a rug, a picture or a lamp is measured: the whole of it. It catches nothing.</summary>
    static Node Whole(string art) => Point("GroundColl", Vec2.Zero).With(new BoxCollider(Art.Load(art).Bounds) { Enabled = false });
}
