namespace Ribbonbell.Content;

/// <summary>The flower shop, corner by corner.</summary>
public static partial class FlowerShop
{
    const float Ceiling = 5.15f;

    // The bouquet bench was added at the far end, so that the furniture that a save puts back stands where it stood.
    public static Node Make() => Room(SceneNameType.Floor4, "flower-shop", left: -9.6f, right: 107.4f + SalonLift.Width,
        FlowerStands(x: 0),
        Workbench(x: 21.6f),
        Greenhouse(x: 40.8f),
        Allotment(x: 60),
        Counter(x: 79.2f),
        BouquetCorner(x: 101),
        SalonLift.Corner(SceneNameType.Floor4, x: 107.4f + SalonLift.Width / 2, LiftArch()));

    /// <summary>A flower arch round the customers' lift: trellis posts with a climbing vine, and a garland over the top.</summary>
    static Node[] LiftArch()
    {
        const string Art = "flower-shop/lift-arch";
        return [Scenery("LeftPost", $"{Art}#Left", default), Scenery("RightPost", $"{Art}#Right", default),
            Scenery("Arch", $"{Art}#Arch", default)];
    }

    /// <summary>A plain thing to carry, named after its picture: "rose-bouquet" is "RoseBouquet".</summary>
    static Node Ware(string picture, Vec2 at = default) =>
        Toy(string.Concat(picture.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..])), $"flower-shop/{picture}", at);

    /// <summary>A cut flower, which alone is tall enough to be seen in a bucket, and which goes into a bouquet.</summary>
    static Node Stem(string flower) =>
        Ware(flower).Set<Goods>(stem => stem.hitTitles.AddRange([_MyTitleEnum.singleflower, _MyTitleEnum.justflower]));

    static Node Bucket(string name, string flower, Vec2 at) =>
        Bucket(name, at, Enumerable.Range(1, 3).Select(i => Stem(flower).Set(stem => stem.Name += i)));

    /// <summary>A bucket with three flowers in it, whose stems are behind its front.</summary>
    static Node Bucket(string name, Vec2 at, params IEnumerable<Node> flowers)
    {
        const string Art = "flower-shop/bucket";

        // Their touch areas are slim, so that the middle one can be picked from between the other two.
        var stems = flowers.Select((stem, i) => stem.At(((i - 1) * 0.38, 0)).Turned((1 - i) * 12)
            .Set<BoxCollider>(area => area.Box = Box.Around(area.Box.Center, (0.6, area.Box.Height))));
        var water = TopOf(Art, new Vessel { Mytitle = _MyTitleEnum.singleflower, ObjInVessel = false }, [.. stems])
            .Set<BoxCollider>(area => area.Box = TouchArea(Art).Box).AboveTheFloorOf(at);
        return Group(name, at, Picture("Front", Art, order: Layer.Front), water).Sorted().Standing();
    }

    static Node HangingBasket(string name, float x) =>
        Pet(name, "flower-shop/hanging-basket", at: (x, Ceiling), FlowerShopClips.HangingBasket, SoundType.paper).Sorted(Layer.Fixture);
}
