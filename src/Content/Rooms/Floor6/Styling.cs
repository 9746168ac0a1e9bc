namespace Ribbonbell.Content;

// The hairdresser's chairs, tools and dryers.
public static partial class Salon
{
    static Node Styling(float x) => Corner("Styling", x,
        Scenery("Garland", "salon/bow-garland", at: (-5, 4.9)),
        Scenery("Poster", "salon/poster-curls", at: (6.7, 3.2)).Movable(furnitureType.decorate_035),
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
        Shelf("DyeShelf", "salon/shelf", at: (1.2, 0.9),
            [Toy("DyeBottle", "salon/dye-bottle"), Toy("WigHead", "salon/wig-head"), Toy("DyeBowl", "salon/dye-bowl")])
            .Movable(furnitureType.decorate_040),
        Blower("DyeMachine", "salon/dye-machine", at: (0.6, -3.1), Sprays.Bubbles().Coloured(Effects.Pastels),
            SoundType.hairchangecolor, on: false, SalonClips.DyeMachine),
        Table("Trolley", "salon/trolley", at: (2.85, -3.3), [Toy("Hairbrush", "salon/hairbrush")],
            [Toy("HandMirror", "salon/hand-mirror"), Toy("HairBow", "salon/hair-bow")]),
        HoodDryer("HoodDryer", at: (5.3, -3.1)),
        HoodDryer("HoodDryer2", at: (8, -3.1)),
        Pet("Fan", "salon/wall-fan", at: (3.9, 3.7), SalonClips.Fan, SoundType.wind).Sorted(Layer.Fixture),
        Toy("Broom", "salon/broom", at: (-9.4, -3)),
        Bin("Bin", "salon/bin", at: (-4.8, -3.6)));

    /// <summary>A desk with a mirror over it, which may show live whoever sits in the chair below.</summary>
    static Node Station(string name, float x, bool live, params Node[] tools)
    {
        var (mirror, lens) = (Glowing("Mirror", "salon/mirror", at: (0, -0.1), CommonClips.Lit).Sorted(Layer.Fixture), Lens("Lens", (0, -2.2), 1.9f, Color.Hex("#f3fbfe")));
        return Group(name, (x, 0), live ? mirror.Live("salon/mirror", lens) : mirror, Table("Desk", "salon/styling-desk", at: (0, -3), tools), lens);
    }

    static Node HoodDryer(string name, Vec2 at) => Chair(name, "salon/hood-dryer", at)
        .With(Jet("Hood", "salon/dryer-hood", at: (0, 4.2), Sprays.Mist(heading: 90, "#ffe4ec"), SoundType.kongtiao, SalonClips.Hood)
            .Sorted(Layer.Front));
}
