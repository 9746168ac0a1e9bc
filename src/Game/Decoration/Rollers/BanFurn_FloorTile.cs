namespace Ribbonbell.Game;

/// <summary>
/// The list of floor tiles or of wallpapers in the roller tab: the patterns of every room, the room's own patterns while the child is
/// in it, with the plain colour first.
/// </summary>
public sealed class BanFurn_FloorTile : Component
{
    public RollerType rollerType;

    /// <summary>Makes the picture of a pattern, with a collider for a finger.</summary>
    public required Func<FurnData, Node> floorTileTemp;

    /// <summary>The plain-colour item, which stands in the list from the start.</summary>
    public required BanShiItem_FloorTile pureColor;

    public required ScrollView list;
    public required Action<UiRect, IReadOnlyList<Node>> layOut;
    public required string rollerTemplate;

    readonly List<Node> common = [];

    /// <summary>The room's own items, of one room at a time.</summary>
    readonly Dictionary<SceneNameType, List<Node>> allspecial = [];

    /// <summary>Every pattern of its list, in any room: their pictures are prepared with the panel.</summary>
    public override IEnumerable<Art> Pictures => Entries.Select(entry => SceneRoller.PatternOf(entry.furnType));

    IEnumerable<FurnData> Entries => BanFurn.Instance.FurnDataDic.Values.Where(entry => entry.furnTitle == Node.Name);

    /// <summary>Lists the patterns of every room up to the plain colour, and those of the room the child is in.</summary>
    public void Init()
    {
        var colour = rollerType == RollerType.floorTile ? furnitureType.floorTile_color : furnitureType.wallpaper_color;
        foreach (var entry in Entries.Where(entry => entry.whichRoom == ""))
        {
            if (entry.furnType == colour)
            {
                pureColor.InitBase(entry);
                pureColor.rollerTemplate = rollerTemplate;
                break;
            }
            common.Add(Item(entry));
        }
        MyEvent.Instance.LoadSceneDone += InitBanFurn;
        InitBanFurn(MyGlobal.Instance.ActiveScene_Enum);
    }

    public void InitBanFurn(SceneNameType room)
    {
        if (!allspecial.ContainsKey(room))
        {
            foreach (var item in allspecial.Values.SelectMany(items => items)) item.Destroy();
            allspecial.Clear();
            if (room is >= SceneNameType.Floor1 and <= SceneNameType.Floor6)
                allspecial[room] = [.. Entries.Where(entry => entry.whichRoom == room.ToString()).Select(Item)];
        }
        layOut(list.Content, [pureColor.Node, .. common, .. allspecial.GetValueOrDefault(room) ?? []]);
    }

    Node Item(FurnData entry)
    {
        var node = floorTileTemp(entry);
        var item = node.Add(new BanShiItem_FloorTile());
        item.InitBase(entry);
        item.rollerTemplate = rollerTemplate;
        node.SetParent(list.Content.Node, keepPose: false);
        return node;
    }

    protected override void OnStarted() => Init();

    protected override void OnDestroyed() => MyEvent.Existing?.LoadSceneDone -= InitBanFurn;
}
