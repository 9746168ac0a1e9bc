namespace Ribbonbell.Game;

/// <summary>One tab's list in the catalogue: the kinds of its name that the room offers, built afresh in each room.</summary>
public sealed class Banshi_Furniture_Content : Component
{
    /// <summary>Makes the list's picture of a kind, with a collider for a finger; the list makes it an item.</summary>
    public required Func<FurnData, Node> makeItem;

    /// <summary>Lays the items out in the strip that scrolls.</summary>
    public required Action<UiRect, IReadOnlyList<Node>> layOut;

    public required ScrollView list;

    /// <summary>The picture of a kind, which its item shows smaller and its piece shows in the room.</summary>
    public required Func<FurnData, Art> pictureOf;

    SceneNameType builtFor = SceneNameType.None;

    /// <summary>
    /// The kinds of its tab that the room being entered offers: their pictures are prepared behind its loading screen. On the map, which
    /// has no catalogue, none are, so they never hold up a room's own pictures.
    /// </summary>
    public override IEnumerable<Art> Pictures => Upcoming is >= SceneNameType.Floor1 and <= SceneNameType.Floor6 and var room
        ? Entries.Where(entry => entry.IsIn(room)).Select(pictureOf)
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
        // The room's own kinds come first, then those that every room offers.
        var items = Entries.Where(entry => entry.IsIn(room)).OrderBy(entry => entry.whichRoom != room.ToString()).Select(entry =>
        {
            var item = makeItem(entry);
            item.Add(entry.furnSitType == FurnitureSiteType.toy ? new BanshiItem_Toy() : new BanshiItem_Furniture()).InitBase(entry);
            item.SetParent(strip, keepPose: false);
            return item;
        }).ToList();
        layOut(list.Content, items);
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
