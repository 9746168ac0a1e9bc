namespace Ribbonbell.Game;

// The furniture of a room: where each piece was placed, how many there are, and the record of them in the save.
public sealed partial class FurnitureSceneGlobal
{
    /// <summary>The pieces placed in the room, a list for each site, in the order they were put down.</summary>
    public Dictionary<FurnitureSiteType, List<Furniture>> Furnitures_InScene => field ??=
        Enum.GetValues<FurnitureSiteType>().ToDictionary(site => site, _ => new List<Furniture>());

    /// <summary>The pieces that fingers hold now.</summary>
    public readonly List<Furniture> dragedFurnitures = [];

    /// <summary>The areas of wall that pieces may hang in, in the order they are tried.</summary>
    public List<Collider> frontWall_Coll2Ds = [];

    /// <summary>A piece whose footprint is let go above this floats; the parent of what hangs from the ceiling.</summary>
    public Node? canOnGround_Tf, ceiling_Par;

    public int createdFurnitureCount { get; private set; }

    /// <summary>The room is full, or has room again: the catalogue listens.</summary>
    public event Action<bool>? onCanUseChanged;

    /// <summary>The room's floor, where pieces stand.</summary>
    public FloorVessel? Floor => field ??= Node.FindBelow<FloorVessel>(inactiveToo: true);

    /// <summary>The outline of the floor, in the world: the first points of its vessel.</summary>
    public List<Vec2> FloorOutline() => Floor is { } floor ? [.. floor.Node.Children.Take(floor.pointCount).Select(point => point.XY)] : [];

    public bool CanAddMore => createdFurnitureCount < FurnitureGlobal.maxFurnitureCountEachScene;

    List<FurnSaveData> Saved => Record.furnitureDatas.GetValueOrDefault(nowSceneType) ?? (Record.furnitureDatas[nowSceneType] = []);

    public void AddStuffCount(int addedCount)
    {
        createdFurnitureCount += addedCount;
        SetFurnitureBanCanUse(CanAddMore);
    }

    public void SetFurnitureBanCanUse(bool canUse) => onCanUseChanged?.Invoke(canUse);

    /// <summary>Puts back what the save says stood in the room. A kind that the catalogue no longer has is passed over.</summary>
    public void InitFurniture()
    {
        Log.Debug("InitData-------------");
        foreach (var record in Saved.OfType<FurnSaveData>())
        {
            if (BanFurn.Instance.Entry(record.furnitureType) is not { } entry || World.Templates.Find(BanFurn.TemplateOf(entry)) is not { } template)
            {
                Log.Warning($"A saved {record.furnitureType} is not in the catalogue.");
                continue;
            }
            var piece = template.Spawn(new Vec3(-500, 0, 0), Node).Get<Furniture>();
            (piece.furnitureType, piece.siteType) = (record.furnitureType, record.siteType);
            piece.SetFurnitureData(record, Node);
            Furnitures_InScene[record.siteType].Add(piece);
            AddStuffCount(1);
        }
        InitRollers();
    }

    /// <summary>Writes the room's pieces into the save, rugs first, then the floor, the walls and the ceiling.</summary>
    public void SaveAllFurnitureData()
    {
        Log.Debug("SaveData-------------");

        // A piece still gliding to its place is saved where it is going.
        foreach (var piece in Furnitures_InScene.Values.SelectMany(pieces => pieces)) piece.move_Tween?.Complete();
        FurnitureSiteType[] order = [FurnitureSiteType.InGround, FurnitureSiteType.OnGround, FurnitureSiteType.FrontWall, FurnitureSiteType.Ceiling];
        Record.furnitureDatas[nowSceneType] = [.. order.SelectMany(site => Furnitures_InScene[site]).Where(piece => piece.Exists())
            .Select(piece => piece.GetFurnitureData(Node))];
        SaveRollers();
        SaveReadInfo.Instance.CreateJson();
    }

    void StartLayout()
    {
        FurnitureGlobal.Instance.onCloseFurnitureBanshiClick += SaveIfEditedHere;
        MyEvent.Instance.LoadSceneDone += Arrived;
        MyEvent.Instance.GetMyData += Leaving;
        InitFurniture();
    }

    void StopLayout()
    {
        FurnitureGlobal.Existing?.onCloseFurnitureBanshiClick -= SaveIfEditedHere;
        MyEvent.Existing?.LoadSceneDone -= Arrived;
        MyEvent.Existing?.GetMyData -= Leaving;
    }

    void SaveIfEditedHere()
    {
        if (MyGlobal.Instance.ActiveScene_Enum == nowSceneType) SaveAllFurnitureData();
    }

    void Arrived(SceneNameType room)
    {
        if (room == nowSceneType) SetFurnitureBanCanUse(CanAddMore);
    }

    void Leaving()
    {
        if (DontDestory.Instance.lastSceneName == nowSceneType) SetFurnitureBanCanUse(true);
    }
}
