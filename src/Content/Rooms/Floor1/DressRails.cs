/*
 * Lays out the corner with the clothes rails, the shoe cubbies and the sewing table. DressRails
 * lists the pieces with their positions within the corner, and x places the corner in the room.
 * Hangers supplies the garments for both rails by matching names to the hook marks in a rail's
 * drawing, while other toys are handed straight to the shelf, table or cubbies that hold them.
 */
namespace Ribbonbell.Content;

// Gowns and suits on their rails, the shoes, and the sewing table.
public static partial class BridalShop
{
    /// <summary>
    /// Each rail's art is named twice, once for the furniture and once for Hangers, and the cubbies
    /// repeat theirs for Cubbies. Change both together, or the contents will be placed by the marks
    /// of a different drawing. The two glass slippers share one picture but have separate node
    /// names, as do the spare roll and spool and the ones on the furniture.
    /// </summary>
    static Node DressRails(float x) => Corner("DressRails", x,
        Garland("Garland", x: 4.2f),
        Scenery("SuitPoster", "bridal-shop/suit-poster", at: (4.9, 2.9)).Scaled(0.8f),
        Rug("Rug", "bridal-shop/lace-rug", at: (-4.4, -4.4)).Movable(furnitureType.keting_001),
        Shelf("WallRail", "bridal-shop/wall-rail", at: (-4.4, 3),
            [
                Tray("StripedBox", "bridal-shop/hat-box"), Toy("Gloves", "bridal-shop/gloves"),
                HeadWear("top-hat"), HeadWear("sun-hat"),
                Toy("Fan", "bridal-shop/fan"),
            ])
            .With(Hangers("bridal-shop/wall-rail", "snowflake-gown", "qipao", "starlight-gown", "lehenga", "tea-length-gown")),
        Table("FloorRail", "bridal-shop/dress-rail", at: (-4.4, -3.05))
            .With(Hangers("bridal-shop/dress-rail", "mermaid-gown", "prince-suit", "tiered-gown", "blue-check-suit", "white-tuxedo")),
        Table("ShoeCubbies", "bridal-shop/shoe-cubbies", at: (4.9, -3.05),
                [Toy("FabricRoll", "bridal-shop/fabric-roll"), Toy("RibbonReel", "bridal-shop/ribbon-reel")])
            .With(Cubbies("bridal-shop/shoe-cubbies",
                Toy("GlassSlipper", "bridal-shop/glass-slipper"), Toy("RoseShoe", "bridal-shop/rose-shoe"),
                Toy("BalletShoe", "bridal-shop/ballet-shoe"), Toy("GroomShoe", "bridal-shop/groom-shoe"),
                Toy("LaceBoot", "bridal-shop/lace-boot"), Toy("OtherGlassSlipper", "bridal-shop/glass-slipper"))),
        Scenery("DressPoster", "bridal-shop/dress-poster", at: (9.4, 2.9)).Scaled(0.85f),
        Shelf("ThreadShelf", "bridal-shop/wall-shelf", at: (9.3, 0.9),
            [
                Toy("Spool", "bridal-shop/spool"), Toy("Pincushion", "bridal-shop/pincushion"),
                Toy("TapeMeasure", "bridal-shop/tape-measure"),
            ]).Movable(furnitureType.decorate_037),
        Table("SewingTable", "bridal-shop/sewing-table", at: (9.3, -3.3),
        [
            LivelyToy("SewingMachine", "bridal-shop/sewing-machine", BridalShopClips.SewingMachine,
                new AnimToys_F { animName = "sew", dragSound = SoundType.fengrenji, hitCharaTitles = [] }, at: (-0.6, 0)),
            LivelyToy("Scissors", "bridal-shop/scissors", BridalShopClips.Wiggle, Trick(SoundType.jiandao), at: (1.1, 0)),
        ]),
        FirstVisit("Aaron", at: (1.35, -4.1)),
        Toy("SpareRoll", "bridal-shop/fabric-roll", at: (7.3, -4.5)),
        Toy("SpareSpool", "bridal-shop/spool", at: (8.6, -4.8)));

    /// <summary>
    /// Pairs hooks and garments by position, so the garment list follows the order in which
    /// MarksLike returns the hooks. Zip stops at the shorter list: six garments on a rail with five
    /// hooks would lose the sixth without an error. Each hanger takes its hook's Id as its name and
    /// sits 0.1 above the mark. The result is lazy, so every pass over it builds new hangers.
    /// </summary>
    static IEnumerable<Node> Hangers(string rail, params string[] garments) =>
        Drawing.Load(rail).MarksLike("Hook").Zip(garments, (hook, garment) => Hanger(hook.Id, garment, hook.Center + Vec2.Up * 0.1f));
}
