/*
 * Lists the characters with their skin, garment and hair, and derives the paths of their pictures.
 * Girl and Boy turn the short entries of Members into CastMember records, which hold a Hairdo
 * each. The order of Members matters outside this class: CharacterTray lines the figures up by it,
 * and Hairstyles numbers its styles by it. Moving an entry therefore changes both the tray and the
 * style numbers.
 */
namespace Ribbonbell.Content;

/// <summary>Who lives in the town, in the order in which they wait in the tray.</summary>
public static class Cast
{
    /// <summary>
    /// Hair codes run base, shade, shine, line, and have no "#", unlike the skin codes. Records
    /// compare by value, so if two members had equal hairdos, Hairstyles.Number would give the
    /// first one's index for both.
    /// </summary>
    public static IReadOnlyList<CastMember> Members { get; } =
    [
        Girl("Leah", Skin.Fair, "tea-length-gown", new("long-waves", "bf6d48", "a4593c", "e8a578", "6b3a34")),
        Boy("Aaron", Skin.Brown, "blue-check-suit", new("short-curls", "57404b", "45313b", "866573", "33222c")),
        Girl("Yoko", Skin.Porcelain, "qipao", new("twin-buns", "4b4568", "393453", "8782b3", "2b2640")),
        Boy("Connor", Skin.Fair, "sailor", new("side-part", "f7cf6e", "e3ad4c", "fff0b5", "96622f")),
        Girl("Gemma", Skin.Cocoa, "rainbow-sundress", new("puffs", "4d3438", "3c272c", "80595a", "2c1b21")),
        Boy("Dale", Skin.Porcelain, "dungarees", new("bowl", "ee9350", "d8763a", "ffc48c", "8c4528")),
        Girl("Hailey", Skin.Fair, "ballet-tutu", new("twin-tails", "ffdf85", "f2bd58", "fff7cf", "a36c35")),
        Boy("Nico", Skin.Honey, "baker", new("spikes", "3f4560", "31354c", "747ea6", "24263a")),
        Girl("Fiona", Skin.Porcelain, "florist", new("wild-curls", "e8703f", "cc5631", "ffab78", "853424")),
        Boy("Damon", Skin.Deep, "football-kit", new("flat-top", "403038", "31232b", "705560", "241820")),
        Girl("Ivy", Skin.Honey, "flower-girl", new("side-braid", "6f5643", "574233", "a58768", "3e2c26")),
        Boy("Owen", Skin.Peach, "ring-bearer", new("quiff", "9c6644", "805035", "cf9a6c", "553327")),
        Girl("Camalia", Skin.Fair, "strawberry-dress", new("ringlets", "ffaec6", "f288aa", "ffe1ea", "a84a6e")),
        Boy("Ryan", Skin.Cocoa, "surf-suit", new("locs", "6a4634", "523427", "a0724f", "35211c")),
        Girl("Brook", Skin.Tan, "swimsuit", new("ponytail", "5fc4c9", "3fa3b2", "b5f0ea", "2a6478")),
        Boy("Hymer", Skin.Tan, "prince-suit", new("curtains", "dfe2ec", "b8bed3", "ffffff", "666a8a")),
        Girl("Hazel", Skin.Brown, "lehenga", new("flick-bob", "7a4238", "62322d", "b06f58", "42211f")),
        Boy("Lyte", Skin.Porcelain, "dino-hoodie", new("feathers", "94c3f5", "709fe0", "dcefff", "435c9c")),
        Girl("Tilda", Skin.Peach, "raincoat", new("plaits", "d9a066", "bf824b", "f7d29c", "7d4c30")),
        Girl("Dolores", Skin.Tan, "choir-robe", new("top-knot", "b79ae0", "9a7bc9", "e6d6fb", "5d4488")),
    ];

    /// <summary>
    /// Only the skin is parsed into a Color here; the hair codes stay text. Face is left null, so
    /// the features come from the member's own name.
    /// </summary>
    static CastMember Girl(string name, string skin, string garment, Hairdo hair) =>
        new(name, IsBoy: false, Color.Hex(skin), garment, hair);
    /// <summary>
    /// Copies what Girl makes and changes only IsBoy, so a change to how Girl fills a record
    /// reaches the boys too.
    /// </summary>
    static CastMember Boy(string name, string skin, string garment, Hairdo hair) => Girl(name, skin, garment, hair) with { IsBoy = true };

    internal static class Skin
    {
        /// <summary>
        /// The tones darken step by step from Porcelain to Deep.
        /// </summary>
        public const string Porcelain = "#ffe9dc", Fair = "#ffdcc4", Peach = "#fcd0ae", Honey = "#f0bf92";
        public const string Tan = "#dfa678", Brown = "#c98d66", Cocoa = "#ad7450", Deep = "#946044";
    }
}

/// <summary>One character's looks. Her eyes, brows and smile are a picture of her own.</summary>
/// <param name="Face">Whose eyes, brows and smile these are, when they are another's.</param>
public sealed record CastMember(string Name, bool IsBoy, Color Skin, string Garment, Hairdo Hair, string? Face = null)
{
    public string Features => $"cast/features/{(Face ?? Name).ToLowerInvariant()}";
}

/// <summary>A hairstyle and the colour codes of its four layers.</summary>
public sealed record Hairdo(string Style, string Base, string Shade, string Shine, string Line)
{
    /// <summary>
    /// The style alone picks the drawing, so hairdos that differ only in colour share one: "bowl"
    /// gives "cast/hair/bowl".
    /// </summary>
    public string Picture => $"cast/hair/{Style}";
}
