/*
 * Builds the dolls' house and the small dolls, furniture and food that fill it. DollsHouse reads
 * named marks from its drawing to place the chimney and the storeys, then assembles everything
 * under one picture. Most furniture gets a vessel shaped by its own art, and the chimney gets one
 * that points at the storey called downstairs. Art names are formed from the lower-cased kind, so
 * a new piece needs a drawing that follows the same pattern.
 */
namespace Ribbonbell.Content;

// The dolls' house in the playroom.
public static partial class BridalShop
{
    const string House = "bridal-shop/dolls-house";

    /// <summary>Three storeys of dolls and their things. What is dropped into the chimney comes out downstairs.</summary>
    static Node DollsHouse(Vec2 at)
    {
        var drawing = Drawing.Load(House);
        var (rooms, chimney) = (drawing.GetMark("Region"), drawing.GetMark("Chimney"));
        // Built before the picture because the flue needs this storey's vessel as its target. The
        // same node must also be added below, or the flue would lead to a storey outside the
        // house.
        var downstairs = Storey("Top", Doll("Groom", x: 1.55f), Doll("Bride", x: 2.2f));
        var bedroom = Storey("Top2", Doll("Granny", x: 0.5f));
        var attic = Storey("Top3", Doll("Bunny", x: -0.4f), Morsel("Pie").At((0.6, 0)));

        return Picture("DollsHouse", House, at).Sorted().Standing().With(
            Group("Regions", Region(rooms), Region(chimney)),
            Container("Flue", new EndToTargetMiniPlayVessel { targetVessel = downstairs.Get<Vessel>(), sound = SoundType.asdad },
                chimney.Box.Grown(0.1f), chimney.Center),
            MiniChair("LeftChair", at: (-2.15, 0.38)),
            MiniFurniture("Table", at: (-1, 0.38), Morsel("Cake"), Morsel("Pudding")),
            MiniChair("RightChair", at: (0.15, 0.38)),
            MiniFurniture("Bed", at: (-1.4, 2.44)),
            MiniFurniture("Bath", at: (1.8, 2.44)),
            downstairs, bedroom, attic,
            Footprint(House));

        // Reads its mark from the drawing loaded above, so moving a floor in the art moves the
        // storey.
        Node Storey(string mark, params Node[] holding) =>
            Top(drawing.GetMark(mark), new MiniPlayVessel { Mytitle = _MyTitleEnum.ground_mini }, holding);
    }

    /// <summary>
    /// The group stands at the outline's centre, so corners are stored relative to it: a corner at
    /// (3, 5) round a centre of (1, 2) becomes (2, 3).
    /// </summary>
    static Node Region(Mark outline) =>
        Group(outline.Id, outline.Center, outline.Points.Select((corner, i) => Point($"Corner{i}", corner - outline.Center)));

    /// <summary>
    /// One word gives both names: "Bed" makes the node MiniBed with the art bridal-shop/mini-bed.
    /// </summary>
    static Node MiniFurniture(string kind, Vec2 at, params Node[] holding)
    {
        var art = $"bridal-shop/mini-{kind.ToLowerInvariant()}";
        return Picture($"Mini{kind}", art, at).With(TopOf(art, new MiniPlayVessel(), holding));
    }

    static Node MiniChair(string name, Vec2 at) => Picture(name, "bridal-shop/mini-chair", at).With(
        Container("Seat", new Chair_mini { charaMoveDownY = 0.14f }, new((-0.4, -0.1), (0.4, 0.9)),
            Drawing.Load("bridal-shop/mini-chair").GetMark("Top").Center));

    static Node Doll(string who, float x)
    {
        // This drawing is used twice, for the doll's picture and for its "Mouth" mark, so a new
        // doll's art needs that mark.
        var art = $"bridal-shop/doll-{who.ToLowerInvariant()}";
        return Carried($"Doll{who}", art, new Chara_mini(), at: (x, 0))
            .With(Point("Mouth", Drawing.Load(art).GetMark("Mouth").Center).With(new CharaMiniMouthVessel()));
    }

    static Node Morsel(string kind) =>
        Carried($"Mini{kind}", $"bridal-shop/mini-{kind.ToLowerInvariant()}", new Food_mini()).With(new FoodTitle());
}
