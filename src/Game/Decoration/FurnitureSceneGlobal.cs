namespace Ribbonbell.Game;

/// <summary>
/// What a room keeps from one run to the next: the furniture that the child placed, and where its characters were left. It also
/// knows the room's floor, walls and ceiling, which the pieces' rules read.
/// </summary>
public sealed partial class FurnitureSceneGlobal : Component
{
    const int RestoreAfterSteps = 5;

    /// <summary>The salon game that belongs to this room.</summary>
    public GameType gameType = GameType.None;

    public SceneNameType nowSceneType { get; private set; }

    static MyDataInfo Record => SaveReadInfo.Instance.DataInfo;

    Dictionary<string, CharaSaveData> Places =>
        Record.inSceneCharaData.GetValueOrDefault(nowSceneType) ?? (Record.inSceneCharaData[nowSceneType] = []);

    public void SaveCharaData()
    {
        foreach (var character in BanShi.Instance.outBanshiChara)
            Places[character.Name] = new() { wPos = character.Node.XY, parPath = PathBelowTop(character.Node.Parent!) };
    }

    protected override void OnCreated()
    {
        AllNumbers.Seed(Record, (int)gameType);
        canOnGround_Tf = Node.Find("DropPoint");
        ceiling_Par = Node.Find("Ceiling");
    }

    protected override void OnStarted()
    {
        nowSceneType = MyGlobal.Instance.ActiveScene_Enum;
        MyEvent.Instance.BeforeGetMyData += SaveIfHere;
        MyEvent.Instance.Quitting += SaveIfHere;
        StartLayout();
        if (Places.Count > 0) AfterSteps(RestoreAfterSteps, RestoreCharacters);
        else Node.AllBelow<CharacterPoint_Default>(inactiveToo: true).ForEach(point => point.Node.Active = true);
    }

    protected override void OnDestroyed()
    {
        MyEvent.Existing?.BeforeGetMyData -= SaveIfHere;
        MyEvent.Existing?.Quitting -= SaveIfHere;
        StopLayout();
    }

    static IEnumerable<Node> Matching(Node under, ReadOnlyMemory<string> names) => names.Length == 0
        ? [under]
        : under.Children.Where(child => child.Name == names.Span[0]).SelectMany(child => Matching(child, names[1..]));

    static IEnumerable<Node> Matching(Node under, string[] names) => Matching(under, names.AsMemory());

    static string PathBelowTop(Node node) =>
        node.Parent is null || node.Parent == node.World.Root ? "" : $"{PathBelowTop(node.Parent)}{node.Name}/";

    void SaveIfHere()
    {
        if (MyGlobal.Instance.ActiveScene_Enum != nowSceneType) return;

        // Somebody in a finger has no place yet.
        foreach (var character in BanShi.Instance.outBanshiChara.ToArray()) character.DropDown_Force();
        SaveCharaData();
    }

    void RestoreCharacters()
    {
        foreach (var (name, place) in Places)
        {
            if (BanShi.Instance.FitScroll.Find(name) is not { } character) continue;
            if (place is null || !float.IsFinite(place.wPos.LengthSquared)) continue;

            // A damaged save may name a bin, a hand or a door, or a place far above the screen.
            var holder = HolderAt(place);
            if (holder is { Mytitle: var kind } && (kind == _MyTitleEnum.door || !character.hitTitles.Contains(kind))) holder = null;
            character.PutInScene(new(place.wPos.X, Math.Min(place.wPos.Y, World.Camera!.HalfHeight), 0), holder);
        }
    }

    Vessel? HolderAt(CharaSaveData place)
    {
        var path = place.parPath ?? "";
        path = (path.StartsWith($"{Name}/", StringComparison.Ordinal) ? path[(Name.Length + 1)..] : path).TrimEnd('/');
        // Two pieces of one kind have the same path: the seat nearest to where she was is hers.
        var parent = path == "" ? Node : Matching(Node, path.Split('/')).MinBy(seat => (seat.XY - place.wPos).LengthSquared);

        // Neither is a fault: a boat is back at home in a new run, and whoever came through a door stands in no container.
        if (parent is null) Log.Warning($"这个小人路径不对  {nameof(CharaSaveData)}");
        else if (!parent.Has<Vessel>()) Log.Warning($"父容器是空，小人咋放进去的  {nameof(CharaSaveData)}");
        return parent is { ActiveInTree: true } ? parent.Find<Vessel>() : null;
    }
}
