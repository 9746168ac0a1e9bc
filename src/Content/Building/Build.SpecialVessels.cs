namespace Ribbonbell.Content;

// Containers that are choosy, or that do something with what they get.
public static partial class Build
{
    /// <summary>The kind shared by a board with shaped places and the pieces that belong on it.</summary>
    const _MyTitleEnum Slotted = _MyTitleEnum.tool;

    /// <summary>The container on a picture's one "Top" mark, of any class.</summary>
    public static Node TopOf(string art, Vessel vessel, params Node[] holding) => Top(Drawing.Load(art).GetMark("Top"), vessel, holding);

    /// <summary>A container for each "Cubby" mark of a picture, with one thing in it.</summary>
    public static IEnumerable<Node> Cubbies(string art, params Node[] holding) =>
        Drawing.Load(art).MarksLike("Cubby").Zip(holding, (mark, thing) =>
            Top(mark with { Points = mark.Box.Corners()[..2] }, new LittleShelfVessel { maxCount = 1, addRange = (0.2, 0.2) }, thing)
                .Set<BoxCollider>(area => area.Box = mark.Box.Moved(Vec2.Down * CatchAbove)));

    /// <summary>A basket on the floor; its front, the mark "Mask", hides the lower part of what lies in it.</summary>
    public static Node Basket(string name, string art, Vec2 at, params Node[] holding)
    {
        var front = MaskShape(art);
        return Picture(name, art, at).Sorted().Standing().With(
            Group("Front").With(front),
            TopOf(art, new Vessel(), holding).With(new MakeVesselMask1 { shape = front, InsideMask = true }),
            Footprint(art));
    }

    /// <summary>A little stage, whose players show only through its opening, the mark "Mask".</summary>
    public static Node Stage(string name, string art, Vec2 at, params Node[] holding)
    {
        var opening = MaskShape(art);
        return Picture(name, art, at).Sorted()
            .With(Group("Opening").With(opening), TopOf(art, new MaskVessel { shape = opening }, holding));
    }

    /// <summary>A board with a "Hook" mark as the place of each piece. The pieces start wherever the room puts them.</summary>
    public static Node ShapeBoard(string name, string art, Vec2 at, SoundType sound, params Node[] pieces)
    {
        Node[] places = [.. Drawing.Load(art).MarksLike("Hook").Select(mark => Point(mark.Id, mark.Center))];
        foreach (var piece in pieces) piece.Get<Goods>().hitTitles.Add(Slotted);
        return Picture(name, art, at).Sorted(Layer.Fixture).With(places).With(
            new BoxCollider(Art.Load(art).Bounds.Grown(0.3f)),
            new PointVessel { Mytitle = Slotted, alltrans = pieces, allpoint = places, sound = sound });
    }

    /// <summary>A mouth, at the mark "Mouth" of an animal's picture, that eats what is let go on it.</summary>
    public static Node FeedingMouth(string art, SoundType sound)
    {
        var mouth = Drawing.Load(art).GetMark("Mouth").Box;
        return Container("Mouth", new HorseMouth { onlyInclude = true, sound = sound }, mouth, mouth.Center);
    }

    /// <summary>A plate for one thing, which switches on the group "Lights" and sends the group "Hoop" up and down round it.</summary>
    public static Node Scanner(string name, string art, Vec2 at, SoundType sound)
    {
        var scanner = Unfolded(name, art, at);
        var hoop = scanner["Hoop"].Sorted(Layer.Front);
        var plate = new Vessel_SaoMiao { needOpenObjs = [scanner["Lights"]], moveUpTf = hoop, moveUpTflocalY = hoop.LocalY + 0.9f };
        (plate.maxCount, plate.sound) = (1, sound);
        return scanner.With(TopOf(art, plate).Set<BoxCollider>(area => area.Box = Art.Load(art).Bounds).AboveTheFloorOf(at));
    }

    static Sprite MaskShape(string art) => new(Art.Blank) { Stretch = Drawing.Load(art).GetMark("Mask").Box, Enabled = false };
}
