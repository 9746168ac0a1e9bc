namespace Ribbonbell.Game;

/// <summary>
/// One tab's list in the catalogue: the kinds of its name that the room offers, built afresh in each room. The room's own kinds come
/// first, each with a sparkle, then those that every room offers.
/// </summary>
public class Banshi_Furniture_Content : Component
{
    /// <summary>Glints a second for each hundred units of an item's longer side.</summary>
    const float GlintsPerHundred = 10, Hundred = 100;

    /// <summary>Makes the list's picture of a kind, with a collider for a finger; the list makes it an item.</summary>
    public Func<FurnData, Node> makeItem = null!;

    /// <summary>Lays the items out in the strip that scrolls.</summary>
    public Action<UiRect, IReadOnlyList<Node>> layOut = null!;

    public ScrollView list = null!;

    /// <summary>The picture of a kind, which its piece shows in the room.</summary>
    public Func<FurnData, Art> pictureOf = null!;

    /// <summary>The picture that a kind's item shows in the list: its own, smaller, unless it would be too thin to make out.</summary>
    public Func<FurnData, Art> iconOf = null!;

    SceneNameType builtFor = SceneNameType.None;
    Banshi_Furniture? editor;

    /// <summary>
    /// The kinds of its tab that the room offers, while the editor is open or opening: their pictures are prepared as it opens. On the
    /// map, which has no catalogue, none are.
    /// </summary>
    public override IEnumerable<Art> Pictures => (editor ??= Node.FindAbove<Banshi_Furniture>()) is { IsListing: true }
        && Upcoming is >= SceneNameType.Floor1 and <= SceneNameType.Floor6 and var room
        ? Entries.Where(entry => entry.IsIn(room)).SelectMany(entry => new[] { pictureOf(entry), iconOf(entry) }).Distinct()
        : [];

    static SceneNameType Upcoming => DontDestory.Existing is { nextSceneName: not SceneNameType.None and var next }
        ? next
        : MyGlobal.Existing?.ActiveScene_Enum ?? SceneNameType.None;

    IEnumerable<FurnData> Entries => BanFurn.Instance.FurnDataDic.Values
        .Where(entry => entry.furnTitle == Node.Name && entry.furnSitType is >= FurnitureSiteType.InGround and <= FurnitureSiteType.toy);

    public void Build(SceneNameType room)
    {
        if (room == builtFor) return;
        builtFor = room;
        var strip = list.Content.Node;
        strip.DestroyChildren();
        var own = Entries.Where(entry => entry.whichRoom == room.ToString()).ToList();
        var common = Entries.Where(entry => entry.whichRoom is FurnData.Everywhere or "").ToList();
        var items = own.Select((entry, i) => Sparkling(Made(entry, i, strip))).Concat(common.Select((entry, i) => Made(entry, i, strip))).ToList();
        layOut(list.Content, [.. items.Select(item => ListedAs(item))]);
        InitLockFurn();
    }

    /// <summary>Lets go of the items, which the next showing builds again.</summary>
    public void Forget()
    {
        builtFor = SceneNameType.None;
        list.Content.Node.DestroyChildren();
    }

    /// <summary>Locks the items that the save's tables name. It follows every build, so that a room's own items are locked too.</summary>
    public void InitLockFurn()
    {
        var record = SaveReadInfo.Instance.DataInfo;
        foreach (var kind in record.lock_ByCoin_Dic.Keys) ItemOf(kind)?.LockThis(LockType_Furniture.byCoin);
        foreach (var kind in record.lock_ByAds_List) ItemOf(kind)?.LockThis(LockType_Furniture.byAds);
    }

    // The item of a kind, or in the food list the one in the holder of that name.
    BanshiItem_Furniture? ItemOf(furnitureType kind) =>
        list.Content.Node.Find(kind.ToString())?.FindBelow<BanshiItem_Furniture>(inactiveToo: true);

    /// <summary>What stands in the list for an item: the item itself.</summary>
    protected virtual Node ListedAs(Node item) => item;

    /// <summary>Makes the item of a kind, the <paramref name="index"/>th of the room's own or of the common ones, and puts it in the list.</summary>
    protected virtual Node Made(FurnData entry, int index, Node strip)
    {
        var item = makeItem(entry);
        item.Add(entry.furnSitType == FurnitureSiteType.toy ? new BanshiItem_Toy() : new BanshiItem_Furniture()).InitBase(entry);
        item.SetParent(strip, keepPose: false);
        return item;
    }

    /// <summary>The room's own kinds glint all over, the more the larger they are.</summary>
    static Node Sparkling(Node item)
    {
        if (MyGlobal.Instance.specialStar is not { } template) return item;
        var size = item.Find<UiRect>()?.Size ?? item.Find<BoxCollider>()?.Box.Size ?? Vec2.Zero;
        var sparkle = GameObjectPool.Instance.CreateObject(template, item.Position, item);
        (sparkle.LocalPosition, sparkle.LocalScale) = (Vec3.Zero, Vec2.One * Hundred);
        if (sparkle.FindBelow<Particles>(inactiveToo: true) is { } glints)
            (glints.Area, glints.Rate) = (Inside(size / Hundred, glints), Math.Max(size.X, size.Y) * GlintsPerHundred / Hundred);
        return item;
    }

    /// <summary>Where glints may be born on an item, so that none, at its largest and after its drift, spills over the item's edge.</summary>
    static Box Inside(Vec2 item, Particles glints)
    {
        var side = glints.Pictures.Max(picture => picture.Bounds.Size.Length);
        var reach = glints.Size.Max * Math.Max(1, glints.Growth) * side / 2 + glints.Speed.Max * glints.Life.Max;
        return Box.Around(Vec2.Zero, new(Math.Max(0, item.X - 2 * reach), Math.Max(0, item.Y - 2 * reach)));
    }

    protected override void OnEnabled() => Build(MyGlobal.Instance.ActiveScene_Enum);

    protected override void OnStarted() => MyEvent.Instance.LoadSceneDone += Arrived;

    protected override void OnDestroyed() => MyEvent.Existing?.LoadSceneDone -= Arrived;

    // A list out of sight is built when it is next shown.
    void Arrived(SceneNameType room)
    {
        if (Node.ActiveInTree) Build(room);
    }
}

/// <summary>The food list: each item sits in a holder of its kind's name, and is itself named by its place among the room's own kinds or the common ones.</summary>
public sealed class Banshi_Furniture_Content_Food : Banshi_Furniture_Content
{
    protected override Node ListedAs(Node item) => item.Parent!;

    protected override Node Made(FurnData entry, int index, Node strip)
    {
        var wrapper = new Node(entry.furnType.ToString()).With(new UiRect(Vec2.Zero));
        wrapper.SetParent(strip, keepPose: false);
        var item = makeItem(entry);
        item.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        item.Add(entry.furnSitType == FurnitureSiteType.toy ? new BanshiItem_Toy_Food() : new BanshiItem_Furniture()).InitBase(entry);
        item.SetParent(wrapper, keepPose: false);
        return item;
    }
}
