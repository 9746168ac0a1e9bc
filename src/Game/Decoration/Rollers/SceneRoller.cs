namespace Ribbonbell.Game;

/// <summary>What a paint roller paints: the floor or the walls.</summary>
public enum RollerType { floorTile, wallpaper }

/// <summary>
/// A floor or a wall that a child can paint with a roller. While a roller is over it the new pattern shows around the roller; let go,
/// and the pattern spreads out from there over the whole surface in a second, and stays.
/// </summary>
public sealed class SceneRoller : Component
{
    const float SpreadSeconds = 1;

    /// <summary>How far around the roller the previewed pattern shows at rest, and how far it has spread when the sweep ends.</summary>
    public static readonly (float AtRest, float Spread) RangeVal = (1, 20);

    public static readonly Color DefColor = Color.White;

    public RollerType rollerType;

    /// <summary>The committed pattern over the surface's own picture, and the preview that spreads over both.</summary>
    public required PatternFill pattern, preview;

    /// <summary>The committed pattern, <see cref="furnitureType.none"/> while the surface shows its own picture; and the previewed one.</summary>
    public furnitureType furnType { get; private set; }
    public furnitureType subFurnType { get; private set; }

    public ValueTween? rangeTween { get; private set; }

    float threshold = RangeVal.AtRest;
    Vec2 effectPos;

    /// <summary>The picture of a pattern, which its item in the list shows too.</summary>
    public static Art PatternOf(furnitureType kind) => $"patterns/{kind}";

    /// <summary>The patterns that this surface may be given: their pictures are prepared with the room.</summary>
    public override IEnumerable<Art> Pictures => BanFurn.Instance.FurnDataDic.Values
        .Where(entry => entry.furnSitType == SiteOf(rollerType)).Select(entry => PatternOf(entry.furnType));

    public static FurnitureSiteType SiteOf(RollerType kind) => kind == RollerType.floorTile ? FurnitureSiteType.floorTile : FurnitureSiteType.wallpaper;

    /// <summary>The world area that the surface covers.</summary>
    public Box Bounds => pattern.Bounds;

    public bool Contains(Vec2 worldPoint) => Bounds.Contains(worldPoint);

    public void EnterHandle(furnitureType kind, Color color)
    {
        rangeTween?.Complete();
        subFurnType = kind;
        (preview.Tile, preview.Color) = (PatternOf(kind), color);
        preview.Scale = ScaleOf(kind);
        threshold = RangeVal.AtRest;
        Show();
        preview.Node.Active = true;
    }

    public void OverHandle(Vec2 at)
    {
        effectPos = at;
        Show();
    }

    public void ExitHandle()
    {
        preview.Node.Active = false;
        threshold = RangeVal.AtRest;
        subFurnType = furnitureType.none;
    }

    /// <summary>The roller is let go over the surface: its pattern sweeps out over all of it.</summary>
    public void MouseDownHandle()
    {
        if (subFurnType == furnitureType.none) return;
        SoundType.putRoller.Play();
        rangeTween = Tweens.Value(Node, () => threshold, value =>
        {
            threshold = value;
            Show();
        }, RangeVal.Spread, SpreadSeconds);
        rangeTween.Then(ClickHandle);
    }

    public void ClickHandle()
    {
        rangeTween = null;
        if (subFurnType == furnitureType.none) return;
        Commit(subFurnType, preview.Color);
        ExitHandle();
    }

    /// <summary>A sweep still running ends at once, so that what is saved is what the child chose.</summary>
    public void CompleteSpread() => rangeTween?.Complete();

    public RollerSaveData GetFloorTileData() => new()
    {
        furnitureType = furnType,
        siteType = FurnitureSiteType.floorTile,
        parentPath = Name,
        colorHex = ToHex(pattern.Color),
    };

    /// <summary>Puts a saved pattern back. A record of no pattern, of a pattern the catalogue lacks or of a spoilt colour is passed over.</summary>
    public bool SetFloorTileData(RollerSaveData record)
    {
        if (record.furnitureType == furnitureType.none) return true;
        if (BanFurn.Instance.Entry(record.furnitureType) is not { } entry || entry.furnSitType != SiteOf(rollerType)) return false;
        if (!TryParseHex(record.colorHex, out var color)) return false;
        Commit(record.furnitureType, color);
        return true;
    }

    public static string ToHex(Color color) =>
        $"{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    public static bool TryParseHex(string? hex, out Color color)
    {
        color = DefColor;
        if (hex is not { Length: 6 } || !uint.TryParse(hex, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var rgb)) return false;
        color = new Color(((rgb >> 16) & 0xff) / 255f, ((rgb >> 8) & 0xff) / 255f, (rgb & 0xff) / 255f, 1);
        return true;
    }

    static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    static float ScaleOf(furnitureType kind) => BanFurn.Instance.Entry(kind)?.maskRatio is > 0 and var ratio ? ratio : 1;

    void Commit(furnitureType kind, Color color)
    {
        furnType = kind;
        (pattern.Tile, pattern.Color, pattern.Scale) = (PatternOf(kind), color, ScaleOf(kind));
        pattern.Node.Active = true;
    }

    void Show() => preview.Within = (effectPos, threshold);

    protected override void OnCreated()
    {
        pattern.Node.Active = false;
        preview.Node.Active = false;
    }
}
