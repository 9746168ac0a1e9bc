namespace Ribbonbell.Content;

// The hairdresser's chairs, tools and dye machines, and the screens that give a friend a new hairstyle.
public static partial class Salon
{
    /// <summary>How many styles each screen shows.</summary>
    const int StylesAScreen = HairStyleScreen.SecondSet;

    static Node Styling(float x) => Corner("Styling", x,
        Scenery("Garland", "salon/bow-garland", at: (-5, 4.9)),
        Scenery("Poster", "salon/poster-curls", at: (3.95, 0.75)).Movable(furnitureType.decorate_035),
        Station("Station", x: -7, live: false,
            Toy("Comb", "salon/comb"),
            Carried("Scissors", "salon/scissors", Buzzing(SoundType.hairjiandao)),
            Spritzer("HairSpray", "salon/hair-spray", Sprays.Mist(heading: 170, "#d9f2fb"), SoundType.penhu)),
        Station("Station2", x: -2.6f, live: true,
            Blowing("HairDryer", "salon/hair-dryer", Sprays.Mist(heading: 180), SoundType.chuifengji),
            Toy("CurlingIron", "salon/curling-iron"),
            Carried("Clippers", "salon/clippers", Buzzing(SoundType.tidao))),
        Chair("Chair", "salon/styling-chair", at: (-7, -4.7)),
        Chair("Chair2", "salon/styling-chair", at: (-2.6, -4.7)),
        Shelf("DyeShelf", "salon/shelf", at: (1.15, 3.15),
            [Toy("DyeBottle", "salon/dye-bottle"), Toy("WigHead", "salon/wig-head"), Toy("DyeBowl", "salon/dye-bowl")])
            .Movable(furnitureType.decorate_040),
        DryerRack("DyeRack", at: (1.15, 0.75), [.. DyeColours.Select((colour, i) => DyeMachine($"DyeMachine{i + 1}", colour))]),
        Table("Trolley", "salon/trolley", at: (2.6, -3.3), [Toy("Hairbrush", "salon/hairbrush")],
            [Toy("HandMirror", "salon/hand-mirror"), Toy("HairBow", "salon/hair-bow")]),
        StyleScreen("StyleScreen", at: (6.15, -3.1), second: false, StylesAScreen),
        StyleScreen("StyleScreen2", at: (8.45, -3.1), second: true, StylesAScreen),
        Pet("Fan", "salon/wall-fan", at: (3.95, 3.95), SalonClips.Fan, SoundType.wind).Sorted(Layer.Fixture),
        Toy("Broom", "salon/broom", at: (-9.4, -3)),
        Bin("Bin", "salon/bin", at: (-4.8, -3.6)));

    /// <summary>The palette colours of the dye machines on the rack: four plain and four that blend.</summary>
    static readonly int[] DyeColours = [13, 9, 0, 2, 18, 21, 19, 25];

    /// <summary>A desk with a mirror over it, which may show live whoever sits in the chair below.</summary>
    static Node Station(string name, float x, bool live, params Node[] tools)
    {
        var (mirror, lens) = (Glowing("Mirror", "salon/mirror", at: (0, -0.1), CommonClips.Lit).Sorted(Layer.Fixture), Lens("Lens", (0, -2.2), 1.9f, Color.Hex("#f3fbfe")));
        return Group(name, (x, 0), live ? mirror.Live("salon/mirror", lens) : mirror, Table("Desk", "salon/styling-desk", at: (0, -3), tools), lens);
    }
}
