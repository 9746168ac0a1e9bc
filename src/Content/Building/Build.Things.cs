namespace Ribbonbell.Content;

// Things to carry, and things to put them on.
public static partial class Build
{
    /// <summary>How far below and above a surface a prop may be let go and still count as on it.</summary>
    const float CatchBelow = 0.6f, CatchAbove = 0.15f;

    /// <summary>A tall thing that would reach up to its holder's face is held leaning away from it.</summary>
    const float FaceAboveHand = 0.85f, HeldLean = 22;

    /// <summary>A plain thing to carry. Give it a place on the floor, or none and put it in a <c>holding</c> list.</summary>
    public static Node Toy(string name, string art, Vec2 at = default) => Carried(name, art, new Toys(), at);

    /// <summary>Any kind of goods, drawn as a flat picture or, given clips, as a rig.</summary>
    public static Node Carried(string name, string art, Goods goods, Vec2 at = default, params Clip[] clips) =>
        Carried(clips.Length > 0 ? Animated(name, art, at, clips) : Picture(name, art, at).Sorted(), art, goods);

    /// <summary>Goods with a child for each named group of its picture, whose rule shows, hides or moves those parts.</summary>
    public static Node CarriedInParts(string name, string art, Func<Node, Goods> goods, Vec2 at = default)
    {
        var node = Drawing.Load(art).Parts.ToNodes().Named(name).At(at).Sorted();
        return Carried(node, art, goods(node));
    }

    static Node Carried(Node node, string art, Goods goods)
    {
        var area = TouchArea(art);
        if (!art.Contains('#') && node.Find("HandPoint") is null)
            node.With(Point("HandPoint", Drawing.Load(art).HasGroup("HandPoint") ? Drawing.Load(art).Pivot("HandPoint") : area.Box.Center));
        return Carried(node, area, goods);
    }

    /// <summary>Goods made of several pictures, held within an area of their own, and by their "HandPoint" if they have one.</summary>
    static Node Carried(Node node, BoxCollider area, Goods goods)
    {
        var mayLean = area.Box.Height > area.Box.Width && goods is not Game.Cup;
        if (mayLean && node.Find("HandPoint") is { } grip && area.Box.Max.Y - grip.LocalY > FaceAboveHand) grip.LocalAngle = HeldLean;

        return node.Standing().With(area, Resident(goods, area.Box));
    }

    /// <summary>Something that stays where it is and answers a tap, drawn as a flat picture or, given clips, as a rig.</summary>
    public static Node Tappable(string name, string art, MyCollButton button, Vec2 at, params Clip[] clips) =>
        (clips.Length > 0 ? Animated(name, art, at, clips) : Picture(name, art, at).Sorted()).Standing().With(TouchArea(art), button);

    /// <summary>Furniture on the floor. Each "Top" mark of its picture holds things, and takes one of the lists, in order.</summary>
    public static Node Table(string name, string art, Vec2 at, params Node[][] holding) =>
        Picture(name, art, at).Sorted().Standing().With(Tops(art, holding).Select(top => top.AboveTheFloorOf(at))).With(Footprint(art));

    /// <summary>Furniture on the wall; see <see cref="Table"/>.</summary>
    public static Node Shelf(string name, string art, Vec2 at, params Node[][] holding) =>
        Picture(name, art, at).Sorted(Layer.Fixture).With(Tops(art, holding));

    /// <summary>A plate, tray or basket: carried itself, with what lies on its "Top" mark.</summary>
    public static Node Tray(string name, string art, Vec2 at = default, params Node[] holding) =>
        Carried(name, art, new Toys { canInTrash = false }, at).With(TopOf(art, new Vessel { limitWidth = true }, holding)
            .Set<BoxCollider>(area => area.Box = area.Box.AtLeast((Art.Load(art).Bounds.Width, 0))));

    /// <summary>A container for each "Top" mark of a picture, with its things spread along it.</summary>
    public static IEnumerable<Node> Tops(string art, params Node[][] holding)
    {
        var marks = Drawing.Load(art).MarksLike("Top").ToArray();
        if (holding.Length > marks.Length)
            throw new ContentException($"art/{art}.svg has {marks.Length} tops for {holding.Length} lists of things.");
        return marks.Select((mark, i) => Top(mark, new Vessel(), holding.ElementAtOrDefault(i) ?? []));
    }

    /// <summary>A container along one marked line. Things with no x of their own are spread out evenly.</summary>
    public static Node Top(Mark line, Vessel vessel, params Node[] holding)
    {
        var (left, right) = (line.Points[0], line.Points[^1]);
        var area = new Box(line.Box.Min + Vec2.Down * CatchBelow, line.Box.Max + Vec2.Up * CatchAbove);
        foreach (var (i, thing) in holding.Index())
        {
            var x = thing.LocalX != 0 ? thing.LocalX : float.Lerp(left.X, right.X, (i + 0.5f) / holding.Length);
            thing.At((x, MyHelper.HeightAt(x, left, right))).Depth(0);
        }
        return Container(line.Id, vessel, area, left, right).With(holding);
    }

    /// <summary>A container with the area in which it catches things, and the outline on which they land.</summary>
    public static Node Container(string name, Vessel vessel, Box area, params Vec2[] outline)
    {
        vessel.pointCount = outline.Length;
        return Group(name, outline.Select((point, i) => Point($"Point{i}", point))).With(new BoxCollider(area), vessel);
    }

    /// <summary>Goods that live in a room: they settle where it puts them, and a finger holds them by their middle.</summary>
    static Goods Resident(Goods goods, Box picture)
    {
        (goods.offset, goods.startInVessel) = (-picture.Center, true);
        if (goods.Deletion is null) return goods;

        // Deletable ones too come home from the bin. They fall past containers into their favourite kind, so that must be the top
        // they stand on, and not the seat or the open drawer below it.
        goods.canRebuild = true;
        if (goods.hitTitles.Remove(_MyTitleEnum.rock))
            goods.hitTitles.Insert(goods.hitTitles.IndexOf(_MyTitleEnum.shelf) + 1, _MyTitleEnum.rock);
        return goods;
    }

    /// <summary>A low top lies within the band of floor, which would take whatever is let go just above it.</summary>
    public static Node AboveTheFloorOf(this Node top, Vec2 piece) => top.CatchingUpTo(FloorBack + CatchAbove - piece.Y);

    static Node CatchingUpTo(this Node top, float height) =>
        top.Set<BoxCollider>(area => area.Box = area.Box with { Max = area.Box.Max with { Y = Math.Max(area.Box.Max.Y, height) } });

    static Node CatchingDownTo(this Node top, float height) =>
        top.Set<BoxCollider>(area => area.Box = area.Box with { Min = area.Box.Min with { Y = Math.Min(area.Box.Min.Y, height) } });

    /// <summary>The floor that a standing picture hides, from which things are moved to the front of it.</summary>
    public static Node Footprint(string art)
    {
        const float Tallest = 0.85f;

        // It stays below the lowest surface, which must catch a falling thing first.
        var box = Art.Load(art).Bounds;
        var top = Drawing.Load(art.Split('#')[0]).MarksLike("Top").Select(mark => mark.Box.Min.Y - 0.05f).Append(Tallest).Min();
        return Container("Footprint", new OnGroundFurniture_GroundVessel(), new(box.Min with { Y = -0.05f }, box.Max with { Y = top }));
    }
}
