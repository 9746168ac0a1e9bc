namespace Ribbonbell.Game;

/// <summary>
/// The furniture catalogue: one entry for each kind that the editor offers, in the order in which its lists show them, read from
/// the table "Furniture/BanFurnConfig".
/// </summary>
public sealed class BanFurn : PlainSingleton<BanFurn>
{
    public const string TablePath = "Furniture/BanFurnConfig";

    const int Fields = 6;

    IReadOnlyDictionary<furnitureType, FurnData>? table;

    /// <summary>The entries in the table's order. A table that cannot be read is read again at the next look.</summary>
    public IReadOnlyDictionary<furnitureType, FurnData> FurnDataDic => table ??= Parse(Assets.Csv(TablePath)
        ?? throw new ContentException($"There is no table \"{TablePath}\"."));

    /// <summary>The entry of a kind, if the catalogue has one.</summary>
    public FurnData? Entry(furnitureType kind) => FurnDataDic.GetValueOrDefault(kind);

    /// <summary>The template of a kind: its folder is its list.</summary>
    public static string TemplateOf(FurnData entry) => $"Furniture/{entry.furnTitle}/{entry.furnType}";

    /// <summary>
    /// Reads the table: a header line, then a line to an entry with its kind, site, bottom alignment ("0" is false), list, pattern scale
    /// and room. A line that is short, names no such kind or site, has no number for its scale or repeats a kind spoils the whole table.
    /// </summary>
    public static IReadOnlyDictionary<furnitureType, FurnData> Parse(string text)
    {
        var entries = new OrderedDictionary<furnitureType, FurnData>();
        foreach (var (number, line) in text.Trim().Split('\n').Index().Skip(1))
        {
            var fields = line.Trim().Split(',');
            if (fields.Length < Fields) throw Fault(number, "has fewer than six fields");
            if (!Enum.TryParse<furnitureType>(fields[0], out var kind) || !Enum.IsDefined(kind) || int.TryParse(fields[0], out _))
                throw Fault(number, $"names no kind \"{fields[0]}\"");
            if (!Enum.TryParse<FurnitureSiteType>(fields[1], out var site) || !Enum.IsDefined(site) || int.TryParse(fields[1], out _))
                throw Fault(number, $"names no site \"{fields[1]}\"");
            var ratio = 0f;
            if (fields[4] != "" && !float.TryParse(fields[4], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out ratio))
                throw Fault(number, $"has no number for its scale: \"{fields[4]}\"");
            if (!entries.TryAdd(kind, new(kind, site, fields[2] != "0", fields[3], ratio, fields[5])))
                throw Fault(number, $"lists {kind} a second time");
        }
        return entries;

        static ContentException Fault(int line, string what) => new($"Line {line + 1} of the table \"{TablePath}\" {what}.");
    }

    /// <summary>
    /// The table as the authors export it: a first line that the reader passes over, then a line to an entry with all six fields that
    /// the reader needs, the pattern scale written only for floor tiles and wallpapers.
    /// </summary>
    public static string Export(IEnumerable<FurnData> entries)
    {
        var text = new System.Text.StringBuilder("1111111\n");
        foreach (var entry in entries)
        {
            var patterned = entry.furnSitType is FurnitureSiteType.floorTile or FurnitureSiteType.wallpaper;
            var ratio = patterned ? entry.maskRatio.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
            text.Append($"{entry.furnType},{entry.furnSitType},{(entry.isAlighButtom ? 1 : 0)},{entry.furnTitle},{ratio},{entry.whichRoom}\n");
        }
        return text.ToString();
    }
}

/// <summary>One kind in the catalogue: where it goes, which list shows it, and in which rooms.</summary>
/// <param name="whichRoom">"common" for every room, empty for a floor or wall pattern of every room, or the one room's name.</param>
public sealed record FurnData(
    furnitureType furnType, FurnitureSiteType furnSitType, bool isAlighButtom, string furnTitle, float maskRatio, string whichRoom)
{
    public const string Everywhere = "common";

    /// <summary>The catalogue offers it in the room.</summary>
    public bool IsIn(SceneNameType room) => whichRoom is Everywhere or "" || whichRoom == room.ToString();
}
