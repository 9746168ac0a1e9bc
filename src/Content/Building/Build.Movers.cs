namespace Ribbonbell.Content;

// Fish, and scenery that moves by itself. Their pictures face right.
public static partial class Build
{
    /// <summary>The water that fish keep to. Put its node in the room, and hand it to each <see cref="Fish"/>.</summary>
    public static FishMoveRange FishRange(string name, params Vec2[] outline)
    {
        var (area, corners) = Range(name, outline);
        return area.Add(new FishMoveRange { range_Tfs = corners, lRangePoint = area["Least"], rRangePoint = area["Most"] });
    }

    /// <summary>A fish that swims about and can be picked up. It waves whichever of the groups "Tail", "Fin" and "Legs" it has.</summary>
    public static Node Fish(string name, string art, Vec2 at, FishMoveRange range, SoundType voice = SoundType.paopao, float speed = 2)
    {
        var swim = new[] { "Tail", "Fin", "Legs" }.Where(Drawing.Load(art).HasGroup)
            .Aggregate(new Clip(ClipNames.Idle, 0.9f), (clip, fin) => clip.Turn(fin, -12, 12, -12));
        var fish = new FishMove
        {
            fishMoveRange = range,
            swimSpeed = speed,
            touchDownSoundType = voice,
            canInTrash = false,
            hitCharaTitles = [],
        };
        return Carried(name, art, fish, at, swim).Depth(0).Set<FishMove>(it => it.startInVessel = false);
    }

    /// <summary>Far-off things that roam a box, out of reach.</summary>
    public static Node Roaming(string name, Box area, int order, (float Min, float Max) speed, params Node[] roamers)
    {
        var (group, corners) = Range(name, area.Corners());
        var range = group.Add(new Port_FishMoveRange { range_Tfs = corners, lRangePoint = group["Least"], rRangePoint = group["Most"] });
        return group.With(roamers.Select(roamer =>
            roamer.Sorted(order).With(new Port_FishMove { fishMoveRange = range, swimSpeed = speed })));
    }

    /// <summary>An endless band of a picture, whose origin is at its left, drifting leftwards between two x.</summary>
    /// <param name="speed">Units a second.</param>
    public static Node Drifting(string name, Art art, float left, float right, float y, float speed, int order)
    {
        var width = art.Bounds.Width;
        Node[] strips = [.. Enumerable.Range(0, (int)MathF.Ceiling((right - left) / width) + 1)
            .Select(i => Picture($"Strip{i}", art, (left + i * width, y), order))];
        return Group(name, strips.Select((strip, i) =>
            strip.With(new GunTong { leftx = left - width, speed = speed * World.StepSeconds, target = strips[i == 0 ? ^1 : i - 1] })));
    }

    static (Node Area, List<Node> Corners) Range(string name, Vec2[] outline)
    {
        List<Node> corners = [.. outline.Select((corner, i) => Point($"Corner{i}", corner))];
        var box = Box.Enclosing(outline);
        return (Group(name, corners).With(Point("Least", box.Min), Point("Most", box.Max)), corners);
    }
}
