/*
 * Builds the Vestry corner of Church: the furniture, what is shut inside it and what lies about.
 * Vestry nests the contents of each cupboard and drawer in the call that makes it, so a thing's
 * position is relative to its holder. WaterCooler is split off because its parts are measured from
 * a single drawing. The gold key's rule object is the one piece of state shared between two nodes.
 */
namespace Ribbonbell.Content;

// The locked cupboard, the robes and the day bed.
public static partial class Church
{
    static Node Vestry(float x)
    {
        // The cupboard and the carried GoldKey must get this same object, which is what ties the
        // key to its lock. A new KeyToy made in either call would break that tie.
        var goldKey = new KeyToy();
        // In the cupboards, each inner list of inside is one row, so LockedCupboard has two and
        // Sideboard one, while the list after it stands on top. The NightStand drawer takes a flat
        // list instead.
        return Corner("Vestry", x,
            Balls.Friendship("Vestry", at: (6.3, -1.25)),
            Balls.Hate("Vestry", at: (-2, -4.7)),
            SkyWindow("Window", "church/vestry-window", at: (4.9, 0.2)),
            Scenery("Picture", "church/chapel-picture", at: (-3.4, 2.9)).Movable(furnitureType.decorate_032),
            TalkingClock("TalkingClock", "church/talking-clock", at: (-7.2, 2.4)),
            Rug("Rug", "church/oval-rug", at: (3.6, -4.4)).Movable(furnitureType.keting_046),
            LockedCupboard("LockedCupboard", "church/locked-cupboard", at: (-7, -3), goldKey,
                inside:
                [
                    [BoxKey("HeartKey", "church/heart-key"), Garment("choir-robe")],
                    [Toy("Certificate", "church/scroll", at: (-0.85, 0)), HeadWear("star-veil", at: (0.38, 0))],
                ],
                [Toy("CupboardVase", "church/lily-vase"), Candle("CupboardCandle")]),
            Cupboard("Sideboard", "church/sideboard", at: (-3.2, -3.1),
                inside: [[Food("Croissant", rules: new Food_F()), Food("Grapes")]],
                [LockedBox("TreasureBox", "church/treasure-box"), Cup("Glass", rules: new Cup_PickWater_F())]),
            WaterCooler(at: (-0.4, -3.05)),
            Shelf("RobeLedge", "church/wall-ledge", at: (0.6, 1.9),
            [
                Garment("flower-girl", at: (-1.1, 0)), Garment("ring-bearer", at: (0.15, 0), rules: new UndressedClothes_F()),
                HeadWear("party-hat", at: (1.25, 0), wear: new TouShi_F()),
            ]).Movable(furnitureType.decorate_038),
            Drawer("NightStand", "church/night-stand", at: (1.5, -3.1), inside: [Toy("Letter", "church/envelope")],
                    [LivelyToy("AlarmClock", "church/alarm-clock", ChurchClips.Jingle, Trick(SoundType.kaoxiangtime), at: (0.45, 0))])
                .With(Lamp("BedsideLamp", "church/bedside-lamp", at: (-0.4, 1.51)).Depth(-0.1f)),
            Bed("DayBed", "church/day-bed", at: (5, -3.3)).Movable(furnitureType.furniture_058),
            Garment("star-pyjamas", at: (6.2, -4.9)),
            Bin("Bin", "church/bin", at: (8.4, -3.1)),
            Carried("GoldKey", "church/gold-key", goldKey, at: (-4.9, -4.5)),
            Toy("Slipper", "church/slippers", at: (3.4, -4.5)),
            Toy("OtherSlipper", "church/slippers", at: (4.5, -4.7)));
    }

    static Node WaterCooler(Vec2 at)
    {
        const string Cooler = "church/water-cooler";
        // The spout's box is read from the drawing's "Spout" mark. The group has no offset of its
        // own, so the mark's coordinates hold only while the spout hangs directly on the cooler.
        var spout = Group("Spout").With(
            new BoxCollider(Drawing.Load(Cooler).GetMark("Spout").Box),
            new FoodTitle { foodType = FoodEnum.waterMachine, foodName = "water" });
        return Pet("WaterCooler", Cooler, at, ChurchClips.Cooler, SoundType.paopao)
            .With(spout, TopOf(Cooler, new Vessel { maxCount = 1, onlyInclude = true, limitWidth = true }), Footprint(Cooler));
    }
}
