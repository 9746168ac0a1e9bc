namespace Ribbonbell.Game;

/// <summary>
/// What becomes of the prop that a full container pushes out. With <see cref="aside"/> it comes out over the container's side, as from
/// a box on the floor: let go where it stood, it would fall straight down in front of the box and cover it.
/// </summary>
public enum SetFull { noMove, useGroundLine, useEndPos, toOtherBox, endPosOtherBox, aside }

/// <summary>How the depth of a held prop is set.</summary>
public enum InVesselZBaseType { baseThisZ, baseChild0Z, child0Z, posY }

/// <summary>Whether a prop is kept within the outline's width at the height where it lands, or within its whole width.</summary>
public enum InVesselXType { nearby, limitInVessel }

/// <summary>The settings of a drop target: its kind, its capacity, and how things land on it.</summary>
public class MyTitle : Component
{
    public const int Unlimited = -1;

    public _MyTitleEnum Mytitle = _MyTitleEnum.rock;
    public int maxCount = Unlimited;

    /// <summary>How many of its first children outline where things land: none for its own place, a point, a line, or a polygon.</summary>
    public int pointCount;

    /// <summary>OutBounce drops or hops a prop in, Unset leaves it where it is, and any other ease slides it.</summary>
    public Ease putInEase = Ease.OutBounce;

    /// <summary>A full container takes one more, and pushes the oldest out.</summary>
    public bool canOverride = true;

    public SetFull howDoWenSetFull = SetFull.toOtherBox;

    /// <summary>The world point that a pushed-out prop goes to, under the rules that use one.</summary>
    public Vec3 endPos;

    /// <summary>The whole width of a prop lands within the outline, not just its origin.</summary>
    public bool ObjInVessel = true;

    /// <summary>Refuses props that are wider, or taller, than itself.</summary>
    public bool limitWidth, limitHeight;

    /// <summary>Takes only what is let go inside it, and nothing that falls from above.</summary>
    public bool onlyInclude;

    public InVesselZBaseType zBaseType = InVesselZBaseType.baseThisZ;
    public InVesselXType getXType = InVesselXType.limitInVessel;

    public Action<Goods>? onChildAdded, onChildRemoved;

    /// <summary>Raised with the prop that was pushed out.</summary>
    public Action<Node>? onVesselFull;

    /// <summary>The landing outline, in the world.</summary>
    public Vec2[] Outline => [.. Node.Children.Take(pointCount).Select(point => point.XY)];
}
