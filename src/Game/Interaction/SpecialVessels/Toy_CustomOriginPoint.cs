namespace Ribbonbell.Game;

/// <summary>Goods that aim with a grip point instead of their origin.</summary>
public interface ICustomOrigin
{
    Node OriginPoint { get; }
}

/// <summary>A toy that goes into one kind of container when a point of its own, such as its handle, is let go inside it.</summary>
public class Toy_CustomOriginPoint : Toys, ICustomOrigin
{
    public _MyTitleEnum specialVesselType;

    public virtual Node OriginPoint => field ??= Node["originPoint"];

    public override void HitVessel()
    {
        if (!DropTarget.HangByGrip(this, OriginPoint, specialVesselType)) base.HitVessel();
    }
}
