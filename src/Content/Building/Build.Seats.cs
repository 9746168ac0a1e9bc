namespace Ribbonbell.Content;

// Where characters sit, lie, hang and turn up; and the bin and the grill.
public static partial class Build
{
    /// <summary>Within a piece of furniture, sitters come in front of its picture.</summary>
    const int SeatOrder = 1000;

    /// <summary>Furniture with a seat on each of its "Seat" marks; see <see cref="Table"/> for its tops.</summary>
    public static Node Chair(string name, string art, Vec2 at, params Node[][] holding) => Table(name, art, at, holding).WithSeats(art);

    public static Node WithSeats(this Node furniture, string art) =>
        furniture.With(Drawing.Load(art).MarksLike("Seat").Select(mark => Seat(mark.Id, mark.Center)));

    /// <summary>An unseen seat, at the place where the sitter's bottom rests.</summary>
    public static Node Seat(string name, Vec2 at, Chair? seat = null)
    {
        const float HalfWidth = 0.8f, Below = 1.25f, Above = 1;
        var area = new Box(new(-HalfWidth, -Below), new(HalfWidth, Above));

        var node = Container(name, seat ??= new(), area, Vec2.Zero).At(at).Sorted(SeatOrder);

        // A thing lies on the cushion. A sitter lands a fixed way below the outline, so for her it rises until her hips are there.
        seat.onChildAdded += goods => node.Children[0].LocalY = goods is Figure ? HitSth.SeatDrop - Puppet.SeatHeight : 0;
        return node;
    }

    public static Node RidingSeat(string name, Vec2 at, string hiddenLeg = "LLeg") =>
        Seat(name, at, new Chair_RideHorse { hideLegName = hiddenLeg });

    /// <summary>
    /// A bed with its head end on the left. The "Seat" mark is the middle of the mattress; a "Quilt" group unfolds from its pivot.
    /// </summary>
    /// <param name="bed">The rules of the bed, such as those of one in a piece of furniture.</param>
    public static Node Bed(string name, string art, Vec2 at, Bed_Vessel? bed = null)
    {
        var drawing = Drawing.Load(art);
        var (middle, picture) = (drawing.GetMark("Seat").Center, drawing.Parts.ToNodes());
        bed ??= new Bed_Vessel();
        (bed.quilt, bed.openScale) = (picture.Find("Quilt"), (2.15, 1.45));
        bed.quilt?.Sorted(Layer.Front).With(TouchArea($"{art}#Quilt"), new MyCollButton()).Sounding(SoundType.lianzi);

        // Held with her middle over the mattress, a character has her feet below the bed.
        var area = new Box(Art.Load(art).Bounds.Min with { Y = -0.6f }, Art.Load(art).Bounds.Max with { Y = middle.Y + 1 });
        var mattress = Container("Mattress", bed, area, middle + new Vec2(1.8f, 0.5f));
        mattress.Children[0].LocalAngle = 90;

        var dreams = new Particles("cast/sleep-z") { Rate = 1.1f, Life = (2.2f, 2.4f), Speed = (0.7f, 0.8f), Heading = (55, 75) };
        (dreams.Size, dreams.Growth, dreams.Order) = ((0.6f, 0.7f), 2, Layer.Front);
        mattress.With(Point("Z_Particle", middle + new Vec2(-0.4f, 1.6f)).With(dreams).Hidden());
        return Group(name, at, picture, mattress, Footprint(art)).Sorted().Standing();
    }

    /// <summary>An unseen rope hanging straight down from <paramref name="top"/>; a hand can grip it anywhere along its length.</summary>
    public static Node Rope(string name, Vec2 top, float length)
    {
        const float HandHeight = 2.05f, Margin = 0.3f, HalfWidth = 1.1f;
        var (highest, lowest) = (-Margin - HandHeight, Margin - length - HandHeight);
        var area = new Box(new(-HalfWidth, lowest - Margin), new(HalfWidth, -Margin));
        var rope = Container(name, new Vessel_Rope(), area, (0, highest), (0, lowest)).At(top);
        rope.Children[0].LocalZ = -0.1f;
        return rope;
    }

    /// <summary>A bin whose lid is the group "Gaizi" or "Lid".</summary>
    public static Node Bin(string name, string art, Vec2 at)
    {
        var (picture, box) = (Drawing.Load(art).Parts.ToNodes().Sorted(1), Art.Load(art).Bounds);
        var lid = picture.Find("Gaizi") ?? picture.Find("Lid");
        var area = new Box(box.Min with { Y = 0 }, box.Max + Vec2.Up).Grown(0.15f);
        return Container(name, new Trash { gaizi = lid }, area, (0, (lid?.LocalY ?? box.Max.Y) - 0.3f)).At(at).Sorted().Standing()
            .With(picture);
    }

    /// <summary>A grill that cooks on its "Top" mark.</summary>
    public static Node Grill(string name, string art, Vec2 at, params Clip[] clips) =>
        Animated(name, art, at, clips).Standing()
            .With(Top(Drawing.Load(art).GetMark("Top"), new BarbecueVessel { soundType = SoundType.foodinpot }), Footprint(art));

    /// <summary>Where a character waits on the player's first visit: on the floor, or in whatever is at that place.</summary>
    public static Node FirstVisit(string character, Vec2 at) =>
        Point($"{character}Waits", at).With(new CharacterPoint_Default { charaName = character }).Hidden();

    /// <summary>Where a character stands who was taken through a door from one of the given rooms.</summary>
    public static Node Arrival(Vec2 at, params SceneNameType[] fromRooms) =>
        Point($"ArrivalFrom{fromRooms[0]}", at).Standing().With(new CharacterThroughDoorPoint { lastSceneName = [.. fromRooms] });
}
