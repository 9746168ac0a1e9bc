using System.Globalization;

namespace Ribbonbell.Game;

/// <summary>One row of the food table: what a food is made of, whether it can be cut, and its colour.</summary>
public sealed record FoodInfo
{
    /// <summary>A food with a negative id never combines.</summary>
    public short id { get; init; }

    /// <summary>Shared by the whole food and its cut piece.</summary>
    public string name { get; init; } = "";

    /// <summary>The two foods that make this one, in either order.</summary>
    public int cid1 { get; init; }

    public int cid2 { get; init; }

    /// <summary>The pictures of the whole food and of its cut piece; "none" where there is no such thing.</summary>
    public string? pic { get; init; }

    public string? pic2 { get; init; }

    /// <summary>Not zero: it can be cut and piled.</summary>
    public byte stack { get; init; }

    /// <summary>Three, four, six or eight hexadecimal digits, with or without a leading "#".</summary>
    public string? color { get; init; }

    public uint foodType { get; init; }

    public uint GetFoodType() => foodType;

    /// <summary>Opaque black if the text is no colour.</summary>
    public Color GetColor()
    {
        var digits = color is ['#', .. var rest] ? rest : color ?? "";
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6) digits += "ff";
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? new(Channel(rgba >> 24), Channel(rgba >> 16), Channel(rgba >> 8), Channel(rgba))
            : Color.Black;

        static float Channel(uint bits) => (bits & 0xff) / 255f;
    }
}
