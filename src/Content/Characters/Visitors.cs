namespace Ribbonbell.Content;

/// <summary>
/// The salon's customers: children from beyond the town who come up in the lift to be made pretty. Each has a face of the cast, and
/// hair and clothes of her own.
/// </summary>
public static class Visitors
{
    public static IReadOnlyList<CastMember> Members { get; } =
    [
        Girl("Rosa", Cast.Skin.Tan, "rose-garden-gown", new("ponytail", "a5493d", "8a3a31", "d98a6c", "5c2520"), face: "Ivy"),
        Boy("Pip", Cast.Skin.Fair, "star-pyjamas", new("bowl", "8a5a3c", "70462e", "c08b62", "4a2c1e"), face: "Owen"),
        Girl("Juno", Cast.Skin.Deep, "snowflake-gown", new("puffs", "2f2430", "241b26", "5e4a5e", "170f18"), face: "Gemma"),
        Boy("Milo", Cast.Skin.Peach, "white-tuxedo", new("short-curls", "e8894a", "cc6c35", "ffbf8a", "86411f"), face: "Dale"),
        Girl("Suki", Cast.Skin.Porcelain, "starlight-gown", new("flick-bob", "2e2f45", "232436", "626585", "15162a"), face: "Yoko"),
        Boy("Theo", Cast.Skin.Brown, "black-tailcoat", new("quiff", "3d2a24", "2f1f1b", "6b4c40", "1e1310"), face: "Aaron"),
        Girl("Lulu", Cast.Skin.Honey, "tiered-gown", new("twin-tails", "c9b0f2", "a98fdc", "eee3ff", "6a559c"), face: "Hailey"),
        Girl("Zara", Cast.Skin.Cocoa, "mermaid-gown", new("long-waves", "4a2e26", "3a231d", "7d5446", "24140f"), face: "Hazel"),
    ];

    static CastMember Girl(string name, string skin, string garment, Hairdo hair, string face) =>
        new(name, IsBoy: false, Color.Hex(skin), garment, hair, face);

    static CastMember Boy(string name, string skin, string garment, Hairdo hair, string face) =>
        Girl(name, skin, garment, hair, face) with { IsBoy = true };
}
