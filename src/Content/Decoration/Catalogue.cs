namespace Ribbonbell.Content;

/// <summary>
/// The pieces of the furniture catalogue: the picture of each kind that the table lists, and the template that stands it where its
/// site says. The table says where a kind goes and which rooms offer it; this says what it looks like.
/// </summary>
public static class Catalogue
{
    /// <summary>The pictures of the first kinds, which the rooms drew; every later kind has its own in the furniture folder.</summary>
    static readonly Dictionary<furnitureType, string> Pictures = new()
    {
        [furnitureType.furniture_001] = "bridal-shop/sofa",
        [furnitureType.keting_001] = "bridal-shop/lace-rug",
        [furnitureType.decorate_001] = "flower-shop/picture-tulips",
        [furnitureType.electrical_001] = "bridal-shop/chandelier",
        [furnitureType.furniture_066] = "bridal-shop/easel",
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
    };

    /// <summary>Seats that hang on ropes from above the view.</summary>
    static readonly HashSet<furnitureType> RopeChairs = [furnitureType.furniture_052];

    /// <summary>Easels whose canvas takes dabs of paint from the pots beside it.</summary>
    static readonly HashSet<furnitureType> Easels = [furnitureType.furniture_066];

    /// <summary>Pieces whose group "Turns" a finger spins round, carrying the group "Upright" the right way up.</summary>
    static readonly HashSet<furnitureType> Turning = [furnitureType.keting_044];

    /// <summary>The tabs of the catalogue, in order, each a list of the kinds of that name, with the picture on its button.</summary>
    public static readonly (string Title, string Icon)[] Tabs =
    [
        ("furniture", "bridal-shop/armchair"), ("keting", "furniture/keting_015"), ("decorate", "flower-shop/picture-tulips"),
        ("electrical", "bridal-shop/chandelier"), ("food", "food/cupcake"),
        (RollerPanel.Title, "patterns/roller"),
    ];

    /// <summary>How far below the top of the view a ceiling piece may hang on its cord, at the most and at the least.</summary>
    const float LongestCord = 3, ShortestCord = 0.2f;

    public static IReadOnlyDictionary<furnitureType, FurnData> Table { get; } =
        BanFurn.Parse(Assets.Csv(BanFurn.TablePath) ?? throw new ContentException($"There is no table \"{BanFurn.TablePath}\"."));

    /// <summary>The picture of a kind, which is its piece and, smaller, its item in the list.</summary>
    public static string PictureOf(furnitureType kind) =>
        Pictures.GetValueOrDefault(kind) ?? (Foods.TryGetValue(kind, out var food) ? Content.Foods.Named(food).pic! : $"furniture/{kind}");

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
            FurnitureSiteType.toy => Goods(entry.furnType),
            FurnitureSiteType.OnGround when Turning.Contains(entry.furnType) => Unfolded(name, art, default).With(Footprint(art).Named("GroundColl"))
                .With(TouchArea(art), new Furniture_OnGround()).Set(piece => piece.With(Turner(piece, art))),
            FurnitureSiteType.OnGround when Easels.Contains(entry.furnType) => Easel(name, default).With(Footprint(art).Named("GroundColl"))
                .With(TouchArea(art), new Furniture_OnGround()),
            FurnitureSiteType.OnGround => Table(name, art, default).WithSeats(art).With(Footprint(art).Named("GroundColl"))
                .With(TouchArea(art), RopeChairs.Contains(entry.furnType) ? new Furniture_OnGround_RopeChair() : new Furniture_OnGround()),
            FurnitureSiteType.InGround => Picture(name, art, order: Layer.Rug).With(Whole(art)).With(TouchArea(art), new Furniture_InGround()),
            FurnitureSiteType.FrontWall => Picture(name, art, order: Layer.Fixture).With(Whole(art)).With(TouchArea(art), new Furniture_FrontWall()),
            _ => Picture(name, art, order: Layer.Fixture)
                .With(Whole(art), Point("UpPoint", (0, LongestCord)), Point("DownPoint", (0, ShortestCord))).With(TouchArea(art), new Furniture_Ceiling()),
        };
    }

    /// <summary>Where a finger takes hold of the turning group: it stays still itself, as the group spins under it.</summary>
    static Node Turner(Node piece, string art) => Point("Turner", Drawing.Load(art).Pivot("Turns"))
        .With(TouchArea($"{art}#Turns"), new Furniture_DragRotate { rotateTf = piece.Find("Turns")!, reverseTf = piece.Find("Upright") });

    /// <summary>A toy or a food that comes out of the catalogue: it has no home, and the trash takes it while the room is decorated.</summary>
    static Node Goods(furnitureType kind)
    {
        var (name, art) = (kind.ToString(), PictureOf(kind));
        var node = Foods.TryGetValue(kind, out var food) ? Food(food, rules: new Food_F()).Named(name) : Carried(name, art, new Toys_F());
        return node.Set<Goods>(goods => (goods.canRebuild, goods.startInVessel) = (false, false));
    }

    /// <summary>The footprint by which a rug, a picture or a lamp is measured: the whole of it. It catches nothing.</summary>
    static Node Whole(string art) => Point("GroundColl", Vec2.Zero).With(new BoxCollider(Art.Load(art).Bounds) { Enabled = false });
}
