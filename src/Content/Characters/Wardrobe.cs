/*
 * Names what can be worn and builds the nodes that show a garment off a body. Garment names come
 * from the clothes table, and the picture map is derived from them through PicturesOf.
 * LooseGarment builds on Stand, which borrows the empty garment slots of Puppet.
 */
using static Ribbonbell.Game.TouShiEnum;

namespace Ribbonbell.Content;

/// <summary>Everything that there is to wear.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Must stay above Atlas: static initialisers run in textual order, and Atlas reads this list.
    /// </summary>
    public static IReadOnlyList<string> Garments { get; } = [.. ClothesSavePos.ReadJson().AllClothesData.Keys];

    /// <summary>
    /// Flattened from kind-to-names into name-to-kind, so "top-hat" gives hat. A name listed twice,
    /// even under two kinds, makes ToDictionary throw.
    /// </summary>
    public static IReadOnlyDictionary<string, TouShiEnum> HeadWear { get; } = new (TouShiEnum Kind, string[] Names)[]
    {
        (hat, ["top-hat", "gold-crown", "sun-hat", "chef-hat", "sailor-cap", "flower-crown", "pearl-tiara", "party-hat"]),
        (tousha, ["cathedral-veil", "rose-veil", "bow-veil", "star-veil"]),
        (glasses, ["round-glasses", "heart-glasses", "star-glasses", "sunglasses"]),
        (eyeMask, ["sleep-mask", "masquerade-mask", "hero-mask"]),
        (hoods, ["bunny-hood", "bear-hood", "frog-hood", "unicorn-hood"]),
        (erhuan, ["pearl-earrings", "heart-earrings", "star-earrings", "flower-earrings"]),
        (faceMask, ["cucumber-mask", "strawberry-mask", "panda-mask"]),
    }.SelectMany(group => group.Names.Select(name => (name, group.Kind))).ToDictionary();

    public static IReadOnlyList<string> Wings { get; } = ["angel-wings", "butterfly-wings", "fairy-wings", "dragon-wings"];

    /// <summary>The picture for each name that the clothes table and the rules use: "qipao_CBody", "qipao_hold", "qipao_jia".</summary>
    public static IReadOnlyDictionary<string, string> Atlas { get; } = Garments.SelectMany(PicturesOf).ToDictionary();

    /// <summary>
    /// Sets canInTrash on the caller's own rules object, or on a new one when none is given.
    /// </summary>
    public static Node LooseGarment(UndressedClothes? rules = null)
    {
        (rules ??= new()).canInTrash = true;
        var pile = Container("Pile", new Vessel { limitWidth = true, onlyInclude = true }, Box.Around((0, 0.7), (1, 0.4)), (0, 0.6));
        // Starts hidden, unusable and without a garment; the inverse scale cancels an enlargement
        // by dragScale.
        var outfit = Stand("Outfit", garment: null).Scaled(1 / MyConst.dragScale).Hidden().Set<SetClothes>(slot => slot.canUse = false);
        return Group("LooseGarment", pile, outfit).Sorted().With(new Sprite(), new BoxCollider(), rules);
    }

    /// <summary>A garment laid out as on a body, with no body in it.</summary>
    public static Node Stand(string name, string? garment) => Puppet.Slots(capeLift: WardrobeClothes_CharacterLike.CapeDrop).Named(name)
        .With(new SetClothes { clothesName = garment }, new WardrobeClothes_CharacterLike());

    /// <summary>
    /// For "qipao", the slot CBody gives "qipao_CBody" with the picture "wardrobe/qipao#CBody".
    /// Renaming a BodyEnum member therefore changes both the key and the drawing part looked up.
    /// </summary>
    static IEnumerable<(string Name, string Art)> PicturesOf(string garment) =>
    [
        .. Enum.GetNames<BodyEnum>().Select(slot => ($"{garment}_{slot}", $"wardrobe/{garment}#{slot}")),
        ($"{garment}_hold", $"wardrobe/{garment}#Held"),
        ($"{garment}_jia", $"wardrobe/{garment}#Hanging"),
    ];
}
