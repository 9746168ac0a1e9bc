namespace Ribbonbell.Game;

/// <summary>An area from which to draw places at random.</summary>
public abstract class SwimRange : Component
{
    const int MostDraws = 100;

    /// <summary>Its corners, in order.</summary>
    public List<Node> range_Tfs = [];

    /// <summary>Opposite corners of the box in which places are drawn.</summary>
    public required Node lRangePoint, rRangePoint;

    /// <summary>Where the box misses the area, the answer is the point of the area's edge nearest to the box.</summary>
    private protected Vec2 Draw(Func<Node, Vec2> placeOf)
    {
        Vec2[] area = [.. range_Tfs.Select(placeOf)];
        var box = Box.Enclosing([placeOf(lRangePoint), placeOf(rRangePoint)]);
        for (var draw = 0; draw < MostDraws; draw++)
            if (World.Random.Inside(box) is var point && MyHelper.IsInPolygon(point, area))
                return point;
        return area.Length > 0 ? MyHelper.pintoToPolygonMinDist(box.Center, area) : box.Center;
    }
}

/// <summary>The water in which fish swim, wherever in the room they have been put.</summary>
public class FishMoveRange : SwimRange
{
    public Vec3 GetNextPoint_World() => Draw(corner => corner.XY).WithZ(0);
    public Vec3 GetNextPoint_Local(Node fishPar) => GetNextPoint_World() - fishPar.Position;
}

/// <summary>The area in which far-off things roam. They share a parent with its corners.</summary>
public class Port_FishMoveRange : SwimRange
{
    public Vec3 GetNextPoint() => Draw(corner => corner.LocalXY).WithZ(0);
}
