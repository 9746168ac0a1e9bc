/*
 * Lays out the entrance corner, with its gifts and guest book, and prepares the treasures that can
 * appear on its floor. The Treasures list is the one source: the pictures and the templates are
 * both made from it in the same order, so one index means the same treasure in each. RewardFloor
 * hands the templates to the component that creates rewards. Gallery places that floor with the
 * rest of the pieces.
 */
using Ribbonbell.Game.Cafe;

namespace Ribbonbell.Content;

// The way in from the garden, with the gifts and the guest book, and the floor where the cafe's rewards stand.
public static partial class Church
{
    /// <summary>The treasures that guests of honour leave at the cafe, in the order of the cafe's pictures of them.</summary>
    static readonly string[] Treasures =
    [
        "crown", "tiara", "treasure-chest", "trophy", "crystal-swan", "music-box", "golden-harp", "unicorn-statue", "snow-globe",
        "pearl-necklace", "jewel-egg", "star-wand", "golden-carriage",
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so Treasures must stay above this and the
    /// templates, or they would read it as null. Each name needs a drawing under treasures/.
    /// </summary>
    public static IReadOnlyList<Art> TreasurePictures { get; } = [.. Treasures.Select(name => (Art)$"treasures/{name}")];

    /// <summary>
    /// The lambda builds a new node whenever a template is used, so nothing is made here but the
    /// recipes.
    /// </summary>
    static readonly IReadOnlyList<Template> TreasureProps =
        [.. Treasures.Select(name => new Template(Capitalised(name), () => Treasure(name)))];

    /// <summary>
    /// Treasures are set not to be rebuilt and not to start in a vessel, unlike the plain toys
    /// placed on the furniture.
    /// </summary>
    static Node Treasure(string name) =>
        Carried(Capitalised(name), $"treasures/{name}", new Toys { canRebuild = false }).With(new RewardItem())
            .Set<Toys>(treasure => treasure.startInVessel = false);

    /// <summary>
    /// Turns an art name into a node name: "crystal-swan" becomes "CrystalSwan". An empty name or a
    /// doubled hyphen would leave an empty word, and word[0] would throw.
    /// </summary>
    static string Capitalised(string name) => string.Concat(name.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>The floor in front of the showcase, where the rewards come to stand.</summary>
    static Node RewardFloor()
    {
        // A strip 11.2 wide and 1.2 deep, in front of the showcase. It is kept in a local because
        // the node is also its own component's target.
        var floor = FishRange("RewardFloor", (-8.4, -4.1), (2.8, -4.1), (2.8, -5.3), (-8.4, -5.3)).Node;
        // The same template list goes to both components, so a treasure added to Treasures reaches
        // both.
        return floor.With(new CreateRewardObjs { rewardObjs = TreasureProps, tarTf = floor }, Foreseen.Of(TreasureProps));
    }

    /// <summary>
    /// The showcase's four lists fill its separate tops in order, so moving a toy to another list
    /// moves it to another top.
    /// </summary>
    static Node Gallery(float x) => Corner("Gallery", x,
        RewardFloor(),
        Scenery("Swag", "church/flower-swag", at: (0, 4.2)),
        Scenery("Banner", "church/banner", at: (-4.3, 3.6)).Movable(furnitureType.decorate_031),
        Window("Rings", x: 6),
        Pillar(x: 9),
        Rug("Rug", "church/oval-rug", at: (0, -4.35)).Movable(furnitureType.keting_046),
        DoorOut("GardenDoor", "church/garden-door", at: (-7.3, Skirting), to: SceneNameType.Floor3),
        Table("Showcase", "church/gallery", at: (0, -3),
            [
                Toy("CakeTopper", "church/cake-topper"), Toy("HeartGift", "church/heart-gift"), Toy("TallGift", "church/tall-gift"),
                LivelyToy("Camera", "church/camera", ChurchClips.Jingle, Trick(SoundType.paizhao)), Toy("FavourBag", "church/favour-bag"),
            ],
            [Toy("ChinaDove", "church/china-dove")],
            [Toy("LovingCup", "church/goblet")],
            [Toy("ChinaAngel", "church/china-angel")]),
        Table("GuestTable", "church/book-table", at: (6, -3.4),
        [
            Toy("GuestBook", "church/guest-book", at: (-0.9, 0)), Toy("Quill", "church/quill", at: (0.3, 0)),
            Toy("Card", "church/envelope", at: (1.2, 0)),
        ]).Movable(furnitureType.furniture_059),
        FirstVisit("Dolores", at: (-4.3, -4.2)),
        LivelyToy("Confetti", "church/confetti-cone", ChurchClips.Confetti, Trick(SoundType.boom3), at: (3.6, -4.7)).Lying(),
        LivelyToy("Bubbles", "church/bubbles", ChurchClips.Bubbles, Trick(SoundType.paopao), at: (5.6, -4.8)),
        Toy("FloorGift", "church/tall-gift", at: (6.9, -4.6)));
}
