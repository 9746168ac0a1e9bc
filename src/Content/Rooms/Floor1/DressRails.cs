namespace Ribbonbell.Content;

public static partial class BridalShop
{
    static Node DressRails(float x) => Corner("DressRails", x,
        Garland("Garland", x: 4.2f),
        Scenery("SuitPoster", Shop + "suit-poster", at: (4.9, 2.9)).Scaled(0.8f),
        Rug("Rug", Shop + "lace-rug", at: (-4.4, -4.4)),
        Shelf("WallRail", Shop + "wall-rail", at: (-4.4, 3),
            [
                Tray("StripedBox", Shop + "hat-box"), Toy("Gloves", Shop + "gloves"),
                HeadWear("top-hat"), HeadWear("sun-hat"),
                Toy("Fan", Shop + "fan"),
            ])
            .With(Hangers(Shop + "wall-rail", "snowflake-gown", "qipao", "starlight-gown", "lehenga", "tea-length-gown")),
        Table("FloorRail", Shop + "dress-rail", at: (-4.4, -3.05))
            .With(Hangers(Shop + "dress-rail", "mermaid-gown", "prince-suit", "tiered-gown", "blue-check-suit", "white-tuxedo")),
        Table("ShoeCubbies", Shop + "shoe-cubbies", at: (4.9, -3.05),
                [Toy("FabricRoll", Shop + "fabric-roll"), Toy("RibbonReel", Shop + "ribbon-reel")])
            .With(Cubbies(Shop + "shoe-cubbies",
                Toy("GlassSlipper", Shop + "glass-slipper"), Toy("RoseShoe", Shop + "rose-shoe"),
                Toy("BalletShoe", Shop + "ballet-shoe"), Toy("GroomShoe", Shop + "groom-shoe"),
                Toy("LaceBoot", Shop + "lace-boot"), Toy("OtherGlassSlipper", Shop + "glass-slipper"))),
        Scenery("DressPoster", Shop + "dress-poster", at: (9.4, 2.9)).Scaled(0.85f),
        Shelf("ThreadShelf", Shop + "wall-shelf", at: (9.3, 0.9),
            [Toy("Spool", Shop + "spool"), Toy("Pincushion", Shop + "pincushion"), Toy("TapeMeasure", Shop + "tape-measure")]),
        Table("SewingTable", Shop + "sewing-table", at: (9.3, -3.3),
        [
            LivelyToy("SewingMachine", Shop + "sewing-machine", ShopClips.SewingMachine,
                new AnimToys_F { animName = "sew", dragSound = SoundType.fengrenji, hitCharaTitles = [] }, at: (-0.6, 0)),
            LivelyToy("Scissors", Shop + "scissors", ShopClips.Wiggle, Trick(SoundType.jiandao), at: (1.1, 0)),
        ]),
        FirstVisit("Aaron", at: (1.35, -4.1)),
        Toy("SpareRoll", Shop + "fabric-roll", at: (7.3, -4.5)),
        Toy("SpareSpool", Shop + "spool", at: (8.6, -4.8)));

    static IEnumerable<Node> Hangers(string rail, params string[] garments) =>
        Drawing.Load(rail).MarksLike("Hook").Zip(garments, (hook, garment) => Hanger(hook.Id, garment, hook.Center + Vec2.Up * 0.1f));
}
