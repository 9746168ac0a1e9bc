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

    IEnumerable<string> Removed => (Record.furnitureRemoved.GetValueOrDefault(nowSceneType) ?? []).OfType<string>();

    /// <summary>The furniture that stood in the room when it was built, by where it stood, whether or not it is still there.</summary>
    readonly Dictionary<string, Furniture> standing = [];

    /// <summary>What the save names that this room cannot put back: it is written again as it was, and nothing of it is lost.</summary>
    readonly List<FurnSaveData> unplaced = [];

    /// <summary>The records that the save named and this room could not put back, which each save writes after its own pieces.</summary>
    public IReadOnlyList<FurnSaveData> Unplaced => unplaced;

    static readonly FurnitureSiteType[] SiteOrder =
        [FurnitureSiteType.InGround, FurnitureSiteType.OnGround, FurnitureSiteType.FrontWall, FurnitureSiteType.Ceiling];

    public void AddStuffCount(int addedCount)
    {
        createdFurnitureCount += addedCount;
        SetFurnitureBanCanUse(CanAddMore);
    }

    public void SetFurnitureBanCanUse(bool canUse) => onCanUseChanged?.Invoke(canUse);

    /// <summary>
    /// Puts the room as the save says: the furniture that stood there from the start where it was moved to, or gone if it was thrown
    /// away, and every piece that was added. What the save names but the room no longer has, a kind, a site or a piece, is passed over
    /// and kept for the next save; what the save does not name stands where the room was built with it.
    /// </summary>
    public void InitFurniture()
    {
        Log.Debug("InitData-------------");
        foreach (var piece in Node.AllBelow<Furniture>(inactiveToo: true))
            standing[piece.standing ??= piece.PathIn(Node)] = piece;
        foreach (var path in Removed)
            if (standing.GetValueOrDefault(path) is { } gone && gone.Exists()) gone.Node.Destroy();

        // No more pieces are put back than the catalogue could have placed beside the furniture that stands here.
        var (claimed, within) = (new HashSet<Furniture>(), Bounds());
        var newPieces = FurnitureGlobal.maxFurnitureCountEachScene - standing.Values.Count(piece => piece.Exists());
        foreach (var record in Saved.OfType<FurnSaveData>())
        {
            var isNew = record.standing is null;
            if (!float.IsFinite(record.pos_W.X + record.pos_W.Y + record.pos_W.Z) || (isNew && newPieces <= 0)
                || Restored(record) is not { } piece || !claimed.Add(piece))
            {
                unplaced.Add(record);
                continue;
            }
            if (isNew) newPieces--;
            piece.SetFurnitureData(record, Node, within);
            Furnitures_InScene[record.siteType].Add(piece);
            AddStuffCount(1);
        }
        if (unplaced.Count > 0) Log.Warning($"{unplaced.Count} saved pieces have no place in {nowSceneType} now, and are kept as they are.");
        foreach (var piece in standing.Values.Where(piece => piece.Exists() && !claimed.Contains(piece)))
        {
            if (piece.Footprint?.Find<Collider>() is { Bounds: var footprint }) piece.endBounds = Box.Around(footprint.Center, footprint.Size);
            Furnitures_InScene[piece.siteType].Add(piece);
            AddStuffCount(1);
        }
        InitRollers();
    }

    /// <summary>Where a piece may stand, hang or lie: between the room's ends, from its floor's front up to the top of the view.</summary>
    Box Bounds()
    {
        var (left, right) = (Node["Left"].XY, Node["Right"].XY);
        return new(new(left.X, Math.Min(left.Y, -World.Camera!.HalfHeight)), new(right.X, World.Camera.HalfHeight));
    }

    // The piece that a record names: furniture that stood here, or a new piece of a kind that the catalogue still has for that site.
    Furniture? Restored(FurnSaveData record)
    {
        if (!SiteOrder.Contains(record.siteType)) return null;
        if (record.standing is { } path)
            return standing.GetValueOrDefault(path) is { } piece && piece.Exists() && piece.siteType == record.siteType ? piece : null;
        if (BanFurn.Instance.Entry(record.furnitureType) is not { } entry || entry.furnSitType != record.siteType) return null;
        if (World.Templates.Find(BanFurn.TemplateOf(entry)) is not { } template) return null;
        var spawned = template.Spawn(new Vec3(-500, 0, 0), Node).Get<Furniture>();
        (spawned.furnitureType, spawned.siteType) = (record.furnitureType, record.siteType);
        return spawned;
    }

    /// <summary>
    /// Writes the room's pieces into the save, rugs first, then the floor, the walls and the ceiling, and after them what could not be
    /// put back, so that the next start puts back these same pieces first; and which of the furniture that stood here from the start
    /// is gone.
    /// </summary>
    public void SaveAllFurnitureData()
    {
        Log.Debug("SaveData-------------");

        // A piece still gliding to its place is saved where it is going.
        foreach (var piece in Furnitures_InScene.Values.SelectMany(pieces => pieces)) piece.move_Tween?.Complete();
        var pieces = SiteOrder.SelectMany(site => Furnitures_InScene[site]).Where(piece => piece.Exists()).ToList();
        Record.furnitureDatas[nowSceneType] = [.. pieces.Select(piece => piece.GetFurnitureData(Node)), .. unplaced];
        var kept = pieces.Select(piece => piece.standing).OfType<string>().ToHashSet();
        Record.furnitureRemoved[nowSceneType] =
            [.. standing.Keys.Where(path => !kept.Contains(path)), .. Removed.Where(path => !standing.ContainsKey(path)).Distinct()];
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
