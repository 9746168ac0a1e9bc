namespace Ribbonbell.Game;

/// <summary>
/// What one nail carries: a polish, a pattern, and the stickers and rhinestones placed on it, each kind by the order of placing. A
/// copy has its own polish, pattern and flag, and shares the tables of stickers and rhinestones with the record it was copied from.
/// </summary>
public sealed class ItemData
{
    /// <summary>The index that stands for no polish or no pattern.</summary>
    public const int None = 100;

    /// <summary>The first polish, the second polish and the pattern, each an index into the game's lists, or <see cref="None"/>.</summary>
    public int color1 = None, color2 = None, huawenindex = None;

    /// <summary>A polish or pattern has been painted on the nail to the full.</summary>
    public bool ischanged;

    /// <summary>Sticker kind → entry number → where it sits on the nail; the same for rhinestones.</summary>
    public Dictionary<int, Dictionary<int, Vec2>> tietu = [], zhuangshi = [];

    public void Init()
    {
        (color1, color2, huawenindex, ischanged) = (None, None, None, false);
        (tietu, zhuangshi) = ([], []);
    }

    public ItemData Copy() => (ItemData)MemberwiseClone();

    /// <summary>Takes the polish, pattern and flag of another record; the tables stay as they are.</summary>
    public void TakeLooks(ItemData other) =>
        (color1, color2, huawenindex, ischanged) = (other.color1, other.color2, other.huawenindex, other.ischanged);

    /// <summary>Adds a decoration of a kind under the next entry number, and says which that is.</summary>
    public static int Place(Dictionary<int, Dictionary<int, Vec2>> table, int kind, Vec2 at)
    {
        if (!table.TryGetValue(kind, out var entries)) table[kind] = entries = [];
        var entry = entries.Count;
        entries[entry] = at;
        return entry;
    }
}
